using System.Globalization;
using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Title;

/// <summary>A difficulty band's row: its name, icon and factor, and when expanded every rule its levels add up to.</summary>
public sealed class ScrollItemDifficult : FontMgr
{
    public const string TemplateName = "ScrollItemDifficult";

    public const float CollapsedHeight = 105f, ExpandedExtra = 130f;

    public static readonly Vector2 Size = new(760f, CollapsedHeight);

    // The first level of each band, so a single level's row can show what the band added before it.
    private static readonly int[] BandFirstLevel = [0, 1, 11, 21, 31, 41, 41];

    public RectTransform? rt;
    public Text? textTop, textName, textEffect, textDesc;
    public Image? imgIcon;
    public Node? goSelect, goLock;
    public Button? btn;
    public int nMinDiff, nMaxDiff;
    public bool bLock;
    private bool bExpand;

    /// <summary>Whether the row shows its rules; the height follows.</summary>
    public bool isExpand
    {
        get => bExpand;
        set
        {
            bExpand = value;
            textDesc?.Node.SetActive(value);
            goSelect?.SetActive(value);
            if (rt is not null)
            {
                float h = value ? (DescBox?.SizeDelta.Y ?? 0f) + ExpandedExtra : CollapsedHeight;
                rt.SizeDelta = new Vector2(rt.SizeDelta.X, h);
                if (rt.Node.GetComponent<LayoutElement>() is { } le)
                {
                    le.PreferredHeight = le.MinHeight = h;
                }
            }
        }
    }

    // The description fills the box it is placed in; the box is what grows with the text.
    private RectTransform? DescBox => textDesc?.Node.Parent?.GetComponent<RectTransform>();

    protected override void Start()
    {
        base.Start();
        if (textTop is not null)
        {
            textTop.Content = BData.GetStrings("UI0347");
        }
    }

    /// <summary>The first level of <paramref name="eType"/>'s band, or <paramref name="fallback"/> for a type outside the table.</summary>
    public static int GetBandFirstLevel(DifficultType eType, int fallback) =>
        (int)eType >= 0 && (int)eType < BandFirstLevel.Length ? BandFirstLevel[(int)eType] : fallback;

    /// <summary>The rules of the levels from <paramref name="nMin"/> to <paramref name="nMax"/>, numbered from 1.</summary>
    public static string DescLines(int nMin, int nMax)
    {
        var lines = new List<string>();
        for (int level = nMin; level <= nMax; level++)
        {
            lines.Add((lines.Count + 1).ToString(CultureInfo.InvariantCulture) + "." + BData.GetDifficultData(level).strDesc);
        }
        return string.Join("\n", lines);
    }

    /// <summary>One level with the levels of its band before it.</summary>
    public void Init(int nDifficult, bool bLock, bool bRush)
    {
        isExpand = false;
        nMinDiff = GetBandFirstLevel(BData.GetDifficultData(nDifficult).eType, nMinDiff);
        nMaxDiff = nDifficult;
        SetName(Kaldor.GetDifficultName(nDifficult, true, true, false));
        Fill(bLock, bRush);
    }

    /// <summary>An explicit range of levels, named by its last level with its position.</summary>
    public void Init(int nMinDifficult, int nMaxDifficult, bool bLock, bool bRush)
    {
        isExpand = false;
        nMinDiff = nMinDifficult;
        nMaxDiff = nMaxDifficult;
        SetName(Kaldor.GetDifficultName(nMaxDifficult, true, false, true));
        Fill(bLock, bRush);
    }

    private void SetName(string name)
    {
        if (textName is not null)
        {
            textName.Content = name;
        }
    }

    private void Fill(bool locked, bool bRush)
    {
        if (imgIcon is not null)
        {
            imgIcon.Sprite = Kaldor.GetDifficultIcon(nMaxDiff, pageTitle.obj?.eSelectBattleMode == BattleMode.eRush);
        }
        if (textDesc is not null)
        {
            textDesc.Node.SetActive(false);
            textDesc.Content = DescLines(nMinDiff, nMaxDiff);
            if (DescBox is { } d)
            {
                d.SizeDelta = new Vector2(d.SizeDelta.X, textDesc.PreferredHeight + 10f);
            }
        }
        if (textEffect is not null)
        {
            textEffect.Content = NumberFormats.Format(Kaldor.GetDifficultExp(nMaxDiff, bRush), "P0");
        }
        bLock = locked;
        goLock?.SetActive(locked);
        if (btn is not null)
        {
            btn.Interactable = !locked;
        }
        Node.SetActive(true);
    }

