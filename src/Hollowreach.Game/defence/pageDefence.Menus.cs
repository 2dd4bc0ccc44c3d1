using Hollowreach.Game.Battle;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Meta;
using Hollowreach.Game.Story;
using Hollowreach.Game.Title;
using Hollowreach.Game.UI;
using CC;

namespace Hollowreach.Game.Defence;

// The views the page's top bar and side buttons open over the current situation. The dungeon information and the
// mini-map are modes of the page itself and share one backup of the screen; the rest are pages opened over it.
public sealed partial class pageDefence
{
    public const string PopupDicName = "PopupDic", PopupQuestName = "PopupQuest", PopupDungeonInfoName = "PopupDungeonInfo",
        PopupStoryLogName = "PopupStoryLog", PopupHeroUpgradeName = "PopupHeroUpgrade", PopupCardListName = "PopupCardList";

    /// <summary>The books' category of the run information.</summary>
    public const int BattleInfoBookCategory = 2;

    /// <summary>Toggles the dungeon information; a second tap brings the screen of before the first back.</summary>
    public void OnClickDungeonMenu()
    {
        if (!ToggleTopMenu(bTopDungeonMenu))
        {
            return;
        }
        foreach (Area cell in dictArea.Values)
        {
            cell.goBuildChk?.SetShown(false);
        }
        SettingUI(UIActionType.eShowDungeonInfo, true, "", false, false, null, "", true);
        bTopDungeonMenu = true;
    }

    /// <summary>Toggles the mini-map of the task tree, as the dungeon information toggles, without touching the cells.</summary>
    public void OnClickActionCardMenu()
    {
        if (!ToggleTopMenu(bTopActionCardMenu))
        {
            return;
        }
        SettingUI(UIActionType.eMiniMap, true, "", false, false, null, "", true);
        bTopActionCardMenu = true;
    }

    // The steps both top menus share: the screen backed up once (so switching from one menu to the other keeps the
    // first backup), every menu flag cleared, and the screen rolled back when this menu was open. True to open it.
    private bool ToggleTopMenu(bool wasOpen)
    {
        if (!bUIActiveSave)
        {
            BackupUI();
        }
        bTopPlayerPrisonerMenu = bTopPlayerMonMenu = bTopActionCardMenu = bTopQuestMenu = bTopRelicInvenMenu = bTopDungeonMenu = false;
        if (wasOpen)
        {
            RollbackUI();
            return false;
        }
        UIMgr.PlaySoundOneShot("popup_open", 0.15f);
        return true;
    }

    /// <summary>The run's difficulty and its rules.</summary>
    public void OnClickDifficultMenu()
    {
        if (UIMgr.AddPage(PopupDifficult.TemplateName, true) is PopupDifficult popup)
        {
            popup.Init(Kaldor.nDifficult, Kaldor.current.dictHeroUpgrade.Count > 0);
        }
    }

    /// <summary>The difficulty popup, while the dungeon page exists.</summary>
    public static void ShowDifficult() => obj?.OnClickDifficultMenu();

    public void OnClickDicMenu() => UIMgr.AddPage(PopupDicName, true);

    public void OnClickQuestInvenMenu() => UIMgr.AddPage(PopupQuestName, true);

    public void CallDungeonInfo() => UIMgr.AddPage(PopupDungeonInfoName, true);

    /// <summary>The story log, unless one is open already.</summary>
    public void OpenStoryLogPopup()
    {
        if (UIMgr.listPage.Exists(page => page is PopupStoryLog && page.IsAlive))
        {
            return;
        }
        UIMgr.AddTopPage(PopupStoryLogName, true);
    }

    /// <summary>The run information; not in story mode, nor while the lobby's battle preview stands in its place.</summary>
    public void ShowBattleInfo()
    {
        if (Kaldor.current.eBattleMode == BattleMode.eStory || Node.FindDescendant(LobbyBattlePreviewName) is { ActiveInHierarchy: true })
        {
            return;
        }
        UIMgr.AddPage(PopupBattleInfo.TemplateName, true);
    }

    /// <summary>The name of the story lobby's battle preview in the page.</summary>
    public const string LobbyBattlePreviewName = "rtBattlePreview";

    public void OnClickHeroUpgrade() => UIMgr.AddTopPage(PopupHeroUpgradeName, true);

    /// <summary>The run information on its books, chosen on the frame after it opens.</summary>
    public void ShowBookList()
    {
        if (UIMgr.AddPage(PopupBattleInfo.TemplateName, true) is PopupBattleInfo popup)
        {
            Kaldor.WorkOnNextFrame(() => popup.OnSelectLeftCategory(BattleInfoBookCategory));
        }
    }

    /// <summary>Every prisoner, those under torture too.</summary>
    public void ShowPrisonerList()
    {
        if (UIMgr.AddPage(PopupCardListName, true) is PopupCardList popup)
        {
            popup.Init(Kaldor.GetPlayerPrisonerListByUID(false));
        }
    }

    /// <summary>Every monster of the mode, those torturing too, with the demon king.</summary>
    public void ShowMonsterList()
    {
        if (UIMgr.AddPage(PopupCardListName, true) is PopupCardList popup)
        {
            popup.Init(Kaldor.GetPlayerMonsterListByUID(false), true);
        }
    }

    public void ShowBestScore()
    {
        if (UIMgr.AddTopPage(PopupBestScore.TemplateName, true) is PopupBestScore popup)
        {
            popup.Init();
        }
    }

    /// <summary>Opens the goddess panel when it is closed and closes it when it is open.</summary>
    public void ShowGoddesss() => ShowGoddesss(rtGoddessBG is { } panel && panel.Node.ActiveSelf);

    public void OnClickDungeonView() => UIMgr.PlaySoundOneShot("popup_open", 0.15f);

    /// <summary>No portal leads anywhere from the dungeon page.</summary>
    public Area? OpenPortal() => null;

    public void UIDataCancel()
    {
    }
}
