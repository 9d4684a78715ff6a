#!/usr/bin/env bash
# The workshop. Try --help.
set -eo pipefail
source "$(dirname "$0")/scripts/common.sh"

build Kerbside.Dev
if [[ $1 == tour || " $* " == *" --window "* ]]; then
  need_packages "${window_packages[@]}"
  if [[ $OSTYPE == linux* && -z $DISPLAY ]]; then
    need_packages "${virtual_display_packages[@]}"
    start_virtual_display
    dotnet "$program" "$@"
    exit
  fi
fi
exec dotnet "$program" "$@"
