"""Hero-upgrade cards: the run's slowly mounting strength of the invaders. Cards of one family share their name
(the sprite id, with the step shown under it) and their description (the text id); every card is offered in
season 1.

A card's name is "HEROUPG_" + its sprite id and its description "HEROUPGDSC_" + its text id, so the texts below are
keyed by those ids, not by card key.
"""
from ..core.text import Text
from .skill_model import num
from .text import L

HEADER = ["Key", "Step", "Value", "Value2", "Bonus", "Active", "Buff", "Icon", "User", "Invoke", "String", "Cmd",
          "Sprite", "Season"]
SEASON = 1


class Card:
    def __init__(self, key, step, value, cmd, sprite, text, value2=0, bonus=1, buff="-", icon="-", user="eHero",
                 invoke="-"):
        self.key = key
        self.step = step
        self.value = value
        self.value2 = value2
        self.bonus = bonus
        self.buff = buff
        self.icon = icon
        self.user = user
        self.invoke = invoke
        self.text = text
        self.cmd = cmd
        self.sprite = sprite

    def row(self):
        return [self.key, str(self.step), num(self.value), num(self.value2), str(self.bonus), "true", self.buff,
                self.icon, self.user, self.invoke, self.text, self.cmd, self.sprite, str(SEASON)]


CARDS = []
NAMES = {}
DESCS = {}


def family(keys, values, cmd, sprite, name, text, desc, buff=None, user="eHero", invoke="-", bonus=(1, 2, 3),
           steps=None, value2=0, icon=None):
    NAMES.setdefault(sprite, L(name))
    DESCS.setdefault(text, L(desc))
    steps = steps or ([i + 1 for i in range(len(keys))] if len(keys) > 1 else [0])
    for i, key in enumerate(keys):
        CARDS.append(Card(key, steps[i], values[i], cmd, sprite, text, value2=value2, bonus=bonus[i],
                          buff=buff or "-", icon=icon or buff or "-", user=user, invoke=invoke))


def tiers(stem, n=3):
    return [f"{stem}{i}" for i in range(1, n + 1)]


# Buffs the heroes bring into battle.
BY_HP = (Text(en="Heroes enter battle with [BUFF] equal to [V1P] of their maximum HP.", ko="용사가 최대 체력의 [V1P]만큼 [BUFF] 효과를 지니고 전투에 들어옵니다.", ja="勇者が最大HPの[V1P]の[BUFF]を持って戦闘に入る。", cn="勇者携带等同最大生命[V1P]的[BUFF]进入战斗。"))
GIVE = (Text(en="Heroes enter battle with [V1] [BUFF].", ko="용사가 [BUFF] [V1]중첩을 지니고 전투에 들어옵니다.", ja="勇者が[BUFF]を[V1]持って戦闘に入る。", cn="勇者携带[V1]层[BUFF]进入战斗。"))
MON_GIVE = (Text(en="Monsters are burdened with [V1] [BUFF] when battle begins.", ko="전투가 시작되면 몬스터가 [BUFF] [V1]중첩을 짊어집니다.", ja="戦闘が始まると、モンスターが[BUFF]を[V1]背負う。", cn="战斗开始时，怪物背负[V1]层[BUFF]。"))
MON_BY_HP = (Text(en="Monsters are burdened with [BUFF] equal to [V1P] of their maximum HP when battle begins.", ko="전투가 시작되면 몬스터가 최대 체력의 [V1P]만큼 [BUFF] 효과를 짊어집니다.", ja="戦闘が始まると、モンスターが最大HPの[V1P]の[BUFF]を背負う。", cn="战斗开始时，怪物背负等同最大生命[V1P]的[BUFF]。"))
IMMUNE = (Text(en="Heroes become immune to [BUFF].", ko="용사가 [BUFF]에 면역이 됩니다.", ja="勇者が[BUFF]を受けつけなくなる。", cn="勇者免疫[BUFF]。"))

HB, MD, HI = "eHeroBuff", "eMonsterDebuff", "eHeroImmune"

