#!/usr/bin/env bash
# The mouse as a finger: it pans and zooms, pulls the player about by the arm and hands him a weapon.
source .ci/drive.sh

is_below() { (($(value "$1") < $2)); }

# Presses the button on something, once the camera has stopped carrying it across the screen.
take_hold() {
  local at
  until at=$(value "$1 at") && sleep 0.3 && is "$1 at" "$at"; do :; done
  read -r x y <<<"$at"
  xdotool mousemove "$x" "$y" sleep 0.1 mousedown 1
}

# Moves the pointer by so many pixels in ten steps, slowly enough for a body to follow.
pull() {
  for _ in {1..10}; do xdotool mousemove_relative -- $(($1 / 10)) $(($2 / 10)) sleep 0.05; done
}

let_go() {
  xdotool mouseup 1
  expect drags nothing
}

enter_farmhouse
press q Drop
expect holds nothing

# With empty hands: a press on nothing would aim a weapon, and the camera would then move by itself.
start=$(value "camera x")
xdotool mousemove 400 330 sleep 0.1 mousedown 1
pull 200 0
xdotool mouseup 1
eventually is_below "camera x" $((start - 1))
echo "ok: panned from x $start to $(value "camera x")"

start=$(value "camera zoom")
xdotool click 4
eventually is_below "camera zoom" "$start"
echo "ok: zoomed in from $start to $(value "camera zoom")"

start=$(value "player x")
take_hold arm
expect drags Forearm
pull -200 -40
eventually is_below "player x" "$start"
let_go
echo "ok: dragged from x $start to $(value "player x")"

# What he dropped may have fallen on the bat, and either will do.
take_hold bat
expect drags "(Bat|Frying Pan)"
item=$(value drags)
read -r to_x to_y <<<"$(value "arm at")"
pull 100 -120
pull $((to_x - x - 70)) $((to_y - y + 120))
let_go
expect holds "$item"
close_window
