using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.UI;

// Every list is sorted ascending by its kind's comparator and then, unless the current choice keeps the ascending
// order, reversed whole: that is what makes highest first the usual direction. The reversal follows the current
// choice even when an explicit type picked the comparator.
public partial class SortMgr
{
    /// <summary>Owned monsters; <see cref="SortType.eNone"/> sorts by the current choice.</summary>
    public void Sort(List<PlayerMonsterData>? listData, SortType eType = SortType.eNone, List<PlayerMonsterData>? listSucc = null) =>
        Order(listData, MonsterChoices.Contains(Resolved(eType)), (x, y) => CalcSort(x, y, eType, listSucc));

    /// <summary>Unit ids, compared as their unit definitions.</summary>
    public void Sort(List<short>? listData, SortType eType = SortType.eNone) =>
        Order(listData, UnitChoices.Contains(Resolved(eType)), (x, y) => CalcSort(BData.GetUnit(x), BData.GetUnit(y), eType));

    /// <summary>Room definitions, by the current choice.</summary>
    public void Sort(List<RoomData>? listData) => Order(listData, RoomChoices.Contains(eNowSort), CalcSort);

    /// <summary>Owned rooms, by the current choice; <paramref name="listSucc"/> is the membership list of the carry-over choices.</summary>
    public void Sort(List<PlayerAreaData>? listData, List<PlayerAreaData>? listSucc = null) =>
        Order(listData, OwnedRoomChoices.Contains(eNowSort), (x, y) => CalcSort(x, y, listSucc));

    /// <summary>Unit definitions, by the current choice.</summary>
    public void Sort(List<UnitData>? listData) => Order(listData, UnitChoices.Contains(eNowSort), (x, y) => CalcSort(x, y, SortType.eNone));

    /// <summary>Prisoners, by the current choice.</summary>
    public void Sort(List<PlayerPrisonerData>? listData) => Order(listData, PrisonerChoices.Contains(eNowSort), CalcSort);

    /// <summary>
    /// The uIDs of one kind of owned item, by the current choice. Monsters that have any of
    /// <paramref name="listFirstSkill"/> come first, each part sorted on its own; kinds without a comparator are
    /// left as they are.
    /// </summary>
    public void Sort(List<long>? listData, ItemType eType, List<SkillKey>? listFirstSkill = null)
    {
        if (listData is not { Count: > 0 })
        {
            return;
        }
        switch (eType)
        {
            case ItemType.eRoom:
                Order(listData, OwnedRoomChoices.Contains(eNowSort), (x, y) => CalcSort(Room(x), Room(y), null));
                break;
            case ItemType.ePlayerPrisoner:
                Order(listData, PrisonerChoices.Contains(eNowSort), (x, y) => CalcSort(Prisoner(x), Prisoner(y)));
                break;
            case ItemType.ePlayerMonster:
                SortMonsterIds(listData, listFirstSkill);
                break;
        }
    }

    private void SortMonsterIds(List<long> listData, List<SkillKey>? listFirstSkill)
    {
        List<long> first = [], rest = [];
        foreach (long uid in listData)
        {
            bool hasSkill = listFirstSkill is not null && Monster(uid).listSkill.Exists(listFirstSkill.Contains);
            (hasSkill ? first : rest).Add(uid);
        }
        Comparison<long> compare = (x, y) => CalcSort(Monster(x), Monster(y), SortType.eNone, null);
        bool listed = MonsterChoices.Contains(eNowSort);
        Order(first, listed, compare);
        Order(rest, listed, compare);
        listData.Clear();
        listData.AddRange(first);
        listData.AddRange(rest);
    }

    // Every chain ends in a unique key, so the order is the same however often a list is sorted; a choice the
    // kind does not sort by leaves the list as the screen gave it.
    private void Order<T>(List<T>? listData, bool listed, Comparison<T> compare)
    {
        if (listData is not { Count: > 0 } || !listed)
        {
            return;
        }
        T[] sorted = [.. listData.OrderBy(item => item, Comparer<T>.Create(compare))];
        listData.Clear();
        listData.AddRange(sorted);
        if (isReserve)
        {
            listData.Reverse();
        }
    }

    private static PlayerMonsterData Monster(long uid) =>
        Kaldor.GetPlayerMonster(uid) ?? throw new InvalidOperationException($"no owned monster has the uid {uid} that the list to sort names");

    private static PlayerAreaData Room(long uid) =>
        Kaldor.GetPlayerAreaData(uid) ?? throw new InvalidOperationException($"no owned room has the uid {uid} that the list to sort names");

    private static PlayerPrisonerData Prisoner(long uid) =>
        Kaldor.GetPlayerPrisoner(uid) ?? throw new InvalidOperationException($"no prisoner has the uid {uid} that the list to sort names");
}
