#!/usr/bin/env bash
# Installs Whirlblade for this user: the game under ~/.local/opt, a menu entry and its icon. Run it from the unpacked folder.
set -euo pipefail
here="$(cd "$(dirname "$0")" && pwd)"
data="${XDG_DATA_HOME:-$HOME/.local/share}"
target="$HOME/.local/opt/whirlblade"
mkdir -p "$target" "$data/applications" "$data/icons/hicolor/512x512/apps"
cp -r "$here/game/." "$target/"
cp "$here/whirlblade.png" "$data/icons/hicolor/512x512/apps/whirlblade.png"
sed "s|@EXEC@|$target/Whirlblade|" "$here/whirlblade.desktop.in" > "$data/applications/whirlblade.desktop"
echo "Whirlblade is installed: find it in your menu, or run $target/Whirlblade"
