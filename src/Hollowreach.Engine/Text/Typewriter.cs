namespace Hollowreach.Engine.Text;

/// <summary>
/// Reveals a rich text one visible character at a time. <see cref="Current"/> is always whole markup:
/// the tags before the revealed characters are kept complete and the ones after are left out, so a
/// half-typed line shows its colours and never a fragment of a tag.
/// </summary>
public sealed class Typewriter
{
    private string current = "";

    public Typewriter(string text)
    {
        Text = text ?? "";
        Length = RichText.VisibleLength(Text);
    }

    /// <summary>The whole text being typed.</summary>
    public string Text { get; }

    /// <summary>How many visible characters the whole text has.</summary>
    public int Length { get; }

    /// <summary>How many are shown now.</summary>
    public int Revealed { get; private set; }

    public bool IsComplete => Revealed >= Length;

    /// <summary>The markup to show now.</summary>
    public string Current => current;

    /// <summary>Shows <paramref name="count"/> more characters; answers false once all are shown.</summary>
    public bool Advance(int count = 1)
    {
        if (count > 0 && !IsComplete)
        {
            SetRevealed((int)Math.Min(Length, (long)Revealed + count));
        }
        return !IsComplete;
    }

    /// <summary>Shows the whole text at once, as skipping a typed line does.</summary>
    public void Complete() => SetRevealed(Length);

    private void SetRevealed(int count)
    {
        Revealed = Math.Clamp(count, 0, Length);
        current = Revealed >= Length ? Text : RichText.Reveal(Text, Revealed);
    }
}
