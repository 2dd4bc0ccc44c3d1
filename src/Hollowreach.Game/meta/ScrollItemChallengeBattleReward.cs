using System.Globalization;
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
/// One reward of a challenge tier: its icon with a count, a check when it was earned, the tier it belongs to, and
/// the tooltip texts a tap on it shows. The clear popup lists these, and so do the challenge rows of the new-run
/// wizard, which fill it through either form of <c>Init</c>.
/// </summary>
public sealed class ScrollItemChallengeBattleReward : FontMgr
{
    public const string TemplateName = "ScrollItemChallengeBattleReward";

    public static readonly Vector2 Size = new(96f, 112f);

    public RectTransform? rt;
    public Image? imgIcon, imgCheck, imgDifficult;
    public Text? textCount, textDifficult;

    public Color coPossible = Color.White;
    public Color coUnPossible = new(1f, 1f, 1f, 0.5f);

    public string strTooltipName = "";
    public string strTooltipDesc = "";

    /// <summary>Fills the row for the reward of tier <paramref name="nRewardIdx"/> of a challenge.</summary>
    public void Init(ChallengeBattleData data, int nRewardIdx, bool bChk, string strDifficult, Color coDifficult, bool bPossible)
    {
        var (icon, count) = Describe(data, nRewardIdx);
        Init(icon, bChk, count, strDifficult, coDifficult, bPossible);
    }

    /// <summary>Shows the given values as they are.</summary>
    public void Init(Sprite? icon, bool bCheck, string strCount, string strDifficult, Color coDifficult, bool bPossible)
    {
        var tint = bPossible ? coPossible : coUnPossible;
        if (imgIcon is not null)
        {
            imgIcon.Sprite = icon;
            imgIcon.Color = tint;
        }
        if (imgCheck is not null)
        {
            imgCheck.Sprite = ResourceMgr.GetEtcSprite(CheckSprite);
            imgCheck.Node.SetActive(bCheck);
        }
        if (textCount is not null)
        {
            textCount.Content = strCount;
        }
        if (textDifficult is not null)
        {
            textDifficult.Content = strDifficult;
            textDifficult.Color = tint;
        }
        if (imgDifficult is not null)
        {
            imgDifficult.Color = coDifficult;
            // The plate carries the tier's name; where a list names no tier, no empty plate shows.
            imgDifficult.Node.SetActive(strDifficult.Length > 0);
        }
        Node.SetActive(true);
    }

    // The icon and count of a reward by its kind, setting the tooltip texts on the way; a kind the row does not
    // show has no icon and no tooltip.
    private (Sprite? Icon, string Count) Describe(ChallengeBattleData data, int d)
    {
        string reward = data.listReward[d];
        switch (data.listRewardType[d])
        {
            case ItemType.eMW:
            {
                UnitData unit = BData.GetUnit(UnitId(reward));
                SetTooltip(BData.GetStrings("UI0014") + " : " + unit.strName);
                return (unit.imgIcon, "");
            }
            case ItemType.eEquipment:
            {
                EquipmentData equipment = BData.GetEquipment(UnitId(reward))
                    ?? throw new InvalidDataException($"challenge {data.eKey}: reward {d} names no equipment '{reward}'");
                SetTooltip(BData.GetStrings("UI0156") + " : " + equipment.strName);
                return (ResourceMgr.GetEquipment(equipment.SpriteName), "");
            }
            case ItemType.eMaseog:
                strTooltipName = BData.GetStrings("UI0201");
                strTooltipDesc = BData.GetStrings("ui_maseog_desc");
                return (ResourceMgr.GetEtcSprite(MaseogSprite), Count(int.Parse(reward.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture)));
            case ItemType.eRebirthStoreItem:
            {
                ValueKey key = reward.Trim().ToEnum<ValueKey>();
                strTooltipName = Kaldor.GetRebirthStoreName(key);
                strTooltipDesc = Kaldor.GetRebirthStoreDesc(key);
                return (BData.GetRebirthStore(key).icon, Count(data.listRewardCnt[d]));
            }
            case ItemType.eMWWake:
            case ItemType.eMWBeyond:
            {
                short king = UnitId(reward);
                UnitSkinKey skinKey = data.listRewardType[d] == ItemType.eMWWake ? BData.GetUnitWakeSkin(king) : BData.GetUnitBeyondSkin(king);
                UnitSkinData skin = BData.GetUnitSkinData(skinKey);
                SetTooltip(BData.GetStrings("UI0014") + " : " + skin.strName);
                return (skin.imgIcon, "");
            }
            default:
                // A pooled row keeps the texts of the reward it showed last; a tap must not describe that one.
                strTooltipName = strTooltipDesc = "";
                return (null, "");
        }
    }

