"""The demon kings: their units, powers, skins, beyond talents and the fifteen rebirth traits of each."""

from ..core.text import Text

# (key, unit id, skin prefix, name, description, powers, element, (HP, HP grow, attack, attack grow, defence, defence grow))
KINGS = [
    ("eMWTest", 1001, "Lilith", Text(en="Velvetine", ko="벨베티네", ja="ヴェルヴェティーヌ", cn="薇尔维蒂娜"),
     Text(en="A sovereign of desire. Her lash and her charms turn invaders into playthings, and her retinue feeds on their pleasure.", ko="욕망의 군주. 채찍과 매혹으로 침입자를 장난감으로 만들고, 그녀의 수행원들은 그들의 쾌락을 먹고 자랍니다.", ja="欲望の君主。鞭と魅了で侵入者を玩具に変え、従者たちはその悦楽を糧とする。", cn="欲望的君主。她以鞭笞与魅惑把入侵者变成玩物，随从们以他们的欢愉为食。"),
     ["eWhip", "eCharm", "eLove", "eObey"], "eDark", (140, 11, 24, 2.2, 5, 0.5)),
    ("eMWTest2", 1002, "Elizabeth", Text(en="Sanguira", ko="상귀라", ja="サングイラ", cn="桑吉拉"),
     Text(en="A queen of blood. Every bite heals her, and the blood she drinks becomes her fury and her armour.", ko="피의 여왕. 물어뜯을 때마다 상처가 아물고, 마신 피는 분노와 갑옷이 됩니다.", ja="血の女王。噛みつくたびに傷は癒え、飲んだ血は怒りと鎧に変わる。", cn="鲜血女王。每一次噬咬都让她痊愈，饮下的鲜血化作她的怒火与铠甲。"),
     ["eBite", "eBatswarm", "eBloodlord", "eBloodflow"], "eDark", (150, 12, 23, 2.1, 5, 0.5)),
    ("eMWTest3", 1003, "Rebecca", Text(en="Noctessa", ko="녹테사", ja="ノクテッサ", cn="诺克泰莎"),
     Text(en="A mistress of the grave. Her dark bolts sow terror and corpse bombs, and the dead rise to serve her.", ko="무덤의 여주인. 어둠의 화살로 공포와 시체 폭탄을 뿌리고, 죽은 자들이 일어나 그녀를 섬깁니다.", ja="墓所の女主人。闇の矢で恐怖と屍爆弾をばらまき、死者は起き上がって彼女に仕える。", cn="坟墓的女主人。她的暗影箭播撒恐惧与尸爆，死者起身为她效命。"),
     ["eDarkbolt", "eScream", "eLifedeath", "eDecay"], "eDark", (130, 10, 26, 2.4, 4, 0.4)),
    ("eMWTest4", 1004, "Emma", Text(en="Brunhara", ko="브룬하라", ja="ブルンハラ", cn="布伦哈拉"),
     Text(en="A warlord of rage. She splits skulls, shouts her monsters into frenzy and turns her anger into explosions.", ko="분노의 전쟁군주. 두개골을 쪼개고, 함성으로 몬스터들을 광란에 빠뜨리며, 분노를 폭발로 바꿉니다.", ja="憤怒の戦将。頭蓋を叩き割り、咆哮でモンスターを狂乱させ、怒りを爆発に変える。", cn="狂怒的战争女王。她劈开头颅，以怒吼令怪物陷入狂乱，再把怒火化为爆炸。"),
     ["eSplit", "eShout", "eRagebomb", "eEncourage"], "eFire", (165, 13, 25, 2.3, 6, 0.6)),
    ("eMWTest5", 1005, "Tania", Text(en="Ignessa", ko="이그네사", ja="イグネッサ", cn="伊格妮莎"),
     Text(en="A tyrant of flame. She sets heroes alight, plants living bombs in them and grows faster with every blaze.", ko="불꽃의 폭군. 용사들에게 불을 붙이고 살아있는 폭탄을 심으며, 불길이 오를수록 빨라집니다.", ja="炎の暴君。勇者に火を放ち、生ける爆弾を植え付け、炎が燃え盛るほど速くなる。", cn="烈焰暴君。她点燃勇者，在他们体内种下活体炸弹，火势越旺她越迅捷。"),
     ["eIgnite", "eBurning", "eLivingbomb", "eCombust"], "eFire", (125, 10, 27, 2.5, 4, 0.4)),
    ("eMWTest6", 1006, "Florial", Text(en="Verdelle", ko="베르델", ja="ヴェルデル", cn="维尔黛尔"),
     Text(en="A warden of the wild. She drains life, sows seeds in her own body and shields her monsters with living green.", ko="야생의 수호자. 생명을 흡수하고 몸에 씨앗을 품으며, 살아있는 초록으로 몬스터들을 지킵니다.", ja="野生の守り手。命を吸い取り、身に種を宿し、生きた緑でモンスターたちを守る。", cn="荒野的守护者。她汲取生命，在体内播下种子，以鲜活的绿意庇护怪物。"),
     ["eDrain", "eNature", "ePurify", "eHarvest"], "eNature", (155, 12, 22, 2.0, 6, 0.6)),
    ("eMWTest7", 1007, "Maryelle", Text(en="Glaciela", ko="글라시엘라", ja="グラシエラ", cn="格拉西艾拉"),
     Text(en="An empress of frost and tide. She slows, dazes and drowns invaders until they stand still for her traps.", ko="서리와 파도의 여제. 침입자를 느리게 하고 멍하게 하며, 함정 앞에 멈춰 설 때까지 물에 잠급니다.", ja="霜と潮の女帝。侵入者を鈍らせ、惑わせ、罠の前で立ち尽くすまで沈める。", cn="冰霜与潮汐的女帝。她令入侵者迟缓、恍惚、窒息，直到他们在陷阱前寸步难行。"),
     ["eFrostbolt", "eCrushingwave", "eTidalwave", "eSpindrift"], "eWater", (145, 11, 23, 2.1, 5, 0.5)),
    ("eMWTest8", 1008, "Irea", Text(en="Voltara", ko="볼타라", ja="ヴォルタラ", cn="沃尔塔拉"),
     Text(en="A stormcaller who once fought on the heroes' side. Her thunder charges, blinds and shocks everything it touches.", ko="한때 용사 편에서 싸웠던 폭풍의 소환자. 그녀의 천둥은 닿는 모든 것을 충전하고, 눈멀게 하고, 감전시킵니다.", ja="かつて勇者の側で戦った嵐の呼び手。その雷は触れるものすべてを帯電させ、目を眩ませ、痺れさせる。", cn="曾与勇者并肩作战的唤雷者。她的雷霆让触及之物充能、失明、触电。"),
     ["eThunderbolt", "eBlindingFlash", "eElectricCharge", "eThunderBranding"], "eLight", (135, 11, 26, 2.4, 5, 0.5)),
    ("eMWTest9", 1009, "Viper", Text(en="Serpentia", ko="서펜티아", ja="サーペンティア", cn="瑟潘缇娅"),
     Text(en="A matriarch of venom. Her fangs, infections and snake traps poison whole parties, and her gaze turns them to stone.", ko="독의 여가장. 송곳니와 감염과 뱀 함정으로 무리 전체를 중독시키고, 시선으로 돌처럼 굳게 만듭니다.", ja="毒の女家長。牙と感染と蛇の罠で一行を丸ごと毒し、その眼差しで石のように固める。", cn="剧毒的女族长。她以毒牙、感染与蛇阱毒害整支队伍，再用目光将他们石化。"),
     ["eVenomFang", "eInfect", "eSnakeTrap", "eGaze"], "eNature", (140, 11, 25, 2.3, 5, 0.5)),
    ("eMWTest10", 1010, "StoryMW", Text(en="The Hollow Sovereign", ko="공허의 군주", ja="虚ろの君主", cn="空洞君主"),
     Text(en="The master of the reach, woken for the story of its last days. He borrows the first art of each of his sisters.", ko="심연 변방의 주인. 마지막 나날의 이야기를 위해 깨어났으며, 자매들 각자의 첫 번째 스킬을 빌려 씁니다.", ja="深淵の果ての主。最後の日々の物語のために目覚め、姉妹たちそれぞれの最初の術を借りる。", cn="深渊边境之主，为最后岁月的故事而苏醒。他借用每位姐妹的第一道秘术。"),
     ["eDarkbolt", "eIgnite", "eFrostbolt", "eDrain"], "eDark", (160, 12, 24, 2.2, 6, 0.5)),
]

