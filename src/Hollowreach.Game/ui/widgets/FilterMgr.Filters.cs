using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.UI;

// The tests and the filters. Each filter returns a new list in the input's order; with no filter set it is a
// copy of the whole input, nulls included.
public sealed partial class FilterMgr
{
    /// <summary>The uID that stands for the demon king's own record in the monster lists.</summary>
    public const long DemonKingUID = -100;

    /// <summary>Whether the monster has a selected skill; this looks at skills in either mode.</summary>
    public bool Check(PlayerMonsterData data) => data.listSkill.Exists(listSelectSkill.Contains);

    /// <summary>Tests the unit kind of <paramref name="sID"/> by the current mode.</summary>
    public bool Check(short sID)
    {
        UnitData def = BData.GetUnit(sID);
        return onKeyword ? CheckKeyword(def) : CheckSkill(def);
    }

    /// <summary>Whether one of the keywords the unit has unlocked in this save is selected.</summary>
    public bool CheckKeyword(UnitData def)
    {
        int unlocked = Math.Min(def.listKeyword.Count, Kaldor.GetKeywordUnlockMax(def.sID));
        for (int i = 0; i < unlocked; i++)
        {
            if (listSelectKeyword.Contains(def.listKeyword[i]))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Whether one of the unit's starting skills is selected.</summary>
    public bool CheckSkill(UnitData def) => def.listStartSkill.Exists(listSelectSkill.Contains);

    public List<PlayerMonsterData?> Filter(List<PlayerMonsterData?> list) =>
        bFilter ? list.FindAll(data => data is not null && Check(data)) : [.. list];

    /// <summary>Unit ids.</summary>
    public List<short> Filter(List<short> list) => bFilter ? list.FindAll(Check) : [.. list];

    public List<UnitData?> Filter(List<UnitData?> list) =>
        bFilter ? list.FindAll(def => def is not null && Check(def.sID)) : [.. list];

    /// <summary>Monster uIDs, <see cref="DemonKingUID"/> standing for the demon king; a uID without a record does not pass a filter.</summary>
    public List<long> Filter(List<long> list) =>
        bFilter ? list.FindAll(uid => Record(uid) is { } data && Check(data)) : [.. list];

    private static PlayerMonsterData? Record(long uid) => uid == DemonKingUID ? Kaldor.current.dataMW : Kaldor.GetPlayerMonster(uid);
}
