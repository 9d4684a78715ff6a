#!/usr/bin/env bash
# Builds and starts the game. Try --help.
set -eo pipefail
source "$(dirname "$0")/scripts/common.sh"

need_packages "${window_packages[@]}"
build Kerbside.Desktop
exec dotnet "$program" "$@"