family(tiers("eHUHeroArmorByHP"), (0.05, 0.1, 0.15), "eUpgHeroBuffByHP", "HeroArmorByHP",
       Text(en="Plated Ranks", ko="철갑 대열", ja="鉄鎧の隊列", cn="铁甲队列"), "HeroBuffByHP", BY_HP, "eArmor", invoke=HB)
family(tiers("eHUHeroRageByDays"), (0.2, 0.4, 0.6), "eUpgHeroBuffByDay", "HeroRageByDays",
       Text(en="Mounting Grudge", ko="쌓이는 원한", ja="積もる恨み", cn="积怨"), "HeroBuffByDay",
       Text(en="Heroes enter battle with [BUFF] equal to [V1P] of the day count.", ko="용사가 날짜 수의 [V1P]만큼 [BUFF] 효과를 지니고 전투에 들어옵니다.", ja="勇者が日数の[V1P]の[BUFF]を持って戦闘に入る。", cn="勇者携带等同天数[V1P]的[BUFF]进入战斗。"),
       "eRage", invoke=HB)
family(tiers("eHUMonBurnByHP"), (0.02, 0.04, 0.06), "eUpgMonBuffByHP", "MonBurnByHP",
       Text(en="Holy Kindling", ko="성스러운 불씨", ja="聖なる火種", cn="圣火引燃"), "MonBuffByHP", MON_BY_HP, "eBurn", user="eMonster",
       invoke=MD)
family(["eHUHeroBerserk"], (10,), "eUpgHeroGiveBuff", "HeroBerserk",
       Text(en="Berserker Creed", ko="광전사의 신조", ja="狂戦士の信条", cn="狂战士信条"), "HeroGiveBuff", GIVE, "eBerserk", invoke=HB,
       bonus=(4,))
family(tiers("eHUHeroVampByHP"), (0.02, 0.04, 0.06), "eUpgHeroBuffByHP", "HeroVampByHP",
       Text(en="Blood Pact", ko="피의 계약", ja="血の盟約", cn="血之盟约"), "HeroBuffByHP", BY_HP, "eVamp", invoke=HB)
family(tiers("eHUHeroHaste"), (1, 2, 3), "eUpgHeroGiveBuff", "HeroHaste",
       Text(en="Forced March", ko="강행군", ja="強行軍", cn="急行军"), "HeroGiveBuff", GIVE, "eHaste", invoke=HB)
family(tiers("eHUMonSlow"), (1, 2, 3), "eUpgMonGiveBuff", "MonSlow",
       Text(en="Holy Shackles", ko="성스러운 족쇄", ja="聖なる足枷", cn="圣之枷锁"), "MonGiveBuff", MON_GIVE, "eSlow", user="eMonster",
       invoke=MD)
family(tiers("eHUHeroFocus"), (1, 2, 3), "eUpgHeroGiveBuff", "HeroFocus",
       Text(en="Drilled Aim", ko="훈련된 조준", ja="鍛えた狙い", cn="训练瞄准"), "HeroGiveBuff", GIVE, "eFocus", invoke=HB)
family(tiers("eHUMonConfuse"), (1, 1, 2), "eUpgMonGiveBuff", "MonConfuse",
       Text(en="Bewildering Hymn", ko="혼란의 찬가", ja="惑わしの賛歌", cn="迷乱圣歌"), "MonGiveBuff", MON_GIVE, "eConfuse", user="eMonster",
       invoke=MD)
family(tiers("eHUMonStun"), (1, 1, 2), "eUpgMonGiveBuff", "MonStun",
       Text(en="Thunderous Prayer", ko="우레의 기도", ja="雷鳴の祈り", cn="雷鸣祷言"), "MonGiveBuff", MON_GIVE, "eStun", user="eMonster",
       invoke=MD)
family(tiers("eHUMonVulnerable"), (2, 3, 4), "eUpgMonGiveBuff", "MonVulnerable",
       Text(en="Marked for Ruin", ko="파멸의 표식", ja="破滅の印", cn="毁灭印记"), "MonGiveBuff", MON_GIVE, "eVulnerable", user="eMonster",
       invoke=MD)
