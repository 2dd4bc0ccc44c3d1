/*
 * Exercises the dungeon page as a running scene: its frame loop, labels, speed list, refresh
 * flags, saving, volumes, start-up and input switch. Most tests put static state on Kaldor in
 * place, let DefenceFixture build the page, step the host and read the page or Kaldor again. State
 * that the page reads while starting has to be set in the fixture's beforeScene callback, because
 * by the time the constructor returns the start has already run. Values changed afterwards test
 * the per-frame work instead.
 */
using System.Numerics;
using CC;
using Hollowreach.Engine.Platform;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Defence;

public class DefencePageTests
{
    /// <summary>
    /// The item adds 3 just before the closing 0, so the other entries keep their order in both
    /// lists.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { 0.5f, 1f, 2f, 3f, 0f })]
    [InlineData(false, new[] { 0.5f, 1f, 2f, 0f })]
    public void TheBattleSpeedsOfferTripleSpeedOnlyWithItsRebirthStoreItem(bool bought, float[] speeds)
    {
        using var f = new DefenceFixture(() =>
        {
            // The purchase count has to be in place before the scene is built, hence the callback.
            if (bought)
            {
                Kaldor.dictRebirthStoreTotalBuyCount[ValueKey.eBattleSpeedx3] = 1;
            }
        });
        Assert.Equal(speeds, f.Page.listAttackSpd);
    }

    [Fact]
    public void TheFixedLabelsShowTheirTextsInThePlayersLanguage()
    {
        using var f = new DefenceFixture(language: 0);
        var p = f.Page;
        var labels = new (Text? Text, string Id)[]
        {
            (p.textBattleReward, "UI0362"), (p.textCardSkip, "UI0100"), (p.textEquipChangeNext, "UI0100"), (p.textCardSelect, "UI0101"),
            (p.txtMonsterComposeConfirm, "UI0101"), (p.textAutoBatch, "UI0209"), (p.textReBatch, "UI0208"), (p.textBatchConfirm, "UI0024"),
            (p.textSkillCng, "UI0160"), (p.textAutoAtkDesc, "UI0259"), (p.textSkillCngBack, "UI0203"), (p.textExchangeRoom, "UI0304"),
            (p.textBattleResultMon, "ui_levelup_mon"), (p.textBattleResultInvadeLevelupDesc, "ui_levelup_mon"),
            (p.textBattleResultRoom, "ui_levelup_room"), (p.textBattleResultRelicGet, "UI0332"), (p.txtBattleResultTitle, "UI0018"),
            (p.textSetRoomComponent, "UI0158"), (p.textBunchGainAll, "ui_gain_all"), (p.textInvadePreviewInvade, "ui_invade"),
            (p.textInvadePreviewGiveup, "UI0142"),
        };
        foreach (var (text, id) in labels)
        {
            // Guards the next check: if the table gave back the id itself, a label showing a raw
            // id would pass as translated.
            Assert.NotEqual(id, BData.GetStrings(id));
            Assert.True(BData.GetStrings(id) == text!.Content, $"{text.Node.Name} shows '{text.Content}', not the text of {id}");
        }
    }

