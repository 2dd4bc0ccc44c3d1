using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.Dungeon;
using Hollowreach.Game.Events;
using Hollowreach.Game.State;
using Hollowreach.Game.Title;

namespace Hollowreach.Game.UI;

/// <summary>
/// The dungeon scene's menu: the run's lists and information pages, the options, the three ways out of a run,
/// an inquiry mail and the community link. A story run has no battle information, quests, torture tools or
/// recipes, and shows the community link among the main entries.
/// </summary>
public sealed partial class PopupMenu : UIPage
{
    public const string TemplateName = "PopupMenu";

    static PopupMenu() => ClassWideState.Register(nameof(PopupMenu), () => single = null);

    /// <summary>The menu created last; none while it is not open.</summary>
    public static PopupMenu? single;

    public Text? textBuildVersion;

    public ScrollItemMenu? itemMonster, itemBattleInfo, itemQuest, itemRelic, itemTortureTool, itemPrisoner, itemRecipe,
        itemDic, itemGotoTitle, itemGiveUp, itemOption, itemExit, itemService, itemChatLink, itemDifficult, itemBook;

    public GridLayoutGroup? glgMain, glgSub;

    /// <summary>A developer's button; hidden in every build.</summary>
    public Button? btnTest;

    /// <summary>Each entry with the text id of its caption; the community link keeps the caption its template gave it.</summary>
    private IEnumerable<(ScrollItemMenu? Item, string Caption)> Captions =>
    [
        (itemMonster, "UI0112"), (itemBattleInfo, "ui_battleinfo"), (itemPrisoner, "ui_have_prisoner"),
        (itemTortureTool, "ui_torturetool"), (itemRecipe, "UI0294"), (itemDifficult, "UI0347"), (itemQuest, "UI0047"),
        (itemRelic, "UI0200"), (itemOption, "UI0119"), (itemBook, "ui_book"), (itemDic, "UI0118"),
        (itemGotoTitle, "UI0135"), (itemGiveUp, "UI0142"), (itemExit, "UI0120"), (itemService, "ui_inquire"),
    ];

    protected override void Awake()
    {
        base.Awake();
        single = this;
        // The menu has no title of its own: over the dungeon the top bar shows only its close and option buttons.
        strTopbarName = "";
        if (textBuildVersion is not null)
        {
            textBuildVersion.Content = Kaldor.strVersion ?? "";
        }
        foreach (var (item, caption) in Captions)
        {
            item?.Init(BData.GetStrings(caption));
        }
        SetInteractable(itemMonster);
        SetInteractable(itemPrisoner);
        if (Kaldor.current.eBattleMode == BattleMode.eStory)
        {
            ToStoryLayout();
        }
        btnTest?.Node.SetActive(false);
        itemExit?.Node.SetActive(true);
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(single, this))
        {
            single = null;
        }
    }

    protected override void Update()
    {
        base.Update();
        if (UIMgr.TakeBackKey(this))
        {
            OnClose();
        }
    }

    private static void SetInteractable(ScrollItemMenu? item)
    {
        if (item is not null)
        {
            item.interactable = true;
        }
    }

    // The story run has its own ways to see battles, quests, tools and recipes; the community link takes the
    // freed place beside the encyclopedia so the menu stays one block.
    private void ToStoryLayout()
    {
        foreach (var item in new[] { itemBattleInfo, itemQuest, itemTortureTool, itemRecipe })
        {
            item?.Node.SetActive(false);
        }
        if (itemChatLink is not null && glgMain is not null)
        {
            itemChatLink.Node.SetParent(glgMain.Node);
            if (itemDic is not null && ReferenceEquals(itemDic.Node.Parent, glgMain.Node))
            {
                itemChatLink.Node.SiblingIndex = itemDic.Node.SiblingIndex + 1;
            }
        }
        glgSub?.Node.SetActive(false);
        if (glgMain is not null)
        {
            glgMain.ConstraintCount = 5;
        }
    }

    /// <summary>The close button and the back key.</summary>
    public void OnClose()
    {
        UIMgr.PlaySoundOneShot("popup_open", 0.15f);
        UIMgr.RemoveTop();
    }

    /// <summary>The tap sound of an entry.</summary>
    public void OnClick() => UIMgr.PlaySoundOneShot("popup_open", 0.15f);

    /// <summary>The developer's button; it does nothing.</summary>
    public void OnClickTest()
    {
    }

    public void ShowMonsterList() =>
        (OpenIfBuilt(PopupCardList.TemplateName, top: false) as PopupCardList)?.Init(Kaldor.GetPlayerMonsterListByUID(false), true);

    public void ShowPrisonerList() =>
        (OpenIfBuilt(PopupCardList.TemplateName, top: false) as PopupCardList)?.Init(Kaldor.GetPlayerPrisonerListByUID(false));

    public void ShowBattleInfo() => pageDefence.obj?.ShowBattleInfo();

    public void ShowDifficult() => pageDefence.obj?.OnClickDifficultMenu();

    public void ShowTortureToolList() => OpenIfBuilt("PopupTortureTool", top: true);

    public void ShowRecipe() => (OpenIfBuilt(PopupRecipe.TemplateName, top: false) as PopupRecipe)?.Init(false);

    public void ShowQuest() => OpenIfBuilt("PopupQuest", top: true);

    public void ShowRelic() => OpenIfBuilt("PopupRelicInven", top: true);

    public void ShowOption() => OpenIfBuilt(pageOption.TemplateName, top: true);

    public void ShowBook() => (OpenIfBuilt(PopupBook.TemplateName, top: false) as PopupBook)?.Init(false);

    public void ShowDic() => OpenIfBuilt("PopupDic", top: false);

    public void GotoMain() => UIMgr.SetYesOrNo("GoToMain", BData.GetStrings("UI0136"), false, true);

    public void OnRetire() => UIMgr.SetYesOrNo("Retire", BData.GetStrings("UI0143"), false, true);

    public void OnQuit() => UIMgr.SetYesOrNo("Quit", BData.GetStrings("UI0131"), false, true);

    // Several entries lead to pages the game does not have yet; until a page's template is registered its entry
    // opens nothing, where asking the page stack for an unknown name would abandon the tap as a fault.
    private static UIPage? OpenIfBuilt(string templateName, bool top)
    {
        if (!ResourceMgr.dicEtcPrefab.Contains(templateName))
        {
            return null;
        }
        return top ? UIMgr.AddTopPage(templateName, true) : UIMgr.AddPage(templateName, true);
    }
}
