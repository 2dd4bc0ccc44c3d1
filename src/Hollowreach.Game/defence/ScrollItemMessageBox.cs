using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.Meta;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

/// <summary>
/// One row of a notification feed: a caption coloured by what happened, an icon and the object's name. A filled row
/// waits off screen until its owner opens it; it slides in under a coloured blind that wipes away, stays three
/// seconds and slides out again, or takes the next waiting line instead of closing.
/// </summary>
public sealed class ScrollItemMessageBox : Behaviour
{
    /// <summary>How far left of its resting place a row waits and goes when it closes.</summary>
    public const float HiddenOffset = -300f;

    /// <summary>The width the blind is wiped over.</summary>
    public const float BlindWidth = 300f;

    public const float OpenSeconds = 3f;
    public const float SlideInSpeed = 4f, WipeSpeed = 4.5f, SlideOutSpeed = 5f;

    /// <summary>The caption of each kind of event: its text id, colour tag and the blind's colour.</summary>
    public static readonly IReadOnlyDictionary<string, (string TextId, string ColorTag, Color Blind)> Captions =
        new Dictionary<string, (string, string, Color)>(StringComparer.Ordinal)
        {
            ["get"] = ("UI0332", "<color='#58ff63'>", new Color(0.34f, 1f, 0.39f, 0.8f)),
            ["remove"] = ("ui_remove", "<color='#ff3434'>", new Color(1f, 0.2f, 0.2f, 0.8f)),
            ["complete"] = ("UI0086", "<color='#ffd200'>", new Color(1f, 0.82f, 0f, 0.8f)),
            ["change"] = ("UI0049", "<color='#d058ff'>", new Color(0.81f, 0.34f, 1f, 0.8f)),
            ["fail"] = ("ui_fail", "<color='#ff3434'>", new Color(1f, 0.2f, 0.2f, 0.8f)),
            ["gold"] = ("ui_gold", "<color='#FFC45A'>", new Color(1f, 0.76f, 0.35f, 0.8f)),
            ["soul"] = ("ui_soul", "<color='#ef88f7'>", new Color(0.93f, 0.53f, 0.96f, 0.8f)),
            ["unlock"] = ("UI0130", "<color='#58ff63'>", new Color(0.34f, 1f, 0.39f, 0.8f)),
        };

    /// <summary>
    /// The words and icon of each kind of object: the kind's text id (none: the name stands alone) and the icon.
    /// A kind not listed keeps the row's icon and shows the name alone.
    /// </summary>
    public static readonly IReadOnlyDictionary<ItemType, (string? KindTextId, string Icon)> Kinds = new Dictionary<ItemType, (string?, string)>
    {
        [ItemType.eHero] = ("UI0103", "t_monster"),
        [ItemType.eRoom] = ("UI0065", "room_icon"),
        [ItemType.eUnit] = ("UI0012", "t_monster"),
        [ItemType.eRelic] = ("UI0010", "box_icon"),
        [ItemType.eBook] = ("ui_book", "book_icon"),
        [ItemType.eQuest] = ("UI0047", "quest_icon"),
        [ItemType.eSoul] = (null, "soul"),
        [ItemType.eGold] = (null, "coin"),
    };

    public RectTransform? rt;
    public Text? textContent;
    public Image? imgIcon;
    public Image? imgBlind;
    public MessageContent? mc;
    public float fPosY;
    public Color coBlind = Color.Black;
    public bool isOpen;
    public float fCloseTime;
    public bool isClose;

    /// <summary>The smallest type a long line shrinks to.</summary>
    public const float MinTextSize = 11f;

    // The row's own type size, taken the first time it is filled (after the page gave it the language's font).
    private float textSize;

    // The line is written here before the text takes it, so a line shown builds no new text.
    private char[] line = new char[128];
    private int lineLength;

