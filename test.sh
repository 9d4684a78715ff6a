#!/usr/bin/env bash
# Builds everything and runs every test. Arguments go to "dotnet test", for example: --filter Tween
set -o pipefail
source "$(dirname "$0")/scripts/common.sh"

need_dotnet
need_packages "${window_packages[@]}" "${virtual_display_packages[@]}" xdotool x11-utils ffmpeg assimp-utils

passed=0 failed=0
results=$root/artifacts/test-results
rm -rf "$results"
mkdir -p "$results"

# The figure of that name in a project's report; 0 when there is no report.
counter() {
  local value
  value=$(sed -n "s/.*<Counters .* $2=\"\([0-9]*\)\".*/\1/p" "$results/$1.trx" 2>/dev/null)
  echo "${value:-0}"
}

if dotnet build "$root/Kerbside.slnx" -c Release -v:q >&2; then
  # A process holds one game at a time, so it is the projects that run side by side.
  names=() jobs=()
  for project in "$root"/tests/*.Tests; do
    name=$(basename "$project")
    dotnet test "$project" --no-build --results-directory "$results" --logger "trx;LogFileName=$name.trx" \
      --blame-hang-timeout 20m --blame-hang-dump-type none "$@" >"$results/$name.log" 2>&1 &
    names+=("$name") jobs+=($!)
  done

  for i in "${!names[@]}"; do
    wait "${jobs[i]}"
    status=$?
    cat "$results/${names[i]}.log"
    failures=$(counter "${names[i]}" failed)

    # A test host that crashes or hangs reports no failed test, yet it has failed.
    ((status != 0 && failures == 0)) && failures=1
    ((passed += $(counter "${names[i]}" passed), failed += failures))
  done
else
  failed=1
fi

echo "$passed passed, $failed failed"
((failed == 0 && passed > 0))