    /// <summary>
    /// A tap on the icon: the clear popup places the tooltip inside its own frame; a row on another page places it
    /// inside that page.
    /// </summary>
    public void ShowTooltip()
    {
        if (Node.GetComponentInParent<PopupChallengeClear>() is { } popup)
        {
            popup.ShowTooltip(this);
        }
        else if (rt is not null)
        {
            ShowTooltipIn(rt, Node.GetComponentInParent<UIPage>()?.rtCanvas);
        }
    }

    /// <summary>Opens the shared tooltip over this reward, kept inside <paramref name="bound"/>, when it has both texts.</summary>
    public void ShowTooltipIn(RectTransform trParent, RectTransform? bound)
    {
        if (strTooltipName.Length > 0 && strTooltipDesc.Length > 0)
        {
            Kaldor.SetSimpleTooltip(strTooltipName, strTooltipDesc, trParent, null, rtPopup: bound, height: TooltipHeight);
        }
    }

    public const float TooltipHeight = 300f;

    /// <summary>The stone sprite a stone reward shows.</summary>
    public const string MaseogSprite = "maseog";

    private void SetTooltip(string name)
    {
        strTooltipName = name;
        strTooltipDesc = BData.GetStrings("ui_do_unlock_item").Replace("[V1]", "<" + name + ">", StringComparison.Ordinal);
    }

    private static string Count(int n) => n > 0 ? "x" + n.ToString("N0", NumberFormats.Game) : "";

    private static short UnitId(string text) => short.Parse(text.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);

    /// <summary>
    /// The row: the icon filling a square with the check over its corner and the count along its foot, and the
    /// tier's plate under it. A tap on the icon goes to <paramref name="onTap"/>, which shows the tooltip.
    /// </summary>
    public static Node Build(Node? parent)
    {
        var rt = RectTransform.Create(TemplateName, parent);
        rt.SizeDelta = Size;
        UiBuild.Sized(rt.Node, Size);
        var row = new ScrollItemChallengeBattleReward { rt = rt };
        var iconRt = UiBuild.Place(rt.Node, "imgIcon", new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(Size.X, Size.X), new Vector2(0.5f, 1f));
        var back = iconRt.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Track });
        var tap = iconRt.Node.AddComponent(new Button { TargetGraphic = back });
        tap.OnClick.AddListener(() => row.ShowTooltip());
        var iconInner = UiBuild.Inset(iconRt.Node, "Icon", Theme.SpaceXS);
        row.imgIcon = iconInner.Node.AddComponent(new Image { PreserveAspect = true, RaycastTarget = false });
        var check = UiBuild.Place(iconRt.Node, "imgCheck", Vector2.One, new Vector2(-2f, -2f), new Vector2(30f, 30f), Vector2.One);
        row.imgCheck = check.Node.AddComponent(new Image { PreserveAspect = true, RaycastTarget = false });
        var count = UiBuild.Place(iconRt.Node, "textCount", new Vector2(0.5f, 0f), new Vector2(0f, 2f), new Vector2(Size.X - 8f, 28f), new Vector2(0.5f, 0f));
        row.textCount = count.Node.AddComponent(new Text { FontSize = Theme.SmallSize, Alignment = TextAnchor.LowerRight, Color = Theme.TextMain, RaycastTarget = false, Outline = true, OutlineColor = Theme.TextShadow });
        var plate = UiBuild.Place(rt.Node, "imgDifficult", new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(Size.X, Size.Y - Size.X - 2f), new Vector2(0.5f, 0f));
        row.imgDifficult = plate.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Color.White.WithAlpha(0f), RaycastTarget = false });
        row.textDifficult = UiBuild.Label(plate.Node, Theme.SmallSize, TextAnchor.MiddleCenter);
        rt.Node.AddComponent(row);
        return rt.Node;
    }

    /// <summary>The check mark of an earned reward.</summary>
    public const string CheckSprite = "blushv";
}
