#!/usr/bin/env bash
# Thirty minutes of game time of random clicks, keys and resizes over the headless host; prints the
# screens visited, the events raised and any fault, with the seed to replay it.
#   tools/monkey.sh [--minutes M] [--seed S]
set -euo pipefail
cd "$(dirname "$0")/.."
dotnet build -c Release -v q -nologo tools/Quillsum.Torture >/dev/null
dll=$(ls tools/Quillsum.Torture/bin/Release/net10.0/*/Quillsum.Torture.dll | head -1)
exec dotnet "$dll" monkey --minutes 30 "$@"
