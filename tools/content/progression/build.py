"""Writes the sheets and texts of the run's course: day tasks, store services, start options,
quests, difficulty levels, custom difficulty, challenges, boss battles, maps and the rebirth store. It keeps their
many rows consistent (every pack names items that exist, every map road leads somewhere, every text id a row derives
has its texts) and names only keys the game's enumerations declare."""
from ..core import enums
from . import maps, store
from .bosses import boss_battles
from .texts_difficulty import BAND_NAMES, LEVELS
from .texts_maps import MAP, MAPDSC, MAPEFFECT
from .texts_modes import CHALLENGEBATTLE, CHALLENGEBATTLEDSC, CHALLENGEBATTLEDSC_RENEWAL, CUSTOMDIFF, CUSTOMDIFFDESC
from .texts_quests import QUEST
from .texts_store import ITEM, PACK, SHOP
from .texts_tasks import ACTDSC, ACTION

MODULE = "tools.content.progression"

# The string sheets of these texts; each sheet's name is the prefix its ids are looked up under.
STRING_SHEETS = [
    (100, "ACTION"), (101, "ACTDSC"), (102, "QUEST"), (103, "DIFFNAME"), (104, "DIFFDSC"), (105, "CUSTOMDIFF"),
    (106, "CUSTOMDIFFDESC"), (107, "CHALLENGEBATTLE"), (108, "CHALLENGEBATTLEDSC"), (109, "MAP"), (110, "MAPDSC"),
    (111, "MAPEFFECT"), (112, "REBSTORE"), (113, "REBSTOREDSC"), (114, "REBSTOREPACK"), (115, "SHOP"),
]


def load_enums(ctx):
    read = enums.members
    return {
        "TaskKey": read("TaskKey"), "ActionStoreKey": read("ActionStoreKey"), "QuestType": read("QuestType"),
        "CustomDifficultKey": read("CustomDifficultKey"), "ChallengeBattleKey": read("ChallengeBattleKey"),
        "MapKey": read("MapKey"), "ValueKey": read("ValueKey"), "UnitSkinKey": read("UnitSkinKey"),
        "PowerKey": read("PowerKey"), "KeywordName": read("KeywordKey.Enums", "Name"),
        "GoddessType": read("GoddessType"), "RoomKey": read("RoomKey"), "RelicKey": read("RelicKey"),
        "SkillKey": read("SkillKey"), "EventKey": read("EventKey"), "WorldKey": read("WorldKey"),
        "TortureToolKey": read("TortureToolKey"), "BuffKey": read("BuffKey"), "MapEffect": read("MapEffect"),
        "EventCmd": read("EventCmd"), "DifficultType": read("DifficultType"), "QuestCategory": read("QuestCategory"),
        "UnitKeywords": {u.sid: list(u.words or ["eNone"]) for u in ctx.units},
        "UnitElements": {u.sid: u.element for u in ctx.units},
        "EquipmentIds": set(ctx.equipment_ids),
    }


# ---------------------------------------------------------------------------------------------- day tasks

# Kinds drawn into the task tree, with their weights. The sub-menu tasks are never drawn; the boss battle,
# the general dealer and the counter-raid are placed by rule, not by weight. The weights of the three battle
# kinds outweigh everything the primitive-battle challenge strikes twice, so that draw never runs dry.
TASK_RATES = {
    "eGeneralBattle": 40, "eSpecialBattle": 12, "eBossBattle": 0, "eDungeon": 10, "eDealer": 0, "eEvent": 14,
    "eTreasure": 4, "eAstrologer": 3, "eHeroUpgrade": 3, "eDarkDealer": 3, "eMonsterDealer": 3, "eRoomDealer": 3,
    "eEquipmentDealer": 3, "eTotalDealer": 6, "eInvadeBattle": 0,
}


def actions(e):
    rows = []
    for key in e["TaskKey"]:
        if key == "eNone":
            continue
        if key in TASK_RATES:
            rows.append({"Key": key, "Type": "eNormal", "Rate": TASK_RATES[key]})
        else:
            rows.append({"Key": key, "Type": "eSub", "Rate": 0})
    return rows


