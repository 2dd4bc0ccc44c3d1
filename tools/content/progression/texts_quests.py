"""Quest texts. "[V1]" is the target of the step the text is shown for.

Texts name their languages; Traditional Chinese follows from the Simplified.
"""
from ..core.text import Text


def _survive_at(n):
    return Text(ko=f"난이도 {n} 이상에서 [V1]일 동안 살아남기", ja=f"難易度{n}以上で[V1]日間生き延びる", en=f"Survive [V1] days at difficulty {n} or higher", cn=f"在难度{n}以上存活[V1]天")


_ORDINALS = [
    Text(ko="첫째", ja="一人目", en="first", cn="第一位"),
    Text(ko="둘째", ja="二人目", en="second", cn="第二位"),
    Text(ko="셋째", ja="三人目", en="third", cn="第三位"),
    Text(ko="넷째", ja="四人目", en="fourth", cn="第四位"),
    Text(ko="다섯째", ja="五人目", en="fifth", cn="第五位"),
    Text(ko="여섯째", ja="六人目", en="sixth", cn="第六位"),
    Text(ko="일곱째", ja="七人目", en="seventh", cn="第七位"),
]


def _rebirth(i):
    o = _ORDINALS[i]
    ko, ja, en, cn = o.ko, o.ja, o.en, o.cn
    return Text(ko=f"{ko} 마왕의 환생 레벨을 [V1]까지 올리기", ja=f"{ja}の魔王の転生レベルを[V1]まで上げる", en=f"Raise the {en} demon king to rebirth level [V1]", cn=f"将{cn}魔王的转生等级提升到[V1]")


def _grade_cap(g):
    return Text(ko=f"등급 {g} 이하의 몬스터만 배치하고 [V1]일 동안 살아남기", ja=f"等級{g}以下のモンスターだけを配置して[V1]日間生き延びる", en=f"Survive [V1] days stationing only monsters of grade {g} or lower", cn=f"只布置{g}级及以下的怪物存活[V1]天")


