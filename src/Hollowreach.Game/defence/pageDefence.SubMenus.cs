using System.Globalization;
using System.Numerics;
using CC;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

// The small menus of further task cards that some tasks open instead of a screen: the dungeon (rest, upgrades,
// reading, torture, room exchange), the total dealer, the dark dealer and the astrologer. Each menu is a table of
// cards, each offered when its rule holds, in the table's order.
public sealed partial class pageDefence
{
    /// <summary>The dark dealer's and the astrologer's cards.</summary>
    public List<ActionCard> listDarkDealerActionCard = [];

    /// <summary>The next button of the dark dealer's and the astrologer's menu.</summary>
    public SplitButton? sbDarkDealerMainNext;

    /// <summary>One card of a menu: what a tap does, the task it shows and when it is offered.</summary>
    public sealed record SubMenuCard(CardCmd Cmd, TaskKey Task, Func<bool> Offered);

    private static bool Always() => true;

    /// <summary>The dungeon's menu.</summary>
    public static readonly SubMenuCard[] DungeonCards =
    [
        new(CardCmd.eRest, TaskKey.eRest, Always),
        new(CardCmd.eRoomUpgrade, TaskKey.eRoomUpgrade, Always),
        new(CardCmd.eMonUpgrade, TaskKey.eMonUpgrade, Always),
        new(CardCmd.eReadBook, TaskKey.eReadBook, Always),
        new(CardCmd.eTorture, TaskKey.eTorture, () => Kaldor.nDifficult > 10 || Kaldor.bHavePrison),
        new(CardCmd.eRoomExchange, TaskKey.eRoomExchange, () => !IsStory && Kaldor.CheckBuyRebirthStoreItem(ValueKey.eRoomExchange)),
    ];

    /// <summary>The total dealer's menu.</summary>
    public static readonly SubMenuCard[] TotalDealerCards =
    [
        new(CardCmd.eMonsterDealer, TaskKey.eMonsterDealer, Always),
        new(CardCmd.eRoomDealer, TaskKey.eRoomDealer, Always),
        new(CardCmd.eEquipmentDealer, TaskKey.eEquipmentDealer, Always),
        new(CardCmd.eDarkDealer, TaskKey.eDarkDealer, () => Kaldor.bHaveAlter && Kaldor.nDifficult > 10),
        new(CardCmd.eAstrologer, TaskKey.eAstrologer, Always),
    ];

    /// <summary>The dark dealer's menu.</summary>
    public static readonly SubMenuCard[] DarkDealerCards =
    [
        new(CardCmd.eConsciousness, TaskKey.eConsciousness, () => !IsStory),
        new(CardCmd.eDecadence, TaskKey.eDecadence, Always),
        new(CardCmd.eSacrifice, TaskKey.eSacrifice, Always),
    ];

    /// <summary>The astrologer's menu.</summary>
    public static readonly SubMenuCard[] AstrologerCards =
    [
        new(CardCmd.eSkillChanger, TaskKey.eSkillChanger, Always),
        new(CardCmd.eKeywordChanger, TaskKey.eKeywordChanger, Always),
    ];

    /// <summary>The cards of <paramref name="menu"/> offered now, in order.</summary>
    public static IEnumerable<SubMenuCard> Offered(SubMenuCard[] menu) => menu.Where(card => card.Offered());

    private static ActionCard InitSubMenuCard(ActionCard card, SubMenuCard row) =>
        card.InitActionCard(row.Cmd, BData.GetAction(row.Task), -1, -1, -1, 1, false, true, null);

    /// <summary>Fills the dungeon's menu in the card selector; in rush runs with its action points.</summary>
    public void SetDungeonAction()
    {
        if (IsRush)
        {
            if (goAPPanel?.GetComponent<RectTransform>() is { } rt)
            {
                rt.AnchoredPosition = new Vector2(0f, rt.AnchoredPosition.Y);
            }
            goAPPanel?.SetActive(true);
            if (textAP is not null)
            {
                textAP.Content = Kaldor.nAPDungeon.ToString("N0", CultureInfo.CurrentCulture);
            }
            if (imgAPIcon is not null)
            {
                imgAPIcon.Sprite = ResourceMgr.GetEtcSprite("ap_icon");
            }
            strSkipMsg = BData.GetStrings("ui_remain_ap");
            bSkipDungeon = true;
        }
        dictDungeonActionCards.Clear();
        foreach (var row in Offered(DungeonCards))
        {
            dictDungeonActionCards[row.Cmd] = InitSubMenuCard(GetDungeonCardItem(), row);
        }
        ScrollSelectorToMiddle();
        isMWInfoOn = true;
        isAPPanelOn = true;
    }

