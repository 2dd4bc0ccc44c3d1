"""Writes the dungeon content: room kinds, room components, blueprints, relics, equipment, books, torture tools
and reactions, worlds, and their texts. Run from the repository root with `python3 -m tools.dungeon_content`;
the sheets it writes are the content, this script only keeps them consistent."""
import os
import re
import sys

from . import books, components, equipment, relics, tortures, worlds
from .common import ROOT, SHEETS, Tokens, store_unlocks, write_strings, write_tsv
from .hant import unmapped_simplified_candidates
from .room_fight import ROOMS as FIGHT
from .room_function import ROOMS as FUNCTION
from .room_trap import ROOMS as TRAP
from .rooms import HEADER as ROOM_HEADER

# String sheets of this content, by file number; the numbers keep clear of the other content authors' sheets.
STRING_SHEETS = {"ROOM": 60, "RUMDSC": 61, "RUMCOMPONENT": 62, "RUMCOMPONENTDESC": 63, "RELIC": 64, "RLCDSC": 65,
                 "EQUIP": 66, "BOOK": 67, "BOOKDSC": 68, "TORTURETOOL": 69, "TORTURETOOLDSC": 70, "WORLD": 71,
                 "WORLDDSC": 72}


def enum_names(name):
    text = open(os.path.join(ROOT, "src", "Hollowreach.Game", "data", name + ".cs"), encoding="utf-8").read()
    return re.findall(r"\b(e[A-Za-z0-9_]+) = -?\d+", text)


def in_enum_order(items, enum, key, what, skip_none=True):
    """Rows in the order of the key enumeration, and a stop when a key lacks its row or has two."""
    names = [n for n in enum_names(enum) if not (skip_none and n == "eNone")]
    by_key = {}
    for item in items:
        k = key(item)
        if k in by_key:
            sys.exit(f"{what}: {k} is defined twice")
        if k not in names:
            sys.exit(f"{what}: {k} is not a {enum} name")
        by_key[k] = item
    missing = [n for n in names if n not in by_key]
    if missing:
        sys.exit(f"{what}: no row for {', '.join(missing)}")
    return [by_key[n] for n in names]


def sold_but_missing(sold, kind, keys):
    missing = sorted(sold.get(kind, set()) - set(keys))
    if missing:
        sys.exit(f"the rebirth store unlocks {kind[7:].lower()} {', '.join(missing)}, which this content lacks")


def main():
    tokens = Tokens()
    texts = {sheet: [] for sheet in STRING_SHEETS}
    sold = store_unlocks()

    rooms = in_enum_order(FIGHT + TRAP + FUNCTION, "RoomKey", lambda r: r.key, "rooms", skip_none=False)
    for r in rooms:
        r.cells["Lock"] = r.cells["Lock"] or r.key in sold.get("eUnlockRoom", set())
    write_tsv(os.path.join(SHEETS, "DataRoomKind.tsv"), ROOM_HEADER, [r.row() for r in rooms])
    for r in rooms:
        texts["ROOM"].append((r.key, r.name))
        texts["RUMDSC"].append((r.key, r.desc))

    comps = in_enum_order(components.COMPONENTS, "RoomComponentKey", lambda c: c.key, "room components")
    components.write(comps, texts)
    components.write_blueprints()

    relic_rows = in_enum_order(relics.RELICS, "RelicKey", lambda r: r.key, "relics")
    for r in relic_rows:
        r.lock = r.lock or r.key in sold.get("eUnlockRelic", set())
    relics.write(relic_rows, texts)

    sold_but_missing(sold, "eUnlockEquip", [str(i.sid) for i in equipment.ITEMS])
    for i in equipment.ITEMS:
        i.lock = i.lock or str(i.sid) in sold.get("eUnlockEquip", set())
    equipment.write(texts)
    book_rows = in_enum_order(books.BOOKS, "BookKey", lambda b: b.key, "books")
    books.write(book_rows, texts)
    tool_rows = in_enum_order(tortures.TOOLS, "TortureToolKey", lambda t: t.key, "torture tools")
    for t in tool_rows:
        if t.basic and t.key in sold.get("eUnlockTorture", set()):
            sys.exit(f"torture tool {t.key} is basic, yet the rebirth store sells it")
    tortures.write(tool_rows, texts)
    world_rows = in_enum_order(worlds.WORLDS, "WorldKey", lambda w: w.key, "worlds")
    for w in world_rows:
        w.lock = w.lock or w.key in sold.get("eUnlockWorld", set())
    worlds.write(world_rows, texts)

    for sheet, number in STRING_SHEETS.items():
        write_strings(number, sheet, texts[sheet], tokens)

    zh = [t.zh for entries in texts.values() for _, t in entries]
    unmapped = unmapped_simplified_candidates(zh)
    print(f"wrote {len(rooms)} rooms, {len(comps)} components, {len(relic_rows)} relics, {len(book_rows)} books, "
          f"{len(tool_rows)} torture tools, {len(world_rows)} worlds")
    if tokens.stand_ins:
        print("buff or power sheet rows missing, stand-in tokens used for: " + ", ".join(sorted(tokens.stand_ins)))
    if "--chars" in sys.argv:
        print("Chinese characters the traditional table leaves unchanged: " + "".join(unmapped))


if __name__ == "__main__":
    main()
