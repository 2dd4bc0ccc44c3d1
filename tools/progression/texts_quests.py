"""Quest texts. "[V1]" is the target of the step the text is shown for.

Every text is a tuple (Korean, Japanese, English, Simplified Chinese, Traditional Chinese).
"""


def _survive_at(n):
    return (f"난이도 {n} 이상에서 [V1]일 동안 살아남기",
            f"難易度{n}以上で[V1]日間生き延びる",
            f"Survive [V1] days at difficulty {n} or higher",
            f"在难度{n}以上存活[V1]天",
            f"在難度{n}以上存活[V1]天")


_ORDINALS = [
    ("첫째", "一人目", "first", "第一位", "第一位"),
    ("둘째", "二人目", "second", "第二位", "第二位"),
    ("셋째", "三人目", "third", "第三位", "第三位"),
    ("넷째", "四人目", "fourth", "第四位", "第四位"),
    ("다섯째", "五人目", "fifth", "第五位", "第五位"),
    ("여섯째", "六人目", "sixth", "第六位", "第六位"),
    ("일곱째", "七人目", "seventh", "第七位", "第七位"),
]


def _rebirth(i):
    ko, ja, en, cn, tw = _ORDINALS[i]
    return (f"{ko} 마왕의 환생 레벨을 [V1]까지 올리기",
            f"{ja}の魔王の転生レベルを[V1]まで上げる",
            f"Raise the {en} demon king to rebirth level [V1]",
            f"将{cn}魔王的转生等级提升到[V1]",
            f"將{tw}魔王的轉生等級提升到[V1]")


def _grade_cap(g):
    return (f"등급 {g} 이하의 몬스터만 배치하고 [V1]일 동안 살아남기",
            f"等級{g}以下のモンスターだけを配置して[V1]日間生き延びる",
            f"Survive [V1] days stationing only monsters of grade {g} or lower",
            f"只布置{g}级及以下的怪物存活[V1]天",
            f"只佈置{g}級及以下的怪物存活[V1]天")