# Beyond talents of each demon king by category: training, conquest, governance, assistance.
BEYOND_SHARED = [["eTSManaRegen", "eTSTrapDamage", "eTSMonsterASP"], ["eTSMoreGold", "eTSMoreSoul", "eTSMWAtk"]]
BEYOND_OWN = {
    "eMWTest": ["eTSPreventBetrayReduce", "eTSAddDmgCharm", "eTSObeyEfficiency", "eTSAddDmgObey", "eTSCharmIgnoreImmune", "eTSCharmOnDamaged"],
    "eMWTest2": ["eTSVampDealDmg", "eTSVampMakeArmor", "eTSPreventVampReduce", "eTSBloodlustMakeRage", "eTSVampOverHealMakeRegen", "eTSVampAbsorbDmg"],
    "eMWTest3": ["eTSUndeadHeal", "eTSUndeadMakeShield", "eTSCorpsebombActivatedOnDamaged", "eTSImmortalRageEfficiency", "eTSCorpsebombWideRange", "eTSCorpsebombEfficiency"],
    "eMWTest4": ["eTSMoreRage", "eTSUnforgivingReduceTakeDmg", "eTSPreventRageReduce", "eTSUnforgivingOnAttack", "eTSReduceEnemyRageEfficiency", "eTSRageEfficiency"],
    "eMWTest5": ["eTSBurnReduceArmor", "eTSReduceEnemyHealAmount", "eTSIgnoreEnemyEvade", "eTSReduceEnemyHasteEfficiency", "eTSReduceSlowEfficiency", "eTSBurnAddDmgOnDealDmg"],
    "eMWTest6": ["eTSSeedAddSeed", "eTSStartSeed", "eTSRegenAddDmg", "eTSAddDmgToArmor", "eTSRegenRemoveDebuff", "eTSIncHealAmount"],
    "eMWTest7": ["eTSFrostbiteEfficiency", "eTSDazeEfficiency", "eTSSlowReduceMoveSpd", "eTSDazeMakeMissOnAttack", "eTSTrapMakeFrostbite", "eTSTrapMakeSlow"],
    "eMWTest8": ["eTSAddRechargeOnDamaged", "eTSShockAddDmgToArmor", "eTSShockAddStiff", "eTSLeakageAddStiff", "eTSAddDmgToStun", "eTSShockEfficiency"],
    "eMWTest9": ["eTSPreventPoisonReduce", "eTSPoisonEfficiency", "eTSPoisonTrapPowerUp", "eTSRageAddPoison", "eTSAddDmgToStiff", "eTSReduceEnemyPoisonEfficiency"],
}

# Skin families by the ending of the key's name: (type, label).
SKIN_FAMILIES = {
    "Def": ("eDefault", Text(en="Classic", ko="기본", ja="クラシック", cn="经典")),
    "Wake": ("eWake", Text(en="Awakened", ko="각성", ja="覚醒", cn="觉醒")),
    "Kor": ("eAsia", Text(en="Hanbok", ko="한복", ja="韓服", cn="韩服")),
    "Jpn": ("eAsia", Text(en="Kimono", ko="기모노", ja="着物", cn="和服")),
    "Chn": ("eAsia", Text(en="Qipao", ko="치파오", ja="チャイナドレス", cn="旗袍")),
    "Bikini": ("eBikini", Text(en="Beachside", ko="해변", ja="ビーチ", cn="海滩")),
    "Halloween": ("eHalloween", Text(en="Pumpkin Night", ko="호박의 밤", ja="カボチャの夜", cn="南瓜之夜")),
    "Winter": ("eWinter", Text(en="Snowfall", ko="눈꽃", ja="雪化粧", cn="落雪")),
    "Little": ("eLittle", Text(en="Little", ko="꼬마", ja="ちびっこ", cn="迷你")),
    "Beyond": ("eBeyond", Text(en="Beyond", ko="초월", ja="超越", cn="超越形态")),
    "Wedding": ("eWedding", Text(en="Bridal", ko="신부", ja="花嫁", cn="新娘")),
    "Dark": ("eDark", Text(en="Eclipse", ko="일식", ja="日蝕", cn="日蚀")),
    "Light": ("eLight", Text(en="Halo", ko="후광", ja="光輪", cn="光环")),
}
SKIN_NAME = Text(en="{name} ({label})", ko="{name} ({label})", ja="{name}（{label}）", cn="{name}（{label}）")

# The skins a demon king is dressed in for free or by his own progress; the rest are sold.
NOT_FOR_SALE = ("Wake", "Beyond")

# Irea fought with the heroes: her looks are earned in the heroes' challenge, not bought.
CHALLENGE_KING = "Irea"


def unlock(power):
    return Text(en=f"Unlocks the power {power}.", ko=f"권능 {power}을(를) 해금합니다.", ja=f"権能{power}を解放する。", cn=f"解锁权能{power}。")


def grant(count):
    """A trait that brings monsters to the start of every run; <UNIT> is the unit's name in each language."""
    if count == 1:
        return Text(en="Every run begins with a <UNIT> in the dungeon.", ko="매 판 던전에 <UNIT> 하나가 함께 시작합니다.", ja="毎回の挑戦は<UNIT>を一体連れて始まる。", cn="每局开始时，地下城中会有一只<UNIT>。")
    return Text(en=f"Every run begins with <UNIT> ×{count} more in the dungeon.", ko=f"매 판 던전에 <UNIT> {count}기가 더 함께 시작합니다.", ja=f"毎回の挑戦は<UNIT>をさらに{count}体連れて始まる。", cn=f"每局开始时，地下城中再多{count}只<UNIT>。")


def room(buff, on_king):
    if on_king:
        return Text(en=f"Each time an invader enters his room, the demon king gains [V1] {buff}.", ko=f"침입자가 방에 들어올 때마다 마왕이 {buff} [V1]중첩을 얻습니다.", ja=f"侵入者が自室に入るたびに、魔王は{buff}を[V1]得る。", cn=f"每当入侵者进入魔王的房间，魔王获得[V1]层{buff}。")
    return Text(en=f"Heroes who enter the demon king's room receive [V1] {buff}.", ko=f"마왕의 방에 들어온 용사는 {buff} [V1]을(를) 받습니다.", ja=f"魔王の部屋に入った勇者は{buff}[V1]を受ける。", cn=f"进入魔王房间的勇者受到[V1]层{buff}。")


# The trait enumeration holds fifteen traits for each of the nine other demon kings and none for the story's demon
# king, so he has none.
STORY_KING = "eMWTest10"

