/*
 * Keeps the choices made on one screen of the page until a later step reads them, as plain mutable
 * fields with no checks of their own. The collections created here start empty, while the nullable
 * ones stay null until assigned, so readers must tell "not set" from "nothing chosen". Nothing
 * here resets a value, so code that starts a new choice has to clear what the previous one left.
 */
using CC;

namespace Hollowreach.Game.Defence;

// What the event, selector and reward screens and the dungeon, roster, store and prisoner screens have chosen so far.
// The screens give these their meaning; the day's step reads them.
public sealed partial class pageDefence
{
    // Events, selectors and rewards.
    public EventData? dataActionEvent;
    public List<string> listAfterEventCmd = [];
    public EventKey[]? aryNextEventKeys;
    public EventKey eNextEventKey = EventKey.eNone;
    /// <summary>
    /// Starts at -1, so a stored 0 stays distinct from the untouched state.
    /// </summary>
    public int nTempEventSuccess = -1;
    public bool isInitEvent;
    public bool bAfterCmdIsNotAction;
    public List<List<RelicKey>> listTreasureBunch = [];
    public List<Dictionary<HeroUpgradeKey, int>> listHeroUpgradeBunch = [];
    public bool bInitBattleReward;
    public CardCmd eBunchType = CardCmd.eBattleReward;
    public Dictionary<HeroUpgradeKey, int>? dictBunchHeroUpgrade;
    public List<RelicKey>? listBunchRelic;
    public int nBunchCount;
    public ItemType eLastSelectBattleRewardType = ItemType.eNone;
    public int nResultTouch, nBattleResultRewardPrisonerCount;
    public float fPrevNotoriety, fNextNotoriety, fNotorieyInc, fNotorietyRatio;
    public List<short> listTempPrisoner = [];
    public bool bFullPrison;
    public DicKinds eFreeSelectKind = DicKinds.eNone;
    /// <summary>
    /// Ids and enum keys are boxed here and must be unboxed as exactly the type that was stored.
    /// </summary>
    public List<object>? listobjFreeSelectItem;

    // Selections of the dungeon, roster, store and prisoner screens.
    public List<PlayerMonsterData> listComposeMon = [];
    public List<long> listSaleMonsterUID = [];
    public List<long> listSaleEquipmentUID = [];
    public List<PlayerMonsterData> dataEquipChangeMonster = [];
    public Dictionary<long, PlayerMonsterData> dictSelectDarkDealerItemMonster = [];
    /// <summary>
    /// A dictionary despite its name, so each long key holds one prisoner.
    /// </summary>
    public Dictionary<long, PlayerPrisonerData> listSelectDarkDealerItemPrisoner = [];
    public bool bDarkDealerPossible;
    public CardCmd eNowDarkDealerAction;
    public PlayerTortureData? dataTempTorture;
    public int nTortureProcessIdx;
    public HeroUpgradeKey eHeroUpgradeKey;
    public List<RoomExchangeData> listExchangeInfo = [];
    public PlayerMonsterData? dataSkillCngMon, dataChoiceMon;
    public List<PlayerMonsterData>? listChoiceMaterial;
    public RoomKey eSpecialModiMain;
    public PlayerAreaData? dataDungeonChn, dataDungeonUpg, dataDungeonSet;
    public long uBuildAreaUID, uRoomComponentSetUID;
    public long uLastBuyPrice = -1;
    public List<PlayerMonsterData> listNonLocPlayerMon = [];
    public List<PlayerMonsterData> listUnLocationMonsters = [];
    public int nSelectBatchMonsterPos = -1;
    public long nSelectBatchMonsterUID;
    /// <summary>
    /// In a story run, DarkStoreBuyEnd adds a day before NextScene(true) only if
    /// bDoingDarkDealerForStoryMode is set; otherwise it calls NextScene(false).
    /// </summary>
    public bool isBuyForStoreMode, isBuyStoreStoreUnit, bDoingDarkDealerForStoryMode;
    /// <summary>
    /// SetDungeonAction raises this in rush runs only, together with the remaining-points skip
    /// message.
    /// </summary>
    public bool bSkipDungeon;
}
