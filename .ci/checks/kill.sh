#!/usr/bin/env bash
# Killing the program without warning, at any moment and while it writes its save, and starting it again on what it
# left. .ci/window kills it a few times; for many more, run this file itself:
#   .ci/checks/kill.sh [COUNT [DATA FOLDER TO START FROM]]    100 kills of a new game by default

# the_game_loads_after_each_of COUNT kills [on SAVE]: every start loads a save that holds all the play before the last
# autosave, or before the save on minimising, that had been made a second before the kill.
the_game_loads_after_each_of() {
  local count=$1 save=${4:-} life played=0 drafts=0
  mkdir data
  if [[ -n $save ]]; then
    cp -r "$save"/. data
    chmod -R u+w data
  fi

  for ((life = 1; life <= count; life++)); do
    live_and_be_killed
    [[ ! data/preferences.dat.tmp -nt before-the-save ]] || drafts=$((drafts + 1))
    echo "life $life: ended by $ending, loaded $loaded s of play, holds at least $played s"
  done

  from=$(($(stat -c %s "$LOG") + 1))
  start_game --size 540x960
  eventually 'the save to be loaded' this_life_logged 'Save loaded'
  expect_loaded_at_least "$played"
  close_game
  echo "$count kills, $drafts of them while the save was being written"
}

# Starts the game, ends it with SIGKILL in one of several ways, and raises $played to what its next start must load.
live_and_be_killed() {
  local from cutoff
  from=$(($(stat -c %s "$LOG" 2>/dev/null || echo 0) + 1))
  loaded=''
  launch --dev --no-tutorial --size 540x960
  case $((RANDOM % 5)) in
    0)
      ending='a kill while starting'
      sleep "$(random_seconds 0 2500)"
      ;;
    1)
      ending='a kill while playing'
      start_life
      play_for "$(random_seconds 0 20000)"
      ;;
    2)
      ending='a kill while saving on minimising'
      start_life
      # The game makes no save in its first seconds.
      play_for "$(random_seconds 6000 9000)"
      minimise_until_it_saves
      perhaps_wait_a_few_milliseconds
      ;;
    *)
      ending='a kill while autosaving'
      start_life
      # A save on minimising first, which the kill must leave.
      play_for "$(random_seconds 6000 8000)"
      minimise_until_it_saves
      eventually 'a save on minimising' saved_more_than 0
      xdotool windowactivate "$window"
      eventually 'an autosave' saved_more_than 1
      touch before-the-save
      kill_once_the_draft_is_there
      ;;
  esac

  cutoff=$(date -u -d '-1 second' '+%F %T.%3NZ')
  kill -KILL "$pid"
  await_exit

  # A save logged a second before the kill has long been written; one logged later may not have been.
  played=$(this_life | awk -v floor="$played" -v cutoff="$cutoff" '
    / Saved, played / && $1 " " $2 <= cutoff && $(NF - 1) > floor { floor = $(NF - 1) }
    END { print floor }')
}

# Waits for the save to be loaded, and holds it to what the last life left.
start_life() {
  window=$(find_window 'Kestrum 2')
  eventually 'the save to be loaded' this_life_logged 'Save loaded'
  expect_loaded_at_least "$played"
}

expect_loaded_at_least() {
  loaded=$(this_life | sed -n 's/.*Save loaded, played \([0-9.]*\) s$/\1/p' | tail -n 1)
  awk -v loaded="$loaded" -v least="$1" 'BEGIN { exit !(loaded >= least) }' ||
    fail "The save held $loaded s of play, but $1 s had been saved before the kill."
  expect 'the faults in the log' '' "$(this_life | grep -E 'Z Error|damaged|restored')"
}

this_life() { tail -c "+$from" "$LOG" 2>/dev/null; }

this_life_logged() { this_life | grep -q "$1"; }

saved_more_than() { (($(this_life | grep -c 'Saved, played') > $1)); }

# The save is written under a temporary name and then renamed; this kills within the writing or just after it. One
# that an earlier kill left is older than the file "before-the-save".
kill_once_the_draft_is_there() {
  draft_within "$PATIENCE_SECONDS" || fail 'Gave up waiting for the save to be written.'
  perhaps_wait_a_few_milliseconds
}

# Half the kills come as soon as the draft is seen, the others up to 3 ms later.
perhaps_wait_a_few_milliseconds() { ((RANDOM % 2)) || sleep "$(random_seconds 0 3)"; }

# Minimises the game until it starts a save, restoring it between tries. The game saves nothing in its first seconds
# of its own time, and under a heavy load a long frame counts for a third of a second at most, so those seconds can
# outlast the play on the wall's clock.
minimise_until_it_saves() {
  local deadline=$((SECONDS + PATIENCE_SECONDS))
  until
    touch before-the-save
    xdotool windowminimize "$window"
    draft_within 3
  do
    ((SECONDS < deadline)) || fail 'Gave up waiting for a save on minimising.'
    xdotool windowactivate "$window"
    sleep 1
  done
}

# draft_within SECONDS: watches, without sleeping, for a draft of the save newer than the file "before-the-save".
draft_within() {
  local deadline=$((SECONDS + $1))
  until [[ data/preferences.dat.tmp -nt before-the-save ]]; do
    ((SECONDS < deadline)) || return 1
  done
}

# Clicks and drags in the middle of the map, away from the bars and so from the settings that could delete the save.
play_for() {
  local end
  end=$(date -d "+$1 seconds" +%s%N)
  while (($(date +%s%N) < end)); do
    local x=$((40 + RANDOM % 460)) y=$((250 + RANDOM % 450))
    if ((RANDOM % 3)); then
      click_at "$x" "$y"
    else
      xdotool mousemove --window "$window" "$x" "$y" mousedown 1 \
        mousemove --window "$window" $((x + RANDOM % 80 - 40)) $((y + RANDOM % 80 - 40)) mouseup 1
    fi
    sleep 0.2
  done
}

# random_seconds LEAST MOST: a time between two numbers of milliseconds.
random_seconds() {
  local milliseconds=$(($1 + RANDOM % ($2 - $1 + 1)))
  printf '%d.%03d' $((milliseconds / 1000)) $((milliseconds % 1000))
}

if [[ ${BASH_SOURCE[0]} == "$0" ]]; then
  set -u
  cd "$(dirname "$0")/../.." || exit 1
  program=$PWD/artifacts/bin/Kestrum.Desktop/release/kestrum
  evidence=$PWD/artifacts/ci/screenshots
  only=''
  for part in .ci/lib/*.sh; do source "$part"; done
  [[ -x $program ]] || fail 'Build first: dotnet build -c Release'

  scratch=$(mktemp -d)
  trap 'end_jobs TERM; rm -rf "$scratch"' EXIT
  trap 'exit 1' INT TERM
  start_desktop
  save=${2:+$(realpath "$2")}
  check the_game_loads_after_each_of "${1:-100}" kills ${save:+on "$save"}
  tail -n 1 "$scratch"/check.*/output
  ((failures == 0))
fi
