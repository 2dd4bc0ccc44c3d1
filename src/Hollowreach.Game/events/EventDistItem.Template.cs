using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Events;

// A choice row: a wide button with the title over the commands line, and the reward-detail button at its right end.
// Copies of row 0 are made from this template, so every row is laid out the same.
public sealed partial class EventDistItem
{
    public const string TemplateName = "EventDistItem";

    /// <summary>The size a row asks its column for.</summary>
    public static readonly Vector2 RowSize = new(700f, 96f);

    /// <summary>The square of the reward-detail button.</summary>
    public const float DetailButtonSize = 56f;

    public static void RegisterTemplate(TemplateRegistry templates) => templates.Register(TemplateName, Build);

    public static Node Build(Node? parent)
    {
        var rt = RectTransform.Create(TemplateName, parent);
        rt.SizeDelta = RowSize;
        UiBuild.Sized(rt.Node, RowSize);
        var node = rt.Node;
        var item = new EventDistItem { goItem = node };
        var frame = node.AddComponent(new Image { Sprite = Theme.ButtonFrame(ButtonKind.Neutral), Type = ImageType.Sliced });
        item.btnDist = node.AddComponent(new Button { Colors = Theme.ButtonTints(ButtonKind.Neutral), TargetGraphic = frame });
        item.btnDist.OnClick.AddListener(item.OnSelect);

        // The texts leave the right end to the detail button.
        var texts = UiBuild.Inset(node, "Texts", Theme.SpaceS);
        texts.OffsetMax = new Vector2(-(DetailButtonSize + Theme.SpaceM), -Theme.SpaceXS);
        item.textName = Line(texts.Node, nameof(textName), 0.58f, 1f, Theme.BodySize);
        item.txtDesc = Line(texts.Node, nameof(txtDesc), 0f, 0.6f, Theme.SmallSize);
        item.txtDesc.RichText = true;
        item.txtDesc.Wrap = true;

        var (detail, caption) = UiBuild.Button(node, nameof(goRewardDetail), ButtonKind.Icon, new Vector2(1f, 0.5f),
            new Vector2(-Theme.SpaceS, 0f), new Vector2(DetailButtonSize, DetailButtonSize), new Vector2(1f, 0.5f), item.ShowRewardDetail);
        caption.Node.SetActive(false);
        var icon = UiBuild.Inset(detail.Node, "imgRewardDetail", Theme.SpaceS);
        icon.Node.AddComponent(new Image { Sprite = ContentAssets.Picture("info_icon"), PreserveAspect = true, RaycastTarget = false });
        item.goRewardDetail = detail.Node;
        item.goRewardDetail.SetActive(false);
        node.AddComponent(item);
        return node;
    }

    private static Text Line(Node parent, string name, float bottom, float top, float size)
    {
        var rt = RectTransform.Create(name, parent);
        rt.AnchorMin = new Vector2(0f, bottom);
        rt.AnchorMax = new Vector2(1f, top);
        rt.OffsetMin = rt.OffsetMax = Vector2.Zero;
        return rt.Node.AddComponent(new Text { FontSize = size, Alignment = TextAnchor.MiddleLeft, Color = Theme.TextMain, RaycastTarget = false });
    }
}
