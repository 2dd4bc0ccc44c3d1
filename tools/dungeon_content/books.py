"""Books: reading them raises the demon king, teaches level-up choices or changes the run's rules. The volumes of
a series share one name (the game adds the volume number) and each has its own description."""
import os

from .common import SHEETS, T, flag, num, write_tsv

HEADER = ["Idx", "Key", "Lock", "Garde", "Volume", "PreRead", "Clear", "MaxRead", "NameKey", "DescKey", "V1", "Buff"]

# Monsters the summoning books call up, by unit id of the monster sheet
# (a reaper, a mimic, a magma colossus and a storm idol).
SUMMONS = {"eSoulSummoner": 130, "eUnknownCryptogram": 134, "eVolcanoSummonor": 138, "eLightningGlyph": 164}


class Book:
    def __init__(self, key, grade, volume, pre, clear, max_read, name_key, v1, buffs, desc, lock=False):
        self.key, self.grade, self.volume, self.pre, self.clear, self.max_read = key, grade, volume, pre, clear, max_read
        self.name_key, self.v1, self.buffs, self.desc, self.lock = name_key, v1, buffs, desc, lock


NAMES = {
    "MWImperial": T("제왕학", "Rule of Night", "帝王学", "帝王学"),
    "DungeonDefence": T("던전 방어술", "Holding the Deep", "迷宮防衛術", "地城守御术"),
    "SurvivalTraining": T("생존 훈련", "Hard Living", "生存訓練", "求生训练"),
    "SurvivalDiary": T("생존 일기", "Diary of a Survivor", "生存日記", "幸存者日记"),
    "AtkIsBestDef": T("공격이 최선의 방어", "Strike First", "攻撃こそ最大の防御", "先发制人"),
    "DefIsBestAtk": T("방어가 최선의 공격", "Stand Firm", "防御こそ最大の攻撃", "以守为攻"),
    "ChemiBioWeapon": T("생화학 병기 연구", "Studies in Blight", "生化兵器研究", "生化兵器研究"),
    "WayRich": T("부자가 되는 길", "Road to Riches", "金持ちへの道", "致富之道"),
    "LifeGoliath": T("거인의 일생", "Life of a Giant", "巨人の一生", "巨人的一生"),
    "HatredRevenge": T("증오와 복수", "Hate and Vengeance", "憎悪と復讐", "憎恨与复仇"),
    "GodPromotion": T("신의 선전", "The Goddess's Herald", "女神の宣伝", "女神的宣传"),
    "PrincipleOfElectricity": T("전기의 원리", "Principles of Lightning", "電気の原理", "雷电原理"),
    "MakingPoison": T("독 제조법", "The Poisoner's Art", "毒の作り方", "制毒术"),
    "MurderWeapon": T("살인 무기 도감", "Murder Weapons Illustrated", "凶器図鑑", "凶器图鉴"),
    "RageKing": T("분노의 왕", "King of Wrath", "怒りの王", "愤怒之王"),
    "GuiltyFeeling": T("죄책감", "Pangs of Guilt", "罪悪感", "罪恶感"),
    "ManaUnderstan": T("마나의 이해", "On Mana", "マナの理解", "法力的理解"),
    "DistriRevolution": T("유통 혁명", "The Trade Revolution", "流通革命", "流通革命"),
    "Realization": T("깨달음", "Awakening", "悟り", "顿悟"),
    "ArtOfWar": T("전쟁의 기술", "The Art of Slaughter", "戦争の技術", "杀戮之术"),
    "Architecture": T("마계 건축학", "Infernal Architecture", "魔界建築学", "魔界建筑学"),
    "DeadManCity": T("망자의 도시", "City of the Dead", "亡者の都", "亡者之城"),
    "Immortal": T("불멸자", "The Deathless", "不死者", "不死者"),
    "TrapBurn": T("불꽃 함정 교본", "Manual of Fire Traps", "炎の罠教本", "火焰陷阱教本"),
    "TrapShock": T("번개 함정 교본", "Manual of Lightning Traps", "雷の罠教本", "雷电陷阱教本"),
    "TrapPoison": T("독 함정 교본", "Manual of Poison Traps", "毒の罠教本", "毒药陷阱教本"),
    "TrapSlow": T("얼음 함정 교본", "Manual of Frost Traps", "氷の罠教本", "冰霜陷阱教本"),
    "FireSong": T("불꽃의 노래", "Song of Cinders", "炎の歌", "余烬之歌"),
    "SoulSummoner": T("영혼 소환서", "Soulcaller's Tome", "魂の召喚書", "唤魂之书"),
    "UnknownCryptogram": T("알 수 없는 암호문", "Undeciphered Cipher", "謎の暗号文", "未解密文"),
    "VolcanoSummonor": T("화산 소환서", "Tome of the Volcano", "火山の召喚書", "火山召唤书"),
    "LightningGlyph": T("번개 문양", "Thunder Glyph", "雷の紋様", "雷纹"),
}


