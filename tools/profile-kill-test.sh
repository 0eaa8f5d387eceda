#!/usr/bin/env bash
# The move of a child's files into the first profile killed with SIGKILL at random moments, 1,000 times by
# default, each followed by the next start's check: one child, the save and the answer log byte for byte.
#   tools/profile-kill-test.sh [--count N] [--seed S]
set -euo pipefail
cd "$(dirname "$0")/.."
dotnet build -c Release -v q -nologo tools/Quillsum.Torture >/dev/null
dll=$(ls tools/Quillsum.Torture/bin/Release/net10.0/*/Quillsum.Torture.dll | head -1)
exec dotnet "$dll" profile-kill --count 1000 "$@"
