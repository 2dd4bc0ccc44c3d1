using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Text;

namespace Hollowreach.Engine.Assets;

/// <summary>
/// Contact sheets of sprites for a developer to look at: each sprite enlarged by whole steps into a cell with its
/// name under it, a red cell edge marking a sprite drawn as a plain square, so many pages of sheets can be read
/// at a glance.
/// </summary>
public static class ContactSheet
{
    public const int Columns = 16;
    public const int Rows = 14;
    public const int CellWidth = 120;
    public const int CellHeight = 124;
    private const int PictureBox = 88;
    private const int LabelSize = 13;

    /// <summary>One picture of a sheet: its caption and whether it was drawn plain.</summary>
    public readonly record struct Entry(string Caption, Sprite Sprite, bool Plain);

    /// <summary>The sheets holding the entries in order, <see cref="Columns"/> × <see cref="Rows"/> a sheet.</summary>
    public static List<Texture> Draw(IReadOnlyList<Entry> entries, Font? font)
    {
        ArgumentNullException.ThrowIfNull(entries);
        var sheets = new List<Texture>();
        int perSheet = Columns * Rows;
        for (int first = 0; first < entries.Count; first += perSheet)
        {
            int count = Math.Min(perSheet, entries.Count - first);
            int rows = (count + Columns - 1) / Columns;
            var sheet = new Texture($"sheet{sheets.Count + 1}", Columns * CellWidth, rows * CellHeight);
            Fill(sheet, 0, 0, sheet.Width, sheet.Height, ArtPalette.Slate);
            for (int i = 0; i < count; i++)
            {
                DrawCell(sheet, (i % Columns) * CellWidth, (i / Columns) * CellHeight, entries[first + i], font);
            }
            sheets.Add(sheet);
        }
        return sheets;
    }

    /// <summary>
    /// Writes the sheets as PNG files: the path itself for the first, then the path with "-2", "-3", … before its
    /// extension; returns the paths written.
    /// </summary>
    public static List<string> Save(IReadOnlyList<Texture> sheets, string path)
    {
        ArgumentNullException.ThrowIfNull(sheets);
        var written = new List<string>();
        string folder = Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".";
        string stem = Path.GetFileNameWithoutExtension(path);
        string extension = Path.GetExtension(path).Length > 0 ? Path.GetExtension(path) : ".png";
        Directory.CreateDirectory(folder);
        for (int i = 0; i < sheets.Count; i++)
        {
            string file = i == 0 ? Path.Combine(folder, stem + extension) : Path.Combine(folder, $"{stem}-{i + 1}{extension}");
            File.WriteAllBytes(file, PngEncoder.Encode(sheets[i]));
            written.Add(file);
        }
        return written;
    }

    private static void DrawCell(Texture sheet, int x, int y, Entry entry, Font? font)
    {
        Fill(sheet, x + 2, y + 2, CellWidth - 4, CellHeight - 4, entry.Plain ? ArtPalette.Red : ArtPalette.Dusk);
        Fill(sheet, x + 4, y + 4, CellWidth - 8, CellHeight - 8, ArtPalette.Night);
        var sprite = entry.Sprite;
        var region = sprite.Region;
        int w = Math.Max(1, (int)region.Width), h = Math.Max(1, (int)region.Height);
        int scale = Math.Max(1, Math.Min(PictureBox / w, PictureBox / h));
        int drawnW = Math.Min(PictureBox, w * scale), drawnH = Math.Min(PictureBox, h * scale);
        int left = x + ((CellWidth - drawnW) / 2), top = y + 6 + ((PictureBox - drawnH) / 2);
        var texture = sprite.Texture;
        for (int j = 0; j < drawnH; j++)
        {
            for (int i = 0; i < drawnW; i++)
            {
                int sx = (int)region.X + (i * w / drawnW), sy = (int)region.Y + (j * h / drawnH);
                if (sx < texture.Width && sy < texture.Height)
                {
                    BlendPixel(sheet, left + i, top + j, texture.GetPixel(sx, sy));
                }
            }
        }
        if (font is not null)
        {
            DrawCaption(sheet, x + 6, y + PictureBox + 10, CellWidth - 12, entry.Caption, font);
        }
    }

    // The caption in up to two lines, cut where it runs out of room.
    private static void DrawCaption(Texture sheet, int x, int y, int width, string caption, Font font)
    {
        var atlas = font.GetAtlas(LabelSize);
        float scale = (float)LabelSize / font.UnitsPerEm;
        float pen = 0f;
        int line = 0;
        float baseline = y + font.AscentAt(LabelSize);
        foreach (char ch in caption)
        {
            int glyph = font.FindGlyph(ch);
            float advance = font.AdvanceUnits(glyph) * scale;
            if (pen + advance > width)
            {
                if (++line > 1)
                {
                    return;
                }
                pen = 0f;
                baseline += LabelSize + 1;
            }
            var g = atlas.Get(glyph);
            if (g.HasInk)
            {
                for (int j = 0; j < (int)g.Source.Height; j++)
                {
                    for (int i = 0; i < (int)g.Source.Width; i++)
                    {
                        Color ink = g.Page!.GetPixel((int)g.Source.X + i, (int)g.Source.Y + j);
                        BlendPixel(sheet, x + (int)(pen + g.OffsetX) + i, (int)(baseline + g.OffsetY) + j, ArtPalette.Bone.WithAlpha(ink.A));
                    }
                }
            }
            pen += advance;
        }
    }

    private static void Fill(Texture t, int x, int y, int w, int h, Color c)
    {
        for (int j = y; j < y + h; j++)
        {
            for (int i = x; i < x + w; i++)
            {
                t.SetPixel(i, j, c);
            }
        }
    }

    private static void BlendPixel(Texture t, int x, int y, Color c)
    {
        if ((uint)x >= (uint)t.Width || (uint)y >= (uint)t.Height || c.A <= 0f)
        {
            return;
        }
        t.SetPixel(x, y, Color.Lerp(t.GetPixel(x, y), c.WithAlpha(1f), c.A));
    }
}
