/*
 * Stores each egg row's sprite under the short id parsed from its Idx cell, for GetEgg to look up
 * through Strict.
 */
using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Data;

// Monster eggs.
public partial class BData
{
    public static Dictionary<short, CC.EggData> dictEgg = new();

    public static CC.EggData GetEgg(short sID) => Strict(dictEgg, sID, nameof(DataEgg));

    private static void LoadRow(DataEgg.Param p, SheetRow at)
    {
        var d = new CC.EggData { sID = SheetCells.UnitId(p.Idx), strSprite = p.Sprite };
        at.AddUnique(dictEgg, d.sID, d, nameof(DataEgg.Param.Idx));
    }
}
