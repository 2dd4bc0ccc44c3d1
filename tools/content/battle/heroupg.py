"""Hero-upgrade cards: the run's slowly mounting strength of the invaders. Cards of one family share their name
(the sprite id, with the step shown under it) and their description (the text id); every card is offered in
season 1.

A card's name is "HEROUPG_" + its sprite id and its description "HEROUPGDSC_" + its text id, so the texts below are
keyed by those ids, not by card key.
"""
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
BY_HP = ("Heroes enter battle with [BUFF] equal to [V1P] of their maximum HP.|용사가 최대 체력의 [V1P]만큼 [BUFF] 효과를 지니고 전투에 들어옵니다.|勇者が最大HPの[V1P]の[BUFF]を持って戦闘に入る。|勇者携带等同最大生命[V1P]的[BUFF]进入战斗。")
GIVE = ("Heroes enter battle with [V1] [BUFF].|용사가 [BUFF] [V1]중첩을 지니고 전투에 들어옵니다.|勇者が[BUFF]を[V1]持って戦闘に入る。|勇者携带[V1]层[BUFF]进入战斗。")
MON_GIVE = ("Monsters are burdened with [V1] [BUFF] when battle begins.|전투가 시작되면 몬스터가 [BUFF] [V1]중첩을 짊어집니다.|戦闘が始まると、モンスターが[BUFF]を[V1]背負う。|战斗开始时，怪物背负[V1]层[BUFF]。")
MON_BY_HP = ("Monsters are burdened with [BUFF] equal to [V1P] of their maximum HP when battle begins.|전투가 시작되면 몬스터가 최대 체력의 [V1P]만큼 [BUFF] 효과를 짊어집니다.|戦闘が始まると、モンスターが最大HPの[V1P]の[BUFF]を背負う。|战斗开始时，怪物背负等同最大生命[V1P]的[BUFF]。")
IMMUNE = ("Heroes become immune to [BUFF].|용사가 [BUFF]에 면역이 됩니다.|勇者が[BUFF]を受けつけなくなる。|勇者免疫[BUFF]。")

HB, MD, HI = "eHeroBuff", "eMonsterDebuff", "eHeroImmune"

family(tiers("eHUHeroArmorByHP"), (0.05, 0.1, 0.15), "eUpgHeroBuffByHP", "HeroArmorByHP",
       "Plated Ranks|철갑 대열|鉄鎧の隊列|铁甲队列", "HeroBuffByHP", BY_HP, "eArmor", invoke=HB)
family(tiers("eHUHeroRageByDays"), (0.2, 0.4, 0.6), "eUpgHeroBuffByDay", "HeroRageByDays",
       "Mounting Grudge|쌓이는 원한|積もる恨み|积怨", "HeroBuffByDay",
       "Heroes enter battle with [BUFF] equal to [V1P] of the day count.|용사가 날짜 수의 [V1P]만큼 [BUFF] 효과를 지니고 전투에 들어옵니다.|勇者が日数の[V1P]の[BUFF]を持って戦闘に入る。|勇者携带等同天数[V1P]的[BUFF]进入战斗。",
       "eRage", invoke=HB)
family(tiers("eHUMonBurnByHP"), (0.02, 0.04, 0.06), "eUpgMonBuffByHP", "MonBurnByHP",
       "Holy Kindling|성스러운 불씨|聖なる火種|圣火引燃", "MonBuffByHP", MON_BY_HP, "eBurn", user="eMonster",
       invoke=MD)
family(["eHUHeroBerserk"], (10,), "eUpgHeroGiveBuff", "HeroBerserk",
       "Berserker Creed|광전사의 신조|狂戦士の信条|狂战士信条", "HeroGiveBuff", GIVE, "eBerserk", invoke=HB,
       bonus=(4,))
family(tiers("eHUHeroVampByHP"), (0.02, 0.04, 0.06), "eUpgHeroBuffByHP", "HeroVampByHP",
       "Blood Pact|피의 계약|血の盟約|血之盟约", "HeroBuffByHP", BY_HP, "eVamp", invoke=HB)
family(tiers("eHUHeroHaste"), (1, 2, 3), "eUpgHeroGiveBuff", "HeroHaste",
       "Forced March|강행군|強行軍|急行军", "HeroGiveBuff", GIVE, "eHaste", invoke=HB)
