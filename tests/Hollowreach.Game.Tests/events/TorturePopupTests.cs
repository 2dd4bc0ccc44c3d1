using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.Events;
using Hollowreach.Game.State;
using Hollowreach.Game.Tests.Defence;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Events;

/// <summary>
/// The torture popup on the dungeon page with the shipped content. Hero 10001 (mental 60, grade 0) reacts normally to
/// pain (2 days, strength 20): one torture takes 20 mental, 10 a day, so breaking it takes 6 days; rush reckons
/// (0 - 2 × 4 + 11) × 10 = 30 days.
/// </summary>
public sealed class TorturePopupTests
{
    private const short Hero = 10001;
    private const short MonsterUnit = 1;
    private const TortureToolKey Tool = TortureToolKey.ePain;

    private static DefenceFixture Dungeon(int version = 300, BattleMode mode = BattleMode.eNormal) => new(() =>
    {
        Kaldor.current.eBattleMode = mode;
        Kaldor.dictCurrentBattleMon = Kaldor.GetDictBattleModeMon(mode);
        Kaldor.nPlayingVersion = version;
        Kaldor.nDay = 12;
    }, language: 2);

    private static PlayerMonsterData Monster(long uID)
    {
        var monster = new PlayerMonsterData { uID = uID, sID = MonsterUnit, nLevel = 1 };
        Kaldor.dictCurrentBattleMon[uID] = monster;
        return monster;
    }

    private static PlayerPrisonerData Prisoner(long uID, int max = 60)
    {
        var prisoner = new PlayerPrisonerData { uID = uID, sID = Hero, nMaxMental = max };
        Kaldor.current.dictPrisoner[uID] = prisoner;
        return prisoner;
    }

    // A running torture whose end day has come, in the running and the finished lists as the day change puts it.
    private static PlayerTortureData Finished(long uID, PlayerPrisonerData prisoner, PlayerMonsterData monster)
    {
        var data = new PlayerTortureData { uPrisonerID = prisoner.uID, uTortureMonsterID = monster.uID, eTortureKey = Tool };
        Assert.True(Kaldor.CreateNewPlayerTorture(data));
        data.nStartDay = 5;
        data.nEndDay = 12;
        Kaldor.current.dictTorture.Remove(data.uID);
        data.uID = uID;
        Kaldor.current.dictTorture[uID] = data;
        Kaldor.dictCompleteTorture[uID] = data.copy;
        return data;
    }

    private static PopupTorture OpenEnd(DefenceFixture f)
    {
        var popup = Assert.IsType<PopupTorture>(UIMgr.AddTopPage(PopupTorture.TemplateName));
        popup.InitEnd(Kaldor.dictCompleteTorture.First().Value);
        return popup;
    }

    private static float Gauge(PopupTorture popup) => popup.imgPrisonerMental!.FillAmount;

    private static Vector3 At(Image? image) => image!.Node.GetComponent<RectTransform>()!.LocalPosition;

    [Fact]
    public void TheTaskTreeShowsTwoTorturesEndingTogetherOneAfterTheOtherEachAppliedWhenShown()
    {
        using var f = Dungeon();
        var first = Prisoner(501);
        var second = Prisoner(502);
        Finished(1, first, Monster(901));
        Finished(2, second, Monster(902));

        f.Page.SettingUI(UIActionType.eActionCardTree, true, "", false, false, null, "", true);
        f.Host.RunFor(0.2f);
        var popup = Assert.Single(UIMgr.listPage.OfType<PopupTorture>());
        Assert.Equal(1L, popup.data!.uID);
        Assert.Equal((20, 0), (first.nDmgMental, second.nDmgMental));
        Assert.Equal([2L], Kaldor.dictCompleteTorture.Keys);
        Assert.Equal([2L], Kaldor.current.dictTorture.Keys);
        Assert.False(first.isTorture || Kaldor.GetPlayerMonster(901)!.isTorture, "the first torture's parties should be free once it is shown");
        Assert.Equal("Finish torture", popup.textPopupTitle!.Content);
        Assert.Equal(PopupTorture.EndFace, popup.imgConfirm!.Color);
        Assert.False(popup.goCalender!.ActiveSelf);
        // The hero's reaction to pain, known now.
        Assert.Equal("Normal", popup.textTortureDesc!.Content);
        Assert.Equal("tl_4", popup.imgEffect!.Sprite?.Name);

        popup.Confirm();
        Assert.Same(popup, Assert.Single(UIMgr.listPage.OfType<PopupTorture>()));
        Assert.Equal(2L, popup.data!.uID);
        Assert.Equal(20, second.nDmgMental);
        Assert.Empty(Kaldor.dictCompleteTorture);

        popup.Confirm();
        f.Host.Step();
        Assert.True(popup.IsAbsent, "the popup should close after the last finished torture");
        Assert.DoesNotContain(UIMgr.listPage.OfType<PopupTorture>(), p => !p.IsAbsent);
    }