# key: (dealer task, listed by the general dealer, sold only inside a level-up pack, first price, rise)
STORE_SERVICES = {
    "eEgg": ("eMonsterDealer", True, False, 20, 5),
    "eMonCompose": ("eMonsterDealer", True, False, 15, 5),
    "eMWCompose": ("eMonsterDealer", False, False, 30, 10),
    "eBuildPack": ("eRoomDealer", True, False, 20, 5),
    "eRoomModi": ("eRoomDealer", False, False, 50, 15),
    "eMonModi": ("eMonsterDealer", False, False, 50, 15),
    "eMonSale": ("eMonsterDealer", False, False, 0, 0),
    "eMonLvUp": ("eMonsterDealer", True, True, 8, 2),
    "eRoomLvUp": ("eRoomDealer", True, True, 8, 2),
    "eEquipPack": ("eEquipmentDealer", True, False, 25, 5),
    "eEquipChange": ("eEquipmentDealer", False, False, 10, 3),
    "eEquipRemove": ("eEquipmentDealer", False, False, 0, 0),
    "eRoomComponent": ("eRoomDealer", True, False, 20, 5),
    "eMonLvUp5": ("eMonsterDealer", True, True, 8, 2),
    "eMonLvUp10": ("eMonsterDealer", True, True, 8, 2),
    "eRoomLvUp5": ("eRoomDealer", True, True, 8, 2),
    "eRoomLvUp10": ("eRoomDealer", True, True, 8, 2),
    "eRoomLvUpPack": ("eRoomDealer", True, False, 0, 0),
    "eMonsterLvUpPack": ("eMonsterDealer", True, False, 0, 0),
}


def action_stores(e):
    rows = []
    for key in e["ActionStoreKey"]:
        if key == "eNone":
            continue
        dealer, general, sub, price, inc = STORE_SERVICES[key]
        # Active keeps a service off the general dealer's shelf.
        rows.append({"key": key, "Active": not general, "Sub": sub, "type": dealer, "price": price, "inc": inc})
    return rows


START_OPTIONS = {
    "eStartOption1": ["eGainGold,100"],
    "eStartOption2": ["eGainMonsters,2"],
    "eStartOption3": ["eGainRelic,0"],
    "eStartOption4": ["eGainTrap,2"],
    "eStartOption5": ["eGainMaxHP,30", "eGainDef,2"],
    "eStartOption6": ["eMWLevelUp,2"],
    "eStartOption7": ["eGainGold,250", "eLoseHPRate,0.2"],
    "eStartOption8": ["eGainRareMonster,1"],
    "eStartOption9": ["eGainSoul,40", "eGainAtk,3"],
    "eStartOption10": ["eMonsterLevel,3"],
    "eStartOption11": ["eDungeonExpand,0", "eGainGold,50"],
}


def start_options(e):
    rows = []
    for key, cmds in START_OPTIONS.items():
        assert key in e["EventKey"]
        for cmd in cmds:
            assert cmd.split(",")[0] in e["EventCmd"], cmd
        # Both follow-ups end the start options: a command that reports failure takes the second one, and an
        # empty second slot would send the day step looking for an option that does not exist.
        rows.append({"Key": key, "Cmd": "/".join(cmds), "SubDist": "eStartOptionEnd/eStartOptionEnd"})
    return rows


# ---------------------------------------------------------------------------------------------- quests

def quests(e):
    rows = []
    for key, number in e["QuestType"].items():
        if key == "eNone":
            continue
        rows.append(dict(Type=key, **_quest(key, number)))
    return rows


