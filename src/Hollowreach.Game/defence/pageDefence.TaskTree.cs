using CC;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.Defence;

// The task tree on the dungeon page: its view, the card that shows the chosen task, and the tap on a tree card.
public sealed partial class pageDefence
{
    /// <summary>The view of the task tree.</summary>
    public ActionTreeCanvas? actionTreeCanvas;

    /// <summary>The large card that shows the chosen task while the tree slides towards it.</summary>
    public ActionCard? selectActionCard;

    /// <summary>The keyword changer's panel.</summary>
    public PanelKeywordSelect? keywordSelect;

    /// <summary>
    /// A tap on the tree card of column <paramref name="nIdxX"/>, row <paramref name="nIdxY"/>, on the screen's side
    /// <paramref name="loc"/>: the top bar stops taking taps, the chosen card shows the task and the tree plays its
    /// choice. A dealer breaks the no-dealer quest at once.
    /// </summary>
    public void selectActionTree(TaskKey eKey, int nIdxX, int nIdxY, int loc)
    {
        if (grTopbar is not null)
        {
            grTopbar.Enabled = false;
        }
        selectActionCard?.InitActionCard(CardCmd.eActionSelect, BData.GetAction(Kaldor.GetTaskCard(nIdxX, nIdxY)), nIdxX, nIdxX, nIdxY, 1, false, false, null);
        if (actionTreeCanvas is not null && selectActionCard is not null)
        {
            actionTreeCanvas.SelectActionCard();
            actionTreeCanvas.moveCards(eKey, nIdxX, nIdxY, loc, selectActionCard);
        }
        if (eKey is TaskKey.eDealer or TaskKey.eMonsterDealer or TaskKey.eRoomDealer or TaskKey.eEquipmentDealer or TaskKey.eTotalDealer)
        {
            Kaldor.SetQuestFail(QuestType.eNoDearlerSurvival);
        }
    }

    /// <summary>Shows the tree's panel with its view rebuilt and the day's checks applied.</summary>
    public void InitTaskTreeView()
    {
        dataActionCardTree?.Node.SetActive(true);
        actionTreeCanvas?.InitActionTree(true);
    }
}
