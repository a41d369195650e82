#!/usr/bin/env bash
# Measures the game against the bare Raylib-cs baseline (bench/Quibblo.Bare), pair by pair on one
# machine under Xvfb, and prints the medians and their ratios (game ÷ bare):
#   first drawn frame after the process starts (the bare window draws the game's first frame's list);
#   CPU per drawn frame in the main menu (the bare window draws the main menu's list);
#   peak memory over the whole game (--autoplay all --speed 20) against the bare window holding
#   as many texture bytes as the game's art held at its peak.
# usage: bash bench/side-by-side.sh [--pairs K] [--release] [--only first,cpu,memory] [--out DIR]
#   --pairs K   pairs of runs per figure (default 5); the figures are their medians
#   --release   publish both as packaging/make-release.sh builds the game (self-contained,
#               ReadyToRun, single file) and run those; otherwise both run from a Release build
#   --only LIST the figures to measure, of first, cpu and memory (default all three)
#   --out DIR   keep the draw lists and every run's output in DIR (default a new temporary folder)
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
cd "$root"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

fail() { echo "side-by-side: $1" >&2; exit 1; }
need() { command -v "$1" >/dev/null 2>&1 || fail "$1 is missing; install it first ($2)"; }

pairs=5 release=false only=first,cpu,memory out=""
while [ $# -gt 0 ]; do
  case $1 in
    --pairs) [[ ${2:-} =~ ^[1-9][0-9]*$ ]] || fail "--pairs needs a whole number from 1"; pairs=$2; shift 2 ;;
    --release) release=true; shift ;;
    --only) [[ ${2:-} =~ ^(first|cpu|memory)(,(first|cpu|memory))*$ ]] || fail "--only takes first, cpu and memory, joined by commas"; only=$2; shift 2 ;;
    --out) [ -n "${2:-}" ] || fail "--out needs a folder"; out=$2; shift 2 ;;
    *) fail "unknown option \"$1\" (see the top of $0)" ;;
  esac
done
wants() { [[ ,$only, == *,$1,* ]]; }

need dotnet "the .NET 10 SDK"
need xvfb-run "Debian: apt-get install -y xvfb xauth"
need xauth "Debian: apt-get install -y xauth"
need awk "Debian: apt-get install -y gawk"

if [ -z "$out" ]; then out=$(mktemp -d -t side-by-side.XXXXXX); fi
mkdir -p -- "$out/logs"
echo "side-by-side: lists and run outputs in $out"

# The frames of a main-menu run, for the game and the baseline alike; the figures line leaves the
# first 30 (start-up, first-use compiling, the game reading its art ahead) out of the CPU figure.
menu_frames=240

if $release; then
  echo "side-by-side: publishing both (self-contained, ReadyToRun, single file)"
  for project in src/Quibblo/Quibblo.csproj bench/Quibblo.Bare/Quibblo.Bare.csproj; do
    dotnet publish "$project" -c Release -r linux-x64 --self-contained -nologo -v quiet \
      -p:PublishReadyToRun=true -p:PublishReadyToRunComposite=false -p:PublishSingleFile=true \
      -o "$out/publish/$(basename "$project" .csproj)" || fail "publishing $project failed"
  done
  game=("$out/publish/Quibblo/Quibblo")
  bare=("$out/publish/Quibblo.Bare/Quibblo.Bare")
  [ -x "${game[0]}" ] && [ -x "${bare[0]}" ] || fail "the published executables are missing in $out/publish"
else
  echo "side-by-side: building both (Release)"
  dotnet build src/Quibblo/Quibblo.csproj -c Release -nologo -v quiet >"$out/logs/build-game.txt" 2>&1 \
    || fail "building the game failed; see $out/logs/build-game.txt"
  dotnet build bench/Quibblo.Bare/Quibblo.Bare.csproj -c Release -nologo -v quiet >"$out/logs/build-bare.txt" 2>&1 \
    || fail "building the baseline failed; see $out/logs/build-bare.txt"
  game=(dotnet src/Quibblo/bin/Release/net10.0/Quibblo.dll)
  bare=(dotnet bench/Quibblo.Bare/bin/Release/net10.0/Quibblo.Bare.dll)
  [ -f "${game[1]}" ] && [ -f "${bare[1]}" ] || fail "the built programs are missing (${game[1]}, ${bare[1]})"
fi

