#!/usr/bin/env bash
# Builds the game and starts it.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/system-packages.sh

require_packages "${window_packages[@]}"
dotnet build src/desktop --configuration Release --nologo --verbosity quiet

# The game takes the shell's place, so that a signal reaches it and it can save before it ends.
exec dotnet artifacts/bin/Vorn.Desktop/release/Vorn.Desktop.dll
