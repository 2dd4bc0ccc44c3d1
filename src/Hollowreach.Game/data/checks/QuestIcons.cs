using System.Globalization;
using Hollowreach.Engine.Assets;
using Hollowreach.Game.Data.Sheets;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Data;

/// <summary>
/// The quest popup looks up each step's icon by the quest type and the step's target; a step whose name the scene
/// lists do not register, or that the generator would draw as a flat square, shows no icon of its own, so it is
/// reported at the step's cell.
/// </summary>
internal static class QuestIcons
{
    public static void Check(TableFaults at)
    {
        var catalogue = new AssetCatalogue();
        ContentAssets.RegisterWords(catalogue);
        Check(at, ContentAssets.QuestIconNames(), name => catalogue.SpriteKindOf(ContentAssets.QuestFolder, name));
    }

    /// <summary>As the check, against the given registered names (compared without case) and looks.</summary>
    public static void Check(TableFaults at, IReadOnlySet<string> registered, Func<string, SpriteKind> lookOf)
    {
        System.Collections.IList rows = at.Rows(nameof(DataQuest));
        for (int row = 0; row < rows.Count; row++)
        {
            var quest = (DataQuest.Param)rows[row]!;
            // A type that names no quest is the cross references' fault, and a step that is no number the loader's.
            if (!Enum.TryParse(quest.Type, out CC.QuestType type) || string.IsNullOrWhiteSpace(quest.Max))
            {
                continue;
            }
            string[] steps = SheetCells.Items(quest.Max);
            for (int step = 0; step < steps.Length; step++)
            {
                if (!int.TryParse(steps[step], NumberStyles.Integer, CultureInfo.InvariantCulture, out int target))
                {
                    continue;
                }
                string name = ContentAssets.QuestIconName(type, target);
                string? problem = !registered.Contains(name) ? "which no quest icon list registers"
                    : lookOf(name) == SpriteKind.Plain ? "which would be drawn as a plain square" : null;
                if (problem != null)
                {
                    at.AtCell(nameof(DataQuest), row, nameof(quest.Max), $"step {step + 1} shows the quest icon \"{name}\", {problem}");
                }
            }
        }
    }
}
