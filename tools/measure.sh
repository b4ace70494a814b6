#!/usr/bin/env bash
# Measures the published game beside a blank MonoGame window (the same build's --blank), in one run:
# start to the fifth drawn frame, idle CPU and memory on the main menu, memory after the whole cake
# played in the window, and the game time a script reports in the window and headless.
#
#   tools/measure.sh [--build DIR] [--runs N] [--quick]
#
# --build DIR  use a build published before (default: publish into a temporary folder)
# --runs N     start-up runs of each, alternating (default 7)
# --quick      leave out the whole cake (it plays for about three and a half minutes)
#
# Needs a display; without one it runs itself again under xvfb-run. Figures are medians; the ratios
# are the game's over the blank window's.
set -euo pipefail
cd "$(dirname "$0")/.."
repo=$(pwd)

build="" runs=7 quick=0
while [ $# -gt 0 ]; do
  case "$1" in
    --build) build="$2"; shift 2 ;;
    --runs) runs="$2"; shift 2 ;;
    --quick) quick=1; shift ;;
    *) echo "unknown option $1" >&2; exit 2 ;;
  esac
done

if [ -z "${DISPLAY:-}" ]; then
  args=(--runs "$runs")
  [ -n "$build" ] && args+=(--build "$build")
  [ "$quick" = 1 ] && args+=(--quick)
  exec xvfb-run -a -s "-screen 0 1280x1024x24" "$0" "${args[@]}"
fi

work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
if [ -z "$build" ]; then
  build="$work/build"
  echo "publishing into $build ..."
  dotnet publish src/LittleBaker.Desktop -c Release -r linux-x64 -o "$build" >"$work/publish.log" 2>&1 \
    || { cat "$work/publish.log"; exit 1; }
fi
game="$build/littlebaker"
# The game's own picture cache and saves stay out of the family's folders.
export XDG_CACHE_HOME="$work/cache" XDG_DATA_HOME="$work/data"
saves() { mktemp -d -p "$work"; }
blank=("$game" --windowed --blank)
menu() { "$game" --windowed --no-ads --save-dir "$(saves)" "$@"; }

median() { sort -n | awk '{a[NR]=$1} END {print (NR % 2) ? a[(NR+1)/2] : (a[NR/2] + a[NR/2+1]) / 2}'; }
ms() { echo $(( ($(date +%s%N) - $1) / 1000000 )); }

# start: wall time to the fifth drawn frame, game and blank in turn, one warm-up each. The game's warm-up
# shows the menu for ten seconds, as any earlier start did, so its animations' sizes are in the picture cache.
menu --exit-after-frames 600 >/dev/null 2>&1
"${blank[@]}" --exit-after-frames 5 >/dev/null 2>&1
: >"$work/start-game"; : >"$work/start-blank"; : >"$work/start-ratio"
for _ in $(seq "$runs"); do
  t=$(date +%s%N); menu --exit-after-frames 5 >/dev/null 2>&1; a=$(ms "$t")
  t=$(date +%s%N); "${blank[@]}" --exit-after-frames 5 >/dev/null 2>&1; b=$(ms "$t")
  echo "$a" >>"$work/start-game"; echo "$b" >>"$work/start-blank"
  awk -v a="$a" -v b="$b" 'BEGIN {printf "%.3f\n", a / b}' >>"$work/start-ratio"
done
start_game=$(median <"$work/start-game"); start_blank=$(median <"$work/start-blank"); start_ratio=$(median <"$work/start-ratio")
# a first start with an empty picture cache (and a warm one just after it)
cold_cache="$work/cold"
t=$(date +%s%N); XDG_CACHE_HOME="$cold_cache" menu --exit-after-frames 5 >/dev/null 2>&1; cold=$(ms "$t")
t=$(date +%s%N); XDG_CACHE_HOME="$cold_cache" menu --exit-after-frames 5 >/dev/null 2>&1; warm=$(ms "$t")

