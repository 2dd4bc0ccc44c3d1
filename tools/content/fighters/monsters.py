"""The monsters: the dungeon's own fighters, from the starting jellies to the ascended legends."""

from ..core.text import Text

# (id, skill, name, element, race, grade, role, keywords)
REGULAR = [
    (101, "eSlime", Text(en="Bogjelly", ko="늪젤리", ja="ヌマゼリー", cn="沼泽软胶"), "eWater", "eNonHuman", 0, "balanced", ["eSlime", "eVenom"]),
    (102, "eDarkSlime", Text(en="Gloomjelly", ko="어둠젤리", ja="ヤミゼリー", cn="幽暗软胶"), "eDark", "eNonHuman", 1, "balanced", ["eSlime", "eShadow"]),
    (103, "eKingSlime", Text(en="Crowned Jelly", ko="왕관젤리", ja="カンムリゼリー", cn="王冠软胶"), "eWater", "eNonHuman", 2, "tank", ["eSlime", "eCommander", "eBless"]),
    (104, "eImp", Text(en="Cinderling", ko="잿불꼬마", ja="ハイビコ", cn="灰烬小鬼"), "eFire", "eDemon", 0, "caster", ["eDemon", "eFlame"]),
    (105, "eGoblin", Text(en="Rustfang", ko="녹슨송곳니", ja="サビキバ", cn="锈牙"), "eNature", "eNonHuman", 0, "striker", ["eHunter", "eTrick"]),
    (106, "eSkeleton", Text(en="Rattlebones", ko="달그락뼈", ja="カラカラ骨", cn="咔嗒骨兵"), "eDark", "eUndead", 0, "balanced", ["eUndead", "eSwordman"]),
    (107, "eSkeletonKnight", Text(en="Bone Sentinel", ko="해골 파수꾼", ja="骸骨の番兵", cn="骸骨哨兵"), "eDark", "eUndead", 1, "tank", ["eUndead", "eGuardian", "eVanguard"]),
    (108, "eZombie", Text(en="Grave Shambler", ko="무덤 방랑자", ja="墓場のさまよい人", cn="墓地游荡者"), "eDark", "eUndead", 0, "tank", ["eUndead", "eBrawler"]),
    (109, "eMummy", Text(en="Wrapped Warden", ko="붕대 수호자", ja="包帯の守り手", cn="裹布守卫"), "eDark", "eUndead", 1, "tank", ["eUndead", "eMystery"]),
    (110, "eSalamander", Text(en="Ember Newt", ko="잉걸불 도롱뇽", ja="熾火イモリ", cn="余烬蝾螈"), "eFire", "eBeast", 1, "striker", ["eFlame", "eBeast"]),
    (111, "eLizardman", Text(en="Marsh Scale", ko="늪비늘 전사", ja="沼ウロコの戦士", cn="沼鳞战士"), "eWater", "eNonHuman", 1, "balanced", ["eDeepsea", "eSwordman"]),
    (112, "eHarpy", Text(en="Shriekwing", ko="비명날개", ja="叫び翼", cn="尖啸之翼"), "eNature", "eNonHuman", 1, "striker", ["eFly", "eHunter"]),
    (113, "eOrc", Text(en="Tusk Brute", ko="엄니 야수", ja="牙の荒くれ", cn="獠牙蛮兵"), "eNature", "eNonHuman", 1, "striker", ["eRage", "eBrawler"]),
    (114, "eHighOrc", Text(en="Tusk Chieftain", ko="엄니 족장", ja="牙の族長", cn="獠牙酋长"), "eNature", "eNonHuman", 2, "balanced", ["eRage", "eCommander"]),
    (115, "eHellHound", Text(en="Ash Hound", ko="잿빛 사냥개", ja="灰の猟犬", cn="灰烬猎犬"), "eFire", "eBeast", 2, "striker", ["eFlame", "eBeast", "ePredator"]),
    (116, "eCerberos", Text(en="Triple Maw", ko="세 아가리", ja="三つ顎", cn="三颚犬"), "eFire", "eBeast", 3, "striker", ["eFlame", "ePredator", "eGuardian"]),
    (117, "eGargoyle", Text(en="Eave Watcher", ko="처마 감시자", ja="軒の見張り", cn="檐角守望者"), "eDark", "eArtifact", 2, "tank", ["eGolem", "eFly"]),
    (118, "eDireWolf", Text(en="Gloom Wolf", ko="음울한 늑대", ja="陰りの狼", cn="幽暗之狼"), "eDark", "eBeast", 1, "striker", ["eBeast", "ePredator"]),
    (119, "eWerewolf", Text(en="Moonhide", ko="달가죽", ja="月皮", cn="月皮狼人"), "eDark", "eBeast", 2, "striker", ["eBlood", "eBeast", "eBerserker"]),
    (120, "eGolem", Text(en="Clay Colossus", ko="진흙 거상", ja="粘土の巨像", cn="陶土巨像"), "eNature", "eArtifact", 2, "tank", ["eGolem", "eGuardian"]),
    (121, "eIceGolem", Text(en="Rime Colossus", ko="서리 거상", ja="霧氷の巨像", cn="雾凇巨像"), "eWater", "eArtifact", 3, "tank", ["eIce", "eGolem"]),
    (122, "eBat", Text(en="Dusk Flitter", ko="황혼박쥐", ja="黄昏コウモリ", cn="黄昏蝙蝠"), "eDark", "eBeast", 0, "swarm", ["eFly", "eBlood"]),
    (123, "eSahagin", Text(en="Brine Stalker", ko="짠물 추적자", ja="潮の追跡者", cn="咸潮潜行者"), "eWater", "eNonHuman", 1, "striker", ["eDeepsea", "eHunter"]),
    (124, "eNightmare", Text(en="Gloom Charger", ko="음울한 군마", ja="陰りの軍馬", cn="幽暗战马"), "eDark", "eDemon", 2, "caster", ["eShadow", "eGhost"]),
    (125, "eMinotaur", Text(en="Maze Bull", ko="미궁 황소", ja="ダンジョンの雄牛", cn="迷宫公牛"), "eNature", "eBeast", 2, "tank", ["eRage", "eBrawler", "eVanguard"]),
    (126, "eMinotaurKing", Text(en="Maze Tyrant", ko="미궁 폭군", ja="ダンジョンの暴君", cn="迷宫暴君"), "eNature", "eBeast", 3, "striker", ["eRage", "eBerserker", "eCommander"]),
    (127, "eOgre", Text(en="Gutmaw", ko="큰아귀", ja="大口鬼", cn="巨口怪"), "eNature", "eNonHuman", 2, "tank", ["eBrawler", "eGuardian"]),
    (128, "eCyclops", Text(en="Oneeye Titan", ko="외눈 거인", ja="一つ目の巨人", cn="独眼巨人"), "eLight", "eNonHuman", 3, "striker", ["eLightning", "eBrawler"]),
    (129, "eLich", Text(en="Hollow Sage", ko="공허한 현자", ja="虚ろの賢者", cn="空洞贤者"), "eDark", "eUndead", 3, "caster", ["eUndead", "eMagician", "eSocerer"]),
    (130, "eReaper", Text(en="Pale Harvester", ko="창백한 수확자", ja="蒼白の刈り手", cn="苍白收割者"), "eDark", "eUndead", 3, "striker", ["eGhost", "eAssasin"]),
    (131, "eEnt", Text(en="Barkwarden", ko="나무껍질 파수꾼", ja="樹皮の番人", cn="树皮守望者"), "eNature", "eNonHuman", 2, "tank", ["eNature", "eGuardian", "eHealer"]),
    (132, "ePheonix", Text(en="Pyre Wing", ko="불꽃 날개", ja="焔翼", cn="焚炎之翼"), "eFire", "eBeast", 4, "caster", ["eFlame", "eFly", "eBless"]),
    (133, "eDullahan", Text(en="Headless Rider", ko="머리 없는 기수", ja="首なし騎手", cn="无首骑手"), "eDark", "eUndead", 4, "striker", ["eUndead", "eSwordman", "eChaos"]),
    (134, "eMimic", Text(en="Lurking Chest", ko="숨은 상자", ja="潜む宝箱", cn="潜伏宝箱"), "eDark", "eArtifact", 3, "striker", ["eTrick", "eChaos"]),
    (135, "eBurnAura", Text(en="Smolder Idol", ko="그을음 우상", ja="燻りの偶像", cn="余火神像"), "eFire", "eArtifact", 2, "support", ["eFlame", "eElemental"]),
    (136, "eFireImp", Text(en="Flarekin", ko="불씨꼬마", ja="火の子鬼", cn="火花小鬼"), "eFire", "eDemon", 1, "caster", ["eDemon", "eFlame", "eMagician"]),
    (137, "eFlameHound", Text(en="Blaze Hound", ko="불꽃 사냥개", ja="炎の猟犬", cn="烈焰猎犬"), "eFire", "eBeast", 2, "striker", ["eFlame", "eBeast"]),
    (138, "eFireGolem", Text(en="Magma Colossus", ko="용암 거상", ja="溶岩の巨像", cn="熔岩巨像"), "eFire", "eArtifact", 3, "tank", ["eFlame", "eGolem"]),
    (139, "eSkullHound", Text(en="Skull Hound", ko="해골 사냥개", ja="髑髏の猟犬", cn="骷髅猎犬"), "eDark", "eUndead", 2, "striker", ["eUndead", "eBeast", "ePredator"]),
    (140, "eShadowmare", Text(en="Shadow Steed", ko="그림자 말", ja="影の駿馬", cn="暗影骏马"), "eDark", "eDemon", 3, "caster", ["eShadow", "eGhost", "eChaos"]),
    (141, "eAcientMummy", Text(en="Dynasty Warden", ko="왕조의 수호자", ja="王朝の守り手", cn="王朝守卫"), "eDark", "eUndead", 3, "tank", ["eUndead", "eMystery", "eCommander"]),
    (142, "eFetish", Text(en="Hex Doll", ko="저주 인형", ja="呪い人形", cn="咒术人偶"), "eDark", "eArtifact", 1, "support", ["eChaos", "eSocerer"]),
    (143, "eDruid", Text(en="Moss Caller", ko="이끼 부름꾼", ja="苔呼び", cn="唤苔者"), "eNature", "eNonHuman", 2, "support", ["eNature", "eHealer"]),
    (144, "eHoneyBee", Text(en="Amber Drone", ko="호박색 일벌", ja="琥珀蜂", cn="琥珀工蜂"), "eNature", "eBeast", 1, "swarm", ["eFly", "eVenom"]),
    (145, "eMermaid", Text(en="Tide Singer", ko="물결 노래꾼", ja="潮歌い", cn="潮汐歌者"), "eWater", "eNonHuman", 2, "support", ["eDeepsea", "eHealer"]),
    (146, "eWaterGolem", Text(en="Tide Colossus", ko="해일 거상", ja="津波の巨像", cn="潮涌巨像"), "eWater", "eArtifact", 3, "tank", ["eDeepsea", "eGolem"]),
    (147, "eSeaDrake", Text(en="Reef Drake", ko="산호 비룡", ja="珊瑚の飛竜", cn="珊瑚飞龙"), "eWater", "eBeast", 3, "striker", ["eDeepsea", "eFly", "ePredator"]),
    (148, "eFireSeed", Text(en="Ember Seed", ko="불씨앗", ja="火種", cn="火之种"), "eFire", "eElemental", 0, "support", ["eElemental", "eFlame"]),
    (149, "eWaterSeed", Text(en="Dew Seed", ko="이슬씨앗", ja="露種", cn="露之种"), "eWater", "eElemental", 0, "support", ["eElemental", "eIce"]),
    (150, "eNatureSeed", Text(en="Sprout Seed", ko="새싹씨앗", ja="芽種", cn="芽之种"), "eNature", "eElemental", 0, "support", ["eElemental", "eNature"]),
    (151, "eLightSeed", Text(en="Glim Seed", ko="빛씨앗", ja="光種", cn="光之种"), "eLight", "eElemental", 0, "support", ["eElemental", "eLightning"]),
    (152, "eDarkSeed", Text(en="Umbra Seed", ko="그늘씨앗", ja="影種", cn="影之种"), "eDark", "eElemental", 0, "support", ["eElemental", "eShadow"]),
    (153, "eFireElemental", Text(en="Flame Spirit", ko="불꽃 정령", ja="炎の精", cn="火焰之灵"), "eFire", "eElemental", 2, "caster", ["eElemental", "eFlame", "eMagician"]),
    (154, "eWaterElemental", Text(en="Wave Spirit", ko="물결 정령", ja="波の精", cn="波涛之灵"), "eWater", "eElemental", 2, "caster", ["eElemental", "eIce", "eMagician"]),
    (155, "eNatureElemental", Text(en="Grove Spirit", ko="숲의 정령", ja="森の精", cn="森林之灵"), "eNature", "eElemental", 2, "caster", ["eElemental", "eNature", "eMagician"]),
    (156, "eLightElemental", Text(en="Radiant Spirit", ko="광휘 정령", ja="輝きの精", cn="光辉之灵"), "eLight", "eElemental", 2, "caster", ["eElemental", "eLightning", "eMagician"]),
    (157, "eDarkElemental", Text(en="Shade Spirit", ko="그늘 정령", ja="影の精", cn="暗影之灵"), "eDark", "eElemental", 2, "caster", ["eElemental", "eShadow", "eMagician"]),
    (158, "eFireGreatElemental", Text(en="Inferno Sovereign", ko="업화의 군주", ja="業火の君主", cn="业火君主"), "eFire", "eElemental", 4, "caster", ["eElemental", "eFlame", "eSocerer"]),
    (159, "eWaterGreatElemental", Text(en="Abyssal Sovereign", ko="심해의 군주", ja="深淵の君主", cn="深渊君主"), "eWater", "eElemental", 4, "caster", ["eElemental", "eIce", "eSocerer"]),
    (160, "eNatureGreatElemental", Text(en="Verdant Sovereign", ko="신록의 군주", ja="新緑の君主", cn="新绿君主"), "eNature", "eElemental", 4, "caster", ["eElemental", "eNature", "eSocerer"]),
    (161, "eLightGreatElemental", Text(en="Dawn Sovereign", ko="여명의 군주", ja="黎明の君主", cn="黎明君主"), "eLight", "eElemental", 4, "caster", ["eElemental", "eLightning", "eSocerer"]),
    (162, "eDarkGreatElemental", Text(en="Dusk Sovereign", ko="황혼의 군주", ja="黄昏の君主", cn="黄昏君主"), "eDark", "eElemental", 4, "caster", ["eElemental", "eShadow", "eSocerer"]),
    (163, "ePoisonAura", Text(en="Miasma Idol", ko="독기 우상", ja="瘴気の偶像", cn="瘴气神像"), "eNature", "eArtifact", 2, "support", ["eVenom", "eElemental"]),
    (164, "eElectricAura", Text(en="Storm Idol", ko="폭풍 우상", ja="嵐の偶像", cn="风暴神像"), "eLight", "eArtifact", 2, "support", ["eLightning", "eElemental"]),
    (165, "eCorpseAura", Text(en="Carrion Idol", ko="시체 우상", ja="屍の偶像", cn="腐尸神像"), "eDark", "eArtifact", 2, "support", ["eUndead", "eElemental"]),
    (166, "eCurseAura", Text(en="Hex Idol", ko="저주 우상", ja="呪詛の偶像", cn="诅咒神像"), "eDark", "eArtifact", 3, "support", ["eGhost", "eChaos"]),
    (167, "eFearAura", Text(en="Dread Idol", ko="공포 우상", ja="恐怖の偶像", cn="恐惧神像"), "eDark", "eArtifact", 3, "support", ["eShadow", "eDemon"]),
]