def _quest(key, number):
    def q(category, difficult, targets, rewards):
        assert len(targets) == len(rewards)
        return {"Category": category, "Difficult": difficult, "Max": ",".join(map(str, targets)),
                "Reward": ",".join(map(str, rewards)), "Active": True}

    if key == "eSurvivalDays":
        return q("eMission", 0, [20, 50, 100, 200, 365], [5, 10, 15, 20, 30])
    if key.startswith("eSurvivalDaysDiff"):
        n = int(key[len("eSurvivalDaysDiff"):])
        # One step for each step of the difficulty's achievement ladder: four up to difficulty 10, five beyond.
        targets, rewards = [20, 50, 100, 200], [5 + n, 10 + n, 15 + 2 * n, 20 + 3 * n]
        if n > 10:
            targets, rewards = targets + [365], rewards + [30 + 4 * n]
        return q("eMission", n, targets, rewards)
    if key.endswith("RebirthLv"):
        return q("eAchievement", 0, [2, 4, 6, 8, 10], [10, 15, 20, 25, 30])
    table = {
        "eNoCultureSurvival": q("eMission", 0, [20, 50, 100], [5, 10, 20]),
        "eNoDearlerSurvival": q("eMission", 0, [20, 50, 100], [5, 10, 20]),
        "eSpecialModiRoomOneGame": q("eAchievement", 0, [1, 3, 5], [5, 10, 20]),
        "eSpecialModiMonsterOneGame": q("eAchievement", 0, [1, 3, 5], [5, 10, 20]),
        "eNoSpecialModiRoomSurvival": q("eMission", 0, [20, 50, 100], [5, 10, 20]),
        "eMonsterBatch": q("eTutorial", 0, [5, 10, 15], [5, 10, 15]),
        "eBuildTrap": q("eTutorial", 0, [3, 6, 10], [5, 10, 15]),
        "eNoMWUpgradeSurvival": q("eMission", 0, [20, 50, 100], [5, 10, 20]),
        "eNoBuildFunctionSurvival": q("eMission", 0, [20, 50, 100], [5, 10, 20]),
        "eOneMonsterAccRage": q("eAchievement", 0, [100, 500, 1000], [5, 10, 20]),
        "eMWLv": q("eTutorial", 0, [10, 20, 30, 40], [5, 10, 15, 20]),
        # From here on each quest has as many steps as its achievement ladder: four for the highest damage,
        # five for the rest.
        "eSurvivalNoRest": q("eMission", 0, [20, 50, 100, 200, 365], [5, 10, 20, 30, 40]),
        "eSurvivalNoTrap": q("eMission", 0, [20, 50, 100, 200, 365], [5, 10, 20, 30, 40]),
        "eSurvivalNoEvent": q("eMission", 0, [20, 50, 100, 200, 365], [5, 10, 20, 30, 40]),
        "eHighestDamage": q("eAchievement", 0, [500, 2000, 10000, 50000], [5, 10, 20, 30]),
        "eMaxDebuffCount": q("eAchievement", 0, [5, 10, 15, 20, 30], [5, 10, 20, 30, 40]),
        "eSurvivalNoSpecial": q("eMission", 0, [20, 50, 100, 200, 365], [5, 10, 20, 30, 40]),
        "eSurvivalNoMonster": q("eMission", 0, [20, 50, 100, 200, 365], [10, 15, 25, 35, 50]),
        "eMaxGold": q("eAchievement", 0, [500, 1000, 3000, 6000, 10000], [5, 10, 20, 30, 40]),
        "ePerfectGame": q("eAchievement", 0, [5, 10, 20, 35, 50], [5, 10, 20, 30, 40]),
    }
    if key.startswith("eSurvivalLeastGradeMonster"):
        return q("eMission", 0, [20, 50, 100, 200, 365], [10, 15, 25, 35, 50])
    return table[key]


# ---------------------------------------------------------------------------------------------- difficulty

def _band(level):
    """(difficulty type, category, last level of the type) of a level."""
    if level == 0:
        return "eNormal", 0, 0
    if level <= 10:
        return "eHard", 1, 10
    if level <= 20:
        return "eOrdeal", 2, 20
    if level <= 30:
        return "eLegend", 3, 30
    if level <= 40:
        return "eMyth", 4, 40
    if level <= 46:
        return "eReal", 5, 46
    return "eDoom", 5, 50


