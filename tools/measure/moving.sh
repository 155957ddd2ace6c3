#!/usr/bin/env bash
# The CPU and the frame pacing of each screen where something moves, beside an empty MonoGame window
# of the same size, both offscreen and side by side, RUNS times each (default 5), counted over SECONDS
# (default 8) after a warm-up (WARMUP, 5 s) in which the game reaches the screen and starts it moving.
# Usage: tools/measure/moving.sh [RUNS] [SECONDS]; SCREENS="race wheel" measures only those.
# Prints, a screen a line: the game's and the empty window's share of one core (min/median/max over
# the runs), the median ratio, the game's frames a second and its late frames (an interval over
# 25 ms; one over 250 ms is a still moment, as between two spins of the wheel, not a late frame),
# read from the game's own frame statistics (KASABA_FRAME_STATS).
set -euo pipefail
source "$(dirname "$0")/common.sh"

runs="${1:-5}"
seconds="${2:-8}"
warmup="${WARMUP:-5}"
screens="${SCREENS:-race wheel slot job exam drag zoom}"
lifetime=$((warmup + seconds + 20))

# The first moves of each screen, from the town map of the saved game with the day clock stopped.
open_screen() {
  case "$1" in
    race) printf '%s\n' "press Entertainment" "wait 0.4" "press ShopMSGBut1Button" "wait 0.4"
          for _ in 1 2 3; do printf '%s\n' "press blue2" "wait 14.5"; done ;;
    wheel) printf '%s\n' "press Entertainment" "wait 0.4" "press ShopMSGBut2Button" "wait 0.4"
           for _ in 1 2 3 4 5 6; do printf '%s\n' "press WheelTurnButton" "wait 5.5"; done ;;
    slot) printf '%s\n' "press Entertainment" "wait 0.4" "press ShopMSGBut3Button" "wait 0.4" "press SlotStart" "wait 0.2" \
            "press Dollar1000" "wait $lifetime" ;;
    job) printf '%s\n' "press IT" "wait 0.5" "press JobPainterWorkButton" "wait 0.3" "press JobStartButton" "wait 31" ;;
    exam) printf '%s\n' "press School" "wait 0.4" "press ShopMSGBut2Button" "wait 17" ;;
    # A finger on the enlarged map, moving it 20 canvas pixels a frame, back and forth.
    drag) printf '%s\n' "scroll 540 1000 -15" "wait 0.3"
          for ((i = 0; i < (warmup + seconds + 2) * 60; i++)); do
            if (( (i / 30) % 2 == 0 )); then printf '%s\n' "drag 540 1000 560 1010"; else printf '%s\n' "drag 560 1010 540 1000"; fi
            printf '%s\n' "wait 0.016"
          done ;;
    # The wheel zooming the map in a tenth a frame, then out again.
    zoom) for ((i = 0; i < (warmup + seconds + 2) * 60; i++)); do
            if (( (i / 40) % 2 == 0 )); then printf '%s\n' "scroll 540 1000 -1"; else printf '%s\n' "scroll 540 1000 1"; fi
            printf '%s\n' "wait 0.016"
          done ;;
    *) echo "no screen called $1" >&2; return 1 ;;
  esac
}

build_both
make_saved_game
# The painter's job, held already, for the job's card game.
python3 - "$game_data/save.json" <<'EOF'
import json, sys
path = sys.argv[1]
save = json.load(open(path))
save.update({"boolitem15": 1, "FinalSalary": 250, "JobPainterChance": 100, "JobPainterSalary": 1960})
json.dump(save, open(path, "w"), indent=2)
EOF

tick=$(getconf CLK_TCK)
results="$work/results.tsv"
: > "$results"
for screen in $screens; do
  for ((run = 1; run <= runs; run++)); do
    data="$work/data-$screen-$run"
    rm -rf "$data"
    cp -r "$game_data" "$data"
    { printf '%s\n' "press ContinueGameButton" "wait 0.5" "press AutomaticTimeButton" "wait 0.2"; open_screen "$screen"; echo quit; } \
      > "$work/$screen.txt"
    stats="$work/frames-$screen-$run.tsv"
    KASABA_FRAME_STATS="$stats" dotnet "$game_dll" --offscreen --data-dir "$data" --seed 1 --lang en --script "$work/$screen.txt" \
      > "$work/game-$screen.log" 2>&1 &
    game_pid=$!
    started+=("$game_pid")
    start_empty_window "$lifetime"
    sleep "$warmup"
    game_start=$(cpu_ticks "$game_pid")
    empty_start=$(cpu_ticks "$empty_pid")
    sleep "$seconds"
    game_used=$(( $(cpu_ticks "$game_pid") - game_start ))
    empty_used=$(( $(cpu_ticks "$empty_pid") - empty_start ))
    kill "$game_pid" "$empty_pid" 2>/dev/null || true
    wait "$game_pid" "$empty_pid" 2>/dev/null || true
    if grep -q "script line" "$work/game-$screen.log"; then
      echo "$screen: the script went astray:" >&2
      cat "$work/game-$screen.log" >&2
      exit 1
    fi
    # The frames shown while counting: how many a second, and how many came more than 25 ms after the one before.
    frames=$(awk -F'\t' -v from="$((warmup * 1000))" -v to="$(((warmup + seconds) * 1000))" '
      $1 >= from && $1 <= to { if (n > 0 && $1 - last > 25 && $1 - last <= 250) late++; n++; last = $1 }
      END { printf "%d\t%d", n, late + 0 }' "$stats")
    printf '%s\t%s\t%s\t%s\n' "$screen" "$game_used" "$empty_used" "$frames" >> "$results"
  done
done

awk -F'\t' -v t="$tick" -v s="$seconds" '
  function sort(a, n,   i, j, x) { for (i = 2; i <= n; i++) { x = a[i]; for (j = i - 1; j > 0 && a[j] > x; j--) a[j + 1] = a[j]; a[j + 1] = x } }
  function median(a, n) { sort(a, n); return n % 2 ? a[(n + 1) / 2] : (a[n / 2] + a[n / 2 + 1]) / 2 }
  {
    k = $1; if (!(k in count)) order[++screens] = k
    i = ++count[k]
    game[k, i] = 100 * $2 / t / s; empty[k, i] = 100 * $3 / t / s; ratio[k, i] = $3 > 0 ? $2 / $3 : 0
    shown[k] += $4; late[k] += $5
  }
  END {
    printf "%-6s %-22s %-22s %-6s %-8s %s\n", "screen", "game % (min/med/max)", "empty % (min/med/max)", "ratio", "frames/s", "late frames"
    for (o = 1; o <= screens; o++) {
      k = order[o]; n = count[k]
      for (i = 1; i <= n; i++) { g[i] = game[k, i]; e[i] = empty[k, i]; r[i] = ratio[k, i] }
      gm = median(g, n); em = median(e, n); rm = median(r, n)
      printf "%-6s %5.1f / %5.1f / %5.1f    %5.1f / %5.1f / %5.1f    %5.2f  %6.1f   %.1f %%\n", k, g[1], gm, g[n], e[1], em, e[n], rm,
        shown[k] / n / s, (shown[k] > 0 ? 100 * late[k] / shown[k] : 0)
    }
  }' "$results"
