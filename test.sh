#!/usr/bin/env bash
# Builds everything, runs the unit tests, and has the autopilot play the game.
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")"
source scripts/common.sh

playtests=(
    "day --fps 30"
    "day --fps 60"
    "day --fps 120"
    "day --phone"
    "day --window --fps 30 --draw-every 10"
    "week --ending normal --runs 2"
    "week --ending bad --runs 2"
    "week --ending true --runs 2 --fps 30"
    # In its later weeks this seed has the rent in hand on a bug day before the last keepsake.
    "week --ending true --seed 218"
    "glitches"
    "glitches --broken"
    "monkey --runs 4 --fps 30"
    "balance --runs 3 --fps 30"
    # Its figures of time are only printed, but it fails when a frame allocates more than it may.
    "bench"
)

# The window tests open screens of their own, and leave the one in use alone.
if [[ $(uname) == Linux ]]; then unset DISPLAY; fi
require_packages "${PLAY_PACKAGES[@]}" xvfb xauth xdotool
build_quietly LunchShift.slnx
logs=$(mktemp -d)
trap 'rm -rf "$logs"' EXIT

status=0
dotnet test LunchShift.slnx -c Release --no-build --nologo | tee "$logs/units" || status=1
count() { grep -oE "$1: +[0-9]+" "$logs/units" | awk '{ sum += $2 } END { print sum + 0 }' || true; }
passed=$(count Passed)
failed=$(count Failed)

pids=()
# Runs started in the background of a script do not hear Ctrl+C: pass it on, rather than leave them playing.
trap 'kill -TERM "${pids[@]}" 2>/dev/null; exit 130' INT
trap 'kill -TERM "${pids[@]}" 2>/dev/null; exit 143' TERM
for i in "${!playtests[@]}"; do
    # shellcheck disable=SC2086 # Each entry is a list of arguments.
    ALREADY_BUILT=1 ./playtest.sh ${playtests[i]} >"$logs/$i" 2>&1 &
    pids+=($!)
done
for i in "${!playtests[@]}"; do
    if wait "${pids[i]}"; then
        passed=$((passed + 1))
        printf 'ok      %-40s %s\n' "${playtests[i]}" "$(tail -n 1 "$logs/$i")"
    else
        failed=$((failed + 1)) status=1
        printf 'FAILED  %s\n' "${playtests[i]}"
        cat "$logs/$i"
    fi
done

echo "$passed passed, $failed failed"
exit $status
