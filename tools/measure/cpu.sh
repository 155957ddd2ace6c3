#!/usr/bin/env bash
# The CPU the game uses while its day clock runs on the town map, beside an empty MonoGame window of
# the same size, both offscreen and side by side. Start-up is left out: the count starts after a
# warm-up. Usage: tools/measure/cpu.sh [SECONDS] (default 20; WARMUP=6 seconds before counting).
# Prints both shares of one core and their ratio; the game should stay under half the empty window.
set -euo pipefail
source "$(dirname "$0")/common.sh"

seconds="${1:-20}"
warmup="${WARMUP:-6}"
lifetime=$((warmup + seconds + 30))

build_both
start_game_on_city_map "$lifetime"
start_empty_window "$lifetime"
sleep "$warmup"

game_start=$(cpu_ticks "$game_pid")
empty_start=$(cpu_ticks "$empty_pid")
sleep "$seconds"
game_used=$(( $(cpu_ticks "$game_pid") - game_start ))
empty_used=$(( $(cpu_ticks "$empty_pid") - empty_start ))

if grep -q "script line" "$work/game.log"; then
  echo "the game did not reach the town map:" >&2
  cat "$work/game.log" >&2
  exit 1
fi

tick=$(getconf CLK_TCK)
awk -v g="$game_used" -v e="$empty_used" -v s="$seconds" -v t="$tick" 'BEGIN {
  gp = 100 * g / t / s; ep = 100 * e / t / s
  printf "over %d s: game %.1f%% of a core, empty window %.1f%% of a core", s, gp, ep
  if (e > 0) printf ", ratio %.2f", g / e
  printf "\n"
}'
