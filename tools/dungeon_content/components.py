"""Room components (the random extra rolled onto a built room) and blueprints."""
import os

from .common import SHEETS, T, num, write_tsv


class Component:
    def __init__(self, key, room_type, low, high, min_difficult, name, desc):
        self.key, self.room_type, self.low, self.high, self.min_difficult = key, room_type, low, high, min_difficult
        self.name, self.desc = name, desc


C = Component

COMPONENTS = [
    C("eSmallGenerator", "eNone", 0.1, 0.3, 0,
      T("소형 발전기", "Pocket Dynamo", "小型発電機", "小型发电机"),
      T("방의 충전 속도가 [V1P] 빨라진다.", "The room charges [V1P] faster.",
        "部屋のチャージ速度が[V1P]上がる。", "房间充能速度提升[V1P]。")),
    C("eExpandBlueprint", "eNone", 0.2, 0.5, 0,
      T("확장 설계도", "Extension Plans", "拡張設計図", "扩建图纸"),
      T("전투 후 방이 얻는 경험치가 [V1P] 늘어난다.", "The room gains [V1P] more experience after a battle.",
        "戦闘後に部屋が得る経験値が[V1P]増える。", "战斗后房间获得的经验提升[V1P]。")),
    C("eAssassinStatue", "eFight", 0.05, 0.15, 0,
      T("암살자 석상", "Assassin Statue", "暗殺者の石像", "刺客石像"),
      T("이 방의 몬스터가 [V1P] 빨리 행동한다.", "Monsters in the room act [V1P] faster.",
        "この部屋のモンスターの行動速度が[V1P]上がる。", "此房间魔物的行动速度提升[V1P]。")),
    C("eGladiatorStatue", "eFight", 0.05, 0.15, 0,
      T("투사 석상", "Gladiator Statue", "剣闘士の石像", "角斗士石像"),
      T("이 방의 몬스터의 체력·공격력·방어력이 [V1P] 늘어난다.", "Monsters in the room gain [V1P] HP, attack and defence.",
        "この部屋のモンスターの体力・攻撃力・防御力が[V1P]増える。", "此房间魔物的体力、攻击力、防御力提升[V1P]。")),
    C("eChallengerStatue", "eFight", 0.1, 0.25, 0,
      T("도전자 석상", "Challenger Statue", "挑戦者の石像", "挑战者石像"),
      T("이 방의 몬스터의 공격력이 [V1P] 늘어난다.", "Monsters in the room gain [V1P] attack.",
        "この部屋のモンスターの攻撃力が[V1P]増える。", "此房间魔物的攻击力提升[V1P]。")),
    C("eGuardianStatue", "eFight", 0.1, 0.25, 0,
      T("수호자 석상", "Guardian Statue", "守護者の石像", "守护者石像"),
      T("이 방의 몬스터의 체력이 [V1P] 늘어난다.", "Monsters in the room gain [V1P] HP.",
        "この部屋のモンスターの体力が[V1P]増える。", "此房间魔物的体力提升[V1P]。")),
    C("eWisemanStatue", "eFight", 0.2, 0.5, 0,
      T("현자 석상", "Sage Statue", "賢者の石像", "贤者石像"),
      T("전투 후 이 방의 몬스터가 얻는 경험치가 [V1P] 늘어난다.",
        "Monsters in the room gain [V1P] more experience after a battle.",
        "戦闘後にこの部屋のモンスターが得る経験値が[V1P]増える。", "战斗后此房间魔物获得的经验提升[V1P]。")),
    C("eSnowNucleus", "eTrap", 0.2, 0.5, 0,
      T("눈의 핵", "Snow Core", "雪の核", "雪之核"),
      T("이 함정이 거는 <B:eSlow>가 [V1P] 강해진다.", "The <B:eSlow> this trap lays is [V1P] stronger.",
        "この罠が与える<B:eSlow>が[V1P]強くなる。", "此陷阱施加的<B:eSlow>提升[V1P]。")),
    C("eBurnNucleus", "eTrap", 0.2, 0.5, 0,
      T("불꽃의 핵", "Ember Core", "炎の核", "焰之核"),
      T("이 함정이 거는 <B:eBurn>이 [V1P] 강해진다.", "The <B:eBurn> this trap lays is [V1P] stronger.",
        "この罠が与える<B:eBurn>が[V1P]強くなる。", "此陷阱施加的<B:eBurn>提升[V1P]。")),
    C("ePoisonExtractor", "eTrap", 0.2, 0.5, 0,
      T("독 추출기", "Venom Still", "毒抽出器", "毒液萃取器"),
      T("이 함정이 거는 <B:ePoison>이 [V1P] 강해진다.", "The <B:ePoison> this trap lays is [V1P] stronger.",
        "この罠が与える<B:ePoison>が[V1P]強くなる。", "此陷阱施加的<B:ePoison>提升[V1P]。")),
    C("eTeslaCoil", "eTrap", 0.2, 0.5, 0,
      T("전기 코일", "Arc Coil", "放電コイル", "电弧线圈"),
      T("이 함정이 거는 <B:eShock>이 [V1P] 강해진다.", "The <B:eShock> this trap lays is [V1P] stronger.",
        "この罠が与える<B:eShock>が[V1P]強くなる。", "此陷阱施加的<B:eShock>提升[V1P]。")),
    C("eNarrowingWall", "eTrap", 0.1, 0.3, 0,
      T("조여드는 벽", "Closing Walls", "迫る壁", "收拢之墙"),
      T("이 함정의 피해가 [V1P] 늘어난다.", "This trap deals [V1P] more damage.",
        "この罠のダメージが[V1P]増える。", "此陷阱的伤害提升[V1P]。")),
    C("eSnareTrap", "eTrap", 0.1, 0.3, 0,
      T("올가미", "Snare", "くくり罠", "套索"),
      T("이 함정에 맞은 용사가 [V1P]의 확률로 <B:eStiff> 1에 걸린다.",
        "A hero this trap hits is left <B:eStiff> 1 with a [V1P] chance.",
        "この罠に当たった勇者が[V1P]の確率で<B:eStiff>1になる。", "被此陷阱击中的勇者有[V1P]的几率陷入<B:eStiff>1。")),
    C("eAlchemyApparatus", "eNone", 0.03, 0.08, 5,
      T("연금 장치", "Alembic", "錬金装置", "炼金装置"),
      T("전투에서 얻는 금화가 [V1P] 늘어난다.", "Battles yield [V1P] more gold.",
        "戦闘で得る金貨が[V1P]増える。", "战斗获得的金币提升[V1P]。")),
    C("eSoulExtractor", "eNone", 0.03, 0.08, 5,
      T("영혼 추출기", "Soul Siphon", "魂抽出器", "灵魂虹吸器"),
      T("밤에 거두는 영혼이 [V1P] 늘어난다.", "Battles yield [V1P] more souls.",
        "夜に集める魂が[V1P]増える。", "夜晚收集的灵魂提升[V1P]。")),
    C("eTempCamp", "eNone", 1, 3, 10,
      T("임시 수용소", "Holding Pen", "仮設収容所", "临时收容所"),
      T("감옥이 있으면 포로를 [V1]명 더 가둘 수 있다.", "With a prison built, it holds [V1] more prisoners.",
        "牢獄があれば、捕虜をさらに[V1]人収容できる。", "建有牢狱时，可多关押[V1]名俘虏。")),
    C("eTempStorage", "eNone", 5, 15, 10,
      T("임시 저장고", "Soul Cache", "仮設貯蔵庫", "临时储魂库"),
      T("제단이 있으면 영혼을 [V1] 더 담을 수 있다.", "With an altar built, it holds [V1] more souls.",
        "祭壇があれば、魂をさらに[V1]蓄えられる。", "建有祭坛时，可多储存[V1]灵魂。")),
]


def write(comps, texts):
    rows = [[c.key, c.room_type, num(c.low), num(c.high), num(c.min_difficult)] for c in comps]
    write_tsv(os.path.join(SHEETS, "DataRoomComponent.tsv"), ["Key", "Type", "Value", "MaxValue", "MinDifficult"], rows)
    for c in comps:
        texts["RUMCOMPONENT"].append((c.key, c.name))
        texts["RUMCOMPONENTDESC"].append((c.key, c.desc))


# Blueprints keep their name and description as written (no text lookup); nothing in a run reads them, so they
# record the dungeon layouts the designers work from.
BLUEPRINTS = [
    ("bpCorridor", "Corridor", "Three rooms in a row between the entrance and the throne."),
    ("bpFork", "Fork", "The road splits into an upper and a lower branch that meet before the throne."),
    ("bpGauntlet", "Gauntlet", "Traps line the road, with one fight room guarding the throne."),
    ("bpFortress", "Fortress", "Fight rooms stacked around the throne, shrines kept far from it."),
]


def write_blueprints():
    write_tsv(os.path.join(SHEETS, "DataBlueprint.tsv"), ["Idx", "Name", "Desc"], [list(b) for b in BLUEPRINTS])
