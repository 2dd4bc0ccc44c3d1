using Hollowreach.Game.State;

namespace Hollowreach.Game.UI;

/// <summary>
/// Every address the game sends the player to, kept in one place so a release changes them here and nowhere
/// else. They are opened only through the device's link opener, which accepts http, https and mailto and starts
/// the player's program without a shell. Tests may replace them; the class-wide reset restores these values.
/// </summary>
public static class GameLinks
{
    /// <summary>Where the menu's inquiry mail goes.</summary>
    public const string DefaultSupportMail = "support@hollowreach.example";

    /// <summary>The players' community the menu links to.</summary>
    public const string DefaultCommunityLink = "https://community.hollowreach.example/";

    static GameLinks()
    {
        Reset();
        ClassWideState.Register(nameof(GameLinks), Reset);
    }

    public static string SupportMail { get; set; } = DefaultSupportMail;

    public static string CommunityLink { get; set; } = DefaultCommunityLink;

    /// <summary>The store page the "Review" question opens; empty while the game is sold on no store.</summary>
    public static string StorePage { get; set; } = "";

    private static void Reset()
    {
        SupportMail = DefaultSupportMail;
        CommunityLink = DefaultCommunityLink;
        StorePage = "";
    }
}
