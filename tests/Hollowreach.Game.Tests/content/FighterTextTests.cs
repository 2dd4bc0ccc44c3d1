using System.Globalization;
using System.Text.RegularExpressions;
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.Tests.Data;

namespace Hollowreach.Game.Tests.Content;

/// <summary>
/// The texts of the fighter records: every derived text exists in all five languages, a description uses only the
/// placeholders its builder fills (and the buff tokens the builder turns into names), and the replace tokens can
/// never be mistaken for a placeholder or for each other.
/// </summary>
[Collection(nameof(BData))]
public sealed partial class FighterTextTests : IDisposable
{
    public FighterTextTests() => ShippedContent.Load();

    public void Dispose() => ClassWideState.ResetAll();

    // Every placeholder a text builder of the game fills, whatever the record.
    private static readonly string[] Placeholders =
    [
        "[V1]", "[V1P]", "[V2]", "[V2P]", "[V3]", "[V3P]", "[V2LV]", "[V3LV]", "[DMG]", "[HEAL]", "[CHARGE]", "[REPEAT]",
        "[VATK]", "[MAX_SOUL]", "[SOUL]", "[V1UNIT_NAME]", "[MANACRYSTAL]", "[EMPTY_MANACRYSTAL]", "[BUFF]",
        "[UNIT_NAME]", "[ROOM_NAME]", "[RELIC_NAME]", "[SKILL_NAME]", "[EQUIPMENT_NAME]", "[EVENT_NAME]",
        "[WORLD_NAME]", "[SKIN_NAME]", "[TORTURE_NAME]", "[MAP_NAME]", "[POWER_NAME]", "[TEXT]", "[1]",
        .. Numbered("[BV", 1), .. Numbered("[SBV", 1), .. Numbered("[BUFF_", 0), .. Numbered("[B", 1), "[B1]",
    ];

    // "[head]" and then "[head2]" to "[head9]", or "[head0]" to "[head9]" for a list counted from 0.
    private static IEnumerable<string> Numbered(string head, int from) =>
        (from == 0 ? [] : new[] { head + "]" }).Concat(Enumerable.Range(from == 0 ? 0 : 2, from == 0 ? 10 : 8)
            .Select(i => head + i.ToString(CultureInfo.InvariantCulture) + "]"));

    [GeneratedRegex(@"\[[A-Z0-9_]+\]", RegexOptions.CultureInvariant)]
    private static partial Regex BracketWord();

    private static string[] BuffTokens => BData.dictBuff.Values.Select(b => b.strReplace).ToArray();

    private static IEnumerable<string> Values(int count, string head) =>
        Enumerable.Range(0, count).Select(i => i == 0 ? head + "]" : head + (i + 1).ToString(CultureInfo.InvariantCulture) + "]");

    /// <summary>Every derived text of the fighter records with the id it comes from and the words it may hold.</summary>
    private static IEnumerable<(string id, string text, HashSet<string> allowed)> Texts()
    {
        string[] tokens = BuffTokens;
        static HashSet<string> None() => [];
        foreach (SkillData s in BData.dictSkill.Values)
        {
            yield return ("SKILL_" + s.eID, s.strName, None());
            yield return ("SKLDSC_" + s.eID, s.strDesc,
            [
                "[DMG]", "[HEAL]", "[CHARGE]", "[REPEAT]", "[VATK]", "[V1]", "[V1P]", "[V2]", "[V2P]",
                .. Values(s.arrBuffKey.Length, "[BV"), .. Values(s.arrStartBuffKey.Length, "[SBV"), .. tokens,
            ]);
        }
        foreach (BuffData b in BData.dictBuff.Values)
        {
            yield return ("BUFF_" + b.eID, b.strName, None());
            yield return ("BUFDSC_" + b.eID, b.strDesc, [.. tokens]);
        }
        foreach (PowerData p in BData.dictPower.Values)
        {
            yield return ("POWER_" + p.eID, p.strName, None());
            yield return ("PWRDSC_" + p.eID, p.strDesc,
            [
                "[V1]", "[V1P]", "[DMG]", "[VATK]", "[V2]", "[V2LV]", "[V2P]", "[V3]", "[V3P]", "[V3LV]",
                .. Values(p.arrBuffKey.Length, "[BV"), .. tokens,
            ]);
        }
        foreach (GoddessData g in BData.dictGoddress.Values)
        {
            yield return ("GODDESS_" + g.eType, g.strDesc, ["[V1]", "[V1P]", .. tokens]);
        }
        foreach (HeroUpgradeCardData c in BData.dictHeroUpgrade.Values)
        {
            // The card text builder fills the four values and the name of the buff on the card's icon; it names
            // no other buff.
            yield return ("HEROUPG_" + c.strSprite, c.strName, None());
            yield return ("HEROUPGDSC_" + c.str, c.strDesc,
                c.eBuffIcon == BuffKey.eNone ? ["[V1]", "[V1P]", "[V2]", "[V2P]"] : ["[V1]", "[V1P]", "[V2]", "[V2P]", "[BUFF]"]);
        }
        // The beyond texts are stored: the title remakes them in the language it shows.
        BData.RefreshBeyondText();
        foreach (BeyondTSData t in BData.dictBeyondTS.Values)
        {
            yield return ("BEYONDTS_" + t.eKey, t.strName, None());
            yield return ("BEYONDTSDSC_" + t.eKey, t.strDesc, None());
        }
    }

    public static TheoryData<int> Languages => new(ShippedContent.Languages);

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_derived_text_is_written_in_the_language(int language)
    {
        TableLoad.Language(language);
        var missing = Texts().Where(t => t.text == t.id || string.IsNullOrWhiteSpace(t.text)).Select(t => t.id).ToList();
        Assert.True(missing.Count == 0, $"language {language} lacks: " + string.Join(", ", missing.Take(20)));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_text_holds_only_what_its_builder_fills(int language)
    {
        TableLoad.Language(language);
        var stray = new List<string>();
        foreach ((string id, string text, HashSet<string> allowed) in Texts())
        {
            stray.AddRange(BracketWord().Matches(text).Select(m => m.Value).Where(w => !allowed.Contains(w)).Select(w => $"{id}: {w}"));
        }
        Assert.True(stray.Count == 0, $"language {language}: " + string.Join(", ", stray.Take(20)));
    }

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
            Assert.DoesNotContain(Placeholders, p => token.Contains(p, StringComparison.Ordinal) || p.Contains(token, StringComparison.Ordinal));
            Assert.DoesNotContain(tokens, other => other != token && token.Contains(other, StringComparison.Ordinal));
        }
    }
}
