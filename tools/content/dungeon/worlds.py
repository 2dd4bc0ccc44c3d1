"""Worlds: the condition of the land a run moves through, drawn anew with each task tree."""

from ..core.text import Text
from .common import flag, num, sheet


class World:
    def __init__(self, key, value, buff, chance, name, desc, lock=False, reduce_normal=False):
        self.key, self.value, self.buff, self.chance, self.name, self.desc = key, value, buff, chance, name, desc
        self.lock, self.reduce_normal = lock, reduce_normal


W = World


def doubled(who):
    who_ko, who_en, who_ja, who_zh = who.ko, who.en, who.ja, who.cn
    return Text(ko=f"{who_ko}에게 걸리는 [BUFF]의 효과가 [V1P] 강해집니다.", en=f"[BUFF] on {who_en} is [V1P] stronger.", ja=f"{who_ja}にかかる[BUFF]の効果が[V1P]強くなる。", cn=f"{who_zh}身上的[BUFF]效果提升[V1P]。")


WORLDS = [
    W("eNormal", 0, "eNone", 400, Text(ko="평온한 세계", en="Quiet Lands", ja="平穏な世界", cn="平静之地"),
      Text(ko="아무 일도 일어나지 않는 평범한 날들.", en="Ordinary days; nothing out of the way.", ja="何事も起こらない平凡な日々。", cn="平凡的日子，无事发生。")),
    W("eSaleGold", 0.3, "eNone", 30, Text(ko="대목장", en="Market Days", ja="大市", cn="大集"),
      Text(ko="상점의 가격이 [V1P] 싸집니다.", en="Store prices are [V1P] lower.", ja="店の値段が[V1P]安くなる。", cn="商店价格降低[V1P]。")),
    W("eMonsterDealerSale", 0.4, "eNone", 20, Text(ko="몬스터 떨이", en="Monster Clearance", ja="モンスターの投げ売り", cn="怪物甩卖"),
      Text(ko="몬스터 상인의 가격이 [V1P] 싸집니다.", en="The monster dealer charges [V1P] less.", ja="モンスター商人の値段が[V1P]安くなる。", cn="怪物商人的价格降低[V1P]。")),
    W("eRoomDealerSale", 0.4, "eNone", 20, Text(ko="건축 자재 할인", en="Builders' Sale", ja="建材の安売り", cn="建材特卖"),
      Text(ko="방 상인의 가격이 [V1P] 싸집니다.", en="The room dealer charges [V1P] less.", ja="部屋商人の値段が[V1P]安くなる。", cn="房间商人的价格降低[V1P]。")),
    W("eEquipDealerSale", 0.4, "eNone", 20, Text(ko="대장장이 축제", en="Smiths' Fair", ja="鍛冶師の祭り", cn="铁匠集市"),
      Text(ko="장비 상인의 가격이 [V1P] 싸집니다.", en="The equipment dealer charges [V1P] less.", ja="装備商人の値段が[V1P]安くなる。", cn="装备商人的价格降低[V1P]。")),
    W("eDoubleGiveGold", 1, "eNone", 20, Text(ko="물가 폭등", en="Soaring Prices", ja="物価高騰", cn="物价飞涨"),
      Text(ko="상점의 가격이 [V1P] 비싸집니다.", en="Store prices are [V1P] higher.", ja="店の値段が[V1P]高くなる。", cn="商店价格上涨[V1P]。")),
    W("eDoubleBattleGold", 1, "eNone", 20, Text(ko="황금의 계절", en="Golden Season", ja="黄金の季節", cn="黄金时节"),
      Text(ko="전투에서 얻는 골드가 2배가 됩니다.", en="Battles pay twice the gold.", ja="戦闘で得るゴールドが2倍になる。", cn="战斗获得的金币翻倍。")),
    W("eZeroBattleGold", 0, "eNone", 15, Text(ko="가난한 용사들", en="Penniless Heroes", ja="貧しい勇者たち", cn="穷困勇者"),
      Text(ko="용사들이 빈털터리라 전투에서 골드를 얻지 못합니다.", en="The heroes are broke: battles pay no gold.", ja="勇者たちが無一文で、戦闘でゴールドを得られない。", cn="勇者们身无分文，战斗得不到金币。")),
    W("eManyBattleHero", 0.5, "eNone", 20, Text(ko="모험의 열기", en="Adventure Fever", ja="冒険熱", cn="冒险热潮"),
      Text(ko="용사가 [V1P] 더 많이 몰려옵니다.", en="[V1P] more heroes come.", ja="勇者が[V1P]多く押し寄せる。", cn="前来的勇者增加[V1P]。")),
    W("eLittleBattleHero", 0.3, "eNone", 20, Text(ko="한산한 길", en="Empty Roads", ja="寂れた街道", cn="冷清道路"),
      Text(ko="찾아오는 용사가 [V1P] 줄어듭니다.", en="[V1P] fewer heroes come.", ja="訪れる勇者が[V1P]減る。", cn="前来的勇者减少[V1P]。")),
    W("eGiantWorld", 1, "eNone", 10, Text(ko="거인의 세계", en="Land of Giants", ja="巨人の世界", cn="巨人之地"),
      Text(ko="모든 유닛이 거대해져 체력과 공격력이 2배가 됩니다.", en="Every unit grows huge, with twice the HP and attack.", ja="すべてのユニットが巨大化し、HPと攻撃力が2倍になる。", cn="所有单位变得巨大，生命与攻击力翻倍。"), lock=True),
    W("eTwinsEgg", 1, "eNone", 15, Text(ko="쌍둥이 알", en="Twin Eggs", ja="双子の卵", cn="双生蛋"),
      Text(ko="알에서 특수하지 않은 몬스터가 나오면 하나 더 나옵니다.", en="An egg that hatches an ordinary monster hatches two.", ja="卵から特殊でないモンスターが生まれると、もう1体生まれる。", cn="蛋孵出普通怪物时会多孵出一只。"), lock=True),
    W("eZeroBattleRoom", 0, "eNone", 15, Text(ko="건축 금지령", en="Building Ban", ja="建築禁止令", cn="禁建令"),
      Text(ko="전투 보상에 방이 나오지 않습니다.", en="Battle rewards offer no rooms.", ja="戦闘報酬に部屋が出ない。", cn="战斗奖励中不会出现房间。")),
    W("eZeroBattleEgg", 0, "eNone", 15, Text(ko="알의 흉년", en="Barren Clutch", ja="卵の不作", cn="蛋荒"),
      Text(ko="전투 보상과 상인에게서 알이 나오지 않습니다.", en="Neither battles nor dealers offer eggs.", ja="戦闘報酬にも商人にも卵が出ない。", cn="战斗奖励与商人都不提供蛋。")),
    W("eDoubleReadBook", 1, "eNone", 15, Text(ko="독서의 계절", en="Reading Season", ja="読書の季節", cn="读书时节"),
      Text(ko="책을 한 번 읽을 때 [V1P] 더 읽어 나갑니다.", en="Each reading goes [V1P] further.", ja="本を読むと一度に[V1P]多く読み進める。", cn="每次读书多读[V1P]。"), lock=True),
    W("eFailReadBook", 0.3, "eNone", 15, Text(ko="나른한 날씨", en="Drowsy Weather", ja="眠気を誘う陽気", cn="慵懒天气"),
      Text(ko="책을 읽다 [V1P]의 확률로 잠들어 버립니다.", en="A reading ends in a nap [V1P] of the time.", ja="本を読むと[V1P]の確率で眠ってしまう。", cn="读书时有[V1P]的几率睡着。")),
    W("eReduceUnitHP", 0.3, "eNone", 15, Text(ko="역병의 세계", en="Plagued Lands", ja="疫病の世界", cn="瘟疫之地"),
      Text(ko="모든 유닛의 체력이 [V1P] 줄어듭니다.", en="Every unit has [V1P] less HP.", ja="すべてのユニットのHPが[V1P]下がる。", cn="所有单位生命降低[V1P]。")),
    W("eReduceUnitSpd", 0.2, "eNone", 15, Text(ko="무거운 공기", en="Heavy Air", ja="重い空気", cn="沉重空气"),
      Text(ko="모든 유닛의 행동 속도가 [V1P] 느려집니다.", en="Every unit acts [V1P] slower.", ja="すべてのユニットの行動速度が[V1P]下がる。", cn="所有单位行动速度降低[V1P]。")),
    W("eReduceUnitAtk", 0.2, "eNone", 15, Text(ko="무기력한 세계", en="Listless Lands", ja="無気力な世界", cn="萎靡之地"),
      Text(ko="모든 유닛의 공격력이 [V1P] 줄어듭니다.", en="Every unit has [V1P] less attack.", ja="すべてのユニットの攻撃力が[V1P]下がる。", cn="所有单位攻击力降低[V1P]。")),
    W("eDoubleUnitRage", 1, "eRage", 15, Text(ko="분노의 시대", en="Age of Wrath", ja="怒りの時代", cn="愤怒时代"),
      Text(ko="모든 유닛에게 걸리는 [BUFF]의 효과가 [V1P] 강해집니다.", en="[BUFF] on every unit is [V1P] stronger.", ja="すべてのユニットにかかる[BUFF]の効果が[V1P]強くなる。", cn="所有单位身上的[BUFF]效果提升[V1P]。")),
    W("eMonsterDoubleRage", 1, "eRage", 15, Text(ko="광기의 달", en="Moon of Madness", ja="狂気の月", cn="疯狂之月"),
      doubled(Text(ko="몬스터", en="monsters", ja="モンスター", cn="怪物"))),
    W("eMonsterDoubleRegen", 1, "eRegen", 15, Text(ko="생명의 비", en="Living Rain", ja="命の雨", cn="生命之雨"),
      doubled(Text(ko="몬스터", en="monsters", ja="モンスター", cn="怪物"))),
    W("eMonsterDoubleArmor", 1, "eArmor", 15, Text(ko="강철의 시대", en="Age of Iron", ja="鋼の時代", cn="钢铁时代"),
      doubled(Text(ko="몬스터", en="monsters", ja="モンスター", cn="怪物"))),
    W("eHeroDoubleBurn", 1, "eBurn", 15, Text(ko="가뭄의 세계", en="Parched Lands", ja="干ばつの世界", cn="大旱之地"),
      doubled(Text(ko="용사", en="heroes", ja="勇者", cn="勇者"))),
    W("eHeroDoublePoison", 1, "ePoison", 15, Text(ko="독안개 세계", en="Toxic Fogs", ja="毒霧の世界", cn="毒雾之地"),
      doubled(Text(ko="용사", en="heroes", ja="勇者", cn="勇者"))),
    W("eHeroDoubleCorpsebomb", 1, "eCorpsebomb", 15, Text(ko="썩어 가는 세계", en="Rotting Lands", ja="腐りゆく世界", cn="腐朽之地"),
      doubled(Text(ko="용사", en="heroes", ja="勇者", cn="勇者"))),
    W("eHeroDoubleShock", 1, "eShock", 15, Text(ko="폭풍의 세계", en="Stormlands", ja="嵐の世界", cn="风暴之地"),
      doubled(Text(ko="용사", en="heroes", ja="勇者", cn="勇者"))),
    W("eManaRegenDouble", 1, "eNone", 15, Text(ko="마나의 범람", en="Mana Flood", ja="マナの氾濫", cn="法力泛滥"),
      Text(ko="마나가 [V1P] 더 빨리 차오릅니다.", en="Mana refills [V1P] faster.", ja="マナが[V1P]早くたまる。", cn="法力回复加快[V1P]。")),
    W("eMonExpDouble", 1, "eNone", 15, Text(ko="수련의 계절", en="Training Season", ja="修練の季節", cn="修炼时节"),
      Text(ko="몬스터가 얻는 경험치가 [V1P] 늘어납니다.", en="Monsters gain [V1P] more experience.", ja="モンスターが得る経験値が[V1P]増える。", cn="怪物获得的经验提升[V1P]。")),
    W("eFacilityExpDouble", 1, "eNone", 15, Text(ko="건축의 계절", en="Building Season", ja="建築の季節", cn="建筑时节"),
      Text(ko="방이 얻는 경험치가 [V1P] 늘어납니다.", en="Rooms gain [V1P] more experience.", ja="部屋が得る経験値が[V1P]増える。", cn="房间获得的经验提升[V1P]。")),
    W("eTrapAlwaysMaxDmg", 1, "eNone", 10, Text(ko="정밀의 세계", en="Precise Lands", ja="精密の世界", cn="精准之地"),
      Text(ko="함정이 언제나 최대 피해를 줍니다.", en="Traps always deal their full damage.", ja="罠が常に最大ダメージを与える。", cn="陷阱总是造成最大伤害。"), lock=True),
    W("eFortunetellerSale", 0.5, "eNone", 15, Text(ko="점술가의 대목", en="Seers' Holiday", ja="占い師の書き入れ時", cn="占卜师旺季"),
      Text(ko="스킬을 바꾸는 값이 [V1P] 싸집니다.", en="Changing skills costs [V1P] less.", ja="スキル変更の代金が[V1P]安くなる。", cn="更换技能的费用降低[V1P]。")),
    W("eBlackmarketSale", 0.4, "eNone", 15, Text(ko="암시장의 호황", en="Black Market Boom", ja="闇市の好景気", cn="黑市繁荣"),
      Text(ko="어둠의 상인의 가격이 [V1P] 싸집니다.", en="The dark dealer charges [V1P] less.", ja="闇の商人の値段が[V1P]安くなる。", cn="黑暗商人的价格降低[V1P]。")),
    W("eAllShrineSeal", 0, "eNone", 15, Text(ko="여신의 침묵", en="Silent Goddess", ja="女神の沈黙", cn="女神沉默"),
      Text(ko="던전의 사당이 모두 잠들어 작동하지 않습니다.", en="Every shrine in the dungeon lies dormant.", ja="ダンジョンの祠がすべて眠り、働かない。", cn="地下城中的神龛全部沉寂，不再生效。")),
    W("eReduceHeroHP", 0.2, "eNone", 15, Text(ko="지친 용사들", en="Weary Heroes", ja="疲れた勇者たち", cn="疲惫勇者"),
      Text(ko="용사의 체력이 [V1P] 줄어듭니다.", en="Heroes have [V1P] less HP.", ja="勇者のHPが[V1P]下がる。", cn="勇者生命降低[V1P]。")),
    W("eReduceHeroSpd", 0.15, "eNone", 15, Text(ko="진창길", en="Muddy Roads", ja="ぬかるみの道", cn="泥泞之路"),
      Text(ko="용사의 행동 속도가 [V1P] 느려집니다.", en="Heroes act [V1P] slower.", ja="勇者の行動速度が[V1P]下がる。", cn="勇者行动速度降低[V1P]。")),
    W("eReduceHeroAtk", 0.2, "eNone", 15, Text(ko="무뎌진 칼날", en="Blunted Blades", ja="鈍った刃", cn="钝刃"),
      Text(ko="용사의 공격력이 [V1P] 줄어듭니다.", en="Heroes have [V1P] less attack.", ja="勇者の攻撃力が[V1P]下がる。", cn="勇者攻击力降低[V1P]。")),
    W("eBonusMonHP", 0.2, "eNone", 15, Text(ko="어둠의 축복", en="Night's Blessing", ja="闇の祝福", cn="暗夜祝福"),
      Text(ko="몬스터의 체력이 [V1P] 늘어납니다.", en="Monsters gain [V1P] HP.", ja="モンスターのHPが[V1P]増える。", cn="怪物生命提升[V1P]。")),
    W("eBonusMonSpd", 0.15, "eNone", 15, Text(ko="어둠의 바람", en="Night Winds", ja="闇の風", cn="暗夜之风"),
      Text(ko="몬스터의 행동 속도가 [V1P] 빨라집니다.", en="Monsters act [V1P] faster.", ja="モンスターの行動速度が[V1P]上がる。", cn="怪物行动速度提升[V1P]。")),
    W("eBonusMonAtk", 0.2, "eNone", 15, Text(ko="어둠의 분노", en="Night's Fury", ja="闇の怒り", cn="暗夜之怒"),
      Text(ko="몬스터의 공격력이 [V1P] 늘어납니다.", en="Monsters gain [V1P] attack.", ja="モンスターの攻撃力が[V1P]増える。", cn="怪物攻击力提升[V1P]。")),
]


def write(worlds, texts, out):
    sheet(out, "DataWorld", ["Key", "Value", "Buff", "Chance", "ReduceNormal", "Lock"],
              [[w.key, num(w.value), w.buff, num(w.chance), flag(w.reduce_normal), flag(w.lock)] for w in worlds])
    for w in worlds:
        texts["WORLD"].append((w.key, w.name))
        texts["WORLDDSC"].append((w.key, w.desc))
