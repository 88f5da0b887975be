#!/usr/bin/env bash
# The game itself starts and closes cleanly, and refuses in plain words when it cannot start.
source .ci/drive.sh

# Runs the game, which must fail without a stack trace and say what the pattern says.
refuses() {
  local pattern=$1
  shift
  ! timeout 60 "$@" >"$scratch/refusal" 2>&1 || fail "it did not refuse: $*"
  grep -q "$pattern" "$scratch/refusal" && ! grep -q '^ *at ' "$scratch/refusal" || fail "$(cat "$scratch/refusal")"
  echo "ok: $pattern"
}

refuses "Usage:" "$game" --fly
refuses "needs a display" env -u DISPLAY -u WAYLAND_DISPLAY "$game" --data-dir "$scratch/unseen"
refuses "cannot be used" "$game" --data-dir /dev/null/data

# No sound device this time.
open_window env ALSOFT_DRIVERS=none "$game" --data-dir "$scratch/data"
refuses "already running" "$game" --data-dir "$scratch/data"
close_window
