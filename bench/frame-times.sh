#!/usr/bin/env bash
# Frame times of the real window under Xvfb with software GL: the title and islands of 1, 3 and 20
# adults and one of 20 with every play item unpacked, each run for a fixed number of frames.
#
# Alone it runs each case once and prints frames per second and the split of a frame (logic,
# gathering, draw submission, present). With --against REF (a commit whose Desktop knows
# --frame-times) it runs this build and REF's in interleaved pairs, this then REF, --pairs times
# (at least three), and after each island pair the floor program (bench/FloorLoop.cs) with the
# draw calls and triangles this build's island took; it prints each build's median, every run's
# frame rate with the machine's load while it ran, and the ratios. A shared machine's load moves a
# single run by 15 % or more, so only the medians of pairs are worth quoting.
#
#   bench/frame-times.sh [--frames N] [--against REF] [--pairs N] [--cores N]
#                        [--cases "title island-3 ..."] [--render-scale X] [--out DIR]
#
# --cores N runs everything on the first N cores with as many rasteriser threads (a stand-in for a
# cheap laptop); --render-scale X fixes the world's scale in both builds (by default this build
# lowers it while frames run long).
set -euo pipefail
cd "$(dirname "$0")/.."

frames=600
against=""
pairs=3
cores=""
cases="title island-1 island-3 island-20 full-20"
scale=()
out="$(mktemp -d /tmp/elfling-frames.XXXXXX)"
usage() { sed -n '13,14p' "$0" | sed 's/^# *//' >&2; exit 2; }
while [ $# -gt 0 ]; do
  case "$1" in
    --frames) frames="$2"; shift 2 ;;
    --against) against="$2"; shift 2 ;;
    --pairs) pairs="$2"; shift 2 ;;
    --cores) cores="$2"; shift 2 ;;
    --cases) cases="$2"; shift 2 ;;
    --render-scale) scale=(--render-scale "$2"); shift 2 ;;
    --out) out="$2"; mkdir -p "$out"; shift 2 ;;
    *) usage ;;
  esac
done
if [ -n "$against" ] && [ "$pairs" -lt 3 ]; then echo "--pairs must be at least 3" >&2; exit 2; fi
[ -n "$against" ] || pairs=1
loader_frames=150 # boot, title and the loader's two seconds before the island opens

# Every run goes through here, so --cores holds for the game and the floor program alike.
limited() {
  if [ -n "$cores" ]; then LP_NUM_THREADS="$cores" taskset -c "0-$((cores - 1))" "$@"
  else "$@"; fi
}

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

# CPU time of this shell's finished children, in seconds (times must run in this shell, not a subshell).
children_cpu() {
  times >"$out/.times"
  tail -1 "$out/.times" | awk '{ split($1, u, /[ms]/); split($2, s, /[ms]/); print u[1] * 60 + u[2] + s[1] * 60 + s[2] }'
}
busy_jiffies() { awk '/^cpu / { print $2 + $3 + $4 + $7 + $8 }' /proc/stat; }

measured() { # $1 name of the run; the rest is the command. Writes NAME.load: load average, others' cores, the run's CPU seconds.
  local name="$1"; shift
  local start_cpu start_busy start_time
  children_cpu >"$out/.cpu"; start_cpu=$(cat "$out/.cpu"); start_busy=$(busy_jiffies); start_time=$(date +%s.%N)
  "$@"
  local end_cpu end_busy end_time
  children_cpu >"$out/.cpu"; end_cpu=$(cat "$out/.cpu"); end_busy=$(busy_jiffies); end_time=$(date +%s.%N)
  awk -v l="$(cut -d' ' -f1 /proc/loadavg)" -v b=$((end_busy - start_busy)) -v hz="$(getconf CLK_TCK)" \
    -v own="$(awk -v a="$start_cpu" -v b="$end_cpu" 'BEGIN { print b - a }')" \
    -v t="$(awk -v a="$start_time" -v b="$end_time" 'BEGIN { print b - a }')" \
    'BEGIN { o = (b / hz - own) / t; printf "%s %.1f %.1f\n", l, o < 0 ? 0 : o, own }' >"$out/$name.load"
}

run() { # $1 build, $2 case, $3 pair
  local data="$out/data-$1-$2" args=() name="$1-$2-$3"
  rm -rf "$data"; cp -r "$saves/$2" "$data"
  if [ "$2" = title ]; then args=(--frames "$frames")
  else args=(--scene 主场景 --frames $((frames + loader_frames))); fi
  measured "$name" limited env LIBGL_ALWAYS_SOFTWARE=1 xvfb-run -a -s "-screen 0 1280x720x24" \
    dotnet "$out/build-$1/Elfling.dll" --data-dir "$data" "${args[@]}" "${scale[@]}" \
    --frame-times "$out/$name.tsv" --screenshot "$out/$name.png" 2>>"$out/$name.log"
}

floor() { # $1 case, $2 pair: the floor program with the draws of this build's first run of the case
  local counts
  counts=$(awk -F'\t' 'NR > 1 && $2 == "主场景" { m = $9; t = $10 } END { print m, t }' "$out/this-$1-1.tsv")
  # shellcheck disable=SC2086
  measured "floor-$1-$2" limited env LIBGL_ALWAYS_SOFTWARE=1 xvfb-run -a -s "-screen 0 1280x720x24" \
    dotnet bench/bin/Release/net10.0/Elfling.Bench.dll floor $counts "$frames" "$out/floor-$1-$2.tsv"
}

for c in $cases; do
  for p in $(seq 1 "$pairs"); do
    for b in "${builds[@]}"; do
      echo "running $b $c ($p of $pairs)..." >&2
      run "$b" "$c" "$p"
    done
    if [ -n "$against" ] && [ "$c" != title ]; then floor "$c" "$p"; fi
  done
done

echo "machine: $(grep -m1 'model name' /proc/cpuinfo | cut -d: -f2 | xargs), $(nproc) threads${cores:+, run on $cores cores};" \
  "$(LIBGL_ALWAYS_SOFTWARE=1 xvfb-run -a glxinfo -B 2>/dev/null | grep -m1 'renderer string' | cut -d: -f2 | xargs)"
if [ -n "$against" ]; then bench_tool pairs "$out"
else bench_tool summary "$out"/this-*.tsv; fi
echo "files and screenshots: $out" >&2
