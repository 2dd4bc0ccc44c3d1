"""The heroes who invade the dungeon, their fallen twins, the goddesses and the heroes of the story."""

from common import T

# (id, name, start skills, role, element, shown grade, grade, fallen skill, fallen job keyword, race)
# The first band: the common folk and journeymen who come from the first day.
COMMON = [
    (10001, T("Hedge Mage", "떠돌이 마법사", "流れの魔術師", "游方法师", "遊方法師"), ["eMagicMissile"], "caster", "eFire", 0, 0, "eFallenMagician", "eMagician"),
    (10002, T("Village Priest", "마을 사제", "村の司祭", "乡村祭司", "鄉村祭司"), ["eHeal"], "healer", "eLight", 0, 0, "eFallenPriest", "eHealer"),
    (10003, T("Longbow Scout", "장궁 척후병", "長弓の斥候", "长弓斥候", "長弓斥候"), ["eMultistrike"], "ranged", "eNature", 0, 0, "eFallenArcher", "eHunter"),
    (10004, T("Sellsword", "용병 검사", "雇われ剣士", "佣兵剑士", "傭兵劍士"), ["eCleave"], "striker", "eLight", 0, 0, "eFallenSwordman", "eSwordman"),
    (10005, T("Gate Guard", "성문 경비병", "門番兵", "城门卫兵", "城門衛兵"), ["eShieldBlock"], "tank", "eLight", 0, 0, "eFallenGuard", "eGuardian"),
    (10006, T("Axe Zealot", "도끼 광신자", "斧の狂信者", "狂斧信徒", "狂斧信徒"), ["eBloodlust"], "striker", "eFire", 1, 0, "eFallenBerserker", "eBerserker"),
    (10007, T("Alley Knife", "골목 칼잡이", "路地裏の短刀", "巷口刀客", "巷口刀客"), ["eShank"], "striker", "eDark", 1, 0, "eFallenAssasin", "eAssasin"),
    (10008, T("Pickpocket", "소매치기", "スリ", "扒手", "扒手"), ["eHide"], "balanced", "eDark", 0, 0, "eFallenThief", "eTrick"),
    (10009, T("Pitchfork Farmer", "쇠스랑 농부", "熊手の農夫", "草叉农夫", "草叉農夫"), ["eTenacity"], "tank", "eNature", 0, 0, "eFallenFarmer", "eBrawler"),
    (10010, T("Treasure Seeker", "보물 사냥꾼", "宝探し", "寻宝者", "尋寶者"), ["eSurvivalInstinct"], "balanced", "eNature", 1, 0, "eFallenAdventurer", "eHunter"),
    (10011, T("Angry Villager", "성난 마을 주민", "怒れる村人", "愤怒的村民", "憤怒的村民"), ["eNarrowEscape"], "balanced", "eNature", 0, 0, "eFallenVillager", "eVanguard"),
    (10012, T("Wandering Bard", "떠돌이 음유시인", "流浪の吟遊詩人", "流浪吟游诗人", "流浪吟遊詩人"), ["eHaste"], "healer", "eLight", 1, 0, "eFallenMinstrel", "eCommander"),
    (10013, T("Iron Fist Monk", "철권 수도승", "鉄拳の修道士", "铁拳武僧", "鐵拳武僧"), ["eParry"], "balanced", "eLight", 2, 1, "eFallenMonk", "eBrawler"),
    (10014, T("Errant Knight", "편력 기사", "遍歴の騎士", "游侠骑士", "遊俠騎士"), ["eShieldBash"], "tank", "eLight", 2, 1, "eFallenKnight", "eVanguard"),
    (10015, T("Royal Sentinel", "왕실 근위병", "王宮の近衛兵", "王室近卫", "王室近衛"), ["eShieldWall"], "tank", "eLight", 3, 1, "eFallenRoyalGuard", "eGuardian"),
    (10016, T("Oathbound Paladin", "맹세의 성기사", "誓約の聖騎士", "誓约圣骑士", "誓約聖騎士"), ["eHolyWeapon", "eHeal"], "tank", "eLight", 3, 1, "eFallenPaladin", "eBless"),
    (10017, T("Winged Envoy", "날개 달린 사자", "翼ある使者", "有翼使者", "有翼使者"), ["eGodBless"], "healer", "eLight", 4, 1, "eFallenAngel", "eFly"),
    (10018, T("Sister of Mercy", "자비의 수녀", "慈悲の修道女", "慈悲修女", "慈悲修女"), ["eNun"], "healer", "eLight", 2, 1, "eFallenNun", "eHealer"),
    (10019, T("Field Naturalist", "야외 박물학자", "野外の博物学者", "野外博物学家", "野外博物學家"), ["eBiologist"], "caster", "eNature", 2, 1, "eFallenBiologist", "eVenom"),
    (10020, T("Flintlock Shooter", "부싯돌총 사수", "火打ち銃の射手", "燧发枪手", "燧發槍手"), ["eGunner"], "ranged", "eFire", 2, 1, "eFallenGunner", "eHunter"),
    (10021, T("Siege Tinker", "공성 땜장이", "攻城の鋳掛屋", "攻城工匠", "攻城工匠"), ["eEngineer"], "balanced", "eFire", 3, 1, "eFallenEngineer", "eTrick"),
    (10022, T("Drifting Blade", "떠도는 칼날", "さすらいの刃", "浪迹刀客", "浪跡刀客"), ["eSamurai"], "striker", "eLight", 3, 1, "eFallenSamurai", "eSwordman"),
    (10023, T("Wyrmhunter", "용사냥꾼", "竜狩り", "猎龙人", "獵龍人"), ["eDragonSlayer"], "striker", "eLight", 3, 1, "eFallenDragonSlayer", "ePredator"),
    (10024, T("Battle Maid", "전투 하녀", "戦闘メイド", "战斗女仆", "戰鬥女僕"), ["eMaid"], "balanced", "eLight", 3, 1, "eFallenMaid", "eGuardian"),
    (10025, T("Warlord", "전쟁 군주", "戦の覇者", "战争领主", "戰爭領主"), ["eBerseker"], "striker", "eFire", 4, 1, "eFallenBerseker", "eBerserker"),
    (10026, T("Pike Lancer", "장창 기병", "槍騎兵", "长枪骑兵", "長槍騎兵"), ["eLancer"], "striker", "eLight", 4, 1, "eFallenLancer", "eVanguard"),
    (10027, T("Moonless Blade", "달 없는 칼날", "月なき刃", "无月之刃", "無月之刃"), ["eAssasin"], "striker", "eDark", 4, 1, "eFallenKingSlayer", "eAssasin"),
    (10028, T("Frost Trapper", "얼음 덫사냥꾼", "氷の罠師", "冰原猎手", "冰原獵手"), ["eEskimo"], "ranged", "eWater", 3, 1, "eFallenEskimo", "eIce"),
    (10029, T("Beast Tamer", "야수 조련사", "獣使い", "驯兽师", "馴獸師"), ["eTamer"], "balanced", "eNature", 4, 1, "eFallenTamer", "eBeast"),
    (10030, T("Blade Dancer", "검무희", "剣の舞姫", "剑舞姬", "劍舞姬"), ["eDancer"], "striker", "eWater", 5, 1, "eFallenDancer", "eSwordman"),
    (10031, T("Ebon Knight", "흑철 기사", "黒鉄の騎士", "黑铁骑士", "黑鐵騎士"), ["eBlackknight"], "tank", "eDark", 5, 1, "eFallenBlackknight", "eShadow"),
]

