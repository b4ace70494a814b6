#!/usr/bin/env bash
# Measures the published game beside a blank MonoGame window (the same build's --blank), in one run:
# start to the fifth drawn frame (and the whole process, closing too), idle CPU and memory on the main menu, memory after the tour of every
# screen and after the whole cake played in the window, and the game time a script reports in the window
# and headless.
#
#   tools/measure.sh [--build DIR] [--runs N] [--quick] [--hour]
#
# --build DIR  use a build published before (default: publish into a temporary folder)
# --runs N     start-up runs of each, alternating (default 7)
# --quick      leave out the tour and the whole cake (they play for about five minutes)
# --hour       also the tour followed by an hour of game time (216,000 frames) of random play in the
#              window, drawn as fast as the machine allows (some ten minutes): memory at the end of the
#              tour and of the hour and the largest value during each, a line every five minutes of play,
#              and the picture cache folder after it; fails when the hour ends, or peaks, more than
#              10 MB above the tour
#
# Needs a display; without one it runs itself again under xvfb-run. Figures are medians; the ratios
# are the game's over the blank window's.
set -euo pipefail
cd "$(dirname "$0")/.."
repo=$(pwd)

build="" runs=7 quick=0 hour=0
while [ $# -gt 0 ]; do
  case "$1" in
    --build) build="$2"; shift 2 ;;
    --runs) runs="$2"; shift 2 ;;
    --quick) quick=1; shift ;;
    --hour) hour=1; shift ;;
    *) echo "unknown option $1" >&2; exit 2 ;;
  esac
done

if [ -z "${DISPLAY:-}" ]; then
  args=(--runs "$runs")
  [ -n "$build" ] && args+=(--build "$build")
  [ "$quick" = 1 ] && args+=(--quick)
  [ "$hour" = 1 ] && args+=(--hour)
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
# the same with a save folder made beforehand, for the timed starts: making it is no part of the game's start
timed_menu() { local s; s=$(saves); t=$(date +%s%N); LITTLEBAKER_TRACE_ORIGIN_NS=$t "$game" --windowed --no-ads --save-dir "$s" "$@"; }

median() { sort -n | awk '{a[NR]=$1} END {print (NR % 2) ? a[(NR+1)/2] : (a[NR/2] + a[NR/2+1]) / 2}'; }
ms() { echo $(( ($(date +%s%N) - $1) / 1000000 )); }

# start, game and blank in turn, one warm-up each: the wall time of the whole process (start to the fifth
# drawn frame, then closing), and the time to the fifth drawn frame itself, which each process reports
# against the clock reading taken just before it was launched. The game's warm-up shows the menu for ten
# seconds, as any earlier start did, so its animations' sizes are in the picture cache.
menu --exit-after-frames 600 >/dev/null 2>&1
"${blank[@]}" --exit-after-frames 5 >/dev/null 2>&1
fifth() { sed -n 's/^startup *\([0-9.]*\) ms  frame 5 drawn.*/\1/p' "$1" | tail -1; }
for f in start-game start-blank start-ratio fifth-game fifth-blank fifth-ratio; do : >"$work/$f"; done
for _ in $(seq "$runs"); do
  # the whole process, without the trace (the game's trace reads its memory as it closes)
  timed_menu --exit-after-frames 5 >/dev/null 2>&1; a=$(ms "$t")
  t=$(date +%s%N); "${blank[@]}" --exit-after-frames 5 >/dev/null 2>&1; b=$(ms "$t")
  echo "$a" >>"$work/start-game"; echo "$b" >>"$work/start-blank"
  awk -v a="$a" -v b="$b" 'BEGIN {printf "%.3f\n", a / b}' >>"$work/start-ratio"
  # the fifth frame, from the trace
  LITTLEBAKER_TRACE_STARTUP=1 timed_menu --exit-after-frames 5 >/dev/null 2>"$work/trace"; fa=$(fifth "$work/trace")
  t=$(date +%s%N); LITTLEBAKER_TRACE_STARTUP=1 LITTLEBAKER_TRACE_ORIGIN_NS=$t "${blank[@]}" --exit-after-frames 5 >/dev/null 2>"$work/trace"
  fb=$(fifth "$work/trace")
  echo "$fa" >>"$work/fifth-game"; echo "$fb" >>"$work/fifth-blank"
  awk -v a="$fa" -v b="$fb" 'BEGIN {printf "%.3f\n", a / b}' >>"$work/fifth-ratio"
