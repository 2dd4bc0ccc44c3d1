"""Equipment: the items a monster can carry. Ids below 1000 are the items offers draw from; an item of grade 4
or 5 without an origin monster is also one that heroes may carry on the hardest difficulty."""
import os

from .common import SHEETS, STRINGS, T, flag, num, read_sheet, write_tsv

HEADER = ["Id", "Grade", "HP", "Attack", "Defence", "Skill", "Icon", "Origin", "Lock", "ShowDic", "Event"]

# The item whose carriers feed the gene relics' growth when they slay heroes.
GENE_HARVESTER = 56


class Item:
    def __init__(self, sid, grade, hp, atk, dfn, skill, icon, name, lock=False, event=False, origin=-1):
        self.sid, self.grade, self.hp, self.atk, self.dfn, self.skill = sid, grade, hp, atk, dfn, skill
        self.icon, self.name, self.lock, self.event, self.origin = icon, name, lock, event, origin

    def row(self):
        return [num(self.sid), num(self.grade), num(self.hp), num(self.atk), num(self.dfn), self.skill, self.icon,
                num(self.origin), flag(self.lock), flag(True), flag(self.event)]


I = Item

ITEMS = [
    I(1, 0, 0, 3, 0, "-", "eqRustySword", T("녹슨 검", "Rusty Sword", "錆びた剣", "锈剑")),
    I(2, 0, 20, 0, 0, "-", "eqHideVest", T("가죽 조끼", "Hide Vest", "革のベスト", "兽皮背心")),
    I(3, 0, 0, 0, 2, "-", "eqWoodBuckler", T("나무 방패", "Wooden Buckler", "木の小盾", "木圆盾")),
    I(4, 0, 0, 4, 0, "Random", "eqBoneClub", T("뼈 몽둥이", "Bone Club", "骨の棍棒", "骨棒")),
    I(5, 0, 10, 0, 1, "eLeatherArmor", "eqLeatherBoots", T("가죽 장화", "Leather Boots", "革の長靴", "皮靴")),
    I(6, 0, 8, 1, 0, "Random", "eqCopperRing", T("구리 반지", "Copper Ring", "銅の指輪", "铜戒指")),
    I(7, 0, 12, 0, 1, "-", "eqClothHood", T("천 두건", "Cloth Hood", "布の頭巾", "布兜帽")),
    I(8, 0, 0, 3, 0, "-", "eqFlintKnife", T("부싯돌 칼", "Flint Knife", "火打ち石の小刀", "燧石刀")),
    I(9, 1, 20, 0, 4, "eChainMailArmor", "eqChainShirt", T("사슬 셔츠", "Chain Shirt", "鎖帷子", "锁子衫")),
    I(10, 1, 0, 7, 0, "-", "eqIronAxe", T("무쇠 도끼", "Iron Axe", "鉄の斧", "铁斧")),
    I(11, 1, 0, 5, 0, "eEqSpikeGlove", "eqSpikeGlove", T("가시 장갑", "Spiked Gauntlet", "棘の籠手", "尖刺护手")),
    I(12, 1, 0, 6, 0, "eSilverWeapon", "eqSilverDagger", T("은 단검", "Silver Dagger", "銀の短剣", "银匕首")),
    I(13, 1, 0, 0, 5, "ePlateArmor", "eqPlateGreaves", T("판금 정강이받이", "Plate Greaves", "板金の脛当て", "板甲护胫")),
    I(14, 1, 0, 6, 0, "eEqCharmHammer", "eqCharmHammer", T("매혹의 망치", "Heartstring Mallet", "魅惑の小槌", "魅惑小锤")),
    I(15, 1, 10, 7, 0, "eEqBoneHammer", "eqBoneHammer", T("뼈 망치", "Bone Maul", "骨の大槌", "骨锤")),
    I(16, 1, 0, 5, 0, "ePoisonedWeapon", "eqVenomBlade", T("독 묻은 칼", "Envenomed Blade", "毒塗りの刃", "淬毒之刃")),
    I(17, 2, 0, 8, 0, "eEqConfuseStaff", "eqConfuseStaff", T("혼란의 지팡이", "Staff of Muddling", "混乱の杖", "迷乱法杖")),
    I(18, 2, 0, 8, 0, "eEqCurseStaff", "eqCurseStaff", T("저주의 지팡이", "Hexing Staff", "呪詛の杖", "咒怨法杖")),
    I(19, 2, 0, 9, 0, "eEqDarkGlove", "eqDarkGlove", T("어둠의 장갑", "Gloom Gauntlet", "闇の籠手", "暗影护手")),
    I(20, 2, 0, 10, 0, "eEqFrostAxe", "eqFrostAxe", T("서리 도끼", "Rime Axe", "霜の斧", "霜斧")),
    I(21, 2, 0, 9, 0, "eEqSunSeeker", "eqSunSeeker", T("태양 추적자", "Sunseeker Bow", "陽追いの弓", "逐日弓")),
    I(22, 2, 0, 9, 0, "eEqDarkSeeker", "eqDarkSeeker", T("어둠 추적자", "Duskseeker Bow", "闇追いの弓", "逐夜弓")),
    I(23, 2, 0, 9, 0, "eElectricWeapon", "eqSparkBlade", T("번개 칼날", "Spark Blade", "雷の刃", "电光刃")),
    I(24, 2, 25, 0, 6, "eMirrorArmor", "eqMirrorArmor", T("거울 갑옷", "Mirror Mail", "鏡の鎧", "镜甲")),
    I(25, 3, 0, 14, 0, "eEqRulerStaff", "eqRulerStaff", T("지배자의 지팡이", "Tyrant's Staff", "支配者の杖", "暴君法杖")),
    I(26, 3, 0, 13, 0, "eEqRulerGlove", "eqRulerGlove", T("지배자의 장갑", "Tyrant's Grip", "支配者の籠手", "暴君护手")),
    I(27, 3, 60, 0, 10, "eEqEarthGuardian", "eqEarthGuardian", T("대지의 수호 방패", "Earthwarden Shield", "大地の守護盾", "大地守护盾")),
    I(28, 3, 0, 15, 0, "eEqBlackAxe", "eqBlackAxe", T("검은 도끼", "Black Axe", "黒の斧", "黑斧")),
    I(29, 3, 30, 12, 0, "eEqCrystalHammer", "eqCrystalHammer", T("수정 망치", "Crystal Maul", "水晶の大槌", "水晶锤")),
    I(30, 3, 0, 14, 2, "eEqRuneAxe", "eqRuneAxe", T("룬 도끼", "Rune Axe", "ルーンの斧", "符文斧")),
    I(31, 4, 40, 20, 0, "eEqAbyssHammer", "eqAbyssHammer", T("심연의 망치", "Abyssal Maul", "深淵の大槌", "深渊巨锤")),
    I(32, 4, 0, 22, 0, "eEqFallenAxe", "eqFallenAxe", T("타락한 도끼", "Fallen Axe", "堕落の斧", "堕落之斧")),
    I(33, 4, 0, 20, 0, "eEqVolcano", "eqVolcano", T("화산의 핵", "Volcano Heart", "火山の心核", "火山之心")),
    I(34, 4, 0, 19, 0, "eEqVenom", "eqVenom", T("맹독의 송곳", "Venom Spike", "猛毒の錐", "剧毒锥")),
    I(35, 4, 30, 18, 0, "eEqDeathGrip", "eqDeathGrip", T("죽음의 손아귀", "Death's Grasp", "死の掌握", "死亡之握")),
    I(36, 4, 50, 0, 12, "eEqAvalanche", "eqAvalanche", T("눈사태 방패", "Avalanche Wall", "雪崩の盾", "雪崩之盾")),
    I(37, 5, 0, 28, 0, "eEqBowofLight", "eqBowOfLight", T("빛의 활", "Bow of Dawn", "暁の弓", "破晓之弓")),
    I(38, 5, 40, 25, 0, "eEqLightGrip", "eqLightGrip", T("빛의 손아귀", "Dawn Grip", "暁の籠手", "破晓护手")),
    I(39, 5, 0, 27, 4, "eEqSunScepter", "eqSunScepter", T("태양의 홀", "Sun Sceptre", "太陽の笏", "太阳权杖")),
    I(40, 5, 60, 24, 0, "eEqUndeadSword", "eqUndeadSword", T("불사의 검", "Deathless Blade", "不死の剣", "不死之剑")),
    I(41, 4, 0, 21, 0, "eLegendWeapon", "eqLegendBlade", T("전설의 검", "Sword of Sagas", "伝説の剣", "传说之剑")),
    I(42, 4, 50, 0, 12, "eLegendArmor", "eqLegendPlate", T("전설의 갑주", "Saga Plate", "伝説の甲冑", "传说铠甲")),
    I(43, 5, 0, 26, 0, "eHolyWeapon", "eqHolyLance", T("성스러운 창", "Hallowed Lance", "聖なる槍", "圣枪")),
    I(44, 5, 70, 0, 8, "eProtectRune", "eqRuneguard", T("룬 수호석", "Runeguard Stone", "ルーンの守護石", "符文守护石")),
    I(45, 5, 30, 12, 0, "eOverspeed", "eqQuicksilverBoots", T("수은 장화", "Quicksilver Boots", "水銀の長靴", "水银靴")),
    I(GENE_HARVESTER, 2, 20, 6, 2, "-", "eqGeneHarvester", T("유전자 채집기", "Gene Harvester", "遺伝子採集器", "基因采集器"),
      lock=True, event=True),
]


