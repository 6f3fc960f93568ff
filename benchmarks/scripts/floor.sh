#!/usr/bin/env bash
# The game on the island against its floor: a bare program on the same SDL3, Skia and runtime that draws as many
# sprites from one atlas, over as many pixels, as the game's frame on the late island does, and nothing else. They run
# in turn, ROUNDS times, so that both meet the same load of the machine; each is measured over SECONDS focused: the
# frame's time from the step to the picture handed over (the median and the 95th percentile of each 300 frames,
# averaged), the cores used, the time from the process's start to its first frame, and the resident memory at the end.
# Usage: SAVE=DATA_FOLDER [BEFORE=PROGRAM] benchmarks/scripts/floor.sh [ROUNDS [SECONDS]]
# FLOOR_SPRITES and FLOOR_PICTURES set the floor's sprites a frame and how many pictures' worth of pixels they cover.
# The defaults: what the game's frame draws on the island of autoplay's last chapter (seed 1) made the same day, as its
# lines below say, 198 to 200 sprites over 3.5 pictures, the kept pictures of the ground and the interface among them,
# once the messages that come after the welcome back are closed. On a save made days before, the island drew 238 to
# 242 over 3.6 to 3.7 (FLOOR_SPRITES=240 FLOOR_PICTURES=3.6). When the game was first held against its floor it drew
# 660 sprites a frame, over 11.9 pictures.
source "$(dirname "$0")/desktop.sh"
rounds=${1:-5}
seconds=${2:-20}
# Each frame line holds 300 frames, 5 s at 60 a second, and the first that a measurement gains is left out.
((seconds >= 10)) || { echo 'Measure over 10 s or more, for whole frame lines to count.' >&2; exit 1; }
floor=${FLOOR:-$PWD/artifacts/bin/Kestrum.Floor/release/kestrum-floor}
[[ -x $floor ]] || { echo 'Build first: dotnet build -c Release' >&2; exit 1; }
sprites=${FLOOR_SPRITES:-200}
pictures=${FLOOR_PICTURES:-3.5}
# With BEFORE set to another build of the game, each round plays that too, after the floor and before this one.
builds_to_play
# Each program is measured from this many seconds after its start, once the game's messages after the welcome back
# are closed (some 23 s), so that the floor's memory is read at the same age as the game's.
settled=25

# measure OUTPUT: over $seconds, the median and 95th percentile of the frame lines that OUTPUT gained, the cores that
# the process took, and its resident memory at the end. The first line gained is left out: its 300 frames began before
# the measuring did.
measure() {
  local before percent
  before=$(wc -l <"$1")
  percent=$(percent_of_core "$seconds")
  tail -n +"$((before + 1))" "$1" | grep 'Frames:' | tail -n +2 | sed 's/.*average, \([0-9.]*\) ms median, \([0-9.]*\) ms at the 95th.*/\1 \2/' \
    | awk -v percent="$percent" -v resident="$(resident_mb)" '{ median += $1; high += $2; n++ }
        END { printf "%.2f %.2f %.2f %s", n ? median / n : 0, n ? high / n : 0, percent / 100, resident }'
}

# report NAME FIRST_FRAME FIGURES: one line, and the figures kept for the summary.
report() {
  local median high cores resident
  read -r median high cores resident <<<"$3"
  printf '%-6s %5.2f ms median, %5.2f ms 95th percentile, %4.2f cores, first frame after %5.2f s, %4s MB resident\n' \
    "$1" "$median" "$high" "$cores" "$2" "$resident"
  echo "$1 $median $high $cores $2 $resident" >>"$scratch/figures"
}

start_desktop
echo "Load before: $(uptime | sed 's/.*load average: //')"
for round in $(seq "$rounds"); do
  echo "Round $round"
  launched=$(date +%s.%N)
  "$floor" --size 540x960 --sprites "$sprites" --pictures "$pictures" >"$scratch/floor.out" 2>&1 &
  pid=$!
  jobs_started+=($pid)
  eventually 'the floor' grep -q 'First playable frame' "$scratch/floor.out"
  first=$(sed -n 's/First playable frame, \([0-9.]*\) s.*/\1/p' "$scratch/floor.out")
  await_age "$settled"
  figures=$(measure "$scratch/floor.out")
  report floor "$first" "$figures"
  close_game

  for who in "${games[@]}"; do
    program=${programs[$who]}
    # Each build keeps its own caches: the runtime's note of the methods that a start compiles is of no use to
    # another build, which would then start as if for the first time in every round.
    start_island "cache-$who"
    first=$(grep -m1 'First playable frame' "$data/kestrum.log" | sed 's/.*frame, \([0-9.]*\) s.*/\1/')
    close_welcome_back
    close_messages
    await_age "$settled"
    figures=$(measure "$data/kestrum.log")
    report "$who" "$first" "$figures"
    grep 'Frames:' "$data/kestrum.log" | tail -1 | sed 's/.*over 300; \([^;]*\);.*/       (it drew \1)/'
    close_game
  done
done
echo "Load after: $(uptime | sed 's/.*load average: //')"

# The medians over the rounds, and each game's over the floor's.
awk '
  { for (i = 2; i <= 6; i++) values[$1, i, ++count[$1, i]] = $i }
  function median(who, column,   n, i, j, t, list) {
    n = count[who, column]
    for (i = 1; i <= n; i++) list[i] = values[who, column, i]
    for (i = 1; i <= n; i++) for (j = i + 1; j <= n; j++) if (list[j] < list[i]) { t = list[i]; list[i] = list[j]; list[j] = t }
    return n % 2 ? list[(n + 1) / 2] : (list[n / 2] + list[n / 2 + 1]) / 2
  }
  END {
    split("frame median (ms)|frame 95th percentile (ms)|cores|first frame (s)|resident (MB)", names, "|")
    before = count["before", 2] > 0
    printf "%-28s %8s", "median of the rounds", "floor"
    if (before) printf " %8s %6s", "before", "ratio"
    printf " %8s %6s\n", "game", "ratio"
    for (i = 2; i <= 6; i++) {
      base = median("floor", i)
      printf "%-28s %8.2f", names[i - 1], base
      if (before) { old = median("before", i); printf " %8.2f %6.2f", old, (base > 0 ? old / base : 0) }
      game = median("game", i)
      printf " %8.2f %6.2f\n", game, (base > 0 ? game / base : 0)
    }
  }' "$scratch/figures"
