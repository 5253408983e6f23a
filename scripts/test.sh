#!/usr/bin/env bash
# Runs every test. The window tests need a display: without one they run under a virtual X screen.
set -uo pipefail
cd "$(dirname "$0")/.."

run() {
  if [ -z "${DISPLAY:-}" ] && command -v xvfb-run >/dev/null 2>&1; then
    xvfb-run -a -s "-screen 0 1600x1000x24" dotnet test RobotRealms.slnx "$@"
  else
    dotnet test RobotRealms.slnx "$@"
  fi
}

log=$(mktemp)
trap 'rm -f "$log"' EXIT
run "$@" 2>&1 | tee "$log"
status=${PIPESTATUS[0]}
# The software OpenGL driver now and then takes a window test's process down with it. A crash with no failed
# test is run once more; a failed test, or a second crash, fails the run.
if [ "$status" -ne 0 ] && grep -q "Test host process crashed" "$log" && ! grep -q "\[FAIL\]" "$log"; then
  echo "test.sh: a test host crashed without a failing test; running the tests once more"
  args=("$@")
  [[ " ${args[*]-} " == *" --no-build "* ]] || args+=(--no-build)
  run "${args[@]}"
  status=$?
fi
exit "$status"
