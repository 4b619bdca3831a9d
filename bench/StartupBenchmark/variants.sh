#!/usr/bin/env bash
# Builds the game's program in other shapes beside the one it ships in (framework-dependent, its own assemblies
# precompiled) and runs the start-up benchmark on each, so their memory, start and compiled-code figures can be
# compared in one sitting. Each shape is built from a copy of the committed tree (git archive HEAD) in a temporary
# folder, so the work tree's own builds and intermediate files are left as they are. Needs a display.
#
#   xvfb-run -a bench/StartupBenchmark/variants.sh [--runs N] [SHAPE ...]
#
# Shapes (all but "shipped" are self-contained linux-x64 publishes):
#   shipped          dotnet build -c Release, as .ci/run and the README build it
#   self-contained   the runtime beside the game, the framework's own precompiled code as shipped
#   bubble           the same, the game's assemblies compiled with the framework in their version bubble
#   bubble-generics  the same, and the framework's generic code over the game's types compiled into the game's images
#   composite        one precompiled image of the game and the whole framework
#   trimmed          the framework trimmed to what the game reaches (the game's own assemblies kept whole), then
#                    precompiled
set -euo pipefail
root="$(cd "$(dirname "$0")/../.." && pwd)"
runs=3
shapes=()
while [ $# -gt 0 ]; do
  case "$1" in
    --runs) runs="$2"; shift 2 ;;
    *) shapes+=("$1"); shift ;;
  esac
done
[ ${#shapes[@]} -gt 0 ] || shapes=(shipped self-contained bubble-generics composite trimmed)
[ -n "${DISPLAY:-}" ] || { echo "No display: run under xvfb-run -a." >&2; exit 2; }

work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT
copy() { mkdir -p "$1" && git -C "$root" archive HEAD | tar -x -C "$1"; }

copy "$work/bench"
dotnet build -c Release "$work/bench/bench/StartupBenchmark" -nologo -v q >/dev/null
benchmark="$work/bench/bench/StartupBenchmark/bin/Release/net10.0/StartupBenchmark"

for shape in "${shapes[@]}"; do
  tree="$work/$shape"
  out="$work/$shape-out"
  copy "$tree"
  publish=(dotnet publish "$tree/src/Game.Desktop" -c Release -r linux-x64 -p:SelfContained=true -o "$out" -nologo -v q)
  case "$shape" in
    shipped) build=(dotnet build "$tree/src/Game.Desktop" -c Release -nologo -v q); out="$tree/src/Game.Desktop/bin/Release/net10.0" ;;
    self-contained) build=("${publish[@]}") ;;
    bubble) build=("${publish[@]}" "-p:PublishReadyToRunCrossgen2ExtraArgs=--inputbubble") ;;
    bubble-generics) build=("${publish[@]}" "-p:PublishReadyToRunCrossgen2ExtraArgs=--inputbubble%3B--compilebubblegenerics") ;;
    composite) build=("${publish[@]}" -p:PublishReadyToRunComposite=true) ;;
    # Trimming warns about the game's reflection (it is kept whole, so those warnings are about the framework's
    # members it reaches by reflection); reading JSON by reflection stays on as in the untrimmed program.
    trimmed) build=("${publish[@]}" -p:PublishTrimmed=true -p:TrimMode=partial -p:JsonSerializerIsReflectionEnabledByDefault=true -p:TreatWarningsAsErrors=false) ;;
    *) echo "Unknown shape: $shape" >&2; exit 2 ;;
  esac
  started=$(date +%s)
  "${build[@]}" >"$work/$shape-build.log" 2>&1 || { tail -20 "$work/$shape-build.log"; echo "$shape: build failed" >&2; exit 1; }
  seconds=$(( $(date +%s) - started ))
  echo "== $shape: built in ${seconds} s, output $(du -sm "$out" | cut -f1) MiB"
  "$benchmark" --runs "$runs" --game "$out/Brightworks"
done
