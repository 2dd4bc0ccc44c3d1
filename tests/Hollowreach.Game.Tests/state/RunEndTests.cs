/*
 * Follows the demon king's HP from a loss to the end of the run. A loss goes through
 * HealMawangByNumber or HealMawangByRate; at zero or below a phoenix feather is spent to revive
 * him, and without one the run ends in the game-over screen, or in a story talk in story mode.
 * OnRetire ends the run directly. RunEndFixture supplies either a root that records talks or a
 * dungeon page with the demon king's unit, and each test creates and disposes its own.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.State;

public sealed class RunEndTests
{
    private static double HP => Kaldor.current.dMWHP;

    [Fact]
    public void A_feather_revives_once_then_the_game_over_screen_opens_once_however_many_losses_follow()
    {
        using var f = new RunEndFixture();
        Kaldor.current.eBattleMode = BattleMode.eNormal;
        RunEndFixture.Feathers(1);
        Kaldor.SetMWHP(10d);

        // The loss takes 10 HP to -5, so the only feather is spent. HP becomes the feather's share
        // of 0.3, which is 30 out of a maximum of 100, whatever the size of the overshoot.
        Kaldor.HealMawangByNumber(-15d);
        Assert.Equal(0.3f, Kaldor.current.fMWHPRate);
        Assert.Equal(30d, HP, 4);
        Assert.Equal((0, 0), (RunEndFixture.FeatherCount, RunEndFixture.GameOverPages));
        Assert.True(Kaldor.current.dictRelic.ContainsKey(RelicKey.ePhoenixFeather), "a used-up feather stays owned");

        // Takes away exactly what is left, which shows that an HP of 0 is already death and needs
        // no value below it.
        Kaldor.HealMawangByNumber(-HP);
        Assert.Equal((0d, 0, 1), (HP, RunEndFixture.FeatherCount, RunEndFixture.GameOverPages));

        // Losses after death, by number or by share, must not open a second screen over the first.
        Kaldor.HealMawangByNumber(-10d);
        Kaldor.HealMawangByRate(-0.5f);
        Assert.Equal(1, RunEndFixture.GameOverPages);
        Assert.Empty(f.Story!.Talks);
    }

    [Fact]
    public void Two_feathers_give_two_revivals_and_a_feather_grows_with_the_demon_king_level()
    {
        using var f = new RunEndFixture();
        Kaldor.current.dataMW = SaveFixture.DemonKing(nLevel: 10);
        RunEndFixture.Feathers(2);

        // The share after each loss of twice the maximum, the feathers left and the game-over screens open.
        (float Share, int Feathers, int Pages)[] expected = [(0.4f, 1, 0), (0.4f, 0, 0), (-1.6f, 0, 1)];
        foreach (var (share, feathers, pages) in expected)
        {
            // At level 10 a feather restores 0.3 + 10 × 0.01 = 0.4. The third loss finds no
            // feather, so 0.4 - 2 = -1.6 stays as it is and the screen opens.
            Kaldor.HealMawangByRate(-2f);
            Assert.Equal(share, Kaldor.current.fMWHPRate, 5);
            Assert.Equal((feathers, pages), (RunEndFixture.FeatherCount, RunEndFixture.GameOverPages));
        }
    }

    [Fact]
    public void A_loss_by_share_below_zero_stores_the_negative_share_and_ends_the_run()
    {
        using var f = new RunEndFixture();
        Kaldor.SetMWHPRate(0.2f);

        Kaldor.HealMawangByRate(-0.3f);

        // 0.2 - 0.3 is stored as -0.1 and not raised to zero, so code that reads the share after
        // death must allow for negative values.
        Assert.Equal(-0.1f, Kaldor.current.fMWHPRate, 6);
        Assert.True(HP < 0d, $"the HP should be negative, is {HP}");
        Assert.Equal(1, RunEndFixture.GameOverPages);
    }

    [Fact]
    public void Retiring_ends_the_run_at_no_HP_and_keeps_the_feather()
    {
        using var f = new RunEndFixture();
        RunEndFixture.Feathers(1);
        Kaldor.SetMWHPRate(0.8f);

        Kaldor.OnRetire();

        // Retiring sets the HP to zero without the revival a loss would bring: the feather is
        // still there, and the screen opens at once.
        Assert.Equal((0f, 0d, 1, 1), (Kaldor.current.fMWHPRate, HP, RunEndFixture.FeatherCount, RunEndFixture.GameOverPages));
        Kaldor.OnRetire();
        Assert.Equal(1, RunEndFixture.GameOverPages);
    }

    [Fact]
    public void In_story_mode_death_and_retiring_start_their_endings_and_open_no_game_over_screen()
    {
        using var f = new RunEndFixture();
        Kaldor.current.eBattleMode = BattleMode.eStory;
        Kaldor.SetMWHPRate(0.1f);

        Kaldor.HealMawangByRate(-0.5f);
        Kaldor.OnRetire();

        // The recording root only notes the talks, so both endings can be seen in one run. Death
        // comes first with the execution ending, then retiring with the time-out ending, both
        // without replay or follow-up action.
        Assert.Equal(
            [(StoryTalkKey.eExecetionEnding, false, (Action?)null), (StoryTalkKey.eTimeOutEnding, false, null)],
            f.Story!.Talks);
        Assert.Equal(0, RunEndFixture.GameOverPages);
    }

    [Fact]
    public void Without_the_game_over_template_a_death_opens_nothing()
    {
        using var f = new RunEndFixture(gameOverTemplate: false);
        Kaldor.HealMawangByRate(-2f);
        Assert.Equal((0, 0), (RunEndFixture.GameOverPages, UIMgr.listPage.Count));
    }

    // Share of HP after the change; the demon king's unit (maximum 300) then shows.
    [Theory]
    [InlineData(0.5f, 150d)]
    [InlineData(1f, 300d)]
    public void The_dungeon_page_gives_the_demon_king_unit_his_share_of_its_maximum(float share, double unitHP)
    {
        using var f = new RunEndFixture(dungeonPage: true);
        Kaldor.SetMWHPRate(share);
        // A change of zero leaves the share as set and brings the unit into line with it: 0.5 of
        // 300 is 150.
        Kaldor.HealMawangByNumber(0d);
        Assert.Equal(unitHP, f.Unit!.fCurrentHP);
    }

    [Fact]
    public void HP_set_above_the_maximum_shows_a_larger_maximum_full()
    {
        // The unit's maximum and the run's both come from the demon king's record: 900.
        using var f = new RunEndFixture(dungeonPage: true, unitMaxHP: 900d);
        Kaldor.SetMWHP(1000d);
        Kaldor.HealMawangByNumber(0d);
        // The run's HP may stand above the maximum, but the unit's is held at its own 900.
        Assert.Equal((1000d, 900d), (HP, f.Unit!.fCurrentHP));
    }

    [Fact]
    public void On_the_dungeon_page_a_death_still_opens_the_game_over_screen_over_it()
    {
        using var f = new RunEndFixture(dungeonPage: true);
        // With no unit on the page there is nothing to show the loss on, and the death must still
        // be carried through to the screen.
        f.Page!.MWUnit = null;
        Kaldor.HealMawangByRate(-2f);
        Assert.Equal(1, RunEndFixture.GameOverPages);
    }

    [Fact]
    public void Mana_and_the_dungeon_page_flag_its_redraw()
    {
        using var f = new RunEndFixture(dungeonPage: true);
        Kaldor.nMaxMana = 10;
        // Lowered after the maximum is set, so that only the mana write below can raise it.
        f.Page!.bManaChanged = false;
        Kaldor.fMana = 4f;
        Assert.True(f.Page.bManaChanged);
    }

    [Fact]
    public void A_used_up_relic_keeps_its_value_and_a_relic_not_owned_has_none_and_loses_no_charges()
    {
        using var f = new RunEndFixture();
        RunEndFixture.Feathers(1);
        Kaldor.InActiveRelic(RelicKey.ePhoenixFeather, 1);
        Kaldor.InActiveRelic(RelicKey.eDragonEgg, 1);

        Assert.Equal(0, RunEndFixture.FeatherCount);
        Assert.False(Kaldor.CheckRelic(RelicKey.ePhoenixFeather));
        // The value depends on the relic's entry in the save and not on its charges: CheckRelic is
        // false at a count of 0, yet the value is still 0.3. A relic without an entry gives 0 and
        // gets no entry from the call.
        Assert.Equal(RunEndFixture.FeatherValue, Kaldor.GetRelicValue01(RelicKey.ePhoenixFeather));
        Assert.Equal(0f, Kaldor.GetRelicValue01(RelicKey.eDragonEgg));
        Assert.False(Kaldor.current.dictRelic.ContainsKey(RelicKey.eDragonEgg));

        Kaldor.InActiveRelic(RelicKey.ePhoenixFeather, 2);
        // The count is not held at zero: 0 - 2 gives -2.
        Assert.Equal(-2, RunEndFixture.FeatherCount);
    }
}
