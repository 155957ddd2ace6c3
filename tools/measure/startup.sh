#!/usr/bin/env bash
# How long the game takes to start, beside the empty MonoGame window: from launching the program to
# its first frame shown, and the whole run of starting, showing one frame and quitting (the game
# writes its save on the way out, as it always does). The game starts on its main menu with a saved
# game to continue, as a returning player sees it. Usage: tools/measure/startup.sh [RUNS] (default 10):
# the runs alternate between the two programs, after one warm-up run of each; prints the medians and
# their ratios (the goal is 1.0 at most). GAME_BIN=path/to/kasaba times that program instead, run
# directly (the Linux release's NativeAOT program, unpacked from dist/).
set -euo pipefail
source "$(dirname "$0")/common.sh"

runs="${1:-10}"

# Runs the command with KASABA_MEASURE_START=1 (one frame, print when it was shown, quit) and prints
# two figures in ms: launch to the first frame shown, and launch to exit.
time_start() {
  local out="$work/start.log" begin end shown
  begin=$(date +%s%3N)
  KASABA_MEASURE_START=1 "$@" > "$out" 2>&1 || { cat "$out" >&2; return 1; }
  end=$(date +%s%3N)
  shown=$(sed -n 's/.*first frame shown at \([0-9]*\) ms.*/\1/p' "$out")
  [ -n "$shown" ] || { echo "no frame was shown by $*:" >&2; cat "$out" >&2; return 1; }
  echo "$((shown - begin)) $((end - begin))"
}

median() {
  sort -n | awk '{ v[NR] = $1 } END { print (NR % 2) ? v[(NR + 1) / 2] : (v[NR / 2] + v[NR / 2 + 1]) / 2 }'
}

build_both
make_saved_game
if [ -n "${GAME_BIN:-}" ]; then
  run_game() { time_start "$GAME_BIN" --offscreen --data-dir "$game_data" --seed 1 --lang en; }
else
  run_game() { time_start dotnet "$game_dll" --offscreen --data-dir "$game_data" --seed 1 --lang en; }
fi
run_empty() { time_start dotnet "$empty_dll"; }

run_game > /dev/null
run_empty > /dev/null
: > "$work/game.times"
: > "$work/empty.times"
for ((i = 0; i < runs; i++)); do
  run_game >> "$work/game.times"
  run_empty >> "$work/empty.times"
done

game_frame=$(cut -d' ' -f1 "$work/game.times" | median)
game_total=$(cut -d' ' -f2 "$work/game.times" | median)
empty_frame=$(cut -d' ' -f1 "$work/empty.times" | median)
empty_total=$(cut -d' ' -f2 "$work/empty.times" | median)
awk -v gf="$game_frame" -v gt="$game_total" -v ef="$empty_frame" -v et="$empty_total" -v n="$runs" 'BEGIN {
  printf "median of %d runs: first frame shown after %.0f ms (empty window %.0f ms, ratio %.2f); ", n, gf, ef, gf / ef
  printf "start, one frame and quit %.2f s (empty window %.2f s, ratio %.2f)\n", gt / 1000, et / 1000, gt / et
}'
