using CC;
using Hollowreach.Engine.Rendering;
using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Data;

// The demon kings and their rebirth characteristics.
public partial class BData
{
    /// <summary>The demon king whose unit each id is.</summary>
    public static Dictionary<short, CC.MawangKey> dictSIDToMawangKey = new();

    public static Dictionary<CC.MawangKey, CC.MawangData> dictMawang = new();

    public static Dictionary<CC.MWRebirthKey, CC.MWRebirthCharData> dictMWRebirthChar = new();

    public static CC.MawangData GetMawang(CC.MawangKey eID) => Strict(dictMawang, eID, nameof(DataMawang));

    public static CC.MWRebirthCharData GetMWRebirthChar(CC.MWRebirthKey eID) =>
        Strict(dictMWRebirthChar, eID, nameof(DataMWRebirthChar));

    /// <summary>The demon king whose unit <paramref name="sID"/> is; eNone for any other unit. Never fails.</summary>
    public static CC.MawangKey GetSIDToMawangKey(short sID) =>
        dictSIDToMawangKey.TryGetValue(sID, out CC.MawangKey eKey) ? eKey : CC.MawangKey.eNone;

    /// <summary>The colour of a demon king's unit id; white for any other id.</summary>
    public static Color GetMWColor(short id) => id switch
    {
        1001 => new Color(1f, 0.19f, 0.7f),
        1002 => new Color(1f, 0.08f, 0.09f),
        1003 => new Color(0.46f, 0.43f, 1f),
        1004 => new Color(1f, 0.56f, 0.56f),
        1005 => new Color(1f, 0.64f, 0.22f),
        1006 => new Color(0.5f, 0.79f, 0.16f),
        1007 => new Color(0.43f, 0.89f, 1f),
        1008 => new Color(1f, 0.89f, 0.3f),
        1009 => new Color(0.69f, 0.26f, 0.77f),
        _ => new Color(1f, 1f, 1f),
    };

    /// <summary>
    /// The colour of the current run's demon king. A save without a demon king (no run begun yet) has none to
    /// colour, and gets white like any unit that is not a demon king.
    /// </summary>
    public static Color GetMWColor() => Kaldor.current.dataMW is { } mw ? GetMWColor(mw.sID) : GetMWColor(0);

    private static void LoadRow(DataMawang.Param p, SheetRow at)
    {
        var d = new CC.MawangData
        {
            eID = at.Key<CC.MawangKey>(p.Idx),
            sMonID = SheetCells.UnitId(p.MonID),
            listPower = at.KeysOrNone<CC.PowerKey>(p.Power),
            eDefSkinKey = at.Key<CC.UnitSkinKey>(p.DefSkin),
            listSkin = at.Keys<CC.UnitSkinKey>(p.AvbSkin),
            listPreviewSkin = at.KeysOrNone<CC.UnitSkinKey>(p.PreviewSkin),
            listSaleSkin = at.KeysOrNone<CC.UnitSkinKey>(p.SaleSkin),
            listNoneSaleSkin = at.KeysOrNone<CC.UnitSkinKey>(p.NoneSaleSkin),
            listBeyondTS = ReadBeyondGroups(at.Cell(p.BeyondTS)),
        };
        at.AddUnique(dictMawang, d.eID, d, nameof(DataMawang.Param.Idx));
        at.AddUnique(dictSIDToMawangKey, d.sMonID, d.eID, nameof(DataMawang.Param.MonID));
    }

    private static void LoadRow(DataMWRebirthChar.Param p, SheetRow at)
    {
        var d = new CC.MWRebirthCharData
        {
            eID = at.Key<CC.MWRebirthKey>(p.Index),
            nLv = p.Lv,
            eMawang = at.Key<CC.MawangKey>(p.Mawang),
            fValue01 = p.Value,
            fValue02 = p.V2,
        };
        at.AddUnique(dictMWRebirthChar, d.eID, d, nameof(DataMWRebirthChar.Param.Index));
    }

    /// <summary>"eNone" is no talents; else '/' groups, each a ',' list of talent names.</summary>
    private static List<List<CC.BeyondTSKey>> ReadBeyondGroups(SheetCell cell)
    {
        var groups = new List<List<CC.BeyondTSKey>>();
        if (cell.IsNone)
        {
            return groups;
        }
        foreach (string entry in cell.Entries())
        {
            var group = new List<CC.BeyondTSKey>();
            foreach (string item in SheetCells.Items(entry))
            {
                group.Add(cell.Key<CC.BeyondTSKey>(item));
            }
            groups.Add(group);
        }
        return groups;
    }

    /// <summary>The rebirth traits of a demon king, in table order.</summary>
    public static List<MWRebirthKey> GetMWRebirthChar(MawangKey eKey) =>
        dictMWRebirthChar.Values.Where(trait => trait.eMawang == eKey).Select(trait => trait.eID).ToList();
}
