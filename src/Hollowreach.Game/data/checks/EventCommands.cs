using CC;
using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Data;

/// <summary>
/// Every command of every event choice and start option names a command, and its value reads as that command's line
/// needs it, naming a relic, room, book, unit or equipment that has a row. The game meets such a fault only when the
/// choice is shown, which abandons the event; the check finds it while authoring, at the row and the command column.
/// </summary>
internal static class EventCommands
{
    public static void Check(TableFaults at)
    {
        foreach ((int row, EventData data) in EventConditions.Events(at))
        {
            CheckList(at, nameof(DataEvent), row, nameof(DataEvent.Param.Cmd01), data.arrCmd01);
            CheckList(at, nameof(DataEvent), row, nameof(DataEvent.Param.Cmd02), data.arrCmd02);
            CheckList(at, nameof(DataEvent), row, nameof(DataEvent.Param.Cmd03), data.arrCmd03);
        }
        System.Collections.IList options = at.Rows(nameof(DataStartOption));
        for (int row = 0; row < options.Count; row++)
        {
            var param = (DataStartOption.Param)options[row]!;
            if (BData.dictStartOption.TryGetValue(param.Key.ToEnum<EventKey>(), out StartOptionData? data))
            {
                CheckList(at, nameof(DataStartOption), row, nameof(param.Cmd), data.arrCmd);
            }
        }
    }

    private static void CheckList(TableFaults at, string set, int row, string column, string[]? commands)
    {
        foreach (string command in commands ?? [])
        {
            if (Problem(command) is string problem)
            {
                at.AtCell(set, row, column, problem);
            }
        }
    }

    /// <summary>What is wrong with one command text, "name,value", or none.</summary>
    private static string? Problem(string command)
    {
        string[] parts = command.Split(',');
        EventCmd cmd;
        try
        {
            cmd = parts[0].ToEnum<EventCmd>();
        }
        catch (FormatException fault)
        {
            return fault.Message.TrimEnd('.');
        }
        // The line shows an empty value as the bare template, and the commands outside 0 to 86 show nothing.
        string value = parts.Length > 1 ? parts[1] : "";
        if (value.Length == 0 || !Kaldor.IsEventCommand(cmd))
        {
            return null;
        }
        try
        {
            object parsed = Kaldor.ParseEventCmdValue(cmd, value);
            if (parsed is RelicKey or RoomKey or BookKey or short)
            {
                Kaldor.EventCmdValueName(cmd, parsed);
            }
            return null;
        }
        catch (FormatException fault)
        {
            return $"{cmd}: {fault.Message.TrimEnd('.')}";
        }
        catch (MissingDefinitionException missing)
        {
            return $"{cmd}: {missing.Message}";
        }
    }
}