pictures=$(mktemp -d -t side-by-side-photos.XXXXXX)
trap 'rm -rf -- "$pictures"' EXIT

# run NAME PROGRAM... : runs one program under its own Xvfb display, keeps its output in
# logs/NAME.txt and prints its figures line.
run() {
  local name=$1 log="$out/logs/$1.txt"
  shift
  XDG_PICTURES_DIR=$pictures timeout 1200 xvfb-run -a -s "-screen 0 1920x1080x24" "$@" >"$log" 2>&1 \
    || fail "$name ended with an error; its output is in $log"
  grep -m1 '^figures: ' "$log" || fail "$name printed no figures line; its output is in $log"
}

# field KEY LINE : the value of KEY=... in a figures line.
field() {
  local v
  v=$(tr ' ' '\n' <<<"$2" | awk -F= -v k="$1" '$1 == k { print $2 }')
  [[ $v =~ ^[0-9]+(\.[0-9]+)?$ ]] || fail "no number for $1 in \"$2\""
  echo "$v"
}

median() { sort -g | awk '{ v[NR] = $1 } END { print (NR % 2 ? v[(NR + 1) / 2] : (v[NR / 2] + v[NR / 2 + 1]) / 2) }'; }
ratio() { awk -v g="$1" -v b="$2" 'BEGIN { printf "%.2f", g / b }'; }

echo "side-by-side: the game's draw lists (its first frame, the main menu's last frame)"
run list-first "${game[@]}" --frames 1 --timings --draw-list "$out/first.list" >/dev/null
run list-menu "${game[@]}" --scene MainScene --frames "$menu_frames" --timings --draw-list "$out/menu.list" >/dev/null

declare -A values
for ((k = 1; k <= pairs; k++)); do
  if wants first; then
    b=$(run "first-bare-$k" "${bare[@]}" --frames 40 --draw-list "$out/first.list")
    g=$(run "first-game-$k" "${game[@]}" --frames 40 --timings)
    values[first_bare]+="$(field first_frame_s "$b") " values[first_game]+="$(field first_frame_s "$g") "
  fi
  if wants cpu; then
    b=$(run "cpu-bare-$k" "${bare[@]}" --frames "$menu_frames" --draw-list "$out/menu.list")
    g=$(run "cpu-game-$k" "${game[@]}" --scene MainScene --frames "$menu_frames" --timings)
    values[cpu_bare]+="$(field cpu_ms_per_frame "$b") " values[cpu_game]+="$(field cpu_ms_per_frame "$g") "
  fi
  if wants memory; then
    # The game first: the baseline holds as many texture bytes as the game's art held at its peak.
    g=$(run "memory-game-$k" "${game[@]}" --autoplay all --speed 20 --timings)
    art=$(field texture_bytes "$g")
    b=$(run "memory-bare-$k" "${bare[@]}" --frames 60 --draw-list "$out/menu.list" --hold "$art")
    values[memory_bare]+="$(field peak_mib "$b") " values[memory_game]+="$(field peak_mib "$g") "
    values[art]+="$(awk -v a="$art" 'BEGIN { printf "%.1f", a / 1048576 }') "
  fi
  echo "side-by-side: pair $k of $pairs done"
done

echo
echo "medians of $pairs pairs ($([ "$release" = true ] && echo "published: self-contained, ReadyToRun, single file" || echo "Release build")):"
printf '%-44s %10s %10s %7s\n' figure bare game ratio
row() {
  local label=$1 key=$2 b g
  b=$(tr ' ' '\n' <<<"${values[${key}_bare]}" | grep . | median)
  g=$(tr ' ' '\n' <<<"${values[${key}_game]}" | grep . | median)
  printf '%-44s %10s %10s %7s\n' "$label" "$b" "$g" "$(ratio "$g" "$b")"
}
wants first && row "first drawn frame after start (s)" first
wants cpu && row "CPU per drawn frame, main menu (ms)" cpu
if wants memory; then
  row "peak memory, whole game / same art (MiB)" memory
  printf '%-44s %10s %10s\n' "art held at its peak (MiB; budget 32)" - "$(tr ' ' '\n' <<<"${values[art]}" | grep . | median)"
fi
echo "every pair: first ${values[first_bare]:-}/ ${values[first_game]:-}; cpu ${values[cpu_bare]:-}/ ${values[cpu_game]:-}; memory ${values[memory_bare]:-}/ ${values[memory_game]:-}"