done
start_game=$(median <"$work/start-game"); start_blank=$(median <"$work/start-blank"); start_ratio=$(median <"$work/start-ratio")
fifth_game=$(median <"$work/fifth-game"); fifth_blank=$(median <"$work/fifth-blank"); fifth_ratio=$(median <"$work/fifth-ratio")
# a first start with an empty picture cache (and a warm one just after it)
# Only the picture cache is empty: what other programs keep there (the GL driver's compiled shaders) stays
# as any start of this machine finds it.
cold_cache="$work/cold"
mkdir -p "$cold_cache"
for kept in "$XDG_CACHE_HOME"/*; do [ "$(basename "$kept")" = littlebaker ] || cp -r "$kept" "$cold_cache/"; done
XDG_CACHE_HOME="$cold_cache" timed_menu --exit-after-frames 5 >/dev/null 2>&1; cold=$(ms "$t")
XDG_CACHE_HOME="$cold_cache" timed_menu --exit-after-frames 5 >/dev/null 2>&1; warm=$(ms "$t")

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
printf '%-34s %8s ms %8s ms %8s\n' "start to the fifth frame (median)" "$fifth_game" "$fifth_blank" "$fifth_ratio"
printf '%-34s %8s ms %8s ms %8s\n' "  the whole process, closing too" "$start_game" "$start_blank" "$start_ratio"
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

# memory a trace line gives: "memory WHEN: ... working set N MB ..."
resident() { sed -n "s/.*memory $1: .*working set \([0-9.]*\) MB.*/\1/p" | tail -1; }
tour=(--windowed --fast --no-ads --screen ads-test --script docs/scripts/tour.txt)

if [ "$quick" = 0 ]; then
# the tour of every screen in the window, as fast as it draws: resident memory at its end
LITTLEBAKER_TRACE_STARTUP=1 "$game" "${tour[@]}" --save-dir "$(saves)" >"$work/tour.out" 2>"$work/tour.err" || true
tour_end=$(resident "at exit" <"$work/tour.err")
printf '%-34s %8s MB %8s MB %8s\n' "memory after the tour" "${tour_end%.*}" "$mem_blank" "$(ratio "${tour_end:-0}" "$mem_blank")"
printf '%-34s window:   %s\n' "tour.txt" "$(result <"$work/tour.out")"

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
fi

[ "$hour" = 1 ] || exit 0
# the tour, then an hour of game time of random play in the same window: random play gives each screen
# the same number of frames, so the hour is shared out over the screens it plays
screens=$("$game" --headless --no-ads --random-play 1 | sed -n 's/.* frames on \([0-9]*\) screen(s).*/\1/p')
per_screen=$(( (216000 + screens - 1) / screens ))
hour_cache="$work/hour-cache"
XDG_CACHE_HOME="$hour_cache" LITTLEBAKER_TRACE_STARTUP=1 "$game" "${tour[@]}" --save-dir "$(saves)" \
  --random-play "$per_screen" --seed 1 >"$work/hour.out" 2>"$work/hour.err" || true
after_tour=$(resident "after the script" <"$work/hour.err")
hour_end=$(resident "after random play" <"$work/hour.err")
# frame and resident memory of every trace line, during the tour and after it
series() { sed -n 's/.*memory frame \([0-9]*\): .*working set \([0-9.]*\) MB.*/\1 \2/p'; }
sed -n '1,/memory after the script/p' "$work/hour.err" | series >"$work/tour.series"
sed -n '/memory after the script/,$p' "$work/hour.err" | series >"$work/hour.series"
largest() { awk -v m="${2:-0}" '$2 > m {m = $2} END {print m}' "$1"; }
tour_peak=$(largest "$work/tour.series" "$after_tour")
hour_peak=$(largest "$work/hour.series" "$hour_end")
echo
echo "an hour of random play after the tour ($screens screens, $per_screen frames each, seed 1):"
echo "  $(cat "$work/hour.out" "$work/hour.err" | grep -E '^(random play, seed |line [0-9]+: |the script|the window)' | tail -1)"
first=$(head -1 "$work/hour.series" | cut -d' ' -f1)
awk -v first="${first:-0}" -v base="${after_tour:-0}" '($1 - first) % 18000 == 0 {
  printf "  %5.1f min of play  %7.1f MB  %+6.1f MB\n", ($1 - first) / 3600, $2, $2 - base }' "$work/hour.series"
# the end of the tour and of the hour are both on a light screen, after a full collection; the largest
# values are each on the heaviest screen: a session that holds on to something shows in either pair
printf '%-34s %8s MB   largest during it %8s MB\n' "memory at the end of the tour" "$after_tour" "$tour_peak" \
  "memory at the end of the hour" "$hour_end" "$hour_peak"
folder="$hour_cache/littlebaker/pictures"
files=$(find "$folder" -name '*.rgba' 2>/dev/null | wc -l)
kinds=$(find "$folder" -name '*.rgba' -printf '%f\n' 2>/dev/null | cut -d. -f1,2 | sort -u | wc -l)
printf '%-34s %8s MB in %s files, %s pictures and sizes\n' "picture cache after it" "$(du -sm "$folder" 2>/dev/null | cut -f1)" "$files" "$kinds"
awk -v a="${after_tour:-0}" -v e="${hour_end:-0}" -v p="$tour_peak" -v m="$hour_peak" 'BEGIN {
  if (a == 0 || e == 0) { print "the hour did not run to its end"; exit 1 }
  printf "after the hour: %+.1f MB at the end, %+.1f MB at the largest, against the tour\n", e - a, m - p
  if (e - a > 10 || m - p > 10) { print "memory grew by more than 10 MB"; exit 1 }
  print "flat: within 10 MB" }'
