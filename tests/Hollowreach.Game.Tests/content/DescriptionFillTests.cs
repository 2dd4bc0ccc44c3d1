/*
 * Builds the descriptions of the shipped content through Kaldor in each language and collects
 * those that still show a placeholder or token. The constructor loads the content into the static
 * tables of BData; the test then switches the language, clears the prepared book texts and walks
 * Descriptions, which builds each text only when it is asked for. Dispose resets the static state
 * for the other tests of the collection.
 */
using System.Text.RegularExpressions;
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.Tests.Data;

namespace Hollowreach.Game.Tests.Content;

/// <summary>
/// Every description of the shipped content builds in every language and leaves none of its builder's
/// placeholders and no buff token behind; only a power's own description keeps power tokens, for the tooltip.
/// </summary>
[Collection(nameof(BData))]
public sealed partial class DescriptionFillTests : IDisposable
{
    public DescriptionFillTests() => ShippedContent.Load();

    public void Dispose() => ClassWideState.ResetAll();

    /// <summary>
    /// Matches whole bracketed words and heeds case. V needs exactly one digit with an optional P
    /// or LV, as in [V1], [V1P] or [V1LV], while BV and SBV may stand without a digit. A
    /// placeholder that a builder newly learns must be added here, or a leftover one goes
    /// unnoticed.
    /// </summary>
    [GeneratedRegex(@"\[(V\d(P|LV)?|DMG|HEAL|CHARGE|REPEAT|VATK|MAX_SOUL|SOUL|S?BV\d*|MANACRYSTAL|EMPTY_MANACRYSTAL)\]", RegexOptions.CultureInvariant)]
    private static partial Regex Placeholder();

    [Fact]
    public void Every_description_fills_its_placeholders_and_names_its_buffs()
    {
        // Empty tokens must go, because every text contains the empty string and each description
        // would then count as faulty.
        string[] buffTokens = BData.dictBuff.Values.Select(b => b.strReplace).Where(t => t.Length > 0).ToArray();
        string[] powerTokens = BData.dictPower.Values.Select(p => p.strReplace).Where(t => t.Length > 0).ToArray();
        var faults = new List<string>();
        foreach (int language in ShippedContent.Languages)
        {
            // The switch has to come before the walk, since the texts are built during it.
            TableLoad.Language(language);
            // The prepared book texts are in the language they were prepared in.
            Kaldor.dictBookDesc.Clear();
            foreach ((string what, string text, bool keepsPowers) in Descriptions())
            {
                // Finds the first leftover only: a placeholder, else a buff token, else a power
                // token unless the text may keep those. A text with several leftovers gives one
                // fault, and the next shows after the first is mended.
                string? left = Placeholder().Match(text) is { Success: true } m ? m.Value
                    : buffTokens.FirstOrDefault(t => text.Contains(t, StringComparison.Ordinal))
                    ?? (keepsPowers ? null : powerTokens.FirstOrDefault(t => text.Contains(t, StringComparison.Ordinal)));
                if (left is not null)
                {
                    faults.Add($"{language}: {what} keeps {left}: {text}");
                }
            }
        }
        // Any fault fails the test, but the message lists no more than 20 of them.
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Take(20)));
    }

    /// <summary>
    /// The flag keepsPowers is true for the powers' own descriptions alone. A new kind of
    /// description must be yielded here to be checked at all.
    /// </summary>
    private static IEnumerable<(string what, string text, bool keepsPowers)> Descriptions()
    {
        foreach (RoomKey key in BData.dictRoomKind.Keys)
        {
            yield return ($"room {key}", Kaldor.GetRoomDesc(key, 0), false);
            yield return ($"room {key} preview", Kaldor.GetRoomDesc(key, 3, bUpg: true), false);
        }
        // Walks the values rather than the keys, because the builder takes the component's own
        // numbers as arguments.
        foreach (RoomComponentData c in BData.dictRoomComponent.Values)
        {
            yield return ($"component {c.eKey}", Kaldor.GetRoomComponentDesc(c.eKey, c.fValue, c.fMaxValue, bShowMax: true), false);
        }
        foreach (RelicKey key in BData.dictRelic.Keys)
        {
            yield return ($"relic {key}", Kaldor.GetRelicDesc(key), false);
        }
        foreach (SkillKey key in BData.dictSkill.Keys)
        {
            yield return ($"skill {key}", Kaldor.GetSkillDesc(key, 10f), false);
        }
        foreach (KeywordKey.Name name in BData.dictKeywordContainList.Keys)
        {
            yield return ($"keyword {name}", Kaldor.GetKeywordDesc(name), false);
        }
        foreach (BuffKey key in BData.dictBuff.Keys)
        {
            yield return ($"buff {key}", Kaldor.GetBuffDesc(key), false);
        }
        foreach (PowerKey key in BData.dictPower.Keys)
        {
            yield return ($"power {key}", Kaldor.GetPowerDesc(key, 10, bContainName: true), true);
        }
        foreach (MWRebirthKey key in BData.dictMWRebirthChar.Keys)
        {
            yield return ($"rebirth trait {key}", Kaldor.GetMWRebirthDesc(key), false);
        }
        foreach (WorldKey key in BData.dictWorld.Keys)
        {
            yield return ($"world {key}", Kaldor.GetWorldDesc(key), false);
        }
        foreach (MapData map in BData.dictMap.Values)
        {
            // A map without effects yields nothing.
            foreach (MapEffectData effect in map.listEffect)
            {
                yield return ($"map {map.eKey} effect {effect.eKey}", Kaldor.GetMapEffectDesc(effect), false);
            }
        }
        foreach (QuestData quest in BData.dictQuest.Values)
        {
            yield return ($"quest {quest.eType}", Kaldor.GetQuestDesc(quest, -1), false);
        }
        foreach (BookKey key in BData.dictBook.Keys)
        {
            // Name and description come from separate calls, so each is checked as a text of its
            // own.
            yield return ($"book {key}", Kaldor.GetBookName(key, bDetail: false), false);
            yield return ($"book {key} description", Kaldor.GetBookDesc(key), false);
        }
    }
}