# The great spirits are made, not found: two spirits of their element and a seed.
GREAT_SPIRIT_RECIPES = {158: [153, 153, 148], 159: [154, 154, 149], 160: [155, 155, 150], 161: [156, 156, 151], 162: [157, 157, 152]}

# Monster girls: the demon kings' own retinue, a grade above their kin.
GIRLS = [
    (1, "eMinotaurGirl", Text(en="Bullhorn Maiden", ko="황소뿔 아가씨", ja="牛角の乙女", cn="牛角少女"), "eNature", "eBeast", 2, "tank", ["eRage", "eVanguard", "eBrawler"]),
    (2, "eOrcGirl", Text(en="Tusk Maiden", ko="엄니 아가씨", ja="牙の乙女", cn="獠牙少女"), "eNature", "eNonHuman", 1, "striker", ["eRage", "eBerserker"]),
    (3, "eGoblinGirl", Text(en="Rust Maiden", ko="녹빛 아가씨", ja="錆の乙女", cn="锈色少女"), "eNature", "eNonHuman", 1, "striker", ["eTrick", "eAssasin"]),
    (4, "eEntGirl", Text(en="Bark Maiden", ko="나무껍질 아가씨", ja="樹皮の乙女", cn="树皮少女"), "eNature", "eNonHuman", 2, "tank", ["eNature", "eGuardian"]),
    (5, "eNymphGirl", Text(en="Spring Maiden", ko="샘물 아가씨", ja="泉の乙女", cn="泉水少女"), "eWater", "eNonHuman", 2, "support", ["eNature", "eHealer", "eBless"]),
    (6, "eImpGirl", Text(en="Cinder Maiden", ko="잿불 아가씨", ja="熾火の乙女", cn="余烬少女"), "eFire", "eDemon", 1, "caster", ["eDemon", "eFlame", "eMagician"]),
    (7, "eHellhoundGirl", Text(en="Ash Huntress", ko="잿빛 여사냥꾼", ja="灰の女狩人", cn="灰烬女猎手"), "eFire", "eBeast", 2, "striker", ["eFlame", "eBeast"]),
    (8, "eSalamanderGirl", Text(en="Ember Maiden", ko="불씨 아가씨", ja="火種の乙女", cn="火种少女"), "eFire", "eBeast", 1, "caster", ["eFlame", "eElemental"]),
    (9, "eNightmareGirl", Text(en="Dream Eater", ko="꿈먹는 아가씨", ja="夢喰いの乙女", cn="噬梦少女"), "eDark", "eDemon", 2, "caster", ["eShadow", "eGhost", "eSocerer"]),
    (10, "eSlimeGirl", Text(en="Jelly Maiden", ko="젤리 아가씨", ja="ゼリーの乙女", cn="软胶少女"), "eWater", "eNonHuman", 1, "tank", ["eSlime", "eVenom"]),
    (11, "eLizardmanGirl", Text(en="Scale Maiden", ko="비늘 아가씨", ja="鱗の乙女", cn="鳞甲少女"), "eWater", "eNonHuman", 1, "striker", ["eDeepsea", "eSwordman"]),
    (12, "eSuccubusGirl", Text(en="Velvet Temptress", ko="벨벳 유혹자", ja="天鵞絨の誘い手", cn="天鹅绒魅魔"), "eDark", "eDemon", 2, "caster", ["eDemon", "eMystery", "eMagician"]),
    (13, "eDeathknightGirl", Text(en="Grave Knightess", ko="무덤 여기사", ja="墓所の女騎士", cn="墓所女骑士"), "eDark", "eUndead", 3, "tank", ["eUndead", "eSwordman", "eVanguard"]),
    (14, "ePheonixGirl", Text(en="Pyre Maiden", ko="불꽃 날개 아가씨", ja="焔翼の乙女", cn="焚炎少女"), "eFire", "eBeast", 3, "caster", ["eFlame", "eFly", "eBless"]),
    (15, "eMedusaGirl", Text(en="Stonegaze", ko="돌시선", ja="石眼の乙女", cn="石瞳少女"), "eNature", "eNonHuman", 3, "caster", ["eVenom", "eMystery"]),
    (16, "eIfritGirl", Text(en="Sunfire Dancer", ko="태양불 무희", ja="陽炎の舞姫", cn="阳炎舞姬"), "eFire", "eElemental", 3, "caster", ["eFlame", "eElemental", "eSocerer"]),
    (17, "eNagaGirl", Text(en="Coil Maiden", ko="똬리 아가씨", ja="とぐろの乙女", cn="盘蛇少女"), "eWater", "eNonHuman", 2, "striker", ["eDeepsea", "eVenom", "eHunter"]),
    (18, "eReaperGirl", Text(en="Pale Scythe", ko="창백한 낫", ja="蒼白の大鎌", cn="苍白镰刃"), "eDark", "eUndead", 3, "striker", ["eGhost", "eAssasin"]),
    (19, "eGhoulGirl", Text(en="Crypt Gnawer", ko="묘실 갉이", ja="地下墓のかじり手", cn="墓穴啃食者"), "eDark", "eUndead", 2, "striker", ["eUndead", "ePredator", "eVenom"]),
    (20, "eGargoyleGirl", Text(en="Eave Maiden", ko="처마 아가씨", ja="軒の乙女", cn="檐角少女"), "eDark", "eArtifact", 2, "tank", ["eGolem", "eFly"]),
    (21, "eGargoyleGirl", Text(en="Waking Eave Maiden", ko="깨어난 처마 아가씨", ja="目覚めた軒の乙女", cn="苏醒的檐角少女"), "eDark", "eArtifact", 2, "striker", ["eGolem", "eFly"]),
    (22, "eLichGirl", Text(en="Hollow Matron", ko="공허한 마녀", ja="虚ろの魔女", cn="空洞魔女"), "eDark", "eUndead", 3, "caster", ["eUndead", "eMagician"]),
    (23, "eVampireGirl", Text(en="Crimson Countess", ko="진홍 백작부인", ja="深紅の伯爵夫人", cn="深红伯爵夫人"), "eDark", "eUndead", 3, "striker", ["eBlood", "eUndead", "eDemon"]),
]