QUEST = {
    "eSurvivalDays": ("[V1]일 동안 살아남기", "[V1]日間生き延びる", "Survive [V1] days", "存活[V1]天", "存活[V1]天"),
    "eNoCultureSurvival": ("알을 부화시키지 않고 [V1]일 동안 살아남기", "卵を孵さずに[V1]日間生き延びる",
                           "Survive [V1] days without hatching an egg", "不孵化任何蛋存活[V1]天", "不孵化任何蛋存活[V1]天"),
    "eNoDearlerSurvival": ("상인을 찾지 않고 [V1]일 동안 살아남기", "商人を訪ねずに[V1]日間生き延びる",
                           "Survive [V1] days without visiting a dealer", "不光顾商人存活[V1]天", "不光顧商人存活[V1]天"),
    "eSpecialModiRoomOneGame": ("한 번의 도전에서 특수 방 [V1]개 만들기", "一度の挑戦で特殊部屋を[V1]つ作る",
                                "Make [V1] special rooms in a single run", "在一局中制作[V1]个特殊房间",
                                "在一局中製作[V1]個特殊房間"),
    "eSpecialModiMonsterOneGame": ("한 번의 도전에서 특수 몬스터 [V1]마리 만들기", "一度の挑戦で特殊モンスターを[V1]体作る",
                                   "Make [V1] special monsters in a single run", "在一局中制作[V1]只特殊怪物",
                                   "在一局中製作[V1]隻特殊怪物"),
    "eNoSpecialModiRoomSurvival": ("특수 방을 만들지 않고 [V1]일 동안 살아남기", "特殊部屋を作らずに[V1]日間生き延びる",
                                   "Survive [V1] days without making a special room", "不制作特殊房间存活[V1]天",
                                   "不製作特殊房間存活[V1]天"),
    "eMonsterBatch": ("몬스터 [V1]마리를 동시에 배치하기", "モンスターを同時に[V1]体配置する",
                      "Station [V1] monsters at the same time", "同时布置[V1]只怪物", "同時佈置[V1]隻怪物"),
    "eBuildTrap": ("함정 방 [V1]개를 갖추기", "罠部屋を[V1]つ揃える", "Have [V1] trap rooms in your dungeon",
                   "让地城拥有[V1]个陷阱房间", "讓地城擁有[V1]個陷阱房間"),
    "eNoMWUpgradeSurvival": ("마왕을 합성하지 않고 [V1]일 동안 살아남기", "魔王を合成せずに[V1]日間生き延びる",
                             "Survive [V1] days without composing the demon king", "不合成魔王存活[V1]天",
                             "不合成魔王存活[V1]天"),
    "eNoBuildFunctionSurvival": ("기능 방 없이 [V1]일 동안 살아남기", "機能部屋なしで[V1]日間生き延びる",
                                 "Survive [V1] days without any function room", "不使用功能房间存活[V1]天",
                                 "不使用功能房間存活[V1]天"),
    "eOneMonsterAccRage": ("몬스터 하나에 분노 [V1] 모으기", "モンスター一体に怒りを[V1]溜める",
                           "Let a single monster build up [V1] rage", "让一只怪物累积[V1]点怒气", "讓一隻怪物累積[V1]點怒氣"),
    "eMWLv": ("마왕을 레벨 [V1]까지 키우기", "魔王をレベル[V1]まで育てる", "Raise the demon king to level [V1]",
              "将魔王培养到[V1]级", "將魔王培養到[V1]級"),
    "eSurvivalNoRest": ("쉬지 않고 [V1]일 동안 살아남기", "休まずに[V1]日間生き延びる", "Survive [V1] days without resting",
                        "不休息存活[V1]天", "不休息存活[V1]天"),
    "eSurvivalNoTrap": ("함정 방 없이 [V1]일 동안 살아남기", "罠部屋なしで[V1]日間生き延びる",
                        "Survive [V1] days without any trap room", "不使用陷阱房间存活[V1]天", "不使用陷阱房間存活[V1]天"),
    "eSurvivalNoEvent": ("사건 카드를 고르지 않고 [V1]일 동안 살아남기", "出来事カードを選ばずに[V1]日間生き延びる",
                         "Survive [V1] days without taking a happening card", "不选择事件卡存活[V1]天",
                         "不選擇事件卡存活[V1]天"),
    "eHighestDamage": ("한 번의 공격으로 [V1]의 피해 주기", "一撃で[V1]のダメージを与える", "Deal [V1] damage in a single blow",
                       "一击造成[V1]点伤害", "一擊造成[V1]點傷害"),
    "eMaxDebuffCount": ("용사 한 명에게 약화 효과 [V1]개 걸기", "勇者一人に弱体効果を[V1]個かける",
                        "Put [V1] weakening effects on a single hero", "对一名勇者施加[V1]个减益效果",
                        "對一名勇者施加[V1]個減益效果"),
    "eSurvivalNoSpecial": ("정예 습격 카드를 고르지 않고 [V1]일 동안 살아남기", "精鋭の襲撃カードを選ばずに[V1]日間生き延びる",
                           "Survive [V1] days without taking an elite raid card", "不选择精锐突袭卡存活[V1]天",
                           "不選擇精銳突襲卡存活[V1]天"),
    "eSurvivalNoMonster": ("처음 몬스터만으로 [V1]일 동안 살아남기", "最初のモンスターだけで[V1]日間生き延びる",
                           "Survive [V1] days with only your starting monsters", "只用初始怪物存活[V1]天",
                           "只用初始怪物存活[V1]天"),
    "eMaxGold": ("금화 [V1]개를 한꺼번에 모으기", "金貨を一度に[V1]枚貯める", "Hold [V1] gold at once",
                 "同时持有[V1]枚金币", "同時持有[V1]枚金幣"),
    "ePerfectGame": ("용사가 마왕의 방에 닿지 못한 전투 [V1]번 이기기", "勇者を魔王の部屋に近づけずに[V1]回勝つ",
                     "Win [V1] battles in which no hero reaches the demon king's room",
                     "赢得[V1]场没有勇者抵达魔王房间的战斗", "贏得[V1]場沒有勇者抵達魔王房間的戰鬥"),
}

for _n in range(1, 21):
    QUEST[f"eSurvivalDaysDiff{_n}"] = _survive_at(_n)

for _i, _key in enumerate(["eLilithRebirthLv", "eElizabethRebirthLv", "eRebeccaRebirthLv", "eEmmaRebirthLv",
                           "eTaniaRebirthLv", "eFloriaRebirthLv", "eMaryElleRebirthLv"]):
    QUEST[_key] = _rebirth(_i)

for _key, _grade in [("eSurvivalLeastGradeMonster5", 5), ("eSurvivalLeastGradeMonster4", 4),
                     ("eSurvivalLeastGradeMonster3", 3), ("eSurvivalLeastGradeMonster2", 2)]:
    QUEST[_key] = _grade_cap(_grade)
