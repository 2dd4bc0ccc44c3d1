"""The hero base camps and their layout pattern. The first ten camps are met in every run (by the boss battles
fought so far) and, in story mode, by the invasions started; the rest belong to the story and are opened by its
talks or by the fall of the camp before them."""
from ..core.text import Text

HEADER = ("ID", "Icon", "NeedInvade", "FearRate", "Cooldown", "LvMin", "LvMax", "LvGrow", "SizeX", "SizeY",
          "BossUnit", "BatchPattern", "BatchRoom", "BatchUnit", "SpawnRoom", "SpawnUnit", "SpawnRelic", "Appear",
          "Guardian")
PATTERN_HEADER = ("ID", "FlipX", "Enter", "FillBatch", "FillRate", "Batch")

# Free cells are fight rooms twice as often as traps and traps twice as often as function rooms; the entrance
# column always fights, so the first rooms an army meets hold heroes, and so does the last cell of the widest camps
# before the boss.
PATTERNS = [("eBasic", False, 1, "BTF", "4,2,1", "0,0,B,R/5,0,B")]

# Rooms a camp fills its free cells with, by how far into the story it lies.
EARLY_ROOMS = "eBattle,eArena,eAmbush,eArrow,eRock,eHole,eHeal"
MIDDLE_ROOMS = "eBattle,eArena,eFury,eBarrier,eSwordShield,eArrow,eIce,eVenom,eThunder,eHeal,eLounge"
LATE_ROOMS = "eArena,eFury,eBarrier,eFrenzy,eGiant,eAmplify,eIronMaiden,eGillotin,eExplode,eChainLightning,eHeal,eWarHorn"

