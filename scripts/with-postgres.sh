#!/usr/bin/env bash
# with-postgres.sh COMMAND...: runs the command beside a throw-away PostgreSQL cluster on loopback,
# whose connection string it finds in EMPINA_TEST_POSTGRES.
set -euo pipefail

find_tools() {
    local initdb
    initdb=$(command -v initdb || printf '%s\n' /usr/lib/postgresql/*/bin/initdb | sort -V | tail -1)
    [ -x "$initdb" ] && dirname "$initdb"
}

if ! tools=$(find_tools); then
    "$(dirname "$0")/install-packages.sh" postgresql
    tools=$(find_tools)
fi

cluster=$(mktemp -d /tmp/empina-postgres.XXXXXX)

# PostgreSQL refuses to run as root.
postgres_tool() {
    if [ "$(id -u)" = 0 ]; then
        (cd / && runuser -u nobody -- "$tools/$1" "${@:2}")
    else
        "$tools/$1" "${@:2}"
    fi
}

clean_up() {
    postgres_tool pg_ctl stop -D "$cluster/data" -m immediate >/dev/null 2>&1 || true
    rm -rf "$cluster"
}
trap clean_up EXIT

password=$(od -An -N16 -tx1 /dev/urandom | tr -d ' \n')
echo "$password" >"$cluster/password"
[ "$(id -u)" != 0 ] || chown -R nobody "$cluster"
postgres_tool initdb -D "$cluster/data" -U empina --pwfile "$cluster/password" -A scram-sha-256 -E UTF8 --no-locale --no-sync >/dev/null

start_on() {
    postgres_tool pg_ctl start -D "$cluster/data" -w -l "$cluster/log" \
        -o "-p $1 -c listen_addresses=127.0.0.1 -c unix_socket_directories='' -c fsync=off -c max_connections=300" >/dev/null 2>&1
}

# The port is drawn by lot, so that several runs can share a machine.
for attempt in 1 2 3 4 5; do
    port=$((20000 + RANDOM % 7000))
    start_on "$port" && break
    [ "$attempt" != 5 ] || { cat "$cluster/log" >&2; exit 1; }
done

EMPINA_TEST_POSTGRES="Host=127.0.0.1;Port=$port;Username=empina;Password=$password;Database=postgres" "$@"
