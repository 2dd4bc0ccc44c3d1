/*
 * Builds one canvas of widgets in code and connects them through listeners. The state lives in
 * locals those listeners capture: the press count drives the bar, face colour and caption, while
 * the slider's value drives the gauge and its percentage. Place positions the widgets, Caption
 * adds a text or returns null without a font, and one white sprite is tinted for the flat
 * surfaces.
 */
using System.Numerics;
using Hollowreach.Engine.Assets;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Text = Hollowreach.Engine.UI.Text;

namespace Hollowreach.FirstScene;

/// <summary>
/// A few live widgets over the first scene, to see the interface working in the window: a sliced panel,
/// a button whose presses fill a counter bar, change its face and count in its caption, and a slider
/// driving a round gauge. Captions need the bundled font beside the executable; without it the
/// widgets show and react all the same.
/// </summary>
public static class UiShowcase
{
    /// <summary>
    /// Must stay above the 10 of the ShowcaseRoot canvas and the 20 of ListShowcase for this strip
    /// to be drawn over them.
    /// </summary>
    public const int SortingOrder = 10010;
    public const int BarSteps = 10;

    private static readonly Color[] Faces =
    [
        Color.FromBytes(196, 120, 60), Color.FromBytes(90, 160, 200), Color.FromBytes(120, 190, 110), Color.FromBytes(200, 90, 140),
    ];


    public static Node Build(FontChain? font)
    {
        var root = new Node("UiShowcase");
        root.AddComponent(new Canvas { SortingOrder = SortingOrder });
        root.AddComponent(new CanvasScaler { MatchWidthOrHeight = 0.5f });
        root.AddComponent<GraphicRaycaster>();
        var white = new Sprite("showcase_white", Solid());

        // A strip along the bottom of the screen, clear of the battlefield above it.
        var panel = Place(root, "Panel", new Vector2(0.5f, 0f), new Vector2(0f, 6f), new Vector2(760f, 104f), pivot: new Vector2(0.5f, 0f));
        panel.Node.AddComponent(new Image { Sprite = SpriteGenerator.Generate("panel_showcase", SpriteKind.Frame), Type = ImageType.Sliced });

        // The columns across the 760-wide panel do not overlap: button 28 to 248, slider 296 to
        // 596, gauge 648 to 732. Moving or widening one means checking its neighbours.
        var face = Place(panel.Node, "Button", new Vector2(0f, 0.5f), new Vector2(28f, 16f), new Vector2(220f, 56f), pivot: new Vector2(0f, 0.5f));
        var faceImage = face.Node.AddComponent(new Image { Sprite = white, Color = Faces[0] });
        var button = face.Node.AddComponent<Button>();
        var rim = Place(face.Node, "ButtonRim", Vector2.Zero, Vector2.Zero, Vector2.Zero);
        rim.Stretch();
        // The rim lies over the whole button, so it leaves its centre open to show the face colour
        // and ignores raycasts to let presses through.
        rim.Node.AddComponent(new Image
        {
            Sprite = SpriteGenerator.Generate("frame_gold", SpriteKind.Frame), Type = ImageType.Sliced, FillCenter = false, RaycastTarget = false,
        });

        // Measured from the panel's middle, the button spans -12 to 44 and this bar -42 to -26,
        // both within the panel's half height of 52.
        var barBack = Place(panel.Node, "CounterBack", new Vector2(0f, 0.5f), new Vector2(28f, -34f), new Vector2(220f, 16f), pivot: new Vector2(0f, 0.5f));
        barBack.Node.AddComponent(new Image { Sprite = white, Color = Color.FromBytes(30, 24, 36), RaycastTarget = false });
        var bar = Place(barBack.Node, "CounterBar", Vector2.Zero, Vector2.Zero, Vector2.Zero);
        bar.Stretch();
        var barImage = bar.Node.AddComponent(new Image
        {
            Sprite = white, Type = ImageType.Filled, FillMethod = FillMethod.Horizontal, FillAmount = 0f,
            Color = Color.FromBytes(235, 190, 80), RaycastTarget = false,
        });

        var caption = Caption(face.Node, font, "Press me", 24f);
        // Captured by the listener below, so the count lasts as long as this button and starts at
        // 0 with each Build.
        int presses = 0;
        button.OnClick.AddListener(() =>
        {
            presses++;
            if (caption is not null)
            {
                caption.Content = $"Pressed <color=#FFE08A>{presses}</color>";
            }
            // The modulus is BarSteps + 1 so that a full bar can be seen: press 10 gives 10 / 10 =
            // 1, press 11 empties it, and press 13 gives 0.2. The cast avoids integer division.
            barImage.FillAmount = (presses % (BarSteps + 1)) / (float)BarSteps;
            // The button starts on Faces[0], so the first press shows Faces[1] and the fourth
            // returns to Faces[0].
            faceImage.Color = Faces[presses % Faces.Length];
        });

        var gauge = Place(panel.Node, "Gauge", new Vector2(1f, 0.5f), new Vector2(-28f, 0f), new Vector2(84f, 84f), pivot: new Vector2(1f, 0.5f));
        gauge.Node.AddComponent(new Image { Sprite = white, Color = Color.FromBytes(30, 24, 36), RaycastTarget = false });
        var gaugeFill = Place(gauge.Node, "GaugeFill", Vector2.Zero, Vector2.Zero, Vector2.Zero);
        gaugeFill.Stretch();
        var gaugeImage = gaugeFill.Node.AddComponent(new Image
        {
            Sprite = white, Type = ImageType.Filled, FillMethod = FillMethod.Radial360, FillOrigin = FillOrigin.Top,
            Color = Color.FromBytes(110, 200, 230), RaycastTarget = false,
        });

        var slider = BuildSlider(panel.Node, white);
        var percent = Caption(gauge.Node, font, "", 20f);
        slider.OnValueChanged.AddListener(v =>
        {
            gaugeImage.FillAmount = v;
            if (percent is not null)
            {
                // MathF.Round takes exact halves to the even number, so 0.125 reads 12%.
                percent.Content = $"{MathF.Round(v * 100f)}%";
            }
        });
        // Assigned after the listener is attached, so that the change reaches the gauge and its
        // text: 0.6 fills it to 0.6 and reads 60%.
        slider.Value = 0.6f;
        return root;
    }

