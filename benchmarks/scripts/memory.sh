#!/usr/bin/env bash
# The memory that the running game holds: its highest resident size up to the first playable frame and after it,
# sampled every 20 ms, and what lies resident once the welcome back is closed and it plays on the island.
# Usage: SAVE=DATA_FOLDER benchmarks/scripts/memory.sh [RUNS]
source "$(dirname "$0")/desktop.sh"

# The resident MB of the mappings whose paths hold WORDS.
mapped_mb() {
  awk -v words="$1" '/^[0-9a-f]+-/ { keep = index($0, words) > 0 } keep && $1 == "Rss:" { kb += $2 }
    END { printf "%.0f", kb / 1024 }' "/proc/$pid/smaps"
}

start_desktop
for run in $(seq "${1:-3}"); do
  launch
  await_window
  until log_has 'First playable frame'; do sleep 0.02; done
  at_first=$(proc_mb status VmHWM)
  highest=$at_first
  for _ in $(seq 150); do
    sleep 0.02
    now=$(proc_mb status VmHWM)
    ((now > highest)) && highest=$now
  done
  with_welcome=$(resident_mb)
  xdotool key --window "$window" Escape
  sleep 8
  printf 'Run %d: highest %s MB by the first playable frame, %s MB in the next 3 s; %s MB with the welcome back up, %s MB on the island (%s MB anonymous, %s MB shared libraries, %s MB of them LLVM)\n' \
    "$run" "$at_first" "$highest" "$with_welcome" "$(resident_mb)" "$(proc_mb smaps_rollup Anonymous)" \
    "$(mapped_mb .so)" "$(mapped_mb libLLVM)"
  close_game
done
