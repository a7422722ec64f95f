#!/bin/sh
# Adds CozyHouse to the desktop's application menu for this user, pointing at the program in
# this folder. Run it again after moving the folder; remove the two files it names to undo.
set -eu
here=$(cd "$(dirname "$0")" && pwd)
apps="${XDG_DATA_HOME:-$HOME/.local/share}/applications"
icons="${XDG_DATA_HOME:-$HOME/.local/share}/icons/hicolor/256x256/apps"
mkdir -p "$apps" "$icons"
cp "$here/cozyhouse.png" "$icons/cozyhouse.png"
sed -e "s|^Exec=.*|Exec=\"$here/CozyHouse\"|" -e "s|^TryExec=.*|TryExec=$here/CozyHouse|" \
  "$here/cozyhouse.desktop" > "$apps/cozyhouse.desktop"
echo "Installed $apps/cozyhouse.desktop and $icons/cozyhouse.png"
