using CC;
using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Data;

/// <summary>
/// Every condition value of every event parses for its kind, and the recipe kinds name a unit or room that has a
/// row. The game meets such a fault only when the condition is tested, which abandons the event offer; the check
/// finds it while authoring, at the event's row and the condition column.
/// </summary>
internal static class EventConditions
{
    public static void Check(TableFaults at)
    {
        foreach ((int row, EventData data) in Events(at))
        {
            CheckList(at, row, nameof(DataEvent.Param.Terms), data.arrTerms, data.arrTermsValue);
            CheckList(at, row, nameof(DataEvent.Param.CmdTerms01), data.arrCmdTerms01, data.arrCmdTermsValue01);
            CheckList(at, row, nameof(DataEvent.Param.CmdTerms02), data.arrCmdTerms02, data.arrCmdTermsValue02);
            CheckList(at, row, nameof(DataEvent.Param.CmdTerms03), data.arrCmdTerms03, data.arrCmdTermsValue03);
        }
    }

    /// <summary>Each event row that loaded, by its row (0-based), with its record.</summary>
    public static IEnumerable<(int row, EventData data)> Events(TableFaults at)
    {
        System.Collections.IList rows = at.Rows(nameof(DataEvent));
        for (int row = 0; row < rows.Count; row++)
        {
            var param = (DataEvent.Param)rows[row]!;
            if (BData.dictEvent.TryGetValue(param.Key.ToEnum<EventKey>(), out EventData? data))
            {
                yield return (row, data);
            }
        }
    }

    private static void CheckList(TableFaults at, int row, string column, EventTerms[] terms, string[] values)
    {
        for (int i = 0; i < terms.Length; i++)
        {
            if (Problem(terms[i], values[i]) is string problem)
            {
                at.AtCell(nameof(DataEvent), row, column, $"{terms[i]}: {problem}");
            }
        }
    }

    /// <summary>What is wrong with the value of one condition, or none.</summary>
    private static string? Problem(EventTerms kind, string value)
    {
        object? parsed;
        try
        {
            parsed = Kaldor.ParseEventTermsValue(kind, value);
        }
        catch (FormatException fault)
        {
            return fault.Message.TrimEnd('.');
        }
        return (kind, parsed) switch
        {
            (EventTerms.eUnNeedMonsterRecipe, short sID) when !BData.dictUnit.ContainsKey(sID) => $"unit {sID} has no row in {nameof(DataUnit)}",
            (EventTerms.eUnNeedRoomRecipe, RoomKey room) when !BData.dictRoomKind.ContainsKey(room) => $"RoomKey.{room} has no row in {nameof(DataRoomKind)}",
            _ => null,
        };
    }
}
