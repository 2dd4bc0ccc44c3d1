/*
 * Builds the node tree of a store card and hands its parts to a new ScrollItemMaseogStore. Build
 * settles only layout, fixed colours and the tap on the picture; InitItem later supplies the
 * pack's texts and sprites, the button's actions, and which overlays are visible. A column stacks
 * five lines from top to bottom, while the parts inside the picture's line are layered in the
 * order they are created.
 */
using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Meta;

// The row as a card standing on the shelf, top to bottom: the name, the picture with the lock, the "sold out" cover
// and the "new" badge laid over it, the count, the price, and the two-step button at the foot.
public sealed partial class ScrollItemMaseogStore
{
    public static readonly Vector2 Size = new(236f, 530f);

    /// <summary>
    /// The five lines add up to 484 of the card's 530; the other 46 are for the column's padding
    /// and the four gaps, so a taller line needs a taller card or a shorter neighbour.
    /// </summary>
    private const float NameHeight = 68f, ThumbHeight = 296f, CountHeight = 28f, PriceHeight = 40f, ButtonHeight = 52f;
    private const float LockHeight = 40f, IconSide = 28f;

    public static Node Build(Node? parent)
    {
        var rt = RectTransform.Create(TemplateName, parent);
        rt.SizeDelta = Size;
        rt.Node.AddComponent(new Image { Sprite = Theme.PanelFrame, Type = ImageType.Sliced, Color = Theme.ListRowAlternate });
        UiBuild.Column(rt, Theme.SpaceXS, RectOffset.All(Theme.SpaceS));

        var name = UiBuild.Line(rt.Node, "textName", NameHeight);
        var textName = UiBuild.Label(name.Node, Theme.BodySize, TextAnchor.MiddleCenter);
        textName.Wrap = true;
        textName.Color = Theme.Gold;

        var thumb = UiBuild.Line(rt.Node, "Thumb", ThumbHeight);
        var picture = UiBuild.Inset(thumb.Node, "btnThumb", Theme.SpaceS);
        // Stays a raycast target, unlike the images laid over it, because the button takes its
        // taps through this image.
        var imgThumb = picture.Node.AddComponent(new Image { Sprite = Theme.Solid, PreserveAspect = true });
        var btnThumb = picture.Node.AddComponent(new Button { TargetGraphic = imgThumb, Colors = Theme.ButtonTints(ButtonKind.Neutral) });

        // Over the picture but under the lock: the cover lets taps through, so the contents stay in reach.
        var cover = UiBuild.Inset(thumb.Node, "goOpenBox", 0f);
        cover.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Dim, RaycastTarget = false });

        // Four times SpaceS comes off the width: two for the column's padding and two for the
        // picture's inset, so the lock bar is as wide as the picture.
        var lockRt = UiBuild.Place(thumb.Node, "goLock", new Vector2(0.5f, 0f), new Vector2(0f, Theme.SpaceS), new Vector2(Size.X - (4 * Theme.SpaceS), LockHeight), new Vector2(0.5f, 0f));
        var lockPlate = UiBuild.Inset(lockRt.Node, "imgLock", 0f);
        var imgLock = lockPlate.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.PageLabelBack, RaycastTarget = false });
        var lockIcon = UiBuild.Place(lockRt.Node, "imgLockIcon", new Vector2(0f, 0.5f), new Vector2(Theme.SpaceS, 0f), new Vector2(IconSide, IconSide), new Vector2(0f, 0.5f));
        var imgLockIcon = lockIcon.Node.AddComponent(new Image { Sprite = Theme.Solid, PreserveAspect = true, RaycastTarget = false });
        var lockText = UiBuild.Inset(lockRt.Node, "textLock", 0f);
        // Moves the text's left edge past the icon, so it is centred in the space that remains and
        // not across the whole bar.
        lockText.OffsetMin = new Vector2(Theme.SpaceS + IconSide + Theme.SpaceXS, 0f);
        var textLock = lockText.Node.AddComponent(new Text { FontSize = Theme.NumberSize, Alignment = TextAnchor.MiddleCenter, Color = Theme.TextMain, RaycastTarget = false });

        var newRt = UiBuild.Place(thumb.Node, "goNew", Vector2.One, new Vector2(-Theme.SpaceXS, -Theme.SpaceXS), new Vector2(72f, 30f), Vector2.One);
        newRt.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Danger, RaycastTarget = false });
        var newLabel = UiBuild.Label(newRt.Node, Theme.SmallSize, TextAnchor.MiddleCenter);
        // The badge's text is set once here; InitItem only shows or hides the badge.
        newLabel.Content = BData.GetStrings("UI0021");

        var count = UiBuild.Line(rt.Node, "textCount", CountHeight);
        var textCount = UiBuild.Label(count.Node, Theme.SmallSize, TextAnchor.MiddleCenter);
        textCount.Color = Theme.TextMuted;

        var price = UiBuild.Line(rt.Node, "Price", PriceHeight);
        var stone = UiBuild.Place(price.Node, "imgPriceIcon", new Vector2(0f, 0.5f), new Vector2(Theme.SpaceS, 0f), new Vector2(IconSide, IconSide), new Vector2(0f, 0.5f));
        var imgPriceIcon = stone.Node.AddComponent(new Image { Sprite = Theme.Solid, PreserveAspect = true, RaycastTarget = false });
        // Spans the whole line for now. InitItem moves its left edge to PriceTextLeft, clear of
        // the stone, which is why the row is given this transform.
        var priceText = UiBuild.Inset(price.Node, "textPrice", 0f);
        var textPrice = priceText.Node.AddComponent(new Text { FontSize = Theme.NumberSize, Alignment = TextAnchor.MiddleLeft, Color = Theme.Gold, RaycastTarget = false });

        var foot = UiBuild.Line(rt.Node, "Foot", ButtonHeight);
        var split = SplitButton.Create(foot.Node, "spButton");
        split.rtBody!.Stretch();

        // goLock is the parent of plate, icon and text and hides all three, while imgLock is the
        // plate alone, so ShowLock can leave icon and text without a plate.
        var row = new ScrollItemMaseogStore
        {
            textName = textName, textPrice = textPrice, textCount = textCount, textLock = textLock,
            imgThumb = imgThumb, imgPriceIcon = imgPriceIcon, imgLock = imgLock, imgLockIcon = imgLockIcon,
            imgBuyButton = split.imgSelect, btnThumb = btnThumb, goLock = lockRt.Node, goOpenBox = cover.Node,
            goNew = newRt.Node, rtPriceText = priceText, spButton = split,
        };
        // Wired after the row exists because the handler is its own method; the split button gets
        // its handlers in InitItem.
        btnThumb.OnClick.AddListener(row.ShowDetail);
        rt.Node.AddComponent(row);
        return rt.Node;
    }
}
