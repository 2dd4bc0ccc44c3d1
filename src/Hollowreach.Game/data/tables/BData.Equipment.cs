using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Data;

// The equipment a run collects, and the pieces a run may offer.
public partial class BData
{
    /// <summary>The cell of an equipment's skill that has a new piece draw from every skill any unit may have.</summary>
    private const string RandomSkill = "Random";

    public static Dictionary<short, CC.EquipmentData> dictEquipment = new();

    private static void LoadRow(DataEquipment.Param p, SheetRow at)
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

    /// <summary>The equipment, or none.</summary>
    public static CC.EquipmentData? GetEquipment(short sID) => Lenient(dictEquipment, sID);

    // The candidate lists a run's offers draw from: the unlock pools minus what the run excludes. Each call returns a
    // new list in pool order and leaves the pools as they are; a record that occurs twice in a pool occurs twice here.
    /// <summary>
    /// Unlocked equipment of one grade (-1 for any), rare pieces first when both kinds are asked, with one copy
    /// of each excluded piece taken out.
    /// </summary>
    public static List<CC.EquipmentData> GetUnlockEquipmentByGrade(int nGrade, bool bAddRare, bool bAddNomal)
    {
        var list = new List<CC.EquipmentData>();
        if (bAddRare)
        {
            list.AddRange(listUnlockRareEquip);
        }
        if (bAddNomal)
        {
            list.AddRange(listUnlockEquipment);
        }
        if (nGrade != -1)
        {
            byte grade = unchecked((byte)nGrade);
            list.RemoveAll(equipment => equipment.byGrade != grade);
        }
        foreach (short sID in Kaldor.listAbsentEquipment)
        {
            // An excluded id without a definition has nothing to take out.
            if (GetEquipment(sID) is { } equipment)
            {
                list.Remove(equipment);
            }
        }
        return list;
    }
}
