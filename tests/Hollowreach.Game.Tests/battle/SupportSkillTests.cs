/*
 * Fires skills through the page and reads the result from the units' buff stacks, health and
 * charges. Each test lays a FightField over the shared fixture, gives units their starting stacks,
 * then calls OnSkillBuff for a cast skill or OnActiveSkill for a charged one. In these fights a1
 * and a2 are allies, and d1 and d2 are their enemies.
 */
using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.State;
using Hollowreach.Game.Tests.Defence;

namespace Hollowreach.Game.Tests.Combat;

/// <summary>Skills without damage and skills fired by their charges.</summary>
public sealed class SupportSkillTests : IDisposable
{
    private readonly DefenceFixture f = new();

    public void Dispose() => f.Dispose();

    [Fact]
    public void A_skill_on_several_enemies_is_dodged_by_illusion_and_lands_on_the_rest()
    {
        var u = new FightField(f);
        FightField.Hold(u["d1"], BuffKey.eIllusion, 2d);
        f.Page.OnSkillBuff(u["a1"], SkillKey.eBlindingLight);
        // The dodge costs d1 one of its two illusion stacks and keeps the blindness off; d2,
        // without illusion, takes both stacks of it.
        Assert.Equal((1d, 0d, 2d), (u["d1"].GetBuffStack(BuffKey.eIllusion), u["d1"].GetBuffStack(BuffKey.eBlind), u["d2"].GetBuffStack(BuffKey.eBlind)));
    }

    [Fact]
    public void A_skill_on_one_enemy_under_illusion_is_not_dodged()
    {
        var u = new FightField(f);
        // Taking d2 off the room's defender list leaves a single target, and illusion then neither
        // dodges nor loses a stack.
        u.Room1.listBeDefenceUnit.Remove(u["d2"]);
        FightField.Hold(u["d1"], BuffKey.eIllusion, 2d);
        f.Page.OnSkillBuff(u["a1"], SkillKey.eBlindingLight);
        Assert.Equal((2d, 2d), (u["d1"].GetBuffStack(BuffKey.eIllusion), u["d1"].GetBuffStack(BuffKey.eBlind)));
    }

    [Fact]
    public void One_cleansing_draw_decides_for_every_ally_of_the_use()
    {
        bool cleaned = false, kept = false;
        for (int seed = 1; seed <= 20; seed++)
        {
            var u = new FightField(f);
            u["a1"].fRemoveDebuffChanceOnSkillToAlly = 0.5f;
            FightField.Hold(u["a1"], BuffKey.eWeak, 2d);
            FightField.Hold(u["a2"], BuffKey.eWeak, 2d);
            FightField.Hold(u["d1"], BuffKey.eWeak, 2d);
            // Seeding comes after the setup, right before the skill, so the cleansing draw depends
            // on the seed alone.
            GameRandom.Shared.SetSeed(seed);
            f.Page.OnSkillBuff(u["a1"], SkillKey.eMysticOne);
            bool first = u["a1"].CheckBuff(BuffKey.eWeak), second = u["a2"].CheckBuff(BuffKey.eWeak);
            // Two separate draws at a chance of 0.5 would split the allies in some of the twenty
            // seeds; one shared draw cannot.
            Assert.True(first == second, $"seed {seed}: one ally cleaned, the other not");
            Assert.True(u["d1"].CheckBuff(BuffKey.eWeak), $"seed {seed}: an enemy was cleaned");
            (cleaned, kept) = (cleaned || !first, kept || first);
            // The next round builds a new field on the same page, so this round's units must leave
            // the list first.
            f.Page.listAllUnit.Clear();
        }
        Assert.True(cleaned && kept, "twenty seeds gave only one outcome");
    }

    // Where the unit stands, whether it is alive, and whether the charged heal came and its charges were spent.
    [Theory]
    [InlineData(1L, false, true, true)]
    [InlineData(3L, false, false, true)]
    [InlineData(1L, true, false, false)]
    public void A_charged_skill_fires_only_in_a_room_and_spends_its_charges_unless_the_unit_is_dead(long cell, bool dead, bool healed, bool spent)
    {
        var u = new FightField(f);
        Unit unit = u["d1"];
        unit.nowArea = cell == 1L ? u.Cell1 : u.Cell3;
        unit.fCurrentHP = dead ? 0d : 500d;
        unit.dictSkillCharge[SkillKey.eTownPortal] = 5;
        f.Page.OnActiveSkill(unit, SkillKey.eTownPortal);
        // Health starts at 500, so more than that means the heal came. The second row stands in
        // Cell3 and loses its charges without being healed; the dead unit keeps them.
        Assert.Equal((healed, !spent), (unit.fUnitHP > 500d, unit.dictSkillCharge.ContainsKey(SkillKey.eTownPortal)));
    }
}
