/*
 * Drives single units through frames of chosen length and checks what a frame does to attacks,
 * skill draws, walking, stiffness and fight time. Most tests build a unit on a DefenceFixture, set
 * its fields directly, set Host.DeltaTime and step the host, then read the unit back. Skill choice
 * is observed from outside by counting draws on the shared random generator, so a test must keep
 * other draws out of the measured frame. Facing and stop lengths are checked by direct calls,
 * without a frame.
 */
using System.Numerics;
using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.State;
using Hollowreach.Game.Tests.Defence;

namespace Hollowreach.Game.Tests.Units;

public class UnitFrameTests
{
    /// <summary>
    /// Puts a hero into a fight in cell 1 with the given seconds per attack and active skills. The
    /// timer is overwritten after Fight, because entering a fight draws a time of 15 to 30 seconds;
    /// 1000 keeps the fight from running out during the measured frames.
    /// </summary>
    private static Hero Fighter(DefenceFixture f, double cycle, params SkillKey[] skills)
    {
        var unit = BattleUnits.Make<Hero>(f);
        BattleUnits.Fight(unit, BattleUnits.Cell(1, 0f));
        unit.fBattleTimer = 1000f;
        unit.fAttackCycle = cycle;
        unit.listActiveSkill.AddRange(skills);
        return unit;
    }

    // Counts the shared generator's draws over one frame of the given length.
    private static long DrawsOverFrame(DefenceFixture f, float seconds)
    {
        f.Host.DeltaTime = seconds;
        // The count is read just before the step, so draws spent on building the unit are left
        // out.
        long before = GameRandom.Shared.DrawCount;
        f.Host.Step();
        return GameRandom.Shared.DrawCount - before;
    }

    [Fact]
    public void A_long_frame_takes_two_actions_and_keeps_the_rest_of_the_cycle()
    {
        using var f = new DefenceFixture();
        // At 0.5 s per action a frame of 1.2 s holds actions at 0.5 and 1.0 and leaves 0.2 on the
        // timer. With one skill ready, each action spends one draw, hence two draws.
        var unit = Fighter(f, 0.5d, SkillKey.eOverspeed);
        unit.fActiveSkillChance = 0f;
        Assert.Equal(2, DrawsOverFrame(f, 1.2f));
        Assert.Equal(0.2d, unit.fAttackTimer, 5);
    }

    [Fact]
    public void A_frightened_unit_draws_nothing_and_takes_the_plain_attack()
    {
        using var f = new DefenceFixture();
        var unit = Fighter(f, 0.5d, SkillKey.eOverspeed);
        // Each action spends a stack of fear, so both actions of the frame need one.
        unit.arrUnitBuff[(int)BuffKey.eFear] = 2d;
        // The actions still happen, as the 0.2 s left on the timer shows, but a frightened unit
        // does not try its skill and so leaves the generator untouched.
        Assert.Equal(0, DrawsOverFrame(f, 1.2f));
        Assert.Equal(0.2d, unit.fAttackTimer, 5);
    }

    [Fact]
    public void The_second_skill_is_tried_only_when_the_first_draw_missed()
    {
        using var f = new DefenceFixture();
        int bothTried = 0, firstTaken = 0;
        for (int seed = 1; seed <= 40; seed++)
        {
            // The seed is set twice. The first time reveals the draw the frame will begin with;
            // the second, after Fighter has spent draws on entering the fight, rewinds the
            // generator so that the frame starts on that same value.
            GameRandom.Shared.SetSeed(seed);
            float first = GameRandom.Shared.Range(0f, 1f);
            var unit = Fighter(f, 1d, SkillKey.eOverspeed, SkillKey.eSwift);
            GameRandom.Shared.SetSeed(seed);
            // A 1 s frame on a 1 s cycle gives exactly one action, so the draw count is the number
            // of skills tried.
            long draws = DrawsOverFrame(f, 1f);
            // A draw up to and including 0.4 takes the first skill and ends the choice after one
            // draw. A higher one, say 0.7, goes on to the second skill and makes two.
            Assert.True(draws == (first <= 0.4f ? 1 : 2), $"seed {seed}: first draw {first}, {draws} draws");
            (bothTried, firstTaken) = draws == 2 ? (bothTried + 1, firstTaken) : (bothTried, firstTaken + 1);
            // The unit is switched off so that it does not act, and draw, in the frames of later
            // seeds.
            unit.Node.SetActive(false);
        }
        // Guards the test itself: if the seeds all fell on one side of 0.4, the loop would pass
        // without having tried the other branch.
        Assert.True(bothTried > 0 && firstTaken > 0, "the seeds cover both branches");
    }

    [Fact]
    public void A_skill_on_cooldown_takes_no_draw()
    {
        using var f = new DefenceFixture();
        var unit = Fighter(f, 1d, SkillKey.eOverspeed);
        unit.dictSkillCooldown[SkillKey.eOverspeed] = 2;
        // One action falls due in this frame, but its only skill is cooling down and is passed
        // over before the generator is asked.
        Assert.Equal(0, DrawsOverFrame(f, 1f));
    }

    // An attacker counts fight time in ordinary rooms; in the demon king's room only its boss-fight time grows.
    [Theory]
    [InlineData(RoomKey.eDarkRoad, 0f, 0.5f)]
    [InlineData(RoomKey.eOverawe, 0.5f, 0f)]
    public void An_attacker_counts_fight_time_outside_the_demon_kings_room(RoomKey room, float fight, float bossFight)
    {
        using var f = new DefenceFixture();
        var unit = BattleUnits.Make<Hero>(f);
        unit.isInvader = true;
        BattleUnits.Fight(unit, BattleUnits.Cell(1, 0f, room));
        f.Host.DeltaTime = 0.5f;
        f.Host.Step();
        Assert.Equal((fight, bossFight), (unit.fBattleTime, unit.fBossBattleTime));
    }

