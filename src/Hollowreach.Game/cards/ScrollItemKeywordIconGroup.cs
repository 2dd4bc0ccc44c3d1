using System.Globalization;
using System.Numerics;
using System.Text;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Cards;

/// <summary>
/// One keyword group: the keyword's icon at the level its carriers reach, its title with the count against the
/// next level, and, in the keyword changer, the threshold line. The dungeon information pools these; a group that
/// counts no carrier is hidden again by its user. Only a kind's unlocked keyword slots count. Groups are copied
/// into their pools long after their page gave its texts the language's font, so each group gives its own.
/// </summary>
public sealed partial class ScrollItemKeywordIconGroup : FontMgr
{
    public const string TemplateName = "KeywordIconGroupItem";

    public static readonly Vector2 RowSize = new(400f, 110f);

    /// <summary>The height the keyword's tooltip may take.</summary>
    public const float TooltipHeight = 240f;

    /// <summary>The keyword changer whose choice a tapped icon drops; none in the dungeon information.</summary>
    public PanelKeywordSelect? panel;

    public Image? imgTitleIcon;
    public Text? textTitleDesc;

    /// <summary>The threshold line; only the keyword changer's form has one.</summary>
    public Text? textCurrent;

    public ScrollRect? srContent;

    /// <summary>The unit icons of the strip; icon 0 comes with the row.</summary>
    public List<IconBase> listIcon = [];

    public Button? btnPanel;

    /// <summary>The keyword level the carriers reach, or none.</summary>
    public KeywordData? keywordRef { get; private set; }

    public KeywordKey.Name eKey { get; private set; } = KeywordKey.Name.eNone;

    /// <summary>How many unit-keyword matches the group counts; a kind carrying the keyword twice counts twice.</summary>
    public int nCount { get; private set; }

    /// <summary>The tooltip opens below the group (the dungeon information) rather than beside it.</summary>
    public bool bTooltipBottom;

    /// <summary>
    /// Counts the carriers: for each unit kind of <paramref name="listSelectedUnit"/>, each of its unlocked keyword
    /// slots holding <paramref name="eName"/>; with <paramref name="OnIconInit"/> each match takes the strip's next
    /// icon, which it is given to dress with the unit and its id.
    /// </summary>
    public void InitBasic(KeywordKey.Name eName, List<short> listSelectedUnit, Action<IconBase, UnitData, short>? OnIconInit)
    {
        eKey = eName;
        nCount = 0;
        foreach (var icon in listIcon)
        {
            icon.Node.SetActive(false);
        }
        foreach (short sID in listSelectedUnit)
        {
            if (!BData.dictUnit.TryGetValue(sID, out UnitData? unit))
            {
                continue;
            }
            foreach (KeywordKey.Name slot in UnlockedKeywords(unit))
            {
                if (slot != eName)
                {
                    continue;
                }
                if (OnIconInit is not null && listIcon.Count > 0)
                {
                    OnIconInit(NextIcon(), unit, sID);
                }
                nCount++;
            }
        }
        keywordRef = Kaldor.Utility.Keyword.GetApplyItem(eName, nCount, d => d);
        if (imgTitleIcon is not null)
        {
            imgTitleIcon.Sprite = Kaldor.Utility.Keyword.ImgIcon(eName, nCount);
        }
        if (srContent?.Content is { } content)
        {
            content.AnchoredPosition = Vector2.Zero;
        }
    }