# key: (need invade, fear rate, cooldown, level min, level max, level growth, size x, size y, boss, fixed room,
#       fixed heroes, spawn rooms, spawn heroes, relics, appear, guardians)
CAMPS = {
    "eVillage": (0, 1, -1, 1, 4, 1, 3, 3, 10011, "0,0,eBattle", "0,0,10009", EARLY_ROOMS,
                 "10009,10011,10002,10008", "eNone", "0~2", 1),
    "eWanderer": (1, 1, 1, 2, 6, 1, 4, 3, 10012, "0,0,eArena", "0,0,10004", EARLY_ROOMS,
                  "10004,10012,10003,10022", "eApple", "0~3", 1),
    "eChurch": (2, 2, 2, 4, 8, 2, 4, 3, 10018, "0,0,eBattle/1,0,eHeal", "0,0,10002", EARLY_ROOMS,
                "10002,10018,10016,10005", "eGrape", "1~4", 2),
    "eTheifDen": (3, 2, 2, 5, 10, 2, 4, 5, 10108, "0,0,eAmbush", "0,0,10007", EARLY_ROOMS,
                  "10007,10008,10027,10010", "eOrange", "2~5", 2),
    "eCity": (4, 2, 2, 7, 12, 2, 5, 3, 10015, "0,0,eBattle", "0,0,10005", MIDDLE_ROOMS,
              "10005,10015,10020,10014,10013", "eRose", "3~6", 2),
    "eCastle": (6, 3, 3, 10, 16, 3, 5, 5, 10105, "0,0,eBarrier", "0,0,10015", MIDDLE_ROOMS,
                "10015,10016,10026,10105,10031", "eFancyBed", "4~7", 3),
    "eMagicCity": (8, 3, 2, 12, 18, 3, 5, 3, 10101, "0,0,eArena/1,0,eLounge", "0,0,10001", MIDDLE_ROOMS,
                   "10001,10101,10028,10019", "eLifePotion", "5~8", 2),
    "eMercenaryGuild": (10, 3, 2, 14, 20, 3, 5, 5, 10104, "0,0,eArena", "0,0,10022", LATE_ROOMS,
                        "10022,10025,10030,10104,10004", "eBiscuit", "6~9", 3),
    "eIvoryTower": (12, 4, 3, 16, 22, 4, 6, 3, 10101, "0,0,eFury", "0,0,10001", LATE_ROOMS,
                    "10001,10101,10017,10028", "eLifePotion", "7~9", 2),
    "eSanctuary": (15, 4, 3, 18, 26, 4, 6, 5, 30011, "0,0,eBarrier", "0,0,10016", LATE_ROOMS,
                   "10016,10017,10102,10018", "eApple,eLifePotion", "8~9", 3),
    # The story's own camps: opened by the talks, never by count.
    "eShadowGuild": (-1, 3, 2, 8, 14, 2, 4, 5, 10107, "0,0,eAmbush", "0,0,10027", MIDDLE_ROOMS,
                     "10027,10107,10007,10030", "eNone", "-1~-1", 2),
    "eShadowDivision": (-1, 4, 3, 14, 20, 3, 5, 5, 10107, "0,0,eAmbush", "0,0,10027", LATE_ROOMS,
                        "10027,10107,10030,10108", "eRose", "-1~-1", 3),
    "eDivineVillage": (-1, 2, 2, 6, 11, 2, 4, 3, 30009, "0,0,eBattle/1,0,eHeal", "0,0,10018", EARLY_ROOMS,
                       "10018,10002,10016", "eGrape", "-1~-1", 2),
    "eBloodVillage": (-1, 3, 2, 10, 15, 2, 4, 3, 30001, "0,0,eBattle", "0,0,10006", MIDDLE_ROOMS,
                      "10006,10106,10011,10009", "eNone", "-1~-1", 2),
    "eEvKingMain": (-1, 5, 3, 24, 30, 4, 6, 5, 30010, "0,0,eBarrier", "0,0,10105", LATE_ROOMS,
                    "10105,10031,10025,10104,10101", "eLifePotion,eFancyBed", "-1~-1", 3),
    "eEvKingDuke": (-1, 3, 2, 10, 15, 2, 5, 3, 30007, "0,0,eBattle", "0,0,10015", MIDDLE_ROOMS,
                    "10015,10014,10026,10005", "eRose", "-1~-1", 2),
    "eEvKingRevolt": (-1, 3, 2, 11, 16, 2, 5, 3, 30002, "0,0,eArena", "0,0,10009", MIDDLE_ROOMS,
                      "10009,10011,10006,10026", "eBiscuit", "-1~-1", 2),
    "eEvKingCurruptVillage": (-1, 3, 2, 12, 17, 2, 4, 3, 30003, "0,0,eBattle", "0,0,10021", MIDDLE_ROOMS,
                              "10021,10020,10011,10029", "eNone", "-1~-1", 2),
    "eEvKingCurruptFortress": (-1, 4, 3, 15, 21, 3, 5, 5, 30004, "0,0,eBarrier", "0,0,10015", LATE_ROOMS,
                               "10015,10026,10105,10031", "eFancyBed", "-1~-1", 3),
    "eEvKingCurruptLabOut": (-1, 4, 2, 16, 22, 3, 4, 3, 30005, "0,0,eBattle", "0,0,10021", MIDDLE_ROOMS,
                             "10021,10028,10020", "eNone", "-1~-1", 1),
    "eEvKingCurruptLabIn": (-1, 4, 2, 18, 24, 3, 5, 3, 30006, "0,0,eArena", "0,0,10028", LATE_ROOMS,
                            "10028,10021,10101,10019", "eLifePotion", "-1~-1", 2),
    "eEvKingCurruptLabMain": (-1, 5, 3, 20, 27, 4, 6, 5, 30008, "0,0,eFury", "0,0,10101", LATE_ROOMS,
                              "10101,10028,10021,10102,10031", "eLifePotion,eRose", "-1~-1", 3),
    "eEvKingInvaded": (-1, 4, 2, 18, 24, 3, 5, 3, 30002, "0,0,eBattle", "0,0,10005", MIDDLE_ROOMS,
                       "10005,10015,10014,10013", "eApple", "-1~-1", 2),
    "eEvKingTinyImperialTown": (-1, 3, 1, 14, 20, 2, 4, 3, 30007, "0,0,eBattle", "0,0,10014", MIDDLE_ROOMS,
                                "10014,10024,10012,10005", "eGrape", "-1~-1", 1),
    "eEvKingImperialFortress": (-1, 5, 3, 24, 30, 4, 6, 5, 30012, "0,0,eBarrier", "0,0,10105", LATE_ROOMS,
                                "10105,10031,10016,10025,10104", "eLifePotion,eFancyBed", "-1~-1", 3),
    "eEvKingCurruptTown": (-1, 3, 2, 13, 19, 3, 5, 3, 30003, "0,0,eAmbush", "0,0,10020", MIDDLE_ROOMS,
                           "10020,10021,10027,10011", "eOrange", "-1~-1", 2),
}

