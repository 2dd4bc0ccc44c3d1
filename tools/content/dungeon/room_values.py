"""What a room costs and how it grows, by the part it plays. The grade-and-type formula of rooms.py is only the
default: KIND gives each type its own curve, and VALUES, one row per room key, replaces any value for one room
(max level, experience, experience power, prices, upgrade cost)."""

# By type: (max level, experience power, price factor, upgrade factor). Fight rooms grow longest and steadiest;
# traps level faster but top out sooner; function rooms are dear to buy and cap early, since each level is strong.
KIND = {
    "fight": (50, 1.15, 1.0, 1.0),
    "trap": (40, 1.18, 0.85, 0.9),
    "function": (30, 1.22, 1.25, 1.3),
}

# Per room: the values that replace the defaults (keys as the R() arguments of the room tables).
VALUES = {
    # The plain rooms a run starts from: cheap, so that a poor start can still build.
    "eBattle": dict(price=90, pinc=30), "eArrow": dict(price=90, pinc=30),
    # The arena is where monsters are made to last: it levels furthest of the fight rooms.
    "eArena": dict(maxlv=60, pw=1.12),
}

# Prisons and altars fill up rather than grow: few levels, each of them dear.
HOLDERS = dict(maxlv=20, pw=1.25)


def defaults(key, kind, grade, levels, own):
    """The default values of a room by its type and grade, shaped by what the room does (own: the row's arguments):
    a fight room that holds more monsters or heroes costs more; a trap that charges by itself costs more than one
    that waits for its visitor, and one that only lays effects less than one that strikes; a unique room is dear
    and caps early; prisons and altars fill up rather than grow. Its own row in VALUES replaces any of it."""
    if not levels:
        return dict(VALUES.get(key, {}))
    maxlv, pw, price, upgrade = KIND.get(kind, (50, 1.15, 1.0, 1.0))
    exp = 1.0
    if kind == "fight":
        price *= 1 + 0.12 * (own.get("bm", 3) - 3) + 0.06 * (own.get("bh", 3) - 3)
        if own.get("buffs", "eNone") != "eNone":
            price, pw = price * 1.08, pw + 0.01
    elif kind == "trap":
        # The more heroes a trap reaches, the more it costs.
        price *= {"eAreaEnemies": 1.1, "eNearEnemies": 1.15, "eRandomEnemies": 1.2}.get(own.get("tgt"), 1.0)
        if own.get("at", 0) > 0:
            price, exp = price * 1.15, 1.1
        if own.get("dmg", 0) == 0:
            price, maxlv = price * 0.9, maxlv - 5
        elif own.get("dup", 0) > 0:
            pw -= 0.01
    elif kind == "function":
        # Rooms that help every monster of the dungeon are worth more than those that help one room.
        price *= {"eDungeonAllies": 1.15, "eNearAllies": 1.05}.get(own.get("tgt"), 1.0)
        if own.get("at", 0) > 0:
            exp = 1.1
        if own.get("et", 0) > 0:
            price *= 0.92
    if own.get("unique"):
        maxlv, pw, price = min(maxlv, 25), pw + 0.05, price * 1.4
    g = min(grade, 8)
    values = dict(maxlv=maxlv, pw=round(pw, 3), exp=round((120 + 60 * g) * exp), price=round((120 + 90 * g) * price),
                  pinc=round((40 + 20 * g) * price), upcost=round((80 + 50 * g) * upgrade))
    if own.get("prison") or own.get("altar"):
        values.update(HOLDERS)
    values.update(VALUES.get(key, {}))
    return values
