#!/usr/bin/env bash
# Prints the published Linux build's start-up times, and its processor and memory use on a still home screen and a still level.
# usage: tools/publish.sh linux-x64 && xvfb-run -a -s '-screen 0 1600x1130x24' tools/measure.sh [the game's options]
set -euo pipefail
cd "$(dirname "$0")/.."
game=artifacts/packages/lexiweave-linux-x64/lexiweave
work=$(mktemp -d)
trap 'kill $(jobs -p) 2>/dev/null; wait; rm -rf "$work"' EXIT
export SDL_AUDIO_DRIVER=dummy

playtest() { printf '%s\n' "$@" | dotnet run --project tools/playtest -c Release -- --data "$work/player" >/dev/null 2>&1; }

# A returning player who is far enough on to see the banner, has closed what introduces itself and has taken today's gift.
playtest 'until play' 'progress 29' 'tap play' 'wait 3' 'tap close' 'wait 3' 'tap close' 'solve' 'wait 5'
playtest 'wait 5' 'tap claim' 'wait 5'

launch() {
  rm -rf "$work/data"
  cp -r "$work/player" "$work/data"
  local started=${EPOCHREALTIME/./} line
  "$game" --data "$work/data" --verbose "$@" 2> >(while read -r line; do echo "$(((${EPOCHREALTIME/./} - started) / 1000)) $line"; done >"$work/log") &
  pid=$!
  sleep 3
}

logged_at() { grep -m 1 "$1" "$work/log" | cut -d ' ' -f 1; }
ticks() { awk '{ print $14 + $15 }' "/proc/$pid/stat"; }
megabytes() { awk -v field="$1:" '$1 == field { printf "%d MB", $2 / 1024 }' "/proc/$pid/status"; }

report_still() {
  sleep 12
  local before
  before=$(ticks)
  sleep 10
  echo "$1: $(awk "BEGIN { print ($(ticks) - $before) * 10 / $(getconf CLK_TCK) }") % of a core," \
    "$(megabytes VmRSS) resident, $(megabytes VmHWM) at most"
}

for run in 1 2 3 4 5; do
  launch "$@"
  echo "launch $run: first frame at $(logged_at 'First frame') ms, home screen at $(logged_at 'First screen') ms"
  [ $run = 5 ] || { kill "$pid" && wait "$pid"; }
done
grep -o 'Graphics: .*' "$work/log"
report_still home
xdotool mousemove --window "$(xdotool search --name '^Lexiweave$')" 270 660 click 1
report_still level
