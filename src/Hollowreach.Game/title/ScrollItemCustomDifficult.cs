using System.Globalization;
using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.Meta;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Title;

/// <summary>
/// One row of the custom-difficulty lists, in three forms: a modifier with its level and arrows, a challenge with its
/// check mark, target day and rewards, or a summary line of one bonus factor with the rewards still to win.
/// </summary>
public sealed class ScrollItemCustomDifficult : FontMgr
{
    public const string TemplateName = "ScrollItemCustomDifficult";

    public const float CollapsedHeight = 105f, ExpandedHeight = 225f, TooltipHeight = 300f;

    /// <summary>A summary line's reward icons: four to a line, each line this high with this gap under it.</summary>
    public const int IconsPerLine = 4;
    public const float IconLineHeight = 55f, IconLineGap = 7f;

    public static readonly Vector2 Size = new(760f, CollapsedHeight);

    // A challenge row's rewards fit its expanded part; a summary line's fit its 55-high lines.
    private const float ChallengeIconScale = 0.75f, SummaryIconScale = IconLineHeight / 112f;

    public RectTransform? rt, rtTop, rtTooltipTop, rtRewardPanel;
    public Button? btn;
    public Text? textName, textDetail, textEffect, textCount, textChallengeDay, textRewardTitle, textExpand;
    public Node? goTooltip, goLeftArrow, goRightArrow, goStat, goBonus, goChallengeFrame, goCheck, goRewardPanel, goExpand;
    public CustomDifficultData? dataCustomDifficult;
    public ChallengeBattleData? dataChallenge;
    public List<ScrollItemChallengeBattleReward> listReward = [];
    public GridLayoutGroup? gridReward;
    private float fIconScale = ChallengeIconScale;
    private int _nStatVal;
    private bool bExpand;

    /// <summary>The modifier's level; the count and the bonus it earns follow.</summary>
    public int nStat
    {
        get => _nStatVal;
        set
        {
            _nStatVal = value;
            int max = dataCustomDifficult?.nMaxLv ?? 0;
            SetText(textCount, value.ToString("N0", NumberFormats.Game) + "<color=white>/" + max.ToString("N0", NumberFormats.Game) + "</color>");
            if (dataCustomDifficult is { } data)
            {
                SetText(textEffect, NumberFormats.Format(Kaldor.GetCustomDifficultRewardExp(data.eKey, value), "P0"));
            }
        }
    }

    /// <summary>Whether the row shows its rewards; the height follows.</summary>
    public bool isExpand
    {
        get => bExpand;
        set
        {
            bExpand = value;
            goRewardPanel?.SetActive(value);
            SetHeight(value ? ExpandedHeight : CollapsedHeight);
        }
    }

    /// <summary>The row's height as its list lays it out.</summary>
    public float Height => rt?.SizeDelta.Y ?? 0f;

    protected override void Start()
    {
        base.Start();
        SetText(textRewardTitle, BData.GetStrings("UI0362"));
        SetText(textExpand, BData.GetStrings("UI0362"));
    }

    /// <summary>A modifier at level <paramref name="nStatVal"/>; the arrows only when <paramref name="bEdit"/>.</summary>
    public void Init(CustomDifficultData data, int nStatVal, RectTransform? rtToolTipTop, bool bEdit)
    {
        _ = rtToolTipTop;
        isExpand = false;
        dataCustomDifficult = data;
        dataChallenge = null;
        DetailRight(SideWidth);
        SetText(textName, data.strName);
        SetText(textDetail, data.strDesc);
        nStat = nStatVal;
        goLeftArrow?.SetActive(bEdit);
        goRightArrow?.SetActive(bEdit);
        goStat?.SetActive(true);
        goBonus?.SetActive(true);
        goTooltip?.SetActive(true);
        FitWidth(textName, 10f);
        textChallengeDay?.Node.Parent?.SetActive(false);
        goChallengeFrame?.SetActive(false);
        goCheck?.SetActive(false);
        goExpand?.SetActive(false);
        if (btn is not null)
        {
            btn.Interactable = false;
        }
        goRewardPanel?.SetActive(false);
        Node.SetActive(true);
    }