    [Fact]
    public void TheGlowClockRestartsEveryTwoThirdsOfASecondAndDrivesTheTreeAndMiniMapGlows()
    {
        using var f = new DefenceFixture();
        Kaldor.eDungeonUIType = UIActionType.eActionCardTree;
        f.Page.dataUIMiniMap!.Node.SetActive(true);
        // One frame adds 0.025 (1/60 s at one and a half times speed), so 0.475 becomes exactly
        // 0.5, where the two glow values are checked.
        Kaldor.fCardClickTime = 0.475f;
        f.Host.Step();
        Assert.Equal(0.5f, Kaldor.fCardClickTime, 4);
        Assert.Equal(1.26f, Kaldor.fActionCardGlow, 4);
        Assert.Equal(1.2f, Kaldor.fMiniMapGlow, 4);

        // The clock restarts at the frame after it reaches 1, every 40 frames of 1/60 s.
        var restarts = new List<int>();
        float last = Kaldor.fCardClickTime;
        for (int frame = 0; frame < 130; frame++)
        {
            f.Host.Step();
            if (Kaldor.fCardClickTime < last)
            {
                restarts.Add(frame);
                Assert.Equal(0.025f, Kaldor.fCardClickTime, 4);
            }
            last = Kaldor.fCardClickTime;
        }
        // From 0.5 the clock needs 20 frames to reach 1 and restarts on the next, then again every
        // 40 frames. That puts restarts near frames 20, 60 and 100, and a fourth would fall beyond
        // the 130 watched.
        Assert.Equal(3, restarts.Count);
        // A gap of 41 is allowed because the summed float steps may land just short of 1 and need
        // one more frame.
        Assert.All(restarts.Zip(restarts.Skip(1), (a, b) => b - a), gap => Assert.InRange(gap, 40, 41));
    }

    /// <summary>
    /// Both time scales must give the same run, which shows that stopping the game does not stop
    /// the banner.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void TheWorldBannerUnrollsHoldsAndSlidesUpOnTheUnscaledClock(float timeScale)
    {
        using var f = new DefenceFixture();
        var banner = f.Page.rtTopWorld!;
        f.Host.Runtime.Clock.TimeScale = timeScale;
        f.Page.bShowTopWorldDesc = true;
        var seen = new List<(float T, float ScaleX, float Y)>();
        int frames = f.Host.RunUntil(() =>
        {
            seen.Add((f.Page.fShowTopWorldDescTime, banner.LocalScale.X, banner.AnchoredPosition.Y));
            return !f.Page.bShowTopWorldDesc;
        }, 400, "the banner to end");
        // The banner's clock does not run at one rate. The stretch from 1 to 2 takes about 15
        // frames and the one from 3.5 to its end about 20, while the remaining 2.5 units pass in
        // real seconds: 2.5 s + 35/60 s is about 3.08 s.
        Assert.InRange(frames / 60f, 3.05f, 3.15f);
        var unroll = seen.Where(s => s.T > 1f && s.T <= 2f).ToList();
        Assert.InRange(unroll.Count, 14, 16);
        Assert.All(unroll, s => Assert.Equal(s.T - 1f, s.ScaleX, 4));
        var slide = seen.Where(s => s.T > 3.5f).ToList();
        Assert.InRange(slide.Count, 19, 21);
        // The slide starts at -200 and covers 240 units, so it ends at 40, as the last sample
        // confirms.
        Assert.All(slide, s => Assert.Equal(-200f + (240f * Hollowreach.Engine.Core.Easing.Evaluate(Hollowreach.Engine.Core.EaseType.OutQuint, s.T - 3.5f)), s.Y, 2));
        Assert.Equal(40f, slide[^1].Y, 3);
        Assert.Equal(0f, f.Page.fShowTopWorldDescTime);
    }

    [Theory]
    [InlineData(UIActionType.eBattle, true, 10)]
    [InlineData(UIActionType.eBattle, false, 0)]
    [InlineData(UIActionType.eActionCardTree, true, 0)]
    [InlineData(UIActionType.eMonsterSet, true, 0)]
    public void TheBattleIsSteppedOnceAFrameOnlyInBattleModeWithTheBattlePanelShown(UIActionType mode, bool panelShown, int steps)
    {
        using var f = new DefenceFixture();
        Kaldor.eDungeonUIType = mode;
        f.Page.dataUIBattle!.Node.SetActive(panelShown);
        // The counter may already have moved while the scene was entered, so the test compares the
        // difference over ten frames.
        int before = f.Page.nBattleFramesRun;
        f.Host.RunFrames(10);
        Assert.Equal(steps, f.Page.nBattleFramesRun - before);
    }