# Share of a unit's base stats that the equipment made from it carries.
UNIT_SHARE = 0.3


def unit_names():
    """The unit names of the unit string sheet, by unit id: (Kor, Eng, Jpn, zhCN, zhTW)."""
    names = {}
    for f in sorted(os.listdir(STRINGS)):
        if f.endswith("_UNIT.tsv"):
            with open(os.path.join(STRINGS, f), encoding="utf-8") as fh:
                lines = [l.rstrip("\r") for l in fh.read().split("\n") if l and not l.startswith("#")]
            header = lines[0].split("\t")
            for line in lines[1:]:
                row = dict(zip(header, line.split("\t")))
                names[row["ID"]] = (row["Kor"], row["Eng"], row["Jpn"], row["zhCN"], row["zhTW"])
    return names


def unit_items():
    """Equipment made from units: a monster that can become equipment gives the item of its id + 1000, a fallen
    hero the item of its id - 18000; the item keeps a share of the unit's stats and its first skill."""
    names = unit_names()
    items = []
    for r in read_sheet("DataUnit"):
        if r.get("BeEquip") != "true":
            continue
        uid = int(float(r["Idx"]))
        fallen = r["UnitType"] == "eHeroFallen"
        if not fallen and r["UnitType"] not in ("eMonster", "eMonGeneral", "eMonGirl"):
            continue
        sid = uid - 18000 if fallen else uid + 1000
        ko, en, ja, zh, tw = names.get(str(uid - 10000 if fallen else uid), ("", "", "", "", ""))
        if not en:
            raise ValueError(f"unit {uid} can become equipment but has no name")
        if fallen:
            name = T(f"타락한 {ko}의 정수", f"Fallen {en} Essence", f"堕ちた{ja}の精髄", f"堕落{zh}精华",
                     f"墮落{tw}精華")
        else:
            name = T(f"{ko}의 정수", f"{en} Essence", f"{ja}の精髄", f"{zh}精华", f"{tw}精華")
        skill = r["StartSkill"].split(",")[0]
        items.append(Item(sid, min(int(r["Grade"]), 5), round(float(r["HPBase"]) * UNIT_SHARE),
                          round(float(r["AtkBase"]) * UNIT_SHARE, 1), round(float(r["DefBase"]) * UNIT_SHARE, 1),
                          "-" if skill in ("eNone", "-", "") else skill, "eq" + r["Sprite"], name, origin=uid))
    return items


def write(texts):
    items = ITEMS + unit_items()
    ids = [i.sid for i in items]
    if len(ids) != len(set(ids)):
        raise ValueError("an equipment id is given twice")
    write_tsv(os.path.join(SHEETS, "DataEquipment.tsv"), HEADER, [i.row() for i in items])
    for i in items:
        texts["EQUIP"].append((str(i.sid), i.name))
