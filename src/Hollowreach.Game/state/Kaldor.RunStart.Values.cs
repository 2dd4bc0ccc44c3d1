/*
 * Puts the value store back to the numbers a new run starts from. The keys are grouped in tables
 * by stored type and start value, and ResetRunValues walks each table with the setter of that type
 * before it assigns the difficulty. Rebirth calls it before the dungeon and goods are built,
 * because later steps of the start write over or add to some of these values. A new per-run key
 * belongs in the table whose type matches the way the key is read, since the store keeps bools,
 * ints, floats and longs apart.
 */
using CC;

namespace Hollowreach.Game;

// The values of the value store that belong to one run, and what a new run starts them at.
public static partial class Kaldor
{
    private static readonly ValueKey[] aryRunUidCounters =
        [ValueKey.eMonsterUID, ValueKey.eBluePrintUID, ValueKey.eHeroUpgradeUID, ValueKey.ePrisonerUID, ValueKey.eTortureUID];

    private static readonly ValueKey[] aryRunInvadeTimes =
        [ValueKey.eInvadeWinTime, ValueKey.eInvadeLastCampSID, ValueKey.eInvadeStartTime, ValueKey.eInvadeEndTime];

    private static readonly ValueKey[] aryRunFlagsOff =
        [ValueKey.eStartGeneralBattle, ValueKey.eStartSpecialBattle, ValueKey.eStartBossBattle, ValueKey.eShowChallengePopup];

    // Rules a run started under the current version plays by; older runs keep what they began with.
    private static readonly ValueKey[] aryRunFlagsOn =
    [
        ValueKey.eScoreUnlimitFromIntMaximum, ValueKey.eUsingKillList, ValueKey.eApplyCustomDifficultExpToBeyondExp,
        ValueKey.eApplySpecialMosnterRoomGetAbleInGame,
    ];

    /// <summary>
    /// Zero is not the gold a run opens with: GrantStartingGoods assigns nGold later, 100 in story
    /// mode and 100 plus the rebirth store's additions otherwise.
    /// </summary>
    private static readonly ValueKey[] aryRunLongCounters =
    [
        ValueKey.eBuyRoomForStoryMode, ValueKey.eGold, ValueKey.eEliteHeroKill, ValueKey.eNormalHeroKill, ValueKey.eEventPass,
        ValueKey.eMWRein, ValueKey.eRoomRein, ValueKey.eGetMonEquipment, ValueKey.eRoomChange, ValueKey.eMonsterCompose,
    ];

    /// <summary>
    /// Rebirth fills eBeginRoom and eBeginMonster once the dungeon and goods stand. The room count
    /// grows by 1 per room, so without this zero it would carry on from the last run's total; the
    /// monster count is simply overwritten.
    /// </summary>
    private static readonly ValueKey[] aryRunIntCounters =
    [
        ValueKey.eStoreBuyEgg, ValueKey.eStoreBuyMonCompose, ValueKey.eStoreBuyMWCompose, ValueKey.eStoreBuyBuild,
        ValueKey.eStoreBuyRoomModi, ValueKey.eStoreBuyMonModi, ValueKey.eStoreBuyRoomComponent, ValueKey.eStoreBuyEquipChange,
        ValueKey.eStoreBuyEquipPack, ValueKey.eStoreBuyRoomLvUp, ValueKey.eStoreBuyMonLvUp, ValueKey.eEventBuyRelic,
        ValueKey.eChangeUnitSkill,
        ValueKey.eExtract, ValueKey.eResearch, ValueKey.eSecretLab, ValueKey.eFatigue, ValueKey.eBeginRoom,
        ValueKey.eBeginMonster, ValueKey.eMWBonusComposeCount,
    ];

    private static readonly ValueKey[] aryRunFloatBonuses =
    [
        ValueKey.eMonsterHP, ValueKey.eMonsterHPRate, ValueKey.eMonsterATK, ValueKey.eMonsterATKRate, ValueKey.eMonsterDEF,
        ValueKey.eMonsterDEFRate, ValueKey.eTrapDamage, ValueKey.eTrapDamageRate, ValueKey.eTrapBuffRate,
        ValueKey.eMWComposeBonusStat,
    ];

    private static readonly ValueKey[] aryRunIntTallies =
    [
        ValueKey.eMakeFallenHeroGrade, ValueKey.eConsciousnessMonGrade, ValueKey.eBuyPrisonerByEvent,
        ValueKey.eBuyDreamByEvent, ValueKey.eEnterWorldTreeSeeding, ValueKey.eGetLockAngerStatueDays,
        ValueKey.eDecadenceCount, ValueKey.eAPDungeon, ValueKey.eAPEvent, ValueKey.eInfinityWave,
    ];

    private static readonly ValueKey[] aryRunLongTallies =
        [ValueKey.eHarvestSoul, ValueKey.eKillHeroByMW, ValueKey.eKillHeroForGene, ValueKey.eKillStateVulnerableHero];

    private static readonly LogKey[] aryRunLogs =
    [
        LogKey.eChallengeEarthquakeRemoveRoom, LogKey.eNoMWRoomEnter, LogKey.eSpecialModiMonOneGame,
        LogKey.eSpecialModiRoomOneGame,
    ];

    /// <summary>The day a dragon egg was taken; none yet.</summary>
    private const int NoDragonEggDay = -1;

    // Every value below is set, not removed: the store never loses an entry.
    private static void ResetRunValues(int nDiffi)
    {
        // Counting starts at 1, above the uID 0 that SetStartData gives the demon king.
        SetAll(aryRunUidCounters, key => SetLong(key, 1L));
        SetAll(aryRunInvadeTimes, key => SetInt(key, 0));
        SetAll(aryRunFlagsOff, key => SetBool(key, false));
        SetAll(aryRunFlagsOn, key => SetBool(key, true));
        // Stored as an int, unlike eBuyRoomForStoryMode among the long counters, so it cannot join
        // that table.
        SetInt(ValueKey.eBuyUnitForStoryMode, 0);
        SetAll(aryRunLongCounters, key => SetLong(key, 0L));
        SetAll(aryRunIntCounters, key => SetInt(key, 0));
        // The rates start at 0 like the flat bonuses, not at 1.
        SetAll(aryRunFloatBonuses, key => SetFloat(key, 0f));
        SetAll(aryRunIntTallies, key => SetInt(key, 0));
        // Day 0 is a real day, the first of a run outside story mode, so 0 could not mean "none
        // yet".
        SetInt(ValueKey.eGetDragonEggDay, NoDragonEggDay);
        SetAll(aryRunLongTallies, key => SetLong(key, 0L));
        foreach (LogKey log in aryRunLogs)
        {
            SetLog(log, 0);
        }
        // The cached level of the previous run is dropped before the new one is assigned.
        _nRefDifficult = -1;
        nDifficult = nDiffi;
    }

    private static void SetAll(ValueKey[] keys, Action<ValueKey> set)
    {
        foreach (ValueKey key in keys)
        {
            set(key);
        }
    }
}
