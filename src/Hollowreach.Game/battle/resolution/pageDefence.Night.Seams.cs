namespace Hollowreach.Game.Defence;

// What the night's result screens ask of the base camps and the battle rewards, which are not built yet. Each does
// nothing until its screen moves it into its own file with its body.
public sealed partial class pageDefence
{
    /// <summary>
    /// Opens and settles the invasion results with the row <paramref name="nSelectCard"/> of their reward table;
    /// -1 settles without a reward ratio.
    /// </summary>
    public void InitBattleResultInvade(int nSelectCard)
    {
        _ = nSelectCard;
    }

    /// <summary>Turns the night's list of reward kinds into the reward rows of the result screen.</summary>
    public void InitBattleRewardUI()
    {
    }
}
