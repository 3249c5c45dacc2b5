#!/usr/bin/env bash
# Makes tour.png, the README's strip of screenshots, and landscape.png by playing the game. Needs ImageMagick and jq.
set -euo pipefail
cd "$(dirname "$0")"
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

# Two days of gifts and four levels give the pictures something to show; the waits let prizes and toasts pass.
script() {
  printf '%s\n' 'resize 720 1280' 'progress 95'
  for _ in 1 2; do
    printf '%s\n' 'tap gift' 'tap claim' 'tap collect' 'wait 3' 'skip 86400' 'open MAIN' 'wait 2'
  done
  for _ in 1 2 3 4; do
    printf '%s\n' 'tap play' 'until GAME' 'solve' 'until next' 'wait 6' 'back'
  done
  cat <<END
shot $work/1.png
tap gift
shot $work/5.png
back
tap play
until GAME
spell FILM
spell MAIL
spell FLY
spell AIM
wait 2
spell FAMILY $work/2.png
spell MAY
settle off
solve
wait 2.3
shot $work/3.png
settle on
back
tap levels
tap section_95
shot $work/4.png
END
}

# The piggy bank and the requests for permission would open popups on the way.
jq '.piggy_bank.is_available = false | del(.push_notifications)' ../../content/remote-config.json >"$work/config.json"
script | dotnet run --project ../../tools/playtest -- \
  --data "$work/data" --locale en-US --now 2026-09-07T10:00 --remote-config "$work/config.json" >"$work/answers" 2>"$work/log"
if grep '"ok":false' "$work/answers"; then
  exit 1
fi

# A wide window, caught with the last word still under the finger.
printf '%s\n' 'resize 1280 800' 'progress 95' 'tap play' 'until GAME' 'spell COW' 'spell CARD' 'spell CROWD' 'wait 2' \
  "spell COWARD $PWD/landscape.png" | dotnet run --project ../../tools/playtest -- \
  --data "$work/wide" --locale en-US --now 2026-09-07T10:00 --remote-config "$work/config.json" >"$work/answers" 2>"$work/log"
if grep '"ok":false' "$work/answers"; then
  exit 1
fi

convert -size 720x1280 xc:none -draw 'roundrectangle 0,0 719,1279 40,40' "$work/corners.png"
for shot in "$work"/[1-5].png; do
  convert "$shot" "$work/corners.png" -alpha set -compose DstIn -composite "$shot"
done
montage "$work"/[1-5].png -tile 5x -geometry 360x640+8+8 -background none -depth 8 -strip tour.png