family(tiers("eHUMonSlow"), (1, 2, 3), "eUpgMonGiveBuff", "MonSlow",
       "Holy Shackles|성스러운 족쇄|聖なる足枷|圣之枷锁", "MonGiveBuff", MON_GIVE, "eSlow", user="eMonster",
       invoke=MD)
family(tiers("eHUHeroFocus"), (1, 2, 3), "eUpgHeroGiveBuff", "HeroFocus",
       "Drilled Aim|훈련된 조준|鍛えた狙い|训练瞄准", "HeroGiveBuff", GIVE, "eFocus", invoke=HB)
family(tiers("eHUMonConfuse"), (1, 1, 2), "eUpgMonGiveBuff", "MonConfuse",
       "Bewildering Hymn|혼란의 찬가|惑わしの賛歌|迷乱圣歌", "MonGiveBuff", MON_GIVE, "eConfuse", user="eMonster",
       invoke=MD)
family(tiers("eHUMonStun"), (1, 1, 2), "eUpgMonGiveBuff", "MonStun",
       "Thunderous Prayer|우레의 기도|雷鳴の祈り|雷鸣祷言", "MonGiveBuff", MON_GIVE, "eStun", user="eMonster",
       invoke=MD)
family(tiers("eHUMonVulnerable"), (2, 3, 4), "eUpgMonGiveBuff", "MonVulnerable",
       "Marked for Ruin|파멸의 표식|破滅の印|毁灭印记", "MonGiveBuff", MON_GIVE, "eVulnerable", user="eMonster",
       invoke=MD)
family(tiers("eHUHeroBlock"), (1, 2, 3), "eUpgHeroGiveBuff", "HeroBlock",
       "Shield Drill|방패 훈련|盾の訓練|盾牌操练", "HeroGiveBuff", GIVE, "eBlock", invoke=HB)
family(tiers("eHUMonWeak"), (1, 2, 3), "eUpgMonGiveBuff", "MonWeak",
       "Sapping Rite|기력 흡수 의식|力奪いの儀|夺力仪式", "MonGiveBuff", MON_GIVE, "eWeak", user="eMonster",
       invoke=MD)
family(tiers("eHUMonFeeble"), (1, 2, 3), "eUpgMonGiveBuff", "MonFeeble",
       "Languor Chant|나른함의 주문|倦怠の詠唱|倦怠咏唱", "MonGiveBuff", MON_GIVE, "eFeeble", user="eMonster",
       invoke=MD)
family(["eHUHeroBlock4", "eHUHeroBlock5", "eHUHeroBlock6"], (4, 5, 6), "eUpgHeroStatus", "HeroBlock",
       "Shield Drill|방패 훈련|盾の訓練|盾牌操练", "HeroGiveBuff", GIVE, "eBlock", invoke=HB, bonus=(4, 5, 6),
       steps=[4, 5, 6])
family(tiers("eHUHeroEvade"), (1, 2, 3), "eUpgHeroGiveBuff", "HeroEvade",
       "Nimble Training|몸놀림 훈련|身のこなし訓練|身法训练", "HeroGiveBuff", GIVE, "eEvade", invoke=HB)
family(tiers("eHUHeroRegenByHP"), (0.03, 0.06, 0.09), "eUpgHeroBuffByHP", "HeroRegenByHP",
       "Field Medicine|야전 의술|野戦医術|战地医术", "HeroBuffByHP", BY_HP, "eRegen", invoke=HB)
family(tiers("eHUMonShockByHPMax"), (0.02, 0.04, 0.06), "eUpgMonBuffByHP", "MonShockByHP",
       "Storm Blessing|폭풍의 축복|嵐の祝福|风暴祝福", "MonBuffByHP", MON_BY_HP, "eShock", user="eMonster",
       invoke=MD)
family(tiers("eHUMonPoisonHPMax"), (0.02, 0.04, 0.06), "eUpgMonBuffByHP", "MonPoisonByHP",
       "Tainted Wells|오염된 우물|汚れた井戸|污染之井", "MonBuffByHP", MON_BY_HP, "ePoison", user="eMonster",
       invoke=MD)
family(tiers("eHUHeroImmune"), (1, 2, 3), "eUpgHeroGiveBuff", "HeroImmune",
       "Warding Amulet|수호 부적|守りの護符|护身符", "HeroGiveBuff", GIVE, "eImmune", invoke=HB)
family(tiers("eHUMonFear"), (1, 1, 2), "eUpgMonGiveBuff", "MonFear",
       "Dread Banner|공포의 깃발|恐怖の旗|恐惧之旗", "MonGiveBuff", MON_GIVE, "eFear", user="eMonster",
       invoke=MD)
