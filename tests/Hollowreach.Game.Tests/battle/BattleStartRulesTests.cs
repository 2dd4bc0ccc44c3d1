/*
 * Exercises the separate rules that a battle start is made of, calling each one directly on the
 * fixture's dungeon page instead of entering a whole battle. Most tests fill the page's or
 * Kaldor's shared state first, such as the defender list, the blessings or the wave number, then
 * call one refresh method and compare buff stacks, table contents or panel positions. Expected
 * numbers are mostly worked out from the loaded game tables or from a reference unit, so they
 * follow the data. The order of calls matters where a rule applies only to units set up after it.
 */
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Hosting;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.Tests.Defence;
using Hollowreach.Game.Tests.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Units;

/// <summary>The battle start's rules on the dungeon page: blessings, start and visit buffs, the pools, the panel and the page stack.</summary>
public sealed class BattleStartRulesTests : IDisposable
{
    private readonly DefenceFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    private pageDefence Page => fixture.Page;

    /// <summary>
    /// Makes a monster with the given skills and enters it in listAllDefender, the list that the
    /// start and visit buff refreshes work on. Tests that count buffs clear that list first, so
    /// that only their own units take part.
    /// </summary>
    private Monster Defender(params SkillKey[] skills)
    {
        Monster unit = BattleUnits.Make<Monster>(fixture);
        unit.listUnitSkill.AddRange(skills);
        Page.listAllDefender.Add(unit);
        return unit;
    }

    // Each blessing by its number, with the table it fills, the buff given and the buff that arrives instead.
    public static TheoryData<int, bool, BuffKey, BuffKey> Replacements => new()
    {
        { 26, false, BuffKey.eUndead, BuffKey.eCorrupt }, { 27, false, BuffKey.eShield, BuffKey.eCorrupt },
        { 28, false, BuffKey.eHaste, BuffKey.eSlow }, { 29, false, BuffKey.eFocus, BuffKey.eWeak },
        { 30, false, BuffKey.eBlock, BuffKey.eVulnerable }, { 31, false, BuffKey.eArmor, BuffKey.eShock },
        { 32, false, BuffKey.eRegen, BuffKey.ePoison }, { 33, false, BuffKey.eEvade, BuffKey.eCorrupt },
        { 34, false, BuffKey.eImmune, BuffKey.eCurse }, { 35, false, BuffKey.eThorns, BuffKey.eCorpsebomb },
        { 36, false, BuffKey.eAbsorb, BuffKey.eCorrupt }, { 38, false, BuffKey.eHate, BuffKey.eCorrupt },
        { 40, true, BuffKey.eBurn, BuffKey.eRegen }, { 41, true, BuffKey.eStun, BuffKey.eHate },
        { 42, true, BuffKey.ePoison, BuffKey.eRegen }, { 43, true, BuffKey.eShock, BuffKey.eArmor },
        { 44, true, BuffKey.eWeak, BuffKey.eFocus }, { 45, true, BuffKey.eConfuse, BuffKey.eFocus },
        { 46, true, BuffKey.eVulnerable, BuffKey.eBlock }, { 47, true, BuffKey.eFear, BuffKey.eImmune },
        { 48, true, BuffKey.eCorpsebomb, BuffKey.eRegen }, { 49, true, BuffKey.eCharm, BuffKey.eHaste },
        { 50, true, BuffKey.eBlind, BuffKey.eFocus }, { 51, true, BuffKey.eCurse, BuffKey.eImmune },
        { 53, true, BuffKey.eFrostbite, BuffKey.eHate }, { 54, true, BuffKey.eCorrupt, BuffKey.eHate },
        { 72, true, BuffKey.eStiff, BuffKey.eSwift },
    };

    [Theory]
    [MemberData(nameof(Replacements))]
    public void Each_replacing_blessing_fills_its_side_s_table_with_its_one_pair(int goddess, bool hero, BuffKey from, BuffKey to)
    {
        // Both tables begin with an unrelated pair, which must be gone afterwards: Fill empties
        // the two tables before it adds, including the one that gets nothing.
        var monsters = new Dictionary<BuffKey, BuffKey> { [BuffKey.eRage] = BuffKey.eRage };
        var heroes = new Dictionary<BuffKey, BuffKey> { [BuffKey.eRage] = BuffKey.eRage };
        GoddessBuffReplacement.Fill(new() { [(GoddessType)goddess] = 1f }, monsters, heroes);
        Assert.Equal(new Dictionary<BuffKey, BuffKey> { [from] = to }, hero ? heroes : monsters);
        Assert.Empty(hero ? monsters : heroes);
    }

