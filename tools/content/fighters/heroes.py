"""The heroes who invade the dungeon, their fallen twins, the goddesses and the heroes of the story."""

from ..core.text import Text

# (id, name, start skills, role, element, shown grade, grade, fallen skill, fallen job keyword, race)
# The first band: the common folk and journeymen who come from the first day.
COMMON = [
    (10001, Text(en="Hedge Mage", ko="떠돌이 마법사", ja="流れの魔術師", cn="游方法师"), ["eMagicMissile"], "caster", "eFire", 0, 0, "eFallenMagician", "eMagician"),
    (10002, Text(en="Village Priest", ko="마을 사제", ja="村の司祭", cn="乡村祭司"), ["eHeal"], "healer", "eLight", 0, 0, "eFallenPriest", "eHealer"),
    (10003, Text(en="Longbow Scout", ko="장궁 척후병", ja="長弓の斥候", cn="长弓斥候"), ["eMultistrike"], "ranged", "eNature", 0, 0, "eFallenArcher", "eHunter"),
    (10004, Text(en="Sellsword", ko="용병 검사", ja="雇われ剣士", cn="佣兵剑士"), ["eCleave"], "striker", "eLight", 0, 0, "eFallenSwordman", "eSwordman"),
    (10005, Text(en="Gate Guard", ko="성문 경비병", ja="門番兵", cn="城门卫兵"), ["eShieldBlock"], "tank", "eLight", 0, 0, "eFallenGuard", "eGuardian"),
    (10006, Text(en="Axe Zealot", ko="도끼 광신자", ja="斧の狂信者", cn="狂斧信徒"), ["eBloodlust"], "striker", "eFire", 1, 0, "eFallenBerserker", "eBerserker"),
    (10007, Text(en="Alley Knife", ko="골목 칼잡이", ja="路地裏の短刀", cn="巷口刀客"), ["eShank"], "striker", "eDark", 1, 0, "eFallenAssasin", "eAssasin"),
    (10008, Text(en="Pickpocket", ko="소매치기", ja="スリ", cn="扒手"), ["eHide"], "balanced", "eDark", 0, 0, "eFallenThief", "eTrick"),
    (10009, Text(en="Pitchfork Farmer", ko="쇠스랑 농부", ja="熊手の農夫", cn="草叉农夫"), ["eTenacity"], "sturdy", "eNature", 0, 0, "eFallenFarmer", "eBrawler"),
    (10010, Text(en="Treasure Seeker", ko="보물 사냥꾼", ja="宝探し", cn="寻宝者"), ["eSurvivalInstinct"], "balanced", "eNature", 1, 0, "eFallenAdventurer", "eHunter"),
    (10011, Text(en="Angry Villager", ko="성난 마을 주민", ja="怒れる村人", cn="愤怒的村民"), ["eNarrowEscape"], "balanced", "eNature", 0, 0, "eFallenVillager", "eVanguard"),
    (10012, Text(en="Wandering Bard", ko="떠돌이 음유시인", ja="流浪の吟遊詩人", cn="流浪吟游诗人"), ["eHaste"], "healer", "eLight", 1, 0, "eFallenMinstrel", "eCommander"),
    (10013, Text(en="Iron Fist Monk", ko="철권 수도승", ja="鉄拳の修道士", cn="铁拳武僧"), ["eParry"], "balanced", "eLight", 2, 1, "eFallenMonk", "eBrawler"),
    (10014, Text(en="Errant Knight", ko="편력 기사", ja="遍歴の騎士", cn="游侠骑士"), ["eShieldBash"], "tank", "eLight", 2, 1, "eFallenKnight", "eVanguard"),
    (10015, Text(en="Royal Sentinel", ko="왕실 근위병", ja="王宮の近衛兵", cn="王室近卫"), ["eShieldWall"], "tank", "eLight", 3, 1, "eFallenRoyalGuard", "eGuardian"),
    (10016, Text(en="Oathbound Paladin", ko="맹세의 성기사", ja="誓約の聖騎士", cn="誓约圣骑士"), ["eHolyWeapon", "eHeal"], "tank", "eLight", 3, 1, "eFallenPaladin", "eBless"),
    (10017, Text(en="Winged Envoy", ko="날개 달린 사자", ja="翼ある使者", cn="有翼使者"), ["eGodBless"], "healer", "eLight", 4, 1, "eFallenAngel", "eFly"),
    (10018, Text(en="Sister of Mercy", ko="자비의 수녀", ja="慈悲の修道女", cn="慈悲修女"), ["eNun"], "healer", "eLight", 2, 1, "eFallenNun", "eHealer"),
    (10019, Text(en="Field Naturalist", ko="야외 박물학자", ja="野外の博物学者", cn="野外博物学家"), ["eBiologist"], "caster", "eNature", 2, 1, "eFallenBiologist", "eVenom"),
    (10020, Text(en="Flintlock Shooter", ko="부싯돌총 사수", ja="火打ち銃の射手", cn="燧发枪手"), ["eGunner"], "ranged", "eFire", 2, 1, "eFallenGunner", "eHunter"),
    (10021, Text(en="Siege Tinker", ko="공성 땜장이", ja="攻城の鋳掛屋", cn="攻城工匠"), ["eEngineer"], "balanced", "eFire", 3, 1, "eFallenEngineer", "eTrick"),
    (10022, Text(en="Drifting Blade", ko="떠도는 칼날", ja="さすらいの刃", cn="浪迹刀客"), ["eSamurai"], "striker", "eLight", 3, 1, "eFallenSamurai", "eSwordman"),
    (10023, Text(en="Wyrmhunter", ko="용사냥꾼", ja="竜狩り", cn="猎龙人"), ["eDragonSlayer"], "striker", "eLight", 3, 1, "eFallenDragonSlayer", "ePredator"),
    (10024, Text(en="Battle Maid", ko="전투 하녀", ja="戦闘メイド", cn="战斗女仆"), ["eMaid"], "balanced", "eLight", 3, 1, "eFallenMaid", "eGuardian"),
    (10025, Text(en="Warlord", ko="전쟁 군주", ja="戦の覇者", cn="战争领主"), ["eBerseker"], "striker", "eFire", 4, 1, "eFallenBerseker", "eBerserker"),
    (10026, Text(en="Pike Lancer", ko="장창 기병", ja="槍騎兵", cn="长枪骑兵"), ["eLancer"], "striker", "eLight", 4, 1, "eFallenLancer", "eVanguard"),
    (10027, Text(en="Moonless Blade", ko="달 없는 칼날", ja="月なき刃", cn="无月之刃"), ["eAssasin"], "striker", "eDark", 4, 1, "eFallenKingSlayer", "eAssasin"),
    (10028, Text(en="Frost Trapper", ko="얼음 덫사냥꾼", ja="氷の罠師", cn="冰原猎手"), ["eEskimo"], "ranged", "eWater", 3, 1, "eFallenEskimo", "eIce"),
    (10029, Text(en="Beast Tamer", ko="야수 조련사", ja="獣使い", cn="驯兽师"), ["eTamer"], "balanced", "eNature", 4, 1, "eFallenTamer", "eBeast"),
    (10030, Text(en="Blade Dancer", ko="검무희", ja="剣の舞姫", cn="剑舞姬"), ["eDancer"], "striker", "eWater", 5, 1, "eFallenDancer", "eSwordman"),
    (10031, Text(en="Ebon Knight", ko="흑철 기사", ja="黒鉄の騎士", cn="黑铁骑士"), ["eBlackknight"], "tank", "eDark", 5, 1, "eFallenBlackknight", "eShadow"),
]

