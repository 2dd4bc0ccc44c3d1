/*
 * Fills the game's tables with a few rows and short English strings, then compares the names and
 * descriptions Kaldor builds from them with texts written out in full. The constructor loads the
 * rows, starts the data in English and then writes the strings, and a test calls Kaldor directly,
 * with no host or page. Tables and strings live in class-wide state, which is why the class sits
 * in the BData collection and Dispose resets that state. A changed row or string in the
 * constructor therefore changes what several tests must expect.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Data.Sheets;
using Hollowreach.Game.State;
using Hollowreach.Game.Tests.Data;

namespace Hollowreach.Game.Tests.UI;

/// <summary>The template conventions and the rebirth-store texts, over a few rows and English texts written here.</summary>
[Collection(nameof(BData))]
public sealed class StoreTextTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for every test case, so the tables are filled afresh before each
    /// one and a string a test overwrites does not reach the next.
    /// </summary>
    public StoreTextTests()
    {
        // The order of the buff rows matters: eSlow stands before ePoison, which the table-order
        // test depends on. eStun has an empty token on purpose. No equipment row is given,
        // although the eRoomContainer item names equipment 2101.
        new TableLoad()
            .With<DataUnit>(PoolRows.Unit(1001, type: "eMawang"), PoolRows.Unit(1101), PoolRows.Unit(10001, type: "eHeroGeneral", hero: true))
            .With<DataBuff>("eSlow|[SLOW]|false|0|false|true", "ePoison|[POISON]|false|0|false|true", "eStun||false|0|false|true")
            .With<DataPower>(TableLoad.Row<DataPower.Param>(ValidRows.Power, ("ID", "eCharm"), ("Replace", "[CHARM]")), ValidRows.Power)
            .With<DataUnitSkin>(ValidRows.UnitSkin, TableLoad.Row<DataUnitSkin.Param>(ValidRows.UnitSkin, ("Key", "eLilithWake"), ("Type", "eWake")))
            .With<DataTortureTool>("eHungry|true|3|1")
            .With<DataEvent>(PoolRows.Event("eAmber"))
            .With<DataRebirthStore>(
                Item("eLilithWake", "eWakeMW", "eLilithWake", 0.1f, "WakeMW"),
                Item("eMWBonusExp1001", "eAbility", "-", 0.25f, "Plain"),
                Item("eTortureBonusHungry", "eAbility", "eHungry", 0.1f, "TortureBonus"),
                Item("eSkin10001", "eUnlockHeroSkin", "-", 10001, "UnlockHeroSkin"),
                Item("eLilithPowerCost10Reduce", "eReduceMWCost", "eWhip", 1, "ReduceMWCost"),
                Item("eEventTrapResearcher", "eUnlockEvent", "eAmber", 0, "UnlockEvent"),
                Item("eSkinLilithKor", "eUnlockUnitSkin", "eLilithDef", 1001, "UnlockUnitSkin"),
                Item("eMonsterContainer", "eUnlockUnit", "-", 1101, "UnlockUnit"),
                Item("eRoomContainer", "eUnlockEquip", "-", 2101, "UnlockEquip"),
                Item("eRebirthPack1", "ePack", "-", 3, "Pack"))
            .Load().Start(BData.LanguageEng);
        // Ids are a prefix plus a key. The last argument of Item picks a pair of these, so "Plain"
        // leads to REBSTORE_Plain for the name and REBSTOREDSC_Plain for the description.
        Texts(
            ("UNIT_1001", "Velvetine"), ("UNIT_1101", "Imp"), ("UNIT_10001", "Hedge Mage"), ("BUFF_eSlow", "Slow"),
            ("BUFF_ePoison", "Poison"), ("BUFF_eStun", "Stun"), ("POWER_eWhip", "Velvet Lash"), ("POWER_eCharm", "Sweet Temptation"),
            ("UI0124", "Power"), ("UI0094", "× ATK"), ("UI0266", "(+[V1] per level)"), ("ui_skin", "Attire"),
            ("UNITSKIN_eLilithDef", "Black Dress"), ("TORTURETOOL_eHungry", "Hunger"), ("EVENTNAME_eAmber", "Amber Vein"),
            ("REBSTORE_WakeMW", "[UNIT_NAME] Awakens"), ("REBSTOREDSC_WakeMW", "[UNIT_NAME]: +[V1] levels, [V1P] more"),
            ("REBSTORE_Plain", "Lessons"), ("REBSTOREDSC_Plain", "Gains [V1P]"),
            ("REBSTORE_TortureBonus", "[TORTURE_NAME] Mastery"), ("REBSTOREDSC_TortureBonus", "[TORTURE_NAME] deals [V1P] more"),
            ("REBSTORE_UnlockHeroSkin", "Garb: [SKIN_NAME]"), ("REBSTOREDSC_UnlockHeroSkin", "A new look."),
            ("REBSTORE_ReduceMWCost", "Thrifty [POWER_NAME]"), ("REBSTOREDSC_ReduceMWCost", "[POWER_NAME] costs less"),
            ("REBSTORE_UnlockEvent", "A New Happening"), ("REBSTOREDSC_UnlockEvent", "[EVENT_NAME] can take place"),
            ("REBSTORE_UnlockUnitSkin", "[SKIN_NAME]"), ("REBSTOREDSC_UnlockUnitSkin", "Wear [SKIN_NAME]"),
            ("REBSTORE_UnlockUnit", "Call [UNIT_NAME]"), ("REBSTOREDSC_UnlockUnit", "[UNIT_NAME] joins"),
            ("REBSTORE_UnlockEquip", "Forge [EQUIPMENT_NAME]"), ("REBSTORE_Pack", "Bundle [V1]"), ("REBSTOREDSC_Pack", "[UNIT_NAME]"));
    }

    public void Dispose() => ClassWideState.ResetAll();

    /// <summary>
    /// Puts one text key into both StrtName and StrDesc, so that an item's name and description
    /// templates share a suffix and differ only in their prefix.
    /// </summary>
    private static string Item(string key, string sub, string value, float fValue, string text) =>
        TableLoad.Row<DataRebirthStore.Param>(PoolRows.StoreItem(key, sub, value, fValue), ("StrtName", text), ("StrDesc", text));

    private static void Texts(params (string id, string text)[] texts)
    {
        foreach ((string id, string text) in texts)
        {
            // The indexer overwrites an existing id instead of throwing, which lets a test replace
            // a single string of the constructor's set.
            BData.dictString[id] = text;
        }
    }

    [Fact]
    public void Placeholders_are_replaced_in_order_and_other_text_stays()
    {
        // Only exact tokens are filled: "[V3]" has no pair, "[v1]" differs in case and "[V1" lacks
        // its bracket. "[V1]" does not bite into "[V1P]" because the closing bracket is part of
        // the token. The pair "[V2]" finds nothing and does no harm.
        Assert.Equal("1 and 1P, [V3] [v1] [V1", Kaldor.FillTemplate("[V1] and [V1P], [V3] [v1] [V1", ("[V1]", "1"), ("[V1P]", "1P"), ("[V2]", "x")));
        // The order is the builder's: a value that holds a later placeholder is filled again.
        Assert.Equal("two", Kaldor.FillTemplate("[A]", ("[A]", "[B]"), ("[B]", "two")));
        // The pair for "[B]" runs first and finds nothing in "[A]"; only then does "[A]" become
        // "[B]", and no earlier pair is tried again.
        Assert.Equal("[B]", Kaldor.FillTemplate("[A]", ("[B]", "two"), ("[A]", "[B]")));
    }

    [Fact]
    public void Buff_tokens_become_coloured_names_and_power_tokens_quoted_lines()
    {
        // Holds two buff tokens against the table's order, one power token, and two pieces that
        // must survive: a value placeholder and a buff word without brackets.
        const string template = "[POISON], then [SLOW] and [WHIP]; [V1] and SLOW stay";

        // Buffs are replaced first and powers in the result, so the second call must leave the
        // colour tags of the first intact.
        string text = Kaldor.ReplacePowerNames(Kaldor.ReplaceBuffNames(template));
        // With bTrait the same names come out in white instead of orange; nothing else in the text
        // may differ.
        string trait = Kaldor.ReplacePowerNames(Kaldor.ReplaceBuffNames(template, bTrait: true), bTrait: true);

        Assert.Equal("<color='orange'>Poison</color>, then <color='orange'>Slow</color> and <color='orange'>'Power : Velvet Lash'</color>; [V1] and SLOW stay", text);
        Assert.Equal("<color='white'>Poison</color>, then <color='white'>Slow</color> and <color='white'>'Power : Velvet Lash'</color>; [V1] and SLOW stay", trait);
    }

    [Fact]
    public void Buff_names_are_put_in_buff_table_order()
    {
        // The first buff's name holds the second buff's token, so only the sheet's order gives this text.
        Texts(("BUFF_eSlow", "Slow [POISON]"));

        // Traced: eSlow turns "[SLOW]" into a coloured "Slow [POISON]", then ePoison fills the
        // token this brought in, inside the first colour tag. In the opposite order "[POISON]"
        // would be left standing.
        Assert.Equal("<color='orange'>Slow <color='orange'>Poison</color></color>", Kaldor.ReplaceBuffNames("[SLOW]"));
    }

    [Fact]
    public void Values_notes_and_highlights_read_as_the_texts_show_them()
    {
        Assert.Equal("<color='#00ff00'>12</color>", Kaldor.HighlightValue("12", bChanged: true));
        Assert.Equal("12", Kaldor.HighlightValue("12", bChanged: false));
        // The factor is written with one decimal, so 1.5 stays 1.5 and 2 becomes 2.0.
        Assert.Equal("(+1.5× ATK)", Kaldor.AttackFactorNote(1.5f));
        Assert.Equal("(+2.0× ATK)", Kaldor.AttackFactorNote(2f));
        Assert.Equal("(+10% per level)", Kaldor.PerLevelNote("10%"));
    }

    [Fact]
    public void An_awakening_names_its_demon_king_and_shows_its_value_plain_and_in_percent()
    {
        Assert.Equal("Velvetine Awakens", Kaldor.GetRebirthStoreName(ValueKey.eLilithWake));
        // One stored value serves both placeholders: 0.1 is written as it is for [V1] and times
        // 100, as 10%, for [V1P].
        Assert.Equal("Velvetine: +<color='yellow'>0.1</color> levels, <color='yellow'>10%</color> more", Kaldor.GetRebirthStoreDesc(ValueKey.eLilithWake));
        // A demon king's item whose template does not name him is left as it is.
        Assert.Equal("Lessons", Kaldor.GetRebirthStoreName(ValueKey.eMWBonusExp1001));
        Assert.Equal("Gains <color='yellow'>25%</color>", Kaldor.GetRebirthStoreDesc(ValueKey.eMWBonusExp1001));
        // The tool comes from the item's value, eHungry, whose name is the string
        // TORTURETOOL_eHungry.
        Assert.Equal("Hunger Mastery", Kaldor.GetRebirthStoreName(ValueKey.eTortureBonusHungry));
        Assert.Equal("Hunger deals <color='yellow'>10%</color> more", Kaldor.GetRebirthStoreDesc(ValueKey.eTortureBonusHungry));
    }

    /// <summary>
    /// Name and description do not follow one rule. The hero skin repeats its filled name as the
    /// description, in place of "A new look."; the event item is named by the event itself, not by
    /// "A New Happening"; the unit skin's name gives the wearer but its description the skin. Power
    /// and unit names turn yellow in descriptions only, and the pack's templates come out unfilled.
    /// </summary>
    [Theory]
    [InlineData(ValueKey.eSkin10001, "Garb: Attire:Hedge Mage", "Garb: Attire:Hedge Mage")]
    [InlineData(ValueKey.eLilithPowerCost10Reduce, "Thrifty <Velvet Lash>", "<color=yellow><Velvet Lash></color> costs less")]
    [InlineData(ValueKey.eEventTrapResearcher, "Amber Vein", "Amber Vein can take place")]
    [InlineData(ValueKey.eSkinLilithKor, "Attire:Velvetine", "Wear Black Dress")]
    [InlineData(ValueKey.eMonsterContainer, "Call Imp", "<color=yellow>Imp</color> joins")]
    [InlineData(ValueKey.eRebirthPack1, "Bundle [V1]", "[UNIT_NAME]")]
    public void An_unlock_names_what_it_unlocks(ValueKey key, string name, string desc)
    {
        Assert.Equal(name, Kaldor.GetRebirthStoreName(key));
        Assert.Equal(desc, Kaldor.GetRebirthStoreDesc(key));
    }

    [Fact]
    public void An_item_naming_what_the_tables_lack_is_a_missing_definition()
    {
        // The two cases differ: eRoomContainer has a store row that points to equipment not in the
        // tables, so the exception names the equipment sheet, while eMWIrea has no store row at
        // all.
        Assert.Equal(nameof(DataEquipment), Assert.Throws<MissingDefinitionException>(() => Kaldor.GetRebirthStoreName(ValueKey.eRoomContainer)).Sheet);
        Assert.Throws<MissingDefinitionException>(() => Kaldor.GetRebirthStoreName(ValueKey.eMWIrea));
    }
}
