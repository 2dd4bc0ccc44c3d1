using System.Diagnostics.CodeAnalysis;
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;

namespace Hollowreach.Game;

// Caches and collections derived from the save record; the rules empty and refill them.
public static partial class Kaldor
{
    /// <summary>Factors bought in the rebirth store.</summary>
    public static Dictionary<ValueKey, float> dictRebirthStoreFactor;

    /// <summary>Purchases per rebirth-store item.</summary>
    public static Dictionary<ValueKey, int> dictRebirthStoreTotalBuyCount;

    public static List<RelicKey> listAbsentRelic;
    public static List<EventKey> listAbsentEvent;
    public static List<short> listAbsentMonster;
    public static List<short> listAbsentMonsterForRush;
    public static List<RoomKey> listAbsentRoom;
    public static List<short> listAbsentEquipment;
    public static List<SkillKey> listAbsentSkill;

    /// <summary>Skills present on owned units.</summary>
    public static List<SkillKey> listHaveSkill;

    /// <summary>Keywords present on owned units.</summary>
    public static List<KeywordKey.Name> listHaveKeyword;

    /// <summary>Owned monsters per unit id.</summary>
    public static Dictionary<short, int> dictHaveUnit;

    public static Dictionary<short, int> dictHaveUnitNoTorturing;

    /// <summary>Built rooms per kind.</summary>
    public static Dictionary<RoomKey, int> dictHaveRoom;

    public static Dictionary<RoomKey, int> dictHaveRoomWithInventory;

    /// <summary>Tortures finished on the last day change.</summary>
    public static Dictionary<long, PlayerTortureData> dictCompleteTorture;

    /// <summary>The unlocked skins of each unit id, rebuilt with the rebirth-store factors.</summary>
    public static Dictionary<short, List<UnitSkinKey>> dictUnitSkin;

    /// <summary>Difficulty band index per step maximum, filled by the data tables.</summary>
    public static Dictionary<int, int> dictDifficultIdx;

    /// <summary>The battle areas of the current battle by area id.</summary>
    public static Dictionary<long, BattleAreaData> dictBattleArea;

    /// <summary>
    /// Per area id, the areas touching it, diagonals included; the battlefield set-up fills it from the defending
    /// side. Not the side's own neighbour table (<c>UnitCrowd.dictAdjacentArea</c>).
    /// </summary>
    public static Dictionary<long, List<long>> dictAdjacentArea;

    /// <summary>Rooms next to the altar.</summary>
    public static List<long> listAdjacentAlter;

    public static Dictionary<HeroUpgradeKey, int> dictHeroUpgradeCardCnt;

    /// <summary>The soul capacity each area's room adds, by area id; the global recomputation fills it.</summary>
    public static Dictionary<long, int> dictRoomSoul;

    /// <summary>Active hero-upgrade cards when <see cref="dictPlayerHeroUpgradeByCmd"/> was last built.</summary>
    public static int nPHUSaveCnt;

    public static Dictionary<HeroUpgradeCmd, List<HeroUpgradeKey>> dictPlayerHeroUpgradeByCmd;

    /// <summary>The demon king's active rebirth traits.</summary>
    public static List<MWRebirthKey> listMWRebirth;

    public static Dictionary<int, float> dictDifficultFactor;
    public static Dictionary<int, bool> dictDifficultCheck;
    public static Dictionary<int, LogKey> dictDiffToLog;
    public static Dictionary<BookKey, string> dictBookDesc;

    /// <summary>One scaled-time wait per duration, shared by every wait of that length.</summary>
    public static Dictionary<float, YieldWaiter> _dictSecondYielder;

    /// <summary>The same in real time.</summary>
    public static Dictionary<float, YieldWaiter> _dictRealSecondYielder;

    // Every cache starts empty; the class initialiser and every reset of the class-wide state run this.
    [MemberNotNull(
        nameof(dictRebirthStoreFactor), nameof(dictRebirthStoreTotalBuyCount), nameof(listAbsentRelic),
        nameof(listAbsentEvent), nameof(listAbsentMonster), nameof(listAbsentMonsterForRush), nameof(listAbsentRoom),
        nameof(listAbsentEquipment), nameof(listAbsentSkill), nameof(listHaveSkill), nameof(listHaveKeyword),
        nameof(dictHaveUnit), nameof(dictHaveUnitNoTorturing), nameof(dictHaveRoom),
        nameof(dictHaveRoomWithInventory), nameof(dictCompleteTorture), nameof(dictUnitSkin),
        nameof(dictDifficultIdx), nameof(dictBattleArea), nameof(dictAdjacentArea), nameof(listAdjacentAlter),
        nameof(dictHeroUpgradeCardCnt), nameof(dictRoomSoul), nameof(dictPlayerHeroUpgradeByCmd),
        nameof(listMWRebirth), nameof(dictDifficultFactor), nameof(dictDifficultCheck), nameof(dictDiffToLog),
        nameof(dictBookDesc), nameof(_dictSecondYielder), nameof(_dictRealSecondYielder))]
    private static void ResetCaches()
    {
        dictRebirthStoreFactor = new(new KaldorExtend.ValueKeyComparer());
        dictRebirthStoreTotalBuyCount = new(new KaldorExtend.ValueKeyComparer());
        listAbsentRelic = [];
        listAbsentEvent = [];
        listAbsentMonster = [];
        listAbsentMonsterForRush = [];
        listAbsentRoom = [];
        listAbsentEquipment = [];
        listAbsentSkill = [];
        listHaveSkill = [];
        listHaveKeyword = [];
        dictHaveUnit = [];
        dictHaveUnitNoTorturing = [];
        dictHaveRoom = [];
        dictHaveRoomWithInventory = [];
        dictCompleteTorture = [];
        dictUnitSkin = [];
        dictDifficultIdx = [];
        dictBattleArea = [];
        dictAdjacentArea = [];
        listAdjacentAlter = [];
        dictHeroUpgradeCardCnt = [];
        dictRoomSoul = [];
        nPHUSaveCnt = 0;
        dictPlayerHeroUpgradeByCmd = [];
        listMWRebirth = [];
        dictDifficultFactor = [];
        dictDifficultCheck = [];
        dictDiffToLog = [];
        dictBookDesc = [];
        _dictSecondYielder = [];
        _dictRealSecondYielder = [];
    }
}
