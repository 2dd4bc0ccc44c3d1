using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Data;

// The things a run collects: relics, equipment and books, and the torture chamber's tools with the heroes'
// reactions to them.
public partial class BData
{
    /// <summary>The cell of an equipment's skill that has a new piece draw from every skill any unit may have.</summary>
    private const string RandomSkill = "Random";

    public static Dictionary<CC.RelicKey, CC.RelicData> dictRelic = new();

    public static Dictionary<short, CC.EquipmentData> dictEquipment = new();

    public static Dictionary<CC.BookKey, CC.BookData> dictBook = new();

    public static Dictionary<CC.TortureToolKey, CC.TortureToolData> dictTortureTool = new();

    public static Dictionary<short, CC.TortureEffectData> dictTortureEffect = new();

    static partial void LoadRow(DataRelic.Param p, SheetRow at)
    {
        var relic = new CC.RelicData
        {
            eKey = at.Key<CC.RelicKey>(p.Key),
            byGrade = SheetCells.Grade(p.Grade),
            fValue01 = p.Value01,
            fV1Lv = p.V1LV,
            fValue02 = p.Value02,
            fV2Lv = p.V2LV,
            eMawang = at.Key<CC.MawangKey>(p.Special),
            bLock = p.Lock,
            bShowDic = p.ShowDic,
            bRepaet = p.Repeat,
            bLoop = p.Loop,
            bEvent = p.Event,
        };
        at.AddUnique(dictRelic, relic.eKey, relic, nameof(p.Key));
    }

    static partial void LoadRow(DataEquipment.Param p, SheetRow at)
    {
        var equipment = new CC.EquipmentData
        {
            sID = SheetCells.UnitId(p.Id),
            byGrade = SheetCells.Grade(p.Grade),
            fHP = p.HP,
            fAttack = p.Attack,
            fDefence = p.Defence,
            strIcon = p.Icon,
            sOriginMonID = SheetCells.UnitId(p.Origin),
            bLock = p.Lock,
            bShowDic = p.ShowDic,
            bEvent = p.Event,
        };
        if (p.Skill == RandomSkill)
        {
            equipment.bRandomSkill = true;
        }
        else
        {
            equipment.listSkill.AddRange(at.KeysOrDash<CC.SkillKey>(p.Skill));
        }
        at.AddUnique(dictEquipment, equipment.sID, equipment, nameof(p.Id));
    }

    static partial void LoadRow(DataBook.Param p, SheetRow at)
    {
        var book = new CC.BookData
        {
            nIdx = p.Idx,
            eKey = at.Key<CC.BookKey>(p.Key),
            bLock = p.Lock,
            byGrade = SheetCells.Grade(p.Garde),
            nVolume = p.Volume,
            ePreRead = at.KeyOrDash<CC.BookKey>(p.PreRead),
            nClear = p.Clear,
            nTotalReadCnt = p.Clear,
            nMaxRead = p.MaxRead,
            strNameKey = p.NameKey,
            strDescKey = p.DescKey,
            fValue = p.V1,
        };
        List<(CC.BuffKey key, int value)> buffs = at.Buffs(p.Buff);
        book.arrBuffKey = buffs.Select(b => b.key).ToArray();
        book.arrBuffVal = buffs.Select(b => b.value).ToArray();
        at.AddUnique(dictBook, book.eKey, book, nameof(p.Key));
    }

    static partial void LoadRow(DataTortureTool.Param p, SheetRow at)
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

    static partial void LoadRow(DataTortureEffect.Param p, SheetRow at)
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
}