    /// <summary>A challenge at band <paramref name="nDiffType"/>, checked when <paramref name="bCheck"/>.</summary>
    public void Init(ChallengeBattleData data, int nDiffType, bool bCheck, RectTransform? rtTooltip)
    {
        isExpand = false;
        dataChallenge = data;
        dataCustomDifficult = null;
        DetailRight(SideWidth);
        textChallengeDay?.Node.Parent?.SetActive(true);
        rtTooltipTop = rtTooltip;
        SetText(textName, data.strName);
        SetText(textDetail, data.strDesc);
        FitWidth(textName, 10f);
        goStat?.SetActive(false);
        goBonus?.SetActive(false);
        goTooltip?.SetActive(false);
        goChallengeFrame?.SetActive(true);
        goCheck?.SetActive(bCheck);
        goExpand?.SetActive(true);
        if (textChallengeDay is not null)
        {
            textChallengeDay.Content = BData.GetStrings("UI0346") + " D-" + Kaldor.GetChallengeBattleClear(nDiffType).ToString("N0", NumberFormats.Game);
            FitWidth(textChallengeDay, 5f);
            if (Box(textName) is { } name && Box(textChallengeDay) is { } day)
            {
                day.AnchoredPosition = new Vector2(name.AnchoredPosition.X + name.SizeDelta.X + Theme.SpaceS, day.AnchoredPosition.Y);
            }
        }
        if (btn is not null)
        {
            btn.Interactable = true;
        }
        goRewardPanel?.SetActive(false);
        textRewardTitle?.Node.Parent?.SetActive(true);
        PlaceRewardPanel(CollapsedHeight, ExpandedHeight - CollapsedHeight - Theme.SpaceXS, 24f, ChallengeIconScale);
        SetChallengeReward(data, nDiffType, true, false);
        Node.SetActive(true);
    }

    /// <summary>
    /// A summary line of one bonus factor; with challenges, their rewards not yet won at or below
    /// <paramref name="eDiffciType"/>'s band, four icons to a line.
    /// </summary>
    public void Init(string strTitle, string strDesc, int eDiffciType, List<ChallengeBattleKey>? listChallengeKeys)
    {
        dataChallenge = null;
        dataCustomDifficult = null;
        SetText(textName, strTitle);
        SetText(textDetail, strDesc);
        // A summary line is only its texts and icons: nothing to change, check or open.
        foreach (var part in new[] { goTooltip, goStat, goBonus, goChallengeFrame, goCheck, goExpand, textChallengeDay?.Node.Parent })
        {
            part?.SetActive(false);
        }
        if (btn is not null)
        {
            btn.Interactable = false;
        }
        DetailRight(Theme.SpaceM);
        FitWidth(textName, 10f);
        bool rewards = listChallengeKeys is { Count: > 0 };
        goRewardPanel?.SetActive(rewards);
        foreach (var icon in listReward)
        {
            icon.Node.SetActive(false);
        }
        fIconScale = SummaryIconScale;
        int used = 0;
        foreach (var key in listChallengeKeys ?? [])
        {
            if (BData.dictChallengeBattle.TryGetValue(key, out var data))
            {
                used += SetChallengeReward(data, eDiffciType, false, true);
            }
        }
        float panel = SummaryPanelHeight(used);
        float name = Box(textName)?.SizeDelta.Y ?? 0f;
        float detail = Box(textDetail)?.SizeDelta.Y ?? 0f;
        // The summary has no title over its icons: they sit right under the texts.
        textRewardTitle?.Node.Parent?.SetActive(false);
        PlaceRewardPanel(name + detail, panel, 0f, SummaryIconScale);
        SetHeight(name + detail + (rewards ? panel : 0f));
        Node.SetActive(true);
    }

    /// <summary>The summary panel's height for <paramref name="nIcons"/> icons.</summary>
    public static float SummaryPanelHeight(int nIcons)
    {
        int lines = (int)Math.Ceiling(nIcons * (1d / IconsPerLine));
        return (lines * IconLineHeight) + (lines * IconLineGap);
    }

