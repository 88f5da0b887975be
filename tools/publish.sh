#!/usr/bin/env bash
# Publishes self-contained builds into artifacts/publish/: for the runtimes named, or else for Linux, Windows and both
# kinds of Mac. Each is a folder, and beside it the archive that a player of that system downloads.
set -euo pipefail
cd "$(dirname "$0")/.."

runtimes=("$@")
((${#runtimes[@]})) || runtimes=(linux-x64 win-x64 osx-arm64 osx-x64)

dotnet build tools/workshop --configuration Release --verbosity quiet
workshop=artifacts/bin/Workshop/release/Workshop

# The icons of the exe, the bundle and the desktop entry are painted from the game's own art.
"$workshop" icons --out artifacts/icons

for runtime in "${runtimes[@]}"; do
  rm -rf "artifacts/publish/$runtime"
  # The checked-in lock files know no runtime, so each build restores beside its own output, from the same pinned versions.
  dotnet publish src/desktop --configuration Release --runtime "$runtime" --self-contained --verbosity quiet \
    --output "artifacts/publish/$runtime" --artifacts-path "$PWD/artifacts/publishing/$runtime" \
    -p:PublishReadyToRun=true -p:DebugType=embedded -p:IsPublishing=true -p:GameIcon="$PWD/artifacts/icons/BoardedUp.ico"
  echo "published: artifacts/publish/$runtime"
  "$workshop" package "$runtime" --from "artifacts/publish/$runtime" --icons artifacts/icons --out artifacts/publish
done
