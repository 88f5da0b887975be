# Shared by the scripts that drive the real window under Xvfb with xdotool. Source it from the repository's root.
set -euo pipefail

build=${BUILD:-release}
game=artifacts/bin/Desktop/$build/BoardedUp
workshop=artifacts/bin/Workshop/$build/Workshop
scratch=$(mktemp -d)
told=$scratch/told
running=
export ALSOFT_DRIVERS=null
trap '[ -z "$running" ] || kill -KILL "$running" 2>/dev/null; rm -rf "$scratch"' EXIT

fail() {
  echo "FAILED: $*"
  # The latest line of each name.
  tac "$told" 2>/dev/null | awk -F: '!seen[$1]++' | head -n 60
  exit 1
}

# Starts a program in the background and waits until its window fills the screen and has the keyboard.
open_window() {
  "$@" >"$told" 2>&1 &
  running=$!
  window=$(timeout 120 xdotool search --sync --onlyvisible --name '^Boarded Up$') || fail "no window opened"
  xdotool windowmove "$window" 0 0 windowfocus --sync "$window"
}

# Finds the shown window of a title, into $shown. Unlike xdotool, it reads titles that are written in UTF-8 only, as
# message boxes' are.
is_shown() {
  local id
  for id in $(xwininfo -root -children | sed -n "s/^ *\(0x[0-9a-f]*\) \"$1\".*/\1/p"); do
    xwininfo -id "$id" | grep -q "Map State: IsViewable" && shown=$id && return 0
  done
  return 1
}

is_gone() { ! xwininfo -id "$1" 2>/dev/null | grep -q "Map State: IsViewable"; }

# The latest value that the workshop's witness has given for a name.
value() { sed -n "s/^$1: //p" "$told" | tail -n 1; }

is() { [[ $(value "$1") =~ ^$2$ ]]; }

# Waits, for a minute at most, until a command succeeds.
eventually() {
  local deadline=$((SECONDS + 60))
  until "$@"; do
    ((SECONDS < deadline)) || fail "never true: $*"
    sleep 0.02
  done
}

# Waits until a name's latest value matches a pattern.
expect() {
  eventually is "$1" "$2"
  echo "ok: $1 is $(value "$1")"
}

is_past_frame() { (($(value frame) > $1)); }

# Waits until the game has taken in the input so far, so that a slow machine is never given more than it can follow.
catch_up() { eventually is_past_frame $(($(value frame) + 5)); }

close_window() {
  kill -"${1:-TERM}" "$running"
  wait "$running" || fail "it did not exit cleanly"
  running=
  ! grep -h ' ERROR ' "$scratch"/data/game.log || fail "it logged an error"
}

shows() { is controls "(.*, )?$1(, .*)?"; }

# Presses a key once the control that it stands for is up.
press() {
  eventually shows "$2"
  xdotool key "$1"
}

# Opens the window as a returning player, and goes through the menu into the first level, without monsters.
enter_farmhouse() {
  mkdir -p "$scratch/data"
  echo '{"_acceptedPrivacyPolicy":true,"_completedLevels":1,"_firstGiftResived":true,"_freeSkipsResived":true}' \
    >"$scratch/data/Player Property.json"
  open_window "$workshop" window Boot --data-dir "$scratch/data" --seed 1 --peaceful

  press Return OpenShop
  press Return Go
  press Return Reroll
  expect scene Farmhouse
}
