namespace Hollowreach.Engine.Text;

/// <summary>
/// Which face of a chain draws a character, its glyph there, and its advance as a fraction of the em.
/// <see cref="Face"/> is null when no face has the character: it is drawn as the missing-glyph box.
/// </summary>
public readonly record struct ResolvedGlyph(Font? Face, int Glyph, float AdvanceEm)
{
    public bool IsMissing => Face is null;
}
