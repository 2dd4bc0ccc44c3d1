using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.Title;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Meta;

/// <summary>
/// The rebirth store, opened from the title's lobby: the magic-stone packs on a shelf, a pack's contents by item
/// category, the opening of a pack, the choice of one of the drawn items and its recording. Everything it shows is
/// read from the save when it opens; the cloud copy is written when it closes after a purchase.
/// </summary>
public sealed partial class PopupRebirthStore : UIPage
{
    public const string TemplateName = "PopupRebirthStore";

    static PopupRebirthStore() => ClassWideState.Register(nameof(PopupRebirthStore), () => single = null);

    /// <summary>The open store; none while it is closed.</summary>
    public static PopupRebirthStore? single;

    public Dictionary<RebirthStoreCategory, List<RebirthStorePackData>> dictRebirthStore = [];
    public RebirthStoreCategory eSeleCategory = RebirthStoreCategory.eMaseog;
    public ValueKey eSelectItem = ValueKey.eNone;
    public ValueKey eSelectPackKey = ValueKey.eNone;
    public ValueKey eSelectUnlock = ValueKey.eNone;
    public long nDefMaseog;
    public long uBuyMaseog;
    public bool bPurchased;

    /// <summary>The packs of the shelf in the order shown, and the balance their rows were drawn with.</summary>
    public List<RebirthStorePackData> listShowPack = [];

    public long uShelfMaseog;

    /// <summary>The items of the contents tab shown, repeats included, in the pack's order.</summary>
    public List<ValueKey> listDetailItem = [];

    public RowPool<ScrollItemMaseogStore>? listItem;
    public VirtualList<ScrollItemMaseogStore>? vlStore;
    public ScrollRect? srStoreMain;
    public List<Image> listCategoryImg = [];
    public List<Image> listDetailCateImg = [];
    public List<Node> listDetailTab = [];
    public RowPool<ScrollItemRebirthStore>? listDetailCards;
    public VirtualList<ScrollItemRebirthStore>? vlDetail;
    public ScrollRect? srPackDetail;
    public List<ScrollItemRebirthStore> listSelectCard = [];
    public Node? goPackDetail, goUnlockCardSelect, goOpenCounter, goClose;
    public Text? textDetailTitle, textUnlockTitle, textDetailPrice, textTotalOpenPack, textMaseog, textTitle, textVersion, textCategory;
    public Image? imgDetailIcon;
    public SplitButton? spDetailSplit;
    public RectTransform? rtMainPanel;
    public Text[] textDetailTabs = [];

    /// <summary>The detail panel's tabs, in their order on the panel.</summary>
    public static readonly RebirthStoreCategory[] DetailTabs =
        [RebirthStoreCategory.eAbility, RebirthStoreCategory.eFunction, RebirthStoreCategory.eUnlock, RebirthStoreCategory.eSkin];

    /// <summary>The tabs' captions, in the same order.</summary>
    public static readonly string[] DetailTabTexts = ["UI0213", "UI0214", ScreenTexts.UI0217, "ui_skin"];

    private RebirthStorePackData? detailPack;

    /// <summary>The shelf's rows on screen now.</summary>
    public IEnumerable<ScrollItemMaseogStore> ShownRows => vlStore?.Shown.Values ?? [];

    /// <summary>The detail panel's cards on screen now.</summary>
    public IEnumerable<ScrollItemRebirthStore> ShownDetailCards => vlDetail?.Shown.Values ?? [];

    protected override void Awake()
    {
        base.Awake();
        single = this;
        SetText(textVersion, Kaldor.strVersion ?? "");
        SetText(textCategory, BData.GetStrings(ScreenTexts.UI0230));
        SetText(textTitle, BData.GetStrings("UI0216"));
        for (int i = 0; i < textDetailTabs.Length && i < DetailTabTexts.Length; i++)
        {
            SetText(textDetailTabs[i], BData.GetStrings(DetailTabTexts[i]));
        }
        spDetailSplit?.InitSimple(false, null, null, BuyDetailPack, false, null, 0, BData.GetStrings("UI0064"));
        SetText(textMaseog, Kaldor.uMaseog.ToString("N0", NumberFormats.Game));

        goPackDetail?.SetActive(false);
        goUnlockCardSelect?.SetActive(false);
        bPurchased = false;

        dictRebirthStore = [];
        foreach (RebirthStorePackData pack in BData.dictRebirthStorePack.Values)
        {
            if (!dictRebirthStore.TryGetValue(pack.eCategory, out List<RebirthStorePackData>? group))
            {
                group = [];
                dictRebirthStore.Add(pack.eCategory, group);
            }
            group.Add(pack);
        }

        // Copies above an item's maximum are taken back from the latest pack records, so no total is ever raised.
        Kaldor.RefreshRebirthStoreFactor(true);

        Highlight(listCategoryImg, 0);
        SelectCategory(RebirthStoreCategory.eMaseog, true, false);
        Highlight(listDetailCateImg, -1);
        nDefMaseog = Kaldor.uMaseog;
        SetText(textMaseog, nDefMaseog.ToString("N0", NumberFormats.Game));
    }

