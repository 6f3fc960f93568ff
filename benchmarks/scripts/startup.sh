#!/usr/bin/env bash
# From starting the program to its first playable frame, the loading screen's minimum included, RUNS times.
# Usage: SAVE=DATA_FOLDER benchmarks/scripts/startup.sh [RUNS]
source "$(dirname "$0")/desktop.sh"

start_desktop
for run in $(seq "${1:-5}"); do
  launch
  await_log 'First playable frame'
  seen=$(logged_at 'First playable frame')
  inside=$(grep -m1 'First playable frame' "$data/kestrum.log" | sed 's/.*frame, \([0-9.]*\) s.*/\1/')
  printf 'Run %d: %.2f s from the command to the first playable frame (%s s by the process itself), %s MB resident\n' \
    "$run" "$(awk -v seen="$seen" -v launched="$launched" 'BEGIN { print seen - launched }')" "$inside" "$(resident_mb)"
  close_game
done
