#!/usr/bin/env bash
# Start-up of the game as shipped: milliseconds from launch until its window is mapped, the median
# of five runs under Xvfb, each with a fresh data folder.
#
#   bench/startup-published.sh [RUNS]        measures the published build (tools/publish.sh first,
#                                            or it is built here) beside the JIT-compiled Release build,
#                                            each for a plain start and for the bare window (check scene)
#
# Sourced by another script it only defines window_ms, for one more column in its own table:
#   source bench/startup-published.sh; window_ms 5 dist/linux-x64/quillsum
set -euo pipefail

# Prints the median time to a mapped window of RUNS starts of the command, in ms; needs DISPLAY.
window_ms() {
  local runs=$1
  shift
  local times=() i start pid now data
  if xdotool search --onlyvisible --name '^Quillsum$' >/dev/null 2>&1; then
    echo "window_ms: a Quillsum window is already open on $DISPLAY" >&2
    return 1
  fi
  for ((i = 0; i < runs; i++)); do
    data=$(mktemp -d)
    start=$(date +%s%N)
    "$@" --data-dir "$data" --lang ru >/dev/null 2>&1 &
    pid=$!
    # A poll is one short xdotool run (a few ms); xdotool's own --sync waits in steps of half a second.
    until xdotool search --onlyvisible --name '^Quillsum$' >/dev/null 2>&1; do
      if ! kill -0 "$pid" 2>/dev/null; then
        echo "window_ms: '$*' ended before its window showed" >&2
        rm -rf "$data"
        return 1
      fi
      if (($(date +%s%N) - start > 30000000000)); then
        echo "window_ms: no window from '$*' within 30 s" >&2
        kill "$pid" 2>/dev/null || true
        rm -rf "$data"
        return 1
      fi
    done
    now=$(date +%s%N)
    times+=($(((now - start) / 1000000)))
    kill "$pid" 2>/dev/null || true
    wait "$pid" 2>/dev/null || true
    # The server may show the window a moment after its program is gone: the next start must not see it.
    while xdotool search --onlyvisible --name '^Quillsum$' >/dev/null 2>&1; do sleep 0.05; done
    rm -rf "$data"
  done
  printf '%s\n' "${times[@]}" | sort -n | awk '{ t[NR] = $1 } END { print t[int((NR + 1) / 2)] }'
}

# Sourced: the function is all that was wanted.
if [[ "${BASH_SOURCE[0]}" != "$0" ]]; then
  return 0
fi

runs=${1:-5}
root=$(cd "$(dirname "$0")/.." && pwd -P)
cd "$root"

xvfb_pid=
if [ -z "${DISPLAY:-}" ] || ! xdotool getmouselocation >/dev/null 2>&1; then
  fd_file=$(mktemp)
  Xvfb -displayfd 3 -screen 0 1280x1024x24 -nolisten tcp 3>"$fd_file" 2>/dev/null &
  xvfb_pid=$!
  for _ in $(seq 50); do [ -s "$fd_file" ] && break; sleep 0.1; done
  export DISPLAY=":$(head -n 1 "$fd_file")"
  rm -f "$fd_file"
fi
trap '[ -n "$xvfb_pid" ] && kill "$xvfb_pid" 2>/dev/null; true' EXIT

[ -x dist/linux-x64/quillsum ] || tools/publish.sh --no-archive linux-x64 >/dev/null
dotnet build -c Release src/Quillsum.Desktop -v q -nologo >/dev/null
jit_dll=$(ls src/Quillsum.Desktop/bin/Release/net10.0/*/Quillsum.Desktop.dll | head -n 1)

# The plain start (the first scene with its art), and the check scene of plain shapes: the window alone.
printf '%-28s %14s %14s\n' "ms to a mapped window" "plain start" "bare window"
printf '%-28s %14s %14s\n' "published, Native AOT" "$(window_ms "$runs" dist/linux-x64/quillsum)" \
  "$(window_ms "$runs" dist/linux-x64/quillsum --scene HostCheck)"
printf '%-28s %14s %14s\n' "Release build, JIT" "$(window_ms "$runs" dotnet "$jit_dll")" \
  "$(window_ms "$runs" dotnet "$jit_dll" --scene HostCheck)"
echo "(median of $runs runs each, fresh data folder, DISPLAY=$DISPLAY)"
