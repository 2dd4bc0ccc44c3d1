"""The rebirth store: every item with what it gives, and the packs that sell them.

Items are the value keys the store records purchases under; packs bundle them. Magic-stone packs (category
eMaseog) are what the store screen sells. Skins bought on the demon-king screen are priced by two packs, the
skin's own and its "Dummy" twin, and paid through a hidden magic-stone pack of "Dummy2" twins, so the price shown
is exactly the stones spent.
"""
import re

from . import lessons

# Demon kings by the name part their items use, with their unit id and the part their skin keys use.
DEMON_KINGS = [
    ("Lilith", 1001), ("Elizabeth", 1002), ("Rebecca", 1003), ("Emma", 1004), ("Tania", 1005),
    ("Floria", 1006), ("Maryelle", 1007), ("Irea", 1008), ("Viper", 1009),
]
_DK_SPELLINGS = {"Marielle": "Maryelle", "Meriel": "Maryelle"}

# Demon-king unlock items and the unit they make playable.
UNLOCK_MW = {"eMWMino": 1004, "eMWRich": 1003, "eMWIfrit": 1005, "eMWNymph": 1006, "eMWMermaid": 1007,
             "eMWIrea": 1008, "eMWViper": 1009}

# Packs that sell one demon king, with the item inside.
THRONES = {"eOriRebecca": "eMWRich", "eOriEmma": "eMWMino", "eOriTania": "eMWIfrit", "eOriFloria": "eMWNymph",
           "eOriMeriel": "eMWMermaid"}