    /// <summary>
    /// An unfocused page still runs its frame, but skips the battle. The popup takes the focus, and
    /// closing it must give the focus back.
    /// </summary>
    [Fact]
    public void APopupOnTopFreezesTheBattleAndTheBackKeyWhileTheGlowAndTheBannerGoOn()
    {
        using var f = new DefenceFixture();
        Kaldor.eDungeonUIType = UIActionType.eBattle;
        f.Page.dataUIBattle!.Node.SetActive(true);
        var popup = UIMgr.SetMsg("over the battle", true, true, "", false)!;
        f.Host.Step();
        Assert.False(f.Page.isFocusedMain);
        int battle = f.Page.nBattleFramesRun;
        f.Page.bShowTopWorldDesc = true;
        float glow = Kaldor.fCardClickTime;
        f.Host.RunFrames(12);
        Assert.Equal(battle, f.Page.nBattleFramesRun);
        // Twelve frames move the glow clock by 0.3 of its cycle, too little to come round to the
        // starting value. The banner's clock gains 12/60 = 0.2 s in the same time.
        Assert.NotEqual(glow, Kaldor.fCardClickTime);
        Assert.Equal(0.2f, f.Page.fShowTopWorldDescTime, 3);

        // The back key reaches the popup only: it closes, and the page has the focus and the battle again.
        f.Host.Back();
        f.Host.RunFrames(2);
        Assert.DoesNotContain(popup, UIMgr.listPage);
        Assert.True(f.Page.isFocusedMain);
        battle = f.Page.nBattleFramesRun;
        f.Host.RunFrames(3);
        Assert.Equal(battle + 3, f.Page.nBattleFramesRun);
    }

    [Fact]
    public void RefreshFlagsAreServedOnceAndCleared()
    {
        using var f = new DefenceFixture();
        Assert.False(f.Page.isRefreshHaveRoom, "the page did not count the rooms on its first frame");
        // Stale counts and skills that only the refreshes themselves put right.
        Kaldor.dictHaveRoom[CC.RoomKey.eDarkRoad] = 99;
        // An id of -99 is planted so that clearing the flag is not enough to pass; the skill list
        // has to be built anew to lose it.
        Kaldor.listHaveSkill.Add((CC.SkillKey)(-99));
        f.Page.isRefreshHaveRoom = true;
        f.Page.bRefreshHaveUnitsSkill = true;
        f.Page.bRefreshTopbar = true;
        f.Host.Step();
        // One frame serves all three flags together.
        Assert.False(f.Page.isRefreshHaveRoom || f.Page.bRefreshHaveUnitsSkill || f.Page.bRefreshTopbar);
        Assert.False(Kaldor.dictHaveRoom.ContainsKey(CC.RoomKey.eDarkRoad), "the rooms were not counted again");
        Assert.DoesNotContain((CC.SkillKey)(-99), Kaldor.listHaveSkill);
    }

    [Fact]
    public void LeavingTheSceneStopsEveryLoopThePageStarted()
    {
        using var f = new DefenceFixture();
        // The fade keeps the screen dark long enough for the hook to be waiting still when the
        // scene is left three frames later.
        Shutter.single!.Fade("", 0f, 1f, 1f);
        int called = 0;
        f.Page.HookOnFade(() => called++);
        f.Host.RunFrames(3);
        // Copied to a list, because leaving the scene empties the page's set and the loop itself
        // is examined afterwards.
        var loops = f.Page.hsLoopWorkSet.ToList();
        Assert.Single(loops);
        Assert.True(loops[0].IsRunning);

        var old = f.Page;
        f.Reload();
        Assert.Empty(old.hsLoopWorkSet);
        Assert.False(loops[0].IsRunning);
        // Two seconds go past the moment at which the hook would have run, so a loop that survived
        // would show in the count.
        f.Host.RunFor(2f);
        Assert.Equal(0, called);
    }