# The elites: they lead the special battles, one band above the common heroes.
ELITE = [
    (10101, T("Tower Archmage", "탑의 대마법사", "塔の大魔導師", "高塔大法师", "高塔大法師"), ["eFirebolt", "eFrostNova"], "caster", "eFire", 2, 2, "eFallenEliteMagician", "eMagician"),
    (10102, T("High Confessor", "고위 고해사제", "高位聴罪司祭", "高阶告解司祭", "高階告解司祭"), ["eCircleofHealing", "eHolySplendor"], "healer", "eLight", 2, 2, "eFallenElitePriest", "eHealer"),
    (10103, T("Hawkeye Ranger", "매의 눈 순찰자", "鷹の目の野伏", "鹰眼游侠", "鷹眼遊俠"), ["eMultistrike", "eMindEye"], "ranged", "eNature", 3, 2, "eFallenEliteArcher", "eHunter"),
    (10104, T("Edge Master", "칼끝의 달인", "刃先の達人", "锋刃大师", "鋒刃大師"), ["eCleave", "eBladeStorm"], "striker", "eLight", 3, 2, "eFallenEliteSwordman", "eSwordman"),
    (10105, T("Bastion Captain", "요새 대장", "砦の隊長", "堡垒队长", "堡壘隊長"), ["eShieldWall", "eTaunt"], "tank", "eLight", 2, 2, "eFallenEliteGuard", "eGuardian"),
    (10106, T("Bloodrage Champion", "피분노 투사", "血怒の闘士", "血怒斗士", "血怒鬥士"), ["eBloodlust", "eBattleRage"], "striker", "eFire", 4, 2, "eFallenEliteBerserker", "eBerserker"),
    (10107, T("Shadow Executioner", "그림자 처형인", "影の処刑人", "暗影处刑者", "暗影處刑者"), ["eExcute", "eGarrote"], "striker", "eDark", 4, 2, "eFallenEliteAssasin", "eAssasin"),
    (10108, T("Master Thief", "대도둑", "大盗賊", "神偷", "神偷"), ["eHide", "eSmokeBomb"], "balanced", "eDark", 5, 2, "eFallenEliteThief", "eTrick"),
    (10109, T("Harvest Lord", "수확의 영주", "収穫の領主", "丰收领主", "豐收領主"), ["eTenacity", "eFightPower"], "tank", "eNature", 6, 3, "eFallenEliteFarmer", "eBrawler"),
    (10110, T("Relic Raider", "유물 약탈자", "遺物荒らし", "遗物掠夺者", "遺物掠奪者"), ["eSurvivalInstinct", "eIntuition"], "balanced", "eNature", 6, 3, "eFallenEliteAdventurer", "eHunter"),
    (10111, T("Militia Captain", "민병대장", "民兵隊長", "民兵队长", "民兵隊長"), ["eNarrowEscape", "eCommander"], "balanced", "eNature", 7, 3, "eFallenEliteVillager", "eCommander"),
    (10112, T("Court Minstrel", "궁정 악사", "宮廷楽師", "宫廷乐师", "宮廷樂師"), ["eMassHaste", "eDemoralShout"], "healer", "eLight", 7, 3, "eFallenEliteMinstrel", "eCommander"),
    (10113, T("Grand Ascetic", "대고행자", "大苦行僧", "大苦行僧", "大苦行僧"), ["eParry", "eReflexes"], "balanced", "eLight", 8, 3, "eFallenEliteMonk", "eBrawler"),
    (10114, T("Knight Commander", "기사단장", "騎士団長", "骑士团长", "騎士團長"), ["eShieldBash", "eValor"], "tank", "eLight", 8, 3, "eFallenEliteKnight", "eVanguard"),
    (10115, T("Crown Warden", "왕관 수호자", "王冠の守護者", "王冠守护者", "王冠守護者"), ["eShieldWall", "eSafeGuard"], "tank", "eLight", 9, 3, "eFallenEliteRoyalGuard", "eGuardian"),
    (10116, T("Sunblade Paladin", "태양검 성기사", "陽剣の聖騎士", "日刃圣骑士", "日刃聖騎士"), ["eHolyWeapon", "eJudgementLight"], "tank", "eLight", 9, 3, "eFallenElitePaladin", "eBless"),
    (10117, T("Archangel of Dawn", "새벽의 대천사", "暁の大天使", "黎明大天使", "黎明大天使"), ["eGodBless", "eHolySacrifice"], "healer", "eLight", 10, 3, "eFallenEliteAngel", "eFly"),
    (10118, T("Imperial Chef", "황실 요리장", "宮廷料理長", "御膳总厨", "御膳總廚"), ["eEliteChef"], "balanced", "eFire", 8, 3, "eFallenEliteChef", "eBrawler"),
    (10119, T("Grand Alchemist", "대연금술사", "大錬金術師", "大炼金术师", "大煉金術師"), ["eEliteAlchemist"], "caster", "eNature", 9, 3, "eFallenEliteAlchemist", "eVenom"),
    (10120, T("Siege Cannoneer", "공성 포병", "攻城砲兵", "攻城炮手", "攻城砲手"), ["eEliteHeavyGunner"], "ranged", "eFire", 10, 3, "eFallenEliteHeavyGunner", "eHunter"),
    (10121, T("Bone Conductor", "뼈의 지휘자", "骨の指揮者", "白骨指挥者", "白骨指揮者"), ["eEliteNecromancer"], "caster", "eDark", 10, 3, "eFallenEliteNecromancer", "eUndead"),
    (10122, T("Storm Shieldmaiden", "폭풍의 방패처녀", "嵐の盾乙女", "风暴盾女", "風暴盾女"), ["eEliteValkyrie"], "striker", "eLight", 11, 3, "eFallenEliteValkyrie", "eVanguard"),
    (10123, T("Six-Armed Wrath", "여섯 팔의 분노", "六臂の憤怒", "六臂怒尊", "六臂怒尊"), ["eEliteAsura"], "striker", "eFire", 11, 3, "eFallenEliteAsura", "eBerserker"),
    (10124, T("Shrine Oracle", "신사의 신탁녀", "社の神託者", "神社神谕者", "神社神諭者"), ["eEliteMiko"], "healer", "eLight", 12, 3, "eFallenEliteMiko", "eMystery"),
    (10125, T("High Inquisitor", "대심문관", "大審問官", "大审判官", "大審判官"), ["eEliteJudicator"], "caster", "eLight", 12, 3, "eFallenEliteJudicator", "eMagician"),
]

