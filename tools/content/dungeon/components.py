"""Room components (the random extra rolled onto a built room) and blueprints."""

from ..core.text import Text
from .common import num, sheet


class Component:
    def __init__(self, key, room_type, low, high, min_difficult, name, desc):
        self.key, self.room_type, self.low, self.high, self.min_difficult = key, room_type, low, high, min_difficult
        self.name, self.desc = name, desc


C = Component

COMPONENTS = [
    C("eSmallGenerator", "eNone", 0.1, 0.3, 0,
      Text(ko="소형 발전기", en="Pocket Dynamo", ja="小型発電機", cn="小型发电机"),
      Text(ko="방의 충전 속도가 [V1P] 빨라집니다.", en="The room charges [V1P] faster.", ja="部屋のチャージ速度が[V1P]上がる。", cn="房间充能速度提升[V1P]。")),
    C("eExpandBlueprint", "eNone", 0.2, 0.5, 0,
      Text(ko="확장 설계도", en="Extension Plans", ja="拡張設計図", cn="扩建图纸"),
      Text(ko="전투 후 방이 얻는 경험치가 [V1P] 늘어납니다.", en="The room gains [V1P] more experience after a battle.", ja="戦闘後に部屋が得る経験値が[V1P]増える。", cn="战斗后房间获得的经验提升[V1P]。")),
    C("eAssassinStatue", "eFight", 0.05, 0.15, 0,
      Text(ko="암살자 석상", en="Assassin Statue", ja="暗殺者の石像", cn="刺客石像"),
      Text(ko="이 방의 몬스터가 [V1P] 빨리 행동합니다.", en="Monsters in the room act [V1P] faster.", ja="この部屋のモンスターの行動速度が[V1P]上がる。", cn="此房间怪物的行动速度提升[V1P]。")),
    C("eGladiatorStatue", "eFight", 0.05, 0.15, 0,
      Text(ko="투사 석상", en="Gladiator Statue", ja="剣闘士の石像", cn="角斗士石像"),
      Text(ko="이 방의 몬스터의 체력·공격력·방어력이 [V1P] 늘어납니다.", en="Monsters in the room gain [V1P] HP, attack and defence.", ja="この部屋のモンスターのHP・攻撃力・防御力が[V1P]増える。", cn="此房间怪物的生命、攻击力、防御力提升[V1P]。")),
    C("eChallengerStatue", "eFight", 0.1, 0.25, 0,
      Text(ko="도전자 석상", en="Challenger Statue", ja="挑戦者の石像", cn="挑战者石像"),
      Text(ko="이 방의 몬스터의 공격력이 [V1P] 늘어납니다.", en="Monsters in the room gain [V1P] attack.", ja="この部屋のモンスターの攻撃力が[V1P]増える。", cn="此房间怪物的攻击力提升[V1P]。")),
    C("eGuardianStatue", "eFight", 0.1, 0.25, 0,
      Text(ko="수호자 석상", en="Guardian Statue", ja="守護者の石像", cn="守护者石像"),
      Text(ko="이 방의 몬스터의 체력이 [V1P] 늘어납니다.", en="Monsters in the room gain [V1P] HP.", ja="この部屋のモンスターのHPが[V1P]増える。", cn="此房间怪物的生命提升[V1P]。")),
    C("eWisemanStatue", "eFight", 0.2, 0.5, 0,
      Text(ko="현자 석상", en="Sage Statue", ja="賢者の石像", cn="贤者石像"),
      Text(ko="전투 후 이 방의 몬스터가 얻는 경험치가 [V1P] 늘어납니다.", en="Monsters in the room gain [V1P] more experience after a battle.", ja="戦闘後にこの部屋のモンスターが得る経験値が[V1P]増える。", cn="战斗后此房间怪物获得的经验提升[V1P]。")),
    C("eSnowNucleus", "eTrap", 0.2, 0.5, 0,
      Text(ko="눈의 핵", en="Snow Core", ja="雪の核", cn="雪之核"),
      Text(ko="이 함정이 거는 <B:eSlow>가 [V1P] 강해집니다.", en="The <B:eSlow> this trap lays is [V1P] stronger.", ja="この罠が与える<B:eSlow>が[V1P]強くなる。", cn="此陷阱施加的<B:eSlow>提升[V1P]。")),
    C("eBurnNucleus", "eTrap", 0.2, 0.5, 0,
      Text(ko="불꽃의 핵", en="Ember Core", ja="炎の核", cn="焰之核"),
      Text(ko="이 함정이 거는 <B:eBurn>이 [V1P] 강해집니다.", en="The <B:eBurn> this trap lays is [V1P] stronger.", ja="この罠が与える<B:eBurn>が[V1P]強くなる。", cn="此陷阱施加的<B:eBurn>提升[V1P]。")),
    C("ePoisonExtractor", "eTrap", 0.2, 0.5, 0,
      Text(ko="독 추출기", en="Venom Still", ja="毒抽出器", cn="毒液萃取器"),
      Text(ko="이 함정이 거는 <B:ePoison>이 [V1P] 강해집니다.", en="The <B:ePoison> this trap lays is [V1P] stronger.", ja="この罠が与える<B:ePoison>が[V1P]強くなる。", cn="此陷阱施加的<B:ePoison>提升[V1P]。")),
    C("eTeslaCoil", "eTrap", 0.2, 0.5, 0,
      Text(ko="전기 코일", en="Arc Coil", ja="放電コイル", cn="电弧线圈"),
      Text(ko="이 함정이 거는 <B:eShock>이 [V1P] 강해집니다.", en="The <B:eShock> this trap lays is [V1P] stronger.", ja="この罠が与える<B:eShock>が[V1P]強くなる。", cn="此陷阱施加的<B:eShock>提升[V1P]。")),
    C("eNarrowingWall", "eTrap", 0.1, 0.3, 0,
      Text(ko="조여드는 벽", en="Closing Walls", ja="迫る壁", cn="收拢之墙"),
      Text(ko="이 함정의 피해가 [V1P] 늘어납니다.", en="This trap deals [V1P] more damage.", ja="この罠のダメージが[V1P]増える。", cn="此陷阱的伤害提升[V1P]。")),
    C("eSnareTrap", "eTrap", 0.1, 0.3, 0,
      Text(ko="올가미", en="Snare", ja="くくり罠", cn="套索"),
      Text(ko="이 함정에 맞은 용사가 [V1P]의 확률로 <B:eStiff> 1에 걸립니다.", en="A hero this trap hits is left <B:eStiff> 1 with a [V1P] chance.", ja="この罠に当たった勇者が[V1P]の確率で<B:eStiff>1になる。", cn="被此陷阱击中的勇者有[V1P]的几率陷入<B:eStiff>1。")),
    C("eAlchemyApparatus", "eNone", 0.03, 0.08, 5,
      Text(ko="연금 장치", en="Alembic", ja="錬金装置", cn="炼金装置"),
      Text(ko="전투에서 얻는 골드가 [V1P] 늘어납니다.", en="Battles yield [V1P] more gold.", ja="戦闘で得るゴールドが[V1P]増える。", cn="战斗获得的金币提升[V1P]。")),
    C("eSoulExtractor", "eNone", 0.03, 0.08, 5,
      Text(ko="영혼 추출기", en="Soul Siphon", ja="魂抽出器", cn="灵魂虹吸器"),
      Text(ko="밤에 거두는 영혼이 [V1P] 늘어납니다.", en="Battles yield [V1P] more souls.", ja="夜に集める魂が[V1P]増える。", cn="夜晚收集的灵魂提升[V1P]。")),
    C("eTempCamp", "eNone", 1, 3, 10,
      Text(ko="임시 수용소", en="Holding Pen", ja="仮設収容所", cn="临时收容所"),
      Text(ko="감옥이 있으면 포로를 [V1]명 더 가둘 수 있습니다.", en="With a prison built, it holds [V1] more prisoners.", ja="牢獄があれば、捕虜をさらに[V1]人収容できる。", cn="建有牢狱时，可多关押[V1]名俘虏。")),
    C("eTempStorage", "eNone", 5, 15, 10,
      Text(ko="임시 저장고", en="Soul Cache", ja="仮設貯蔵庫", cn="临时储魂库"),
      Text(ko="제단이 있으면 영혼을 [V1] 더 담을 수 있습니다.", en="With an altar built, it holds [V1] more souls.", ja="祭壇があれば、魂をさらに[V1]蓄えられる。", cn="建有祭坛时，可多储存[V1]灵魂。")),
]


def write(comps, texts, out):
    rows = [[c.key, c.room_type, num(c.low), num(c.high), num(c.min_difficult)] for c in comps]
    sheet(out, "DataRoomComponent", ["Key", "Type", "Value", "MaxValue", "MinDifficult"], rows)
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


def write_blueprints(out):
    sheet(out, "DataBlueprint", ["Idx", "Name", "Desc"], [list(b) for b in BLUEPRINTS])
