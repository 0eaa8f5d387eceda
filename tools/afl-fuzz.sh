#!/usr/bin/env bash
# Coverage-guided fuzzing of the save-file decoder: SharpFuzz instruments the game and the decoder
# library, afl-fuzz (AFL++) drives the harness for the given seconds and prints what it found.
#   tools/afl-fuzz.sh [SECONDS]      (600 by default; needs afl-fuzz: apt-get install afl++)
set -euo pipefail
cd "$(dirname "$0")/.."
seconds=${1:-600}
command -v afl-fuzz >/dev/null || { echo "afl-fuzz is needed (apt-get install afl++)" >&2; exit 2; }
tools=${SHARPFUZZ_TOOL_PATH:-${TMPDIR:-/tmp}/sharpfuzz-tool}
[ -x "$tools/sharpfuzz" ] || dotnet tool install --tool-path "$tools" SharpFuzz.CommandLine --version 2.3.0 >/dev/null

work=$(mktemp -d "${TMPDIR:-/tmp}/quillsum-afl-XXXXXX")
dotnet publish -c Release -v q -nologo -o "$work/bin" tools/Quillsum.AflFuzz >/dev/null
# Seeds first: instrumented code only runs under afl-fuzz.
dotnet "$work/bin/Quillsum.AflFuzz.dll" --seeds "$work/in"
"$tools/sharpfuzz" "$work/bin/Quillsum.dll" Quillsum.Player
"$tools/sharpfuzz" "$work/bin/System.Formats.Nrbf.dll"

echo "afl-fuzz for $seconds s; findings in $work/out"
AFL_SKIP_BIN_CHECK=1 AFL_NO_UI=1 AFL_SKIP_CPUFREQ=1 AFL_I_DONT_CARE_ABOUT_MISSING_CRASHES=1 \
  afl-fuzz -i "$work/in" -o "$work/out" -t 5000 -m none -V "$seconds" -- dotnet "$work/bin/Quillsum.AflFuzz.dll" >"$work/afl.log" 2>&1 || {
    echo "afl-fuzz stopped with an error:"; tail -n 20 "$work/afl.log"; exit 1; }
stats="$work/out/default/fuzzer_stats"
grep -E '^(run_time|execs_done|execs_per_sec|corpus_count|edges_found|saved_crashes|saved_hangs)' "$stats"
crashes=$(ls "$work/out/default/crashes" 2>/dev/null | grep -vc README || true)
for f in "$work"/out/default/crashes/id*; do
  [ -e "$f" ] || continue
  echo "crash input: $f"
done
[ "$crashes" -eq 0 ]
