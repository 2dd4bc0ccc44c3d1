/*
 * Checks how window settings pass through a preference store. Save raises a size that is too small
 * to the minimum, while Load answers a missing or unusable stored size with the default.
 */
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Platform;

namespace Hollowreach.Engine.Tests.Core;

public class WindowSettingsTests
{
    [Fact]
    public void SettingsComeBackAsSaved()
    {
        var preferences = new MemoryPreferences();
        new WindowSettings(1920, 1080, true).Save(preferences);
        Assert.Equal(new WindowSettings(1920, 1080, true), WindowSettings.Load(preferences));
    }

    [Theory]
    [InlineData(639, 720)]
    [InlineData(1280, 359)]
    [InlineData(0, 0)]
    [InlineData(-1280, 720)]
    [InlineData(100000, 720)]
    public void AnUnusableStoredSizeGivesTheDefault(int width, int height)
    {
        var preferences = new MemoryPreferences();
        // The sizes go in through the raw keys because Save would raise the small ones before
        // storing them.
        preferences.SetInt(WindowSettings.WidthKey, width);
        preferences.SetInt(WindowSettings.HeightKey, height);
        Assert.Equal(WindowSettings.Default, WindowSettings.Load(preferences));
    }

    [Fact]
    public void NothingStoredOrTheWrongKindGivesTheDefault()
    {
        var preferences = new MemoryPreferences();
        Assert.Equal(WindowSettings.Default, WindowSettings.Load(preferences));
        // Text under a key that is read as a number must count as nothing stored, not make Load
        // throw.
        preferences.SetString(WindowSettings.WidthKey, "wide");
        Assert.Equal(WindowSettings.Default, WindowSettings.Load(preferences));
    }

    [Fact]
    public void ASizeBelowTheMinimumIsStoredAsTheMinimum()
    {
        var preferences = new MemoryPreferences();
        new WindowSettings(300, 200, false).Save(preferences);
        // Both sides are below the minimum here, and both come back raised.
        Assert.Equal(new WindowSettings(WindowSettings.MinimumWidth, WindowSettings.MinimumHeight, false), WindowSettings.Load(preferences));
    }
}
