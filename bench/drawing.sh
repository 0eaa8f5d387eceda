#!/usr/bin/env bash
# The drawing table: per state (the menu idle, a puzzle waiting, the menu's slide, gallery page turns,
# the pause popup, each first and warm, the sparkles of a right answer) the game's % of one core, its
# CPU in all and its busiest 100 ms, frames drawn a second, the damaged and the painted Mpx per drawn
# frame, the longest frame, the draw lists built a second, the loop's own work, its frames a second
# and the main thread's wakes a second, for the Release build and, when dist/ holds one
# (tools/publish.sh), the published build; then the floors of a bare window beside them, with the
# game's rasterizer threads and with llvmpipe's own. Under Xvfb with Mesa's software rasterizer.
#   bench/drawing.sh [--runs 3] [--idle-seconds 5] [--only release|published|floors]... [--shots DIR]
# Each step is checked on the window's pixels; a click that misses its screen stops the run.
set -euo pipefail
cd "$(dirname "$0")/.."
for tool in Xvfb xdotool sqlite3 python3; do
  command -v "$tool" >/dev/null || { echo "$tool is needed (apt-get install xvfb xdotool sqlite3 python3)" >&2; exit 2; }
done
dotnet build -c Release -v q -nologo src/Quillsum.Desktop >/dev/null
dotnet build -c Release -v q -nologo bench/BareWindow >/dev/null
release=$(ls src/Quillsum.Desktop/bin/Release/net10.0/*/Quillsum.Desktop.dll | head -1)
bare=$(ls bench/BareWindow/bin/Release/net10.0/*/BareWindow.dll 2>/dev/null | head -1 || ls bench/BareWindow/bin/Release/net10.0/BareWindow.dll)
published=()
[ -x dist/linux-x64/quillsum ] && published=(--published dist/linux-x64/quillsum)
echo "Quillsum drawing table, $(date -u '+%Y-%m-%d %H:%M UTC'), $(nproc) cores, commit $(git rev-parse --short HEAD 2>/dev/null || echo '?'), window 540x960"
exec python3 bench/drawing.py --release "$release" --bare "$bare" "${published[@]}" "$@"
