using Hollowreach.Engine.Text;
using Hollowreach.Game.UI;

namespace Hollowreach.Game;

// The language of the interface and the game font that goes with it.
public static partial class Kaldor
{
    /// <summary>The game font of the current language; none until the language is first set.</summary>
    public static FontChain? fontText;

    /// <summary>
    /// The language index of the options (0 Korean, 1 Japanese, 2 English, 3 Simplified Chinese, 4 Traditional
    /// Chinese). Setting it also picks the language's game font; texts already built keep theirs. A font missing
    /// from the catalogue is a fault.
    /// </summary>
    public static int nLanuage
    {
        get => option.nLanguage;
        set
        {
            storedLanguage = null;
            option.nLanguage = value;
            fontText = ResourceMgr.GetFont(GameFonts.NameFor(value));
        }
    }

    /// <summary>How much smaller texts are set in the current language, whose font runs larger than the others.</summary>
    public static float fFontSize => option.nLanguage is 1 or 3 or 4 ? 0.95f : 1f;

    // The language the options hold while a session language stands in for it; none when the player's own is in use.
    private static int? storedLanguage;

    /// <summary>
    /// Plays this session in <paramref name="language"/> (the command line's choice) without making it the player's:
    /// the options keep, and store, the language they had.
    /// </summary>
    public static void UseSessionLanguage(int language)
    {
        int stored = storedLanguage ?? option.nLanguage;
        nLanuage = language;
        storedLanguage = stored;
    }

    /// <summary>The language the options are stored with: the player's own, not a session language.</summary>
    public static int nStoredLanguage => storedLanguage ?? option.nLanguage;

    private static void ResetFonts()
    {
        fontText = null;
        storedLanguage = null;
    }
}
