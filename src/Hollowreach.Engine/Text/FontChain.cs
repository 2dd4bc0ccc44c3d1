namespace Hollowreach.Engine.Text;

/// <summary>
/// A font as texts use it: faces tried in order for every character, so a character missing from the
/// first face comes from the next one that has it; one that no face has is drawn as a box. Line
/// metrics come from the first face, so a line does not jump when a fallback glyph appears in it.
/// Lookups are remembered per character, which keeps laying out a frame to one dictionary read per
/// character.
/// </summary>
public sealed class FontChain
{
    private readonly Font[] faces;
    private readonly Dictionary<int, ResolvedGlyph> resolved = [];

    public FontChain(string name, params Font[] faces)
    {
        if (faces.Length == 0)
        {
            throw new ArgumentException($"font chain '{name}' needs at least one face", nameof(faces));
        }
        Name = name;
        this.faces = [.. faces];
    }

    public string Name { get; }
    public IReadOnlyList<Font> Faces => faces;
    public Font Primary => faces[0];

    /// <summary>The face, glyph and advance for a character.</summary>
    public ResolvedGlyph Resolve(int codepoint)
    {
        if (resolved.TryGetValue(codepoint, out var r))
        {
            return r;
        }
        r = new ResolvedGlyph(null, 0, GlyphAtlas.MissingAdvanceEm);
        foreach (var face in faces)
        {
            int glyph = face.FindGlyph(codepoint);
            if (glyph != 0)
            {
                r = new ResolvedGlyph(face, glyph, (float)face.AdvanceUnits(glyph) / face.UnitsPerEm);
                break;
            }
        }
        resolved.Add(codepoint, r);
        return r;
    }

    public bool HasGlyph(int codepoint) => !Resolve(codepoint).IsMissing;

    public override string ToString() => Name;
}