    /// <summary>
    /// 37 and 52 are gaps in the run of replacing blessings above, and 0 lies below it.
    /// </summary>
    [Theory]
    [InlineData(37)]
    [InlineData(52)]
    [InlineData(0)]
    public void Other_blessings_add_no_pair(int goddess)
    {
        var (monsters, heroes) = (new Dictionary<BuffKey, BuffKey>(), new Dictionary<BuffKey, BuffKey>());
        GoddessBuffReplacement.Fill(new() { [(GoddessType)goddess] = 1f }, monsters, heroes);
        Assert.Empty(monsters);
        Assert.Empty(heroes);
    }

    [Fact]
    public void A_hero_set_up_after_the_refresh_receives_a_burn_as_regen_and_one_set_up_before_keeps_its_burn()
    {
        var page = Page;
        // An ordinary hero kind, neither from the story nor a goddess, taken from the table so
        // that no fixed number is needed.
        short kind = BData.dictUnit.Values.First(u => u.eUnitType == UnitType.eHero && !u.isStoryUnit && !u.isGoddess).sID;
        // Two heroes of the same kind, so the only difference between them is whether they were
        // set up before or after the refresh.
        var side = new UnitCrowdHero { dictHaveUnit = new() { [1] = new PlayerMonsterData { uID = 1, sID = kind }, [2] = new PlayerMonsterData { uID = 2, sID = kind } } };
        side.listCreateUnitOrder.AddRange([1L, 2L]);
        Kaldor.CurrentAttackCrowd = side;
        page.listStartArea.Add(new Area());
        // Without any blessing the first hero is set up with no replacement in force.
        page.dictGoddess.Clear();
        Unit before = side.CreateCycleUnit()!;

        page.dictGoddess[GoddessType.eGoddessHeroBurnToRegen] = 1f;
        // Must come before the second hero is created: the replacement takes hold when a unit is
        // set up, and filling the table later does not reach a hero already on the field.
        GoddessBuffReplacement.Fill(page.dictGoddess, page.dictReplaceMonsterBuff, page.dictReplaceHeroBuff);
        Unit after = side.CreateCycleUnit()!;
        before.AddBuff(BuffKey.eBurn, 4d, false, false);
        after.AddBuff(BuffKey.eBurn, 4d, false, false);

        // The 4 stacks of burn given to the later hero arrive whole as 4 of regen, while the
        // earlier hero keeps them as burn.
        Assert.Equal((0d, 4d), (after.GetBuffStack(BuffKey.eBurn), after.GetBuffStack(BuffKey.eRegen)));
        Assert.Equal((4d, 0d), (before.GetBuffStack(BuffKey.eBurn), before.GetBuffStack(BuffKey.eRegen)));
    }

    [Fact]
    public void A_blessing_line_colours_its_buff_names_and_shows_its_value_plainly_and_as_a_percentage()
    {
        BuffData burn = BData.GetBuff(BuffKey.eBurn);
        // The line holds the buff's replacement token and both value marks: [V1] becomes 0.25 as
        // it is, and [V1P] becomes 25%.
        string line = GoddessText.Line($"{burn.strReplace} +[V1] ([V1P])", 0.25f);
        Assert.Equal($"<color='orange'>{burn.strName}</color> +0.25 (25%)", line);
    }

    [Fact]
    public void The_list_holds_one_line_a_blessing_in_table_order_and_leaves_out_a_blessing_without_definition()
    {
        GoddessType[] defined = [.. BData.dictGoddress.Keys.Take(3)];
        // No blessing has the number 999; it must be skipped and logged, not shown as an empty
        // line.
        var blessings = new Dictionary<GoddessType, float> { [(GoddessType)999] = 1f };
        // Added in reverse, so the table order of the result cannot come from the order of
        // insertion.
        foreach (GoddessType type in defined.Reverse())
        {
            blessings[type] = 2f;
        }

        // Four blessings go in and three lines come out, split at the line breaks between them.
        string[] lines = GoddessText.Build(blessings).Split('\n');

        Assert.Equal(defined.Select(t => GoddessText.Line(BData.GetGoddessData(t).strDesc, 2f)), lines);
        Assert.Contains(fixture.Log.Entries, e => e.Message.Contains("999", StringComparison.Ordinal));
        Assert.Equal("", GoddessText.Build([]));
    }

