#!/usr/bin/env bash
# Plays the game through its controls. Try --help.
# CONFIGURATION=debug shares the build of `dotnet test`; NO_BUILD=1 skips building, for when only content has changed.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
. "$root/tools/packages.sh"

configuration=${CONFIGURATION:-release}
[ -n "${NO_BUILD:-}" ] || quietly build "$root/tools/Ashgate.Playtest" --configuration "${configuration^}"
exec dotnet "$root/artifacts/bin/Ashgate.Playtest/$configuration/Ashgate.Playtest.dll" "$@"
