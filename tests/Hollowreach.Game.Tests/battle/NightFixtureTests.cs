using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;
using Hollowreach.Game.Tests.Defence;

namespace Hollowreach.Game.Tests.Night;

/// <summary>The night showcase on the headless host: the short battle ends and the result screen opens.</summary>
public sealed class NightFixtureTests
{
    [Fact]
    public void The_short_battle_ends_in_a_victory_and_opens_the_result_screen_with_a_party_drawn()
    {
        using var f = new DefenceFixture();
        BattleFixtures.Build(NightFixture.Name, f.Page);
        // The battle day's start draws the day's party before its first hero comes in.
        Kaldor.CurrentAttackCrowd!.dictHaveUnit![1] = new PlayerMonsterData { uID = 1 };

        f.Host.RunUntil(() => Kaldor.eDungeonUIType == UIActionType.eBattleResult, 60 * 5, "the result screen");

        Assert.True(Kaldor.isWinInBattle);
        Assert.Equal(BData.GetStrings("UI0018"), f.Page.txtBattleResultTitle!.Content);
        Assert.Equal(4, f.Page.nBattleExp);
    }
}
