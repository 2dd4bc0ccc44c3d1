using CC;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;
using Hollowreach.Game.Dungeon;
using Hollowreach.Game.Events;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

// The bar's taps: the resource tooltips, the pages it opens, the back button and the closing of popups. Pages not
// built yet open nothing, as any page whose template is not registered.
public sealed partial class TopbarControl
{
    /// <summary>The tooltips of the bar are 200 high and hang from the bar.</summary>
    public const float TooltipHeight = 200f;

    /// <summary>The life at which the tooltip's title shows the exact values.</summary>
    public const double ExactLifeFrom = 10000d;

    private void Tooltip(string strTitle, string strDesc, RectTransform? group)
    {
        if (group is null)
        {
            return;
        }
        Kaldor.SetSimpleTooltip(strTitle, strDesc, group, rt, false, null, TooltipHeight, false, false, false);
    }

    public void ClickTopbarAttendButton()
    {
        UIMgr.AddTopPage("PopupAttend", true);
        pageDefence.obj?.goAttend?.SetActive(false);
    }

    public void ClickTopbarLife()
    {
        var (current, max, _) = pageDefence.DemonKingLife(pageDefence.obj);
        string title = BData.GetStrings("UI0096");
        if (max >= ExactLifeFrom)
        {
            title += " (" + NumberFormats.Format(current, "N0") + "/" + NumberFormats.Format(max, "N0") + ")";
        }
        Tooltip(title, BData.GetStrings("ui_topbar_life_desc"), rtLife);
    }

    public void ClickTopbarGold()
    {
        string gold = BData.GetStrings("ui_gold");
        string text = BData.GetStrings("ui_now_thing").Replace("[V1]", gold, StringComparison.Ordinal) + " : "
            + NumberFormats.Format(Kaldor.nRefGold, "N0") + "G\n" + BData.GetStrings("ui_topbar_gold_desc");
        Tooltip(gold, text, rtGold);
    }

    public void ClickTopbarSoul() => Tooltip(BData.GetStrings("ui_soul"), BData.GetStrings("ui_topbar_soul_desc"), rtSoul);

    public void ShowBattleNotorityTooltip() =>
        Tooltip(BData.GetStrings("ui_notoriety"), BData.GetStrings("ui_notoriety_desc"), pageDefence.obj?.textTopDungeonInfoTotalNortoriety?.RectTransform);

    public void ShowBattleModeTooltip()
    {
        // A challenge run has no battle-mode icon of its own, and its tooltip is empty.
        var (title, text) = Kaldor.current.eBattleMode switch
        {
            BattleMode.eNormal => ("UI0341", "UI0343"),
            BattleMode.eRush => ("ui_rush", "ui_rush_desc"),
            BattleMode.eStory => ("ui_story_mode", "ui_tutorial_storymode"),
            _ => ("", ""),
        };
        Tooltip(title.Length == 0 ? "" : BData.GetStrings(title), text.Length == 0 ? "" : BData.GetStrings(text), rtBattleMode);
    }

    public void ClickTopbarMWName() => pageDefence.obj?.ShowBattleInfo();

    /// <summary>Lists the rooms waiting to be placed, when there are any.</summary>
    public void ClickAPPanel()
    {
        if (Kaldor.listDungeonSetData.Count == 0)
        {
            return;
        }
        (UIMgr.AddPage(PopupCardList.TemplateName, true) as PopupCardList)?.Init(Kaldor.listDungeonSetData);
    }

    public void MakeSpecialMonster() => UIMgr.AddPage(PopupRecipe.TemplateName, true);

    public void MakeSpecialRoom() => UIMgr.AddPage(PopupRecipe.TemplateName, true);

    public void MakeFallen() => UIMgr.AddPage("PopupDecadence", true);

    /// <summary>Runs the back action once: it is cleared first, and the next focus sets it again.</summary>
    public void OnClickBack()
    {
        if (actionBack is not { } action)
        {
            return;
        }
        actionBack = null;
        action();
        UIMgr.focused?.Focused(false);
    }

    /// <summary>Closes the top page, unless the dungeon page itself has the focus.</summary>
    public void CloseTopPopup()
    {
        if (UIMgr.focused is not pageDefence)
        {
            UIMgr.RemoveTop();
        }
    }

    /// <summary>Closes every page over the dungeon page, then opens the in-game menu unless it was the page closed.</summary>
    public void CloseAllTopPopup()
    {
        bool menuFocused = UIMgr.focused is PopupMenu;
        if (pageDefence.obj is { } page)
        {
            page.RemovePagesAbove();
        }
        if (!menuFocused)
        {
            UIMgr.AddPage(PopupMenu.TemplateName, true);
        }
    }

    /// <summary>Closes the listed popups that are open, each with its closing sound, then opens the in-game menu.</summary>
    public void OnClickOptionMenu()
    {
        // The torture tool, the relic inventory and the difficulty and battle-info popups join this list when they
        // are built.
        UIPage?[] open = [PopupMenu.single, PopupCardList.single, PopupBook.single, PopupRecipe.single, PopupQuest.single, PopupDic.obj];
        foreach (var popup in open)
        {
            if (popup is { IsAlive: true })
            {
                UIMgr.RemovePopup(popup, true, "", true);
            }
        }
        UIMgr.AddPage(PopupMenu.TemplateName, true);
    }

    /// <summary>Opens the tutorial of the kind the bar keeps for the focused screen.</summary>
    public void ShowTutorial() => UIMgr.SetTutorial();
}
