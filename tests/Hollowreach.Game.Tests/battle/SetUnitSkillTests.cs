/*
 * Checks what Unit.SetUnit gives a fighter at set-up: skills, equipment, immunities, size, opening
 * buffs and first HP. The inputs are global: difficulty tables, relics, keyword lists and the
 * page's goddess entries, so each test fills them before the set-up that reads them. Player units
 * also need an owned record under their number, made by SetUpUnits.Owned. Where order matters, as
 * with the goddess or a reused object, the sequence of set-ups is itself the thing tested.
 */
using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.Tests.Defence;

namespace Hollowreach.Game.Tests.Units;

public class SetUnitSkillTests
{
    // A legend hero with three start skills.
    private const short ThreeSkillHero = 30010;

    /// <summary>
    /// Levels 22 and 41 are switches, but factor 5 counts by itself: the row with both levels off
    /// and a value of 1 still gains one skill. Levels 23 and 40 are switched off to keep them from
    /// adding to the result.
    /// </summary>
    private static void Difficulty(bool level22, float value22, bool level41, float value5)
    {
        Kaldor.dictDifficultCheck[22] = level22;
        Kaldor.dictDifficultFactor[22] = value22;
        Kaldor.dictDifficultCheck[41] = level41;
        Kaldor.dictDifficultFactor[5] = value5;
        Kaldor.dictDifficultCheck[23] = false;
        Kaldor.dictDifficultCheck[40] = false;
    }

    private static (int Skills, long Draws) SetUpHero(DefenceFixture f, int bonus)
    {
        Kaldor.nHeroBonusLearnSkillCount = bonus;
        var unit = SetUpUnits.Object(f, true, invader: true);
        GameRandom.Shared.SetSeed(11);
        // Only draws made inside SetUnit are counted. The fixed seed makes two set-ups comparable,
        // and the caller subtracts a plain one.
        long before = GameRandom.Shared.DrawCount;
        unit.SetUnit(ThreeSkillHero, 1, 1, null, 9100, false, false, UnitSkinKey.eNone, null);
        Assert.True(unit.Node.ActiveSelf);
        return (unit.listUnitSkill.Count, GameRandom.Shared.DrawCount - before);
    }

    [Theory]
    // Level 22 gives 2, level 41 gives 3: n = 5, but the draws stop once 5 skills are held.
    [InlineData(true, 2f, true, 0f, 0, 5, 2)]
    [InlineData(true, 2f, true, 0f, 2, 7, 4)]
    [InlineData(false, 0f, false, 1f, 0, 4, 1)]
    [InlineData(false, 0f, false, 0f, 0, 3, 0)]
    [InlineData(false, 0f, false, 0f, 1, 4, 1)]
    public void A_heros_extra_skills_stop_above_four_but_bonus_draws_do_not(bool level22, float value22, bool level41, float value5,
        int bonus, int skills, int extraDraws)
    {
        using var f = new DefenceFixture();
        Difficulty(false, 0f, false, 0f);
        // The plain set-up gives 3 skills and the number of draws a hero needs anyway, so the
        // difference counts the extra skills alone. In the second row the difficulty fills 3 up to
        // 5 with two draws, and the bonus of 2 then goes on to 7 with two more.
        var (baseSkills, baseDraws) = SetUpHero(f, 0);
        Assert.Equal(3, baseSkills);
        Difficulty(level22, value22, level41, value5);
        var (count, draws) = SetUpHero(f, bonus);
        Assert.Equal(skills, count);
        Assert.Equal(extraDraws, draws - baseDraws);
    }

    [Fact]
    public void Equipment_that_grants_a_held_skill_gives_it_once_and_goes_with_its_wearer()
    {
        using var f = new DefenceFixture();
        var record = SetUpUnits.Owned(600, SetUpUnits.Monster, SkillKey.eRescue);
        record.listNewEquipment.Add(new PlayerEquipmentData { sID = 5, listSkill = [SkillKey.eRescue, SkillKey.eEqRuneAxe] });
        SetUpUnits.Owned(601, SetUpUnits.Monster);
        var unit = SetUpUnits.Mine(f, 600);
        // Rescue is both owned and granted by the equipment but appears once, and the owned skill
        // comes before the equipment's.
        Assert.Equal([SkillKey.eRescue, SkillKey.eEqRuneAxe], unit.listUnitSkill);
        Assert.True(unit.CheckEquipment(5));
        // The unit is taken off the page's lists by hand before the same object is set up as
        // fighter 601, whose record has neither skills nor equipment.
        f.Page.listAllDefender.Remove(unit);
        f.Page.listAllUnit.Remove(unit);
        unit.SetUnit(SetUpUnits.Monster, 1, 1, null, 601, false, false, UnitSkinKey.eNone, null);
        Assert.Empty(unit.listUnitSkill);
        Assert.Empty(unit.listUnitEquipment);
        Assert.False(unit.CheckEquipment(5));
    }