    // The slide in (then the blind's wipe) and the slide out step once a frame after the frame's sequences, where a
    // sequence of their own would, so showing a line starts nothing new. Each one steps from the frame it may first
    // step in; when both run, the one started first steps first.
    private enum Slide
    {
        None,
        In,
        Wipe,
        Out,
    }

    private Slide opening = Slide.None, closing = Slide.None;
    private float openT, closeT;
    private int openFrom, closeFrom;
    private long openOrder, closeOrder, starts;

    /// <summary>Fills the row with <paramref name="content"/>; <paramref name="bRefreshPos"/> sends it to its waiting place first.</summary>
    public void Init(MessageContent content, bool bOpenAni, bool bRefreshPos)
    {
        mc = content;
        Kaldor.listWaitMessage.Remove(content);
        var rect = Rect;
        fPosY = rect.AnchoredPosition.Y;
        if (bRefreshPos)
        {
            rect.AnchoredPosition = new Vector2(HiddenOffset, fPosY);
        }
        if (imgBlind is not null)
        {
            imgBlind.RectTransform.OffsetMin = Vector2.Zero;
        }
        lineLength = 0;
        if (Captions.TryGetValue(content.strMessageType ?? "", out var kind))
        {
            Append(kind.ColorTag);
            Append(BData.GetStrings(kind.TextId));
            Append("</color> : ");
            coBlind = kind.Blind;
        }
        if (imgIcon is not null)
        {
            imgIcon.Color = Color.White;
        }
        Kinds.TryGetValue(content.eType, out var what);
        if (what.KindTextId is { } id)
        {
            Append(BData.GetStrings(id));
            Append(" '");
            Append(content.strName);
            Append("'");
        }
        else
        {
            Append(content.strName);
        }
        if (what.Icon is not null)
        {
            if (imgIcon is not null)
            {
                imgIcon.Sprite = ResourceMgr.GetEtcSprite(what.Icon);
                // A hero is the monster icon in the heroes' colour.
                imgIcon.Color = content.eType == ItemType.eHero ? Color.Red : Color.White;
            }
        }
        if (textContent is not null)
        {
            textContent.SetCharacters(line.AsSpan(0, lineLength));
            FitText(textContent);
        }
        isOpen = false;
        fCloseTime = 0f;
        isClose = false;
        Node.SetActive(true);
        if (bOpenAni)
        {
            OpenAni();
        }
    }

    /// <summary>Slides the row in from its waiting place and wipes the blind away.</summary>
    public void OpenAni()
    {
        opening = Slide.None;
        // A row given back (closed by a close-all) before its turn came stays closed.
        if (!Node.ActiveInHierarchy)
        {
            return;
        }
        if (imgBlind is not null)
        {
            imgBlind.Color = coBlind;
            imgBlind.Node.SetActive(true);
        }
        Rect.AnchoredPosition = new Vector2(HiddenOffset, fPosY);
        opening = Slide.In;
        openT = 0f;
        openOrder = ++starts;
        openFrom = NextStepFrame();
        StepOpening();
    }

    /// <summary>Takes the next waiting line in place, or closes when nothing waits.</summary>
    public void CloseAni()
    {
        if (Kaldor.listWaitMessage.Count > 0)
        {
            Init(Kaldor.listWaitMessage[0], true, false);
            return;
        }
        SimpleCloseAni();
    }

    /// <summary>Slides the row out and hides it.</summary>
    public void SimpleCloseAni()
    {
        closing = Slide.None;
        if (!Node.ActiveInHierarchy)
        {
            return;
        }
        closing = Slide.Out;
        closeOrder = ++starts;
        closeFrom = NextStepFrame();
        // The slide out is measured from the resting place, wherever an unfinished opening left the row.
        closeT = MathF.Min(Time.UnscaledDeltaTime * SlideOutSpeed, 1f);
        Rect.AnchoredPosition = new Vector2(HiddenOffset * closeT, fPosY);
    }