def difficulties(e):
    rows = []
    for level in range(51):
        band, category, last = _band(level)
        index = e["DifficultType"][band]
        value, _ = LEVELS[level]
        rows.append({"Level": level, "DiffType": band, "DiffCategory": category, "Name": "DIFFNAME_" + band,
                     "IconRush": f"level_rush_{index}", "IconLevel": f"level_{index}", "Value": float(value),
                     "Exp": round(1 + 0.08 * level, 2), "Last": level == last})
    return rows


# key: curve 1 (base, grow, multiple), curve 2, most steps, reward (base, grow)
CUSTOM = {
    "eLegend": ((1, 1, 1), (0, 0, 1), 3, (0.1, 0.1)),
    "eQuickly": ((0.25, 0.25, 1), (0.2, 0.1, 1), 4, (0.08, 0.08)),
    "eWise": ((0.5, 0.5, 1), (0.05, 0.05, 1), 4, (0.06, 0.06)),
    "eLucky": ((0.1, 0.1, 1), (0.1, 0.05, 1), 5, (0.05, 0.05)),
    "eBadLuck": ((0.1, 0.1, 1), (0.1, 0.1, 1), 5, (0.05, 0.05)),
    "eStupidity": ((0.2, 0.2, 1), (0, 0, 1), 5, (0.04, 0.04)),
    "eErosion": ((0.2, 0.2, 1), (0, 0, 1), 5, (0.04, 0.04)),
    "eBlessing": ((1, 1, 1), (0, 0, 1), 3, (0.1, 0.1)),
    "eElite": ((1.1, 0.1, 1), (0.1, 0.1, 1), 5, (0.08, 0.08)),
    "eCrowds": ((0.2, 0.2, 1), (0.9, -0.05, 1), 5, (0.06, 0.06)),
    "eSkilled": ((1, 1, 1), (0, 0, 1), 3, (0.1, 0.1)),
    "eInfinite": ((1, 1, 1), (0, 0, 1), 2, (0.15, 0.15)),
    # Never offered: no step can be chosen.
    "eTime": ((0.1, 0.1, 1.1), (0, 0, 1), 0, (0.1, 0.1)),
}


def custom_difficulties(e):
    rows = []
    for key in e["CustomDifficultKey"]:
        if key == "eNone":
            continue
        c1, c2, most, reward = CUSTOM[key]
        rows.append({"idx": key, "Base1": float(c1[0]), "Grow1": float(c1[1]), "Multiple1": float(c1[2]),
                     "Base2": float(c2[0]), "Grow2": float(c2[1]), "Multiple2": float(c2[2]), "MaxLv": most,
                     "RewardBase": float(reward[0]), "RewardGrow": float(reward[1])})
    return rows


# key: renewed, score bonus, rewards of the easy, normal, hard and legend tiers as (item type, reward, count).
# Every easy reward (and the first three of the fixed fate) is a count of magic stones, which the account's
# stone total reads as a number.
CHALLENGES = {
    "eMetronome": (True, 1.25, [("eMaseog", "30", 1), ("eRelic", "eFireOrb", 1), ("eRelic", "eWindOrb", 1),
                                 ("eMWBeyond", "1001", 1)]),
    "eChoiceAB": (False, 1.25, [("eMaseog", "30", 1), ("eRebirthStoreItem", "eMonsterContainer", 2),
                                ("eRebirthStoreItem", "eRoomContainer", 2), ("eMWBeyond", "1004", 1)]),
    "eCareMawang": (False, 1.5, [("eMaseog", "40", 1), ("eMW", "1008", 1), ("eMWWake", "1008", 1),
                                 ("eMWBeyond", "1008", 1)]),
    "ePoorTenant": (False, 1.25, [("eMaseog", "30", 1), ("eRelic", "eMagicalSoil", 1), ("eRelic", "eAcientCoin", 1),
                                  ("eMWBeyond", "1005", 1)]),
    "eBreakIllusion": (True, 1.25, [("eMaseog", "30", 1), ("eRelic", "eIceOrb", 1),
                                    ("eRebirthStoreItem", "eSuccessionMon", 1), ("eMWBeyond", "1002", 1)]),
    "eUnknownFate": (False, 1.25, [("eMaseog", "30", 1), ("eRelic", "eOriginofFallenOne", 1),
                                   ("eRelic", "eWarriorBlood", 1), ("eMWBeyond", "1006", 1)]),
    "eEarthquake": (True, 1.25, [("eMaseog", "30", 1), ("eRelic", "eEarthOrb", 1),
                                 ("eRebirthStoreItem", "eSuccessionRoom", 1), ("eMWBeyond", "1003", 1)]),
    "ePrimitiveBattle": (True, 1.5, [("eMaseog", "40", 1), ("eMW", "1009", 1), ("eMWWake", "1009", 1),
                                     ("eMWBeyond", "1009", 1)]),
    "eFixedFate": (True, 1.5, [("eMaseog", "30", 1), ("eMaseog", "40", 1), ("eMaseog", "50", 1),
                               ("eMWBeyond", "1007", 1)]),
}