family(tiers("eHUHeroBlock"), (1, 2, 3), "eUpgHeroGiveBuff", "HeroBlock",
       Text(en="Shield Drill", ko="방패 훈련", ja="盾の訓練", cn="盾牌操练"), "HeroGiveBuff", GIVE, "eBlock", invoke=HB)
family(tiers("eHUMonWeak"), (1, 2, 3), "eUpgMonGiveBuff", "MonWeak",
       Text(en="Sapping Rite", ko="기력 흡수 의식", ja="力奪いの儀", cn="夺力仪式"), "MonGiveBuff", MON_GIVE, "eWeak", user="eMonster",
       invoke=MD)
family(tiers("eHUMonFeeble"), (1, 2, 3), "eUpgMonGiveBuff", "MonFeeble",
       Text(en="Languor Chant", ko="나른함의 주문", ja="倦怠の詠唱", cn="倦怠咏唱"), "MonGiveBuff", MON_GIVE, "eFeeble", user="eMonster",
       invoke=MD)
family(["eHUHeroBlock4", "eHUHeroBlock5", "eHUHeroBlock6"], (4, 5, 6), "eUpgHeroStatus", "HeroBlock",
       Text(en="Shield Drill", ko="방패 훈련", ja="盾の訓練", cn="盾牌操练"), "HeroGiveBuff", GIVE, "eBlock", invoke=HB, bonus=(4, 5, 6),
       steps=[4, 5, 6])
family(tiers("eHUHeroEvade"), (1, 2, 3), "eUpgHeroGiveBuff", "HeroEvade",
       Text(en="Nimble Training", ko="몸놀림 훈련", ja="身のこなし訓練", cn="身法训练"), "HeroGiveBuff", GIVE, "eEvade", invoke=HB)
family(tiers("eHUHeroRegenByHP"), (0.03, 0.06, 0.09), "eUpgHeroBuffByHP", "HeroRegenByHP",
       Text(en="Field Medicine", ko="야전 의술", ja="野戦医術", cn="战地医术"), "HeroBuffByHP", BY_HP, "eRegen", invoke=HB)
family(tiers("eHUMonShockByHPMax"), (0.02, 0.04, 0.06), "eUpgMonBuffByHP", "MonShockByHP",
       Text(en="Storm Blessing", ko="폭풍의 축복", ja="嵐の祝福", cn="风暴祝福"), "MonBuffByHP", MON_BY_HP, "eShock", user="eMonster",
       invoke=MD)
family(tiers("eHUMonPoisonHPMax"), (0.02, 0.04, 0.06), "eUpgMonBuffByHP", "MonPoisonByHP",
       Text(en="Tainted Wells", ko="오염된 우물", ja="汚れた井戸", cn="污染之井"), "MonBuffByHP", MON_BY_HP, "ePoison", user="eMonster",
       invoke=MD)
family(tiers("eHUHeroImmune"), (1, 2, 3), "eUpgHeroGiveBuff", "HeroImmune",
       Text(en="Warding Amulet", ko="수호 부적", ja="守りの護符", cn="护身符"), "HeroGiveBuff", GIVE, "eImmune", invoke=HB)
family(tiers("eHUMonFear"), (1, 1, 2), "eUpgMonGiveBuff", "MonFear",
       Text(en="Dread Banner", ko="공포의 깃발", ja="恐怖の旗", cn="恐惧之旗"), "MonGiveBuff", MON_GIVE, "eFear", user="eMonster",
       invoke=MD)
family(tiers("eHUMonCharm"), (1, 1, 2), "eUpgMonGiveBuff", "MonCharm",
       Text(en="Siren Standard", ko="유혹의 군기", ja="誘惑の軍旗", cn="诱惑军旗"), "MonGiveBuff", MON_GIVE, "eCharm", user="eMonster",
       invoke=MD)
