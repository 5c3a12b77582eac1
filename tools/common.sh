# Shared by the entry scripts, which source it from the repository's root.

# Builds a project, and speaks only if that fails.
build() {
  local output
  output=$(dotnet build "$1" --nologo --verbosity quiet 2>&1) || { echo "$output" | sort -u >&2; return 1; }
}

# Runs a command on a virtual display where there is one to be had, so that no window gets in anybody's way.
offscreen() {
  if command -v xvfb-run >/dev/null; then xvfb-run -a -s "-screen 0 2560x1440x24" "$@"; else "$@"; fi
}

run_tool() {
  build tools
  offscreen dotnet artifacts/bin/Breakwater.Tools/debug/Breakwater.Tools.dll "$@"
}