CHALLENGE_LEVELS = "0,5,20,30"


def challenges(e):
    rows = []
    for key in e["ChallengeBattleKey"]:
        if key == "eNone":
            continue
        renewal, bonus, rewards = CHALLENGES[key]
        row = {"Key": key, "Renewal": renewal, "ExpBonus": bonus, "Difficult": CHALLENGE_LEVELS}
        for tier, (kind, reward, count) in zip(["Easy", "Normal", "Hard", "Legend"], rewards):
            if kind == "eRelic":
                assert reward in e["RelicKey"], reward
            if kind == "eRebirthStoreItem":
                assert reward in e["ValueKey"], reward
            row["Reward" + tier] = f"{kind},{reward}"
            row["Reward" + tier + "Cnt"] = count
        rows.append(row)
    return rows


# ---------------------------------------------------------------------------------------------- maps

def map_rows(e):
    rows = []
    for key in e["MapKey"]:
        mawang, enters, _, shrines, effects = maps.MAPS[key]
        maps.check(key)
        cells = maps.roads(key)
        for effect in effects:
            parts = effect.split(",")
            assert parts[0] in e["MapEffect"], effect
            if len(parts) == 3:
                assert parts[1] in e["BuffKey"], effect
        rows.append({"Key": key, "Mawang": f"{mawang[0]},{mawang[1]}",
                     "Enter": "/".join(f"{x},{y}" for x, y in enters),
                     "Grid": "/".join(f"{x},{y}" for (x, y), _ in cells),
                     "Road": "/".join(code for _, code in cells),
                     # Fewer than three characters reads as no shrine at all.
                     "RandomShrine": "/".join(f"{x},{y}" for x, y in shrines) if shrines else "-",
                     "Effect": "/".join(effects) if effects else "-"})
    return rows


# ---------------------------------------------------------------------------------------------- strings

def strings(e, store_items, store_packs):
    tables = {
        "ACTION": {k: ACTION[k] for k in e["TaskKey"] if k != "eNone"},
        "ACTDSC": {k: ACTDSC[k] for k in e["TaskKey"] if k != "eNone"},
        "QUEST": {k: QUEST[k] for k in e["QuestType"] if k != "eNone"},
        "DIFFNAME": {k: BAND_NAMES[k] for k in BAND_NAMES},
        "DIFFDSC": {str(level): LEVELS[level][1] for level in range(51)},
        "CUSTOMDIFF": {k: CUSTOMDIFF[k] for k in e["CustomDifficultKey"] if k != "eNone"},
        "CUSTOMDIFFDESC": {k: CUSTOMDIFFDESC[k] for k in e["CustomDifficultKey"] if k != "eNone"},
        "CHALLENGEBATTLE": {k: CHALLENGEBATTLE[k] for k in e["ChallengeBattleKey"] if k != "eNone"},
        "MAP": {k: MAP[k] for k in e["MapKey"]},
        "MAPDSC": {k: MAPDSC[k] for k in e["MapKey"]},
        "MAPEFFECT": {k: MAPEFFECT[k] for k in e["MapEffect"] if k != "eNone"},
    }
    dsc = {}
    for k in e["ChallengeBattleKey"]:
        if k == "eNone":
            continue
        dsc[k] = CHALLENGEBATTLEDSC[k]
        if CHALLENGES[k][0]:
            dsc[k + "_Renewal"] = CHALLENGEBATTLEDSC_RENEWAL[k]
    tables["CHALLENGEBATTLEDSC"] = dsc
    names = sorted({row["StrtName"] for row in store_items} | {row["StrDesc"] for row in store_items})
    tables["REBSTORE"] = {n: ITEM[n][0] for n in names}
    tables["REBSTOREDSC"] = {n: ITEM[n][1] for n in names}
    shop_categories = ("eSkinPack", "eForbidden")
    tables["REBSTOREPACK"] = {k: PACK[k] for k, p in store_packs.items() if p[1] not in shop_categories}
    tables["SHOP"] = {k: SHOP[k] for k, p in store_packs.items() if p[1] in shop_categories}
    return tables