family(tiers("eHUMonCharm"), (1, 1, 2), "eUpgMonGiveBuff", "MonCharm",
       "Siren Standard|유혹의 군기|誘惑の軍旗|诱惑军旗", "MonGiveBuff", MON_GIVE, "eCharm", user="eMonster",
       invoke=MD)
family(tiers("eHUHeroTrapevade"), (1, 2, 3), "eUpgHeroGiveBuff", "HeroTrapevade",
       "Scout Reports|정찰 보고|斥候の報告|斥候报告", "HeroGiveBuff", GIVE, "eTrapevade", invoke=HB)
family(tiers("eHUMonBlind"), (1, 2, 3), "eUpgMonGiveBuff", "MonBlind",
       "Glare of Dawn|새벽의 섬광|暁の眩光|晨曦强光", "MonGiveBuff", MON_GIVE, "eBlind", user="eMonster",
       invoke=MD)
family(tiers("eHUHeroThornsByHP"), (0.03, 0.06, 0.09), "eUpgHeroBuffByHP", "HeroThornsByHP",
       "Barbed Mail|가시 사슬갑옷|棘の鎖帷子|倒刺锁甲", "HeroBuffByHP", BY_HP, "eThorns", invoke=HB)
family(tiers("eHUHeroUndead"), (1, 1, 2), "eUpgHeroGiveBuff", "HeroUndead",
       "Second Wind|두 번째 숨결|二度目の息吹|重振旗鼓", "HeroGiveBuff", GIVE, "eUndead", invoke=HB)
family(tiers("eHUHeroAbsorb"), (1, 2, 3), "eUpgHeroGiveBuff", "HeroAbsorb",
       "Padded Gambeson|누빔 갑옷|綿入れ鎧|棉甲", "HeroGiveBuff", GIVE, "eAbsorb", invoke=HB)

# One immunity per card, each a card of its own.
for kind, buff, name in [
    ("Burn", "eBurn", "Fireproof Cloak|방화 망토|耐火の外套|防火斗篷"),
    ("Slow", "eSlow", "Swift Boots|날랜 장화|疾風の長靴|疾风长靴"),
    ("Confuse", "eConfuse", "Clear Mind|맑은 정신|澄んだ心|清明心神"),
    ("Stun", "eStun", "Steady Helm|굳건한 투구|揺るがぬ兜|稳固头盔"),
    ("Vulnerable", "eVulnerable", "Seamless Armor|빈틈없는 갑옷|隙なき鎧|无隙铠甲"),
    ("Weak", "eWeak", "Iron Will|강철 의지|鋼の意志|钢铁意志"),
    ("Shock", "eShock", "Grounding Charm|접지 부적|アースの護符|接地护符"),
    ("Poison", "ePoison", "Antidote Kit|해독 도구|解毒の道具|解毒包"),
    ("Fear", "eFear", "Fearless Oath|두려움 없는 맹세|恐れなき誓い|无畏誓言"),
    ("Entangle", "eEntangle", "Cutting Knife|끊는 칼|切り払いの小刀|断缚刀"),
    ("Corpsebomb", "eCorpsebomb", "Consecrated Shroud|축성된 수의|聖別の屍衣|祝圣裹尸布"),
    ("Charm", "eCharm", "Faithful Heart|충실한 마음|揺るがぬ心|忠贞之心"),
    ("Blind", "eBlind", "Keen Eyes|예리한 눈|鋭い眼|锐眼"),
    ("Daze", "eDaze", "Sure Footing|단단한 발디딤|確かな足場|稳健步伐"),
]:
    family([f"eHUHero{kind}Imm"], (0,), "eUpgHeroImmune", f"Hero{kind}Imm", name, "HeroImmune", IMMUNE, buff,
           invoke=HI, bonus=(3,))

family(["eHUHeroTrapIgnore"], (0.15,), "eUpgHeroTrapIgnore", "HeroTrapIgnore",
       "Trapwise|함정 숙련|罠慣れ|识破陷阱", "HeroTrapIgnore",
       "Each hero has a [V1P] chance to slip past a trap room untouched.|용사가 [V1P] 확률로 함정 방을 무사히 빠져나갑니다.|勇者が[V1P]の確率で罠部屋を無傷ですり抜ける。|勇者有[V1P]的几率安然穿过陷阱房。",
       bonus=(3,))
