#!/usr/bin/env bash
# Builds the game and starts it. Options go to the game: try --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/prerequisites.sh"

install_packages "${PLAY_PACKAGES[@]}"
dotnet build "$root/src/Duskreel.Desktop" --configuration Release --verbosity quiet -consoleLoggerParameters:NoSummary
exec dotnet "$root/artifacts/bin/Duskreel.Desktop/release/Duskreel.Desktop.dll" "$@"
