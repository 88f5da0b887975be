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
refuses "takes a whole number, not .x." "$game" --seed x
refuses "needs a display" env -u DISPLAY -u WAYLAND_DISPLAY "$game" --data-dir "$scratch/unseen"
[ "$(wc -l <"$scratch/refusal")" = 1 ] || fail "more than one line: $(cat "$scratch/refusal")"

# A launcher that throws standard error away, with no display for a box: the log, which the readme points to, says why.
! env -u DISPLAY -u WAYLAND_DISPLAY "$game" --data-dir "$scratch/untold" 2>/dev/null || fail "it started unseen"
grep -q ' ERROR .*needs a display' "$scratch/untold/game.log" || fail "the log does not say why: $(cat "$scratch/untold/game.log")"
echo "ok: a refusal that nobody could see is in the log"
refuses "cannot be used" "$game" --data-dir /dev/null/data

# A log that cannot be written is said once on standard error, beside why the game stopped.
mkdir -p "$scratch/unlogged/game.log"
refuses "needs a display" env -u DISPLAY -u WAYLAND_DISPLAY "$game" --data-dir "$scratch/unlogged"
[ "$(grep -c '^The log could not be written: a folder named "game.log" is in the way' "$scratch/refusal")" = 1 ] ||
  fail "the log's trouble was not said once: $(cat "$scratch/refusal")"
echo "ok: a folder in the place of the log is said once"

# Started from a desktop, whose launcher throws standard error away, the game shows why in a box until it is closed.
timeout 60 "$game" --data-dir /dev/null/data 2>/dev/null &
running=$!
eventually is_shown "Boarded Up"
xdotool windowfocus --sync "$shown" key Return
! wait "$running" || fail "it did not refuse"
running=
echo "ok: nobody reads standard error, so a box said why"

# No sound device this time, and pipes where the lock and the launch profile belong, which no start may wait on.
mkdir -p "$scratch/data/Cache"
mkfifo "$scratch/data/running.lock" "$scratch/data/Cache/launch.profile"
open_window env ALSOFT_DRIVERS=none "$game" --data-dir "$scratch/data"
refuses "already running" "$game" --data-dir "$scratch/data"
grep -q ' WARNING .*already running' "$scratch/data/game.log" || fail "the running copy's log lacks the refusal"
grep -q ' WARNING .*running.lock" was no file' "$scratch/data/game.log" || fail "the log does not tell of the lock"
close_window
[ -f "$scratch/data/Cache/launch.profile" ] && [ ! -p "$scratch/data/Cache/launch.profile" ] ||
  fail "the runtime wrote no launch profile"
echo "ok: pipes in the place of the lock and the launch profile held nothing up"

# Ctrl-C counts as losing the focus, on which the game saves. A shell's background jobs would ignore it.
open_window env --default-signal=INT "$workshop" window InputTest --data-dir "$scratch/data"
expect focus True
close_window INT
expect focus False

# A fault that nothing foresaw still saves what there is, logs itself and says where the log is.
! timeout 120 "$workshop" window Boot --data-dir "$scratch/fault" --fail-on "Showing MainMenu" >"$told" 2>&1 ||
  fail "it went on after the fault"
grep -q "had to stop. The log is at $scratch/fault/game.log" "$told" || fail "it did not say where the log is"
grep -q ' ERROR .*A fault planted' "$scratch/fault/game.log" || fail "the log lacks the fault"
grep -q ' ERROR .*had to stop' "$scratch/fault/game.log" || fail "the log does not say that the game stopped"
[ -f "$scratch/fault/Shop Data.json" ] || fail "it saved nothing on the way out"
echo "ok: the fault is logged at $scratch/fault/game.log, and the shop was saved"

# A save that cannot be written on the way out is told where the player looks: on standard error, or in a box.
mkdir -p "$scratch/blocked/Shop Data.json"
open_window "$game" --data-dir "$scratch/blocked"
eventually grep -q 'Showing MainMenu' "$scratch/blocked/game.log"
kill -TERM "$running"
! wait "$running" || true
running=
grep -q 'Your progress could not be saved: a folder named "Shop Data.json" is in the way. The folder is' "$told" ||
  fail "the failed save was not told: $(cat "$told")"
echo "ok: a save that failed on the way out is on standard error"
"$game" --data-dir "$scratch/blocked" 2>/dev/null &
running=$!
window=$(timeout 120 xdotool search --sync --onlyvisible --name '^Boarded Up$') || fail "no window opened"
eventually grep -q 'Showing MainMenu' "$scratch/blocked/game.log"
kill -TERM "$running"
eventually is_gone "$window"
eventually is_shown "Boarded Up"
xdotool windowfocus --sync "$shown" key Return
wait "$running"
running=
echo "ok: nobody reads standard error, so a box said that the progress could not be saved"
