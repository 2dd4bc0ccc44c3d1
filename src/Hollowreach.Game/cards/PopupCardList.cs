using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Cards;

/// <summary>
/// The list of what the run owns: its monsters with the demon king at their head, its prisoners, or the rooms
/// still waiting to be built. A page of mini cards with sorting, paging and the skill filter on the right, the
/// large card of the chosen one with its tooltip panel on the left. It only looks: nothing of the run changes,
/// only the skill-view preference and the remembered sort choice.
/// </summary>
public sealed partial class PopupCardList : UIPage
{
    public const string TemplateName = "PopupCardList";

    /// <summary>The list keys under which each form remembers its sort choice.</summary>
    public const string MonsterListKey = "PuCardListMon", PrisonerListKey = "PuCardListPrisoner", RoomListKey = "PuCardListRoom";

    /// <summary>The detail card's scale in the left pane.</summary>
    public const float DetailScale = 0.9f;

    static PopupCardList() => ClassWideState.Register(nameof(PopupCardList), () => single = null);

    /// <summary>The list created last; none while it is not open.</summary>
    public static PopupCardList? single;

    public Image? imgTutorialPrisoner;
    public SortMgr? mgrSort;
    public PageMgr? mgrPage;
    public FilterMgr? mgrFilter;

    /// <summary>Which of the run's holdings the page lists.</summary>
    public ItemType eType = ItemType.eNone;

    /// <summary>Kept from the monster form's caller; the demon king heads the monster list in any case.</summary>
    public bool bAddMW;

    /// <summary>The card pool; card 0 comes with the page.</summary>
    public List<ScrollItemMiniCard> listCard = [];

    public RectTransform? rtBoard;
    public Node? goCardCnt;
    public Text? textCardCntTitle, textCardCnt;
    public Image? imgPopupFrame, imgScrollRect;
    public ScrollRect? srFrameScrollRect;
    public bool isCardCnt;
    public ScrollItemCard? itemDetail;
    public TooltipScroll? itemStaticTooltip;
    public TooltipScroll? tooltipScroll;
    public Text? textViewAllSkill;
    public Image? imgViewAllSkill;

    public List<long> listPlayerMonster = [];
    public List<long> listPlayerPrisoner = [];

    /// <summary>The room form's rooms, a copy of the caller's list.</summary>
    public List<PlayerAreaData> listPlayerRoom = [];

    /// <summary>The card the last detail highlighted; none after a rebuild.</summary>
    public ScrollItemMiniCard? itemLastClick;

    /// <summary>A card not in use, still hidden for its set-up to show; a copy of card 0 beside it when all are in use.</summary>
    public ScrollItemMiniCard nextCard
    {
        get
        {
            foreach (ScrollItemMiniCard card in listCard)
            {
                if (!card.Node.ActiveSelf)
                {
                    return card;
                }
            }
            ScrollItemMiniCard first = listCard[0];
            ScrollItemMiniCard copy = Defence.PooledRows.Copy(first, first.Node.Parent);
            var rt = copy.Node.GetComponent<RectTransform>()!;
            rt.LocalScale = Vector3.One;
            rt.LocalPosition = first.Node.GetComponent<RectTransform>()!.LocalPosition;
            copy.Node.SetActive(false);
            listCard.Add(copy);
            return copy;
        }
    }

    protected override void Awake()
    {
        base.Awake();
        single = this;
    }

    protected override void Update()
    {
        base.Update();
        if (UIMgr.TakeBackKey(this))
        {
            OnClose();
        }
    }

    /// <summary>The monster form: the ids of the run's monsters; the demon king is put at their head.</summary>
    public void Init(List<long> listData, bool bAddMW)
    {
        isCardCnt = false;
        Reset(true);
        SetTopbar("monster1", "UI0112");
        eType = ItemType.ePlayerMonster;
        this.bAddMW = bAddMW;
        listPlayerMonster = listData;
        mgrPage?.Init(listData.Count, RefreshMonster, listData, false, false, Kaldor.option.nNewPageCount);
        mgrSort?.Init(SortMgr.listMonsterSortStan, SortMgr.SortType.eNone, MonsterListKey, RefreshMonster, listData, false, false);
        if (mgrFilter is not null)
        {
            mgrFilter.Init(RefreshMonster, true, true, null, false, null);
        }
        else
        {
            RefreshMonster();
        }
        ShowFirstDetail();
        // The monster list always opens with every card's skills shown, and leaves the preference on.
        if (!Kaldor.isOnSkillAllMiniCard)
        {
            ShowAllSkill();
        }
        Focused(false);
    }

