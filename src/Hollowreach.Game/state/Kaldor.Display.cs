using System.Diagnostics.CodeAnalysis;
using System.Numerics;

namespace Hollowreach.Game;

// Display state the pages share: sizes, suffixes, templates and remembered list positions.
public static partial class Kaldor
{
    public const float fPageInnerIntervalX = 0f;
    public const float fPageOutterIntervalX = -75f;

    /// <summary>Preference key of the all-mini-card skill view switch.</summary>
    public static string strPP_ALL_MINICARD_SKILL_VIEW;

    /// <summary>Sort switches of the book list.</summary>
    public static bool[] aryBookSort;

    /// <summary>Remembered scroll position of the book list.</summary>
    public static float fBookScrollValue;

    /// <summary>Text units of a name shown on a card before it is shortened; the title sets it by language.</summary>
    public static int nMaxSkillNameLenght;

    /// <summary>Glow phases of the task cards and the mini map.</summary>
    public static float fActionCardGlow;

    public static float fMiniMapGlow;

    /// <summary>Phase (0 to 1) of the pulsing of clickable cards.</summary>
    public static float fCardClickTime;

    /// <summary>Screen size, set by the scenes.</summary>
    public static float fScreenWidth;

    public static float fScreenHeight;

    public static Vector2 vTortureSize;
    public static Vector2 vComposeCardSize;
    public static Vector2 vBuildDeckCardSize;
    public static Vector2 vLevelUpCardSize;

    /// <summary>Suffixes of shortened numbers.</summary>
    public static string[] strShortNum;

    /// <summary>Template of an upgraded value in room texts.</summary>
    public static string strUpg;

    /// <summary>Template of an unchanged value.</summary>
    public static string strNoUpg;

    /// <summary>The lines of the end-of-run score, in the order the game-over screen shows them.</summary>
    public static string[] aryPtDesc;

    // Start values; the class initialiser and every reset of the class-wide state run this.
    [MemberNotNull(
        nameof(strPP_ALL_MINICARD_SKILL_VIEW), nameof(aryBookSort), nameof(strShortNum), nameof(strUpg),
        nameof(strNoUpg), nameof(aryPtDesc))]
    private static void ResetDisplayState()
    {
        strPP_ALL_MINICARD_SKILL_VIEW = "allminicardskillview";
        aryBookSort = new bool[3];
        fBookScrollValue = 0f;
        nMaxSkillNameLenght = 6;
        fActionCardGlow = 0f;
        fMiniMapGlow = 0f;
        fCardClickTime = 0f;
        fScreenWidth = 0f;
        fScreenHeight = 0f;
        vTortureSize = new(224.8f, 155f);
        vComposeCardSize = new(224.8f, 300f);
        vBuildDeckCardSize = new(275.4f, 300f);
        vLevelUpCardSize = new(224.8f, 180f);
        strShortNum = ["", "K", "M", "B", "T", "P", "E", "Z", "Y"];
        strUpg = "<color='#00ff00'>[TEXT]</color>";
        strNoUpg = "[TEXT]";
        aryPtDesc =
        [
            "UI0107", "UI0108", "ui_kill_boss_count", "UI0109", "UI0110", "UI0111", "UI0112", "UI0113",
            "UI0164", "UI0165", "UI0166", "UI0167", "UI0307", "UI0168", "ui_boss_clear",
        ];
    }
}
