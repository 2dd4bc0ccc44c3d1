using System.Buffers.Binary;
using Hollowreach.Engine.Assets;
using StbTrueTypeSharp;

namespace Hollowreach.Engine.Text;

/// <summary>
/// One font face, from a TrueType (.ttf), OpenType with CFF outlines (.otf) or a collection
/// (.ttc/.otc, one face picked by index), parsed and rasterised by StbTrueTypeSharp. Metrics are read
/// without a GPU, so headless runs measure texts exactly as the window draws them; glyph images go
/// into <see cref="GlyphAtlas"/> pages, one set per pixel size, filled as glyphs are first drawn.
/// </summary>
public sealed class Font : IDisposable
{
    private readonly StbTrueType.stbtt_fontinfo info;
    private readonly Dictionary<int, GlyphAtlas> atlases = [];
    private readonly int glyphCount;
    private readonly int longMetricCount;
    private bool disposed;

    private Font(string name, int faceIndex, StbTrueType.stbtt_fontinfo info, int unitsPerEm, int glyphCount, int longMetricCount)
    {
        Name = name;
        FaceIndex = faceIndex;
        this.info = info;
        UnitsPerEm = unitsPerEm;
        this.glyphCount = glyphCount;
        this.longMetricCount = longMetricCount;
        unsafe
        {
            int ascent, descent, lineGap;
            StbTrueType.stbtt_GetFontVMetrics(info, &ascent, &descent, &lineGap);
            Ascent = ascent;
            Descent = descent;
            LineGap = lineGap;
        }
    }

    public string Name { get; }
    public int FaceIndex { get; }
    public int UnitsPerEm { get; }

    /// <summary>Distance from the baseline up to the top of the line, in font units.</summary>
    public int Ascent { get; }

    /// <summary>Distance from the baseline down to the bottom of the line, in font units (negative).</summary>
    public int Descent { get; }

    public int LineGap { get; }

    /// <summary>The height of one line of this face at <paramref name="size"/> pixels to the em.</summary>
    public float LineHeight(float size) => (Ascent - Descent + LineGap) * size / UnitsPerEm;

    public float AscentAt(float size) => Ascent * size / UnitsPerEm;

    /// <summary>Largest side of an atlas page; new pages start small and double up to this.</summary>
    public int AtlasPageSize { get; set; } = 1024;

    /// <summary>Loads face <paramref name="faceIndex"/> of the font file at <paramref name="path"/>.</summary>
    public static Font Load(string path, int faceIndex = 0) =>
        FromBytes(Path.GetFileNameWithoutExtension(path), File.ReadAllBytes(path), faceIndex, path);

    /// <summary>Reads a font file the asset catalogue found; errors name the file.</summary>
    public static Font FromAsset(FontAsset asset, int faceIndex = 0) => FromBytes(asset.Name, asset.Data, faceIndex, asset.Path);

    /// <summary>Reads face <paramref name="faceIndex"/> of a font or collection held in memory.</summary>
    public static Font FromBytes(string name, byte[] data, int faceIndex = 0, string? source = null)
    {
        source ??= name;
        int faces = CountFaces(data, source);
        if (faceIndex < 0 || faceIndex >= faces)
        {
            throw new InvalidDataException($"font '{source}' holds {faces} face(s); face {faceIndex} does not exist");
        }
        int offset = FaceOffset(data, faceIndex);
        var tables = FontTables.Read(data, offset, source, faceIndex);
        var fontInfo = StbTrueType.CreateFont(data, offset)
            ?? throw new InvalidDataException($"font '{source}' face {faceIndex}: the font data could not be read");
        return new Font(name, faceIndex, fontInfo, tables.UnitsPerEm, tables.GlyphCount, tables.LongMetricCount);
    }

