/*
 * Checks the floating texts of the dungeon page: damage and heal numbers, state words, gold,
 * action names and buff marks. A show call on the page writes the text, sets its colour and drift,
 * and takes an ended entry from the page's list or adds one. The host's frames then run the show
 * until its node goes inactive, which frees the entry for reuse. The options and the page mode are
 * static on Kaldor, so several tests set them before showing anything. The allocation tests run a
 * warm-up first, so that growing the pool is not measured.
 */
using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.World;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Defence;
using Hollowreach.Game.State;
using Hollowreach.Game.Tests.Defence;

namespace Hollowreach.Game.Tests.Units;

/// <summary>The floating texts of the dungeon page: what they read, their colour and drift, their show and their pool.</summary>
public class BattleTextTests
{
    private static readonly Color Green = new(0f, 1f, 0f), Grey = new(0.5f, 0.5f, 0.5f), Red = new(1f, 0f, 0f);

    /// <summary>
    /// Ended texts stay in the list with an inactive node, so the list's own count says how far the
    /// pool has grown, not what is on screen. The query is lazy and looks afresh each time it is
    /// walked.
    /// </summary>
    private static IEnumerable<BattleText> Showing(pageDefence page) => page.listBattleText.Where(t => t.Node.ActiveInHierarchy);

    private static BattleText Only(pageDefence page) => Assert.Single(Showing(page));

    /// <summary>
    /// Columns are damage, blocked, count, hero, text and colour. Negative damage is a heal,
    /// written without its sign in green; blocked damage alone is a bracketed grey number; a count
    /// of 1 adds no "(x1)"; 25000 is shortened to 25K.
    /// </summary>
    public static TheoryData<double, double, int, bool, string, string> Numbers => new()
    {
        { -120d, 0d, 1, false, "120", "green" },
        { -120d, 0d, 1, true, "120", "green" },
        { 0d, 30d, 1, false, "(30)", "grey" },
        { 50d, 0d, 3, true, "50(x3)", "red" },
        { 25000d, 12000d, 2, false, "25K(12K)(x2)", "red" },
    };

    [Theory]
    [MemberData(nameof(Numbers))]
    public void A_units_frame_shows_its_number_coloured_and_drifting_away_from_the_players_side(
        double dmg, double blocked, int count, bool hero, string text, string colour)
    {
        using var f = new DefenceFixture();
        var unit = hero ? BattleUnits.Make<Hero>(f) : (Unit)BattleUnits.Make<Monster>(f);
        // The side follows the unit type here: the hero is the enemy and drifts right, the monster
        // is the player's and drifts left.
        unit.isEnemy = hero;
        unit.trSelf.Position = new Vector3(40f, 10f, 0f);
        f.Page.ShowBattleText(dmg, blocked, count, unit);
        var shown = Only(f.Page);
        Assert.Equal(text, shown.damageTxt!.Text);
        Assert.Equal(colour switch { "green" => Green, "grey" => Grey, _ => Red }, shown.damageTxt.Color);
        Assert.Equal(BattleText.SortingOrder, shown.damageTxt.SortingOrder);
        // The drift r lies in [50, 100]: sideways r away from the player's side, up 50 − 0.4 r.
        float r = MathF.Abs(shown.fMoveX);
        Assert.InRange(r, 50f, 100f);
        Assert.Equal(hero, shown.fMoveX > 0f);
        // The further a text goes sideways, the less it rises: a drift of 50 rises 30, one of 100
        // rises only 10.
        Assert.Equal(50f - (0.4f * r), shown.fMoveY, 4);
        // The unit stands at (40, 10) and the text starts 16 above it.
        Assert.Equal(new Vector2(40f, 26f), shown.vOriPos);
    }

