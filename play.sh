#!/usr/bin/env bash
# Builds the game and starts it. Options go to the game: see ./play.sh --help.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)
source "$root/scripts/packages.sh"

require_packages "${PLAY_PACKAGES[@]}"
if ! output=$(dotnet build "$root/src/LunchShift.Desktop" -c Release --nologo -v quiet 2>&1); then
    echo "$output" >&2
    exit 1
fi
exec dotnet "$root/artifacts/bin/LunchShift.Desktop/release/LunchShift.Desktop.dll" "$@"