    /// <summary>
    /// Builds the track first, then the fill and handle inside it, because the Slider component
    /// needs both rects when it is created.
    /// </summary>
    private static Slider BuildSlider(Node panel, Sprite white)
    {
        var track = Place(panel, "Slider", new Vector2(0f, 0.5f), new Vector2(296f, 0f), new Vector2(300f, 16f), pivot: new Vector2(0f, 0.5f));
        track.Node.AddComponent(new Image { Sprite = white, Color = Color.FromBytes(30, 24, 36) });
        var fillArea = Place(track.Node, "FillArea", Vector2.Zero, Vector2.Zero, Vector2.Zero);
        fillArea.Stretch();
        var fill = Place(fillArea.Node, "Fill", Vector2.Zero, Vector2.Zero, Vector2.Zero);
        fill.Stretch();
        // The fill ignores raycasts so that it does not take presses meant for the track under it.
        fill.Node.AddComponent(new Image { Sprite = white, Color = Color.FromBytes(110, 200, 230), RaycastTarget = false });
        var handleArea = Place(track.Node, "HandleArea", Vector2.Zero, Vector2.Zero, Vector2.Zero);
        handleArea.Stretch();
        var handle = Place(handleArea.Node, "Handle", Vector2.Zero, Vector2.Zero, new Vector2(18f, 16f));
        // Stretching the anchors over the track's height turns the height in SizeDelta into an
        // addition: 16 + 16 makes the handle 32 high, standing out 8 above and below. Its width
        // stays 18.
        handle.AnchorMax = new Vector2(0f, 1f);
        handle.Node.AddComponent(new Image { Sprite = SpriteGenerator.Generate("button_handle", SpriteKind.Frame), Type = ImageType.Sliced, PixelsPerUnitMultiplier = 2f });
        var slider = track.Node.AddComponent(new Slider { FillRect = fill, HandleRect = handle });
        slider.TargetGraphic = handle.Node.GetComponent<Image>();
        return slider;
    }

    /// <summary>
    /// Returns null without a font, so callers that change the text later must check for it. The
    /// text covers its whole parent and ignores raycasts, leaving presses to the button beneath.
    /// </summary>
    private static Text? Caption(Node parent, FontChain? font, string content, float size)
    {
        if (font is null)
        {
            return null;
        }
        var rt = RectTransform.Create("Caption", parent);
        rt.Stretch();
        return rt.Node.AddComponent(new Text
        {
            Font = font, FontSize = size, Content = content, Alignment = TextAnchor.MiddleCenter,
            Outline = true, OutlineColor = Color.FromBytes(20, 14, 24), RaycastTarget = false,
        });
    }

    /// <summary>
    /// Both anchors are the same point, so size is the real size and position is the offset from
    /// that point to the pivot. The pivot defaults to the centre; widgets set against an edge pass
    /// that edge instead. Callers that go on to call Stretch pass zeros, since the rect then
    /// follows its parent.
    /// </summary>
    private static RectTransform Place(Node parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        var rt = RectTransform.Create(name, parent);
        rt.AnchorMin = anchor;
        rt.AnchorMax = anchor;
        rt.Pivot = pivot ?? new Vector2(0.5f, 0.5f);
        rt.AnchoredPosition = position;
        rt.SizeDelta = size;
        return rt;
    }

    /// <summary>
    /// Every byte at 255 makes opaque white, so each image using the sprite shows its own Color
    /// unchanged.
    /// </summary>
    private static Texture Solid()
    {
        var texture = new Texture("showcase_white", 4, 4);
        Array.Fill(texture.Pixels, (byte)255);
        return texture;
    }
}