# Legends made from others (24-43), and their ascended forms (44-63).
SPECIALS = [
    (24, "eThetis", Text(en="Tidemother", ko="조수의 어머니", ja="潮の母", cn="潮汐之母"), "eWater", "eNonHuman", 3, "support", ["eDeepsea", "eHealer", "eBless"], [123, 111, 101]),
    (25, "eArachne", Text(en="Loom Widow", ko="베틀 과부", ja="機織りの寡婦", cn="织网寡妇"), "eNature", "eNonHuman", 3, "striker", ["eVenom", "eTrick", "eHunter"], [105, 122, 112]),
    (26, "eCleopatra", Text(en="Sand Empress", ko="모래 여제", ja="砂の女帝", cn="沙之女帝"), "eLight", "eUndead", 4, "caster", ["eMystery", "eCommander", "eMagician"], [109, 129]),
    (27, "eSuparna", Text(en="Sky Talon", ko="하늘 발톱", ja="天空の鉤爪", cn="天空利爪"), "eLight", "eBeast", 3, "striker", ["eFly", "eLightning", "eHunter"], [112, 112, 118]),
    (28, "eFairy", Text(en="Glimmerling", ko="반짝이 요정", ja="きらめき妖精", cn="微光妖精"), "eLight", "eNonHuman", 3, "support", ["eBless", "eHealer", "eMystery"], [151, 131]),
    (29, "eWhiteFang", Text(en="Frost Fang", ko="서리 송곳니", ja="霜の牙", cn="霜牙"), "eWater", "eBeast", 3, "striker", ["eIce", "eBeast", "ePredator"], [118, 118, 121]),
    (30, "eShiva", Text(en="Winter Dancer", ko="겨울 무희", ja="冬の舞姫", cn="寒冬舞姬"), "eWater", "eElemental", 4, "caster", ["eIce", "eSocerer", "eMagician"], [121, 154]),
    (31, "eSephiroth", Text(en="Veiled Herald", ko="베일의 전령", ja="帳の使者", cn="帷幕使者"), "eLight", "eElemental", 4, "caster", ["eBless", "eLightning", "eCommander"], [156, 132]),
    (32, "eBaphomet", Text(en="Goat Hierarch", ko="염소 대사제", ja="山羊の大司祭", cn="山羊大祭司"), "eDark", "eDemon", 4, "caster", ["eDemon", "eChaos", "eSocerer"], [104, 124, 129]),
    (33, "eDeathknight", Text(en="Dirge Knight", ko="만가의 기사", ja="挽歌の騎士", cn="挽歌骑士"), "eDark", "eUndead", 4, "tank", ["eUndead", "eSwordman", "eCommander"], [107, 133]),
    (34, "eRedWyvern", Text(en="Scarlet Wyvern", ko="진홍 비룡", ja="紅の飛竜", cn="赤红飞龙"), "eFire", "eBeast", 4, "striker", ["eFlame", "eFly", "ePredator"], [110, 115, 132]),
    (35, "eDryad", Text(en="Grove Bride", ko="숲의 신부", ja="森の花嫁", cn="林中新娘"), "eNature", "eNonHuman", 3, "support", ["eNature", "eHealer", "eElemental"], [131, 155]),
    (36, "eBoneDragon", Text(en="Ossuary Drake", ko="납골 비룡", ja="納骨の竜", cn="骸骨巨龙"), "eDark", "eUndead", 4, "striker", ["eUndead", "eFly", "eBerserker"], [106, 106, 129]),
    (37, "eDeepSeaShaman", Text(en="Abyss Oracle", ko="심연의 무녀", ja="深淵の巫女", cn="深渊巫女"), "eWater", "eNonHuman", 3, "caster", ["eDeepsea", "eMagician", "eMystery"], [123, 154]),
    (38, "eDeathCrow", Text(en="Omen Crow", ko="흉조 까마귀", ja="凶兆の鴉", cn="凶兆乌鸦"), "eDark", "eBeast", 3, "striker", ["eShadow", "eFly", "eAssasin"], [122, 130]),
    (39, "eAcientDruid", Text(en="Root Elder", ko="뿌리 원로", ja="根の長老", cn="根须长老"), "eNature", "eNonHuman", 4, "support", ["eNature", "eGuardian", "eHealer"], [131, 131, 155]),
    (40, "eIgnis", Text(en="Kiln Heart", ko="가마의 심장", ja="窯の心臓", cn="窑炉之心"), "eFire", "eElemental", 4, "caster", ["eFlame", "eElemental", "eSocerer"], [104, 110, 153]),
    (41, "eDimensionGirl", Text(en="Rift Walker", ko="균열 보행자", ja="裂け目を歩く者", cn="裂隙行者"), "eLight", "eDemon", 4, "caster", ["eMystery", "eChaos", "eMagician"], [124, 156]),
    (42, "eSoulReaper", Text(en="Ghost Reaver", ko="유령 약탈자", ja="亡霊の簒奪者", cn="幽魂掠夺者"), "eDark", "eUndead", 4, "striker", ["eGhost", "eAssasin", "eUndead"], [130, 124]),
    (43, "eHermes", Text(en="Swift Courier", ko="날쌘 전령", ja="疾風の伝令", cn="疾风信使"), "eLight", "eNonHuman", 3, "striker", ["eFly", "eLightning", "eSwordman"], [112, 118]),
]

