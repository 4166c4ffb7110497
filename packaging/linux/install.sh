#!/bin/sh
# Installs Elfling for the user running it, without root: the program in
# ~/.local/share/elfling-app (with uninstall.sh), the command ~/.local/bin/elfling, the menu
# entry and the icon. Running it again replaces an older version. The save, in
# ~/.local/share/elfling, belongs to the game and is never touched here.
set -eu
from="$(cd "$(dirname "$0")" && pwd)"
case "${XDG_DATA_HOME:-}" in
  /*) data="$XDG_DATA_HOME" ;;
  *) data="$HOME/.local/share" ;;
esac
app="$data/elfling-app"
bin="$HOME/.local/bin"
icons="$data/icons/hicolor"
# The menu entry names the program by its full path, which must not need quoting.
case "$app" in
  *[!A-Za-z0-9_./+@%:-]*) echo "install.sh: cannot install into \"$app\": its name has spaces or quotes." >&2; exit 1 ;;
esac

rm -rf "$app"
mkdir -p "$app" "$bin" "$data/applications" "$icons/256x256/apps"
cp -R "$from/Elfling" "$from/libraylib.so" "$from/content" "$from/uninstall.sh" "$app/"
ln -sfn "$app/Elfling" "$bin/elfling"
sed "s|^Exec=.*|Exec=$app/Elfling|" "$from/elfling.desktop" > "$data/applications/elfling.desktop"
cp "$from/elfling.png" "$icons/256x256/apps/elfling.png"
# Menus and icon caches look again when their folders change.
touch "$data/applications" "$icons"

echo "Elfling is installed: find it in the desktop's menu (under Games), or run $bin/elfling."
echo "To remove it later: $app/uninstall.sh (the save stays in $data/elfling)."
