#!/bin/sh
# Removes what install.sh put in place. The save and logs in ~/.local/share/elfling stay: they
# are the child's, and installing again carries on from them. To forget them, delete that
# folder by hand.
set -eu
case "${XDG_DATA_HOME:-}" in
  /*) data="$XDG_DATA_HOME" ;;
  *) data="$HOME/.local/share" ;;
esac
app="$data/elfling-app"
link="$HOME/.local/bin/elfling"

rm -f "$data/applications/elfling.desktop" "$data/icons/hicolor/256x256/apps/elfling.png"
# Only the command install.sh made, never a file of the same name put there by someone else.
if [ -L "$link" ] && [ "$(readlink "$link")" = "$app/Elfling" ]; then rm -f "$link"; fi
rm -rf "$app"
touch "$data/applications" 2>/dev/null || true

echo "Elfling is removed. Its save is still in $data/elfling."
