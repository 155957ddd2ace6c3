#!/usr/bin/env bash
# Builds the releases a player downloads, into dist/ at the repository's root:
#   kasaba-VERSION-linux-x64.tar.gz   the program, its assets, a desktop entry, icons, metainfo, install.sh
#   kasaba-VERSION-win-x64.zip        a window program (no console) with its icon in the .exe
#   kasaba-VERSION-osx-arm64.zip      Kasaba.app
#   kasaba-VERSION-osx-x64.zip        Kasaba.app
# Usage: tools/release.sh [VERSION] [RID...]   (VERSION defaults to the project's Version; every RID by default)
#
# Linux gets a NativeAOT build: it starts in about half the time of ReadyToRun, with less memory and a
# third of the size, and plays the same screens. NativeAOT cannot be cross-compiled from here for
# Windows and macOS (it needs their own linkers), so those are self-contained ReadyToRun builds.
set -euo pipefail
root="$(cd "$(dirname "$0")/.." && pwd)"
project="$root/src/Kasaba.Desktop"
dist="$root/dist"

version="${1:-}"
[ $# -gt 0 ] && shift
if [ -z "$version" ]; then
  version="$(dotnet msbuild "$project" -getProperty:Version -nologo)"
fi
if ! [[ "$version" =~ ^[0-9]+(\.[0-9]+){1,3}(-[0-9A-Za-z.-]+)?$ ]]; then
  echo "release: '$version' is not a version (like 1.2.3)" >&2
  exit 2
fi
rids=("$@")
((${#rids[@]} > 0)) || rids=(linux-x64 win-x64 osx-arm64 osx-x64)

work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT
mkdir -p "$dist"
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1

publish() { # RID OUT
  # Self-contained and ReadyToRun: no .NET to install, and the start does not wait for the JIT.
  dotnet publish "$project" -c Release -r "$1" --self-contained true -p:PublishReadyToRun=true \
    -p:Version="$version" -o "$2" -nologo -v quiet
}

publish_native() { # RID OUT
  dotnet publish "$project" -c Release -r "$1" -p:PublishAot=true -p:Version="$version" -o "$2" -nologo -v quiet
  # The native symbols are as large as the program; a crash report names the methods without them.
  rm -f "$2"/*.dbg
}

# zip keeps each file's Unix mode (the run bit of the programs inside), so the archive is made here, not by .NET.
zip_folder() { # DIR NAME ZIP
  rm -f "$3"
  (cd "$1" && zip -qrX -y "$3" "$2")
}

for rid in "${rids[@]}"; do
  echo "release: $rid"
  case "$rid" in
    linux-*)
      name="kasaba-$version-$rid"
      top="$work/$name"
      publish_native "$rid" "$top/program"
      mv "$top/program/Kasaba.Desktop" "$top/program/kasaba"
      cp "$root/packaging/linux/kasaba.desktop" "$top/"
      sed -e "s/@VERSION@/$version/" -e "s/@DATE@/$(date -u +%Y-%m-%d)/" \
        "$root/packaging/linux/org.kasaba.Kasaba.metainfo.xml" > "$top/org.kasaba.Kasaba.metainfo.xml"
      for png in "$root"/assets/icon/kasaba-*.png; do
        size="${png##*/kasaba-}"; size="${size%.png}"
        mkdir -p "$top/icons/hicolor/${size}x${size}/apps"
        cp "$png" "$top/icons/hicolor/${size}x${size}/apps/kasaba.png"
      done
      install -m 755 "$root/packaging/linux/install.sh" "$root/packaging/linux/uninstall.sh" "$top/"
      tar -C "$work" -czf "$dist/$name.tar.gz" --owner=0 --group=0 "$name"
      echo "release: dist/$name.tar.gz"
      ;;
    win-*)
      name="kasaba-$version-$rid"
      publish "$rid" "$work/$name"
      mv "$work/$name/Kasaba.Desktop.exe" "$work/$name/Kasaba.exe"
      zip_folder "$work" "$name" "$dist/$name.zip"
      echo "release: dist/$name.zip"
      ;;
    osx-*)
      name="kasaba-$version-$rid"
      app="$work/$name/Kasaba.app"
      publish "$rid" "$app/Contents/MacOS"
      mv "$app/Contents/MacOS/Kasaba.Desktop" "$app/Contents/MacOS/Kasaba"
      chmod 755 "$app/Contents/MacOS/Kasaba"
      mkdir -p "$app/Contents/Resources"
      cp "$root/assets/icon/kasaba.icns" "$app/Contents/Resources/"
      sed "s/@VERSION@/$version/" "$root/packaging/macos/Info.plist" > "$app/Contents/Info.plist"
      printf 'APPL????' > "$app/Contents/PkgInfo"
      zip_folder "$work/$name" "Kasaba.app" "$dist/$name.zip"
      echo "release: dist/$name.zip"
      ;;
    *)
      echo "release: no packaging for $rid" >&2
      exit 2
      ;;
  esac
done
