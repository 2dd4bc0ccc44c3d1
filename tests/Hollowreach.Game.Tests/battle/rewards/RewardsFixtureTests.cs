/*
 * Builds the rewards showcase on a fresh defence page, waits until its three choice cards exist,
 * taps the plunder card and checks the reward rows one frame later.
 */
using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Tests.Defence;

namespace Hollowreach.Game.Tests.Rewards;

/// <summary>The rewards showcase on the headless host: the choice cards open, and a choice settles into the reward rows.</summary>
public sealed class RewardsFixtureTests
{
    [Fact]
    public void The_showcase_offers_three_choices_and_a_tapped_plunder_shows_its_gold_among_the_rows()
    {
        using var f = new DefenceFixture();
        BattleFixtures.Build(RewardsFixture.Name, f.Page);

        f.Host.RunUntil(() => f.Page.listBattleResultInvadeCard.Count == 3, 60, "the choice cards");
        Assert.All(f.Page.listBattleResultInvadeCard, card => Assert.True(card.Node.ActiveInHierarchy));
        f.Page.listBattleResultInvadeCard[ScrollItemBattleResultInvade.REWARD_INDEX_PLUNDER].OnClick();
        f.Host.Step();

        // Inactive rows stay in the list, so only those active in the hierarchy count as shown.
        var rows = f.Page.listBattleRewardItem.Where(r => r.Node.ActiveInHierarchy).ToList();
        Assert.Equal([ItemType.eGold, ItemType.eSoul], rows.Take(2).Select(r => r.eType));
        // The gold row holds a boxed int, accepted from 80% of the showcase's gold, cut to a whole
        // number, up to the full amount.
        Assert.InRange((int)rows[0].obj!, (int)(0.8f * RewardsFixture.Gold), RewardsFixture.Gold);
        Assert.Contains(ItemType.ePrisonerBunch, rows.Select(r => r.eType));
        Assert.InRange(f.Page.nBattleResultRewardPrisonerCount, 1, RewardsFixture.TempPrisoners);
    }
}