    // Content 325 on, and every rush run, breaks the prisoner outright; before that a torture takes its damage.
    [Theory]
    [InlineData(325, BattleMode.eNormal, 0f)]
    [InlineData(300, BattleMode.eRush, 0f)]
    [InlineData(300, BattleMode.eNormal, 40f / 60f)]
    public void TheGaugeComesDownAThirdOfTenthsOfTheFallPerStrikeAndReachesTheFinalShareAfterTheLastHold(int version, BattleMode mode, float final)
    {
        using var f = Dungeon(version, mode);
        Finished(1, Prisoner(501), Monster(901));
        var popup = OpenEnd(f);
        Assert.Equal((1f, final), (popup.fDefMentalPer, popup.fCalcMentalPer));
        Assert.Equal(1f, Gauge(popup));
        float fall = 1f - final;

        for (int strike = 1; strike <= 3; strike++)
        {
            float expected = 1f - (0.3f * strike * fall);
            f.Host.RunUntil(() => Gauge(popup) < 1f - (0.3f * (strike - 1) * fall) - 0.01f, 600, $"strike {strike}");
            Assert.Equal(expected, Gauge(popup), 4);
        }
        // The third strike's hold of half a second still shows 90 % of the fall.
        f.Host.RunFor(0.4f);
        Assert.Equal(1f - (0.9f * fall), Gauge(popup), 4);
        f.Host.RunUntil(() => popup.crAtk is { IsRunning: false }, 120, "the strikes to end");
        Assert.Equal(final, Gauge(popup), 4);
        f.Host.RunUntil(() => popup.crHitPrisoner is { IsRunning: false }, 600, "the hits to end");
        Assert.Equal(Color.Red, popup.imgPrisoner!.Color);
    }

    [Fact]
    public void ConfirmingMidStrikeStopsBothSequencesAndTheNextTortureStartsFromTheHomePositions()
    {
        using var f = Dungeon(325);
        Finished(1, Prisoner(501), Monster(901));
        Finished(2, Prisoner(502), Monster(902));
        var popup = OpenEnd(f);
        Vector3 monsterHome = At(popup.imgTortureMonster), prisonerHome = At(popup.imgPrisoner);
        var (strikes, hits) = (popup.crAtk!, popup.crHitPrisoner!);
        // Into the first shake, the monster holding its first strike away from home.
        f.Host.RunUntil(() => At(popup.imgPrisoner) != prisonerHome, 600, "the first shake");
        Assert.NotEqual(monsterHome.X, At(popup.imgTortureMonster).X);

        popup.Confirm();
        Assert.False(strikes.IsRunning || hits.IsRunning, "the first torture's sequences should stop on confirming");
        Assert.Equal(2L, popup.data!.uID);
        Assert.True(popup.crAtk is { IsRunning: true } && popup.crHitPrisoner is { IsRunning: true });
        Assert.Equal(prisonerHome, At(popup.imgPrisoner));
        // The new lunge has taken its first step inside the confirmation: a hair off home at most.
        Assert.InRange(monsterHome.X - At(popup.imgTortureMonster).X, 0f, 0.1f);
        Assert.Equal(1f, Gauge(popup));
        // The new hits begin with their first white flash.
        Assert.Equal(Color.White, popup.imgPrisoner!.Color);
    }

    [Fact]
    public void TheShakeDrawsItsOffsetsFromTheSharedGenerator()
    {
        using var f = Dungeon();
        Finished(1, Prisoner(501), Monster(901));
        var popup = OpenEnd(f);
        Vector3 home = At(popup.imgPrisoner);
        GameRandom.Shared.SetSeed(4242);
        f.Host.RunUntil(() => At(popup.imgPrisoner) != home, 600, "the first shake");

        var replay = new SeededRandom(4242);
        Vector3 p;
        do
        {
            p = new Vector3(replay.Range(-1f, 1f), replay.Range(-1f, 1f), replay.Range(-1f, 1f));
        }
        while (p.LengthSquared() > 1f);
        Vector3 offset = At(popup.imgPrisoner) - home;
        Assert.Equal((p.X * 9f, p.Y * 9f, 0f), (offset.X, offset.Y, offset.Z));

        f.Host.RunUntil(() => popup.crHitPrisoner is { IsRunning: false }, 600, "the hits to end");
        Assert.Equal(home, At(popup.imgPrisoner));
        // Every later shake step drew too: the shared generator has moved well past the replay's first point.
        float next = GameRandom.Shared.Range(0f, 1f);
        var fresh = new SeededRandom(4242);
        Assert.NotEqual(fresh.Range(0f, 1f), next);
    }

