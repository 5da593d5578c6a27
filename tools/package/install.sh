#!/usr/bin/env bash
# Installs Whirlblade for this user: the game in ~/.local/opt/whirlblade, a menu entry, its icons and its AppStream
# file. Run it from the unpacked folder. The new copy is made in a folder of its own and then put in the old one's
# place, so a game that is running meanwhile keeps its files, and nothing of an older version stays.
set -euo pipefail
here="$(cd "$(dirname "$0")" && pwd)"
# A relative XDG folder is invalid and ignored, as the game ignores it.
case "${XDG_DATA_HOME:-}" in /*) data="$XDG_DATA_HOME" ;; *) data="$HOME/.local/share" ;; esac
opt="$HOME/.local/opt"
target="$opt/whirlblade"
# The menu entry quotes the program's path; these characters would need escapes that not every desktop reads alike.
case "$target$data" in
  *[\"\`\$\\%]* | *$'\n'*)
    echo "Whirlblade is not installed: the path $target or $data holds one of \" \` \$ \\ % or a line break, which a menu entry cannot hold safely." >&2
    exit 1 ;;
esac
case "$HOME" in /?*) ;; *) echo "Whirlblade is not installed: HOME is not an absolute folder." >&2; exit 1 ;; esac

# Only a folder of ours is replaced: this layout, or the older one with the program at the top.
if [ -e "$target" ] && [ ! -x "$target/game/Whirlblade" ] && [ ! -x "$target/Whirlblade" ]; then
  echo "Whirlblade is not installed: $target is there but holds no Whirlblade; move it away first." >&2
  exit 1
fi
mkdir -p "$opt"
fresh="$(mktemp -d "$opt/.whirlblade-new.XXXXXX")"
trap 'rm -rf "$fresh"' EXIT
cp -r "$here/game" "$here/share" "$here/uninstall.sh" "$here/INSTALL.txt" "$here/LICENSE.txt" \
  "$here/THIRD-PARTY-NOTICES.txt" "$here/CHANGELOG.md" "$fresh/"
chmod 755 "$fresh"

# The older copy's icons and AppStream file go first: its list of them may hold sizes this one has not.
if [ -d "$target/share" ]; then
  (cd "$target/share" && find . -type f) | while IFS= read -r file; do rm -f "$data/$file"; done
fi
old="$opt/.whirlblade-old"
rm -rf "$old"
if [ -e "$target" ] || [ -L "$target" ]; then mv "$target" "$old"; fi
mv "$fresh" "$target"
rm -rf "$old"

cp -r "$target/share/." "$data/"
mkdir -p "$data/applications"
{ cat "$here/whirlblade.desktop.in"; printf 'Exec="%s"\n' "$target/game/Whirlblade"; } > "$data/applications/whirlblade.desktop"
echo "Whirlblade is installed: find it in your menu, or run \"$target/game/Whirlblade\"."
echo "To remove it: \"$target/uninstall.sh\""
