using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Title;

/// <summary>
/// The ban overview: one block per kind with its counters, an icon per banned entry and the buttons to the kind's
/// lists. The wizard's step edits through it; the run-information popup shows it read-only. It keeps no choices of
/// its own: every fill reads its source, the wizard's fields at the title and the save during a run.
/// </summary>
public sealed class BanOption : FontMgr
{
    public RectTransform? rtViewport, rtContent;
    public List<BanContentItem> listBanItem = [];
    public Node? goBanDetail;
    public Text? textBanDetail;
    public Button? btnBanDetail;
    public ScrollItemCard? ItemCard;
    public Text? textBanCancel;

    /// <summary>The wizard's step list the build was given; the view itself never reads it.</summary>
    public StateManager<pageTitle.State>? stateManager;

    /// <summary>Where the last build read its counts and lists.</summary>
    public IBanSource? Source { get; private set; }

    /// <summary>The first hidden block, else a copy of the first one beside it.</summary>
    public BanContentItem nextBanItem => Kaldor.GetNextItem(listBanItem, null, false);

    protected override void Awake()
    {
        if (textBanCancel is not null)
        {
            textBanCancel.Content = BData.GetStrings("UI0025");
        }
        base.Awake();
    }

    // At the title the wizard's choices; anywhere else the run's stored bans, since no title page is there to ask.
    private static IBanSource DefaultSource() =>
        pageTitle.obj is { IsAlive: true } page ? new TitleBanSource(page) : new SaveBanSource(Kaldor.current);

    /// <summary>Builds the view from the title page when there is one, else from the save.</summary>
    public void InitBanList(StateManager<pageTitle.State>? mgrState, bool bIsHideDisableContent) =>
        InitBanList(mgrState, bIsHideDisableContent, DefaultSource());

    public void InitBanList(StateManager<pageTitle.State>? mgrState, bool bIsHideDisableContent, IBanSource source)
    {
        stateManager = mgrState;
        Source = source;
        RefreshContent(bIsHideDisableContent);
        Node.SetActive(true);
    }

    /// <summary>Refills every block from the source as it stands now and lays them out again.</summary>
    public void RefreshContent(bool bIsHideDisableContent)
    {
        Source ??= DefaultSource();
        foreach (var block in listBanItem)
        {
            block.Node.SetActive(false);
        }
        OnUnSelectDetail();
        foreach (var block in BanBlocks.Build(Source, bIsHideDisableContent))
        {
            CreateBanItem(block, !bIsHideDisableContent);
        }
        FitContentSize();
    }

    /// <summary>Takes a free block, fills it and shows it.</summary>
    public BanContentItem CreateBanItem(BanBlock block, bool editable)
    {
        var content = nextBanItem;
        SetupContent(content, block, editable);
        content.Node.SetActive(true);
        return content;
    }

    public void SetupContent(BanContentItem content, BanBlock block, bool editable)
    {
        content.Owner = this;
        content.banType = block.Kind.Kind;
        content.Kind = block.Kind;
        content.nNormalMax = block.NormalMax;
        content.nUnlockMax = block.UnlockMax;
        content.SetEditable(editable);
        SetDesc(content, block.Kind);
        SetBanCurrent(content, block);
        SetItemTypeIcon(content, block.Kind);
        SpreadItemView(content, block, editable);
        SpreadRowItem(content);
        FitContentSize(content, content.nCountActiveItem);
    }

    public static void SetDesc(BanContentItem content, BanKind kind)
    {
        if (content.txtItemTypeDesc is not null)
        {
            content.txtItemTypeDesc.Content = BData.GetStrings(kind.Name);
        }
    }

    public static void SetBanCurrent(BanContentItem content, BanBlock block)
    {
        content.nNormalNum = block.NormalNum;
        content.nUnlockNum = block.UnlockNum;
    }

    public static void SetItemTypeIcon(BanContentItem content, BanKind kind)
    {
        if (content.imgItemTypeIcon is not null)
        {
            content.imgItemTypeIcon.Sprite = ResourceMgr.GetEtcSprite(kind.KindIcon);
        }
    }

