/*
 * Builds the ban overview's widgets in code and returns the view with its fields already wired.
 * Build makes the scroll, one hidden block and the hidden detail layer, while BuildBlock and
 * BuildIcon are the factories the template registry runs for pooled elements. A block instantiates
 * its own first icon, so both templates have to be registered before any block is made. No chosen
 * bans are read here: BanOption.RefreshContent fills the blocks later, starting from these first
 * elements and copying them when it needs more.
 */
using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Title;

// The ban overview as a vertical scroll of blocks 10 apart. A block holds on its left the kind's icon and name and
// the two counters, each under its list button; on its right the banned entries as a grid of icons. The detail
// card with its ban button lies over the whole view.
public static class BanOptionTemplate
{
    public const float BlockSpacing = 10f, InfoWidth = 360f, RowHeight = 40f;
    /// <summary>
    /// The cell height feeds BanContentItem.IconArea together with the block's vertical spacing of
    /// 8. One row of icons asks for 72 + 16 = 88, so the info panel's 132 wins; two rows ask for 8
    /// + 144 + 16 = 168 and the block grows.
    /// </summary>
    public static readonly Vector2 IconSize = new(72f, 72f);

    /// <summary>Registers the pooled block and icon; the first registration wins, so every scene may ask.</summary>
    public static void Register(TemplateRegistry templates)
    {
        // BuildBlock asks the registry for the icon template while it runs, so the two names
        // belong together: a block without a registered icon could not make its first one.
        templates.Register(BanContentItem.TemplateName, BuildBlock);
        templates.Register(BanContentIcon.TemplateName, BuildIcon);
    }

    /// <summary>The view filling <paramref name="parent"/>, with one block and its one icon as the pools' first elements.</summary>
    public static BanOption Build(Node parent, string name)
    {
        Register(parent.Runtime.Templates);
        var rt = RectTransform.Create(name, parent);
        rt.Stretch();
        var view = new BanOption();
        var (viewport, content) = UiBuild.ScrollViewport(rt.Node);
        UiBuild.Column(content, BlockSpacing, RectOffset.All(0f));
        // The content takes the column's preferred height, so the scroll range follows the blocks
        // as they grow with their icons.
        content.Node.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        rt.Node.AddComponent(new ScrollRect { Content = content, Viewport = viewport, Horizontal = false, Vertical = true, MovementType = MovementType.Clamped });
        view.rtViewport = viewport;
        view.rtContent = content;
        var first = parent.Runtime.Templates.Instantiate(BanContentItem.TemplateName, content.Node).GetComponent<BanContentItem>()!;
        first.Owner = view;
        // Hidden means free to the pool: nextBanItem hands out the first hidden block, so the
        // first fill uses this one before it copies anything.
        first.Node.SetActive(false);
        // The pool copies its first element when none is free, so this list must not be left
        // empty.
        view.listBanItem.Add(first);
        BuildDetail(view, rt.Node);
        // Attached once the fields are set, because BanOption.Awake writes the cancel caption
        // through textBanCancel and skips it when the field is null.
        rt.Node.AddComponent(view);
        return view;
    }

    // The tapped entry's card in the middle of a dimmed view, the ban button and the cancel under it.
    private static void BuildDetail(BanOption view, Node parent)
    {
        var detail = UiBuild.Inset(parent, nameof(BanOption.goBanDetail), 0f);
        var dim = UiBuild.Dim(detail.Node);
        var cancelDim = detail.Node.AddComponent(new Button { TargetGraphic = dim });
        // A tap on the dimmed area beside the card does the same as the cancel button: it hides
        // the detail and clears the selected icon.
        cancelDim.OnClick.AddListener(view.OnUnSelectDetail);
        var (card, ban, banCaption, cancelCaption) = DetailCard(detail.Node, view.OnClickIconBan, view.OnUnSelectDetail);
        view.ItemCard = card;
        view.btnBanDetail = ban;
        view.textBanDetail = banCaption;
        view.textBanCancel = cancelCaption;
        view.goBanDetail = detail.Node;
        // Starts hidden, the state OnUnSelectDetail restores; RefreshContent calls that on each
        // fill, so a redraw also closes an open card.
        detail.Node.SetActive(false);
    }

