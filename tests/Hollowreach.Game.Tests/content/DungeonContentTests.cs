using CC;
using Hollowreach.Game.Data.Sheets;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.Tests.Data;

namespace Hollowreach.Game.Tests.Content;

/// <summary>
/// The shipped content of the dungeon and its loot: every room, room component, relic, book, torture tool and
/// world key has its row, every hero who can be taken prisoner reacts to the torture tools, and every text those
/// rows derive is written in all five languages.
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

    public static TheoryData<string> Enumerations => new()
    {
        nameof(RoomKey), nameof(RoomComponentKey), nameof(RelicKey), nameof(BookKey), nameof(TortureToolKey),
        nameof(WorldKey),
    };

    [Theory]
    [MemberData(nameof(Enumerations))]
    public void Every_key_has_its_row(string enumeration)
    {
        // The room table also keeps a row for eNone: the rules look up the kind of every cell, empty ones too.
        (string[] keys, IEnumerable<string> rows) = enumeration switch
        {
            nameof(RoomKey) => (Names<RoomKey>(true), BData.dictRoomKind.Keys.Select(k => k.ToString())),
            nameof(RoomComponentKey) => (Names<RoomComponentKey>(false), BData.dictRoomComponent.Keys.Select(k => k.ToString())),
            nameof(RelicKey) => (Names<RelicKey>(false), BData.dictRelic.Keys.Select(k => k.ToString())),
            nameof(BookKey) => (Names<BookKey>(false), BData.dictBook.Keys.Select(k => k.ToString())),
            nameof(TortureToolKey) => (Names<TortureToolKey>(false), BData.dictTortureTool.Keys.Select(k => k.ToString())),
            nameof(WorldKey) => (Names<WorldKey>(false), BData.dictWorld.Keys.Select(k => k.ToString())),
            _ => throw new ArgumentOutOfRangeException(nameof(enumeration)),
        };
        string[] missing = keys.Except(rows).ToArray();
        Assert.True(missing.Length == 0, $"{enumeration} keys without a row: {string.Join(", ", missing)}");
        Assert.Equal(keys.Order(StringComparer.Ordinal), rows.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void Every_hero_who_can_be_taken_prisoner_reacts_to_each_tool_at_most_once()
    {
        short[] prisoners = BData.dictUnit.Values
            .Where(u => u.isHero && u.eUnitType != UnitType.eHeroGoddess).Select(u => u.sID).Order().ToArray();
        Assert.NotEmpty(prisoners);
        Assert.Equal(prisoners, BData.dictTortureEffect.Keys.Order());
        foreach (TortureEffectData effect in BData.dictTortureEffect.Values)
        {
            TortureToolKey[] listed = [.. effect.listBest, .. effect.listNice, .. effect.listNormal, .. effect.listBad,
                .. effect.listFail, .. effect.listImmune];
            Assert.True(listed.Length == listed.Distinct().Count(), $"hero {effect.sHeroID} lists a tool twice");
            Assert.NotEmpty(effect.listBest);
            Assert.NotEmpty(effect.listImmune);
        }
    }

    [Fact]
    public void Every_text_the_dungeon_records_derive_is_written_in_all_five_languages()
    {
        var ids = new SortedSet<string>(StringComparer.Ordinal);
        foreach (RoomData room in BData.dictRoomKind.Values)
        {
            ids.Add("ROOM_" + room.eRoomKey);
            ids.Add("RUMDSC_" + room.eRoomKey);
        }
        foreach (RoomComponentData component in BData.dictRoomComponent.Values)
        {
            ids.Add("RUMCOMPONENT_" + component.eKey);
            ids.Add("RUMCOMPONENTDESC_" + component.eKey);
        }
        foreach (RelicData relic in BData.dictRelic.Values)
        {
            ids.Add("RELIC_" + relic.eKey);
            ids.Add("RLCDSC_" + relic.eKey);
        }
        foreach (EquipmentData item in BData.dictEquipment.Values)
        {
            ids.Add("EQUIP_" + item.sID);
        }
        foreach (BookData book in BData.dictBook.Values)
        {
            ids.Add("BOOK_" + book.strNameKey);
            ids.Add("BOOKDSC_" + book.strDescKey);
        }
        foreach (TortureToolData tool in BData.dictTortureTool.Values)
        {
            ids.Add("TORTURETOOL_" + tool.eKey);
            ids.Add("TORTURETOOLDSC_" + tool.eKey);
        }
        foreach (WorldData world in BData.dictWorld.Values)
        {
            ids.Add("WORLD_" + world.eKey);
            ids.Add("WORLDDSC_" + world.eKey);
        }

        for (int language = BData.LanguageKor; language <= BData.LanguageZhTW; language++)
        {
            TableLoad.Language(language);
            string[] missing = ids.Where(id => !BData.dictString.TryGetValue(id, out string? text) || text.Trim().Length == 0).ToArray();
            Assert.True(missing.Length == 0, $"language {language} lacks {string.Join(", ", missing)}");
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
                BookData before = BData.GetBook(book.ePreRead);
                Assert.Equal(book.strNameKey, before.strNameKey);
                Assert.Equal(book.nVolume - 1, before.nVolume);
            }
        }
        string[] volumeOnes = BData.dictBook.Values.Where(b => b.nVolume == 1).Select(b => b.strNameKey).ToArray();
        Assert.Equal(volumeOnes.Length, volumeOnes.Distinct().Count());
    }

    private static string[] Names<TKey>(bool withNone)
        where TKey : struct, Enum =>
        Enum.GetNames<TKey>().Where(n => withNone || n != "eNone").ToArray();
}