family(tiers("eHUMonActionSpdRed", 2), (0.05, 0.1), "eUpgMonActiveSpdRed", "MonActionSpdRed",
       "Leaden Air|납빛 공기|鉛の空気|铅重之气", "MonActionSpdRed",
       "Monsters act [V1P] more slowly.|몬스터의 행동 속도가 [V1P] 느려집니다.|モンスターの行動速度が[V1P]下がる。|怪物行动速度降低[V1P]。",
       user="eMonster", bonus=(2, 4))
family(tiers("eHUHeroActionSpdInc", 2), (0.05, 0.1), "eUpgHeroActiveSpdInc", "HeroActionSpdInc",
       "Quickened Blood|빨라진 피|逸る血|沸腾之血", "HeroActionSpdInc",
       "Heroes act [V1P] faster.|용사의 행동 속도가 [V1P] 빨라집니다.|勇者の行動速度が[V1P]上がる。|勇者行动速度提高[V1P]。",
       bonus=(2, 4))
family(["eHUMonAttackMiss"], (0.05,), "eUpgMonAttackMiss", "MonAttackMiss",
       "Blurred Sight|흐린 시야|霞む視界|视线模糊", "MonAttackMiss",
       "Monster attacks miss [V1P] of the time.|몬스터의 공격이 [V1P] 확률로 빗나갑니다.|モンスターの攻撃が[V1P]の確率で外れる。|怪物的攻击有[V1P]的几率落空。",
       user="eMonster", bonus=(3,))
family(["eHUInstallShrine"], (2,), "eUpgInstallShrine", "InstallShrine",
       "Wayside Shrines|길가의 사당|道端の祠|路边神龛", "InstallShrine",
       "At once, [V1] shrines of the heroes' faith are raised in the dungeon, in empty rooms where there are any.|즉시 던전에 용사들의 사당 [V1]개가 세워집니다. 빈 방이 있으면 그곳에 세워집니다.|すぐにダンジョンへ勇者たちの祠が[V1]つ建てられる。空き部屋があればそこに建つ。|立即在地下城中建起[V1]座勇者信仰的神龛，有空房间时建在空房间。",
       user="eNone", bonus=(2,))
family(["eHURemoveRoom"], (2,), "eUpgRemoveRoom", "RemoveRoom",
       "Siege Sappers|공성 공병|攻城工兵|攻城工兵", "RemoveRoom",
       "At once, one to [V1] rooms of the dungeon are torn down.|즉시 던전의 방 1~[V1]개가 허물어집니다.|すぐにダンジョンの部屋が1〜[V1]つ取り壊される。|立即拆毁地下城中的1至[V1]个房间。",
       user="eNone", bonus=(5,))
family(["eHUPowerCostInc"], (2,), "eUpgPowerCostInc", "PowerCostInc",
       "Warding Sigils|봉인 문양|封印の紋|封印纹章", "PowerCostInc",
       "Every power of the demon king costs [V1] more mana.|마왕의 모든 권능이 마나를 [V1] 더 소모합니다.|魔王のすべての権能がマナを[V1]多く消費する。|魔王的所有权能多消耗[V1]点法力。",
       user="eMawang", bonus=(4,))
family(["eHURemoveMonster"], (2,), "eUpgRemoveMon", "RemoveMonster",
       "Bounty Hunters|현상금 사냥꾼|賞金稼ぎ|赏金猎人", "RemoveMonster",
       "At once, one to [V1] of your monsters are hunted down for good.|즉시 몬스터 1~[V1]마리가 사냥당해 영원히 사라집니다.|すぐにモンスターが1〜[V1]体狩られ、永遠に失われる。|立即有1至[V1]只怪物被猎杀，永远失去。",
       user="eMonster", bonus=(5,))
family(["eHUHalfSoulGold"], (0,), "eUpgHalfSoulGold", "HalfSoulGold",
       "Royal Levy|왕실 징수|王家の徴収|王室征税", "HalfSoulGold",
       "At once, half of your gold and souls are seized.|즉시 골드와 영혼의 절반을 빼앗깁니다.|すぐにゴールドと魂の半分を奪われる。|立即被夺走一半的金币与灵魂。",
       user="eNone", bonus=(3,))
family(["eHURemoveSoulGold"], (0,), "eUpgRemoveSoulGold", "RemoveSoulGold",
       "Total Confiscation|전면 몰수|全面没収|全数没收", "RemoveSoulGold",
       "At once, all your gold and souls are seized.|즉시 골드와 영혼을 모두 빼앗깁니다.|すぐにゴールドと魂をすべて奪われる。|立即被夺走全部金币与灵魂。",
       user="eNone", bonus=(6,))
