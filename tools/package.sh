#!/usr/bin/env bash
# Makes the packages a player downloads, in dist/: the Linux folder with a menu entry, icons, an installer and an
# uninstaller (.tar.gz), the Windows folder (.zip), and a Whirlblade.app bundle for each Mac (.zip), each with a readme,
# the licences and the changelog, and a checksum file. Each is published self-contained first. Made twice from one
# commit, the archives are the same bytes: every time is the commit's, entries are sorted, owners and modes fixed.
# Usage: tools/package.sh [platform ...]   (linux-x64 win-x64 osx-arm64 osx-x64; all by default)
set -euo pipefail
cd "$(dirname "$0")/.."
version="$(dotnet msbuild src/Desktop -getProperty:Version)"
released="$(sed -n "s/^## $version (\([0-9-]*\))\$/\1/p" CHANGELOG.md)"
[ -n "$released" ] || { echo "CHANGELOG.md has no heading \"## $version (YYYY-MM-DD)\"" >&2; exit 1; }
epoch="${SOURCE_DATE_EPOCH:-$(git log -1 --format=%ct)}"
platforms=("${@:-linux-x64 win-x64 osx-arm64 osx-x64}")
read -r -a platforms <<< "${platforms[*]}"
mkdir -p dist
stage="$(mktemp -d)"
trap 'rm -rf "$stage"' EXIT

# The readme (with its version) under the name given, the licences and the changelog, into a package's folder.
documents() {
  sed "s|@VERSION@|$version|; s|@MAC@|${4:-}|" "tools/package/$2" > "$1/$3"
  cp LICENSE "$1/LICENSE.txt"
  cp CHANGELOG.md "$1/CHANGELOG.md"
  tools/package/notices.sh "publish/$platform" > "$1/THIRD-PARTY-NOTICES.txt"
}

# Times, modes and order fixed, so the bytes depend on the files alone. A zip is made afresh, never added to.
settle() {
  chmod -R u=rwX,go=rX "$1"
  find "$1" -exec touch -h -d "@$epoch" {} +
}
tarball() {
  settle "$stage/$1"
  tar -C "$stage" --sort=name --mtime="@$epoch" --owner=0 --group=0 --numeric-owner -cf - "$1" | gzip -n -9 > "dist/$1.tar.gz"
}
zipped() {
  settle "$stage/$1"
  rm -f "dist/$1.zip"
  # zip keeps the executables' modes, which the Mac bundle needs.
  (cd "$stage" && find "$1" | LC_ALL=C sort | TZ=UTC zip -X -q -y -@ "$OLDPWD/dist/$1.zip")
}

for platform in "${platforms[@]}"; do
  echo "publishing $platform"
  rm -rf "publish/$platform"
  dotnet publish src/Desktop -p:PublishProfile="$platform" -v quiet -nologo > /dev/null
  name="whirlblade-$version-$platform"
  root="$stage/$name"
  mkdir -p "$root"
  case "$platform" in
    linux-*)
      cp -r "publish/$platform" "$root/game"
      mkdir -p "$root/share/icons" "$root/share/metainfo"
      cp -r assets/icon/hicolor "$root/share/icons/"
      sed "s|@VERSION@|$version|; s|@DATE@|$released|" tools/package/com.whirlblade.game.metainfo.xml > "$root/share/metainfo/com.whirlblade.game.metainfo.xml"
      cp tools/package/whirlblade.desktop "$root/whirlblade.desktop.in"
      cp tools/package/install.sh tools/package/uninstall.sh "$root/"
      documents "$root" INSTALL.txt INSTALL.txt
      tarball "$name"
      ;;
    win-*)
      cp -r "publish/$platform/." "$root/"
      documents "$root" README-windows.txt README.txt
      zipped "$name"
      ;;
    osx-*)
      contents="$root/Whirlblade.app/Contents"
      mkdir -p "$contents/MacOS" "$contents/Resources"
      cp -r "publish/$platform/." "$contents/MacOS/"
      cp assets/icon/whirlblade.icns "$contents/Resources/whirlblade.icns"
      sed "s|@VERSION@|$version|" tools/package/Info.plist > "$contents/Info.plist"
      documents "$root" README-macos.txt README.txt "$([ "$platform" = osx-arm64 ] && echo "Apple silicon" || echo "Intel")"
      zipped "$name"
      ;;
  esac
  echo "  dist/$(ls dist | grep "^$name\.")"
done
(cd dist && shopt -s nullglob && sha256sum "whirlblade-$version-"*.tar.gz "whirlblade-$version-"*.zip > "whirlblade-$version-SHA256SUMS.txt")
echo "  dist/whirlblade-$version-SHA256SUMS.txt"
