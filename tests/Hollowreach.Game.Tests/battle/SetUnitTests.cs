/*
 * Exercises Unit.SetUnit and checks what it leaves on the unit: scale, animator pace, flags, HP,
 * cell, state and membership of the page's unit lists. Each test opens its own DefenceFixture,
 * makes a unit through SetUpUnits and reads the result. The set-up takes much of its input from
 * static Kaldor state, such as the save, the roster and the difficulty checks, so a test writes
 * that state before the unit is made. Two tests cover a set-up that is given up: the object is
 * hidden, stays off the lists and leaves a log entry.
 */
using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Tests.Defence;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Units;

public class SetUnitTests
{
    public enum Kind
    {
        Hero,
        BossHero,
        EliteHero,
        Monster,
        DemonKing,
        DemonKingAllBig,
    }

    /// <summary>
    /// Returns a unit that has already been through SetUnit, because the SetUpUnits helpers call it
    /// themselves. Flags and records that a kind depends on are therefore written before the helper
    /// is called; written afterwards they would not reach the values set here.
    /// </summary>
    private static Unit Make(DefenceFixture f, Kind kind)
    {
        switch (kind)
        {
            case Kind.BossHero:
                return SetUpUnits.Hero(f, boss: true);
            case Kind.EliteHero:
                Kaldor.dictDifficultCheck[23] = false;
                Kaldor.dictDifficultCheck[40] = true;
                return SetUpUnits.Hero(f);
            case Kind.Monster:
                // The record has to be in the roster first, since a monster whose uID has no
                // record is not set up.
                SetUpUnits.Owned(500, SetUpUnits.Monster);
                return SetUpUnits.Mine(f, 500);
            case Kind.DemonKing:
                return SetUpUnits.KingUnit(f);
            case Kind.DemonKingAllBig:
                Kaldor.bAllBig = true;
                return SetUpUnits.KingUnit(f);
            default:
                return SetUpUnits.Hero(f);
        }
    }

    /// <summary>
    /// The king's two rows differ in pace only: with bAllBig on, his scale stays 1.8 while his move
    /// speed drops from 1.2 to 0.8. The boss hero is the one kind here with a diminish of 2.
    /// </summary>
    [Theory]
    [InlineData(Kind.Hero, 1f, 1.2f, 1f, false, false, true)]
    [InlineData(Kind.BossHero, 1.4f, 0.8f, 2f, true, false, true)]
    [InlineData(Kind.EliteHero, 1.3f, 1.0f, 1f, false, true, true)]
    [InlineData(Kind.Monster, 1f, 1.2f, 1f, false, false, false)]
    [InlineData(Kind.DemonKing, 1.8f, 1.2f, 1f, false, false, false)]
    [InlineData(Kind.DemonKingAllBig, 1.8f, 0.8f, 1f, false, false, false)]
    public void Each_kind_stands_at_its_scale_and_pace(Kind kind, float scale, float moveSpeed, float diminish, bool boss,
        bool elite, bool enemyList)
    {
        using var f = new DefenceFixture();
        Kaldor.RefreshGlobalBonus();
        var unit = Make(f, kind);
        // An abandoned set-up hides the node, so this comes first; otherwise the failure would
        // show up as a puzzling scale or speed.
        Assert.True(unit.Node.ActiveSelf, "the set-up was not abandoned");
        Assert.Equal(scale, unit.trSelf.LocalScale.X, 4);
        Assert.Equal(scale, unit.trSelf.LocalScale.Y, 4);
        Assert.Equal(moveSpeed, unit.animator!.GetFloat(UnitControllers.MoveSpeed), 4);
        Assert.Equal(diminish, unit.fDiminsh);
        Assert.Equal(boss, unit.bBoss);
        Assert.Equal(elite, unit.bSelectHero);
        Assert.Contains(unit, f.Page.listAllUnit);
        // Attacker and defender lists follow isInvader, while enemy and ally lists follow the hero
        // or monster side. The helpers make heroes invaders and monsters and kings defenders.
        Assert.Equal(unit.isInvader, f.Page.listAllAttacker.Contains(unit));
        Assert.Equal(!unit.isInvader, f.Page.listAllDefender.Contains(unit));
        Assert.Equal(enemyList, f.Page.listAllEnemy.Contains(unit));
        Assert.Equal(!enemyList, f.Page.listAllAllie.Contains(unit));
        Assert.True(unit.fUnitMaxHP > 1d, "the stats were computed");
    }

    /// <summary>
    /// Being a boss gives a diminish of 2, and eHigherOne lifts it to 3. Adding the skill to the
    /// list changes nothing until SetSkillValues derives the values again.
    /// </summary>
    [Fact]
    public void A_boss_hero_announces_itself_and_the_higher_one_diminishes_more()
    {
        using var f = new DefenceFixture();
        var boss = SetUpUnits.Hero(f, boss: true);
        Assert.Single(f.Audio.StartsOf("heroBoss"));
        Assert.Equal(2f, boss.fDiminsh);
        boss.listUnitSkill.Add(SkillKey.eHigherOne);
        boss.SetSkillValues();
        Assert.Equal(3f, boss.fDiminsh);
    }

