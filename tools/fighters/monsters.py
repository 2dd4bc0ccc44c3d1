"""The monsters: the dungeon's own fighters, from the starting jellies to the ascended legends."""

from common import T

# (id, skill, name, element, race, grade, role, keywords)
REGULAR = [
    (101, "eSlime", T("Bogjelly", "늪젤리", "ヌマゼリー", "沼泽软胶", "沼澤軟膠"), "eWater", "eNonHuman", 0, "balanced", ["eSlime", "eVenom"]),
    (102, "eDarkSlime", T("Gloomjelly", "어둠젤리", "ヤミゼリー", "幽暗软胶", "幽暗軟膠"), "eDark", "eNonHuman", 1, "balanced", ["eSlime", "eShadow"]),
    (103, "eKingSlime", T("Crowned Jelly", "왕관젤리", "カンムリゼリー", "王冠软胶", "王冠軟膠"), "eWater", "eNonHuman", 2, "tank", ["eSlime", "eCommander", "eBless"]),
    (104, "eImp", T("Cinderling", "잿불꼬마", "ハイビコ", "灰烬小鬼", "灰燼小鬼"), "eFire", "eDemon", 0, "caster", ["eDemon", "eFlame"]),
    (105, "eGoblin", T("Rustfang", "녹슨송곳니", "サビキバ", "锈牙", "鏽牙"), "eNature", "eNonHuman", 0, "striker", ["eHunter", "eTrick"]),
    (106, "eSkeleton", T("Rattlebones", "달그락뼈", "カラカラ骨", "咔嗒骨兵", "咔噠骨兵"), "eDark", "eUndead", 0, "balanced", ["eUndead", "eSwordman"]),
    (107, "eSkeletonKnight", T("Bone Sentinel", "해골 파수꾼", "骸骨の番兵", "骸骨哨兵", "骸骨哨衛"), "eDark", "eUndead", 1, "tank", ["eUndead", "eGuardian", "eVanguard"]),
    (108, "eZombie", T("Grave Shambler", "무덤 방랑자", "墓場のさまよい人", "墓地游荡者", "墓地遊蕩者"), "eDark", "eUndead", 0, "tank", ["eUndead", "eBrawler"]),
    (109, "eMummy", T("Wrapped Warden", "붕대 수호자", "包帯の守り手", "裹布守卫", "裹布守衛"), "eDark", "eUndead", 1, "tank", ["eUndead", "eMystery"]),
    (110, "eSalamander", T("Ember Newt", "잉걸불 도롱뇽", "熾火イモリ", "余烬蝾螈", "餘燼蠑螈"), "eFire", "eBeast", 1, "striker", ["eFlame", "eBeast"]),
    (111, "eLizardman", T("Marsh Scale", "늪비늘 전사", "沼ウロコの戦士", "沼鳞战士", "沼鱗戰士"), "eWater", "eNonHuman", 1, "balanced", ["eDeepsea", "eSwordman"]),
    (112, "eHarpy", T("Shriekwing", "비명날개", "叫び翼", "尖啸之翼", "尖嘯之翼"), "eNature", "eNonHuman", 1, "striker", ["eFly", "eHunter"]),
    (113, "eOrc", T("Tusk Brute", "엄니 야수", "牙の荒くれ", "獠牙蛮兵", "獠牙蠻兵"), "eNature", "eNonHuman", 1, "striker", ["eRage", "eBrawler"]),
    (114, "eHighOrc", T("Tusk Chieftain", "엄니 족장", "牙の族長", "獠牙酋长", "獠牙酋長"), "eNature", "eNonHuman", 2, "balanced", ["eRage", "eCommander"]),
    (115, "eHellHound", T("Ash Hound", "잿빛 사냥개", "灰の猟犬", "灰烬猎犬", "灰燼獵犬"), "eFire", "eBeast", 2, "striker", ["eFlame", "eBeast", "ePredator"]),
    (116, "eCerberos", T("Triple Maw", "세 아가리", "三つ顎", "三颚犬", "三顎犬"), "eFire", "eBeast", 3, "striker", ["eFlame", "ePredator", "eGuardian"]),
    (117, "eGargoyle", T("Eave Watcher", "처마 감시자", "軒の見張り", "檐角守望者", "簷角守望者"), "eDark", "eArtifact", 2, "tank", ["eGolem", "eFly"]),
    (118, "eDireWolf", T("Gloom Wolf", "음울한 늑대", "陰りの狼", "幽暗之狼", "幽暗之狼"), "eDark", "eBeast", 1, "striker", ["eBeast", "ePredator"]),
    (119, "eWerewolf", T("Moonhide", "달가죽", "月皮", "月皮狼人", "月皮狼人"), "eDark", "eBeast", 2, "striker", ["eBlood", "eBeast", "eBerserker"]),
    (120, "eGolem", T("Clay Colossus", "진흙 거상", "粘土の巨像", "陶土巨像", "陶土巨像"), "eNature", "eArtifact", 2, "tank", ["eGolem", "eGuardian"]),
    (121, "eIceGolem", T("Rime Colossus", "서리 거상", "霧氷の巨像", "雾凇巨像", "霧凇巨像"), "eWater", "eArtifact", 3, "tank", ["eIce", "eGolem"]),
    (122, "eBat", T("Dusk Flitter", "황혼박쥐", "黄昏コウモリ", "黄昏蝙蝠", "黃昏蝙蝠"), "eDark", "eBeast", 0, "swarm", ["eFly", "eBlood"]),
    (123, "eSahagin", T("Brine Stalker", "짠물 추적자", "潮の追跡者", "咸潮潜行者", "鹹潮潛行者"), "eWater", "eNonHuman", 1, "striker", ["eDeepsea", "eHunter"]),
    (124, "eNightmare", T("Gloom Charger", "음울한 군마", "陰りの軍馬", "幽暗战马", "幽暗戰馬"), "eDark", "eDemon", 2, "caster", ["eShadow", "eGhost"]),
    (125, "eMinotaur", T("Maze Bull", "미궁 황소", "迷宮の雄牛", "迷宫公牛", "迷宮公牛"), "eNature", "eBeast", 2, "tank", ["eRage", "eBrawler", "eVanguard"]),
    (126, "eMinotaurKing", T("Maze Tyrant", "미궁 폭군", "迷宮の暴君", "迷宫暴君", "迷宮暴君"), "eNature", "eBeast", 3, "striker", ["eRage", "eBerserker", "eCommander"]),
    (127, "eOgre", T("Gutmaw", "큰아귀", "大口鬼", "巨口怪", "巨口怪"), "eNature", "eNonHuman", 2, "tank", ["eBrawler", "eGuardian"]),
    (128, "eCyclops", T("Oneeye Titan", "외눈 거인", "一つ目の巨人", "独眼巨人", "獨眼巨人"), "eLight", "eNonHuman", 3, "striker", ["eLightning", "eBrawler"]),
    (129, "eLich", T("Hollow Sage", "공허한 현자", "虚ろの賢者", "空洞贤者", "空洞賢者"), "eDark", "eUndead", 3, "caster", ["eUndead", "eMagician", "eSocerer"]),
    (130, "eReaper", T("Pale Harvester", "창백한 수확자", "蒼白の刈り手", "苍白收割者", "蒼白收割者"), "eDark", "eUndead", 3, "striker", ["eGhost", "eAssasin"]),
    (131, "eEnt", T("Barkwarden", "나무껍질 파수꾼", "樹皮の番人", "树皮守望者", "樹皮守望者"), "eNature", "eNonHuman", 2, "tank", ["eNature", "eGuardian", "eHealer"]),
    (132, "ePheonix", T("Pyre Wing", "불꽃 날개", "焔翼", "焚炎之翼", "焚炎之翼"), "eFire", "eBeast", 4, "caster", ["eFlame", "eFly", "eBless"]),
    (133, "eDullahan", T("Headless Rider", "머리 없는 기수", "首なし騎手", "无首骑手", "無首騎手"), "eDark", "eUndead", 4, "striker", ["eUndead", "eSwordman", "eChaos"]),
    (134, "eMimic", T("Lurking Chest", "숨은 상자", "潜む宝箱", "潜伏宝箱", "潛伏寶箱"), "eDark", "eArtifact", 3, "striker", ["eTrick", "eChaos"]),
    (135, "eBurnAura", T("Smolder Idol", "그을음 우상", "燻りの偶像", "余火神像", "餘火神像"), "eFire", "eArtifact", 2, "support", ["eFlame", "eElemental"]),
    (136, "eFireImp", T("Flarekin", "불씨꼬마", "火の子鬼", "火花小鬼", "火花小鬼"), "eFire", "eDemon", 1, "caster", ["eDemon", "eFlame", "eMagician"]),
    (137, "eFlameHound", T("Blaze Hound", "불꽃 사냥개", "炎の猟犬", "烈焰猎犬", "烈焰獵犬"), "eFire", "eBeast", 2, "striker", ["eFlame", "eBeast"]),
    (138, "eFireGolem", T("Magma Colossus", "용암 거상", "溶岩の巨像", "熔岩巨像", "熔岩巨像"), "eFire", "eArtifact", 3, "tank", ["eFlame", "eGolem"]),
    (139, "eSkullHound", T("Skull Hound", "해골 사냥개", "髑髏の猟犬", "骷髅猎犬", "骷髏獵犬"), "eDark", "eUndead", 2, "striker", ["eUndead", "eBeast", "ePredator"]),
    (140, "eShadowmare", T("Shadow Steed", "그림자 말", "影の駿馬", "暗影骏马", "暗影駿馬"), "eDark", "eDemon", 3, "caster", ["eShadow", "eGhost", "eChaos"]),
    (141, "eAcientMummy", T("Dynasty Warden", "왕조의 수호자", "王朝の守り手", "王朝守卫", "王朝守衛"), "eDark", "eUndead", 3, "tank", ["eUndead", "eMystery", "eCommander"]),
    (142, "eFetish", T("Hex Doll", "저주 인형", "呪い人形", "咒术人偶", "咒術人偶"), "eDark", "eArtifact", 1, "support", ["eChaos", "eSocerer"]),
    (143, "eDruid", T("Moss Caller", "이끼 부름꾼", "苔呼び", "唤苔者", "喚苔者"), "eNature", "eNonHuman", 2, "support", ["eNature", "eHealer"]),
    (144, "eHoneyBee", T("Amber Drone", "호박색 일벌", "琥珀蜂", "琥珀工蜂", "琥珀工蜂"), "eNature", "eBeast", 1, "swarm", ["eFly", "eVenom"]),
    (145, "eMermaid", T("Tide Singer", "물결 노래꾼", "潮歌い", "潮汐歌者", "潮汐歌者"), "eWater", "eNonHuman", 2, "support", ["eDeepsea", "eHealer"]),
    (146, "eWaterGolem", T("Tide Colossus", "해일 거상", "津波の巨像", "潮涌巨像", "潮湧巨像"), "eWater", "eArtifact", 3, "tank", ["eDeepsea", "eGolem"]),
    (147, "eSeaDrake", T("Reef Drake", "산호 비룡", "珊瑚の飛竜", "珊瑚飞龙", "珊瑚飛龍"), "eWater", "eBeast", 3, "striker", ["eDeepsea", "eFly", "ePredator"]),
    (148, "eFireSeed", T("Ember Seed", "불씨앗", "火種", "火之种", "火之種"), "eFire", "eElemental", 0, "support", ["eElemental", "eFlame"]),
    (149, "eWaterSeed", T("Dew Seed", "이슬씨앗", "露種", "露之种", "露之種"), "eWater", "eElemental", 0, "support", ["eElemental", "eIce"]),
    (150, "eNatureSeed", T("Sprout Seed", "새싹씨앗", "芽種", "芽之种", "芽之種"), "eNature", "eElemental", 0, "support", ["eElemental", "eNature"]),
    (151, "eLightSeed", T("Glim Seed", "빛씨앗", "光種", "光之种", "光之種"), "eLight", "eElemental", 0, "support", ["eElemental", "eLightning"]),
    (152, "eDarkSeed", T("Umbra Seed", "그늘씨앗", "影種", "影之种", "影之種"), "eDark", "eElemental", 0, "support", ["eElemental", "eShadow"]),
    (153, "eFireElemental", T("Flame Spirit", "불꽃 정령", "炎の精", "火焰之灵", "火焰之靈"), "eFire", "eElemental", 2, "caster", ["eElemental", "eFlame", "eMagician"]),
    (154, "eWaterElemental", T("Wave Spirit", "물결 정령", "波の精", "波涛之灵", "波濤之靈"), "eWater", "eElemental", 2, "caster", ["eElemental", "eIce", "eMagician"]),
    (155, "eNatureElemental", T("Grove Spirit", "숲의 정령", "森の精", "森林之灵", "森林之靈"), "eNature", "eElemental", 2, "caster", ["eElemental", "eNature", "eMagician"]),
    (156, "eLightElemental", T("Radiant Spirit", "광휘 정령", "輝きの精", "光辉之灵", "光輝之靈"), "eLight", "eElemental", 2, "caster", ["eElemental", "eLightning", "eMagician"]),
    (157, "eDarkElemental", T("Shade Spirit", "그늘 정령", "影の精", "暗影之灵", "暗影之靈"), "eDark", "eElemental", 2, "caster", ["eElemental", "eShadow", "eMagician"]),
    (158, "eFireGreatElemental", T("Inferno Sovereign", "업화의 군주", "業火の君主", "业火君主", "業火君主"), "eFire", "eElemental", 4, "caster", ["eElemental", "eFlame", "eSocerer"]),
    (159, "eWaterGreatElemental", T("Abyssal Sovereign", "심해의 군주", "深淵の君主", "深渊君主", "深淵君主"), "eWater", "eElemental", 4, "caster", ["eElemental", "eIce", "eSocerer"]),
    (160, "eNatureGreatElemental", T("Verdant Sovereign", "신록의 군주", "新緑の君主", "新绿君主", "新綠君主"), "eNature", "eElemental", 4, "caster", ["eElemental", "eNature", "eSocerer"]),
    (161, "eLightGreatElemental", T("Dawn Sovereign", "여명의 군주", "黎明の君主", "黎明君主", "黎明君主"), "eLight", "eElemental", 4, "caster", ["eElemental", "eLightning", "eSocerer"]),
    (162, "eDarkGreatElemental", T("Dusk Sovereign", "황혼의 군주", "黄昏の君主", "黄昏君主", "黃昏君主"), "eDark", "eElemental", 4, "caster", ["eElemental", "eShadow", "eSocerer"]),
    (163, "ePoisonAura", T("Miasma Idol", "독기 우상", "瘴気の偶像", "瘴气神像", "瘴氣神像"), "eNature", "eArtifact", 2, "support", ["eVenom", "eElemental"]),
    (164, "eElectricAura", T("Storm Idol", "폭풍 우상", "嵐の偶像", "风暴神像", "風暴神像"), "eLight", "eArtifact", 2, "support", ["eLightning", "eElemental"]),
    (165, "eCorpseAura", T("Carrion Idol", "시체 우상", "屍の偶像", "腐尸神像", "腐屍神像"), "eDark", "eArtifact", 2, "support", ["eUndead", "eElemental"]),
    (166, "eCurseAura", T("Hex Idol", "저주 우상", "呪詛の偶像", "诅咒神像", "詛咒神像"), "eDark", "eArtifact", 3, "support", ["eGhost", "eChaos"]),
    (167, "eFearAura", T("Dread Idol", "공포 우상", "恐怖の偶像", "恐惧神像", "恐懼神像"), "eDark", "eArtifact", 3, "support", ["eShadow", "eDemon"]),
]

