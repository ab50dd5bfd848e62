#!/usr/bin/env bash
# Builds the game as a player gets it, and starts it. Try --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
. "$root/tools/packages.sh"

missing=$(missing_packages "${RUN_PACKAGES[@]}")
[ -z "$missing" ] || advise_install $missing

# The published game is compiled ahead of time, and so starts sooner than a build. Its copy of the content is made afresh,
# so that nothing removed from the tree lingers in it.
game="$root/artifacts/publish/Ashgate.Desktop/release"
[ -d "$game" ] || echo "Building Ashgate; the first time takes a minute."
rm -rf "$game/content"
quietly publish "$root/src/Ashgate.Desktop" --configuration Release
exec dotnet "$game/Ashgate.Desktop.dll" "$@"
