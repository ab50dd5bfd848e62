#!/usr/bin/env bash
# Builds the game and starts it. Try --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
. "$root/tools/packages.sh"

missing=$(missing_packages "${RUN_PACKAGES[@]}")
[ -z "$missing" ] || advise_install $missing

[ -d "$root/artifacts/bin/Ashgate.Desktop/release" ] || echo "Building Ashgate; the first time takes a minute."
build "$root/src/Ashgate.Desktop" --configuration Release
exec dotnet "$root/artifacts/bin/Ashgate.Desktop/release/Ashgate.Desktop.dll" "$@"