def series(prefix, grades, clears, max_read, values, buffs, descs, lock=(), chain=True):
    out = []
    for i, desc in enumerate(descs):
        key = f"e{prefix}{i + 1}"
        pre = f"e{prefix}{i}" if chain and i > 0 else "-"
        out.append(Book(key, grades[i], i + 1, pre, clears[i], max_read, prefix, values[i], buffs, desc,
                        lock=(i + 1) in lock))
    return out


def single(name, grade, clear, max_read, v1, buffs, desc, lock=False):
    return Book("e" + name, grade, 0, "-", clear, max_read, name, v1, buffs, desc, lock=lock)


def _level(stat_ko, stat_en, stat_ja, stat_zh, n):
    return T(f"레벨업할 때 {stat_ko} 강화 {n}단계를 고를 수 있게 된다.",
             f"Level-ups may now offer tier {n} {stat_en} training.",
             f"レベルアップで{stat_ja}強化の第{n}段階を選べるようになる。",
             f"升级时可以选择第{n}阶的{stat_zh}强化。")


def _mw(stat_ko, stat_en, stat_ja, stat_zh):
    return T(f"다 읽으면 마왕의 {stat_ko}이 [V1] 오른다.", f"Finishing it raises the demon king's {stat_en} by [V1].",
             f"読み終えると魔王の{stat_ja}が[V1]上がる。", f"读完后魔王的{stat_zh}提升[V1]。")


SUMMON = T("다 읽으면 [V1UNIT_NAME]을(를) 불러내 부하로 삼는다.", "Finishing it summons [V1UNIT_NAME] into your service.",
           "読み終えると[V1UNIT_NAME]を呼び出して配下にする。", "读完后召唤[V1UNIT_NAME]成为你的部下。")

