namespace Hollowreach.Engine.Text;

/// <summary>
/// What a text shows: a string given, or characters copied from a buffer the caller keeps writing into (a number
/// that changes every frame). Copied characters become a string only when someone asks for one.
/// </summary>
internal sealed class ShownCharacters
{
    private string? content = "";
    private ReadOnlyMemory<char> shown = "".AsMemory();
    private char[] characters = [];

    /// <summary>The text as a string, made from the copied characters on the first ask after they changed.</summary>
    public string String => content ??= new string(shown.Span);

    public ReadOnlySpan<char> Span => shown.Span;

    /// <summary>The characters shown; copied ones live in this holder's own buffer until the next change.</summary>
    public ReadOnlyMemory<char> Memory => shown;

    public int Length => shown.Length;

    /// <summary>Shows the string; true when the characters differ from those shown.</summary>
    public bool Set(string? value)
    {
        value ??= "";
        bool same = value.AsSpan().SequenceEqual(shown.Span);
        if (!same || content is null)
        {
            content = value;
            shown = value.AsMemory();
        }
        return !same;
    }

    /// <summary>Copies the characters; true when they differ from those shown (the same again copy nothing).</summary>
    public bool Set(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(shown.Span))
        {
            return false;
        }
        if (characters.Length < value.Length)
        {
            characters = new char[Math.Max(value.Length, Math.Max(16, characters.Length * 2))];
        }
        value.CopyTo(characters);
        shown = characters.AsMemory(0, value.Length);
        content = null;
        return true;
    }

    /// <summary>Lays the text out from the string when there is one, else from the copied characters.</summary>
    public void Lay(TextLayout layout, TextSettings settings, float maxWidth, float pixelScale)
    {
        if (content is not null)
        {
            layout.Update(content, settings, maxWidth, pixelScale);
        }
        else
        {
            layout.Update(shown.Span, settings, maxWidth, pixelScale);
        }
    }
}
