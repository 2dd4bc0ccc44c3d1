using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Meta;

/// <summary>
/// A pack of the rebirth store on its shelf: name, picture, price, how much of it the account owns, what still
/// keeps it locked, and the two-step button that opens it. Tapping the picture shows what the pack holds.
/// </summary>
public sealed partial class ScrollItemMaseogStore : FontMgr
{
    public const string TemplateName = "ScrollItemMaseogStore";
    public const string OpeningsIcon = "cardpack_icon", ConquerorIcon = "con_icon";

    /// <summary>The buy part's colour while the pack can be opened; grey otherwise.</summary>
    public static readonly Color BuyColour = new(211f / 255f, 157f / 255f, 0f, 1f);

    public static readonly Color Unavailable = new(0.5f, 0.5f, 0.5f, 1f);

    /// <summary>How far the price text stands in from the row's left edge, clear of the stone beside it.</summary>
    public const float PriceTextLeft = 40f;

    public RebirthStorePackData? data;
    public ValueKey eKey = ValueKey.eNone;
    public int nTotalItem;
    public int nNowBuyItem;
    public bool bClick;

    public Text? textName, textPrice, textCount, textLock;
    public Image? imgThumb, imgPriceIcon, imgLock, imgLockIcon, imgBuyButton;
    public Button? btnThumb;
    public Node? goLock, goOpenBox, goNew;
    public RectTransform? rtPriceText;
    public SplitButton? spButton;

    /// <summary>The pack may be opened now, by the store's availability rule.</summary>
    public bool bBuyAble => data is not null && Kaldor.IsRebirthStorePackBuyable(data);

    /// <summary>Shows the pack as the shelf has it with the balance given.</summary>
    public void InitItem(RebirthStorePackData pack, long uMaseog)
    {
        data = pack;
        eKey = pack.eKey;
        SetText(textName, pack.strName);
        if (spButton is not null)
        {
            spButton.InitSimple(false, OnClick, OnClick, Buy, false, null, 0, BData.GetStrings("UI0064"));
            spButton.Node.SetActive(true);
        }
        goLock?.SetActive(false);

        nTotalItem = pack.nTotalCnt;
        nNowBuyItem = Kaldor.GetRebirthStorePackOpened(pack);
        if (Kaldor.nTotalPackOpen < pack.nNeedOpen)
        {
            ShowLock(true, Plain(Kaldor.nTotalPackOpen) + "/" + Plain(pack.nNeedOpen), OpeningsIcon);
        }
        else if (pack.eKey == ValueKey.eConquerorPack)
        {
            ShowLock(false, Plain(Kaldor.nConquerorLv), ConquerorIcon);
        }

        bool available = bBuyAble;
        SetText(textCount, "(" + Plain(nNowBuyItem) + "/" + Plain(nTotalItem) + ")");
        goOpenBox?.SetActive(!available);
        if (nNowBuyItem == nTotalItem)
        {
            spButton?.Node.SetActive(false);
        }

        bool affordable = available && uMaseog >= pack.nCost;
        if (spButton is not null)
        {
            spButton.bCantSelect = !affordable;
            if (spButton.btnSelect is { } select)
            {
                select.Interactable = affordable;
            }
        }
        if (imgThumb is not null)
        {
            imgThumb.Sprite = pack.icon;
            imgThumb.Color = available ? Color.White : Unavailable;
        }
        if (imgBuyButton is not null)
        {
            imgBuyButton.Color = available ? BuyColour : Unavailable;
        }

        if (imgPriceIcon is not null)
        {
            imgPriceIcon.Sprite = ResourceMgr.GetEtcSprite(ScrollItemMaseog.StoneSprite);
            imgPriceIcon.Node.SetActive(true);
        }
        SetText(textPrice, pack.nCost.ToString("N0", NumberFormats.Game));
        if (rtPriceText is not null)
        {
            rtPriceText.OffsetMin = rtPriceText.OffsetMin with { X = PriceTextLeft };
        }

        goNew?.SetActive(pack.bNew);
        Node.SetActive(true);
        if (Node.GetComponent<RectTransform>() is { } rt)
        {
            rt.LocalScale = Vector3.One;
        }
        bClick = false;
        spButton?.ForcedCancel();
    }

    /// <summary>
    /// The row's button: selects this pack, or lets it go again; only one row of the shelf is selected at a time.
    /// </summary>
    public void OnClick()
    {
        UIMgr.PlaySoundOneShot("click", 0.15f);
        if (PopupRebirthStore.single is { } store)
        {
            foreach (ScrollItemMaseogStore row in store.ShownRows)
            {
                if (!ReferenceEquals(row, this) && row.bClick)
                {
                    row.bClick = false;
                    row.spButton?.ForcedCancel();
                }
            }
        }
        bClick = !bClick;
        PopupRebirthStore.single?.SelectItem(bClick ? eKey : ValueKey.eNone);
    }

    /// <summary>Picks the selection up again after the shelf has scrolled the row out and back in.</summary>
    public void RestoreSelection()
    {
        bClick = true;
        spButton?.ForcedSelect();
    }

    private void Buy() => PopupRebirthStore.single?.ItemBuy(this);

    private void ShowDetail() => PopupRebirthStore.single?.ShowPackDetailToBuy(this);

    // The lock's image stands for openings still to make; the conqueror pack shows its level on the bare icon.
    private void ShowLock(bool lockShown, string text, string icon)
    {
        goLock?.SetActive(true);
        imgLock?.Node.SetActive(lockShown);
        SetText(textLock, text);
        if (imgLockIcon is not null)
        {
            imgLockIcon.Sprite = ResourceMgr.GetEtcSprite(icon);
        }
    }

    // Counts on the shelf are short and read as they are, without group separators.
    private static string Plain(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static void SetText(Text? text, string value)
    {
        if (text is not null)
        {
            text.Content = value;
        }
    }
}
