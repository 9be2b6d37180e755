#!/usr/bin/env bash
# Rebuilds what content/ holds from the scripts in art/: everything, or only the groups named.
# Usage: art/build.sh [restaurant] [people] [pictures] [sound] [stories]
set -euo pipefail
art="$(cd "$(dirname "$0")" && pwd)"
source "$art/../scripts/common.sh"

# Debian's Blender finds its Python through PATH, so the system's has to come first.
run_blender() {
    require_packages blender python3-numpy fonts-noto-cjk
    PATH="/usr/bin:$PATH" blender -b --factory-startup --python-exit-code 1 -P "$1"
}

(($#)) || set -- restaurant people pictures sound stories
for group in "$@"; do
    case "$group" in
        restaurant | people | pictures) run_blender "$art/$group/build.py" ;;
        sound)
            require_packages python3-numpy fluidsynth fluid-soundfont-gm sox vorbis-tools
            /usr/bin/python3 "$art/sound/build.py"
            ;;
        stories) "$art/stories.sh" ;;
        *)
            echo "Unknown group '$group': choose from restaurant, people, pictures, sound, stories." >&2
            exit 2
            ;;
    esac
done
