/*
 * Checks the arithmetic of BattleStat, which exists in a rated form that multiplies and a flat
 * form that adds. The operators write into their left operand and return it, so a caller who needs
 * the old values has to take a copy first.
 */
using CC;

namespace Hollowreach.Game.Tests.State;

public class BattleStatTests
{
    /// <summary>
    /// A rated record starts at 1 and a flat one at 0: 1 x 1.5 x 1.5 = 2.25 against 0 + 1.5 + 1.5 =
    /// 3.
    /// </summary>
    [Theory]
    [InlineData(true, 2.25)]
    [InlineData(false, 3.0)]
    public void Applying_twice_multiplies_a_rated_record_and_adds_to_a_flat_one(bool rated, double attack)
    {
        var stat = new BattleStat(rated);
        stat.ApplyAtk(1.5);
        stat.ApplyAtk(1.5);
        Assert.Equal(attack, stat.fCalcAtk);
    }

    [Fact]
    public void Operators_change_the_left_record_in_place_and_leave_the_right_one()
    {
        var left = new BattleStat(false) { fCalcHP = 10, fCalcAtk = 2, fCalcDef = 1, fActionSpd = 1 };
        var right = new BattleStat(true) { fCalcHP = 3, fCalcAtk = 4, fCalcDef = 5, fActionSpd = 2 };
        Assert.Same(left, left * right);
        Assert.Equal((30d, 8d, 5d, 2d), (left.fCalcHP, left.fCalcAtk, left.fCalcDef, left.fActionSpd));
        Assert.Same(left, left + right);
        Assert.Equal((33d, 12d, 10d, 4d), (left.fCalcHP, left.fCalcAtk, left.fCalcDef, left.fActionSpd));
        // A plain number goes to all four values, speed included: HP (33 + 1) x 0.5 = 17 and speed
        // (4 + 1) x 0.5 = 2.5.
        Assert.Same(left, left + 1f);
        Assert.Same(left, left * 0.5f);
        Assert.Equal((17d, 6.5d, 5.5d, 2.5d), (left.fCalcHP, left.fCalcAtk, left.fCalcDef, left.fActionSpd));
        // The operator alone decides between adding and multiplying; the rated right record does
        // not pass on its flag.
        Assert.False(left.bisRated);
        Assert.Equal((3d, 4d, 5d, 2d), (right.fCalcHP, right.fCalcAtk, right.fCalcDef, right.fActionSpd));
    }

    [Fact]
    public void A_copy_is_a_record_of_its_own()
    {
        var stat = new BattleStat(true) { fCalcHP = 2 };
        var copy = stat.copy;
        // The copy keeps the rated flag, so this multiplies: 2 x 3 = 6.
        copy.ApplyHP(3);
        Assert.Equal(2, stat.fCalcHP);
        Assert.Equal(6, copy.fCalcHP);
        Assert.True(copy.bisRated);
    }
}
