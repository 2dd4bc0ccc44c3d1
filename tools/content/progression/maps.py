"""The dungeon maps, drawn as roads between grid cells.

Columns grow from the entrances (column -1) towards the demon king; rows run from -2 (bottom) to 2 (top). A
cell's open sides are top (row + 1), bottom (row - 1), left (column + 1) and right (column - 1). Roads are
two-way, except that column 0 never opens back onto its entrance, as in the standard warren. The demon king
sits one column past the last road column, in row 0, and the cell in front of him opens onto him.
"""

DEMON_KING = (5, 0)


def _line(*cells):
    return [(cells[i], cells[i + 1]) for i in range(len(cells) - 1)]


def _block(x0, x1, y0, y1):
    """Every cell of a rectangle joined to each neighbour."""
    edges = []
    for x in range(x0, x1 + 1):
        for y in range(y0, y1 + 1):
            if x < x1:
                edges.append(((x, y), (x + 1, y)))
            if y < y1:
                edges.append(((x, y), (x, y + 1)))
    return edges


def _row(y, x0=0, x1=4):
    return _line(*[(x, y) for x in range(x0, x1 + 1)])


def _column(x, y0, y1):
    return _line(*[(x, y) for y in range(y0, y1 + 1)])


# key: (demon king cell, entrances, road edges, random shrine cells, effects)
MAPS = {
    # The standard warren: three by three, widened during a run; the middle of its second column holds the
    # first battle room, and its last column holds the corners the run start fills.
    "eNone": ((3, 0), [(-1, 0), (-1, 1), (-1, -1)],
              _block(0, 2, -1, 1) + [((2, 0), (3, 0))], [], []),
    "eSpider": (DEMON_KING, [(-1, 0), (-1, 2), (-1, -2)],
                _row(0) + _line((0, 2), (1, 2), (2, 2), (2, 1), (2, 0)) + _line((0, -2), (1, -2), (2, -2), (2, -1), (2, 0))
                + _line((2, 2), (3, 2), (4, 2), (4, 1), (4, 0)) + _line((2, -2), (3, -2), (4, -2), (4, -1), (4, 0))
                + _line((1, 0), (1, 1)) + _line((3, 0), (3, -1)) + [((4, 0), DEMON_KING)],
                [(1, 1), (3, -1)],
                ["eDmgToUnitWhenBuff,eSlow,0.2", "eHeroCount,0.1"]),
    "eJormungand": (DEMON_KING, [(-1, 0)],
                    _line((0, 0), (0, 1), (0, 2), (1, 2), (1, 1), (1, 0), (1, -1), (1, -2), (2, -2), (2, -1), (2, 0),
                          (2, 1), (2, 2), (3, 2), (3, 1), (3, 0), (3, -1), (3, -2), (4, -2), (4, -1), (4, 0))
                    + [((4, 0), DEMON_KING)],
                    [(1, -2), (3, 2)],
                    ["eHeroMoveSpeed,0.2", "eHeroHP,0.2"]),
    "eVortex": (DEMON_KING, [(-1, 0)],
                _line((0, 0), (0, -1), (0, -2), (1, -2), (2, -2), (3, -2), (4, -2), (4, -1), (3, -1), (2, -1), (1, -1),
                      (1, 0), (1, 1), (1, 2), (2, 2), (3, 2), (4, 2), (4, 1), (3, 1), (2, 1), (2, 0), (3, 0), (4, 0))
                + [((4, 0), DEMON_KING)],
                [(4, -2), (4, 2)],
                ["eBuffToHeroWhenEnterRoom,eConfuse,1", "eHeroActionSpeed,0.1"]),
    "eAntHell": (DEMON_KING, [(-1, 0), (-1, 2), (-1, -2)],
                 _block(0, 4, -2, 2) + [((4, 0), DEMON_KING)],
                 [(2, 2), (2, -2)],
                 ["eHeroCount,0.2", "eAllMonsterDef,0.1"]),
    "eInBox": (DEMON_KING, [(-1, 0)],
               [((0, 0), (1, 0))] + _block(1, 3, -1, 1) + [((3, 0), (4, 0)), ((4, 0), DEMON_KING)],
               [(2, 0)],
               ["eBuffToHeroWhenEnterMWRoom,eWeak,2", "eHeroAtk,0.15"]),
    "ePause": (DEMON_KING, [(-1, 0), (-1, 2), (-1, -2)],
               _row(2) + _row(0) + _row(-2) + _column(4, -2, 2) + _column(2, -2, 2) + [((4, 0), DEMON_KING)],
               [(2, 1), (2, -1)],
               ["eBuffToHeroWhenEnterDungeon,eSlow,2", "eHeroHP,0.25"]),
    "eMaze": (DEMON_KING, [(-1, 0)],
              _line((0, 0), (1, 0), (1, 1), (1, 2), (2, 2), (3, 2), (3, 1), (3, 0), (4, 0))
              + _line((1, 0), (1, -1), (1, -2), (2, -2), (3, -2), (4, -2), (4, -1))
              + _line((2, 2), (2, 1), (2, 0), (2, -1)) + _line((3, 1), (4, 1), (4, 2))
              + _line((0, 0), (0, 1), (0, 2)) + _line((0, 0), (0, -1), (0, -2)) + [((4, 0), DEMON_KING)],
              [(0, 2), (4, -1)],
              ["eBuffToAllMonsterWhenHeroDie,eRage,1", "eHeroDmgPen,0.1"]),
    "eExhibitionhall": (DEMON_KING, [(-1, 0), (-1, 1), (-1, -1)],
                        _block(0, 4, -1, 1) + [((4, 0), DEMON_KING)],
                        [(2, 1), (2, -1)],
                        ["eBuffToAllMonster,eRage,2", "eDmgToHeroFromMonster,0.1", "eHeroAtk,0.2"]),
    "eAbyss": (DEMON_KING, [(-1, 0), (-1, 2), (-1, -2)],
               _row(2) + _row(-2) + _line((4, 2), (4, 1), (4, 0)) + _line((4, -2), (4, -1), (4, 0))
               + _line((0, 0), (1, 0)) + _line((1, 2), (1, 1), (1, 0), (1, -1), (1, -2)) + [((4, 0), DEMON_KING)],
               [(3, 2), (3, -2)],
               ["eBuffToHeroWhenHeroGetDmgByLR,eHaste,1", "eBuffToMonsterWhenMonsterGetDmgByLR,eShield,1",
                "eGetGoldWhenHeroEnterMWRoom,0.1"]),
}

