namespace CC;

/// <summary>
/// One rolled card of the night's card reward: its kind (also the command of its card), what it holds, and the relic
/// that taking it uses up. Lives only as long as the page; an offer is rolled again from its seed, never saved.
/// </summary>
public sealed class BattleReward
{
    /// <summary>The kind of reward and the command of its card.</summary>
    public CardCmd eCmd;

    /// <summary>What the reward holds by kind: a record, a key, a hero id or a list of them; none where the pick makes it.</summary>
    public object? objValue;

    /// <summary>The tier of a monster or room bundle, or the fallen heroes a fallen bundle's prisoners become.</summary>
    public object? objValue2;

    /// <summary>The relic used up when the reward is taken; none by default.</summary>
    public RelicKey eUseRelic = RelicKey.eNone;

    /// <summary>How many uses of that relic.</summary>
    public int nUseRelicCount;
}
