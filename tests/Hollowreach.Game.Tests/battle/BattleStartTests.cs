/*
 * Enters battles through the page's own switch to battle mode and checks the state that a battle
 * begins with: reset values, units on the field, buffs, mana, speed, zoom and the list of
 * blessings. EnterBattle is the common path, so whatever a battle should pick up, such as a
 * preference, a relic or a changed table entry, has to be set before it is called. Two tests then
 * call SetDay again to start another battle over the remains of the first. The run, the tables and
 * the clock's scale are reached through statics that the page reads and writes as well.
 */
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.Tests.Defence;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Units;

/// <summary>A battle day begins on the real dungeon page of a new run, switched into battle mode as a battle card does.</summary>
public sealed class BattleStartTests : IDisposable
{
    // As the title leaves it: a defence, the player's dungeon defending.
    private readonly DefenceFixture fixture = DayFlowRuns.NewRun(() =>
    {
        BattleStartFixture.LayOutRunDungeon();
        Kaldor.isInvade = false;
    });

    public void Dispose() => fixture.Dispose();

    private pageDefence Page => fixture.Page;

    /// <summary>
    /// Switches the page into battle mode. The kind is stored in Kaldor.eBattleType first, because
    /// SettingUI is not given it as an argument.
    /// </summary>
    private void EnterBattle(TaskKey kind = TaskKey.eGeneralBattle)
    {
        Kaldor.eBattleType = kind;
        Page.SettingUI(UIActionType.eBattle, false, "", false, false, null, "", true);
    }

    [Fact]
    public void The_battle_state_starts_from_its_reset_values_and_the_kill_lists_survive_a_wave_restart()
    {
        var page = Page;
        EnterBattle();
        // From here on every field gets a value that differs from its start value, so one that
        // SetDay forgets to reset will show.
        page.listKill.Add(new KillData());
        page.listDead.Add(new KillData());
        page.listKilledHero.Add(7);
        page.listKilledElite.Add(8);
        page.listTempPrisoner.Add(9);
        (page.fReduceGoldRate, page.bEnterNight, page.bClearHero, page.uHitMW, page.uBattleSoul) = (0.5f, true, true, 4, 5);
        (page.nCreateHeroListIdx, page.fBuffTimer, page.bMWRoomEnter, page.bAutoAtk, page.bGameOver) = (3, 9f, true, true, true);
        Kaldor.nInfinityWave = 2;

        // The second argument is false here, which is a wave restart: the wave number and the
        // lists of killed heroes and elites must last through it.
        page.SetDay(true, false, true);

        Assert.Empty(page.listKill);
        Assert.Empty(page.listDead);
        Assert.Empty(page.listTempPrisoner);
        Assert.Equal([(short)7], page.listKilledHero);
        Assert.Equal([(short)8], page.listKilledElite);
        Assert.Equal((0f, false, false, 0L, 0L), (page.fReduceGoldRate, page.bEnterNight, page.bClearHero, page.uHitMW, page.uBattleSoul));
        Assert.Equal((0, 0f, false, false, false), (page.nCreateHeroListIdx, page.fBuffTimer, page.bMWRoomEnter, page.bAutoAtk, page.bGameOver));
        Assert.True(page.bEnterDay);
        Assert.Equal(2, Kaldor.nInfinityWave);
        // The gold was drawn again for this battle: a normal battle before any boss battle, times the gold factor.
        Assert.InRange(page.nBattleGold, (long)(14 * Kaldor.fGoldBonus), (long)(25 * Kaldor.fGoldBonus));
        // The hero limit is the base count times both factors, rounded up once after the whole
        // product.
        Assert.Equal((int)MathF.Ceiling(Kaldor.fBonusNotoriety * Kaldor.MAX_CREATE_HERO_COUNT_BASE * Kaldor.fBonusEnterHeroCount), Kaldor.nMaxHeroCreate);
        Assert.Equal(Kaldor.nNotoriety(Kaldor.nRefDay, Kaldor.nBossBattle), Kaldor.nTotalNotoriety);

        // Only the second argument differs from the call above, and with it true the wave count
        // goes back to 0.
        page.SetDay(true, true, true);
        Assert.Equal(0, Kaldor.nInfinityWave);
    }