# The great spirits are made, not found: two spirits of their element and a seed.
GREAT_SPIRIT_RECIPES = {158: [153, 153, 148], 159: [154, 154, 149], 160: [155, 155, 150], 161: [156, 156, 151], 162: [157, 157, 152]}

# Monster girls: the demon kings' own retinue, a grade above their kin.
GIRLS = [
    (1, "eMinotaurGirl", T("Bullhorn Maiden", "황소뿔 아가씨", "牛角の乙女", "牛角少女", "牛角少女"), "eNature", "eBeast", 2, "tank", ["eRage", "eVanguard", "eBrawler"]),
    (2, "eOrcGirl", T("Tusk Maiden", "엄니 아가씨", "牙の乙女", "獠牙少女", "獠牙少女"), "eNature", "eNonHuman", 1, "striker", ["eRage", "eBerserker"]),
    (3, "eGoblinGirl", T("Rust Maiden", "녹빛 아가씨", "錆の乙女", "锈色少女", "鏽色少女"), "eNature", "eNonHuman", 1, "striker", ["eTrick", "eAssasin"]),
    (4, "eEntGirl", T("Bark Maiden", "나무껍질 아가씨", "樹皮の乙女", "树皮少女", "樹皮少女"), "eNature", "eNonHuman", 2, "tank", ["eNature", "eGuardian"]),
    (5, "eNymphGirl", T("Spring Maiden", "샘물 아가씨", "泉の乙女", "泉水少女", "泉水少女"), "eWater", "eNonHuman", 2, "support", ["eNature", "eHealer", "eBless"]),
    (6, "eImpGirl", T("Cinder Maiden", "잿불 아가씨", "熾火の乙女", "余烬少女", "餘燼少女"), "eFire", "eDemon", 1, "caster", ["eDemon", "eFlame", "eMagician"]),
    (7, "eHellhoundGirl", T("Ash Huntress", "잿빛 여사냥꾼", "灰の女狩人", "灰烬女猎手", "灰燼女獵手"), "eFire", "eBeast", 2, "striker", ["eFlame", "eBeast"]),
    (8, "eSalamanderGirl", T("Ember Maiden", "불씨 아가씨", "火種の乙女", "火种少女", "火種少女"), "eFire", "eBeast", 1, "caster", ["eFlame", "eElemental"]),
    (9, "eNightmareGirl", T("Dream Eater", "꿈먹는 아가씨", "夢喰いの乙女", "噬梦少女", "噬夢少女"), "eDark", "eDemon", 2, "caster", ["eShadow", "eGhost", "eSocerer"]),
    (10, "eSlimeGirl", T("Jelly Maiden", "젤리 아가씨", "ゼリーの乙女", "软胶少女", "軟膠少女"), "eWater", "eNonHuman", 1, "tank", ["eSlime", "eVenom"]),
    (11, "eLizardmanGirl", T("Scale Maiden", "비늘 아가씨", "鱗の乙女", "鳞甲少女", "鱗甲少女"), "eWater", "eNonHuman", 1, "striker", ["eDeepsea", "eSwordman"]),
    (12, "eSuccubusGirl", T("Velvet Temptress", "벨벳 유혹자", "天鵞絨の誘い手", "天鹅绒魅魔", "天鵝絨魅魔"), "eDark", "eDemon", 2, "caster", ["eDemon", "eMystery", "eMagician"]),
    (13, "eDeathknightGirl", T("Grave Knightess", "무덤 여기사", "墓所の女騎士", "墓所女骑士", "墓所女騎士"), "eDark", "eUndead", 3, "tank", ["eUndead", "eSwordman", "eVanguard"]),
    (14, "ePheonixGirl", T("Pyre Maiden", "불꽃 날개 아가씨", "焔翼の乙女", "焚炎少女", "焚炎少女"), "eFire", "eBeast", 3, "caster", ["eFlame", "eFly", "eBless"]),
    (15, "eMedusaGirl", T("Stonegaze", "돌시선", "石眼の乙女", "石瞳少女", "石瞳少女"), "eNature", "eNonHuman", 3, "caster", ["eVenom", "eMystery"]),
    (16, "eIfritGirl", T("Sunfire Dancer", "태양불 무희", "陽炎の舞姫", "阳炎舞姬", "陽炎舞姬"), "eFire", "eElemental", 3, "caster", ["eFlame", "eElemental", "eSocerer"]),
    (17, "eNagaGirl", T("Coil Maiden", "똬리 아가씨", "とぐろの乙女", "盘蛇少女", "盤蛇少女"), "eWater", "eNonHuman", 2, "striker", ["eDeepsea", "eVenom", "eHunter"]),
    (18, "eReaperGirl", T("Pale Scythe", "창백한 낫", "蒼白の大鎌", "苍白镰刃", "蒼白鐮刃"), "eDark", "eUndead", 3, "striker", ["eGhost", "eAssasin"]),
    (19, "eGhoulGirl", T("Crypt Gnawer", "묘실 갉이", "地下墓のかじり手", "墓穴啃食者", "墓穴啃食者"), "eDark", "eUndead", 2, "striker", ["eUndead", "ePredator", "eVenom"]),
    (20, "eGargoyleGirl", T("Eave Maiden", "처마 아가씨", "軒の乙女", "檐角少女", "簷角少女"), "eDark", "eArtifact", 2, "tank", ["eGolem", "eFly"]),
    (21, "eGargoyleGirl", T("Waking Eave Maiden", "깨어난 처마 아가씨", "目覚めた軒の乙女", "苏醒的檐角少女", "甦醒的簷角少女"), "eDark", "eArtifact", 2, "striker", ["eGolem", "eFly"]),
    (22, "eLichGirl", T("Hollow Matron", "공허한 마녀", "虚ろの魔女", "空洞魔女", "空洞魔女"), "eDark", "eUndead", 3, "caster", ["eUndead", "eMagician"]),
    (23, "eVampireGirl", T("Crimson Countess", "진홍 백작부인", "深紅の伯爵夫人", "深红伯爵夫人", "深紅伯爵夫人"), "eDark", "eUndead", 3, "striker", ["eBlood", "eUndead", "eDemon"]),
]

