#!/usr/bin/env bash
# One frame of the headless host, side by side: the frame benchmarks (bench/Hollowreach.Bench, BenchmarkDotNet)
# of this tree and of an earlier revision, the earlier one built with this tree's benchmark project and
# without the scenes its engine cannot build. Prints both result tables: time and bytes allocated per frame.
#
#   bench/frame.sh [REVISION] [-- BENCHMARK ARGS]   REVISION defaults to HEAD^1; arguments go to the runner
set -euo pipefail
rev=${1:-HEAD^1}
shift || true
[ "${1:-}" = "--" ] && shift
root=$(git -C "$(dirname "$0")" rev-parse --show-toplevel)
work=$(mktemp -d)
trap 'git -C "$root" worktree remove --force "$work/base" >/dev/null 2>&1 || true; rm -rf "$work"' EXIT

git -C "$root" worktree add --detach "$work/base" "$rev" >/dev/null 2>&1
rm -rf "$work/base/bench/Hollowreach.Bench"
cp -r "$root/bench/Hollowreach.Bench" "$work/base/bench/"
rm -rf "$work/base/bench/Hollowreach.Bench/bin" "$work/base/bench/Hollowreach.Bench/obj"
cp "$root/Directory.Packages.props" "$work/base/"
echo "building $rev and this tree..."
dotnet build "$work/base/bench/Hollowreach.Bench" -c Release -p:EngineBeforeBatching=true -v q -nologo >/dev/null
dotnet build "$root/bench/Hollowreach.Bench" -c Release -v q -nologo >/dev/null

# The runner rebuilds the benchmark project it finds from the working folder, so each side runs from its own
# tree; the older one is told (through the environment, which the build reads) to leave out what it lacks.
for side in base this; do
    dir=$([ "$side" = base ] && echo "$work/base" || echo "$root")
    echo "== $side ($([ "$side" = base ] && echo "$rev" || echo "this tree"))"
    (cd "$dir/bench/Hollowreach.Bench" && if [ "$side" = base ]; then export EngineBeforeBatching=true; fi \
        && dotnet bin/Release/net10.0/Hollowreach.Bench.dll --filter '*' --artifacts "$work/$side" "$@") \
        | sed -n '/^| Method/,/^$/p'
done
