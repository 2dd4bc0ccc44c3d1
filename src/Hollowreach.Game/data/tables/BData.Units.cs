using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Data;

// Units: heroes, monsters, demon kings, fallen heroes, goddesses and story units, with their recipe index.
public partial class BData
{
    /// <summary>Every unit by its id, in sheet order.</summary>
    public static Dictionary<short, CC.UnitData> dictUnit = new();

    /// <summary>
    /// Per unit id: the unit itself first when it can be composed, then every unit whose recipe needs it, in sheet
    /// order. Completed once every set is read.
    /// </summary>
    public static Dictionary<short, List<CC.UnitData>> dictRecipeUsedUnit = new();

    public static CC.UnitData GetUnit(short sID) => Strict(dictUnit, sID, nameof(DataUnit));

    static partial void LoadRow(DataUnit.Param p, SheetRow at)
    {
        var d = new CC.UnitData
        {
            sID = SheetCells.UnitId(p.Idx),
            strController = p.Controller,
            strSprite = p.Sprite + "_idle01",
            strSpriteDead = p.Sprite + "_damage",
            strIcon = p.Sprite + "_icon",
            strPrisoner = p.Sprite + "_prisoner",
            strAtk = p.Sprite + "_atk",
            eUnitType = at.Key<CC.UnitType>(p.UnitType),
            eElement = at.Key<CC.Element>(p.Type),
            bHero = p.Hero,
            eRace = at.Key<CC.Race>(p.Race),
            bLock = p.Lock,
            bShowDic = p.ShowDic,
            bInherit = p.Inherit,
            bEvent = p.Event,
            bBeEquip = p.BeEquip,
            nMinDifficult = p.MinDifficult,
            byGrade = SheetCells.Grade(p.Grade),
            byShowGrade = SheetCells.Grade(p.ShowGrade),
            nMental = SheetCells.Whole(p.Mental),
            fHPBase = p.HPBase,
            fHPGrow = p.HPGrow,
            fATKBase = p.AtkBase,
            fATKGrow = p.AtkGrow,
            fDEFBase = p.DefBase,
            fDEFGrow = p.DefGrow,
            listStartSkill = at.KeysOrNone<CC.SkillKey>(p.StartSkill),
            nBasePrice = p.BasePrice,
            strBaseLevel = p.BaseLevel,
            nMinBuyEnterStore = p.MinBuyEnterStore,
            nMaxBuyCount = p.MaxBuyCount,
        };
        ReadRecipe(d, at.Cell(p.Recipe));
        // A one-character level ("5") is no range; anything longer must be one.
        if (p.BaseLevel.Length >= 2)
        {
            (d.nBaseLevelMin, d.nBaseLevelMax) = at.Range(p.BaseLevel);
        }
        ReadStatRate(d, at.Cell(p.StatRate));
        d.listKeyword = ReadUnitKeywords(at.Cell(p.Keyword));

        at.AddUnique(dictUnit, d.sID, d, nameof(DataUnit.Param.Idx));
        AddRecipeEntry(dictRecipeUsedUnit, d.sID, d, d.listRecipe.Count > 0);
        if (d.eUnitType == CC.UnitType.eHeroGoddess)
        {
            listHeroGoddess.Add(d.sID);
        }
    }

    static partial void CompleteRecipeUsedUnit() => CompleteRecipeIndex(dictRecipeUsedUnit, dictUnit.Values, u => u.listRecipe);

    /// <summary>"-" is no recipe; otherwise unit ids, empty items skipped, repeats kept and counted.</summary>
    private static void ReadRecipe(CC.UnitData d, SheetCell cell)
    {
        if (cell.IsDash)
        {
            return;
        }
        foreach (string item in cell.Items())
        {
            if (item.Trim().Length == 0)
            {
                continue;
            }
            short id = cell.Short(item);
            d.listRecipe.Add(id);
            d.dictRecipe[id] = d.dictRecipe.GetValueOrDefault(id) + 1;
        }
    }

    /// <summary>"hp/atk"; a single rate serves both.</summary>
    private static void ReadStatRate(CC.UnitData d, SheetCell cell)
    {
        string[] parts = cell.Entries();
        var rates = new float[parts.Length];
        for (int i = 0; i < parts.Length; i++)
        {
            rates[i] = cell.Float(parts[i]);
        }
        d.fStatRateHp = rates[0];
        d.fStatRateAtk = rates.Length >= 2 ? rates[1] : rates[0];
    }

    /// <summary>Keyword names; only the first item is tested for the empty marker.</summary>
    private static List<CC.KeywordKey.Name> ReadUnitKeywords(SheetCell cell)
    {
        string[] items = cell.Items();
        var list = new List<CC.KeywordKey.Name>();
        if (items[0] == SheetCells.None)
        {
            return list;
        }
        foreach (string item in items)
        {
            list.Add(cell.Key<CC.KeywordKey.Name>(item));
        }
        return list;
    }
}