    /// <summary>The prisoner form: the ids of the run's prisoners, with the prison's count and capacity.</summary>
    public void Init(List<long> listData)
    {
        isCardCnt = true;
        Reset(false);
        eType = ItemType.ePlayerPrisoner;
        listPlayerPrisoner = listData;
        mgrPage?.Init(listData.Count, RefreshPrisoner, listData, false, true, Kaldor.option.nNewPageCount);
        if (mgrSort is not null)
        {
            mgrSort.Init(SortMgr.listPrisonerSrotStan, SortMgr.SortType.eNone, PrisonerListKey, RefreshPrisoner, listData, false, true);
        }
        else
        {
            RefreshPrisoner();
        }
        if (textCardCntTitle is not null)
        {
            textCardCntTitle.Content = BData.GetStrings("ui_prisoner");
        }
        if (textCardCnt is not null)
        {
            textCardCnt.Content = NumberFormats.Format(listData.Count, "N0") + "/" + NumberFormats.Format(Kaldor.nDungeonPrisoner, "N0");
        }
        if (!ShowFirstDetail())
        {
            itemDetail?.Node.SetActive(false);
        }
        SetTopbar("prisoner1", "ui_have_prisoner");
        eTutorialKind = TutorialKinds.eCorruptedHero;
        Focused(false);
    }

    /// <summary>The room form: the rooms waiting to be placed but the first, the one being placed now.</summary>
    public void Init(List<PlayerAreaData> listData)
    {
        isCardCnt = true;
        eType = ItemType.ePlayerRoom;
        listPlayerRoom = [.. listData];
        if (listPlayerRoom.Count > 0)
        {
            listPlayerRoom.RemoveAt(0);
        }
        mgrPage?.Init(listPlayerRoom.Count, RefreshRoom, listPlayerRoom, false, false, -1);
        mgrSort?.Init(SortMgr.listRoomSortStan, SortMgr.SortType.eNone, RoomListKey, RefreshRoom, listPlayerRoom, false, false);
        if (mgrFilter is not null)
        {
            mgrFilter.Init(RefreshRoom, true, true, null, false, null);
        }
        else
        {
            RefreshRoom();
        }
        goCardCnt?.SetActive(false);
        mgrPage?.Node.SetActive(false);
        mgrSort?.Node.SetActive(false);
        mgrFilter?.Node.SetActive(false);
        imgViewAllSkill?.Node.SetActive(false);
        itemDetail?.Node.SetActive(false);
        if (imgPopupFrame is not null)
        {
            imgPopupFrame.Enabled = false;
        }
        if (imgScrollRect is not null)
        {
            imgScrollRect.Enabled = false;
        }
        if (srFrameScrollRect is not null)
        {
            srFrameScrollRect.Enabled = false;
        }
    }

    /// <summary>Clears the page before a rebuild: tooltips, the pooled cards and the highlight.</summary>
    public void Reset(bool bFilter)
    {
        itemStaticTooltip?.Node.SetActive(false);
        if (tooltipScroll is not null)
        {
            tooltipScroll.ableToDisappear = false;
        }
        mgrFilter?.Node.SetActive(bFilter);
        goCardCnt?.SetActive(isCardCnt);
        foreach (ScrollItemMiniCard card in listCard)
        {
            card.Node.SetActive(false);
        }
        itemLastClick = null;
        imgViewAllSkill?.Node.SetActive(false);
    }

    /// <summary>The monster page: sorted, the demon king first, filtered by skill, one page of it.</summary>
    public void RefreshMonster()
    {
        Reset(true);
        List<long> items = ItemsOr(() => Kaldor.GetPlayerMonsterListByUID(false));
        List<long> sorted = [.. items];
        mgrSort?.Sort(sorted, ItemType.ePlayerMonster);
        sorted.Insert(0, FilterMgr.DemonKingUID);
        List<long> shown = mgrFilter?.Filter(sorted) ?? sorted;
        List<long> page = shown;
        if (mgrPage is not null)
        {
            mgrPage.RefreshPage(shown.Count, Kaldor.option.nNewPageCount, -1, true);
            page = mgrPage.Paging(shown);
        }
        bool allSkills = Kaldor.isOnSkillAllMiniCard;
        foreach (long uid in page)
        {
            PlayerMonsterData? data = uid == FilterMgr.DemonKingUID ? Kaldor.current.dataMW : Kaldor.GetPlayerMonster(uid);
            if (data is null)
            {
                continue;
            }
            ScrollItemMiniCard card = nextCard;
            card.Init(data, () => OnSelectCard(data, card), true, allSkills);
            card.ShowDetailStat(allSkills);
            if (data.nGetDay == Kaldor.current.nDay)
            {
                card.IsNew();
            }
        }
        imgViewAllSkill?.Node.SetActive(true);
    }

    /// <summary>The prisoner page: the list sorted in place, one page of it.</summary>
    public void RefreshPrisoner()
    {
        Reset(false);
        List<long> items = ItemsOr(() => Kaldor.GetPlayerPrisonerListByUID(false));
        mgrSort?.Sort(items, ItemType.ePlayerPrisoner);
        List<long> page = mgrPage?.Paging(items) ?? items;
        foreach (long uid in page)
        {
            if (Kaldor.GetPlayerPrisoner(uid) is not { } data)
            {
                continue;
            }
            ScrollItemMiniCard card = nextCard;
            card.Init(data, () => OnSelectPrisoner(data, card));
            if (data.nGetDay == Kaldor.current.nDay)
            {
                card.IsNew();
            }
        }
    }

