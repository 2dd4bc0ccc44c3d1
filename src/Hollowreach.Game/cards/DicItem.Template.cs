/*
 * Builds the node tree of an encyclopedia cell and wires it to the component that later fills it.
 * RegisterTemplate hands Build to the registry under TemplateName, and Build creates the widgets,
 * stores them in the cell's fields, attaches the cell and its button, then resets it. Siblings
 * draw in creation order, so moving a block in Build changes what covers what.
 */
using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Cards;

// The cell as its template builds it, back to front: the background, the picture, the frame over both, the grade
// stars along the bottom edge, the lock and question marks over the middle, the skin mark in the top-right corner
// and the name under the square.
public sealed partial class DicItem
{
    public const string TemplateName = "DicItem";

    public static readonly Vector2 CellSize = new(100f, 100f);
    public const float PictureSize = 80f, StarSize = 16f, MarkSize = 48f, SkinMarkSize = 24f, NameHeight = 40f, NameSize = 15f;
    /// <summary>
    /// Enough for RefreshGradeStar's plain stars: grade 4 shows 4 + 1 = 5. Its loop stops at the
    /// list's end, so a higher count is cut off rather than failing.
    /// </summary>
    public const int GradeStarCount = 5;

    /// <summary>Registers the cell's template; the first registration wins, so every scene may ask.</summary>
    public static void RegisterTemplate(TemplateRegistry templates) => templates.Register(TemplateName, Build);

    public static Node Build(Node? parent)
    {
        var rt = RectTransform.Create(TemplateName, parent);
        rt.SizeDelta = CellSize;
        var node = rt.Node;
        var cell = new DicItem();

        // The only graphic here that takes raycasts; the rest let taps through to it, and the
        // button tints it.
        cell.ImgBg = UiBuild.Inset(node, nameof(ImgBg), 4f).Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Color.Black, RaycastTarget = true });
        cell.ImgItem = Centred(node, nameof(ImgItem), new Vector2(PictureSize, PictureSize), Vector2.Zero).Node
            .AddComponent(new Image { PreserveAspect = true, RaycastTarget = false });
        // The frame is drawn after the picture, so its centre stays unfilled or it would cover the
        // picture.
        cell.Frame = UiBuild.Inset(node, nameof(Frame), 0f).Node
            .AddComponent(new Image { Sprite = ResourceMgr.GetEtcSprite("frame_white"), Type = ImageType.Sliced, FillCenter = false, RaycastTarget = false });

        // The row is 100 - 8 = 92 wide, and five stars of 16 take 80 of it.
        var stars = UiBuild.Place(node, "Stars", new Vector2(0.5f, 0f), new Vector2(0f, 4f), new Vector2(CellSize.X - 8f, StarSize), new Vector2(0.5f, 0f));
        UiBuild.Row(stars, 0f);
        for (int i = 0; i < GradeStarCount; i++)
        {
            var star = RectTransform.Create("Star" + i, stars.Node);
            UiBuild.Sized(star.Node, new Vector2(StarSize, StarSize));
            cell.listGradeStar.Add(star.Node.AddComponent(new Image { PreserveAspect = true, RaycastTarget = false }));
        }

        cell.ImgQM = Centred(node, nameof(ImgQM), new Vector2(MarkSize, MarkSize), Vector2.Zero).Node
            .AddComponent(new Image { Sprite = ContentAssets.Glyph("help_icon"), PreserveAspect = true, RaycastTarget = false });
        cell.ImgLock = Centred(node, nameof(ImgLock), new Vector2(MarkSize, MarkSize), Vector2.Zero).Node
            .AddComponent(new Image { Sprite = Theme.LockGlyph, PreserveAspect = true, RaycastTarget = false });
        var skin = UiBuild.Place(node, nameof(imgSkin), Vector2.One, new Vector2(-4f, -4f), new Vector2(SkinMarkSize, SkinMarkSize), Vector2.One);
        cell.imgSkin = skin.Node.AddComponent(new Image { Sprite = Theme.BadgeGlyph, PreserveAspect = true, RaycastTarget = false });

        // The top pivot on the bottom edge hangs the name 2 below the square; at 124 wide it
        // reaches 12 past each side.
        var name = UiBuild.Place(node, nameof(textName), new Vector2(0.5f, 0f), new Vector2(0f, -2f), new Vector2(CellSize.X + 24f, NameHeight), new Vector2(0.5f, 1f));
        cell.textName = name.Node.AddComponent(new Text
        {
            FontSize = NameSize, Alignment = TextAnchor.UpperCenter, Color = Theme.TextMain, Outline = true, OutlineColor = Theme.TextShadow,
            Wrap = true, LineSpacing = 0.9f, RaycastTarget = false,
        });

        cell.btn = node.AddComponent(new Button { TargetGraphic = cell.ImgBg, Colors = Theme.ButtonTints(ButtonKind.Neutral) });
        node.AddComponent(cell);
        cell.btn.OnClick.AddListener(cell.OnClick);
        // Comes last because ResetItem needs the widget fields set and the cell attached to its
        // node; it hides picture, stars, marks and name, and records white as the default frame
        // colour.
        cell.ResetItem();
        return node;
    }

    private static RectTransform Centred(Node parent, string name, Vector2 size, Vector2 offset) =>
        UiBuild.Place(parent, name, new Vector2(0.5f, 0.5f), offset, size, new Vector2(0.5f, 0.5f));
}
