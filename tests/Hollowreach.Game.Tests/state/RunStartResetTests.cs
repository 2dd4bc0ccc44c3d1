/*
 * Starts a run over a finished one and checks that the state of the run is cleared while the
 * progress of the account stays. FinishedRun plants a telltale value under each key of the static
 * arrays, and the test walks the same arrays after RunStartFixture.Start, so a key added to an
 * array is both planted and checked. The game state is static in Kaldor, so the planting has to
 * come before the start and the fixture is disposed after the test.
 */
using CC;

namespace Hollowreach.Game.Tests.State;

public sealed class RunStartResetTests : IDisposable
{
    /// <summary>
    /// The seed only makes the draws repeatable. The assertion that depends on what was built reads
    /// the number of monsters instead of expecting a fixed one.
    /// </summary>
    private readonly RunStartFixture run = new(11);

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Planted as 9 and expected as 0, so a 0 after the start cannot be a value that was there all
    /// along.
    /// </summary>
    private static readonly ValueKey[] IntsTo0 =
    [
        ValueKey.eInvadeWinTime, ValueKey.eInvadeLastCampSID, ValueKey.eInvadeStartTime, ValueKey.eInvadeEndTime,
        ValueKey.eBuyUnitForStoryMode, ValueKey.eStoreBuyEgg, ValueKey.eStoreBuyMonCompose, ValueKey.eStoreBuyMWCompose,
        ValueKey.eStoreBuyBuild, ValueKey.eStoreBuyRoomModi, ValueKey.eStoreBuyMonModi, ValueKey.eStoreBuyRoomComponent,
        ValueKey.eStoreBuyEquipChange, ValueKey.eStoreBuyEquipPack, ValueKey.eStoreBuyRoomLvUp, ValueKey.eStoreBuyMonLvUp,
        ValueKey.eEventBuyRelic, ValueKey.eChangeUnitSkill, ValueKey.eExtract, ValueKey.eResearch, ValueKey.eSecretLab,
        ValueKey.eFatigue, ValueKey.eMWBonusComposeCount, ValueKey.eMakeFallenHeroGrade, ValueKey.eConsciousnessMonGrade,
        ValueKey.eBuyPrisonerByEvent, ValueKey.eBuyDreamByEvent, ValueKey.eEnterWorldTreeSeeding,
        ValueKey.eGetLockAngerStatueDays, ValueKey.eDecadenceCount, ValueKey.eAPDungeon, ValueKey.eAPEvent,
        ValueKey.eInfinityWave, ValueKey.eBossBattle, ValueKey.eSpecialBattle, ValueKey.eGeneralBattle,
    ];

    /// <summary>
    /// Held apart from IntsTo0 because these go through SetLong and GetLong. A key belongs in the
    /// array whose accessors match its stored type.
    /// </summary>
    private static readonly ValueKey[] LongsTo0 =
    [
        ValueKey.eBuyRoomForStoryMode, ValueKey.eEliteHeroKill, ValueKey.eNormalHeroKill, ValueKey.eEventPass,
        ValueKey.eMWRein, ValueKey.eRoomRein, ValueKey.eGetMonEquipment, ValueKey.eRoomChange, ValueKey.eMonsterCompose,
        ValueKey.eHarvestSoul, ValueKey.eKillHeroByMW, ValueKey.eKillHeroForGene, ValueKey.eKillStateVulnerableHero,
    ];

    private static readonly ValueKey[] FloatsTo0 =
    [
        ValueKey.eMonsterHP, ValueKey.eMonsterHPRate, ValueKey.eMonsterATK, ValueKey.eMonsterATKRate, ValueKey.eMonsterDEF,
        ValueKey.eMonsterDEFRate, ValueKey.eTrapDamage, ValueKey.eTrapDamageRate, ValueKey.eTrapBuffRate, ValueKey.eMWComposeBonusStat,
    ];

    private static readonly ValueKey[] FlagsOff =
        [ValueKey.eStartGeneralBattle, ValueKey.eStartSpecialBattle, ValueKey.eStartBossBattle, ValueKey.eShowChallengePopup];

    /// <summary>
    /// Mirror image of FlagsOff: planted as false, so the start itself has to switch them on.
    /// </summary>
    private static readonly ValueKey[] FlagsOn =
    [
        ValueKey.eScoreUnlimitFromIntMaximum, ValueKey.eUsingKillList, ValueKey.eApplyCustomDifficultExpToBeyondExp,
        ValueKey.eApplySpecialMosnterRoomGetAbleInGame,
    ];

    /// <summary>
    /// Only chosen log entries go back to 0. The log as a whole survives a start, as eDaysMaxDiff3
    /// shows below.
    /// </summary>
    private static readonly LogKey[] LogsTo0 =
        [LogKey.eChallengeEarthquakeRemoveRoom, LogKey.eNoMWRoomEnter, LogKey.eSpecialModiMonOneGame, LogKey.eSpecialModiRoomOneGame];