    [Fact]
    public void Two_seed_holders_give_every_unit_the_seed_buffs_twice_and_an_elemental_its_replacement()
    {
        SkillData seed = BData.GetSkill(SkillKey.eNatureSeed);
        BuffKey seedBuff = seed.arrBuffKey[0];
        // Receives the seed's buffs once, to measure what a single holder gives. The assertion
        // below makes sure that this is more than zero, since twice nothing would prove nothing.
        Monster reference = BattleUnits.Make<Monster>(fixture);
        reference.AddBuff(SkillKey.eNatureSeed, reference);
        double once = reference.GetBuffStack(seedBuff);
        Assert.True(once > 0d);
        Page.listAllDefender.Clear();
        Monster first = Defender(SkillKey.eNatureSeed);
        // Has no skill of its own, so whatever it receives comes from the other two.
        Monster plain = Defender();
        // Holds the seed as well as the elemental skill that turns burn into rage, so one refresh
        // has to handle both.
        Monster second = Defender(SkillKey.eNatureSeed, SkillKey.eFireGreatElemental);

        Page.RefreshMonsterStartBuff();

        Assert.All([first, plain, second], u => Assert.Equal(2 * once, u.GetBuffStack(seedBuff)));
        // Burn is given after the refresh, which has put the replacement in place: the 3 stacks
        // arrive as rage and none as burn, even though this unit does not hold the elemental
        // skill.
        plain.AddBuff(BuffKey.eBurn, 3d, false, false);
        Assert.Equal((0d, 3d), (plain.GetBuffStack(BuffKey.eBurn), plain.GetBuffStack(BuffKey.eRage)));
    }

    [Fact]
    public void The_fallen_emperor_gives_every_unit_its_immunity_and_shield()
    {
        Page.listAllDefender.Clear();
        Monster emperor = Defender(SkillKey.eFallenEmperor);
        Monster plain = Defender();
        int v = emperor.GetSkillValue01ToInt(SkillKey.eFallenEmperor);
        // A value of 0 would let the comparison pass without any buff being given.
        Assert.True(v > 0);

        Page.RefreshMonsterStartBuff();

        // The holder is among the receivers, with the same amount of both buffs as the unit
        // without the skill.
        Assert.All([emperor, plain], u => Assert.Equal((v, v), ((int)u.GetBuffStack(BuffKey.eImmune), (int)u.GetBuffStack(BuffKey.eShield))));
    }

    [Fact]
    public void Visit_buffs_sum_the_living_defenders_skills_with_their_attack_share_rounded_up()
    {
        // Takes the first dungeon visit skill that has buffs, whichever the table offers; the
        // expected sums below are built from its own arrays.
        SkillData visit = BData.dictSkill.Values.First(s => s.eType == SkillType.eDungeonVisit && s.arrBuffKey.Length > 0);
        Page.listAllDefender.Clear();
        Monster a = Defender(visit.eID);
        Monster b = Defender(visit.eID);
        Monster dead = Defender(visit.eID);
        // The third holder has no hit points, so its share must be missing and the totals come to
        // two holders, not three.
        dead.fUnitHP = 0d;
        // An attack with a fraction lets the rounding show.
        a.stat!.fCalcAtk = 7.3d;
        b.stat!.fCalcAtk = 7.3d;

        Page.RefreshDungeonVisitBuff();

        var expected = new Dictionary<BuffKey, double>();
        for (int i = 0; i < visit.arrBuffKey.Length; i++)
        {
            // A missing factor array, or one shorter than the buff list, counts as a factor of 0,
            // which leaves the buff's flat value alone.
            float fac = visit.arrBuffAtkFac is { } f && i < f.Length ? f[i] : 0f;
            // Each defender's share is rounded up before the shares are added. With an attack of
            // 7.3 and a factor of 0.2 that is 2 + 2 = 4, where rounding the sum of 2.92 would give
            // 3.
            double one = visit.arrBuffValue[i] + (fac > 0f ? Math.Ceiling(a.fFixAtk * fac) : 0d);
            // Added to what is there, because a skill may name the same buff more than once.
            expected[visit.arrBuffKey[i]] = expected.GetValueOrDefault(visit.arrBuffKey[i]) + (2 * one);
        }
        Assert.Equal(expected, Page.dictDungeonVisitBuff);
        // Adding works whether or not the visit skill already gave rage: the two calls raise the
        // stored amount by 2.5 in total.
        Page.AddDungeonVisitBuff(BuffKey.eRage, 1.5d);
        Page.AddDungeonVisitBuff(BuffKey.eRage, 1d);
        Assert.Equal(expected.GetValueOrDefault(BuffKey.eRage) + 2.5d, Page.dictDungeonVisitBuff[BuffKey.eRage]);
    }

