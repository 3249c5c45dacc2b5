#!/usr/bin/env bash
# Prints the published Linux build's start-up times, and its processor and memory use on a still home screen and a still level.
# usage: tools/publish.sh linux-x64 && xvfb-run -a -s '-screen 0 1600x1130x24' tools/measure.sh [the game's options]
# A display of that height gives a window of 540 × 960, in which the Play button is clicked.
set -euo pipefail
cd "$(dirname "$0")/.."
game=artifacts/packages/lexiweave-linux-x64/lexiweave
work=$(mktemp -d)
trap 'kill $(jobs -p) 2>/dev/null; wait; rm -rf "$work"' EXIT
export SDL_AUDIO_DRIVER=dummy

# A returning player who has played enough to see the banner, and has closed whatever introduced itself on the way.
{
  printf '%s\n' 'until play' 'progress 0' 'tap play'
  for _ in $(seq 15); do
    printf '%s\n' 'wait 4' 'tap close' 'wait 4' 'tap close' 'solve' 'wait 8' 'tap close' 'tap collect' 'tap next'
  done
  printf '%s\n' 'wait 8' 'tap close' 'wait 4' 'tap close'
} | dotnet run --project tools/playtest -c Release -- --data "$work/data" >/dev/null 2>&1

stamp() { while read -r line; do echo "$(((${EPOCHREALTIME/[.,]/} - started) / 1000)) $line"; done; }

launch() {
  started=${EPOCHREALTIME/[.,]/}
  "$game" --data "$work/data" --verbose "$@" 2> >(stamp >"$work/log") &
  pid=$!
  sleep 5
}

logged_at() { grep -m 1 "$1" "$work/log" | cut -d ' ' -f 1; }
view() { grep -oP '"screen_name":"\K(MAIN|GAME)(?=")' "$work/data/platform/analytics.jsonl" | tail -n 1; }
ticks() { awk '{ print $14 + $15 }' "/proc/$pid/stat"; }
megabytes() { awk -v field="$1:" '$1 == field { printf "%d MB", $2 / 1024 }' "/proc/$pid/status"; }

report_still() {
  sleep 12
  local before
  before=$(ticks)
  sleep 10
  echo "still $(view): $(awk "BEGIN { print ($(ticks) - $before) * 10 / $(getconf CLK_TCK) }") % of a core," \
    "$(megabytes VmRSS) resident, $(megabytes VmHWM) at most"
}

# The first launch is the slowest: it records what the later ones compile ahead.
for run in 1 2 3 4 5; do
  launch "$@"
  echo "launch $run: first frame at $(logged_at 'First frame') ms, home screen at $(logged_at 'First screen') ms"
  [ $run = 5 ] || { kill "$pid" && wait "$pid"; }
done
grep -o 'Graphics: .*' "$work/log"
report_still

# Play, then a click beside whatever offer greets the level.
window=$(xdotool search --name '^Lexiweave$')
xdotool mousemove --window "$window" 270 600 click 1 sleep 4 mousemove --window "$window" 5 300 click 1
report_still
