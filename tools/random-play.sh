#!/usr/bin/env bash
# Random play on every screen for several seeds at once, one process a seed:
#   tools/random-play.sh FRAMES FIRST_SEED LAST_SEED [more options, e.g. --no-ads or --screen NAME]
# FRAMES is per screen and seed. Each seed's report goes to random-play-SEED.txt in a temporary folder;
# the last lines of all of them are printed, and the script fails when any seed found a fault.
set -euo pipefail
cd "$(dirname "$0")/.."
frames="$1"; first="$2"; last="$3"; shift 3
out="$(mktemp -d)"
dotnet build src/LittleBaker.Desktop -c Release -v quiet -nologo >/dev/null
failed=0
pids=()
for seed in $(seq "$first" "$last"); do
  dotnet run --project src/LittleBaker.Desktop -c Release --no-build -- --headless --random-play "$frames" --seed "$seed" "$@" \
    > "$out/random-play-$seed.txt" 2>&1 &
  pids+=($!)
done
for pid in "${pids[@]}"; do wait "$pid" || failed=1; done
for seed in $(seq "$first" "$last"); do tail -n 1 "$out/random-play-$seed.txt"; done
echo "reports in $out"
exit "$failed"