_STEPS = (("T", (0, 1)), ("B", (0, -1)), ("L", (1, 0)), ("R", (-1, 0)))


def roads(key):
    """The road cells of a map in drawing order, each with its side code."""
    mawang, enters, edges, _, _ = MAPS[key]
    cells = []
    open_sides = {}
    for a, b in edges:
        for cell in (a, b):
            if cell != mawang and cell not in open_sides:
                open_sides[cell] = set()
                cells.append(cell)
        for src, dst in ((a, b), (b, a)):
            if src == mawang:
                continue  # the demon king's room opens nowhere
            if src[0] == 0 and dst[0] < 0:
                continue  # nor does the first column onto its entrance
            open_sides[src].add((dst[0] - src[0], dst[1] - src[1]))
    for enter in enters:
        front = (enter[0] + 1, enter[1])
        if front not in open_sides:
            raise ValueError(f"{key}: entrance {enter} leads to no road")
    result = []
    for cell in cells:
        code = "".join(letter for letter, step in _STEPS if step in open_sides[cell])
        if not code:
            raise ValueError(f"{key}: road {cell} opens nowhere")
        result.append((cell, code))
    return result


def check(key):
    """Raises when a map breaks the rules the battle's routing relies on."""
    mawang, enters, edges, shrines, _ = MAPS[key]
    cells = dict(roads(key))
    known = set(cells) | set(enters) | {mawang}
    for cell, code in cells.items():
        for letter, (dx, dy) in _STEPS:
            if letter in code and (cell[0] + dx, cell[1] + dy) not in known:
                raise ValueError(f"{key}: road {cell} opens {letter} onto nothing")
    top = max(y for _, y in known - {mawang})
    bottom = min(y for _, y in known - {mawang})
    for x, y in enters:
        if x != -1 or y not in (0, top, bottom):
            raise ValueError(f"{key}: entrance {(x, y)} must sit in column -1 on row 0 or an outer row")
    last = max(x for x, _ in cells)
    if mawang != (last + 1, 0):
        raise ValueError(f"{key}: the demon king must sit in row 0 just past column {last}")
    if "L" not in cells.get((last, 0), ""):
        raise ValueError(f"{key}: the cell in front of the demon king does not open onto him")
    for shrine in shrines:
        if shrine not in cells:
            raise ValueError(f"{key}: random shrine {shrine} is not a road")
    # Every road must be reachable from the demon king, or heroes standing on it would wander aimlessly.
    reach, todo = {mawang}, [mawang]
    while todo:
        cell = todo.pop()
        for a, b in edges:
            for src, dst in ((a, b), (b, a)):
                if src == cell and dst not in reach:
                    reach.add(dst)
                    todo.append(dst)
    lost = set(cells) - reach
    if lost:
        raise ValueError(f"{key}: roads {sorted(lost)} do not lead to the demon king")
