/*
 * Steps the fixture's host frame by frame and checks what the frame does to a unit: it clears hit
 * counters, redraws the HP bar, passes buff changes on and advances the death, lunge and shake
 * motions. Each test makes a unit, sets its state or starts a motion, chooses DeltaTime where time
 * matters, and then calls Step or RunFrames. One test watches the page instead, whose battle work
 * depends on the demon king's state.
 */
using System.Numerics;
using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Tests.Defence;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Units;

public class UnitAfterFrameTests
{
    /// <summary>
    /// The clips that count as a death cry. The test accepts whichever one is played and checks
    /// only that a single one starts.
    /// </summary>
    private static readonly string[] DeathSounds = ["033_01", "033_02", "033_04", "033_05", "Dead0", "Dead1", "Dead2"];

    [Fact]
    public void The_hits_of_a_frame_are_shown_once_and_the_counters_cleared()
    {
        using var f = new DefenceFixture();
        var unit = BattleUnits.Make<Hero>(f);
        // Writes the counters directly, as three hits within one frame would, so no damage rule
        // takes part.
        for (int hit = 0; hit < 3; hit++)
        {
            unit.nDamagedCount++;
            unit.fDamageTaken += 10d;
            unit.nBlockedDamage += 1d;
        }
        unit.bImmuneDamage = true;
        f.Host.Step();
        Assert.Equal((0, 0d, 0d, false), (unit.nDamagedCount, unit.fDamageTaken, unit.nBlockedDamage, unit.bImmuneDamage));
    }

    // The bar shows only in a battle, for a living unit below full HP; its green part is 30 units at full.
    [Theory]
    [InlineData(100d, true, false, 30f)]
    [InlineData(40d, true, true, 12f)]
    [InlineData(0d, true, false, 0f)]
    [InlineData(40d, false, false, 12f)]
    public void The_HP_bar_follows_the_HP_after_the_frame(double hp, bool battle, bool shown, float width)
    {
        using var f = new DefenceFixture();
        Kaldor.eDungeonUIType = battle ? UIActionType.eBattle : UIActionType.eActionCardTree;
        var unit = BattleUnits.Make<Hero>(f);
        unit.fCurrentHP = hp;
        // The flag must be up before the frame and down after it; the frame redraws the bar and
        // lowers it.
        Assert.True(unit.bHPChanged);
        f.Host.Step();
        Assert.Equal((shown, shown), (unit.HpBarGreen!.Node.ActiveSelf, unit.HpBarRed!.Node.ActiveSelf));
        // Width is 30 times the share of HP left: 40 of 100 gives 12. It is worked out even where
        // the bar stays hidden, as in the case outside battle.
        Assert.Equal(width, unit.HpBarGreen.LocalScale.X, 4);
        Assert.Equal(UnitTemplates.HpBarHeight, unit.HpBarGreen.LocalScale.Y);
        Assert.False(unit.bHPChanged);
    }

    [Fact]
    public void The_demon_king_fades_out_in_a_second_and_a_quarter()
    {
        using var f = new DefenceFixture();
        var king = BattleUnits.Make<Monster>(f);
        // The flag selects the fade; a monster without it flies off in an arc, as tested further
        // down.
        king.bMWFlag = true;
        king.SetExecuted();
        // 24 frames of 0.05 s make 1.2 s and two more make 1.3 s, so the checks bracket the 1.25 s
        // end with a frame to spare on either side.
        f.Host.DeltaTime = 0.05f;
        f.Host.RunFrames(24);
        Assert.True(king.Node.ActiveSelf, "still fading after 1.2 s");
        f.Host.RunFrames(2);
        Assert.False(king.Node.ActiveSelf);
    }

    // The page's own battle work (rooms, spawning, mana) stops once the demon king is dead; without him it goes on.
    [Theory]
    [InlineData("no demon king", 10)]
    [InlineData("a living demon king", 10)]
    [InlineData("a dead demon king", 0)]
    public void The_battle_steps_only_while_the_demon_king_is_absent_or_alive(string king, int steps)
    {
        using var f = new DefenceFixture();
        Kaldor.eDungeonUIType = UIActionType.eBattle;
        f.Page.dataUIBattle!.Node.SetActive(true);
        if (king != "no demon king")
        {
            var unit = BattleUnits.Make<Monster>(f);
            unit.bMWFlag = true;
            f.Page.MWUnit = unit;
            if (king == "a dead demon king")
            {
                unit.SetExecuted();
            }
        }
        // Only the difference is compared, so battle frames counted before this point do not
        // matter.
        int before = f.Page.nBattleFramesRun;
        f.Host.RunFrames(10);
        Assert.Equal(steps, f.Page.nBattleFramesRun - before);
    }

