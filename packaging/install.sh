#!/usr/bin/env bash
# Puts a published Little Baker where a Linux desktop finds it, for the current user only:
#   the program in ~/.local/lib/littlebaker, a menu entry and its icons under ~/.local/share.
# Run it from the published folder (dotnet publish ... -o DIR; then DIR/packaging/install.sh).
set -euo pipefail
here="$(cd "$(dirname "$0")/.." && pwd)"
data="${XDG_DATA_HOME:-$HOME/.local/share}"
prefix="${LITTLEBAKER_PREFIX:-$HOME/.local/lib/littlebaker}"

if [ ! -x "$here/littlebaker" ]; then
  echo "no program at $here/littlebaker: run this script from a published folder" >&2
  exit 1
fi
mkdir -p "$prefix"
cp -a "$here/." "$prefix/"

icons="$(mktemp -d)"
trap 'rm -rf "$icons"' EXIT
"$prefix/littlebaker" --export-icons "$icons" >/dev/null
for png in "$icons"/littlebaker-*.png; do
  size="$(basename "$png" .png)"; size="${size#littlebaker-}"
  mkdir -p "$data/icons/hicolor/${size}x${size}/apps"
  cp "$png" "$data/icons/hicolor/${size}x${size}/apps/littlebaker.png"
done
svg="$(find "$prefix/content" -name app_icon.svg | head -n 1)"
if [ -n "$svg" ]; then
  mkdir -p "$data/icons/hicolor/scalable/apps"
  cp "$svg" "$data/icons/hicolor/scalable/apps/littlebaker.svg"
fi

mkdir -p "$data/applications"
sed "s|^Exec=.*|Exec=\"$prefix/littlebaker\"|" "$prefix/packaging/littlebaker.desktop" > "$data/applications/littlebaker.desktop"
command -v update-desktop-database >/dev/null 2>&1 && update-desktop-database "$data/applications" || true
command -v gtk-update-icon-cache >/dev/null 2>&1 && gtk-update-icon-cache -q -t "$data/icons/hicolor" || true
echo "installed in $prefix; the menu entry is $data/applications/littlebaker.desktop"
