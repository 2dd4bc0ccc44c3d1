/*
 * Checks the text Kaldor builds from a template by replacing marks such as [V1] or [BV]. Room
 * writes a template and a matching definition row, and a test then calls one of the GetRoomDesc
 * overloads: by level, by explicit values, or by a built area. Values that grow or are being
 * compared come out wrapped in green, which G reproduces. Rows, texts and the Kaldor fields are
 * static, so the constructor sets what the tests rely on and Dispose resets it.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Tests.UI;

/// <summary>Room and room-component descriptions over a few room rows and English words written here.</summary>
[Collection(nameof(BData))]
public sealed class RoomDescTests : IDisposable
{
    private const string Green = "<color='#00ff00'>";

    public RoomDescTests()
    {
        TextRows.StartWithSlow();
        Kaldor.isInvade = false;
        TextRows.Put(("ui_soul", "souls"), ("UI0004", "Trap room"), ("ui_all_room", "All rooms"),
            ("ui_able_set_room_component", "Fits: [V1]"));
    }

    public void Dispose() => ClassWideState.ResetAll();

    // A function room (its values are plain lines of the level, without level power or trap bonuses) with two
    // buffs, the first of which grows.
    private static RoomData Room(RoomKey key, string template, float grow1 = 2f, float grow2 = 0f, bool prison = false, bool altar = false)
    {
        // The template is stored under "RUMDSC_" plus the enum name, so a second call with the
        // same key replaces both text and row.
        TextRows.Put(("RUMDSC_" + key, template));
        return BData.dictRoomKind[key] = new RoomData
        {
            eRoomKey = key, eRoomType = RoomType.eFunction, fExpPow = 1f, bPrison = prison, bAlter = altar,
            fValue01 = 1f, fGrow01 = grow1, fValue02 = 5f, fGrow02 = grow2, fDamage = 0f, fDamageGrow = 0f,
            arrBuffKey = [BuffKey.eSlow, BuffKey.eStun], arrBuffValue = [2, 3], arrBuffGrow = [1, 0],
        };
    }

    private static string G(string value) => Green + value + "</color>";

    [Fact]
    public void An_upgrade_preview_shows_two_levels_higher_and_greens_only_what_grows()
    {
        Room(RoomKey.eLuck, "[SLOW] [V1] [V1P] [V2] [MAX_SOUL] [DMG] [BV] [BV2] [SOUL]");

        // Level 3 previewed is level 5: value 1 is 1 + 2 × 5, the first buff 2 + 1 × 5.
        Assert.Equal($"<color='orange'>Slow</color> {G("11")} {G("1,100%")} 5 5 1~0 {G("7")} 3 souls",
            Kaldor.GetRoomDesc(RoomKey.eLuck, 3, bUpg: true));
        // Without the preview level 3 counts as it stands: 1 + 2 × 3 = 7 and 2 + 1 × 3 = 5, with
        // nothing green.
        Assert.Equal("<color='orange'>Slow</color> 7 700% 5 5 1~0 5 3 souls", Kaldor.GetRoomDesc(RoomKey.eLuck, 3));
    }

    [Fact]
    public void A_second_value_that_grows_greens_the_maximum_souls_with_it()
    {
        // The preview of level 0 is level 2, so value 2 is 5 + 0.5 × 2 = 6. Maximum souls is taken
        // from value 2 here and turns green with it, while value 1 has no growth and stays plain.
        Room(RoomKey.eLuck, "[V1] [V2P] [MAX_SOUL]", grow1: 0f, grow2: 0.5f);

        Assert.Equal($"1 {G("600%")} {G("6")}", Kaldor.GetRoomDesc(RoomKey.eLuck, 0, bUpg: true));
    }

    /// <summary>
    /// Values 2 and 3 and damage 10 give the same text in all four rows; only the place of the
    /// green differs. Unlike the upgrade preview, marking value 2 leaves the maximum souls plain,
    /// although both show 3.
    /// </summary>
    public static TheoryData<string, string> Marks => new()
    {
        { "value 1", $"{G("2")} {G("200%")} 3 300% 1~10 3 souls" },
        { "value 2", $"2 200% {G("3")} {G("300%")} 1~10 3 souls" },
        { "damage", $"2 200% 3 300% {G("1~10")} 3 souls" },
        { "maximum souls", $"2 200% 3 300% 1~10 {G("3")} souls" },
    };

    [Theory]
    [MemberData(nameof(Marks))]
    public void Each_comparison_mark_greens_only_its_own_values(string mark, string expected)
    {
        Room(RoomKey.eLuck, "[V1] [V1P] [V2] [V2P] [DMG] [MAX_SOUL] [SOUL]");

        string text = Kaldor.GetRoomDesc(RoomKey.eLuck, 10, 2, 3, [], bUpg: false, 0, bCompareVal1: mark == "value 1",
            bCompaireVal2: mark == "value 2", bCompareDmg: mark == "damage", bCompareMaxSoul: mark == "maximum souls");

        Assert.Equal(expected, text);
    }

    /// <summary>
    /// The lower end stays 1 even when the upper rounds to 0. 1234.5 becomes 1,235, so a half goes
    /// up here, unlike the altar's halves, which go to the even neighbour.
    /// </summary>
    [Theory]
    [InlineData(37.6, "1~38")]
    [InlineData(0.4, "1~0")]
    [InlineData(1234.5, "1~1,235")]
    public void Damage_reads_as_the_range_from_1(double damage, string expected)
    {
        Room(RoomKey.eLuck, "[DMG]");

        Assert.Equal(expected, Kaldor.GetRoomDesc(RoomKey.eLuck, damage, 0, 0, [], bUpg: false));
    }

    [Theory]
    // 9.5 + 1 + 2 = 12.5 and 10.5 + 1 + 2 = 13.5: halves go to the even neighbour.
    [InlineData(9.5, 0f, -1L, 0, "12")]
    [InlineData(10.5, 0f, -1L, 0, "14")]
    // Room 5 counted at 3 instead of its own 1: 10.5 + 1 + 3 + 1 = 15.5.
    [InlineData(10.5, 0f, 5L, 3, "16")]
    [InlineData(10.5, 2f, -1L, 0, "27")]
    public void An_altar_counts_the_run_and_the_rooms_souls_times_the_soul_factor(double value2, float rate, long uID, int soulBonus, string expected)
    {
        // Rooms 5 and 8 hold one soul each, which is the 2 in the sums; uID -1 matches neither. A
        // rate of 0 leaves the sum unmultiplied, while a rate of 2 gives (10.5 + 1 + 2) × 2 = 27.
        Room(RoomKey.eAltar, "[V2] [MAX_SOUL]", altar: true);
        Kaldor.nMaxSoulBonus = 1;
        Kaldor.fMaxSoulBonusRate = rate;
        Kaldor.dictRoomSoul[5] = 1;
        Kaldor.dictRoomSoul[8] = 1;

        string text = Kaldor.GetRoomDesc(RoomKey.eAltar, 0, 0, value2, [], bUpg: false, nSoulBonus: soulBonus, uID: uID);

        // On an altar [V2] and [MAX_SOUL] show the same total, hence the doubled expectation.
        Assert.Equal(expected + " " + expected, text);
    }

    [Fact]
    public void A_built_prison_adds_its_own_places_and_the_runs_to_its_first_value()
    {
        // The first value becomes 4 + 2 + 3 = 9, from the area's value, its capacity and the run's
        // bonus. The second stays 6.
        Room(RoomKey.ePrison, "[V1] [V2]", prison: true);
        Kaldor.nMaxPrisonerBonus = 3;
        var area = new BattleAreaData { uID = 4, eRoomID = RoomKey.ePrison, fValue1 = 4, fValue2 = 6, nPrisonCapacity = 2, arrBuffValue = [2] };

        Assert.Equal("9 6", Kaldor.GetRoomDesc(area));
        // Another room is shown with its values as they are.
        Room(RoomKey.eLuck, "[V1] [V2]");
        // The area keeps its capacity of 2 and the run its bonus of 3, so only the definition's
        // prison flag can make the difference.
        area.eRoomID = RoomKey.eLuck;
        Assert.Equal("4 6", Kaldor.GetRoomDesc(area));
    }

    [Fact]
    public void More_buff_values_than_the_room_has_buffs_or_an_unknown_room_is_a_fault()
    {
        Room(RoomKey.eLuck, "[BV]");

        // Three values meet a room with two buff keys, and the message has to name the room.
        var ex = Assert.Throws<ArgumentException>(() => Kaldor.GetRoomDesc(RoomKey.eLuck, 0, 0, 0, [1, 2, 3], bUpg: true));
        Assert.Contains("eLuck", ex.Message, StringComparison.Ordinal);
        // Fewer values than buffs fill what they have.
        Assert.Equal(G("1"), Kaldor.GetRoomDesc(RoomKey.eLuck, 0, 0, 0, [1], bUpg: true));
        Assert.Throws<MissingDefinitionException>(() => Kaldor.GetRoomDesc(RoomKey.eArena, 1));
    }

    /// <summary>
    /// 0.15 and 0.3 read as 15% and 30% through [V1P], but as 0 through [V1], which shows whole
    /// numbers. Type eNone takes the text for all rooms instead of a type's name.
    /// </summary>
    [Theory]
    [InlineData(RoomType.eTrap, true, "<color=orange>(Fits: Trap room)</color>\n<color='orange'>Slow</color> charges 15%~30% faster, 0~0 more")]
    [InlineData(RoomType.eTrap, false, "<color=orange>(Fits: Trap room)</color>\n<color='orange'>Slow</color> charges 15% faster, 0 more")]
    [InlineData(RoomType.eNone, false, "<color=orange>(Fits: All rooms)</color>\n<color='orange'>Slow</color> charges 15% faster, 0 more")]
    public void A_component_opens_with_the_room_types_it_fits_and_shows_its_range_on_request(RoomType type, bool showMax, string expected)
    {
        BData.dictRoomComponent[RoomComponentKey.eSmallGenerator] = new RoomComponentData { eKey = RoomComponentKey.eSmallGenerator, eType = type };
        TextRows.Put(("RUMCOMPONENTDESC_eSmallGenerator", "[SLOW] charges [V1P] faster, [V1] more"));

        Assert.Equal(expected, Kaldor.GetRoomComponentDesc(RoomComponentKey.eSmallGenerator, 0.15f, 0.3f, showMax));
    }
}
