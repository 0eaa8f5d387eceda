#!/bin/sh
# Puts Quillsum into this user's application menu: a menu entry and the logo in three sizes, under
# ~/.local/share. Nothing else is changed, and nothing needs root. uninstall.sh takes back exactly
# what this added; the game's progress (~/.local/share/Zentrovix/Quillsum) is never touched by either.
set -eu

here=$(CDPATH='' cd -- "$(dirname -- "$0")" && pwd -P)
program="$here/quillsum"
if [ ! -x "$program" ]; then
  echo "install.sh: $program is missing; run install.sh from the unpacked Quillsum folder." >&2
  exit 1
fi

nl='
'
case "$here$HOME" in
  *"$nl"*) echo "install.sh: a folder name with a line break cannot go into a menu entry; move Quillsum first." >&2; exit 1 ;;
esac

# The XDG folders, as the desktop reads them: a relative setting counts as none.
data=${XDG_DATA_HOME:-}
case "$data" in /*) ;; *) data="$HOME/.local/share" ;; esac
state=${XDG_STATE_HOME:-}
case "$state" in /*) ;; *) state="$HOME/.local/state" ;; esac
record="$state/quillsum/installed-folders"

made=$(mktemp)
trap 'rm -f "$made"' EXIT

# Makes a folder and any missing parents, noting each one made so that uninstall.sh can take it back.
make_dir() {
  [ -d "$1" ] && return 0
  make_dir "$(dirname -- "$1")"
  mkdir -- "$1"
  printf '%s\n' "$1" >>"$made"
}

make_dir "$state/quillsum"
make_dir "$data/applications"
for size in 48 128 256; do
  make_dir "$data/icons/hicolor/${size}x${size}/apps"
  cp -- "$here/icons/hicolor/${size}x${size}/apps/quillsum.png" "$data/icons/hicolor/${size}x${size}/apps/quillsum.png"
done

# Exec takes a quoted path: \ " ` $ are escaped inside the quotes, % is doubled, and the whole
# value is escaped once more as a desktop-entry string (so one backslash becomes four).
quoted=$(printf '%s' "$program" | sed -e 's/[\\"`$]/\\&/g' -e 's/%/%%/g' -e 's/\\/\\\\/g')
entry="$data/applications/quillsum.desktop"
while IFS= read -r line || [ -n "$line" ]; do
  case "$line" in
    Exec=*) printf 'Exec="%s"\n' "$quoted" ;;
    *) printf '%s\n' "$line" ;;
  esac
done <"$here/quillsum.desktop" >"$entry.tmp"
mv -f -- "$entry.tmp" "$entry"

# A second install keeps the folders the first one made on the list.
if [ -f "$record" ]; then
  cat -- "$record" >>"$made"
fi
sort -u -- "$made" >"$record.tmp"
mv -f -- "$record.tmp" "$record"

echo "Quillsum is in the application menu (Education). Its progress is kept in $data/Zentrovix/Quillsum."
echo "To take it out of the menu again, run $here/uninstall.sh; the progress stays."
