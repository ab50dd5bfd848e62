#!/usr/bin/env bash
# Runs a command beside a throwaway PostgreSQL, whose connection string it gets in ASHGATE_TEST_POSTGRES:
#   tools/postgres.sh dotnet test tests/Ashgate.Server.Tests
# A connection string that is set already is used as it is. Without PostgreSQL, the tests that need it are skipped.
set -euo pipefail

[ $# -gt 0 ] || { echo "usage: $0 COMMAND [ARGUMENT...]" >&2; exit 2; }
[ -z "${ASHGATE_TEST_POSTGRES:-}" ] || exec "$@"

initdb=$(command -v initdb || printf '%s\n' /usr/lib/postgresql/*/bin/initdb | sort -V | tail -n 1)
if [ ! -x "$initdb" ]; then
  echo "PostgreSQL is not installed: its tests will be skipped." >&2
  exec "$@"
fi

bin=$(dirname "$initdb")
folder=$(mktemp -d /tmp/ashgate-postgres.XXXXXX)

# PostgreSQL refuses to run as root.
as_owner=()
if [ "$(id -u)" = 0 ]; then
  chown nobody "$folder"
  as_owner=(setpriv --reuid=nobody --regid="$(id -g nobody)" --clear-groups)
fi

run() { (cd "$folder" && LC_ALL=C "${as_owner[@]}" "$bin/$1" --pgdata=data "${@:2}" >/dev/null); }

stop() {
  [ ! -f "$folder/data/postmaster.pid" ] || run pg_ctl --mode=immediate stop
  rm -rf "$folder"
}
trap stop EXIT

# It listens only on a socket inside the private folder, so it needs neither a free port nor a password.
run initdb --username=ashgate --auth=trust --encoding=UTF8 --no-sync
run pg_ctl --log=log --options="-c listen_addresses= -k $folder" --wait start || { cat "$folder/log" >&2; exit 1; }

ASHGATE_TEST_POSTGRES="Host=$folder;Username=ashgate;Database=postgres" "$@"