    /// <summary>A tap: the title chooses the band, or warns when it is locked.</summary>
    public void OnClick()
    {
        if (pageTitle.obj is { } page)
        {
            page.ChangeDiff(this);
        }
    }

    /// <summary>The lock of a locked band: the title says what opens it.</summary>
    public void OnClickLock() => pageTitle.obj?.WarnDiffLock();

    /// <summary>The padlock over a locked band.</summary>
    public const string LockSprite = "lock";

    public static Node Build(Node? parent)
    {
        var rt = RectTransform.Create(TemplateName, parent);
        rt.SizeDelta = Size;
        // The list it sits in gives it its width; it asks only for its height.
        rt.Node.AddComponent(new LayoutElement { PreferredHeight = Size.Y, MinHeight = Size.Y });
        rt.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.ListRow });
        var row = new ScrollItemDifficult { rt = rt };
        row.btn = rt.Node.AddComponent(new Button());
        row.btn.OnClick.AddListener(row.OnClick);
        var select = UiBuild.Inset(rt.Node, "goSelect", 0f);
        select.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Gold with { A = 0.18f }, RaycastTarget = false });
        row.goSelect = select.Node;
        var icon = RectTransform.Create("imgIcon", rt.Node);
        icon.AnchorMin = icon.AnchorMax = icon.Pivot = new Vector2(0f, 1f);
        icon.AnchoredPosition = new Vector2(Theme.SpaceM, -12f);
        icon.SizeDelta = new Vector2(80f, 80f);
        row.imgIcon = icon.Node.AddComponent(new Image { PreserveAspect = true, RaycastTarget = false });
        row.textTop = Place(rt.Node, "textTop", new Vector2(110f, -8f), new Vector2(400f, 34f), Theme.BodySize);
        row.textTop.Color = Theme.Gold;
        row.textName = Place(rt.Node, "textName", new Vector2(110f, -44f), new Vector2(420f, 44f), Theme.HeadingSize);
        row.textEffect = Place(rt.Node, "textEffect", new Vector2(540f, -30f), new Vector2(200f, 44f), Theme.HeadingSize);
        row.textEffect.Alignment = TextAnchor.MiddleRight;
        row.textDesc = Place(rt.Node, "textDesc", new Vector2(110f, -110f), new Vector2(630f, 40f), Theme.BodySize);
        row.textDesc.Alignment = TextAnchor.UpperLeft;
        var lockMark = UiBuild.Inset(rt.Node, "goLock", 0f);
        // The lock takes the taps the disabled row refuses, so a locked band says what opens it.
        var shade = lockMark.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = new Engine.Rendering.Color(0f, 0f, 0f, 0.55f) });
        lockMark.Node.AddComponent(new Button { TargetGraphic = shade }).OnClick.AddListener(row.OnClickLock);
        var padlock = UiBuild.Place(lockMark.Node, "imgLock", new Vector2(1f, 0.5f), new Vector2(-Theme.SpaceL, 0f), new Vector2(48f, 48f), new Vector2(1f, 0.5f));
        padlock.Node.AddComponent(new Image { Sprite = ResourceMgr.GetEtcSprite(LockSprite), PreserveAspect = true, RaycastTarget = false });
        row.goLock = lockMark.Node;
        rt.Node.AddComponent(row);
        return rt.Node;
    }

    private static Text Place(Node parent, string name, Vector2 position, Vector2 size, float fontSize)
    {
        var rt = RectTransform.Create(name, parent);
        rt.AnchorMin = rt.AnchorMax = rt.Pivot = new Vector2(0f, 1f);
        rt.AnchoredPosition = position;
        rt.SizeDelta = size;
        return UiBuild.Label(rt.Node, fontSize, TextAnchor.MiddleLeft);
    }
}
