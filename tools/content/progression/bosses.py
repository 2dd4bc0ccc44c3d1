"""Boss battles 0-499: each led by a renowned hero with a company of heroes of its tier and one to four goddess
blessings; the company grows with the battle number."""

BOSS_BATTLE_COUNT = 500  # numbered 0 to 499: rush runs look up as far as 499

_BLESSINGS = ["eGoddessRage", "eGoddessShield", "eGoddessSpeed", "eGoddessBlock", "eGoddessRegen", "eGoddessAttack",
              "eGoddessEvade", "eGoddessGiant", "eGoddessReflect", "eGoddessPenetrate", "eGoddessHeroHaste",
              "eGoddessHeroFocus", "eHeroBattleAbility"]


def _heroes(first, last, skip=()):
    return [i for i in range(first, last + 1) if i not in skip]


def _escorts(count, boss, early, middle, late):
    """A boss's company grows with the battle number: four heroes, one more every hundred battles, and from battle
    15 on a window that climbs through the elite and renowned heroes, so later battles bring stronger ones."""
    size = 4 + min(4, count // 100)
    pool = [h for h in (early if count < 5 else middle if count < 15 else late) if h != boss]
    if count < 15:
        start = (count * 3) % len(pool)
        return [pool[(start + i) % len(pool)] for i in range(size)]
    width = size + 4
    base = round((len(pool) - width) * (count - 15) / (BOSS_BATTLE_COUNT - 16))
    window = pool[base:base + width]
    start = (count * 3) % width
    return [window[(start + i) % width] for i in range(size)]


def boss_battles(e):
    for blessing in _BLESSINGS:
        assert blessing in e["GoddessType"], blessing
    bosses = _heroes(10201, 10225, skip=(10215,))
    early = _heroes(10001, 10031, skip=(10023,))
    middle = early + _heroes(10101, 10125)
    late = _heroes(10101, 10125) + bosses
    rows = []
    for count in range(BOSS_BATTLE_COUNT):
        boss = bosses[count % len(bosses)]
        minions = _escorts(count, boss, early, middle, late)
        blessings = 1 if count < 5 else 2 if count < 20 else 3 if count < 100 else 4
        chosen = [_BLESSINGS[(count + i * 5) % len(_BLESSINGS)] for i in range(blessings)]
        assert len(set(chosen)) == len(chosen)
        rows.append({"Cnt": count, "Day": 20 * (count + 1), "Score": float(500 + 250 * count), "Boss": boss,
                     "Hero": ",".join(map(str, minions)), "GoddessKeys": "/".join(chosen)})
    return rows


