"""Equipment: the items a monster can carry. Ids below 1000 are the items offers draw from; an item of grade 4
or 5 without an origin monster is also one that heroes may carry on the hardest difficulty."""
import os

from ..core.text import Text
from .common import flag, num, sheet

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
    I(1, 0, 0, 3, 0, "-", "eqRustySword", Text(ko="녹슨 검", en="Rusty Sword", ja="錆びた剣", cn="锈剑")),
    I(2, 0, 20, 0, 0, "-", "eqHideVest", Text(ko="가죽 조끼", en="Hide Vest", ja="革のベスト", cn="兽皮背心")),
    I(3, 0, 0, 0, 2, "-", "eqWoodBuckler", Text(ko="나무 방패", en="Wooden Buckler", ja="木の小盾", cn="木圆盾")),
    I(4, 0, 0, 4, 0, "Random", "eqBoneClub", Text(ko="뼈 몽둥이", en="Bone Club", ja="骨の棍棒", cn="骨棒")),
    I(5, 0, 10, 0, 1, "eLeatherArmor", "eqLeatherBoots", Text(ko="가죽 장화", en="Leather Boots", ja="革の長靴", cn="皮靴")),
    I(6, 0, 8, 1, 0, "Random", "eqCopperRing", Text(ko="구리 반지", en="Copper Ring", ja="銅の指輪", cn="铜戒指")),
    I(7, 0, 12, 0, 1, "-", "eqClothHood", Text(ko="천 두건", en="Cloth Hood", ja="布の頭巾", cn="布兜帽")),
    I(8, 0, 0, 3, 0, "-", "eqFlintKnife", Text(ko="부싯돌 칼", en="Flint Knife", ja="火打ち石の小刀", cn="燧石刀")),
    I(9, 1, 20, 0, 4, "eChainMailArmor", "eqChainShirt", Text(ko="사슬 셔츠", en="Chain Shirt", ja="鎖帷子", cn="锁子衫")),
    I(10, 1, 0, 7, 0, "-", "eqIronAxe", Text(ko="무쇠 도끼", en="Iron Axe", ja="鉄の斧", cn="铁斧")),
    I(11, 1, 0, 5, 0, "eEqSpikeGlove", "eqSpikeGlove", Text(ko="가시 장갑", en="Spiked Gauntlet", ja="棘の籠手", cn="尖刺护手")),
    I(12, 1, 0, 6, 0, "eSilverWeapon", "eqSilverDagger", Text(ko="은 단검", en="Silver Dagger", ja="銀の短剣", cn="银匕首")),
    I(13, 1, 0, 0, 5, "ePlateArmor", "eqPlateGreaves", Text(ko="판금 정강이받이", en="Plate Greaves", ja="板金の脛当て", cn="板甲护胫")),
    I(14, 1, 0, 6, 0, "eEqCharmHammer", "eqCharmHammer", Text(ko="매혹의 망치", en="Heartstring Mallet", ja="魅惑の小槌", cn="魅惑小锤")),
    I(15, 1, 10, 7, 0, "eEqBoneHammer", "eqBoneHammer", Text(ko="뼈 망치", en="Bone Maul", ja="骨の大槌", cn="骨锤")),
    I(16, 1, 0, 5, 0, "ePoisonedWeapon", "eqVenomBlade", Text(ko="독 묻은 칼", en="Envenomed Blade", ja="毒塗りの刃", cn="淬毒之刃")),
    I(17, 2, 0, 8, 0, "eEqConfuseStaff", "eqConfuseStaff", Text(ko="혼란의 지팡이", en="Staff of Muddling", ja="混乱の杖", cn="迷乱法杖")),
    I(18, 2, 0, 8, 0, "eEqCurseStaff", "eqCurseStaff", Text(ko="저주의 지팡이", en="Hexing Staff", ja="呪詛の杖", cn="咒怨法杖")),
    I(19, 2, 0, 9, 0, "eEqDarkGlove", "eqDarkGlove", Text(ko="어둠의 장갑", en="Gloom Gauntlet", ja="闇の籠手", cn="暗影护手")),
    I(20, 2, 0, 10, 0, "eEqFrostAxe", "eqFrostAxe", Text(ko="서리 도끼", en="Rime Axe", ja="霜の斧", cn="霜斧")),
    I(21, 2, 0, 9, 0, "eEqSunSeeker", "eqSunSeeker", Text(ko="태양 추적자", en="Sunseeker Bow", ja="陽追いの弓", cn="逐日弓")),
    I(22, 2, 0, 9, 0, "eEqDarkSeeker", "eqDarkSeeker", Text(ko="어둠 추적자", en="Duskseeker Bow", ja="闇追いの弓", cn="逐夜弓")),
    I(23, 2, 0, 9, 0, "eElectricWeapon", "eqSparkBlade", Text(ko="번개 칼날", en="Spark Blade", ja="雷の刃", cn="电光刃")),
    I(24, 2, 25, 0, 6, "eMirrorArmor", "eqMirrorArmor", Text(ko="거울 갑옷", en="Mirror Mail", ja="鏡の鎧", cn="镜甲")),
    I(25, 3, 0, 14, 0, "eEqRulerStaff", "eqRulerStaff", Text(ko="지배자의 지팡이", en="Tyrant's Staff", ja="支配者の杖", cn="暴君法杖")),
    I(26, 3, 0, 13, 0, "eEqRulerGlove", "eqRulerGlove", Text(ko="지배자의 장갑", en="Tyrant's Grip", ja="支配者の籠手", cn="暴君护手")),
    I(27, 3, 60, 0, 10, "eEqEarthGuardian", "eqEarthGuardian", Text(ko="대지의 수호 방패", en="Earthwarden Shield", ja="大地の守護盾", cn="大地守护盾")),
    I(28, 3, 0, 15, 0, "eEqBlackAxe", "eqBlackAxe", Text(ko="검은 도끼", en="Black Axe", ja="黒の斧", cn="黑斧")),
    I(29, 3, 30, 12, 0, "eEqCrystalHammer", "eqCrystalHammer", Text(ko="수정 망치", en="Crystal Maul", ja="水晶の大槌", cn="水晶锤")),
    I(30, 3, 0, 14, 2, "eEqRuneAxe", "eqRuneAxe", Text(ko="룬 도끼", en="Rune Axe", ja="ルーンの斧", cn="符文斧")),
    I(31, 4, 40, 20, 0, "eEqAbyssHammer", "eqAbyssHammer", Text(ko="심연의 망치", en="Abyssal Maul", ja="深淵の大槌", cn="深渊巨锤")),
    I(32, 4, 0, 22, 0, "eEqFallenAxe", "eqFallenAxe", Text(ko="타락한 도끼", en="Fallen Axe", ja="堕落の斧", cn="堕落之斧")),
    I(33, 4, 0, 20, 0, "eEqVolcano", "eqVolcano", Text(ko="화산의 핵", en="Volcano Heart", ja="火山の心核", cn="火山之心")),
    I(34, 4, 0, 19, 0, "eEqVenom", "eqVenom", Text(ko="맹독의 송곳", en="Venom Spike", ja="猛毒の錐", cn="剧毒锥")),
    I(35, 4, 30, 18, 0, "eEqDeathGrip", "eqDeathGrip", Text(ko="죽음의 손아귀", en="Death's Grasp", ja="死の掌握", cn="死亡之握")),
    I(36, 4, 50, 0, 12, "eEqAvalanche", "eqAvalanche", Text(ko="눈사태 방패", en="Avalanche Wall", ja="雪崩の盾", cn="雪崩之盾")),
    I(37, 5, 0, 28, 0, "eEqBowofLight", "eqBowOfLight", Text(ko="빛의 활", en="Bow of Dawn", ja="暁の弓", cn="破晓之弓")),
    I(38, 5, 40, 25, 0, "eEqLightGrip", "eqLightGrip", Text(ko="빛의 손아귀", en="Dawn Grip", ja="暁の籠手", cn="破晓护手")),
    I(39, 5, 0, 27, 4, "eEqSunScepter", "eqSunScepter", Text(ko="태양의 홀", en="Sun Sceptre", ja="太陽の笏", cn="太阳权杖")),
    I(40, 5, 60, 24, 0, "eEqUndeadSword", "eqUndeadSword", Text(ko="불사의 검", en="Deathless Blade", ja="不死の剣", cn="不死之剑")),
    I(41, 4, 0, 21, 0, "eLegendWeapon", "eqLegendBlade", Text(ko="전설의 검", en="Sword of Sagas", ja="伝説の剣", cn="传说之剑")),
    I(42, 4, 50, 0, 12, "eLegendArmor", "eqLegendPlate", Text(ko="전설의 갑주", en="Saga Plate", ja="伝説の甲冑", cn="传说铠甲")),
    I(43, 5, 0, 26, 0, "eHolyWeapon", "eqHolyLance", Text(ko="성스러운 창", en="Hallowed Lance", ja="聖なる槍", cn="圣枪")),
    I(44, 5, 70, 0, 8, "eProtectRune", "eqRuneguard", Text(ko="룬 수호석", en="Runeguard Stone", ja="ルーンの守護石", cn="符文守护石")),
    I(45, 5, 30, 12, 0, "eOverspeed", "eqQuicksilverBoots", Text(ko="수은 장화", en="Quicksilver Boots", ja="水銀の長靴", cn="水银靴")),
    I(GENE_HARVESTER, 2, 20, 6, 2, "-", "eqGeneHarvester", Text(ko="유전자 채집기", en="Gene Harvester", ja="遺伝子採集器", cn="基因采集器"),
      lock=True, event=True),
]


