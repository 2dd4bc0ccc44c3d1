using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Cards;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Meta;

// The item card's tree, top to bottom: the large card at the store's scale with the tooltip button on its corner,
// the owned count, the returned stones, the plain name of the run information's form, and the two-step choice.
public sealed partial class ScrollItemRebirthStore
{
    /// <summary>The large card's scale in the store, so three fit the candidate panel and several the contents.</summary>
    public const float CardScale = 0.7f;

    private const float LineHeight = 26f, ButtonHeight = 48f, TooltipButton = 40f;

    public static readonly Vector2 Size = new(ScrollItemCard.CardSize.X * CardScale, (ScrollItemCard.CardSize.Y * CardScale) + (2 * LineHeight) + ButtonHeight + (4 * Theme.SpaceXS));

    public static Node Build(Node? parent)
    {
        var rt = RectTransform.Create(TemplateName, parent);
        rt.SizeDelta = Size;
        UiBuild.Sized(rt.Node, Size);
        UiBuild.Column(rt, Theme.SpaceXS, RectOffset.All(0f));

        var holder = UiBuild.Line(rt.Node, "goCard", ScrollItemCard.CardSize.Y * CardScale);
        // The card resets its own scale on every set-up, so the store's scale sits on a frame between.
        var scaled = UiBuild.Place(holder.Node, "CardScale", new Vector2(0.5f, 1f), Vector2.Zero, ScrollItemCard.CardSize, new Vector2(0.5f, 1f));
        scaled.LocalScale = new Vector3(CardScale, CardScale, 1f);
        var card = rt.Node.Runtime.Templates.Instantiate(ScrollItemCard.TemplateName, scaled.Node).GetComponent<ScrollItemCard>()!;
        var (tooltip, mark) = UiBuild.Button(holder.Node, "btnTooltip", ButtonKind.Icon, Vector2.One, new Vector2(-Theme.SpaceXS, -Theme.SpaceXS),
            new Vector2(TooltipButton, TooltipButton), Vector2.One, () => { });
        mark.Content = "?";
        mark.Node.Name = UiBuild.OverflowMarker + "Mark";

        var count = UiBuild.Line(rt.Node, "goAccBuyCnt", LineHeight);
        var textCount = UiBuild.Label(count.Node, Theme.SmallSize, TextAnchor.MiddleCenter);
        textCount.Color = Theme.TextMuted;

        var owned = UiBuild.Line(rt.Node, "goAlreadyBuy", LineHeight);
        var textReturn = UiBuild.Label(owned.Node, Theme.SmallSize, TextAnchor.MiddleCenter);
        textReturn.Color = Theme.Gold;
        owned.Node.SetActive(false);

        var name = UiBuild.Line(rt.Node, "textName", LineHeight);
        var textName = UiBuild.Label(name.Node, Theme.SmallSize, TextAnchor.MiddleLeft);
        name.Node.SetActive(false);

        var foot = UiBuild.Line(rt.Node, "Foot", ButtonHeight);
        var split = SplitButton.Create(foot.Node, "spSplit");
        split.rtBody!.Stretch();
        // The candidate's steps by their own names, apart from the shelf's buttons under the same panel.
        split.btnSelect!.Node.Name = "btnSplitSelect";
        split.btnCancel!.Node.Name = "btnSplitCancel";
        split.btnAccept!.Node.Name = "btnSplitAccept";

        var row = new ScrollItemRebirthStore
        {
            itemCard = card, goCard = holder.Node, goAccBuyCnt = count.Node, goAlreadyBuy = owned.Node,
            textAccBuyCnt = textCount, textRetrunMaseog = textReturn, textName = textName, goName = name.Node, spSplit = split,
            btnSplitSelect = split.btnSelect, btnSplitCancel = split.btnCancel, btnSplitAccept = split.btnAccept, btnTooltip = tooltip,
            textSplitSelect = split.textSelect, textSplitCancel = split.textCancel, textSplitAccept = split.textAccept,
        };
        tooltip.OnClick.RemoveAllListeners();
        tooltip.OnClick.AddListener(row.ShowTooltip);
        rt.Node.AddComponent(row);
        return rt.Node;
    }
}
