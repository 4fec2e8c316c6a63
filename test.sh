#!/usr/bin/env bash
# Checks formatting, builds, and runs every test, those of the real window included: they start displays of their
# own, so none is needed here. Arguments go to `dotnet test`.
set -euo pipefail
cd "$(dirname "$0")"

install_missing_packages() {
  local package missing=() as_root=()
  for package in xvfb xdotool sox libx11-6 libgl1 libglx-mesa0 libgl1-mesa-dri libxcursor1 libxi6 libxrandr2 libxss1; do
    [[ $(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null) == installed ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
}

# Adds up one counter over every test project's results.
total() {
  grep -rhoE --include '*.trx' '<Counters [^>]*>' "$results" | grep -oE " $1=\"[0-9]+\"" |
    awk -F '"' '{ sum += $2 } END { print sum + 0 }' || true
}

# A skipped test is counted in the total but never executed.
skipped() {
  echo $(($(total total) - $(total executed)))
}

if command -v dpkg-query >/dev/null; then
  install_missing_packages
fi

dotnet format --verify-no-changes
dotnet build -c Release

results=artifacts/test-results
rm -rf "$results"
mkdir -p "$results"
status=0
ARROW_DUEL_WINDOW_TESTS=1 dotnet test -c Release --no-build --logger trx --results-directory "$results" "$@" || status=$?

echo "$(total passed) passed, $(total failed) failed, $(skipped) skipped"
exit "$status"
