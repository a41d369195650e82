# Where install.sh puts Quibblo and uninstall.sh takes it away from, for this user alone:
# the XDG data folder ($XDG_DATA_HOME, else ~/.local/share) and ~/.local/bin.
# Sourced by both scripts, so the two always agree.

case "${HOME:-}" in
  /*) ;;
  *) echo "quibblo: HOME is not set to a folder; cannot tell where to install" >&2; exit 1 ;;
esac
# The XDG rules ignore a relative value, as the game does.
case "${XDG_DATA_HOME:-}" in
  /*) data_home=$XDG_DATA_HOME ;;
  *) data_home=$HOME/.local/share ;;
esac

game_dir=$data_home/quibblo
bin_dir=$HOME/.local/bin
launcher=$bin_dir/quibblo
desktop_entry=$data_home/applications/quibblo.desktop
icon_theme=$data_home/icons/hicolor
icon_sizes=(16 24 32 48 64 128 256 512)
# The folders install.sh had to make, one a line, so uninstall.sh removes those and no others.
made_list=$game_dir/installed-folders

case "$game_dir$launcher" in
  *$'\n'*) echo "quibblo: a folder name holds a line break; refusing to install there" >&2; exit 1 ;;
esac

# Tells the desktop about new or removed menu entries and icons, where it keeps caches of them.
refresh_caches() {
  if command -v update-desktop-database >/dev/null 2>&1 && [ -f "$data_home/applications/mimeinfo.cache" ]; then
    update-desktop-database -q "$data_home/applications" >/dev/null 2>&1 || true
  fi
  if command -v gtk-update-icon-cache >/dev/null 2>&1 && [ -f "$icon_theme/icon-theme.cache" ]; then
    gtk-update-icon-cache -q -t -f "$icon_theme" >/dev/null 2>&1 || true
  fi
}
