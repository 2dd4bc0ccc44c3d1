using CC;
using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Data;

// The daily events with their three choices, and the options offered at the start of a run.
public partial class BData
{
    /// <summary>The events that open a chain.</summary>
    public static List<CC.EventKey> listEventStart = new();

    /// <summary>How many events can follow one choice.</summary>
    private const int FollowUpCount = 2;

    public static Dictionary<CC.EventKey, CC.EventData> dictEvent = new();

    public static Dictionary<CC.EventKey, CC.StartOptionData> dictStartOption = new();

    private static void LoadRow(DataEvent.Param p, SheetRow at)
    {
        var data = new CC.EventData
        {
            eKey = at.Key<CC.EventKey>(p.Key),
            eStartKey = at.Key<CC.EventKey>(p.StartEvent),
            bDefault = p.Defalut,
            bLock = p.Lock,
            bRepeat = p.Repeat,
            strDist01 = p.Dist01,
            arrCmd01 = Commands(p.Cmd01),
            arrSubDist01 = FollowUps(at.Cell(p.SubDIst01)),
            strDist02 = p.Dist02,
            arrCmd02 = Commands(p.Cmd02),
            arrSubDist02 = FollowUps(at.Cell(p.SubDist02)),
            strDist03 = p.Dist03,
            arrCmd03 = Commands(p.Cmd03),
            arrSubDist03 = FollowUps(at.Cell(p.SubDist03)),
            strSprite = p.Sprite,
        };
        (data.arrTerms, data.arrTermsValue) = Conditions(at.Cell(p.Terms));
        (data.arrCmdTerms01, data.arrCmdTermsValue01) = Conditions(at.Cell(p.CmdTerms01));
        (data.arrCmdTerms02, data.arrCmdTermsValue02) = Conditions(at.Cell(p.CmdTerms02));
        (data.arrCmdTerms03, data.arrCmdTermsValue03) = Conditions(at.Cell(p.CmdTerms03));

        at.AddUnique(dictEvent, data.eKey, data, nameof(p.Key));
        if (data.eKey == data.eStartKey)
        {
            listEventStart.Add(data.eKey);
        }
    }

    private static void LoadRow(DataStartOption.Param p, SheetRow at)
    {
        var option = new CC.StartOptionData
        {
            eKey = at.Key<CC.EventKey>(p.Key),
            arrCmd = Commands(p.Cmd),
            arrSubDist = FollowUps(at.Cell(p.SubDist)),
        };
        at.AddUnique(dictStartOption, option.eKey, option, nameof(p.Key));
    }

    /// <summary>
    /// The command texts of a choice, split at '/' and kept as written (the event screen reads them); none for
    /// "-".
    /// </summary>
    private static string[]? Commands(string cell) => SheetCells.IsDash(cell) ? null : SheetCells.Entries(cell);

    /// <summary>
    /// A condition list: one '/' entry per condition, each a condition name and, after a ',', its value as text
    /// ("" when there is none). Every entry must name a condition; eNone stands for none.
    /// </summary>
    private static (CC.EventTerms[] terms, string[] values) Conditions(SheetCell cell)
    {
        string[] entries = cell.Entries();
        var terms = new CC.EventTerms[entries.Length];
        var values = new string[entries.Length];
        for (int i = 0; i < entries.Length; i++)
        {
            string[] parts = SheetCells.Items(entries[i]);
            terms[i] = cell.Key<CC.EventTerms>(parts[0]);
            values[i] = parts.Length > 1 ? parts[1] : "";
        }
        return (terms, values);
    }

    /// <summary>The two events that follow a choice, in order; -1 where the cell names none. A third is a fault.</summary>
    private static CC.EventKey[] FollowUps(SheetCell cell)
    {
        var next = new CC.EventKey[FollowUpCount];
        Array.Fill(next, CC.EventKey.eNone);
        string[] entries = cell.Entries();
        if (entries.Length > FollowUpCount)
        {
            throw cell.Fault($"names {entries.Length} following events where at most {FollowUpCount} fit");
        }
        for (int i = 0; i < entries.Length; i++)
        {
            next[i] = cell.Key<CC.EventKey>(entries[i]);
        }
        return next;
    }

    public static CC.EventData GetEvent(CC.EventKey eKey) => Strict(dictEvent, eKey, nameof(Sheets.DataEvent));

    public static CC.StartOptionData GetStartOption(CC.EventKey eKey) => Strict(dictStartOption, eKey, nameof(Sheets.DataStartOption));

    /// <summary>The label of an event command; "next" is three spaces, not a text of the table.</summary>
    public static string GetEventCmdMsg(EventCmd eCmd) => eCmd == EventCmd.eNext ? "   " : GetStrings("COMMAND_" + eCmd);

