using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.Data.Sheets;

/// <summary>
/// Binds a content folder to a data component: sheets/&lt;SetName&gt;.tsv holds the one sheet of each definition
/// set, strings/NN_&lt;SheetName&gt;.tsv the sheets of the string set in the order of NN.
/// </summary>
public static partial class SheetContent
{
    public const string SheetsFolder = "sheets";
    public const string StringsFolder = "strings";

    /// <summary>The content folder the build copies beside the executable.</summary>
    public static string DefaultDirectory => Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>A data component whose holders are the sets of <paramref name="contentDirectory"/>; throws listing every fault.</summary>
    public static BData Read(string contentDirectory)
    {
        var faults = new List<SheetFault>();
        BData data = Read(contentDirectory, faults);
        if (faults.Count > 0)
        {
            throw new SheetContentException(faults);
        }
        return data;
    }

    /// <summary>As <see cref="Read(string)"/>, adding every fault of every file to <paramref name="faults"/>.</summary>
    public static BData Read(string contentDirectory, ICollection<SheetFault> faults)
    {
        var data = new BData();
        if (MissingFolder(contentDirectory) is { } missing)
        {
            faults.Add(missing);
            return data;
        }
        foreach (SheetSetSlot slot in BData.LoadOrder)
        {
            slot.Bind(data, Path.Combine(contentDirectory, SheetsFolder, slot.Name + ".tsv"), faults);
        }
        data._strings = ReadStrings(Path.Combine(contentDirectory, StringsFolder), faults);
        return data;
    }

    /// <summary>The fault of a content folder that is not there: a file of that name, or nothing; none when it is a folder.</summary>
    public static SheetFault? MissingFolder(string contentDirectory) =>
        Directory.Exists(contentDirectory) ? null
        : File.Exists(contentDirectory) ? new SheetFault(contentDirectory, 0, 0, "", "this is a file, not a content folder")
        : new SheetFault(contentDirectory, 0, 0, "", "the content folder does not exist");

    /// <summary>A set of one sheet read from <paramref name="path"/>; a file that cannot be read gives one empty sheet.</summary>
    public static TSet ReadSet<TSet, TParam>(string path, ICollection<SheetFault> faults)
        where TSet : SheetSet<TParam>, new()
        where TParam : class, new()
    {
        var set = new TSet();
        string name = Path.GetFileNameWithoutExtension(path);
        SheetText? text = ReadText(path, faults);
        set.sheets.Add(text is null ? new SheetSet<TParam>.Sheet { name = name } : SheetBinder.Bind<TParam>(text, name, faults));
        return set;
    }

    /// <summary>The string set: every NN_SheetName.tsv of <paramref name="folder"/>, in the order of NN.</summary>
    public static DataStrings ReadStrings(string folder, ICollection<SheetFault> faults)
    {
        var set = new DataStrings();
        if (!Directory.Exists(folder))
        {
            faults.Add(new SheetFault(folder, 0, 0, "", "the string folder does not exist"));
            return set;
        }
        var files = new List<(int order, string name, string path)>();
        foreach (string path in Directory.GetFiles(folder, "*.tsv"))
        {
            Match m = StringFileName().Match(Path.GetFileName(path));
            if (!m.Success || !int.TryParse(m.Groups[1].Value, NumberStyles.None, CultureInfo.InvariantCulture, out int order))
            {
                faults.Add(new SheetFault(path, 0, 0, "", "a string sheet file must be named NN_SheetName.tsv"));
                continue;
            }
            files.Add((order, m.Groups[2].Value, path));
        }
        files.Sort((a, b) => a.order != b.order ? a.order.CompareTo(b.order) : string.CompareOrdinal(a.path, b.path));
        for (int i = 0; i < files.Count; i++)
        {
            if (i > 0 && files[i].order == files[i - 1].order)
            {
                faults.Add(new SheetFault(files[i].path, 0, 0, "",
                    $"its number {files[i].order} is also the number of {Path.GetFileName(files[i - 1].path)}"));
                continue;
            }
            SheetText? text = ReadText(files[i].path, faults);
            set.sheets.Add(text is null
                ? new DataStrings.Sheet { name = files[i].name }
                : SheetBinder.Bind<DataStrings.Param>(text, files[i].name, faults));
        }
        return set;
    }

    private static SheetText? ReadText(string path, ICollection<SheetFault> faults)
    {
        if (!File.Exists(path))
        {
            faults.Add(new SheetFault(path, 0, 0, "", "the file is missing"));
            return null;
        }
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            faults.Add(new SheetFault(path, 0, 0, "", $"the file cannot be read: {e.Message}"));
            return null;
        }
        try
        {
            return SheetText.Parse(path, Utf8.GetString(bytes));
        }
        catch (DecoderFallbackException)
        {
            (int line, int column) = Utf8Faults.FirstUndecodable(bytes) ?? (0, 0);
            faults.Add(new SheetFault(path, line, column, "", "the file is not UTF-8 from here on"));
            return null;
        }
    }

    private static readonly UTF8Encoding Utf8 = new(false, throwOnInvalidBytes: true);

    [GeneratedRegex(@"^([0-9]+)_(.+)\.tsv$", RegexOptions.CultureInvariant)]
    private static partial Regex StringFileName();
}