# Rebirth traits: key -> (value 1, value 2, name, description); each king's list is in level order 1 to 15.
TRAITS = {
    "eMWTest": [
        ("eLilithUnlockWhip", 0, 0, Text(en="First Lash", ko="첫 채찍", ja="初めの鞭", cn="初鞭"), unlock("{WHIP}")),
        ("eLilithWhipHaste", 0, 0, Text(en="Shared Thrill", ko="나누는 전율", ja="分かち合う戦慄", cn="共享的战栗"),
         Text(en="{WHIP} also gives a random ally [PLEASURE].", ko="{WHIP}이(가) 무작위 아군에게도 [PLEASURE]을(를) 줍니다.", ja="{WHIP}は味方一体にも[PLEASURE]を与える。", cn="{WHIP}也会给予一名随机友军[PLEASURE]。")),
        ("eLilithUnlockCharm", 0, 0, Text(en="Sweet Whisper", ko="달콤한 속삭임", ja="甘い囁き", cn="甜美低语"), unlock("{CHARM}")),
        ("eLilithWhipCharm", 0, 0, Text(en="Captivating Lash", ko="매혹의 채찍", ja="魅惑の鞭", cn="魅惑之鞭"),
         Text(en="{WHIP} has a one-in-five chance to inflict [CHARM].", ko="{WHIP}이(가) 5분의 1 확률로 [CHARM]을(를) 겁니다.", ja="{WHIP}は五回に一回[CHARM]を与える。", cn="{WHIP}有五分之一的几率施加[CHARM]。")),
        ("eLilithSuccubus", 0, 0, Text(en="Velvet Retinue", ko="벨벳 수행원", ja="天鵞絨の従者", cn="天鹅绒随从"), grant(1)),
        ("eLilithUnlockLove", 0, 0, Text(en="Heartbreaker", ko="마음을 부수는 자", ja="心砕き", cn="碎心者"), unlock("{LOVE}")),
        ("eLilithWhipTwo", 0, 0, Text(en="Forked Lash", ko="갈래 채찍", ja="二股の鞭", cn="分叉之鞭"),
         Text(en="{WHIP} also strikes up to two more invaders.", ko="{WHIP}이(가) 침입자를 최대 두 명 더 때립니다.", ja="{WHIP}は侵入者をさらに二体まで打つ。", cn="{WHIP}还会额外抽打最多两名入侵者。")),
        ("eLilithCharmHeal", 2, 0, Text(en="Pleasure's Edge", ko="쾌락의 날", ja="悦楽の刃", cn="欢愉之刃"),
         Text(en="{WHIP} deals [V1] more damage per stack of [PLEASURE] on the demon king.", ko="마왕의 [PLEASURE] 1중첩마다 {WHIP}의 피해가 [V1] 늘어납니다.", ja="魔王の[PLEASURE]一つにつき{WHIP}のダメージが[V1]増える。", cn="魔王每层[PLEASURE]使{WHIP}伤害提高[V1]。")),
        ("eLilithSuccubus2", 0, 0, Text(en="Velvet Court", ko="벨벳 궁정", ja="天鵞絨の宮廷", cn="天鹅绒宫廷"), grant(2)),
        ("eLilithMWRoomCharm", 5, 0, Text(en="Mirror Boudoir", ko="거울 규방", ja="鏡の閨房", cn="镜之闺房"), room("[MIRROR]", True)),
        ("eLilithUnlockObey", 0, 0, Text(en="Absolute Command", ko="절대 명령", ja="絶対の命令", cn="绝对命令"), unlock("{OBEY}")),
        ("eLilithCharmAddDamage", 0.05, 0, Text(en="Lovesick Wounds", ko="상사병의 상처", ja="恋煩いの傷", cn="相思之伤"),
         Text(en="Charmed heroes take [V1P] more damage per stack of [CHARM].", ko="매혹된 용사는 [CHARM] 1중첩마다 받는 피해가 [V1P] 늘어납니다.", ja="魅了された勇者は[CHARM]一つにつき受けるダメージが[V1P]増える。", cn="被魅惑的勇者每层[CHARM]受到的伤害提高[V1P]。")),
        ("eLilithCharmAddVulnerable", 0.3, 0, Text(en="Irresistible", ko="거부할 수 없는", ja="抗えぬ魅力", cn="无法抗拒"),
         Text(en="[CHARM] has a [V1P] chance to pierce [IMMUNE].", ko="[CHARM]이(가) [V1P] 확률로 [IMMUNE]을(를) 꿰뚫습니다.", ja="[CHARM]は[V1P]の確率で[IMMUNE]を貫く。", cn="[CHARM]有[V1P]的几率无视[IMMUNE]。")),
        ("eLilithArmorOnMonDead", 3, 0, Text(en="Frenzied Delight", ko="광란의 환희", ja="狂乱の歓喜", cn="狂乱之喜"),
         Text(en="A monster struck while it holds [PLEASURE] gains [V1] [BERSERK].", ko="[PLEASURE]을(를) 지닌 몬스터가 공격받으면 [BERSERK] [V1]을(를) 얻습니다.", ja="[PLEASURE]を帯びたモンスターは攻撃を受けると[BERSERK]を[V1]得る。", cn="带有[PLEASURE]的怪物受击时获得[V1]层[BERSERK]。")),
        ("eLilithObeyAddCharm", 0, 0, Text(en="Last Embrace", ko="마지막 포옹", ja="最後の抱擁", cn="最后的拥抱"),
         Text(en="When a monster holding [PLEASURE] dies, the demon king takes its [PLEASURE].", ko="[PLEASURE]을(를) 지닌 몬스터가 죽으면 마왕이 그 [PLEASURE]을(를) 가져갑니다.", ja="[PLEASURE]を帯びたモンスターが倒れると、魔王がその[PLEASURE]を受け継ぐ。", cn="带有[PLEASURE]的怪物死亡时，魔王获得它的[PLEASURE]。")),
    ],
}

TRAITS["eMWTest2"] = [
    ("eElizabethUnlockBite", 0, 0, Text(en="First Bite", ko="첫 물기", ja="初めの牙", cn="初噬"), unlock("{BITE}")),
    ("eElizabethBiteWeak", 3, 0, Text(en="Open Veins", ko="열린 혈관", ja="開いた血管", cn="绽开的血管"),
     Text(en="{BITE} inflicts [V1] [VULNERABLE].", ko="{BITE}이(가) [VULNERABLE] [V1]을(를) 겁니다.", ja="{BITE}は[VULNERABLE]を[V1]与える。", cn="{BITE}施加[V1]层[VULNERABLE]。")),
    ("eElizabethUnlockBatswarm", 0, 0, Text(en="Night Swarm", ko="밤의 무리", ja="夜の群れ", cn="夜之群"), unlock("{BATSWARM}")),
    ("eElizabethBiteVampDmg", 2, 0, Text(en="Thirsting Fangs", ko="목마른 송곳니", ja="渇きの牙", cn="饥渴之牙"),
     Text(en="{BITE} deals [V1] more damage per stack of [VAMP] on the demon king.", ko="마왕의 [VAMP] 1중첩마다 {BITE}의 피해가 [V1] 늘어납니다.", ja="魔王の[VAMP]一つにつき{BITE}のダメージが[V1]増える。", cn="魔王每层[VAMP]使{BITE}伤害提高[V1]。")),
    ("eElizabethVampire", 0, 0, Text(en="Crimson Guest", ko="진홍의 손님", ja="深紅の客人", cn="深红来客"), grant(1)),
    ("eElizabethUnlockBloodlord", 0, 0, Text(en="Lord of Blood", ko="피의 군주", ja="血の君主", cn="血之君主"), unlock("{BLOODLORD}")),
    ("eElizabethVampRage", 0, 0, Text(en="Boiling Blood", ko="끓는 피", ja="煮えたぎる血", cn="沸腾之血"),
     Text(en="Whatever [VAMP] heals the demon king, he gains as much [RAGE].", ko="[VAMP]으로 회복한 만큼 마왕이 [RAGE]을(를) 얻습니다.", ja="[VAMP]で回復した分だけ魔王は[RAGE]を得る。", cn="魔王通过[VAMP]回复多少生命，就获得多少[RAGE]。")),
    ("eElizabethBloodlordVamp", 0.02, 0, Text(en="Blood Frenzy", ko="피의 광란", ja="血の狂乱", cn="血之狂乱"),
     Text(en="Each stack of [BLOODLUST] raises a monster's damage by [V1P].", ko="[BLOODLUST] 1중첩마다 몬스터의 피해가 [V1P] 늘어납니다.", ja="[BLOODLUST]一つにつきモンスターのダメージが[V1P]増える。", cn="每层[BLOODLUST]使怪物伤害提高[V1P]。")),
    ("eElizabethVampire2", 0, 0, Text(en="Crimson Salon", ko="진홍의 살롱", ja="深紅のサロン", cn="深红沙龙"), grant(2)),
    ("eElizabethMWRoomVamp", 5, 0, Text(en="Blood Throne", ko="피의 옥좌", ja="血の玉座", cn="鲜血王座"), room("[BLOODLUST]", True)),
    ("eElizabethUnlockBloodflow", 0, 0, Text(en="Red Tide", ko="붉은 물결", ja="赤い潮", cn="赤潮"), unlock("{BLOODFLOW}")),
    ("eElizabethVampArmor", 0.5, 0, Text(en="Clotted Mail", ko="엉긴 갑옷", ja="凝血の鎧", cn="凝血之铠"),
     Text(en="Healing from [VAMP] also gives the demon king [V1P] of it as [ARMOR].", ko="[VAMP]으로 회복한 양의 [V1P]만큼 마왕이 [ARMOR]을(를) 얻습니다.", ja="[VAMP]による回復量の[V1P]を魔王は[ARMOR]として得る。", cn="魔王通过[VAMP]回复量的[V1P]转化为[ARMOR]。")),
    ("eElizabethPreventVampRdc", 0, 0, Text(en="Sated Heart", ko="채워진 심장", ja="満ち足りた心臓", cn="餍足之心"),
     Text(en="The demon king's [VAMP] no longer fades while he is at full HP.", ko="마왕의 체력이 가득할 때 [VAMP]이(가) 줄어들지 않습니다.", ja="魔王のHPが満タンのとき、[VAMP]は減らない。", cn="魔王生命全满时，[VAMP]不再衰减。")),
    ("eElizabethBatswarmDmgByVamp", 0.5, 0, Text(en="Hungry Swarm", ko="굶주린 무리", ja="飢えた群れ", cn="饥饿之群"),
     Text(en="{BATSWARM} turns [V1P] of the demon king's [VAMP] into [RAGE].", ko="{BATSWARM}이(가) 마왕의 [VAMP] [V1P]을(를) [RAGE](으)로 바꿉니다.", ja="{BATSWARM}は魔王の[VAMP]の[V1P]を[RAGE]に変える。", cn="{BATSWARM}将魔王[V1P]的[VAMP]转化为[RAGE]。")),
    ("eElizabethBloodflowNoCost", 0.3, 0, Text(en="Endless Vein", ko="끝없는 혈맥", ja="尽きぬ血脈", cn="无尽血脉"),
     Text(en="{BLOODFLOW} has a [V1P] chance to leave the demon king's [VAMP] untouched.", ko="{BLOODFLOW} 사용 시 [V1P] 확률로 마왕의 [VAMP]이(가) 남습니다.", ja="{BLOODFLOW}は[V1P]の確率で魔王の[VAMP]を消費しない。", cn="{BLOODFLOW}有[V1P]的几率不消耗魔王的[VAMP]。")),
]