    /// <summary>A large card at the left of its holder, with the ban and close buttons stacked in the lower right corner.</summary>
    public static (ScrollItemCard Card, Button Ban, Text BanCaption, Text CloseCaption) DetailCard(Node parent, Action ban, Action close)
    {
        // The whole width of the view, so the tooltip beside the card keeps clear of the buttons in the far corner.
        var holder = UiBuild.Inset(parent, "BanDetailCard", Theme.SpaceS);
        var card = parent.Runtime.Templates.Instantiate(ScrollItemCard.TemplateName, holder.Node).GetComponent<ScrollItemCard>()!;
        var cardRt = card.Node.GetComponent<RectTransform>()!;
        // Anchor and pivot share the left middle point, so a zero position puts the card's left
        // edge on the holder's and centres it vertically.
        cardRt.AnchorMin = cardRt.AnchorMax = new Vector2(0f, 0.5f);
        cardRt.Pivot = new Vector2(0f, 0.5f);
        cardRt.AnchoredPosition = Vector2.Zero;
        // The height is exactly two buttons and the one gap between them, as the column below adds
        // no padding; a third button would need this sum extended.
        var buttons = UiBuild.Place(holder.Node, "BanDetailButtons", new Vector2(1f, 0f), Vector2.Zero, new Vector2(220f, (2 * Theme.ButtonHeight) + Theme.SpaceM), new Vector2(1f, 0f));
        UiBuild.Column(buttons, Theme.SpaceM, RectOffset.All(0f));
        var size = new Vector2(220f, Theme.ButtonHeight);
        var (banButton, banCaption) = UiBuild.Button(buttons.Node, "OnClickIconBan", ButtonKind.Confirm, size, ban);
        banCaption.Content = BData.GetStrings(ScreenTexts.UI0321);
        var (_, closeCaption) = UiBuild.Button(buttons.Node, "OnUnSelectDetail", ButtonKind.Neutral, size, close);
        closeCaption.Content = BData.GetStrings("UI0025");
        return (card, banButton, banCaption, closeCaption);
    }