# Ability and function items: key -> (category, kind, max, value, name id).
ABILITIES = {
    "eAutoPower": ("eFunction", "eKindMawang", 1, 1, "eAutoPower"),
    "eChoiceComposeMode": ("eFunction", "eKindMonster", 1, 1, "eChoiceComposeMode"),
    "eAddFortuneteller": ("eFunction", "eNone", 1, 1, "eAddFortuneteller"),
    "eMWSecurity": ("eAbility", "eKindMawang", 2, 1, "MWSecurity"),
    "eMWSecurity2": ("eAbility", "eKindMawang", 2, 1, "MWSecurity"),
    "eMWStartLv": ("eAbility", "eKindMawang", 3, 1, "MWStartLv"),
    "eMWStartLv2": ("eAbility", "eKindMawang", 3, 1, "MWStartLv"),
    "eStartGold": ("eAbility", "eNone", 5, 20, "StartGold"),
    "eStartGold2": ("eAbility", "eNone", 5, 20, "StartGold"),
    "eStartRelic": ("eAbility", "eNone", 2, 1, "eStartRelic"),
    "eStartMonster": ("eAbility", "eKindMonster", 3, 1, "eStartMonster"),
    "eSuccessionMon": ("eAbility", "eKindMonster", 2, 1, "SuccessionMon"),
    "eSuccessionMon2": ("eAbility", "eKindMonster", 2, 1, "SuccessionMon"),
    "eSuccessionMon3": ("eAbility", "eKindMonster", 2, 1, "SuccessionMon"),
    "eSuccessionMon4": ("eAbility", "eKindMonster", 2, 1, "SuccessionMon"),
    "eSuccessionRoom": ("eAbility", "eKindRoom", 2, 1, "SuccessionRoom"),
    "eSuccessionRoom2": ("eAbility", "eKindRoom", 2, 1, "SuccessionRoom"),
    "eSuccessionRoom3": ("eAbility", "eKindRoom", 2, 1, "SuccessionRoom"),
    "eSuccessionRoom4": ("eAbility", "eKindRoom", 2, 1, "SuccessionRoom"),
    "eSuccessionSkillCnt": ("eAbility", "eKindMawang", 1, 1, "eSuccessionSkillCnt"),
    "eRareMonPro": ("eAbility", "eKindMonster", 4, 0.25, "eRareMonPro"),
    "eDungeonExpand": ("eAbility", "eKindRoom", 2, 1, "eDungeonExpand"),
    "eReduceEquipGrade0Rate": ("eAbility", "eKindMonster", 3, 0.2, "ReduceEquipGrade0"),
    "eReduceEquipGrade1Rate": ("eAbility", "eKindMonster", 3, 0.2, "ReduceEquipGrade1"),
    "eReduceEquipGrade2Rate": ("eAbility", "eKindMonster", 3, 0.2, "ReduceEquipGrade2"),
    "eBattleSpeedx3": ("eFunction", "eNone", 1, 1, "eBattleSpeedx3"),
    "eRoomExchange": ("eFunction", "eKindRoom", 1, 1, "eRoomExchange"),
    "eMonsterContainer": ("eAbility", "eKindMonster", 2, 1, "MonsterContainer"),
    "eMonsterContainer2": ("eAbility", "eKindMonster", 2, 1, "MonsterContainer"),
    "eRoomContainer": ("eAbility", "eKindRoom", 2, 1, "RoomContainer"),
    "eRoomContainer2": ("eAbility", "eKindRoom", 2, 1, "RoomContainer"),
    "eMonsterBan": ("eAbility", "eKindMonster", 3, 1, "MonsterBan"),
    "eMonsterBan2": ("eAbility", "eKindMonster", 3, 1, "MonsterBan"),
    "eRoomBan": ("eAbility", "eKindRoom", 3, 1, "RoomBan"),
    "eRoomBan2": ("eAbility", "eKindRoom", 3, 1, "RoomBan"),
    "eRelicBan": ("eAbility", "eNone", 3, 1, "eRelicBan"),
    "eEventBan": ("eAbility", "eNone", 3, 1, "eEventBan"),
    "eSkillBan": ("eAbility", "eKindMonster", 3, 1, "SkillBan"),
    "eSkillBan2": ("eAbility", "eKindMonster", 3, 1, "SkillBan"),
    "eRareRoomPro": ("eAbility", "eKindRoom", 4, 5, "eRareRoomPro"),
    "eSuccessionMonsterLv": ("eAbility", "eKindMonster", 5, 2, "eSuccessionMonsterLv"),
    "eEggMonsterLv": ("eAbility", "eKindMonster", 5, 1, "eEggMonsterLv"),
    "eSuccessionRoomExp": ("eAbility", "eKindRoom", 5, 100, "eSuccessionRoomExp"),
    "eSaveSoulPro": ("eAbility", "eKindTorture", 5, 10, "SaveSoul"),
    "eSaveSoulPro2": ("eAbility", "eKindTorture", 5, 10, "SaveSoul"),
    "eSavePrisonerPro": ("eAbility", "eKindTorture", 3, 1, "SavePrisoner"),
    "eSavePrisonerPro2": ("eAbility", "eKindTorture", 3, 1, "SavePrisoner"),
    "eSpecialMonsterModiAlwaysUpgraded": ("eFunction", "eKindMonster", 1, 1, "eSpecialMonsterModiAlwaysUpgraded"),
    "eSpecialFacilityModiAlwaysUpgraded": ("eFunction", "eKindRoom", 1, 1, "eSpecialFacilityModiAlwaysUpgraded"),
    "eMonsterUpgradeRepeatable": ("eAbility", "eKindMonster", 2, 1, "eMonsterUpgradeRepeatable"),
    "eFacilityUpgradeRepeatable": ("eAbility", "eKindRoom", 2, 1, "eFacilityUpgradeRepeatable"),
    "eFightRoomUpgradeRepeatable": ("eAbility", "eKindRoom", 2, 1, "eFightRoomUpgradeRepeatable"),
    "eFunctionRoomUpgradeRepeatable": ("eAbility", "eKindRoom", 2, 1, "eFunctionRoomUpgradeRepeatable"),
    "eActiveSkillChance": ("eAbility", "eKindMonster", 5, 0.02, "eActiveSkillChance"),
    "eMonComposeExpBonus": ("eAbility", "eKindMonster", 5, 4, "eMonComposeExpBonus"),
    "eMWComposeExpBonus": ("eAbility", "eKindMawang", 5, 4, "eMWComposeExpBonus"),
    "eMWComposePowerUp": ("eAbility", "eKindMawang", 3, 1, "eMWComposePowerUp"),
    "eBeyondMaxLevelInc": ("eAbility", "eKindMawang", 4, 50, "BeyondMaxLevel"),
    "eBeyondMaxLevelInc2": ("eAbility", "eKindMawang", 4, 50, "BeyondMaxLevel"),
    "eEquipmentStartSkillPro": ("eAbility", "eKindMonster", 4, 0.05, "eEquipmentStartSkillPro"),
    "eMapCoolDownReduce": ("eAbility", "eNone", 3, 0.2, "eMapCoolDownReduce"),
    "eUnlockKeywordSlot": ("eAbility", "eKindMonster", 7, 1, "eUnlockKeywordSlot"),
    "eRoomInventory": ("eFunction", "eKindRoom", 3, 1, "eRoomInventory"),
}

