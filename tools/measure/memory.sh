#!/usr/bin/env bash
# The memory the game holds on the town map of a new game, its day clock running, beside an empty
# MonoGame window of the same size, both offscreen and side by side. Usage: tools/measure/memory.sh
# [SECONDS] (default 15): after that long, the resident memory of each is read once a second for
# SAMPLES (5) seconds and averaged. Prints both, their peaks, and the ratio (the goal is 1.3 at most).
set -euo pipefail
source "$(dirname "$0")/common.sh"

seconds="${1:-15}"
samples="${SAMPLES:-5}"
lifetime=$((seconds + samples + 30))

build_both
start_game_on_city_map "$lifetime"
start_empty_window "$lifetime"
sleep "$seconds"

game_total=0
empty_total=0
for ((i = 0; i < samples; i++)); do
  game_total=$((game_total + $(rss_kb "$game_pid")))
  empty_total=$((empty_total + $(rss_kb "$empty_pid")))
  sleep 1
done
game_peak=$(peak_rss_kb "$game_pid")
empty_peak=$(peak_rss_kb "$empty_pid")

if grep -q "script line" "$work/game.log"; then
  echo "the game did not reach the town map:" >&2
  cat "$work/game.log" >&2
  exit 1
fi

awk -v g="$game_total" -v e="$empty_total" -v n="$samples" -v gp="$game_peak" -v ep="$empty_peak" -v s="$seconds" 'BEGIN {
  g /= n; e /= n
  printf "after %d s on the town map: game %.1f MiB (peak %.1f), empty window %.1f MiB (peak %.1f), ratio %.2f\n",
    s, g / 1024, gp / 1024, e / 1024, ep / 1024, g / e
}'