ASCENDED = Text(en="Exalted {name}", ko="승천한 {name}", ja="昇華せし{name}", cn="升华·{name}")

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


# Each line of monsters has a profile of its own: multipliers of (HP, attack, defence) on the grade-and-role
# default, for the base and for the growth of a level.
PROFILES = {
    "lasts": ((1.3, 0.85, 1.1), (1.3, 0.85, 1.1)),          # outlives everything around it
    "hits hard": ((0.85, 1.3, 0.85), (0.85, 1.35, 0.8)),    # ends fights, breaks early
    "wall": ((1.1, 0.7, 1.6), (1.1, 0.7, 1.7)),             # holds the corridor, barely scratches
    "glass": ((0.75, 1.35, 0.7), (0.75, 1.4, 0.7)),         # the strongest blows, the thinnest skin
    "bruiser": ((1.2, 1.15, 0.7), (1.2, 1.15, 0.7)),        # trades blows
    "late bloomer": ((0.8, 0.8, 0.8), (1.35, 1.35, 1.35)),  # weak at first, strongest at high level
    "swift": ((0.9, 1.1, 0.9), (0.95, 1.15, 0.9)),          # quick strikers: light and sharp
}

# Lines of monsters by the profile they share.
LINES = {
    "jellies": ("lasts", [101, 102, 103, 10]),
    "undead": ("wall", [106, 107, 108, 109, 141, 13, 33, 53]),
    "hounds": ("hits hard", [115, 116, 137, 139, 7]),
    "wolves": ("swift", [118, 119, 29, 49, 43, 63]),
    "golems": ("wall", [120, 121, 138, 146, 117, 20, 21]),
    "spirits": ("glass", [153, 154, 155, 156, 157, 158, 159, 160, 161, 162]),
    "orcs": ("bruiser", [113, 114, 125, 126, 2, 1]),
    "seeds": ("late bloomer", [148, 149, 150, 151, 152]),
    "idols": ("lasts", [135, 163, 164, 165, 166, 167]),
    "winged": ("swift", [112, 122, 144, 27, 47, 38, 58]),
}
LINE_OF = {sid: profile for profile, ids in LINES.values() for sid in ids}

