using System.Collections;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;
using Hollowreach.Engine.World;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

// What every change to the grid shares: the effect over the changed cells, the two side cards that show what is
// being placed, unplacing the monsters, and the order in which rooms are visited.
public sealed partial class pageDefence
{
    /// <summary>The effect played over a cell that was just built on.</summary>
    public const string SpawnParticle = "Spawn";

    public const string MonsterRebatchQuestion = "MonRebatch";
    public const string MsgMonsterRebatch = "ui_rebatch_desc";

    /// <summary>The placement effect is playing; cells take no building taps meanwhile.</summary>
    public bool isPlayingRoomMonsterParticle;

    /// <summary>
    /// Plays the placement effect over the queued cells, one a frame, with the panels hidden; then waits on the game
    /// clock and gives the panels back, or leaves them for the next screen.
    /// </summary>
    public IEnumerator ViewBatchRoomMonster(bool bRollback, float fWait)
    {
        BackupUI();
        AllUIViewOff();
        isPlayingRoomMonsterParticle = true;
        foreach (long id in listBatchParticleArea.ToArray())
        {
            UIMgr.PlaySoundOneShot("build", 0.15f);
            // A menu over the page would show the effect through itself.
            if (isFocusedMain && dictArea.TryGetValue(id, out Area? cell) && cell.IsAlive)
            {
                ParticleMgr.Play(SpawnParticle, Transform.Of(cell.Node).Position);
            }
            yield return null;
        }
        yield return Wait.Seconds(fWait);
        if (bRollback)
        {
            RollbackUI();
        }
        else
        {
            bUIActiveSave = false;
        }
        listBatchParticleArea.Clear();
        isPlayingRoomMonsterParticle = false;
    }

    /// <summary>Shows an item on a side card, "LEFT" or the right one, this high; no item hides it.</summary>
    public void SettingSideCard(ItemType eType, object? item, FilterMgr? filter, float fHeight, string position)
    {
        ScrollItemCard? card = position == "LEFT" ? itemLeftCard : itemRightCard;
        if (card is null)
        {
            return;
        }
        if (item is null)
        {
            card.Node.SetActive(false);
            return;
        }
        card.Node.SetActive(true);
        if (card.Node.GetComponent<RectTransform>() is { } rt)
        {
            rt.AnchoredPosition = new System.Numerics.Vector2(rt.AnchoredPosition.X, fHeight);
        }
        switch (eType)
        {
            case ItemType.eRoom when item is PlayerAreaData room:
                card.InitRoomCard(CardCmd.eRoomDetail, room, false, 0, 0f, 1f, true, null, false);
                break;
            case ItemType.eUnit when item is PlayerMonsterData unit:
                card.InitUnitCard(CardCmd.eUnitDetail, unit, null, false, 0, 0, 0, 0, 0f, 1f, null, null, null, false, false, false, false, false, null);
                break;
            case ItemType.eRelic when item is RelicKey relic:
                card.InitRelicCard(CardCmd.eRelicDetail, relic, true);
                break;
            case ItemType.ePlayerMonster when item is long id:
                PlayerMonsterData? monster = id == 0 ? Kaldor.current.dataMW : Kaldor.GetPlayerMonster(id);
                if (monster is not null)
                {
                    card.InitUnitCard(CardCmd.ePlayerMonsterDetail, monster, null, false, 0, 0, 0, 0, 0f, 1f, null, null, null, false, false, false, false, false, filter);
                }
                break;
            case ItemType.eRoomComponent when item is PlayerRoomComponentData component:
                card.InitRoomComponent(CardCmd.eRoomComponentDetail, component, true);
                break;
        }
    }

    /// <summary>Unplaces every placed, unlocked monster; without <paramref name="bSkip"/> it asks first.</summary>
    public void PlayerMonsterReBatch(bool bSkip)
    {
        if (!bSkip)
        {
            UIMgr.SetYesOrNo(MonsterRebatchQuestion, BData.GetStrings(MsgMonsterRebatch));
            return;
        }
        bool changed = false;
        foreach (PlayerMonsterData monster in Kaldor.GetPlayerMonsterList(true))
        {
            if (monster.uBattleAreaUID != 0 && !monster.isBatchLock)
            {
                monster.uBattleAreaUID = 0;
                changed = true;
            }
        }
        if (changed)
        {
            nSelectBatchMonsterPos = 0;
            RefreshBatchMonster();
            RefreshBatchMonsterListSort(true);
        }
    }

    /// <summary>A free row of the monster-placement list, from the pool.</summary>
    public ScrollItemPlayerMonster GetBatchMon() => PooledRows.Plain(listBatchMonItem);

    /// <summary>Rooms are visited column by column, and down each column by row; a cell is equal only to itself.</summary>
    public static int CompareColumnThenRow(long idA, (int X, int Y) a, long idB, (int X, int Y) b)
    {
        if (idA == idB)
        {
            return 0;
        }
        int byColumn = a.X.CompareTo(b.X);
        return byColumn != 0 ? byColumn : a.Y.CompareTo(b.Y);
    }

    private static int CompareColumnThenRow(Area a, Area b) =>
        ReferenceEquals(a, b) ? 0 : CompareColumnThenRow(a.uAreaUID, (GridX(a), GridY(a)), b.uAreaUID, (GridX(b), GridY(b)));
}
