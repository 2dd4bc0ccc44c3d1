namespace CC;

/// <summary>A rebirth-store pack obtained: how often it was bought and what each purchase gave.</summary>
public sealed class PlayerRebirthStoreData
{
    public ValueKey eKey;
    public int nBuyCnt;
    public Dictionary<ValueKey, int> dictDetail = [];

    /// <summary>Everything the pack has given so far, counted over its items.</summary>
    public int nNow => dictDetail.Values.Sum();
}