# The elites: they lead the special battles, one band above the common heroes.
ELITE = [
    (10101, Text(en="Tower Archmage", ko="탑의 대마법사", ja="塔の大魔導師", cn="高塔大法师"), ["eFirebolt", "eFrostNova"], "caster", "eFire", 2, 2, "eFallenEliteMagician", "eMagician"),
    (10102, Text(en="High Confessor", ko="고위 고해사제", ja="高位聴罪司祭", cn="高阶告解司祭"), ["eCircleofHealing", "eHolySplendor"], "healer", "eLight", 2, 2, "eFallenElitePriest", "eHealer"),
    (10103, Text(en="Hawkeye Ranger", ko="매의 눈 순찰자", ja="鷹の目の野伏", cn="鹰眼游侠"), ["eMultistrike", "eMindEye"], "ranged", "eNature", 3, 2, "eFallenEliteArcher", "eHunter"),
    (10104, Text(en="Edge Master", ko="칼끝의 달인", ja="刃先の達人", cn="锋刃大师"), ["eCleave", "eBladeStorm"], "striker", "eLight", 3, 2, "eFallenEliteSwordman", "eSwordman"),
    (10105, Text(en="Bastion Captain", ko="요새 대장", ja="砦の隊長", cn="堡垒队长"), ["eShieldWall", "eTaunt"], "tank", "eLight", 2, 2, "eFallenEliteGuard", "eGuardian"),
    (10106, Text(en="Bloodrage Champion", ko="피분노 투사", ja="血怒の闘士", cn="血怒斗士"), ["eBloodlust", "eBattleRage"], "striker", "eFire", 4, 2, "eFallenEliteBerserker", "eBerserker"),
    (10107, Text(en="Shadow Executioner", ko="그림자 처형인", ja="影の処刑人", cn="暗影处刑者"), ["eExcute", "eGarrote"], "striker", "eDark", 4, 2, "eFallenEliteAssasin", "eAssasin"),
    (10108, Text(en="Master Thief", ko="대도둑", ja="大盗賊", cn="神偷"), ["eHide", "eSmokeBomb"], "balanced", "eDark", 5, 2, "eFallenEliteThief", "eTrick"),
    (10109, Text(en="Harvest Lord", ko="수확의 영주", ja="収穫の領主", cn="丰收领主"), ["eTenacity", "eFightPower"], "tank", "eNature", 6, 3, "eFallenEliteFarmer", "eBrawler"),
    (10110, Text(en="Relic Raider", ko="유물 약탈자", ja="遺物荒らし", cn="遗物掠夺者"), ["eSurvivalInstinct", "eIntuition"], "balanced", "eNature", 6, 3, "eFallenEliteAdventurer", "eHunter"),
    (10111, Text(en="Militia Captain", ko="민병대장", ja="民兵隊長", cn="民兵队长"), ["eNarrowEscape", "eCommander"], "balanced", "eNature", 7, 3, "eFallenEliteVillager", "eCommander"),
    (10112, Text(en="Court Minstrel", ko="궁정 악사", ja="宮廷楽師", cn="宫廷乐师"), ["eMassHaste", "eDemoralShout"], "healer", "eLight", 7, 3, "eFallenEliteMinstrel", "eCommander"),
    (10113, Text(en="Grand Ascetic", ko="대고행자", ja="大苦行僧", cn="大苦行僧"), ["eParry", "eReflexes"], "balanced", "eLight", 8, 3, "eFallenEliteMonk", "eBrawler"),
    (10114, Text(en="Knight Commander", ko="기사단장", ja="騎士団長", cn="骑士团长"), ["eShieldBash", "eValor"], "tank", "eLight", 8, 3, "eFallenEliteKnight", "eVanguard"),
    (10115, Text(en="Crown Warden", ko="왕관 수호자", ja="王冠の守護者", cn="王冠守护者"), ["eShieldWall", "eSafeGuard"], "tank", "eLight", 9, 3, "eFallenEliteRoyalGuard", "eGuardian"),
    (10116, Text(en="Sunblade Paladin", ko="태양검 성기사", ja="陽剣の聖騎士", cn="日刃圣骑士"), ["eHolyWeapon", "eJudgementLight"], "tank", "eLight", 9, 3, "eFallenElitePaladin", "eBless"),
    (10117, Text(en="Archangel of Dawn", ko="새벽의 대천사", ja="暁の大天使", cn="黎明大天使"), ["eGodBless", "eHolySacrifice"], "healer", "eLight", 10, 3, "eFallenEliteAngel", "eFly"),
    (10118, Text(en="Imperial Chef", ko="황실 요리장", ja="宮廷料理長", cn="御膳总厨"), ["eEliteChef"], "balanced", "eFire", 8, 3, "eFallenEliteChef", "eBrawler"),
    (10119, Text(en="Grand Alchemist", ko="대연금술사", ja="大錬金術師", cn="大炼金术师"), ["eEliteAlchemist"], "caster", "eNature", 9, 3, "eFallenEliteAlchemist", "eVenom"),
    (10120, Text(en="Siege Cannoneer", ko="공성 포병", ja="攻城砲兵", cn="攻城炮手"), ["eEliteHeavyGunner"], "ranged", "eFire", 10, 3, "eFallenEliteHeavyGunner", "eHunter"),
    (10121, Text(en="Bone Conductor", ko="뼈의 지휘자", ja="骨の指揮者", cn="白骨指挥者"), ["eEliteNecromancer"], "caster", "eDark", 10, 3, "eFallenEliteNecromancer", "eUndead"),
    (10122, Text(en="Storm Shieldmaiden", ko="폭풍의 방패처녀", ja="嵐の盾乙女", cn="风暴盾女"), ["eEliteValkyrie"], "striker", "eLight", 11, 3, "eFallenEliteValkyrie", "eVanguard"),
    (10123, Text(en="Six-Armed Wrath", ko="여섯 팔의 분노", ja="六臂の憤怒", cn="六臂怒尊"), ["eEliteAsura"], "striker", "eFire", 11, 3, "eFallenEliteAsura", "eBerserker"),
    (10124, Text(en="Shrine Oracle", ko="신사의 신탁녀", ja="社の神託者", cn="神社神谕者"), ["eEliteMiko"], "healer", "eLight", 12, 3, "eFallenEliteMiko", "eMystery"),
    (10125, Text(en="High Inquisitor", ko="대심문관", ja="大審問官", cn="大审判官"), ["eEliteJudicator"], "caster", "eLight", 12, 3, "eFallenEliteJudicator", "eMagician"),
]

