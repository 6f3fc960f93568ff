#!/usr/bin/env bash
# What the running game costs: the share of a core over SECONDS focused, without focus and minimised, and the memory
# resident at the end of each. Xvfb has no vertical sync, so the focused figure shows whether the pacer holds the rate.
# Usage: SAVE=DATA_FOLDER benchmarks/scripts/cost.sh [SECONDS]
source "$(dirname "$0")/desktop.sh"
seconds=${1:-60}

start_desktop
start_island
# Closes the welcome-back window, which would otherwise keep animating its figures.
xdotool key --window "$window" Escape
sleep 2

report() { printf '%-16s %6s %% of a core, %s MB resident\n' "$1" "$(percent_of_core "$seconds")" "$(resident_mb)"; }

xdotool windowactivate --sync "$window"
report 'Focused'
# A second window takes the focus away.
xev -name Other -geometry 100x100+700+0 >/dev/null &
jobs_started+=($!)
eventually 'the other window' xdotool search --onlyvisible --name '^Other$' >/dev/null
xdotool windowactivate "$(xdotool search --onlyvisible --name "^Other$" | head -1)"
await_log 'Info *Lost focus$'
report 'Without focus'
grep 'Frames:' "$data/kestrum.log" | tail -2
xdotool windowminimize "$window"
await_log 'Info *Paused$'
report 'Minimised'
close_game
