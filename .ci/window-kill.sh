#!/usr/bin/env bash
# Killed at a random moment while it saves, the game starts again with every record whole and nothing saved lost.
source .ci/drive.sh

kills=${KILLS:-8}
saved=0
for ((launch = 0; launch <= kills; launch++)); do
  : >"$told"
  "$workshop" save-storm "$scratch/data" >>"$told" 2>&1 &
  running=$!
  eventually is saved '[0-9]+'
  for found in $(value found); do
    ((found >= saved)) || fail "round $saved was saved, but a record says $found"
  done
  ! grep ' ERROR ' "$scratch/data/game.log" || fail "a record was damaged"

  sleep "0.0$((RANDOM % 90 + 10))"
  kill -KILL "$running"
  wait "$running" 2>/dev/null || true
  running=
  saved=$(value saved)
done
echo "ok: whole after $kills kills and $saved rounds of saving"