# What a unit's keywords and element make of it: multipliers of (HP, attack, defence). A guardian stands longer, a
# berserker hits harder and guards less, a flier is light; fire burns hotter, water endures.
KEYWORD_SHADE = {
    "eGuardian": (1.04, 0.96, 1.1), "eVanguard": (1.06, 1.0, 1.05), "eGolem": (1.06, 0.96, 1.1),
    "eBerserker": (0.97, 1.08, 0.92), "eRage": (1.0, 1.05, 0.96), "eBrawler": (1.05, 1.03, 0.97),
    "eFly": (0.93, 1.03, 0.94), "eBeast": (1.02, 1.05, 0.97), "ePredator": (0.98, 1.07, 0.96),
    "eAssasin": (0.92, 1.1, 0.9), "eHunter": (0.96, 1.05, 0.96), "eSwordman": (1.0, 1.04, 1.02),
    "eUndead": (1.05, 0.98, 1.03), "eGhost": (0.9, 1.04, 1.06), "eShadow": (0.95, 1.04, 0.98),
    "eMagician": (0.94, 1.06, 0.95), "eSocerer": (0.93, 1.08, 0.94), "eHealer": (1.02, 0.94, 1.02),
    "eBless": (1.03, 0.97, 1.04), "eCommander": (1.03, 1.02, 1.02), "eSlime": (1.08, 0.95, 0.98),
    "eVenom": (0.98, 1.03, 0.98), "eTrick": (0.96, 1.03, 0.97), "eChaos": (0.97, 1.06, 0.96),
    "eMystery": (1.0, 1.02, 1.03), "eBlood": (1.04, 1.03, 0.95), "eDeepsea": (1.04, 1.0, 1.0),
    "eIce": (1.02, 0.98, 1.05), "eFlame": (0.98, 1.05, 0.97), "eLightning": (0.96, 1.06, 0.97),
    "eNature": (1.04, 0.98, 1.01), "eElemental": (0.97, 1.03, 0.98), "eDemon": (1.0, 1.04, 0.98),
}
ELEMENT_SHADE = {"eFire": (0.98, 1.03, 0.98), "eWater": (1.03, 0.98, 1.0), "eNature": (1.02, 1.0, 0.99),
                 "eLight": (1.0, 0.99, 1.03), "eDark": (0.99, 1.02, 0.99)}

