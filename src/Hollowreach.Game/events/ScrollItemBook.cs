using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Events;

/// <summary>
/// One book of the book list: its icon, name, description and progress bar, and in reading mode the read button.
/// Tapping the book shows over the bar how far the next reading would take it.
/// </summary>
public sealed class ScrollItemBook : FontMgr
{
    public const string TemplateName = "ScrollItemBook";

    /// <summary>The width of a row; the list runs across.</summary>
    public const float Width = 250f;

    public PlayerBookData? data;
    public BookKey eKey;
    public Image? imgBookIcon;
    public Text? textName;
    public Text? textDesc;
    public Text? textReadPer;
    public RectTransform? rtReadPerFill;
    public RectTransform? rtNextReadPerFill;
    public Button? btnBook;
    public Text? textRead;
    public Button? btRead;
    public float fNowReadPer;
    public bool bShowNextFill;

    // Whether this row offers a reading at all (the list is open for reading and the book is not finished).
    private bool canRead;

    /// <summary>The progress of a book towards its next completion, read-reducing relic included: reads over the reads needed.</summary>
    public static float Progress(PlayerBookData book) =>
        (float)book.nTotalReadCnt / BData.GetMaxBookReadCnt(book.eKey, book.nReadClearCnt, false);

    /// <summary>Fills the row for book <paramref name="key"/>; <paramref name="bOnRead"/>: the list is open for reading.</summary>
    public void Init(BookKey key, bool bOnRead)
    {
        eKey = key;
        bShowNextFill = false;
        var def = BData.GetBook(key);
        SetText(textName, Kaldor.GetBookName(key, true));
        SetText(textDesc, Kaldor.GetBookDesc(key));
        if (imgBookIcon is not null)
        {
            imgBookIcon.Sprite = def.icon;
        }
        data = Kaldor.GetPlayerBook(key);
        fNowReadPer = data.isAllRead ? 1f : Progress(data);
        float next = Kaldor.CheckRelic(RelicKey.eCompleteNextRead)
            ? 1f
            : (float)(data.nTotalReadCnt + 1) / BData.GetMaxBookReadCnt(key, data.nReadClearCnt, false);
        if (rtNextReadPerFill is not null)
        {
            Span(rtNextReadPerFill, MathF.Min(1f, next));
            rtNextReadPerFill.Node.SetActive(false);
        }
        Refresh(fNowReadPer);
        canRead = bOnRead && fNowReadPer < 1f;
        bool preDone = def.ePreRead == BookKey.eNone || Kaldor.GetPlayerBook(def.ePreRead).isAllRead;
        if (btRead is not null)
        {
            btRead.Interactable = preDone && fNowReadPer < 1f;
        }
        ShowReadButton(PopupBook.single is not { bStartReadActoin: true });
        SetText(textRead, BData.GetStrings("UI0371"));
        Node.SetActive(true);
    }

    /// <summary>Shows a progress value: the text in per cent and the bar filled to it.</summary>
    public void Refresh(float value)
    {
        SetText(textReadPer, NumberFormats.Format(value, "P0"));
        if (rtReadPerFill is not null)
        {
            Span(rtReadPerFill, value);
        }
    }

    /// <summary>Shows or hides the read button, which only a row that can be read has.</summary>
    public void ShowReadButton(bool show) => btRead?.Node.SetActive(show && canRead);

    /// <summary>The read button.</summary>
    public void OnRaad()
    {
        if (PopupBook.single is { IsAbsent: false } popup && fNowReadPer < 1f)
        {
            popup.OnRead(this);
        }
    }

    /// <summary>The book button: shows or hides how far the next reading would fill the bar.</summary>
    public void ShowPreviewNextPer()
    {
        UIMgr.PlaySoundOneShot("click");
        bShowNextFill = !bShowNextFill;
        rtNextReadPerFill?.Node.SetActive(bShowNextFill);
    }

    // A bar's fill spans the given share of the bar from its left edge.
    private static void Span(RectTransform fill, float share)
    {
        fill.AnchorMin = Vector2.Zero;
        fill.AnchorMax = new Vector2(Math.Clamp(share, 0f, 1f), 1f);
        fill.OffsetMin = fill.OffsetMax = Vector2.Zero;
    }

    private static void SetText(Text? text, string content)
    {
        if (text is not null)
        {
            text.Content = content;
        }
    }

    /// <summary>The row's widget tree: the book button with the icon and name, the description, the bar and the read button.</summary>
    public static Node Build(Node? parent)
    {
        var rt = RectTransform.Create(TemplateName, parent);
        rt.SizeDelta = new Vector2(Width, 400f);
        rt.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.ListRow });
        var row = new ScrollItemBook();
        UiBuild.Column(rt, Theme.SpaceS, new RectOffset(Theme.SpaceS, Theme.SpaceS, Theme.SpaceS, Theme.SpaceS));

        var book = UiBuild.Line(rt.Node, "Book", 150f);
        var bookImage = book.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Track });
        row.btnBook = book.Node.AddComponent(new Button { TargetGraphic = bookImage, Colors = Theme.ButtonTints(ButtonKind.Neutral) });
        row.btnBook.OnClick.AddListener(row.ShowPreviewNextPer);
        var icon = UiBuild.Place(book.Node, "imgBookIcon", new Vector2(0.5f, 1f), new Vector2(0f, -Theme.SpaceXS), new Vector2(96f, 96f), new Vector2(0.5f, 1f));
        row.imgBookIcon = icon.Node.AddComponent(new Image { PreserveAspect = true, RaycastTarget = false });
        var name = UiBuild.Place(book.Node, "textName", new Vector2(0.5f, 0f), new Vector2(0f, Theme.SpaceXS), new Vector2(Width - (3 * Theme.SpaceS), 44f), new Vector2(0.5f, 0f));
        row.textName = name.Node.AddComponent(new Text { FontSize = Theme.SmallSize, Alignment = TextAnchor.MiddleCenter, Color = Theme.Gold, Wrap = true, RaycastTarget = false });

        var desc = UiBuild.Line(rt.Node, "Desc", 120f);
        row.textDesc = UiBuild.Label(desc.Node, Theme.SmallSize - 2f, TextAnchor.UpperLeft);
        row.textDesc.Node.Name = nameof(textDesc);
        row.textDesc.Wrap = true;
        row.textDesc.RichText = true;

        var bar = UiBuild.Line(rt.Node, "Bar", 26f);
        bar.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Track, RaycastTarget = false });
        var preview = RectTransform.Create(nameof(rtNextReadPerFill), bar.Node);
        preview.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Gold.WithAlpha(0.45f), RaycastTarget = false });
        row.rtNextReadPerFill = preview;
        var fill = RectTransform.Create(nameof(rtReadPerFill), bar.Node);
        fill.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Positive, RaycastTarget = false });
        row.rtReadPerFill = fill;
        var per = UiBuild.Inset(bar.Node, nameof(textReadPer), 0f);
        row.textReadPer = per.Node.AddComponent(new Text { FontSize = Theme.SmallSize, Alignment = TextAnchor.MiddleCenter, Color = Theme.TextMain, Outline = true, OutlineColor = Theme.TextShadow, RaycastTarget = false });

        var read = UiBuild.Button(rt.Node, "btRead", ButtonKind.Confirm, new Vector2(0f, Theme.SmallButtonHeight), row.OnRaad);
        row.btRead = read.Button;
        row.textRead = read.Caption;
        row.textRead.Node.Name = nameof(textRead);
        return rt.Node.AddComponent(row).Node;
    }
}
