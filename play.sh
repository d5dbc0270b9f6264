#!/usr/bin/env bash
# Builds Winter Yard and starts it. Options go to the game: ./play.sh --help lists them.
set -euo pipefail
root="$(cd "$(dirname "$0")" && pwd)"
source "$root/scripts/system-packages.sh"

require_dotnet
install_missing "${WINDOW_PACKAGES[@]}"

game="$root/artifacts/publish/WinterYard/release/WinterYard.dll"
[ -f "$game" ] || echo "Building Winter Yard. The first time takes a minute."
if ! output="$(dotnet publish "$root/desktop" -c Release -v quiet 2>&1)"; then
  echo "$output" >&2
  exit 1
fi

exec dotnet "$game" "$@"
