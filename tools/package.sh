#!/usr/bin/env bash
# Makes the packages a player downloads, in dist/: the Linux folder with a menu entry and an installer (.tar.gz), the
# Windows folder (.zip), and a Whirlblade.app bundle for each Mac (.zip). Each is published self-contained first.
# Usage: tools/package.sh [platform ...]   (linux-x64 win-x64 osx-arm64 osx-x64; all by default)
set -euo pipefail
cd "$(dirname "$0")/.."
version="$(dotnet msbuild src/Desktop -getProperty:Version)"
platforms=("${@:-linux-x64 win-x64 osx-arm64 osx-x64}")
read -r -a platforms <<< "${platforms[*]}"
mkdir -p dist
stage="$(mktemp -d)"
trap 'rm -rf "$stage"' EXIT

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
      cp assets/icon/whirlblade.png "$root/whirlblade.png"
      cp tools/package/whirlblade.desktop "$root/whirlblade.desktop.in"
      cp tools/package/install.sh "$root/install.sh"
      sed "s|@VERSION@|$version|" tools/package/INSTALL.txt > "$root/INSTALL.txt"
      tar -C "$stage" -czf "dist/$name.tar.gz" "$name"
      ;;
    win-*)
      cp -r "publish/$platform/." "$root/"
      (cd "$stage" && zip -qr "$OLDPWD/dist/$name.zip" "$name")
      ;;
    osx-*)
      contents="$root/Whirlblade.app/Contents"
      mkdir -p "$contents/MacOS" "$contents/Resources"
      cp -r "publish/$platform/." "$contents/MacOS/"
      cp assets/icon/whirlblade.icns "$contents/Resources/whirlblade.icns"
      sed "s|@VERSION@|$version|" tools/package/Info.plist > "$contents/Info.plist"
      # zip keeps the executable's mode, which the bundle needs.
      (cd "$root" && zip -qry "$OLDPWD/dist/$name.zip" Whirlblade.app)
      ;;
  esac
  echo "  dist/$(ls dist | grep "^$name\.")"
done
