#!/usr/bin/env bash
# Starts the real executable under a virtual display on an empty profile folder, drives it with
# xdotool and checks what came of it: a click arrives at the right pixel, a name typed into the
# first-profile window makes the profile, a resize reaches the game, the way from the main menu
# through the adventure screen and the prepare screen leads into the first level, which fills the
# window at its new size; SIGTERM and Ctrl+C are orderly quits with exit code 0. Also: no display
# and a bad option each fail with a non-zero code.
set -euo pipefail
cd "$(dirname "$0")/.."
exe="desktop/bin/Release/net10.0/Kelmo.dll"
work="$(mktemp -d)"
kelmo_pid=""
xvfb_pid=""
cleanup() {
  [ -n "$kelmo_pid" ] && kill "$kelmo_pid" 2>/dev/null || true
  [ -n "$xvfb_pid" ] && kill "$xvfb_pid" 2>/dev/null || true
}
trap cleanup EXIT
fail() { echo "window check failed: $*" >&2; echo "--- log" >&2; cat "$work/log.txt" >&2 || true; exit 1; }
wait_exit() { # pid, seconds: the exit code, or a failure when the game does not end
  for _ in $(seq 1 $(($2 * 10))); do kill -0 "$1" 2>/dev/null || break; sleep 0.1; done
  kill -0 "$1" 2>/dev/null && { kill -KILL "$1"; fail "the game did not end within $2 s"; }
  set +e; wait "$1"; local code=$?; set -e
  return "$code"
}
wait_for() { # pattern, seconds
  for _ in $(seq 1 $(($2 * 10))); do grep -q "$1" "$work/log.txt" 2>/dev/null && return 0; sleep 0.1; done
  fail "no log line matching '$1'"
}

echo "-- a bad option"
set +e; dotnet "$exe" --bogus >/dev/null 2>"$work/usage.txt"; code=$?; set -e
[ "$code" -ne 0 ] || fail "a bad option exited with 0"
grep -q "Usage:" "$work/usage.txt" || fail "a bad option printed no usage"

echo "-- no display"
set +e; env -u DISPLAY -u WAYLAND_DISPLAY dotnet "$exe" --saves "$work/saves" >/dev/null 2>"$work/nodisplay.txt"; code=$?; set -e
[ "$code" -ne 0 ] || fail "no display exited with 0"
[ "$(wc -l <"$work/nodisplay.txt")" -eq 1 ] || fail "no display printed $(wc -l <"$work/nodisplay.txt") lines"

echo "-- the window"
Xvfb -displayfd 3 -screen 0 1920x1080x24 3>"$work/display" 2>/dev/null &
xvfb_pid=$!
for _ in $(seq 1 50); do [ -s "$work/display" ] && break; sleep 0.1; done
export DISPLAY=":$(cat "$work/display")"
dotnet "$exe" --log "$work/log.txt" --saves "$work/saves" --seed 7 >/dev/null 2>"$work/stderr.txt" &
kelmo_pid=$!
window="$(timeout 60 xdotool search --sync --name '^Kelmo$' | head -1)" || fail "no window"
wait_for "^Window: [0-9]*x[0-9]* pixels" 30
sleep 0.5

echo "-- the first profile"
# No profile yet: the name window asks for one with its field focused (a click elsewhere would take
# the focus away), and Enter confirms the name typed.
wait_for "^玩家存档不存在" 10
sleep 0.5
xdotool type --delay 60 "Aoi"
sleep 0.3
xdotool key Return
for _ in $(seq 1 100); do grep -q '"Aoi"' "$work/saves/PlayerSaves.json" 2>/dev/null && break; sleep 0.1; done
grep -q '"Aoi"' "$work/saves/PlayerSaves.json" 2>/dev/null || fail "the name typed made no profile"
# The new profile's settings size the window; the checks below want it at 1280x720.
sleep 1

