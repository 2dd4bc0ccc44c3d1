"""Level-up steps: what a monster gains at each level it learns from, and the monster egg."""

from common import T

# (key, draw weight, value, cost). The first tier is on offer from the start of a run; books add the higher ones.
LEVELUPS = [
    ("eLVHP1", 30, 12, 10), ("eLVHP2", 30, 18, 20), ("eLVHP3", 30, 24, 30), ("eLVHP4", 30, 32, 40),
    ("eLVATK1", 30, 2, 10), ("eLVATK2", 30, 3, 20), ("eLVATK3", 30, 4, 30), ("eLVATK4", 30, 6, 40),
    ("eLVDEF1", 20, 1, 10), ("eLVDEF2", 20, 1.5, 20), ("eLVDEF3", 20, 2, 30), ("eLVDEF4", 20, 3, 40),
    ("eLVSKILL1", 10, 1, 25), ("eLVSKILL2", 8, 1, 35), ("eLVSKILL3", 6, 1, 45), ("eLVSKILL4", 4, 1, 55),
]

ROMAN = ["I", "II", "III", "IV"]

NAMES = {
    "HP": T("Vitality {tier}", "활력 {tier}", "活力 {tier}", "活力 {tier}", "活力 {tier}"),
    "ATK": T("Ferocity {tier}", "흉포 {tier}", "凶暴 {tier}", "凶暴 {tier}", "兇暴 {tier}"),
    "DEF": T("Hide {tier}", "두꺼운 가죽 {tier}", "硬い皮 {tier}", "硬皮 {tier}", "硬皮 {tier}"),
    "SKILL": T("Insight {tier}", "깨달음 {tier}", "悟り {tier}", "领悟 {tier}", "領悟 {tier}"),
}

DESCS = {
    "HP": T("Maximum HP +{value}", "최대 체력 +{value}", "最大体力+{value}", "最大生命+{value}", "最大生命+{value}"),
    "ATK": T("Attack +{value}", "공격력 +{value}", "攻撃力+{value}", "攻击力+{value}", "攻擊力+{value}"),
    "DEF": T("Defence +{value}", "방어력 +{value}", "防御力+{value}", "防御力+{value}", "防禦力+{value}"),
    "SKILL": T("Learns a new skill", "새로운 기술을 익힌다", "新たな技を覚える", "习得一项新技能", "習得一項新技能"),
}

EGGS = [(1, "egg_01")]
EGG_NAME = T("Monster Egg", "괴물 알", "魔物の卵", "怪物蛋", "怪物蛋")
EGG_DESC = T("Hatches into a random monster of the dungeon.", "부화하면 던전의 무작위 괴물이 태어난다.", "孵ると迷宮の魔物がランダムに生まれる。",
             "孵化后会诞生一只随机的地下城怪物。", "孵化後會誕生一隻隨機的地下城怪物。")
