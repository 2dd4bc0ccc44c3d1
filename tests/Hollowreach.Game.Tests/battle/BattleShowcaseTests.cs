using Hollowreach.Engine.Core;
using Hollowreach.Engine.Platform;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Tests.Defence;

namespace Hollowreach.Game.Tests.Units;

/// <summary>
/// The battle fixtures opened as the option <c>--battle NAME</c> opens them: on the dungeon scene entered straight from
/// the start scene, built by the showcase once the page is there, the switch to battle mode included.
/// </summary>
public class BattleShowcaseTests
{
    public static TheoryData<string> FixtureNames => [.. BattleFixtures.Names];

    [Theory]
    [MemberData(nameof(FixtureNames))]
    public void A_fixture_opens_with_nothing_logged_as_an_error(string name)
    {
        using var f = Open(name);
        Assert.Empty(f.Log.OfLevel(LogLevel.Error).Select(e => e.Message));
    }

    [Fact]
    public void The_set_up_line_up_stands_on_the_battle_the_option_opens()
    {
        using var f = Open(SetUpFixture.Name);
        Assert.Equal(CC.UIActionType.eBattle, Kaldor.eDungeonUIType);
        Assert.Equal(CC.TaskKey.eGeneralBattle, f.Page.eBattleKind);
        Assert.Equal(
            [10001, 10002, 10003, 10300, 101, 20001, 1001],
            f.Page.listAllUnit.Where(u => u.Node.ActiveInHierarchy && u.eState == Unit.State.eIdle).Select(u => (int)u.sID));
    }

    private static DefenceFixture Open(string name)
    {
        BattleShowcase? showcase = null;
        var f = new DefenceFixture(() => showcase = BattleShowcase.Attach(Runtime.Current, name));
        f.Host.RunUntil(() => showcase!.Built, 10, "the fixture built");
        f.Host.RunFor(1f);
        return f;
    }
}
