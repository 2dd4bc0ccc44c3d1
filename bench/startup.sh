#!/usr/bin/env bash
# Start to first frame, side by side: `--headless --frames 1` of this tree and of an earlier revision, each
# built into its own folder and run in turns on the same machine, with a fresh data folder every run.
# Prints the median wall time and the largest peak resident memory of each, and their ratio.
#
#   bench/startup.sh [REVISION] [RUNS]     REVISION defaults to HEAD^1 (main before a merge), RUNS to 7
set -euo pipefail
rev=${1:-HEAD^1}
runs=${2:-7}
root=$(git -C "$(dirname "$0")" rev-parse --show-toplevel)
work=$(mktemp -d)
trap 'git -C "$root" worktree remove --force "$work/base" >/dev/null 2>&1 || true; rm -rf "$work"' EXIT

git -C "$root" worktree add --detach "$work/base" "$rev" >/dev/null 2>&1
echo "building $rev and this tree..."
dotnet build "$work/base/src/Hollowreach" -c Release -o "$work/base-out" -v q -nologo >/dev/null
dotnet build "$root/src/Hollowreach" -c Release -o "$work/this-out" -v q -nologo >/dev/null

# One run: "seconds kilobytes" of a start that draws one frame and quits.
run() {
    local data
    data=$(mktemp -d -p "$work")
    /usr/bin/time -f "%e %M" -o "$work/time" dotnet "$1/Hollowreach.dll" --data-dir "$data" --headless --frames 1 >/dev/null 2>&1
    cat "$work/time"
}

: >"$work/base.txt"
: >"$work/this.txt"
run "$work/base-out" >/dev/null   # warm the disk cache for both before counting
run "$work/this-out" >/dev/null
for _ in $(seq "$runs"); do
    run "$work/base-out" >>"$work/base.txt"
    run "$work/this-out" >>"$work/this.txt"
done

summary() { sort -n "$1" | awk '{t[NR]=$1; if ($2>m) m=$2} END {printf "%.2f %d", t[int((NR+1)/2)], m}'; }
read -r base_s base_kb <<<"$(summary "$work/base.txt")"
read -r this_s this_kb <<<"$(summary "$work/this.txt")"
printf '%-12s %8s %12s\n' "" "median s" "peak RSS KB"
printf '%-12s %8s %12s\n' "$rev" "$base_s" "$base_kb"
printf '%-12s %8s %12s\n' "this tree" "$this_s" "$this_kb"
awk -v a="$this_s" -v b="$base_s" 'BEGIN {printf "time ratio (this / %s): %.2f\n", "base", a / b}'
