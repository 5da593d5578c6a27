#!/usr/bin/env bash
# Writes the third-party notices of a published folder: a list of what it ships, by third-party.tsv, then each licence
# text once. Fails, naming it, on a library in the folder's deps.json that the table lacks.
# Usage: tools/package/notices.sh PUBLISHED_FOLDER > THIRD-PARTY-NOTICES.txt   (run from the repository)
set -euo pipefail
# A natively compiled folder has no deps file: the build's names the libraries its image was compiled from.
deps="$(ls "$1"/*.deps.json 2> /dev/null || ls "src/Desktop/bin/Release/net10.0/$(basename "$1")"/*.deps.json)"
table="$(grep -v '^#' tools/package/third-party.tsv)"
# The deps file names each library as "name/version"; the game's own projects are Whirlblade*.
libraries="$(grep -oE '"[A-Za-z0-9.-]+/[0-9][A-Za-z0-9.+-]*": \{' "$deps" | cut -d'"' -f2 | sed 's/^runtimepack\.//' | grep -v '^Whirlblade' | sort -u)"

row_of() {
  local prefix
  while IFS=$'\t' read -r prefix _; do
    [ "$prefix" != - ] && [[ "$1" == "$prefix"* ]] && { echo "$prefix"; return; }
  done <<< "$table"
  echo "tools/package/third-party.tsv lacks $1, which the package ships" >&2
  return 1
}
for library in $libraries; do row_of "${library%%/*}" > /dev/null; done

echo "Whirlblade ships with these libraries and the font, each under its own licence; the texts follow."
echo
while IFS=$'\t' read -r prefix name licence holder text; do
  versions="$(for library in $libraries; do [[ "$library" == "$prefix"* ]] && echo "${library#*/}"; done | sort -u | paste -sd, - || true)"
  owner=""
  [ "$holder" = - ] || owner=", copyright $holder"
  echo "- $name${versions:+ $versions}: $licence$owner"
done <<< "$table"
echo
echo "OpenAL Soft is used unchanged, as a separate library beside the program (libopenal), which a player may replace"
echo "with another build of it; its source is available from the OpenAL Soft project."
# "package:FILE" is FILE in the restored NuGet package of the row's library, as its authors ship it.
packages="${NUGET_PACKAGES:-$HOME/.nuget/packages}"
text_of() {
  local prefix="$1" text="$2" library
  [[ "$text" == package:* ]] || { echo "$text"; return; }
  for library in $libraries; do
    if [[ "$library" == "$prefix"* ]]; then
      echo "$packages/$(tr '[:upper:]' '[:lower:]' <<< "${library%%/*}")/${library#*/}/${text#package:}"
      return
    fi
  done
  echo "no library of $prefix ships here for its $text" >&2
  return 1
}
for text in $(cut -f5 <<< "$table" | grep -vx -- - | awk '!seen[$0]++'); do
  names="$(awk -F'\t' -v t="$text" '$5 == t { printf "%s%s", sep, $2; sep = ", " }' <<< "$table")"
  prefix="$(awk -F'\t' -v t="$text" '$5 == t { print $1; exit }' <<< "$table")"
  printf '\n\n==== %s ====\n\n' "$names"
  cat "$(text_of "$prefix" "$text")"
done