    /// <summary>The keyword changer's form: before the first level the title counts towards it, after it the threshold line does.</summary>
    public void InitOnPanel(KeywordKey.Name eName, List<short> listSelectedUnit)
    {
        InitBasic(eName, listSelectedUnit, (icon, unit, sID) =>
        {
            icon.InitBG(DicKinds.eMonster);
            icon.InitFrame(DicKinds.eMonster);
            if (icon.imgIcon is not null)
            {
                icon.imgIcon.Sprite = unit.imgIcon;
            }
            icon.action = () => OnClickIcon(sID);
        });
        bTooltipBottom = false;
        if (textCurrent is null)
        {
            return;
        }
        int current = Kaldor.Utility.Keyword.CurrentNeedStack(eName, nCount);
        int next = Kaldor.Utility.Keyword.NextNeedStack(eName, nCount);
        string name = KeywordData.KeyName(eName);
        if (current <= 0)
        {
            SetTitle(string.Format(CultureInfo.InvariantCulture, "{0} {1} / {2}", name, nCount, next));
            textCurrent.Content = "";
        }
        else
        {
            SetTitle(string.Format(CultureInfo.InvariantCulture, "{0} ({1})", name, nCount));
            textCurrent.Content = string.Format(CultureInfo.InvariantCulture, "{0} / {1}", current, next);
        }
    }

    /// <summary>The dungeon information's form: the title counts towards the next level.</summary>
    public void InitOnDungeonInfo(KeywordKey.Name eName, List<short> listUnits)
    {
        InitBasic(eName, listUnits, null);
        bTooltipBottom = true;
        int next = Kaldor.Utility.Keyword.NextNeedStack(eName, nCount);
        SetTitle(string.Format(CultureInfo.InvariantCulture, "{0} {1} / {2}", KeywordData.KeyName(eName), nCount, next));
        textCurrent?.Content = "";
    }

    // A copy of icon 0 comes from the icon's own template, which knows nothing of the strip's row layout.
    private IconBase NextIcon()
    {
        var icon = Kaldor.GetNextItem(listIcon, null, true);
        if (icon.Node.GetComponent<LayoutElement>() is null)
        {
            UiBuild.Sized(icon.Node, IconBase.IconSize);
        }
        return icon;
    }

    /// <summary>A tapped icon gives its kind back to the list on the right.</summary>
    public void OnClickIcon(short sID) => panel?.UnitRemove(sID, true);

    /// <summary>The keyword's tooltip: its description, then each level with the stack it needs, greyed while not reached.</summary>
    public void OnClickPanel()
    {
        if (eKey == KeywordKey.Name.eNone || Node.GetComponent<RectTransform>() is not { } rt)
        {
            return;
        }
        Kaldor.SetSimpleTooltip(KeywordData.KeyName(eKey), TooltipDesc(eKey, nCount), rt, TopParent(), false, null, TooltipHeight, false, false, bTooltipBottom);
    }

    /// <summary>The tooltip's description for a keyword at a count of carriers.</summary>
    public static string TooltipDesc(KeywordKey.Name eName, int nCount)
    {
        var desc = new StringBuilder("\n").Append(Kaldor.GetKeywordDesc(eName)).Append("\n\n");
        var levels = BData.GetKeywordContainList(eName) ?? [];
        for (int i = 0; i < levels.Count; i++)
        {
            string line = string.Format(CultureInfo.InvariantCulture, "({0}) {1}", levels[i].nStack, BData.GetKeyword(levels[i])?.strSubDesc ?? "");
            desc.Append(nCount < levels[i].nStack ? "<color='grey'>" + line + "</color>" : line);
            if (i + 1 < levels.Count)
            {
                desc.Append('\n');
            }
        }
        return desc.ToString();
    }

    /// <summary>The first keyword slots of a kind, as many as the run has unlocked for it.</summary>
    public static IEnumerable<KeywordKey.Name> UnlockedKeywords(UnitData unit) => unit.listKeyword.Take(Kaldor.GetKeywordUnlockMax(unit.sID));

    // The tooltip stays inside the panel that holds the groups: the keyword changer, else the dungeon information,
    // else the page's top board.
    private RectTransform? TopParent()
    {
        var info = Defence.pageDefence.obj?.goDungeonInfoKeyword;
        for (Node? n = Node.Parent; n is not null; n = n.Parent)
        {
            if (n.GetComponent<PanelKeywordSelect>() is not null)
            {
                return n.GetComponent<RectTransform>();
            }
            if (ReferenceEquals(n, info))
            {
                return n.Parent?.GetComponent<RectTransform>();
            }
        }
        return Defence.pageDefence.obj?.rtTopBoard;
    }