    // The term a planned torture shows: the days to break it from content 325 on, the rush rule, else the tool's days;
    // unknown until the tool has been tried on the hero, except under the oldest rule.
    [Theory]
    [InlineData(325, BattleMode.eNormal, true, "D-6")]
    [InlineData(325, BattleMode.eNormal, false, "D-???")]
    [InlineData(300, BattleMode.eRush, true, "D-30")]
    [InlineData(300, BattleMode.eRush, false, "D-???")]
    [InlineData(300, BattleMode.eNormal, false, "D-2")]
    public void TheStartShowsTheTermByTheRunsRule(int version, BattleMode mode, bool tried, string term)
    {
        using var f = Dungeon(version, mode);
        if (tried)
        {
            Kaldor.current.dictTortureEffect2[Hero] = [Tool];
        }
        var popup = Assert.IsType<PopupTorture>(UIMgr.AddPage(PopupTorture.TemplateName));
        popup.InitStart(new PlayerTortureData { uPrisonerID = Prisoner(501).uID, uTortureMonsterID = Monster(901).uID, eTortureKey = Tool });
        Assert.Equal(term, popup.textDay!.Content);
        Assert.True(popup.goCalender!.ActiveSelf && popup.goSelect!.ActiveSelf);
        Assert.Equal(PopupTorture.StartFace, popup.imgConfirm!.Color);
        Assert.Equal("tl_" + (tried ? "4" : "0"), popup.imgEffect!.Sprite?.Name);
        string desc = popup.textTortureDesc!.Content;
        string tutorial = BData.GetStrings("ui_tuto_torture") + "\n";
        Assert.Equal(mode == BattleMode.eRush, desc.StartsWith(tutorial, StringComparison.Ordinal));
        Assert.Null(popup.crAtk);
    }

    [Fact]
    public void ConfirmingAStartSpendsOnePointAndAZeroDayTermEndsOnTheStartDay()
    {
        using var f = Dungeon(325);
        Kaldor.nAPDungeon = 3;
        // Five mental at ten a day: the term truncates to 0 days.
        var prisoner = Prisoner(501, max: 5);
        var monster = Monster(901);
        var popup = Assert.IsType<PopupTorture>(UIMgr.AddPage(PopupTorture.TemplateName));
        var data = new PlayerTortureData { uPrisonerID = prisoner.uID, uTortureMonsterID = monster.uID, eTortureKey = Tool };
        popup.InitStart(data);

        popup.Confirm();
        Assert.Equal(2, Kaldor.nAPDungeon);
        Assert.Equal((12, 12), (data.nStartDay, data.nEndDay));
        // Made under a new id (the day's step that follows takes the page on from there).
        Assert.Equal(1L, data.uID);
        f.Host.Step();
        Assert.True(popup.IsAbsent, "the popup should close once the torture is started");
    }

    [Fact]
    public void AStartThatCannotBeMadeSpendsNothingAndStaysOpenSoASecondPressSpendsNothingEither()
    {
        using var f = Dungeon(325);
        Kaldor.nAPDungeon = 3;
        var popup = Assert.IsType<PopupTorture>(UIMgr.AddPage(PopupTorture.TemplateName));
        popup.InitStart(new PlayerTortureData { uPrisonerID = Prisoner(501).uID, uTortureMonsterID = Monster(901).uID, eTortureKey = Tool });
        // The monster leaves the roster while the popup is open.
        Kaldor.dictCurrentBattleMon.Remove(901);

        popup.Confirm();
        popup.Confirm();
        f.Host.Step();
        Assert.Equal(3, Kaldor.nAPDungeon);
        Assert.Empty(Kaldor.current.dictTorture);
        Assert.False(popup.IsAbsent, "the popup should stay open when the torture could not be started");
    }

    [Fact]
    public void TheBackKeyClosesTheEndPopupAndLeavesTheTorturesNotShownWaiting()
    {
        using var f = Dungeon();
        Finished(1, Prisoner(501), Monster(901));
        Finished(2, Prisoner(502), Monster(902));
        var popup = OpenEnd(f);
        f.Host.RunFor(0.3f);
        f.Host.Back();
        f.Host.RunFor(0.2f);
        Assert.True(popup.IsAbsent);
        Assert.Equal([2L], Kaldor.dictCompleteTorture.Keys);
        Assert.True(f.Page.isFocusedMain);
    }
}
