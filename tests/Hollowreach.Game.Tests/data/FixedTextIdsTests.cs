using System.Reflection;
using System.Text.RegularExpressions;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;
using Hollowreach.Game.Events;
using Hollowreach.Game.Story;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Data;

/// <summary>The table of fixed text ids the content check reads holds exactly the ids the code spells out.</summary>
public sealed partial class FixedTextIdsTests
{
    // Names that look like text ids but name sprites.
    private static readonly string[] NotTexts = ["ui_solid", "ui_arrow_left", "ui_arrow_right"];

    [GeneratedRegex("\"(UI[0-9]{4}|ui_[a-z_]+|EVENTTERMS_[a-z_]+)\"", RegexOptions.CultureInvariant)]
    private static partial Regex QuotedId();

    [Fact]
    public void The_table_holds_every_fixed_id_the_code_names_and_no_other()
    {
        string root = AppContext.BaseDirectory;
        while (!File.Exists(Path.Combine(root, "Hollowreach.sln")))
        {
            root = Path.GetDirectoryName(root) ?? throw new InvalidOperationException("the source tree is not above the tests");
        }
        string table = Path.Combine("data", "checks", nameof(FixedTextIds) + ".cs");
        var named = Directory.GetFiles(Path.Combine(root, "src"), "*.cs", SearchOption.AllDirectories)
            .Where(f => !f.EndsWith(table, StringComparison.Ordinal) && !f.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal))
            .SelectMany(f => QuotedId().Matches(File.ReadAllText(f)).Select(m => m.Groups[1].Value))
            .Except(NotTexts).ToHashSet();

        Assert.Equal(named.Order(StringComparer.Ordinal), FixedTextIds.All.Distinct().Order(StringComparer.Ordinal));
        Assert.Equal(FixedTextIds.All.Length, FixedTextIds.All.Distinct().Count());
    }

    public static TheoryData<Type> TextClasses =>
        [typeof(CardTexts), typeof(EventTexts), typeof(ScreenTexts), typeof(StoryTexts)];

    // Later code names its texts through these constants, so each must be the id it is named after, and the check
    // must enforce every one of them.
    [Theory]
    [MemberData(nameof(TextClasses))]
    public void Each_text_constant_is_its_own_id_and_in_the_checked_table(Type texts)
    {
        var constants = texts.GetFields(BindingFlags.Public | BindingFlags.Static).Where(f => f.IsLiteral).ToArray();
        Assert.NotEmpty(constants);
        foreach (FieldInfo f in constants)
        {
            string id = (string)f.GetRawConstantValue()!;
            Assert.Equal(f.Name, id);
            Assert.Contains(id, FixedTextIds.All);
        }
        var listed = (string[])texts.GetField("All")!.GetValue(null)!;
        Assert.Equal(constants.Select(f => f.Name).Order(StringComparer.Ordinal), listed.Order(StringComparer.Ordinal));
    }
}
