#!/usr/bin/env bash
# The frames that a player can feel on their own, as the game's --dev log tells them (those of 8 ms or more, and twice
# the median or more): over the second after the welcome back closes, and over SECONDS of play on the island after it,
# with the autosaves in them.
# Each round starts the game afresh on a copy of the save, leaves the welcome back up for 5 s, closes it, and plays on.
# The rounds share the user's caches: the first starts as a first start after installing does, before the runtime has
# its note of the methods that a start compiles, and the others as every start after it.
# Usage: SAVE=DATA_FOLDER benchmarks/scripts/hitches.sh [ROUNDS [SECONDS]]
source "$(dirname "$0")/desktop.sh"
rounds=${1:-3}
seconds=${2:-60}

# Seconds since the epoch of a log line's stamp.
stamp() { date -d "$(cut -c1-23 <<<"$1" | sed 's/ /T/')Z" +%s.%N; }

start_desktop
echo "Load before: $(uptime | sed 's/.*load average: //')"
for round in $(seq "$rounds"); do
  start_island cache
  lines=$(wc -l <"$data/kestrum.log")
  welcome_closed=$(date +%s.%N)
  close_welcome_back
  sleep "$seconds"
  close_game

  # Each slow frame with the moment it was logged: an autosave's when the save's line came within that frame.
  tail -n +"$((lines + 1))" "$data/kestrum.log" | grep -E 'Slow frame|Saved, played|Paused' | grep -v '(repeated' | while read -r line; do
    printf '%s %s\n' "$(stamp "$line")" "$line"
  done | awk -v welcome_closed="$welcome_closed" -v round="$round" '
    /Paused/ { exit }
    /Saved, played/ { saved_at = $1; saves++; next }
    {
      ms = $0; sub(/.*Slow frame: /, "", ms); sub(/ ms.*/, "", ms); ms += 0
      detail = $0; sub(/.*Slow frame: /, "", detail)
      if ($1 - welcome_closed <= 1) { closing++; closing_ms += ms; if (ms > closing_worst) closing_worst = ms; print "  closing  " detail }
      else if (saved_at && $1 - saved_at <= ms / 1000 + 0.005) { saved_at = 0; autosaves++; if (ms > save_worst) save_worst = ms; print "  autosave " detail }
      else { other++; if (ms > other_worst) other_worst = ms }
    }
    END {
      printf "Round %d: the second after the welcome back: %d slow frames, %.0f ms in all, the worst %.1f ms\n", round, closing, closing_ms, closing_worst
      printf "         %d autosaves, %d of them in a slow frame, the worst %.1f ms; %d other slow frames, the worst %.1f ms\n", saves, autosaves, save_worst, other, other_worst
    }'
done
echo "Load after: $(uptime | sed 's/.*load average: //')"