family(tiers("eHUHeroTrapevade"), (1, 2, 3), "eUpgHeroGiveBuff", "HeroTrapevade",
       Text(en="Scout Reports", ko="정찰 보고", ja="斥候の報告", cn="斥候报告"), "HeroGiveBuff", GIVE, "eTrapevade", invoke=HB)
family(tiers("eHUMonBlind"), (1, 2, 3), "eUpgMonGiveBuff", "MonBlind",
       Text(en="Glare of Dawn", ko="새벽의 섬광", ja="暁の眩光", cn="晨曦强光"), "MonGiveBuff", MON_GIVE, "eBlind", user="eMonster",
       invoke=MD)
family(tiers("eHUHeroThornsByHP"), (0.03, 0.06, 0.09), "eUpgHeroBuffByHP", "HeroThornsByHP",
       Text(en="Barbed Mail", ko="가시 사슬갑옷", ja="棘の鎖帷子", cn="倒刺锁甲"), "HeroBuffByHP", BY_HP, "eThorns", invoke=HB)
family(tiers("eHUHeroUndead"), (1, 1, 2), "eUpgHeroGiveBuff", "HeroUndead",
       Text(en="Second Wind", ko="두 번째 숨결", ja="二度目の息吹", cn="重振旗鼓"), "HeroGiveBuff", GIVE, "eUndead", invoke=HB)
family(tiers("eHUHeroAbsorb"), (1, 2, 3), "eUpgHeroGiveBuff", "HeroAbsorb",
       Text(en="Padded Gambeson", ko="누빔 갑옷", ja="綿入れ鎧", cn="棉甲"), "HeroGiveBuff", GIVE, "eAbsorb", invoke=HB)

# One immunity per card, each a card of its own.
for kind, buff, name in [
    ("Burn", "eBurn", Text(en="Fireproof Cloak", ko="방화 망토", ja="耐火の外套", cn="防火斗篷")),
    ("Slow", "eSlow", Text(en="Swift Boots", ko="날랜 장화", ja="疾風の長靴", cn="疾风长靴")),
    ("Confuse", "eConfuse", Text(en="Clear Mind", ko="맑은 정신", ja="澄んだ心", cn="清明心神")),
    ("Stun", "eStun", Text(en="Steady Helm", ko="굳건한 투구", ja="揺るがぬ兜", cn="稳固头盔")),
    ("Vulnerable", "eVulnerable", Text(en="Seamless Armor", ko="빈틈없는 갑옷", ja="隙なき鎧", cn="无隙铠甲")),
    ("Weak", "eWeak", Text(en="Iron Will", ko="강철 의지", ja="鋼の意志", cn="钢铁意志")),
    ("Shock", "eShock", Text(en="Grounding Charm", ko="접지 부적", ja="アースの護符", cn="接地护符")),
    ("Poison", "ePoison", Text(en="Antidote Kit", ko="해독 도구", ja="解毒の道具", cn="解毒包")),
    ("Fear", "eFear", Text(en="Fearless Oath", ko="두려움 없는 맹세", ja="恐れなき誓い", cn="无畏誓言")),
    ("Entangle", "eEntangle", Text(en="Cutting Knife", ko="끊는 칼", ja="切り払いの小刀", cn="断缚刀")),
    ("Corpsebomb", "eCorpsebomb", Text(en="Consecrated Shroud", ko="축성된 수의", ja="聖別の屍衣", cn="祝圣裹尸布")),
    ("Charm", "eCharm", Text(en="Faithful Heart", ko="충실한 마음", ja="揺るがぬ心", cn="忠贞之心")),
    ("Blind", "eBlind", Text(en="Keen Eyes", ko="예리한 눈", ja="鋭い眼", cn="锐眼")),
    ("Daze", "eDaze", Text(en="Sure Footing", ko="단단한 발디딤", ja="確かな足場", cn="稳健步伐")),
]:
    family([f"eHUHero{kind}Imm"], (0,), "eUpgHeroImmune", f"Hero{kind}Imm", name, "HeroImmune", IMMUNE, buff,
           invoke=HI, bonus=(3,))

