#!/usr/bin/env bash
# Checks the format and runs every test. Arguments go to `dotnet test`.
set -euo pipefail
cd "$(dirname "$0")"
. tools/packages.sh

missing=$(missing_packages "${TEST_PACKAGES[@]}")
if [ -n "$missing" ]; then
  [ "$(id -u)" = 0 ] || { advise_install $missing; exit 1; }
  apt-get update -qq
  DEBIAN_FRONTEND=noninteractive apt-get install -y -qq $missing >/dev/null
fi

quietly build --configuration Release

# The format check takes minutes of one core, so it runs beside the tests.
nice dotnet format --verify-no-changes --no-restore &
format=$!
status=0
tools/postgres.sh dotnet test --configuration Release --no-build --blame-hang-timeout 4m --blame-hang-dump-type none "$@" || status=$?
wait $format || { echo "The format check failed; 'dotnet format' mends it." >&2; status=1; }
exit $status
