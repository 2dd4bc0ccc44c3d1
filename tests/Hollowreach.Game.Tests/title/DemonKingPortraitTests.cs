using CC;
using Hollowreach.Game.Title;

namespace Hollowreach.Game.Tests.Title;

/// <summary>The demon-king step's small portrait is a full-colour picture: his colour rims it instead of tinting it.</summary>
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
}
