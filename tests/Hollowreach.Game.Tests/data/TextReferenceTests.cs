/*
 * Checks the texts that BData derives from other texts and definitions: the indexes of buff and
 * power tokens found in descriptions, beyond talent texts, event command labels, torture reactions
 * and event conditions. Tables supplies a small common set of definitions plus the strings a test
 * names, and a test may replace further sets before Load. Start(2) then builds the string table in
 * English and the token indexes from it, so a test that reads an index or a finished text needs
 * that step or an explicit language change first. Both the tables and the game state are static,
 * which is why Dispose resets them.
 */
using CC;
using Hollowreach.Engine.Hosting;
using Hollowreach.Game.Data.Sheets;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Tests.Data;

[Collection(nameof(BData))]
public sealed class TextReferenceTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each gets its own host. The
    /// event condition test stores a preference through it.
    /// </summary>
    private readonly HeadlessHost host = new();

    public void Dispose()
    {
        // The static state is reset while the host still exists, and only then is the host
        // disposed.
        ClassWideState.ResetAll();
        host.Dispose();
    }

    // Only the English column carries tokens; the other languages mention nothing.
    private static string Text(string id, string english) => $"{id}|-|{english}|-|-|-";

    /// <summary>
    /// The order of the rows matters: the indexes list tokens in table order, so eSlow comes before
    /// eStun and eCharm before eWhip. The keyword set has two eFlame rows to show that the keyword
    /// index has one entry per name. A later With replaces the whole set given here, it does not
    /// add to it.
    /// </summary>
    private static TableLoad Tables(params string[] texts) =>
        new TableLoad()
            .With<DataUnit>(PoolRows.Unit(1001, type: "eMawang"), PoolRows.Unit(10101, type: "eHeroGeneral", hero: true))
            .With<DataBuff>("eSlow|[SLOW]|false|0|false|true", "ePoison|[POISON]|false|0|false|true", "eStun|[STUN]|false|0|false|true")
            .With<DataPower>(TableLoad.Row<DataPower.Param>(ValidRows.Power, ("ID", "eCharm"), ("Replace", "[CHARM]")), ValidRows.Power)
            .With<DataSkill>(PoolRows.Skill("eSlime"), PoolRows.Skill("eDarkSlime"))
            .With<DataRelic>(PoolRows.Relic("eTransDeed"), PoolRows.Relic("eApple"))
            .With<DataRoomKind>(PoolRows.Room("eHeal"), PoolRows.Room("ePurify"))
            .With<DataKeyword>("eElemental|eFlame|2|-|1|2|-", "eElemental|eFlame|4|-|1|2|-", "eElemental|eRage|2|-|1|2|-")
            .Strings(("Text", texts));

    [Fact]
    public void Each_index_lists_the_tokens_a_text_holds_once_each_in_table_order()
    {
        Tables(
                Text("SKLDSC_eSlime", "[STUN], then [SLOW], then [STUN] again"),
                Text("SKLDSC_eDarkSlime", "Nothing to see"),
                Text("RLCDSC_eTransDeed", "[WHIP] lashes, [CHARM] charms, [STUN] stuns"),
                Text("RUMDSC_eHeal", "Heals [POISON] away"),
                Text("KEYWORDDESC_eFlame", "Burns [SLOW] and [POISON]"),
                Text("KEYWORDDESC_eRage", "[STUN] only"))
            .Load().Start(2);

        // The text names [STUN] first and twice, yet eSlow leads because the buff table decides
        // the order, and eStun is listed once.
        Assert.Equal([BuffKey.eSlow, BuffKey.eStun], BData.dictBuffInSkill[SkillKey.eSlime]);
        Assert.Empty(BData.dictBuffInSkill[SkillKey.eDarkSlime]);
        Assert.Equal([BuffKey.eStun], BData.dictBuffInRelic[RelicKey.eTransDeed]);
        // One relic text feeds two indexes: its buff tokens go to one and its power tokens to the
        // other, again in table order although [WHIP] is written first.
        Assert.Equal([PowerKey.eCharm, PowerKey.eWhip], BData.dictPowerInRelic[RelicKey.eTransDeed]);
        // A text missing from the table is its id, which holds no token.
        Assert.Empty(BData.dictBuffInRelic[RelicKey.eApple]);
        Assert.Empty(BData.dictPowerInRelic[RelicKey.eApple]);
        Assert.Equal([BuffKey.ePoison], BData.dictBuffInRoom[RoomKey.eHeal]);
        Assert.Empty(BData.dictBuffInRoom[RoomKey.ePurify]);
        Assert.Equal([KeywordKey.Name.eFlame, KeywordKey.Name.eRage], BData.dictBuffInKeyword.Keys);
        Assert.Equal([BuffKey.eSlow, BuffKey.ePoison], BData.dictBuffInKeyword[KeywordKey.Name.eFlame]);
        Assert.Equal([BuffKey.eStun], BData.dictBuffInKeyword[KeywordKey.Name.eRage]);
    }

    [Fact]
    public void The_indexes_keep_the_language_they_were_built_in()
    {
        Tables(Text("SKLDSC_eSlime", "[SLOW]")).Load().Start(2);
        // The Korean text of this skill is only "-", so an index rebuilt here would come out
        // empty. That eSlow is still listed shows that a language change leaves the indexes alone.
        TableLoad.Language(0);
        Assert.Equal([BuffKey.eSlow], BData.dictBuffInSkill[SkillKey.eSlime]);
    }

    [Fact]
    public void Beyond_texts_are_remade_in_the_current_language_naming_their_buffs_by_position()
    {
        // The number in [BUFF_n] is a zero-based position in the talent's buff list "eSlow,eStun",
        // so [BUFF_0] is Slow and [BUFF_1] is Stun. There is no third buff, so [BUFF_2] is left as
        // written.
        Tables(
                "BEYONDTS_eTSObeyEfficiency|복종 [BUFF_1]|Obey [BUFF_1]|-|-|-",
                "BEYONDTSDSC_eTSObeyEfficiency|-|[BUFF_0] and [BUFF_1], [BUFF_0] again, [BUFF_2] stays|-|-|-",
                "BUFF_eSlow|둔화|Slow|-|-|-",
                "BUFF_eStun|기절|Stun|-|-|-")
            .With<DataBeyondTS>("eTSObeyEfficiency|false|eSlow,eStun|1|3")
            .Load();
        BeyondTSData talent = BData.GetBeyondData(BeyondTSKey.eTSObeyEfficiency);
        // No string table has been built yet, so the name is still the text id.
        Assert.Equal("BEYONDTS_eTSObeyEfficiency", talent.strName);

        TableLoad.Language(2);
        // The refresh must follow the language change, as it makes the texts from the current
        // string table. It updates the talent already held, so the record is not fetched again.
        BData.RefreshBeyondText();
        Assert.Equal("Obey <color=orange>Stun</color>", talent.strName);
        Assert.Equal("<color=orange>Slow</color> and <color=orange>Stun</color>, <color=orange>Slow</color> again, [BUFF_2] stays", talent.strDesc);

        TableLoad.Language(0);
        BData.RefreshBeyondText();
        Assert.Equal("복종 <color=orange>기절</color>", talent.strName);
    }

    /// <summary>
    /// eNext gives three spaces even though a text "Next" is supplied for it, and a command without
    /// a text shows its text id.
    /// </summary>
    [Theory]
    [InlineData(EventCmd.eNext, "   ")]
    [InlineData(EventCmd.eLoseHP, "Lose HP")]
    [InlineData(EventCmd.eRandomGainTrap, "COMMAND_eRandomGainTrap")]
    public void An_event_command_label_is_its_text_and_next_is_three_spaces(EventCmd command, string label)
    {
        Tables(Text("COMMAND_eLoseHP", "Lose HP"), Text("COMMAND_eNext", "Next")).Load().Start(2);
        Assert.Equal(label, BData.GetEventCmdMsg(command));
    }

    /// <summary>
    /// The number follows the order of checking: 1 immune, 2 fail, 3 bad, 4 normal, 5 nice, 6 best.
    /// A hero with a row but a tool in none of its lists gives 0, and a unit without a row gives
    /// -1; both have an empty text.
    /// </summary>
    [Theory]
    [InlineData(10101, TortureToolKey.eHungry, 1, "[Knight] shrugs off [Hunger]")]
    [InlineData(10101, TortureToolKey.eLonely, 2, "fails with TORTURETOOL_eLonely")]
    [InlineData(10101, TortureToolKey.ePain, 3, "bad")]
    [InlineData(10101, TortureToolKey.eTickle, 4, "Knight: normal")]
    [InlineData(10101, TortureToolKey.eHumiliate, 5, "nice")]
    [InlineData(10101, TortureToolKey.eTentacle, 6, "Knight loves Tentacles")]
    [InlineData(10101, TortureToolKey.eFeedback, 0, "")]
    [InlineData(1001, TortureToolKey.eHungry, -1, "")]
    public void A_heros_reaction_to_a_tool_is_decided_by_its_first_list_from_immune_to_best(short hero, TortureToolKey tool, int reaction, string text)
    {
        // [V1] is filled with the tool's name and [V2] with the hero's. Only the token itself is
        // replaced, so the outer brackets of "[[V2]]" stay around the name. eLonely has no name
        // text here, so its id appears in the sentence.
        Tables(
                Text("ui_torture_effect_immune", "[[V2]] shrugs off [[V1]]"),
                Text("ui_torture_effect_fail", "fails with [V1]"),
                Text("ui_torture_effect_bad", "bad"),
                Text("ui_torture_effect_normal", "[V2]: normal"),
                Text("ui_torture_effect_nice", "nice"),
                Text("ui_torture_effect_best", "[V2] loves [V1]"),
                Text("UNIT_10101", "Knight"),
                Text("TORTURETOOL_eHungry", "Hunger"),
                Text("TORTURETOOL_eTentacle", "Tentacles"))
            .With<DataTortureTool>("eHungry|true|2|1", "eLonely|false|3|1", "ePain|true|1|2", "eTickle|true|1|2", "eHumiliate|true|1|2",
                "eTentacle|true|1|2", "eFeedback|true|1|2")
            .With<DataTortureEffect>("10101|eTentacle,eHungry|eHumiliate|eTickle|ePain|eLonely|eHungry")
            .Load().Start(2);

        // eHungry stands in both the best and the immune list of hero 10101 and still gives 1,
        // because immune is checked before best.
        Assert.Equal(reaction, BData.GetTortureEffect(hero, tool));
        Assert.Equal(text, BData.GetTortureEffectDesc(hero, tool));
    }

    /// <summary>
    /// Prices are shown as they stand now, not as written in the sheet. With the counters set
    /// below, a relic costs 50 * (2 + 1) = 150, a prisoner 1000 * (3 + 1) = 4,000 and a dream 7 *
    /// (4 + 1) = 35. Difficulty stays blank although it has a text, a kind with no text entry shows
    /// its id, and an undeclared kind is blank without a fault.
    /// </summary>
    [Theory]
    [InlineData(EventTerms.eNeedEvent, "eAmber", "Needs Amber Mine")]
    [InlineData(EventTerms.eUnNeedRelic, "eApple", "Without Golden Apple")]
    [InlineData(EventTerms.eNeedRoom, "eHeal", "Needs Spring")]
    [InlineData(EventTerms.eNeedMonsterNoTorture, "10101", "Needs Knight")]
    [InlineData(EventTerms.eNeedGold, "1234567", "Gold 1,234,567")]
    [InlineData(EventTerms.eNeedGoldSlimeTicket, "100", "Gold 120")]
    [InlineData(EventTerms.eNeedGoldBuyRelic, "50", "Gold 150")]
    [InlineData(EventTerms.eNeedGoldPrisonerBuy10, "1000", "Gold 4,000")]
    [InlineData(EventTerms.eNeedSoulBuyDream, "7", "Souls 35")]
    [InlineData(EventTerms.eNeedDays, "2500", "Day 2,500")]
    [InlineData(EventTerms.eUnNeedBook, "eMWImperial1", "Without Imperial Law")]
    [InlineData(EventTerms.eNeedAlter, "-", "An altar ")]
    [InlineData(EventTerms.eNeedRoomCount, "3", "EVENTTERMS_need_room_count")]
    [InlineData(EventTerms.eNeedDifficult, "5", "")]
    [InlineData(EventTerms.eNone, "-", "")]
    [InlineData((EventTerms)1000, "anything", "")]
    public void An_event_condition_text_names_what_its_value_names_or_the_amount_it_asks_for_now(EventTerms kind, string value, string text)
    {
        Tables(
                Text("EVENTTERMS_need_event", "Needs [V1]"), Text("EVENTNAME_eAmber", "Amber Mine"),
                Text("EVENTTERMS_unneed_relic", "Without [V1]"), Text("RELIC_eApple", "Golden Apple"),
                Text("EVENTTERMS_need_room", "Needs [V1]"), Text("ROOM_eHeal", "Spring"),
                Text("EVENTTERMS_need_monster", "Needs [V1]"), Text("UNIT_10101", "Knight"),
                Text("EVENTTERMS_need_gold", "Gold [V1]"), Text("EVENTTERMS_need_soul", "Souls [V1]"), Text("EVENTTERMS_need_days", "Day [V1]"),
                Text("EVENTTERMS_unneed_book", "Without [V1]"), Text("BOOK_imperial", "Imperial Law"),
                Text("EVENTTERMS_need_alter", "An altar [V1]"), Text("EVENTTERMS_need_difficult", "Difficulty [V1]"))
            .With<DataEvent>(PoolRows.Event("eAmber"))
            .With<DataBook>(TableLoad.Row<DataBook.Param>(PoolRows.Book("eMWImperial1"), ("NameKey", "imperial")))
            .Load().Start(2);
        // The day and the counters are set after the load, since making a load resets the game
        // state, and before the call, which works out the amount when asked. With day 20 the slime
        // ticket of 100 is shown as 120.
        host.Runtime.Preferences.SetInt("CryptDay", 20);
        Kaldor.SetInt(ValueKey.eEventBuyRelic, 2);
        Kaldor.SetInt(ValueKey.eBuyPrisonerByEvent, 3);
        Kaldor.SetInt(ValueKey.eBuyDreamByEvent, 4);

        Assert.Equal(text, BData.GetEventTermsDesc(kind, value));
    }

    [Fact]
    public void A_condition_value_that_does_not_parse_or_names_a_missing_definition_is_a_fault()
    {
        Tables().Load().Start(2);
        Assert.Throws<FormatException>(() => BData.GetEventTermsDesc(EventTerms.eNeedGold, "lots"));
        Assert.Throws<FormatException>(() => BData.GetEventTermsDesc(EventTerms.eNeedRelic, "eNoSuchRelic"));
        // eRose is a valid relic name, so it parses, but Tables loads only eTransDeed and eApple;
        // the lookup fails and not the parsing. eNoSuchRelic above already fails as a name.
        Assert.Throws<MissingDefinitionException>(() => BData.GetEventTermsDesc(EventTerms.eNeedRelic, "eRose"));
    }
}
