using Hollowreach.Engine.Rendering;

namespace Hollowreach.Engine.Assets;

/// <summary>
/// A unit's portrait: the upper part of its own standing picture (the same creature the battle shows), drawn
/// twice as large inside a round-cornered frame whose rim carries the grade.
/// </summary>
internal static class PortraitSpritePainter
{
    public const int Size = 40;

    public static PixelCanvas Paint(string name, int grade, SpriteWords words)
    {
        string creature = words.PortraitSource(name);
        var standing = UnitSpritePainter.Paint(creature, UnitPose.Idle, 0, grade, words, out float headX, out float headY);
        Color rim = grade >= 0 ? words.GradeTint(grade, 0f) : ArtPalette.Bronze;
        var c = new PixelCanvas(Size, Size);
        c.FillRect(1, 0, Size - 2, Size, ArtPalette.Darken(rim, 0.5f));
        c.FillRect(0, 1, Size, Size - 2, ArtPalette.Darken(rim, 0.5f));
        c.FillRect(1, 1, Size - 2, Size - 2, rim);
        c.FillRect(3, 3, Size - 6, Size - 6, ArtPalette.Darken(rim, 0.55f));
        c.FillRect(4, 4, Size - 8, Size - 8, ArtPalette.Dusk);
        c.FillRect(4, Size / 2, Size - 8, (Size / 2) - 4, ArtPalette.Slate);
        {
            // Twice as large, the head a little above the middle, so the shoulders fill the lower half.
            const int inner = Size - 8, scale = 2, span = inner / scale;
            int sx = Math.Clamp((int)MathF.Round(headX) - (span / 2), 0, UnitSpritePainter.Size - span);
            int sy = Math.Clamp((int)MathF.Round(headY) - 7, 0, UnitSpritePainter.Size - span);
            var crop = new PixelCanvas(inner, inner);
            crop.Stamp(standing, sx, sy, span, Math.Min(span, UnitSpritePainter.Size - sy), 0, 0, scale);
            c.Stamp(crop, 0, 0, inner, inner, 4, 4, 1);
        }
        return c;
    }
}
