/*
 * Picks the form of the top bar each time a page of the dungeon scene gains focus. OnPageFocused
 * first hides the panels that only some screens show, then hands over to FollowDungeonPage for the
 * dungeon page or FollowPopup for other pages, with the book handled in place. Both end in one of
 * the Init forms, which reset the left side before drawing, except for popups that leave the
 * header untouched. The tutorial kind is shared through UIMgr.eTutorialKind, so it must be set
 * before a tutorial button is shown.
 */
using CC;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.Dungeon;
using Hollowreach.Game.Events;
using Hollowreach.Game.Meta;
using Hollowreach.Game.Story;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

// The bar follows the focus: whichever page the stack focuses, the bar shows what fits it. The dungeon page is
// described by its shown panels' descriptors, every other page by its own top-bar fields; a few popups keep the
// header they find.
public sealed partial class TopbarControl
{
    /// <summary>Sets the dungeon scene's top bar for <paramref name="page"/>, which has just been focused.</summary>
    public static void OnPageFocused(UIPage page)
    {
        if (pageDefence.obj is not { IsAlive: true } defence || defence.TopbarControl is not { } bar)
        {
            return;
        }
        // Story screens leave the bar exactly as it was, so this check has to come before anything
        // is hidden.
        if (UIMgr.single is pageStory || ReferenceEquals(page, PopupStoryLog.single))
        {
            return;
        }
        // Hidden for every page from here on, even for popups that keep their header; only
        // FollowDungeonPage turns the panels back on.
        defence.goMawangInfo?.SetActive(false);
        defence.goAPPanel?.SetActive(false);
        DungeonInfoNamePanel(defence)?.SetActive(false);
        bar.imgTutorial4?.Node.SetActive(false);
        if (ReferenceEquals(page, defence))
        {
            bar.FollowDungeonPage(defence);
        }
        else if (ReferenceEquals(page, PopupBook.single))
        {
            var book = PopupBook.single!;
            book.actionTopbarBack = book.OnClose;
            book.strBackTitle = BData.GetAction(TaskKey.eReadBook).strName;
            bar.InitBack(book.actionTopbarBack, book.strBackTitle);
        }
        else
        {
            bar.FollowPopup(page);
        }
    }

    // The panel holding the demon king's name in the dungeon information.
    private static Engine.Core.Node? DungeonInfoNamePanel(pageDefence page) => page.textTopDungeonInfoMWName?.Node.Parent;

    /// <summary>
    /// Reads the shared kind, not the page's own, so a stale value would show or hide the wrong
    /// button.
    /// </summary>
    private static void ShowTutorialButton(Image? button) => button?.Node.SetActive(UIMgr.eTutorialKind != TutorialKinds.eNone);

    private void FollowDungeonPage(pageDefence page)
    {
        page.goMawangInfo?.SetActive(page.isMWInfoOn);
        page.goAPPanel?.SetActive(Kaldor.current.eBattleMode == BattleMode.eRush && page.isAPPanelOn);
        // The first shown descriptor with a drawable type wins and returns. A shown one of type
        // eNone draws no form, but its tutorial kind and panels stay in effect while the search
        // goes on: eNone followed by eTitle gives the second one's title and tutorial kind. The
        // loop runs over a copy, so changes to the list cannot break it.
        foreach (var info in page.listTopbarInfo.ToArray())
        {
            if (!info.isActive)
            {
                continue;
            }
            UIMgr.eTutorialKind = info.eTutorialKind;
            ShowTutorialButton(imgTutorial);
            ShowTutorialButton(imgTutorial2);
            if (ReferenceEquals(info, page.dataDungeonInfo))
            {
                DungeonInfoNamePanel(page)?.SetActive(true);
            }
            else if (ReferenceEquals(info, page.dataUIActionEvent)
                || (ReferenceEquals(info, page.dataUIBattle) && !Kaldor.isInvade)
                || (ReferenceEquals(info, page.dataActionCardTree) && Kaldor.current.eBattleMode != BattleMode.eStory))
            {
                // Overrides isMWInfoOn: the block shows for these panels even when that flag is
                // off.
                page.goMawangInfo?.SetActive(true);
            }
            switch (info.eType)
            {
                case TopbarInfo.TopbarType.eActionCard:
                    InitActionCardInfo(info.eTaskKey, info.strAddTaskDesc);
                    return;
                case TopbarInfo.TopbarType.eTitle:
                    InitTitle(info.strBackName);
                    return;
                case TopbarInfo.TopbarType.eBack:
                    // The page keeps its own copy because OnClickBack clears the bar's actionBack
                    // before running it.
                    page.actionTopbarBack = info.actionBack;
                    page.strBackTitle = info.strBackName;
                    InitBack(page.actionTopbarBack, page.strBackTitle);
                    return;
            }
        }
        // Reached only when no shown descriptor chose a form.
        imgTutorial4?.Node.SetActive(false);
        InitActionCardSelect();
    }

    private void FollowPopup(UIPage page)
    {
        if (ReferenceEquals(page, TutorialControl.single) || ReferenceEquals(page, PopupRebirthAdvice.single)
            || ReferenceEquals(page, PopupMsg.single) || ReferenceEquals(page, PopupStoryDailyProcess.single))
        {
            return;
        }
        if (ReferenceEquals(page, PopupInvadeSelectArmy.single))
        {
            UIMgr.eTutorialKind = TutorialKinds.eInvade;
            imgTutorial?.Node.SetActive(true);
            InitActionCardInfo(TaskKey.eInvadeBattle, "");
            return;
        }
        if (ReferenceEquals(page, PopupSceneChanger.single) || !UIMgr.listPage.Contains(page))
        {
            imgTutorial4?.Node.SetActive(false);
            InitActionCardSelect();
            return;
        }
        UIMgr.eTutorialKind = page.eTutorialKind;
        ShowTutorialButton(imgTutorial3);
        // Without a back action the recipe popup gets the ordinary popup header.
        if (ReferenceEquals(page, PopupRecipe.single) && page.actionTopbarBack is not null)
        {
            InitBack(page.actionTopbarBack, page.strBackTitle);
        }
        else
        {
            InitOnPopup(page.strTopbarName, page.spTopbarIcon);
        }
    }
}