    /// <summary>
    /// Sets up a reward icon per tier of the challenge, labelled with the tier; <paramref name="bPossible"/> keeps
    /// only the tiers at or below the band not yet won. Returns how many icons it used.
    /// </summary>
    public int SetChallengeReward(ChallengeBattleData data, int nDiffType, bool bUnActive, bool bPossible)
    {
        if (bUnActive)
        {
            foreach (var icon in listReward)
            {
                icon.Node.SetActive(false);
            }
        }
        int used = 0;
        for (int t = 0; t < data.listReward.Count; t++)
        {
            string label = BData.GetStrings("ui_upper").Replace("[V1]", Kaldor.GetDifficultTypeName((DifficultType)t), StringComparison.Ordinal);
            int c = Kaldor.GetChallengeBattleClearCnt(data.eKey, t);
            if (bPossible && (t > nDiffType || c > 0))
            {
                continue;
            }
            if (listReward.Count == 0)
            {
                break;
            }
            var icon = Kaldor.GetNextItem(listReward, rtRewardPanel, true);
            if (icon.rt is { } r)
            {
                r.LocalScale = new Vector3(fIconScale, fIconScale, 1f);
            }
            icon.Init(data, t, c > 0, label, BData.GetDifficultColor((DifficultType)t), nDiffType >= t);
            used++;
        }
        return used;
    }

    /// <summary>An arrow: moves the modifier's level within its range through the title, which keeps it.</summary>
    public void AddStat(int nVal)
    {
        if (dataCustomDifficult is not { } data)
        {
            return;
        }
        int max = data.nMaxLv + (data.eKey == CustomDifficultKey.eTime ? Kaldor.nCustomDiffTimeAddition : 0);
        int n = nStat + nVal;
        if (n < 0 || n > max || pageTitle.obj is not { } title)
        {
            return;
        }
        nStat = title.AddCustomDifficultStat(data.eKey, nVal);
        UIMgr.PlaySoundOneShot("click", 0.15f);
    }

    /// <summary>The modifier's name and description beside <paramref name="rtAt"/>.</summary>
    public void ShowTooltip(RectTransform rtAt)
    {
        if (dataCustomDifficult is { } data)
        {
            Kaldor.SetSimpleTooltip(data.strName, data.strDesc, rtAt, rtTop, height: TooltipHeight);
        }
    }

    /// <summary>A reward icon's own tooltip, when it names something.</summary>
    public void ShowTooltip(ScrollItemChallengeBattleReward item)
    {
        if ((item.strTooltipName.Length > 0 || item.strTooltipDesc.Length > 0) && item.rt is { } at)
        {
            Kaldor.SetSimpleTooltip(item.strTooltipName, item.strTooltipDesc, at, rtTooltipTop, height: TooltipHeight);
        }
    }

    /// <summary>A tap on a challenge row attaches or detaches it.</summary>
    public void OnClick() => pageTitle.obj?.AddChallengeBattle(this);

    /// <summary>The expand button: the title collapses the other rows and fits the list.</summary>
    public void OnClickExpand() => pageTitle.obj?.RefreshCustomDifficultScrollPanelSize(this);

    // The reward part starts <paramref name="top"/> under the row's top, <paramref name="height"/> high, its icons
    // under a title of <paramref name="title"/>.
    private void PlaceRewardPanel(float top, float height, float title, float scale)
    {
        fIconScale = scale;
        if (gridReward is not null)
        {
            gridReward.CellSize = ScrollItemChallengeBattleReward.Size * scale;
        }
        if (goRewardPanel?.GetComponent<RectTransform>() is { } box && rtRewardPanel is not null)
        {
            box.OffsetMax = new Vector2(box.OffsetMax.X, -top);
            box.OffsetMin = new Vector2(box.OffsetMin.X, -(top + height));
            rtRewardPanel.OffsetMax = new Vector2(0f, -title);
            rtRewardPanel.OffsetMin = new Vector2(0f, -height);
        }
    }

    // The right side of a modifier or challenge row holds its level or its buttons; the description stays clear of it.
    private const float SideWidth = 250f;

