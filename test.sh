#!/usr/bin/env bash
# Builds everything, checks the formatting, runs the tests and walks the whole tour.
set -uo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
results=artifacts/results
passed=0 failed=0

finish() {
    echo "$passed passed, $failed failed"
    exit $((failed > 0))
}

# Counts a step that went wrong without any test or walk to blame.
fail() {
    echo "FAILED: $1"
    failed=$((failed + 1))
}

# The sum of an attribute over the assemblies in the tests' report.
count() {
    grep -so '<assembly [^>]*' "$results/tests.xml" | grep -oE " $1=\"[0-9]+" | awk -F'"' '{ sum += $2 } END { print sum + 0 }'
}

scripts/install-packages.sh libgl1 libegl1 libgl1-mesa-dri libxi6 xvfb xauth xdotool || { fail "packages"; finish; }
dotnet build -c Release -v quiet || { fail "build"; finish; }
rm -rf "$results" && mkdir -p "$results"

Configuration=Release dotnet format --verify-no-changes --no-restore || fail "formatting; dotnet format mends it"

scripts/with-postgres.sh artifacts/bin/Empina.Tests/release/Empina.Tests -noLogo -noColor -result-xml "$results/tests.xml"
status=$?
passed=$(count passed)
failed=$((failed + $(count failed)))
((status == 0 || $(count failed) > 0)) || fail "the tests did not run to their end"

artifacts/bin/Empina.Tour/release/Empina.Tour "$results/tour" | tee "$results/tour.log"
status=$?
walks_failed=$(grep -c '^walk .*: failed' "$results/tour.log")
passed=$((passed + $(grep -c '^walk .*: passed' "$results/tour.log")))
failed=$((failed + walks_failed))
((status == 0 || walks_failed > 0)) || fail "the tour did not run to its end"

finish