# idle: CPU over 10 s after 4 s on the main menu, and the resident memory then
hz=$(getconf CLK_TCK)
idle() {
  "$@" >/dev/null 2>&1 &
  local pid=$!
  sleep 4
  local t0 s0 t1 s1 rss
  t0=$(awk '{print $14 + $15}' "/proc/$pid/stat"); s0=$(date +%s%N)
  sleep 10
  t1=$(awk '{print $14 + $15}' "/proc/$pid/stat"); s1=$(date +%s%N)
  rss=$(awk '/^VmRSS/ {print $2}' "/proc/$pid/status")
  kill "$pid"; wait "$pid" 2>/dev/null || true
  awk -v t="$((t1 - t0))" -v hz="$hz" -v s="$((s1 - s0))" -v rss="$rss" 'BEGIN {printf "%.3f %.0f\n", t / hz / (s / 1e9), rss / 1024}'
}
read -r idle_game mem_game < <(idle "$game" --windowed --no-ads --save-dir "$(saves)")
read -r idle_blank mem_blank < <(idle "${blank[@]}")

ratio() { awk -v a="$1" -v b="$2" 'BEGIN {printf "%.2f", a / b}'; }
echo
echo "build: $build"
printf '%-34s %10s %10s %8s\n' "" "game" "blank" "ratio"
printf '%-34s %8s ms %8s ms %8s\n' "start to the fifth frame (median)" "$start_game" "$start_blank" "$start_ratio"
printf '%-34s %8s ms %8s ms %8s\n' "first start, empty picture cache" "$cold" "-" "$(ratio "$cold" "$warm") of warm ($warm ms)"
printf '%-34s %7s c. %7s c. %8s\n' "idle CPU on the main menu (cores)" "$idle_game" "$idle_blank" "$(ratio "$idle_game" "$idle_blank")"
printf '%-34s %8s MB %8s MB %8s\n' "memory on the main menu (resident)" "$mem_game" "$mem_blank" "$(ratio "$mem_game" "$mem_blank")"

# a script's last word: passed, or the line that failed
result() { grep -E '^(passed: |line [0-9]+: |the script|the window)' | tail -1; }

# one clock: the same script reports the same game time in the window and headless
clock() {
  local script="$1"; shift
  local h w
  h=$("$game" --headless --no-ads --save-dir "$(saves)" "$@" --script "$script" 2>&1 | result)
  w=$("$game" --windowed --no-ads --save-dir "$(saves)" "$@" --script "$script" 2>&1 | result)
  printf '%-34s headless: %s\n%-34s window:   %s\n' "$(basename "$script")" "$h" "" "$w"
}
clock docs/scripts/menus.txt

[ "$quick" = 1 ] && exit 0
# the whole cake in the window: resident memory at its end and at its peak
LITTLEBAKER_TRACE_STARTUP=1 "$game" --windowed --no-ads --save-dir "$(saves)" --screen SP_CK0 \
  --script docs/scripts/whole-cake.txt >"$work/cake.out" 2>"$work/cake.err" || true
cake_end=$(sed -n 's/.*memory at exit: .*working set \([0-9.]*\) MB, peak \([0-9.]*\) MB.*/\1/p' "$work/cake.err")
cake_peak=$(sed -n 's/.*memory at exit: .*working set \([0-9.]*\) MB, peak \([0-9.]*\) MB.*/\2/p' "$work/cake.err")
cake_window=$(cat "$work/cake.out" "$work/cake.err" | result)
cake_headless=$("$game" --headless --no-ads --save-dir "$(saves)" --screen SP_CK0 --script docs/scripts/whole-cake.txt 2>&1 | result)
printf '%-34s %8s MB %8s MB %8s\n' "memory after the whole cake" "${cake_end%.*}" "$mem_blank" "$(ratio "${cake_end:-0}" "$mem_blank")"
printf '%-34s %8s MB\n' "  peak during it" "${cake_peak%.*}"
printf '%-34s headless: %s\n%-34s window:   %s\n' "whole-cake.txt" "$cake_headless" "" "$cake_window"