# Per-unit values that replace the formula, by unit id: any of hp, hpg, atk, atkg, df, dfg.
OVERRIDES = {
    133: dict(hp=330, atk=44.0),   # the headless rider: the hardest-hitting grade-4 monster of the offers
    132: dict(hpg=70),             # the pyre wing rises again: its HP grows slowly, its fire does not
}

# Higher forms and the form they come from: each must outclass its base in every stat at the same level.
HIGHER_FORMS = dict([(21, 20), (103, 102), (102, 101), (107, 106), (114, 113), (116, 115), (119, 118), (126, 125),
                     (141, 109)] + [(b + 20, b) for b in range(24, 44)] + [(b + 5, b) for b in range(153, 158)])
OUTCLASS = 1.1


def stats(grade, role, scale=1.0, sid=None, words=(), element=None):
    """HP, attack and defence with their growth for a monster of a grade and role, shaped by its line's profile, its
    keywords and its element, and replaced where OVERRIDES gives a value."""
    rh, ra, rd = ROLES[role]
    for shade in [KEYWORD_SHADE.get(w, (1, 1, 1)) for w in words] + [ELEMENT_SHADE.get(element, (1, 1, 1))]:
        rh, ra, rd = rh * shade[0], ra * shade[1], rd * shade[2]
    bh, ba, bd = GRADE_BASE[grade]
    gh, ga, gd = GRADE_GROW[grade]
    (ph, pa, pd), (qh, qa, qd) = PROFILES[LINE_OF[sid]] if sid in LINE_OF else ((1, 1, 1), (1, 1, 1))
    values = dict(hp=round(bh * rh * ph * scale), hpg=round(gh * rh * qh * scale), atk=round(ba * ra * pa * scale, 1),
                  atkg=round(ga * ra * qa * scale, 1), df=round(bd * rd * pd * scale, 1),
                  dfg=round(gd * rd * qd * scale, 1))
    values.update(OVERRIDES.get(sid, {}))
    return tuple(values[k] for k in ("hp", "hpg", "atk", "atkg", "df", "dfg"))


def outclass(units):
    """Raises every stat of a higher form to at least OUTCLASS times its base form's."""
    by_id = {u.sid: u for u in units}
    for high, base in sorted(HIGHER_FORMS.items(), key=lambda p: p[1]):
        h, b = by_id[high], by_id[base]
        h.stats = tuple(max(x, round(y * OUTCLASS, 1) if isinstance(y, float) else round(y * OUTCLASS))
                        for x, y in zip(h.stats, b.stats))
