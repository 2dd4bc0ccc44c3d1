namespace Hollowreach.Game.Defence;

/// <summary>
/// The effects the card shows and the card animation popup play by name, for the asset lists. Kept apart from the
/// page, so that listing the assets never waits on the page's own set-up.
/// </summary>
public static class ShowCardSounds
{
    public static readonly string[] Names = ["disappear", "PowerUp04_culture", "se_110_lvup", "se_051_monCom", "coin", "soul"];
}