    [Fact]
    public void With_damage_texts_off_only_gold_and_action_texts_show_and_no_drift_is_drawn()
    {
        using var f = new DefenceFixture();
        Kaldor.option.bShowDmageText = false;
        Kaldor.eDungeonUIType = UIActionType.eBattle;
        var unit = BattleUnits.Make<Hero>(f);
        // Counting draws on the shared generator shows that a suppressed text leaves before its
        // drift is rolled, so hiding texts uses up no random numbers.
        long draws = GameRandom.Shared.DrawCount;
        f.Page.ShowBattleText(30d, 0d, 1, unit);
        f.Page.ShowUnitStateText(pageDefence.StunMsg, Vector3.Zero);
        Assert.Equal(draws, GameRandom.Shared.DrawCount);
        Assert.Empty(Showing(f.Page));
        f.Page.ShowBattleGoldGet(1234, Vector3.Zero);
        f.Page.ShowUnitActionText("Slash", Vector3.Zero);
        Assert.Equal(["+1234G", "Slash"], Showing(f.Page).Select(t => t.damageTxt!.Text));
        // Gold climbs straight up by 50, while an action's name has no drift of its own.
        Assert.Equal([50f, 0f], Showing(f.Page).Select(t => t.fMoveY));
        Kaldor.option.bShowDmageText = true;
        f.Page.ShowUnitStateText(pageDefence.StunMsg, Vector3.Zero);
        f.Page.ShowUnitStateText("", Vector3.Zero);
        // Gold, the action's name and one stun word make three; the empty word adds nothing even
        // with the option on.
        Assert.Equal(3, Showing(f.Page).Count());
    }

    [Fact]
    public void A_state_word_shows_only_in_battle_mode()
    {
        using var f = new DefenceFixture();
        Kaldor.eDungeonUIType = UIActionType.eActionCardTree;
        f.Page.ShowUnitStateText(pageDefence.MissMsg, Vector3.Zero);
        Assert.Empty(Showing(f.Page));
        Kaldor.eDungeonUIType = UIActionType.eBattle;
        f.Page.ShowUnitStateText(pageDefence.MissMsg, Vector3.Zero);
        // A state word has a fixed drift, 60 up and none sideways, unlike the rolled one of the
        // numbers.
        Assert.Equal((pageDefence.MissMsg, 60f, 0f), (Only(f.Page).damageTxt!.Text, Only(f.Page).fMoveY, Only(f.Page).fMoveX));
    }

    [Fact]
    public void A_show_lasts_ln6_over_3_seconds_of_battle_time_and_settles_to_its_size_at_three_quarters()
    {
        using var f = new DefenceFixture();
        // Frames of 2 ms keep the measured length fine enough for the tolerance of 0.01 seconds
        // below, which is five frames.
        f.Host.DeltaTime = 0.002f;
        f.Page.ShowBattleText("x", Vector3.Zero, Color.White, 10f, 20f);
        var text = Only(f.Page);
        var tr = Transform.Of(text.Node);
        Assert.Equal(4f, tr.LocalScale.X);
        // Frozen at battle speed 0.
        f.Host.Runtime.Clock.TimeScale = 0f;
        f.Host.RunFrames(20);
        Assert.Equal(0f, text.fShowTime);
        f.Host.Runtime.Clock.TimeScale = 1f;
        double start = f.Host.Runtime.Clock.Time;
        while (text.Node.ActiveSelf)
        {
            float before = text.fShowTime;
            f.Host.Step();
            float scale = tr.LocalScale.X;
            // The scale falls from 4 by four times fShowTime: at 0.25 it is 3, at 0.75 it reaches
            // 1, and the floor holds it there.
            Assert.Equal(MathF.Max(1f, 4f - (4f * text.fShowTime)), scale, 5);
            Assert.True(text.fShowTime > before, "the show stalled");
        }
        // ln 6 / 3 is about 0.597 seconds, counted on the scaled clock from the moment the speed
        // is back at 1.
        Assert.InRange(f.Host.Runtime.Clock.Time - start, (Math.Log(6d) / 3d) - 0.01d, (Math.Log(6d) / 3d) + 0.01d);
        // The start is the zero point raised by 16, and the drift of (10, 20) is covered in full
        // by the end: (10, 36).
        Assert.Equal(new Vector3(10f, 36f, 0f), tr.Position);
    }

