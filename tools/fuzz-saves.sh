#!/usr/bin/env bash
# A million damaged save files started on as the game starts, over worker processes; the count per
# outcome and per kind of damage, the slowest load and the most one load allocated.
#   tools/fuzz-saves.sh [--count N] [--seed S] [--workers W] [--faults DIR]
set -euo pipefail
cd "$(dirname "$0")/.."
dotnet build -c Release -v q -nologo tools/Quillsum.Torture >/dev/null
dll=$(ls tools/Quillsum.Torture/bin/Release/net10.0/*/Quillsum.Torture.dll | head -1)
exec dotnet "$dll" fuzz --count 1000000 "$@"
