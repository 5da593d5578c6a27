#!/usr/bin/env bash
# Start-up and memory of the game against this bare window, measured alternately in one run under one virtual display.
# Run from the repository root:  xvfb-run -a -s "-screen 0 1280x1024x24" bash bench/BareWindow/compare.sh [ROUNDS]
# Prints, for each round, hyperfine's median wall time of a whole `--frames 1` run (bare, cold cache, warm cache), then
# the medians of the first frame's time after process start as each program reports it, then resident memory.
set -euo pipefail
rounds=${1:-3}
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
dotnet build -c Release src/Desktop >/dev/null
dotnet build -c Release bench/BareWindow >/dev/null
game="dotnet src/Desktop/bin/Release/net10.0/Whirlblade.dll --data-dir $work/data"
bare="dotnet bench/BareWindow/bin/Release/net10.0/BareWindow.dll"
# The warm cache and the save record are made once; a cold run starts from an empty cache folder each time.
$game --frames 300 --cache-dir "$work/warm" >/dev/null 2>&1

ratio() { python3 -c "
import json, sys
d = {r['command']: r['median'] for r in json.load(open(sys.argv[1]))['results']}
print('  '.join(f'{k} {v * 1000:.0f} ms ({v / d[\"bare\"]:.2f}x)' for k, v in d.items()))" "$1"; }

echo "whole run to the first frame and exit (hyperfine medians):"
for round in $(seq "$rounds"); do
  hyperfine -N -w 2 -r 10 --export-json "$work/h.json" \
    -n bare "$bare --frames 1" \
    -n cold --prepare "rm -rf $work/cold" "$game --frames 1 --cache-dir $work/cold" \
    -n warm "$game --frames 1 --cache-dir $work/warm" >/dev/null
  echo "  round $round: $(ratio "$work/h.json")"
done

first() { "$@" 2>&1 | sed -n 's/^First frame drawn \([0-9]*\) ms.*/\1/p'; }
: >"$work/bare.ms"; : >"$work/cold.ms"; : >"$work/warm.ms"
for _ in $(seq $((rounds * 10))); do
  first $bare --frames 1 >>"$work/bare.ms"
  rm -rf "$work/cold"; first $game --frames 1 --log --cache-dir "$work/cold" >>"$work/cold.ms"
  first $game --frames 1 --log --cache-dir "$work/warm" >>"$work/warm.ms"
done
python3 - "$work" <<'PY'
import statistics, sys
m = {k: statistics.median(float(x) for x in open(f"{sys.argv[1]}/{k}.ms")) for k in ("bare", "cold", "warm")}
print("first frame after process start (medians, as each program reports it):")
print("  " + "  ".join(f"{k} {v:.0f} ms ({v / m['bare']:.2f}x)" for k, v in m.items()))
PY

# Resident memory after 8 s in a normal (paced) window, from the kernel's rollup of the process's mappings.
rss() { "$@" >/dev/null 2>&1 & local pid=$!; sleep 8; awk '/^Rss:/ {print int($2 / 1024)}' "/proc/$pid/smaps_rollup"; kill "$pid"; wait "$pid" 2>/dev/null || true; }
echo "resident memory after 8 s (MB): bare $(rss $bare --frames 100000)  game $(rss $game --cache-dir "$work/warm")"
