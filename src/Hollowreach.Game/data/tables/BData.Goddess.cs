using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Data;

// The goddess blessings of boss battles.
public partial class BData
{
    /// <summary>The unit ids of the hero goddesses, in sheet order.</summary>
    public static List<short> listHeroGoddess = new();

    public static Dictionary<CC.GoddessType, CC.GoddessData> dictGoddress = new(new KaldorExtend.GoddessTypeComparer());

    /// <summary>The blessings that may be drawn again and again, in sheet order.</summary>
    public static List<CC.GoddessData> listRepeatGoddess = new();

    public static CC.GoddessData GetGoddessData(CC.GoddessType eType) => Strict(dictGoddress, eType, nameof(DataGoddess));

    private static void LoadRow(DataGoddess.Param p, SheetRow at)
    {
        var d = new CC.GoddessData
        {
            eType = at.Key<CC.GoddessType>(p.Type),
            bRepeat = p.Repeat,
            fFixValue = p.FixValue,
            fBaseValue = p.BaseValue,
            fGrowValue = p.GrowValue,
        };
        at.AddUnique(dictGoddress, d.eType, d, nameof(DataGoddess.Param.Type));
        if (d.bRepeat)
        {
            listRepeatGoddess.Add(d);
        }
    }
}
