using CC;
using Hollowreach.Game.Data;
using static Hollowreach.Game.Tests.Field.PowerField;

namespace Hollowreach.Game.Tests.Field;

/// <summary>Units that die in the middle of a power's walk over a set, from something other than the power's hit.</summary>
public class PowerWalkTests
{
    [Fact]
    public void A_living_bomb_strikes_only_the_invaders_still_alive_at_their_turn()
    {
        using var w = new PowerField();
        w.Power(PowerKey.eLivingbomb, p => p.fValue01 = 10f);
        // A dying hero's corpse bomb reaches every invader of its cell.
        Trait(MWRebirthKey.eRebeccaCorpsebombExpand, 1f);
        Trait(MWRebirthKey.eTaniaHasteFocus, 1f);
        Kaldor.dictAdjacentArea = new Dictionary<long, List<long>> { [w.Cell.uAreaUID] = [] };
        var bomb = w.Attacker(100f, 100000d);
        var first = w.Attacker(200f, 50d);
        var second = w.Attacker(300f, 300d);
        Hold(bomb, BuffKey.eBurn, 10d);
        Hold(first, BuffKey.eCorpsebomb, 1000d);
        w.Cast(PowerKey.eLivingbomb);
        // The second hero died of the first one's corpse bomb before its turn: the blast neither strikes nor counts it.
        Assert.True(second.isDead);
        Assert.Equal((1, 1d), (w.Page.nHeroKillOnPower, Stack(w.MW, BuffKey.eSwift)));
    }
}
