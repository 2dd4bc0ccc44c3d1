// The numbers are written into saves and the value store, and the names are what the sheets, text ids and
// preference keys are built from: never renumber or rename a member.
namespace CC;

public partial class BattleStat
{
    /// <summary>The stats of a battle stat set.</summary>
    public enum Key
    {
        eNone = -1,
        eHP = 0,
        eAtk = 1,
        eDef = 2,
        eSpd = 3,
        eSpdAtk = 4,
        eSpdMove = 5,
        eAttackCount = 6,
    }
}
