#!/usr/bin/env bash
# The save loop killed with SIGKILL at random moments, 1,000 times by default, then the tally.
#   tools/kill-test.sh [--count N] [--seed S]
set -euo pipefail
cd "$(dirname "$0")/.."
dotnet build -c Release -v q -nologo tools/Quillsum.Torture >/dev/null
dll=$(ls tools/Quillsum.Torture/bin/Release/net10.0/*/Quillsum.Torture.dll | head -1)
exec dotnet "$dll" kill --count 1000 "$@"