    [Fact]
    public void The_defender_pool_never_hands_out_a_monster_that_died_in_this_battle()
    {
        var page = Page;
        Unit template = page.listDefenderPool[0];
        Assert.Single(page.listDefenderPool);
        // The pool's one unit is now listed among the dead of this battle, so a request has to
        // make a new one.
        page.listDeadMonster.Add(template);

        Unit made = page.GetDefenderUnit()!;
        Assert.NotSame(template, made);
        Assert.Equal(2, page.listDefenderPool.Count);
        // The new unit joins the same parent as the template and stands at normal scale.
        Assert.Same(template.Node.Parent, made.Node.Parent);
        Assert.Equal(System.Numerics.Vector3.One, made.trSelf.LocalScale);

        // Handed out and back from the field: hidden again, it is the one given next.
        made.Node.SetActive(false);
        Assert.Same(made, page.GetDefenderUnit());
        made.Node.SetActive(true);
        // One unit is dead and the other is active on the field, so neither can be handed out and
        // the pool grows to three.
        Unit third = page.GetDefenderUnit()!;
        Assert.DoesNotContain(third, new[] { template, made });
        Assert.Equal(3, page.listDefenderPool.Count);
    }

    [Fact]
    public void The_battle_panels_wait_below_then_slide_up_and_the_way_back_leaves_them_below()
    {
        var page = Page;
        page.ShowBattlePanel(true);
        // Both panels are placed below the screen edge at once, before any time passes, each at
        // its own depth.
        Assert.Equal((-200f, -60f), (page.rtPowerPanel!.AnchoredPosition.Y, page.rtManaPanel!.AnchoredPosition.Y));
        fixture.Host.RunFor(0.2f);
        // Still in the delay before the slide.
        Assert.Equal(-200f, page.rtPowerPanel.AnchoredPosition.Y);
        fixture.Host.RunFor(0.35f);
        float mid = page.rtPowerPanel.AnchoredPosition.Y;
        // After 0.55 seconds in all the panel is under way; the range leaves out both ends, so a
        // jump straight to the final place would fail.
        Assert.InRange(mid, -199f, 39.9f);
        fixture.Host.RunFor(1.2f);
        Assert.Equal((40f, 40f), (page.rtPowerPanel.AnchoredPosition.Y, page.rtManaPanel.AnchoredPosition.Y));

        page.ShowBattlePanel(false);
        fixture.Host.RunFor(1.2f);
        // Each panel goes back to the depth it came from, not to a common one.
        Assert.Equal((-200f, -60f), (page.rtPowerPanel.AnchoredPosition.Y, page.rtManaPanel.AnchoredPosition.Y));
    }

    [Fact]
    public void An_endless_wave_counts_a_hundred_days_and_five_boss_battles_more_each_and_shows_its_banner()
    {
        var page = Page;
        Kaldor.current.eBattleMode = BattleMode.eRush;
        Kaldor.nDay = Kaldor.nInfinityDayDestDay;
        Kaldor.nBossBattle = 3;
        // Wave 2 should add 2 * 100 = 200 days and 2 * 5 = 10 boss battles to the notoriety's
        // inputs.
        Kaldor.nInfinityWave = 2;
        page.eBattleKind = TaskKey.eBossBattle;

        page.SetDay(false, false, false);

        Assert.Equal(Kaldor.nNotoriety(Kaldor.nInfinityDayDestDay + 200, 3 + 10), Kaldor.nTotalNotoriety);
        Assert.True(page.AlertBoxInfinityWave!.Node.ActiveSelf);
        Assert.Equal(BData.GetStrings("ui_wave_counter").Replace("[V1]", "2", StringComparison.Ordinal), page.AlertBoxInfinityWave.txtAlertMsg!.Content);

        // The wave number is still 2, but outside a boss battle it must count for nothing and the
        // banner must go away.
        page.eBattleKind = TaskKey.eGeneralBattle;
        page.SetDay(false, false, false);
        Assert.Equal(Kaldor.nNotoriety(Kaldor.nInfinityDayDestDay, 3), Kaldor.nTotalNotoriety);
        Assert.False(page.AlertBoxInfinityWave.Node.ActiveSelf);
    }

    [Fact]
    public void The_day_start_closes_the_pages_over_the_dungeon_page_and_gives_up_on_one_that_stays()
    {
        var page = Page;
        Assert.NotNull(UIMgr.AddPage("PopupMenu", false));
        Assert.NotSame(page, UIMgr.topPage);
        // The second argument is what asks for a day start that closes the pages lying over this
        // one.
        page.SetDay(false, true, false);
        Assert.Same(page, UIMgr.topPage);

        // With this root in place the top page never becomes the dungeon page. That the call
        // returns at all shows that the closing gives up, and the log says why.
        var other = new Node("Another root").AddComponent<StoryRecordingRoot>();
        UIMgr.single = other;
        page.SetDay(false, true, false);
        Assert.Contains(fixture.Log.Entries, e => e.Message.Contains("stays over the dungeon page", StringComparison.Ordinal));
    }
}
