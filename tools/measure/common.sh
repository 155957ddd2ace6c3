# Shared by the measurements in this folder: builds both programs in Release and starts them
# offscreen side by side. Source it; it sets $game_dll, $empty_dll and $work (removed on exit).

root="$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)"
game_dll="${GAME_DLL:-$root/src/Kasaba.Desktop/bin/Release/net10.0/Kasaba.Desktop.dll}"
empty_dll="$root/tools/EmptyWindow/bin/Release/net10.0/EmptyWindow.dll"

# The game runs at the wall clock's pace, as a player sees it, not as fast as an offscreen script may.
export KASABA_WALL_CLOCK=1 SDL_VIDEODRIVER=offscreen ALSOFT_DRIVERS=null DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1

work="$(mktemp -d -t kasaba-measure-XXXXXX)"
started=()
measure_cleanup() {
  for pid in "${started[@]}"; do kill "$pid" 2>/dev/null || true; done
  wait 2>/dev/null || true
  [ -n "${KEEP:-}" ] || rm -rf "$work"
}
trap measure_cleanup EXIT

build_both() {
  dotnet build "$root/src/Kasaba.Desktop" -c Release -v quiet -nologo > "$work/build.log" 2>&1 \
    && dotnet build "$root/tools/EmptyWindow" -c Release -v quiet -nologo >> "$work/build.log" 2>&1 \
    || { cat "$work/build.log" >&2; return 1; }
}

game_data="$work/game-data"

# Plays the first steps of a new game and quits, leaving a saved game in $game_data to continue.
make_saved_game() {
  printf '%s\n' "press NewGameButton" "type CharacterNameInput Deniz" "press StartGameButton" "quit" > "$work/new-game.txt"
  dotnet "$game_dll" --offscreen --data-dir "$game_data" --seed 1 --lang en --script "$work/new-game.txt" > "$work/game-setup.log" 2>&1 \
    || { cat "$work/game-setup.log" >&2; return 1; }
}

# Starts the game on the town map of a new game, its day clock running, for at most $1 seconds; sets $game_pid.
start_game_on_city_map() {
  local data="$game_data"
  make_saved_game
  printf '%s\n' "press ContinueGameButton" "wait $1" "quit" > "$work/city-map.txt"
  dotnet "$game_dll" --offscreen --data-dir "$data" --seed 1 --lang en --script "$work/city-map.txt" > "$work/game.log" 2>&1 &
  game_pid=$!
  started+=("$game_pid")
}

# Starts the empty MonoGame window for at most $1 seconds; sets $empty_pid.
start_empty_window() {
  dotnet "$empty_dll" --seconds "$1" > "$work/empty.log" 2>&1 &
  empty_pid=$!
  started+=("$empty_pid")
}

# The CPU time a process has used so far, user and system, in clock ticks.
cpu_ticks() {
  awk '{ print $14 + $15 }' "/proc/$1/stat"
}

# The memory the process holds now (resident), in kB.
rss_kb() {
  awk '/^VmRSS:/ { print $2 }' "/proc/$1/status"
}

# The most memory the process has held so far (resident), in kB.
peak_rss_kb() {
  awk '/^VmHWM:/ { print $2 }' "/proc/$1/status"
}
