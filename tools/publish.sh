#!/usr/bin/env bash
# Publishes self-contained builds into artifacts/publish/: for the runtimes named, or else for Linux, Windows and macOS.
set -euo pipefail
cd "$(dirname "$0")/.."

runtimes=("$@")
((${#runtimes[@]})) || runtimes=(linux-x64 win-x64 osx-arm64)

for runtime in "${runtimes[@]}"; do
  rm -rf "artifacts/publish/$runtime"
  # The checked-in lock files know no runtime, so each build restores beside its own output, from the same pinned versions.
  dotnet publish src/desktop --configuration Release --runtime "$runtime" --self-contained --verbosity quiet \
    --output "artifacts/publish/$runtime" --artifacts-path "$PWD/artifacts/publishing/$runtime" \
    -p:PublishReadyToRun=true -p:DebugType=embedded -p:IsPublishing=true
  echo "published: artifacts/publish/$runtime"
done