    /// <summary>
    /// The text of an event condition, its "[V1]" naming what the value names or showing the amount the condition
    /// asks for now. Kinds without a text (no condition, the difficulty and the story kinds) give the empty text.
    /// </summary>
    public static string GetEventTermsDesc(EventTerms eKey, string strValue)
    {
        object? value = Kaldor.GetEventTermsValue(eKey, strValue);
        (string id, string? filler) = eKey switch
        {
            EventTerms.eNeedEvent => ("EVENTTERMS_need_event", GetEvent((EventKey)value!).strName),
            EventTerms.eUnNeedEvent => ("EVENTTERMS_unneed_event", GetEvent((EventKey)value!).strName),
            EventTerms.eNeedRelic => ("EVENTTERMS_need_relic", GetRelic((RelicKey)value!).strName),
            EventTerms.eUnNeedRelic => ("EVENTTERMS_unneed_relic", GetRelic((RelicKey)value!).strName),
            EventTerms.eNeedRoom => ("EVENTTERMS_need_room", GetRoom((RoomKey)value!).strName),
            EventTerms.eUnNeedRoom => ("EVENTTERMS_unneed_room", GetRoom((RoomKey)value!).strName),
            EventTerms.eNeedMonster or EventTerms.eNeedMonsterNoTorture => ("EVENTTERMS_need_monster", GetUnit((short)value!).strName),
            EventTerms.eUnNeedMonster => ("EVENTTERMS_unneed_monster", GetUnit((short)value!).strName),
            EventTerms.eNeedGold or EventTerms.eNeedGoldSlimeTicket or EventTerms.eNeedGoldBuyRelic
                or EventTerms.eNeedGoldPrisonerBuy5 or EventTerms.eNeedGoldPrisonerBuy10 => ("EVENTTERMS_need_gold", Number(value)),
            EventTerms.eUnNeedGold => ("EVENTTERMS_unneed_gold", Number(value)),
            EventTerms.eNeedSoul or EventTerms.eNeedSoulBuyDream => ("EVENTTERMS_need_soul", Number(value)),
            EventTerms.eUnNeedSoul => ("EVENTTERMS_unneed_soul", Number(value)),
            EventTerms.eNeedDays => ("EVENTTERMS_need_days", Number(value)),
            EventTerms.eUnNeedDays => ("EVENTTERMS_unneed_days", Number(value)),
            EventTerms.eNeedReadBook => ("EVENTTERMS_need_read_book", GetBook((BookKey)value!).strName),
            EventTerms.eUnNeedReadBook => ("EVENTTERMS_unneed_read_book", GetBook((BookKey)value!).strName),
            EventTerms.eNeedRelicCount => ("EVENTTERMS_need_relic_count", Number(value)),
            EventTerms.eNeedMonsterCount => ("EVENTTERMS_need_monster_count", Number(value)),
            EventTerms.eNeedPrisonerCount => ("EVENTTERMS_need_prisoner_count", Number(value)),
            EventTerms.eUnNeedMonsterRecipe => ("EVENTTERMS_unneed_monster_recipe", GetUnit((short)value!).strName),
            EventTerms.eUnNeedRoomRecipe => ("EVENTTERMS_unneed_room_recipe", GetRoom((RoomKey)value!).strName),
            EventTerms.eUnNeedBook => ("EVENTTERMS_unneed_book", GetBook((BookKey)value!).strName),
            EventTerms.eNeedPrisoner => ("EVENTTERMS_need_prisoner", GetUnit((short)value!).strName),
            EventTerms.eUnNeedPrisoner => ("EVENTTERMS_unneed_prisoner", GetUnit((short)value!).strName),
            EventTerms.eNeedNoneUpgradeRoom => ("EVENTTERMS_need_none_upgrade_room_count", Number(value)),
            EventTerms.eNeedRoomCount => ("EVENTTERMS_need_room_count", Number(value)),
            EventTerms.eNeedAlter => ("EVENTTERMS_need_alter", ""),
            EventTerms.eNeedPrison => ("EVENTTERMS_need_prison", ""),
            _ => ("", null),
        };
        return filler is null ? "" : GetStrings(id).Replace("[V1]", filler, StringComparison.Ordinal);
    }

    private static string Number(object? value) => value switch
    {
        long amount => amount.ToString("N0", NumberFormats.Game),
        int number => number.ToString("N0", NumberFormats.Game),
        _ => throw new InvalidOperationException($"a condition amount must be a whole number, not {value ?? "nothing"}"),
    };
}
