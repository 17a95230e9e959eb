#!/usr/bin/env bash
# Builds the game and starts it. Arguments go to the game: see ./run.sh --help.
set -euo pipefail
root=$(dirname "$(readlink -f "$0")")

"$root/scripts/install-packages.sh" libgl1 libgl1-mesa-dri libegl1 libxext6 libxi6 libpulse0 ||
    echo "Some system packages could not be installed; trying without them." >&2
(cd "$root" && dotnet build src/Empina.Desktop --configuration Release --verbosity quiet --nologo -consoleLoggerParameters:NoSummary)
exec dotnet "$root/artifacts/bin/Empina.Desktop/release/Empina.Desktop.dll" "$@"
