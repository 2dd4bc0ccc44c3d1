using CC;
using Hollowreach.Game.Title;

namespace Hollowreach.Game.Tests.Title;

/// <summary>The demon-king step's pictures read as what they are: his portrait in its own colours, the tabs' locks as padlocks.</summary>
public class DemonKingPortraitTests
{
    [Fact]
    public void ThePortraitKeepsItsOwnColoursAndTheKingsColourIsOnTheRimDrawnUnderIt()
    {
        using var fixture = new TitleFixture(language: 2);
        var page = DemonKingStepTests.EnterStep(fixture, MawangKey.eMWTest);
        fixture.Host.Step();
        var records = fixture.Host.Runtime.DrawList.Records.ToList();
        int portrait = records.FindIndex(r => r.Label == nameof(page.imgCharSelectMWSymbol));
        int rim = records.FindIndex(r => r.Label == nameof(page.imgCharSelectMWSymbolRim));
        Assert.InRange(rim, 0, portrait - 1);
        Assert.Equal(Hollowreach.Engine.Rendering.Color.White, records[portrait].Color);
        // The first demon king's colour.
        var colour = records[rim].Color;
        Assert.Equal((1f, 0.19f, 0.7f), (colour.R, colour.G, colour.B));
        // 4 pixels of rim on every side of the 44-pixel portrait.
        Assert.Equal((records[portrait].Bounds.XMin - 4f, records[portrait].Bounds.YMin - 4f, 52f, 52f),
            (records[rim].Bounds.XMin, records[rim].Bounds.YMin, records[rim].Bounds.Width, records[rim].Bounds.Height));
    }

    [Fact]
    public void TheLockedTabsShowAPadlockNotAColouredSquare()
    {
        using var fixture = new TitleFixture(language: 2);
        var page = DemonKingStepTests.EnterStep(fixture, MawangKey.eMWTest);
        foreach (var mark in new[] { page.goCharWakeLock!, page.goCharBeyondLock! })
        {
            var image = mark.GetComponent<Hollowreach.Engine.UI.Image>()!;
            Assert.Same(Hollowreach.Game.UI.Theme.LockGlyph, image.Sprite);
            Assert.Equal(Hollowreach.Engine.Rendering.Color.White, image.Color);
        }
    }
}