# The renowned: they join ordinary and boss battles once the run has beaten enough bosses; the last five are legends.
RENOWNED = [
    (10201, Text(en="Radiant Saint", ko="빛나는 성녀", ja="輝く聖女", cn="光辉圣女"), ["eSaint"], "healer", "eLight", 4, 2, "eFallenSaint", "eHealer"),
    (10202, Text(en="Sixwing Seraph", ko="여섯 날개 치천사", ja="六翼の熾天使", cn="六翼炽天使"), ["eSeraphim"], "caster", "eLight", 8, 3, "eFallenSeraphim", "eFly"),
    (10203, Text(en="Field Cook", ko="야전 요리사", ja="野戦の料理人", cn="野战厨师"), ["eChef"], "balanced", "eFire", 3, 2, "eFallenChef", "eBrawler"),
    (10204, Text(en="Vial Alchemist", ko="약병 연금술사", ja="小瓶の錬金術師", cn="药瓶炼金师"), ["eAlchemist"], "caster", "eNature", 3, 2, "eFallenAlchemist", "eVenom"),
    (10205, Text(en="Hand Cannoneer", ko="수포병", ja="手砲兵", cn="手炮兵"), ["eHeavyGunner"], "ranged", "eFire", 4, 2, "eFallenHeavyGunner", "eHunter"),
    (10206, Text(en="Grave Caller", ko="무덤 부름꾼", ja="墓呼び", cn="唤墓者"), ["eNecromancer"], "caster", "eDark", 5, 2, "eFallenNecromancer", "eUndead"),
    (10207, Text(en="Wing Shieldmaiden", ko="날개의 방패처녀", ja="翼の盾乙女", cn="羽翼盾女"), ["eValkyrie"], "striker", "eLight", 5, 2, "eFallenValkyrie", "eVanguard"),
    (10208, Text(en="Wrath Monk", ko="분노의 수행자", ja="憤怒の行者", cn="忿怒行者"), ["eAsura"], "striker", "eFire", 6, 3, "eFallenAsura", "eBerserker"),
    (10209, Text(en="Shrine Maiden", ko="신사의 무녀", ja="社の巫女", cn="神社巫女"), ["eMiko"], "healer", "eLight", 6, 3, "eFallenMiko", "eMystery"),
    (10210, Text(en="Inquisitor", ko="심문관", ja="審問官", cn="审判官"), ["eJudicator"], "caster", "eLight", 6, 3, "eFallenJudicator", "eMagician"),
    (10211, Text(en="Royal Vanguard", ko="왕실 선봉기사", ja="王家の先鋒騎士", cn="王家先锋骑士"), ["eVanguard"], "tank", "eLight", 7, 3, "eFallenRoyalKnight", "eGuardian"),
    (10212, Text(en="Gem Weaver", ko="보석 술사", ja="宝石術師", cn="宝石术士"), ["eGemMage"], "caster", "eLight", 7, 3, "eFallenGemMage", "eMagician"),
    (10213, Text(en="Powder Blaster", ko="화약 폭파병", ja="火薬の爆破屋", cn="火药爆破手"), ["eBlaster"], "ranged", "eFire", 7, 3, "eFallenBlaster", "eTrick"),
    (10214, Text(en="Doom Herald", ko="파멸의 전령", ja="破滅の先触れ", cn="毁灭先驱"), ["eDeathBringer"], "caster", "eDark", 8, 3, "eFallenDeathBringer", "eGhost"),
    (10215, Text(en="Trailfinder", ko="길잡이", ja="道探し", cn="寻路人"), ["ePassfinder"], "balanced", "eNature", 5, 2, "eFallenAdventurer", "eHunter"),
    (10216, Text(en="Spear Sage", ko="창의 현자", ja="槍の賢者", cn="枪之贤者"), ["eAthena"], "striker", "eLight", 9, 3, "eFallenAthena", "eCommander"),
    (10217, Text(en="Steel Fist", ko="강철 주먹", ja="鋼の拳", cn="钢铁之拳"), ["eTekken"], "striker", "eLight", 9, 3, "eFallenTekken", "eBrawler"),
    (10218, Text(en="Exiled Emperor", ko="망명 황제", ja="亡命の皇帝", cn="流亡皇帝"), ["eEmperor"], "balanced", "eLight", 10, 4, "eFallenEmperor", "eCommander"),
    (10219, Text(en="Agent of Light", ko="빛의 밀정", ja="光の密偵", cn="光之密探"), ["eLightAgent"], "striker", "eLight", 10, 4, "eFallenLightAgent", "eAssasin"),
    (10220, Text(en="Banquet Master", ko="연회의 달인", ja="宴の支配人", cn="宴会主厨"), ["eCooking"], "healer", "eFire", 8, 3, "eFallenCooking", "eHealer"),
    (10221, Text(en="Deathless One", ko="죽지 않는 자", ja="不死なる者", cn="不死之人"), ["eImmortalOne"], "tank", "eDark", 12, 4, "eFallenRoyalGuard", "eUndead"),
    (10222, Text(en="The Exalted", ko="드높은 자", ja="至高なる者", cn="至高者"), ["eHigherOne"], "caster", "eLight", 13, 4, "eFallenAngel", "eBless"),
    (10223, Text(en="Heir of Light", ko="빛의 계승자", ja="光の継承者", cn="光之继承者"), ["eLightBringer"], "striker", "eLight", 14, 4, "eFallenPaladin", "eSwordman"),
    (10224, Text(en="Mirage Weaver", ko="신기루 직조자", ja="蜃気楼の織り手", cn="蜃景编织者"), ["eIllusion"], "caster", "eWater", 13, 4, "eFallenMinstrel", "eMystery"),
    (10225, Text(en="Rescue Captain", ko="구조대장", ja="救助隊長", cn="救援队长"), ["eRescue"], "healer", "eLight", 12, 4, "eFallenAdventurer", "eHealer"),
]