    protected override void Update()
    {
        base.Update();
        if (UIMgr.TakeBackKey(this))
        {
            OnBackKey();
        }
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(single, this))
        {
            single = null;
        }
        base.OnDestroy();
    }

    /// <summary>
    /// The back key, innermost first: the contents close; with no opening under way the store closes; an opening
    /// waits for a pick ("UI0255"); a pick is let go.
    /// </summary>
    public void OnBackKey()
    {
        if (goPackDetail is { ActiveSelf: true })
        {
            OnDetailClose();
        }
        else if (goUnlockCardSelect is not { ActiveSelf: true })
        {
            OnClose();
        }
        else if (eSelectUnlock == ValueKey.eNone)
        {
            UIMgr.SetMsg(BData.GetStrings(ScreenTexts.UI0255));
        }
        else
        {
            SelectUnlockCard(ValueKey.eNone);
            RefreshUnlockSelect();
            HideTooltip();
        }
    }

    /// <summary>The category tab: the magic-stone packs, from the start of the shelf.</summary>
    public void SelectCategoryMaseog()
    {
        Highlight(listCategoryImg, 0);
        SelectCategory(RebirthStoreCategory.eMaseog, true, true);
    }

    /// <summary>
    /// Fills the shelf with the category's unlocked packs in table order. For the magic-stone packs the openings
    /// made so far are counted first: the shelf's locks read them.
    /// </summary>
    public void SelectCategory(RebirthStoreCategory category, bool bScrollReset, bool bSound)
    {
        if (bSound)
        {
            UIMgr.PlaySoundOneShot("click", 0.15f);
        }
        uBuyMaseog = 0;
        goOpenCounter?.SetActive(category == RebirthStoreCategory.eMaseog);
        List<RebirthStorePackData> packs = dictRebirthStore.TryGetValue(category, out List<RebirthStorePackData>? group)
            ? [.. group.Where(pack => !pack.bLock)]
            : [];
        if (category == RebirthStoreCategory.eMaseog)
        {
            Kaldor.nTotalPackOpen = packs.Sum(Kaldor.GetRebirthStorePackOpened);
            SetText(textTotalOpenPack, Kaldor.nTotalPackOpen.ToString("N0", NumberFormats.Game));
        }
        listShowPack = packs;
        uShelfMaseog = Kaldor.uMaseog;
        eSeleCategory = category;
        eSelectItem = ValueKey.eNone;
        if (vlStore is not null)
        {
            vlStore.Count = packs.Count;
            if (bScrollReset)
            {
                vlStore.ScrollTo(0);
            }
            vlStore.Refresh();
        }
    }

    /// <summary>A row selected or let go: the pack being bought, or none.</summary>
    public void SelectItem(ValueKey eKey) => eSelectItem = eKey;

    /// <summary>The balance shown, and the shelf drawn again where it was.</summary>
    public void RefreshList()
    {
        SetText(textMaseog, nDefMaseog.ToString("N0", NumberFormats.Game));
        SelectCategory(eSeleCategory, false, false);
    }

    /// <summary>Closes the store: the title offers what was bought, and a purchase goes to the cloud copy.</summary>
    public void OnClose()
    {
        HideTooltip();
        pageTitle.obj?.InitState();
        BData.ResetMWUnlockItem();
        UIMgr.RemovePopup(this);
        if (bPurchased)
        {
            GPGSMgr.single?.CloudSave();
        }
    }

    /// <summary>Hides the shared tooltip the store's cards opened.</summary>
    public static void HideTooltip()
    {
        if (Kaldor.tooltipScroll is { IsAlive: true } panel)
        {
            panel.Node.SetActive(false);
        }
    }

    // The shelf's row for a pack, as the list gives it; a row that was selected keeps its selection.
    private void BindShelfRow(int index, ScrollItemMaseogStore row)
    {
        RebirthStorePackData pack = listShowPack[index];
        row.InitItem(pack, uShelfMaseog);
        if (eSelectItem == pack.eKey && goUnlockCardSelect is not { ActiveSelf: true })
        {
            row.RestoreSelection();
        }
    }

    private static void Highlight(List<Image> images, int index)
    {
        for (int i = 0; i < images.Count; i++)
        {
            images[i].Node.SetActive(i == index);
        }
    }

    private static void SetText(Text? text, string value)
    {
        if (text is not null)
        {
            text.Content = value;
        }
    }
}