TRAITS["eMWTest3"] = [
    ("eRebeccaUnlockDarkbolt", 0, 0, Text(en="First Shadow", ko="첫 그림자", ja="初めの影", cn="初影"), unlock("{DARKBOLT}")),
    ("eRebeccaDkbtVulnerable", 3, 0, Text(en="Piercing Dark", ko="꿰뚫는 어둠", ja="穿つ闇", cn="穿透黑暗"),
     Text(en="{DARKBOLT} inflicts [V1] [VULNERABLE].", ko="{DARKBOLT}이(가) [VULNERABLE] [V1]을(를) 겁니다.", ja="{DARKBOLT}は[VULNERABLE]を[V1]与える。", cn="{DARKBOLT}施加[V1]层[VULNERABLE]。")),
    ("eRebeccaUnlockScream", 0, 0, Text(en="Grave Cry", ko="무덤의 울음", ja="墓の叫び", cn="墓之哀嚎"), unlock("{SCREAM}")),
    ("eRebeccaScrVulnerable", 2, 0, Text(en="Shattering Wail", ko="깨뜨리는 비명", ja="砕く悲鳴", cn="碎裂之啸"),
     Text(en="{SCREAM} inflicts [V1] [VULNERABLE].", ko="{SCREAM}이(가) [VULNERABLE] [V1]을(를) 겁니다.", ja="{SCREAM}は[VULNERABLE]を[V1]与える。", cn="{SCREAM}施加[V1]层[VULNERABLE]。")),
    ("eRebeccaReaper", 0, 0, Text(en="Pale Escort", ko="창백한 호위", ja="蒼白の護衛", cn="苍白护卫"), grant(1)),
    ("eRebeccaUnlockLifeDeath", 0, 0, Text(en="Threshold", ko="생사의 문턱", ja="生死の境", cn="生死之界"), unlock("{LIFEDEATH}")),
    ("eRebeccaFearCorpsebomb", 0, 0, Text(en="Terror Rot", ko="공포의 부패", ja="恐怖の腐敗", cn="恐惧腐朽"),
     Text(en="{DARKBOLT} plants twice the [CORPSEBOMB] on heroes under [FEAR].", ko="[FEAR] 상태인 용사에게 {DARKBOLT}이(가) [CORPSEBOMB]을(를) 두 배로 심습니다.", ja="{DARKBOLT}は[FEAR]状態の勇者に二倍の[CORPSEBOMB]を植える。", cn="{DARKBOLT}对处于[FEAR]的勇者种下双倍[CORPSEBOMB]。")),
    ("eRebeccaUndead", 0.3, 2, Text(en="Dread Bolt", ko="공포의 화살", ja="恐怖の矢", cn="恐惧之箭"),
     Text(en="{DARKBOLT} has a [V1P] chance to inflict [V2] [FEAR].", ko="{DARKBOLT}이(가) [V1P] 확률로 [FEAR] [V2]을(를) 겁니다.", ja="{DARKBOLT}は[V1P]の確率で[FEAR]を[V2]与える。", cn="{DARKBOLT}有[V1P]的几率施加[V2]层[FEAR]。")),
    ("eRebeccaRich", 0, 0, Text(en="Hollow Tutor", ko="공허한 스승", ja="虚ろの師", cn="空洞之师"), grant(1)),
    ("eRebeccaMWRoomFear", 3, 0, Text(en="Crypt of Dread", ko="공포의 납골당", ja="恐怖の納骨堂", cn="恐惧地穴"), room("[FEAR]", False)),
    ("eRebeccaUnlockDecay", 0, 0, Text(en="Slow Rot", ko="느린 부패", ja="緩やかな腐敗", cn="缓慢腐朽"), unlock("{DECAY}")),
    ("eRebeccaUndeadOnMonDead", 2, 0, Text(en="Rising Dead", ko="일어서는 망자", ja="起き上がる死者", cn="亡者复起"),
     Text(en="When a monster dies, the demon king gains [V1] [UNDEAD].", ko="몬스터가 죽으면 마왕이 [UNDEAD] [V1]을(를) 얻습니다.", ja="モンスターが倒れると、魔王は[UNDEAD]を[V1]得る。", cn="怪物死亡时，魔王获得[V1]层[UNDEAD]。")),
    ("eRebeccaDarboltDmgByUndead", 0.1, 0, Text(en="Death's Weight", ko="죽음의 무게", ja="死の重み", cn="死亡之重"),
     Text(en="{DARKBOLT} deals [V1P] more damage per stack of [UNDEAD] on the demon king.", ko="마왕의 [UNDEAD] 1중첩마다 {DARKBOLT}의 피해가 [V1P] 늘어납니다.", ja="魔王の[UNDEAD]一つにつき{DARKBOLT}のダメージが[V1P]増える。", cn="魔王每层[UNDEAD]使{DARKBOLT}伤害提高[V1P]。")),
    ("eRebeccaCorpsebombExpand", 0, 0, Text(en="Spreading Blight", ko="번지는 역병", ja="広がる疫病", cn="蔓延的枯萎"),
     Text(en="[CORPSEBOMB] on a hero also bursts over the heroes around it.", ko="용사의 [CORPSEBOMB]이(가) 주변 용사에게도 터집니다.", ja="勇者の[CORPSEBOMB]は周囲の勇者にも炸裂する。", cn="勇者身上的[CORPSEBOMB]也会波及周围的勇者。")),
    ("eRebeccaDecayIncDmg", 0, 0, Text(en="Desperate Rot", ko="절박한 부패", ja="捨て身の腐敗", cn="绝望腐朽"),
     Text(en="{DECAY} gives more [RAGE] to monsters the more wounded they are.", ko="{DECAY}이(가) 부상이 깊은 몬스터일수록 더 많은 [RAGE]을(를) 줍니다.", ja="{DECAY}は傷の深いモンスターほど多くの[RAGE]を与える。", cn="{DECAY}对伤势越重的怪物给予越多[RAGE]。")),
]

