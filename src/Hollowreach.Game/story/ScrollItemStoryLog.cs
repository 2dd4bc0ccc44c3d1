using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Story;

/// <summary>
/// A row of the story log: the talk's picture behind its title, "(" the days left when it was first played ")" and
/// the title, with the talk's main character standing at the left; tapping the row plays the talk again.
/// </summary>
public sealed class ScrollItemStoryLog : FontMgr
{
    public const string TemplateName = "ScrollItemStoryLog";

    public static readonly Vector2 RowSize = new(1100f, 150f);

    /// <summary>Where the figure stands in its panel, and how large it is drawn.</summary>
    public static readonly Vector2 FigurePosition = new(0f, -70f);

    public const float FigureScale = 3f;

    private const float FigureWindowWidth = 300f;

    // The figure is drawn far taller than the row; its panel sits low in a masked window so that the head and
    // shoulders show.
    private const float FigurePanelDrop = 215f;

    public StandingUnit? unit;
    public Image? imgBG;
    public Text? textTitle;
    public Text? textDesc;
    public RectTransform? rtMainUnitPanel;
    public StoryTalkData? data;

    /// <summary>Fills the row with the talk <paramref name="eKey"/>, first played on day <paramref name="nDay"/>.</summary>
    public void Init(StoryTalkKey eKey, int nDay)
    {
        data = BData.GetStoryTalk(eKey);
        if (imgBG is not null)
        {
            imgBG.Sprite = data.strMainBG.Length > 0 ? ResourceMgr.dictStoryBGSprite.Find(data.strMainBG) ?? Theme.Solid : Theme.Solid;
        }
        if (textTitle is not null)
        {
            string days = BData.GetStrings("ui_day").Replace("[V1]", NumberFormats.Format((double)(Kaldor.nStoryModeEndingDay - nDay), "N0"), StringComparison.Ordinal);
            textTitle.Content = "(" + days + ") " + data.strTitle;
        }
        if (textDesc is not null)
        {
            textDesc.Content = "";
        }
        unit = null;
        if (rtMainUnitPanel is not null)
        {
            foreach (StandingUnit old in rtMainUnitPanel.Node.GetComponentsInChildren<StandingUnit>(includeInactive: true))
            {
                old.Node.Destroy();
            }
            if (data.sMainChar > 0 && BData.dictStoryUnit.TryGetValue(data.sMainChar, out StoryUnitData? character))
            {
                ShowFigure(character, rtMainUnitPanel);
            }
        }
        Node.SetActive(true);
    }

    /// <summary>The row's button: the talk again, in replay mode, over whatever root is current.</summary>
    public void ReplayStory()
    {
        if (data is not null)
        {
            UIMgr.single?.StartStory(data.eKey, true, null);
        }
    }

    private void ShowFigure(StoryUnitData character, RectTransform panel)
    {
        TemplateRegistry templates = Node.Runtime.Templates;
        pageStory.RegisterStandingUnits(templates);
        if (templates.TryInstantiate(character.StandingName, panel.Node) is not { } figure
            || figure.GetComponent<StandingUnit>() is not { } standing)
        {
            return;
        }
        standing.rt ??= figure.GetComponent<RectTransform>();
        if (standing.rt is { } rt)
        {
            rt.LocalScale = new Vector3(FigureScale, FigureScale, 1f);
            rt.AnchoredPosition = FigurePosition;
            rt.LocalEulerAngles = Vector3.Zero;
        }
        standing.data = character;
        standing.imgFace?.Node.SetActive(false);
        unit = standing;
    }

    public static Node Build(Node? parent)
    {
        var rt = RectTransform.Create(TemplateName, parent);
        rt.SizeDelta = RowSize;
        UiBuild.Sized(rt.Node, RowSize);
        var bg = UiBuild.Inset(rt.Node, nameof(imgBG), 0f).Node.AddComponent(new Image { Sprite = Theme.Solid, Color = new Color(0.55f, 0.55f, 0.6f, 1f) });
        var button = rt.Node.AddComponent(new Button { TargetGraphic = bg });
        var window = UiBuild.Place(rt.Node, "FigureWindow", new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(FigureWindowWidth, RowSize.Y), new Vector2(0f, 0.5f));
        window.Node.AddComponent<RectMask>();
        var panel = UiBuild.Place(window.Node, nameof(rtMainUnitPanel), new Vector2(0.5f, 0.5f), new Vector2(0f, -FigurePanelDrop), new Vector2(FigureWindowWidth, RowSize.Y), new Vector2(0.5f, 0.5f));
        var shade = UiBuild.Inset(rt.Node, "Shade", 0f);
        shade.OffsetMin = new Vector2(FigureWindowWidth, 0f);
        shade.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = new Color(0f, 0f, 0f, 0.55f), RaycastTarget = false });
        var title = UiBuild.Inset(rt.Node, nameof(textTitle), Theme.SpaceM);
        title.OffsetMin = new Vector2(FigureWindowWidth + Theme.SpaceL, RowSize.Y / 2f);
        var titleText = title.Node.AddComponent(new Text { FontSize = Theme.HeadingSize, Alignment = TextAnchor.MiddleLeft, Color = Theme.TextMain, Outline = true, OutlineColor = Theme.TextShadow, Wrap = false, RaycastTarget = false });
        var desc = UiBuild.Inset(rt.Node, nameof(textDesc), Theme.SpaceM);
        desc.OffsetMin = new Vector2(FigureWindowWidth + Theme.SpaceL, Theme.SpaceM);
        desc.OffsetMax = new Vector2(-Theme.SpaceM, -(RowSize.Y / 2f));
        var descText = desc.Node.AddComponent(new Text { FontSize = Theme.BodySize, Alignment = TextAnchor.UpperLeft, Color = Theme.TextMuted, RaycastTarget = false });
        var row = rt.Node.AddComponent(new ScrollItemStoryLog { imgBG = bg, textTitle = titleText, textDesc = descText, rtMainUnitPanel = panel });
        button.OnClick.AddListener(row.ReplayStory);
        return rt.Node;
    }
}