    [Fact]
    public void Without_skills_by_the_goddess_a_monster_keeps_only_skills_its_kind_does_not_start_with()
    {
        using var f = new DefenceFixture();
        UnitData def = BData.GetUnit(SetUpUnits.Monster);
        // Guards the premise: if the content stopped giving this kind Slime as a start skill, the
        // test below would no longer show anything.
        Assert.Contains(SkillKey.eSlime, def.listStartSkill);
        SetUpUnits.Owned(610, SetUpUnits.Monster, SkillKey.eSlime, SkillKey.eRescue);
        f.Page.dictGoddess[GoddessType.eGoddessNoSkill] = 1;
        var unit = SetUpUnits.Mine(f, 610);
        Assert.Equal([SkillKey.eRescue], unit.listUnitSkill);
    }

    [Fact]
    public void A_fire_goddess_guards_her_side_and_the_enemies_already_there_but_not_later_ones()
    {
        using var f = new DefenceFixture();
        SetUpUnits.Owned(620, SetUpUnits.Monster);
        SetUpUnits.Owned(621, SetUpUnits.Monster);
        // The order is the point. One hero and one monster are there before the goddess, and one
        // monster comes after her, so the test tells a one-time effect on those present from a
        // lasting one.
        var first = SetUpUnits.Hero(f);
        var mine = SetUpUnits.Mine(f, 620);
        var goddess = SetUpUnits.Hero(f, SetUpUnits.Goddess);
        var later = SetUpUnits.Mine(f, 621);
        foreach (var hero in new[] { first, goddess })
        {
            Assert.Contains(BuffKey.eBurn, hero.hsBuffImmune);
            Assert.Contains(BuffKey.eStun, hero.hsBuffImmune);
        }
        Assert.Contains(BuffKey.eRage, mine.hsBuffImmune);
        // The two sides get different immunities: Burn and Stun for the goddess's side, Rage for
        // the enemies already present.
        Assert.DoesNotContain(BuffKey.eBurn, mine.hsBuffImmune);
        Assert.DoesNotContain(BuffKey.eRage, later.hsBuffImmune);
    }

    [Fact]
    public void A_golem_in_play_a_giant_room_and_start_relics_shape_a_defender()
    {
        using var f = new DefenceFixture();
        Kaldor.RefreshGlobalBonus();
        SetUpUnits.Owned(650, SetUpUnits.Monster);
        // The golem list names fighter 650 only, so the listed immunities must reach that one and
        // not fighter 651 below.
        Kaldor.unitCrowdPlayer.dictKeywordBatch[KeywordKey.Name.eGolem] = [650];
        Kaldor.listKeywordGolemImmuneBuff = [BuffKey.eStun, BuffKey.eFear];
        Kaldor.current.dictRelic[RelicKey.eRageOnStart] = 1;
        var unit = SetUpUnits.Mine(f, 650, cell: BattleUnits.Cell(50, 0f, RoomKey.eGiant));
        Assert.Contains(BuffKey.eStun, unit.hsBuffImmune);
        Assert.Contains(BuffKey.eFear, unit.hsBuffImmune);
        Assert.True(unit.bGiant);
        Assert.Equal(1.4f, unit.trSelf.LocalScale.X, 4);
        // A relic value of 0 would make the next comparison pass without any Rage being given.
        Assert.True(Kaldor.GetRelicValue01ToInt(RelicKey.eRageOnStart) > 0);
        Assert.Equal(Kaldor.GetRelicValue01ToInt(RelicKey.eRageOnStart), unit.GetBuffStack(BuffKey.eRage));
        SetUpUnits.Owned(651, SetUpUnits.Monster);
        // This one is set up without the giant room and outside the golem list, so it shows that
        // neither effect spills over to other defenders.
        var other = SetUpUnits.Mine(f, 651);
        Assert.DoesNotContain(BuffKey.eStun, other.hsBuffImmune);
        Assert.False(other.bGiant);
    }

    // Notes the HP it has when the set-up sends it to its start cell, before its stats exist.
    private sealed class ProbeHero : Hero
    {
        public (double HP, double Max)? AtStart;

        public override void OnStateChanged(State eNewState, Area? trStartPos = null)
        {
            if (eNewState == State.eStart)
            {
                // Taken before the base call, while the set-up is still under way.
                AtStart = (fUnitHP, fUnitMaxHP);
            }
            base.OnStateChanged(eNewState, trStartPos);
        }
    }

    [Fact]
    public void HP_and_maximum_HP_are_one_until_the_stats_exist()
    {
        using var f = new DefenceFixture();
        Kaldor.RefreshGlobalBonus();
        var probe = new Hollowreach.Engine.Core.Node("probe").AddComponent(new ProbeHero());
        SetUpUnits.Place(probe, hero: true, invader: true);
        // Both start at 0, so the 1 seen at the start state must come from the set-up and not from
        // the object's earlier values.
        probe.fUnitHP = probe.fUnitMaxHP = 0d;
        probe.SetUnit(SetUpUnits.HeroId, 1, 1, null, 9200, false, false, UnitSkinKey.eNone, null);
        Assert.Equal((1d, 1d), probe.AtStart);
        Assert.True(probe.fUnitMaxHP > 1d);
        // Once the stats exist, the HP must be raised along with the maximum; otherwise the hero
        // would enter with the provisional 1 HP.
        Assert.Equal(probe.fUnitMaxHP, probe.fUnitHP);
    }
}