TRAITS["eMWTest4"] = [
    ("eEmmaUnlockSplit", 0, 0, Text(en="First Cleave", ko="첫 일격", ja="初めの一撃", cn="初斩"), unlock("{SPLIT}")),
    ("eEmmaSplitRage", 0, 0, Text(en="Shared Fury", ko="나누는 분노", ja="分かち合う怒り", cn="共享怒火"),
     Text(en="{SPLIT} also gives its [RAGE] to a random monster.", ko="{SPLIT}이(가) 무작위 몬스터에게도 [RAGE]을(를) 줍니다.", ja="{SPLIT}はモンスター一体にも[RAGE]を与える。", cn="{SPLIT}也会把[RAGE]分给一只随机怪物。")),
    ("eEmmaUnlockShout", 0, 0, Text(en="War Cry", ko="함성", ja="鬨の声", cn="战吼"), unlock("{SHOUT}")),
    ("eEmmaSplitDmg2", 2, 0, Text(en="Deafening Roar", ko="귀청을 찢는 포효", ja="耳をつんざく咆哮", cn="震耳咆哮"),
     Text(en="{SHOUT} inflicts [V1] [STIFF] on every hero in a fight.", ko="{SHOUT}이(가) 전투 중인 모든 용사에게 [STIFF] [V1]을(를) 겁니다.", ja="{SHOUT}は戦闘中の勇者全員に[STIFF]を[V1]与える。", cn="{SHOUT}对所有交战中的勇者施加[V1]层[STIFF]。")),
    ("eEmmaMino", 0, 0, Text(en="Horned Guard", ko="뿔 달린 호위", ja="角の護衛", cn="犄角护卫"), grant(1)),
    ("eEmmaUnlockRagebomb", 0, 0, Text(en="Wrath Unleashed", ko="분노 해방", ja="解き放たれた怒り", cn="怒火释放"), unlock("{RAGEBOMB}")),
    ("eEmmaSplitVulnerable", 2, 0, Text(en="Sundering Blow", ko="가르는 일격", ja="断ち割る一撃", cn="裂甲一击"),
     Text(en="{SPLIT} inflicts [V1] [VULNERABLE] and [V1] [CORRUPT].", ko="{SPLIT}이(가) [VULNERABLE] [V1]과(와) [CORRUPT] [V1]을(를) 겁니다.", ja="{SPLIT}は[VULNERABLE]と[CORRUPT]をそれぞれ[V1]与える。", cn="{SPLIT}施加[V1]层[VULNERABLE]与[V1]层[CORRUPT]。")),
    ("eEmmaRagebombArmor", 0.5, 0, Text(en="Fury Plate", ko="분노의 판금", ja="怒りの甲冑", cn="怒火板甲"),
     Text(en="{RAGEBOMB} gives the demon king [ARMOR] equal to [V1P] of his [RAGE].", ko="{RAGEBOMB}이(가) 마왕의 [RAGE] [V1P]만큼 [ARMOR]을(를) 줍니다.", ja="{RAGEBOMB}は魔王の[RAGE]の[V1P]分の[ARMOR]を与える。", cn="{RAGEBOMB}使魔王获得其[RAGE][V1P]的[ARMOR]。")),
    ("eEmmaMino2", 0, 0, Text(en="Horned Legion", ko="뿔 달린 군단", ja="角の軍団", cn="犄角军团"), grant(2)),
    ("eEmmaMWRoomStun", 1, 0, Text(en="Stunning Arena", ko="기절의 투기장", ja="昏倒の闘技場", cn="震慑斗技场"), room("[STUN]", False)),
    ("eEmmaUnlockEncourage", 0, 0, Text(en="Rallying Call", ko="결집의 외침", ja="奮起の呼び声", cn="振奋号召"), unlock("{ENCOURAGE}")),
    ("eEmmaRageOnMonDead", 0.5, 0, Text(en="Vengeful Heart", ko="복수의 심장", ja="復讐の心臓", cn="复仇之心"),
     Text(en="When a monster dies, the demon king gains [RAGE] equal to [V1P] of his attack.", ko="몬스터가 죽으면 마왕이 공격력의 [V1P]만큼 [RAGE]을(를) 얻습니다.", ja="モンスターが倒れると、魔王は攻撃力の[V1P]分の[RAGE]を得る。", cn="怪物死亡时，魔王获得等同其攻击力[V1P]的[RAGE]。")),
    ("eEmmaHealOnRage", 0, 0, Text(en="Sweeping Cleave", ko="휩쓰는 일격", ja="薙ぎ払い", cn="横扫之斩"),
     Text(en="{SPLIT} strikes every hero in the room when its target holds [VULNERABLE].", ko="대상이 [VULNERABLE] 상태이면 {SPLIT}이(가) 방 안의 모든 용사를 때립니다.", ja="対象が[VULNERABLE]状態なら、{SPLIT}は部屋の勇者全員を打つ。", cn="目标带有[VULNERABLE]时，{SPLIT}会打击房间内所有勇者。")),
    ("eEmmaMoreRageOnFocus", 0.3, 0, Text(en="Cold Fury", ko="차가운 분노", ja="冷たい怒り", cn="冷静之怒"),
     Text(en="Under [FOCUS], the demon king gains [V1P] more [RAGE].", ko="[FOCUS] 상태에서 마왕이 얻는 [RAGE]이(가) [V1P] 늘어납니다.", ja="[FOCUS]状態の魔王は得る[RAGE]が[V1P]増える。", cn="处于[FOCUS]时，魔王获得的[RAGE]增加[V1P]。")),
    ("eEmmaEncourageToMon", 0.2, 0, Text(en="Second Wind", ko="재기", ja="再起の息吹", cn="重振气息"),
     Text(en="{ENCOURAGE} also gives each monster [REGEN] equal to [V1P] of its missing HP.", ko="{ENCOURAGE}이(가) 각 몬스터에게 잃은 체력의 [V1P]만큼 [REGEN]을(를) 줍니다.", ja="{ENCOURAGE}は各モンスターに失ったHPの[V1P]分の[REGEN]を与える。", cn="{ENCOURAGE}还给予每只怪物等同其已损失生命[V1P]的[REGEN]。")),
]

TRAITS["eMWTest5"] = [
    ("eTaniaUnlockIgnite", 0, 0, Text(en="First Spark", ko="첫 불씨", ja="初めの火花", cn="初焰"), unlock("{IGNITE}")),
    ("eTaniaIgniteBurn", 0.25, 1, Text(en="Volatile Flame", ko="불안정한 불꽃", ja="不安定な炎", cn="不稳之焰"),
     Text(en="{IGNITE} has a [V1P] chance to plant [V2] [LIVINGBOMB].", ko="{IGNITE}이(가) [V1P] 확률로 [LIVINGBOMB] [V2]을(를) 심습니다.", ja="{IGNITE}は[V1P]の確率で[LIVINGBOMB]を[V2]植える。", cn="{IGNITE}有[V1P]的几率种下[V2]层[LIVINGBOMB]。")),
    ("eTaniaUnlockBurning", 0, 0, Text(en="Wildfire", ko="들불", ja="野火", cn="野火"), unlock("{BURNING}")),
    ("eTaniaGiveHaste", 1, 0, Text(en="Kindled Pulse", ko="타오르는 맥박", ja="燃える鼓動", cn="燃烧的脉搏"),
     Text(en="Whenever a hero falls, the demon king gains [V1] [HASTE].", ko="용사가 쓰러질 때마다 마왕이 [HASTE] [V1]을(를) 얻습니다.", ja="勇者が倒れるたび、魔王は[HASTE]を[V1]得る。", cn="每当勇者倒下，魔王获得[V1]层[HASTE]。")),
    ("eTaniaPhoenix", 0, 0, Text(en="Pyre Companion", ko="불꽃의 동반자", ja="焔の伴侶", cn="焚炎伙伴"), grant(1)),
    ("eTaniaUnlockLivingbomb", 0, 0, Text(en="Walking Fuse", ko="걸어다니는 도화선", ja="歩く導火線", cn="行走的引信"), unlock("{LIVINGBOMB}")),
    ("eTaniaHasteDmg2", 0.05, 0, Text(en="Racing Flame", ko="질주하는 불꽃", ja="疾走する炎", cn="疾驰之焰"),
     Text(en="{IGNITE} deals [V1P] more damage per stack of [HASTE] on the demon king.", ko="마왕의 [HASTE] 1중첩마다 {IGNITE}의 피해가 [V1P] 늘어납니다.", ja="魔王の[HASTE]一つにつき{IGNITE}のダメージが[V1P]増える。", cn="魔王每层[HASTE]使{IGNITE}伤害提高[V1P]。")),
    ("eTaniaHasteFocus", 3, 0, Text(en="Blast Rush", ko="폭발 질주", ja="爆風の疾走", cn="爆风疾驰"),
     Text(en="For each hero {LIVINGBOMB} kills, every monster gains [V1] [SWIFT].", ko="{LIVINGBOMB}이(가) 용사를 쓰러뜨릴 때마다 모든 몬스터가 [SWIFT] [V1]을(를) 얻습니다.", ja="{LIVINGBOMB}が勇者を倒すたび、モンスター全員が[SWIFT]を[V1]得る。", cn="{LIVINGBOMB}每击杀一名勇者，所有怪物获得[V1]层[SWIFT]。")),
    ("eTaniaIfrit", 0, 0, Text(en="Sunfire Court", ko="태양불 궁정", ja="陽炎の宮廷", cn="阳炎宫廷"), grant(1)),
    ("eTaniaMWRoomHaste", 5, 0, Text(en="Furnace Hall", ko="용광로 전당", ja="溶鉱炉の広間", cn="熔炉大厅"), room("[HASTE]", True)),
    ("eTaniaUnlockCombust", 0, 0, Text(en="Inner Fire", ko="내면의 불", ja="内なる炎", cn="心中之火"), unlock("{COMBUST}")),
    ("eTaniaRageOnHaste", 0, 0, Text(en="Chain Blaze", ko="연쇄 화염", ja="連鎖する炎", cn="连锁烈焰"),
     Text(en="{IGNITE} strikes every hero in the room when its target holds [LIVINGBOMB].", ko="대상이 [LIVINGBOMB]을(를) 지녔으면 {IGNITE}이(가) 방 안의 모든 용사를 때립니다.", ja="対象が[LIVINGBOMB]を帯びていれば、{IGNITE}は部屋の勇者全員を打つ。", cn="目标带有[LIVINGBOMB]时，{IGNITE}会打击房间内所有勇者。")),
    ("eTaniaIncSpeedByHaste", 0.02, 20, Text(en="Overdrive", ko="과열", ja="過熱", cn="超载"),
     Text(en="Each stack of [HASTE] raises the demon king's action speed by [V1P], counting up to [V2] stacks.", ko="[HASTE] 1중첩마다 마왕의 행동 속도가 [V1P] 오릅니다(최대 [V2]중첩).", ja="[HASTE]一つにつき魔王の行動速度が[V1P]上がる（最大[V2]個まで）。", cn="每层[HASTE]使魔王行动速度提高[V1P]，最多计算[V2]层。")),
    ("eTaniaBurnByTrapDmg", 0.5, 0, Text(en="Searing Wounds", ko="작열하는 상처", ja="灼ける傷", cn="灼烧伤口"),
     Text(en="Burning heroes take extra damage equal to [V1P] of their [BURN].", ko="불타는 용사는 [BURN]의 [V1P]만큼 추가 피해를 받습니다.", ja="燃える勇者は[BURN]の[V1P]分の追加ダメージを受ける。", cn="燃烧中的勇者额外受到其[BURN][V1P]的伤害。")),
    ("eTaniaCombustMoreBurn", 0.3, 0, Text(en="Unquenchable", ko="꺼지지 않는 불", ja="消えぬ炎", cn="不灭之火"),
     Text(en="[BURN] has a [V1P] chance to pierce [IMMUNE].", ko="[BURN]이(가) [V1P] 확률로 [IMMUNE]을(를) 꿰뚫습니다.", ja="[BURN]は[V1P]の確率で[IMMUNE]を貫く。", cn="[BURN]有[V1P]的几率无视[IMMUNE]。")),
]

