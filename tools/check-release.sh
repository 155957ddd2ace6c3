#!/usr/bin/env bash
# Builds every release with tools/release.sh and checks them as a player would meet them:
# - the Linux archive is unpacked in a temporary folder and plays a short script offscreen from
#   another working folder, with no .NET on PATH and DOTNET_ROOT unset; its screenshot must equal
#   the one `dotnet run` takes of the same script; its desktop entry and metainfo are validated; a
#   forced crash leaves a crash report and exits non-zero;
# - installed with install.sh, the game's window on a virtual display (Xvfb) has the class kasaba and
#   its icon at every size, and it ends with its save written on SIGTERM;
# - the Windows and macOS archives have the right shape (tools/check_release.py).
set -euo pipefail
root="$(cd "$(dirname "$0")/.." && pwd)"
cd "$root"
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT
export ALSOFT_DRIVERS=null KASABA_NO_MESSAGE_BOX=1

tools/release.sh
version="$(dotnet msbuild src/Kasaba.Desktop -getProperty:Version -nologo)"
# The clean run's PATH is an empty folder: nothing of .NET (nor anything else) can be found through it.
mkdir -p "$work/unpacked" "$work/elsewhere" "$work/by-dotnet" "$work/empty-path"
tar -C "$work/unpacked" -xzf "dist/kasaba-$version-linux-x64.tar.gz"
top="$work/unpacked/kasaba-$version-linux-x64"

# A Turkish name with a dotted and a dotless i, shown on the profile as "Ilgın İşık": the casing comes
# from the system's ICU, as on the player's machine.
cat > "$work/script.txt" << 'SCRIPT'
press NewGameButton
wait 0.3
type CharacterNameInput ılgın işık
press StartGameButton
wait 1
press ProfileButton
wait 1
shot town.png
quit
SCRIPT

clean_run() { # WORKING-FOLDER DATA-FOLDER PROGRAM ARGS...
  local folder="$1" data="$2"
  shift 2
  (cd "$folder" && env -i HOME="$work/home" PATH="$work/empty-path" ALSOFT_DRIVERS=null KASABA_NO_MESSAGE_BOX=1 \
    ${KASABA_TEST_CRASH:+KASABA_TEST_CRASH=$KASABA_TEST_CRASH} \
    "$@" --offscreen --data-dir "$data" --seed 1 --lang tr)
}

clean_run "$work/elsewhere" "$work/data-release" "$top/program/kasaba" --script "$work/script.txt"
(cd "$work/by-dotnet" && dotnet run --project "$root/src/Kasaba.Desktop" -- --offscreen --data-dir "$work/data-dotnet" \
  --seed 1 --lang tr --script "$work/script.txt")
if ! cmp -s "$work/elsewhere/town.png" "$work/by-dotnet/town.png"; then
  mkdir -p "$root/dist/check" && cp "$work/elsewhere/town.png" "$root/dist/check/release.png" && cp "$work/by-dotnet/town.png" "$root/dist/check/dotnet.png"
  echo "check-release: the release's screenshot differs from dotnet run's (both kept in dist/check)" >&2
  exit 1
fi
echo "check-release: the unpacked Linux release plays the script as dotnet run does"

[ "$("$top/program/kasaba" --version)" = "Kasaba $version" ] || { echo "check-release: --version does not say $version" >&2; exit 1; }

status=0
KASABA_TEST_CRASH=1 clean_run "$work/elsewhere" "$work/data-crash" "$top/program/kasaba" > "$work/crash.log" 2>&1 || status=$?
if [ "$status" -eq 0 ] || ! compgen -G "$work/data-crash/crash-[0-9]*[0-9].txt" > /dev/null; then
  cat "$work/crash.log" >&2
  echo "check-release: a forced crash exited with $status and left no crash report" >&2
  exit 1
fi
echo "check-release: a forced crash exits with $status and leaves $(basename "$(compgen -G "$work/data-crash/crash-[0-9]*[0-9].txt")")"

desktop-file-validate "$top/kasaba.desktop"
appstreamcli validate --no-net --explain "$top/org.kasaba.Kasaba.metainfo.xml" > /dev/null
HOME="$work/home" PREFIX="$work/home/.local" XDG_DATA_HOME= "$top/install.sh" > /dev/null
desktop-file-validate "$work/home/.local/share/applications/kasaba.desktop"
[ -x "$work/home/.local/bin/kasaba" ] || { echo "check-release: install.sh left no ~/.local/bin/kasaba" >&2; exit 1; }
HOME="$work/home" PREFIX="$work/home/.local" XDG_DATA_HOME= "$top/uninstall.sh" > /dev/null
[ ! -e "$work/home/.local/lib/kasaba" ] || { echo "check-release: uninstall.sh left the program" >&2; exit 1; }
echo "check-release: the desktop entry and metainfo are valid; install.sh and uninstall.sh work"

# The installed game in a real window on a virtual display: its class is the menu entry's and its icon has every size.
HOME="$work/home" PREFIX="$work/home/.local" XDG_DATA_HOME= "$top/install.sh" > /dev/null
# Xvfb picks a free display itself and writes its number: others may have displays of their own here.
Xvfb -displayfd 3 -screen 0 1280x1024x24 -nolisten tcp 3> "$work/display" > "$work/xvfb.log" 2>&1 &
xvfb=$!
trap 'kill "$xvfb" 2> /dev/null || true; rm -rf "$work"' EXIT
for _ in $(seq 1 50); do
  [ -s "$work/display" ] && break
  sleep 0.1
done
display=":$(head -n 1 "$work/display")"
[ "$display" != ":" ] || { cat "$work/xvfb.log" >&2; echo "check-release: Xvfb did not start" >&2; exit 1; }
env -i HOME="$work/home" PATH="$work/empty-path" DISPLAY="$display" ALSOFT_DRIVERS=null XDG_STATE_HOME="$work/state" \
  "$work/home/.local/bin/kasaba" --data-dir "$work/data-window" > "$work/window.log" 2>&1 &
game=$!
window=""
for _ in $(seq 1 100); do
  window=$(DISPLAY="$display" xwininfo -root -tree 2> /dev/null | awk '/\("kasaba" "kasaba"\)/ { print $1; exit }')
  [ -n "$window" ] && break
  sleep 0.2
done
if [ -z "$window" ]; then
  cat "$work/window.log" >&2
  echo "check-release: no window of class kasaba came up" >&2
  exit 1
fi
sizes=$(DISPLAY="$display" xprop -id "$window" -len 100000000 _NET_WM_ICON | grep -o 'Icon ([0-9]* x [0-9]*)' | tr -dc '0-9 x\n' | tr '\n' ' ')
for size in 16 24 32 48 64 128 256; do
  [[ " $sizes " == *" $size x $size "* ]] || { echo "check-release: the window's icon has no ${size} px picture (it has: $sizes)" >&2; exit 1; }
done
kill -TERM "$game"
wait "$game" || { cat "$work/window.log" >&2; echo "check-release: the game did not end well on SIGTERM" >&2; exit 1; }
[ -f "$work/data-window/save.json" ] || { echo "check-release: the windowed game left no save" >&2; exit 1; }
echo "check-release: the installed game's window has the class kasaba and its icon at 16 to 256 px"

python3 tools/check_release.py dist
