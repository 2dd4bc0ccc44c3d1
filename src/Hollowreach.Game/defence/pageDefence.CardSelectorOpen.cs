using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

// The opening of the card selector for one queued request. The two menus of the day (the dungeon's and the total
// dealer's) are filled here; an offer whose cards the game cannot draw yet gives the screen up, so the run goes back
// to the task tree instead of staying on an empty selector.
public sealed partial class pageDefence
{
    /// <summary>The offers of the selector that the game draws elsewhere; until then they cannot be shown.</summary>
    private static readonly HashSet<CardCmd> SelectorOffers =
    [
        CardCmd.eEquipment, CardCmd.eRareEquipment, CardCmd.eBattleReward, CardCmd.eRoom, CardCmd.eRelic, CardCmd.eRareRelic,
        CardCmd.eTreasureBunch, CardCmd.eEgg, CardCmd.eCulture, CardCmd.eRoomComponentPack, CardCmd.eHeroUpgradeBunch, CardCmd.eEvent,
    ];

    /// <summary>Fills the card selector with <paramref name="nCount"/> cards of the command.</summary>
    public void InitSelector(CardCmd eCmd, int nCount)
    {
        eCardSelectCmd = eCmd;
        nCardSelectCnt = nCount;
        goCardSelectSave?.SetActive(false);
        goCardSkip?.SetActive(false);
        foreach (var item in listCardSelectItem)
        {
            item.SetActive(false);
        }
        switch (eCmd)
        {
            case CardCmd.eDungeon:
                SetDungeonAction();
                if (IsRush)
                {
                    dataUICardSelect?.Init(TopbarInfo.TopbarType.eBack, SkipCardSelect, TaskName(TaskKey.eDungeon), TaskKey.eNone, TutorialKinds.eDungeonByRush, "");
                }
                else
                {
                    dataUICardSelect?.Init(TopbarInfo.TopbarType.eActionCard, null, "", TaskKey.eDungeon, TutorialKinds.eDungeon, "");
                }
                break;
            case CardCmd.eTotalDealer:
                SetTotalDealerAction();
                dataUICardSelect?.Init(TopbarInfo.TopbarType.eBack, SkipCardSelect, TaskName(TaskKey.eTotalDealer), TaskKey.eNone, TutorialKinds.eNone, "");
                break;
            case var offer when SelectorOffers.Contains(offer):
                throw new ScreenNotReadyException($"the card selector cannot draw the offer {offer} yet");
            default:
                // A request no offer answers: the player may only skip it, and is told so.
                goCardSkip?.SetActive(true);
                UIMgr.SetMsg(BData.GetStrings("UI0072"), true, false, "", true);
                break;
        }
    }
}
