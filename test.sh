#!/usr/bin/env bash
# Builds everything and runs every test. Options go to `dotnet test`, for example --filter Wallet.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/prerequisites.sh

install_packages "${PLAY_PACKAGES[@]}" "${TEST_PACKAGES[@]}"
dotnet build --configuration Release --verbosity quiet

results=artifacts/test-results
rm -rf "$results"
status=0
dotnet test --configuration Release --no-build --logger trx --results-directory "$results" "$@" || status=$?

count() { cat "$results"/*.trx | grep -o "<Counters [^>]*" | grep -o " $1=\"[0-9]*" | awk -F'"' '{ n += $2 } END { print n + 0 }'; }
echo "$(count passed) passed, $(count failed) failed"
exit $status
