namespace CC;

/// <summary>How often the account has cleared one challenge at each of its four levels.</summary>
public sealed class PlayerChallengeBattle
{
    public ChallengeBattleKey eKey;
    public int nEasyClear;
    public int nNormalClear;
    public int nHardClear;
    public int nLegendClear;
}