NAMES = {
    "eVillage": Text(en="Frontier Village", ko="변경 마을", ja="辺境の村", cn="边境村庄"),
    "eWanderer": Text(en="Wanderers' Camp", ko="떠돌이 야영지", ja="放浪者の野営地", cn="流浪者营地"),
    "eChurch": Text(en="Chapel of the Dawn", ko="새벽의 예배당", ja="暁の礼拝堂", cn="黎明礼拜堂"),
    "eTheifDen": Text(en="Thieves' Den", ko="도적 소굴", ja="盗賊の巣窟", cn="盗贼巢穴"),
    "eCity": Text(en="Market City", ko="상업 도시", ja="商業都市", cn="商业城市"),
    "eCastle": Text(en="Border Castle", ko="국경 성채", ja="国境の城", cn="边境城堡"),
    "eMagicCity": Text(en="City of Spires", ko="첨탑의 도시", ja="尖塔の都", cn="尖塔之城"),
    "eMercenaryGuild": Text(en="Mercenary Guild", ko="용병 길드", ja="傭兵ギルド", cn="佣兵公会"),
    "eIvoryTower": Text(en="Ivory Tower", ko="상아탑", ja="象牙の塔", cn="象牙塔"),
    "eSanctuary": Text(en="High Sanctuary", ko="대성소", ja="大聖域", cn="大圣所"),
    "eShadowGuild": Text(en="Shadow Guild", ko="그림자 길드", ja="影のギルド", cn="暗影公会"),
    "eShadowDivision": Text(en="Shadow Division", ko="그림자 분대", ja="影の分隊", cn="暗影分队"),
    "eDivineVillage": Text(en="Shrine Village", ko="신전 마을", ja="社の村", cn="神社村"),
    "eBloodVillage": Text(en="Bloodstained Village", ko="피로 물든 마을", ja="血染めの村", cn="血染村庄"),
    "eEvKingMain": Text(en="The Usurper's Capital", ko="찬탈자의 수도", ja="簒奪者の都", cn="篡位者之都"),
    "eEvKingDuke": Text(en="Duke's Manor", ko="공작의 저택", ja="公爵の館", cn="公爵府邸"),
    "eEvKingRevolt": Text(en="Rebel Camp", ko="반란군 진영", ja="反乱軍の陣", cn="叛军营地"),
    "eEvKingCurruptVillage": Text(en="Tainted Village", ko="오염된 마을", ja="穢れた村", cn="被污染的村庄"),
    "eEvKingCurruptFortress": Text(en="Tainted Fortress", ko="오염된 요새", ja="穢れた砦", cn="被污染的要塞"),
    "eEvKingCurruptLabOut": Text(en="Laboratory Gate", ko="연구소 정문", ja="研究所の門", cn="研究所大门"),
    "eEvKingCurruptLabIn": Text(en="Laboratory Halls", ko="연구소 내부", ja="研究所の内部", cn="研究所内部"),
    "eEvKingCurruptLabMain": Text(en="Laboratory Core", ko="연구소 중심부", ja="研究所の中枢", cn="研究所核心"),
    "eEvKingInvaded": Text(en="Occupied March", ko="점령된 변경령", ja="占領された辺境領", cn="被占领的边境领"),
    "eEvKingTinyImperialTown": Text(en="Little Imperial Town", ko="제국의 작은 마을", ja="帝国の小さな町", cn="帝国小镇"),
    "eEvKingImperialFortress": Text(en="Imperial Fortress", ko="제국 요새", ja="帝国の要塞", cn="帝国要塞"),
    "eEvKingCurruptTown": Text(en="Tainted Town", ko="오염된 도시", ja="穢れた町", cn="被污染的城镇"),
}

