using CC;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Cards;

/// <summary>
/// The small square cell that shows one entry of any encyclopedia kind: its picture in a frame coloured by kind,
/// grade stars, an optional name, and the lock or question mark of an entry the player has not unlocked or not met.
/// The filter popup marks its selected cells through the frame colour; the recipe history uses it as a text label
/// and the title's ban lists keep their entry's kind and record in it.
/// </summary>
public sealed partial class DicItem : FontMgr
{
    public static readonly Color SelectedFrame = new(0f, 1f, 0.17f);
    public static readonly Color BanFrame = new(1f, 0f, 0f);
    public static readonly Color GreyFrame = new(0.5f, 0.5f, 0.5f);

    // Rooms sit on parchment so their floor pictures read as rooms rather than as units.
    public static readonly Color RoomBackground = new(1f, 0.92f, 0.77f);

    public Button? btn;
    public Image? Frame;
    public Image? ImgItem;
    public Image? ImgLock;
    public Image? ImgQM;
    public List<Image> listGradeStar = [];
    public Image? sixGradeStar;
    public Image? ImgBg;
    public Image? imgSkin;

    public SkillData? skillData;
    public UnitData? unitData;
    public RelicData? relicData;
    public RoomData? roomData;
    public EquipmentData? equipmentData;
    public EventData? eventData;
    public RoomComponentData? roomcomponentData;
    public HeroUpgradeCardData? heroupgrade;
    public KeywordKey.Name eKeywordKey = KeywordKey.Name.eNone;

    /// <summary>False while the lock mark shows.</summary>
    public bool isUnock = true;

    /// <summary>False while the question mark shows.</summary>
    public bool isShown = true;

    public DicKinds DicKind = DicKinds.eNone;
    public Text? textName;

    /// <summary>Kept for the cell's users; the cell itself never writes it.</summary>
    public string strTooltip = "";

    /// <summary>Where a label cell sits in its owner's history trail.</summary>
    public int nItemIdx;

    private Color coDefFrame = Color.White;

    /// <summary>The frame colour that <see cref="IsNoFilter"/> restores.</summary>
    public Color DefaultFrameColor => coDefFrame;

    // The cell lives in pages and lists that give their texts the language's font themselves; converting here as
    // well would shrink a Japanese or Chinese name twice.
    protected override void Awake()
    {
    }

    /// <summary>Back to an empty white-framed cell with every mark hidden.</summary>
    public void ResetItem()
    {
        isUnock = true;
        isShown = true;
        if (ImgBg is not null)
        {
            ImgBg.Color = Color.Black;
        }
        if (Frame is not null)
        {
            Frame.Color = Color.White;
        }
        Hide(imgSkin);
        Hide(ImgItem);
        if (ImgItem?.Node.GetComponent<RectTransform>() is { } picture)
        {
            // Only relic pictures are drawn smaller; a pooled cell must not carry that into its next kind.
            picture.LocalScale = System.Numerics.Vector3.One;
        }
        Hide(ImgLock);
        Hide(ImgQM);
        Hide(sixGradeStar);
        foreach (var star in listGradeStar)
        {
            Hide(star);
        }
        textName?.Node.SetActive(false);
        Node.SetActive(true);
        RememberFrame();
    }

    /// <summary>A cell with a given icon and frame, outside the encyclopedia's rules; the kind stays as it was.</summary>
    public void InitSimple(DicKinds eKind, Sprite? icon, string? frameSprite, string? frameColor, bool isLock)
    {
        ResetItem();
        if (eKind == DicKinds.eRoom && ImgBg is not null)
        {
            ImgBg.Color = RoomBackground;
        }
        if (ImgItem is not null)
        {
            ImgItem.Sprite = icon;
            ImgItem.Node.SetActive(icon is not null);
        }
        SetFrameSprite(frameSprite);
        if (Frame is not null)
        {
            if (frameColor == "white")
            {
                Frame.Color = Color.White;
            }
            else if (frameColor == "gray")
            {
                Frame.Color = GreyFrame;
            }
        }
        ImgLock?.Node.SetActive(isLock);
        Node.SetActive(true);
        RememberFrame();
    }

    /// <summary>A text label of the recipe history trail; the frame colour memory is left as it was.</summary>
    public void InitLable(string strLabel, DicKinds eKind, object? record, int nIdx)
    {
        nItemIdx = nIdx;
        DicKind = eKind;
        if (eKind == DicKinds.eRoom && record is RoomData room)
        {
            roomData = room;
        }
        else if (eKind == DicKinds.eMonster && record is UnitData unit)
        {
            unitData = unit;
        }
        if (textName is not null)
        {
            textName.Content = strLabel;
            textName.Node.SetActive(true);
            if (textName.Node.GetComponent<RectTransform>() is { } rt)
            {
                rt.SizeDelta = rt.SizeDelta with { X = textName.PreferredWidth + 5f };
            }
        }
        if (btn is not null)
        {
            btn.Enabled = true;
        }
        Node.SetActive(true);
    }

    /// <summary>Grades up to 4 show grade + 1 plain stars; higher grades show grade − 4 bright ones.</summary>
    public void RefreshGradeStar(byte byGrade)
    {
        (int count, string sprite) = byGrade <= 4 ? (byGrade + 1, "star") : (byGrade - 4, "star2");
        Sprite? star = ResourceMgr.GetEtcSprite(sprite);
        for (int i = 0; i < count && i < listGradeStar.Count; i++)
        {
            listGradeStar[i].Sprite = star;
            listGradeStar[i].Node.SetActive(true);
        }
    }

    /// <summary>Opens the encyclopedia's detail of the entry, for an unlocked entry already met.</summary>
    public void OnClick()
    {
        if (!isUnock || !isShown || PopupDic.obj is not { } dic)
        {
            return;
        }
        switch (DicKind)
        {
            case DicKinds.eMonster or DicKinds.eHero when unitData is not null:
                dic.ShowUnitDetail(unitData);
                break;
            case DicKinds.eRelic when relicData is not null:
                dic.ShowRelicDetail(relicData);
                break;
            case DicKinds.eRoom when roomData is not null:
                dic.ShowRoomDetail(roomData);
                break;
            case DicKinds.eEquipment when equipmentData is not null:
                dic.ShowEquipmentDetail(equipmentData);
                break;
            case DicKinds.eRoomComponent when roomcomponentData is not null:
                dic.ShowRoomComponent(roomcomponentData);
                break;
            case DicKinds.eHeroUpgrade when heroupgrade is not null:
                dic.ShowHeroUpgrade(heroupgrade);
                break;
        }
        UIMgr.PlaySoundOneShot("click", 0.15f);
    }

    /// <summary>The red frame of a banned entry.</summary>
    public void IsBan()
    {
        SetFrameSprite("ban_frame");
        if (Frame is not null)
        {
            Frame.Color = BanFrame;
        }
    }

    /// <summary>The green frame of a selected filter candidate.</summary>
    public void IsFilter()
    {
        if (Frame is not null)
        {
            Frame.Color = SelectedFrame;
        }
    }

    /// <summary>Back to the frame colour the last set-up left.</summary>
    public void IsNoFilter()
    {
        if (Frame is not null)
        {
            Frame.Color = coDefFrame;
        }
    }

    private void RememberFrame() => coDefFrame = Frame?.Color ?? Color.White;

    private void SetFrameSprite(string? name)
    {
        if (Frame is not null && name is not null)
        {
            Frame.Sprite = ResourceMgr.GetEtcSprite(name);
        }
    }

    private static void Hide(Image? image) => image?.Node.SetActive(false);
}
