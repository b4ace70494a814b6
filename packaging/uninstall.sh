#!/usr/bin/env bash
# Removes what install.sh put in place. Progress and settings stay unless --all is given.
set -euo pipefail
data="${XDG_DATA_HOME:-$HOME/.local/share}"
cache="${XDG_CACHE_HOME:-$HOME/.cache}"
prefix="${LITTLEBAKER_PREFIX:-$HOME/.local/lib/littlebaker}"
rm -rf "$prefix"
rm -f "$data/applications/littlebaker.desktop"
rm -f "$data"/icons/hicolor/*/apps/littlebaker.png "$data/icons/hicolor/scalable/apps/littlebaker.svg"
rm -rf "$cache/littlebaker"
if [ "${1:-}" = "--all" ]; then
  rm -rf "$data/littlebaker"
  echo "removed the program, its menu entry, icons, picture cache, progress and settings"
else
  echo "removed the program, its menu entry, icons and picture cache; progress stays in $data/littlebaker (--all removes it)"
fi
