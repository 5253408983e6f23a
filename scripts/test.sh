#!/usr/bin/env bash
# Runs every test. The window tests need a display: without one they run under a virtual X screen.
set -uo pipefail
cd "$(dirname "$0")/.."

if [ -z "${DISPLAY:-}" ] && command -v xvfb-run >/dev/null 2>&1; then
  exec xvfb-run -a -s "-screen 0 1600x1000x24" dotnet test RobotRealms.slnx "$@"
fi
exec dotnet test RobotRealms.slnx "$@"