    [Fact]
    public void Fifty_numbers_at_once_grow_the_pool_to_fifty_and_later_ones_reuse_them()
    {
        using var f = new DefenceFixture();
        var unit = BattleUnits.Make<Monster>(f);
        // No frame runs inside the loop, so no text can end and be reused, and each call has to
        // add one.
        for (int i = 0; i < 50; i++)
        {
            f.Page.ShowBattleText(10d + i, 0d, 1, unit);
        }
        Assert.Equal(50, f.Page.listBattleText.Count);
        Assert.Equal(50, Showing(f.Page).Count());
        var first = f.Page.listBattleText.ToList();
        // One second outlasts a show of about 0.6 seconds, so the whole pool is free for the
        // second wave.
        f.Host.RunFor(1f);
        Assert.Empty(Showing(f.Page));
        for (int i = 0; i < 50; i++)
        {
            f.Page.ShowBattleText(10d, 0d, 1, unit);
        }
        Assert.Equal(first, f.Page.listBattleText);
        Assert.Equal(50, Showing(f.Page).Count());
    }

    [Fact]
    public void Numbers_never_shown_before_are_written_into_their_texts_without_allocating()
    {
        using var f = new DefenceFixture();
        var unit = BattleUnits.Make<Monster>(f);
        // The pool sized for twenty at once, every one of them shown and ended.
        for (int i = 0; i < 20; i++)
        {
            // Twenty texts alive together grow the pool to the size the measured loop needs.
            f.Page.ShowBattleText(1d + i, 0d, 1, unit);
        }
        f.Host.RunFor(1f);

        long bytes = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 20; i++)
        {
            // The values differ from those of the warm-up, so a string kept from it could not
            // serve: the first reads "301(20)(x2)", the second "308(21)(x3)".
            f.Page.ShowBattleText(-(301d + (7 * i)), 20d + i, 2 + i, unit);
        }
        // The difference is taken before any assertion, since the assertions and the expected
        // strings allocate on this same thread.
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;

