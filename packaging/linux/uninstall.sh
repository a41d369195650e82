#!/usr/bin/env bash
# Takes away what install.sh put: the game's folder, the quibblo command, the menu entry, the icons
# and the folders install.sh had to make (when they are empty). The settings and the child's photos
# stay; the README says where they are.
set -euo pipefail
here=$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)
. "$here/paths.sh"

made=()
if [ -f "$made_list" ]; then mapfile -t made <"$made_list"; fi

if [ -L "$launcher" ] && [ "$(readlink -- "$launcher")" = "$game_dir/Quibblo" ]; then rm -f -- "$launcher"; fi
rm -f -- "$desktop_entry"
for size in "${icon_sizes[@]}"; do rm -f -- "$icon_theme/${size}x$size/apps/quibblo.png"; done
if [ -f "$game_dir/Quibblo" ]; then rm -rf -- "$game_dir"; fi

# The deepest folders were made last: take them away first, each only when nothing else is in it.
for ((i = ${#made[@]} - 1; i >= 0; i--)); do rmdir -- "${made[i]}" 2>/dev/null || true; done
refresh_caches

config_home=${XDG_CONFIG_HOME:-$HOME/.config}
case $config_home in /*) ;; *) config_home=$HOME/.config ;; esac
echo "Quibblo is uninstalled. Its settings ($config_home/quibblo) and the photos (Marzipane in your pictures folder) are kept."
