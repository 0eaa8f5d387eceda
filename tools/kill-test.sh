#!/usr/bin/env bash
# The save loop killed with SIGKILL at random moments, 1,000 times by default, then the tally; then the game
# going between a puzzle and the menu killed the same way, 200 times by default (each kill starts the whole game).
#   tools/kill-test.sh [--count N] [--kept-count N] [--seed S]
set -euo pipefail
cd "$(dirname "$0")/.."
dotnet build -c Release -v q -nologo tools/Quillsum.Torture >/dev/null
dll=$(ls tools/Quillsum.Torture/bin/Release/net10.0/*/Quillsum.Torture.dll | head -1)
count=1000 kept=200 rest=()
while [ $# -gt 0 ]; do
    case "$1" in
        --count) count=$2; shift 2 ;;
        --kept-count) kept=$2; shift 2 ;;
        *) rest+=("$1"); shift ;;
    esac
done
dotnet "$dll" kill --count "$count" "${rest[@]}"
exec dotnet "$dll" kill-kept --count "$kept" "${rest[@]}"
