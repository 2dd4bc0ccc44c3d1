using CC;
using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Data;

// The torture chamber's tools and the heroes' reactions to them.
public partial class BData
{
    /// <summary>The torture tools a run starts with.</summary>
    public static List<CC.TortureToolKey> listBasicTortureTool = new();

    public static Dictionary<CC.TortureToolKey, CC.TortureToolData> dictTortureTool = new();

    public static Dictionary<short, CC.TortureEffectData> dictTortureEffect = new();

    private static void LoadRow(DataTortureTool.Param p, SheetRow at)
    {
        var tool = new CC.TortureToolData
        {
            eKey = at.Key<CC.TortureToolKey>(p.Key),
            bBasic = p.Basic,
            nDay = p.Day,
            fValue = p.Value,
        };
        at.AddUnique(dictTortureTool, tool.eKey, tool, nameof(p.Key));
        if (tool.bBasic)
        {
            listBasicTortureTool.Add(tool.eKey);
        }
    }

    private static void LoadRow(DataTortureEffect.Param p, SheetRow at)
    {
        var effect = new CC.TortureEffectData
        {
            sHeroID = SheetCells.UnitId(p.HeroID),
            listBest = at.KeysOrNone<CC.TortureToolKey>(p.Best),
            listNice = at.KeysOrNone<CC.TortureToolKey>(p.Nice),
            listNormal = at.KeysOrNone<CC.TortureToolKey>(p.Normal),
            listBad = at.KeysOrNone<CC.TortureToolKey>(p.Bad),
            listFail = at.KeysOrNone<CC.TortureToolKey>(p.Fail),
            listImmune = at.KeysOrNone<CC.TortureToolKey>(p.Immune),
        };
        at.AddUnique(dictTortureEffect, effect.sHeroID, effect, nameof(p.HeroID));
    }

    public static CC.TortureToolData GetTortureToolData(CC.TortureToolKey eKey) =>
        Strict(dictTortureTool, eKey, nameof(Sheets.DataTortureTool));

    /// <summary>
    /// How a hero reacts to a tool: -1 when the hero has no reactions at all, 0 when the tool is in none of its
    /// lists, else 1 immune, 2 fail, 3 bad, 4 normal, 5 nice, 6 best; the first list in that order decides.
    /// </summary>
    public static int GetTortureEffect(short sHeroID, TortureToolKey eTortureKey)
    {
        if (!dictTortureEffect.TryGetValue(sHeroID, out TortureEffectData? effect))
        {
            return -1;
        }
        List<TortureToolKey>[] lists = [effect.listImmune, effect.listFail, effect.listBad, effect.listNormal, effect.listNice, effect.listBest];
        for (int i = 0; i < lists.Length; i++)
        {
            if (lists[i].Contains(eTortureKey))
            {
                return i + 1;
            }
        }
        return 0;
    }

    /// <summary>The text of a hero's reaction to a tool, naming the hero and the tool; empty when it has none.</summary>
    public static string GetTortureEffectDesc(short sHeroID, TortureToolKey eTortureKey)
    {
        string? id = GetTortureEffect(sHeroID, eTortureKey) switch
        {
            1 => "ui_torture_effect_immune",
            2 => "ui_torture_effect_fail",
            3 => "ui_torture_effect_bad",
            4 => "ui_torture_effect_normal",
            5 => "ui_torture_effect_nice",
            6 => "ui_torture_effect_best",
            _ => null,
        };
        if (id is null)
        {
            return "";
        }
        return GetStrings(id)
            .Replace("[V2]", GetUnit(sHeroID).strName, StringComparison.Ordinal)
            .Replace("[V1]", GetTortureToolData(eTortureKey).strName, StringComparison.Ordinal);
    }
}
