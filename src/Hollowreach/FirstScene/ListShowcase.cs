using System.Collections;
using System.Numerics;
using Hollowreach.Engine.Assets;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Text = Hollowreach.Engine.UI.Text;

namespace Hollowreach.FirstScene;

/// <summary>
/// A narrow scrolling list for the right edge of the screen: rooms of a dungeon, one per row, each row
/// as tall as its wrapped name. It scrolls by dragging and by the wheel,
/// glides, springs back at its ends and is clipped to its viewport; a tapped row is named in the
/// header. The rows come from a pool and are laid out by the list's layout.
/// </summary>
public static class ListShowcase
{
    /// <summary>Below every page opened over a scene (their band starts at 10010), so an open page covers the list.</summary>
    public const int SortingOrder = 20;

    /// <summary>Where the list starts once laid out: a little way down, so rows are cut at both edges.</summary>
    public const float StartPosition = 0.98f;

    public static readonly string[] Entries =
    [
        "Dark road",
        "Slime pit: slow, sticky and hard to leave",
        "Bone gate",
        "Torch hall, where every hero's shadow gives them away",
        "Spike floor",
        "Mimic vault: the gold bites back",
        "어둠의 우물",
        "Library of whispers, whose cursed books read their readers",
        "Bat roost",
        "魔王の玉座",
        "Mushroom grotto with spores that put intruders to sleep",
        "Prison cells",
        "Ember forge",
        "Mirror maze: which one of you is real?",
        "Altar of the demon king",
    ];

    private static readonly Color[] RowColors = [Color.FromBytes(58, 40, 66), Color.FromBytes(44, 32, 54)];

    public static Node Build(FontChain? font)
    {
        var root = new Node("ListShowcase");
        root.AddComponent(new Canvas { SortingOrder = SortingOrder });
        root.AddComponent(new CanvasScaler { MatchWidthOrHeight = 0.5f });
        root.AddComponent<GraphicRaycaster>();
        var white = new Sprite("list_white", Solid());

        // At the right edge, level with the middle of the screen: clear of a title above and of controls along the bottom.
        var panel = RectTransform.Create("Panel", root);
        panel.AnchorMin = panel.AnchorMax = panel.Pivot = new Vector2(1f, 0.5f);
        panel.AnchoredPosition = new Vector2(-6f, -23f);
        panel.SizeDelta = new Vector2(176f, 446f);
        panel.Node.AddComponent(new Image { Sprite = SpriteGenerator.Generate("panel_list", SpriteKind.Frame), Type = ImageType.Sliced });

        var header = Caption(panel.Node, font, "Drag or wheel me", 17f, Color.FromBytes(236, 214, 178));
        if (header is not null)
        {
            header.RectTransform.AnchorMin = new Vector2(0f, 1f);
            header.RectTransform.AnchorMax = Vector2.One;
            header.RectTransform.OffsetMin = new Vector2(10f, -38f);
            header.RectTransform.OffsetMax = new Vector2(-10f, -8f);
            header.Alignment = TextAnchor.MiddleCenter;
        }

        var view = RectTransform.Create("ScrollView", panel.Node);
        view.Stretch();
        view.OffsetMin = new Vector2(10f, 10f);
        view.OffsetMax = new Vector2(-10f, -42f);
        var scroll = view.Node.AddComponent(new ScrollRect { Horizontal = false });

        var viewport = RectTransform.Create("Viewport", view.Node);
        viewport.Stretch();
        viewport.Node.AddComponent<RectMask>();
        // The viewport takes presses between and beside the rows, so the whole view drags.
        viewport.Node.AddComponent(new Image { Sprite = white, Color = Color.FromBytes(20, 16, 26) });

        var content = RectTransform.Create("Content", viewport.Node);
        content.AnchorMin = new Vector2(0f, 1f);
        content.AnchorMax = new Vector2(1f, 1f);
        content.Pivot = new Vector2(0.5f, 1f);
        content.SizeDelta = Vector2.Zero;
        content.Node.AddComponent(new VerticalLayoutGroup { Padding = RectOffset.All(4f), Spacing = 4f, ChildForceExpandWidth = true });
        content.Node.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        scroll.Viewport = viewport;
        scroll.Content = content;

        var rows = new RowPool<Button>(content.Node, parent => Row(parent, white, font));
        rows.HideAll();
        for (int i = 0; i < Entries.Length; i++)
        {
            var row = rows.Next();
            int number = i + 1;
            row.Node.Name = $"Row {number}";
            row.Node.GetComponent<Image>()!.Color = RowColors[i % RowColors.Length];
            if (row.Node.GetComponentInChildren<Text>() is { } label)
            {
                label.Content = Entries[i];
            }
            row.OnClick.RemoveAllListeners();
            row.OnClick.AddListener(() =>
            {
                if (header is not null)
                {
                    header.Content = $"Picked row <color=#FFE08A>{number}</color>";
                }
            });
        }
        scroll.StartSequence(StartPartWayDown(scroll));
        return root;
    }

    /// <summary>The list's height is known only once its rows are laid out.</summary>
    private static IEnumerator StartPartWayDown(ScrollRect scroll)
    {
        yield return LayoutRebuilder.WaitForRebuild();
        scroll.VerticalNormalizedPosition = StartPosition;
    }

    private static Button Row(Node parent, Sprite white, FontChain? font)
    {
        var row = RectTransform.Create("Row", parent);
        row.Node.AddComponent(new Image { Sprite = white });
        var button = row.Node.AddComponent<Button>();
        row.Node.AddComponent(new VerticalLayoutGroup { Padding = new RectOffset(8f, 8f, 6f, 6f), ChildForceExpandWidth = true });
        // Without the font the rows keep a height of their own, so the list still scrolls.
        row.Node.AddComponent(new LayoutElement { MinHeight = 30f });
        Caption(row.Node, font, "", 16f, Color.FromBytes(226, 220, 236));
        return button;
    }

    private static Text? Caption(Node parent, FontChain? font, string content, float size, Color color)
    {
        if (font is null)
        {
            return null;
        }
        var rt = RectTransform.Create("Caption", parent);
        return rt.Node.AddComponent(new Text
        {
            Font = font, FontSize = size, Content = content, Color = color, Wrap = true, RichText = true,
            Alignment = TextAnchor.UpperLeft, RaycastTarget = false,
        });
    }

    private static Texture Solid()
    {
        var texture = new Texture("list_white", 4, 4);
        Array.Fill(texture.Pixels, (byte)255);
        return texture;
    }
}
