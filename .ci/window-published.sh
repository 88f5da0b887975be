#!/usr/bin/env bash
# The Linux download plays from a folder whose name has a space and accents, with neither the repository nor an
# installed .NET in reach. It keeps its data in a folder named in several scripts, draws that name on the notice letter
# for letter, and saves when the terminal that started it hangs up. The content also serves from a Mac bundle's place.
source .ci/drive.sh

ls artifacts/publish/BoardedUp-*-{linux-x64.tar.gz,macos-arm64.zip} >/dev/null 2>&1 || tools/publish.sh linux-x64 osx-arm64
archive=$(ls artifacts/publish/BoardedUp-*-linux-x64.tar.gz)
unpacked="$scratch/Jeux vidéo"
mkdir -p "$unpacked"
tar -xzf "$archive" -C "$unpacked"
game="$unpacked/Boarded Up/BoardedUp"
[ -x "$game" ] || fail "the game may not be run once unpacked"
[ "$(head -c 8 "$unpacked/Boarded Up/boarded-up.png" | od -An -tx1 | tr -d ' \n')" = 89504e470d0a1a0a ] ||
  fail "the archive has no icon"

# The desktop entry, installed by the readme's own steps in a home that has no applications folder yet, starts the
# game from the applications menu.
steps=$(awk '/^On Linux, the folder also holds/ { found = 1 } found && /^```$/ { fence++; next } found && fence == 1' \
  README.md)
[ -n "$steps" ] || fail "the readme shows no steps for the desktop entry"
home="$scratch/home"
mkdir "$home"
(cd "$unpacked/Boarded Up" && env -u XDG_DATA_HOME HOME="$home" bash -euc "$steps") ||
  fail "the readme's steps did not install the desktop entry"
entry="$home/.local/share/applications/boarded-up.desktop"
desktop-file-validate "$entry" || fail "the installed desktop entry is not valid"
env -u XDG_DATA_HOME HOME="$home" gio launch "$entry"
eventually grep -qs "Showing MainMenu" "$home/.local/share/BoardedUp/game.log"
launched="^$unpacked/Boarded Up/BoardedUp\$"
pkill -TERM -f "$launched"
gone() { ! pgrep -f "$launched" >/dev/null; }
eventually gone
echo "ok: the desktop entry started the game"

data="$scratch/données été\\Łódź Ωμέγα Дом 数据"
log="$data/game.log"
logged() { grep -qs "$1" "$log"; }

open_window env PATH=/nowhere DOTNET_ROOT=/nowhere "$game" --data-dir "$data"
eventually logged "Showing MainMenu"
[ -z "${SCREENSHOTS:-}" ] || { sleep 1 && import -window root "$SCREENSHOTS/linux-notice.png"; }
! grep "cannot draw" "$log" || fail "the notice could not draw every letter of the data folder's name"
grep "The lettering borrows 'Ω' from " "$log" || fail "the log does not say where the Greek letters came from"
xdotool key Return
eventually logged "Showing Tutorial"
xdotool keydown d sleep 5 keyup d
kill -HUP "$running"
wait "$running" || fail "it did not exit cleanly when its terminal hung up"
running=
grep -q '"_acceptedPrivacyPolicy": *true' "$data/Player Property.json" || fail "hanging up did not save"
! grep ' ERROR ' "$log" || fail "it logged an error"
echo "ok: the unpacked game played in '$unpacked' and saved in '$data' when it was hung up on"

# A Mac bundle keeps the program in Contents/MacOS and the content in Contents/Resources.
bundle="$scratch/Boarded Up.app/Contents"
mkdir -p "$bundle"
cp -r "$unpacked/Boarded Up" "$bundle/MacOS"
rm -r "$bundle/MacOS/content"
unzip -q "$(ls artifacts/publish/BoardedUp-*-macos-arm64.zip)" "Boarded Up.app/Contents/Resources/*" -d "$scratch"
open_window "$bundle/MacOS/BoardedUp" --data-dir "$scratch/bundled"
eventually grep -qs "Showing MainMenu" "$scratch/bundled/game.log"
kill -TERM "$running"
wait "$running" || fail "the bundled game did not exit cleanly"
running=
echo "ok: the game found its content in the bundle's Resources"
