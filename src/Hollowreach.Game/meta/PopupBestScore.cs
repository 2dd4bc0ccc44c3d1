/*
 * Shows the account's saved best scores as a scrolling list in a popup. Build makes the page with
 * one hidden row and Awake writes the fixed captions, but the scores appear only once the opener
 * calls Init. Init hides the rows, reads the scores through Kaldor and asks Next for a row per
 * entry. The row's own Init overloads gather a name, an icon and a score and end in Fill, which
 * writes them and makes the row visible.
 */
using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Meta;

/// <summary>
/// The account's best end-of-run scores: the best of all demon kings, then one row per unlocked demon king, per
/// difficulty band of normal and of rush runs, and per map.
/// </summary>
public sealed class PopupBestScore : UIPage
{
    public const string TemplateName = "PopupBestScore";

    public static readonly Vector2 PanelSize = new(760f, 640f);

    static PopupBestScore() => ClassWideState.Register(nameof(PopupBestScore), () => single = null);

    /// <summary>The popup created last; none while it is not open.</summary>
    public static PopupBestScore? single;

    public Text? textTitle, textMaxScore, textClose;
    /// <summary>
    /// Init takes its rows from this list, which starts with the single hidden row BuildTree adds;
    /// while it is empty no entry can be shown.
    /// </summary>
    public List<ScrollItemBestScore> listItem = [];
    public RectTransform? rtList;

    /// <summary>The difficulty bands a mode keeps a best score for, in the order they are listed.</summary>
    public static readonly DifficultType[] Bands =
        [DifficultType.eNormal, DifficultType.eHard, DifficultType.eOrdeal, DifficultType.eLegend, DifficultType.eMyth, DifficultType.eReal, DifficultType.eDoom];

    protected override void Awake()
    {
        base.Awake();
        single = this;
        if (textTitle is not null)
        {
            textTitle.Content = BData.GetStrings("ui_my_best_score");
        }
        if (textClose is not null)
        {
            textClose.Content = BData.GetStrings("UI0024");
        }
    }

    /// <summary>Fills the popup with the account's best scores.</summary>
    public void Init()
    {
        // Rows left from an earlier Init are hidden first, since one that is not filled again
        // would keep showing its old score. Fill switches each used row back on.
        foreach (var row in listItem)
        {
            row.Node.SetActive(false);
        }
        // The headline is the highest score among the unlocked demon kings only; the mode and map
        // rows do not feed it. Scores of 300, 1200 and 700 leave 1200, and with no unlocked king
        // it stays 0.
        long max = 0;
        foreach (MawangData king in BData.dictMawang.Values)
        {
            // A demon king is unlocked when some entry of listUnlockMawang has his sMonID as its
            // sID. The others get no row and do not count towards the headline.
            if (!BData.listUnlockMawang.Any(u => u.sID == king.sMonID))
            {
                continue;
            }
            long score = Kaldor.GetBestScoreMawang(king.eID);
            if (score > max)
            {
                max = score;
            }
            Next()?.Init(king.eID, score);
        }
        if (textMaxScore is not null)
        {
            textMaxScore.Content = ScrollItemBestScore.Points(max);
        }
        // Normal runs are listed before rush runs: 2 modes times 7 bands ask for 14 rows, without
        // checking whether a band has a score.
        foreach (BattleMode mode in (BattleMode[])[BattleMode.eNormal, BattleMode.eRush])
        {
            foreach (DifficultType band in Bands)
            {
                Next()?.Init(mode, band);
            }
        }
        foreach (MapData map in BData.dictMap.Values)
        {
            if (map.eKey != MapKey.eNone)
            {
                Next()?.Init(map);
            }
        }
    }

    /// <summary>
    /// Asks Kaldor for a row out of listItem, passing the scroll content along. An empty list gives
    /// null, and the ?. at the call then skips that entry without an error. Each row is filled, and
    /// so made active, before the next one is asked for.
    /// </summary>
    private ScrollItemBestScore? Next() => listItem.Count == 0 ? null : Kaldor.GetNextItem(listItem, rtList, true);

    protected override void Update()
    {
        base.Update();
        if (UIMgr.TakeBackKey(this))
        {
            OnClose();
        }
    }

    public void OnClose() => UIMgr.RemoveTop();

    public static Node Build(Node? parent) => Create<PopupBestScore>(TemplateName, parent, BuildTree).Node;

    private static void BuildTree(PopupBestScore page, Node node)
    {
        UiBuild.Dim(node);
        var panel = UiBuild.Panel(node, "Panel", PanelSize);
        page.OpenAniTarget = panel;
        UiBuild.Column(panel, Theme.SpaceS, RectOffset.All(Theme.SpaceL));
        page.textTitle = UiBuild.Label(UiBuild.Line(panel.Node, "textTitle", 52f).Node, Theme.TitleSize, TextAnchor.MiddleCenter);
        page.textTitle.Color = Theme.Gold;
        page.textMaxScore = UiBuild.Label(UiBuild.Line(panel.Node, "textMaxScore", 52f).Node, 40f, TextAnchor.MiddleCenter);
        page.textMaxScore.Color = Theme.Gold;
        var list = RectTransform.Create("List", panel.Node);
        // The title and the headline take 52 each and the list at least 380, together 484 of the
        // panel's 640. The flexible height lets the list grow into what the button line, gaps and
        // padding leave over.
        list.Node.AddComponent(new LayoutElement { MinHeight = 380f, PreferredHeight = 380f, FlexibleHeight = 1f });
        var scroll = list.Node.AddComponent(new ScrollRect { Horizontal = false, MovementType = MovementType.Clamped });
        var (viewport, content) = UiBuild.ScrollViewport(list.Node);
        viewport.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Track });
        scroll.Viewport = viewport;
        scroll.Content = content;
        UiBuild.Column(content, 2f, RectOffset.All(Theme.SpaceXS));
        content.Node.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        page.rtList = content;
        // One row is made up front and kept hidden, because Next gives nothing from an empty list.
        var first = node.Runtime.Templates.Instantiate(ScrollItemBestScore.TemplateName, content.Node);
        first.SetActive(false);
        page.listItem.Add(first.GetComponent<ScrollItemBestScore>()!);
        var buttons = UiBuild.Line(panel.Node, "Buttons", Theme.ButtonHeight);
        UiBuild.Row(buttons, Theme.SpaceL);
        var (close, caption) = UiBuild.Button(buttons.Node, "OnClose", ButtonKind.Confirm, new Vector2(240f, Theme.ButtonHeight), page.OnClose);
        page.textClose = caption;
        page.btnAll.Add(close);
    }
}