family(["eHUHeroTrapIgnore"], (0.15,), "eUpgHeroTrapIgnore", "HeroTrapIgnore",
       Text(en="Trapwise", ko="함정 숙련", ja="罠慣れ", cn="识破陷阱"), "HeroTrapIgnore",
       Text(en="Each hero has a [V1P] chance to slip past a trap room untouched.", ko="용사가 [V1P] 확률로 함정 방을 무사히 빠져나갑니다.", ja="勇者が[V1P]の確率で罠部屋を無傷ですり抜ける。", cn="勇者有[V1P]的几率安然穿过陷阱房。"),
       bonus=(3,))
family(tiers("eHUMonActionSpdRed", 2), (0.05, 0.1), "eUpgMonActiveSpdRed", "MonActionSpdRed",
       Text(en="Leaden Air", ko="납빛 공기", ja="鉛の空気", cn="铅重之气"), "MonActionSpdRed",
       Text(en="Monsters act [V1P] more slowly.", ko="몬스터의 행동 속도가 [V1P] 느려집니다.", ja="モンスターの行動速度が[V1P]下がる。", cn="怪物行动速度降低[V1P]。"),
       user="eMonster", bonus=(2, 4))
family(tiers("eHUHeroActionSpdInc", 2), (0.05, 0.1), "eUpgHeroActiveSpdInc", "HeroActionSpdInc",
       Text(en="Quickened Blood", ko="빨라진 피", ja="逸る血", cn="沸腾之血"), "HeroActionSpdInc",
       Text(en="Heroes act [V1P] faster.", ko="용사의 행동 속도가 [V1P] 빨라집니다.", ja="勇者の行動速度が[V1P]上がる。", cn="勇者行动速度提高[V1P]。"),
       bonus=(2, 4))
family(["eHUMonAttackMiss"], (0.05,), "eUpgMonAttackMiss", "MonAttackMiss",
       Text(en="Blurred Sight", ko="흐린 시야", ja="霞む視界", cn="视线模糊"), "MonAttackMiss",
       Text(en="Monster attacks miss [V1P] of the time.", ko="몬스터의 공격이 [V1P] 확률로 빗나갑니다.", ja="モンスターの攻撃が[V1P]の確率で外れる。", cn="怪物的攻击有[V1P]的几率落空。"),
       user="eMonster", bonus=(3,))
family(["eHUInstallShrine"], (2,), "eUpgInstallShrine", "InstallShrine",
       Text(en="Wayside Shrines", ko="길가의 사당", ja="道端の祠", cn="路边神龛"), "InstallShrine",
       Text(en="At once, [V1] shrines of the heroes' faith are raised in the dungeon, in empty rooms where there are any.", ko="즉시 던전에 용사들의 사당 [V1]개가 세워집니다. 빈 방이 있으면 그곳에 세워집니다.", ja="すぐにダンジョンへ勇者たちの祠が[V1]つ建てられる。空き部屋があればそこに建つ。", cn="立即在地下城中建起[V1]座勇者信仰的神龛，有空房间时建在空房间。"),
       user="eNone", bonus=(2,))
family(["eHURemoveRoom"], (2,), "eUpgRemoveRoom", "RemoveRoom",
       Text(en="Siege Sappers", ko="공성 공병", ja="攻城工兵", cn="攻城工兵"), "RemoveRoom",
       Text(en="At once, one to [V1] rooms of the dungeon are torn down.", ko="즉시 던전의 방 1~[V1]개가 허물어집니다.", ja="すぐにダンジョンの部屋が1〜[V1]つ取り壊される。", cn="立即拆毁地下城中的1至[V1]个房间。"),
       user="eNone", bonus=(5,))