TRAITS["eMWTest6"] = [
    ("eFlorialUnlockDrain", 0, 0, Text(en="First Root", ko="첫 뿌리", ja="初めの根", cn="初根"), unlock("{DRAIN}")),
    ("eFlorialDrainSeed", 2, 0, Text(en="Fertile Death", ko="비옥한 죽음", ja="肥沃な死", cn="沃土之死"),
     Text(en="When {DRAIN} kills its target, the demon king gains [V1] [SEED].", ko="{DRAIN}이(가) 대상을 쓰러뜨리면 마왕이 [SEED] [V1]을(를) 얻습니다.", ja="{DRAIN}で対象を倒すと、魔王は[SEED]を[V1]得る。", cn="{DRAIN}击杀目标时，魔王获得[V1]层[SEED]。")),
    ("eFlorialUnlockNature", 0, 0, Text(en="Green Blessing", ko="초록의 축복", ja="緑の祝福", cn="绿之祝福"), unlock("{NATURE}")),
    ("eFlorialSeedShield", 0.01, 0.3, Text(en="Seed Husk", ko="씨앗 껍질", ja="種の殻", cn="种壳"),
     Text(en="Each [SEED] on the demon king lowers the damage he takes by [V1P], up to [V2P].", ko="마왕의 [SEED] 1개마다 받는 피해가 [V1P] 줄어듭니다(최대 [V2P]).", ja="魔王の[SEED]一つにつき受けるダメージが[V1P]減る（最大[V2P]）。", cn="魔王每层[SEED]使其受到的伤害降低[V1P]，最多[V2P]。")),
    ("eFlorialNymph", 0, 0, Text(en="Spring Companion", ko="샘물의 동반자", ja="泉の伴侶", cn="泉水伙伴"), grant(1)),
    ("eFlorialUnlockPurify", 0, 0, Text(en="Cleansing Bloom", ko="정화의 꽃", ja="浄化の花", cn="净化之花"), unlock("{PURIFY}")),
    ("eFlorialSeedDmg", 2, 0, Text(en="Wild Growth", ko="야생의 성장", ja="野生の成長", cn="野性生长"),
     Text(en="{NATURE} also gives each monster [V1] [FORCEOFNATURE].", ko="{NATURE}이(가) 각 몬스터에게 [FORCEOFNATURE] [V1]도 줍니다.", ja="{NATURE}は各モンスターに[FORCEOFNATURE]も[V1]与える。", cn="{NATURE}还给予每只怪物[V1]层[FORCEOFNATURE]。")),
    ("eFlorialPurifySeed", 0.5, 0, Text(en="Thorned Vigour", ko="가시 돋친 활력", ja="棘の活力", cn="荆棘活力"),
     Text(en="{NATURE} also gives [RAGE] equal to [V1P] of the [REGEN] it grants.", ko="{NATURE}이(가) 주는 [REGEN]의 [V1P]만큼 [RAGE]도 줍니다.", ja="{NATURE}は与える[REGEN]の[V1P]分の[RAGE]も与える。", cn="{NATURE}还给予等同其[REGEN][V1P]的[RAGE]。")),
    ("eFlorialEnt", 0, 0, Text(en="Bark Companion", ko="나무껍질 동반자", ja="樹皮の伴侶", cn="树皮伙伴"), grant(1)),
    ("eFlorialMWRoomSeed", 5, 0, Text(en="Seedbed Throne", ko="묘상의 옥좌", ja="苗床の玉座", cn="苗床王座"), room("[SEED]", True)),
    ("eFloriaUnlockHarvest", 0, 0, Text(en="Reaping Season", ko="수확의 계절", ja="刈り入れの季節", cn="收获季节"), unlock("{HARVEST}")),
    ("eFloriaAbsorbAllMonster", 0.25, 0, Text(en="Deep Roots", ko="깊은 뿌리", ja="深い根", cn="深根"),
     Text(en="[ABSORB] can hold up to [V1P] of a unit's maximum HP.", ko="[ABSORB]이(가) 최대 체력의 [V1P]까지 쌓입니다.", ja="[ABSORB]は最大HPの[V1P]まで蓄えられる。", cn="[ABSORB]最多可达最大生命的[V1P]。")),
    ("eFloriaSeedByBattleroom", 0.2, 0, Text(en="Spore Garden", ko="포자 정원", ja="胞子の庭", cn="孢子花园"),
     Text(en="A hero entering a trap room has a [V1P] chance to be sown with [SEED].", ko="함정 방에 들어온 용사는 [V1P] 확률로 [SEED]이(가) 심어집니다.", ja="罠の部屋に入った勇者は[V1P]の確率で[SEED]を植え付けられる。", cn="进入陷阱房间的勇者有[V1P]的几率被种下[SEED]。")),
    ("eFloriaBetterAbsorb", 0.05, 0, Text(en="Springback", ko="되튀는 힘", ja="跳ね返す力", cn="回弹之力"),
     Text(en="Monsters deal [V1P] more damage per stack of [REBOUND].", ko="몬스터는 [REBOUND] 1중첩마다 피해가 [V1P] 늘어납니다.", ja="モンスターは[REBOUND]一つにつきダメージが[V1P]増える。", cn="怪物每层[REBOUND]使伤害提高[V1P]。")),
    ("eFloriaSeedOnMonDead", 2, 0, Text(en="Withering Harvest", ko="시드는 수확", ja="枯れゆく収穫", cn="凋零之收"),
     Text(en="{HARVEST} inflicts [V1] [WEAK] on every hero.", ko="{HARVEST}이(가) 모든 용사에게 [WEAK] [V1]을(를) 겁니다.", ja="{HARVEST}は勇者全員に[WEAK]を[V1]与える。", cn="{HARVEST}对所有勇者施加[V1]层[WEAK]。")),
]