    // A finished run that set everything a start resets, on an account with progress of its own.
    private static void FinishedRun()
    {
        var save = Kaldor.current;
        // Turned off so that the later check of bActive proves the start turned it on.
        save.bActive = false;
        Array.ForEach(IntsTo0, key => Kaldor.SetInt(key, 9));
        Array.ForEach(LongsTo0, key => Kaldor.SetLong(key, 9L));
        Array.ForEach(FloatsTo0, key => Kaldor.SetFloat(key, 9f));
        Array.ForEach(FlagsOff, key => Kaldor.SetBool(key, true));
        Array.ForEach(FlagsOn, key => Kaldor.SetBool(key, false));
        Array.ForEach(LogsTo0, key => Kaldor.SetLog(key, 9));
        // Not part of IntsTo0 because its reset value is -1 and not 0.
        Kaldor.SetInt(ValueKey.eGetDragonEggDay, 40);
        Kaldor.SetLong(ValueKey.eMonsterUID, 500);
        Kaldor.SetBool(ValueKey.ePossibleTalkWithMiko, true);
        Kaldor.SetInt(ValueKey.eDiscovery_EvKingCurruptLabMain, 4);
        save.dictRelic[RelicKey.eNone + 1] = 2;
        save.dictTorture[3] = new PlayerTortureData { uID = 3 };
        save.dictPrisoner[3] = new PlayerPrisonerData { uID = 3 };
        save.listQuestFail.Add(QuestType.eSurvivalNoRest);
        save.listEvent.Add(EventKey.eNone + 1);
        save.dictBuyCount_Room[RoomKey.eHeal] = 2;
        save.dictInvadeCamp[(BasecampKey)1] = new PlayerInvadeCamp();
        save.listUnlockBaseCamp.Add((BasecampKey)1);
        save.arrLastActionPoint = new int[1, 2] { { 3, 4 } };
        save.eLastActionEventKey = EventKey.eNone + 1;
        save.bFinishMonsterCompose = true;
        // This list lives in the options and not in the save record, yet a start clears it too.
        Kaldor.option.listAlertStory.Add(StoryTalkKey.eNone + 1);
        // The account's own part.
        save.listBanMonster.Add(7);
        // Uses eNone + 2 where the owned relic above uses eNone + 1, so the unlocked relic that
        // must stay and the owned one that must go cannot be confused.
        save.listUnlockRelic.Add(RelicKey.eNone + 2);
        save.dictQuest[QuestType.eMonsterBatch] = 2;
        save.dictLog[LogKey.eDaysMaxDiff3] = 80;
        Kaldor.SetInt(ValueKey.eUserRebirthLv, 5);
        // Planted for the same demon king that RunStartFixture.Start plays, so a start that
        // rebuilt his rebirth record would lose the 1234.
        Kaldor.GetMWRebirthData(MawangKey.eMWTest).nRebirthExp = 1234;
    }

    [Fact]
    public void A_start_after_a_finished_run_resets_the_run_and_keeps_the_account()
    {
        FinishedRun();

        RunStartFixture.Start();

        // Read again after the start, so the assertions see the record that is current now,
        // whether or not it is the object FinishedRun filled.
        var save = Kaldor.current;
        // Assert.All runs through the whole array before it fails, and the message names each key
        // that was not reset.
        Assert.All(IntsTo0, key => Assert.True(Kaldor.GetInt(key) == 0, key.ToString()));
        Assert.All(LongsTo0, key => Assert.True(Kaldor.GetLong(key) == 0, key.ToString()));
        Assert.All(FloatsTo0, key => Assert.True(Kaldor.GetFloat(key) == 0f, key.ToString()));
        Assert.All(FlagsOff, key => Assert.False(Kaldor.GetBool(key), key.ToString()));
        Assert.All(FlagsOn, key => Assert.True(Kaldor.GetBool(key), key.ToString()));
        Assert.All(LogsTo0, key => Assert.Equal(0, Kaldor.GetLog(key)));
        Assert.Equal(-1, Kaldor.GetInt(ValueKey.eGetDragonEggDay));
        // The planted 500 must not carry over: the counter reads one more than the number of
        // monsters placed, so 5 for a start with four.
        Assert.Equal(1L + Kaldor.dictCurrentBattleMon.Count, Kaldor.GetLong(ValueKey.eMonsterUID));
        Assert.False(Kaldor.GetBool(ValueKey.ePossibleTalkWithMiko));
        Assert.Equal(0, Kaldor.GetInt(ValueKey.eDiscovery_EvKingCurruptLabMain));
        // Looks into the dictionary itself, since the entry has to be absent and not merely 0.
        Assert.False(save.dictIntValues.ContainsKey(ValueKey.ePossibleTalkWithMiko + 1));
        Assert.Empty(save.dictTorture);
        Assert.Empty(save.dictPrisoner);
        Assert.Empty(save.listQuestFail);
        Assert.Empty(save.listEvent);
        Assert.Empty(save.dictBuyCount_Room);
        Assert.Empty(save.dictInvadeCamp);
        Assert.Empty(save.listUnlockBaseCamp);
        Assert.Empty(Kaldor.option.listAlertStory);
        // Only the planted relic has to be gone; the dictionary may hold others after a start.
        Assert.DoesNotContain(RelicKey.eNone + 1, save.dictRelic.Keys);
        Assert.Equal((false, EventKey.eNone), (save.bFinishMonsterCompose, save.eLastActionEventKey));
        Assert.Null(save.arrLastActionPoint);
        Assert.True(save.bActive);

        // Compares the whole list, so the start may neither drop nor add a ban, while the unlocked
        // relics only have to contain the planted one.
        Assert.Equal([(short)7], save.listBanMonster);
        Assert.Contains(RelicKey.eNone + 2, save.listUnlockRelic);
        Assert.Equal(2, save.dictQuest[QuestType.eMonsterBatch]);
        Assert.Equal(80, Kaldor.GetLog(LogKey.eDaysMaxDiff3));
        Assert.Equal(5, Kaldor.GetInt(ValueKey.eUserRebirthLv));
        Assert.Equal(1234, Kaldor.GetMWRebirthData(MawangKey.eMWTest).nRebirthExp);
    }
}
