"""Books: reading them raises the demon king, teaches level-up choices or changes the run's rules. The volumes of
a series share one name (the game adds the volume number) and each has its own description."""

from ..core.text import Text
from .common import flag, num, sheet

HEADER = ["Idx", "Key", "Lock", "Garde", "Volume", "PreRead", "Clear", "MaxRead", "NameKey", "DescKey", "V1", "Buff"]

# Monsters the summoning books call up, by unit id of the monster sheet
# (a reaper, a mimic, a magma colossus and a storm idol).
SUMMONS = {"eSoulSummoner": 130, "eUnknownCryptogram": 134, "eVolcanoSummonor": 138, "eLightningGlyph": 164}


class Book:
    def __init__(self, key, grade, volume, pre, clear, max_read, name_key, v1, buffs, desc, lock=False):
        self.key, self.grade, self.volume, self.pre, self.clear, self.max_read = key, grade, volume, pre, clear, max_read
        self.name_key, self.v1, self.buffs, self.desc, self.lock = name_key, v1, buffs, desc, lock


NAMES = {
    "MWImperial": Text(ko="제왕학", en="Rule of Night", ja="帝王学", cn="帝王学"),
    "DungeonDefence": Text(ko="던전 방어술", en="Holding the Deep", ja="ダンジョン防衛術", cn="地下城守御术"),
    "SurvivalTraining": Text(ko="생존 훈련", en="Hard Living", ja="生存訓練", cn="求生训练"),
    "SurvivalDiary": Text(ko="생존 일기", en="Diary of a Survivor", ja="生存日記", cn="幸存者日记"),
    "AtkIsBestDef": Text(ko="공격이 최선의 방어", en="Strike First", ja="攻撃こそ最大の防御", cn="先发制人"),
    "DefIsBestAtk": Text(ko="방어가 최선의 공격", en="Stand Firm", ja="防御こそ最大の攻撃", cn="以守为攻"),
    "ChemiBioWeapon": Text(ko="생화학 병기 연구", en="Studies in Blight", ja="生化兵器研究", cn="生化兵器研究"),
    "WayRich": Text(ko="부자가 되는 길", en="Road to Riches", ja="金持ちへの道", cn="致富之道"),
    "LifeGoliath": Text(ko="거인의 일생", en="Life of a Giant", ja="巨人の一生", cn="巨人的一生"),
    "HatredRevenge": Text(ko="증오와 복수", en="Hate and Vengeance", ja="憎悪と復讐", cn="憎恨与复仇"),
    "GodPromotion": Text(ko="신의 선전", en="The Goddess's Herald", ja="女神の宣伝", cn="女神的宣传"),
    "PrincipleOfElectricity": Text(ko="전기의 원리", en="Principles of Lightning", ja="電気の原理", cn="雷电原理"),
    "MakingPoison": Text(ko="독 제조법", en="The Poisoner's Art", ja="毒の作り方", cn="制毒术"),
    "MurderWeapon": Text(ko="살인 무기 도감", en="Murder Weapons Illustrated", ja="凶器図鑑", cn="凶器图鉴"),
    "RageKing": Text(ko="분노의 왕", en="King of Wrath", ja="怒りの王", cn="愤怒之王"),
    "GuiltyFeeling": Text(ko="죄책감", en="Pangs of Guilt", ja="罪悪感", cn="罪恶感"),
    "ManaUnderstan": Text(ko="마나의 이해", en="On Mana", ja="マナの理解", cn="法力的理解"),
    "DistriRevolution": Text(ko="유통 혁명", en="The Trade Revolution", ja="流通革命", cn="流通革命"),
    "Realization": Text(ko="깨달음", en="Awakening", ja="悟り", cn="顿悟"),
    "ArtOfWar": Text(ko="전쟁의 기술", en="The Art of Slaughter", ja="戦争の技術", cn="杀戮之术"),
    "Architecture": Text(ko="마계 건축학", en="Infernal Architecture", ja="魔界建築学", cn="魔界建筑学"),
    "DeadManCity": Text(ko="망자의 도시", en="City of the Dead", ja="亡者の都", cn="亡者之城"),
    "Immortal": Text(ko="불멸자", en="The Deathless", ja="不死者", cn="不死者"),
    "TrapBurn": Text(ko="불꽃 함정 교본", en="Manual of Fire Traps", ja="炎の罠教本", cn="火焰陷阱教本"),
    "TrapShock": Text(ko="번개 함정 교본", en="Manual of Lightning Traps", ja="雷の罠教本", cn="雷电陷阱教本"),
    "TrapPoison": Text(ko="독 함정 교본", en="Manual of Poison Traps", ja="毒の罠教本", cn="毒药陷阱教本"),
    "TrapSlow": Text(ko="얼음 함정 교본", en="Manual of Frost Traps", ja="氷の罠教本", cn="冰霜陷阱教本"),
    "FireSong": Text(ko="불꽃의 노래", en="Song of Cinders", ja="炎の歌", cn="余烬之歌"),
    "SoulSummoner": Text(ko="영혼 소환서", en="Soulcaller's Tome", ja="魂の召喚書", cn="唤魂之书"),
    "UnknownCryptogram": Text(ko="알 수 없는 암호문", en="Undeciphered Cipher", ja="謎の暗号文", cn="未解密文"),
    "VolcanoSummonor": Text(ko="화산 소환서", en="Tome of the Volcano", ja="火山の召喚書", cn="火山召唤书"),
    "LightningGlyph": Text(ko="번개 문양", en="Thunder Glyph", ja="雷の紋様", cn="雷纹"),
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


def _level(stat, n):
    stat_ko, stat_en, stat_ja, stat_zh = stat.ko, stat.en, stat.ja, stat.cn
    return Text(ko=f"레벨업할 때 {stat_ko} 강화 {n}단계를 고를 수 있게 됩니다.", en=f"Level-ups may now offer tier {n} {stat_en} training.", ja=f"レベルアップで{stat_ja}強化の第{n}段階を選べるようになる。", cn=f"升级时可以选择第{n}阶的{stat_zh}强化。")


def _mw(stat):
    stat_ko, stat_en, stat_ja, stat_zh = stat.ko, stat.en, stat.ja, stat.cn
    return Text(ko=f"다 읽으면 마왕의 {stat_ko}이 [V1] 오릅니다.", en=f"Finishing it raises the demon king's {stat_en} by [V1].", ja=f"読み終えると魔王の{stat_ja}が[V1]上がる。", cn=f"读完后魔王的{stat_zh}提升[V1]。")


SUMMON = Text(ko="다 읽으면 [V1UNIT_NAME]을(를) 불러내 부하로 삼습니다.", en="Finishing it summons [V1UNIT_NAME] into your service.", ja="読み終えると[V1UNIT_NAME]を呼び出して配下にする。", cn="读完后召唤[V1UNIT_NAME]成为你的部下。")

BOOKS = (
    series("MWImperial", [0, 1, 2], [2, 3, 4], 1, [0, 0, 0], "eNone",
           [_level(Text(ko="공격력", en="attack", ja="攻撃力", cn="攻击力"), n) for n in (2, 3, 4)])
    + series("DungeonDefence", [0, 1, 2], [2, 3, 4], 1, [0, 0, 0], "eNone",
             [_level(Text(ko="방어력", en="defence", ja="防御力", cn="防御力"), n) for n in (2, 3, 4)])
    + series("SurvivalTraining", [0, 1, 2], [2, 3, 4], 1, [0, 0, 0], "eNone",
             [_level(Text(ko="체력", en="HP", ja="HP", cn="生命"), n) for n in (2, 3, 4)])
    + series("SurvivalDiary", [0, 1, 1, 2, 3], [2, 2, 3, 3, 4], 2, [30, 40, 50, 60, 80], "eNone",
             [_mw(Text(ko="최대 체력", en="max HP", ja="最大HP", cn="最大生命"))] * 5, lock=(4, 5))
    + series("AtkIsBestDef", [0, 1, 1, 2, 3], [2, 2, 3, 3, 4], 2, [3, 4, 5, 6, 8], "eNone",
             [_mw(Text(ko="공격력", en="attack", ja="攻撃力", cn="攻击力"))] * 5, lock=(4, 5))
    + series("DefIsBestAtk", [0, 1, 1, 2, 3], [2, 2, 3, 3, 4], 2, [2, 3, 3, 4, 5], "eNone",
             [_mw(Text(ko="방어력", en="defence", ja="防御力", cn="防御力"))] * 5, lock=(4, 5))
    + series("ChemiBioWeapon", [1, 1, 2, 2], [2, 3, 3, 4], 3, [0.03, 0.03, 0.05, 0.05], "eNone", [
        Text(ko="다 읽을 때마다 용사의 체력이 [V1P] 줄어듭니다.", en="Each time you finish it, heroes lose [V1P] HP.", ja="読み終えるたびに勇者のHPが[V1P]下がる。", cn="每读完一次，勇者生命降低[V1P]。"),
        Text(ko="다 읽을 때마다 용사의 공격력이 [V1P] 줄어듭니다.", en="Each time you finish it, heroes lose [V1P] attack.", ja="読み終えるたびに勇者の攻撃力が[V1P]下がる。", cn="每读完一次，勇者攻击力降低[V1P]。"),
        Text(ko="다 읽을 때마다 용사의 체력이 [V1P] 줄어듭니다.", en="Each time you finish it, heroes lose [V1P] HP.", ja="読み終えるたびに勇者のHPが[V1P]下がる。", cn="每读完一次，勇者生命降低[V1P]。"),
        Text(ko="다 읽을 때마다 용사의 공격력이 [V1P] 줄어듭니다.", en="Each time you finish it, heroes lose [V1P] attack.", ja="読み終えるたびに勇者の攻撃力が[V1P]下がる。", cn="每读完一次，勇者攻击力降低[V1P]。")], lock=(3, 4))
    + series("WayRich", [0, 1, 1, 2, 3], [2, 2, 3, 3, 4], 3, [2, 3, 4, 5, 6], "eNone",
             [Text(ko="다 읽을 때마다 하루에 골드 [V1]씩 더 법니다.", en="Each time you finish it, earn [V1] more gold every day.", ja="読み終えるたびに、毎日ゴールドを[V1]多く稼ぐ。", cn="每读完一次，每天多赚[V1]金币。")] * 5, lock=(5,))
    + [single("LifeGoliath", 2, 3, 3, 0.1, "eNone",
              Text(ko="다 읽을 때마다 거인 몬스터의 공격력이 [V1P] 늘어납니다.", en="Each time you finish it, giant monsters gain [V1P] attack.", ja="読み終えるたびに巨人モンスターの攻撃力が[V1P]増える。", cn="每读完一次，巨人怪物攻击力提升[V1P]。"))]
    + series("HatredRevenge", [1, 2], [2, 3], 1, [0, 0], "eRage,5", [
        Text(ko="다 읽으면 몬스터가 쓰러질 때마다 남은 아군이 <B:eRage> [BV]중첩을 획득합니다.", en="Once finished, whenever a monster falls the rest of your side gains <B:eRage> [BV].", ja="読み終えると、モンスターが倒れるたびに残った味方が<B:eRage>[BV]を得る。", cn="读完后，每有怪物倒下，其余我方单位获得<B:eRage>[BV]。"),
        Text(ko="다 읽으면 몬스터가 쓰러질 때마다 마왕이 <B:eRage> [BV]중첩을 획득합니다.", en="Once finished, whenever a monster falls the demon king gains <B:eRage> [BV].", ja="読み終えると、モンスターが倒れるたびに魔王が<B:eRage>[BV]を得る。", cn="读完后，每有怪物倒下，魔王获得<B:eRage>[BV]。")],
             chain=False)
    + series("GodPromotion", [0, 1, 1, 2, 2], [2, 2, 3, 3, 4], 2, [0.05, 0.05, 0.05, 0.08, 0.1], "eNone",
             [Text(ko="다 읽을 때마다 악명이 [V1P] 높아져 더 많은 용사가 찾아옵니다.", en="Each time you finish it, notoriety rises by [V1P] and more heroes come calling.", ja="読み終えるたびに悪名が[V1P]高まり、より多くの勇者が訪れる。", cn="每读完一次，恶名提升[V1P]，会有更多勇者到访。")] * 5)
    + [single("PrincipleOfElectricity", 1, 3, 3, 0.15, "eNone",
              Text(ko="다 읽을 때마다 <B:eShock>의 피해가 [V1P] 늘어납니다.", en="Each time you finish it, <B:eShock> deals [V1P] more damage.", ja="読み終えるたびに<B:eShock>のダメージが[V1P]増える。", cn="每读完一次，<B:eShock>伤害提升[V1P]。")),
       single("MakingPoison", 1, 3, 3, 0.15, "eNone",
              Text(ko="다 읽을 때마다 용사가 받는 <B:ePoison> 피해가 [V1P] 늘어납니다.", en="Each time you finish it, <B:ePoison> hurts heroes [V1P] more.", ja="読み終えるたびに勇者が受ける<B:ePoison>のダメージが[V1P]増える。", cn="每读完一次，勇者受到的<B:ePoison>伤害提升[V1P]。")),
       single("MurderWeapon", 2, 3, 1, 0, "eAttack,2",
              Text(ko="다 읽으면 용사를 처치한 몬스터가 <B:eAttack> [BV]중첩을 획득합니다.", en="Once finished, a monster that slays a hero gains <B:eAttack> [BV].", ja="読み終えると、勇者を倒したモンスターが<B:eAttack>[BV]を得る。", cn="读完后，击杀勇者的怪物获得<B:eAttack>[BV]。")),
       single("RageKing", 2, 3, 1, 0, "eVulnerable,1",
              Text(ko="다 읽으면 권능에 맞은 용사에게 <B:eVulnerable> [BV]중첩을 부여합니다.", en="Once finished, heroes struck by a power gain <B:eVulnerable> [BV].", ja="読み終えると、権能を受けた勇者に<B:eVulnerable>[BV]を与える。", cn="读完后，被权能击中的勇者获得<B:eVulnerable>[BV]。")),
       single("GuiltyFeeling", 2, 3, 1, 0, "eFear,2",
              Text(ko="다 읽으면 몬스터를 쓰러뜨린 용사에게 <B:eFear> [BV]중첩을 부여합니다.", en="Once finished, a hero that fells a monster gains <B:eFear> [BV].", ja="読み終えると、モンスターを倒した勇者に<B:eFear>[BV]を与える。", cn="读完后，击倒怪物的勇者获得<B:eFear>[BV]。"))]
    + series("ManaUnderstan", [1, 2, 3], [2, 3, 4], 2, [0.1, 0.1, 0.15], "eNone",
             [Text(ko="다 읽을 때마다 마나가 [V1P] 빨리 찹니다.", en="Each time you finish it, mana refills [V1P] faster.", ja="読み終えるたびにマナが[V1P]早くたまる。", cn="每读完一次，法力回复速度提升[V1P]。")] * 3)
    + [single("DistriRevolution", 2, 3, 2, 0.15, "eNone",
              Text(ko="다 읽을 때마다 전투에서 얻는 골드가 [V1P] 늘어납니다.", en="Each time you finish it, battles pay [V1P] more gold.", ja="読み終えるたびに戦闘で得るゴールドが[V1P]増える。", cn="每读完一次，战斗获得的金币提升[V1P]。")),
       single("Realization", 2, 3, 2, 0.2, "eNone",
              Text(ko="다 읽을 때마다 마왕이 전투에서 얻는 경험치가 [V1P] 늘어납니다.", en="Each time you finish it, the demon king gains [V1P] more experience from battles.", ja="読み終えるたびに魔王が戦闘で得る経験値が[V1P]増える。", cn="每读完一次，魔王从战斗获得的经验提升[V1P]。")),
       single("ArtOfWar", 2, 3, 2, 0.2, "eNone",
              Text(ko="다 읽을 때마다 몬스터가 전투에서 얻는 경험치가 [V1P] 늘어납니다.", en="Each time you finish it, monsters gain [V1P] more experience from battles.", ja="読み終えるたびにモンスターが戦闘で得る経験値が[V1P]増える。", cn="每读完一次，怪物从战斗获得的经验提升[V1P]。")),
       single("Architecture", 2, 3, 2, 0.2, "eNone",
              Text(ko="다 읽을 때마다 방이 전투에서 얻는 경험치가 [V1P] 늘어납니다.", en="Each time you finish it, rooms gain [V1P] more experience from battles.", ja="読み終えるたびに部屋が戦闘で得る経験値が[V1P]増える。", cn="每读完一次，房间从战斗获得的经验提升[V1P]。")),
       single("DeadManCity", 3, 3, 1, 0, "eFear,1/eCorrupt,1",
              Text(ko="다 읽으면 시체 폭발이나 방의 피해를 입은 용사에게 <B:eFear>와 <B:eCorrupt>를 [BV]씩 부여합니다.", en="Once finished, heroes hurt by corpse bursts or room blasts gain <B:eFear> and <B:eCorrupt> [BV] each.", ja="読み終えると、屍の爆発や部屋のダメージを受けた勇者に<B:eFear>と<B:eCorrupt>を[BV]ずつ与える。", cn="读完后，受到尸爆或房间伤害的勇者获得<B:eFear>与<B:eCorrupt>各[BV]。")),
       single("Immortal", 3, 4, 1, 0, "eShield,1",
              Text(ko="다 읽으면 <B:eUndead>로 되살아난 몬스터가 <B:eShield> [BV]중첩을 획득합니다.", en="Once finished, monsters rising through <B:eUndead> gain <B:eShield> [BV].", ja="読み終えると、<B:eUndead>で蘇ったモンスターが<B:eShield>[BV]を得る。", cn="读完后，借<B:eUndead>复活的怪物获得<B:eShield>[BV]。")),
       single("TrapBurn", 1, 2, 3, 0.15, "eNone",
              Text(ko="다 읽을 때마다 함정의 <B:eBurn>이 [V1P] 강해집니다.", en="Each time you finish it, traps lay [V1P] stronger <B:eBurn>.", ja="読み終えるたびに罠の<B:eBurn>が[V1P]強くなる。", cn="每读完一次，陷阱施加的<B:eBurn>提升[V1P]。")),
       single("TrapShock", 1, 2, 3, 0.15, "eNone",
              Text(ko="다 읽을 때마다 함정의 <B:eShock>이 [V1P] 강해집니다.", en="Each time you finish it, traps lay [V1P] stronger <B:eShock>.", ja="読み終えるたびに罠の<B:eShock>が[V1P]強くなる。", cn="每读完一次，陷阱施加的<B:eShock>提升[V1P]。")),
       single("TrapPoison", 1, 2, 3, 0.15, "eNone",
              Text(ko="다 읽을 때마다 함정의 <B:ePoison>이 [V1P] 강해집니다.", en="Each time you finish it, traps lay [V1P] stronger <B:ePoison>.", ja="読み終えるたびに罠の<B:ePoison>が[V1P]強くなる。", cn="每读完一次，陷阱施加的<B:ePoison>提升[V1P]。")),
       single("TrapSlow", 1, 2, 3, 0.15, "eNone",
              Text(ko="다 읽을 때마다 함정의 <B:eSlow>가 [V1P] 강해집니다.", en="Each time you finish it, traps lay [V1P] stronger <B:eSlow>.", ja="読み終えるたびに罠の<B:eSlow>が[V1P]強くなる。", cn="每读完一次，陷阱施加的<B:eSlow>提升[V1P]。")),
       single("FireSong", 3, 4, 1, 0, "eNone",
              Text(ko="다 읽으면 함정이 자신이 거는 <B:eBurn>만큼 피해를 더 줍니다.", en="Once finished, traps add the <B:eBurn> they lay to their damage.", ja="読み終えると、罠が与える<B:eBurn>の分だけダメージが増える。", cn="读完后，陷阱的伤害增加其施加的<B:eBurn>数值。"),
              lock=True)]
    + [single(k[1:], 3, 4, 1, SUMMONS[k], "eNone", SUMMON, lock=True) for k in
       ("eSoulSummoner", "eUnknownCryptogram", "eVolcanoSummonor", "eLightningGlyph")]
)


def write(books, texts, out):
    rows = []
    for idx, b in enumerate(books, start=1):
        rows.append([num(idx), b.key, flag(b.lock), num(b.grade), num(b.volume), b.pre, num(b.clear), num(b.max_read),
                     b.name_key, b.key[1:], num(b.v1), b.buffs])
        if b.clear < 2:
            raise ValueError(f"book {b.key}: a book needs at least two readings")
    sheet(out, "DataBook", HEADER, rows)
    for name_key in dict.fromkeys(b.name_key for b in books):
        texts["BOOK"].append((name_key, NAMES[name_key]))
    for b in books:
        texts["BOOKDSC"].append((b.key[1:], b.desc))