# Keys of the item blocks that the store does not sell: run keys, counters and markers.
NOT_ITEMS = {"eExtract", "eResearch", "eSecretLab", "eRandomKey", "eRandomRebirthStoreKey", "eFatigue",
             "eAPDungeon", "eAPEvent", "eNext", "eMaxSoul"}


def _dk(part):
    return _DK_SPELLINGS.get(part, part)


def _skin(enum, name):
    """The unit-skin key a skin item unlocks; the sixth demon king's own skins are spelt with a trailing l."""
    if name in enum:
        return name
    alt = name.replace("Floria", "Florial")
    if alt in enum:
        return alt
    raise ValueError(f"no unit skin {name}")


def _row(key, category, sub, kind, max_count, rate, value, str_value, name, icon="-"):
    return {"Key": key, "Category": category, "SubCategory": sub, "KindCategory": kind, "Max": max_count,
            "Rate": rate, "Value": value, "StrValue": str_value, "StrtName": name, "StrDesc": name,
            "Icon": icon, "Icon2": "-"}


def _is_pack(name, number):
    if 10097 <= number <= 10111:
        return True
    return 30001 <= number <= 30214 and name.endswith(("Pack", "Dummy", "Dummy2", "Container")) \
        and not name.startswith("eSkin")


def items(enums):
    """Every store item, in key order."""
    values = enums["ValueKey"]
    skins = enums["UnitSkinKey"]
    rows = []
    keyword_names = [k for k in enums["KeywordName"] if k != "eNone"]
    powers = [k for k in enums["PowerKey"] if k != "eNone"]
    for name, number in values.items():
        in_blocks = 10001 <= number <= 10117 or 11001 <= number <= 11474 or 30001 <= number <= 30214 \
            or 40001 <= number <= 40230
        if not in_blocks or name in NOT_ITEMS or _is_pack(name, number):
            continue
        rows.append(_item(name, values, skins, keyword_names, powers, enums))
    return rows


