namespace Hollowreach.Engine.Rendering;

/// <summary>
/// What one drawable contributed to a frame, in drawing order. Tests read these to check
/// what was shown where without looking at pixels.
/// </summary>
public readonly record struct DrawRecord(string Label, Rect Bounds, Color Color, Texture? Texture, int Order, string? Text = null)
{
    private readonly string? text = Text;

    /// <summary>
    /// The characters of a text drawn from a character buffer, as its drawer holds them until it is set again; their
    /// string is made only when <see cref="Text"/> is read, so a number that changes every frame draws without one.
    /// </summary>
    public ReadOnlyMemory<char> TextChars { get; init; }

    public string? Text
    {
        get => text ?? (TextChars.IsEmpty ? null : TextChars.ToString());
        init => text = value;
    }
}