    // Attackers fly toward +x, other units toward -x; the body is hidden once the arc is nearly done.
    [Theory]
    [InlineData(true, 1f)]
    [InlineData(false, -1f)]
    public void A_dying_unit_flies_off_in_an_arc_with_one_death_cry(bool invader, float side)
    {
        using var f = new DefenceFixture();
        var unit = BattleUnits.Make<Monster>(f);
        // Set before the kill, since the side decides both the direction of flight and whether the
        // object goes to the attacker pool.
        unit.isInvader = invader;
        unit.trSelf.Position = new Vector3(200f, 0f, 0f);
        unit.SetExecuted();
        // Cleared after SetExecuted, so the cry counted below must come from the frames. The list
        // is not cleared again, so a cry in the first step counts too.
        f.Audio.Clear();
        f.Host.DeltaTime = 0.1f;
        f.Host.Step();
        // Sign gives 0 for a unit that has not moved, which fails both cases.
        Assert.True(MathF.Sign(unit.trSelf.Position.X - 200f) == side, $"moved to {unit.trSelf.Position}");
        Assert.True(unit.trSelf.Position.Y > 0f);
        // Thirty more frames bring the flight to 3.1 s, long past its end, so a cry repeated in a
        // later frame would be caught.
        f.Host.RunFrames(30);
        Assert.Equal(1, f.Audio.Starts.Count(s => DeathSounds.Contains(s.Clip)));
        // Hidden either way; a dead attacker's object waits in the pool for a later spawn.
        Assert.False(unit.Node.ActiveSelf);
        Assert.Equal(invader, f.Page.listAttackerPool.Contains(unit));
        Assert.True(unit.fDieActionTime > 0.95f);
    }

    [Fact]
    public void The_lunge_goes_out_and_comes_back_to_the_resting_place()
    {
        using var f = new DefenceFixture();
        var unit = BattleUnits.Make<Hero>(f);
        unit.isInvader = true;
        // The motion is measured from this stored place, so it must be set before the lunge
        // starts.
        unit.vMyObjDefalutPos = new Vector3(50f, 10f, 1f);
        unit.SetAttackMotion(true);
        f.Host.DeltaTime = 0.1f;
        f.Host.Step();
        // An invader lunges toward -x, here by at most 12 units: from 50 to no less than 38.
        Assert.True(unit.trSelf.Position.X < 50f && unit.trSelf.Position.X >= 38f, $"lunged to {unit.trSelf.Position}");
        f.Host.RunFrames(5);
        // The comparison is exact, so the motion has to finish by landing on the stored place and
        // not merely near it.
        Assert.Equal(new Vector3(50f, 10f, 1f), unit.trSelf.Position);
        Assert.False(unit.crAttackMotion.IsRunning);
    }

    [Fact]
    public void A_hit_shakes_the_body_red_and_ends_white_in_place()
    {
        using var f = new DefenceFixture();
        var unit = BattleUnits.Make<Hero>(f);
        unit.SetCharShake(true);
        f.Host.DeltaTime = 0.1f;
        f.Host.Step();
        Assert.True(unit.srChildSprite!.Color.G < 1f, "reddened");
        f.Host.RunFrames(4);
        // After 0.5 s in all, colour and offset must be exactly back; a remainder would stay
        // visible and add up over many hits.
        Assert.Equal((Engine.Rendering.Color.White, Vector3.Zero), (unit.srChildSprite.Color, unit.trChildSprite!.LocalPosition));
        Assert.False(unit.crShake.IsRunning);
    }

    [Fact]
    public void Without_effects_a_hit_does_not_shake()
    {
        using var f = new DefenceFixture();
        Kaldor.option.bShowEffect = false;
        var unit = BattleUnits.Make<Hero>(f);
        // With effects off the call starts no coroutine, so there is nothing for later frames to
        // undo.
        unit.SetCharShake(true);
        Assert.False(unit.crShake.IsRunning);
    }

    [Fact]
    public void A_monsters_rage_record_rises_with_its_stack()
    {
        using var f = new DefenceFixture();
        var unit = BattleUnits.Make<Monster>(f);
        unit.arrUnitBuff[(int)BuffKey.eRage] = 7d;
        // Writing the array bypasses AddBuff, so the change flag is raised by hand; the next frame
        // acts on it and lowers it.
        unit.bBuffChanged = true;
        f.Host.Step();
        Assert.Equal(7d, Kaldor.GetDouble(ValueKey.eMonsterRage));
        Assert.False(unit.bBuffChanged);
    }
}
