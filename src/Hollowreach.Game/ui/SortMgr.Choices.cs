using Hollowreach.Game.Data;

namespace Hollowreach.Game.UI;

// What each sort choice is called, which way it points, and the choice lists the screens start from.
public partial class SortMgr
{
    /// <summary>The marker codes of <see cref="CheckReverse"/>: pointing down, pointing up, none.</summary>
    public const int MarkerDown = 0;

    public const int MarkerUp = 1;
    public const int MarkerNone = 2;

    // Bit n set: choice n keeps the ascending order (12 to 19, 21, 23, 25 and 27).
    private const int NonReverseMask = 0xaaff000;

    /// <summary>True when <paramref name="type"/> keeps the ascending order instead of reversing it.</summary>
    public static bool IsNonReverse(SortType type) => type is >= 0 and <= SortType.eContainerNonReverse && ((NonReverseMask >> (int)type) & 1) != 0;

    /// <summary>The marker code of a choice: <see cref="MarkerDown"/>, <see cref="MarkerUp"/> or <see cref="MarkerNone"/>.</summary>
    public static int CheckReverse(SortType type) => type switch
    {
        >= SortType.eHP and <= SortType.eIsUpgradable or SortType.eRoomUnlock or SortType.eUnitUnlock
            or SortType.eSuccession or SortType.eContainer => MarkerDown,
        _ when IsNonReverse(type) => MarkerUp,
        _ => MarkerNone,
    };

    /// <summary>The marker shown beside a choice's label: "▼", "▲" or nothing.</summary>
    public static string MarkerString(SortType type) => CheckReverse(type) switch
    {
        MarkerDown => "▼",
        MarkerUp => "▲",
        _ => "",
    };

    /// <summary>The string id naming a choice, or null for one without a label.</summary>
    public static string? LabelId(SortType type) => type switch
    {
        SortType.eHP or SortType.eHPNonReverse => "UI0149",
        SortType.eAtk or SortType.eAtkNonReverse => "UI0150",
        SortType.eDef or SortType.eDefNonReverse => "UI0151",
        SortType.eLv or SortType.eLvNonReverse => "UI0173",
        SortType.eGet or SortType.eGetNonReverse => "UI0174",
        SortType.eGrade or SortType.eGradeNonReverse => "UI0175",
        SortType.eMental or SortType.eMentalNonReverse => "ui_sort_mental",
        SortType.eIsUpgradable or SortType.eIsUpgradableNonReverse => "ui_sort_nontraining",
        SortType.eNonBatch => "ui_sort_nonbatch",
        SortType.eSID or SortType.eRoomKey => "ui_sort_unit_kind",
        SortType.eType => "ui_sort_type",
        SortType.eRoomUnlock or SortType.eRoomUnlockNonReverse or SortType.eUnitUnlock or SortType.eUnitUnlockNonReverse => "UI0130",
        SortType.eSuccession or SortType.eSuccessionNonReverse => "UI0313",
        SortType.eContainer or SortType.eContainerNonReverse => "UI0309",
        SortType.eBatch => "ui_sort_batch",
        SortType.eKeyword => "ui_sort_keyword",
        _ => null,
    };

    /// <summary>The localised label of a choice; the empty text for one without a label.</summary>
    public static string SortingString(SortType type) => LabelId(type) is { } id ? BData.GetStrings(id) : "";

    /// <summary>The choices of a monster list, in display order; a new list on every read.</summary>
    public static List<SortType> listMonsterSortStan =>
    [
        SortType.eHP, SortType.eHPNonReverse, SortType.eAtk, SortType.eAtkNonReverse, SortType.eDef, SortType.eDefNonReverse,
        SortType.eLv, SortType.eLvNonReverse, SortType.eGet, SortType.eGetNonReverse, SortType.eGrade, SortType.eGradeNonReverse,
        SortType.eSID, SortType.eNonBatch, SortType.eBatch,
    ];

    /// <summary>The choices of a prisoner list; a new list on every read.</summary>
    public static List<SortType> listPrisonerSrotStan =>
    [
        SortType.eGet, SortType.eGetNonReverse, SortType.eGrade, SortType.eGradeNonReverse, SortType.eMental,
        SortType.eMentalNonReverse, SortType.eSID,
    ];

    /// <summary>The choices of a room list; a new list on every read.</summary>
    public static List<SortType> listRoomSortStan =>
    [
        SortType.eLv, SortType.eLvNonReverse, SortType.eGrade, SortType.eGradeNonReverse, SortType.eRoomKey, SortType.eType,
        SortType.eGet, SortType.eGetNonReverse,
    ];
}