    /// <summary>A card of the card selector: a hidden one that carries a task card, else a new one under the selector's grid.</summary>
    public ActionCard GetDungeonCardItem()
    {
        var parent = glgCardSelect?.Node ?? dataUICardSelect?.Node ?? Node;
        return PooledRows.FromTemplate<ActionCard>(listCardSelectItem, ActionCard.TemplateName, parent);
    }

    /// <summary>Fills the total dealer's menu in the card selector.</summary>
    public void SetTotalDealerAction()
    {
        foreach (var row in Offered(TotalDealerCards))
        {
            InitSubMenuCard(GetDungeonCardItem(), row);
        }
        ScrollSelectorToMiddle();
    }

    private void ScrollSelectorToMiddle()
    {
        if (srCardSelector is not null)
        {
            srCardSelector.HorizontalNormalizedPosition = 0.5f;
        }
    }

    /// <summary>A card of the dark dealer's and the astrologer's menu.</summary>
    public ActionCard nextDarkDealerActionCard
    {
        get
        {
            if (PooledRows.FirstFree(listDarkDealerActionCard, inHierarchy: false) is { } free)
            {
                return free;
            }
            var parent = rtDarkDealerCards?.Node ?? dataUIDarkDealerMain?.Node ?? Node;
            var made = parent.Runtime.Templates.Instantiate(ActionCard.TemplateName, parent).GetComponent<ActionCard>()
                ?? throw new InvalidOperationException($"the template \"{ActionCard.TemplateName}\" makes no task card");
            listDarkDealerActionCard.Add(made);
            return SizedSubMenuCard(made);
        }
    }

    private void FillDarkDealerMenu(SubMenuCard[] menu)
    {
        foreach (var card in listDarkDealerActionCard)
        {
            card.Node.SetActive(false);
        }
        foreach (var row in Offered(menu))
        {
            InitSubMenuCard(nextDarkDealerActionCard, row);
        }
    }

    /// <summary>Fills the dark dealer's menu; in rush and story runs it is left by its back bar.</summary>
    public void SetDarkDealerAction()
    {
        bDarkDealerEnd = false;
        FillDarkDealerMenu(DarkDealerCards);
        if (IsRush || IsStory)
        {
            dataUIDarkDealerMain?.Init(TopbarInfo.TopbarType.eBack, DarkStoreBuyEnd, TaskName(TaskKey.eDarkDealer), (TaskKey)(-1), TutorialKinds.eNone, "");
            sbDarkDealerMainNext?.Node.SetActive(false);
        }
        else
        {
            // The next button keeps whatever it was given before: the page's own or the astrologer's.
            dataUIDarkDealerMain?.Init(TopbarInfo.TopbarType.eActionCard, null, "", TaskKey.eDarkDealer, TutorialKinds.eNone, "");
            sbDarkDealerMainNext?.Node.SetActive(true);
        }
    }

    /// <summary>Opens the astrologer's menu; leaving it goes on with the day.</summary>
    public void SetAstrologerAction()
    {
        SettingUI(UIActionType.eDarkDealer, true, "", false, false, null, "", true);
        FillDarkDealerMenu(AstrologerCards);
        if (IsRush)
        {
            dataUIDarkDealerMain?.Init(TopbarInfo.TopbarType.eBack, LeaveAstrologer, TaskName(TaskKey.eAstrologer), (TaskKey)(-1), TutorialKinds.eNone, "");
            sbDarkDealerMainNext?.Node.SetActive(false);
            return;
        }
        dataUIDarkDealerMain?.Init(TopbarInfo.TopbarType.eActionCard, null, "", TaskKey.eAstrologer, TutorialKinds.eNone, "");
        if (sbDarkDealerMainNext is { } next)
        {
            next.InitSimple(false, () =>
            {
                next.ForcedCancel();
                LeaveAstrologer();
            }, null, null, false, null, 0, null);
            next.Node.SetActive(true);
        }
    }

    /// <summary>Ends the dark dealer's visit: rush runs see the total dealer again, the others go on with the day.</summary>
    public void DarkStoreBuyEnd()
    {
        if (IsRush)
        {
            LoadActionCard(TaskKey.eTotalDealer, 0.5f, 1f);
            return;
        }
        if (IsStory)
        {
            eNowSceneTypeMain = SceneType.eNone;
            if (bDoingDarkDealerForStoryMode)
            {
                Kaldor.AddDayForStoryMode(true, false);
                NextScene(true);
            }
            else
            {
                NextScene(false);
            }
            return;
        }
        NextScene(true);
    }

    private void LeaveAstrologer()
    {
        eNowSceneTypeSub = SceneType.eNone;
        NextScene(true);
    }
}
