#!/usr/bin/env bash
# Makes the release for players: dist/kelapuk-<version>-linux-x64.tar.gz, holding the natively compiled
# program, its graphics library, a launcher, the icon in the usual sizes (drawn by the program itself),
# a README and install.sh / uninstall.sh. The version is the one the program prints for --version.
# Needs the .NET SDK, clang and zlib's headers (the native compiler links with them), and a display or
# xvfb-run for drawing the icon.
set -euo pipefail
cd "$(dirname "$0")/.."

project=src/Kelapuk
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

dotnet publish "$project" -c Release -r linux-x64 -o "$work/publish" -nologo
program=$(find "$work/publish" -maxdepth 1 -type f -perm -u+x ! -name '*.so' ! -name '*.dbg' | head -n 1)
[ -n "$program" ] || { echo "package: the publish made no program" >&2; exit 1; }

version=$("$program" --version | awk '{print $2}')
[[ "$version" =~ ^[0-9]+\.[0-9]+\.[0-9]+ ]] || { echo "package: '$program --version' gave no version" >&2; exit 1; }
name=kelapuk-$version-linux-x64
stage=$work/$name
mkdir -p "$stage"
cp "$program" "$stage/kelapuk"
cp "$work/publish/libraylib.so" "$stage/"
cp packaging/kelapuk.desktop packaging/README.md packaging/install.sh packaging/uninstall.sh "$stage/"
chmod 755 "$stage/kelapuk" "$stage/install.sh" "$stage/uninstall.sh"
chmod 644 "$stage/libraylib.so" "$stage"/*.desktop "$stage/README.md"
echo "$version" > "$stage/VERSION"

# The icon needs a graphics context, so a window; without a display, a private X server gives one.
if [ -n "${DISPLAY:-}${WAYLAND_DISPLAY:-}" ]; then
    "$stage/kelapuk" --write-icon "$stage/icons/hicolor" >/dev/null
else
    xvfb-run -a "$stage/kelapuk" --write-icon "$stage/icons/hicolor" >/dev/null
fi

mkdir -p dist
tar -C "$work" --sort=name --owner=0 --group=0 -czf "dist/$name.tar.gz" "$name"
echo "dist/$name.tar.gz ($(du -k "dist/$name.tar.gz" | cut -f1) KiB)"