family(["eHUPowerCostInc"], (2,), "eUpgPowerCostInc", "PowerCostInc",
       Text(en="Warding Sigils", ko="봉인 문양", ja="封印の紋", cn="封印纹章"), "PowerCostInc",
       Text(en="Every power of the demon king costs [V1] more mana.", ko="마왕의 모든 권능이 마나를 [V1] 더 소모합니다.", ja="魔王のすべての権能がマナを[V1]多く消費する。", cn="魔王的所有权能多消耗[V1]点法力。"),
       user="eMawang", bonus=(4,))
family(["eHURemoveMonster"], (2,), "eUpgRemoveMon", "RemoveMonster",
       Text(en="Bounty Hunters", ko="현상금 사냥꾼", ja="賞金稼ぎ", cn="赏金猎人"), "RemoveMonster",
       Text(en="At once, one to [V1] of your monsters are hunted down for good.", ko="즉시 몬스터 1~[V1]마리가 사냥당해 영원히 사라집니다.", ja="すぐにモンスターが1〜[V1]体狩られ、永遠に失われる。", cn="立即有1至[V1]只怪物被猎杀，永远失去。"),
       user="eMonster", bonus=(5,))
family(["eHUHalfSoulGold"], (0,), "eUpgHalfSoulGold", "HalfSoulGold",
       Text(en="Royal Levy", ko="왕실 징수", ja="王家の徴収", cn="王室征税"), "HalfSoulGold",
       Text(en="At once, half of your gold and souls are seized.", ko="즉시 골드와 영혼의 절반을 빼앗깁니다.", ja="すぐにゴールドと魂の半分を奪われる。", cn="立即被夺走一半的金币与灵魂。"),
       user="eNone", bonus=(3,))
family(["eHURemoveSoulGold"], (0,), "eUpgRemoveSoulGold", "RemoveSoulGold",
       Text(en="Total Confiscation", ko="전면 몰수", ja="全面没収", cn="全数没收"), "RemoveSoulGold",
       Text(en="At once, all your gold and souls are seized.", ko="즉시 골드와 영혼을 모두 빼앗깁니다.", ja="すぐにゴールドと魂をすべて奪われる。", cn="立即被夺走全部金币与灵魂。"),
       user="eNone", bonus=(6,))
family(["eHUReduceMWHP"], (0.05,), "eUpgMWHPRedByPower", "ReduceMWHP",
       Text(en="Backlash Curse", ko="반동의 저주", ja="反動の呪い", cn="反噬诅咒"), "ReduceMWHP",
       Text(en="Each power the demon king uses costs him [V1P] of his current HP.", ko="마왕이 권능을 쓸 때마다 현재 체력의 [V1P]를 잃습니다.", ja="魔王が権能を使うたびに現在HPの[V1P]を失う。", cn="魔王每次使用权能失去当前生命的[V1P]。"),
       user="eMawang", bonus=(4,))
# Cards that move the run's global values.
STAT = "eUpgHeroGiveStat"
family(tiers("eHUHeroHPUp"), (0.05, 0.1, 0.15), STAT, "HeroHPUp",
       Text(en="Hearty Rations", ko="든든한 식량", ja="たっぷりの糧食", cn="充足口粮"), "HeroHPUp",
       Text(en="Heroes have [V1P] more HP.", ko="용사의 체력이 [V1P] 늘어납니다.", ja="勇者のHPが[V1P]増える。", cn="勇者生命提高[V1P]。"))
family(tiers("eHUHeroAtkUp"), (0.05, 0.1, 0.15), STAT, "HeroAtkUp",
       Text(en="Whetted Steel", ko="벼린 강철", ja="研いだ鋼", cn="磨砺钢刃"), "HeroAtkUp",
       Text(en="Heroes have [V1P] more attack.", ko="용사의 공격력이 [V1P] 늘어납니다.", ja="勇者の攻撃力が[V1P]増える。", cn="勇者攻击力提高[V1P]。"))