LEGENDS = set(range(10221, 10226))

# The goddesses: they walk with the heroes only in rush runs, and in the last difficulties.
GODDESSES = [
    (10300, Text(en="Goddess of Embers", ko="잉걸불의 여신", ja="熾火の女神", cn="余烬女神"), ["eGoddessFire", "eFlameMist", "eFlamePunch", "eExplosivePunch", "eGodnessBody"], "eFire"),
    (10301, Text(en="Goddess of Tides", ko="조수의 여신", ja="潮の女神", cn="潮汐女神"), ["eGoddessWater", "eColdWave", "eIceDragonTamer", "eBlackIce", "eGodnessBody"], "eWater"),
    (10302, Text(en="Goddess of Groves", ko="숲의 여신", ja="森の女神", cn="森林女神"), ["eGoddessNature", "eMadnessPoison", "ePoisonMist", "eBlackPoison", "eGodnessBody"], "eNature"),
    (10303, Text(en="Goddess of Dawn", ko="새벽의 여신", ja="暁の女神", cn="黎明女神"), ["eGoddessLight", "eLightSpark", "eChainLightning", "eElectricShield", "eGodnessBody"], "eLight"),
    (10304, Text(en="Goddess of Dusk", ko="황혼의 여신", ja="黄昏の女神", cn="黄昏女神"), ["eGoddessDark", "eMadnessDark", "eCursedSoul", "eLightCurse", "eGodnessBody"], "eDark"),
]

