using System.Numerics;
using Hollowreach.Engine.Assets;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;

namespace Hollowreach.Game.UI;

/// <summary>The few building steps every page template repeats: a placed rectangle, a stretched label, a framed button.</summary>
public static class UiBuild
{
    /// <summary>A rectangle anchored at one point of its parent.</summary>
    public static RectTransform Place(Node parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Vector2 pivot)
    {
        var rt = RectTransform.Create(name, parent);
        rt.AnchorMin = rt.AnchorMax = anchor;
        rt.Pivot = pivot;
        rt.AnchoredPosition = position;
        rt.SizeDelta = size;
        return rt;
    }

    /// <summary>A text filling its parent that lets taps through.</summary>
    public static Text Label(Node parent, FontChain? font, float size, TextAnchor alignment)
    {
        var rt = RectTransform.Create("Label", parent);
        rt.Stretch();
        return rt.Node.AddComponent(new Text { Font = font, FontSize = size, Alignment = alignment, RaycastTarget = false });
    }

    /// <summary>A button in a generated frame named after it, with a centred caption.</summary>
    public static (Button Button, Text Caption) Button(Node parent, FontChain? font, string name, Vector2 anchor, Vector2 position, Vector2 size, Vector2 pivot, Action onClick)
    {
        var rt = Place(parent, name, anchor, position, size, pivot);
        rt.Node.AddComponent(new Image { Sprite = ContentAssets.Frame("button_" + name.ToLowerInvariant()), Type = ImageType.Sliced });
        var button = rt.Node.AddComponent<Button>();
        button.OnClick.AddListener(onClick);
        return (button, Label(rt.Node, font, 22f, TextAnchor.MiddleCenter));
    }
}
