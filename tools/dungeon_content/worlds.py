"""Worlds: the condition of the land a run moves through, drawn anew with each task tree."""
import os

from .common import SHEETS, T, flag, num, write_tsv


class World:
    def __init__(self, key, value, buff, chance, name, desc, lock=False, reduce_normal=False):
        self.key, self.value, self.buff, self.chance, self.name, self.desc = key, value, buff, chance, name, desc
        self.lock, self.reduce_normal = lock, reduce_normal


W = World


def doubled(who_ko, who_en, who_ja, who_zh):
    return T(f"{who_ko}에게 걸리는 [BUFF]의 효과가 [V1P] 강해진다.", f"[BUFF] on {who_en} is [V1P] stronger.",
             f"{who_ja}にかかる[BUFF]の効果が[V1P]強くなる。", f"{who_zh}身上的[BUFF]效果提升[V1P]。")


WORLDS = [
    W("eNormal", 0, "eNone", 400, T("평온한 세계", "Quiet Lands", "平穏な世界", "平静之地"),
      T("아무 일도 일어나지 않는 평범한 날들.", "Ordinary days; nothing out of the way.", "何事も起こらない平凡な日々。",
        "平凡的日子，无事发生。")),
    W("eSaleGold", 0.3, "eNone", 30, T("대목장", "Market Days", "大市", "大集"),
      T("상점의 가격이 [V1P] 싸진다.", "Store prices are [V1P] lower.", "店の値段が[V1P]安くなる。", "商店价格降低[V1P]。")),
    W("eMonsterDealerSale", 0.4, "eNone", 20, T("몬스터 떨이", "Monster Clearance", "魔物の投げ売り", "魔物甩卖"),
      T("몬스터 상인의 가격이 [V1P] 싸진다.", "The monster dealer charges [V1P] less.", "モンスター商人の値段が[V1P]安くなる。",
        "魔物商人的价格降低[V1P]。")),
    W("eRoomDealerSale", 0.4, "eNone", 20, T("건축 자재 할인", "Builders' Sale", "建材の安売り", "建材特卖"),
      T("방 상인의 가격이 [V1P] 싸진다.", "The room dealer charges [V1P] less.", "部屋商人の値段が[V1P]安くなる。",
        "房间商人的价格降低[V1P]。")),
    W("eEquipDealerSale", 0.4, "eNone", 20, T("대장장이 축제", "Smiths' Fair", "鍛冶師の祭り", "铁匠集市"),
      T("장비 상인의 가격이 [V1P] 싸진다.", "The equipment dealer charges [V1P] less.", "装備商人の値段が[V1P]安くなる。",
        "装备商人的价格降低[V1P]。")),
    W("eDoubleGiveGold", 1, "eNone", 20, T("물가 폭등", "Soaring Prices", "物価高騰", "物价飞涨"),
      T("상점의 가격이 [V1P] 비싸진다.", "Store prices are [V1P] higher.", "店の値段が[V1P]高くなる。", "商店价格上涨[V1P]。")),
    W("eDoubleBattleGold", 1, "eNone", 20, T("황금의 계절", "Golden Season", "黄金の季節", "黄金时节"),
      T("전투에서 얻는 금화가 2배가 된다.", "Battles pay twice the gold.", "戦闘で得る金貨が2倍になる。", "战斗获得的金币翻倍。")),
    W("eZeroBattleGold", 0, "eNone", 15, T("가난한 용사들", "Penniless Heroes", "貧しい勇者たち", "穷困勇者"),
      T("용사들이 빈털터리라 전투에서 금화를 얻지 못한다.", "The heroes are broke: battles pay no gold.",
        "勇者たちが無一文で、戦闘で金貨を得られない。", "勇者们身无分文，战斗得不到金币。")),
    W("eManyBattleHero", 0.5, "eNone", 20, T("모험의 열기", "Adventure Fever", "冒険熱", "冒险热潮"),
      T("용사가 [V1P] 더 많이 몰려온다.", "[V1P] more heroes come.", "勇者が[V1P]多く押し寄せる。", "前来的勇者增加[V1P]。")),
    W("eLittleBattleHero", 0.3, "eNone", 20, T("한산한 길", "Empty Roads", "寂れた街道", "冷清道路"),
      T("찾아오는 용사가 [V1P] 줄어든다.", "[V1P] fewer heroes come.", "訪れる勇者が[V1P]減る。", "前来的勇者减少[V1P]。")),
    W("eGiantWorld", 1, "eNone", 10, T("거인의 세계", "Land of Giants", "巨人の世界", "巨人之地"),
      T("모든 유닛이 거대해져 체력과 공격력이 2배가 된다.", "Every unit grows huge, with twice the HP and attack.",
        "すべてのユニットが巨大化し、体力と攻撃力が2倍になる。", "所有单位变得巨大，体力与攻击力翻倍。"), lock=True),
    W("eTwinsEgg", 1, "eNone", 15, T("쌍둥이 알", "Twin Eggs", "双子の卵", "双生蛋"),
      T("알에서 특수하지 않은 몬스터가 나오면 하나 더 나온다.", "An egg that hatches an ordinary monster hatches two.",
        "卵から特殊でないモンスターが生まれると、もう1体生まれる。", "蛋孵出普通魔物时会多孵出一只。"), lock=True),
    W("eZeroBattleRoom", 0, "eNone", 15, T("건축 금지령", "Building Ban", "建築禁止令", "禁建令"),
      T("전투 보상에 방이 나오지 않는다.", "Battle rewards offer no rooms.", "戦闘報酬に部屋が出ない。", "战斗奖励中不会出现房间。")),
    W("eZeroBattleEgg", 0, "eNone", 15, T("알의 흉년", "Barren Clutch", "卵の不作", "蛋荒"),
      T("전투 보상과 상인에게서 알이 나오지 않는다.", "Neither battles nor dealers offer eggs.",
        "戦闘報酬にも商人にも卵が出ない。", "战斗奖励与商人都不提供蛋。")),
    W("eDoubleReadBook", 1, "eNone", 15, T("독서의 계절", "Reading Season", "読書の季節", "读书时节"),
      T("책을 한 번 읽을 때 [V1P] 더 읽어 나간다.", "Each reading goes [V1P] further.", "本を読むと一度に[V1P]多く読み進める。",
        "每次读书多读[V1P]。"), lock=True),
    W("eFailReadBook", 0.3, "eNone", 15, T("나른한 날씨", "Drowsy Weather", "眠気を誘う陽気", "慵懒天气"),
      T("책을 읽다 [V1P]의 확률로 잠들어 버린다.", "A reading ends in a nap [V1P] of the time.",
        "本を読むと[V1P]の確率で眠ってしまう。", "读书时有[V1P]的几率睡着。")),
    W("eReduceUnitHP", 0.3, "eNone", 15, T("역병의 세계", "Plagued Lands", "疫病の世界", "瘟疫之地"),
      T("모든 유닛의 체력이 [V1P] 줄어든다.", "Every unit has [V1P] less HP.", "すべてのユニットの体力が[V1P]下がる。",
        "所有单位体力降低[V1P]。")),
    W("eReduceUnitSpd", 0.2, "eNone", 15, T("무거운 공기", "Heavy Air", "重い空気", "沉重空气"),
      T("모든 유닛의 행동 속도가 [V1P] 느려진다.", "Every unit acts [V1P] slower.", "すべてのユニットの行動速度が[V1P]下がる。",
        "所有单位行动速度降低[V1P]。")),
    W("eReduceUnitAtk", 0.2, "eNone", 15, T("무기력한 세계", "Listless Lands", "無気力な世界", "萎靡之地"),
      T("모든 유닛의 공격력이 [V1P] 줄어든다.", "Every unit has [V1P] less attack.", "すべてのユニットの攻撃力が[V1P]下がる。",
        "所有单位攻击力降低[V1P]。")),
    W("eDoubleUnitRage", 1, "eRage", 15, T("분노의 시대", "Age of Wrath", "怒りの時代", "愤怒时代"),
      T("모든 유닛에게 걸리는 [BUFF]의 효과가 [V1P] 강해진다.", "[BUFF] on every unit is [V1P] stronger.",
        "すべてのユニットにかかる[BUFF]の効果が[V1P]強くなる。", "所有单位身上的[BUFF]效果提升[V1P]。")),
    W("eMonsterDoubleRage", 1, "eRage", 15, T("광기의 달", "Moon of Madness", "狂気の月", "疯狂之月"),
      doubled("몬스터", "monsters", "モンスター", "魔物")),
    W("eMonsterDoubleRegen", 1, "eRegen", 15, T("생명의 비", "Living Rain", "命の雨", "生命之雨"),
      doubled("몬스터", "monsters", "モンスター", "魔物")),
    W("eMonsterDoubleArmor", 1, "eArmor", 15, T("강철의 시대", "Age of Iron", "鋼の時代", "钢铁时代"),
      doubled("몬스터", "monsters", "モンスター", "魔物")),
    W("eHeroDoubleBurn", 1, "eBurn", 15, T("가뭄의 세계", "Parched Lands", "干ばつの世界", "大旱之地"),
      doubled("용사", "heroes", "勇者", "勇者")),
    W("eHeroDoublePoison", 1, "ePoison", 15, T("독안개 세계", "Toxic Fogs", "毒霧の世界", "毒雾之地"),
      doubled("용사", "heroes", "勇者", "勇者")),
    W("eHeroDoubleCorpsebomb", 1, "eCorpsebomb", 15, T("썩어 가는 세계", "Rotting Lands", "腐りゆく世界", "腐朽之地"),
      doubled("용사", "heroes", "勇者", "勇者")),
    W("eHeroDoubleShock", 1, "eShock", 15, T("폭풍의 세계", "Stormlands", "嵐の世界", "风暴之地"),
      doubled("용사", "heroes", "勇者", "勇者")),
    W("eManaRegenDouble", 1, "eNone", 15, T("마력의 범람", "Mana Flood", "魔力の氾濫", "魔力泛滥"),
      T("마나가 [V1P] 더 빨리 차오른다.", "Mana refills [V1P] faster.", "マナが[V1P]早くたまる。", "法力回复加快[V1P]。")),
    W("eMonExpDouble", 1, "eNone", 15, T("수련의 계절", "Training Season", "修練の季節", "修炼时节"),
      T("몬스터가 얻는 경험치가 [V1P] 늘어난다.", "Monsters gain [V1P] more experience.", "モンスターが得る経験値が[V1P]増える。",
        "魔物获得的经验提升[V1P]。")),
    W("eFacilityExpDouble", 1, "eNone", 15, T("건축의 계절", "Building Season", "建築の季節", "建筑时节"),
      T("방이 얻는 경험치가 [V1P] 늘어난다.", "Rooms gain [V1P] more experience.", "部屋が得る経験値が[V1P]増える。",
        "房间获得的经验提升[V1P]。")),
    W("eTrapAlwaysMaxDmg", 1, "eNone", 10, T("정밀의 세계", "Precise Lands", "精密の世界", "精准之地"),
      T("함정이 언제나 최대 피해를 준다.", "Traps always deal their full damage.", "罠が常に最大ダメージを与える。",
        "陷阱总是造成最大伤害。"), lock=True),
    W("eFortunetellerSale", 0.5, "eNone", 15, T("점술가의 대목", "Seers' Holiday", "占い師の書き入れ時", "占卜师旺季"),
      T("스킬을 바꾸는 값이 [V1P] 싸진다.", "Changing skills costs [V1P] less.", "スキル変更の代金が[V1P]安くなる。",
        "更换技能的费用降低[V1P]。")),
    W("eBlackmarketSale", 0.4, "eNone", 15, T("암시장의 호황", "Black Market Boom", "闇市の好景気", "黑市繁荣"),
      T("어둠의 상인의 가격이 [V1P] 싸진다.", "The dark dealer charges [V1P] less.", "闇の商人の値段が[V1P]安くなる。",
        "黑暗商人的价格降低[V1P]。")),
    W("eAllShrineSeal", 0, "eNone", 15, T("여신의 침묵", "Silent Goddess", "女神の沈黙", "女神沉默"),
      T("던전의 사당이 모두 잠들어 작동하지 않는다.", "Every shrine in the dungeon lies dormant.",
        "ダンジョンの祠がすべて眠り、働かない。", "地牢中的神龛全部沉寂，不再生效。")),
    W("eReduceHeroHP", 0.2, "eNone", 15, T("지친 용사들", "Weary Heroes", "疲れた勇者たち", "疲惫勇者"),
      T("용사의 체력이 [V1P] 줄어든다.", "Heroes have [V1P] less HP.", "勇者の体力が[V1P]下がる。", "勇者体力降低[V1P]。")),
    W("eReduceHeroSpd", 0.15, "eNone", 15, T("진창길", "Muddy Roads", "ぬかるみの道", "泥泞之路"),
      T("용사의 행동 속도가 [V1P] 느려진다.", "Heroes act [V1P] slower.", "勇者の行動速度が[V1P]下がる。",
        "勇者行动速度降低[V1P]。")),
    W("eReduceHeroAtk", 0.2, "eNone", 15, T("무뎌진 칼날", "Blunted Blades", "鈍った刃", "钝刃"),
      T("용사의 공격력이 [V1P] 줄어든다.", "Heroes have [V1P] less attack.", "勇者の攻撃力が[V1P]下がる。",
        "勇者攻击力降低[V1P]。")),
    W("eBonusMonHP", 0.2, "eNone", 15, T("어둠의 축복", "Night's Blessing", "闇の祝福", "暗夜祝福"),
      T("몬스터의 체력이 [V1P] 늘어난다.", "Monsters gain [V1P] HP.", "モンスターの体力が[V1P]増える。", "魔物体力提升[V1P]。")),
    W("eBonusMonSpd", 0.15, "eNone", 15, T("어둠의 바람", "Night Winds", "闇の風", "暗夜之风"),
      T("몬스터의 행동 속도가 [V1P] 빨라진다.", "Monsters act [V1P] faster.", "モンスターの行動速度が[V1P]上がる。",
        "魔物行动速度提升[V1P]。")),
    W("eBonusMonAtk", 0.2, "eNone", 15, T("어둠의 분노", "Night's Fury", "闇の怒り", "暗夜之怒"),
      T("몬스터의 공격력이 [V1P] 늘어난다.", "Monsters gain [V1P] attack.", "モンスターの攻撃力が[V1P]増える。",
        "魔物攻击力提升[V1P]。")),
]


def write(worlds, texts):
    write_tsv(os.path.join(SHEETS, "DataWorld.tsv"), ["Key", "Value", "Buff", "Chance", "ReduceNormal", "Lock"],
              [[w.key, num(w.value), w.buff, num(w.chance), flag(w.reduce_normal), flag(w.lock)] for w in worlds])
    for w in worlds:
        texts["WORLD"].append((w.key, w.name))
        texts["WORLDDSC"].append((w.key, w.desc))
