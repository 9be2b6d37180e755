#!/usr/bin/env bash
# Plays the game with the autopilot: see ./playtest.sh --help.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)
source "$root/scripts/common.sh"

launcher=()
if [[ " $* " == *" --window "* ]]; then
    require_packages "${PLAY_PACKAGES[@]}"
    if [[ $(uname) == Linux && -z ${DISPLAY:-} ]]; then
        require_packages xvfb xauth
        launcher=(xvfb-run --auto-servernum --server-args="-screen 0 1920x1080x24")
    fi
elif [[ ${1:-} != story ]]; then
    require_packages libfontconfig1
fi

# test.sh has built everything already, and runs several of these at once.
[[ -n ${ALREADY_BUILT:-} ]] || build_quietly "$root/tests/LunchShift.Playtest"
exec "${launcher[@]}" dotnet "$root/artifacts/bin/LunchShift.Playtest/release/LunchShift.Playtest.dll" "$@"