QUEST = {
    "eSurvivalDays": Text(ko="[V1]일 동안 살아남기", ja="[V1]日間生き延びる", en="Survive [V1] days", cn="存活[V1]天"),
    "eNoCultureSurvival": Text(ko="알을 부화시키지 않고 [V1]일 동안 살아남기", ja="卵を孵さずに[V1]日間生き延びる", en="Survive [V1] days without hatching an egg", cn="不孵化任何蛋存活[V1]天"),
    "eNoDearlerSurvival": Text(ko="상인을 찾지 않고 [V1]일 동안 살아남기", ja="商人を訪ねずに[V1]日間生き延びる", en="Survive [V1] days without visiting a dealer", cn="不光顾商人存活[V1]天"),
    "eSpecialModiRoomOneGame": Text(ko="한 판에서 특수 방 [V1]개 만들기", ja="一度の挑戦で特殊部屋を[V1]つ作る", en="Make [V1] special rooms in a single run", cn="在一局中制作[V1]个特殊房间"),
    "eSpecialModiMonsterOneGame": Text(ko="한 판에서 특수 몬스터 [V1]마리 만들기", ja="一度の挑戦で特殊モンスターを[V1]体作る", en="Make [V1] special monsters in a single run", cn="在一局中制作[V1]只特殊怪物"),
    "eNoSpecialModiRoomSurvival": Text(ko="특수 방을 만들지 않고 [V1]일 동안 살아남기", ja="特殊部屋を作らずに[V1]日間生き延びる", en="Survive [V1] days without making a special room", cn="不制作特殊房间存活[V1]天"),
    "eMonsterBatch": Text(ko="몬스터 [V1]마리를 동시에 배치하기", ja="モンスターを同時に[V1]体配置する", en="Station [V1] monsters at the same time", cn="同时布置[V1]只怪物"),
    "eBuildTrap": Text(ko="함정 방 [V1]개를 갖추기", ja="罠部屋を[V1]つ揃える", en="Have [V1] trap rooms in your dungeon", cn="让地下城拥有[V1]个陷阱房间"),
    "eNoMWUpgradeSurvival": Text(ko="마왕을 합성하지 않고 [V1]일 동안 살아남기", ja="魔王を合成せずに[V1]日間生き延びる", en="Survive [V1] days without composing the demon king", cn="不合成魔王存活[V1]天"),
    "eNoBuildFunctionSurvival": Text(ko="기능 방 없이 [V1]일 동안 살아남기", ja="機能部屋なしで[V1]日間生き延びる", en="Survive [V1] days without any function room", cn="不使用功能房间存活[V1]天"),
    "eOneMonsterAccRage": Text(ko="몬스터 하나에 분노 [V1] 모으기", ja="モンスター一体に怒りを[V1]溜める", en="Let a single monster build up [V1] rage", cn="让一只怪物累积[V1]点怒气"),
    "eMWLv": Text(ko="마왕을 레벨 [V1]까지 키우기", ja="魔王をレベル[V1]まで育てる", en="Raise the demon king to level [V1]", cn="将魔王培养到[V1]级"),
    "eSurvivalNoRest": Text(ko="쉬지 않고 [V1]일 동안 살아남기", ja="休まずに[V1]日間生き延びる", en="Survive [V1] days without resting", cn="不休息存活[V1]天"),
    "eSurvivalNoTrap": Text(ko="함정 방 없이 [V1]일 동안 살아남기", ja="罠部屋なしで[V1]日間生き延びる", en="Survive [V1] days without any trap room", cn="不使用陷阱房间存活[V1]天"),
    "eSurvivalNoEvent": Text(ko="사건 카드를 고르지 않고 [V1]일 동안 살아남기", ja="出来事カードを選ばずに[V1]日間生き延びる", en="Survive [V1] days without taking a happening card", cn="不选择事件卡存活[V1]天"),
    "eHighestDamage": Text(ko="한 번의 공격으로 [V1]의 피해 주기", ja="一撃で[V1]のダメージを与える", en="Deal [V1] damage in a single blow", cn="一击造成[V1]点伤害"),
    "eMaxDebuffCount": Text(ko="용사 한 명에게 약화 효과 [V1]개 걸기", ja="勇者一人に弱体効果を[V1]個かける", en="Put [V1] weakening effects on a single hero", cn="对一名勇者施加[V1]个减益效果"),
    "eSurvivalNoSpecial": Text(ko="정예 습격 카드를 고르지 않고 [V1]일 동안 살아남기", ja="精鋭の襲撃カードを選ばずに[V1]日間生き延びる", en="Survive [V1] days without taking an elite raid card", cn="不选择精锐突袭卡存活[V1]天"),
    "eSurvivalNoMonster": Text(ko="처음 몬스터만으로 [V1]일 동안 살아남기", ja="最初のモンスターだけで[V1]日間生き延びる", en="Survive [V1] days with only your starting monsters", cn="只用初始怪物存活[V1]天"),
    "eMaxGold": Text(ko="골드 [V1]개를 한꺼번에 모으기", ja="ゴールドを一度に[V1]枚貯める", en="Hold [V1] gold at once", cn="同时持有[V1]枚金币"),
    "ePerfectGame": Text(ko="용사가 마왕의 방에 닿지 못한 전투 [V1]번 이기기", ja="勇者を魔王の部屋に近づけずに[V1]回勝つ", en="Win [V1] battles in which no hero reaches the demon king's room", cn="赢得[V1]场没有勇者抵达魔王房间的战斗"),
}

for _n in range(1, 21):
    QUEST[f"eSurvivalDaysDiff{_n}"] = _survive_at(_n)

for _i, _key in enumerate(["eLilithRebirthLv", "eElizabethRebirthLv", "eRebeccaRebirthLv", "eEmmaRebirthLv",
                           "eTaniaRebirthLv", "eFloriaRebirthLv", "eMaryElleRebirthLv"]):
    QUEST[_key] = _rebirth(_i)

for _key, _grade in [("eSurvivalLeastGradeMonster5", 5), ("eSurvivalLeastGradeMonster4", 4),
                     ("eSurvivalLeastGradeMonster3", 3), ("eSurvivalLeastGradeMonster2", 2)]:
    QUEST[_key] = _grade_cap(_grade)
