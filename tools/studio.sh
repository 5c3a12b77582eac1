#!/usr/bin/env bash
# studio.sh NAME...: takes pictures of content into pictures/NAME, or into $BREAKWATER_PICTURES. With no name, lists the names.
set -euo pipefail
cd "$(dirname "$0")/.."
. tools/common.sh
run_tool studio "$@"