    /// <summary>How many faces a font file holds: 1 for a plain font, the count of a collection.</summary>
    public static int CountFaces(byte[] data, string source = "font")
    {
        if (data.Length < 12)
        {
            throw new InvalidDataException($"'{source}' is too short to be a font ({data.Length} bytes)");
        }
        uint tag = BinaryPrimitives.ReadUInt32BigEndian(data);
        if (tag == FontTables.Tag("ttcf"))
        {
            uint count = BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(8));
            if (count == 0 || 12 + (4L * count) > data.Length)
            {
                throw new InvalidDataException($"'{source}' is a font collection with a broken header ({count} faces claimed)");
            }
            return (int)count;
        }
        if (tag is 0x00010000 || tag == FontTables.Tag("OTTO") || tag == FontTables.Tag("true"))
        {
            return 1;
        }
        throw new InvalidDataException($"'{source}' is not a TrueType or OpenType font or collection");
    }

    private static int FaceOffset(byte[] data, int faceIndex) =>
        BinaryPrimitives.ReadUInt32BigEndian(data) == FontTables.Tag("ttcf")
            ? (int)Math.Min(int.MaxValue, BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(12 + (4 * faceIndex))))
            : 0;

    /// <summary>The glyph for a character, or 0 when this face has none.</summary>
    public int FindGlyph(int codepoint)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        int glyph = StbTrueType.stbtt_FindGlyphIndex(info, codepoint);
        return glyph > 0 && glyph < glyphCount ? glyph : 0;
    }

    public bool HasGlyph(int codepoint) => FindGlyph(codepoint) != 0;

    /// <summary>How far the pen moves after a glyph, in font units.</summary>
    public unsafe int AdvanceUnits(int glyph)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        if (glyph < 0 || glyph >= glyphCount || longMetricCount == 0)
        {
            return 0;
        }
        int advance, bearing;
        StbTrueType.stbtt_GetGlyphHMetrics(info, glyph, &advance, &bearing);
        return advance;
    }

    /// <summary>How many sizes a face keeps; asking for one more lets go of the one drawn from longest ago.</summary>
    public const int MaxAtlasSizes = 32;

    /// <summary>The pages every size of this face packs its glyphs into.</summary>
    public IReadOnlyList<Rendering.Texture> AtlasPages => Pages.Pages;

    private GlyphPages Pages => pages ??= new GlyphPages(this);

    private GlyphPages? pages;
    private long useClock;

    internal long NextUse() => ++useClock;

    /// <summary>
    /// The atlas of this face at a whole pixel size, made on first use. Past <see cref="MaxAtlasSizes"/>
    /// sizes, the size drawn from longest ago is let go (asked for again, it is made anew), so a text
    /// that grows and shrinks does not keep every size it passed through.
    /// </summary>
    public GlyphAtlas GetAtlas(int pixelSize)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        pixelSize = Math.Max(1, pixelSize);
        if (!atlases.TryGetValue(pixelSize, out var atlas))
        {
            if (atlases.Count >= MaxAtlasSizes)
            {
                LetGoOfOldestSize();
            }
            atlas = new GlyphAtlas(this, Pages, pixelSize);
            atlases.Add(pixelSize, atlas);
        }
        atlas.Touch();
        return atlas;
    }

    /// <summary>The sizes this face keeps now.</summary>
    public int AtlasSizeCount => atlases.Count;

    private void LetGoOfOldestSize()
    {
        GlyphAtlas? oldest = null;
        foreach (var a in atlases.Values)
        {
            if (oldest is null || a.LastUsed < oldest.LastUsed)
            {
                oldest = a;
            }
        }
        if (oldest is not null)
        {
            atlases.Remove(oldest.PixelSize);
            oldest.Release();
        }
    }

    /// <summary>Pixel bounds of a glyph drawn at <paramref name="scale"/>, relative to pen and baseline, y down.</summary>
    internal unsafe (int X0, int Y0, int X1, int Y1) GlyphBox(int glyph, float scale)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        int x0, y0, x1, y1;
        StbTrueType.stbtt_GetGlyphBitmapBox(info, glyph, scale, scale, &x0, &y0, &x1, &y1);
        return (x0, y0, x1, y1);
    }

    /// <summary>Renders a glyph's coverage into <paramref name="target"/> (one byte a pixel).</summary>
    internal unsafe void Rasterize(int glyph, float scale, byte[] target, int width, int height)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        fixed (byte* p = target)
        {
            StbTrueType.stbtt_MakeGlyphBitmap(info, p, width, height, width, scale, scale, glyph);
        }
    }

    public void Dispose()
    {
        if (!disposed)
        {
            disposed = true;
            info.Dispose();
        }
    }

    public override string ToString() => $"{Name} (face {FaceIndex})";
}
