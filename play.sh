#!/usr/bin/env bash
# Builds Winter Yard and starts it. Options go to the game: ./play.sh --help lists them.
set -euo pipefail
root="$(cd "$(dirname "$0")" && pwd)"
source "$root/scripts/system-packages.sh"
source "$root/scripts/players-copy.sh"

require_dotnet
install_missing "${WINDOW_PACKAGES[@]}"

game="$(players_copy)"
exec dotnet "$game" "$@"
