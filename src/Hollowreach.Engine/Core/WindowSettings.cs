using Hollowreach.Engine.Platform;

namespace Hollowreach.Engine.Core;

/// <summary>
/// The window's size and whether it fills the screen, as the player left them: kept in the preferences and
/// read again at the next start. A size below the minimum (or none stored, or one of the wrong kind) gives
/// the default size.
/// </summary>
public sealed record WindowSettings(int Width, int Height, bool Fullscreen)
{
    public const int MinimumWidth = 640;
    public const int MinimumHeight = 360;
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    public const string WidthKey = "WindowWidth";
    public const string HeightKey = "WindowHeight";
    public const string FullscreenKey = "WindowFullscreen";

    public static WindowSettings Default { get; } = new(DefaultWidth, DefaultHeight, false);

    public static WindowSettings Load(IPreferences preferences)
    {
        ArgumentNullException.ThrowIfNull(preferences);
        int width = preferences.GetInt(WidthKey, DefaultWidth);
        int height = preferences.GetInt(HeightKey, DefaultHeight);
        bool usable = width >= MinimumWidth && height >= MinimumHeight && width <= 16384 && height <= 16384;
        return new WindowSettings(usable ? width : DefaultWidth, usable ? height : DefaultHeight, preferences.GetInt(FullscreenKey, 0) != 0);
    }

    /// <summary>Stores the settings; a size below the minimum is stored as the minimum.</summary>
    public void Save(IPreferences preferences)
    {
        ArgumentNullException.ThrowIfNull(preferences);
        preferences.SetInt(WidthKey, Math.Max(MinimumWidth, Width));
        preferences.SetInt(HeightKey, Math.Max(MinimumHeight, Height));
        preferences.SetInt(FullscreenKey, Fullscreen ? 1 : 0);
    }

    /// <summary>F11, or Enter with Alt held: the keys that switch between the window and the full screen.</summary>
    public static bool IsToggleRequested(InputState input)
    {
        ArgumentNullException.ThrowIfNull(input);
        bool alt = input.IsKeyHeld(Key.LeftAlt) || input.IsKeyHeld(Key.RightAlt);
        return input.WasKeyPressed(Key.F11) || (alt && (input.WasKeyPressed(Key.Enter) || input.WasKeyPressed(Key.KeypadEnter)));
    }
}
