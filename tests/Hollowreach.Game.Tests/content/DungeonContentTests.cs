/*
 * Checks the shipped prisoner and book rows through the static tables of BData, which the tests
 * read without loading anything themselves. xUnit builds a new instance for each test, so the
 * constructor's content check comes before each of them and Dispose resets the class-wide state
 * afterwards. The collection attribute keeps classes that share those tables from running in
 * parallel.
 */
using CC;
using Hollowreach.Game.Data.Sheets;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Tests.Content;

/// <summary>
/// The shipped content of the dungeon and its loot: every hero who can be taken prisoner reacts to the torture
/// tools, and a series of books reads in order. (Rows for every key and texts in five languages are the content
/// check's.)
/// </summary>
[Collection(nameof(BData))]
public sealed class DungeonContentTests : IDisposable
{
    public DungeonContentTests()
    {
        IReadOnlyList<SheetFault> faults = ContentCheck.Run(SheetContent.DefaultDirectory);
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Select(f => f.Message)));
    }

    public void Dispose()
    {
        ClassWideState.ResetAll();
        ClassWideState.ResetAll();
    }

    [Fact]
    public void Every_hero_who_can_be_taken_prisoner_reacts_to_each_tool_at_most_once()
    {
        // A hero of the goddess type is left out, so a torture row for one fails the comparison
        // below.
        short[] prisoners = BData.dictUnit.Values
            .Where(u => u.isHero && u.eUnitType != UnitType.eHeroGoddess).Select(u => u.sID).Order().ToArray();
        Assert.NotEmpty(prisoners);
        Assert.Equal(prisoners, BData.dictTortureEffect.Keys.Order());
        foreach (TortureEffectData effect in BData.dictTortureEffect.Values)
        {
            // Pooling the six lists catches a tool repeated within one list as well as one placed
            // in two: seven entries with six distinct tools fail.
            TortureToolKey[] listed = [.. effect.listBest, .. effect.listNice, .. effect.listNormal, .. effect.listBad,
                .. effect.listFail, .. effect.listImmune];
            Assert.True(listed.Length == listed.Distinct().Count(), $"hero {effect.sHeroID} lists a tool twice");
            Assert.NotEmpty(effect.listBest);
            Assert.NotEmpty(effect.listImmune);
        }
    }

    [Fact]
    public void A_series_of_books_shares_its_name_and_reads_its_volumes_in_order()
    {
        foreach (BookData book in BData.dictBook.Values)
        {
            Assert.True(book.nClear >= 2, $"{book.eKey} is finished in {book.nClear} reading(s)");
            Assert.True(book.nMaxRead >= 1, $"{book.eKey} can never be finished");
            if (book.ePreRead != BookKey.eNone)
            {
                // A volume 3 must point back to a volume 2 of the same name.
                BookData before = BData.GetBook(book.ePreRead);
                Assert.Equal(book.strNameKey, before.strNameKey);
                Assert.Equal(book.nVolume - 1, before.nVolume);
            }
        }
        // A name may have one first volume at most, so two series cannot share it.
        string[] volumeOnes = BData.dictBook.Values.Where(b => b.nVolume == 1).Select(b => b.strNameKey).ToArray();
        Assert.Equal(volumeOnes.Length, volumeOnes.Distinct().Count());
    }
}
