namespace CC;

/// <summary>A rebirth-store pack obtained: how often it was bought and what each purchase gave.</summary>
public sealed partial class PlayerRebirthStoreData
{
    public ValueKey eKey = 0;
    public int nBuyCnt;
    public Dictionary<ValueKey, int> dictDetail = [];
}
