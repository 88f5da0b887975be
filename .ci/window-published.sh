#!/usr/bin/env bash
# The published build plays from another folder, with neither the repository nor an installed .NET in reach.
source .ci/drive.sh

tools/publish.sh linux-x64
cp -r artifacts/publish/linux-x64 "$scratch/game"
cd "$scratch"
logged() { grep -qs "$1" data/game.log; }
accept_notice() { xdotool key Return && logged "Showing Tutorial"; }

open_window env PATH=/nowhere DOTNET_ROOT=/nowhere game/BoardedUp --data-dir data
eventually logged "Showing MainMenu"
eventually accept_notice
xdotool keydown d sleep 5 keyup d
close_window
grep -q '"_acceptedPrivacyPolicy": *true' "data/Player Property.json" || fail "closing did not save"
echo "ok: the published game played and saved"