    /// <summary>One icon per banned entry, the normal bans first; every icon from the normal count on carries the unlock mark.</summary>
    public static void SpreadItemView(BanContentItem content, BanBlock block, bool editable)
    {
        foreach (var icon in content.listItemIcon)
        {
            icon.Node.SetActive(false);
        }
        foreach (var entry in block.Icons)
        {
            var icon = content.nextItemIcon;
            icon.Setup(content, block.Kind, entry, editable);
        }
    }

    /// <summary>How many icons the grid holds on a row: the viewport's width left of the padding over a cell and its spacing.</summary>
    public static void SpreadRowItem(BanContentItem content)
    {
        if (content.gridItems is not { } grid || content.rtItemView is not { } view)
        {
            return;
        }
        grid.Constraint = GridConstraint.FixedColumnCount;
        // A block taken from the pool this frame has not been laid out yet: it will be as wide as the template's.
        float width = view.Rect.Width > 0f ? view.Rect.Width : content.viewWidth;
        grid.ConstraintCount = Math.Max(1, BanBlocks.IconsPerRow(width, content.gridPaddingLeft, grid.CellSize.X, content.gridSpaceX));
    }

    /// <summary>The block grows with its rows of icons; it never drops below its info panel.</summary>
    public static void FitContentSize(BanContentItem content, int IconCount)
    {
        int perRow = content.gridItems?.ConstraintCount ?? 0;
        float cell = content.gridItems?.CellSize.Y ?? 0f;
        content.IconAreaHeight = BanContentItem.IconArea(IconCount, perRow, cell, content.gridSpaceY,
            content.nNormalNum + content.nUnlockNum > 0);
        content.FitSize();
    }

    /// <summary>The column lays the blocks out; the scroll's content follows its last shown block.</summary>
    public void FitContentSize()
    {
        if (rtContent is not null)
        {
            LayoutRebuilder.ForceRebuildLayoutImmediate(rtContent);
        }
    }

    public void RefreshContentPosition() => FitContentSize();

    public void OnUnSelectDetail()
    {
        goBanDetail?.SetActive(false);
        BanContentIcon.CurrentSelectIcon = null;
    }

    /// <summary>The block's normal button: the kind's list of met entries; equipment has none.</summary>
    public void OnClickNormal(BanContentItem option)
    {
        UIMgr.PlaySoundOneShot("click", 0.15f);
        if (option.Kind is { NormalStep: not pageTitle.State.eMain } kind && pageTitle.obj is { IsAlive: true } page)
        {
            page.SetPanel(kind.NormalStep);
        }
    }

    public void OnClickUnlock(BanContentItem option)
    {
        UIMgr.PlaySoundOneShot("click", 0.15f);
        if (option.Kind is { } kind && pageTitle.obj is { IsAlive: true } page)
        {
            page.SetPanel(kind.UnlockStep);
        }
    }

    /// <summary>An icon's tap: its entry on the detail card with the button that lifts its ban.</summary>
    public void OnClickIcon(BanContentIcon icon)
    {
        BanContentIcon.CurrentSelectIcon = icon;
        if (pageTitle.obj is { IsAlive: true } page && goBanDetail is not null && textBanDetail is not null && ItemCard is not null && icon.item is not null)
        {
            page.InitSelectBanItem(icon.item, icon.GetState(), goBanDetail, btnBanDetail, textBanDetail, ItemCard);
        }
    }

    /// <summary>The detail's ban button: toggles the tapped entry in its own list and redraws the view.</summary>
    public void OnClickIconBan()
    {
        if (BanContentIcon.CurrentSelectIcon is not { } icon || pageTitle.obj is not { IsAlive: true } page)
        {
            return;
        }
        page.AddBanMonster(icon.GetState());
        UIMgr.PlaySoundOneShot("click", 0.15f);
        RefreshContent(false);
        page.RefreshTopbar(page.StateMgr.nowState ?? pageTitle.State.eMain);
    }
}

/// <summary>One kind's block of the ban overview.</summary>
public sealed class BanContentItem : FontMgr
{
    public const string TemplateName = "BanContentItem";

