#!/usr/bin/env bash
# Frame times of the real window under Xvfb with software GL: the title, the loader and islands
# of 1, 3 and 20 adults and one with every play item unpacked, each run for a fixed number of
# frames; prints frames per second and the split of a frame (logic, gathering, draw submission,
# present). With --against REF the same runs are made, case by case, with the build of REF (which
# must know --frame-times), so both stand side by side from one run on one machine.
#
#   bench/frame-times.sh [--frames N] [--against REF] [--out DIR]
set -euo pipefail
cd "$(dirname "$0")/.."

frames=600
against=""
out="$(mktemp -d /tmp/elfling-frames.XXXXXX)"
while [ $# -gt 0 ]; do
  case "$1" in
    --frames) frames="$2"; shift 2 ;;
    --against) against="$2"; shift 2 ;;
    --out) out="$2"; mkdir -p "$out"; shift 2 ;;
    *) echo "usage: $0 [--frames N] [--against REF] [--out DIR]" >&2; exit 2 ;;
  esac
done
loader_frames=150 # boot, title and the loader's two seconds before the island opens

build() { # $1 source tree, $2 output folder
  dotnet build "$1/src/Desktop" -c Release -o "$2" -v quiet -nologo >/dev/null
}

echo "building..." >&2
build . "$out/build-this"
dotnet build bench -c Release -v quiet -nologo >/dev/null
builds=(this)
if [ -n "$against" ]; then
  tree="$out/tree-against"
  git worktree add --detach -q "$tree" "$against"
  trap 'git worktree remove --force "$tree"' EXIT
  build "$tree" "$out/build-against"
  builds=(this against)
fi

bench_tool() { dotnet bench/bin/Release/net10.0/Elfling.Bench.dll "$@"; }
saves="$out/saves"
mkdir -p "$saves/title"
bench_tool save "$saves/island-1" 1
bench_tool save "$saves/island-3" 3
bench_tool save "$saves/island-20" 20
bench_tool save "$saves/full-20" 20 every-item

run() { # $1 build, $2 case
  local data="$out/data-$1-$2" args=()
  rm -rf "$data"; cp -r "$saves/$2" "$data"
  if [ "$2" = title ]; then args=(--frames "$frames")
  else args=(--scene 主场景 --frames $((frames + loader_frames))); fi
  LIBGL_ALWAYS_SOFTWARE=1 xvfb-run -a -s "-screen 0 1280x720x24" \
    dotnet "$out/build-$1/Elfling.dll" --data-dir "$data" "${args[@]}" \
    --frame-times "$out/$1-$2.tsv" --screenshot "$out/$1-$2.png" 2>>"$out/$1-$2.log"
}

files=()
for c in title island-1 island-3 island-20 full-20; do
  for b in "${builds[@]}"; do
    echo "running $b $c..." >&2
    run "$b" "$c"
    files+=("$out/$b-$c.tsv")
  done
done

echo "machine: $(grep -m1 'model name' /proc/cpuinfo | cut -d: -f2 | xargs), $(nproc) threads;" \
  "$(LIBGL_ALWAYS_SOFTWARE=1 xvfb-run -a glxinfo -B 2>/dev/null | grep -m1 'renderer string' | cut -d: -f2 | xargs)"
bench_tool summary "${files[@]}"
echo "files and screenshots: $out" >&2
