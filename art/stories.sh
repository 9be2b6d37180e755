#!/usr/bin/env bash
# Compiles every ink story under content/ and tests/ to the .json beside it.
# A file whose name starts with "_" is an include, not a story.
# With --check nothing is written, and a stale or missing .json fails the run.
set -euo pipefail
cd "$(dirname "$0")/.."

case "${1:-}" in
    "") check=false ;;
    --check) check=true ;;
    *) echo "usage: art/stories.sh [--check]" >&2; exit 2 ;;
esac

version=2.4.0
tools=artifacts/inkjs-$version
compiler=$tools/node_modules/.bin/inkjs-compiler
if [ ! -x "$compiler" ]; then
    command -v npm >/dev/null || { echo "Compiling stories needs Node.js and npm." >&2; exit 1; }
    echo "Installing inkjs $version into $tools"
    npm install --silent --no-save --no-package-lock --ignore-scripts --prefix "$tools" "inkjs@$version"
fi

scratch=$(mktemp -d)
trap 'rm -rf "$scratch"' EXIT
status=0

while IFS= read -r story; do
    json=${story%.ink}.json
    if ! "$compiler" -o "$scratch/raw" "$story" </dev/null; then
        printf '\n%s does not compile.\n' "$story" >&2
        status=1
        continue
    fi
    # The compiler writes a byte order mark and no final newline.
    printf '%s\n' "$(sed $'1s/^\xef\xbb\xbf//' "$scratch/raw")" >"$scratch/json"
    cmp -s "$scratch/json" "$json" && continue
    if $check; then
        echo "$json is stale or missing: run art/stories.sh" >&2
        status=1
    else
        cp "$scratch/json" "$json"
        echo "Compiled $story"
    fi
done < <(find . \( -path './content/*' -o -path './tests/*' \) -name '*.ink' ! -name '_*' | cut -c3- | sort)

exit $status
