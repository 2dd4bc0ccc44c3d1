using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.Battle;

// The side made into a hero base camp: its cells, its army and where each hero stands. The camp stream is reseeded
// with the day first, so the preview, the battle and a reload on the same day all meet the same camp.
public sealed partial class UnitCrowdHero
{
    /// <summary>The notoriety of the camp the side was built from, lasting and temporary; 0 without a camp or its state.</summary>
    public float fNotoriety => basecampRef?.GetInvadeInfo(false)?.fTotalNotoriety ?? 0f;

    /// <summary>Forgets the camp, so the next look at a camp builds it anew.</summary>
    public void ClearBaseCamp() => basecampRef = null;

    /// <summary>
    /// Makes the side the camp: its cells and army replace the side's, the fixed heroes stand at their places, the
    /// rest fill the free places at random, the boss takes the boss cell and the next heroes guard him there.
    /// </summary>
    public void BuildToBasecamp(BasecampData camp)
    {
        // A camp met for the first time rolls its level as its state is made; made after the reseed, that roll
        // would shift every draw of the first build against the next one of the same day.
        camp.GetInvadeInfo(true);
        Kaldor.SetRandomSeed(RandomKey.eBasecamp, Kaldor.nRefDay);
        basecampRef = camp;
        BuildArea(CreateAreaBuilderToBasecamp(camp));
        BuildUnit(CreateUnitBuilderToBasecamp(camp), TaskKey.eNone);
        if (dictHaveUnit is not { } army || dictHaveArea is not { } cells)
        {
            return;
        }

        List<long> units = [.. army.Keys];
        List<PlayerAreaData> places = [.. cells.Values.Where(cell => cell.uID != 0)];
        int next = 0;
        for (; next < units.Count && next < camp.listBatchUnit.Count; next++)
        {
            (int x, int y) at = camp.listBatchUnit[next].pos;
            if (places.Find(cell => cell.nGridX == at.x && cell.nGridY == at.y) is { } cell)
            {
                UnitBatch(units[next], cell.uID, false);
            }
        }

        var free = new List<long>();
        var left = new Dictionary<long, int>();
        foreach (PlayerAreaData cell in places)
        {
            if (cell.eRoomID is RoomKey.eNone or RoomKey.eDarkRoad)
            {
                continue;
            }
            int room = BData.GetRoom(cell.eRoomID).nBatchMonster - (cell.listBatchMonster?.Count ?? 0);
            if (room > 0)
            {
                free.Add(cell.uID);
                left[cell.uID] = room;
            }
        }
        for (; next < units.Count && free.Count > 0; next++)
        {
            long cellID = free.GetRandomItem();
            UnitBatch(units[next], cellID, false);
            if (--left[cellID] == 0)
            {
                free.Remove(cellID);
            }
        }

        PlaceBoss(army);

        for (int guards = 0; guards < camp.nGuardianCount && next < units.Count; guards++, next++)
        {
            UnitBatch(units[next], uBossAreaID, true);
        }
    }

    // A story camp pays from its own state; a camp the tables do not know pays nothing more than the gold so far.
    private static long StoryCampGold(BasecampData camp, long gold)
    {
        if (BData.GetBasecamp(camp.eID) is null)
        {
            Runtime.Current.Log?.Error($"the invaded camp {camp.eID} has no definition; its invasion pays no camp gold");
            return gold;
        }
        return camp.GetInvadeInfo(true)!.GetGainGold();
    }

    // The boss changes places with a unit of the boss cell, if it holds one; that unit takes the boss's old cell.
    private void PlaceBoss(Dictionary<long, PlayerMonsterData> army)
    {
        if (!army.TryGetValue(uBossUnitID, out PlayerMonsterData? boss) || boss.uBattleArea == uBossAreaID
            || dictHaveArea?.GetValueOrDefault(uBossAreaID) is not { } bossCell)
        {
            return;
        }
        long former = boss.uBattleArea;
        List<long> standing = bossCell.listBatchMonster ?? [];
        long swapped = standing.Count > 0 ? standing.GetRandomItem() : 0;
        if (swapped != 0)
        {
            UnitBatch(swapped, -1, false);
            army[swapped].uBattleArea = 0;
        }
        UnitBatch(boss.uID, uBossAreaID, false);
        if (swapped != 0 && former >= 1)
        {
            UnitBatch(swapped, former, false);
        }
    }
}
