#!/usr/bin/env bash
# Publishes self-contained, ReadyToRun builds into artifacts/packages: a folder and an archive for each runtime.
# usage: tools/publish.sh [linux-x64] [win-x64] [osx-arm64]
set -euo pipefail
cd "$(dirname "$0")/.."
[ $# -gt 0 ] || set -- linux-x64 win-x64 osx-arm64
nuget=$(dotnet nuget locals global-packages --list | cut -d ' ' -f 2-)

# Each package that went into the build leaves its manifest, which names its licence and owner, and whatever notices it ships.
copy_licences() {
  local folder=$1 package
  for package in $(grep -oE '"[A-Za-z][A-Za-z0-9._-]+/[0-9][0-9.]*"' "$folder/lexiweave.deps.json" | tr -d '"' | tr A-Z a-z | sort -u); do
    package=${package#runtimepack.}
    [ -d "$nuget/$package" ] || continue
    mkdir -p "$folder/licences/${package%/*}"
    find "$nuget/$package" -maxdepth 1 -type f \( -iname 'licen*' -o -iname '*notice*' -o -name '*.nuspec' \) \
      -exec cp {} "$folder/licences/${package%/*}" \;
  done
  cp NOTICE.md "$folder"
}

for runtime in "$@"; do
  name=lexiweave-$runtime
  folder=artifacts/packages/$name
  rm -rf "$folder"
  dotnet publish src/desktop -c Release -r "$runtime" --self-contained -p:PublishReadyToRun=true -o "$folder" -v q --disable-build-servers
  find "$folder" \( -name '*.pdb' -o -name '*.dbg' \) -delete
  copy_licences "$folder"
  tar -czf "$folder.tar.gz" -C artifacts/packages "$name"
  echo "$folder.tar.gz"
done
