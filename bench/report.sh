#!/usr/bin/env bash
# One performance report: start-up, idle CPU of the menu and of a puzzle waiting for an answer, CPU
# while something animates, resident memory, saving and loading ten years of play against the binary
# formatter, and a whole puzzle in the headless host. A part that is not there yet prints n/a and why.
#   bench/report.sh [--seconds N]   (N seconds for each CPU figure, 10 by default)
set -uo pipefail
cd "$(dirname "$0")/.."

seconds=10
[ "${1:-}" = "--seconds" ] && seconds=$2

out=$(mktemp -d)
trap 'rm -rf "$out"' EXIT
row() { printf '%-46s %s\n' "$1" "$2"; }

echo "Quillsum performance report, $(date -u '+%Y-%m-%d %H:%M UTC'), $(nproc) cores, commit $(git rev-parse --short HEAD 2>/dev/null || echo '?')"
echo

# --- start-up
if [ -x bench/startup.sh ]; then
  if bench/startup.sh >"$out/startup.txt" 2>&1; then
    echo "start-up (bench/startup.sh):"
    sed 's/^/  /' "$out/startup.txt"
  else
    row "start-up" "n/a (bench/startup.sh failed: $(tail -n 1 "$out/startup.txt"))"
  fi
else
  row "start-up" "n/a (bench/startup.sh is not there yet)"
fi

# --- the window: which scenes exist, then CPU and memory per scene
scenes=""
# With the showcase scenes, as bench/desktop-cpu.sh builds it, so the sandbox rows have their scene.
if dotnet build -c Release -p:ShowcaseScenes=true -v q -nologo src/Quillsum.Desktop >"$out/build.txt" 2>&1; then
  dll=$(ls src/Quillsum.Desktop/bin/Release/net10.0/*/Quillsum.Desktop.dll | head -1)
  scenes=$(dotnet "$dll" --scene __no_such_scene__ --data-dir "$out/probe" 2>&1 | sed -n 's/.*(known: \(.*\)).*/\1/p')
else
  row "desktop build" "n/a (the Release build failed: $(tail -n 1 "$out/build.txt"))"
fi
has_scene() { [[ ", $scenes, " == *", $1, "* ]]; }

cpu() { # scene, click point, label, more options of desktop-cpu.sh
  if ! command -v Xvfb >/dev/null || ! command -v xdotool >/dev/null; then
    row "$3" "n/a (needs Xvfb and xdotool)"; return 1
  fi
  if ! bench/desktop-cpu.sh --scene "$1" --click "$2" --seconds "$seconds" "${@:4}" >"$out/cpu-$1.txt" 2>&1; then
    row "$3" "n/a (bench/desktop-cpu.sh failed: $(tail -n 1 "$out/cpu-$1.txt"))"; return 1
  fi
}
field() { awk -v k="$2:" '$1 == k { print $2 }' "$out/cpu-$1.txt"; }
rss() { awk '/^rss:/ { r = $2 } /^peak rss:/ { p = $3 } END { print r " MiB (peak " p " MiB)" }' "$out/cpu-$1.txt"; }

if has_scene Menu; then
  cpu Menu 270,480 "idle CPU, main menu (% of a core)" && {
    row "idle CPU, main menu (% of a core)" "$(field Menu idle)"
    row "resident memory, main menu" "$(rss Menu)"
  }
else
  row "idle CPU, main menu (% of a core)" "n/a (no Menu scene yet)"
fi
if has_scene PlayLocal; then
  # The click is on the pause button: the pause page animates in.
  # The pause page's slide-in is short: its CPU is measured over the second after the click.
  cpu PlayLocal "${POPUP_CLICK:-48,58}" "idle CPU, puzzle waiting (% of a core)" --after-click 0 --animating-seconds 1 && {
    row "idle CPU, puzzle waiting (% of a core)" "$(field PlayLocal idle)"
    row "CPU, pause popup animating, 1 s (% of a core)" "$(field PlayLocal animating)"
    row "resident memory, puzzle" "$(rss PlayLocal)"
  }
else
  row "idle CPU, puzzle waiting (% of a core)" "n/a (no PlayLocal scene yet)"
  row "CPU, popup animating (% of a core)" "n/a (no PlayLocal scene yet)"
fi
if has_scene Sandbox; then
  cpu Sandbox 268,900 "sandbox" && {
    row "idle CPU, sandbox scene (% of a core)" "$(field Sandbox idle)"
    row "CPU, sandbox animation (% of a core)" "$(field Sandbox animating)"
    row "resident memory, sandbox" "$(rss Sandbox)"
  }
fi

# --- BenchmarkDotNet: the save file, and a whole puzzle where a benchmark for it exists
bench() { # filter, label
  rm -rf "$out/bdn"
  dotnet run -c Release --project bench/Quillsum.Benchmarks -- --filter "$1" --job short --exporters github --artifacts "$out/bdn" >"$out/bdn.txt" 2>&1
  local report
  report=$(ls "$out"/bdn/results/*-report-github.md 2>/dev/null | head -1)
  if [ -z "$report" ]; then
    row "$2" "n/a (the benchmark did not run: $(grep -m1 -iE 'error|no benchmarks' "$out/bdn.txt" || tail -n 1 "$out/bdn.txt"))"; return
  fi
  echo "$2 (BenchmarkDotNet, short job):"
  # Method, Mean and Allocated columns of the results table.
  awk -F'|' 'NR == 1 { for (i = 2; i < NF; i++) { gsub(/ /, "", $i); c[$i] = i } next }
             /^\|[- :]+\|/ { next }
             { printf "  %-26s %14s %14s\n", $(c["Method"]), $(c["Mean"]), (c["Allocated"] ? $(c["Allocated"]) : "") }' \
    <(grep '^|' "$report")
}
echo
bench '*SaveFileBenchmarks*' "save and load, ten years of play with every award"
echo
puzzle=$(dotnet run -c Release --project bench/Quillsum.Benchmarks -- --list flat 2>/dev/null | grep -iE 'puzzle' | head -1)
if [ -n "$puzzle" ]; then
  bench "*${puzzle%.*}*" "a whole puzzle in the headless host"
else
  row "a whole puzzle in the headless host" "n/a (no puzzle benchmark yet)"
fi
