# Shared by run.sh, dev.sh and test.sh. Everything here writes to standard error only.
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1 MSBUILDDISABLENODEREUSE=1

window_packages=(libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2)
virtual_display_packages=(xvfb)

fail() {
  echo "$*" >&2
  exit 1
}

# Installs those of the Debian packages that are missing, or names them when it may not. Other systems are left alone.
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f '${Status}\n' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  if ((EUID != 0)); then
    sudo -n true 2>/dev/null || fail "Some packages are missing. Install them with: sudo apt-get install ${missing[*]}"
    as_root=(sudo -n)
  fi
  echo "Installing ${missing[*]}" >&2
  "${as_root[@]}" apt-get update -qq >&2 || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
    apt-get install -y -qq --no-install-recommends -o DPkg::Lock::Timeout=120 "${missing[@]}" >&2 </dev/null ||
    fail "These packages could not be installed: ${missing[*]}"
}

need_dotnet() {
  command -v dotnet >/dev/null || fail "Kerbside needs the .NET 10 SDK: https://dotnet.microsoft.com/download"
}

# Builds a project of src/ unless nothing has changed since the last time, and leaves the path of its program in $program.
# It is published rather than just built, since only that compiles it to machine code ahead of time. Runs started together wait
# for one build, instead of writing the same files at once.
build() {
  need_dotnet
  local output=$root/artifacts/run/$1 log lock
  local stamp=$output/.built
  program=$output/$1.dll
  mkdir -p "$output"
  exec {lock}>"$output.lock"
  if command -v flock >/dev/null; then flock "$lock"; fi
  if [[ -f $stamp && -f $program && -z $(find "$root"/{src,assets,Directory.*.props} -newer "$stamp" -print -quit) ]]; then
    exec {lock}>&-
    return 0
  fi

  echo "Building $1" >&2
  touch "$stamp.next"
  log=$(dotnet publish "$root/src/$1" -o "$output" -v:q -p:RunAnalyzers=false 2>&1 </dev/null) || fail "$(sed "/^Build FAILED/q" <<<"$log")"
  mv -f "$stamp.next" "$stamp" 2>/dev/null || true
  exec {lock}>&-
}

# Gives the rest of the script a display that nobody sees. The server picks a free number itself, so several can start at once.
start_virtual_display() {
  local number
  exec 3< <(exec Xvfb -displayfd 1 -screen 0 1920x1080x24 -nolisten tcp -noreset 2>/dev/null)
  trap "kill $! 2>/dev/null" EXIT
  read -r number <&3 || fail "Xvfb did not start."
  export DISPLAY=:$number
}
