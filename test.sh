#!/usr/bin/env bash
# Runs every test, after installing what a fresh Debian machine lacks. Arguments go to "dotnet test", as in --filter Cloning.
set -euo pipefail
cd "$(dirname "$0")"
. tools/common.sh

install_missing() {
  command -v dpkg-query >/dev/null || return 0
  local missing=() package as_root=()
  for package in xvfb xauth xdotool x11-apps strace libgl1 libglx-mesa0 libgl1-mesa-dri fontconfig fonts-inter; do
    [ "$(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null)" = installed ] || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  echo "Installing ${missing[*]}"
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# Locked mode keeps a restore from rewriting a lock file, but it takes the versions that a file names on trust. So CI also resolves
# every dependency afresh and refuses to go on when that differs in any way from the lock files as they are.
check_locks() {
  local kept lock locks differs=()
  kept=$(mktemp -d)
  mapfile -t locks < <(find src tests tools -name packages.lock.json)
  for lock in "${locks[@]}"; do mkdir -p "$kept/${lock%/*}" && cp "$lock" "$kept/$lock"; done
  dotnet restore Breakwater.slnx --force-evaluate --nologo --verbosity quiet >&2 || differs+=("(the restore failed)")
  for lock in "${locks[@]}"; do
    cmp -s "$lock" "$kept/$lock" || differs+=("$lock")
    cp "$kept/$lock" "$lock"
  done
  # A project without its lock file would otherwise pass with whatever the restore found, and write one that nobody committed.
  while IFS= read -r lock; do
    [ -e "$kept/$lock" ] || { differs+=("$lock (missing)"); rm "$lock"; }
  done < <(find src tests tools -name packages.lock.json)
  rm -rf "$kept"
  [ ${#differs[@]} = 0 ] || { echo "A fresh restore differs from the lock files: ${differs[*]}" >&2; return 1; }
}

install_missing
ci=${CI:-}
# Off as the build reads it: empty, false or 0, in any letters.
case "${ci,,}" in
  '' | false | 0) ;;
  *) check_locks || { echo "0 passed, 1 failed"; exit 1; } ;;
esac
build Breakwater.slnx || { echo "0 passed, 1 failed"; exit 1; }

results=artifacts/test-results
rm -rf "$results"
status=0
offscreen dotnet test tests --no-build --nologo --results-directory "$results" --logger "trx;LogFileName=all.trx" "$@" || status=$?

count() { sed -n "s/.*<Counters .* $1=\"\([0-9]*\)\".*/\1/p" "$results/all.trx" 2>/dev/null || true; }
passed=$(count passed)
failed=$(count failed)
# A run that crashed has failed, even if no test got as far as saying so.
[ "$status" = 0 ] || [ "${failed:-0}" != 0 ] || failed=1
echo "${passed:-0} passed, ${failed:-0} failed"
exit "$status"
