#!/bin/sh
# Removes what install.sh put in place. Progress and settings stay, for a later install; the last
# lines say where they are.
set -eu
data=${XDG_DATA_HOME:-$HOME/.local/share}
bin=$HOME/.local/bin
lib=$HOME/.local/lib/kelapuk

[ -L "$bin/kelapuk" ] && rm -f "$bin/kelapuk"
rm -f "$lib/kelapuk" "$lib/libraylib.so"
rmdir "$lib" 2>/dev/null || true
rm -f "$data/applications/kelapuk.desktop"
for icon in "$data"/icons/hicolor/*/apps/kelapuk.png; do
    [ -e "$icon" ] && rm -f "$icon"
done
command -v update-desktop-database >/dev/null 2>&1 && update-desktop-database -q "$data/applications" || true

echo "Kelapuk is uninstalled."
echo "Your progress is kept in ${KELAPUK_DATA_DIR:-$data/kelapuk} and your settings in ${XDG_CONFIG_HOME:-$HOME/.config}/kelapuk;"
echo "delete those folders too to remove every trace."
