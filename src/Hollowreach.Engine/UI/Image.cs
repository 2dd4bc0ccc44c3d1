using System.Numerics;
using Hollowreach.Engine.Rendering;

namespace Hollowreach.Engine.UI;

/// <summary>
/// A sprite on a canvas: stretched, sliced into nine patches, or filled part way. Without a sprite it
/// draws nothing, though as a raycast target it still takes the pointer.
/// </summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite
    {
        get => field;
        set => Change(ref field, value);
    }

    public ImageType Type
    {
        get => field;
        set => Change(ref field, value);
    }

    public FillMethod FillMethod
    {
        get => field;
        set => Change(ref field, value);
    }

    public FillOrigin FillOrigin
    {
        get => field;
        set => Change(ref field, value);
    }

    public float FillAmount
    {
        get => field;
        set => Change(ref field, float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f));
    } = 1f;

    /// <summary>Radial fills turn clockwise unless this is false.</summary>
    public bool FillClockwise
    {
        get => field;
        set => Change(ref field, value);
    } = true;

    /// <summary>Sliced images draw their middle patch unless this is false (a bare frame).</summary>
    public bool FillCenter
    {
        get => field;
        set => Change(ref field, value);
    } = true;

    /// <summary>Simple and filled images keep the sprite's shape inside the rectangle, placed by the pivot.</summary>
    public bool PreserveAspect
    {
        get => field;
        set => Change(ref field, value);
    }

    /// <summary>
    /// The motion an animator gives the picture: an offset in canvas units, a scale about the rectangle's pivot and
    /// a tint over its colour; identity unless an animator plays on the node.
    /// </summary>
    public Animation.MotionPose Pose
    {
        get => field;
        set => Change(ref field, value);
    } = Animation.MotionPose.Identity;

    /// <summary>Texels per canvas unit of a sliced border; 2 draws the corners at half their texel size.</summary>
    public float PixelsPerUnitMultiplier
    {
        get => field;
        set => Change(ref field, value);
    } = 1f;

    private void Change<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            SetMeshDirty();
        }
    }

    protected override void OnDraw(DrawList list, in UiDrawArgs args)
    {
        if (Sprite is not { } sprite || args.Color.A <= 0f || args.Rect.Width <= 0f || args.Rect.Height <= 0f)
        {
            return;
        }
        var colour = args.Color * Pose.Tint;
        var mesh = new SpriteMesh(list, args, sprite, colour);
        var rect = Posed(args.Rect);
        switch (Type)
        {
            case ImageType.Sliced when sprite.HasBorder:
                DrawSliced(ref mesh, rect, sprite);
                break;
            case ImageType.Filled:
                DrawFilled(ref mesh, PreserveAspect ? KeepAspect(rect, sprite) : rect);
                break;
            default:
                var r = PreserveAspect ? KeepAspect(rect, sprite) : rect;
                mesh.Quad(new Vector2(r.XMin, r.YMin), new Vector2(r.XMax, r.YMax), Vector2.Zero, Vector2.One);
                break;
        }
        if (!mesh.IsEmpty)
        {
            list.Record(Node.Name, mesh.Bounds, colour, sprite.Texture);
        }
    }

    private Rect Posed(Rect rect)
    {
        var pose = Pose;
        if (pose == Animation.MotionPose.Identity)
        {
            return rect;
        }
        var pivot = RectTransform.Pivot;
        float px = rect.X + (rect.Width * pivot.X), py = rect.Y + (rect.Height * pivot.Y);
        float w = rect.Width * pose.Scale.X, h = rect.Height * pose.Scale.Y;
        return new Rect(px - (w * pivot.X) + pose.Offset.X, py - (h * pivot.Y) + pose.Offset.Y, w, h);
    }

    private Rect KeepAspect(Rect rect, Sprite sprite)
    {
        if (sprite.Width <= 0f || sprite.Height <= 0f)
        {
            return rect;
        }
        float spriteRatio = sprite.Width / sprite.Height;
        float rectRatio = rect.Width / rect.Height;
        var pivot = RectTransform.Pivot;
        if (rectRatio > spriteRatio)
        {
            float w = rect.Height * spriteRatio;
            return new Rect(rect.X + ((rect.Width - w) * pivot.X), rect.Y, w, rect.Height);
        }
        float h = rect.Width / spriteRatio;
        return new Rect(rect.X, rect.Y + ((rect.Height - h) * pivot.Y), rect.Width, h);
    }

    private void DrawSliced(ref SpriteMesh mesh, Rect rect, Sprite sprite)
    {
        // Border is left, bottom, right, top in texels; in canvas units it shrinks with the multiplier and,
        // when the rectangle is too small for both borders, in proportion so the corners meet.
        float ppu = PixelsPerUnitMultiplier > 0f ? PixelsPerUnitMultiplier : 1f;
        var border = sprite.Border / ppu;
        if (border.X + border.Z > rect.Width && border.X + border.Z > 0f)
        {
            float k = rect.Width / (border.X + border.Z);
            border.X *= k;
            border.Z *= k;
        }
        if (border.Y + border.W > rect.Height && border.Y + border.W > 0f)
        {
            float k = rect.Height / (border.Y + border.W);
            border.Y *= k;
            border.W *= k;
        }
        Span<float> xs = [rect.XMin, rect.XMin + border.X, rect.XMax - border.Z, rect.XMax];
        Span<float> ys = [rect.YMin, rect.YMin + border.Y, rect.YMax - border.W, rect.YMax];
        Span<float> us = [0f, sprite.Border.X / sprite.Width, 1f - (sprite.Border.Z / sprite.Width), 1f];
        Span<float> vs = [0f, sprite.Border.Y / sprite.Height, 1f - (sprite.Border.W / sprite.Height), 1f];
        for (int row = 0; row < 3; row++)
        {
            for (int col = 0; col < 3; col++)
            {
                if (row == 1 && col == 1 && !FillCenter)
                {
                    continue;
                }
                mesh.Quad(new Vector2(xs[col], ys[row]), new Vector2(xs[col + 1], ys[row + 1]),
                    new Vector2(us[col], vs[row]), new Vector2(us[col + 1], vs[row + 1]));
            }
        }
    }

    private void DrawFilled(ref SpriteMesh mesh, Rect rect)
    {
        float a = FillAmount;
        if (a <= 0f)
        {
            return;
        }
        switch (FillMethod)
        {
            case FillMethod.Horizontal:
                bool fromRight = FillOrigin == FillOrigin.Right;
                float u0 = fromRight ? 1f - a : 0f, u1 = fromRight ? 1f : a;
                mesh.Quad(new Vector2(rect.X + (u0 * rect.Width), rect.YMin), new Vector2(rect.X + (u1 * rect.Width), rect.YMax),
                    new Vector2(u0, 0f), new Vector2(u1, 1f));
                break;
            case FillMethod.Vertical:
                bool fromTop = FillOrigin == FillOrigin.Top;
                float v0 = fromTop ? 1f - a : 0f, v1 = fromTop ? 1f : a;
                mesh.Quad(new Vector2(rect.XMin, rect.Y + (v0 * rect.Height)), new Vector2(rect.XMax, rect.Y + (v1 * rect.Height)),
                    new Vector2(0f, v0), new Vector2(1f, v1));
                break;
            default:
                var fan = RadialFill.Outline(a, FillOrigin, FillClockwise);
                var centre = new Vector2(0.5f, 0.5f);
                for (int i = 0; i + 1 < fan.Count; i++)
                {
                    mesh.Triangle(rect, centre, fan[i], fan[i + 1]);
                }
                break;
        }
    }
}