    /// <summary>
    /// Builds one block with empty counters and a hidden first icon. BanOption.SetupContent later
    /// sets its owner, kind and numbers, so its buttons do nothing until then.
    /// </summary>
    public static Node BuildBlock(Node? parent)
    {
        var rt = RectTransform.Create(BanContentItem.TemplateName, parent);
        rt.SizeDelta = new Vector2(0f, 132f);
        var block = new BanContentItem { rtItemOwn = rt };
        // BanContentItem.FitSize looks this element up and rewrites both heights after each fill;
        // without it the column would not learn that the block has grown.
        rt.Node.AddComponent(new LayoutElement { PreferredHeight = block.InfoHeight, MinHeight = block.InfoHeight });
        rt.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = new Color(0f, 0f, 0f, 0.35f), RaycastTarget = false });

        var info = RectTransform.Create(nameof(BanContentItem.rtItemInfo), rt.Node);
        // Anchored to the block's left edge over its full height, with the offsets giving a fixed
        // width of 360, so the panel stretches when rows of icons make the block taller.
        info.AnchorMin = Vector2.Zero;
        info.AnchorMax = new Vector2(0f, 1f);
        info.Pivot = new Vector2(0f, 1f);
        info.OffsetMin = Vector2.Zero;
        info.OffsetMax = new Vector2(InfoWidth, 0f);
        block.rtItemInfo = info;
        var background = UiBuild.Inset(info.Node, nameof(BanContentItem.rtItemInfoBG), 0f);
        background.Node.AddComponent(new Image { Sprite = Theme.PanelFrame, Type = ImageType.Sliced, Color = new Color(1f, 1f, 1f, 0.7f), RaycastTarget = false });
        block.rtItemInfoBG = background;
        var column = UiBuild.Inset(info.Node, "InfoColumn", Theme.SpaceS);
        UiBuild.Column(column, Theme.SpaceXS, RectOffset.All(0f));

        var title = UiBuild.Line(column.Node, "ItemType", RowHeight);
        UiBuild.Row(title, Theme.SpaceS, TextAnchor.MiddleLeft);
        var icon = RectTransform.Create(nameof(BanContentItem.imgItemTypeIcon), title.Node);
        UiBuild.Sized(icon.Node, new Vector2(36f, 36f));
        block.imgItemTypeIcon = icon.Node.AddComponent(new Image { PreserveAspect = true, RaycastTarget = false });
        block.txtItemTypeDesc = Caption(title.Node, nameof(BanContentItem.txtItemTypeDesc), 280f, Theme.BodySize, Theme.Gold);

        (block.goNormalBan, block.btnNormalBan, block.txtItemNormalCounter) = Group(column.Node, nameof(BanContentItem.goNormalBan), ScreenTexts.UI0321, block.OnClickNormal);
        (block.goUnlockBan, block.btnUnlockBan, block.txtItemUnlockCounter) = Group(column.Node, nameof(BanContentItem.goUnlockBan), "UI0130", block.OnClickUnlock);

        var view = RectTransform.Create(nameof(BanContentItem.rtItemView), rt.Node);
        view.Stretch();
        // The icon area takes what is left of the block after the info panel and a gap.
        // SpreadRowItem divides this width into columns, or uses viewWidth while the rectangle has
        // no width yet.
        view.OffsetMin = new Vector2(InfoWidth + Theme.SpaceS, 0f);
        view.OffsetMax = Vector2.Zero;
        block.rtItemView = view;
        // The single column is only a starting value: SpreadRowItem sets the count from the width
        // on each fill, before the block's height is worked out from it.
        block.gridItems = view.Node.AddComponent(new GridLayoutGroup
        {
            CellSize = IconSize,
            Spacing = new Vector2(block.gridSpaceX, block.gridSpaceY),
            Padding = new RectOffset(block.gridPaddingLeft, 0f, block.gridPaddingTop, 0f),
            Constraint = GridConstraint.FixedColumnCount,
            ConstraintCount = 1,
            StartAxis = GridAxis.Horizontal,
            ChildAlignment = TextAnchor.UpperLeft,
        });
        var first = rt.Node.Runtime.Templates.Instantiate(BanContentIcon.TemplateName, view.Node).GetComponent<BanContentIcon>()!;
        first.RefContentItem = block;
        first.Node.SetActive(false);
        // An icon's place in this list carries meaning: GetState passes its index and the normal
        // count to BanBlocks.GetState to find the entry's list, so icons must stay in the order
        // they are filled.
        block.listItemIcon.Add(first);
        rt.Node.AddComponent(block);
        return rt.Node;
    }

    // One counter under its list button.
    private static (Node Group, Button Button, Text Counter) Group(Node parent, string name, string caption, Action click)
    {
        // Button and counter share one line node, which is returned so that the block can hide
        // both at once when the kind's maximum is 0.
        var group = UiBuild.Line(parent, name, RowHeight);
        UiBuild.Row(group, Theme.SpaceS, TextAnchor.MiddleLeft);
        var (button, text) = UiBuild.Button(group.Node, name + "Button", ButtonKind.Neutral, new Vector2(170f, RowHeight - 4f), click);
        text.Content = BData.GetStrings(caption);
        text.FontSize = Theme.SmallSize;
        var counter = Caption(group.Node, name + "Counter", 150f, Theme.BodySize, Theme.TextMain);
        return (group.Node, button, counter);
    }

    private static Text Caption(Node parent, string name, float width, float size, Color colour)
    {
        var rt = RectTransform.Create(name, parent);
        UiBuild.Sized(rt.Node, new Vector2(width, RowHeight));
        var text = UiBuild.Label(rt.Node, size, TextAnchor.MiddleLeft);
        text.Color = colour;
        return text;
    }

    /// <summary>
    /// Builds one icon as layers inside the 72 cell: the background inset by 3 is 66 wide, the
    /// picture inset by 8 is 56, and the frame covers the full cell.
    /// </summary>
    public static Node BuildIcon(Node? parent)
    {
        var rt = RectTransform.Create(BanContentIcon.TemplateName, parent);
        rt.SizeDelta = IconSize;
        var icon = new BanContentIcon { rectTransform = rt };
        icon.Background = UiBuild.Inset(rt.Node, nameof(BanContentIcon.Background), 3f).Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Color.Black });
        icon.Icon = UiBuild.Inset(rt.Node, nameof(BanContentIcon.Icon), 8f).Node.AddComponent(new Image { PreserveAspect = true, RaycastTarget = false });
        // The centre is left unfilled so that the picture shows through the frame; Setup replaces
        // this sprite with the kind's own.
        icon.Frame = UiBuild.Inset(rt.Node, nameof(BanContentIcon.Frame), 0f).Node
            .AddComponent(new Image { Sprite = ResourceMgr.GetEtcSprite("frame_white"), Type = ImageType.Sliced, FillCenter = false, RaycastTarget = false });
        // Sits 2 inside the top right corner. Setup shows it for an unlock ban and hides it
        // otherwise, which matters because pooled icons are reused for either sort.
        var mark = UiBuild.Place(rt.Node, nameof(BanContentIcon.goUnlock), Vector2.One, new Vector2(-2f, -2f), new Vector2(24f, 24f), Vector2.One);
        mark.Node.AddComponent(new Image { Sprite = Theme.LockGlyph, Color = Theme.Gold, PreserveAspect = true, RaycastTarget = false });
        icon.goUnlock = mark.Node;
        mark.Node.SetActive(false);
        icon.button = rt.Node.AddComponent(new Button { TargetGraphic = icon.Background, Colors = Theme.ButtonTints(ButtonKind.Neutral) });
        // The entry's kind and record ride on an encyclopedia cell's fields, as the detail panel reads them.
        icon.item = rt.Node.AddComponent(new DicItem { DicKind = DicKinds.eNone });
        rt.Node.AddComponent(icon);
        // The tap travels through RefContentItem to the block's Owner, and either being null ends
        // it quietly, so an icon not yet set up ignores taps.
        icon.button.OnClick.AddListener(icon.OnClick);
        return rt.Node;
    }
}
