#!/usr/bin/env bash
# Photographs the game with its real renderer, into artifacts/gallery. On a machine without a display it brings its own.
#   scripts/gallery.sh [album [part of a picture's name]] [--quality 1..3] [--size 1920x1080]
set -euo pipefail
cd "$(dirname "$0")/.."
source scripts/system-packages.sh

display=()
if [[ $(uname) == Linux && -z ${DISPLAY:-}${WAYLAND_DISPLAY:-} ]]; then
    require_packages xvfb xauth
    display=(xvfb-run --auto-servernum --server-args='-screen 0 1920x1080x24')
fi

require_packages "${window_packages[@]}"
dotnet build tools/gallery --configuration Release --nologo --verbosity quiet
exec ${display[@]+"${display[@]}"} dotnet artifacts/bin/Vorn.Gallery/release/Vorn.Gallery.dll artifacts/gallery "$@"