    /// <summary>The pending rooms, each as an own-room card without a tap, so the player sees what still waits.</summary>
    public void RefreshRoom()
    {
        Reset(true);
        if (mgrSort is not null && mgrSort.objItems is not List<PlayerAreaData>)
        {
            mgrSort.objItems = Kaldor.listDungeonSetData;
        }
        List<PlayerAreaData> items = mgrSort?.objItems as List<PlayerAreaData> ?? listPlayerRoom;
        mgrSort?.Sort(items);
        foreach (PlayerAreaData? room in mgrPage?.Paging(items) ?? items)
        {
            if (room is not null)
            {
                nextCard.Init(room, null);
            }
        }
    }

    /// <summary>Shows a card's object on the large card without rebuilding the page, and highlights the card.</summary>
    public void ShowDetail(ScrollItemMiniCard card)
    {
        if (itemLastClick is not null)
        {
            itemLastClick.isClick = false;
        }
        if (itemDetail?.btnCard is { } button)
        {
            button.Interactable = false;
        }
        switch (card.eType, card.obj)
        {
            case (ItemType.ePlayerMonster, PlayerMonsterData monster):
                ShowMonster(monster, bOnRecipe: true);
                if (itemStaticTooltip is not null)
                {
                    Kaldor.SetStaticTooltip(itemStaticTooltip.listItem, monster);
                    itemStaticTooltip.Node.SetActive(true);
                }
                break;
            case (ItemType.ePlayerPrisoner, PlayerPrisonerData prisoner):
                itemDetail?.InitPrisonerCard(CardCmd.ePlayerPrisonerView, prisoner.sID, prisoner.uID, DetailScale, prisoner.isTorture);
                break;
        }
        itemLastClick = card;
        card.isClick = true;
    }

    /// <summary>A monster card's tap: the page is rebuilt, the card shows its monster again, and the tap tooltip replaces the fixed one.</summary>
    public void OnSelectCard(PlayerMonsterData data, ScrollItemMiniCard card)
    {
        RefreshMonster();
        ShowMonster(data, bOnRecipe: false);
        card.isClick = true;
        if (tooltipScroll is not null)
        {
            Kaldor.SetStaticTooltip(tooltipScroll.listItem, data);
            tooltipScroll.Node.SetActive(true);
        }
    }

    /// <summary>A prisoner card's tap: the page is rebuilt and the large card shows the prisoner.</summary>
    public void OnSelectPrisoner(PlayerPrisonerData data, ScrollItemMiniCard card)
    {
        RefreshPrisoner();
        itemDetail?.InitPrisonerCard(CardCmd.ePlayerPrisonerView, data.sID, data.uID, DetailScale, data.isTorture);
        card.isClick = true;
        if (tooltipScroll is not null)
        {
            Kaldor.DeactiveAllItem(tooltipScroll.listItem);
            tooltipScroll.Node.SetActive(true);
        }
    }

    /// <summary>The toggle that shows every card's skills.</summary>
    public void ShowAllSkill()
    {
        if (imgViewAllSkill is not null)
        {
            Kaldor.OnSkillAllMiniCard(listCard, imgViewAllSkill);
        }
    }

    /// <summary>The large card's equipment icon: the equipment's tooltip beside the card.</summary>
    public void OnClickEquip(ScrollItemCard item)
    {
        item.isClick = true;
        if (item.rtTransform is { } rt)
        {
            Kaldor.SetTooltip(item.strEquipTooltip, rt, rtBoard, false, rtBoard, 0f, true, false, false, false);
        }
    }

    /// <summary>The large card's own tap does nothing here.</summary>
    public void OnClick(ScrollItemCard item) => _ = item;

    public void OnClose() => UIMgr.RemoveTop(true, "cancel");

    private void ShowMonster(PlayerMonsterData data, bool bOnRecipe) =>
        itemDetail?.InitUnitCard(CardCmd.ePlayerMonsterDetail, data, null, false, 0, 0, 0, 0, -1f, DetailScale, null, null, null,
            false, false, bOnRecipe, true, true, null);

    // The first detail, when the page shows a card at all.
    private bool ShowFirstDetail()
    {
        if (listCard.Count == 0 || !listCard[0].Node.ActiveSelf)
        {
            return false;
        }
        ShowDetail(listCard[0]);
        return true;
    }

    private List<long> ItemsOr(Func<List<long>> fallback)
    {
        if (mgrSort is null)
        {
            return fallback();
        }
        if (mgrSort.objItems is not List<long> items)
        {
            items = fallback();
            mgrSort.objItems = items;
        }
        return items;
    }

    private void SetTopbar(string icon, string title)
    {
        spTopbarIcon = ResourceMgr.GetEtcSprite(icon);
        strTopbarName = BData.GetStrings(title);
    }
}
