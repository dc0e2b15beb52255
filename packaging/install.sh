#!/bin/sh
# Installs Kelapuk for this user only, under the XDG folders; needs no root.
#   program:  ~/.local/lib/kelapuk/ (the program and its graphics library), linked from ~/.local/bin/kelapuk
#   launcher: $XDG_DATA_HOME/applications/kelapuk.desktop (XDG_DATA_HOME is ~/.local/share unless set)
#   icons:    $XDG_DATA_HOME/icons/hicolor/<size>/apps/kelapuk.png
set -eu
here=$(cd "$(dirname "$0")" && pwd)
data=${XDG_DATA_HOME:-$HOME/.local/share}
bin=$HOME/.local/bin
lib=$HOME/.local/lib/kelapuk

mkdir -p "$bin" "$lib" "$data/applications"
# Copied to a new name and moved into place, so a running copy keeps its old file.
for f in kelapuk libraylib.so; do
    cp "$here/$f" "$lib/.$f.new"
    mv -f "$lib/.$f.new" "$lib/$f"
done
chmod 755 "$lib/kelapuk"
chmod 644 "$lib/libraylib.so"
ln -sfn "$lib/kelapuk" "$bin/kelapuk"

(cd "$here/icons" && find hicolor -name kelapuk.png) | while read -r icon; do
    mkdir -p "$data/icons/$(dirname "$icon")"
    cp "$here/icons/$icon" "$data/icons/$icon"
done
# The launcher names the program by its full path: ~/.local/bin is not on every desktop's PATH.
sed "s|^Exec=.*|Exec=\"$bin/kelapuk\"|" "$here/kelapuk.desktop" > "$data/applications/kelapuk.desktop"

# Desktops that keep caches see the new launcher and icon at once; the others find them anyway.
command -v update-desktop-database >/dev/null 2>&1 && update-desktop-database -q "$data/applications" || true
command -v gtk-update-icon-cache >/dev/null 2>&1 && [ -f "$data/icons/hicolor/index.theme" ] && gtk-update-icon-cache -q "$data/icons/hicolor" || true

echo "Kelapuk $(cat "$here/VERSION") is installed: start it from your desktop's menu, or run $bin/kelapuk"
case ":$PATH:" in
    *":$bin:"*) ;;
    *) echo "($bin is not on your PATH, so type the full path in a terminal.)" ;;
esac
