namespace Hollowreach.Engine.Platform;

/// <summary>The device languages the game tells apart when it picks its first language.</summary>
public enum SystemLanguage
{
    Other,
    Korean,
    Japanese,
    ChineseSimplified,
    ChineseTraditional,
}
