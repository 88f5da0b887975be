#!/usr/bin/env bash
# The Windows download, unpacked, plays under Wine as a player's double-click would start it: a windowed program that
# keeps its saves in the user's AppData, refuses a second copy, and saves when Alt+F4 closes it.
source .ci/drive.sh

if ! command -v wine >/dev/null; then
  sudo=$([ "$(id -u)" = 0 ] || echo sudo)
  $sudo apt-get update -qq
  $sudo env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends wine wine64 >/dev/null
fi
ls artifacts/publish/BoardedUp-*-windows-x64.zip >/dev/null 2>&1 || tools/publish.sh win-x64
archive=$(ls artifacts/publish/BoardedUp-*-windows-x64.zip)
python3 - "$archive" <<'PYTHON' || fail "the exe is not a windowed program with an icon and a manifest"
import struct, sys, zipfile
exe = zipfile.ZipFile(sys.argv[1]).read("Boarded Up/BoardedUp.exe")
header = struct.unpack_from("<I", exe, 0x3C)[0]
assert exe[header:header + 4] == b"PE\0\0"
optional = header + 24
subsystem = struct.unpack_from("<H", exe, optional + 68)[0]
print(f"subsystem: {'GUI' if subsystem == 2 else subsystem}")
assert subsystem == 2
# The resource table, which holds the icons and the manifest.
sections = struct.unpack_from("<H", exe, header + 6)[0]
table = optional + struct.unpack_from("<H", exe, header + 20)[0]
resources = struct.unpack_from("<I", exe, optional + 112 + 2 * 8)[0]
for i in range(sections):
    _, size, address, _, raw = struct.unpack_from("<8sIIII", exe, table + 40 * i)
    if address <= resources < address + size:
        base = raw + resources - address
named, numbered = struct.unpack_from("<HH", exe, base + 12)
kinds = {struct.unpack_from("<I", exe, base + 16 + 8 * i)[0] for i in range(named, named + numbered)}
print(f"icons: {3 in kinds and 14 in kinds}, manifest: {24 in kinds}")
assert {3, 14, 24} <= kinds
assert b"PerMonitorV2" in exe
PYTHON

unzip -q "$archive" -d "$scratch/download"
exe="$scratch/download/Boarded Up/BoardedUp.exe"
export WINEPREFIX=$scratch/wine WINEDEBUG=-all
# The build itself must start under Wine 8, as a player's would, with no setting of the runtime's in the environment.
unset DOTNET_EnableWriteXorExecute
# The prefix needs neither Wine's own .NET Framework nor its browser, which it would otherwise offer to download.
WINEDLLOVERRIDES="mscoree=;mshtml=" wineboot --init >/dev/null 2>&1
user=$(id -un)
data="$WINEPREFIX/drive_c/users/$user/AppData/Local/BoardedUp"
logged() { grep -qs "$1" "$data/game.log"; }

open_window wine "$exe"
eventually logged "Showing MainMenu"
[ -z "${SCREENSHOTS:-}" ] || import -window root "$SCREENSHOTS/windows-notice.png"
xdotool key Return
eventually logged "Showing Tutorial"
echo "ok: the notice was accepted and the tutorial began"
[ -z "${SCREENSHOTS:-}" ] || { sleep 3 && import -window root "$SCREENSHOTS/windows-tutorial.png"; }

! timeout 120 wine "$exe" >"$scratch/second" 2>&1 || fail "a second copy started"
grep -q "is already running with the data folder 'C:\\\\users\\\\$user\\\\AppData\\\\Local\\\\BoardedUp'" \
  "$scratch/second" || fail "the second copy did not say why: $(cat "$scratch/second")"
echo "ok: a second copy was refused"

xdotool windowfocus --sync "$window" key alt+F4
wait "$running" || fail "it did not exit cleanly"
running=
grep -q '"_acceptedPrivacyPolicy": *true' "$data/Player Property.json" || fail "Alt+F4 did not save"
! grep ' ERROR ' "$data/game.log" || fail "it logged an error"
echo "ok: Alt+F4 saved in $data"

# Started as a double-click starts it, the game has no standard error at all, so a refusal shows in a message box.
timeout 120 wine start /wait /unix "$exe" --data-dir 'Z:\dev\null\data' >/dev/null 2>&1 &
running=$!
eventually is_shown "Boarded Up"
[ -z "${SCREENSHOTS:-}" ] || import -window root "$SCREENSHOTS/windows-box.png"
xdotool windowfocus --sync "$shown" key Return
wait "$running" || true
running=
! is_shown "Boarded Up" || fail "the box stayed open"
echo "ok: a refusal at a double-click was shown in a message box"

# A save that cannot be written on the way out is told in a box too, once the window is gone.
mkdir -p "$scratch/blocked/Shop Data.json"
wine start /wait /unix "$exe" --data-dir "Z:${scratch//\//\\}\\blocked" >/dev/null 2>&1 &
running=$!
eventually grep -qs "Showing MainMenu" "$scratch/blocked/game.log"
window=$(xdotool search --onlyvisible --name '^Boarded Up$' | head -n 1)
xdotool windowfocus --sync "$window" key alt+F4
eventually is_gone "$window"
eventually is_shown "Boarded Up"
[ -z "${SCREENSHOTS:-}" ] || import -window root "$SCREENSHOTS/windows-save-box.png"
xdotool windowfocus --sync "$shown" key Return
wait "$running" || true
running=
grep -q 'Could not save Shop Data' "$scratch/blocked/game.log" || fail "the failed save is not in the log"
echo "ok: a save that failed on the way out was shown in a message box"
wineserver --kill
