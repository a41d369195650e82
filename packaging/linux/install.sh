#!/usr/bin/env bash
# Installs Quibblo for this user, no root needed: the game in ~/.local/share/quibblo, the command
# ~/.local/bin/quibblo, the menu entry and the icons ($XDG_DATA_HOME stands for ~/.local/share).
# Run it again to update; ./uninstall.sh takes everything away again.
set -euo pipefail
here=$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)
. "$here/paths.sh"

fail() { echo "quibblo install: $1" >&2; exit 1; }

[ -x "$here/Quibblo" ] || fail "the game is not beside this script (looked for $here/Quibblo)"
[ "$here" != "$game_dir" ] || fail "this is the installed copy; run install.sh from the unpacked download"
[ ! -e "$game_dir" ] || [ -f "$game_dir/Quibblo" ] || fail "$game_dir is there already and is not Quibblo's; move it away first"
if [ -e "$launcher" ] || [ -L "$launcher" ]; then
  [ -L "$launcher" ] && [ "$(readlink -- "$launcher")" = "$game_dir/Quibblo" ] \
    || fail "$launcher is there already and is not Quibblo's; move it away first"
fi

# An update keeps the list of folders the first install made.
made=()
if [ -f "$made_list" ]; then mapfile -t made <"$made_list"; fi

# Like mkdir -p, noting each folder it had to make.
make_folder() {
  local dir=$1 missing=()
  while [ ! -d "$dir" ]; do missing=("$dir" "${missing[@]}"); dir=$(dirname -- "$dir"); done
  for dir in "${missing[@]}"; do mkdir -- "$dir"; made+=("$dir"); done
}

rm -rf -- "$game_dir"
make_folder "$game_dir"
# The folders above the game's own stay listed; the game's folder goes whole on uninstall.
kept=()
for dir in "${made[@]}"; do [ "$dir" = "$game_dir" ] || kept+=("$dir"); done
made=("${kept[@]}")
cp -- "$here/Quibblo" "$here"/*.so "$here/PRIVACY.md" "$here/README.txt" "$here/uninstall.sh" "$here/paths.sh" "$game_dir/"

make_folder "$bin_dir"
ln -sfn -- "$game_dir/Quibblo" "$launcher"

# The menu entry starts the installed game by its full path, quoted as desktop entries quote:
# \ " ` $ escaped inside double quotes, then every backslash doubled again, and % doubled.
exec_path=$game_dir/Quibblo
exec_path=${exec_path//\\/\\\\}
exec_path=${exec_path//\"/\\\"}
exec_path=${exec_path//\`/\\\`}
exec_path=${exec_path//\$/\\\$}
exec_path=${exec_path//\\/\\\\}
exec_path=${exec_path//%/%%}
make_folder "$(dirname -- "$desktop_entry")"
while IFS= read -r line; do
  case $line in
    Exec=*) printf 'Exec="%s"\n' "$exec_path" ;;
    *) printf '%s\n' "$line" ;;
  esac
done <"$here/quibblo.desktop" >"$desktop_entry"

for size in "${icon_sizes[@]}"; do
  make_folder "$icon_theme/${size}x$size/apps"
  cp -- "$here/icons/hicolor/${size}x$size/apps/quibblo.png" "$icon_theme/${size}x$size/apps/quibblo.png"
done

if [ "${#made[@]}" -gt 0 ]; then printf '%s\n' "${made[@]}"; fi >"$made_list"
refresh_caches

echo "Quibblo $("$game_dir/Quibblo" --version | sed 's/^Quibblo //') is installed in $game_dir."
echo "Start it from the Games menu, or with: $launcher"
case ":$PATH:" in
  *":$bin_dir:"*) ;;
  *) echo "($bin_dir is not on your PATH, so type the full path, or add that folder to PATH.)" ;;
esac
