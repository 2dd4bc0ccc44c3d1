using Hollowreach.Game;

namespace CC;

/// <summary>
/// The whole persistent state of the account and of the run in progress, stored and restored whole. Loads replace
/// the live record by a new object graph, so nothing may hold on to its parts across a load. Fields keep their
/// declaration order and names: the stored form and the repair of older saves go by them.
/// </summary>
public sealed partial class SaveData
{
    public bool bActive;
    public bool bBossKill;

    /// <summary>The day as kept in the record; the live day is the preference "CryptDay".</summary>
    public int nDay;

    public MawangKey eMawang;
    public PlayerMonsterData? dataMW;

    /// <summary>Older saves' demon-king HP; the HP now lives in the value store, and only the repair reads this.</summary>
    public float fMWHP;

    public float fMana;
    public float fMaxMana;
    public Dictionary<MawangKey, PlayerRebirthData> dictRebirth = [];
    public Dictionary<long, PlayerMonsterData> dictMonster = [];
    public Dictionary<long, PlayerAreaData> dictAreaBlueprint = [];
    public Dictionary<long, PlayerHeroUpgradeData> dictHeroUpgrade = [];
    public Dictionary<ChallengeBattleKey, PlayerChallengeBattle> dictChallenge = [];
    public Dictionary<QuestType, int> dictQuest = [];
    public List<QuestType> listQuestFail = [];
    public Dictionary<SkillKey, int> dictMWSkill = [];
    public Dictionary<RelicKey, int> dictRelic = [];
    public Dictionary<BuffKey, int> dictMWStat = [];
    public List<EventKey> listEvent = [];
    public List<LevelUpKey> listLevelUp = [];
    public List<SkillKey> listNextSkill = [];

    /// <summary>The run's task tree, 11 columns by 20 rows; none until the first tree is built.</summary>
    public TaskKey[,]? eTaskTree;

    /// <summary>Visited tree points, each a 1 × 2 array (column, row); the last is the current position.</summary>
    public List<int[,]> listTaskTreePoint = [];

    public List<RoomKey> listUnlockRoom = [];
    public List<RelicKey> listUnlockRelic = [];
    public List<short> listUnlockUnit = [];
    public List<UnitSkinKey> listUnlockUnitSkin = [];
    public List<SkillKey> listUnlockSkill = [];
    public List<short> listUnlockEquip = [];
    public Dictionary<ValueKey, bool> dictBoolValues = [];
    public Dictionary<ValueKey, int> dictIntValues = [];
    public Dictionary<ValueKey, long> dictLongValues = [];
    public Dictionary<ValueKey, float> dictFloatValues = [];
    public Dictionary<ValueKey, double> dictDoubleValues = [];
    public Dictionary<LogKey, int> dictLog = [];
    public List<RoomKey> listLogRoom = [];
    public List<RelicKey> listLogRelic = [];
    public List<short> listLogUnit = [];
    public List<short> listLogHero = [];
    public List<short> listLogEquipment = [];
    public List<PlayerMonsterData> listSuccMonster = [];
    public List<PlayerAreaData> listSuccRoom = [];
    public List<PlayerMonsterData> listSaveMonster = [];
    public List<PlayerAreaData> listSaveRoom = [];
    public Dictionary<ValueKey, PlayerRebirthStoreData> dictRebirthStore = [];

    /// <summary>The task card chosen and not yet finished, as a 1 × 2 array (column, row).</summary>
    public int[,]? arrLastActionPoint;

    public ActionStoreKey eLastActionStoreItem = ActionStoreKey.eNone;

    /// <summary>-1 none, -2 the card turned into an ambush battle, -3 the chosen answer ended the event.</summary>
    public EventKey eLastActionEventKey = EventKey.eNone;

    public bool bFinishMonsterCompose;
    public List<short> listBanMonster = [];
    public List<short> listBanUnlockMonster = [];
    public List<RelicKey> listBanRelic = [];
    public List<RelicKey> listBanUnlockRelic = [];
    public List<RoomKey> listBanRoom = [];
    public List<RoomKey> listBanUnlockRoom = [];
    public ChallengeBattleKey eChallengeBatteKey = ChallengeBattleKey.eNone;
    public int nChallengeBattleDiff = -1;
    public BattleMode eBattleMode = BattleMode.eNormal;
    public Dictionary<BookKey, PlayerBookData> dictBook = [];
    public string strVersion = "";
    public Dictionary<long, PlayerPrisonerData> dictPrisoner = [];
    public string strAccountID = "";
    public List<TortureToolKey> listUnlockTortureTool = [];
    public Dictionary<long, PlayerTortureData> dictTorture = [];
    public List<TortureToolKey> listUseTortureTool = [];

    /// <summary>Older form of the torture experience, folded into <see cref="dictTortureEffect2"/>.</summary>
    public Dictionary<short, List<int>> dictTortureEffect = [];