    private void DetailRight(float inset)
    {
        if (Box(textDetail) is { } box)
        {
            box.OffsetMax = new Vector2(-inset, box.OffsetMax.Y);
        }
    }

    private void SetHeight(float h)
    {
        if (rt is null)
        {
            return;
        }
        rt.SizeDelta = new Vector2(rt.SizeDelta.X, h);
        if (rt.Node.GetComponent<LayoutElement>() is { } le)
        {
            le.PreferredHeight = le.MinHeight = h;
        }
    }

    // A label fills the box it is placed in; the box is what moves and sizes.
    private static RectTransform? Box(Text? text) => text?.Node.Parent?.GetComponent<RectTransform>();

    private static void FitWidth(Text? text, float extra)
    {
        if (text is not null && Box(text) is { } r)
        {
            r.SizeDelta = new Vector2(text.PreferredWidth + extra, r.SizeDelta.Y);
        }
    }

    private static void SetText(Text? text, string content)
    {
        if (text is not null)
        {
            text.Content = content;
        }
    }

    public static Node Build(Node? parent)
    {
        var rt = RectTransform.Create(TemplateName, parent);
        rt.SizeDelta = Size;
        // The list it sits in gives it its width; it asks only for its height.
        rt.Node.AddComponent(new LayoutElement { PreferredHeight = Size.Y, MinHeight = Size.Y });
        rt.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.ListRow });
        var row = new ScrollItemCustomDifficult { rt = rt, rtTop = rt };
        row.btn = rt.Node.AddComponent(new Button { Interactable = false });
        row.btn.OnClick.AddListener(row.OnClick);
        var frame = UiBuild.Inset(rt.Node, "goChallengeFrame", 0f);
        frame.Node.AddComponent(new Image { Sprite = Theme.PanelFrame, Type = ImageType.Sliced, Color = Theme.Gold with { A = 0.5f }, RaycastTarget = false });
        row.goChallengeFrame = frame.Node;

        row.textName = TopLeft(rt.Node, "textName", new Vector2(Theme.SpaceM, -Theme.SpaceS), new Vector2(300f, 32f), Theme.BodySize);
        row.textName.Color = Theme.Gold;
        row.textChallengeDay = TopLeft(rt.Node, "textChallengeDay", new Vector2(330f, -Theme.SpaceS), new Vector2(160f, 32f), Theme.SmallSize);
        row.textChallengeDay.Color = Theme.Danger;
        var detail = RectTransform.Create("textDetail", rt.Node);
        detail.AnchorMin = new Vector2(0f, 1f);
        detail.AnchorMax = Vector2.One;
        detail.Pivot = new Vector2(0f, 1f);
        detail.OffsetMin = new Vector2(Theme.SpaceM, -100f);
        detail.OffsetMax = new Vector2(-SideWidth, -42f);
        row.textDetail = UiBuild.Label(detail.Node, Theme.SmallSize, TextAnchor.UpperLeft);
        row.textDetail.Wrap = true;
        row.textDetail.Color = Theme.TextMuted;

        // The modifier's level between its arrows, and what it adds to the bonus under them.
        var stat = TopRight(rt.Node, "goStat", new Vector2(-Theme.SpaceM, -Theme.SpaceS), new Vector2(220f, 44f));
        UiBuild.Row(stat, Theme.SpaceXS);
        row.goStat = stat.Node;
        var (left, leftCaption) = UiBuild.Button(stat.Node, "AddStatDown", ButtonKind.Icon, new Vector2(44f, 44f), () => row.AddStat(-1));
        leftCaption.Content = "<";
        row.goLeftArrow = left.Node;
        var count = RectTransform.Create("textCount", stat.Node);
        UiBuild.Sized(count.Node, new Vector2(110f, 44f));
        row.textCount = count.Node.AddComponent(new Text { FontSize = Theme.NumberSize, Alignment = TextAnchor.MiddleCenter, Color = Theme.Gold, RaycastTarget = false });
        var (right, rightCaption) = UiBuild.Button(stat.Node, "AddStatUp", ButtonKind.Icon, new Vector2(44f, 44f), () => row.AddStat(1));
        rightCaption.Content = ">";
        row.goRightArrow = right.Node;
        var bonus = TopRight(rt.Node, "goBonus", new Vector2(-Theme.SpaceM, -54f), new Vector2(220f, 44f));
        row.goBonus = bonus.Node;
        row.textEffect = UiBuild.Label(bonus.Node, Theme.HeadingSize, TextAnchor.MiddleCenter);
        row.textEffect.Color = Theme.Positive;
        // The modifier's help: its name and description in the shared tooltip beside the row.
        var (info, infoCaption) = UiBuild.Button(rt.Node, "ShowTooltip", ButtonKind.Icon, Vector2.One, new Vector2(-(SideWidth - Theme.SpaceS), -Theme.SpaceS), new Vector2(44f, 44f), Vector2.One, () => row.ShowTooltip(rt));
        infoCaption.Content = "?";
        row.goTooltip = info.Node;

        // A challenge's check mark, and the button that shows its rewards under it.
        var check = TopRight(rt.Node, "goCheck", new Vector2(-Theme.SpaceM, -Theme.SpaceS), new Vector2(48f, 48f));
        check.Node.AddComponent(new Image { Sprite = ResourceMgr.GetEtcSprite(ScrollItemChallengeBattleReward.CheckSprite), PreserveAspect = true, RaycastTarget = false });
        row.goCheck = check.Node;
        var expand = UiBuild.Button(rt.Node, "OnClickExpand", ButtonKind.Neutral, Vector2.One, new Vector2(-80f, -Theme.SpaceS), new Vector2(150f, 44f), Vector2.One, row.OnClickExpand);
        row.textExpand = expand.Caption;
        row.goExpand = expand.Button.Node;

        var panel = RectTransform.Create("goRewardPanel", rt.Node);
        panel.AnchorMin = new Vector2(0f, 1f);
        panel.AnchorMax = Vector2.One;
        panel.Pivot = new Vector2(0.5f, 1f);
        panel.OffsetMin = new Vector2(Theme.SpaceM, -(ExpandedHeight - Theme.SpaceXS));
        panel.OffsetMax = new Vector2(-Theme.SpaceM, -CollapsedHeight);
        row.goRewardPanel = panel.Node;
        row.textRewardTitle = TopLeft(panel.Node, "textRewardTitle", Vector2.Zero, new Vector2(200f, 24f), Theme.SmallSize);
        var icons = RectTransform.Create("rtRewardPanel", panel.Node);
        icons.AnchorMin = new Vector2(0f, 1f);
        icons.AnchorMax = Vector2.One;
        icons.Pivot = new Vector2(0.5f, 1f);
        icons.OffsetMin = new Vector2(0f, -ExpandedHeight);
        icons.OffsetMax = new Vector2(0f, -24f);
        row.gridReward = icons.Node.AddComponent<GridLayoutGroup>();
        row.gridReward.CellSize = ScrollItemChallengeBattleReward.Size * ChallengeIconScale;
        row.gridReward.Spacing = new Vector2(Theme.SpaceS, IconLineGap);
        row.rtRewardPanel = icons;
        var first = rt.Node.Runtime.Templates.Instantiate(ScrollItemChallengeBattleReward.TemplateName, icons.Node);
        first.SetActive(false);
        row.listReward.Add(first.GetComponent<ScrollItemChallengeBattleReward>()!);
        panel.Node.SetActive(false);
        rt.Node.AddComponent(row);
        return rt.Node;
    }

    private static Text TopLeft(Node parent, string name, Vector2 position, Vector2 size, float fontSize)
    {
        var r = UiBuild.Place(parent, name, new Vector2(0f, 1f), position, size, new Vector2(0f, 1f));
        return UiBuild.Label(r.Node, fontSize, TextAnchor.MiddleLeft);
    }

    private static RectTransform TopRight(Node parent, string name, Vector2 position, Vector2 size) =>
        UiBuild.Place(parent, name, Vector2.One, position, size, Vector2.One);
}
