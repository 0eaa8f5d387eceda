#!/usr/bin/env bash
# Builds the game as a parent downloads it: self-contained, compiled ahead of time, one folder per
# target under dist/<rid>/ with an archive beside it. No .NET has to be installed to start it.
#
#   tools/publish.sh [--out DIR] [--no-archive] [RID...]      (RIDs: linux-x64 win-x64; default both)
#
# linux-x64 is Native AOT: one native executable, no JIT at start-up.
# win-x64 is ReadyToRun (precompiled, trimmed, self-contained): Native AOT for Windows needs the
# Windows linker and SDK libraries, which a Linux machine does not have.
set -euo pipefail

root=$(cd "$(dirname "$0")/.." && pwd -P)
out="$root/dist"
archive=1
rids=()
while [ $# -gt 0 ]; do
  case "$1" in
    --out) out=$(mkdir -p "$2" && cd "$2" && pwd -P); shift 2 ;;
    --no-archive) archive=0; shift ;;
    linux-x64|win-x64) rids+=("$1"); shift ;;
    -h|--help) sed -n '2,9p' "$0" | sed 's/^# \{0,1\}//'; exit 0 ;;
    *) echo "publish.sh: unknown argument '$1' (try --help)" >&2; exit 2 ;;
  esac
done
[ ${#rids[@]} -gt 0 ] || rids=(linux-x64 win-x64)

project="$root/src/Quillsum.Desktop/Quillsum.Desktop.csproj"
version=$(sed -n 's:.*<Version>\(.*\)</Version>.*:\1:p' "$root/Directory.Build.props" | head -n 1)
# Build outputs of publishing live apart from the developers' bin/ and obj/, so a publish never
# races a build or a test run of the same tree.
artifacts="$root/obj/publish"

# The native linker Native AOT drives: clang by any of its Debian names, else gcc.
native_compiler() {
  local c
  for c in clang clang-19 clang-18 clang-17 clang-16 clang-15 clang-14 gcc; do
    if command -v "$c" >/dev/null 2>&1; then
      echo "$c"
      return 0
    fi
  done
  echo "publish.sh: Native AOT needs clang or gcc (apt-get install clang zlib1g-dev)" >&2
  return 1
}

# The logo as a Windows icon file, drawn by this machine's build of the game.
windows_icon() {
  local icons="$artifacts/icons"
  if [ -x "$out/linux-x64/quillsum" ]; then
    "$out/linux-x64/quillsum" --export-icons "$icons" >/dev/null
  else
    dotnet run -c Release --project "$project" --artifacts-path "$artifacts" -v q -- --export-icons "$icons" >/dev/null
  fi
  echo "$icons/quillsum.ico"
}

publish() {
  local rid=$1 stage=$2
  local common=(-c Release -r "$rid" --self-contained true --artifacts-path "$artifacts" -o "$stage"
    -p:DebugType=none -p:GenerateDocumentationFile=false -p:ShowcaseScenes=false)
  case "$rid" in
    linux-x64)
      dotnet publish "$project" "${common[@]}" -p:PublishAot=true -p:StripSymbols=true \
        -p:CppCompilerAndLinker="$(native_compiler)"
      ;;
    win-x64)
      # Trimmed with the same roots as the Native AOT build, which the tests start.
      dotnet publish "$project" "${common[@]}" -p:PublishReadyToRun=true -p:PublishTrimmed=true \
        -p:QuillsumIcon="$(windows_icon)"
      ;;
  esac
}

# Moves the publish output into dist/<rid>/: the program, its native libraries and the assets.
assemble() {
  local rid=$1 stage=$2 target=$3
  rm -rf "$target"
  mkdir -p "$target"
  case "$rid" in
    linux-x64)
      install -m 755 "$stage/Quillsum.Desktop" "$target/quillsum"
      cp "$stage"/*.so "$target/"
      ;;
    win-x64)
      cp -R "$stage"/. "$target/"
      mv "$target/Quillsum.Desktop.exe" "$target/Quillsum.exe"
      # The debugger's symbol reader: no use to a player.
      rm -f "$target"/Microsoft.DiaSymReader.Native.*.dll
      ;;
  esac
  rm -rf "$target/assets"
  cp -R "$stage/assets" "$target/assets"
  find "$target" \( -name '*.pdb' -o -name '*.dbg' \) -delete
  # HarfBuzz shapes text inside SVG pictures; ours have none, so its library (3 MB) is never loaded.
  if ! grep -rqs '<text' "$target/assets/art"; then
    rm -f "$target"/libHarfBuzzSharp.*
  fi
}

# The Linux menu entry, its icons and the scripts that add them to a user's menu.
desktop_files() {
  local target=$1
  "$target/quillsum" --export-icons "$target/icons" >/dev/null
  rm -f "$target/icons/quillsum.ico"
  install -m 644 "$root/tools/linux/quillsum.desktop" "$target/quillsum.desktop"
  install -m 755 "$root/tools/linux/install.sh" "$root/tools/linux/uninstall.sh" "$target/"
}

pack() {
  local rid=$1 target=$2 name="Quillsum-$version-$rid"
  rm -f "$out"/Quillsum-*-"$rid".tar.gz "$out"/Quillsum-*-"$rid".zip
  case "$rid" in
    # The archive holds one folder, Quillsum/, so unpacking it leaves nothing loose.
    linux-x64) tar -C "$target/.." --transform "s:^$rid:Quillsum:" -czf "$out/$name.tar.gz" "$rid" ;;
    win-x64) (cd "$target/.." && rm -rf "$out/.zip" && mkdir -p "$out/.zip" && cp -R "$rid" "$out/.zip/Quillsum" \
      && cd "$out/.zip" && zip -qr -9 "$out/$name.zip" Quillsum && cd "$out" && rm -rf "$out/.zip") ;;
  esac
  echo "$out/$name.$([ "$rid" = win-x64 ] && echo zip || echo tar.gz)"
}

mkdir -p "$out"
for rid in "${rids[@]}"; do
  stage="$artifacts/stage/$rid"
  rm -rf "$stage"
  echo "== $rid: publishing"
  publish "$rid" "$stage"
  target="$out/$rid"
  assemble "$rid" "$stage" "$target"
  [ "$rid" = linux-x64 ] && desktop_files "$target"
  echo "== $rid: $(du -sh "$target" | cut -f1) in $target"
  if [ "$archive" = 1 ]; then
    file=$(pack "$rid" "$target")
    echo "== $rid: $(du -h "$file" | cut -f1) $file"
  fi
done
