/*
 * Checks how an event command's raw text becomes the line a player reads: ConvertEventMsg turns
 * the value into an amount, percentage, price or name, and ConvertEventMsgAndColor puts it into
 * the command's template and colours it. ConvertEventValue, which reads "KIND,value" texts, is
 * tested at the end. The constructor sets up the run state and name strings that the tables of
 * expected texts rely on, so changing a number there changes the expected rows. Tests that need
 * templates add their own COMMAND_ strings.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Tests.State;

namespace Hollowreach.Game.Tests.Rules;

/// <summary>
/// The lines of event commands on day 10 of a run whose demon king has 1000 HP and whose dungeon holds 20000 souls,
/// after one relic, two prisoner lots and three dreams bought from events; a relic, a unit, a room, an equipment
/// item and a book have rows and names.
/// </summary>
public sealed class EventCommandTextTests : IDisposable
{
    private readonly SaveFixture fixture = new();

    public EventCommandTextTests()
    {
        Kaldor.current.dataMW = SaveFixture.DemonKing();
        // Everything shown for a rate of the demon king's HP is a share of this 1000. The row is
        // read here, so unit 0 must already be in the table.
        BData.dictUnit[0].fHPBase = 1000f;
        Kaldor.nDay = 10;
        Kaldor.nDungeonMaxSoul = 20000;
        // Earlier purchases raise a price by its base amount each, so the factor is one more than
        // the count: 1 makes 30 into 60, 2 makes 100 into 300, and 3 makes 10 into 40.
        Kaldor.SetInt(ValueKey.eEventBuyRelic, 1);
        Kaldor.SetInt(ValueKey.eBuyPrisonerByEvent, 2);
        Kaldor.SetInt(ValueKey.eBuyDreamByEvent, 3);
        BData.dictRelic[RelicKey.eApple] = new RelicData { eKey = RelicKey.eApple };
        SaveFixture.Unit(101);
        BData.dictRoomKind[RoomKey.eHeal] = new RoomData { eRoomKey = RoomKey.eHeal, eRoomType = RoomType.eShrine };
        BData.dictEquipment[7] = new EquipmentData { sID = 7 };
        BData.dictBook[BookKey.eMWImperial1] = new BookData { eKey = BookKey.eMWImperial1, strNameKey = "imperial" };
        // Names are found under a prefix and the key or id of the row. The book differs: its
        // string key is built from strNameKey, not from its BookKey.
        BData.dictString["RELIC_eApple"] = "Golden Apple";
        BData.dictString["UNIT_101"] = "Slime";
        BData.dictString["ROOM_eHeal"] = "Spring";
        BData.dictString["EQUIP_7"] = "Rusty Blade";
        BData.dictString["BOOK_imperial"] = "Imperial Law";
    }

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// Columns are the command, its raw value, the share of HP loss waived, and the text expected.
    /// For HP losses, 5 x 0.5 = 2.5 shows 2 and 7 x 0.5 = 3.5 shows 4, yet the percentage 12.5
    /// shows 13, so the two do not round alike. A loss rate of 1.5 stops at 1,000 HP while a
    /// healing rate of 3 is not capped. Soul rates are taken of 20000, so 0.25 gives 5,000. The
    /// ticket price adds the day: 5 + 10 = 15.
    /// </summary>
    public static TheoryData<EventCmd, string, float, string> Shown => new()
    {
        // HP losses are reduced by what the run waives, rounding halves to even, and written without grouping.
        { EventCmd.eLoseHP, "100", 0.25f, "75" },
        { EventCmd.eLoseHP, "5", 0.5f, "2" },
        { EventCmd.eLoseHP, "7", 0.5f, "4" },
        { EventCmd.eLoseHP, "1234567", 0f, "1234567" },
        // Rates of the demon king's HP: a loss never more than all of it, both shown as amounts, grouped.
        { EventCmd.eLoseHPRate, "0.5", 0f, "500" },
        { EventCmd.eLoseHPRate, "0.5", 0.25f, "375" },
        { EventCmd.eLoseHPRate, "1.5", 0f, "1,000" },
        { EventCmd.eLoseHPRate, "-0.2", 0f, "200" },
        { EventCmd.eHealHPRate, "3", 0f, "3,000" },
        { EventCmd.eHealHPRate, "-0.1", 0f, "100" },
        // Percentages: the chance keeps its sign, the stat rates are shown without one.
        { EventCmd.eRandom, "0.35", 0f, "35%" },
        { EventCmd.eRandom, "-0.1", 0f, "-10%" },
        { EventCmd.eMonsterHPRate, "-0.25", 0f, "25%" },
        { EventCmd.eTrapDamageRate, "0.125", 0f, "13%" },
        { EventCmd.eAllTrapAdditiveEffectRate, "0.5", 0f, "50%" },
        { EventCmd.eLoseSoulRate, "0.3", 0f, "30%" },
        // Souls as a share of the dungeon's capacity.
        { EventCmd.eGainSoulRate, "0.25", 0f, "5,000" },
        { EventCmd.eGainSoulRate, "-0.001", 0f, "20" },
        // Prices that grow with earlier purchases or with the day.
        { EventCmd.eBuyRelic, "30", 0f, "60" },
        { EventCmd.eBuyPrisoner5, "100", 0f, "300" },
        { EventCmd.eBuyPrisoner10, "100", 0f, "300" },
        { EventCmd.eBuyDream, "10", 0f, "40" },
        { EventCmd.eSlimeTicket, "5", 0f, "15" },
        { EventCmd.eSlimeHigh, "2", 0f, "60" },
        { EventCmd.eSlimeLow, "2", 0f, "24" },
        // Plain integers, and the values shown as they are written.
        { EventCmd.eGainGold, "1500", 0f, "1500" },
        { EventCmd.eGainGoldBuyDream, "-7", 0f, "-7" },
        { EventCmd.eGainRelic, "0", 0f, "0" },
        { EventCmd.eDungeonExpand, "a word", 0f, "a word" },
        { EventCmd.eRemoveAllPrisoner, "1.5", 0f, "1.5" },
        // Names of what the value denotes.
        { EventCmd.eGainSpecificRelic, "eApple", 0f, "Golden Apple" },
        { EventCmd.eRemoveSpecialRelic, "eApple", 0f, "Golden Apple" },
        { EventCmd.eGainSpecificMonster, "101", 0f, "Slime" },
        { EventCmd.eRemoveSpecificPrisoner, "101", 0f, "Slime" },
        { EventCmd.eGainMonsterRecipe, "101", 0f, "Slime" },
        { EventCmd.eShrine, "eHeal", 0f, "Spring" },
        { EventCmd.eRemoveSpecificRoom, "eHeal", 0f, "Spring" },
        { EventCmd.eGainSpecificEquip, "7", 0f, "Rusty Blade" },
        { EventCmd.eGainMWEquipment, "7", 0f, "Rusty Blade" },
        { EventCmd.eGainSpecificBook, "eMWImperial1", 0f, "Imperial Law" },
        // Outside the commands the text comes back as it is.
        { EventCmd.eNext, "x,y", 0f, "x,y" },
        { EventCmd.eNone, "3.5", 0f, "3.5" },
        { (EventCmd)87, "anything", 0f, "anything" },
    };

    [Theory]
    [MemberData(nameof(Shown))]
    public void The_shown_value_is_the_one_the_command_will_use(EventCmd cmd, string value, float waived, string shown)
    {
        // The waived share is state of the run, not an argument, so it has to be set before the
        // call. At 0.25 a loss of 100 becomes 100 x 0.75 = 75.
        Kaldor.fReduceLoseHPFromEvent = waived;
        Assert.Equal(shown, Kaldor.ConvertEventMsg(cmd, value));
    }

    /// <summary>
    /// Two kinds of fault are kept apart. FormatException means the text does not fit the type:
    /// 3000000000 is beyond an int, 40000 is beyond a short, NaN is refused although a float can
    /// hold it, and "eapple" fails because case counts. MissingDefinitionException means the text
    /// was read well but no row exists for it, as with eRose or unit 102.
    /// </summary>
    public static TheoryData<EventCmd, string, Type> Faults => new()
    {
        { EventCmd.eLoseHP, "10.5", typeof(FormatException) },
        { EventCmd.eGainGold, "3000000000", typeof(FormatException) },
        { EventCmd.eLoseHPRate, "half", typeof(FormatException) },
        { EventCmd.eRandom, "NaN", typeof(FormatException) },
        { EventCmd.eGainSpecificMonster, "40000", typeof(FormatException) },
        { EventCmd.eGainSpecificRelic, "eapple", typeof(FormatException) },
        { EventCmd.eGainSpecificRelic, "eRose", typeof(MissingDefinitionException) },
        { EventCmd.eGainSpecificEquip, "8", typeof(MissingDefinitionException) },
        { EventCmd.eRemoveSpecificMonster, "102", typeof(MissingDefinitionException) },
        { EventCmd.eGainSpecificBook, "eMWImperial2", typeof(MissingDefinitionException) },
    };

    /// <summary>
    /// IsType wants the exact exception type, and it also fails when nothing is thrown, because
    /// Record.Exception then returns null.
    /// </summary>
    [Theory]
    [MemberData(nameof(Faults))]
    public void A_value_that_does_not_fit_or_names_no_row_is_a_fault_of_the_event_data(EventCmd cmd, string value, Type fault) =>
        Assert.IsType(fault, Record.Exception(() => Kaldor.ConvertEventMsg(cmd, value)));

    [Fact]
    public void The_line_fills_both_placeholders_and_is_coloured_only_for_an_active_choice()
    {
        // The templates cover [V1] alone and [V1P] together with [V1]; both placeholders receive
        // the same converted text.
        BData.dictString["COMMAND_eLoseHP"] = "Lose [V1] HP";
        BData.dictString["COMMAND_eRandom"] = "[V1P] chance ([V1])";
        BData.dictString["COMMAND_eGainGold"] = "Gain [V1] gold";
        Kaldor.fReduceLoseHPFromEvent = 0.25f;

        Assert.Equal("<color='#FF0000'>Lose 75 HP</color>", Kaldor.ConvertEventMsgAndColor(EventCmd.eLoseHP, "100", true));
        // The choice being inactive drops only the colour tag; the value is still converted and
        // reduced.
        Assert.Equal("Lose 75 HP", Kaldor.ConvertEventMsgAndColor(EventCmd.eLoseHP, "100", false));
        Assert.Equal("<color=yellow>35% chance (35%)</color>", Kaldor.ConvertEventMsgAndColor(EventCmd.eRandom, "0.35", true));
        Assert.Equal("<color='#00FF00'>Gain 5 gold</color>", Kaldor.ConvertEventMsgAndColor(EventCmd.eGainGold, "5", true));
        // An empty value leaves the template bare, placeholders and all.
        Assert.Equal("<color='#FF0000'>Lose [V1] HP</color>", Kaldor.ConvertEventMsgAndColor(EventCmd.eLoseHP, "", true));
        // Same bare template with the colour off: with an empty value eRandom is not parsed, so no
        // FormatException arises.
        Assert.Equal("[V1P] chance ([V1])", Kaldor.ConvertEventMsgAndColor(EventCmd.eRandom, "", false));
        // "Next" is three blanks, never coloured; a command without a text shows its id.
        Assert.Equal("   ", Kaldor.ConvertEventMsgAndColor(EventCmd.eNext, "1", true));
        // No string was added for this command, so its lookup key comes back in place of a text.
        Assert.Equal("COMMAND_eGainAtk", Kaldor.ConvertEventMsgAndColor(EventCmd.eGainAtk, "", false));
    }

    [Fact]
    public void Each_command_is_coloured_by_whether_it_hurts_changes_or_helps()
    {
        // Commands expected in red. They include purchases such as eBuyRelic and eBuyDream,
        // because those cost the player something.
        EventCmd[] losses =
        [
            EventCmd.eLoseHP, EventCmd.eLoseHPRate, EventCmd.eLoseMaxHP, EventCmd.eLoseGold, EventCmd.eRandomShrine, EventCmd.eShrine,
            EventCmd.eSealRoom, EventCmd.eDestroyRoom, EventCmd.eDestroyRandRoom, EventCmd.eDestroyMonster, EventCmd.eDestroyRandMonster,
            EventCmd.eDestroyRelic, EventCmd.eBuyRelic, EventCmd.eSlimeTicket, EventCmd.eLoseSoul, EventCmd.eLoseSoulRate,
            EventCmd.eRemoveSpecialRelic, EventCmd.eRemoveSpecificMonster, EventCmd.eAllRoomLevelDown, EventCmd.eRemovePrisoner,
            EventCmd.eRemoveSpecificPrisoner, EventCmd.eBuyDream, EventCmd.eRemoveAllPrisoner, EventCmd.eRemoveSpecificRoom,
        ];
        // Commands expected in yellow: chances, changes and upgrades of what the player has, and
        // the monster and trap stat commands, whose value may go either way.
        EventCmd[] changes =
        [
            EventCmd.eRandom, EventCmd.eChangeRoom, EventCmd.eChangeRandRoom, EventCmd.eUpgradeRoom, EventCmd.eUpgradeRandRoom,
            EventCmd.eChangeMonster, EventCmd.eChangeRandMonster, EventCmd.eUpgradeMonster, EventCmd.eUpgradeRandMonster,
            EventCmd.eUpgradeTrapAll, EventCmd.eUpgradeMonsterAll, EventCmd.eMWLevelUp, EventCmd.eMonsterLevel, EventCmd.eMonsterHP,
            EventCmd.eMonsterHPRate, EventCmd.eMonsterATK, EventCmd.eMonsterATKRate, EventCmd.eMonsterDEF, EventCmd.eMonsterDEFRate,
            EventCmd.eTrapDamage, EventCmd.eTrapDamageRate, EventCmd.eAllTrapAdditiveEffectRate, EventCmd.eSelectPrisonerToFallenHero,
        ];
        // These two stay uncoloured even for an active choice.
        EventCmd[] plain = [EventCmd.eGainRoom, EventCmd.eDungeonExpand];
        // Walks the numeric range of the enum, so a command inside it that stands in none of the
        // three lists is expected to be green. Adding a command that should look different means
        // adding it to a list here.
        for (var cmd = EventCmd.eRandomGainMonster; cmd <= EventCmd.eChoosePrisoner; cmd++)
        {
            // Every command gets the same text, so the colour tag is the only thing that can
            // differ between the results.
            BData.dictString["COMMAND_" + cmd] = "line";
            string expected = losses.Contains(cmd) ? "<color='#FF0000'>line</color>"
                : changes.Contains(cmd) ? "<color=yellow>line</color>"
                : plain.Contains(cmd) ? "line"
                : "<color='#00FF00'>line</color>";
            // The empty value keeps the conversion out of the way, as "line" has no placeholder.
            // The message names the command, without which a failure in this loop would not show
            // where it happened.
            Assert.True(expected == Kaldor.ConvertEventMsgAndColor(cmd, "", true), $"{cmd} to read {expected}");
            Assert.Equal("line", Kaldor.ConvertEventMsgAndColor(cmd, "", false));
        }
    }

    /// <summary>
    /// A text is a kind word, a comma and a value; anything after a second comma is ignored. Kind
    /// words are case-sensitive, and an unknown word or an empty text gives null, not a fault.
    /// </summary>
    public static TheoryData<string, object?> Typed => new()
    {
        { "RELICKEY,eApple", RelicKey.eApple },
        { "BUFFKEY,eSlow", BuffKey.eSlow },
        { "ROOMKEY,eHeal", RoomKey.eHeal },
        { "SHORT,-3", (short)-3 },
        { "INT,70000,ignored", 70000 },
        { "FLOAT,0.5", 0.5f },
        { "TEXT,0.5", null },
        { "int,5", null },
        { "", null },
    };

    [Theory]
    [MemberData(nameof(Typed))]
    public void A_typed_value_is_read_by_its_kind_word(string text, object? value) =>
        Assert.Equal(value, Kaldor.ConvertEventValue(text));

    /// <summary>
    /// Once the kind word is known, the value must be there and fit: "INT" has none, 40000 is too
    /// large for a short, and the last names no relic key. Compare "TEXT,0.5" above, whose unknown
    /// kind gives null.
    /// </summary>
    [Theory]
    [InlineData("SHORT,40000")]
    [InlineData("INT")]
    [InlineData("FLOAT,lots")]
    [InlineData("RELICKEY,eNoSuchRelic")]
    public void A_typed_value_that_does_not_fit_its_kind_is_a_fault(string text) =>
        Assert.Throws<FormatException>(() => Kaldor.ConvertEventValue(text));
}
