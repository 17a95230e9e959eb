#!/usr/bin/env bash
# Installs those of the named Debian packages that are missing. On other systems it does nothing.
set -euo pipefail

command -v dpkg-query > /dev/null || exit 0

missing=()
for package in "$@"; do
    # Newer releases provide some libraries under a name that ends in t64.
    status=$(dpkg-query --show --showformat='${db:Status-Status}\n' "$package" "${package}t64" 2> /dev/null || true)
    grep -qx installed <<< "$status" || missing+=("$package")
done
((${#missing[@]} > 0)) || exit 0

as_root=()
((EUID == 0)) || as_root=(sudo)

echo "Installing ${missing[*]}" >&2
"${as_root[@]}" apt-get update -qq
"${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}"
