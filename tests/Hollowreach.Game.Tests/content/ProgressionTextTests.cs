/*
 * Compares the texts that records show with the string table, language by language. A test first
 * sets the language option and then reloads the strings; only after both steps do the records give
 * texts in that language. DerivedTexts supplies the pairs of string id and reading function that
 * the main theory walks through. The constructor loads the shipped content first, since the pairs
 * come from its tables.
 */
using System.Globalization;
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Tests.Content;

/// <summary>Every text the task, progression, map and store records derive reads in each of the five languages.</summary>
[Collection(nameof(BData))]
public sealed class ProgressionTextTests
{
    public ProgressionTextTests() => ShippedContent.Load();

    public static TheoryData<int> Languages =>
        new(BData.LanguageKor, BData.LanguageJpn, BData.LanguageEng, BData.LanguageZhCN, BData.LanguageZhTW);

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_derived_text_has_a_text_in_the_language(int language)
    {
        Kaldor.option.nLanguage = language;
        BData.ReloadString();
        var missing = new List<string>();
        // The tests run left to right and stop early, so the record is read only when its id has a
        // text that is not blank.
        foreach ((string id, Func<string> shown) in DerivedTexts())
        {
            // A missing text shows its id; a present one must not be blank and must be what the record shows.
            if (!BData.dictString.TryGetValue(id, out string? text) || string.IsNullOrWhiteSpace(text) || shown() != text)
            {
                // Ids are collected rather than asserted one by one, so a single run names all the
                // gaps of a language.
                missing.Add(id);
            }
        }
        Assert.True(missing.Count == 0, $"language {language}: " + string.Join(", ", missing));
    }

    [Fact]
    public void The_languages_read_differently_from_one_another()
    {
        var byLanguage = new Dictionary<int, string>();
        // Four of the five languages are compared; LanguageZhTW is not among them.
        foreach (int language in new[] { BData.LanguageKor, BData.LanguageJpn, BData.LanguageEng, BData.LanguageZhCN })
        {
            Kaldor.option.nLanguage = language;
            BData.ReloadString();
            // The text must be taken inside the loop, because the next reload changes what the
            // same records return.
            byLanguage[language] = BData.dictMap[MapKey.eAbyss].strName + BData.dictAction[TaskKey.eRest].strDesc;
        }
        // Two languages with the same text would leave three distinct values against four entries
        // and fail.
        Assert.Equal(byLanguage.Count, byLanguage.Values.Distinct().Count());
    }

    /// <summary>
    /// Yields each id with a function instead of the finished text, so the record is read when the
    /// caller asks, under the language then loaded.
    /// </summary>
    private static IEnumerable<(string id, Func<string> shown)> DerivedTexts()
    {
        foreach (ActionData a in BData.dictAction.Values)
        {
            yield return ("ACTION_" + a.eKey, () => a.strName);
            yield return ("ACTDSC_" + a.eKey, () => a.strDesc);
        }
        foreach (QuestData q in BData.dictQuest.Values)
        {
            yield return ("QUEST_" + q.eType, () => q.strDesc);
        }
        foreach (DifficultData d in BData.dictDifficult.Values)
        {
            yield return ("DIFFDSC_" + d.nLevel.ToString(CultureInfo.InvariantCulture), () => d.strDesc);
            // Here the name field holds a string id itself, so it is resolved through GetStrings,
            // unlike the names of the other records.
            yield return (d.strName, () => BData.GetStrings(d.strName));
        }
        foreach (CustomDifficultData c in BData.dictCustomDifficult.Values)
        {
            yield return ("CUSTOMDIFF_" + c.eKey, () => c.strName);
            yield return ("CUSTOMDIFFDESC_" + c.eKey, () => c.strDesc);
        }
        foreach (ChallengeBattleData c in BData.dictChallengeBattle.Values)
        {
            yield return ("CHALLENGEBATTLE_" + c.eKey, () => c.strName);
            // A run started before the renewal shows the plain text; with no run in progress a renewed one shows its own.
            yield return ("CHALLENGEBATTLEDSC_" + c.eKey, () => c.GetDesc(bPlaying: true, nPlayingVersion: 0));
            if (c.bRenewal)
            {
                yield return ("CHALLENGEBATTLEDSC_" + c.eKey + "_Renewal", () => c.GetDesc(bPlaying: false, nPlayingVersion: 0));
            }
        }
        foreach (MapData m in BData.dictMap.Values)
        {
            yield return ("MAP_" + m.eKey, () => m.strName);
            yield return ("MAPDSC_" + m.eKey, () => m.strDesc);
        }
        // Every effect kind, whether or not a shipped map carries it, so that a new map can use any of them.
        foreach (MapEffect e in ShippedContent.KeysBut(MapEffect.eNone))
        {
            // The record is built with its key alone, which is all that its name may depend on
            // here.
            var effect = new MapEffectData { eKey = e };
            yield return ("MAPEFFECT_" + e, () => effect.strName);
        }
        foreach (RebirthStoreData i in BData.dictRebirthStore.Values)
        {
            // Store items take their ids from separate name and description values, not from their
            // own key.
            yield return ("REBSTORE_" + i.strNameVal, () => i.strName);
            yield return ("REBSTOREDSC_" + i.strDescVal, () => i.strDesc);
        }
        foreach (RebirthStorePackData p in BData.dictRebirthStorePack.Values)
        {
            // Packs of the skin and forbidden categories keep their names under another prefix
            // than the rest.
            string prefix = p.eCategory is RebirthStoreCategory.eSkinPack or RebirthStoreCategory.eForbidden ? "SHOP_" : "REBSTOREPACK_";
            yield return (prefix + p.eKey, () => p.strName);
        }
    }
}
