#!/usr/bin/env bash
# Publishes the game for a system, so that it runs on a machine without .NET, packs it as that system's players install it,
# and prints the path of the package. The folder that it was packed from is left beside it.
set -eo pipefail
source "$(dirname "$0")/scripts/common.sh"

case $1 in
  linux-x64 | win-x64 | osx-arm64 | osx-x64) ;;
  *) fail "Usage: ./publish.sh linux-x64|win-x64|osx-arm64|osx-x64 [DIR]" ;;
esac
out=${2:-$root/artifacts/publish}
mkdir -p "$out"
out=$(cd "$out" && pwd)
name=Kerbside-$1
stage=$out/$name.staged
need_packages zip
rm -rf "$stage" "$out/$name"
mkdir -p "$stage"

# The icon is painted by the game's own painter, as the window's is.
icons=$stage/icons
"$root/dev.sh" icons "$icons" >/dev/null

# Built apart from the everyday build, which is for this machine and its installed runtime.
publish() {
  need_dotnet
  dotnet publish "$root/src/Kerbside.Desktop" -v:q -o "$1" -p:RuntimeIdentifier="$2" -p:SelfContained=true -p:DebugType=none \
    -p:ArtifactsPath="$root/artifacts/for-$2" "${@:3}" >&2
}

# What is packed is made in a folder of its own, so that nothing left from before goes with it.
pack=$stage/$name
case $1 in
  linux-x64)
    publish "$pack/Kerbside" "$1"
    cp "$icons/kerbside.png" "$root/scripts/linux/kerbside.desktop" "$root/scripts/linux/install.sh" "$pack/"
    package=$out/$name.tar.gz
    tar -czf "$package" -C "$stage" "$name"
    ;;
  win-x64)
    # Explorer and the task bar show the icon that the program holds.
    publish "$pack/Kerbside" "$1" -p:ApplicationIcon="$icons/kerbside.ico"
    cp "$icons/kerbside.ico" "$pack/Kerbside/"
    package=$out/$name.zip
    rm -f "$package"
    (cd "$pack" && zip -qr "$package" Kerbside)
    ;;
  osx-*)
    app=$pack/Kerbside.app/Contents
    publish "$app/MacOS" "$1"
    mkdir -p "$app/Resources"
    cp "$icons/kerbside.icns" "$app/Resources/"
    version=$(sed -n 's:.*<Version>\(.*\)</Version>.*:\1:p' "$root/Directory.Build.props")
    sed "s/@VERSION@/$version/g" "$root/scripts/macos/Info.plist" >"$app/Info.plist"
    package=$out/$name.zip
    rm -f "$package"
    (cd "$pack" && zip -qry "$package" Kerbside.app)
    ;;
esac

mv "$pack" "$out/$name"
rm -rf "$stage"
echo "$package"