family(["eHUReduceMWHP"], (0.05,), "eUpgMWHPRedByPower", "ReduceMWHP",
       "Backlash Curse|반동의 저주|反動の呪い|反噬诅咒", "ReduceMWHP",
       "Each power the demon king uses costs him [V1P] of his current HP.|마왕이 권능을 쓸 때마다 현재 체력의 [V1P]를 잃습니다.|魔王が権能を使うたびに現在HPの[V1P]を失う。|魔王每次使用权能失去当前生命的[V1P]。",
       user="eMawang", bonus=(4,))
# Cards that move the run's global values.
STAT = "eUpgHeroGiveStat"
family(tiers("eHUHeroHPUp"), (0.05, 0.1, 0.15), STAT, "HeroHPUp",
       "Hearty Rations|든든한 식량|たっぷりの糧食|充足口粮", "HeroHPUp",
       "Heroes have [V1P] more HP.|용사의 체력이 [V1P] 늘어납니다.|勇者のHPが[V1P]増える。|勇者生命提高[V1P]。")
family(tiers("eHUHeroAtkUp"), (0.05, 0.1, 0.15), STAT, "HeroAtkUp",
       "Whetted Steel|벼린 강철|研いだ鋼|磨砺钢刃", "HeroAtkUp",
       "Heroes have [V1P] more attack.|용사의 공격력이 [V1P] 늘어납니다.|勇者の攻撃力が[V1P]増える。|勇者攻击力提高[V1P]。")
family(tiers("eHUHeroDamageDown"), (0.05, 0.08, 0.1), STAT, "HeroDamageDown",
       "Tempered Plate|단련된 판금|鍛えた板金|淬炼板甲", "HeroDamageDown",
       "Heroes take [V1P] less damage.|용사가 받는 피해가 [V1P] 줄어듭니다.|勇者が受けるダメージが[V1P]減る。|勇者受到的伤害降低[V1P]。",
       bonus=(2, 3, 4))
family(tiers("eHUMWMonAtkDown", 2), (0.05, 0.1), STAT, "MWMonAtkDown",
       "Blunting Prayer|무뎌지는 기도|鈍らせる祈り|钝化祷言", "MWMonAtkDown",
       "Monsters deal [V1P] less damage.|몬스터가 주는 피해가 [V1P] 줄어듭니다.|モンスターが与えるダメージが[V1P]減る。|怪物造成的伤害降低[V1P]。",
       user="eMonster", bonus=(2, 4))
family(tiers("eHUMWMonDamageUp", 2), (0.05, 0.1), STAT, "MWMonDamageUp",
       "Piercing Litany|꿰뚫는 연도|貫く連祷|穿透祷文", "MWMonDamageUp",
       "Monsters and the demon king take [V1P] more damage.|몬스터와 마왕이 받는 피해가 [V1P] 늘어납니다.|モンスターと魔王が受けるダメージが[V1P]増える。|怪物与魔王受到的伤害提高[V1P]。",
       user="eMonster", bonus=(2, 4))
family(tiers("eHUHeroDamageDownByTrap", 2), (0.1, 0.15), STAT, "HeroDamageDownByTrap",
       "Trap Drills|함정 훈련|罠の訓練|陷阱训练", "HeroDamageDownByTrap",
       "Traps deal [V1P] less damage to heroes.|함정이 용사에게 주는 피해가 [V1P] 줄어듭니다.|罠が勇者に与えるダメージが[V1P]減る。|陷阱对勇者造成的伤害降低[V1P]。",
       bonus=(2, 3))
family(tiers("eHUHeroDamageDownByMW", 2), (0.1, 0.15), STAT, "HeroDamageDownByMW",
       "Blessed Wards|축복받은 결계|祝福の結界|祝福结界", "HeroDamageDownByMW",
       "Heroes take [V1P] less damage from the demon king.|용사가 마왕에게 받는 피해가 [V1P] 줄어듭니다.|勇者が魔王から受けるダメージが[V1P]減る。|勇者受到魔王的伤害降低[V1P]。",
       bonus=(2, 3))
family(tiers("eHUBattleExpDown", 2), (0.1, 0.2), STAT, "BattleExpDown",
       "Hollow Victories|공허한 승리|虚しい勝利|空虚的胜利", "BattleExpDown",
       "Battles give [V1P] less experience.|전투에서 얻는 경험치가 [V1P] 줄어듭니다.|戦闘で得る経験値が[V1P]減る。|战斗获得的经验降低[V1P]。",
       user="eNone", bonus=(1, 2))
