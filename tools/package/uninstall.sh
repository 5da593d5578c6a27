#!/usr/bin/env bash
# Removes what install.sh put in place: the game's folder, its menu entry, icons and AppStream file. Progress and the
# picture cache are the player's: the script says where they are and removes each only when asked to.
set -euo pipefail
here="$(cd "$(dirname "$0")" && pwd)"
# The same folders as the installer and the game: a relative XDG folder is invalid and ignored.
case "${XDG_DATA_HOME:-}" in /*) data="$XDG_DATA_HOME" ;; *) data="$HOME/.local/share" ;; esac
case "${XDG_CACHE_HOME:-}" in /*) cache="$XDG_CACHE_HOME" ;; *) cache="$HOME/.cache" ;; esac
case "$HOME" in /?*) ;; *) echo "Nothing is removed: HOME is not an absolute folder." >&2; exit 1 ;; esac
target="$HOME/.local/opt/whirlblade"

if [ -e "$target" ] && [ ! -x "$target/game/Whirlblade" ]; then
  echo "Nothing is removed: $target holds no installed Whirlblade." >&2
  exit 1
fi
# Only the files this version installs, by the list it carries; nothing else under the data folder is touched.
(cd "$here/share" && find . -type f) | while IFS= read -r file; do rm -f "$data/$file"; done
rm -f "$data/applications/whirlblade.desktop"
rm -rf "$target"
echo "Whirlblade is removed from $target, with its menu entry and icons."

ask() {
  local folder="$1" what="$2" answer=""
  [ -d "$folder" ] || return 0
  printf 'Remove %s in %s as well? [y/N] ' "$what" "$folder"
  read -r answer || true
  case "$answer" in
    [yY] | [yY][eE][sS]) rm -rf "$folder"; echo "Removed $folder." ;;
    *) echo "Kept $what in $folder." ;;
  esac
}
ask "$data/whirlblade" "your progress"
ask "$cache/whirlblade" "the picture cache"
