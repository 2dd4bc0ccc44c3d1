using Hollowreach.Engine.Rendering;

namespace Hollowreach.Engine.Text;

/// <summary>
/// Where a rasterised glyph sits in its atlas page and where its image goes relative to the pen on
/// the baseline (pixels, y down). A glyph with no ink (a space) has no page.
/// </summary>
public readonly record struct AtlasGlyph(Texture? Page, Rect Source, float OffsetX, float OffsetY)
{
    public bool HasInk => Page is not null;
}