family(tiers("eHUBattleGoldDown", 2), (0.1, 0.2), STAT, "BattleGoldDown",
       "Lean Purses|얇은 지갑|薄い財布|干瘪钱袋", "BattleGoldDown",
       "Battles give [V1P] less gold.|전투에서 얻는 골드가 [V1P] 줄어듭니다.|戦闘で得るゴールドが[V1P]減る。|战斗获得的金币降低[V1P]。",
       user="eNone", bonus=(1, 2))
family(tiers("eHUHeroBattleAbilityUp"), (0.03, 0.05, 0.08), STAT, "HeroBattleAbilityUp",
       "Veteran Cadre|노련한 간부|古参の幹部|老练骨干", "HeroBattleAbilityUp",
       "Heroes have [V1P] more HP and attack.|용사의 체력과 공격력이 [V1P] 늘어납니다.|勇者のHPと攻撃力が[V1P]増える。|勇者生命与攻击力提高[V1P]。",
       bonus=(2, 3, 4))
family(tiers("eHUHeroGetArmorAtEnter"), (0.05, 0.1, 0.15), STAT, "HeroGetArmorAtEnter",
       "Braced Entry|대비된 진입|備えた突入|戒备突入", "HeroGetArmorAtEnter",
       "Heroes gain [BUFF] equal to [V1P] of their current HP when they enter battle.|용사가 전투에 들어설 때 현재 체력의 [V1P]만큼 [BUFF] 효과를 얻습니다.|勇者が戦闘に入るとき、現在HPの[V1P]の[BUFF]を得る。|勇者进入战斗时获得等同当前生命[V1P]的[BUFF]。",
       icon="eArmor")
family(["eHUInstallShrineAndChargingSpdUp"], (2,), "eUpgInstallShrine", "InstallShrineAndChargingSpdUp",
       "Pilgrim Chapels|순례자의 예배당|巡礼者の礼拝堂|朝圣礼拜堂", "InstallShrineAndChargingSpdUp",
       "At once, [V1] shrines of the heroes' faith are raised in the dungeon, and shrines charge [V2P] faster.|즉시 던전에 용사들의 사당 [V1]개가 세워지고, 사당의 충전이 [V2P] 빨라집니다.|すぐにダンジョンへ勇者たちの祠が[V1]つ建てられ、祠の充填が[V2P]速くなる。|立即在地下城中建起[V1]座勇者信仰的神龛，神龛充能速度提高[V2P]。",
       user="eNone", bonus=(3,), value2=0.2)
family(tiers("eHUHeroDebuffPenRateUp", 2), (0.05, 0.1), STAT, "HeroDebuffPenRateUp",
       "Blessed Skin|축복받은 피부|祝福の肌|祝福之肤", "HeroDebuffPenRateUp",
       "Debuffs laid on heroes miss [V1P] of the time.|용사에게 거는 약화 효과가 [V1P] 확률로 빗나갑니다.|勇者にかける弱体効果が[V1P]の確率で外れる。|施加于勇者的减益效果有[V1P]的几率落空。",
       bonus=(2, 4))
family(tiers("eHUMonBuffMissRate", 2), (0.05, 0.1), STAT, "MonBuffMissRate",
       "Profaned Boons|더럽혀진 은혜|穢れた恩恵|玷污恩赐", "MonBuffMissRate",
       "Buffs given to monsters miss [V1P] of the time.|몬스터에게 주는 강화 효과가 [V1P] 확률로 빗나갑니다.|モンスターへの強化効果が[V1P]の確率で外れる。|给予怪物的增益效果有[V1P]的几率落空。",
       user="eMonster", bonus=(2, 4))
family(["eHUHeroCounterAttackRate"], (0.05,), STAT, "HeroCounterAttackRate",
       "Riposte Drill|반격 훈련|反撃の訓練|反击训练", "HeroCounterAttackRate",
       "A hero struck by a monster strikes back [V1P] of the time.|몬스터에게 맞은 용사가 [V1P] 확률로 반격합니다.|モンスターに攻撃された勇者が[V1P]の確率で反撃する。|被怪物攻击的勇者有[V1P]的几率反击。",
       bonus=(3,))


def names():
    return sorted(NAMES.items())


def descriptions():
    return sorted(DESCS.items())