xdotool mousemove --window "$window" 400 300
xdotool click 1
wait_for "^Input: Left down at 400,300 of" 10

xdotool windowsize "$window" 1280 720
wait_for "^Window: 1280x720 pixels" 10
sleep 0.5
xdotool mousemove --window "$window" 1279 719
xdotool click 3
wait_for "^Input: Right down at 1279,719 of 1280x720" 10

echo "-- into the first level"
click_at() { xdotool mousemove --window "$window" "$1" "$2"; sleep 0.2; xdotool click 1; }
# The adventure sign on the menu's board, then the adventure card of the adventure screen.
click_at 640 310
sleep 1.5
click_at 260 420
wait_for "Config/Adventure/1.json" 20
# The prepare screen's start button, once the screen has opened.
sleep 2
click_at 1073 548
wait_for "^加载关卡" 10
# The countdown has begun and the camera rests on the lawn.
sleep 3

import -window "$window" "$work/window.png"
mean="$(convert "$work/window.png" -crop 1280x720+0+0 -format '%[fx:mean]' info:)"
awk -v m="$mean" 'BEGIN { exit !(m > 0.05) }' || fail "the window is black (mean $mean)"
# The first level fills the resized window: its home cell in vermilion at the left, the lawn in
# the middle, the sandy road on the right, the paper sky above.
pixel() { convert "$work/window.png" -format "%[fx:int(255*p{$1,$2}.r)] %[fx:int(255*p{$1,$2}.g)] %[fx:int(255*p{$1,$2}.b)]" info:; }
is_red() { read -r r g b <<<"$(pixel "$1" "$2")"; [ "$r" -gt 170 ] && [ "$g" -lt 120 ] && [ "$b" -lt 110 ]; }
is_green() { read -r r g b <<<"$(pixel "$1" "$2")"; [ "$g" -gt "$r" ] && [ "$g" -gt "$b" ] && [ "$g" -gt 150 ]; }
is_sand() { read -r r g b <<<"$(pixel "$1" "$2")"; [ "$r" -gt 180 ] && [ "$r" -gt "$g" ] && [ "$g" -gt "$b" ] && [ "$b" -gt 100 ]; }
is_paper() { read -r r g b <<<"$(pixel "$1" "$2")"; [ "$r" -gt 220 ] && [ "$g" -gt 190 ] && [ "$b" -gt 130 ]; }
is_red 207 404 || fail "no home cell at the left: $(pixel 207 404)"
is_green 615 352 || fail "no lawn in the middle: $(pixel 615 352)"
is_sand 1143 352 || fail "no road at the right: $(pixel 1143 352)"
is_paper 780 20 || fail "no sky at the top: $(pixel 780 20)"

kill -TERM "$kelmo_pid"
code=0; wait_exit "$kelmo_pid" 20 || code=$?
kelmo_pid=""
[ "$code" -eq 0 ] || fail "SIGTERM ended with exit code $code"
grep -q "^Quit: the system asked" "$work/log.txt" || fail "the game was not told of the quit"
echo "-- Ctrl+C"
# A background job of a script starts with Ctrl+C ignored; give it back the default, as a terminal would.
env --default-signal=INT dotnet "$exe" --log "$work/log2.txt" --saves "$work/saves" >/dev/null 2>>"$work/stderr.txt" &
kelmo_pid=$!
timeout 60 xdotool search --sync --name '^Kelmo$' >/dev/null || fail "no window the second time"
for _ in $(seq 1 100); do grep -q "^Window: " "$work/log2.txt" 2>/dev/null && break; sleep 0.1; done
kill -INT "$kelmo_pid"
code=0; wait_exit "$kelmo_pid" 20 || code=$?
kelmo_pid=""
[ "$code" -eq 0 ] || fail "Ctrl+C ended with exit code $code"
grep -q "^Quit: " "$work/log2.txt" || fail "the game was not told of Ctrl+C"

echo "window check passed; picture in $work/window.png"
