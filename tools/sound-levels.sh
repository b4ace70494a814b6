#!/usr/bin/env bash
# Exports every sound into a temporary folder (or the one given) and prints the level table:
# duration, peak, loudest 100 ms, share above 8 kHz, and the tune's length. Fails when a bound is broken.
set -euo pipefail
cd "$(dirname "$0")/.."
out="${1:-$(mktemp -d)}"
exec dotnet run --project src/LittleBaker.Desktop -c Release -- --export-sounds "$out"