def _item(name, values, skins, keyword_names, powers, enums):
    if name in ABILITIES:
        category, kind, max_count, value, text = ABILITIES[name]
        return _row(name, category, category, kind, max_count, 10, value, "-", text)
    if name in UNLOCK_MW:
        return _row(name, "eUnlock", "eUnlockMW", "eKindMawang", 1, 10, UNLOCK_MW[name], "-", "UnlockMW")
    m = re.fullmatch(r"eMWBonusExp(\d+)", name)
    if m:
        return _row(name, "eAbility", "eAbility", "eKindMawang", 5, 10, 0.1, "-", "MWBonusExp")
    m = re.fullmatch(r"e([A-Z][a-z]+)Wake", name)
    if m:
        return _row(name, "eAbility", "eWakeMW", "eKindMawang", 1, 10, 5, _skin(skins, f"e{_dk(m.group(1))}Wake"),
                    "WakeMW")
    m = re.fullmatch(r"e([A-Z][a-z]+)PowerCost(10|20)Reduce", name)
    if m:
        index = [n for n, _ in DEMON_KINGS].index(_dk(m.group(1)))
        power = powers[4 * index + (2 if m.group(2) == "10" else 3)]
        value = 1 if m.group(2) == "10" else 2
        unit = DEMON_KINGS[index][1]
        return _row(name, "eAbility", "eReduceMWCost", "eKindMawang", 3, 10, value, power, "ReduceMWCost" + m.group(2),
                    icon=f"mi{unit}")
    m = re.fullmatch(r"eTortureBonus([A-Za-z]+)", name)
    if m:
        return _row(name, "eAbility", "eAbility", "eKindTorture", 5, 10, 0.1, _known(enums["TortureToolKey"],
                    "e" + m.group(1)), "TortureBonus")
    m = re.fullmatch(r"eTorture([A-Za-z]+)", name)
    if m:
        return _row(name, "eUnlock", "eUnlockTorture", "eKindTorture", 1, 10, 0,
                    _known(enums["TortureToolKey"], "e" + m.group(1)), "UnlockTorture")
    m = re.fullmatch(r"eUnit(\d+)", name)
    if m:
        return _row(name, "eUnlock", "eUnlockUnit", "eKindMonster", 1, 10, int(m.group(1)), "-", "UnlockUnit")
    m = re.fullmatch(r"eUnitKeyword_(\d+)", name)
    if m:
        unit = int(m.group(1))
        # A lesson teaches a trait the unit does not already bring, one that fits it (see lessons.py).
        own = enums["UnitKeywords"].get(unit, set())
        keyword = lessons.lesson(unit, enums["UnitElements"].get(unit), own, keyword_names)
        return _row(name, "eUnlock", "eUnlockKeyword", "eKindMonster", 1, 10, unit, keyword, "UnlockKeyword")
    m = re.fullmatch(r"eEuip(\d+)", name)
    if m:
        # Equipment the equipment sheet does not hold yet is not drawn: owning it would name a missing item.
        equipment = enums.get("EquipmentIds")
        rate = 10 if equipment is None or int(m.group(1)) in equipment else 0
        return _row(name, "eUnlock", "eUnlockEquip", "eKindMonster", 1, rate, int(m.group(1)), "-", "UnlockEquip")
    m = re.fullmatch(r"eRoom([A-Z][A-Za-z0-9]*)", name)
    if m:
        return _row(name, "eUnlock", "eUnlockRoom", "eKindRoom", 1, 10, 0, _known(enums["RoomKey"], "e" + m.group(1)),
                    "UnlockRoom")
    m = re.fullmatch(r"eRelic([A-Z][A-Za-z0-9]*)", name)
    if m:
        return _row(name, "eUnlock", "eUnlockRelic", "eNone", 1, 10, 0, _known(enums["RelicKey"], "e" + m.group(1)),
                    "UnlockRelic")
    m = re.fullmatch(r"eSkill([A-Z][A-Za-z]*)", name)
    if m and not name.startswith("eSkillBan"):
        return _row(name, "eUnlock", "eUnlockSkill", "eKindMonster", 1, 10, 0,
                    _known(enums["SkillKey"], "e" + m.group(1)), "UnlockSkill")
    m = re.fullmatch(r"eEvent([A-Z][A-Za-z0-9]*)", name)
    if m:
        return _row(name, "eUnlock", "eUnlockEvent", "eNone", 1, 10, 0, _known(enums["EventKey"], "e" + m.group(1)),
                    "UnlockEvent")
    m = re.fullmatch(r"eWorld([A-Z][A-Za-z]*)", name)
    if m:
        return _row(name, "eUnlock", "eUnlockWorld", "eNone", 1, 10, 0, _known(enums["WorldKey"], "e" + m.group(1)),
                    "UnlockWorld")
    m = re.fullmatch(r"eMap([A-Z][A-Za-z]*)", name)
    if m:
        return _row(name, "eUnlock", "eUnlockMap", "eNone", 1, 10, 0, _known(enums["MapKey"], "e" + m.group(1)),
                    "UnlockMap")
    if name.endswith(("Dummy", "Dummy2")):
        # A twin only counts the payment of its skin; it unlocks nothing and is never drawn.
        return _row(name, "eSkin", "eNone", "eNone", 1, 0, 0, "-", "SkinDummy")
    m = re.fullmatch(r"eSkin(\d+)", name)
    if m:
        return _row(name, "eSkin", "eUnlockHeroSkin", "eNone", 1, 10, int(m.group(1)), "-", "UnlockHeroSkin")
    m = re.fullmatch(r"eSkinLittle(FH)?(\d+)", name)
    if m:
        skin = _skin(skins, f"eLittle{m.group(1) or ''}{m.group(2)}")
        return _row(name, "eSkin", "eUnlockUnitSkin", "eNone", 1, 10, 0, skin, "UnlockUnitSkin")
    m = re.fullmatch(r"eSkin([A-Z][a-z]+)([A-Z][a-z]+)", name)
    if m:
        skin = _skin(skins, f"e{_dk(m.group(1))}{m.group(2)}")
        return _row(name, "eSkin", "eUnlockSkin", "eKindMawang", 1, 10, 0, skin, "UnlockSkin")
    raise ValueError(f"no store rule for {name}")


