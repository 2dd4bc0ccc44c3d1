/*
 * Turns each row of the power sheet into a CC.PowerData record held in dictPower under the power's
 * ID. GetPower reads that table, so a power can be looked up only after its row has loaded.
 */
using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Data;

// The demon kings' powers.
public partial class BData
{
    public static Dictionary<CC.PowerKey, CC.PowerData> dictPower = new();

    public static CC.PowerData GetPower(CC.PowerKey eID) => Strict(dictPower, eID, nameof(DataPower));

    private static void LoadRow(DataPower.Param p, SheetRow at)
    {
        var d = new CC.PowerData
        {
            eID = at.Key<CC.PowerKey>(p.ID),
            strReplace = p.Replace,
            nMinLevel = p.MinLv,
            eTarget = at.Key<CC.TargetFindType>(p.Type),
            nCost = p.Cost,
            fDmg = p.Dmg,
            fAtk = p.ATK,
            fValueAtk = p.VATK,
            fValue01 = p.V1,
            fValue02 = p.V2,
            fValue03 = p.V3,
            strSound = SheetCells.NoneToEmpty(p.Sound),
            strEffect = SheetCells.NoneToEmpty(p.Effect),
            sUserID = SheetCells.UnitId(p.User),
        };
        // Both arrays come from this one list, so the same index in arrBuffKey and arrBuffValue
        // describes the same buff.
        List<(CC.BuffKey key, int value)> buffs = at.Buffs(p.Buff);
        d.arrBuffKey = buffs.Select(b => b.key).ToArray();
        d.arrBuffValue = buffs.Select(b => b.value).ToArray();
        at.AddUnique(dictPower, d.eID, d, nameof(DataPower.Param.ID));
    }
}