# Legends made from others (24-43), and their ascended forms (44-63).
SPECIALS = [
    (24, "eThetis", T("Tidemother", "조수의 어머니", "潮の母", "潮汐之母", "潮汐之母"), "eWater", "eNonHuman", 3, "support", ["eDeepsea", "eHealer", "eBless"], [123, 111, 101]),
    (25, "eArachne", T("Loom Widow", "베틀 과부", "機織りの寡婦", "织网寡妇", "織網寡婦"), "eNature", "eNonHuman", 3, "striker", ["eVenom", "eTrick", "eHunter"], [105, 122, 112]),
    (26, "eCleopatra", T("Sand Empress", "모래 여제", "砂の女帝", "沙之女帝", "沙之女帝"), "eLight", "eUndead", 4, "caster", ["eMystery", "eCommander", "eMagician"], [109, 129]),
    (27, "eSuparna", T("Sky Talon", "하늘 발톱", "天空の鉤爪", "天空利爪", "天空利爪"), "eLight", "eBeast", 3, "striker", ["eFly", "eLightning", "eHunter"], [112, 112, 118]),
    (28, "eFairy", T("Glimmerling", "반짝이 요정", "きらめき妖精", "微光妖精", "微光妖精"), "eLight", "eNonHuman", 3, "support", ["eBless", "eHealer", "eMystery"], [151, 131]),
    (29, "eWhiteFang", T("Frost Fang", "서리 송곳니", "霜の牙", "霜牙", "霜牙"), "eWater", "eBeast", 3, "striker", ["eIce", "eBeast", "ePredator"], [118, 118, 121]),
    (30, "eShiva", T("Winter Dancer", "겨울 무희", "冬の舞姫", "寒冬舞姬", "寒冬舞姬"), "eWater", "eElemental", 4, "caster", ["eIce", "eSocerer", "eMagician"], [121, 154]),
    (31, "eSephiroth", T("Veiled Herald", "베일의 전령", "帳の使者", "帷幕使者", "帷幕使者"), "eLight", "eElemental", 4, "caster", ["eBless", "eLightning", "eCommander"], [156, 132]),
    (32, "eBaphomet", T("Goat Hierarch", "염소 대사제", "山羊の大司祭", "山羊大祭司", "山羊大祭司"), "eDark", "eDemon", 4, "caster", ["eDemon", "eChaos", "eSocerer"], [104, 124, 129]),
    (33, "eDeathknight", T("Dirge Knight", "만가의 기사", "挽歌の騎士", "挽歌骑士", "挽歌騎士"), "eDark", "eUndead", 4, "tank", ["eUndead", "eSwordman", "eCommander"], [107, 133]),
    (34, "eRedWyvern", T("Scarlet Wyvern", "진홍 비룡", "紅の飛竜", "赤红飞龙", "赤紅飛龍"), "eFire", "eBeast", 4, "striker", ["eFlame", "eFly", "ePredator"], [110, 115, 132]),
    (35, "eDryad", T("Grove Bride", "숲의 신부", "森の花嫁", "林中新娘", "林中新娘"), "eNature", "eNonHuman", 3, "support", ["eNature", "eHealer", "eElemental"], [131, 155]),
    (36, "eBoneDragon", T("Ossuary Drake", "납골 비룡", "納骨の竜", "骸骨巨龙", "骸骨巨龍"), "eDark", "eUndead", 4, "striker", ["eUndead", "eFly", "eBerserker"], [106, 106, 129]),
    (37, "eDeepSeaShaman", T("Abyss Oracle", "심연의 무녀", "深淵の巫女", "深渊巫女", "深淵巫女"), "eWater", "eNonHuman", 3, "caster", ["eDeepsea", "eMagician", "eMystery"], [123, 154]),
    (38, "eDeathCrow", T("Omen Crow", "흉조 까마귀", "凶兆の鴉", "凶兆乌鸦", "凶兆烏鴉"), "eDark", "eBeast", 3, "striker", ["eShadow", "eFly", "eAssasin"], [122, 130]),
    (39, "eAcientDruid", T("Root Elder", "뿌리 원로", "根の長老", "根须长老", "根鬚長老"), "eNature", "eNonHuman", 4, "support", ["eNature", "eGuardian", "eHealer"], [131, 131, 155]),
    (40, "eIgnis", T("Kiln Heart", "가마의 심장", "窯の心臓", "窑炉之心", "窯爐之心"), "eFire", "eElemental", 4, "caster", ["eFlame", "eElemental", "eSocerer"], [104, 110, 153]),
    (41, "eDimensionGirl", T("Rift Walker", "균열 보행자", "裂け目を歩く者", "裂隙行者", "裂隙行者"), "eLight", "eDemon", 4, "caster", ["eMystery", "eChaos", "eMagician"], [124, 156]),
    (42, "eSoulReaper", T("Ghost Reaver", "유령 약탈자", "亡霊の簒奪者", "幽魂掠夺者", "幽魂掠奪者"), "eDark", "eUndead", 4, "striker", ["eGhost", "eAssasin", "eUndead"], [130, 124]),
    (43, "eHermes", T("Swift Courier", "날쌘 전령", "疾風の伝令", "疾风信使", "疾風信使"), "eLight", "eNonHuman", 3, "striker", ["eFly", "eLightning", "eSwordman"], [112, 118]),
]