TRAITS["eMWTest7"] = [
    ("eMaryelleUnlockFrostBolt", 0, 0, Text(en="First Frost", ko="첫 서리", ja="初霜", cn="初霜"), unlock("{FROSTBOLT}")),
    ("eMaryelleFrostBoltHaste", 0, 2, Text(en="Biting Cold", ko="살을 에는 추위", ja="身を切る寒さ", cn="刺骨寒意"),
     Text(en="{FROSTBOLT} also inflicts [V2] [FROSTBITE].", ko="{FROSTBOLT}이(가) [FROSTBITE] [V2]도 겁니다.", ja="{FROSTBOLT}は[FROSTBITE]も[V2]与える。", cn="{FROSTBOLT}还施加[V2]层[FROSTBITE]。")),
    ("eMaryelleUnlockCrushingWave", 0, 0, Text(en="Breaker", ko="부서지는 파도", ja="砕ける波", cn="碎浪"), unlock("{CRUSHINGWAVE}")),
    ("eMaryelleCrushingWaveMWLV", 1, 0, Text(en="Undertow", ko="역류", ja="引き波", cn="暗流"),
     Text(en="{CRUSHINGWAVE} inflicts [V1] [VULNERABLE] with each of its two blows.", ko="{CRUSHINGWAVE}의 두 번의 타격이 각각 [VULNERABLE] [V1]을(를) 겁니다.", ja="{CRUSHINGWAVE}の二度の打撃はそれぞれ[VULNERABLE]を[V1]与える。", cn="{CRUSHINGWAVE}的两次冲击各施加[V1]层[VULNERABLE]。")),
    ("eMaryelleIceGolem", 0, 0, Text(en="Rime Sentinel", ko="서리 파수꾼", ja="霧氷の番兵", cn="雾凇哨兵"), grant(1)),
    ("eMaryelleUnlockTidalWave", 0, 0, Text(en="High Tide", ko="만조", ja="満ち潮", cn="涨潮"), unlock("{TIDALWAVE}")),
    ("eMaryelleTidalWaveDbfRemove", 1, 0, Text(en="Purifying Tide", ko="정화의 조수", ja="清めの潮", cn="净化之潮"),
     Text(en="{TIDALWAVE} gives each monster [V1] [IMMUNE].", ko="{TIDALWAVE}이(가) 각 몬스터에게 [IMMUNE] [V1]을(를) 줍니다.", ja="{TIDALWAVE}は各モンスターに[IMMUNE]を[V1]与える。", cn="{TIDALWAVE}给予每只怪物[V1]层[IMMUNE]。")),
    ("eMaryelleTidalWaveMonHpMax", 0.2, 0, Text(en="Restoring Tide", ko="회복의 조수", ja="癒しの潮", cn="复苏之潮"),
     Text(en="{TIDALWAVE} heals [V1P] of each monster's missing HP.", ko="{TIDALWAVE}이(가) 각 몬스터의 잃은 체력을 [V1P] 회복시킵니다.", ja="{TIDALWAVE}は各モンスターの失ったHPを[V1P]回復する。", cn="{TIDALWAVE}为每只怪物回复已损失生命的[V1P]。")),
    ("eMaryelleIceGolem2", 0, 0, Text(en="Rime Bastion", ko="서리 보루", ja="霧氷の砦", cn="雾凇堡垒"), grant(1)),
    ("eMaryelleMWRoomEvade", 3, 0, Text(en="Mist Palace", ko="안개 궁전", ja="霧の宮殿", cn="雾之宫殿"), room("[EVADE]", True)),
    ("eMaryelleUnlockSpindrift", 0, 0, Text(en="Sea Spray", ko="물보라", ja="しぶき", cn="浪花"), unlock("{SPINDRIFT}")),
    ("eMaryelleFrostboltStun", 0, 0, Text(en="Shattering Frost", ko="부서지는 서리", ja="砕ける霜", cn="碎冰"),
     Text(en="{FROSTBOLT} strikes every hero in the room when its target holds [FROSTBITE].", ko="대상이 [FROSTBITE] 상태이면 {FROSTBOLT}이(가) 방 안의 모든 용사를 때립니다.", ja="対象が[FROSTBITE]状態なら、{FROSTBOLT}は部屋の勇者全員を打つ。", cn="目标带有[FROSTBITE]时，{FROSTBOLT}会打击房间内所有勇者。")),
    ("eMaryelleDazeAddWeak", 2, 0, Text(en="Numbing Snare", ko="마비의 올가미", ja="痺れの罠", cn="麻痹陷阱"),
     Text(en="A dazed hero hit by a trap gains [V1] [WEAK].", ko="[DAZE] 상태의 용사가 함정에 맞으면 [WEAK] [V1]을(를) 얻습니다.", ja="[DAZE]状態の勇者が罠を受けると[WEAK]を[V1]得る。", cn="处于[DAZE]的勇者被陷阱击中时获得[V1]层[WEAK]。")),
    ("eMaryelleFrostboltIncDmgBySlow", 0.1, 0, Text(en="Deep Freeze", ko="깊은 결빙", ja="深き凍結", cn="深度冰封"),
     Text(en="{FROSTBOLT} deals [V1P] more damage per stack of [SLOW] on its target.", ko="대상의 [SLOW] 1중첩마다 {FROSTBOLT}의 피해가 [V1P] 늘어납니다.", ja="対象の[SLOW]一つにつき{FROSTBOLT}のダメージが[V1P]増える。", cn="目标每层[SLOW]使{FROSTBOLT}伤害提高[V1P]。")),
    ("eMaryelleSpindriftRepeat", 2, 0, Text(en="Endless Spray", ko="끝없는 물보라", ja="尽きぬしぶき", cn="无尽浪花"),
     Text(en="{SPINDRIFT} lasts [V1] more cycles.", ko="{SPINDRIFT}이(가) [V1]회 더 이어집니다.", ja="{SPINDRIFT}はさらに[V1]回続く。", cn="{SPINDRIFT}多持续[V1]轮。")),
]

TRAITS["eMWTest8"] = [
    ("eIreaUnlockThunderbolt", 0, 0, Text(en="First Thunder", ko="첫 천둥", ja="初めの雷", cn="初雷"), unlock("{THUNDERBOLT}")),
    ("eIreaThunderboltAddStun", 1, 0, Text(en="Charged Strike", ko="충전된 일격", ja="帯電の一撃", cn="充能一击"),
     Text(en="{THUNDERBOLT} gives its target [V1] [RECHARGE].", ko="{THUNDERBOLT}이(가) 대상에게 [RECHARGE] [V1]을(를) 겁니다.", ja="{THUNDERBOLT}は対象に[RECHARGE]を[V1]与える。", cn="{THUNDERBOLT}给予目标[V1]层[RECHARGE]。")),
    ("eIreaUnlockBlindingFlash", 0, 0, Text(en="White Flash", ko="하얀 섬광", ja="白き閃光", cn="白色闪光"), unlock("{BLINDINGFLASH}")),
    ("eIreaThunderboltConsumeSlow", 0, 0, Text(en="Conductive Wounds", ko="전도하는 상처", ja="伝う傷", cn="导电伤口"),
     Text(en="Heroes under [VULNERABLE] take double [SHOCK].", ko="[VULNERABLE] 상태인 용사는 [SHOCK]을(를) 두 배로 받습니다.", ja="[VULNERABLE]状態の勇者は[SHOCK]を二倍受ける。", cn="处于[VULNERABLE]的勇者受到双倍[SHOCK]。")),
    ("eIreaReflectShockWithShield", 0, 0, Text(en="Static Ward", ko="정전기 방벽", ja="静電の守り", cn="静电护盾"),
     Text(en="[SHIELD] sends [SHOCK] back at the one who dealt it.", ko="[SHIELD]이(가) [SHOCK]을(를) 건 상대에게 되돌려 보냅니다.", ja="[SHIELD]は[SHOCK]を与えた相手へ跳ね返す。", cn="[SHIELD]会把[SHOCK]反弹给施加者。")),
    ("eIreaUnlockElectricCharge", 0, 0, Text(en="Live Current", ko="흐르는 전류", ja="流れる電流", cn="奔流电荷"), unlock("{ELECTRICCHARGE}")),
    ("eIreaBlindingFlashAddShock", 0, 0, Text(en="Thawing Spark", ko="녹이는 불꽃", ja="溶かす火花", cn="融冰火花"),
     Text(en="{ELECTRICCHARGE} deals double [SHOCK] to slowed heroes and takes their [SLOW] away.", ko="{ELECTRICCHARGE}이(가) [SLOW] 상태인 용사에게 [SHOCK]을(를) 두 배로 걸고 [SLOW]을(를) 없앱니다.", ja="{ELECTRICCHARGE}は[SLOW]状態の勇者に二倍の[SHOCK]を与え、その[SLOW]を消す。", cn="{ELECTRICCHARGE}对[SLOW]中的勇者施加双倍[SHOCK]，并移除其[SLOW]。")),
    ("eIreaShockAddImmobilize", 0, 0, Text(en="Seizing Current", ko="굳히는 전류", ja="硬直の電流", cn="僵直电流"),
     Text(en="[SHOCK] also inflicts [STIFF].", ko="[SHOCK]이(가) [STIFF]도 겁니다.", ja="[SHOCK]は[STIFF]も与える。", cn="[SHOCK]同时施加[STIFF]。")),
    ("eIreaBlindingFlashConsumeSlow", 0.1, 0, Text(en="Dazzled Prey", ko="눈부신 사냥감", ja="眩んだ獲物", cn="目眩的猎物"),
     Text(en="Heroes take [V1P] more damage per stack of [BLIND].", ko="용사는 [BLIND] 1중첩마다 받는 피해가 [V1P] 늘어납니다.", ja="勇者は[BLIND]一つにつき受けるダメージが[V1P]増える。", cn="勇者每层[BLIND]受到的伤害提高[V1P]。")),
    ("eIreaMWRoomBlind", 3, 0, Text(en="Hall of Glare", ko="섬광의 전당", ja="眩光の広間", cn="强光大厅"), room("[BLIND]", False)),
    ("eIreaUnlockThunderBranding", 0, 0, Text(en="Storm Brand", ko="폭풍의 낙인", ja="嵐の烙印", cn="风暴烙印"), unlock("{THUNDERBRANDING}")),
    ("eIreaShockTrapIncDmg", 0.1, 0, Text(en="Overcharge", ko="과충전", ja="過充電", cn="过载充能"),
     Text(en="{THUNDERBOLT} deals [V1P] more damage per stack of [RECHARGE] on its target.", ko="대상의 [RECHARGE] 1중첩마다 {THUNDERBOLT}의 피해가 [V1P] 늘어납니다.", ja="対象の[RECHARGE]一つにつき{THUNDERBOLT}のダメージが[V1P]増える。", cn="目标每层[RECHARGE]使{THUNDERBOLT}伤害提高[V1P]。")),
    ("eIreaAttackAddShock", 0.1, 0, Text(en="Living Storm", ko="살아있는 폭풍", ja="生ける嵐", cn="活体风暴"),
     Text(en="The demon king's attacks inflict [SHOCK], and his attack rises by [V1P].", ko="마왕의 공격이 [SHOCK]을(를) 걸고, 공격력이 [V1P] 오릅니다.", ja="魔王の攻撃は[SHOCK]を与え、攻撃力が[V1P]上がる。", cn="魔王的攻击施加[SHOCK]，攻击力提高[V1P]。")),
    ("eIreaShockToNearOnDead", 0, 0, Text(en="Forked Thunder", ko="갈래 천둥", ja="枝分かれの雷", cn="分叉雷霆"),
     Text(en="{THUNDERBOLT} strikes every hero in the room when its target holds [RECHARGE].", ko="대상이 [RECHARGE] 상태이면 {THUNDERBOLT}이(가) 방 안의 모든 용사를 때립니다.", ja="対象が[RECHARGE]状態なら、{THUNDERBOLT}は部屋の勇者全員を打つ。", cn="目标带有[RECHARGE]时，{THUNDERBOLT}会打击房间内所有勇者。")),
    ("eIreaThunderBrandingAddStun", 2, 0, Text(en="Searing Brand", ko="작열하는 낙인", ja="灼ける烙印", cn="灼热烙印"),
     Text(en="{THUNDERBRANDING} inflicts [V1] [VULNERABLE].", ko="{THUNDERBRANDING}이(가) [VULNERABLE] [V1]을(를) 겁니다.", ja="{THUNDERBRANDING}は[VULNERABLE]を[V1]与える。", cn="{THUNDERBRANDING}施加[V1]层[VULNERABLE]。")),
]

