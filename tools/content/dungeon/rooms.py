"""Room kinds: one row per room key, with the defaults every room of a type shares and its two texts."""
from .common import flag, num
from .room_values import defaults

TYPES = {"fight": "eFight", "trap": "eTrap", "function": "eFunction", "shrine": "eShrine", "none": "eNone"}

HEADER = ["Key", "Type", "Prison", "Alter", "Special", "Lock", "ShowDic", "Inherit", "Event", "Unique", "MaxLevel",
          "Exp", "MinDifficult", "ExpPw", "Grade", "BatchH", "BatchM", "Damage", "DmgUp", "BonusFac", "Value1",
          "Grow1", "Value2", "Grow2", "EnterTimer", "AutoTimer", "BuffTarget", "BuffBase", "BuffUpg", "Sound",
          "Effect", "Recipe", "BaseLevel", "MinSpendGold", "MaxBuyCount", "BuyPriceDef", "BuyPriceInc",
          "UpgradeCost"]

# The sound a room plays when it fires, by type; traps that burn, freeze, poison or shock name their own.
SOUNDS = {"fight": "room_rally", "trap": "trap_strike", "function": "room_hum", "shrine": "shrine_chime",
          "none": "None"}


class Room:
    def __init__(self, key, kind, grade, name, desc, **k):
        self.key, self.kind, self.grade, self.name, self.desc = key, kind, grade, name, desc
        fight, trap = kind == "fight", kind == "trap"
        levels = kind not in ("shrine", "none") and key != "eDarkRoad"
        k = dict(defaults(key, kind, grade, levels, k), **k)
        self.cells = {
            "Prison": k.get("prison", False),
            "Alter": k.get("altar", False),
            "Lock": k.get("lock", False),
            "ShowDic": k.get("dic", True),
            "Inherit": k.get("inherit", levels and not k.get("prison") and not k.get("altar")
                             and not k.get("unique")),
            "Event": k.get("event", False),
            "Unique": k.get("unique", False),
            "MaxLevel": k.get("maxlv", 50 if levels else 0),
            "Exp": k.get("exp", (120 + 60 * min(grade, 8)) if levels else 0),
            "MinDifficult": k.get("mind", 0 if grade < 3 else 5 * (grade - 2)),
            "ExpPw": k.get("pw", 1.15 if levels else 1),
            "BatchH": k.get("bh", (3 if grade < 4 else 4) if fight else 0),
            "BatchM": k.get("bm", 3 if fight else 0),
            "Damage": k.get("dmg", 0),
            "DmgUp": k.get("dup", 0),
            "BonusFac": k.get("bonus", 1 if trap and k.get("dmg", 0) > 0 else 0),
            "Value1": k.get("v1", 0),
            "Grow1": k.get("g1", 0),
            "Value2": k.get("v2", 0),
            "Grow2": k.get("g2", 0),
            "EnterTimer": k.get("et", 0),
            "AutoTimer": k.get("at", 0),
            "BuffTarget": k.get("tgt", "eVisitor" if kind in ("trap", "shrine") else "eNone"),
            "BuffBase": k.get("buffs", "eNone"),
            "BuffUpg": k.get("bupg", "0"),
            "Sound": k.get("snd", SOUNDS[kind]),
            "Effect": k.get("eff", "None"),
            "Recipe": k.get("recipe", "-"),
            "BaseLevel": k.get("baselv", min(grade, 8)),
            "MinSpendGold": k.get("spend", 300 * min(grade, 8)),
            "MaxBuyCount": k.get("maxbuy", 1 if k.get("unique") else (3 if grade < 3 else 2)),
            "BuyPriceDef": k.get("price", 120 + 90 * min(grade, 8)),
            "BuyPriceInc": k.get("pinc", 40 + 20 * min(grade, 8)),
            "UpgradeCost": k.get("upcost", (80 + 50 * min(grade, 8)) if levels else 0),
        }

    def row(self):
        c = self.cells
        out = [self.key, TYPES[self.kind]]
        for col in HEADER[2:]:
            v = {"Special": "eNone", "Grade": self.grade}.get(col, c.get(col))
            out.append(flag(v) if isinstance(v, bool) else (num(v) if isinstance(v, (int, float)) else v))
        return out


def R(key, kind, grade, name, desc, **k):
    return Room(key, kind, grade, name, desc, **k)