ASCENDED = T("Exalted {name}", "승천한 {name}", "昇華せし{name}", "升华·{name}", "昇華·{name}")

# The monsters the account buys in the rebirth store before they join the runs' offers.
LOCKED = set(range(26, 37)) | set(range(44, 64)) | set(range(136, 148))

# Shares of a grade's base stats by the part a monster plays: (HP, attack, defence).
ROLES = {
    "tank": (1.3, 0.8, 1.5),
    "striker": (0.85, 1.25, 0.8),
    "caster": (0.8, 1.15, 0.7),
    "balanced": (1.0, 1.0, 1.0),
    "support": (0.9, 0.85, 1.0),
    "swarm": (0.8, 1.0, 0.8),
}

# Base stats and the growth of one grade step, by grade 0 to 4: (HP, attack, defence).
GRADE_BASE = [(80, 10, 2), (115, 14, 3), (160, 19, 4), (220, 26, 6), (300, 35, 8)]
GRADE_GROW = [(35, 4, 1), (45, 5, 1), (60, 7, 1.5), (80, 9, 2), (100, 12, 2.5)]

# The story dealer's terms by grade: base price, level range, purchases before it is offered, most copies.
STORE = [(20, "1~3", 0, -1), (35, "2~5", 1, -1), (60, "3~7", 3, 3), (100, "5~9", 6, 2), (150, "7~12", 10, 1)]


def stats(grade, role, scale=1.0):
    """HP, attack and defence with their growth for a monster of a grade and role."""
    rh, ra, rd = ROLES[role]
    bh, ba, bd = GRADE_BASE[grade]
    gh, ga, gd = GRADE_GROW[grade]
    return (round(bh * rh * scale), round(gh * rh * scale), round(ba * ra * scale, 1), round(ga * ra * scale, 1),
            round(bd * rd * scale, 1), round(gd * rd * scale, 1))
