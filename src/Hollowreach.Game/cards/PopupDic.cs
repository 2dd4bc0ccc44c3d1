using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.Title;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Cards;

/// <summary>
/// The encyclopedia: every definition of nine kinds, one tab a kind, as pages of mini cards (worlds as rows) marked
/// by what the account has met, logged or unlocked; a tap opens the entry's large card in the detail view. It looks
/// only: nothing of the run changes, and only the skin choices of the detail and the skin-set picker are written,
/// to the options, at once.
/// </summary>
public sealed partial class PopupDic : UIPage
{
    public const string TemplateName = "PopupDic";

    static PopupDic() => ClassWideState.Register(nameof(PopupDic), () => obj = null);

    /// <summary>The open encyclopedia; none while it is closed.</summary>
    public static PopupDic? obj;

    public Node? goTitle;
    public Text? textTitle;

    /// <summary>The grid's cell pool; cell 0 comes with the page.</summary>
    public List<ScrollItemMiniCard> listMiniCard = [];

    public Node? bgDetail;
    public ScrollItemCard? cardItem;
    public ScrollItemHeroUpgrade? itemHeroUpgrade;

    /// <summary>The grid's scrolled content; a full refresh brings it back to the top.</summary>
    public RectTransform? rectTranitems;

    /// <summary>The nine tab buttons and their selection marks, by button index.</summary>
    public List<Button> btList = [];
    public List<Node> goTabs = [];

    // Kept from the page's look; the tabs show their state by their marks and alpha.
    public Color ColorkindButtonOn = Theme.Gold, ColorkindButtonOff = Theme.TextMuted;

    public DicKinds nowKind = DicKinds.eMonster;

    public TooltipScroll? tooltip;

    public Text? textCateMonster, textCateHero, textCateRelic, textCateRoom, textCateEquipment, textCateFallenHero, textCateWorld,
        textCateRoomComponent, textHeroUpgrade;

    public Button? btnMonEqupment, btnPrisoner, btnSkin;

    public RectTransform? rtNormalDic, rtWorldDic;
    public PageMgr? pageMgrNormal;

    /// <summary>The world rows' pool; row 0 comes with the page.</summary>
    public List<ScrollItemWorld> listWorld = [];

    public bool bSelectMonsterEquipment, bSelectPrisoner, bSelectFallenHeroSkin;
    public UnitSkinKey eSelectUnitSkin = UnitSkinKey.eNone;
    public short sSelectUnitID;

    public Node? goShowUnlockBt;
    public Text? TextShowUnlockBt;
    public Image? iShowUnlockBt;
    public bool bShowUnlock;

    public Node? goShowGetBt;
    public Text? TextShowGetBt;
    public Image? iShowGetBt;
    public bool bShowGet;

    public Button? btnShowSelectSkin;
    public Text? TextSelectSkinDesc;

    public int nSkinIndex = -1, nSkinCountMax;

    /// <summary>Columns of the manual cell placement.</summary>
    public int nColCount = 5;

    /// <summary>What the current tab lists, in its order; the pager pages it.</summary>
    public List<object> listShown = [];

    /// <summary>The tab kinds in the order of their buttons (a new array each time, so no caller can change the order).</summary>
    public static DicKinds[] TabKinds =>
    [
        DicKinds.eMonster, DicKinds.eHero, DicKinds.eRelic, DicKinds.eRoom, DicKinds.eEquipment, DicKinds.eFallenHero,
        DicKinds.eWorld, DicKinds.eRoomComponent, DicKinds.eHeroUpgrade,
    ];

    /// <summary>The world tab pages by a full 3 × 3 block whatever the options say.</summary>
    public const int WorldPageCount = 9;