    /// <summary>
    /// A quarter of a second at 120 units a second is 30 units, from 100 to 130. Both segments are
    /// longer than that, so the unit is still on its way when the frame ends and arrival plays no
    /// part.
    /// </summary>
    [Theory]
    [InlineData(60f)]
    [InlineData(600f)]
    public void A_unit_walks_120_units_a_second_whatever_the_segment_length(float length)
    {
        using var f = new DefenceFixture();
        var unit = BattleUnits.Make<Hero>(f);
        unit.trSelf.Position = new Vector3(100f, 0f, 0f);
        unit.vStartWayPos = unit.trSelf.Position;
        unit.listMovePoint.Add(new Vector3(100f + length, 0f, 0f));
        unit.SetState(Unit.State.eMoving);
        f.Host.DeltaTime = 0.25f;
        f.Host.Step();
        Assert.Equal(130f, unit.trSelf.Position.X, 3);
    }

    // The sprite faces the way the next segment goes, unless it goes less than one unit sideways.
    [Theory]
    [InlineData(100.5f, -1f, -1f)]
    [InlineData(98f, -1f, 1f)]
    [InlineData(102f, 1f, -1f)]
    public void The_next_segment_sets_the_facing(float nextX, float scaleBefore, float scaleAfter)
    {
        using var f = new DefenceFixture();
        var unit = BattleUnits.Make<Hero>(f);
        unit.trChildSprite!.LocalScale = new Vector3(scaleBefore, 1f, 1f);
        unit.listMovePoint.AddRange([new Vector3(100f, 0f, 0f), new Vector3(nextX, 0f, 0f)]);
        unit.vNextWayPos = unit.listMovePoint[0];
        unit.nMovePointIdx = 0;
        // MoveEnd closes the segment that ended at point 0 and prepares the one to point 1. A
        // positive X scale faces left: going from 100 to 98 turns -1 into 1, while 100.5 is only
        // half a unit away and keeps the old facing.
        unit.MoveEnd();
        Assert.Equal(scaleAfter, unit.trChildSprite.LocalScale.X);
        // The factor is the share of the segment walked per second, 120 divided by its length: 60
        // for a segment of 2 units, 240 for one of half a unit.
        Assert.Equal(120f / MathF.Abs(nextX - 100f), unit.fMoveSpdFactor, 3);
    }

    [Fact]
    public void A_stiff_unit_stands_frozen_until_its_stacks_are_gone()
    {
        using var f = new DefenceFixture();
        var unit = BattleUnits.Make<Hero>(f);
        unit.listMovePoint.Add(new Vector3(500f, 0f, 0f));
        unit.SetState(Unit.State.eMoving);
        unit.arrUnitBuff[(int)BuffKey.eStiff] = 3d;
        // The array holds the stack count and the list names the buffs the unit holds, so a buff
        // placed by hand goes into both.
        unit.listUnitBuff.Add(BuffKey.eStiff);
        f.Host.DeltaTime = 0.5f;
        f.Host.RunFrames(3);
        // Three frames make 1.5 s: one stack is spent, two remain and 0.5 s has run towards the
        // next.
        Assert.Equal((0f, 0f, 0.5f, 2d), (unit.trSelf.Position.X, unit.animator!.Speed, unit.fStiffTimer, unit.GetBuffStack(BuffKey.eStiff)));

        // One stack a second: the last goes at 3 s, and the unit stands through that frame too.
        f.Host.RunFrames(3);
        Assert.Equal((0f, 0f, 0d), (unit.trSelf.Position.X, unit.animator.Speed, unit.GetBuffStack(BuffKey.eStiff)));
        Assert.DoesNotContain(BuffKey.eStiff, unit.listUnitBuff);
        // Only the frame after the last stack is gone moves the unit again: half a second at 120
        // units a second gives 60.
        f.Host.Step();
        Assert.Equal(1f, unit.animator.Speed);
        Assert.Equal(60f, unit.trSelf.Position.X, 3);
    }

    [Fact]
    public void Diminished_stops_grow_shorter()
    {
        using var f = new DefenceFixture();
        var unit = BattleUnits.Make<Hero>(f);
        unit.SetStiffTime(2f, true);
        Assert.Equal((2f, 1f), (unit.fStiffTime, unit.fStiffDimish));
        // The running stop is cleared first. Otherwise its 2 s would hide the shorter second one,
        // since a shorter stop does not replace a longer one.
        unit.fStiffTime = 0f;
        unit.SetStiffTime(2f, true);
        // The same 2 s request now yields 1 s, and the diminishing value rises from 1 to 1.4 for
        // the next.
        Assert.Equal(1f, unit.fStiffTime, 5);
        Assert.Equal(1.4f, unit.fStiffDimish, 5);
        // Half a second is less than the 1 s still to run, so the stop stays at 1 s.
        unit.SetStiffTime(0.5f, false);
        Assert.Equal(1f, unit.fStiffTime, 5);
    }

    [Fact]
    public void A_popup_freezes_the_unit()
    {
        using var f = new DefenceFixture();
        var unit = Fighter(f, 0.5d);
        Game.UI.UIMgr.SetYesOrNo("", "?", true, false);
        f.Host.DeltaTime = 1f;
        f.Host.Step();
        Assert.Equal(0d, unit.fAttackTimer);
    }
}
