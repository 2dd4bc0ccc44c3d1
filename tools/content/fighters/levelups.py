"""Level-up steps: what a monster gains at each level it learns from, and the monster egg."""

from ..core.text import Text

# (key, draw weight, value, cost). The first tier is on offer from the start of a run; books add the higher ones.
LEVELUPS = [
    ("eLVHP1", 30, 12, 10), ("eLVHP2", 30, 18, 20), ("eLVHP3", 30, 24, 30), ("eLVHP4", 30, 32, 40),
    ("eLVATK1", 30, 2, 10), ("eLVATK2", 30, 3, 20), ("eLVATK3", 30, 4, 30), ("eLVATK4", 30, 6, 40),
    ("eLVDEF1", 20, 1, 10), ("eLVDEF2", 20, 1.5, 20), ("eLVDEF3", 20, 2, 30), ("eLVDEF4", 20, 3, 40),
    ("eLVSKILL1", 10, 1, 25), ("eLVSKILL2", 8, 1, 35), ("eLVSKILL3", 6, 1, 45), ("eLVSKILL4", 4, 1, 55),
]

ROMAN = ["I", "II", "III", "IV"]

NAMES = {
    "HP": Text(en="Vitality {tier}", ko="활력 {tier}", ja="活力 {tier}", cn="活力 {tier}"),
    "ATK": Text(en="Ferocity {tier}", ko="흉포 {tier}", ja="凶暴 {tier}", cn="凶暴 {tier}"),
    "DEF": Text(en="Hide {tier}", ko="두꺼운 가죽 {tier}", ja="硬い皮 {tier}", cn="硬皮 {tier}"),
    "SKILL": Text(en="Insight {tier}", ko="깨달음 {tier}", ja="悟り {tier}", cn="领悟 {tier}"),
}

DESCS = {
    "HP": Text(en="Maximum HP +{value}", ko="최대 체력 +{value}", ja="最大HP+{value}", cn="最大生命+{value}"),
    "ATK": Text(en="Attack +{value}", ko="공격력 +{value}", ja="攻撃力+{value}", cn="攻击力+{value}"),
    "DEF": Text(en="Defence +{value}", ko="방어력 +{value}", ja="防御力+{value}", cn="防御力+{value}"),
    "SKILL": Text(en="Learns a new skill", ko="새로운 스킬을 익힙니다", ja="新たなスキルを覚える", cn="习得一项新技能"),
}

EGGS = [(1, "egg_01")]
EGG_NAME = Text(en="Monster Egg", ko="몬스터 알", ja="モンスターの卵", cn="怪物蛋")
EGG_DESC = Text(en="Hatches into a random monster of the dungeon.", ko="부화하면 던전의 무작위 몬스터가 태어납니다.", ja="孵るとダンジョンのモンスターがランダムに生まれる。", cn="孵化后会诞生一只随机的地下城怪物。")
