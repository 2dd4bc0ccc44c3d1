using System.Numerics;
using System.Text;
using CC;
using Hollowreach.Engine.Animation;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Title;

// The demon-king step's side board with its three tabs (rebirth traits, wake traits, beyond points), its slide,
// the trait rows, and the purchase of a skin on sale.
public sealed partial class pageTitle
{
    public const float MainBoardOpenRight = 0.475f;
    public static readonly Color ReachedMark = new(255f / 255f, 0f, 113f / 255f, 1f);
    public static readonly Color UnreachedMark = new(51f / 255f, 51f / 255f, 51f / 255f, 1f);

    /// <summary>The open tab: -1 none, 0 rebirth, 1 wake, 2 beyond.</summary>
    public int nClickedCharSelectPower = -1;
    private bool _bCharSelectRightOpen;
    public SequenceHandle? crCharSelectPower;

    public Node? goCharSelect, goMainMWLock, goCharSelectRightRebirth, goCharSelectRightWake, goCharSelectRightBeyond;
    public Node? goCharWakeTab, goCharBeyondTab, goCharWakeLock, goCharBeyondLock, goCharSelectBeyondPoint;
    public Text? txtMWName, txtMWRebirthLv, txtMainMWLock, textSkinSalePrice, txtCharSelectRightWake, txtCharSelectBeyondPoint, txtCharSelectMaseog;
    public Image? imgMainMW, imgCharSelectMWSymbol;

    /// <summary>The rim behind the demon king's portrait that carries his colour.</summary>
    public Image? imgCharSelectMWSymbolRim;
    public Animator? aniMW;
    public Button? btnSkinSale;
    public ScrollRect? srMWRebirthScroll;
    public RectTransform? rtCharSelectMainBoard, rtCharSelectRightBoard, rtCharSelectLeftSkin;

    public bool bCharSelectRightOpen
    {
        get => _bCharSelectRightOpen;
        set
        {
            DoCharSelectPowerAnimation(value);
            _bCharSelectRightOpen = value;
        }
    }

    // Fifteen rows: traits 1 to 10 from the rebirth list, 11 to 15 from the wake list; a row is reached at level + 1.
    private void RefreshTraitRows(MawangKey eKey, int nRebirthLv)
    {
        foreach (var row in listMWRebirthCharItem.Concat(listMWWakeCharItem))
        {
            row.SetActive(false);
        }
        var traits = BData.GetMWRebirthChar(eKey);
        for (int i = 1; i <= traits.Count && i <= listMWRebirthCharItem.Count + listMWWakeCharItem.Count; i++)
        {
            var row = i <= 10 ? listMWRebirthCharItem[i - 1] : listMWWakeCharItem[i - 11];
            bool reached = nRebirthLv + 1 >= i;
            if (row.GetComponent<Image>() is { } back)
            {
                back.Color = reached ? new Color(1f, 1f, 1f, 0.1f) : new Color(0f, 0f, 0f, 1f);
            }
            foreach (var name in new[] { "LvBar", "LvMark" })
            {
                if (row.FindDescendant(name)?.GetComponent<Image>() is { } mark)
                {
                    mark.Color = reached ? ReachedMark : UnreachedMark;
                }
            }
            if (row.FindDescendant("LvMark")?.GetComponentInChildren<Text>() is { } number)
            {
                number.Content = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            }
            var data = BData.GetMWRebirthChar(traits[i - 1]);
            string desc = Kaldor.GetMWRebirthDesc(traits[i - 1]);
            if (row.FindDescendant("RebirthText")?.GetComponent<Text>() is { } text)
            {
                text.Content = "<color=orange>" + data.strName + "</color>\n" + desc;
                if (row.GetComponent<LayoutElement>() is { } layout)
                {
                    layout.PreferredHeight = text.PreferredHeight + (i is 10 or 15 ? 150f : 50f);
                }
            }
            row.SetActive(true);
        }
    }

    /// <summary>A trait row's click: the buffs its text names, one line each, in the shared tooltip.</summary>
    public void OnSelectCharPower(RectTransform tr, string strDesc)
    {
        var text = new StringBuilder();
        foreach (var buff in BData.dictBuff.Values.Where(b => strDesc.Contains(b.strName, StringComparison.Ordinal)))
        {
            text.Append(BuffLine(buff));
        }
        if (text.Length > 0)
        {
            Kaldor.SetSimpleTooltip("", text.ToString().Trim() + "\n", tr, Node.GetComponent<RectTransform>(), height: 200f);
        }
    }

    private static string BuffLine(BuffData buff) => "<color=orange>" + buff.strName + "</color> : " + Kaldor.GetBuffDesc(buff.eID) + "\n\n";

    /// <summary>The side board's tabs: 0 rebirth, 1 wake, 2 beyond; the open tab again, or -1, shuts the board.</summary>
    public void OnClickCharSelectPower(int type)
    {
        PlaySoundOneShot("click", 0.15f);
        nClickedCharSelectPower = nClickedCharSelectPower == type ? -1 : type;
        bool wake = Kaldor.IsMawangWake(eSelectedMawang);
        bool beyond = Kaldor.IsMawangBeyond(eSelectedMawang, true);
        TabLook(goCharWakeTab, goCharWakeLock, wake);
        TabLook(goCharBeyondTab, goCharBeyondLock, beyond);
        if (beyond)
        {
            InitMWBeyond();
            RefreshBeyondBadge();
        }
        else
        {
            goCharSelectBeyondPoint?.SetActive(false);
        }
        if (nClickedCharSelectPower >= 0)
        {
            goCharSelectRightRebirth?.SetActive(type == 0);
            goCharSelectRightWake?.SetActive(type == 1);
            goCharSelectRightBeyond?.SetActive(type == 2);
            ApplyPendingTraitScroll();
        }
        if ((type == 2 && !beyond) || (type == 1 && !wake))
        {
            bCharSelectRightOpen = false;
            TellLockedTab(type);
            return;
        }
        bCharSelectRightOpen = nClickedCharSelectPower >= 0;
        Kaldor.tooltipScroll?.Node.SetActive(false);
    }

