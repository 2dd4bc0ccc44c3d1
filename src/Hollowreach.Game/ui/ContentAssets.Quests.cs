using System.Globalization;
using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.UI;

public static partial class ContentAssets
{
    /// <summary>The quest icon a step shows: the quest type's name, "_" and the step's target.</summary>
    public static string QuestIconName(QuestType type, int target) =>
        type + "_" + target.ToString(CultureInfo.InvariantCulture);

    /// <summary>Every quest icon the scene lists register, one per step of each loaded quest.</summary>
    public static HashSet<string> QuestIconNames()
    {
        var names = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        foreach (QuestData quest in BData.dictQuest.Values)
        {
            foreach (int target in quest.listMax)
            {
                names.Add(QuestIconName(quest.eType, target));
            }
        }
        return names;
    }
}
