/*
 * Looks up a fixed list of text ids in each language and then pins the English wording or the
 * placeholder of a few.
 */
using Hollowreach.Game.Data;

namespace Hollowreach.Game.Tests.Content;

/// <summary>The fixed texts of the number, store, difficulty, challenge and description builders read in each of the five languages.</summary>
[Collection(nameof(BData))]
public sealed class FormattingTextTests
{
    /// <summary>
    /// An id used by a builder is covered only once it is listed here.
    /// </summary>
    private static readonly string[] Ids =
    [
        "UI0002", "UI0004", "UI0006", "UI0008", "ui_all_room", "UI0094", "UI0124", "UI0266", "ui_skin", "UI0191", "UI0192",
        "UI0305", "ui_legend", "ui_myth", "ui_real", "ui_doom", "UI0348", "UI0349", "UI0345", "UI0346", "UI0358", "UI0362",
        "UI0059", "UI0014", "UI0010", "UI0156", "UI0201", "UI0314", "ui_beyond", "UI0369", "UI0347",
        "UI0123", "UI0125", "UI0126", "UI0340", "UI0372", "ui_soul", "ui_able_set_room_component",
    ];

    public FormattingTextTests() => ShippedContent.Load();

    [Fact]
    public void Every_fixed_text_is_written_in_every_language()
    {
        var missing = new List<string>();
        foreach (int language in ShippedContent.Languages)
        {
            Tests.Data.TableLoad.Language(language);
            // A lookup that gives back the id itself counts as missing, as does a blank text; each
            // is reported as language:id.
            missing.AddRange(Ids.Where(id => BData.GetStrings(id) == id || string.IsNullOrWhiteSpace(BData.GetStrings(id))).Select(id => $"{language}:{id}"));
        }
        Assert.True(missing.Count == 0, string.Join(", ", missing));
        // The loop leaves its last language loaded, so English must be loaded again before its
        // wording is compared.
        Tests.Data.TableLoad.Language(BData.LanguageEng);
        Assert.Equal("(+[V1] per level)", BData.GetStrings("UI0266"));
        // Only the placeholder is required from here on, so the words around it may change freely.
        Assert.Contains("[V1]", BData.GetStrings("UI0358"), StringComparison.Ordinal);
        Assert.Contains("[V1]", BData.GetStrings("UI0372"), StringComparison.Ordinal);
        Assert.Contains("[V1]", BData.GetStrings("ui_able_set_room_component"), StringComparison.Ordinal);
    }
}
