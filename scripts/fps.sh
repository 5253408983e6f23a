#!/usr/bin/env bash
# Developer measurement: the uncapped frame rate of the built game in a 1280 × 800 window on a virtual screen.
# Usage: scripts/fps.sh [-n RUNS] [-d BUILD_DIR] [--frames N] -- GAME_OPTIONS...   (e.g. -- --level 9:3)
# Each run prints the game's own line (time to the first frame, mean and median frame time after the first 60).
set -euo pipefail
cd "$(dirname "$0")/.."
runs=3; dir=src/Game.Desktop/bin/Release/net10.0; frames=300
while [ $# -gt 0 ]; do
  case "$1" in
    -n) runs=$2; shift 2 ;;
    -d) dir=$2; shift 2 ;;
    --frames) frames=$2; shift 2 ;;
    --) shift; break ;;
    *) break ;;
  esac
done
home=$(mktemp -d)
trap 'rm -rf "$home"' EXIT
for _ in $(seq "$runs"); do
  ROBOT_REALMS_HOME="$home" ROBOT_REALMS_FPS=60 xvfb-run -a -s "-screen 0 1280x800x24" \
    "$dir/robot-realms" --frames "$frames" "$@" 2>&1 | grep '^frames:' || echo "run failed"
done