# The renowned: they join ordinary and boss battles once the run has beaten enough bosses; the last five are legends.
RENOWNED = [
    (10201, T("Radiant Saint", "빛나는 성녀", "輝く聖女", "光辉圣女", "光輝聖女"), ["eSaint"], "healer", "eLight", 4, 2, "eFallenSaint", "eHealer"),
    (10202, T("Sixwing Seraph", "여섯 날개 치천사", "六翼の熾天使", "六翼炽天使", "六翼熾天使"), ["eSeraphim"], "caster", "eLight", 8, 3, "eFallenSeraphim", "eFly"),
    (10203, T("Field Cook", "야전 요리사", "野戦の料理人", "野战厨师", "野戰廚師"), ["eChef"], "balanced", "eFire", 3, 2, "eFallenChef", "eBrawler"),
    (10204, T("Vial Alchemist", "약병 연금술사", "小瓶の錬金術師", "药瓶炼金师", "藥瓶煉金師"), ["eAlchemist"], "caster", "eNature", 3, 2, "eFallenAlchemist", "eVenom"),
    (10205, T("Hand Cannoneer", "수포병", "手砲兵", "手炮兵", "手砲兵"), ["eHeavyGunner"], "ranged", "eFire", 4, 2, "eFallenHeavyGunner", "eHunter"),
    (10206, T("Grave Caller", "무덤 부름꾼", "墓呼び", "唤墓者", "喚墓者"), ["eNecromancer"], "caster", "eDark", 5, 2, "eFallenNecromancer", "eUndead"),
    (10207, T("Wing Shieldmaiden", "날개의 방패처녀", "翼の盾乙女", "羽翼盾女", "羽翼盾女"), ["eValkyrie"], "striker", "eLight", 5, 2, "eFallenValkyrie", "eVanguard"),
    (10208, T("Wrath Monk", "분노의 수행자", "憤怒の行者", "忿怒行者", "忿怒行者"), ["eAsura"], "striker", "eFire", 6, 3, "eFallenAsura", "eBerserker"),
    (10209, T("Shrine Maiden", "신사의 무녀", "社の巫女", "神社巫女", "神社巫女"), ["eMiko"], "healer", "eLight", 6, 3, "eFallenMiko", "eMystery"),
    (10210, T("Inquisitor", "심문관", "審問官", "审判官", "審判官"), ["eJudicator"], "caster", "eLight", 6, 3, "eFallenJudicator", "eMagician"),
    (10211, T("Royal Vanguard", "왕실 선봉기사", "王家の先鋒騎士", "王家先锋骑士", "王家先鋒騎士"), ["eVanguard"], "tank", "eLight", 7, 3, "eFallenRoyalKnight", "eGuardian"),
    (10212, T("Gem Weaver", "보석 술사", "宝石術師", "宝石术士", "寶石術士"), ["eGemMage"], "caster", "eLight", 7, 3, "eFallenGemMage", "eMagician"),
    (10213, T("Powder Blaster", "화약 폭파병", "火薬の爆破屋", "火药爆破手", "火藥爆破手"), ["eBlaster"], "ranged", "eFire", 7, 3, "eFallenBlaster", "eTrick"),
    (10214, T("Doom Herald", "파멸의 전령", "破滅の先触れ", "毁灭先驱", "毀滅先驅"), ["eDeathBringer"], "caster", "eDark", 8, 3, "eFallenDeathBringer", "eGhost"),
    (10215, T("Trailfinder", "길잡이", "道探し", "寻路人", "尋路人"), ["ePassfinder"], "balanced", "eNature", 5, 2, "eFallenAdventurer", "eHunter"),
    (10216, T("Spear Sage", "창의 현자", "槍の賢者", "枪之贤者", "槍之賢者"), ["eAthena"], "striker", "eLight", 9, 3, "eFallenAthena", "eCommander"),
    (10217, T("Steel Fist", "강철 주먹", "鋼の拳", "钢铁之拳", "鋼鐵之拳"), ["eTekken"], "striker", "eLight", 9, 3, "eFallenTekken", "eBrawler"),
    (10218, T("Exiled Emperor", "망명 황제", "亡命の皇帝", "流亡皇帝", "流亡皇帝"), ["eEmperor"], "balanced", "eLight", 10, 4, "eFallenEmperor", "eCommander"),
    (10219, T("Agent of Light", "빛의 밀정", "光の密偵", "光之密探", "光之密探"), ["eLightAgent"], "striker", "eLight", 10, 4, "eFallenLightAgent", "eAssasin"),
    (10220, T("Banquet Master", "연회의 달인", "宴の支配人", "宴会主厨", "宴會主廚"), ["eCooking"], "healer", "eFire", 8, 3, "eFallenCooking", "eHealer"),
    (10221, T("Deathless One", "죽지 않는 자", "不死なる者", "不死之人", "不死之人"), ["eImmortalOne"], "tank", "eDark", 12, 4, "eFallenRoyalGuard", "eUndead"),
    (10222, T("The Exalted", "드높은 자", "至高なる者", "至高者", "至高者"), ["eHigherOne"], "caster", "eLight", 13, 4, "eFallenAngel", "eBless"),
    (10223, T("Heir of Light", "빛의 계승자", "光の継承者", "光之继承者", "光之繼承者"), ["eLightBringer"], "striker", "eLight", 14, 4, "eFallenPaladin", "eSwordman"),
    (10224, T("Mirage Weaver", "신기루 직조자", "蜃気楼の織り手", "蜃景编织者", "蜃景編織者"), ["eIllusion"], "caster", "eWater", 13, 4, "eFallenMinstrel", "eMystery"),
    (10225, T("Rescue Captain", "구조대장", "救助隊長", "救援队长", "救援隊長"), ["eRescue"], "healer", "eLight", 12, 4, "eFallenAdventurer", "eHealer"),
]

