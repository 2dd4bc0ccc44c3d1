namespace CC;

/// <summary>The story mode's report of one day: gold and souls gained and spent, and the monsters lost.</summary>
public sealed partial class StoryDailyProcess
{
    public bool isActived;
    public int nGoldGetInvade;
    public int nGoldGetDefend;

    /// <summary>Written through <c>nGoldSpend</c>, which also keeps the account's story spending total.</summary>
    public int nGoldConsume;

    public int nSoulGetInvade;
    public int nSoulGetDefend;
    public int nSoulGetSale;
    public int nSoulConsume;
    public Dictionary<short, int> dictDeadUnit = [];
    public int nPlusSoul;
}