/// <summary>One best score: a demon king, a mode's difficulty band, or a map, with its icon.</summary>
public sealed class ScrollItemBestScore : FontMgr
{
    public const string TemplateName = "ScrollItemBestScore";

    public static readonly Vector2 Size = new(690f, 56f);

    public Text? textName, textScore;
    public Image? imgIcon, imgFrame;

    private long uScore;

    /// <summary>The score shown; setting it writes the text.</summary>
    public long Score
    {
        get => uScore;
        set
        {
            uScore = value;
            if (textScore is not null)
            {
                textScore.Content = Points(value);
            }
        }
    }

    /// <summary>
    /// Whole points with the digit grouping of the game's number format; the rows and the headline
    /// share it so both read alike.
    /// </summary>
    public static string Points(long score) => score.ToString("N0", NumberFormats.Game) + "pt";

    /// <summary>A demon king's row, with the icon of the skin he last played in.</summary>
    public void Init(MawangKey eKey, long score)
    {
        MawangData king = BData.GetMawang(eKey);
        // The last-played skin can be eNone, for instance after UnlockDemonKingSkin has cleared it
        // for a newly unlocked skin; the default skin then gives the icon. A skin missing from
        // dictUnitSkin leaves the row without an icon.
        UnitSkinKey skin = Kaldor.GetMWRebirthData(eKey).eLastPlaySkin;
        if (skin == UnitSkinKey.eNone)
        {
            skin = king.eDefSkinKey;
        }
        Fill(king.strName, BData.dictUnitSkin.TryGetValue(skin, out UnitSkinData? data) ? data.imgIcon : null, score);
        // Has to follow Fill, which hides the frame; only demon king rows show it.
        imgFrame?.Node.SetActive(true);
    }

    /// <summary>A difficulty band's row of a battle mode.</summary>
    public void Init(BattleMode mode, DifficultType band)
    {
        bool rush = mode == BattleMode.eRush;
        string name = BData.GetStrings(rush ? "ui_rush" : "UI0341") + " : " + Kaldor.GetDifficultTypeName(band).Trim();
        Fill(name, Kaldor.GetDifficultIconByType(band, rush), Kaldor.GetBestScoreDiff(mode, band));
    }

    /// <summary>A map's row.</summary>
    public void Init(MapData map) => Fill(map.strName, map.icon, Kaldor.GetBestScoreMap(map.eKey));

    /// <summary>
    /// The common end of the Init overloads. A row can be reused for another kind of entry, so
    /// every part is written again: the frame goes back to hidden and a null icon replaces the
    /// previous picture.
    /// </summary>
    private void Fill(string name, Engine.Rendering.Sprite? icon, long score)
    {
        if (imgFrame is not null)
        {
            imgFrame.Sprite = ResourceMgr.GetEtcSprite(FrameSprite);
            imgFrame.Node.SetActive(false);
        }
        Score = score;
        if (textName is not null)
        {
            textName.Content = name;
        }
        if (imgIcon is not null)
        {
            imgIcon.Sprite = icon;
        }
        Node.SetActive(true);
    }

    public static Node Build(Node? parent)
    {
        var rt = RectTransform.Create(TemplateName, parent);
        rt.SizeDelta = Size;
        UiBuild.Sized(rt.Node, Size);
        rt.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.ListRow, RaycastTarget = false });
        UiBuild.Row(rt, Theme.SpaceM, TextAnchor.MiddleLeft).Padding = new RectOffset(Theme.SpaceS, Theme.SpaceM, 0f, 0f);
        // The component is created here but attached last, so its text and image fields are
        // already set when it joins the node.
        var row = new ScrollItemBestScore();
        var holder = RectTransform.Create("Icon", rt.Node);
        UiBuild.Sized(holder.Node, new Vector2(48f, 48f));
        // The frame's inside is opaque, so it lies under the icon.
        var frame = UiBuild.Inset(holder.Node, "imgFrame", 0f);
        row.imgFrame = frame.Node.AddComponent(new Image { Type = ImageType.Sliced, RaycastTarget = false });
        var icon = UiBuild.Inset(holder.Node, "imgIcon", 3f);
        row.imgIcon = icon.Node.AddComponent(new Image { PreserveAspect = true, RaycastTarget = false });
        row.textName = PopupGameOverDetailList.Cell(rt.Node, "textName", 400f, Theme.BodySize, TextAnchor.MiddleLeft);
        row.textScore = PopupGameOverDetailList.Cell(rt.Node, "textScore", 180f, Theme.BodySize, TextAnchor.MiddleRight);
        row.textScore.Color = Theme.Gold;
        rt.Node.AddComponent(row);
        return rt.Node;
    }

    /// <summary>The frame around a demon king's icon.</summary>
    public const string FrameSprite = "frame_gold";
}
