#!/usr/bin/env bash
# The slowest frames of zooming in and out on the island and of dragging across it, each move some seconds after the
# last, long enough for what the atlas and the sprites let go of while idle to be needed again. Each round plays
# BEFORE, if given, and then this build, on the same load; each line gives the slowest frame and the 95th percentile
# of the frame lines that the moves fell in, and the slowest of the median line.
# Usage: SAVE=DATA_FOLDER [BEFORE=PROGRAM] benchmarks/scripts/zoom.sh [ROUNDS [MOVES]]
source "$(dirname "$0")/desktop.sh"
rounds=${1:-3}
moves=${2:-4}
builds_to_play

# wheel BUTTON: three notches over the middle of the map, 4 towards it and 5 away.
wheel() {
  xdotool mousemove --window "$window" 270 520
  for _ in 1 2 3; do xdotool click "$1"; sleep 0.15; done
}

drag() {
  xdotool mousemove --window "$window" 140 520 mousedown 1
  for step in $(seq 1 10); do xdotool mousemove --window "$window" $((140 + step * 26)) $((520 - step * 12)); sleep 0.03; done
  xdotool mouseup 1
}

start_desktop
echo "Load before: $(uptime | sed 's/.*load average: //')"
for round in $(seq "$rounds"); do
  for who in "${games[@]}"; do
    program=${programs[$who]}
    start_island "cache-$who"
    close_welcome_back
    close_messages
    sleep 8
    lines=$(grep -c 'Frames:' "$data/kestrum.log")
    for _ in $(seq "$moves"); do
      wheel 4
      sleep 1
      wheel 5
      sleep 1
      drag
      sleep 7
    done
    grep 'Frames:' "$data/kestrum.log" | tail -n +"$((lines + 1))" \
      | sed 's/.* \([0-9.]*\) ms at the 95th percentile, \([0-9.]*\) ms at most.*/\1 \2/' \
      | awk -v who="$who" -v round="$round" -v resident="$(resident_mb)" '
          { high += $1; slowest[++n] = $2 }
          END {
            for (i = 1; i <= n; i++) for (j = i + 1; j <= n; j++) if (slowest[j] < slowest[i]) { t = slowest[i]; slowest[i] = slowest[j]; slowest[j] = t }
            printf "Round %d %-6s slowest frame %6.2f ms, %6.2f ms in the median line, 95th percentile %5.2f ms over %d lines, %s MB resident\n",
              round, who, slowest[n], n % 2 ? slowest[(n + 1) / 2] : (slowest[n / 2] + slowest[n / 2 + 1]) / 2, n ? high / n : 0, n, resident
          }'
    close_game
  done
done
echo "Load after: $(uptime | sed 's/.*load average: //')"
