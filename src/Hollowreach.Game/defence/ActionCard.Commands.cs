using CC;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.Events;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

// What a tap on a task card does, by the card's command.
public sealed partial class ActionCard
{
    /// <summary>Acts by the card's command; in rush mode the command is then kept as the last dungeon card, to be reopened.</summary>
    public void LoadActionCard()
    {
        var page = pageDefence.obj;
        switch (eCardCmd)
        {
            case CardCmd.eAction:
                ChooseTreeCard(page);
                break;
            case CardCmd.eRest:
                AskToRest();
                break;
            case CardCmd.eRoomUpgrade:
                bool rush = Kaldor.current.eBattleMode == BattleMode.eRush;
                page?.SettingUI(UIActionType.eRoomUpgrade, true, BData.GetStrings("UI0203"), rush, rush, null, "", true);
                break;
            case CardCmd.eMonUpgrade:
                OpenTraining(page);
                break;
            case CardCmd.eRoomExchange:
                Show(page, UIActionType.eRoomExchange);
                page?.listExchangeInfo.Clear();
                page?.RefreshRoomExchange();
                break;
            case CardCmd.eReadBook:
                (UIMgr.AddPage(PopupBook.TemplateName, true) as PopupBook)?.Init(true);
                break;
            case CardCmd.eConsciousness or CardCmd.eDecadence or CardCmd.eSacrifice:
                Show(page, UIActionType.eDarkDealerSub);
                page?.InitDarkDealer(eCardCmd switch
                {
                    CardCmd.eConsciousness => CardCmd.eMonConsciousness,
                    CardCmd.eDecadence => CardCmd.ePrisonerDeca,
                    _ => CardCmd.ePrisonerSacrifice,
                });
                break;
            case CardCmd.eTorture:
                if (Kaldor.GetPlayerPrisonerList(true).Count == 0 || Kaldor.GetPlayerMonsterList(true).Count == 0)
                {
                    UIMgr.SetMsg(BData.GetStrings("ui_not_enough_prisoner"));
                    return;
                }
                Show(page, UIActionType.eTorture);
                break;
            case CardCmd.eMonsterDealer or CardCmd.eRoomDealer or CardCmd.eEquipmentDealer or CardCmd.eDarkDealer or CardCmd.eAstrologer:
                Kaldor.SetRandomSeed(RandomKey.eNone, 0);
                page?.LoadActionCard(DealerTask(eCardCmd), 0f, 0f);
                break;
            case CardCmd.eSkillChanger:
                if (page is not null)
                {
                    page.eNowSceneTypeSub = SceneType.eMonsterSkillChange;
                    page.InitAstrologer(true);
                    page.dataUIPlayerCardList?.Init(TopbarInfo.TopbarType.eBack, page.SetAstrologerAction,
                        BData.GetAction(TaskKey.eSkillChanger).strName, TaskKey.eNone, TutorialKinds.eNone, "");
                }
                break;
            case CardCmd.eKeywordChanger:
                if (page is not null)
                {
                    page.eNowSceneTypeSub = SceneType.eNone;
                    Show(page, UIActionType.eKeywordSelect);
                    page.keywordSelect?.Init(false, page.SetAstrologerAction);
                }
                break;
        }
        if (Kaldor.current.eBattleMode == BattleMode.eRush && page is not null)
        {
            page.eLastClickDungeonCardForRush = eCardCmd;
        }
    }

    // A tree card: its side of the screen tells the tree which way to slide.
    private void ChooseTreeCard(pageDefence? page)
    {
        if (page is null || dataAction is null)
        {
            return;
        }
        if (page.tooltip is { IsAlive: true } tip)
        {
            tip.Node.SetActive(false);
        }
        page.eCardSelectCmd = eCardCmd;
        // With the mini-map open the card is not taken, so it keeps its place in the row.
        if (!page.bTopActionCardMenu)
        {
            page.selectActionTree(dataAction.eKey, nActionCardIdxX, nActionCardIdxY, ScreenSide());
            Node.SetActive(false);
        }
    }

    /// <summary>
    /// 2 left of the screen's middle, 1 on it, 0 right of it. "On it" allows half a pixel, so that the canvas scaling's
    /// rounding never slides the tree sideways for the centre card.
    /// </summary>
    public int ScreenSide() => ScreenSideOf(rtTransform, Node.Runtime.Input.ScreenWidth);

    /// <summary>The side of the screen a rectangle stands on, by the rule of <see cref="ScreenSide"/>; none counts as the middle.</summary>
    public static int ScreenSideOf(RectTransform? rt, float screenWidth)
    {
        if (rt is null)
        {
            return 1;
        }
        float x = rt.ScreenRect.Center.X - (screenWidth * 0.5f);
        return x < -0.5f ? 2 : x > 0.5f ? 0 : 1;
    }

    /// <summary>Asks whether to rest, naming in green the battle HP a rest gives back: three tenths of the demon king's.</summary>
    public static void AskToRest()
    {
        string amount = NumberFormats.Format(Kaldor.statMW.fCalcHP * 0.3f, "N0");
        UIMgr.SetYesOrNo("Rest", BData.GetStrings("UI0075").Replace("[1]", "<color='#00ff00'>" + amount + "</color>"), false, true);
    }

    /// <summary>Switches the page to the owned-card list and opens the training list on it.</summary>
    public static void OpenTraining(pageDefence? page)
    {
        Show(page, UIActionType.eViewCardList);
        page?.InitPlayerCardList(CardCmd.eMonUpgrade, true);
    }

    private static void Show(pageDefence? page, UIActionType mode) => page?.SettingUI(mode, true, "", false, false, null, "", true);

    private static TaskKey DealerTask(CardCmd cmd) => cmd switch
    {
        CardCmd.eMonsterDealer => TaskKey.eMonsterDealer,
        CardCmd.eRoomDealer => TaskKey.eRoomDealer,
        CardCmd.eEquipmentDealer => TaskKey.eEquipmentDealer,
        CardCmd.eDarkDealer => TaskKey.eDarkDealer,
        _ => TaskKey.eAstrologer,
    };
}