TRAITS["eMWTest9"] = [
    ("eViperUnlockVenomFang", 0, 0, Text(en="First Venom", ko="첫 독", ja="初めの毒", cn="初毒"), unlock("{VENOMFANG}")),
    ("eViperGainHateOnVenomKill", 3, 0, Text(en="Cold Blood", ko="차가운 피", ja="冷たい血", cn="冷血"),
     Text(en="Each hero slain by {VENOMFANG} gives the demon king [V1] [HATE].", ko="{VENOMFANG}으로 쓰러진 용사 하나마다 마왕이 [HATE] [V1]을(를) 얻습니다.", ja="{VENOMFANG}で倒れた勇者一人につき、魔王は[HATE]を[V1]得る。", cn="每名被{VENOMFANG}击杀的勇者使魔王获得[V1]层[HATE]。")),
    ("eViperUnlockInfect", 0, 0, Text(en="Festering Touch", ko="곪는 손길", ja="膿む手", cn="溃烂之触"), unlock("{INFECT}")),
    ("eViperInfectAddVulnerable", 2, 0, Text(en="Weeping Sores", ko="진물 흐르는 상처", ja="膿の傷", cn="流脓疮口"),
     Text(en="{INFECT} inflicts [V1] [VULNERABLE].", ko="{INFECT}이(가) [VULNERABLE] [V1]을(를) 겁니다.", ja="{INFECT}は[VULNERABLE]を[V1]与える。", cn="{INFECT}施加[V1]层[VULNERABLE]。")),
    ("eViperGhoulGirl", 0, 0, Text(en="Crypt Companion", ko="묘실의 동반자", ja="地下墓の伴侶", cn="墓穴伙伴"), grant(1)),
    ("eViperUnlockSnakeTrap", 0, 0, Text(en="Coiled Snare", ko="똬리 올가미", ja="とぐろの罠", cn="盘蛇陷阱"), unlock("{SNAKETRAP}")),
    ("eViperVenomFangAddTarget", 0, 0, Text(en="Hydra Fangs", ko="여러 갈래 송곳니", ja="多頭の牙", cn="多头毒牙"),
     Text(en="{VENOMFANG} also strikes up to two more heroes.", ko="{VENOMFANG}이(가) 용사를 최대 두 명 더 뭅니다.", ja="{VENOMFANG}は勇者をさらに二人まで噛む。", cn="{VENOMFANG}还会额外咬中最多两名勇者。")),
    ("eViperSnakeTrapAddDaze", 2, 0, Text(en="Dizzying Venom", ko="어지러운 독", ja="目眩む毒", cn="眩晕毒液"),
     Text(en="{SNAKETRAP} inflicts [V1] [DAZE].", ko="{SNAKETRAP}이(가) [DAZE] [V1]을(를) 겁니다.", ja="{SNAKETRAP}は[DAZE]を[V1]与える。", cn="{SNAKETRAP}施加[V1]层[DAZE]。")),
    ("eViperMedusaGirl", 0, 0, Text(en="Stone Companion", ko="돌의 동반자", ja="石の伴侶", cn="石之伙伴"), grant(1)),
    ("eViperMWRoomStiff", 2, 0, Text(en="Petrifying Lair", ko="석화의 둥지", ja="石化の巣", cn="石化巢穴"), room("[STIFF]", False)),
    ("eViperUnlockGaze", 0, 0, Text(en="Stony Stare", ko="돌의 응시", ja="石の眼差し", cn="石化凝视"), unlock("{GAZE}")),
    ("eViperGainRegenOnKillPoison", 0.03, 0, Text(en="Thickening Venom", ko="짙어지는 독", ja="濃くなる毒", cn="浓稠毒液"),
     Text(en="[POISON] on a hero deals [V1P] more damage per stack of [COAGULATE].", ko="용사의 [POISON]은 [COAGULATE] 1중첩마다 피해가 [V1P] 늘어납니다.", ja="勇者の[POISON]は[COAGULATE]一つにつきダメージが[V1P]増える。", cn="勇者身上的[POISON]每层[COAGULATE]使伤害提高[V1P]。")),
    ("eViperAttackAddPoison", 0, 0, Text(en="Venomous Claws", ko="독 발톱", ja="毒の爪", cn="毒爪"),
     Text(en="The demon king's attacks inflict [POISON].", ko="마왕의 공격이 [POISON]을(를) 겁니다.", ja="魔王の攻撃は[POISON]を与える。", cn="魔王的攻击施加[POISON]。")),
    ("eViperPoisonIgnoreImmune", 0.3, 0, Text(en="Seeping Toxin", ko="스며드는 독소", ja="染み込む毒素", cn="渗透毒素"),
     Text(en="[POISON] has a [V1P] chance to pierce [IMMUNE].", ko="[POISON]이(가) [V1P] 확률로 [IMMUNE]을(를) 꿰뚫습니다.", ja="[POISON]は[V1P]の確率で[IMMUNE]を貫く。", cn="[POISON]有[V1P]的几率无视[IMMUNE]。")),
    ("eViperGazeStiffAllEnemies", 0, 0, Text(en="Petrifying Reach", ko="석화의 손길", ja="石化の手", cn="石化之触"),
     Text(en="{GAZE} inflicts [STIFF] wherever its target stands.", ko="{GAZE}이(가) 대상이 어디에 있든 [STIFF]을(를) 겁니다.", ja="{GAZE}は対象がどこにいても[STIFF]を与える。", cn="无论目标身在何处，{GAZE}都会施加[STIFF]。")),
]

# The monsters each grant trait brings, so that its text can name them.
TRAIT_GRANTS = {
    "eLilithSuccubus": 12, "eLilithSuccubus2": 12, "eElizabethVampire": 23, "eElizabethVampire2": 23,
    "eRebeccaReaper": 18, "eRebeccaRich": 22, "eEmmaMino": 1, "eEmmaMino2": 1, "eTaniaPhoenix": 132,
    "eTaniaIfrit": 16, "eFlorialNymph": 5, "eFlorialEnt": 4, "eMaryelleIceGolem": 121, "eMaryelleIceGolem2": 121,
    "eViperGhoulGirl": 19, "eViperMedusaGirl": 15,
}
