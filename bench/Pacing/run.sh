#!/usr/bin/env bash
# Plays fresh games with tools/PlayBot in three ways and prints their milestones side by side: the optimal play, a
# guided player (looks in every 25 s of game time, lets 3 s pass after each action, buys only what the screen offers)
# who watches the videos it is offered, and the same player without videos. Every run is on the game's fixed clock,
# so the figures depend on the game and the bot alone, not on the machine; a run of 360 game minutes takes a few
# minutes here. Two runs at a time at most (each takes a core).
#
#   bench/Pacing/run.sh [--optimal-minutes N] [--guided-minutes N] [--no-videos-minutes N] [--out DIR]
#
# The runs' full output is kept in DIR (a temporary folder by default): optimal.txt, guided.txt, guided-no-videos.txt.
set -euo pipefail
root="$(cd "$(dirname "$0")/../.." && pwd)"
optimal=60
guided=300
novideos=420
out=""
while [ $# -gt 0 ]; do
  case "$1" in
    --optimal-minutes) optimal="$2"; shift 2 ;;
    --guided-minutes) guided="$2"; shift 2 ;;
    --no-videos-minutes) novideos="$2"; shift 2 ;;
    --out) out="$2"; shift 2 ;;
    *) echo "unknown option $1" >&2; exit 2 ;;
  esac
done
[ -n "$out" ] || out="$(mktemp -d)"
mkdir -p "$out"

dotnet build -c Release -m:2 -v q -nologo "$root/tools/PlayBot" >/dev/null
bot="$root/tools/PlayBot/bin/Release/net10.0/PlayBot.dll"
person=(--guided --look-every 25 --wait-after 3)

dotnet "$bot" --minutes "$optimal" >"$out/optimal.txt" 2>/dev/null &
dotnet "$bot" --minutes "$guided" "${person[@]}" >"$out/guided.txt" 2>/dev/null &
wait
dotnet "$bot" --minutes "$novideos" "${person[@]}" --no-videos >"$out/guided-no-videos.txt" 2>/dev/null

# One row a figure: the milestones, the first hour's and district 1's longest wait, each new factory's slots three
# minutes after it was entered, and the run's longest wait.
figure() {
  local file="$1" key="$2"
  case "$key" in
    "milestone "*) grep -m1 "^$key at " "$file" | sed -E 's/.* at ([0-9.]+) min/\1/' ;;
    "first hour") grep -m1 "^first hour: " "$file" | sed -E 's/.*longest wait ([0-9.]+) min/\1/' ;;
    "district 1") grep -m1 "^district 1: " "$file" | sed -E 's/.*longest wait ([0-9.]+) min/\1/' ;;
    "factory "*) grep -m1 "^$key entered " "$file" | sed -E 's/.* at ([0-9.]+) min with cash [^:]*: ([0-9]+) slots 3 min later, the next factory asks for ([0-9]+)/\2 of \3 (in at \1)/' ;;
    "longest wait") grep "^longest wait " "$file" | sed -E 's/longest wait ([0-9.]+) min/\1/' ;;
  esac
}
rows=("milestone first manager" "milestone slot 2" "milestone slot 3" "milestone slot 5" "milestone slot 10" "milestone slot 15"
  "milestone second factory" "milestone first prestige" "milestone second district" "first hour" "district 1"
  "factory 11" "factory 12" "factory 13" "factory 14" "factory 15" "longest wait")
printf '| %s | %s | %s | %s |\n' "figure (game minutes)" "optimal, $optimal min" "guided, videos, $guided min" "guided, no videos, $novideos min"
printf '|---|---|---|---|\n'
for row in "${rows[@]}"; do
  printf '| %s | %s | %s | %s |\n' "${row#milestone }" \
    "$(figure "$out/optimal.txt" "$row" || true)" "$(figure "$out/guided.txt" "$row" || true)" "$(figure "$out/guided-no-videos.txt" "$row" || true)"
done
echo "(runs kept in $out)"
