#!/usr/bin/env bash
# Builds and starts the game. Arguments go to the game; try --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)

"$root/tools/need-packages.sh" fonts-noto-cjk libfontconfig1 libgl1 libgl1-mesa-dri
dotnet build "$root/src/Quillmoor.Desktop" --configuration Release --verbosity quiet --nologo
exec dotnet "$root/artifacts/bin/Quillmoor.Desktop/release/Quillmoor.Desktop.dll" "$@"
