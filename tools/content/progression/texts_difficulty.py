"""Difficulty levels: each level's value and the text that tells what the level adds.

Within a band every level keeps the rules of the lower levels of the same band, so each text names only what
the level itself adds. A level's value is the number its rule reads; the text states it the same way.
Texts name their languages; Traditional Chinese follows from the Simplified.
"""
from ..core.text import Text

_NONE = Text(ko="이 단계는 새 규칙 없이 앞 단계의 규칙을 이어 갑니다.", ja="この段階に新しい規則はなく、前の段階の規則を引き継ぐ。", en="No new rule: this level keeps the rules of the levels before it.", cn="本级没有新规则，沿用之前各级的规则。")

# level: (value, text)
LEVELS = {
    0: (0, Text(ko="추가 규칙이 없는 기본 난이도.", ja="追加の規則がない基本の難易度。", en="The standard difficulty, with no extra rules.", cn="没有额外规则的基础难度。")),
    1: (0.2, Text(ko="정예 용사의 공격력이 20% 오릅니다.", ja="精鋭の勇者の攻撃力が20%上がる。", en="Elite heroes deal 20% more damage.", cn="精锐勇者的攻击力提高20%。")),
    2: (0.2, Text(ko="일반 용사의 체력이 20% 오릅니다.", ja="一般の勇者のHPが20%上がる。", en="Common heroes have 20% more health.", cn="普通勇者的生命提高20%。")),
    3: (0.2, Text(ko="대공세에서 용사의 체력과 공격력이 20% 오릅니다.", ja="総攻撃では勇者のHPと攻撃力が20%上がる。", en="In sieges, heroes have 20% more health and attack.", cn="总攻中勇者的生命和攻击力提高20%。")),
    4: (0.1, Text(ko="용사가 방에 들어설 때 10% 확률로 함정을 피합니다.", ja="勇者が部屋に入るとき10%の確率で罠をかわす。", en="Heroes entering a room dodge its trap 10% of the time.", cn="勇者进入房间时有10%几率躲开陷阱。")),
    5: (1, Text(ko="용사가 스킬을 하나 더 배운 채로 나타납니다.", ja="勇者がスキルをひとつ多く覚えて現れる。", en="Heroes arrive knowing one more skill.", cn="勇者出现时多掌握一个技能。")),
    6: (1, Text(ko="판을 시작할 때 무작위 신전 하나가 던전에 섭니다.", ja="挑戦の開始時、ダンジョンに無作為な神殿がひとつ建つ。", en="A random shrine stands in the dungeon when the run begins.", cn="开局时地下城中会出现一座随机神殿。")),
    7: (1, Text(ko="용사에게 걸린 약화 효과가 더 빨리 사라집니다.", ja="勇者にかかった弱体効果が早く消える。", en="Weakening effects on heroes wear off sooner.", cn="勇者身上的减益效果消失得更快。")),
    8: (0.3, Text(ko="정예 용사의 체력이 30% 오릅니다.", ja="精鋭の勇者のHPが30%上がる。", en="Elite heroes have 30% more health.", cn="精锐勇者的生命提高30%。")),
    9: (0.15, Text(ko="일반 용사의 공격력이 15% 오릅니다.", ja="一般の勇者の攻撃力が15%上がる。", en="Common heroes deal 15% more damage.", cn="普通勇者的攻击力提高15%。")),
    10: (0.1, Text(ko="용사의 방어력이 10% 오르고 받는 피해가 줄어듭니다.", ja="勇者の防御力が10%上がり、受けるダメージが減る。", en="Heroes gain 10% defence and take less damage.", cn="勇者的防御力提高10%，受到的伤害减少。")),
    11: (0.3, Text(ko="용사의 체력이 30% 오릅니다.", ja="勇者のHPが30%上がる。", en="Heroes have 30% more health.", cn="勇者的生命提高30%。")),
    12: (0.2, Text(ko="상인의 가격이 20% 오릅니다.", ja="商人の値段が20%上がる。", en="Dealers charge 20% more.", cn="商人的价格提高20%。")),
    13: (0.2, Text(ko="전투에서 얻는 경험치가 20% 줄어듭니다.", ja="戦闘で得る経験値が20%減る。", en="Battles give 20% less experience.", cn="战斗获得的经验减少20%。")),
    14: (0, _NONE),
    15: (0, Text(ko="대공세의 대장 용사가 분신을 하나 더 데려옵니다.", ja="総攻撃の大将勇者がもう一人の分身を連れてくる。", en="The champion of a siege brings a second copy of himself.", cn="总攻的首领勇者会多带一个分身。")),
    16: (0, Text(ko="판을 시작할 때 수호의 방 두 개가 던전에 섭니다.", ja="挑戦の開始時、守護の部屋がふたつダンジョンに建つ。", en="Two warding rooms stand in the dungeon when the run begins.", cn="开局时地下城中会出现两个守护房间。")),
    17: (0.1, Text(ko="용사의 방어 관통이 10% 오릅니다.", ja="勇者の防御貫通が10%上がる。", en="Heroes pierce 10% more armour.", cn="勇者的护甲穿透提高10%。")),
    18: (0, Text(ko="용사가 위아래 입구로도 쳐들어옵니다.", ja="勇者が上下の入口からも攻め込む。", en="Heroes also break in through the upper and lower gates.", cn="勇者也会从上下入口攻入。")),
    19: (0.3, Text(ko="전투가 끝난 밤, 30% 확률로 유물 보상이 없습니다.", ja="戦闘後の夜、30%の確率で遺物の報酬がない。", en="After a battle there is a 30% chance of no relic reward.", cn="战斗后的夜晚有30%几率得不到遗物奖励。")),
    20: (1, Text(ko="용사의 약화 효과와 아군 몬스터의 강화 효과가 더 빨리 사라집니다.", ja="勇者の弱体効果と味方の強化効果が早く消える。", en="Weakening effects on heroes and boons on your monsters wear off sooner.", cn="勇者的减益效果与己方怪物的增益效果消失得更快。")),
    21: (0, Text(ko="용사의 체력이 2.4배, 공격력이 1.5배가 되고 방어 관통이 20% 오릅니다.", ja="勇者のHPが2.4倍、攻撃力が1.5倍になり、防御貫通が20%上がる。", en="Heroes have 2.4 times the health, 1.5 times the attack and 20% more armour piercing.", cn="勇者的生命变为2.4倍，攻击力变为1.5倍，护甲穿透提高20%。")),
    22: (1, Text(ko="용사가 스킬을 하나 더 배운 채로 나타납니다.", ja="勇者がスキルをひとつ多く覚えて現れる。", en="Heroes arrive knowing one more skill.", cn="勇者出现时多掌握一个技能。")),
    23: (0, Text(ko="용사가 10% 확률로 정예가 되어 나타납니다.", ja="勇者が10%の確率で精鋭として現れる。", en="Each hero has a 10% chance to arrive as an elite.", cn="每名勇者有10%几率以精锐身份出现。")),
    24: (0, Text(ko="정예 습격의 용사가 여신의 축복을 하나 더 받습니다.", ja="精鋭の襲撃では勇者が女神の祝福をひとつ多く受ける。", en="In elite raids the heroes carry one more goddess blessing.", cn="精锐突袭中的勇者多获得一个女神祝福。")),
    25: (0, Text(ko="용사가 위아래 입구로도 쳐들어옵니다.", ja="勇者が上下の入口からも攻め込む。", en="Heroes also break in through the upper and lower gates.", cn="勇者也会从上下入口攻入。")),
    26: (0, Text(ko="일반 전투에서도 가끔 용사가 여신의 축복을 받습니다.", ja="通常戦闘でも時々勇者が女神の祝福を受ける。", en="Now and then even skirmish heroes carry a goddess blessing.", cn="普通战斗中的勇者偶尔也会获得女神祝福。")),
    27: (1.2, Text(ko="용사의 행동 속도가 1.2배, 이동 속도가 1.5배가 됩니다.", ja="勇者の行動速度が1.2倍、移動速度が1.5倍になる。", en="Heroes act 1.2 times and walk 1.5 times as fast.", cn="勇者的行动速度变为1.2倍，移动速度变为1.5倍。")),
    28: (0, Text(ko="날이 지날수록 용사가 점점 강해집니다.", ja="日が経つほど勇者が強くなっていく。", en="Heroes grow stronger as the days pass.", cn="随着天数增加，勇者越来越强。")),
    29: (0.02, Text(ko="용사의 맹세 하나마다 용사의 체력이 2% 오릅니다.", ja="勇者の誓いひとつにつき勇者のHPが2%上がる。", en="Every heroes' oath in force gives heroes 2% more health.", cn="每个生效的勇者之誓使勇者生命提高2%。")),
    30: (0, Text(ko="대장 용사의 체력이 15배, 공격력과 속도가 3배가 됩니다.", ja="大将勇者のHPが15倍、攻撃力と速度が3倍になる。", en="Champions have 15 times the health and 3 times the attack and speed.", cn="首领勇者的生命变为15倍，攻击力和速度变为3倍。")),
    31: (0, Text(ko="용사의 체력이 3배, 공격력이 1.5배, 속도가 1.2배가 되고 방어 관통이 30% 오릅니다.", ja="勇者のHPが3倍、攻撃力が1.5倍、速度が1.2倍になり、防御貫通が30%上がる。", en="Heroes have 3 times the health, 1.5 times the attack, 1.2 times the speed and 30% more armour piercing.", cn="勇者的生命变为3倍，攻击力1.5倍，速度1.2倍，护甲穿透提高30%。")),
    32: (0, Text(ko="판을 시작할 때 신전 두 개가 더 서고, 용사가 위아래 입구로도 쳐들어옵니다.", ja="挑戦の開始時に神殿がさらにふたつ建ち、勇者が上下の入口からも攻め込む。", en="Two more shrines stand at the start of the run, and heroes also use the upper and lower gates.", cn="开局时多出现两座神殿，勇者也会从上下入口攻入。")),
    33: (0, Text(ko="용사에게 걸린 약화 효과가 훨씬 빨리 사라집니다.", ja="勇者にかかった弱体効果がずっと早く消える。", en="Weakening effects on heroes wear off much sooner.", cn="勇者身上的减益效果消失得快得多。")),
    34: (0, Text(ko="아군 몬스터의 강화 효과가 훨씬 빨리 사라집니다.", ja="味方モンスターの強化効果がずっと早く消える。", en="Boons on your monsters wear off much sooner.", cn="己方怪物的增益效果消失得快得多。")),
    35: (0, Text(ko="용사의 맹세 하나마다 용사의 체력과 공격력이 1%씩 불어납니다.", ja="勇者の誓いひとつごとに勇者のHPと攻撃力が1%ずつ増える。", en="Every heroes' oath in force compounds hero health and attack by 1%.", cn="每个生效的勇者之誓使勇者的生命和攻击力复利提高1%。")),
    36: (0, Text(ko="용사가 입히는 피해가 무작위 약화 효과를 남깁니다.", ja="勇者の与えるダメージが無作為な弱体効果を残す。", en="Damage dealt by heroes leaves a random weakening effect.", cn="勇者造成的伤害会附加一个随机减益效果。")),
    37: (0, Text(ko="전투를 치를 때마다 마왕군이 지쳐 갑니다.", ja="戦闘を重ねるたびに魔王軍が疲れていく。", en="Your forces tire a little more after every battle.", cn="每打一场仗，魔王军就更加疲惫。")),
    38: (0, Text(ko="대공세의 용사가 여신의 축복을 하나 더 받습니다.", ja="総攻撃では勇者が女神の祝福をひとつ多く受ける。", en="In sieges the heroes carry one more goddess blessing.", cn="总攻中的勇者多获得一个女神祝福。")),
    39: (0, Text(ko="상인의 가격이 10% 오르고, 100일마다 더 오릅니다.", ja="商人の値段が10%上がり、100日ごとにさらに上がる。", en="Dealers charge 10% more, and more again every 100 days.", cn="商人的价格提高10%，每100天还会再涨。")),
    40: (0, Text(ko="대장이 아닌 모든 용사가 정예로 나타납니다.", ja="大将以外のすべての勇者が精鋭として現れる。", en="Every hero but the champion arrives as an elite.", cn="除首领外的所有勇者都以精锐身份出现。")),
    41: (0, Text(ko="용사의 체력이 5배, 공격력이 2.5배, 속도가 1.4배가 되고 스킬을 셋 더 배웁니다.", ja="勇者のHPが5倍、攻撃力が2.5倍、速度が1.4倍になり、スキルを三つ多く覚える。", en="Heroes have 5 times the health, 2.5 times the attack, 1.4 times the speed and three more skills.", cn="勇者的生命变为5倍，攻击力2.5倍，速度1.4倍，并多掌握三个技能。")),
    42: (0, Text(ko="양쪽의 강화와 약화 효과가 아주 빨리 사라집니다.", ja="双方の強化と弱体効果がとても早く消える。", en="Boons and weakening effects on both sides wear off very quickly.", cn="双方的增益与减益效果都消失得非常快。")),
    43: (0.02, Text(ko="방이 발동할 때마다 다음 충전이 조금씩 길어집니다.", ja="部屋が発動するたびに次の充填が少しずつ長くなる。", en="Each time a room fires, its next charge takes a little longer.", cn="房间每次发动后，下次充能都会稍微变长。")),
    44: (10, Text(ko="대공세가 끝날 때마다 방의 유지비를 골드로 치러야 합니다.", ja="総攻撃が終わるたびに部屋の維持費をゴールドで払う。", en="After every siege your rooms cost upkeep in gold.", cn="每次总攻结束后都要用金币支付房间维护费。")),
    45: (0, Text(ko="판을 시작할 때 신전 세 개가 더 서고, 용사가 위아래 입구로도 쳐들어옵니다.", ja="挑戦の開始時に神殿がさらに三つ建ち、勇者が上下の入口からも攻め込む。", en="Three more shrines stand at the start of the run, and heroes also use the upper and lower gates.", cn="开局时多出现三座神殿，勇者也会从上下入口攻入。")),
    46: (0, Text(ko="모든 대공세의 용사가 여신의 축복을 둘 더 받습니다.", ja="すべての総攻撃で勇者が女神の祝福をふたつ多く受ける。", en="In every siege the heroes carry two more goddess blessings.", cn="每次总攻中的勇者多获得两个女神祝福。")),
    47: (0, Text(ko="용사마다 무작위 등급이 매겨집니다.", ja="勇者ごとに無作為な等級が付く。", en="Every hero is given a random grade.", cn="每名勇者都会被赋予随机等级。")),
    48: (0, Text(ko="용사가 강한 장비를 하나씩 지니고 옵니다.", ja="勇者が強い装備をひとつずつ身に着けてくる。", en="Every hero carries a strong piece of equipment.", cn="每名勇者都会携带一件强力装备。")),
    49: (0.05, Text(ko="마왕의 방에 용사가 몰려들수록 마왕과 그 방의 몬스터가 느려집니다.", ja="魔王の部屋に勇者が押し寄せるほど、魔王とその部屋のモンスターが遅くなる。", en="The more heroes crowd the demon king's room, the slower he and its monsters act.", cn="涌入魔王房间的勇者越多，魔王与房内怪物的行动越慢。")),
    50: (0, Text(ko="정해진 날에는 대장 대신 여신의 용사가 나타납니다.", ja="決まった日には大将の代わりに女神の勇者が現れる。", en="On fated days a goddess-blessed hero takes the champion's place.", cn="在特定的日子里，女神的勇者会取代首领出现。")),
}

# The name of each band, which every level of the band shows with its number.
BAND_NAMES = {
    "eNormal": Text(ko="보통", ja="ノーマル", en="Normal", cn="普通"),
    "eHard": Text(ko="어려움", ja="ハード", en="Hard", cn="困难"),
    "eOrdeal": Text(ko="시련", ja="試練", en="Ordeal", cn="试炼"),
    "eLegend": Text(ko="전설", ja="伝説", en="Legend", cn="传说"),
    "eMyth": Text(ko="신화", ja="神話", en="Myth", cn="神话"),
    "eReal": Text(ko="진실", ja="真実", en="Truth", cn="真实"),
    "eDoom": Text(ko="파멸", ja="破滅", en="Doom", cn="毁灭"),
}
