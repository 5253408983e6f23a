#!/usr/bin/env bash
# Starts the game in a window. Builds it first only when a source changed since the last build, then starts the
# built program itself (not through "dotnet run"), so that a second start reaches the first frame in about a second.
set -euo pipefail
cd "$(dirname "$0")/.."
out=src/Game.Desktop/bin/Release/net10.0
stamp=$out/.play-built
if [ ! -x "$out/robot-realms" ] || [ ! -f "$stamp" ] || \
   [ -n "$(find src Directory.Build.props -newer "$stamp" -not -path '*/bin/*' -not -path '*/obj/*' -print -quit 2>/dev/null)" ]; then
  dotnet build src/Game.Desktop -c Release -nologo -v quiet 1>&2
  touch "$stamp"
fi
exec "$out/robot-realms" "$@"