family(tiers("eHUHeroDamageDown"), (0.05, 0.08, 0.1), STAT, "HeroDamageDown",
       Text(en="Tempered Plate", ko="단련된 판금", ja="鍛えた板金", cn="淬炼板甲"), "HeroDamageDown",
       Text(en="Heroes take [V1P] less damage.", ko="용사가 받는 피해가 [V1P] 줄어듭니다.", ja="勇者が受けるダメージが[V1P]減る。", cn="勇者受到的伤害降低[V1P]。"),
       bonus=(2, 3, 4))
family(tiers("eHUMWMonAtkDown", 2), (0.05, 0.1), STAT, "MWMonAtkDown",
       Text(en="Blunting Prayer", ko="무뎌지는 기도", ja="鈍らせる祈り", cn="钝化祷言"), "MWMonAtkDown",
       Text(en="Monsters deal [V1P] less damage.", ko="몬스터가 주는 피해가 [V1P] 줄어듭니다.", ja="モンスターが与えるダメージが[V1P]減る。", cn="怪物造成的伤害降低[V1P]。"),
       user="eMonster", bonus=(2, 4))
family(tiers("eHUMWMonDamageUp", 2), (0.05, 0.1), STAT, "MWMonDamageUp",
       Text(en="Piercing Litany", ko="꿰뚫는 연도", ja="貫く連祷", cn="穿透祷文"), "MWMonDamageUp",
       Text(en="Monsters and the demon king take [V1P] more damage.", ko="몬스터와 마왕이 받는 피해가 [V1P] 늘어납니다.", ja="モンスターと魔王が受けるダメージが[V1P]増える。", cn="怪物与魔王受到的伤害提高[V1P]。"),
       user="eMonster", bonus=(2, 4))
family(tiers("eHUHeroDamageDownByTrap", 2), (0.1, 0.15), STAT, "HeroDamageDownByTrap",
       Text(en="Trap Drills", ko="함정 훈련", ja="罠の訓練", cn="陷阱训练"), "HeroDamageDownByTrap",
       Text(en="Traps deal [V1P] less damage to heroes.", ko="함정이 용사에게 주는 피해가 [V1P] 줄어듭니다.", ja="罠が勇者に与えるダメージが[V1P]減る。", cn="陷阱对勇者造成的伤害降低[V1P]。"),
       bonus=(2, 3))
family(tiers("eHUHeroDamageDownByMW", 2), (0.1, 0.15), STAT, "HeroDamageDownByMW",
       Text(en="Blessed Wards", ko="축복받은 결계", ja="祝福の結界", cn="祝福结界"), "HeroDamageDownByMW",
       Text(en="Heroes take [V1P] less damage from the demon king.", ko="용사가 마왕에게 받는 피해가 [V1P] 줄어듭니다.", ja="勇者が魔王から受けるダメージが[V1P]減る。", cn="勇者受到魔王的伤害降低[V1P]。"),
       bonus=(2, 3))
family(tiers("eHUBattleExpDown", 2), (0.1, 0.2), STAT, "BattleExpDown",
       Text(en="Hollow Victories", ko="공허한 승리", ja="虚しい勝利", cn="空虚的胜利"), "BattleExpDown",
       Text(en="Battles give [V1P] less experience.", ko="전투에서 얻는 경험치가 [V1P] 줄어듭니다.", ja="戦闘で得る経験値が[V1P]減る。", cn="战斗获得的经验降低[V1P]。"),
       user="eNone", bonus=(1, 2))
family(tiers("eHUBattleGoldDown", 2), (0.1, 0.2), STAT, "BattleGoldDown",
       Text(en="Lean Purses", ko="얇은 지갑", ja="薄い財布", cn="干瘪钱袋"), "BattleGoldDown",
       Text(en="Battles give [V1P] less gold.", ko="전투에서 얻는 골드가 [V1P] 줄어듭니다.", ja="戦闘で得るゴールドが[V1P]減る。", cn="战斗获得的金币降低[V1P]。"),
       user="eNone", bonus=(1, 2))
