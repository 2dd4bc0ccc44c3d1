namespace Hollowreach.Game.UI;

// The sort choices of the list screens. The options remember one per list key, so they are stored with the options
// record and their numbers must never change.
public partial class SortMgr
{
    /// <summary>
    /// A sort choice. The "NonReverse" ones (12 to 19, 21, 23, 25 and 27) keep the ascending order; every other
    /// choice reverses the sorted list, so highest first is the usual direction.
    /// </summary>
    public enum SortType
    {
        eNone = -1,
        eHP = 0,
        eAtk = 1,
        eDef = 2,
        eLv = 3,
        eGet = 4,
        eGrade = 5,
        eMental = 6,
        eIsUpgradable = 7,
        eNonBatch = 8,
        eSID = 9,
        eType = 10,
        eRoomKey = 11,
        eHPNonReverse = 12,
        eAtkNonReverse = 13,
        eDefNonReverse = 14,
        eLvNonReverse = 15,
        eGetNonReverse = 16,
        eGradeNonReverse = 17,
        eMentalNonReverse = 18,
        eIsUpgradableNonReverse = 19,
        eRoomUnlock = 20,
        eRoomUnlockNonReverse = 21,
        eUnitUnlock = 22,
        eUnitUnlockNonReverse = 23,
        eSuccession = 24,
        eSuccessionNonReverse = 25,
        eContainer = 26,
        eContainerNonReverse = 27,
        eBatch = 28,
        eKeyword = 29,
    }
}