    /// <summary>
    /// The game data is written by each of the two calls, the options only when bOptionChanged is
    /// set. The first call therefore leaves the stored options text as it was, although the volume
    /// in memory has changed.
    /// </summary>
    [Fact]
    public void SaveDataWritesTheOptionsOnlyWhileTheyChangedAndClearsTheMark()
    {
        using var f = new DefenceFixture();
        var prefs = f.Host.Runtime.Preferences;
        string Options() => prefs.GetString(SaveManager.optionKey, "");
        string before = Options();
        Kaldor.option.fBgmVolume = 0.25f;
        Kaldor.nDay = 7;
        f.Page.SaveData();
        Assert.True(prefs.HasKey(SaveManager.dataKey));
        // Decoding the stored text proves that the new day reached the preferences, not just that
        // some entry exists.
        Assert.Equal(7, SaveCodec.SaveFromBytes(SaveCodec.FromText(prefs.GetString(SaveManager.dataKey, ""))).nDay);
        Assert.Equal(before, Options());

        Kaldor.bOptionChanged = true;
        f.Page.SaveData();
        Assert.False(Kaldor.bOptionChanged);
        Assert.NotEqual(before, Options());
        Assert.Equal(0.25f, SaveCodec.OptionFromBytes(SaveCodec.FromText(Options())).fBgmVolume);
    }

    [Fact]
    public void ThePlayersTakeTheOptionVolumesOrNoneWhileMutedAndFollowTheOptionsPage()
    {
        using var f = new DefenceFixture();
        Kaldor.option.fBgmVolume = 0.4f;
        Kaldor.option.fEffectVolume = 0.7f;
        Kaldor.option.bMute = true;
        // Mute leaves the option volumes untouched and only silences the players, so unmuting
        // brings 0.4 and 0.7 back.
        f.Page.SetOptionValue();
        Assert.Equal((0f, 0f), (f.Page.aBgmAudio!.Volume, f.Page.aEffectAudio!.Volume));
        Kaldor.option.bMute = false;
        f.Page.SetOptionValue();
        Assert.Equal((0.4f, 0.7f), (f.Page.aBgmAudio.Volume, f.Page.aEffectAudio.Volume));

        var options = (pageOption)UIMgr.AddTopPage("PopupOption", false)!;
        f.Host.Step();
        // SetOptionValue is not called again here: moving a slider has to reach the page's players
        // by itself.
        options.sliderMusic!.Value = 0.3f;
        options.sliderEffect!.Value = 0.6f;
        Assert.Equal(0.3f, f.Page.aBgmAudio.Volume, 4);
        Assert.Equal(0.6f, f.Page.aEffectAudio.Volume, 4);
    }

    /// <summary>
    /// The point (0, 20) can be outside only by its y, and (3, -1) covers a negative index. Each
    /// must end in one warning and not in an exception that breaks off the start.
    /// </summary>
    [Theory]
    [InlineData(30, 2)]
    [InlineData(3, -1)]
    [InlineData(0, 20)]
    public void ARecordedTaskCardOutsideTheTreeIsLoggedAndTheStartGoesOnInTheStoredMode(int x, int y)
    {
        using var f = new DefenceFixture(() =>
        {
            Kaldor.current.eTaskTree = new TaskKey[pageDefence.TaskTreeWidth, pageDefence.TaskTreeHeight];
            Kaldor.current.arrLastActionPoint = new int[1, 2] { { x, y } };
            // Cleared so that finding it true later shows that this start ran to its end.
            Kaldor.bLoadDefence = false;
        });
        var warning = Assert.Single(f.Log.OfLevel(LogLevel.Warning), e => e.Message.Contains("task tree", StringComparison.Ordinal));
        Assert.Contains($"({x}, {y})", warning.Message, StringComparison.Ordinal);
        Assert.True(Kaldor.bLoadDefence, "the start did not finish");
    }

