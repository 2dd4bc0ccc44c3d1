using CC;
using Hollowreach.Game.Battle;

namespace Hollowreach.Game.Defence;

// What the night's reward rows ask of the reward and card-selector screens, which are not built yet. Each does
// nothing until its screen moves it into its own file with its body.
public sealed partial class pageDefence
{
    /// <summary>The rolled battle rewards of the night's card pick.</summary>
    public List<BattleReward> listBattleRewardDetail = [];

    /// <summary>Queues the pick of reward cards and opens the card selector; with <paramref name="bInit"/> the cards are drawn anew.</summary>
    public void SettingBattleReward(bool bInit)
    {
        _ = bInit;
    }

    /// <summary>Shows the relic or relics of a reward row for confirmation.</summary>
    public void SelectBattleRewardRelic(ScrollItemBattleReward item)
    {
        _ = item;
    }

    /// <summary>Offers the battle's prisoners: one directly, several as a bundle to pick from.</summary>
    public void SettingBattleRewardPrisonBunch()
    {
    }
}