LEGENDS = set(range(10221, 10226))

# The goddesses: they walk with the heroes only in rush runs, and in the last difficulties.
GODDESSES = [
    (10300, T("Goddess of Embers", "잉걸불의 여신", "熾火の女神", "余烬女神", "餘燼女神"), ["eGoddessFire", "eFlameMist", "eFlamePunch", "eExplosivePunch", "eGodnessBody"], "eFire"),
    (10301, T("Goddess of Tides", "조수의 여신", "潮の女神", "潮汐女神", "潮汐女神"), ["eGoddessWater", "eColdWave", "eIceDragonTamer", "eBlackIce", "eGodnessBody"], "eWater"),
    (10302, T("Goddess of Groves", "숲의 여신", "森の女神", "森林女神", "森林女神"), ["eGoddessNature", "eMadnessPoison", "ePoisonMist", "eBlackPoison", "eGodnessBody"], "eNature"),
    (10303, T("Goddess of Dawn", "새벽의 여신", "暁の女神", "黎明女神", "黎明女神"), ["eGoddessLight", "eLightSpark", "eChainLightning", "eElectricShield", "eGodnessBody"], "eLight"),
    (10304, T("Goddess of Dusk", "황혼의 여신", "黄昏の女神", "黄昏女神", "黃昏女神"), ["eGoddessDark", "eMadnessDark", "eCursedSoul", "eLightCurse", "eGodnessBody"], "eDark"),
]

