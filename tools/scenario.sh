#!/usr/bin/env bash
# scenario.sh NAME [FOLDER [WxH]]: plays the scenarios whose names contain NAME in a real window and keeps their pictures.
set -euo pipefail
name=${1:?Usage: scenario.sh NAME [FOLDER [WxH]]}
root=$(cd "$(dirname "$0")/.." && pwd)
folder=${2:-$root/pictures/$name}
mkdir -p "$folder"
BREAKWATER_PICTURES=$(cd "$folder" && pwd)
export BREAKWATER_PICTURES BREAKWATER_SIZE=${3:-1280x720}
cd "$root"
. tools/common.sh
build tests
trap 'find "$BREAKWATER_PICTURES" -name "*.png" | sort' EXIT
offscreen dotnet test tests --no-build --nologo --filter "$name"