family(tiers("eHUHeroBattleAbilityUp"), (0.03, 0.05, 0.08), STAT, "HeroBattleAbilityUp",
       Text(en="Veteran Cadre", ko="노련한 간부", ja="古参の幹部", cn="老练骨干"), "HeroBattleAbilityUp",
       Text(en="Heroes have [V1P] more HP and attack.", ko="용사의 체력과 공격력이 [V1P] 늘어납니다.", ja="勇者のHPと攻撃力が[V1P]増える。", cn="勇者生命与攻击力提高[V1P]。"),
       bonus=(2, 3, 4))
family(tiers("eHUHeroGetArmorAtEnter"), (0.05, 0.1, 0.15), STAT, "HeroGetArmorAtEnter",
       Text(en="Braced Entry", ko="대비된 진입", ja="備えた突入", cn="戒备突入"), "HeroGetArmorAtEnter",
       Text(en="Heroes gain [BUFF] equal to [V1P] of their current HP when they enter battle.", ko="용사가 전투에 들어설 때 현재 체력의 [V1P]만큼 [BUFF] 효과를 얻습니다.", ja="勇者が戦闘に入るとき、現在HPの[V1P]の[BUFF]を得る。", cn="勇者进入战斗时获得等同当前生命[V1P]的[BUFF]。"),
       icon="eArmor")
family(["eHUInstallShrineAndChargingSpdUp"], (2,), "eUpgInstallShrine", "InstallShrineAndChargingSpdUp",
       Text(en="Pilgrim Chapels", ko="순례자의 예배당", ja="巡礼者の礼拝堂", cn="朝圣礼拜堂"), "InstallShrineAndChargingSpdUp",
       Text(en="At once, [V1] shrines of the heroes' faith are raised in the dungeon, and shrines charge [V2P] faster.", ko="즉시 던전에 용사들의 사당 [V1]개가 세워지고, 사당의 충전이 [V2P] 빨라집니다.", ja="すぐにダンジョンへ勇者たちの祠が[V1]つ建てられ、祠の充填が[V2P]速くなる。", cn="立即在地下城中建起[V1]座勇者信仰的神龛，神龛充能速度提高[V2P]。"),
       user="eNone", bonus=(3,), value2=0.2)
family(tiers("eHUHeroDebuffPenRateUp", 2), (0.05, 0.1), STAT, "HeroDebuffPenRateUp",
       Text(en="Blessed Skin", ko="축복받은 피부", ja="祝福の肌", cn="祝福之肤"), "HeroDebuffPenRateUp",
       Text(en="Debuffs laid on heroes miss [V1P] of the time.", ko="용사에게 거는 약화 효과가 [V1P] 확률로 빗나갑니다.", ja="勇者にかける弱体効果が[V1P]の確率で外れる。", cn="施加于勇者的减益效果有[V1P]的几率落空。"),
       bonus=(2, 4))
family(tiers("eHUMonBuffMissRate", 2), (0.05, 0.1), STAT, "MonBuffMissRate",
       Text(en="Profaned Boons", ko="더럽혀진 은혜", ja="穢れた恩恵", cn="玷污恩赐"), "MonBuffMissRate",
       Text(en="Buffs given to monsters miss [V1P] of the time.", ko="몬스터에게 주는 강화 효과가 [V1P] 확률로 빗나갑니다.", ja="モンスターへの強化効果が[V1P]の確率で外れる。", cn="给予怪物的增益效果有[V1P]的几率落空。"),
       user="eMonster", bonus=(2, 4))
family(["eHUHeroCounterAttackRate"], (0.05,), STAT, "HeroCounterAttackRate",
       Text(en="Riposte Drill", ko="반격 훈련", ja="反撃の訓練", cn="反击训练"), "HeroCounterAttackRate",
       Text(en="A hero struck by a monster strikes back [V1P] of the time.", ko="몬스터에게 맞은 용사가 [V1P] 확률로 반격합니다.", ja="モンスターに攻撃された勇者が[V1P]の確率で反撃する。", cn="被怪物攻击的勇者有[V1P]的几率反击。"),
       bonus=(3,))


def names():
    return sorted(NAMES.items())


def descriptions():
    return sorted(DESCS.items())