# The heroes of the story: the heroine, the commanders of the base camps and the powers behind them.
STORY = [
    (30001, Text(en="Mirelle", ko="미렐", ja="ミレル", cn="米蕾尔"), ["eLightBringer", "eHolyWeapon"], "striker", "eHeroLegend", 2.2, 1.8),
    (30002, Text(en="Border Captain", ko="국경 대장", ja="国境の隊長", cn="边境队长"), ["eShieldWall", "eCommander"], "tank", "eHeroSpecial", 1.6, 1.2),
    (30003, Text(en="Iron Quartermaster", ko="강철 병참관", ja="鉄の補給係", cn="钢铁军需官"), ["eEliteChef"], "balanced", "eHeroSpecial", 1.5, 1.3),
    (30004, Text(en="Banner Marshal", ko="깃발 원수", ja="旗の元帥", cn="军旗元帅"), ["eValor", "eCommander"], "balanced", "eHeroSpecial", 1.6, 1.4),
    (30005, Text(en="Signal Warden", ko="봉화 감시관", ja="狼煙の番人", cn="烽火守望者"), ["eMultistrike", "eMindEye"], "ranged", "eHeroSpecial", 1.3, 1.5),
    (30006, Text(en="Watchtower Chief", ko="망루 대장", ja="物見櫓の長", cn="瞭望塔长"), ["eEliteHeavyGunner"], "ranged", "eHeroSpecial", 1.4, 1.5),
    (30007, Text(en="Frontier Baron", ko="변경 남작", ja="辺境の男爵", cn="边疆男爵"), ["eEmperor"], "tank", "eHeroSpecial", 1.8, 1.3),
    (30008, Text(en="Crusade Herald", ko="성전의 전령", ja="聖戦の先触れ", cn="圣战先驱"), ["eJudgementLight", "eHolyWeapon"], "caster", "eHeroSpecial", 1.4, 1.6),
    (30009, Text(en="Fortress Abbess", ko="요새 수녀원장", ja="砦の修道院長", cn="要塞女修道院长"), ["eCircleofHealing", "eHolySplendor"], "healer", "eHeroSpecial", 1.5, 1.1),
    (30010, Text(en="Lord Protector", ko="호국경", ja="護国卿", cn="护国公"), ["eSafeGuard", "eShieldWall", "eValor"], "tank", "eHeroLegend", 3.0, 2.0),
    (30011, Text(en="Grand Templar", ko="대성전기사", ja="大聖堂騎士", cn="大圣殿骑士"), ["eHolySacrifice", "eJudgementLight"], "striker", "eHeroLegend", 2.6, 2.4),
    (30012, Text(en="The Sun Queen", ko="태양의 여왕", ja="太陽の女王", cn="太阳女王"), ["eDivinity", "eGodBless", "eHolySplendor"], "caster", "eHeroLegend", 3.2, 2.6),
]

