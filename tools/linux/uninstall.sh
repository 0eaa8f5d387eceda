#!/bin/sh
# Takes Quillsum out of this user's application menu: removes the menu entry and the icons that
# install.sh added, and the folders it had to make for them once they are empty. The game's progress
# (~/.local/share/Zentrovix/Quillsum) and the Quillsum folder itself stay as they are.
set -eu

data=${XDG_DATA_HOME:-}
case "$data" in /*) ;; *) data="$HOME/.local/share" ;; esac
state=${XDG_STATE_HOME:-}
case "$state" in /*) ;; *) state="$HOME/.local/state" ;; esac
record="$state/quillsum/installed-folders"

rm -f -- "$data/applications/quillsum.desktop"
for size in 48 128 256; do
  rm -f -- "$data/icons/hicolor/${size}x${size}/apps/quillsum.png"
done

if [ -f "$record" ]; then
  folders=$(cat -- "$record")
  rm -f -- "$record"
  # Deepest first; a folder that holds anything else now is left alone.
  printf '%s\n' "$folders" | awk '{ print length($0) "\t" $0 }' | sort -rn | cut -f2- |
    while IFS= read -r folder; do
      [ -n "$folder" ] && rmdir -- "$folder" 2>/dev/null || true
    done
fi

echo "Quillsum is out of the application menu. Its progress is still in $data/Zentrovix/Quillsum."