    /// <summary>
    /// The first row meets all the conditions, and each other row changes just one of them: the
    /// version, the battle mode or the day. In those rows the planted 99 must survive.
    /// </summary>
    [Theory]
    [InlineData(BattleMode.eNormal, 318, 0, new long[] { 11 })]
    [InlineData(BattleMode.eNormal, 317, 0, new long[] { 99 })]
    [InlineData(BattleMode.eChallenge, 318, 0, new long[] { 99 })]
    [InlineData(BattleMode.eNormal, 318, 1, new long[] { 99 })]
    public void OnDayZeroOfANormalRunOnlyTheMonstersStandingInRoomsAreTheStartingLineUp(BattleMode mode, int version, int day, long[] lineUp)
    {
        using var f = new DefenceFixture(() =>
        {
            short kind = BData.dictUnit.Values.First(u => u.isMonster).sID;
            Kaldor.current.eBattleMode = mode;
            Kaldor.nDay = day;
            Kaldor.nPlayingVersion = version;
            // Monster 11 stands in battle area 5 and monster 12 has no area set, so a rebuilt
            // line-up holds 11 alone.
            Kaldor.current.dictMonster[11] = new PlayerMonsterData { uID = 11, sID = kind, uBattleAreaUID = 5 };
            Kaldor.current.dictMonster[12] = new PlayerMonsterData { uID = 12, sID = kind };
            Kaldor.dictCurrentBattleMon = null;
            Kaldor.current.listMonsterIdFirstStarting = [99];
        });
        Assert.Equal(lineUp, Kaldor.current.listMonsterIdFirstStarting);
    }

    /// <summary>
    /// The messages are queued before there is a page to show them. Two messages fill the first two
    /// of the feed's four rows, and the other two stay without content.
    /// </summary>
    [Fact]
    public void LinesThatWaitedForTheSceneAreOfferedToTheFeedInTheirOrderAndNoneIsLost()
    {
        using var f = new DefenceFixture(() =>
        {
            Kaldor.listWaitMessage.Add(new MessageContent(ItemType.eRelic, "first", "get"));
            Kaldor.listWaitMessage.Add(new MessageContent(ItemType.eUnit, "second", "remove"));
        });
        // Each line takes a row of the feed, in the order it came; none is left waiting or lost.
        Assert.Equal(["first", "second", null, null], f.Page.listMessageBox.Select(row => row.mc?.strName));
        Assert.Empty(Kaldor.listWaitMessage);
        Assert.True(Kaldor.bLoadDefence);
    }

    [Fact]
    public void SetClickableSwitchesThePagesThreeInputsAndDoesNothingWithoutAPage()
    {
        // Drops any page left in the static state, so the call below really runs without one and
        // must not throw.
        ClassWideState.ResetAll();
        Kaldor.SetClickable(false);
        using var f = new DefenceFixture();
        int taps = 0;
        f.Page.btnTopBarActionCard!.OnClick.AddListener(() => taps++);
        Kaldor.SetClickable(false);
        Assert.False(f.Page.grPageDefence!.Enabled || f.Page.grTopbar!.Enabled || f.Page.grTopbarIcon!.Enabled);
        // The same click is made with the inputs off and then on. The second one counting proves
        // that the first was stopped by the switch and not by a missed target.
        f.Host.Click(f.Page.btnTopBarActionCard.Node);
        Assert.Equal(0, taps);
        Kaldor.SetClickable(true);
        Assert.True(f.Page.grPageDefence.Enabled && f.Page.grTopbar.Enabled && f.Page.grTopbarIcon.Enabled);
        f.Host.Click(f.Page.btnTopBarActionCard.Node);
        Assert.Equal(1, taps);
    }

    [Fact]
    public void ThePortalCountGrowsWithTheDaysAndTheDifficulty()
    {
        using var f = new DefenceFixture();
        // On day 21 the count is 3 plus two for each step of difficulty, so a difficulty of 1
        // gives 5.
        Kaldor.current.nDay = 21;
        Assert.Equal(3 + (2 * Kaldor.nDifficult), f.Page.nPortalCnt);
    }
}
