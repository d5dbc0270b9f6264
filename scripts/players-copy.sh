# Sourced by play.sh: the copy of the game that players start, published again only when its sources changed.

# Everything the published game is made from. Formatting rules count too: they can fail the build.
GAME_SOURCES=(engine framework services game content desktop Directory.Build.props Directory.Packages.props .editorconfig)

# A digest of the names and contents of the sources. Contents rather than times, so that a file put back as it was, or
# a checkout that keeps old times, is still seen.
sources_digest() {
  (cd "$root" && find "${GAME_SOURCES[@]}" -type f -print0 | LC_ALL=C sort -z | xargs -0 sha256sum | sha256sum | cut -d' ' -f1)
}

# Where the game keeps the record of what its last start compiled. A relative cache folder counts as none.
jit_profile() {
  local cache="${XDG_CACHE_HOME:-}"
  [[ "$cache" == /* ]] || cache="$HOME/.cache"
  echo "$cache/WinterYard/start.jitprofile"
}

# Prints the path of the published game, after publishing it if it is missing or older than the sources.
players_copy() {
  local folder="$root/artifacts/publish/WinterYard/release"
  local game="$folder/WinterYard.dll" stamp="$folder/sources.sha256" digest output
  digest="$(sources_digest)"
  if [ ! -f "$game" ] || [ "$(cat "$stamp" 2>/dev/null)" != "$digest" ]; then
    [ -f "$game" ] || echo "Building Winter Yard. The first time takes a minute." >&2
    # A publish that fails or is cut short must leave no stamp behind, and the record of what the last start compiled
    # belongs to the old build. The game keeps that record in the user's cache.
    rm -f "$stamp" "$(jit_profile)"
    if ! output="$(dotnet publish "$root/desktop" -c Release -v quiet 2>&1)"; then
      echo "$output" >&2
      return 1
    fi
    echo "$digest" >"$stamp"
  fi
  echo "$game"
}

# Run on its own, it prints the path, which is how the benchmark finds the copy that players start.
if [ "${BASH_SOURCE[0]}" = "$0" ]; then
  set -euo pipefail
  root="$(cd "$(dirname "$0")/.." && pwd)"
  players_copy
fi
