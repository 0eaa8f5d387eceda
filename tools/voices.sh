#!/usr/bin/env bash
# Makes the read-aloud clips under assets/voice/<language>/ from the phrase table, only for phrases that
# are new or changed (--all makes every clip again), then measures every clip.
#   tools/voices.sh render [--all]   make the clips (after a change of assets/locale/phrases.tsv)
#   tools/voices.sh check            measure the committed clips
#   tools/voices.sh compare          weigh the candidate voices of each language
# Needs: apt-get install festival festvox-us-slt-hts festvox-ru espeak-ng sox libsox-fmt-all pocketsphinx pocketsphinx-en-us
set -euo pipefail
cd "$(dirname "$0")/.."
dotnet build -c Release -v q -nologo tools/Quillsum.Voices >/dev/null
dll=$(ls tools/Quillsum.Voices/bin/Release/net10.0/*/Quillsum.Voices.dll | head -1)
exec dotnet "$dll" "${@:-render}"
