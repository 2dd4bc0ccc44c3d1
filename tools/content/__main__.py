"""python3 -m tools.content build | check | lint | chars

build  writes every generated file of content/ in dependency order, in one process.
check  builds the same files in memory and fails, naming the file and its first differing line, when a committed
       file differs (or is missing); it also runs the glossary lint.
lint   runs only the glossary lint on the texts the build makes.
chars  lists the Simplified Chinese characters the Traditional table leaves unchanged."""
import sys
import time

from .pipeline import build_all, compare, write_all


def main(argv):
    command = argv[0] if argv else "build"
    started = time.monotonic()
    try:
        out, problems = build_all()
    except Exception as error:  # a faulty table row: say what and where, and write nothing
        from .core.tsv import ContentError
        from .core.enums import EnumError
        if isinstance(error, (ContentError, EnumError, ValueError, KeyError, AssertionError)):
            print(f"content: {type(error).__name__}: {error}", file=sys.stderr)
            return 2
        raise
    if command == "build":
        written = write_all(out)
        print(f"content: {len(out.files)} files, {len(written)} rewritten"
              + (": " + ", ".join(written) if written else "") + f" ({time.monotonic() - started:.1f} s)")
    elif command == "check":
        stale = compare(out)
        for line in stale:
            print("content: " + line, file=sys.stderr)
        if stale:
            print("content: the committed files are not what `python3 -m tools.content build` writes; change the "
                  "tables in tools/content/ and run it", file=sys.stderr)
        if not stale:
            print(f"content: {len(out.files)} files current ({time.monotonic() - started:.1f} s)")
        for p in problems:
            print("glossary: " + p, file=sys.stderr)
        return 1 if stale or problems else 0
    elif command == "lint":
        print(f"glossary: {len(out.texts)} texts, {len(problems)} problems")
    elif command == "chars":
        from .core.hant import unmapped_simplified_candidates
        print("".join(unmapped_simplified_candidates([t.cn for _, _, t in out.texts])))
        return 0
    else:
        print(__doc__, file=sys.stderr)
        return 2
    for p in problems:
        print("glossary: " + p, file=sys.stderr)
    if problems:
        return 1
    return 0


if __name__ == "__main__":
    sys.exit(main(sys.argv[1:]))