    [Fact]
    public void The_units_of_the_last_battle_leave_the_field_and_the_demon_king_takes_his_room_again()
    {
        EnterBattle();
        var page = Page;
        Unit king = page.MWUnit!;
        Unit stray = page.GetAttackerUnit()!;
        // The attacker is entered in both lists by hand, as a unit left over from the last battle
        // would be.
        page.listAllUnit.Add(stray);
        page.listAllAttacker.Add(stray);

        page.SetDay(true, true, true);

        // The leftover is hidden as well as taken off the lists; a hidden unit is one the pool can
        // hand out again.
        Assert.False(stray.Node.ActiveSelf);
        Assert.DoesNotContain(stray, page.listAllUnit);
        Assert.Empty(page.listAllAttacker);
        Assert.NotNull(page.MWUnit);
        Assert.True(page.MWUnit!.Node.ActiveSelf);
        Assert.Contains(page.MWUnit, page.listAllDefender);
        // Being a defender is not enough: the king must also be listed in his own room.
        Assert.Contains(page.MWUnit, page.MWRoom!.listBeDefenceUnit);
        Assert.NotNull(king);
        // The monsters of the run stand in their rooms again, each once.
        Assert.Equal(Kaldor.dictCurrentBattleMon.Count + 1, page.listAllDefender.Distinct().Count());
    }

    [Fact]
    public void The_demon_king_starts_tired_by_the_run_s_fatigue_and_the_mana_gets_its_start_bonus()
    {
        Kaldor.SetInt(ValueKey.eFatigue, 2);
        Kaldor.current.dictRelic[RelicKey.eBattleStartMana1] = 1;
        // Starting from 0 makes the mana after the start equal to the bonus alone, up to the
        // maximum.
        Kaldor.fMana = 0f;

        EnterBattle();

        // The run's fatigue of 2 arrives as 2 stacks of the fatigue buff.
        Assert.Equal(2d, Page.MWUnit!.GetBuffStack(BuffKey.eFatigue));
        Assert.True(Kaldor.nStartManaInc > 0, "the relic gives no start mana");
        Assert.Equal(Math.Min(Kaldor.nStartManaInc, Kaldor.nMaxMana), Kaldor.fMana, 3);
    }

    [Fact]
    public void The_boss_battle_s_afflicting_blessings_reach_every_defender_rounded_and_none_below_a_half()
    {
        BossBattleData first = BData.GetBossBattleData(Kaldor.nBossBattle);
        // Keeps the battle's number, boss and minions and changes only its blessings, so that the
        // two under test are the ones in force.
        BData.dictBossBattle[Kaldor.nBossBattle] = new BossBattleData
        {
            nBBCount = first.nBBCount, sBossID = first.sBossID, listMinionSID = first.listMinionSID,
            listGoddess = [GoddessType.eGoddessConfuse, GoddessType.eGoddessMonFear],
        };
        // The amounts are chosen for the rounding: one lies exactly between two whole numbers, the
        // other below a half.
        BData.dictGoddress[GoddessType.eGoddessConfuse] = new GoddessData { eType = GoddessType.eGoddessConfuse, fBaseValue = 2.5f };
        BData.dictGoddress[GoddessType.eGoddessMonFear] = new GoddessData { eType = GoddessType.eGoddessMonFear, fBaseValue = 0.4f };

        EnterBattle(TaskKey.eBossBattle);

        // Needed because the check on each defender below would also pass on an empty list.
        Assert.NotEmpty(Page.listAllDefender);
        // 2.5 rounds to the even 2; 0.4 to nothing.
        Assert.All(Page.listAllDefender, u => Assert.Equal((2d, 0d), (u.GetBuffStack(BuffKey.eConfuse), u.GetBuffStack(BuffKey.eFear))));
    }

    // Each case: the stored speed, whether the fourth step is owned; then the speed applied and its step.
    [Theory]
    [InlineData(0f, false, 1f, 1)]
    [InlineData(0.5f, false, 0.5f, 0)]
    [InlineData(2f, false, 2f, 2)]
    [InlineData(3f, false, 3f, -1)]
    [InlineData(3f, true, 3f, 3)]
    public void A_battle_starts_at_the_stored_speed_and_never_paused(float stored, bool fourthStep, float speed, int step)
    {
        var page = Page;
        // The step is the index in this list, whose closing 0 is the pause. Without the fourth
        // step, a stored 3 is still applied as the speed but has no place in the list, so its step
        // is -1. A stored 0 would start the battle paused and becomes speed 1, step 1.
        page.listAttackSpd = fourthStep ? [0.5f, 1f, 2f, 3f, 0f] : [0.5f, 1f, 2f, 0f];
        fixture.Host.Runtime.Preferences.SetFloat(pageDefence.BattleSpeedPreference, stored);

        EnterBattle();

        Assert.Equal((speed, step), (page.fBattleSpeed, page.nAttackSpdIdx));
        Assert.Equal(speed, Time.TimeScale);
    }