        Assert.Equal(0L, bytes);
        Assert.Equal(20, f.Page.listBattleText.Count);
        Assert.Equal(Enumerable.Range(0, 20).Select(i => $"{301 + (7 * i)}({20 + i})(x{2 + i})"), Showing(f.Page).Select(t => t.damageTxt!.Text));
    }

    [Fact]
    public void A_buff_icon_shows_its_mark_unless_it_is_hard_skin_or_the_option_is_off()
    {
        using var f = new DefenceFixture();
        var unit = BattleUnits.Make<Monster>(f);
        f.Page.ShowBuffText(BuffKey.eHardSkin, 1, 1, unit);
        Kaldor.option.bShowBuffText = false;
        f.Page.ShowBuffText(BuffKey.eStun, 1, 1, unit);
        Assert.DoesNotContain(f.Page.listBuffText, b => b.Node.ActiveSelf);
        Kaldor.option.bShowBuffText = true;
        f.Page.ShowBuffText(BuffKey.eStun, 1, 1, unit);
        f.Page.ShowBuffText(BuffKey.eRage, -2, 0, unit);
        // The mark is only the direction of the change: the Rage change of -2 reads "-", without
        // its amount.
        Assert.Equal(["+", "-"], f.Page.listBuffText.Where(b => b.Node.ActiveSelf).Select(b => b.textBuffCnt!.Text));
        // tempBufftext is left pointing at the text shown last, here the second in the list.
        Assert.Same(f.Page.listBuffText[1], f.Page.tempBufftext);
        f.Host.RunFor(1f);
        Assert.DoesNotContain(f.Page.listBuffText, b => b.Node.ActiveSelf);
    }

    [Fact]
    public void A_stretch_of_hits_and_heals_with_texts_and_effects_allocates_nothing_once_warm()
    {
        using var f = new DefenceFixture();
        Kaldor.RefreshGlobalBonus();
        Kaldor.eDungeonUIType = UIActionType.eBattle;
        var cell = BattleUnits.Cell(1, 0f);
        // A million hit points let both units last through the two stretches of 60 rounds.
        var hero = BattleUnits.Make<Hero>(f, 1_000_000d);
        hero.isEnemy = true;
        var mon = BattleUnits.Make<Monster>(f, 1_000_000d);
        BattleUnits.Fight(hero, cell);
        BattleUnits.Fight(mon, cell);
        mon.fCurrentLifeToDmg = 0.001f;
        hero.fCalcDef = 3d;
        // Runs once to warm up and once to be measured. Each round shows three texts and plays two
        // effects, and no frame passes within it, so a stretch needs 180 texts alive at once.
        void Stretch()
        {
            for (int i = 0; i < 60; i++)
            {
                double hit = hero.CalcTakeDamage(mon.CalcGiveDamage(10d + (i % 6), SkillKey.eAttack, hero), mon.fArmorPen,
                    SkillKey.eAttack, false, DamageSource.eMonster);
                hero.SetDamage(hit, false, DamageSource.eMonster, mon);
                mon.OnDealDamage();
                mon.SetDamage(-mon.CalcTakeHeal(mon.CalcGiveHeal(5d, SkillKey.eNone), SkillKey.eNone), false, DamageSource.eHeal, null);
                f.Page.ShowBattleText(hit, i % 3, 1 + (i % 4), hero);
                f.Page.ShowBattleText(-5d, 0d, 1, mon);
                f.Page.ShowUnitStateText(pageDefence.StunMsg, hero.trSelf.Position);
                ParticleMgr.Play("Slash", hero.trSelf.Position);
                ParticleMgr.Play("Heal", mon.trSelf.Position);
            }
        }
        double now = 0d;
        // Real time comes from a local that only the test moves, 0 in the first stretch and 10 in
        // the second, so nothing read from it varies between runs.
        f.Host.Runtime.Clock.RealtimeSource = () => now;
        Stretch();
        // Every text and effect of the first stretch has ended: the second one finds its copies free.
        f.Host.RunFor(1f);
        now = 10d;
        long before = GC.GetAllocatedBytesForCurrentThread();
        Stretch();
        Assert.Equal(0L, GC.GetAllocatedBytesForCurrentThread() - before);
        // Proves that the stretches did real work: without damage taken and 60 × 3 texts made,
        // zero bytes would mean little.
        Assert.True(hero.fDamageTaken > 0d && f.Page.listBattleText.Count >= 180);
    }

    /// <summary>
    /// The values take in zero, a negative, a fraction just under 10000, and a size far beyond the
    /// range of a long.
    /// </summary>
    [Theory]
    [InlineData(0d)]
    [InlineData(-120d)]
    [InlineData(9999.5d)]
    [InlineData(10000d)]
    [InlineData(15500d)]
    [InlineData(123456789d)]
    [InlineData(3.2e26)]
    public void A_number_written_into_the_buffer_reads_as_the_shortened_text(double value)
    {
        using var f = new DefenceFixture();
        var buffer = new char[64];
        string expected = Kaldor.ConvertToShortenNumber(value);
        // The return value is the length written, so only the first n characters are compared with
        // the string version.
        int n = Kaldor.WriteShortenNumber(value, buffer);
        Assert.Equal(expected, new string(buffer, 0, n));
        // One character short of room writes nothing it could not finish.
        Assert.Equal(-1, Kaldor.WriteShortenNumber(value, buffer.AsSpan(0, expected.Length - 1)));
    }
}