    public DicKinds banType = DicKinds.eNone;
    public BanKind? Kind;
    public BanOption? Owner;
    public Image? imgItemTypeIcon;
    public Text? txtItemTypeDesc, txtItemNormalCounter, txtItemUnlockCounter;
    public Button? btnNormalBan, btnUnlockBan;
    public Node? goNormalBan, goUnlockBan;
    public List<BanContentIcon> listItemIcon = [];
    public RectTransform? rtItemOwn, rtItemInfo, rtItemInfoBG, rtItemView;
    public GridLayoutGroup? gridItems;
    public float viewWidth = 784f;
    public float InfoHeight = 132f, gridPaddingLeft = 10f, gridPaddingTop = 10f, gridSpaceX = 8f, gridSpaceY = 8f;

    /// <summary>The icon area's height the last fill asked for.</summary>
    public float IconAreaHeight;

    private int nNormalCurrent, nNormalMaximum, nUnlockCurrent, nUnlockMaximum;

    public int nNormalNum
    {
        get => nNormalCurrent;
        set
        {
            nNormalCurrent = value;
            Counter(txtItemNormalCounter, nNormalCurrent, nNormalMaximum);
        }
    }

    /// <summary>The normal slots; the normal buttons show only for a kind that has any.</summary>
    public int nNormalMax
    {
        get => nNormalMaximum;
        set
        {
            nNormalMaximum = value;
            Counter(txtItemNormalCounter, nNormalCurrent, nNormalMaximum);
            goNormalBan?.SetActive(value > 0);
        }
    }

    public int nUnlockNum
    {
        get => nUnlockCurrent;
        set
        {
            nUnlockCurrent = value;
            Counter(txtItemUnlockCounter, nUnlockCurrent, nUnlockMaximum);
        }
    }

    public int nUnlockMax
    {
        get => nUnlockMaximum;
        set
        {
            nUnlockMaximum = value;
            Counter(txtItemUnlockCounter, nUnlockCurrent, nUnlockMaximum);
            goUnlockBan?.SetActive(value > 0);
        }
    }

    /// <summary>The leading shown icons, up to the first hidden one.</summary>
    public int nCountActiveItem
    {
        get
        {
            int n = listItemIcon.TakeWhile(i => i.Node.ActiveSelf).Count();
            return n;
        }
    }

    /// <summary>The first hidden icon, else a copy of the first one beside it.</summary>
    public BanContentIcon nextItemIcon => Kaldor.GetNextItem(listItemIcon, null, false);

