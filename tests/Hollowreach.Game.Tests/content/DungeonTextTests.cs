using System.Text.RegularExpressions;
using CC;
using Hollowreach.Game.Data.Sheets;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.Tests.Data;

namespace Hollowreach.Game.Tests.Content;

/// <summary>
/// The dungeon texts say only what their builders can fill: every bracketed word is a placeholder of that family
/// or the token of a buff (or, in relic texts, of a power) as the buff and power sheets define it, a placeholder
/// stands only where the row has the value it shows, and every buff a room or book hands out is named in its
/// description so that the tooltip lists it.
/// </summary>
[Collection(nameof(BData))]
public sealed partial class DungeonTextTests : IDisposable
{
    public DungeonTextTests()
    {
        IReadOnlyList<SheetFault> faults = ContentCheck.Run(SheetContent.DefaultDirectory);
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Select(f => f.Message)));
    }

    public void Dispose()
    {
        ClassWideState.ResetAll();
        ClassWideState.ResetAll();
    }

    /// <summary>Text prefix, the placeholders its builder fills, whether buff and power tokens are substituted.</summary>
    public static TheoryData<string, string, bool, bool> Families => new()
    {
        { "RUMDSC_", "V1 V1P V2 V2P DMG MAX_SOUL SOUL BV BV2 BV3 BV4", true, false },
        { "RUMCOMPONENTDESC_", "V1 V1P", true, false },
        { "RLCDSC_", "V1 V1P V2 V2P MANACRYSTAL EMPTY_MANACRYSTAL", true, true },
        { "BOOKDSC_", "V1 V1P V1UNIT_NAME BV", true, false },
        { "WORLDDSC_", "V1P BUFF", false, false },
        { "ROOM_", "", false, false },
        { "RUMCOMPONENT_", "", false, false },
        { "RELIC_", "", false, false },
        { "EQUIP_", "", false, false },
        { "BOOK_", "", false, false },
        { "TORTURETOOL_", "", false, false },
        { "TORTURETOOLDSC_", "", false, false },
        { "WORLD_", "", false, false },
    };

    [Theory]
    [MemberData(nameof(Families))]
    public void Every_bracketed_word_is_a_placeholder_of_its_family_or_a_token(string prefix, string placeholders, bool buffs, bool powers)
    {
        var allowed = new HashSet<string>(placeholders.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(p => "[" + p + "]"));
        if (buffs)
        {
            allowed.UnionWith(Enumerable.Range(0, (int)BuffKey.eMax).Select(b => BuffToken((BuffKey)b)));
        }
        if (powers)
        {
            allowed.UnionWith(Enum.GetValues<PowerKey>().Where(p => p != PowerKey.eNone).Select(PowerToken));
        }
        var problems = new List<string>();
        for (int language = BData.LanguageKor; language <= BData.LanguageZhTW; language++)
        {
            TableLoad.Language(language);
            foreach ((string id, string text) in BData.dictString.Where(e => e.Key.StartsWith(prefix, StringComparison.Ordinal)))
            {
                foreach (Match m in Bracketed().Matches(text))
                {
                    if (!allowed.Contains(m.Value))
                    {
                        problems.Add($"{id} (language {language}): {m.Value}");
                    }
                }
            }
        }
        Assert.Empty(problems);
    }

    [Fact]
    public void A_placeholder_stands_only_where_the_row_has_its_value()
    {
        TableLoad.Language(BData.LanguageEng);
        var problems = new List<string>();
        void Check(string what, string text, string placeholder, bool present)
        {
            if (text.Contains(placeholder, StringComparison.Ordinal) && !present)
            {
                problems.Add($"{what} shows {placeholder} but has no value for it");
            }
        }
        foreach (RoomData room in BData.dictRoomKind.Values)
        {
            string d = room.strDesc;
            Check(room.eRoomKey.ToString(), d, "[DMG]", room.fDamage > 0);
            Check(room.eRoomKey.ToString(), d, "[V1", room.fValue01 != 0);
            Check(room.eRoomKey.ToString(), d, "[V2", room.fValue02 != 0);
            Check(room.eRoomKey.ToString(), d, "[MAX_SOUL]", room.bAlter);
            Check(room.eRoomKey.ToString(), d, "[BV]", room.arrBuffKey.Length >= 1);
            for (int n = 2; n <= 4; n++)
            {
                Check(room.eRoomKey.ToString(), d, $"[BV{n}]", room.arrBuffKey.Length >= n);
            }
        }
        foreach (RelicData relic in BData.dictRelic.Values)
        {
            Check(relic.eKey.ToString(), relic.strDesc, "[V1", relic.fValue01 != 0 || relic.fV1Lv != 0);
            Check(relic.eKey.ToString(), relic.strDesc, "[V2", relic.fValue02 != 0);
        }
        foreach (BookData book in BData.dictBook.Values)
        {
            string d = BData.GetStrings("BOOKDSC_" + book.strDescKey);
            Check(book.eKey.ToString(), d, "[V1]", book.fValue != 0);
            Check(book.eKey.ToString(), d, "[V1P]", book.fValue != 0);
            Check(book.eKey.ToString(), d, "[BV]", book.arrBuffKey.Length >= 1);
            Check(book.eKey.ToString(), d, "[V1UNIT_NAME]", BData.dictUnit.TryGetValue((short)book.fValue, out UnitData? unit) && unit.isMonster);
        }
        foreach (WorldData world in BData.dictWorld.Values)
        {
            Check(world.eKey.ToString(), world.strDesc, "[V1P]", world.fValue != 0);
            Check(world.eKey.ToString(), world.strDesc, "[BUFF]", world.eBuff != BuffKey.eNone);
            if (world.eBuff != BuffKey.eNone && !world.strDesc.Contains("[BUFF]", StringComparison.Ordinal))
            {
                problems.Add($"{world.eKey} gives {world.eBuff} without naming it");
            }
        }
        foreach (RoomComponentData component in BData.dictRoomComponent.Values)
        {
            Check(component.eKey.ToString(), component.strDesc, "[V1", component.fMaxValue > 0);
        }
        Assert.Empty(problems);
    }

    [Fact]
    public void Every_buff_a_room_or_book_hands_out_is_named_in_its_description()
    {
        TableLoad.Language(BData.LanguageEng);
        var problems = new List<string>();
        foreach (RoomData room in BData.dictRoomKind.Values)
        {
            problems.AddRange(room.arrBuffKey.Where(b => !room.strDesc.Contains(BuffToken(b), StringComparison.Ordinal))
                .Select(b => $"{room.eRoomKey} gives {b} without naming it"));
        }
        foreach (BookData book in BData.dictBook.Values)
        {
            string d = BData.GetStrings("BOOKDSC_" + book.strDescKey);
            problems.AddRange(book.arrBuffKey.Where(b => !d.Contains(BuffToken(b), StringComparison.Ordinal))
                .Select(b => $"{book.eKey} gives {b} without naming it"));
        }
        Assert.Empty(problems);
    }

    // A buff's or power's token is the one its sheet row gives; for a key the sheet has no row for yet, the form
    // the content's rules give tokens (the key without its e, in capitals; braces for powers), which the texts
    // then use until the row is written.
    private static string BuffToken(BuffKey key) =>
        BData.dictBuff.TryGetValue(key, out BuffData? buff) ? buff.strReplace : "[" + key.ToString()[1..].ToUpperInvariant() + "]";

    private static string PowerToken(PowerKey key) =>
        BData.dictPower.TryGetValue(key, out PowerData? power) ? power.strReplace : "{" + key.ToString()[1..].ToUpperInvariant() + "}";

    [GeneratedRegex(@"\[[^\[\]]*\]|\{[^{}]*\}")]
    private static partial Regex Bracketed();
}
