#!/usr/bin/env bash
# Checks a release tarball as a player would meet it: it holds what install.sh needs, its program
# prints the version in its name, it installs into an empty home, and the installed launcher starts the
# game (under a private X server when there is no display) and shows the menu, and uninstall.sh
# takes it away but leaves the progress.
# Usage: tools/check-package.sh dist/kelapuk-<version>-linux-x64.tar.gz [SCREENSHOT.png]
set -euo pipefail
tarball=$(realpath "$1")
shot=$(realpath -m "${2:-$(dirname "$tarball")/installed-menu.png}")
name=$(basename "$tarball" .tar.gz)
version=${name#kelapuk-}
version=${version%-linux-x64}
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
fail() { echo "check-package: $*" >&2; exit 1; }

listing=$(tar -tzf "$tarball")
for f in kelapuk libraylib.so kelapuk.desktop README.md install.sh uninstall.sh VERSION; do
    grep -qx "$name/$f" <<<"$listing" || fail "$name/$f is missing from the tarball"
done
for size in 16 22 24 32 48 64 128 256; do
    grep -qx "$name/icons/hicolor/${size}x${size}/apps/kelapuk.png" <<<"$listing" || fail "the ${size}px icon is missing"
done

tar -xzf "$tarball" -C "$work"
if command -v desktop-file-validate >/dev/null 2>&1; then
    desktop-file-validate "$work/$name/kelapuk.desktop" || fail "the launcher does not follow the desktop entry rules"
fi
[ "$("$work/$name/kelapuk" --version)" = "Kelapuk $version" ] || fail "the program's --version does not say $version"

home=$work/home
mkdir -p "$home"
env -i HOME="$home" PATH=/usr/bin:/bin sh "$work/$name/install.sh" >/dev/null
launcher=$home/.local/share/applications/kelapuk.desktop
[ -f "$launcher" ] || fail "install.sh put no launcher in place"
[ -f "$home/.local/share/icons/hicolor/48x48/apps/kelapuk.png" ] || fail "install.sh put no icon in place"
exe=$(sed -n 's/^Exec="\(.*\)"$/\1/p' "$launcher")
[ -x "$exe" ] || fail "the launcher's program '$exe' is not there"

run=(env -i HOME="$home" PATH=/usr/bin:/bin "DISPLAY=${DISPLAY:-}")
[ -n "${DISPLAY:-}" ] || run+=(xvfb-run -a)
rm -f "$shot"
(cd "$work" && "${run[@]}" "$exe" --scene "Menu Permainan" --screenshot "$shot" --frames 30 >/dev/null)
# A flat or black frame packs into a few KiB; the menu's picture takes far more.
[ "$(stat -c %s "$shot")" -gt 50000 ] || fail "the menu's screenshot $shot looks empty"

env -i HOME="$home" PATH=/usr/bin:/bin sh "$work/$name/uninstall.sh" >/dev/null
[ ! -e "$launcher" ] && [ ! -e "$exe" ] || fail "uninstall.sh left the launcher or the program behind"
[ -d "$home/.local/share/kelapuk" ] || fail "uninstall.sh took the progress folder too"
echo "check-package: $name is whole, installs, and starts from its launcher (menu: $shot)"
