# Sourced by the other scripts: the real program, as built by "dotnet build -c Release", on a desktop of its own
# under Xvfb with software OpenGL and no vertical sync, playing a copy of a saved game.
#
# Settings, from the environment:
#   SAVE     the data folder to copy and play (default: a fresh game)
#   DISPLAY_NUMBER  the X display to start (default: the first free one)
#   PROGRAM  the program to start (default: that of the release build)
set -u
cd "$(dirname "${BASH_SOURCE[0]}")/../.." || exit 1

program=${PROGRAM:-$PWD/artifacts/bin/Kestrum.Desktop/release/kestrum}
[[ -x $program ]] || { echo 'Build first: dotnet build -c Release' >&2; exit 1; }
save=${SAVE:-}
scratch=$(mktemp -d)
jobs_started=()

# Ends the jobs last started first, so that no window outlives the X server and complains of it.
finish() {
  local index
  for ((index = ${#jobs_started[@]} - 1; index >= 0; index--)); do kill "${jobs_started[index]}" 2>/dev/null; done
  wait 2>/dev/null
  rm -rf "$scratch"
}
trap finish EXIT
trap 'exit 1' INT TERM

# eventually WHAT COMMAND...: waits up to 30 s for the command to succeed.
eventually() {
  local what=$1
  shift
  for _ in $(seq 300); do "$@" && return 0; sleep 0.1; done
  echo "Gave up waiting for $what." >&2
  exit 1
}

start_desktop() {
  unset WAYLAND_DISPLAY DBUS_SESSION_BUS_ADDRESS "${!SDL_@}"
  export XDG_RUNTIME_DIR=$scratch XDG_CONFIG_HOME=$scratch XDG_CACHE_HOME=$scratch
  export LIBGL_ALWAYS_SOFTWARE=1 SDL_AUDIO_DRIVER=dummy
  # The server writes the number it took, so that a display already in use is never shared.
  Xvfb ${DISPLAY_NUMBER:+":$DISPLAY_NUMBER"} -displayfd 3 -screen 0 1200x1100x24 -nolisten tcp 3>"$scratch/display" \
    >/dev/null 2>&1 &
  jobs_started+=($!)
  eventually 'the X server' test -s "$scratch/display"
  export DISPLAY=":$(<"$scratch/display")"
  eventually 'the X server' xdpyinfo >/dev/null 2>&1
  openbox --sm-disable --startup "touch $scratch/openbox-is-up" >/dev/null 2>&1 &
  jobs_started+=($!)
  eventually 'the window manager' test -e "$scratch/openbox-is-up"
}

# launch [OPTION...]: starts the game on a fresh copy of $SAVE, in $data, and leaves its id in $pid and the moment it
# was started, in seconds since the epoch, in $launched.
launch() {
  data=$scratch/data
  rm -rf "$data"
  if [[ -n $save ]]; then cp -r "$save" "$data"; else mkdir "$data"; fi
  launched=$(date +%s.%N)
  "$program" --data-dir "$data" --size 540x960 --dev "$@" >"$scratch/stdout" 2>"$scratch/stderr" &
  pid=$!
  jobs_started+=($pid)
}

# builds_to_play: the builds that a round plays, by name in games and by program in programs: "before", where BEFORE
# names another build, and then "game", this one.
builds_to_play() {
  declare -gA programs=([game]=$program)
  games=(game)
  if [[ -n ${BEFORE:-} ]]; then programs[before]=$BEFORE && games=(before game); fi
}

# start_island [CACHES]: launches the game, with the user's caches in $scratch/CACHES where named, as each installed
# build keeps its own, and waits for its first playable frame and five seconds more, the welcome back up.
start_island() {
  if [[ -n ${1:-} ]]; then
    export XDG_CACHE_HOME=$scratch/$1
    mkdir -p "$XDG_CACHE_HOME"
  fi
  launch
  await_window
  await_log 'First playable frame'
  sleep 5
}

# Closes the welcome-back window, and leaves the island to be looked at with the focus.
close_welcome_back() {
  xdotool key --window "$window" Escape
  xdotool windowactivate --sync "$window"
}

# Closes the messages that the chief engineer and Mirel bring up over the island, one by one, until none has come for
# 10 s. Every start plays a fresh copy of the save, so a message that a player reads once, as the word that the bank
# and the archive are full, comes again at every start, and would stand over the island that a script means to measure.
# On the late save the archive's comes some 5 s after the bank's is closed, with the next of the university's earnings.
close_messages() {
  local quiet=0 closed
  while ((quiet < 100)); do
    closed=$(log_count 'Message closed')
    if (($(log_count 'Message from') > closed)); then
      # A message can be closed half a second after it came.
      sleep 0.7
      xdotool key --window "$window" Escape
      eventually 'the message to close' log_count_above 'Message closed' "$closed"
      quiet=0
    else
      sleep 0.1
      quiet=$((quiet + 1))
    fi
  done
}

# await_age SECONDS: waits until the program last launched is that many seconds old, so that two programs can be
# measured at the same point of their lives: the game's memory grows for some minutes after its start. Says so where
# the program was already older by more than a second.
await_age() {
  local left
  left=$(awk -v launched="$launched" -v age="$1" -v now="$(date +%s.%N)" 'BEGIN { printf "%.2f", launched + age - now }')
  if [[ $left != -* ]]; then
    sleep "$left"
  elif awk -v left="$left" 'BEGIN { exit !(left < -1) }'; then
    echo "Measured ${left#-} s later than $1 s after the start." >&2
  fi
}

# log_count_above TEXT COUNT: whether more lines than COUNT of the log hold TEXT.
log_count_above() { (($(log_count "$1") > $2)); }

log_count() { grep -cs -- "$1" "$data/kestrum.log"; }

log_has() { grep -qs -- "$1" "$data/kestrum.log"; }

await_log() { eventually "'$1' in the log" log_has "$1"; }

# Seconds since the epoch at which the log's first line holding WORDS was written.
logged_at() {
  local stamp
  stamp=$(grep -m1 -- "$1" "$data/kestrum.log" | cut -c1-23)
  date -d "${stamp/ /T}Z" +%s.%N
}

# Fails until the window is on the screen, so that waiting for it waits.
find_window() { xdotool search --onlyvisible --name '^Kestrum 2$' 2>/dev/null | head -1 | grep .; }

await_window() {
  eventually 'the window' find_window >/dev/null
  window=$(find_window)
}

close_game() {
  kill -TERM "$pid"
  wait "$pid"
}

# Processor time of the game so far, in clock ticks (hundredths of a second), user and system together.
processor_ticks() { awk '{ print $14 + $15 }' "/proc/$pid/stat"; }

# The kilobytes that one of the game's files in /proc gives for a key, such as status's VmHWM or smaps_rollup's
# Anonymous, in MB.
proc_mb() { awk -v key="$2:" '$1 == key { printf "%.0f", $2 / 1024 }' "/proc/$pid/$1"; }

resident_mb() { proc_mb status VmRSS; }

# percent_of_core SECONDS: the share of one core that the game takes over that long.
percent_of_core() {
  local before after
  before=$(processor_ticks)
  sleep "$1"
  after=$(processor_ticks)
  awk -v ticks=$((after - before)) -v seconds="$1" 'BEGIN { printf "%.2f", ticks / seconds }'
}