def build(ctx, out):
    e = load_enums(ctx)
    out.sheet("DataAction", ["Key", "Type", "Rate"], actions(e), MODULE)
    out.sheet("DataActionStore", ["key", "Active", "Sub", "type", "price", "inc"], action_stores(e), MODULE)
    out.sheet("DataStartOption", ["Key", "Cmd", "SubDist"], start_options(e), MODULE)
    out.sheet("DataQuest", ["Type", "Category", "Difficult", "Max", "Reward", "Active"], quests(e), MODULE)
    out.sheet("DataDifficult", ["Level", "DiffType", "DiffCategory", "Name", "IconRush", "IconLevel", "Value", "Exp",
                                "Last"], difficulties(e), MODULE)
    out.sheet("DataCustomDifficult", ["idx", "Base1", "Grow1", "Multiple1", "Base2", "Grow2", "Multiple2", "MaxLv",
                                      "RewardBase", "RewardGrow"], custom_difficulties(e), MODULE)
    out.sheet("DataChallengeBattle", ["Key", "Renewal", "ExpBonus", "Difficult", "RewardEasy", "RewardEasyCnt",
                                      "RewardNormal", "RewardNormalCnt", "RewardHard", "RewardHardCnt",
                                      "RewardLegend", "RewardLegendCnt"], challenges(e), MODULE)
    out.sheet("DataBossBattle", ["Cnt", "Day", "Score", "Boss", "Hero", "GoddessKeys"], boss_battles(e), MODULE)
    out.sheet("DataMap", ["Key", "Mawang", "Enter", "Grid", "Road", "RandomShrine", "Effect"], map_rows(e), MODULE)

    store_items = store.items(e)
    store_packs = store.packs(e, store_items)
    in_packs = {k for p in store_packs.values() for k in p[6]}
    unsold = [row["Key"] for row in store_items if row["Key"] not in in_packs and row["Rate"] > 0]
    if unsold:
        raise ValueError(f"items no pack sells: {unsold}")
    waiting = [row["Key"] for row in store_items if row["Key"] not in in_packs]
    if waiting:
        raise ValueError("store items no pack sells: " + ", ".join(waiting))
    ctx.store_items = store_items
    out.sheet("DataRebirthStore", ["Key", "Category", "SubCategory", "KindCategory", "Max", "Rate", "Value",
                                   "StrValue", "StrtName", "StrDesc", "Icon", "Icon2"], store_items, MODULE)
    pack_rows = [{"Key": k, "Lock": p[0], "Category": p[1], "New": p[2], "NeedOpen": p[3], "Cost": p[4],
                  "Refund": p[5], "Detail": ",".join(p[6]), "DetailCount": "-"} for k, p in store_packs.items()]
    out.sheet("DataRebirthStorePack", ["Key", "Lock", "Category", "New", "NeedOpen", "Cost", "Refund", "Detail",
                                       "DetailCount"], pack_rows, MODULE)

    tables = strings(e, store_items, store_packs)
    for number, sheet in STRING_SHEETS:
        out.strings(number, sheet, list(tables[sheet].items()), MODULE)