    public List<short> listLogPrisoner = [];
    public List<short> listBanUnlockEquip = [];
    public List<SkillKey> listBanUnlockSkill = [];

    /// <summary>Attendance stamps, UTC "yyyyMMddHHmmss".</summary>
    public List<string> listAttend = [];

    public WorldKey eNowWorld = WorldKey.eNone;
    public Dictionary<WorldKey, int> dictLogWorld = [];
    public long uDLRoom;
    public List<EventKey> listUnlockEvent = [];
    public List<WorldKey> listUnlockWorld = [];
    public List<short> listUnlockUnitForEvent = [];
    public List<RoomKey> listUnlockRoomForEvent = [];

    // The carry-over sets are keyed by the records themselves, compared by identity. The tag's low four bits are 1
    // for "carried into the next run" and 0 for "kept in the container"; bits 4 to 7 hold the battle mode.
    public Dictionary<PlayerMonsterData, int> dictSaveMonster = new(ReferenceEqualityComparer.Instance);
    public Dictionary<PlayerAreaData, int> dictSaveRoom = new(ReferenceEqualityComparer.Instance);

    public List<int> listClearBossBattle = [];
    public Dictionary<short, List<TortureToolKey>> dictTortureEffect2 = [];
    public List<EventKey> listLogEvent = [];
    public List<EventKey> listBanEvent = [];
    public List<EventKey> listBanUnlockEvent = [];
    public List<SkillKey> listBanSkill = [];
    public List<SkillKey> listLogSkill = [];
    public Dictionary<int, float> dictNormalKill = [];
    public Dictionary<int, float> dictEliteKill = [];
    public List<long> listMWRein = [];
    public List<long> listMonCompose = [];
    public List<long> listRoomChange = [];
    public List<long> listRoomRein = [];

    /// <summary>A copy of the options' tree-map marks, shared with them after each save.</summary>
    public int[] aryPreSelectActionCardPos = new int[20];

    public List<RoomComponentKey> listLogRoomComponent = [];
    public List<HeroUpgradeKey> listLogHeroUpgradeCard = [];
    public List<DifficultType> listClearDifficultType = [];
    public bool bHPRated;
    public float fMWHPRate;
    public Dictionary<CustomDifficultKey, int> dictCustomDifficult = [];
    public List<short> listRushModeHeroGoddess = [];
    public List<short> listUnlockHeroSkin = [];

    /// <summary>The relics of the open relic bundle; none when no bundle is open.</summary>
    public List<RelicKey>? objBunchItems;

    public Dictionary<long, PlayerAreaData> dictRoomInventory = [];
    public MapKey eMapKey = MapKey.eNone;
    public Dictionary<UnitSkinKey, bool> dictUsedMWSkin = [];
    public Dictionary<MapKey, int> dictUsedMapDays = [];
    public List<ChallengeBattleKey> listChallengKey = [];
    public List<MapKey> listUnlockMap = [];
    public List<long> listMonsterIdFirstStarting = [];
    public Dictionary<int, float> dictBossKill = [];

    /// <summary>Every story talk played in any life; a map despite its name.</summary>
    public Dictionary<StoryTalkKey, PlayerStoryTalk> listTotalStoryClear = [];

    public Dictionary<StoryTalkKey, PlayerStoryTalk> dictNowLifeStoryClear = [];
    public List<long> listSelectInvadeUnit = [];
    public Dictionary<BasecampKey, PlayerInvadeCamp> dictInvadeCamp = [];
    public List<BasecampKey> listUnlockBaseCamp = [];
    public Dictionary<long, PlayerMonsterData> dictMonsterStory = [];
    public Dictionary<long, PlayerAreaData> dictAreaBlueprintStory = [];
    public StoryDailyProcess storyDailyProcess = new();
    public Dictionary<RoomKey, int> dictBuyCount_Room = [];
    public Dictionary<KeywordKey.Name, List<short>> dictSelectKeywordUnitList = [];
    public Dictionary<short, List<KeywordKey.Name>> dictUnlockKeyword = [];

    /// <summary>
    /// The demon king's current HP. The live record keeps it in the value store; any other record (a cloud copy
    /// being compared, say) answers with the HP it was saved with, so that its own run is judged by its own HP.
    /// </summary>
    public double dMWHP
    {
        get
        {
            if (ReferenceEquals(this, Kaldor.current))
            {
                return Kaldor.GetDouble(ValueKey.eMWHP);
            }
            return dictDoubleValues is not null && dictDoubleValues.TryGetValue(ValueKey.eMWHP, out double hp) ? hp : fMWHP;
        }
        set
        {
            if (ReferenceEquals(this, Kaldor.current))
            {
                Kaldor.SetDouble(ValueKey.eMWHP, value);
                return;
            }
            (dictDoubleValues ??= [])[ValueKey.eMWHP] = value;
        }
    }
}
