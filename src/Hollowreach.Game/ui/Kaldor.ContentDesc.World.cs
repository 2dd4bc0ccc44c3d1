using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game;

// The texts of worlds, map effects, quests and books.
public static partial class Kaldor
{
    /// <summary>A world's description, its value and its buff in orange.</summary>
    public static string GetWorldDesc(WorldKey eKey)
    {
        WorldData world = BData.GetWorld(eKey);
        string text = world.strDesc.Replace("[V1P]", "<color='orange'>" + NumberFormats.Format(world.fValue, "P0") + "</color>", StringComparison.Ordinal);
        return FillBuffName(text, world.eBuff);
    }

    /// <summary>
    /// A map effect's text: its buff in orange, and its value as a percentage where the text asks for one, else
    /// as a count; never both.
    /// </summary>
    public static string GetMapEffectDesc(MapEffectData data)
    {
        string text = FillBuffName(data.strName, data.eBuff);
        if (text.Contains("[V1P]", StringComparison.Ordinal))
        {
            return text.Replace("[V1P]", NumberFormats.Format(data.fValue, "P0"), StringComparison.Ordinal);
        }
        return text.Replace("[V1]", NumberFormats.Format(data.fValue, "N0"), StringComparison.Ordinal);
    }

    /// <summary>
    /// A quest's text with its target <paramref name="nMax"/>; -1 shows the target of the step the player is on,
    /// the last one once every step is done.
    /// </summary>
    /// <exception cref="InvalidOperationException">-1 asked of a quest that lists no targets.</exception>
    public static string GetQuestDesc(QuestData data, int nMax)
    {
        if (nMax == -1)
        {
            if (data.listMax.Count == 0)
            {
                throw new InvalidOperationException($"quest {data.eType} lists no step targets to show");
            }
            nMax = data.listMax[Math.Min(GetPlayerQuestCompleteStep(data.eType), data.listMax.Count - 1)];
        }
        return data.strDesc.Replace("[V1]", NumberFormats.Format((double)nMax, "N0"), StringComparison.Ordinal);
    }

    /// <summary>A book's name, followed by its volume when it is one of a series. <paramref name="bDetail"/> changes nothing.</summary>
    public static string GetBookName(BookKey eKey, bool bDetail)
    {
        BookData book = BData.GetBook(eKey);
        if (book.nVolume <= 0)
        {
            return book.strName;
        }
        return book.strName + "-" + BData.GetStrings("UI0372").Replace("[V1]", NumberFormats.Format((double)book.nVolume, "N0"), StringComparison.Ordinal);
    }

    /// <summary>
    /// A book's prepared description, prepared for every book first when none is; a book the prepared texts lack has
    /// no definition.
    /// </summary>
    public static string GetBookDesc(BookKey eKey)
    {
        if (dictBookDesc.Count == 0)
        {
            RefreshBookDesc();
        }
        return dictBookDesc.TryGetValue(eKey, out string? text) ? text : throw new MissingDefinitionException(nameof(DataBook), eKey);
    }

    // Worlds and map effects name their buff in orange; -1 names none.
    private static string FillBuffName(string text, BuffKey eBuff) => eBuff == BuffKey.eNone
        ? text
        : text.Replace("[BUFF]", "<color='orange'>" + BData.GetBuff(eBuff).strName + "</color>", StringComparison.Ordinal);
}
