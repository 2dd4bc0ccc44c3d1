/*
 * Builds the set-up line-up on a page, steps the host once and checks the listed units' ids,
 * scales and visibility, and that the roster count and king record are unchanged.
 */
using Hollowreach.Game.Battle;
using Hollowreach.Game.Tests.Defence;

namespace Hollowreach.Game.Tests.Units;

public class SetUpFixtureTests
{
    [Fact]
    public void The_line_up_shows_every_kind_at_its_scale_and_leaves_the_roster_as_it_was()
    {
        using var f = new DefenceFixture();
        Kaldor.RefreshGlobalBonus();
        int roster = Kaldor.dictCurrentBattleMon.Count;
        var king = Kaldor.current.dataMW;
        BattleFixtures.Build(SetUpFixture.Name, f.Page);
        f.Host.Step();
        // Rounding lets the literal scales compare exactly; list order counts too.
        var scales = f.Page.listAllUnit.Select(u => (u.sID, MathF.Round(u.trSelf.LocalScale.X, 2), u.Node.ActiveSelf)).ToList();
        Assert.Equal(
            [(10001, 1f, true), (10002, 1.3f, true), (10003, 1.4f, true), (10300, 1f, true), (101, 1f, true), (20001, 1f, true), (1001, 1.8f, true)],
            scales.Select(s => ((int)s.sID, s.Item2, s.ActiveSelf)).ToList());
        Assert.Equal(roster, Kaldor.dictCurrentBattleMon.Count);
        Assert.Same(king, Kaldor.current.dataMW);
    }
}
