/*
 * Builds node trees for interface tests and checks what comes out of them. Canvas makes a root
 * node, the image and button builders hang children under a given parent, and the assertions
 * compare within a tolerance. Canvas points count from the centre with y up, screen points from
 * the top left with y down; Screen converts the first to the second.
 */
using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.UI;

namespace Hollowreach.Engine.Tests.UI;

/// <summary>Small builders for interface trees in tests.</summary>
internal static class UiKit
{
    /// <summary>
    /// 4 x 4 texels of four bytes each make the 64 bytes, all 255, so opaque white. Images built
    /// without a sprite share this one instance.
    /// </summary>
    public static Sprite White { get; } = new("white", new Texture("white", 4, 4, Enumerable.Repeat((byte)255, 64).ToArray()));

    /// <summary>
    /// The match value is used only with a scaler; without one it is dropped.
    /// </summary>
    public static Canvas Canvas(string name, int order = 0, bool raycaster = true, bool scaler = true, float match = 0f)
    {
        var node = new Node(name);
        var canvas = node.AddComponent<Canvas>();
        canvas.SortingOrder = order;
        if (scaler)
        {
            node.AddComponent(new CanvasScaler { MatchWidthOrHeight = match });
        }
        if (raycaster)
        {
            node.AddComponent<GraphicRaycaster>();
        }
        return canvas;
    }

    /// <summary>An image filling its parent.</summary>
    public static Image FullImage(Node parent, string name, Sprite? sprite = null)
    {
        var rt = RectTransform.Create(name, parent);
        rt.Stretch();
        return rt.Node.AddComponent(new Image { Sprite = sprite ?? White });
    }

    /// <summary>An image of a size, centred on a point of the 1280 x 720 canvas given from its centre.</summary>
    public static Image ImageAt(Node parent, string name, Vector2 centre, Vector2 size, Sprite? sprite = null)
    {
        var rt = RectTransform.Create(name, parent);
        rt.AnchoredPosition = centre;
        rt.SizeDelta = size;
        return rt.Node.AddComponent(new Image { Sprite = sprite ?? White });
    }

    /// <summary>
    /// Each click adds the button's name, so buttons sharing one list show which was hit and in
    /// what order.
    /// </summary>
    public static Button ButtonAt(Node parent, string name, Vector2 centre, Vector2 size, List<string>? clicks = null)
    {
        var image = ImageAt(parent, name, centre, size);
        var button = image.Node.AddComponent<Button>();
        if (clicks is not null)
        {
            button.OnClick.AddListener(() => clicks.Add(name));
        }
        return button;
    }

    /// <summary>The screen point of a canvas point given from the centre of a 1280 x 720 screen, y up.</summary>
    public static Vector2 Screen(float x, float y) => new(640f + x, 360f - y);

    /// <summary>
    /// Single throws when no record, or more than one, has the label.
    /// </summary>
    public static DrawRecord Record(this DrawList list, string label) => list.Records.Single(r => r.Label == label);

    public static void AssertRect(Rect expected, Rect actual, float tolerance = 0.01f)
    {
        Assert.True(MathF.Abs(expected.X - actual.X) <= tolerance && MathF.Abs(expected.Y - actual.Y) <= tolerance
            && MathF.Abs(expected.Width - actual.Width) <= tolerance && MathF.Abs(expected.Height - actual.Height) <= tolerance,
            $"expected {expected}, got {actual}");
    }

    /// <summary>
    /// The tolerance bounds the straight distance, not each axis: 0.00008 off on both is about
    /// 0.000113 and fails by default.
    /// </summary>
    public static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
}
