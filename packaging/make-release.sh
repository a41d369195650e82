#!/usr/bin/env bash
# Builds every release into dist/: self-contained ReadyToRun builds that need no .NET on the
# family's machine, for Linux (a tar.gz with install.sh), Windows (a zip) and macOS on Apple and
# Intel chips (a zip holding Quibblo.app). The version comes from Directory.Build.props.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
cd "$root"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

fail() { echo "make-release: $1" >&2; exit 1; }
need() { command -v "$1" >/dev/null 2>&1 || fail "$1 is missing; install it first ($2)"; }
need dotnet "the .NET 10 SDK"
need tar "Debian: apt-get install tar"
need gzip "Debian: apt-get install gzip"
need zip "Debian: apt-get install zip"

icon_svg=src/Quibblo.Game/Shell/art/icon/quibblo.svg
[ -f "$icon_svg" ] || fail "the icon drawing $icon_svg is missing"
[ -f PRIVACY.md ] || fail "PRIVACY.md is missing at the top of the repository; every archive carries it"

version=$(dotnet msbuild src/Quibblo/Quibblo.csproj -getProperty:Version)
# The version names files and goes into Info.plist, so it must be a plain version number.
[[ $version =~ ^[0-9]+\.[0-9]+\.[0-9]+(-[0-9A-Za-z.]+)?$ ]] || fail "Directory.Build.props gives no usable Version (got \"$version\")"

dist=$root/dist
stage=$dist/.staging
linux=$dist/quibblo-$version-linux-x64.tar.gz
windows=$dist/quibblo-$version-win-x64.zip
mac_arm=$dist/quibblo-$version-osx-arm64.zip
mac_intel=$dist/quibblo-$version-osx-x64.zip
rm -rf -- "$stage"
rm -f -- "$linux" "$windows" "$mac_arm" "$mac_intel"
mkdir -p -- "$stage"
trap 'rm -rf -- "$stage"' EXIT
started=$SECONDS

echo "make-release: Quibblo $version: icons"
dotnet run --project packaging/IconRender/IconRender.csproj -c Release -- "$icon_svg" "$stage/icons"

# One self-contained single-file build: the executable, with the native libraries beside it. The
# framework comes compiled ahead already; a composite image would compile all of it again (half a
# minute per system) for a bigger game that starts no faster.
publish() {
  local rid=$1 out=$2
  shift 2
  echo "make-release: Quibblo $version: $rid"
  dotnet publish src/Quibblo/Quibblo.csproj -c Release -r "$rid" --self-contained -nologo -v quiet \
    -p:PublishReadyToRun=true -p:PublishReadyToRunComposite=false -p:PublishSingleFile=true -o "$out" "$@"
  find "$out" -name '*.pdb' -delete
}

name=quibblo-$version-linux-x64
dir=$stage/$name
publish linux-x64 "$dir"
cp -- packaging/linux/install.sh packaging/linux/uninstall.sh packaging/linux/paths.sh packaging/linux/quibblo.desktop PRIVACY.md "$dir/"
sed "s/@VERSION@/$version/g" packaging/linux/README.txt >"$dir/README.txt"
mkdir -p -- "$dir/icons"
cp -r -- "$stage/icons/hicolor" "$dir/icons/"
chmod -R u=rwX,go=rX -- "$dir"
tar -C "$stage" --owner=0 --group=0 --numeric-owner -czf "$linux" "$name"

dir=$stage/win-x64
# The icon goes into Quibblo.exe; the Windows GUI mark keeps a console window from opening beside
# the game (the SDK's own switch for it, which a WinExe project sets; the csproj stays an Exe).
publish win-x64 "$dir" "-p:ApplicationIcon=$stage/icons/quibblo.ico" -p:_UseWindowsGraphicalUserInterface=true
cp -- PRIVACY.md "$dir/"
chmod -R u=rwX,go=rX -- "$dir"
(cd "$dir" && zip -q -r -X "$windows" .)

for rid in osx-arm64 osx-x64; do
  dir=$stage/$rid
  app=$dir/Quibblo.app/Contents
  publish "$rid" "$app/MacOS"
  mkdir -p -- "$app/Resources"
  cp -- "$stage/icons/Quibblo.icns" "$app/Resources/"
  sed "s/@VERSION@/$version/g" packaging/macos/Info.plist >"$app/Info.plist"
  cp -- PRIVACY.md "$dir/"
  chmod -R u=rwX,go=rX -- "$dir"
  archive=$mac_arm
  [ "$rid" = osx-arm64 ] || archive=$mac_intel
  (cd "$dir" && zip -q -r -X "$archive" Quibblo.app PRIVACY.md)
done

echo "make-release: Quibblo $version built in $((SECONDS - started)) s:"
ls -l -- "$linux" "$windows" "$mac_arm" "$mac_intel" | awk '{printf "  %6.1f MB  ", $5 / 1048576}{$1=$2=$3=$4=$5=$6=$7=$8=""; print substr($0, 9)}'
printf '%s\n' "$linux" "$windows" "$mac_arm" "$mac_intel"