# What each story hero becomes when corrupted: its fallen skill and its job keyword, chosen from the fallen heroes
# whose living forms fight as it does.
STORY_FALLEN = {
    30001: ("eFallenPaladin", "eSwordman"),
    30002: ("eFallenEliteGuard", "eGuardian"),
    30003: ("eFallenEliteChef", "eBrawler"),
    30004: ("eFallenEliteKnight", "eCommander"),
    30005: ("eFallenEliteArcher", "eHunter"),
    30006: ("eFallenEliteHeavyGunner", "eHunter"),
    30007: ("eFallenEmperor", "eCommander"),
    30008: ("eFallenEliteJudicator", "eMagician"),
    30009: ("eFallenElitePriest", "eHealer"),
    30010: ("eFallenEliteRoyalGuard", "eGuardian"),
    30011: ("eFallenElitePaladin", "eBless"),
    30012: ("eFallenEliteAngel", "eBless"),
}

# Hero stat rates by role, HP then attack: the day's curve decides the rest.
RATES = {
    "tank": (1.4, 0.8),
    "striker": (0.85, 1.3),
    "caster": (0.75, 1.4),
    "healer": (0.9, 0.7),
    "balanced": (1.0, 1.0),
    "ranged": (0.8, 1.2),
    # A tank whose own skill already brings a first-day hero's HP: the skill's flat HP is taken into the rate, so a
    # second tank rate on top would double the weakest heroes' HP.
    "sturdy": (1.0, 0.8),
}

# What each hero role becomes among the monsters when a hero falls.
FALLEN_ROLE = {"tank": "tank", "sturdy": "tank", "striker": "striker", "caster": "caster", "healer": "support", "balanced": "balanced", "ranged": "striker"}

FALLEN_NAME = Text(en="Fallen [V1]", ko="타락한 [V1]", ja="堕ちた[V1]", cn="堕落的[V1]")
