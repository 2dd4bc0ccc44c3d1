"""Writes the dungeon content: room kinds, room components, blueprints, relics, equipment, books, torture tools
and reactions, worlds, and their texts. Whatever the rebirth store unlocks starts locked, or buying it would
change nothing; the store's items come from the progression family in memory."""
from ..core import enums
from ..core.tsv import ContentError
from . import books, components, equipment, relics, room_values, tortures, worlds
from .common import MODULE, resolve, sheet
from .room_fight import ROOMS as FIGHT
from .room_function import ROOMS as FUNCTION
from .room_trap import ROOMS as TRAP
from .rooms import HEADER as ROOM_HEADER

# String sheets of this content, by file number.
STRING_SHEETS = {"ROOM": 60, "RUMDSC": 61, "RUMCOMPONENT": 62, "RUMCOMPONENTDESC": 63, "RELIC": 64, "RLCDSC": 65,
                 "EQUIP": 66, "BOOK": 67, "BOOKDSC": 68, "TORTURETOOL": 69, "TORTURETOOLDSC": 70, "WORLD": 71,
                 "WORLDDSC": 72}


def enum_names(name):
    return list(enums.members(name))


def in_enum_order(items, enum, key, what, skip_none=True):
    """Rows in the order of the key enumeration, and a stop when a key lacks its row or has two."""
    names = [n for n in enum_names(enum) if not (skip_none and n == "eNone")]
    by_key = {}
    for item in items:
        k = key(item)
        if k in by_key:
            raise ContentError(f"{what}: {k} is defined twice")
        if k not in names:
            raise ContentError(f"{what}: {k} is not a {enum} name")
        by_key[k] = item
    missing = [n for n in names if n not in by_key]
    if missing:
        raise ContentError(f"{what}: no row for {', '.join(missing)}")
    return [by_key[n] for n in names]


def sold_but_missing(sold, kind, keys):
    missing = sorted(sold.get(kind, set()) - set(keys))
    if missing:
        raise ContentError(f"the rebirth store unlocks {kind[7:].lower()} {', '.join(missing)}, which this content lacks")


def store_unlocks(items):
    """What the rebirth store sells the unlocking of, by kind ("eUnlockRoom", ...): key names, or ids for
    equipment."""
    sold = {}
    for r in items:
        kind = r["SubCategory"]
        if kind.startswith("eUnlock"):
            value = r["StrValue"] if r["StrValue"] != "-" else r["Value"]
            if kind == "eUnlockEquip":
                value = str(int(float(value)))
            sold.setdefault(kind, set()).add(str(value))
    return sold


def prepare(ctx):
    """The equipment list, which the rebirth store needs before this family writes."""
    ctx.equipment = equipment.all_items(ctx)
    ctx.equipment_ids = {i.sid for i in ctx.equipment}


def build(ctx, out):
    texts = {name: [] for name in STRING_SHEETS}
    sold = store_unlocks(ctx.store_items)

    rooms = in_enum_order(FIGHT + TRAP + FUNCTION, "RoomKey", lambda r: r.key, "rooms", skip_none=False)
    unknown = sorted(set(room_values.VALUES) - {r.key for r in rooms})
    if unknown:
        raise ContentError(f"room_values.VALUES names rooms that do not exist: {', '.join(unknown)}")
    for r in rooms:
        r.cells["Lock"] = r.cells["Lock"] or r.key in sold.get("eUnlockRoom", set())
    sheet(out, "DataRoomKind", ROOM_HEADER, [r.row() for r in rooms])
    for r in rooms:
        texts["ROOM"].append((r.key, r.name))
        texts["RUMDSC"].append((r.key, r.desc))

    comps = in_enum_order(components.COMPONENTS, "RoomComponentKey", lambda c: c.key, "room components")
    components.write(comps, texts, out)
    components.write_blueprints(out)

    relic_rows = in_enum_order(relics.RELICS, "RelicKey", lambda r: r.key, "relics")
    for r in relic_rows:
        r.lock = r.lock or r.key in sold.get("eUnlockRelic", set())
    relics.write(relic_rows, texts, out)

    sold_but_missing(sold, "eUnlockEquip", [str(i.sid) for i in ctx.equipment])
    for i in ctx.equipment:
        i.lock = i.lock or str(i.sid) in sold.get("eUnlockEquip", set())
    equipment.write(ctx.equipment, texts, out)
    book_rows = in_enum_order(books.BOOKS, "BookKey", lambda b: b.key, "books")
    books.write(book_rows, texts, out)
    tool_rows = in_enum_order(tortures.TOOLS, "TortureToolKey", lambda t: t.key, "torture tools")
    for t in tool_rows:
        if t.basic and t.key in sold.get("eUnlockTorture", set()):
            raise ContentError(f"torture tool {t.key} is basic, yet the rebirth store sells it")
    tortures.write(tool_rows, texts, out, ctx)
    world_rows = in_enum_order(worlds.WORLDS, "WorldKey", lambda w: w.key, "worlds")
    for w in world_rows:
        w.lock = w.lock or w.key in sold.get("eUnlockWorld", set())
    worlds.write(world_rows, texts, out)

    for name, number in STRING_SHEETS.items():
        out.strings(number, name, [(i, resolve(t, ctx)) for i, t in texts[name]], MODULE)
