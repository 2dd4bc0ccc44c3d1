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
    """The default values of a room by its type and grade, with its own row's replacements (own: the row's
    arguments, which say whether it holds prisoners or souls)."""
    if not levels:
        return dict(VALUES.get(key, {}))
    maxlv, pw, price, upgrade = KIND.get(kind, (50, 1.15, 1.0, 1.0))
    g = min(grade, 8)
    values = dict(maxlv=maxlv, pw=pw, price=round((120 + 90 * g) * price), pinc=round((40 + 20 * g) * price),
                  upcost=round((80 + 50 * g) * upgrade))
    if own.get("prison") or own.get("altar"):
        values.update(HOLDERS)
    values.update(VALUES.get(key, {}))
    return values
