#!/usr/bin/env bash
# Builds the release packages into packaging/out/. Each brings its own .NET, so the player's
# machine needs none.
#   packaging/build.sh                 every platform below
#   packaging/build.sh linux-x64 ...   only those named
# linux-x64          elfling-VERSION-linux-x64.tar.gz: the program, its icon, a menu entry,
#                    install.sh and uninstall.sh (for one user, under ~/.local)
# win-x64            elfling-VERSION-win-x64.zip: a folder with Elfling.exe
# osx-x64, osx-arm64 elfling-VERSION-osx-ARCH.zip: Elfling.app (not signed by a developer ID)
# These are the platforms Raylib-cs ships its native library for (besides 32-bit Windows).
# The publish settings themselves are in src/Desktop/Elfling.csproj.
set -euo pipefail
here="$(cd "$(dirname "$0")" && pwd)"
root="$(dirname "$here")"
out="$here/out"
rids=("$@")
[ ${#rids[@]} -gt 0 ] || rids=(linux-x64 win-x64 osx-x64 osx-arm64)
for rid in "${rids[@]}"; do
  case "$rid" in
    linux-x64 | win-x64 | osx-x64 | osx-arm64) ;;
    *) echo "build.sh: no package for \"$rid\"; choose from linux-x64 win-x64 osx-x64 osx-arm64." >&2; exit 2 ;;
  esac
  if [ "$rid" != linux-x64 ] && ! command -v zip >/dev/null; then
    echo "build.sh: the $rid package needs zip (Debian: apt-get install zip)." >&2
    exit 2
  fi
done

work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT
mkdir -p "$out"

# The version and the icon come from the program itself.
if ! dotnet build "$root/src/Desktop" -c Release --nologo > "$work/build.log" 2>&1; then
  cat "$work/build.log" >&2
  exit 1
fi
version="$(dotnet run --project "$root/src/Desktop" -c Release --no-build -- --version)"
version="${version#Elfling }"
dotnet run --project "$root/src/Desktop" -c Release --no-build -- --write-icon "$work/elfling.png"

publish() { # RID FOLDER
  dotnet publish "$root/src/Desktop" -c Release -r "$1" -o "$2" -p:DebugType=none --nologo -v quiet -clp:ErrorsOnly
  chmod -R u=rwX,go=rX "$2"
}

# A macOS icon file holding the one 256-pixel PNG ("ic08").
icns() { # PNG ICNS
  local size
  size=$(stat -c %s "$1")
  { printf 'icns'; be32 $((size + 16)); printf 'ic08'; be32 $((size + 8)); cat "$1"; } > "$2"
}
be32() { printf "$(printf '\\%03o\\%03o\\%03o\\%03o' $(($1 >> 24 & 255)) $(($1 >> 16 & 255)) $(($1 >> 8 & 255)) $(($1 & 255)))"; }

for rid in "${rids[@]}"; do
  name="elfling-$version-$rid"
  rm -f "$out"/elfling-*-"$rid".*
  stage="$work/$name"
  case "$rid" in
    linux-x64)
      publish "$rid" "$stage"
      cp "$work/elfling.png" "$here/linux/elfling.desktop" "$here/linux/install.sh" "$here/linux/uninstall.sh" "$stage/"
      chmod 755 "$stage/install.sh" "$stage/uninstall.sh"
      tar -C "$work" --owner=0 --group=0 --numeric-owner -czf "$out/$name.tar.gz" "$name"
      echo "$out/$name.tar.gz"
      ;;
    win-x64)
      publish "$rid" "$stage"
      (cd "$work" && zip -qr "$out/$name.zip" "$name")
      echo "$out/$name.zip"
      ;;
    osx-*)
      bundle="$stage/Elfling.app/Contents"
      publish "$rid" "$bundle/MacOS"
      mkdir -p "$bundle/Resources"
      icns "$work/elfling.png" "$bundle/Resources/elfling.icns"
      sed "s/@VERSION@/$version/" "$here/macos/Info.plist" > "$bundle/Info.plist"
      (cd "$stage" && zip -qry "$out/$name.zip" Elfling.app)
      echo "$out/$name.zip"
      ;;
  esac
done
