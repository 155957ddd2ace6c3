#!/bin/sh
# Installs Kasaba for this user, without root: the program under ~/.local/lib/kasaba, the command
# ~/.local/bin/kasaba, the menu entry, its icons and the metainfo under ~/.local/share.
set -eu
here=$(cd "$(dirname "$0")" && pwd)
prefix=${PREFIX:-$HOME/.local}
data=${XDG_DATA_HOME:-$prefix/share}
case "$data" in /*) ;; *) data=$prefix/share ;; esac
program=$prefix/lib/kasaba

mkdir -p "$program" "$prefix/bin" "$data/applications" "$data/metainfo"
# A new version replaces the old program whole; the save lives elsewhere and is not touched.
rm -rf "$program"
mkdir -p "$program"
cp -R "$here/program/." "$program/"
chmod 755 "$program/kasaba"
ln -sf "$program/kasaba" "$prefix/bin/kasaba"

for icon in "$here"/icons/hicolor/*/apps/kasaba.png; do
  size=$(basename "$(dirname "$(dirname "$icon")")")
  mkdir -p "$data/icons/hicolor/$size/apps"
  cp "$icon" "$data/icons/hicolor/$size/apps/kasaba.png"
done

# The menu starts the program by its full path: ~/.local/bin is not on every desktop's PATH.
exec_path=$(printf '%s' "$program/kasaba" | sed -e 's/[\\"`$]/\\\\&/g' -e 's/%/%%/g')
{
  grep -v -e '^Exec=' -e '^TryExec=' "$here/kasaba.desktop"
  printf 'Exec="%s"\nTryExec=%s\n' "$exec_path" "$program/kasaba"
} > "$data/applications/kasaba.desktop"
cp "$here/org.kasaba.Kasaba.metainfo.xml" "$data/metainfo/org.kasaba.Kasaba.metainfo.xml"

# Tell the desktop at once where it can (nothing is lost where these are missing).
command -v update-desktop-database > /dev/null 2>&1 && update-desktop-database -q "$data/applications" || true
# A user's icon folder has no cache to update (one made here would hide icons others add later): a newer folder is enough.
touch "$data/icons/hicolor" 2> /dev/null || true

echo "Kasaba is installed: start it from your desktop's menu (Games), or run $prefix/bin/kasaba"
