#!/usr/bin/env bash
# Builds the game and starts it. Options go to the game: see ./play.sh --help.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)
source "$root/scripts/common.sh"

require_packages "${PLAY_PACKAGES[@]}"
build_quietly "$root/src/LunchShift.Desktop"
exec dotnet "$root/artifacts/bin/LunchShift.Desktop/release/LunchShift.Desktop.dll" "$@"
