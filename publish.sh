#!/usr/bin/env bash
# Publishes a folder that runs on a machine without .NET, and prints its path.
set -eo pipefail
source "$(dirname "$0")/scripts/common.sh"

case $1 in
  linux-x64 | win-x64 | osx-arm64 | osx-x64) ;;
  *) fail "Usage: ./publish.sh linux-x64|win-x64|osx-arm64|osx-x64 [DIR]" ;;
esac
folder=${2:-$root/artifacts/publish/Kerbside-$1}

# Built apart from the everyday build, which is for this machine and its installed runtime.
need_dotnet
dotnet publish "$root/src/Kerbside.Desktop" -v:q -o "$folder" \
  -p:RuntimeIdentifier="$1" -p:SelfContained=true -p:DebugType=none -p:ArtifactsPath="$root/artifacts/for-$1" >&2
echo "$folder"
