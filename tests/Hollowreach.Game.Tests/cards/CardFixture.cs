using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Tests.UI;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Cards;

/// <summary>A page over the shipped content in English with its pictures, on which large cards are made from their templates.</summary>
internal sealed class CardFixture : IDisposable
{
    public CardFixture()
    {
        F = new PageFixture(prepare: SplitButtonTests.LoadInEnglish, withDefinitions: true);
        pageStart.AttachUnitSprites();
        Page = F.Open<TestPage>("PageA");
        F.Host.Step();
    }

    public PageFixture F { get; }

    public TestPage Page { get; }

    /// <summary>A card from the template, shown on the page; <paramref name="newStat"/> picks the layout.</summary>
    public ScrollItemCard New(bool newStat = true)
    {
        Node node = F.Host.Runtime.Templates.Instantiate(newStat ? ScrollItemCard.TemplateName : ScrollItemCard.OldLayoutTemplateName, Page.Node);
        F.Host.Step();
        return node.GetComponent<ScrollItemCard>()!;
    }

    public void Dispose() => F.Dispose();

    /// <summary>Colours compared to the third decimal, as the eye would.</summary>
    public static void SameColour(Color expected, Color actual, string what)
    {
        Assert.True(Math.Abs(expected.R - actual.R) < 0.001f && Math.Abs(expected.G - actual.G) < 0.001f && Math.Abs(expected.B - actual.B) < 0.001f
            && Math.Abs(expected.A - actual.A) < 0.001f, $"{what}: expected {expected}, got {actual}");
    }
}