    [Fact]
    public void The_zoom_comes_back_from_the_preference()
    {
        fixture.Host.Runtime.Preferences.SetInt(pageDefence.BattleZoomPreference, 2);
        EnterBattle();
        Assert.Equal(2, Page.nBattleZoom);
        // At zoom 2 there is no further step out, so the button is already disabled when the
        // battle opens.
        Assert.False(Page.btnZoomOut!.Interactable);
    }

    // Each speed with its icon; a speed off the cycle leaves the icon as it was.
    [Theory]
    [InlineData(0f, "speed0")]
    [InlineData(0.5f, "speed05")]
    [InlineData(1f, "speed1")]
    [InlineData(2f, "speed2")]
    [InlineData(3f, "speed3")]
    [InlineData(1.5f, "speed2")]
    public void The_speed_is_the_clock_s_time_scale_and_shows_its_icon(float speed, string icon)
    {
        var page = Page;
        // Sets a known icon first. For 1.5, which has none of its own, "speed2" must then still be
        // showing.
        page.fBattleSpeed = 2f;
        page.fBattleSpeed = speed;
        Assert.Equal((speed, speed), (page.fAttachVal, Time.TimeScale));
        Assert.Same(ResourceMgr.GetEtcSprite(icon), page.imgGameSpeed!.Sprite);
        // Two missing sprites would also count as the same, so the icon has to be shown to exist.
        Assert.NotNull(page.imgGameSpeed.Sprite);
    }

    [Fact]
    public void Without_blessings_the_text_is_empty_and_the_goddess_button_stays_hidden()
    {
        EnterBattle();
        Assert.Empty(Page.dictGoddess);
        Assert.Equal("", Page.txtGoddess!.Content);
        Assert.False(Page.goTotalGoddessButtonPanel!.ActiveSelf);
        Assert.Empty(Page.dictReplaceHeroBuff);
        Assert.Empty(Page.dictReplaceMonsterBuff);
    }

    [Fact]
    public void A_boss_battle_lists_its_blessings_and_folds_the_list_after_three_seconds_of_real_time_even_at_half_speed()
    {
        // At half speed three seconds of game time would take six real ones, and the list would
        // still be open at the last check.
        fixture.Host.Runtime.Preferences.SetFloat(pageDefence.BattleSpeedPreference, 0.5f);
        EnterBattle(TaskKey.eBossBattle);
        var page = Page;
        Assert.NotEmpty(page.dictGoddess);
        // One line for each blessing with breaks only in between, so there is one break fewer than
        // there are blessings.
        Assert.Equal(page.dictGoddess.Count - 1, page.txtGoddess!.Content.Count(c => c == '\n'));
        Assert.True(page.goTotalGoddessButtonPanel!.ActiveSelf);
        Assert.True(page.rtGoddessBG!.Node.ActiveSelf);
        Assert.False(page.imgShowGoddess!.Node.ActiveSelf);
        float h = page.txtGoddess.PreferredHeight;
        // The frame follows the text's height plus 32 but stops at 450, while the content inside
        // keeps its full height.
        Assert.Equal(MathF.Min(450f, h + 32f), page.rtGoddessBG.SizeDelta.Y);
        Assert.Equal(h + 32f, page.rtGoddessContent!.SizeDelta.Y);

        // The checks fall at 2.8 and 3.2 seconds, on either side of the three.
        fixture.Host.RunFor(2.8f);
        Assert.True(page.rtGoddessBG.Node.ActiveSelf, "the list folded before three seconds of real time");
        fixture.Host.RunFor(0.4f);
        Assert.False(page.rtGoddessBG.Node.ActiveSelf, "the list was still open after three seconds of real time");
        Assert.True(page.imgShowGoddess.Node.ActiveSelf);
        // The handle is cleared once the list has folded.
        Assert.Null(page.crCloseGoddess);
    }
}
