#!/usr/bin/env bash
# CPU of the desktop build under Xvfb: 10 s with nothing happening, then 10 s with an animation
# playing (started by a click at --click X,Y in window pixels), as per cent of one core.
#   bench/desktop-cpu.sh [--scene Sandbox] [--click 268,900] [--seconds 10] [--after-click 1] [--animating-seconds N]
# --after-click 0 --animating-seconds 1 measures a short animation (a popup) from the click on.
# The default click sets the sandbox star bobbing; for the check scene use --scene HostCheck --click 270,800.
set -euo pipefail
cd "$(dirname "$0")/.."

scene=Sandbox
click=268,900
seconds=10
after_click=1
animating_seconds=
while [ $# -gt 0 ]; do
  case "$1" in
    --scene) scene=$2; shift 2 ;;
    --click) click=$2; shift 2 ;;
    --seconds) seconds=$2; shift 2 ;;
    --after-click) after_click=$2; shift 2 ;;
    --animating-seconds) animating_seconds=$2; shift 2 ;;
    *) echo "unknown option $1" >&2; exit 2 ;;
  esac
done

for tool in Xvfb xdotool; do
  command -v "$tool" >/dev/null || { echo "$tool is needed (apt-get install xvfb xdotool)" >&2; exit 2; }
done

# The showcase scenes (the default Sandbox among them) come with a Release build only when asked.
dotnet build -c Release -p:ShowcaseScenes=true -v q -nologo src/Quillsum.Desktop >/dev/null
dll=$(ls src/Quillsum.Desktop/bin/Release/net10.0/*/Quillsum.Desktop.dll | head -1)

display=
for n in $(seq 150 199); do
  if [ ! -e "/tmp/.X$n-lock" ] && [ ! -e "/tmp/.X11-unix/X$n" ]; then display=":$n"; break; fi
done
[ -n "$display" ] || { echo "no free display number" >&2; exit 1; }

data=$(mktemp -d)
Xvfb "$display" -screen 0 1280x1024x24 -nolisten tcp >/dev/null 2>&1 &
xvfb=$!
app=
cleanup() {
  [ -n "$app" ] && kill "$app" 2>/dev/null || true
  kill "$xvfb" 2>/dev/null || true
  rm -rf "$data"
}
trap cleanup EXIT
for _ in $(seq 100); do [ -e "/tmp/.X11-unix/X${display#:}" ] && break; sleep 0.05; done

DISPLAY=$display dotnet "$dll" --scene "$scene" --data-dir "$data" >"$data/log.txt" 2>&1 &
app=$!
wid=
for _ in $(seq 300); do
  wid=$(DISPLAY=$display xdotool search --onlyvisible --name '^Quillsum$' 2>/dev/null | head -1 || true)
  [ -n "$wid" ] && break
  sleep 0.1
done
[ -n "$wid" ] || { echo "the window did not appear"; cat "$data/log.txt"; exit 1; }

ticks=$(getconf CLK_TCK)
cpu_ticks() { awk '{print $14 + $15}' "/proc/$app/stat"; }
measure() {
  local before after span=${1:-$seconds}
  before=$(cpu_ticks)
  sleep "$span"
  after=$(cpu_ticks)
  awk -v d=$((after - before)) -v t="$ticks" -v s="$span" 'BEGIN { printf "%.2f", 100 * d / t / s }'
}

# Start-up work (the art cache warming in the background) is over by then.
sleep 5
idle=$(measure)
DISPLAY=$display xdotool windowfocus --sync "$wid" mousemove --window "$wid" "${click%,*}" "${click#*,}" mousedown 1 sleep 0.15 mouseup 1
sleep "$after_click"
animating=$(measure "${animating_seconds:-$seconds}")
echo "scene $scene, $seconds s each, per cent of one core:"
echo "idle:      $idle"
echo "animating: $animating"
awk '/^VmRSS/ { printf "rss:       %.0f MiB\n", $2 / 1024 } /^VmHWM/ { printf "peak rss:  %.0f MiB\n", $2 / 1024 }' "/proc/$app/status"
