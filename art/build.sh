#!/usr/bin/env bash
# Rebuilds what content/ holds from the scripts in art/: everything, or only the groups named.
# Usage: art/build.sh [restaurant] [people] [pictures] [sound] [stories]
set -euo pipefail
art="$(cd "$(dirname "$0")" && pwd)"

install_missing() {
    local missing=() as_root=()
    for package in "$@"; do
        dpkg-query -W -f '${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
    done
    ((${#missing[@]})) || return 0
    if ! command -v apt-get >/dev/null; then
        echo "Without apt, these are taken to be installed already: ${missing[*]}" >&2
        return 0
    fi
    echo "Installing ${missing[*]}"
    ((EUID == 0)) || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq
    "${as_root[@]}" apt-get install -y -qq "${missing[@]}"
}

# Debian's Blender finds its Python through PATH, so the system's has to come first.
run_blender() {
    install_missing blender python3-numpy fonts-noto-cjk
    PATH="/usr/bin:$PATH" blender -b --factory-startup --python-exit-code 1 -P "$1"
}

(($#)) || set -- restaurant people pictures sound stories
for group in "$@"; do
    case "$group" in
        restaurant | people | pictures) run_blender "$art/$group/build.py" ;;
        sound)
            install_missing python3-numpy fluidsynth fluid-soundfont-gm sox vorbis-tools
            /usr/bin/python3 "$art/sound/build.py"
            ;;
        stories) "$art/stories.sh" ;;
        *)
            echo "Unknown group '$group': choose from restaurant, people, pictures, sound, stories." >&2
            exit 2
            ;;
    esac
done
