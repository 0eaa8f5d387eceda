#!/usr/bin/env bash
# Start-up of the game against a bare Raylib-cs window of the same size, both Release builds under Xvfb,
# and of the published build (tools/publish.sh: Native AOT, built here when dist/ has none).
# Prints medians of N runs (default 5): ms until the window is up, ms until its first picture, ms until
# the menu takes a click (the bare window: its first picture), CPU seconds in the first 5 s and
# resident MB at 5 s.
#   bench/startup.sh [--runs 5]
set -euo pipefail
cd "$(dirname "$0")/.."

runs=5
while [ $# -gt 0 ]; do
  case "$1" in
    --runs) runs=$2; shift 2 ;;
    *) echo "unknown option $1" >&2; exit 2 ;;
  esac
done
command -v Xvfb >/dev/null || { echo "Xvfb is needed (apt-get install xvfb)" >&2; exit 2; }

dotnet build -c Release -v q -nologo src/Quillsum.Desktop >/dev/null
dotnet build -c Release -v q -nologo bench/BareWindow >/dev/null
game=$(ls src/Quillsum.Desktop/bin/Release/net10.0/*/Quillsum.Desktop.dll | head -1)
bare=$(ls bench/BareWindow/bin/Release/net10.0/*/BareWindow.dll 2>/dev/null | head -1 || ls bench/BareWindow/bin/Release/net10.0/BareWindow.dll)
published=dist/linux-x64/quillsum
[ -x "$published" ] || tools/publish.sh --no-archive linux-x64 >/dev/null || published=

display=
for n in $(seq 150 199); do
  if [ ! -e "/tmp/.X$n-lock" ] && [ ! -e "/tmp/.X11-unix/X$n" ]; then display=":$n"; break; fi
done
[ -n "$display" ] || { echo "no free display number" >&2; exit 1; }
work=$(mktemp -d)
Xvfb "$display" -screen 0 1280x1024x24 -nolisten tcp >/dev/null 2>&1 &
xvfb=$!
app=
cleanup() {
  [ -n "$app" ] && kill "$app" 2>/dev/null || true
  kill "$xvfb" 2>/dev/null || true
  rm -rf "$work"
}
trap cleanup EXIT
for _ in $(seq 100); do [ -e "/tmp/.X11-unix/X${display#:}" ] && break; sleep 0.05; done

ticks=$(getconf CLK_TCK)
# One run: prints "window picture interactive cpu_s rss_mb".
run_once() {
  local log=$work/log.txt data=$work/data-$RANDOM
  mkdir -p "$data"
  DISPLAY=$display "$@" >"$log" 2>&1 &
  app=$!
  sleep 5
  local cpu rss
  cpu=$(awk -v t="$ticks" '{ printf "%.2f", ($14 + $15) / t }' "/proc/$app/stat")
  rss=$(awk '/VmRSS/ { printf "%.0f", $2 / 1024 }' "/proc/$app/status")
  kill "$app" 2>/dev/null || true
  wait "$app" 2>/dev/null || true
  app=
  local w p i
  w=$(sed -n 's/^Startup mark: window \([0-9]*\) ms$/\1/p' "$log" | head -1)
  p=$(sed -n 's/^Startup mark: picture \([0-9]*\) ms$/\1/p' "$log" | head -1)
  i=$(sed -n 's/^Startup mark: interactive \([0-9]*\) ms$/\1/p' "$log" | head -1)
  echo "${w:-NaN} ${p:-NaN} ${i:-NaN} $cpu $rss"
  rm -rf "$data"
}

median() { sort -g | awk '{ v[NR] = $1 } END { if (NR % 2) print v[(NR + 1) / 2]; else print (v[NR / 2] + v[NR / 2 + 1]) / 2 }'; }

measure() {
  local name=$1; shift
  : >"$work/$name"
  for _ in $(seq "$runs"); do run_once "$@" >>"$work/$name"; done
}

measure bare dotnet "$bare"
measure game dotnet "$game" --data-dir "$work/game-data"
if [ -n "$published" ]; then
  measure published "$published" --data-dir "$work/published-data"
else
  echo "- - - - -" >"$work/published"
fi

printf '%-30s %10s %10s %8s %10s %8s\n' "median of $runs runs" bare game ratio published ratio
row() {
  local label=$1 col=$2 b g a
  b=$(awk -v c="$col" '{ print $c }' "$work/bare" | median)
  g=$(awk -v c="$col" '{ print $c }' "$work/game" | median)
  a=$(awk -v c="$col" '{ print $c }' "$work/published" | median)
  printf '%-30s %10s %10s %8s %10s %8s\n' "$label" "$b" "$g" "$(ratio "$g" "$b")" "$a" "$(ratio "$a" "$b")"
}
ratio() { awk -v x="$1" -v b="$2" 'BEGIN { if (b > 0 && x == x + 0) printf "%.2f", x / b; else print "-" }'; }
row "window mapped (ms)" 1
row "first picture (ms)" 2
row "menu takes a click (ms)" 3
row "CPU in first 5 s (s)" 4
row "resident at 5 s (MB)" 5
