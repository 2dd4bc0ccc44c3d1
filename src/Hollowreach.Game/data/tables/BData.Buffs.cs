using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Data;

// Buffs and debuffs, with their class table and the turn-based list.
public partial class BData
{
    /// <summary>The buffs that count down by turns; replaced by a new list before the buff set loads.</summary>
    public static List<CC.BuffKey> listTurnBuff = new();

    /// <summary>The class of each buff key 0 to 65: 0 not dispellable, 1 buff, 2 debuff.</summary>
    public static byte[] arrBuffDebuff = new byte[66];

    /// <summary>Buff keys 0 to 65 have a row each in the class table; eMax is the count.</summary>
    public const int BuffClassCount = (int)CC.BuffKey.eMax;

    public static Dictionary<CC.BuffKey, CC.BuffData> dictBuff = new(new KaldorExtend.BuffKeyComparer());

    public static CC.BuffData GetBuff(CC.BuffKey eID) => Strict(dictBuff, eID, nameof(DataBuff));

    public static bool IsTurnbaseBuff(CC.BuffKey eID) => listTurnBuff.Contains(eID);

    /// <summary>A dispellable buff. Only keys 0 to 65 are valid.</summary>
    public static bool IsBuff(CC.BuffKey eID) => arrBuffDebuff[BuffClassIndex(eID)] == 1;

    /// <summary>A dispellable debuff. Only keys 0 to 65 are valid.</summary>
    public static bool IsDebuff(CC.BuffKey eID) => arrBuffDebuff[BuffClassIndex(eID)] == 2;

    private static int BuffClassIndex(CC.BuffKey eID) =>
        (int)eID is >= 0 and < BuffClassCount
            ? (int)eID
            : throw new ArgumentOutOfRangeException(nameof(eID), eID, "only buff keys 0 to 65 have a class");

    private static void LoadRow(DataBuff.Param p, SheetRow at)
    {
        CC.BuffKey eID = at.Key<CC.BuffKey>(p.ID);
        if ((int)eID is < 0 or >= BuffClassCount)
        {
            throw at.Fault(nameof(DataBuff.Param.ID), $"{eID} is not one of the buff keys 0 to 65");
        }
        var d = new CC.BuffData
        {
            eID = eID,
            strReplace = p.Replace,
            fDiminish = p.Diminish,
            bBuff = p.Buff,
            bDispel = p.Dispel,
        };
        arrBuffDebuff[(int)eID] = (byte)(!p.Dispel ? 0 : p.Buff ? 1 : 2);
        (p.Buff ? CC.BuffData.listIsBuff : CC.BuffData.listIsDebuff).Add(eID);
        if (p.Turnbase)
        {
            listTurnBuff.Add(eID);
        }
        at.AddUnique(dictBuff, eID, d, nameof(DataBuff.Param.ID));
    }
}
