/*
 * Drives the page's kill, trap kill, fight leave and retreat steps one at a time on a small
 * battlefield, without playing out a fight. A test places heroes and monsters in numbered cells,
 * sets the skill, relic or side value under test, calls the page method itself and reads gold,
 * souls, buffs or unit state. BattleUnits.Fight puts a unit into a fight where the step expects
 * one. Skill records and Kaldor values are shared static state, so they are written before the
 * call that reads them.
 */
using System.Collections;
using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;
using Hollowreach.Game.Tests.Units;

namespace Hollowreach.Game.Tests.Resolution;

/// <summary>What a killer and its side gain from a kill, what a trap kill gives the dungeon, and the small after-death steps.</summary>
public sealed class KillTests : IDisposable
{
    private readonly CombatField b = new();

    public void Dispose() => b.Dispose();

    /// <summary>
    /// The values are written to the record looked up by skill, not to the unit, so they count for
    /// any unit with that skill. An omitted value is overwritten with 0 rather than left at its
    /// shipped number.
    /// </summary>
    private static void Learn(Unit unit, SkillKey skill, float v1 = 0f, float v2 = 0f)
    {
        SkillData data = BData.GetSkill(skill);
        data.fValue01 = v1;
        data.fValue02 = v2;
        unit.listUnitSkill.Add(skill);
    }

    /// <summary>
    /// Hidden or destroyed texts can still be in the list, so they are filtered out first. Last
    /// throws when no text is showing, which also fails the test.
    /// </summary>
    private string LastText => b.Page.listBattleText.Last(t => t.IsAlive && t.Node.ActiveSelf).damageTxt!.Text;

    /// <summary>
    /// With 0 gold a hostile goblin leaves 0 and still shows "-1", so the text follows the attempt
    /// and not the change in gold. With 5 it leaves 4, and a goblin on the monsters' side turns 0
    /// into 1.
    /// </summary>
    [Theory]
    [InlineData(true, 0L, 0L, "-1")]
    [InlineData(true, 5L, 4L, "-1")]
    [InlineData(false, 0L, 1L, "+1")]
    public void The_goblin_takes_or_adds_one_gold_and_always_shows_its_try(bool hostileKiller, long gold, long after, string shown)
    {
        Kaldor.option.bShowDmageText = true;
        Area cell = b.Cell(1);
        Unit killer = hostileKiller ? b.Hero(cell) : b.Monster(cell);
        Unit victim = hostileKiller ? b.Monster(cell) : b.Hero(cell);
        Learn(killer, SkillKey.eGoblin, v1: 1f);
        b.Page.nBattleGold = gold;

        b.Page.OnKillUnit(killer, victim, SkillKey.eAttack);

        Assert.Equal(after, b.Page.nBattleGold);
        Assert.Contains(shown, LastText);
    }

    /// <summary>
    /// The two skill values are 2 and 3, kept different to show which one is used: the death
    /// knight's Undead takes the second, the other two buffs take the first.
    /// </summary>
    [Theory]
    [InlineData(SkillKey.eDeathknight, BuffKey.eUndead, 3d)]
    [InlineData(SkillKey.eFallenDragonSlayer, BuffKey.eSwift, 2d)]
    [InlineData(SkillKey.eFallenLightAgent, BuffKey.eHate, 2d)]
    public void Kill_skill_values_reach_every_unit_of_the_killers_side_fighting_or_not(SkillKey skill, BuffKey gained, double stacks)
    {
        Area here = b.Cell(1), far = b.Cell(9);
        Unit killer = b.Monster(here);
        // This monster stands in another cell and is never put into a fight, so stacks on it show
        // that neither place nor state limits the sharing.
        Unit idle = b.Monster(far);
        Unit hero = b.Hero(here);
        BattleUnits.Fight(killer, here);
        Learn(killer, skill, v1: 2f, v2: 3f);

        b.Page.OnKillUnit(killer, hero, skill);

        Assert.Equal(stacks, killer.GetBuffStack(gained));
        Assert.Equal(stacks, idle.GetBuffStack(gained));
        Assert.Equal(0d, hero.GetBuffStack(gained));
    }

    [Fact]
    public void A_kill_with_another_skill_shares_nothing()
    {
        Area here = b.Cell(1);
        Unit killer = b.Monster(here);
        Unit ally = b.Monster(here);
        Learn(killer, SkillKey.eDeathknight, v1: 2f, v2: 3f);

        // The killer knows the sharing skill, but the kill is reported as a plain attack; the
        // skill passed in decides, not the skills learned.
        b.Page.OnKillUnit(killer, b.Hero(here), SkillKey.eAttack);

        Assert.Equal(0d, ally.GetBuffStack(BuffKey.eUndead));
    }

    [Fact]
    public void A_hostile_killer_of_a_monster_is_afraid_and_plays_the_shot()
    {
        Kaldor.nFearOnKillHero = 2;
        Area here = b.Cell(1);
        Unit hero = b.Hero(here);
        b.F.Audio.Clear();

        b.Page.OnKillUnit(hero, b.Monster(here), SkillKey.eAttack);

        Assert.Equal(2d, hero.GetBuffStack(BuffKey.eFear));
        Assert.Single(b.F.Audio.StartsOf(pageDefenceKillSound));
    }

