#!/bin/sh
# Installs Kerbside for this user under ~/.local: the game, its menu entry and its icon. Run it again to update.
set -e
here=$(cd "$(dirname "$0")" && pwd)
data=${XDG_DATA_HOME:-$HOME/.local/share}
game=$data/kerbside

rm -rf "$game"
mkdir -p "$game" "$data/applications" "$data/icons/hicolor/256x256/apps"
cp -R "$here/Kerbside/." "$game/"
cp "$here/kerbside.png" "$data/icons/hicolor/256x256/apps/kerbside.png"

# The menu needs the program's full path, which is only known here.
sed "s|@GAME@|$game|g" "$here/kerbside.desktop" >"$data/applications/kerbside.desktop"
chmod +x "$data/applications/kerbside.desktop"
command -v update-desktop-database >/dev/null && update-desktop-database -q "$data/applications" || true
echo "Kerbside is installed in $game, and in the menu of games."