# Share of a unit's base stats that the equipment made from it carries.
UNIT_SHARE = 0.3


def unit_items(ctx):
    """Equipment made from units: a monster that can become equipment gives the item of its id + 1000, a fallen
    hero the item of its id - 18000; the item keeps a share of the unit's stats and its first skill."""
    items = []
    for u in ctx.units:
        if not u.equip:
            continue
        fallen = u.utype == "eHeroFallen"
        if not fallen and u.utype not in ("eMonster", "eMonGeneral", "eMonGirl"):
            continue
        sid = u.sid - 18000 if fallen else u.sid + 1000
        name = ctx.unit_names.get(u.sid - 10000 if fallen else u.sid)
        if name is None:
            raise ValueError(f"unit {u.sid} can become equipment but has no name")
        if fallen:
            # "The Sun Queen" reads "Fallen Sun Queen Essence": the article does not survive the prefix.
            en = name.en[4:] if name.en.startswith("The ") else name.en
            name = Text(ko=f"타락한 {name.ko}의 정수", en=f"Fallen {en} Essence", ja=f"堕ちた{name.ja}の精髄",
                        cn=f"堕落{name.cn}精华")
        else:
            name = Text(ko=f"{name.ko}의 정수", en=f"{name.en} Essence", ja=f"{name.ja}の精髄", cn=f"{name.cn}精华")
        skill = u.skills[0] if u.skills else "-"
        hp, _, atk, _, df, _ = u.stats
        items.append(Item(sid, min(int(u.grade), 5), round(float(hp) * UNIT_SHARE), round(float(atk) * UNIT_SHARE, 1),
                          round(float(df) * UNIT_SHARE, 1), "-" if skill in ("eNone", "-", "") else skill,
                          "eq" + u.sprite, name, origin=u.sid))
    return items


def all_items(ctx):
    items = ITEMS + unit_items(ctx)
    ids = [i.sid for i in items]
    if len(ids) != len(set(ids)):
        raise ValueError("an equipment id is given twice")
    return items


def write(items, texts, out):
    sheet(out, "DataEquipment", HEADER, [i.row() for i in items])
    for i in items:
        texts["EQUIP"].append((str(i.sid), i.name))
