#!/bin/bash
# Watches a 30 s simulated rewarded video on three paying pages in the real window (the offline pop-up's double,
# the speed-up's free time, the wheel's free spin) and screenshots each page before, during and after the ad.
# Run under a virtual screen of 1280x1024 with xdotool and ImageMagick installed:
#   xvfb-run -a -s "-screen 0 1280x1024x24" tools/window/rewarded-video-check.sh OUT_DIR
# The clicks are window pixels of that screen (the game's 720x1280 screen letterboxed to 513x912 at 383,56).
# The log in OUT_DIR/data must show no "no video report" line: the buttons wait for the ad's end.
set -e
cd "$(dirname "$0")/../.."
OUT=${1:-/tmp/rewarded-video-check}
D=$OUT/data
rm -rf "$D"; mkdir -p "$OUT"
dotnet run --project tools/soak -- --write-save "$D" > /dev/null
echo '{ "simulatedAnswer": "viewer", "simulatedCountdownSeconds": 30, "simulatedLatencySeconds": 1 }' > "$D/ads.settings.json"
dotnet run --project src/MergeGarage -- --data-dir "$D" > "$OUT/out.txt" 2>&1 &
PID=$!
L=$D/MergeGarage.log
shot() { import -window root "$OUT/$1.png"; }
click() { xdotool mousemove "$1" "$2"; sleep 0.15; xdotool mousedown 1; sleep 0.12; xdotool mouseup 1; }
mark() { M=$(wc -l < "$L"); }
since() { tail -n +$((M+1)) "$L" | grep -c "$1" || true; }
waitlog() { for _ in $(seq 1 $(( $2 * 10 ))); do [ "$(since "$1")" -gt 0 ] && return 0; sleep 0.1; done; echo "timeout waiting for $1"; }
# An interstitial that a page close rolled is closed early, as a player would.
nointer() { sleep 2.5; if [ "$(since 'show interstitial')" -gt 0 ]; then sleep 0.5; click 540 772; sleep 1.5; fi; }
# Asks for the video, then presses "Watch to the end" on the ad, which then plays its 30 s.
watchad() { mark; click "$1" "$2"; waitlog "show rewarded" 5; sleep 1.5; click 638 676; }
during() { sleep 8; shot "$1-ad-10s"; sleep 15; shot "$1-ad-25s"; waitlog "reward$" 20; sleep 0.6; shot "$1-after"; }

sleep 25
shot a0-offline
watchad 539 568; during a
nointer
click 536 831; sleep 1.5; shot b0-speed
watchad 757 708; during b
mark; click 820 272; nointer
click 845 238; sleep 1.5; shot c0-wheel
watchad 750 806; during c
kill $PID; sleep 2
grep -c "no video report" "$L" || echo "no give-up under the ad"