BOOKS = (
    series("MWImperial", [0, 1, 2], [2, 3, 4], 1, [0, 0, 0], "eNone",
           [_level("공격력", "attack", "攻撃力", "攻击力", n) for n in (2, 3, 4)])
    + series("DungeonDefence", [0, 1, 2], [2, 3, 4], 1, [0, 0, 0], "eNone",
             [_level("방어력", "defence", "防御力", "防御力", n) for n in (2, 3, 4)])
    + series("SurvivalTraining", [0, 1, 2], [2, 3, 4], 1, [0, 0, 0], "eNone",
             [_level("체력", "HP", "体力", "体力", n) for n in (2, 3, 4)])
    + series("SurvivalDiary", [0, 1, 1, 2, 3], [2, 2, 3, 3, 4], 2, [30, 40, 50, 60, 80], "eNone",
             [_mw("최대 체력", "max HP", "最大体力", "最大体力")] * 5, lock=(4, 5))
    + series("AtkIsBestDef", [0, 1, 1, 2, 3], [2, 2, 3, 3, 4], 2, [3, 4, 5, 6, 8], "eNone",
             [_mw("공격력", "attack", "攻撃力", "攻击力")] * 5, lock=(4, 5))
    + series("DefIsBestAtk", [0, 1, 1, 2, 3], [2, 2, 3, 3, 4], 2, [2, 3, 3, 4, 5], "eNone",
             [_mw("방어력", "defence", "防御力", "防御力")] * 5, lock=(4, 5))
    + series("ChemiBioWeapon", [1, 1, 2, 2], [2, 3, 3, 4], 3, [0.03, 0.03, 0.05, 0.05], "eNone", [
        T("다 읽을 때마다 용사의 체력이 [V1P] 줄어든다.", "Each time you finish it, heroes lose [V1P] HP.",
          "読み終えるたびに勇者の体力が[V1P]下がる。", "每读完一次，勇者体力降低[V1P]。"),
        T("다 읽을 때마다 용사의 공격력이 [V1P] 줄어든다.", "Each time you finish it, heroes lose [V1P] attack.",
          "読み終えるたびに勇者の攻撃力が[V1P]下がる。", "每读完一次，勇者攻击力降低[V1P]。"),
        T("다 읽을 때마다 용사의 체력이 [V1P] 줄어든다.", "Each time you finish it, heroes lose [V1P] HP.",
          "読み終えるたびに勇者の体力が[V1P]下がる。", "每读完一次，勇者体力降低[V1P]。"),
        T("다 읽을 때마다 용사의 공격력이 [V1P] 줄어든다.", "Each time you finish it, heroes lose [V1P] attack.",
          "読み終えるたびに勇者の攻撃力が[V1P]下がる。", "每读完一次，勇者攻击力降低[V1P]。")], lock=(3, 4))
    + series("WayRich", [0, 1, 1, 2, 3], [2, 2, 3, 3, 4], 3, [2, 3, 4, 5, 6], "eNone",
             [T("다 읽을 때마다 하루에 금화 [V1]씩 더 번다.", "Each time you finish it, earn [V1] more gold every day.",
                "読み終えるたびに、毎日金貨を[V1]多く稼ぐ。", "每读完一次，每天多赚[V1]金币。")] * 5, lock=(5,))
    + [single("LifeGoliath", 2, 3, 3, 0.1, "eNone",
              T("다 읽을 때마다 거인 몬스터의 공격력이 [V1P] 늘어난다.", "Each time you finish it, giant monsters gain [V1P] attack.",
                "読み終えるたびに巨人モンスターの攻撃力が[V1P]増える。", "每读完一次，巨人魔物攻击力提升[V1P]。"))]
    + series("HatredRevenge", [1, 2], [2, 3], 1, [0, 0], "eRage,5", [
        T("다 읽으면 몬스터가 쓰러질 때마다 남은 아군이 <B:eRage> [BV] 획득.",
          "Once finished, whenever a monster falls the rest of your side gains <B:eRage> [BV].",
          "読み終えると、モンスターが倒れるたびに残った味方が<B:eRage>[BV]を得る。",
          "读完后，每有魔物倒下，其余我方单位获得<B:eRage>[BV]。"),
        T("다 읽으면 몬스터가 쓰러질 때마다 마왕이 <B:eRage> [BV] 획득.",
          "Once finished, whenever a monster falls the demon king gains <B:eRage> [BV].",
          "読み終えると、モンスターが倒れるたびに魔王が<B:eRage>[BV]を得る。", "读完后，每有魔物倒下，魔王获得<B:eRage>[BV]。")],
             chain=False)
    + series("GodPromotion", [0, 1, 1, 2, 2], [2, 2, 3, 3, 4], 2, [0.05, 0.05, 0.05, 0.08, 0.1], "eNone",
             [T("다 읽을 때마다 악명이 [V1P] 높아져 더 많은 용사가 찾아온다.",
                "Each time you finish it, notoriety rises by [V1P] and more heroes come calling.",
                "読み終えるたびに悪名が[V1P]高まり、より多くの勇者が訪れる。", "每读完一次，恶名提升[V1P]，会有更多勇者到访。")] * 5)
    + [single("PrincipleOfElectricity", 1, 3, 3, 0.15, "eNone",
              T("다 읽을 때마다 <B:eShock>의 피해가 [V1P] 늘어난다.", "Each time you finish it, <B:eShock> deals [V1P] more damage.",
                "読み終えるたびに<B:eShock>のダメージが[V1P]増える。", "每读完一次，<B:eShock>伤害提升[V1P]。")),
       single("MakingPoison", 1, 3, 3, 0.15, "eNone",
              T("다 읽을 때마다 용사가 받는 <B:ePoison> 피해가 [V1P] 늘어난다.",
                "Each time you finish it, <B:ePoison> hurts heroes [V1P] more.",
                "読み終えるたびに勇者が受ける<B:ePoison>のダメージが[V1P]増える。", "每读完一次，勇者受到的<B:ePoison>伤害提升[V1P]。")),
       single("MurderWeapon", 2, 3, 1, 0, "eAttack,2",
              T("다 읽으면 용사를 처치한 몬스터가 <B:eAttack> [BV] 획득.", "Once finished, a monster that slays a hero gains <B:eAttack> [BV].",
                "読み終えると、勇者を倒したモンスターが<B:eAttack>[BV]を得る。", "读完后，击杀勇者的魔物获得<B:eAttack>[BV]。")),
       single("RageKing", 2, 3, 1, 0, "eVulnerable,1",
              T("다 읽으면 권능에 맞은 용사에게 <B:eVulnerable> [BV] 부여.", "Once finished, heroes struck by a power gain <B:eVulnerable> [BV].",
                "読み終えると、権能を受けた勇者に<B:eVulnerable>[BV]を与える。", "读完后，被权能击中的勇者获得<B:eVulnerable>[BV]。")),
       single("GuiltyFeeling", 2, 3, 1, 0, "eFear,2",
              T("다 읽으면 몬스터를 쓰러뜨린 용사에게 <B:eFear> [BV] 부여.", "Once finished, a hero that fells a monster gains <B:eFear> [BV].",
                "読み終えると、モンスターを倒した勇者に<B:eFear>[BV]を与える。", "读完后，击倒魔物的勇者获得<B:eFear>[BV]。"))]
    + series("ManaUnderstan", [1, 2, 3], [2, 3, 4], 2, [0.1, 0.1, 0.15], "eNone",
             [T("다 읽을 때마다 마나가 [V1P] 빨리 찬다.", "Each time you finish it, mana refills [V1P] faster.",
                "読み終えるたびにマナが[V1P]早くたまる。", "每读完一次，法力回复速度提升[V1P]。")] * 3)
    + [single("DistriRevolution", 2, 3, 2, 0.15, "eNone",
              T("다 읽을 때마다 전투에서 얻는 금화가 [V1P] 늘어난다.", "Each time you finish it, battles pay [V1P] more gold.",
                "読み終えるたびに戦闘で得る金貨が[V1P]増える。", "每读完一次，战斗获得的金币提升[V1P]。")),
       single("Realization", 2, 3, 2, 0.2, "eNone",
              T("다 읽을 때마다 마왕이 전투에서 얻는 경험치가 [V1P] 늘어난다.",
                "Each time you finish it, the demon king gains [V1P] more experience from battles.",
                "読み終えるたびに魔王が戦闘で得る経験値が[V1P]増える。", "每读完一次，魔王从战斗获得的经验提升[V1P]。")),
       single("ArtOfWar", 2, 3, 2, 0.2, "eNone",
              T("다 읽을 때마다 몬스터가 전투에서 얻는 경험치가 [V1P] 늘어난다.",
                "Each time you finish it, monsters gain [V1P] more experience from battles.",
                "読み終えるたびにモンスターが戦闘で得る経験値が[V1P]増える。", "每读完一次，魔物从战斗获得的经验提升[V1P]。")),
       single("Architecture", 2, 3, 2, 0.2, "eNone",
              T("다 읽을 때마다 방이 전투에서 얻는 경험치가 [V1P] 늘어난다.",
                "Each time you finish it, rooms gain [V1P] more experience from battles.",
                "読み終えるたびに部屋が戦闘で得る経験値が[V1P]増える。", "每读完一次，房间从战斗获得的经验提升[V1P]。")),
       single("DeadManCity", 3, 3, 1, 0, "eFear,1/eCorrupt,1",
              T("다 읽으면 시체 폭발이나 방의 피해를 입은 용사에게 <B:eFear>와 <B:eCorrupt>를 [BV]씩 부여.",
                "Once finished, heroes hurt by corpse bursts or room blasts gain <B:eFear> and <B:eCorrupt> [BV] each.",
                "読み終えると、屍の爆発や部屋のダメージを受けた勇者に<B:eFear>と<B:eCorrupt>を[BV]ずつ与える。",
                "读完后，受到尸爆或房间伤害的勇者获得<B:eFear>与<B:eCorrupt>各[BV]。")),
       single("Immortal", 3, 4, 1, 0, "eShield,1",
              T("다 읽으면 <B:eUndead>로 되살아난 몬스터가 <B:eShield> [BV] 획득.",
                "Once finished, monsters rising through <B:eUndead> gain <B:eShield> [BV].",
                "読み終えると、<B:eUndead>で蘇ったモンスターが<B:eShield>[BV]を得る。", "读完后，借<B:eUndead>复活的魔物获得<B:eShield>[BV]。")),
       single("TrapBurn", 1, 2, 3, 0.15, "eNone",
              T("다 읽을 때마다 함정의 <B:eBurn>이 [V1P] 강해진다.", "Each time you finish it, traps lay [V1P] stronger <B:eBurn>.",
                "読み終えるたびに罠の<B:eBurn>が[V1P]強くなる。", "每读完一次，陷阱施加的<B:eBurn>提升[V1P]。")),
       single("TrapShock", 1, 2, 3, 0.15, "eNone",
              T("다 읽을 때마다 함정의 <B:eShock>이 [V1P] 강해진다.", "Each time you finish it, traps lay [V1P] stronger <B:eShock>.",
                "読み終えるたびに罠の<B:eShock>が[V1P]強くなる。", "每读完一次，陷阱施加的<B:eShock>提升[V1P]。")),
       single("TrapPoison", 1, 2, 3, 0.15, "eNone",
              T("다 읽을 때마다 함정의 <B:ePoison>이 [V1P] 강해진다.", "Each time you finish it, traps lay [V1P] stronger <B:ePoison>.",
                "読み終えるたびに罠の<B:ePoison>が[V1P]強くなる。", "每读完一次，陷阱施加的<B:ePoison>提升[V1P]。")),
       single("TrapSlow", 1, 2, 3, 0.15, "eNone",
              T("다 읽을 때마다 함정의 <B:eSlow>가 [V1P] 강해진다.", "Each time you finish it, traps lay [V1P] stronger <B:eSlow>.",
                "読み終えるたびに罠の<B:eSlow>が[V1P]強くなる。", "每读完一次，陷阱施加的<B:eSlow>提升[V1P]。")),
       single("FireSong", 3, 4, 1, 0, "eNone",
              T("다 읽으면 함정이 자신이 거는 <B:eBurn>만큼 피해를 더 준다.", "Once finished, traps add the <B:eBurn> they lay to their damage.",
                "読み終えると、罠が与える<B:eBurn>の分だけダメージが増える。", "读完后，陷阱的伤害增加其施加的<B:eBurn>数值。"),
              lock=True)]
    + [single(k[1:], 3, 4, 1, SUMMONS[k], "eNone", SUMMON, lock=True) for k in
       ("eSoulSummoner", "eUnknownCryptogram", "eVolcanoSummonor", "eLightningGlyph")]
)


def write(books, texts):
    rows = []
    for idx, b in enumerate(books, start=1):
        rows.append([num(idx), b.key, flag(b.lock), num(b.grade), num(b.volume), b.pre, num(b.clear), num(b.max_read),
                     b.name_key, b.key[1:], num(b.v1), b.buffs])
        if b.clear < 2:
            raise ValueError(f"book {b.key}: a book needs at least two readings")
    write_tsv(os.path.join(SHEETS, "DataBook.tsv"), HEADER, rows)
    for name_key in dict.fromkeys(b.name_key for b in books):
        texts["BOOK"].append((name_key, NAMES[name_key]))
    for b in books:
        texts["BOOKDSC"].append((b.key[1:], b.desc))
