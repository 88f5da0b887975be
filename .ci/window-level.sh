#!/usr/bin/env bash
# A person's first minute in the farmhouse, by mouse and keys alone. The monsters stay away: a script
# cannot fight.
source .ci/drive.sh

is_left_of() { (($(value "player x") < $1)); }

step() { xdotool keydown "$1" sleep 0.25 keyup "$1" && catch_up; }

# One try: a step towards the nearest crate, or a swing at it.
break_a_crate() {
  case $(value "nearest crate") in
    Left) step a ;;
    Right) step d ;;
    *) if is holds nothing; then xdotool key e; else xdotool key space; fi && catch_up ;;
  esac
  is "crates broken" "[1-9]"
}

# One try: a short step towards the kitchen's door, or through it once it is in reach.
take_the_door() {
  if shows Door; then xdotool key w sleep 1.5; elif is_left_of 4; then step d; else step a; fi
  is "player y" "[45]"
}

enter_farmhouse

press e "Item: Bat"
eventually shows Slot2
xdotool mousemove 568 662 click 1
expect holds Bat

xdotool keydown a
eventually is_left_of 6
xdotool keyup a
eventually take_the_door
expect "player y" "[45]"

eventually break_a_crate
echo "ok: a crate is broken"

press Escape PauseButton
expect paused True
press Escape Continue
expect paused False
close_window
