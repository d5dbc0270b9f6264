#!/usr/bin/env bash
# Checks formatting, builds, and runs every test. The tests of the real window start a virtual display of their own.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/system-packages.sh

require_dotnet
install_missing "${WINDOW_PACKAGES[@]}" xvfb xauth xdotool

passed=0
failed=0
trap 'echo "$passed passed, $failed failed"' EXIT

echo "== Formatting"
dotnet format whitespace --folder --exclude artifacts --verify-no-changes || failed=$((failed + 1))

echo "== Build"
dotnet build -c Release -v quiet || { failed=$((failed + 1)); exit 1; }

echo "== Tests"
report=artifacts/test-results/tests.trx
rm -f "$report"
status=0
dotnet test tests -c Release --no-build --results-directory "$(dirname "$report")" \
  --logger "trx;LogFileName=$(basename "$report")" || status=$?

count() { sed -nE "s/.*<Counters .* $1=\"([0-9]+)\".*/\1/p" "$report" 2>/dev/null | grep . || echo 0; }
passed=$(count passed)
failed=$((failed + $(count failed)))

# A test run that crashed or found nothing reports no failure of its own.
if [ "$failed" = 0 ] && { [ "$status" != 0 ] || [ "$passed" = 0 ]; }; then
  failed=1
fi
[ "$failed" = 0 ]
