#!/usr/bin/env bash
# Builds Breakwater and starts it. See ./play.sh --help for the options.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
command -v dotnet >/dev/null || { echo "ERROR Breakwater needs the .NET 10 SDK, and dotnet is not on the PATH." >&2; exit 1; }
. "$root/tools/common.sh"
[ -d "$root/artifacts/bin/Breakwater.Desktop" ] || echo "Building Breakwater for the first time..."
build "$root/src/desktop"
exec dotnet "$root/artifacts/bin/Breakwater.Desktop/debug/Breakwater.dll" "$@"
