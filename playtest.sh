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
autopilot=(dotnet "$root/artifacts/bin/LunchShift.Playtest/release/LunchShift.Playtest.dll" "$@")
((${#launcher[@]})) || exec "${autopilot[@]}"

# xvfb-run dies of a signal alone, and leaves the autopilot and its screen running: pass the signal on, and wait for the
# autopilot to end. It is told with TERM, since a job started in the background of a script does not hear INT.
told=$(mktemp)
trap 'rm -f "$told"' EXIT
trap 'passed_on=1; kill -TERM "$(<"$told")" 2>/dev/null || true' TERM INT HUP
"${launcher[@]}" bash -c 'echo $$ >"$0" && exec "$@"' "$told" "${autopilot[@]}" &
child=$!
while true; do
    passed_on='' status=0
    wait "$child" || status=$?
    [[ -n $passed_on ]] || exit "$status"
done