def _known(enum, name):
    if name not in enum:
        raise ValueError(f"{name} is not a member")
    return name


def _names(values, pattern):
    return [n for n in values if re.fullmatch(pattern, n)]


def _span(values, first, last):
    return [n for n, v in values.items() if values[first] <= v <= values[last]]


def packs(enums, item_rows):
    """Every pack: key -> (lock, category, new, need-open, cost, refund, detail list)."""
    values = enums["ValueKey"]
    # Packs sell what can be drawn; an item of rate 0 other than a skin's twin waits outside every pack.
    item_keys = {row["Key"] for row in item_rows if row["Rate"] > 0 or row["StrtName"] == "SkinDummy"}

    def only_items(keys):
        return [k for k in keys if k in item_keys]

    dk_skins = [f"eSkin{dk}{court}" for dk, _ in DEMON_KINGS[:8] for court in ("Kor", "Jpn", "Chn")]
    summer = ["eSkinLilithBikini", "eSkinElizabethBikini"]
    table = {
        "eRebirthPack1": (False, "eMaseog", False, 0, 10, 5,
                          ["eMWStartLv", "eStartGold", "eMWSecurity", "eSuccessionRoom", "eDungeonExpand"]),
        "eOriMawangPack": (False, "eMaseog", False, 3, 15, 7, _names(values, r"eMWBonusExp100[1-7]")),
        "eOriAutoPack": (False, "eMaseog", False, 3, 15, 7,
                         ["eAutoPower", "eChoiceComposeMode", "eAddFortuneteller", "eBattleSpeedx3", "eRoomExchange"]),
        "eOriMawangFullPack": (False, "eMaseog", False, 8, 20, 10,
                               ["eMWStartLv2", "eMWSecurity2", "eStartGold2", "eSuccessionSkillCnt"]),
        "eOriBoostPack": (False, "eMaseog", False, 5, 15, 7,
                          ["eStartRelic", "eStartMonster", "eRareMonPro", "eReduceEquipGrade0Rate",
                           "eReduceEquipGrade1Rate"]),
        "eOriMonsterPack": (False, "eMaseog", False, 5, 15, 7, _span(values, "eUnit26", "eUnit36")),
        "eOriMonsterFullPack": (False, "eMaseog", False, 10, 20, 10, _span(values, "eUnit136", "eUnit147")),
        "eOriRoomPack": (False, "eMaseog", False, 5, 15, 7, _span(values, "eRoomBetray", "eRoomTailwind")),
        "eOriDungeonPack": (False, "eMaseog", False, 8, 20, 10, _span(values, "eRelicShieldMWRoom", "eRelicDazeRdcMoveSpd")),
        "eOriInheritMonster": (False, "eMaseog", False, 0, 20, 10, ["eSuccessionMon"]),
        "eWakePack": (False, "eMaseog", True, 15, 30, 15, _span(values, "eLilithWake", "eMarielleWake")),
        "eAwkMawangPack": (False, "eMaseog", False, 15, 25, 12, ["eMWBonusExp1008", "eMWBonusExp1009"]),
        "eAwkMawangFullPack": (False, "eMaseog", False, 20, 30, 15, _names(values, r"e[A-Z][a-z]+PowerCost(10|20)Reduce")),
        "eAwkEquipPack": (False, "eMaseog", False, 15, 20, 10,
                          _names(values, r"eEuip\d+") + ["eReduceEquipGrade2Rate", "eEquipmentStartSkillPro"]),
        "eAwkSkillPack": (False, "eMaseog", False, 15, 20, 10,
                          _span(values, "eSkillOverspeed", "eSkillInitiative") + ["eActiveSkillChance"]),
        "eAwkRoomPack": (False, "eMaseog", False, 15, 20, 10, _span(values, "eRoomChaosbolt", "eRoomGraveyard")),
        "eAwkDungeonPack": (False, "eMaseog", False, 15, 25, 12,
                            ["eSuccessionMon2", "eSuccessionRoom2", "eRareRoomPro", "eSuccessionMonsterLv",
                             "eSuccessionRoomExp", "eEggMonsterLv", "eRelicDungeonExpandTop",
                             "eRelicDungeonExpandBottom"]),
        "eAwkMonContainer": (False, "eMaseog", False, 10, 20, 10, ["eMonsterContainer"]),
        "eAwkRoomContainer": (False, "eMaseog", False, 10, 20, 10, ["eRoomContainer"]),
        "eKrCnJpMWSkinPack": (False, "eSkinPack", False, 0, 40, 0, dk_skins),
        "eKrCnJpMWSkinPackDummy": (True, "eForbidden", False, 0, 40, 0, [s + "Dummy" for s in dk_skins]),
        "eKrMWSkinPack": (True, "eSkinPack", False, 0, 40, 0, [s for s in dk_skins if s.endswith("Kor")]),
        "eCnMWSkinPack": (True, "eSkinPack", False, 0, 40, 0, [s for s in dk_skins if s.endswith("Chn")]),
        "eJpMWSkinPack": (True, "eSkinPack", False, 0, 40, 0, [s for s in dk_skins if s.endswith("Jpn")]),
        "eAdvancedPack": (False, "eMaseog", False, 25, 30, 15,
                          ["eMonsterBan", "eRoomBan", "eRelicBan"] + _span(values, "eRoomMirror", "eRoomFoundry")
                          + _span(values, "eRelicLittleCoin", "eRelicHarvestAddElastic")),
        "eSummerMWSkinPack": (False, "eSkinPack", False, 0, 40, 0, summer),
        "eSummerMWSkinPackDummy": (True, "eForbidden", False, 0, 40, 0, [s + "Dummy" for s in summer]),
        "eBeachSkinPack": (False, "eSkinPack", False, 0, 0, 0, _span(values, "eSkinRebeccaBikini", "eSkinIreaBikini")),
        "eTortureBasicPack": (False, "eMaseog", False, 10, 15, 7,
                              _span(values, "eTortureTickle", "eTortureFeedback")
                              + ["eTortureBonusHungry", "eTortureBonusLonely", "eTortureBonusPain"]),
        "eTortureAdvancedPack": (False, "eMaseog", False, 20, 20, 10,
                                 _span(values, "eTortureWhisper", "eTortureAngry")
                                 + _span(values, "eTortureBonusTickle", "eTortureBonusFeedback")),
        "eTortureFullPack": (False, "eMaseog", False, 30, 25, 12, _span(values, "eTortureBonusWhisper", "eTortureBonusAngry")),
        "eFallenPack": (False, "eMaseog", False, 20, 25, 12,
                        ["eSaveSoulPro", "eSavePrisonerPro"] + _span(values, "eRelicShockAddStun", "eRelicAltarRangeInc")),
        "eHalloweenSkinPack": (False, "eSkinPack", False, 0, 0, 0, _names(values, r"eSkin[A-Z][a-z]+Halloween")),
        "eWinterSkinPack": (False, "eSkinPack", False, 0, 0, 0, _names(values, r"eSkin[A-Z][a-z]+Winter")),
        "eLittleSkinPack": (False, "eSkinPack", False, 0, 0, 0, _names(values, r"eSkin[A-Z][a-z]+Little")),
        "eAdventurePack": (False, "eMaseog", False, 20, 20, 10, _span(values, "eEventTrapResearcher", "eEventDarkContract1A")),
        "eAdventureBasicPack": (False, "eMaseog", False, 20, 20, 10,
                                _span(values, "eWorldMonsterDoubleRage", "eWorldFacilityExpDouble")),
        "eAdventureMasterPack": (False, "eMaseog", False, 30, 25, 12,
                                 _span(values, "eWorldTrapAlwaysMaxDmg", "eWorldBonusMonAtk")
                                 + _span(values, "eMapSpider", "eMapAbyss") + ["eMapCoolDownReduce", "eRoomInventory"]),
        "eAwkIreaPack": (False, "eMaseog", True, 30, 40, 20, ["eMWIrea", "eIreaWake"]),
        "eMythPack": (False, "eMaseog", False, 40, 30, 15,
                      ["eSpecialMonsterModiAlwaysUpgraded", "eSpecialFacilityModiAlwaysUpgraded",
                       "eMonsterUpgradeRepeatable", "eFacilityUpgradeRepeatable", "eMonComposeExpBonus",
                       "eMWComposeExpBonus", "eMWComposePowerUp", "eSuccessionMon3", "eSuccessionRoom3",
                       "eMonsterContainer2", "eRoomContainer2", "eEventBan", "eSkillBan"]
                      + _span(values, "eUnit44", "eUnit63")),
        "eWeddingSkinPack": (False, "eSkinPack", False, 0, 0, 0, _names(values, r"eSkin[A-Z][a-z]+Wedding")),
        "eMythStartPack": (False, "eMaseog", False, 40, 30, 15, _span(values, "eRoomArrowBomb", "eRoomPrisonFear3")),
        "eMythFullPack": (False, "eMaseog", True, 50, 35, 17,
                          ["eSaveSoulPro2", "eSavePrisonerPro2", "eBeyondMaxLevelInc", "eFightRoomUpgradeRepeatable",
                           "eFunctionRoomUpgradeRepeatable", "eMonsterBan2", "eRoomBan2", "eSuccessionMon4",
                           "eSuccessionRoom4", "eBeyondMaxLevelInc2", "eSkillBan2"]
                          + _span(values, "eRelicFireOrb", "eRelicWarriorBlood")),
        "eAwkViperPack": (False, "eMaseog", True, 40, 40, 20, ["eMWViper", "eViperWake"]),
        "eLightSkinPack": (False, "eSkinPack", False, 0, 0, 0, _names(values, r"eSkin[A-Z][a-z]+Light")),
        "eDarkSkinPack": (False, "eSkinPack", False, 0, 0, 0, _names(values, r"eSkin[A-Z][a-z]+Dark")),
        "eConquerorPack": (False, "eMaseog", False, 0, 10, 5, _names(values, r"eSkin\d+")),
        "eKrCnJpMWSkinPackDummy2": (True, "eMaseog", False, 0, 80, 0, [s + "Dummy2" for s in dk_skins]),
        "eSummerMWSkinPackDummy2": (True, "eMaseog", False, 0, 80, 0, [s + "Dummy2" for s in summer]),
        "eLittleHeroPack": (False, "eSkinPack", False, 0, 0, 0, _names(values, r"eSkinLittle\d+")),
        "eLittleCorrHeroPack": (False, "eSkinPack", False, 0, 0, 0, _names(values, r"eSkinLittleFH\d+")),
        "eAncientDictionaryPack": (False, "eMaseog", True, 60, 25, 12,
                                   _names(values, r"eUnitKeyword_\d+") + ["eUnlockKeywordSlot"]),
    }
    for throne, item in THRONES.items():
        need = {"eOriRebecca": 0, "eOriEmma": 5, "eOriTania": 10, "eOriFloria": 15, "eOriMeriel": 20}[throne]
        table[throne] = (False, "eMaseog", False, need, 30, 15, [item])
    table["eLittleSkinPack"][6].append("eSkinViperLittle")

    result = {}
    for name, number in values.items():
        if 30001 <= number <= 30214 or 10097 <= number <= 10111:
            if name in table:
                lock, category, new, need, cost, refund, detail = table[name]
                unknown = [k for k in detail if k not in {row["Key"] for row in item_rows}]
                if unknown or not only_items(detail):
                    raise ValueError(f"{name} lists what the store does not sell: {unknown}")
                result[name] = (lock, category, new, need, cost, refund, only_items(detail))
            elif _is_pack(name, number):
                raise ValueError(f"no contents for pack {name}")
    return result
