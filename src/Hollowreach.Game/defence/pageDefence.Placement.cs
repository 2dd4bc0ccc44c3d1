using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

// Placing monsters before a battle: the list of those not yet in a room, the automatic placement that deals them
// one per room per pass, and the confirmation that warns while rooms still have space.
public sealed partial class pageDefence
{
    /// <summary>The question asked when the placement is confirmed with rooms and monsters left over.</summary>
    public const string MonsterBatchQuestion = "MonsterBatch";

    /// <summary>Its text.</summary>
    public const string MsgMonsterBatchLeft = "UI0169";

    /// <summary>The sounds the placement plays beyond the shared ones.</summary>
    public static readonly string[] PlacementSounds = [ConfirmSound];

    private const string ConfirmSound = "Sword confirm";

    /// <summary>
    /// Rebuilds the list of unplaced monsters: the rooms with space marked, the monsters sorted, filtered and paged,
    /// and the row to place from selected; <paramref name="isInit"/> animates the page count.
    /// </summary>
    public void RefreshBatchMonsterListSort(bool isInit)
    {
        foreach (Room room in dictRoom.Values)
        {
            if (room.scArea is { } cell)
            {
                MarkCell(cell, room.nMonsterCntInRoom < room.nMaxBatchMonster);
            }
        }
        listNonLocPlayerMon.Clear();
        Kaldor.DeactiveAllItem(listBatchMonItem, false, row => row.isClick = false);
        if (mgrSortMonsterSet is { } sorter && sorter.objItems is not List<long>)
        {
            sorter.objItems = Kaldor.GetPlayerMonsterListByUID(true);
        }
        List<long> ids = mgrSortMonsterSet?.objItems as List<long> ?? Kaldor.GetPlayerMonsterListByUID(true);
        var waiting = new List<PlayerMonsterData>();
        foreach (long id in ids)
        {
            if (Kaldor.GetPlayerMonster(id) is { uBattleAreaUID: 0, isTorture: false } monster)
            {
                waiting.Add(monster);
            }
        }
        mgrSortMonsterSet?.Sort(waiting);
        listNonLocPlayerMon.AddRange(waiting);

        List<PlayerMonsterData> shown = mgrFilterMonsterSet is { } filter ? [.. filter.Filter([.. waiting]).OfType<PlayerMonsterData>()] : waiting;
        List<PlayerMonsterData> page = shown;
        if (mgrPageMonsterSet is { } pager)
        {
            pager.RefreshPage(shown.Count, Kaldor.option.nNewPageCount, -1, isInit);
            page = pager.Paging(shown);
        }
        ScrollItemPlayerMonster? chosen = null, first = null;
        foreach (PlayerMonsterData monster in page)
        {
            if (listBatchMonItem.Count == 0)
            {
                break;
            }
            var row = Kaldor.GetNextItem(listBatchMonItem);
            int pos = listNonLocPlayerMon.IndexOf(monster);
            row.InitItem(monster, pos, mgrFilterMonsterSet);
            row.isClick = false;
            first ??= row;
            if (monster.uID == nSelectBatchMonsterUID || pos == nSelectBatchMonsterPos)
            {
                chosen = row;
            }
        }
        chosen ??= first;
        if (chosen is not null)
        {
            chosen.SetBattleDisposition(false);
        }
        else
        {
            SettingSideCard(ItemType.ePlayerMonster, null, null, -60f, "LEFT");
        }
        nSelectBatchMonsterUID = 0;
    }

    /// <summary>
    /// Places the unplaced monsters by themselves: fight rooms with space in column, then row, order, one monster per
    /// room per pass until the rooms are full or the monsters run out.
    /// </summary>
    public void AutoMonsterBatch()
    {
        var open = new List<(Area Cell, int Count, int Capacity)>();
        foreach (Area cell in dictArea.Values)
        {
            if (cell.scRoom is { } room && room.eRoom != RoomKey.eNone && room.eType == RoomType.eFight && room.isPossibleBatch)
            {
                open.Add((cell, room.nMonsterCntInRoom, room.nMaxBatchMonster));
            }
        }
        int monsters = listNonLocPlayerMon.Count;
        if (monsters == 0 || open.Count == 0)
        {
            return;
        }
        open.Sort((a, b) => CompareColumnThenRow(a.Cell, b.Cell));
        for (int pass = 0; pass < monsters && open.Count > 0; pass++)
        {
            var full = new List<int>();
            for (int i = 0; i < open.Count; i++)
            {
                var (cell, count, capacity) = open[i];
                if (count < capacity)
                {
                    nSelectBatchMonsterPos = 0;
                    cell.OnAutoMonsterBatch();
                    open[i] = (cell, count + 1, capacity);
                }
                else
                {
                    full.Add(i);
                }
            }
            for (int i = full.Count - 1; i >= 0; i--)
            {
                open.RemoveAt(full[i]);
            }
        }
        nSelectBatchMonsterPos = 0;
        RefreshBatchMonster();
        RefreshBatchMonsterListSort(true);
    }

    /// <summary>
    /// Confirms the placement and goes on with the day. Unless <paramref name="bSave"/> (the answer to the question),
    /// a room with space and a monster left over ask first, while the option to skip that question is off.
    /// </summary>
    public void SaveMonsterBatch(bool bSave)
    {
        if (!bSave && !Kaldor.option.bBatchCheck && listNonLocPlayerMon.Count > 0 && RoomWithSpace() is not null)
        {
            UIMgr.SetYesOrNo(MonsterBatchQuestion, BData.GetStrings(MsgMonsterBatchLeft), false, true);
            return;
        }
        foreach (Area cell in dictArea.Values)
        {
            cell.goBuildChk?.SetShown(false);
        }
        if (!bSave)
        {
            Kaldor.unitCrowdPlayer.RefreshGlobalSkill(true);
            UIMgr.PlaySoundOneShot(ConfirmSound, 0.15f);
        }
        if (Kaldor.current.eBattleMode is BattleMode.eNormal or BattleMode.eStory)
        {
            Kaldor.Utility.Succession.ClearSuccMonster(BattleMode.eNone);
        }
        Kaldor.current.bFinishMonsterCompose = false;
        NextScene(true);
    }

    /// <summary>Sets the defending side's placed units up again and asks the top bar to follow.</summary>
    public void RefreshBatchMonster()
    {
        Kaldor.CurrentDefenceCrowd?.SetupBatchUnit();
        bRefreshTopbar = true;
    }

    // The first cell whose room holds fewer monsters than its kind allows.
    private Area? RoomWithSpace()
    {
        foreach (Area cell in dictArea.Values)
        {
            if (cell.scRoom is { } room && room.eRoom != RoomKey.eNone && room.nMonsterCntInRoom < BData.GetRoom(room.eRoom).nBatchMonster)
            {
                return cell;
            }
        }
        return null;
    }

    // A cell's build marker in the placement colour, shown or hidden.
    private static void MarkCell(Area cell, bool shown)
    {
        if (cell.srBuildChk is { } marker)
        {
            marker.Color = BuildChk.Red;
        }
        cell.goBuildChk?.SetShown(shown);
    }

    private static int GridX(Area cell) => cell.dataArea?.nGridX ?? 0;

    private static int GridY(Area cell) => cell.dataArea?.nGridY ?? 0;
}