    /// <summary>
    /// With a rated save the king gets a share of his maximum, 0.5 of fUnitMaxHP, and the carried
    /// 400 is ignored. Without it he gets the carried 7 as it stands and the rate is ignored. An
    /// expectedShare of -1 tells the test to expect the carried figure.
    /// </summary>
    [Theory]
    [InlineData(true, 0.5f, 400d, 0.5d)]
    [InlineData(false, 0.5f, 7d, -1d)]
    public void The_demon_king_takes_his_HP_from_the_save(bool rated, float rate, double carried, double expectedShare)
    {
        using var f = new DefenceFixture();
        // These save fields are read during the set-up, so they are written before KingUnit runs.
        Kaldor.current.bHPRated = rated;
        Kaldor.current.fMWHPRate = rate;
        Kaldor.current.dMWHP = carried;
        var king = SetUpUnits.KingUnit(f);
        Assert.False(king.bBoss);
        Assert.True(king.bMWFlag);
        double expected = expectedShare >= 0d ? king.fUnitMaxHP * expectedShare : carried;
        Assert.Equal(expected, king.fUnitHP, 6);
    }

    [Fact]
    public void A_missing_definition_abandons_the_set_up_and_hides_the_object()
    {
        using var f = new DefenceFixture();
        var unit = SetUpUnits.Object(f, true);
        unit.SetUnit(short.MaxValue, 1, 1, null, 77, false, false, UnitSkinKey.eNone, null);
        Assert.False(unit.Node.ActiveSelf);
        Assert.DoesNotContain(unit, f.Page.listAllUnit);
        // One and the same log entry must name both the unit id and the uID, 77, so that the bad
        // unit can be traced.
        Assert.Contains(f.Log.Entries, e => e.Message.Contains(short.MaxValue.ToString()) && e.Message.Contains("77"));
    }

    /// <summary>
    /// The definition exists here, unlike in the missing-definition case; what is lacking is a
    /// roster entry for uID 4242.
    /// </summary>
    [Fact]
    public void A_monster_without_a_record_is_not_set_up()
    {
        using var f = new DefenceFixture();
        var unit = SetUpUnits.Object(f, false);
        unit.SetUnit(SetUpUnits.Monster, 1, 1, null, 4242, false, false, UnitSkinKey.eNone, null);
        Assert.False(unit.Node.ActiveSelf);
        Assert.DoesNotContain(unit, f.Page.listAllDefender);
        Assert.Contains(f.Log.Entries, e => e.Message.Contains("4242"));
    }

    [Fact]
    public void The_controller_is_the_definitions_and_the_hit_box_follows_the_page()
    {
        using var f = new DefenceFixture();
        var unit = SetUpUnits.Hero(f);
        // Same instance, not just an equal one: the animator uses the controller that ResourceMgr
        // hands out.
        Assert.Same(ResourceMgr.GetUnitController("hero_10001"), unit.animator!.Controller);
        Assert.True(unit.boxCollider!.Enabled);
    }

    /// <summary>
    /// Both units get a cell, but only the invader starts moving. The hero is placed at x -300 and
    /// goes to eMoving, while the defender stays in its room with eNone.
    /// </summary>
    [Fact]
    public void An_invader_is_sent_from_its_start_cell_and_a_defender_takes_its_cell()
    {
        using var f = new DefenceFixture();
        var start = BattleUnits.Cell(40, -300f);
        var room = BattleUnits.Cell(41, 120f);
        var hero = SetUpUnits.Hero(f, cell: start);
        Assert.Same(start, hero.nowArea);
        Assert.Equal(-300f, hero.trSelf.Position.X, 3);
        Assert.Equal(Unit.State.eMoving, hero.eState);
        SetUpUnits.Owned(640, SetUpUnits.Monster);
        var mine = SetUpUnits.Mine(f, 640, cell: room);
        Assert.Same(room, mine.nowArea);
        Assert.Equal(Unit.State.eNone, mine.eState);
    }

    [Fact]
    public void The_demon_king_is_never_the_boss_even_when_asked()
    {
        using var f = new DefenceFixture();
        Kaldor.RefreshGlobalBonus();
        // KingUnit passes false for the boss argument, so this test stores the king's record and
        // calls SetUnit itself with both king and boss true. The king side wins: diminish stays 1,
        // the scale is 1.8 and no boss sound starts.
        SetUpUnits.King();
        var unit = SetUpUnits.Object(f, false);
        unit.SetUnit(SetUpUnits.DemonKing, 1, 1, null, 1, true, true, UnitSkinKey.eNone, null);
        Assert.False(unit.bBoss);
        Assert.Equal(1f, unit.fDiminsh);
        Assert.Equal(1.8f, unit.trSelf.LocalScale.X, 4);
        Assert.Empty(f.Audio.StartsOf("heroBoss"));
    }
}
