using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Data;

/// <summary>
/// Loads a content folder the way the game does, but collects every fault of every file instead of stopping at
/// the first, then checks the loaded tables for what the game would meet later, so that content authors get the
/// whole list in one run.
/// </summary>
public static class ContentCheck
{
    /// <summary>
    /// Every fault of the content in <paramref name="contentDirectory"/>: what does not load, then what the loaded
    /// tables get wrong (missing rows and texts, stray tokens, numbers out of range), then untranslated texts; empty
    /// when the content is sound. The data tables are reset first and hold the checked content afterwards.
    /// </summary>
    public static IReadOnlyList<SheetFault> Run(string contentDirectory)
    {
        LoadFaults load = Load(contentDirectory, out BData? data);
        if (data is null)
        {
            return load.List;
        }
        // The tables are checked once every row has loaded: a row that did not load would only be reported again
        // as missing wherever it is named.
        if (load.Count == 0 && BData.bLoaded)
        {
            TableChecks.Run(data, load);
        }
        // Texts copied from English into the other columns load fine but ship untranslated; they count as faults.
        if (data._strings is not null)
        {
            foreach (SheetFault fault in UntranslatedTexts.Find(data._strings))
            {
                load.Add(fault);
            }
        }
        return load.List;
    }

    /// <summary>
    /// The first pass alone: reads and loads the content as the game does, collecting every fault of its files and
    /// rows. <paramref name="data"/> is null when there is no content folder.
    /// </summary>
    internal static LoadFaults Load(string contentDirectory, out BData? data)
    {
        BData.ResetClassState();
        LoadFaults load = LoadFaults.Collect();
        if (SheetContent.MissingFolder(contentDirectory) is { } missing)
        {
            load.Add(missing);
            data = null;
            return load;
        }
        var fileFaults = new List<SheetFault>();
        data = SheetContent.Read(contentDirectory, fileFaults);
        // Rows that did not bind are left out, and the rest still load, so that their faults are found too; any
        // fault keeps the tables from completing, as it would keep the game from starting.
        foreach (SheetFault fault in fileFaults)
        {
            load.Add(fault);
        }
        data.Create(load);
        data.StartStep(load);
        return load;
    }

    /// <summary>
    /// The command-line form: writes each fault to <paramref name="error"/>, or a one-line summary to
    /// <paramref name="output"/>, and returns the process exit code (0 when the content loads, 1 otherwise).
    /// </summary>
    public static int Report(string contentDirectory, TextWriter output, TextWriter error)
    {
        IReadOnlyList<SheetFault> faults = Run(contentDirectory);
        if (faults.Count > 0)
        {
            foreach (SheetFault fault in faults)
            {
                error.WriteLine(fault.Message);
            }
            error.WriteLine($"content check: {faults.Count} fault(s) in {contentDirectory}");
            return 1;
        }
        output.WriteLine($"content check: {contentDirectory} loads ({BData.LoadOrder.Length} definition sets, {BData._stringXls?.sheets.Count ?? 0} string sheet(s))");
        return 0;
    }
}
