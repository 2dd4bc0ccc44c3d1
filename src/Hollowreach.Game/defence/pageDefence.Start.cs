using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Defence;

// The page's first start, once every object of the scene exists: the dungeon rebuilt, the mode of the last visit
// applied again, or the chosen task card replayed when the run was left in the middle of its action.
public sealed partial class pageDefence
{
    /// <summary>The task tree's size: columns, then rows.</summary>
    public const int TaskTreeWidth = 11, TaskTreeHeight = 20;

    /// <summary>The content version from which a normal run records its starting line-up.</summary>
    private const int StartingLineUpVersion = 318;

    protected override void Start()
    {
        base.Start();
        if (!bOpenFailed)
        {
            bOpenFailed = !SavedRunFault.Guard("the dungeon page's first frame", OpenTheRun, SavedRunFault.BackToTitle);
        }
    }

    private void OpenTheRun()
    {
        Kaldor.RefreshHaveRoom();
        Kaldor.RefreshHaveUnit();
        SetDay(false, true, true);
        RefreshTopBar();
        if (Kaldor.current.nDay == 0)
        {
            RefreshBatchMonsterListSort(false);
            AutoMonsterBatch();
            if (Kaldor.current.eBattleMode == BattleMode.eNormal && Kaldor.IsApplyContent(StartingLineUpVersion, -1))
            {
                RecordStartingLineUp();
            }
        }
        if (Kaldor.eDungeonUIType == UIActionType.eStartOption)
        {
            InitStartOption();
            return;
        }
        ApplyModeOrReplay();
        Kaldor.bLoadDefence = true;
        ShowWaitingMessages();
        ShowNoteAfterLoad();
    }

    private static void RecordStartingLineUp()
    {
        var lineUp = Kaldor.current.listMonsterIdFirstStarting;
        lineUp.Clear();
        foreach (var monster in Kaldor.GetPlayerMonsterList(true))
        {
            if (monster.uBattleAreaUID != 0)
            {
                lineUp.Add(monster.uID);
            }
        }
    }

    private void ApplyModeOrReplay()
    {
        // A story run shows its camps' notoriety total in the dungeon information here, once story mode has its camps.
        switch (Kaldor.eDungeonUIType)
        {
            case UIActionType.eLobby:
                textTopDungeonInfoPointPivot?.Node.SetActive(false);
                break;
            case UIActionType.eActionCardTree:
                InitTaskTreeView();
                break;
            default:
                textTopDungeonInfoPointPivot?.Node.SetActive(true);
                bInitCurrentScore = false;
                break;
        }
        if (!Kaldor.bLoadDefence && Kaldor.current.arrLastActionPoint is { } point && RecordedTaskCard(point) is { } key)
        {
            bool battle = key is TaskKey.eGeneralBattle or TaskKey.eSpecialBattle or TaskKey.eBossBattle
                || (key == TaskKey.eEvent && Kaldor.current.eLastActionEventKey == EventKey.eBattle);
            if (battle)
            {
                LoadActionBattle(key, false, 1f, 1f);
            }
            else
            {
                LoadActionCard(key, 0f, 0f);
            }
            return;
        }
        SettingUI(Kaldor.eDungeonUIType, true, "", false, false, null, "", true);
        if (Kaldor.Utility.Succession.listSuccMonster(BattleMode.eNone).Count > 0 || Kaldor.Utility.Succession.listSuccRoom(BattleMode.eNone).Count > 0)
        {
            switch (Kaldor.current.eBattleMode)
            {
                case BattleMode.eStory:
                    Succession();
                    break;
                case BattleMode.eNormal:
                    AddPage("PopupSuccession", true);
                    break;
            }
        }
        else if (Kaldor.listRoomComponentSetData.Count > 0)
        {
            SettingUI(UIActionType.eRoomComponentSet, true, "", false, false, null, "", true);
        }
    }

    /// <summary>
    /// The task of the recorded card, or none when the record does not name a cell of the tree (an edited or damaged
    /// save): the start then goes on as if no card had been chosen, and the log says which point it was.
    /// </summary>
    private static TaskKey? RecordedTaskCard(int[,] point)
    {
        bool shaped = point.GetLength(0) >= 1 && point.GetLength(1) >= 2;
        int x = shaped ? point[0, 0] : -1;
        int y = shaped ? point[0, 1] : -1;
        var tree = Kaldor.current.eTaskTree;
        if (!shaped || tree is null || x < 0 || y < 0 || x >= tree.GetLength(0) || y >= tree.GetLength(1))
        {
            string where = shaped ? $"({x}, {y})" : $"of shape {point.GetLength(0)} x {point.GetLength(1)}";
            Runtime.Current.Log?.Warning($"the saved chosen task card {where} is not a cell of the task tree; the dungeon opens in its stored mode instead");
            return null;
        }
        return Kaldor.GetTaskCard(x, y);
    }

    // Lines posted while the scene was loading come up now in their order; one that finds no free row waits again.
    private void ShowWaitingMessages()
    {
        foreach (var message in Kaldor.listWaitMessage.ToArray())
        {
            Kaldor.listWaitMessage.Remove(message);
            SetMessageBox(message.eType, message.strName, message.strMessageType);
        }
    }
}
