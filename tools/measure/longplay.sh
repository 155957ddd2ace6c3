#!/usr/bin/env bash
# The resident memory of the game over a long stretch of play through every place of the town, beside
# an empty MonoGame window of the same size, both offscreen and side by side, sampled every 5 s.
# Usage: tools/measure/longplay.sh [SECONDS] (default 3600, an hour). Prints a line a sample (seconds,
# the game's MiB, the empty window's MiB, their ratio), then the peak ratio, and how much each grew
# from a sixth of the way (minute 10 of an hour) to the end. Then the game is asked to quit (as closing
# its window does) and the garbage collections it ran are printed, from the line it leaves in its log.
set -euo pipefail
source "$(dirname "$0")/common.sh"

seconds="${1:-3600}"
every=5
lifetime=$((seconds + 30))

build_both
make_saved_game

# A round of the town: each place's dialog, its first choices, and back; the clock stopped, so that the
# character lives through any length of play. Escape closes what a choice opened; Enter takes in a message.
round() {
  for place in Park School Plaza IT Mall BuildA BuildB BuildC BuildD Entertainment; do
    for choice in 1 2 3; do
      printf '%s\n' "press $place" "wait 0.6" "press ShopMSGBut${choice}Button" "wait 2.5" \
        "key escape" "wait 0.4" "key escape" "wait 0.4" "key enter" "wait 0.4" "key escape" "wait 0.4"
    done
  done
  # The town enlarged and moved, the profile and the missions.
  printf '%s\n' "scroll 540 1000 -10" "wait 0.5" "drag 540 1000 700 1200" "wait 0.5" "scroll 540 1000 10" "wait 0.5" \
    "press ProfileButton" "wait 1" "key escape" "wait 0.4" "press MissionsButton" "wait 1" "key escape" "wait 0.4"
}
{
  printf '%s\n' "press ContinueGameButton" "wait 0.5" "press AutomaticTimeButton" "wait 0.2"
  # A round takes about two minutes: enough of them for the whole stretch.
  for ((i = 0; i < seconds / 100 + 1; i++)); do round; done
  echo quit
} > "$work/longplay.txt"

dotnet "$game_dll" --offscreen --data-dir "$game_data" --seed 1 --lang en --script "$work/longplay.txt" > "$work/game.log" 2>&1 &
game_pid=$!
started+=("$game_pid")
start_empty_window "$lifetime"

samples="$work/samples.tsv"
printf 'seconds\tgame MiB\tempty MiB\tratio\n'
for ((t = every; t <= seconds; t += every)); do
  sleep "$every"
  g=$(rss_kb "$game_pid")
  e=$(rss_kb "$empty_pid")
  awk -v t="$t" -v g="$g" -v e="$e" 'BEGIN { printf "%d\t%.1f\t%.1f\t%.2f\n", t, g / 1024, e / 1024, g / e }' | tee -a "$samples"
done

awk -F'\t' -v from="$((seconds / 6))" '
  { if ($4 > peak) peak = $4 }
  $1 >= from && !started { g0 = $2; e0 = $3; started = 1 }
  { g1 = $2; e1 = $3 }
  END { printf "peak ratio %.2f; from %d s to the end the game grew %.1f MiB (%.1f to %.1f), the empty window %.1f MiB (%.1f to %.1f)\n",
        peak, from, g1 - g0, g0, g1, e1 - e0, e0, e1 }' "$samples"

# The script is longer than the stretch: the game is stopped here, and quits as from a closed window,
# writing its collections to its log on the way out.
kill -TERM "$game_pid"
exit_code=0
wait "$game_pid" || exit_code=$?
collections=$(grep -o 'collections: .*' "$game_data/kasaba.log" | tail -n 1)
[ "$exit_code" -eq 0 ] && [ -n "$collections" ] \
  || { echo "the game did not quit cleanly (exit $exit_code):" >&2; tail -n 20 "$work/game.log" >&2; exit 1; }
echo "the game's garbage $collections over $seconds s of play"
