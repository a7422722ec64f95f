#!/bin/sh
# Adds CozyHouse to the desktop's application menu for this user, pointing at the program in
# this folder. Run it again after moving the folder; remove the two files it names to undo.
# (The Debian package installs the same entry for every user.)
set -eu
here=$(cd "$(dirname "$0")" && pwd)
id=org.cozyhouse.CozyHouse
data="${XDG_DATA_HOME:-}"
case "$data" in /*) ;; *) data="$HOME/.local/share" ;; esac
apps="$data/applications"
icons="$data/icons/hicolor/256x256/apps"
mkdir -p "$apps" "$icons"
cp "$here/$id.png" "$icons/$id.png"
sed -e "s|^Exec=.*|Exec=\"$here/CozyHouse\"|" -e "s|^TryExec=.*|TryExec=$here/CozyHouse|" \
  "$here/$id.desktop" > "$apps/$id.desktop"
echo "Installed $apps/$id.desktop and $icons/$id.png"
