#!/bin/sh
# Removes what install.sh put under ~/.local. The saved game and the log are kept: they are yours.
set -eu
prefix=${PREFIX:-$HOME/.local}
data=${XDG_DATA_HOME:-$prefix/share}
case "$data" in /*) ;; *) data=$prefix/share ;; esac

rm -rf "$prefix/lib/kasaba"
# Only the link this installer made, never a file of the same name.
[ -L "$prefix/bin/kasaba" ] && rm -f "$prefix/bin/kasaba"
rm -f "$data/applications/kasaba.desktop" "$data/metainfo/org.kasaba.Kasaba.metainfo.xml"
rm -f "$data"/icons/hicolor/*/apps/kasaba.png
command -v update-desktop-database > /dev/null 2>&1 && update-desktop-database -q "$data/applications" || true
# A user's icon folder has no cache to update (one made here would hide icons others add later): a newer folder is enough.
touch "$data/icons/hicolor" 2> /dev/null || true

echo "Kasaba is removed. Your saved game is kept in ${XDG_DATA_HOME:-$HOME/.local/share}/kasaba"
echo "and the log in ${XDG_STATE_HOME:-$HOME/.local/state}/kasaba; delete those folders to remove them too."