    private static void Counter(Text? text, int current, int maximum)
    {
        if (text is not null)
        {
            text.Content = current.ToString(System.Globalization.CultureInfo.InvariantCulture) + " / "
                + maximum.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    /// <summary>The read-only form opens no list.</summary>
    public void SetEditable(bool editable)
    {
        if (btnNormalBan is not null)
        {
            btnNormalBan.Interactable = editable;
        }
        if (btnUnlockBan is not null)
        {
            btnUnlockBan.Interactable = editable;
        }
    }

    /// <summary>
    /// The icon area's height for <paramref name="iconCount"/> icons at <paramref name="perRow"/> a row: a row of cells
    /// whenever anything is banned, each further row with its spacing, and a spacing above and below.
    /// </summary>
    public static float IconArea(int iconCount, int perRow, float cellHeight, float spacingY, bool anyBan)
    {
        int rows = perRow != 0 ? Math.Max((iconCount - 1) / perRow, 0) : 0;
        return (spacingY * rows) + (cellHeight * (anyBan ? rows + 1 : rows)) + (2f * spacingY);
    }

    /// <summary>The block is as tall as its icon area, never shorter than its info panel.</summary>
    public void FitSize()
    {
        float height = Math.Max(InfoHeight, IconAreaHeight);
        if (Node.GetComponent<LayoutElement>() is { } element)
        {
            element.PreferredHeight = element.MinHeight = height;
        }
        if (rtItemOwn is not null)
        {
            rtItemOwn.SizeDelta = new System.Numerics.Vector2(rtItemOwn.SizeDelta.X, height);
        }
    }

    public void OnClickNormal() => Owner?.OnClickNormal(this);

    public void OnClickUnlock() => Owner?.OnClickUnlock(this);
}

/// <summary>One banned entry on the overview: its picture in the kind's frame, the unlock mark for an unlock ban.</summary>
public sealed class BanContentIcon : Behaviour
{
    public const string TemplateName = "BanContentIcon";

    static BanContentIcon() => ClassWideState.Register(nameof(BanContentIcon), () => CurrentSelectIcon = null);

    /// <summary>The icon tapped last, whose entry the detail's ban button toggles.</summary>
    public static BanContentIcon? CurrentSelectIcon;

    public Image? Background, Icon, Frame;
    public Button? button;
    public Node? goUnlock;
    public RectTransform? rectTransform;
    public DicKinds Type = DicKinds.eNone;
    public short sID;
    public DicItem? item;
    public BanContentItem? RefContentItem;

    public void Setup(BanContentItem block, BanKind kind, BanIconEntry entry, bool editable)
    {
        RefContentItem = block;
        Type = kind.Kind;
        sID = entry.Key;
        goUnlock?.SetActive(entry.Unlock);
        if (button is not null)
        {
            button.Interactable = editable;
        }
        if (Background is not null)
        {
            Background.Color = Type == DicKinds.eRoom ? BanBlocks.RoomBackground : new Color(0.1f, 0.09f, 0.12f, 1f);
        }
        if (Icon is not null)
        {
            Icon.Sprite = EntrySprite();
            Icon.Node.SetActive(Icon.Sprite is not null);
        }
        if (Frame is not null)
        {
            Frame.Sprite = ResourceMgr.GetEtcSprite(kind.Frame);
        }
        if (item is not null)
        {
            item.DicKind = Type;
            item.unitData = GetData<UnitData>();
            item.relicData = GetData<RelicData>();
            item.roomData = GetData<RoomData>();
            item.equipmentData = GetData<EquipmentData>();
            item.skillData = GetData<SkillData>();
            item.eventData = GetData<EventData>();
        }
    }

    private Sprite? EntrySprite() => Type switch
    {
        DicKinds.eMonster => GetData<UnitData>()?.imgIcon,
        DicKinds.eRelic => GetData<RelicData>()?.sprite,
        DicKinds.eRoom => GetData<RoomData>() is { } room ? ResourceMgr.GetRoomSprite(room.eRoomKey.ToString()) : null,
        DicKinds.eEquipment => GetData<EquipmentData>()?.sprite,
        DicKinds.eSkill => ResourceMgr.GetEtcSprite("CardSkill"),
        DicKinds.eEvent => GetData<EventData>()?.sprite,
        _ => null,
    };

    /// <summary>The list screen the icon's entry belongs to, by its place among its block's icons.</summary>
    public pageTitle.State GetState()
    {
        if (RefContentItem is not { } block)
        {
            return pageTitle.State.eMain;
        }
        int index = block.listItemIcon.IndexOf(this);
        return BanBlocks.GetState(Type, index, block.nNormalNum);
    }

    /// <summary>The icon's definition record, when its key is in the kind's table and the record is a <typeparamref name="T"/>.</summary>
    public T? GetData<T>()
        where T : class
    {
        object? record = Type switch
        {
            DicKinds.eMonster => BData.dictUnit.GetValueOrDefault(sID),
            DicKinds.eRelic => BData.dictRelic.GetValueOrDefault((RelicKey)sID),
            DicKinds.eRoom => BData.dictRoomKind.GetValueOrDefault((RoomKey)sID),
            DicKinds.eEquipment => BData.dictEquipment.GetValueOrDefault(sID),
            DicKinds.eSkill => BData.dictSkill.GetValueOrDefault((SkillKey)sID),
            DicKinds.eEvent => BData.dictEvent.GetValueOrDefault((EventKey)sID),
            _ => null,
        };
        return record as T;
    }

    public void OnClick() => RefContentItem?.Owner?.OnClickIcon(this);
}
