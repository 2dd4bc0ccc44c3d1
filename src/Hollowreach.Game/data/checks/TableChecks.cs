namespace Hollowreach.Game.Data;

/// <summary>
/// The second pass of the content check, over tables that loaded: what each row names exists, every key has its
/// row, the texts are all there and sound, every number lies in its column's range, every quest step has its target,
/// reward and icon, no boss battle lists a blessing twice, every event condition and command value fits its kind,
/// the event chains can be played through, every effect named has its look, every talk's script reads as the story player reads it, the rows the cards and dealers read are
/// there, every unit the screens make from another has its row, and the store, trait, difficulty and challenge
/// tables agree with what the account screens compute from them.
/// All faults are collected.
/// </summary>
internal static class TableChecks
{
    public static void Run(BData data, LoadFaults faults)
    {
        var at = new TableFaults(data, faults);
        HashSet<(Type, string)> reported = CrossReferences.Check(at);
        Coverage.Check(at, reported);
        TextChecks.Run(data, at);
        ColumnRanges.Check(at);
        QuestSteps.Check(at);
        CardRows.Check(at);
        UnitForms.Check(at);
        AccountRules.Check(at);
        QuestIcons.Check(at);
        RepeatedBlessings.Report(data, faults);
        EventConditions.Check(at);
        EventCommands.Check(at);
        EventRows.Check(at);
        EffectNames.Check(at);
        StoryScripts.Check(at);
    }
}