    protected override void Awake()
    {
        base.Awake();
        obj = this;
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(obj, this))
        {
            obj = null;
        }
        base.OnDestroy();
    }

    protected override void Start()
    {
        base.Start();
        ResetAll();
        SetText(textCateMonster, "UI0012");
        SetText(textCateHero, "UI0103");
        SetText(textCateRelic, "UI0010");
        SetText(textCateRoom, "UI0071");
        SetText(textCateEquipment, "UI0156");
        SetText(textTitle, "UI0118");
        SetText(textCateFallenHero, "ui_fallen_hero");
        SetText(textCateWorld, "ui_world");
        SetText(textCateRoomComponent, "ui_room_component");
        SetText(textHeroUpgrade, "UI0305");
        SetText(TextShowGetBt, "UI0332");
        SetText(TextShowUnlockBt, "UI0130");
        SetText(TextSelectSkinDesc, "ui_skin");
        goShowGetBt?.SetActive(true);
        goShowUnlockBt?.SetActive(true);
        RecolourToggles();
        // The title strip names the page only over the title, where no top bar says where the player is.
        goTitle?.SetActive(pageTitle.obj is { IsAlive: true });
    }

    protected override void Update()
    {
        base.Update();
        if (UIMgr.TakeBackKey(this))
        {
            OnClose();
        }
    }

    public void ResetAll()
    {
        CloseDetail(false);
        ResetList();
        SettingList(true);
    }

    public void ResetList()
    {
        Kaldor.DeactiveAllItem(listMiniCard);
        Kaldor.DeactiveAllItem(listWorld);
    }

    /// <summary>Shows the current tab; without <paramref name="bRefreshPos"/> the hero tabs keep their list and page.</summary>
    public void SettingList(bool bRefreshPos)
    {
        if (bRefreshPos && rectTranitems is not null)
        {
            rectTranitems.AnchoredPosition = Vector2.Zero;
        }
        for (int i = 0; i < btList.Count; i++)
        {
            SetAlpha(btList[i], 0f);
        }
        foreach (Node mark in goTabs)
        {
            mark.SetActive(false);
        }
        bool world = nowKind == DicKinds.eWorld;
        rtNormalDic?.Node.SetActive(!world);
        pageMgrNormal?.Node.SetActive(!world);
        rtWorldDic?.Node.SetActive(world);
        goShowUnlockBt?.SetActive(true);
        goShowGetBt?.SetActive(true);
        btnShowSelectSkin?.Node.SetActive(false);
        int button = Array.IndexOf(TabKinds, nowKind);
        if (button < 0)
        {
            return;
        }
        if (button < btList.Count)
        {
            SetAlpha(btList[button], 1f);
        }
        if (button < goTabs.Count)
        {
            goTabs[button].SetActive(true);
        }
        bool heroTab = nowKind is DicKinds.eHero or DicKinds.eFallenHero;
        if (!heroTab || bRefreshPos)
        {
            SetTab(nowKind);
        }
        if (!HasUnlockTest(nowKind))
        {
            goShowUnlockBt?.SetActive(false);
        }
        if (heroTab)
        {
            btnShowSelectSkin?.Node.SetActive(true);
        }
    }

    public void SetMonster() => SetTab(DicKinds.eMonster);

    public void SetHero() => SetTab(DicKinds.eHero);

    public void SetRelic() => SetTab(DicKinds.eRelic);

    public void SetRoom() => SetTab(DicKinds.eRoom);

    public void SetEquipment() => SetTab(DicKinds.eEquipment);

    public void SetFallenHero() => SetTab(DicKinds.eFallenHero);

    public void SetWorld() => SetTab(DicKinds.eWorld);

    public void SetRoomComponent() => SetTab(DicKinds.eRoomComponent);

    public void SetHeroUpgrade() => SetTab(DicKinds.eHeroUpgrade);

    // Builds the tab's list afresh and hands it to the pager, which goes to the first page and fills it.
    private void SetTab(DicKinds kind)
    {
        listShown = TabList(kind, bShowUnlock, bShowGet);
        int perPage = kind == DicKinds.eWorld ? WorldPageCount : Kaldor.option.nNewPageCount;
        if (pageMgrNormal is not null)
        {
            pageMgrNormal.Init(listShown.Count, () => RefreshPage(kind), listShown, true, true, perPage);
        }
        else
        {
            RefreshPage(kind);
        }
    }

    /// <summary>Fills the grid, or the world rows, with the current page of tab <paramref name="eType"/>.</summary>
    public void RefreshPage(DicKinds eType)
    {
        ResetList();
        List<object> page = pageMgrNormal?.Paging(listShown) ?? listShown;
        SaveData save = Kaldor.current;
        foreach (object entry in page)
        {
            if (entry is WorldData world)
            {
                if (listWorld.Count == 0)
                {
                    continue;
                }
                ScrollItemWorld row = Kaldor.GetNextItem(listWorld, null, true);
                bool blind = !save.dictLogWorld.ContainsKey(world.eKey) && save.eNowWorld != world.eKey;
                row.Init(world, blind);
                // Rows copied from row 0 come without the page's tap, so every row taken is wired again.
                Button tap = row.Node.GetOrAddComponent<Button>();
                tap.OnClick.RemoveAllListeners();
                tap.OnClick.AddListener(() => OnClickWorld(row));
                continue;
            }
            if (listMiniCard.Count == 0)
            {
                continue;
            }
            ScrollItemMiniCard card = Kaldor.GetNextItem(listMiniCard, null, true);
            switch (entry)
            {
                case UnitData unit:
                    card.Init(unit, null, false, true);
                    break;
                case RoomData room:
                    card.Init(room, null);
                    break;
                case EquipmentData item:
                    card.Init(item, null);
                    break;
                case RelicData relic:
                    card.Init(relic);
                    break;
                case RoomComponentData part:
                    card.Init(part);
                    break;
                case HeroUpgradeCardData upgrade:
                    card.Init(upgrade);
                    break;
            }
            card.SetDicBlind();
            FitName(card);
            // The cell's tap asks for the detail; a cell the player has no right to see stays silent.
            if (card.btn is { } button)
            {
                button.OnClick.RemoveAllListeners();
                button.OnClick.AddListener(card.OnShowInfoDic);
            }
        }
        _ = eType;
    }

    public void OnclickShowMonsters() => ShowTab(DicKinds.eMonster);

    public void OnclickShowHeros() => ShowTab(DicKinds.eHero);

    public void OnclickShowRelics() => ShowTab(DicKinds.eRelic);

    public void OnclickShowRooms() => ShowTab(DicKinds.eRoom);

    public void OnclickShowEquipments() => ShowTab(DicKinds.eEquipment);

    public void OnclickShowFallenHero() => ShowTab(DicKinds.eFallenHero);

    public void OnclickShowWorld() => ShowTab(DicKinds.eWorld);

    public void OnclickShowRoomComponent() => ShowTab(DicKinds.eRoomComponent);

    public void OnclickShowHeroUpgrade() => ShowTab(DicKinds.eHeroUpgrade);

    /// <summary>The tab buttons' handlers by button index, for the template to wire.</summary>
    public Action TabHandler(int button) => TabKinds[button] switch
    {
        DicKinds.eMonster => OnclickShowMonsters,
        DicKinds.eHero => OnclickShowHeros,
        DicKinds.eRelic => OnclickShowRelics,
        DicKinds.eRoom => OnclickShowRooms,
        DicKinds.eEquipment => OnclickShowEquipments,
        DicKinds.eFallenHero => OnclickShowFallenHero,
        DicKinds.eWorld => OnclickShowWorld,
        DicKinds.eRoomComponent => OnclickShowRoomComponent,
        _ => OnclickShowHeroUpgrade,
    };

    // The tab already shown keeps its page, silently.
    private void ShowTab(DicKinds kind)
    {
        if (nowKind == kind)
        {
            return;
        }
        UIMgr.PlaySoundOneShot("click", 0.15f);
        nowKind = kind;
        SettingList(true);
    }

    public void OnClickShowUnlock()
    {
        bShowUnlock = !bShowUnlock;
        RecolourToggles();
        UIMgr.PlaySoundOneShot("click", 0.15f);
        SettingList(true);
    }

    public void OnClickShowGet()
    {
        bShowGet = !bShowGet;
        RecolourToggles();
        UIMgr.PlaySoundOneShot("click", 0.15f);
        SettingList(true);
    }

    public void OnClose() => UIMgr.RemoveTop(true, "cancel");

    /// <summary>
    /// Places the shown cells by hand in a grid of <see cref="nColCount"/> columns and two rows over the grid area,
    /// the current page's first item in the top-left cell; it stops at the first cell of another kind.
    /// </summary>
    public void RefreshLayout(List<ScrollItemMiniCard> list, PageMgr pageMgr)
    {
        if (rtNormalDic is null || list.Count == 0 || nColCount <= 0)
        {
            return;
        }
        var area = new Vector2(rtNormalDic.Width, rtNormalDic.Height);
        var cell = new Vector2(area.X / nColCount, area.Y / 2f);
        Vector2 first = list[0].Node.GetComponent<RectTransform>()?.SizeDelta ?? Vector2.Zero;
        Vector2 offset = (first / 2f) + ((cell - first) / 2f);
        ItemType kind = list[0].eType;
        int perPage = Math.Max(1, (int)pageMgr.nOnePageCount);
        for (int i = pageMgr.nStartNum; i <= pageMgr.nLastNum; i++)
        {
            int at = i - pageMgr.nStartNum;
            if (at >= list.Count || list[at].eType != kind)
            {
                break;
            }
            int p = i % perPage;
            int column = p % nColCount, row = p / nColCount;
            if (list[at].Node.GetComponent<RectTransform>() is { } rt)
            {
                rt.AnchoredPosition = new Vector2((cell.X * column) + offset.X, -(cell.Y * row) - offset.Y);
            }
        }
    }

    // The table's longest names, and the hero-upgrade cards' line, would run past a mini card's strip; they are drawn
    // on one line, smaller until they fit.
    private void FitName(ScrollItemMiniCard card)
    {
        FitWidth(card.textName, ref nameSize);
        FitWidth(card.textHeroUpgradeDesc, ref upgradeLineSize);
    }

    private static void FitWidth(Text? text, ref float size)
    {
        if (text is null)
        {
            return;
        }
        if (size <= 0f)
        {
            size = text.FontSize;
        }
        text.Wrap = false;
        text.FontSize = size;
        float room = text.RectTransform.Width, needed = text.PreferredWidth;
        if (room > 0f && needed > room)
        {
            text.FontSize = MathF.Floor(size * room / needed);
        }
    }

    // The sizes the cells' template gives those texts in the language's font.
    private float nameSize, upgradeLineSize;

    private void RecolourToggles()
    {
        if (iShowUnlockBt is not null)
        {
            Kaldor.RefreshOnSkillColor(bShowUnlock, iShowUnlockBt);
        }
        if (iShowGetBt is not null)
        {
            Kaldor.RefreshOnSkillColor(bShowGet, iShowGetBt);
        }
    }

    private static void SetAlpha(Button button, float alpha)
    {
        if (button.TargetGraphic is { } graphic)
        {
            graphic.Color = graphic.Color.WithAlpha(alpha);
        }
    }

    private static void SetText(Text? text, string id)
    {
        if (text is not null)
        {
            text.Content = BData.GetStrings(id);
        }
    }
}
