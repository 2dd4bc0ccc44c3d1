/*
 * Checks that buff changes are gathered during a frame and reach a unit's stats only when the host
 * steps, and that the buff calls allocate no memory once their buffers have grown.
 */
using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Tests.Defence;

namespace Hollowreach.Game.Tests.Units;

public class UnitBuffFrameTests
{
    [Fact]
    public void A_buff_added_during_a_frame_reaches_the_stats_after_the_updates()
    {
        using var f = new DefenceFixture();
        var unit = BattleUnits.Make<Monster>(f);
        // Raised by hand so that the first step works out a baseline attack.
        unit.bBuffChanged = true;
        f.Host.Step();
        double attack = unit.fCalcAtk;
        unit.AddBuff(BuffKey.eWeak, 1f);
        Assert.True(unit.bBuffChanged);
        // AddBuff only raises the flag; fCalcAtk keeps its old value until the next step.
        Assert.Equal(attack, unit.fCalcAtk);
        f.Host.Step();
        Assert.False(unit.bBuffChanged);
        Assert.True(unit.fCalcAtk < attack, $"a weakened unit's attack {unit.fCalcAtk} should fall below {attack}");
    }

    [Fact]
    public void Adds_reduces_and_side_reads_on_a_warm_unit_allocate_nothing()
    {
        using var f = new DefenceFixture();
        var unit = BattleUnits.Make<Monster>(f);
        unit.crowdRef = new UnitCrowdPlayer();
        unit.enemyCrowdRef = new UnitCrowdHero();
        var list = new Dictionary<BuffKey, double> { [BuffKey.eRage] = 2d, [BuffKey.eArmor] = 1d };
        // Ends each round by removing the debuffs, so they are added anew every time.
        void Loop()
        {
            for (int i = 0; i < 200; i++)
            {
                unit.AddBuff(BuffKey.eRage, 3d, false, false);
                unit.AddBuff(BuffKey.eStun, 2d, false, false);
                unit.AddBuff(BuffKey.eBurn, 2d, false, false);
                unit.AddBuff(BuffKey.eRegen, 3d, false, false);
                unit.AddBuff(list);
                unit.ReduceBuff(BuffKey.eRage, 1d, true);
                unit.ReduceBuff(BuffKey.eStun, 1d, true);
                _ = unit.GetRandomBuff();
                _ = unit.nAddStackStiffStunEntangle + unit.fRegenEfficiency + unit.fAtkDownOnWeak;
                unit.RemoveDebuffAll();
            }
        }
        // A warm-up pass: lists grow and code is compiled here, so the measured second pass shows
        // only what each call itself costs.
        Loop();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Loop();
        Assert.Equal(0L, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
