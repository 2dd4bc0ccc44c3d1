"""The families in dependency order, and the comparison of what they build with the committed files."""
import os

from .core import glossary
from .core.paths import ROOT
from .core.tsv import Output


class Context:
    """The tables one family hands the next, in memory: nothing is read back from committed sheets."""

    def __init__(self):
        self.fixed = []  # (id, Text) rows of the first string sheet that other families derive


def build_all():
    from . import battle, dungeon, events, fighters, fixed, progression, story
    ctx, out = Context(), Output()
    battle.build(ctx, out)        # buffs, powers and skills: tokens and names every text uses
    fighters.build(ctx, out)      # units, demon kings, keywords
    dungeon.prepare(ctx)          # the equipment list (needs the units), before the store sells from it
    progression.build(ctx, out)   # tasks, difficulty, maps, the rebirth store
    dungeon.build(ctx, out)       # rooms, relics, equipment, books, tortures, worlds (locks from the store)
    events.build(ctx, out)        # the daily events and their texts (locks from the store)
    story.build(ctx, out)         # story units, talks, base camps (rooms, relics and units named must exist)
    fixed.build(ctx, out)         # the first string sheet: hand-written rows and the derived ones
    out.files["content/GLOSSARY.md"] = glossary.document()
    return out, glossary.lint(out.texts, out.registers)


def write_all(out):
    written = []
    for path, content in sorted(out.files.items()):
        full = os.path.join(ROOT, path)
        old = _read(full)
        if old != content:
            with open(full, "w", encoding="utf-8", newline="\n") as f:
                f.write(content)
            written.append(path)
    return written


def compare(out):
    """A line for every generated file whose committed text differs: the file and its first differing line."""
    stale = []
    for path, content in sorted(out.files.items()):
        old = _read(os.path.join(ROOT, path))
        if old is None:
            stale.append(f"{path}: missing")
            continue
        if old == content:
            continue
        a, b = old.split("\n"), content.split("\n")
        for n, (x, y) in enumerate(zip(a, b), start=1):
            if x != y:
                hint = " (fixed strings are rows of ROWS in tools/content/fixed.py)" if "00_Strings" in path else ""
                if path.endswith(".tsv"):
                    where = _first_difference(a, x, y)
                else:
                    where = f"committed {_short(x)!r}, built {_short(y)!r}"
                stale.append(f"{path}:{n}: {where}{hint}")
                break
        else:
            n = min(len(a), len(b)) + 1
            stale.append(f"{path}:{n}: the committed file has {len(a) - len(b):+d} lines against the built one")
    return stale


def _first_difference(lines, committed, built):
    """The first cell that differs, by its column name when the line is a row of a table."""
    header = next((l.split("\t") for l in lines if l and not l.startswith("#")), [])
    a, b = committed.split("\t"), built.split("\t")
    for i, (x, y) in enumerate(zip(a, b)):
        if x != y:
            column = header[i] if i < len(header) else str(i + 1)
            return f"row {a[0]!r}, column {column}: committed {_short(x)!r}, built {_short(y)!r}"
    return f"committed {_short(committed)!r}, built {_short(built)!r}"


def _short(line):
    return line if len(line) <= 120 else line[:117] + "..."


def _read(path):
    if not os.path.exists(path):
        return None
    with open(path, encoding="utf-8", newline="") as f:
        return f.read()