    // A press on a locked tab says what opens it, beside the tab, instead of doing nothing.
    private void TellLockedTab(int type)
    {
        var skin = type == 1 ? Kaldor.GetMawangWakeSkin(eSelectedMawang) : Kaldor.GetMawangBeyondSkin(eSelectedMawang);
        var tab = (type == 1 ? goCharWakeTab : goCharBeyondTab)?.GetComponent<RectTransform>();
        if (skin is not { } key || tab is null)
        {
            return;
        }
        string text = BData.GetStrings(type == 1 ? "ui_wake_locked" : "ui_beyond_locked")
            .Replace("[V1]", BData.GetUnitSkinData(key).strName, StringComparison.Ordinal);
        Kaldor.SetSimpleTooltip(BData.GetStrings(type == 1 ? "UI0314" : "ui_beyond"), text, tab, Node.GetComponent<RectTransform>(), height: 200f);
    }

    // A locked tab shows its lock, and its pictures at half alpha.
    private static void TabLook(Node? tab, Node? lockMark, bool usable)
    {
        lockMark?.SetActive(!usable);
        if (tab is null)
        {
            return;
        }
        foreach (var image in tab.GetComponentsInChildren<Image>(includeInactive: true))
        {
            if (lockMark is null || !IsUnder(image.Node, lockMark))
            {
                image.Color = image.Color with { A = usable ? 1f : 0.5f };
            }
        }
    }

    private static bool IsUnder(Node node, Node root)
    {
        for (var n = node; n is not null; n = n.Parent)
        {
            if (ReferenceEquals(n, root))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Slides the three boards open or shut on interface time, easing out exponentially over a second.</summary>
    public void DoCharSelectPowerAnimation(bool bIsOpen)
    {
        if (_bCharSelectRightOpen == bIsOpen || rtCharSelectMainBoard is not { } main || rtCharSelectRightBoard is not { } right
            || rtCharSelectLeftSkin is not { } left)
        {
            return;
        }
        Kaldor.StopCustomCoroutine(crCharSelectPower);
        float fromMain = main.AnchorMax.X, fromRight = right.AnchoredPosition.X, fromLeft = left.AnchoredPosition.X;
        float toMain = bIsOpen ? MainBoardOpenRight : 1f, toRight = bIsOpen ? 0f : right.SizeDelta.X, toLeft = bIsOpen ? -left.SizeDelta.X : 0f;
        float t = 0f;
        crCharSelectPower = Kaldor.LoopWork(() =>
        {
            t += Time.UnscaledDeltaTime;
            float r = t >= 1f ? 1f : Easing.Evaluate(EaseType.OutExpo, t);
            PlaceBoards(fromMain + ((toMain - fromMain) * r), fromRight + ((toRight - fromRight) * r), fromLeft + ((toLeft - fromLeft) * r));
            return t < 1f;
        }, () => crCharSelectPower = null);
    }

    // The main board's left edge follows the skin list out, so the room it gives up on the right comes back on the
    // left and the tabs and icons stay clear of the side board.
    private void PlaceBoards(float mainRight, float rightX, float leftX)
    {
        if (rtCharSelectMainBoard is not { } main || rtCharSelectRightBoard is not { } right || rtCharSelectLeftSkin is not { } left)
        {
            return;
        }
        main.AnchorMax = main.AnchorMax with { X = mainRight };
        right.AnchoredPosition = right.AnchoredPosition with { X = rightX };
        left.AnchoredPosition = left.AnchoredPosition with { X = leftX };
        main.OffsetMin = main.OffsetMin with { X = leftX + left.SizeDelta.X + Theme.SpaceS };
    }

    // The boards shut at once, without a slide.
    private void PlaceBoardsShut()
    {
        Kaldor.StopCustomCoroutine(crCharSelectPower);
        crCharSelectPower = null;
        PlaceBoards(1f, rtCharSelectRightBoard?.SizeDelta.X ?? RightBoardWidth, 0f);
    }

    /// <summary>The buy button: asks, naming price, skin and the cost of the pack that holds it; nothing without the stones.</summary>
    public void OnBuySkin()
    {
        var skin = SelectedSkin;
        int price = BData.GetSkinPrice(skin);
        if (Kaldor.uMaseog < price)
        {
            return;
        }
        string text = Kaldor.FillTemplate(BData.GetStrings("UI0368"),
            ("[V1]", NumberFormats.Format((double)price, "N0")),
            ("[V2]", BData.GetUnitSkinData(skin).strName),
            ("[V3]", NumberFormats.Format((double)Kaldor.GetReturnMaseogCost(BData.GetRebirthStoreSkinIitem(skin)), "N0")));
        UIMgr.SetYesOrNo("BuySkin", text, false);
    }

    /// <summary>The answered question: buys the chosen skin, which saves, uploads and redraws the step.</summary>
    public void RealBuySkin() => Kaldor.BuyUnitSkin(SelectedSkin);
}