    private void SetTitle(string title)
    {
        if (textTitleDesc is not null)
        {
            textTitleDesc.Content = title;
        }
    }

    /// <summary>The height of the unit-icon strip along the row's bottom.</summary>
    public const float StripHeight = 56f;

    /// <summary>Registers the row's template and the icon it pools; the first registration wins, so every scene may ask.</summary>
    public static void RegisterTemplate(TemplateRegistry templates)
    {
        IconBase.RegisterTemplate(templates);
        templates.Register(TemplateName, parent => Build(templates, parent));
    }

    // Title icon and title along the top, the threshold line at the top right, the strip of unit icons along the
    // bottom; the whole row is one button that opens the keyword's tooltip.
    private static Node Build(TemplateRegistry templates, Node? parent)
    {
        var rt = RectTransform.Create(TemplateName, parent);
        rt.SizeDelta = RowSize;
        var node = rt.Node;
        UiBuild.Sized(node, RowSize);
        var group = new ScrollItemKeywordIconGroup();
        var back = node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.ListRow, RaycastTarget = true });
        group.btnPanel = node.AddComponent(new Button { TargetGraphic = back, Colors = Theme.ButtonTints(ButtonKind.Neutral) });

        float top = -Theme.SpaceXS - 2f, titleHeight = 40f;
        var icon = UiBuild.Place(node, nameof(imgTitleIcon), new Vector2(0f, 1f), new Vector2(Theme.SpaceS, top), new Vector2(titleHeight, titleHeight), new Vector2(0f, 1f));
        group.imgTitleIcon = icon.Node.AddComponent(new Image { PreserveAspect = true, RaycastTarget = false });
        var title = UiBuild.Place(node, nameof(textTitleDesc), new Vector2(0f, 1f), new Vector2(56f, top), new Vector2(RowSize.X - 56f - 110f, titleHeight), new Vector2(0f, 1f));
        group.textTitleDesc = title.Node.AddComponent(new Text { FontSize = Theme.SmallSize, Alignment = TextAnchor.MiddleLeft, Color = Theme.TextMain, RaycastTarget = false });
        var current = UiBuild.Place(node, nameof(textCurrent), Vector2.One, new Vector2(-Theme.SpaceS, top), new Vector2(100f, titleHeight), Vector2.One);
        group.textCurrent = current.Node.AddComponent(new Text { FontSize = Theme.SmallSize, Alignment = TextAnchor.MiddleRight, Color = Theme.Gold, RaycastTarget = false });

        var strip = UiBuild.Place(node, nameof(srContent), Vector2.Zero, new Vector2(Theme.SpaceS, Theme.SpaceXS), new Vector2(RowSize.X - (2 * Theme.SpaceS), StripHeight), Vector2.Zero);
        group.srContent = strip.Node.AddComponent(new ScrollRect { Vertical = false, MovementType = MovementType.Clamped });
        var (viewport, content) = UiBuild.ScrollViewport(strip.Node);
        // The strip grows to the right with its icons and scrolls sideways once they outrun the row.
        content.AnchorMin = Vector2.Zero;
        content.AnchorMax = new Vector2(0f, 1f);
        content.Pivot = new Vector2(0f, 0.5f);
        content.SizeDelta = Vector2.Zero;
        UiBuild.Row(content, Theme.SpaceXS, TextAnchor.MiddleLeft);
        content.Node.AddComponent(new ContentSizeFitter { HorizontalFit = FitMode.PreferredSize });
        group.srContent.Viewport = viewport;
        group.srContent.Content = content;
        var first = templates.Instantiate(IconBase.TemplateName, content.Node).GetComponent<IconBase>()!;
        UiBuild.Sized(first.Node, IconBase.IconSize);
        first.Node.SetActive(false);
        group.listIcon.Add(first);

        node.AddComponent(group);
        group.btnPanel.OnClick.AddListener(group.OnClickPanel);
        return node;
    }
}
