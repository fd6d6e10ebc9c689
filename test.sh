#!/usr/bin/env bash
# Builds everything and runs every test. Arguments go to `dotnet test`, for example: ./test.sh --filter Physics
set -euo pipefail
cd "$(dirname "$0")"
source scripts/system-packages.sh

# The window tests start an Xvfb of their own, so they never touch your screen or your pointer.
require_packages "${window_packages[@]}" xvfb xdotool
dotnet build --configuration Release --nologo --verbosity quiet
exec dotnet test --configuration Release --nologo --no-build "$@"
