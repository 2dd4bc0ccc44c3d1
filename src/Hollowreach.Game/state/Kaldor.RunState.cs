using System.Diagnostics.CodeAnalysis;
using CC;

namespace Hollowreach.Game;

// The working state of the running run that the pages share, and that of story mode.
public static partial class Kaldor
{
    public static TaskKey eBattleType;
    public static UIActionType eDungeonUIType;

    /// <summary>Total purchases of the items of the unlocked rebirth-store packs, shown by the rebirth store.</summary>
    public static int nTotalPackOpen;

    public static List<ItemType> listBattleReward;

    /// <summary>Queued card-selector commands: a card command name and a count joined by a comma.</summary>
    public static List<string> listCardSelector;

    /// <summary>Rooms waiting to be placed in the dungeon.</summary>
    public static List<PlayerAreaData> listDungeonSetData;

    public static List<PlayerRoomComponentData> listRoomComponentSetData;
    public static bool bDungeonSetToMonSet;
    public static bool bKeywordSet;

    /// <summary>An equipment piece held between two steps of a choice.</summary>
    public static PlayerEquipmentData? dataTempEquipment;

    public static List<MessageContent> listWaitMessage;

    /// <summary>The dungeon scene is being entered from the title.</summary>
    public static bool bLoadDefence;

    public static bool bPageTitleRefresh;

    /// <summary>The highest single damage dealt in the current battle.</summary>
    public static double fHighestDmg;

    /// <summary>The day's notoriety, set when the dungeon page sets up a day.</summary>
    public static int nTotalNotoriety;

    /// <summary>The most heroes created for one battle, set with the day's notoriety.</summary>
    public static int nMaxHeroCreate;

    public static double fHeroHealth;
    public static double fHeroAttack;
    public static double fHeroSpeed;

    /// <summary>Content version of the running run; -1 until a run says otherwise.</summary>
    public static int nPlayingVersion;

    /// <summary>Content version of the application, set by the title scene.</summary>
    public static int nNowVersion;

    /// <summary>Build text of the application, set by the title scene.</summary>
    public static string? strVersion;

    /// <summary>When the next attendance reward opens.</summary>
    public static DateTime dateTargetAttendTime;

    /// <summary>Working copy of the day, written by the day setter with the record and the preference.</summary>
    public static int nRefDay;

    /// <summary>Working copy of the gold, written by the gold setter.</summary>
    public static long nRefGold;

    /// <summary>Working copy of the souls, written by the soul setter.</summary>
    public static long uRefSoul;

    /// <summary>The day text of the top bar.</summary>
    public static string? strDay;

    /// <summary>A story-mode message waiting for the dungeon page; emptied once shown.</summary>
    public static string strTalkPossible;

    /// <summary>Cache of the difficulty level; -1 until it has been read from the value store.</summary>
    public static int _nRefDifficult;

    /// <summary>Mini cards show their skill details by default.</summary>
    public static bool isOnSkillRef;

    /// <summary>Built rooms per room type, recounted by the run rules.</summary>
    public static int[] arrRoomCount;

    // Story mode.

    /// <summary>Unit id of the story hero Lunar.</summary>
    public static short sLunarID;

    public static List<PlayerMonsterData> listData_StoryStore_Unit;
    public static List<PlayerAreaData> listData_StoryStore_Room;

    /// <summary>Base camps open to invasion today.</summary>
    public static List<BasecampData> listData_StoryInavde_BaseCamp;

    /// <summary>The camp of the current invasion battle.</summary>
    public static PlayerInvadeCamp? dataInvadeBattleBaseCamp;

    /// <summary>Newly unlocked camps still to be announced.</summary>
    public static List<BasecampKey> listUnlockBaseCampLog;

    /// <summary>Share by which a camp's temporary notoriety falls each story day.</summary>
    public static float fTempNotorietyDecreaseRate;

    public const int nStoryExcuteDefenceValue = 5;

    public static float nTotalNotorietyCamp;
    public static float nTotalNotorietyCampView;
    public static bool bStoryModeDefenceReady;

    // Start values; the class initialiser and every reset of the class-wide state run this.
    [MemberNotNull(
        nameof(listBattleReward), nameof(listCardSelector), nameof(listDungeonSetData),
        nameof(listRoomComponentSetData), nameof(listWaitMessage), nameof(strTalkPossible), nameof(arrRoomCount),
        nameof(listData_StoryStore_Unit), nameof(listData_StoryStore_Room), nameof(listData_StoryInavde_BaseCamp),
        nameof(listUnlockBaseCampLog))]
    private static void ResetRunState()
    {
        eBattleType = TaskKey.eNone;
        eDungeonUIType = UIActionType.eActionCardTree;
        nTotalPackOpen = 0;
        listBattleReward = [];
        listCardSelector = [];
        listDungeonSetData = [];
        listRoomComponentSetData = [];
        bDungeonSetToMonSet = false;
        bKeywordSet = false;
        dataTempEquipment = null;
        listWaitMessage = [];
        bLoadDefence = false;
        bPageTitleRefresh = false;
        fHighestDmg = 0d;
        nTotalNotoriety = 1;
        nMaxHeroCreate = 1;
        fHeroHealth = 1d;
        fHeroAttack = 1d;
        fHeroSpeed = 1d;
        nPlayingVersion = -1;
        nNowVersion = 0;
        strVersion = null;
        dateTargetAttendTime = DateTime.MinValue;
        nRefDay = 0;
        nRefGold = 0;
        uRefSoul = 0;
        strDay = null;
        strTalkPossible = "";
        _nRefDifficult = -1;
        isOnSkillRef = false;
        arrRoomCount = new int[4];
        sLunarID = 30001;
        listData_StoryStore_Unit = [];
        listData_StoryStore_Room = [];
        listData_StoryInavde_BaseCamp = [];
        dataInvadeBattleBaseCamp = null;
        listUnlockBaseCampLog = [];
        fTempNotorietyDecreaseRate = 0.1f;
        nTotalNotorietyCamp = 1f;
        nTotalNotorietyCampView = 1f;
        bStoryModeDefenceReady = false;
    }
}