    private const string pageDefenceKillSound = Hollowreach.Game.Defence.pageDefence.KillShotSound;

    [Theory]
    [InlineData(false, 5L, 3L)]
    [InlineData(true, 0L, 3L)]
    public void A_trap_kill_gives_gold_only_outside_invasions_and_souls_in_both(bool invading, long gold, long souls)
    {
        Kaldor.nGainGoldOnTrapKill = 5;
        Area here = b.Cell(1, RoomKey.eRock);
        Unit hero = b.Hero(here);
        Kaldor.isInvade = invading;
        // The chance is the defending side's: the hero camp's while the player invades.
        UnitCrowd defending = invading ? Kaldor.unitCrowdHero : Kaldor.unitCrowdPlayer;
        // The chance of 1 removes the luck from the draw, and it is set on the crowd that defends
        // in this case. Setting it on the other crowd would leave the soul count untested for
        // invasions.
        Kaldor.CurrentDefenceCrowd = defending;
        defending.vGlobalSkill.fGainSoulChanceOnKillEnemyByTrap = 1f;
        defending.vGlobalSkill.nGainSoulByKillEnemyByTrap = 3;

        b.Page.OnTrapKillUnit(here.scRoom!, hero);

        Assert.Equal((gold, souls), (b.Page.nBattleGold, b.Page.uBattleSoul));
    }

    [Fact]
    public void A_dead_invader_goes_back_to_the_pool_hidden()
    {
        Unit hero = b.Hero(b.Cell(1));

        b.Page.OnHeroDestroy(hero);

        Assert.Same(hero, b.Page.listAttackerPool.Last());
        Assert.False(hero.Node.ActiveSelf);
    }

    [Fact]
    public void Leaving_a_fight_dazes_with_the_relic_and_a_cell_without_a_room_lets_the_unit_walk_on()
    {
        Kaldor.current.dictRelic[RelicKey.eDazeRdcMoveSpd] = 1;
        Area bare = b.Cell(1);
        Unit hero = b.Hero(bare);
        BattleUnits.Fight(hero, bare);

        b.Page.OnUnitBattleLeave(hero, bare.uAreaUID);

        // The expected stack is read from the relic's own value, so rebalancing the relic does not
        // break the test.
        Assert.Equal(Kaldor.GetRelicValue01ToInt(RelicKey.eDazeRdcMoveSpd), (int)hero.GetBuffStack(BuffKey.eDaze));
        Assert.Equal(Unit.State.eMoving, hero.eState);
        Assert.Contains(b.F.Log.Entries, e => e.Message.Contains("has no room"));
    }

    [Fact]
    public void A_room_releases_the_unit_whose_fight_time_is_up()
    {
        Area cell = b.Cell(1, RoomKey.eRock);
        Room room = cell.scRoom!;
        Unit hero = b.Hero(cell);
        // The unit has to be listed in the room before it leaves, or the absence checked below
        // would hold without the room releasing anything.
        room.listBeAttackUnit.Add(hero);
        BattleUnits.Fight(hero, cell);

        b.Page.OnUnitBattleLeave(hero, cell.uAreaUID);

        Assert.DoesNotContain(hero, room.listBeAttackUnit);
        Assert.NotEqual(Unit.State.eBattle, hero.eState);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_retreat_motion_is_over_after_a_seventh_of_a_second(bool hostile)
    {
        Area cell = b.Cell(1);
        Unit unit = hostile ? b.Hero(cell) : b.Monster(cell);
        unit.trSelf.Position = new System.Numerics.Vector3(30f, 5f, 2f);
        // Eight frames of 1/56 s make the seventh of a second; the first step runs as the motion starts.
        b.F.Host.DeltaTime = 1f / 56f;
        b.F.Host.Step();
        IEnumerator motion = b.Page.UnitRereatMotion(unit);
        b.Page.StartSequence(motion);

        // Starting the sequence ran step one, so six frames bring it to step seven of eight. The
        // unit moves from x 30 to x 20, which gives 30 - 10 * 7/8 = 21.25.
        b.F.Host.RunFrames(6);
        Assert.True(unit.Node.ActiveSelf && !unit.Node.IsDestroyPending, "still moving after 7 of 8 steps");
        Assert.Equal(21.25f, unit.trSelf.Position.X, 3);
        b.F.Host.RunFrames(1);

        // The eighth step ends the motion differently by side: a hostile unit is destroyed, so its
        // position can't be read any more, while a monster is kept, hidden and fully transparent,
        // at the end point.
        if (hostile)
        {
            Assert.False(unit.IsAlive);
            return;
        }
        Assert.Equal(new System.Numerics.Vector3(20f, 5f, 0f), unit.trSelf.Position);
        Assert.Equal(0f, unit.srChildSprite!.Color.A, 4);
        Assert.False(unit.Node.ActiveSelf);
    }
}
