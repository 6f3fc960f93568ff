# Starting the program, following it through its log (see DevelopmentTrace.cs), and seeing it end.

readonly LOG=data/kestrum.log

# launch [OPTION...]: bash would start a background job with SIGINT ignored, which a terminal does not.
launch() {
  env --default-signal=INT "$program" --data-dir data "$@" >stdout 2>stderr &
  pid=$!
}

# start_game [OPTION...]: returns once the window is there and has the focus. The opening, which leads a new player by
# the hand, is left out; start_new_player plays it.
start_game() {
  launch --dev --no-tutorial "$@"
  window=$(find_window 'Kestrum 2')
  eventually 'the focus' has_focus
}

start_new_player() {
  launch --dev "$@"
  window=$(find_window 'Kestrum 2')
  eventually 'the focus' has_focus
}

has_focus() { [[ $(xdotool getwindowfocus 2>/dev/null) == "$window" ]]; }

is_logged() { grep -qs -- "$1" "$LOG"; }

await_log() { eventually "'$1' in the log" is_logged "Info *$1\$"; }

# Every tap so far on one line, as "X,Y". The log counts a repeated tap late, at the latest when the game closes.
taps() { sed -n 's/.*Tap at //p' "$LOG" | xargs; }

# Leaves the exit code in $status.
await_exit() {
  eventually 'the program to end' has_ended "$pid"
  wait "$pid" && status=0 || status=$?
}

expect_clean_exit() {
  await_exit
  expect 'the exit code' 0 "$status"
  expect 'the standard error' '' "$(<stderr)"
  expect 'the errors in the log' '' "$(grep 'Z Error' "$LOG")"
  is_logged Paused || fail 'The game was not paused before it closed.'

  # The store keeps its keys in UTF-16.
  tr -d '\0' <data/preferences.dat | grep -qaF dev.closedAt || fail 'What the game set while closing is not on disk.'
}

close_game() {
  wmctrl -i -c "$window"
  expect_clean_exit
}

# expect_refusal WORDS [OPTION...]: the program ends by itself with one line, which holds those words.
expect_refusal() {
  launch "${@:2}"
  await_exit
  ((status > 0 && status < 126)) || fail "The exit code was $status."
  expect 'the standard output' '' "$(<stdout)"
  expect 'the number of lines' 1 "$(wc -l <stderr)"
  grep -qF -- "$1" stderr || fail "The message does not say '$1'."
}

# Points $program at a copy whose content, in ./copy/content, may be tampered with.
copy_program() {
  local original=${program%/*}
  mkdir copy
  find "$original" -maxdepth 1 -type f -exec cp -t copy {} +
  cp -r "$original/content" copy
  ln -s "$original/runtimes" copy
  program=$PWD/copy/kestrum
}

# The processor time that the game uses in the next two seconds, in hundredths of a second.
cost_of_two_seconds() {
  local before
  before=$(processor_time)
  sleep 2
  echo $(($(processor_time) - before))
}

processor_time() { awk '{ print $14 + $15 }' "/proc/$pid/stat"; }
