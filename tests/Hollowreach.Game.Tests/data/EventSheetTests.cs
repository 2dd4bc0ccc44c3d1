/*
 * Checks how event, start option, action and action store rows become BData's static tables. Most
 * tests take one valid row, replace named cells through Event, load it through TableLoad and
 * inspect the single resulting EventData. The rest load several rows to check what is derived
 * across them, such as the chain openers and the total action rate. Loading replaces shared
 * tables, so the class runs in the BData collection.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Tests.Data;

[Collection(nameof(BData))]
public class EventSheetTests
{
    /// <summary>
    /// Changes are applied over this row, so it must stay loadable by itself; otherwise a fault
    /// test could fail on a cell it did not mean to test.
    /// </summary>
    private const string ValidEvent =
        "eAmber|eAmber|false|false|true|eNone|dig|eNext|eNone|eNone|leave|-|eNone|eNone|-|-|eNone|eNone|ev_amber";

    private static string Event(params (string column, string cell)[] changes) => TableLoad.Row<DataEvent.Param>(ValidEvent, changes);

    /// <summary>
    /// Works for exactly one row: Assert.Single fails if the load leaves no event or more than one.
    /// </summary>
    private static EventData LoadOne(params (string column, string cell)[] changes)
    {
        new TableLoad().With<DataEvent>(Event(changes)).Load();
        return Assert.Single(BData.dictEvent.Values);
    }

    /// <summary>
    /// A slash separates the two events, and a missing second one is filled with eNone, so the
    /// array has two elements in each case. Numbers are read as enum values too: "-1/2" gives eNone
    /// and eAmberAwaken.
    /// </summary>
    [Theory]
    [InlineData("eNone", EventKey.eNone, EventKey.eNone)]
    [InlineData("eAmberMining", EventKey.eAmberMining, EventKey.eNone)]
    [InlineData("eAmberMining/eAmberAwaken", EventKey.eAmberMining, EventKey.eAmberAwaken)]
    [InlineData("eNone/eAmberAwaken", EventKey.eNone, EventKey.eAmberAwaken)]
    [InlineData("-1/2", EventKey.eNone, EventKey.eAmberAwaken)]
    public void A_choice_is_followed_by_at_most_two_events(string cell, EventKey first, EventKey second)
    {
        EventData data = LoadOne(("SubDIst01", cell), ("SubDist02", cell), ("SubDist03", cell));
        Assert.Equal([first, second], data.arrSubDist01);
        Assert.Equal([first, second], data.arrSubDist02);
        Assert.Equal([first, second], data.arrSubDist03);
    }

    /// <summary>
    /// Slashes separate conditions and a comma separates a condition from its value. Only the first
    /// value is kept, so "eNeedGold,300,7" yields "300", and a condition without one gets an empty
    /// text, which keeps both arrays the same length.
    /// </summary>
    [Theory]
    [InlineData("eNeedGold,300", new[] { EventTerms.eNeedGold }, new[] { "300" })]
    [InlineData("eNone", new[] { EventTerms.eNone }, new[] { "" })]
    [InlineData("eNeedGold,300,7/eNeedDays,5/eNeedRelic", new[] { EventTerms.eNeedGold, EventTerms.eNeedDays, EventTerms.eNeedRelic }, new[] { "300", "5", "" })]
    [InlineData("eNeedRelic,eApple", new[] { EventTerms.eNeedRelic }, new[] { "eApple" })]
    public void A_condition_list_pairs_each_condition_with_its_value_text(string cell, EventTerms[] terms, string[] values)
    {
        EventData data = LoadOne(("Terms", cell), ("CmdTerms01", cell), ("CmdTerms02", cell), ("CmdTerms03", cell));
        Assert.All(
            [(data.arrTerms, data.arrTermsValue), (data.arrCmdTerms01, data.arrCmdTermsValue01),
             (data.arrCmdTerms02, data.arrCmdTermsValue02), (data.arrCmdTerms03, data.arrCmdTermsValue03)],
            list =>
            {
                Assert.Equal(terms, list.Item1);
                Assert.Equal(values, list.Item2);
            });
    }

    /// <summary>
    /// The cells fail for different reasons: a third follow-up event, an empty cell, an empty name
    /// after a trailing slash, an unknown condition name, and a dash in StartEvent, where it does
    /// not stand for none.
    /// </summary>
    [Theory]
    [InlineData("SubDIst01", "eAmber/eAmberMining/eAmberAwaken")]
    [InlineData("SubDist03", "")]
    [InlineData("SubDist02", "eAmber/")]
    [InlineData("Terms", "")]
    [InlineData("CmdTerms02", "eNeedGold,1/")]
    [InlineData("CmdTerms03", "eNeedGlod,1")]
    [InlineData("StartEvent", "-")]
    public void A_bad_event_cell_stops_loading(string column, string cell)
    {
        // A good row comes first, so the fault must be reported for row 2. That first event stays
        // in dictEvent, because rows read before the fault are not rolled back.
        TableLoad.LoadFault<DataEvent>(new TableLoad().With<DataEvent>(Event(("Key", "eAmberAwaken")), Event((column, cell))), 2, column);
        Assert.Single(BData.dictEvent);
    }

    [Fact]
    public void A_dash_means_no_commands_and_other_commands_are_kept_as_written()
    {
        // Only a bare "-" turns into a null array. With spaces around it, " - " is kept as a
        // command, and in a choice's text, as in strDist03, the dash is ordinary text.
        EventData data = LoadOne(("Cmd01", "-"), ("Cmd02", "eLoseHP,10/eNext"), ("Cmd03", " - "));
        Assert.Null(data.arrCmd01);
        Assert.Equal(["eLoseHP,10", "eNext"], Assert.IsType<string[]>(data.arrCmd02));
        Assert.Equal([" - "], Assert.IsType<string[]>(data.arrCmd03));
        Assert.Null(data.arrCon01);
        Assert.Equal(("dig", "leave", "-"), (data.strDist01, data.strDist02, data.strDist03));
    }

    [Fact]
    public void Chain_openers_are_listed_and_every_event_is_named_after_its_chain()
    {
        new TableLoad().With<DataEvent>(
            Event(("Key", "eAmber")),
            Event(("Key", "eAmberMining"), ("StartEvent", "eAmber")),
            Event(("Key", "eAmberAwaken"), ("StartEvent", "eAmberAwaken"))).Load();

        // An event opens a chain when its StartEvent is its own key, so eAmberMining, which points
        // to eAmber, is left out. Its name id comes from that opener while its message id uses its
        // own key.
        Assert.Equal([EventKey.eAmber, EventKey.eAmberAwaken], BData.listEventStart);
        EventData mining = BData.dictEvent[EventKey.eAmberMining];
        Assert.Equal(("EVENTNAME_eAmber", "EVENT_eAmberMining"), (mining.strName, mining.strMsg));
    }

    [Fact]
    public void A_start_option_reads_its_commands_and_follow_ups_as_an_event_choice_does()
    {
        new TableLoad().With<DataStartOption>("eAmber|eLoseHP,5|eAmberMining", "eAmberMining|-|eNone").Load();

        StartOptionData first = BData.dictStartOption[EventKey.eAmber];
        Assert.Equal(["eLoseHP,5"], Assert.IsType<string[]>(first.arrCmd));
        Assert.Equal([EventKey.eAmberMining, EventKey.eNone], first.arrSubDist);
        StartOptionData second = BData.dictStartOption[EventKey.eAmberMining];
        Assert.Null(second.arrCmd);
        Assert.Equal([EventKey.eNone, EventKey.eNone], second.arrSubDist);
    }

    [Fact]
    public void Only_ordinary_tasks_other_than_the_boss_battle_share_the_draw_rate()
    {
        new TableLoad()
            .With<DataAction>("eUnDeploy|eNormal|10", "eGeneralBattle|eNormal|25", "eSpecialBattle|eEvent|7", "eBossBattle|eNormal|100", "eRest|eSub|9")
            .With<DataActionStore>("eEgg|true|false|eUnDeploy|100|20")
            .Load();

        // The total is 10 + 25. The event and sub tasks are left out by their type, and
        // eBossBattle is left out although its type is eNormal.
        Assert.Equal(35, BData.nActionTotalRate);
        ActionStoreData service = BData.dictActionStore[ActionStoreKey.eEgg];
        Assert.Equal((true, false, TaskKey.eUnDeploy, 100, 20), (service.bActive, service.bSub, service.eType, service.nPrice, service.nInc));
    }
}
