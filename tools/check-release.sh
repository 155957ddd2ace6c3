#!/usr/bin/env bash
# Builds every release with tools/release.sh and checks them as a player would meet them:
# - the Linux archive is unpacked in a temporary folder and plays a short script offscreen from
#   another working folder, with no .NET on PATH and DOTNET_ROOT unset; its screenshot must equal
#   the one `dotnet run` takes of the same script; its desktop entry and metainfo are validated; a
#   forced crash leaves a crash report and exits non-zero;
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

# A Turkish name with a dotted and a dotless i: the casing needs the system's ICU, as the player's has.
cat > "$work/script.txt" << 'SCRIPT'
press NewGameButton
wait 0.3
type CharacterNameInput ılgın işık
press StartGameButton
wait 4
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

python3 tools/check_release.py dist
