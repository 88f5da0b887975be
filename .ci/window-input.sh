#!/usr/bin/env bash
# Physics is seen to run, and no click, turn of the wheel or key gets lost on its way in.
source .ci/drive.sh

open_window "$workshop" window InputTest --data-dir "$scratch/data"
expect "body Box" "rests at 0.5"
grep -q '^body Box: moves at [2-6]' "$told" || fail "the box was never seen falling"

xdotool mousemove 640 360 click --repeat 20 --delay 1 1
expect presses 20
expect "clicks Shown" 20

xdotool key q key e
expect "clicks Shown" 21
is "clicks Hidden" "" || fail "a key pressed a hidden button"

expect "scroll List" 1.0
xdotool mousemove 140 360 click --repeat 20 --delay 10 5
expect "scroll List" 0.0

xdotool windowsize "$window" 960 700
expect screen 960x700
xdotool mousemove 480 350 click 1
expect "clicks Shown" 22

# Whatever is held when the window goes away must not stay held, and a tiny window is still a window.
xdotool keydown d mousedown 1
expect held 2
xdotool windowunmap --sync "$window"
expect focus False
xdotool keyup d mouseup 1
expect held 0
xdotool windowmap --sync "$window" windowfocus --sync "$window"
expect focus True
xdotool windowsize "$window" 1 1
expect screen 1x1
close_window
