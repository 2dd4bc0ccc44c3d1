using CC;
using Hollowreach.Game.Data;
using static Hollowreach.Game.UI.SortMgr.SortType;

namespace Hollowreach.Game.UI;

// One comparator per kind of item: a chain of keys compared ascending, the next key only on a tie. A choice a kind
// does not list ranks every item equal; the sort then leaves the screen's order as it is, so sorting again by it
// changes nothing.
public partial class SortMgr
{
    /// <summary>Owned monsters; <paramref name="listSucc"/> is the membership list of the carry-over choices.</summary>
    public int CalcSort(PlayerMonsterData x, PlayerMonsterData y, SortType eType, List<PlayerMonsterData>? listSucc)
    {
        SortType type = eType == SortType.eNone ? eNowSort : eType;
        return type switch
        {
            SortType.eHP or SortType.eHPNonReverse => Then(BaseStat(x).fCalcHP.CompareTo(BaseStat(y).fCalcHP), x, y),
            SortType.eAtk or SortType.eAtkNonReverse => Then(BaseStat(x).fCalcAtk.CompareTo(BaseStat(y).fCalcAtk), x, y),
            SortType.eDef or SortType.eDefNonReverse => Then(BaseStat(x).fCalcDef.CompareTo(BaseStat(y).fCalcDef), x, y),
            SortType.eLv or SortType.eLvNonReverse => Then((x.nLevel + x.fNewExpRate).CompareTo(y.nLevel + y.fNewExpRate), x, y),
            SortType.eGrade or SortType.eGradeNonReverse => Then(0, x, y),
            SortType.eIsUpgradable or SortType.eIsUpgradableNonReverse => Then(x.isUpgradable.CompareTo(y.isUpgradable), x, y),
            SortType.eNonBatch => Then(y.uBattleAreaUID.CompareTo(x.uBattleAreaUID), x, y),
            SortType.eBatch => Then(x.uBattleAreaUID.CompareTo(y.uBattleAreaUID), x, y),
            SortType.eSID => Then(x.sID.CompareTo(y.sID), x, y),
            >= SortType.eSuccession and <= SortType.eContainerNonReverse => Membership(listSucc, x, y) is { } m ? Then(m, x, y) : x.uID.CompareTo(y.uID),
            SortType.eGet or SortType.eGetNonReverse => x.uID.CompareTo(y.uID),
            _ => 0,
        };

        static int Then(int first, PlayerMonsterData x, PlayerMonsterData y) =>
            first != 0 ? first : x.byGrade != y.byGrade ? x.byGrade.CompareTo(y.byGrade) : x.uID.CompareTo(y.uID);
    }

    /// <summary>Owned rooms, by the current choice.</summary>
    public int CalcSort(PlayerAreaData x, PlayerAreaData y, List<PlayerAreaData>? listSucc)
    {
        return eNowSort switch
        {
            SortType.eLv or SortType.eLvNonReverse => Then((x.nLevel + x.fNewExpRate).CompareTo(y.nLevel + y.fNewExpRate), x, y),
            SortType.eGrade or SortType.eGradeNonReverse => Then(0, x, y),
            SortType.eIsUpgradable or SortType.eIsUpgradableNonReverse => Then(x.isUpgradable.CompareTo(y.isUpgradable), x, y),
            SortType.eType => Then(BData.GetRoom(x.eRoomID).eRoomType.CompareTo(BData.GetRoom(y.eRoomID).eRoomType), x, y),
            SortType.eRoomKey => Then(x.eRoomID.CompareTo(y.eRoomID), x, y),
            >= SortType.eSuccession and <= SortType.eContainerNonReverse => Membership(listSucc, x, y) is { } m ? Then(m, x, y) : x.uID.CompareTo(y.uID),
            SortType.eGet or SortType.eGetNonReverse => x.uID.CompareTo(y.uID),
            _ => 0,
        };

        static int Then(int first, PlayerAreaData x, PlayerAreaData y)
        {
            if (first != 0)
            {
                return first;
            }
            int grade = BData.GetRoom(x.eRoomID).byGrade.CompareTo(BData.GetRoom(y.eRoomID).byGrade);
            return grade != 0 ? grade : x.uID.CompareTo(y.uID);
        }
    }

    /// <summary>Room definitions, by the current choice.</summary>
    public int CalcSort(RoomData x, RoomData y)
    {
        int unlocked = IsUnlocked(x).CompareTo(IsUnlocked(y));
        int grade = x.byGrade.CompareTo(y.byGrade);
        int key = x.eRoomKey.CompareTo(y.eRoomKey);
        return eNowSort switch
        {
            SortType.eGrade or SortType.eGradeNonReverse => Chain(grade, unlocked, key),
            SortType.eType => Chain(x.eRoomType.CompareTo(y.eRoomType), unlocked, key),
            SortType.eRoomKey => Chain(key, unlocked, grade),
            SortType.eRoomUnlock or SortType.eRoomUnlockNonReverse => Chain(unlocked, grade, key),
            _ => 0,
        };

        static bool IsUnlocked(RoomData room) => BData.listUnlockRoom.Contains(room) || BData.listUnlockModiRoom.Contains(room);
    }