    /// <summary>Asks the feed's owner to close every row and show what waits: the game-over screen when it is up, else the dungeon.</summary>
    public void AllClose()
    {
        if (PopupGameOver.single is { IsAlive: true } gameOver)
        {
            gameOver.NextWaitMessageBox();
        }
        else
        {
            pageDefence.obj?.NextWaitMessageBox();
        }
    }

    protected override void Update()
    {
        if (!isOpen)
        {
            return;
        }
        fCloseTime += Time.UnscaledDeltaTime;
        if (fCloseTime >= OpenSeconds && !isClose)
        {
            CloseAni();
            isClose = true;
            fCloseTime = 0f;
        }
    }

    // A long name or a hero's whole sentence shrinks to the row instead of running past its end.
    private void FitText(Text text)
    {
        if (textSize <= 0f)
        {
            textSize = text.FontSize;
        }
        text.FontSize = textSize;
        float room = text.RectTransform.Rect.Width;
        if (room > 0f && text.PreferredWidth > room)
        {
            text.FontSize = MathF.Max(MinTextSize, MathF.Floor(textSize * room / text.PreferredWidth));
        }
    }

    private RectTransform Rect => rt ??= Node.GetComponent<RectTransform>()
        ?? throw new InvalidOperationException($"the feed row '{Node.Name}' has no rectangle");

    /// <summary>Steps the slides after the frame's sequences.</summary>
    protected override void LateUpdate()
    {
        int frame = Time.FrameCount;
        bool open = opening != Slide.None && frame >= openFrom;
        bool close = closing != Slide.None && frame >= closeFrom;
        if (open && close && closeOrder < openOrder)
        {
            StepClosing();
            if (Node.ActiveInHierarchy)
            {
                StepOpening();
            }
            return;
        }
        if (open)
        {
            StepOpening();
        }
        if (close && Node.ActiveInHierarchy)
        {
            StepClosing();
        }
    }

    /// <summary>A row hidden, by its own close or its feed's, stops sliding.</summary>
    protected override void OnHierarchyActiveChanged(bool active)
    {
        if (!active)
        {
            opening = closing = Slide.None;
        }
    }

    // A slide started while the frame's sequences resume takes its next step in the next frame, as a sequence
    // started then would; one started before them steps again after them in this frame.
    private int NextStepFrame() => Time.FrameCount + (Node.Runtime.Sequences.IsResuming ? 1 : 0);

    private void StepOpening()
    {
        if (opening == Slide.In)
        {
            openT = MathF.Min(openT + (Time.UnscaledDeltaTime * SlideInSpeed), 1f);
            Rect.AnchoredPosition = new Vector2(HiddenOffset * (1f - Easing.Evaluate(EaseType.OutCubic, openT)), fPosY);
            if (openT < 1f)
            {
                return;
            }
            opening = Slide.Wipe;
            openT = 0f;
        }
        openT = MathF.Min(openT + (Time.UnscaledDeltaTime * WipeSpeed), 1f);
        if (imgBlind is not null)
        {
            var blind = imgBlind.RectTransform;
            blind.OffsetMin = new Vector2(BlindWidth * openT, blind.OffsetMin.Y);
        }
        if (openT < 1f)
        {
            return;
        }
        opening = Slide.None;
        imgBlind?.Node.SetActive(false);
        isOpen = true;
        fCloseTime = 0f;
        isClose = false;
    }

    // The row stays in place for one more step after it reached the end, then hides.
    private void StepClosing()
    {
        if (closeT >= 1f)
        {
            closing = Slide.None;
            Node.SetActive(false);
            return;
        }
        closeT = MathF.Min(closeT + (Time.UnscaledDeltaTime * SlideOutSpeed), 1f);
        Rect.AnchoredPosition = new Vector2(HiddenOffset * closeT, fPosY);
    }

    private void Append(ReadOnlySpan<char> part)
    {
        if (lineLength + part.Length > line.Length)
        {
            Array.Resize(ref line, Math.Max(lineLength + part.Length, line.Length * 2));
        }
        part.CopyTo(line.AsSpan(lineLength));
        lineLength += part.Length;
    }
}