DESCRIPTIONS = {
    "eVillage": Text(en="A few farmers with pitchforks guard the road. A quiet place to learn how a raid is done.", ko="쇠스랑을 든 농부 몇 명이 길을 지킵니다. 습격을 익히기 좋은 조용한 곳입니다.", ja="熊手を持った農夫が数人、道を守っている。襲撃を覚えるには静かな場所だ。", cn="几个手持草叉的农夫守着道路。是学习如何突袭的安静之地。"),
    "eWanderer": Text(en="Sellswords and bards rest here between roads, and never for long.", ko="용병과 음유시인이 길과 길 사이에 잠시 머무는 곳입니다.", ja="傭兵や吟遊詩人が旅の合間にしばし休む場所。", cn="佣兵与吟游诗人在旅途间短暂歇脚的地方。"),
    "eChurch": Text(en="Priests heal every wound their guards take. Strike before the prayers finish.", ko="사제들이 경비병의 상처를 모두 치유합니다. 기도가 끝나기 전에 치십시오.", ja="司祭たちが衛兵の傷をすべて癒す。祈りが終わる前に叩け。", cn="祭司们会治好守卫的所有伤口。要在祈祷结束前出击。"),
    "eTheifDen": Text(en="Knives wait in every dark corner, and the loot is worth the cuts.", ko="어두운 구석마다 칼이 기다리지만, 전리품은 그만한 가치가 있습니다.", ja="暗がりのあちこちに刃が潜むが、戦利品はその傷に見合う。", cn="每个阴暗角落都藏着刀子，但战利品值得这些伤口。"),
    "eCity": Text(en="Guards, merchants and gold. The more often it falls, the harder it is to shake.", ko="경비병과 상인과 골드가 있습니다. 무너뜨릴수록 흔들기 어려워집니다.", ja="衛兵と商人とゴールド。落とすたびに揺さぶるのが難しくなる。", cn="守卫、商人与金币。被攻破的次数越多，就越难撼动。"),
    "eCastle": Text(en="Walls and a standing garrison. Bring an army that lasts.", ko="성벽과 상비 수비대가 있습니다. 오래 버티는 군대를 데려가십시오.", ja="城壁と常備の守備隊。長く戦える軍を連れて行け。", cn="城墙与常驻守军。带上一支耐战的军队。"),
    "eMagicCity": Text(en="Mages study among the spires, and their traps think for themselves.", ko="마법사들이 첨탑 사이에서 연구하며, 그들의 함정은 스스로 생각합니다.", ja="魔術師が尖塔の間で研究し、その罠は自ら考える。", cn="法师们在尖塔间钻研，他们的陷阱会自己思考。"),
    "eMercenaryGuild": Text(en="Every blade here is for hire, and every one of them is good.", ko="이곳의 칼은 모두 돈으로 살 수 있고, 하나같이 뛰어납니다.", ja="ここの剣はすべて金で雇え、どれも腕が立つ。", cn="这里的每把刀都能雇佣，而且个个身手不凡。"),
    "eIvoryTower": Text(en="The archmages' tower. Its halls burn, freeze and strike with lightning.", ko="대마법사들의 탑입니다. 복도마다 불타고, 얼어붙고, 번개가 칩니다.", ja="大魔術師の塔。その回廊は燃え、凍り、雷が落ちる。", cn="大法师之塔。其中的走廊燃烧、冰封、雷鸣。"),
    "eSanctuary": Text(en="The heart of the crusade. Its templars do not fall easily.", ko="성전의 심장부입니다. 성전 기사들은 쉽게 쓰러지지 않습니다.", ja="聖戦の心臓部。その聖堂騎士は容易には倒れない。", cn="圣战的中心。这里的圣殿骑士不会轻易倒下。"),
    "eShadowGuild": Text(en="The guild Lunar once served. Its killers know her every trick.", ko="루나르가 몸담았던 길드입니다. 암살자들은 그녀의 수법을 모두 압니다.", ja="ルナールがかつて仕えたギルド。暗殺者たちは彼女の手口をすべて知っている。", cn="露娜尔曾效力的公会。那里的刺客熟知她的一切手段。"),
    "eShadowDivision": Text(en="The guild's hidden division, sent to silence those who leave it.", ko="길드를 떠난 자를 입막음하려고 보낸 숨은 분대입니다.", ja="ギルドを去った者を黙らせるために送られた、隠れた分隊。", cn="公会的秘密分队，专门派去让叛离者闭嘴。"),
    "eDivineVillage": Text(en="Miko's home, where the shrine keeps its seal. The villagers pray for her return.", ko="미코의 고향이며 신전이 봉인을 지키는 곳입니다. 마을 사람들은 그녀의 귀환을 기도합니다.", ja="ミコの故郷で、社が封印を守る場所。村人は彼女の帰りを祈っている。", cn="米可的故乡，神社守护着封印。村民们祈祷她归来。"),
    "eBloodVillage": Text(en="A village the crusade burned for hiding a demon. It fights with nothing left to lose.", ko="마족을 숨겼다는 이유로 성전군이 불태운 마을입니다. 잃을 것이 없는 자들이 싸웁니다.", ja="魔族を匿ったとして聖戦軍に焼かれた村。失うもののない者たちが戦う。", cn="因藏匿魔族而被圣战军焚毁的村庄。一无所有的人们在此奋战。"),
    "eEvKingMain": Text(en="The throne city of the usurper who stole Leona's crown.", ko="레오나의 왕관을 빼앗은 찬탈자의 왕도입니다.", ja="レオナの王冠を奪った簒奪者の王都。", cn="夺走莉奥娜王冠的篡位者的王城。"),
    "eEvKingDuke": Text(en="Duke Corvane's manor, where the usurper's gold is counted.", ko="찬탈자의 골드를 세는 코르반 공작의 저택입니다.", ja="簒奪者のゴールドが数えられるコルヴァン公の館。", cn="科尔万公爵的府邸，篡位者的金币在此清点。"),
    "eEvKingRevolt": Text(en="Peasants who rose against the usurper and trust no one, demons least of all.", ko="찬탈자에게 맞서 일어났으나 아무도 믿지 않는 농민들입니다. 마족은 더욱 그렇습니다.", ja="簒奪者に立ち上がったが誰も信じない農民たち。魔族はなおさらだ。", cn="起来反抗篡位者的农民，他们谁也不信，更不信魔族。"),
    "eEvKingCurruptVillage": Text(en="A village where the usurper's elixir was first poured into the wells.", ko="찬탈자의 영약이 처음으로 우물에 부어진 마을입니다.", ja="簒奪者の霊薬が初めて井戸に注がれた村。", cn="篡位者的秘药最先被倒进井里的村庄。"),
    "eEvKingCurruptFortress": Text(en="Soldiers fed on the elixir hold this fortress and feel no pain.", ko="영약을 먹은 병사들이 이 요새를 지키며, 고통을 느끼지 않습니다.", ja="霊薬を与えられた兵がこの砦を守り、痛みを感じない。", cn="服下秘药的士兵驻守此要塞，感觉不到痛楚。"),
    "eEvKingCurruptLabOut": Text(en="The gate of the laboratory where the elixir is brewed. Break it to go deeper.", ko="영약을 만드는 연구소의 정문입니다. 부숴야 더 깊이 들어갈 수 있습니다.", ja="霊薬を醸す研究所の門。壊せばさらに奥へ進める。", cn="酿造秘药的研究所大门。攻破它才能深入。"),
    "eEvKingCurruptLabIn": Text(en="Cages and vats line the halls. The core lies beyond.", ko="복도에 우리와 통이 늘어서 있습니다. 그 너머에 중심부가 있습니다.", ja="回廊には檻と桶が並ぶ。その先に中枢がある。", cn="走廊里排满了笼子与大桶。核心就在其后。"),
    "eEvKingCurruptLabMain": Text(en="The heart of the laboratory, where the elixir's maker waits.", ko="영약을 만든 자가 기다리는 연구소의 중심부입니다.", ja="霊薬の作り手が待つ研究所の中枢。", cn="研究所的核心，秘药的制造者在此等候。"),
    "eEvKingInvaded": Text(en="Margrave Ulric's march, seized by the usurper's army.", ko="찬탈자의 군대에 점령된 울릭 변경백의 영지입니다.", ja="簒奪者の軍に占領されたウルリック辺境伯の領地。", cn="被篡位者军队占领的乌尔里克边境伯领地。"),
    "eEvKingTinyImperialTown": Text(en="A small town on the imperial road, open only for a few days.", ko="제국 도로 위의 작은 마을입니다. 며칠 동안만 열려 있습니다.", ja="帝国の街道沿いの小さな町。数日の間しか開いていない。", cn="帝国大道上的小镇，只开放几天。"),
    "eEvKingImperialFortress": Text(en="The last wall before the capital, held by the Sun Queen's own banners.", ko="왕도 앞의 마지막 성벽으로, 태양 여왕의 깃발이 지킵니다.", ja="王都の前の最後の城壁。太陽の女王の旗が守る。", cn="王城前的最后一道城墙，由太阳女王的旗帜镇守。"),
    "eEvKingCurruptTown": Text(en="A town that drank the elixir. Its people fight like beasts.", ko="영약을 마신 도시입니다. 주민들이 짐승처럼 싸웁니다.", ja="霊薬を飲んだ町。住民は獣のように戦う。", cn="喝下秘药的城镇。居民像野兽一样战斗。"),
}


def rows(camp_keys):
    """The camp rows in the order of the game's enumeration; a key without a row, or a row without a key, fails."""
    missing = [k for k in camp_keys if k != "eNone" and k not in CAMPS]
    extra = [k for k in CAMPS if k not in camp_keys]
    if missing or extra:
        raise AssertionError(f"base camps without a row: {missing}; rows without a camp key: {extra}")
    out = []
    for key in camp_keys:
        if key == "eNone":
            continue
        (need, fear, cool, lo, hi, grow, sx, sy, boss, room, unit, spawn_rooms, spawn_units, relics, appear,
         guards) = CAMPS[key]
        out.append((key, "camp_" + key[1:].lower(), need, fear, cool, lo, hi, grow, sx, sy, boss, "eBasic", room,
                    unit, spawn_rooms, spawn_units, relics, appear, guards))
    return out