    /// <summary>Unit definitions; <see cref="SortType.eNone"/> means the current choice.</summary>
    public int CalcSort(UnitData x, UnitData y, SortType eType)
    {
        SortType type = eType == SortType.eNone ? eNowSort : eType;
        int unlocked = IsUnlocked(x).CompareTo(IsUnlocked(y));
        int grade = x.byGrade.CompareTo(y.byGrade);
        int id = x.sID.CompareTo(y.sID);
        return type switch
        {
            SortType.eGrade or SortType.eGradeNonReverse => Chain(grade, unlocked, id),
            SortType.eSID => Chain(id, unlocked, grade),
            SortType.eUnitUnlock or SortType.eUnitUnlockNonReverse => Chain(unlocked, grade, id),
            SortType.eKeyword => Chain(FirstKeyword(x).CompareTo(FirstKeyword(y)), grade, id),
            _ => 0,
        };

        static bool IsUnlocked(UnitData unit) => BData.listUnlockMonster.Contains(unit) || BData.listUnlockModiMonster.Contains(unit);

        // A unit without keywords ranks before every keyword rather than failing the whole list.
        static int FirstKeyword(UnitData unit) => unit.listKeyword.Count > 0 ? (int)unit.listKeyword[0] : int.MinValue;
    }

    /// <summary>Prisoners, by the current choice; mental compares the other way round from every other key.</summary>
    public int CalcSort(PlayerPrisonerData x, PlayerPrisonerData y)
    {
        int grade = BData.GetUnit(x.sID).byGrade.CompareTo(BData.GetUnit(y.sID).byGrade);
        int uid = x.uID.CompareTo(y.uID);
        return eNowSort switch
        {
            SortType.eGet or SortType.eGetNonReverse => uid,
            SortType.eGrade or SortType.eGradeNonReverse => Chain(grade, uid, 0),
            SortType.eMental or SortType.eMentalNonReverse => Chain(Mental(y).CompareTo(Mental(x)), grade, uid),
            SortType.eSID => Chain(x.sID.CompareTo(y.sID), grade, uid),
            _ => 0,
        };

        static float Mental(PlayerPrisonerData prisoner) => prisoner.isTorture ? 0f : prisoner.fMentalPer;
    }

    // The choices each kind's comparator orders by; any other leaves a list of that kind as it is.
    private static readonly HashSet<SortType> MonsterChoices =
    [
        eHP, eHPNonReverse, eAtk, eAtkNonReverse, eDef, eDefNonReverse, eLv, eLvNonReverse, eGrade, eGradeNonReverse,
        eIsUpgradable, eIsUpgradableNonReverse, eNonBatch, eBatch, eSID, eSuccession, eSuccessionNonReverse, eContainer,
        eContainerNonReverse, eGet, eGetNonReverse,
    ];

    private static readonly HashSet<SortType> OwnedRoomChoices =
    [
        eLv, eLvNonReverse, eGrade, eGradeNonReverse, eIsUpgradable, eIsUpgradableNonReverse, eType, eRoomKey, eSuccession,
        eSuccessionNonReverse, eContainer, eContainerNonReverse, eGet, eGetNonReverse,
    ];

    private static readonly HashSet<SortType> RoomChoices = [eGrade, eGradeNonReverse, eType, eRoomKey, eRoomUnlock, eRoomUnlockNonReverse];

    private static readonly HashSet<SortType> UnitChoices = [eGrade, eGradeNonReverse, eSID, eUnitUnlock, eUnitUnlockNonReverse, eKeyword];

    private static readonly HashSet<SortType> PrisonerChoices = [eGet, eGetNonReverse, eGrade, eGradeNonReverse, eMental, eMentalNonReverse, eSID];

    private SortType Resolved(SortType eType) => eType == SortType.eNone ? eNowSort : eType;

    private static int Chain(int first, int second, int third) => first != 0 ? first : second != 0 ? second : third;

    // Members after the rest; without a membership list, nothing to compare.
    private static int? Membership<T>(List<T>? members, T x, T y) where T : class =>
        members is null ? null : Holds(members, x).CompareTo(Holds(members, y));

    private static bool Holds<T>(List<T> members, T item) where T : class
    {
        foreach (T member in members)
        {
            if (ReferenceEquals(member, item))
            {
                return true;
            }
        }
        return false;
    }

    // The base stats as the sort compares them: the record's own upgrade, nothing previewed, as a plain monster.
    private static BattleStat BaseStat(PlayerMonsterData data) =>
        Kaldor.GetBaseStat(data, data.bUpgrade, 0, false, null, false, false, null, -1);
}
