using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Tests.Content;

/// <summary>
/// The replace tokens of buffs and powers can never be mistaken for a placeholder or for each other. (That every
/// fighter text exists and holds only what its builder fills is the content check's.)
/// </summary>
[Collection(nameof(BData))]
public sealed class FighterTextTests : IDisposable
{
    public FighterTextTests() => ShippedContent.Load();

    public void Dispose() => ClassWideState.ResetAll();

    private static string[] BuffTokens => BData.dictBuff.Values.Select(b => b.strReplace).ToArray();

    [Fact]
    public void The_tokens_are_distinct_bracketed_words_that_no_placeholder_shadows()
    {
        string[] powers = BData.dictPower.Values.Select(p => p.strReplace).ToArray();
        string[] tokens = [.. BuffTokens, .. powers];
        Assert.Equal(BData.dictBuff.Count + BData.dictPower.Count, tokens.Distinct(StringComparer.Ordinal).Count());
        // A buff stands in square brackets and a power in braces, so that both may share a word.
        Assert.All(BuffTokens, t => Assert.Matches(@"^\[[A-Z][A-Z0-9_]*\]$", t));
        Assert.All(powers, t => Assert.Matches(@"^\{[A-Z][A-Z0-9_]*\}$", t));
        foreach (string token in tokens)
        {
            Assert.DoesNotContain(TextPlaceholders.All, p => token.Contains(p, StringComparison.Ordinal) || p.Contains(token, StringComparison.Ordinal));
            Assert.DoesNotContain(tokens, other => other != token && token.Contains(other, StringComparison.Ordinal));
        }
    }
}
