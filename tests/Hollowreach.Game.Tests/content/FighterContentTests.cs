/*
 * Checks the shipped unit, skin, trait and keyword rows against each other and against the ids the
 * rules name. xUnit builds a new instance for each test, so the constructor's content check runs
 * before each body and a fault there fails the test early. The bodies then read the class-wide
 * tables of BData, and Dispose resets class-wide state afterwards. Two tests also switch the
 * loaded language, which is shared too; classes in one xUnit collection do not run in parallel, so
 * they cannot disturb each other's tables. Some expected ids are parsed out of enum names, so a
 * new enum member can widen a check by itself.
 */
using System.Text.RegularExpressions;
using CC;
using Hollowreach.Game.Data.Sheets;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.Tests.Data;

namespace Hollowreach.Game.Tests.Content;

/// <summary>
/// The shipped content of everything that fights and looks: every unit, skin, trait, level-up step and keyword the
/// rules reach for has its row, and every text those rows derive is written in all five languages.
/// </summary>
[Collection(nameof(BData))]
public sealed partial class FighterContentTests : IDisposable
{
    private static readonly short[] RebirthTraitMonsters = [1, 4, 5, 12, 15, 16, 18, 19, 22, 23, 121, 132];

    public FighterContentTests()
    {
        // The faults are joined into the assert message, so one failed run lists them all instead
        // of stopping at the first.
        IReadOnlyList<SheetFault> faults = ContentCheck.Run(SheetContent.DefaultDirectory);
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Select(f => f.Message)));
    }

    public void Dispose()
    {
        ClassWideState.ResetAll();
        ClassWideState.ResetAll();
    }

    [Fact]
    public void Every_unit_the_rules_name_has_a_row_of_the_right_kind()
    {
        // Each entry pairs an id with a label for the failure message and a test its row must
        // pass. An id may be entered more than once, and its row must then satisfy each entry.
        var expected = new List<(short id, string kind, Func<UnitData, bool> fits)>();
        // isMonster alone is not enough here: a row typed as a fallen hero is turned down even
        // when that flag is set.
        Func<UnitData, bool> monster = u => u.isMonster && u.eUnitType != UnitType.eHeroFallen;
        foreach (string name in Enum.GetNames<ValueKey>())
        {
            Match m = UnitValueKey().Match(name);
            if (m.Success)
            {
                // The number of digits decides the kind: eUnit12 must be a monster, while
                // eUnit10012 has five digits and must be a fallen hero. A number above 32767 would
                // make short.Parse throw.
                expected.Add((short.Parse(m.Groups[1].Value), name, m.Groups[1].Value.Length == 5
                    ? u => u.eUnitType == UnitType.eHeroFallen
                    : monster));
            }
        }
        foreach (short id in RebirthTraitMonsters.Concat(new short[] { 101, 104, 20, 21 }))
        {
            expected.Add((id, "a monster the rules hand out", monster));
        }
        foreach (UnitSkinKey skin in Enum.GetValues<UnitSkinKey>())
        {
            Match m = LittleSkin().Match(skin.ToString());
            if (m.Success)
            {
                short id = short.Parse(m.Groups[2].Value);
                bool fallen = m.Groups[1].Value == "FH";
                // Both spellings lead back to the same pair: eLittle12 gives hero 12 directly, and
                // eLittleFH10012 gives 10012 - 10000 = 12. Either one then demands hero 12 and
                // fallen hero 10012.
                short hero = (short)(fallen ? id - 10000 : id);
                expected.Add((hero, skin + "'s hero", u => u.isHero && u.eUnitType is UnitType.eHero or UnitType.eHeroSpecial or UnitType.eHeroGeneral or UnitType.eHeroLegend));
                expected.Add(((short)(hero + 10000), skin + "'s fallen hero", u => u.eUnitType == UnitType.eHeroFallen));
            }
        }
        for (short id = 1001; id <= 1009; id++)
        {
            expected.Add((id, "a demon king", u => u.eUnitType == UnitType.eMawang && u.isMawang));
        }
        // This id lies in the range where fallen twins are found (hero 23 would have 10023), yet
        // its row must be a hero outside the story.
        expected.Add((10023, "the dragon hunter's mark", u => u.isHero && !u.isStoryUnit));
        expected.Add((30001, "the story's heroine", u => u.isHero && u.isStoryUnit));

        // Problems are gathered rather than asserted one by one, so a single run names each
        // missing or mistyped unit.
        var problems = new List<string>();
        foreach ((short id, string kind, Func<UnitData, bool> fits) in expected)
        {
            if (!BData.dictUnit.TryGetValue(id, out UnitData? unit))
            {
                problems.Add($"{id} ({kind}) has no row");
            }
            else if (!fits(unit))
            {
                problems.Add($"{id} ({kind}) is a {unit.eUnitType}");
            }
        }
        Assert.Empty(problems);
        UnitData[] goddesses = BData.dictUnit.Values.Where(u => u.eUnitType == UnitType.eHeroGoddess).ToArray();
        // Assert.All passes on an empty array, so without this line a sheet with no goddess would
        // go unnoticed.
        Assert.NotEmpty(goddesses);
        Assert.All(goddesses, g => Assert.True(g.isGoddess && g.isHero, $"goddess {g.sID} lies outside 10300 to 10399"));
    }

    [Fact]
    public void Each_demon_king_grows_through_fifteen_traits_and_unlocks_a_power_at_each_power_slot()
    {
        foreach (MawangData king in BData.dictMawang.Values.Where(k => k.sMonID is >= 1001 and <= 1009))
        {
            // The rows keep the order in which the table yields them, and the next assert compares
            // them with 1 to 15 in sequence. A gap, a repeated level or a row out of level order
            // therefore fails.
            MWRebirthCharData[] traits = BData.dictMWRebirthChar.Values.Where(t => t.eMawang == king.eID).ToArray();
            Assert.Equal(Enumerable.Range(1, 15), traits.Select(t => t.nLv));
            Assert.Equal(4, king.listPower.Count);
            // The trait list gives its rows 1, 3, 6 and 11 to the four power slots.
            Assert.Equal([1, 3, 6, 11], traits.Where(t => t.eID.ToString().Contains("Unlock", StringComparison.Ordinal)).Select(t => t.nLv));
        }
    }

    [Fact]
    public void Demon_king_skins_belong_to_their_king_and_every_one_of_them_is_offered()
    {
        foreach (MawangData king in BData.dictMawang.Values)
        {
            // The four lists together are what a king offers. They are compared below as sorted
            // sequences, so a skin that stands in two lists fails just as a forgotten one does.
            UnitSkinKey[] offered = [.. king.listSkin, .. king.listPreviewSkin, .. king.listSaleSkin, .. king.listNoneSaleSkin];
            // The default skin must come first in listSkin, not merely be somewhere in it; an
            // empty list throws here.
            Assert.Equal(king.eDefSkinKey, king.listSkin[0]);
            Assert.All(offered, s => Assert.Equal(king.sMonID, BData.GetUnitSkinData(s).sUnitIdx));
            UnitSkinKey[] his = BData.dictUnitSkin.Values.Where(s => s.sUnitIdx == king.sMonID).Select(s => s.eKey).ToArray();
            Assert.Equal(his.Order(), offered.Order());
            // Only kings up to 1009 need a waking skin; those with higher ids skip this step.
            if (king.sMonID <= 1009)
            {
                // Whether a king is awake is asked of the skin named after his default one.
                string wake = king.eDefSkinKey.ToString().Replace("Def", "Wake", StringComparison.Ordinal);
                // The name must exist in the enum, or Enum.Parse throws, and the skin's row must
                // also belong to this very king.
                Assert.Contains(Enum.Parse<UnitSkinKey>(wake), his);
            }
        }
    }

    [Fact]
    public void Skins_dress_units_that_exist_and_little_skins_pair_a_hero_with_his_fallen_twin()
    {
        foreach (UnitSkinData skin in BData.dictUnitSkin.Values)
        {
            Assert.True(BData.dictUnit.ContainsKey(skin.sUnitIdx), $"{skin.eKey} dresses unit {skin.sUnitIdx}, which has no row");
            if (skin.eType == UnitSkinType.eLittleUnit)
            {
                // The absolute difference lets either twin be the first unit: 12 with 10012
                // passes, and so does 10012 with 12.
                Assert.Equal(10000, Math.Abs(skin.sUnitIdx - skin.sUnitIdx2));
                Assert.True(BData.dictUnit.ContainsKey(skin.sUnitIdx2), $"{skin.eKey}'s twin {skin.sUnitIdx2} has no row");
            }
            else
            {
                Assert.Equal(UnitType.eMawang, BData.GetUnit(skin.sUnitIdx).eUnitType);
            }
        }
    }

    [Fact]
    public void Every_grade_offers_plain_monsters_and_recipes_are_made_of_monsters()
    {
        UnitData[] monsters = BData.dictUnit.Values.Where(u => u.isMonster).ToArray();
        Assert.All(monsters, m => Assert.InRange(m.byGrade, 0, 4));
        // The range check above keeps monsters within these five grades, so the loop leaves no
        // grade in use untested.
        for (int grade = 0; grade <= 4; grade++)
        {
            // A grade passes only if some monster is unlocked, outside events, made by no recipe
            // and not a fallen hero. Unit 21 does not count, so a grade with nothing else to offer
            // fails.
            Assert.Contains(monsters, m => m.byGrade == grade && !m.bLock && !m.bEvent && m.listRecipe.Count == 0
                && m.eUnitType != UnitType.eHeroFallen && m.sID != 21);
        }
        foreach (UnitData maker in BData.dictUnit.Values.Where(u => u.listRecipe.Count > 0))
        {
            Assert.False(maker.isHero);
            // A part that has no row and a part that is no monster fail alike, with the maker's id
            // in the message.
            Assert.All(maker.listRecipe, id => Assert.True(BData.dictUnit.TryGetValue(id, out UnitData? part) && part.isMonster,
                $"{maker.sID}'s recipe needs {id}, which is no monster"));
        }
        foreach (short starter in new short[] { 101, 104 })
        {
            UnitData unit = BData.GetUnit(starter);
            Assert.True(unit.byGrade == 0 && !unit.bLock && unit.listRecipe.Count == 0 && unit.eUnitType == UnitType.eMonster);
        }
    }

    [Fact]
    public void The_first_battles_of_each_kind_have_heroes_to_send()
    {
        // Only heroes with a minimum difficulty of 0 are counted, so those that need a higher one
        // cannot make up the numbers below.
        UnitData[] heroes = BData.dictUnit.Values.Where(u => u.isHero && !u.isStoryUnit && u.eUnitType != UnitType.eHeroGoddess
            && u.nMinDifficult == 0).ToArray();
        // With no boss beaten, an ordinary battle admits shown grade 0 and a special one up to 5; the elite is
        // drawn from the third place of the party on, so each needs at least three.
        Assert.True(heroes.Count(h => h.byShowGrade == 0 && h.eUnitType != UnitType.eHeroSpecial) >= 3);
        Assert.True(heroes.Count(h => h.byShowGrade <= 5 && h.eUnitType != UnitType.eHeroGeneral) >= 3);
        // The count above could be reached without a single special hero, so one is asked for
        // separately.
        Assert.Contains(heroes, h => h.byShowGrade <= 5 && h.eUnitType == UnitType.eHeroSpecial);
        Assert.All(heroes, h => Assert.True(h.fStatRateHp > 0 && h.fStatRateAtk > 0, $"hero {h.sID} has no stat rate"));
    }

    [Fact]
    public void Keyword_levels_rise_and_their_texts_fill_every_placeholder_with_a_value_they_have()
    {
        foreach ((KeywordKey.Name name, List<KeywordKey> levels) in BData.dictKeywordContainList)
        {
            // Each level is paired with the next one, and the stacks must strictly rise: 2, 4, 6
            // passes, while 2, 4, 4 fails on its last pair. A keyword with one level has no pairs
            // and passes.
            Assert.True(levels.Select(l => l.nStack).Zip(levels.Skip(1).Select(l => l.nStack)).All(p => p.First < p.Second),
                $"{name}'s levels do not require rising stacks");
        }
        for (int language = BData.LanguageKor; language <= BData.LanguageZhTW; language++)
        {
            // The texts read below depend on the language loaded last, so this must come before
            // them in each round.
            TableLoad.Language(language);
            foreach (KeywordData level in BData.dictKeyword.Values)
            {
                foreach (KeywordDesc sub in level.listSubDesc)
                {
                    string text = BData.GetStrings("KEYWORDSUBDDESC_" + sub.key);
                    foreach (Match m in Placeholder().Matches(text))
                    {
                        // The match includes its brackets, so the keys of dictReplace must be
                        // written with them too.
                        Assert.True(sub.dictReplace.ContainsKey(m.Value), $"{level.eKey.name} {level.nGrade} leaves {m.Value} of {sub.key} unfilled");
                    }
                    foreach (KeywordDesc.ApplyOption option in sub.listApplyOption)
                    {
                        // For a buff, the option's value is a place in listBuff counted from 1:
                        // with two buffs, 1 and 2 pass and 0 or 3 fails. Otherwise it chooses a
                        // value of the level, 1 for V1 and any other number for V2.
                        if (option.eRefKey == KeywordDesc.ApplyOption.RefKey.eBuff)
                        {
                            Assert.InRange(option.value, 1, level.listBuff.Count);
                        }
                        else
                        {
                            Assert.NotEqual(0f, option.value == 1 ? level.V1 : level.V2);
                        }
                    }
                }
            }
        }
    }

    [Fact]
    public void Trait_texts_show_exactly_the_values_their_rows_give()
    {
        for (int language = BData.LanguageKor; language <= BData.LanguageZhTW; language++)
        {
            TableLoad.Language(language);
            foreach (MWRebirthCharData trait in BData.dictMWRebirthChar.Values)
            {
                string text = trait.strDesc;
                // The comparison works both ways: a value that is not 0 must be shown, and a value
                // of 0 must not be. The bracket is left open in the search, so anything that
                // follows V1 inside it is accepted.
                Assert.True(text.Contains("[V1", StringComparison.Ordinal) == (trait.fValue01 != 0), $"{trait.eID} in language {language}: value 1 is {trait.fValue01}");
                Assert.True(text.Contains("[V2", StringComparison.Ordinal) == (trait.fValue02 != 0), $"{trait.eID} in language {language}: value 2 is {trait.fValue02}");
            }
        }
    }

    /// <summary>
    /// The keyword part is optional and not captured, so group 1 is the unit id in both spellings.
    /// The anchors keep out names with anything after the digits.
    /// </summary>
    [GeneratedRegex(@"^eUnit(?:Keyword_)?(\d+)$")]
    private static partial Regex UnitValueKey();

    /// <summary>
    /// Group 1 is empty for a plain hero and FH for a fallen one; group 2 is the number as written,
    /// before any 10000 is taken off.
    /// </summary>
    [GeneratedRegex(@"^eLittle(FH)?(\d+)$")]
    private static partial Regex LittleSkin();

    [GeneratedRegex(@"\[[^\]]*\]")]
    private static partial Regex Placeholder();
}
