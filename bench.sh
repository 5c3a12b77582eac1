#!/usr/bin/env bash
# bench.sh NAME...: prints one "figure value" pair a line. With no name, lists the names.
set -euo pipefail
cd "$(dirname "$0")"
. tools/common.sh
run_tool bench "$@"
