/*
 * Sets up a unit card on a test page, lets the host take one step, and reports the card's sprites,
 * rectangles and visibility through the message of Assert.Fail.
 */
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;
using Hollowreach.Game.Tests.UI;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Cards;

[Collection(nameof(BData))]
public sealed class CardProbeTests
{
    [Fact]
    public void Probe()
    {
        using var f = new PageFixture(prepare: SplitButtonTests.LoadInEnglish, withDefinitions: true);
        var page = f.Open<TestPage>("PageA");
        var card = f.Host.Runtime.Templates.Instantiate(ScrollItemCard.TemplateName, page.Node).GetComponent<ScrollItemCard>()!;
        card.InitUnitCardForDic(BData.GetUnit(1), 1f, true, true, false, false, null, false, true);
        // The step comes before the readings, so the rectangles and visibility reported are those
        // after a frame, not straight after the set-up call.
        f.Host.Step();
        Assert.Fail($"frame {card.imgCardFrame!.Sprite?.Name} {card.imgCardFrame.RectTransform.Rect} {card.imgCardFrame.Node.ActiveInHierarchy} mon {card.imgMon!.Sprite?.Name} {card.imgMon.RectTransform.Rect} thumb {card.rtThumb!.Rect} star {card.listGradeStar[0].Sprite?.Name} {card.listGradeStar[0].Node.ActiveInHierarchy} {card.listGradeStar[0].RectTransform.Rect} kw {card.listKeyword[0].Sprite?.Name}");
    }
}
