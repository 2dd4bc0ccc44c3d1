namespace CC;

/// <summary>A hero-upgrade card in force for the invading heroes.</summary>
public sealed class PlayerHeroUpgradeData
{
    public long uID;
    public HeroUpgradeKey eKey;

    /// <summary>The day after the card was given.</summary>
    public int nStartDay;
}