# The heroes of the story: the heroine, the commanders of the base camps and the powers behind them.
STORY = [
    (30001, T("Mirelle", "미렐", "ミレル", "米蕾尔", "米蕾爾"), ["eLightBringer", "eHolyWeapon"], "striker", "eHeroLegend", 2.2, 1.8),
    (30002, T("Border Captain", "국경 대장", "国境の隊長", "边境队长", "邊境隊長"), ["eShieldWall", "eCommander"], "tank", "eHeroSpecial", 1.6, 1.2),
    (30003, T("Iron Quartermaster", "강철 병참관", "鉄の補給係", "钢铁军需官", "鋼鐵軍需官"), ["eEliteChef"], "balanced", "eHeroSpecial", 1.5, 1.3),
    (30004, T("Banner Marshal", "깃발 원수", "旗の元帥", "军旗元帅", "軍旗元帥"), ["eValor", "eCommander"], "balanced", "eHeroSpecial", 1.6, 1.4),
    (30005, T("Signal Warden", "봉화 감시관", "狼煙の番人", "烽火守望者", "烽火守望者"), ["eMultistrike", "eMindEye"], "ranged", "eHeroSpecial", 1.3, 1.5),
    (30006, T("Watchtower Chief", "망루 대장", "物見櫓の長", "瞭望塔长", "瞭望塔長"), ["eEliteHeavyGunner"], "ranged", "eHeroSpecial", 1.4, 1.5),
    (30007, T("Frontier Baron", "변경 남작", "辺境の男爵", "边疆男爵", "邊疆男爵"), ["eEmperor"], "tank", "eHeroSpecial", 1.8, 1.3),
    (30008, T("Crusade Herald", "성전의 전령", "聖戦の先触れ", "圣战先驱", "聖戰先驅"), ["eJudgementLight", "eHolyWeapon"], "caster", "eHeroSpecial", 1.4, 1.6),
    (30009, T("Fortress Abbess", "요새 수녀원장", "砦の修道院長", "要塞女修道院长", "要塞女修道院長"), ["eCircleofHealing", "eHolySplendor"], "healer", "eHeroSpecial", 1.5, 1.1),
    (30010, T("Lord Protector", "호국경", "護国卿", "护国公", "護國公"), ["eSafeGuard", "eShieldWall", "eValor"], "tank", "eHeroLegend", 3.0, 2.0),
    (30011, T("Grand Templar", "대성전기사", "大聖堂騎士", "大圣殿骑士", "大聖殿騎士"), ["eHolySacrifice", "eJudgementLight"], "striker", "eHeroLegend", 2.6, 2.4),
    (30012, T("The Sun Queen", "태양의 여왕", "太陽の女王", "太阳女王", "太陽女王"), ["eDivinity", "eGodBless", "eHolySplendor"], "caster", "eHeroLegend", 3.2, 2.6),
]

# Hero stat rates by role, HP then attack: the day's curve decides the rest.
RATES = {
    "tank": (1.4, 0.8),
    "striker": (0.85, 1.3),
    "caster": (0.75, 1.4),
    "healer": (0.9, 0.7),
    "balanced": (1.0, 1.0),
    "ranged": (0.8, 1.2),
}

# What each hero role becomes among the monsters when a hero falls.
FALLEN_ROLE = {"tank": "tank", "striker": "striker", "caster": "caster", "healer": "support", "balanced": "balanced", "ranged": "striker"}

FALLEN_NAME = T("Fallen [V1]", "타락한 [V1]", "堕ちた[V1]", "堕落的[V1]", "墮落的[V1]")
