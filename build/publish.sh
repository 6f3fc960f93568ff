#!/usr/bin/env bash
# Publishes the game as a self-contained folder for each runtime named, or for every desktop it is built for:
#   build/publish.sh [RID...]        e.g. build/publish.sh linux-x64 win-x64
# Each folder lands in artifacts/publish/RID and runs from wherever it is copied: the runtime, the native libraries,
# the content and the licences all travel inside it. Extra MSBuild settings come from PUBLISH_ARGS, for instance
# PUBLISH_ARGS='-p:BuildNumber=42' for the build number that the settings panel shows.
set -euo pipefail
cd "$(dirname "$0")/.."

export MSBUILDDISABLENODEREUSE=1 UseSharedCompilation=false DOTNET_CLI_USE_MSBUILD_SERVER=0
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

runtimes=("$@")
if ((${#runtimes[@]} == 0)); then runtimes=(linux-x64 win-x64 osx-x64 osx-arm64); fi

for rid in "${runtimes[@]}"; do
  case "$rid" in
    linux-x64 | win-x64 | osx-x64 | osx-arm64) ;;
    *)
      echo "publish: no native libraries are shipped for '$rid'; pick linux-x64, win-x64, osx-x64 or osx-arm64" >&2
      exit 2
      ;;
  esac
done

for rid in "${runtimes[@]}"; do
  out="artifacts/publish/$rid"
  # A folder left from an earlier publish could hold files that this one no longer ships.
  rm -rf "$out"
  printf '== %s\n' "$rid"
  # shellcheck disable=SC2086 # PUBLISH_ARGS is a list of arguments on purpose.
  dotnet publish src/Kestrum.Desktop -c Release -r "$rid" --self-contained -o "$out" ${PUBLISH_ARGS:-}
done

printf '\nPublished into artifacts/publish: %s\n' "${runtimes[*]}"
