using System.Collections;
using System.Globalization;
using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Meta;

/// <summary>
/// The attendance card: one stamp per visit at least 22 hours after the last, up to 28, each worth magic stones
/// (the earned figure counts the stamps). It takes the stamp that is due, shows two weeks of the card and counts
/// down to the next stamp.
/// </summary>
public sealed class PopupAttend : UIPage
{
    public const string TemplateName = "PopupAttend";

    public static readonly Vector2 PanelSize = new(900f, 560f);

    /// <summary>The stamps of the whole card, the days one side of it shows, and the stones of each half.</summary>
    public const int LastStamp = 28, DaysShown = 14, FirstHalfReward = 10, SecondHalfReward = 20;

    public const float TimeTextSize = 50f, ClearTextSize = 30f;

    /// <summary>How long the card waits, after the 14th stamp lands, before it turns to the second half.</summary>
    public const float TurnDelay = 0.8f;

    static PopupAttend() => ClassWideState.Register(nameof(PopupAttend), () => single = null);

    /// <summary>The card created last; none while it is not open.</summary>
    public static PopupAttend? single;

    public Text? textTitle, textTime, textClose;
    public Node? goLoading;
    public List<ScrollItemAttend> listItem = [];
    public TimeSpan timeRemine;
    public bool isClear;
    public float fTime;

    private bool bFirstFrame = true;
    private string? strLoggedStamp;
    private SequenceHandle? crTurn;

    private static List<string> Stamps => Kaldor.current.listAttend;

    protected override void Awake()
    {
        base.Awake();
        single = this;
        if (textTime is not null)
        {
            textTime.FontSize = MathF.Round(TimeTextSize * Kaldor.fFontSize);
        }
        goLoading?.SetActive(false);
        Title.pageTitle.obj?.imgAttendBell?.Node.SetActive(false);
        if (textTitle is not null)
        {
            textTitle.Content = BData.GetStrings("ui_attend");
        }
        if (textClose is not null)
        {
            textClose.Content = BData.GetStrings("UI0024");
        }
    }

    protected override void Update()
    {
        base.Update();
        if (bFirstFrame)
        {
            bFirstFrame = false;
            RefreshAllMark();
            if (Stamps.Count == 0)
            {
                AddAttend();
            }
            else
            {
                SetTime();
            }
        }
        if (UIMgr.TakeBackKey(this))
        {
            OnClose();
            return;
        }
        if (isClear)
        {
            return;
        }
        fTime += Time.UnscaledDeltaTime;
        if (fTime >= 1f)
        {
            fTime = 0f;
            timeRemine -= TimeSpan.FromSeconds(1);
            SetTime();
        }
    }

    /// <summary>Draws the half of the card the stamps have reached, each stamp at a fresh tilt and offset.</summary>
    public void RefreshAllMark()
    {
        int c = Stamps.Count;
        int a = c < DaysShown ? 0 : DaysShown;
        var random = SeededRandom.FromClock();
        for (int i = 0; i < listItem.Count && i < DaysShown; i++)
        {
            float rotation = random.Range(-30, 30), x = random.Range(-10, 10), y = random.Range(-10, 10);
            int day = a + i + 1;
            listItem[i].Init(day, day > DaysShown ? SecondHalfReward : FirstHalfReward, a + i < c, a + i == c, rotation, x, y);
        }
    }

    /// <summary>Takes the stamp when it is due and saves it; the new day's stamp lands while the card is in front.</summary>
    public void AddAttend()
    {
        var stamps = Stamps;
        int c = stamps.Count;
        if (c >= LastStamp)
        {
            return;
        }
        DateTime now = Kaldor.dateServerTime;
        if (c > 0)
        {
            Kaldor.dateTargetAttendTime = NextStampTime(stamps[^1]);
        }
        if (c == 0 || Kaldor.dateTargetAttendTime <= now)
        {
            stamps.Add(now.ToString(Kaldor.DateStampFormat, CultureInfo.InvariantCulture));
            Kaldor.dateTargetAttendTime = Kaldor.GetNextAttendDateTime(now);
        }
        bool grew = stamps.Count > c;
        if (grew)
        {
            SaveManager.PlayerDataSave();
        }
        goLoading?.SetActive(false);
        if (grew && ReferenceEquals(UIMgr.focused, this))
        {
            StartLastCheckAni();
        }
    }

    /// <summary>Lands the newest stamp on the card as it was drawn before it was taken.</summary>
    public void StartLastCheckAni()
    {
        int c = Stamps.Count;
        int i = c <= DaysShown ? c - 1 : c - DaysShown - 1;
        if (i >= 0 && i < listItem.Count)
        {
            listItem[i].CheckAni(AfterCheckAni);
        }
    }

    // The 14th stamp stays in view a moment before the card turns to its second half.
    private void AfterCheckAni()
    {
        if (IsAbsent)
        {
            return;
        }
        if (Stamps.Count == DaysShown)
        {
            StopSequence(crTurn);
            crTurn = StartSequence(TurnLater());
        }
        else
        {
            RefreshAllMark();
        }
    }

    private IEnumerator TurnLater()
    {
        float waited = 0f;
        while (waited < TurnDelay)
        {
            yield return null;
            waited += Time.UnscaledDeltaTime;
        }
        RefreshAllMark();
    }

    /// <summary>The countdown to the next stamp, or the card's completion; a stamp due now is taken.</summary>
    public void SetTime()
    {
        if (textTime is null)
        {
            return;
        }
        textTime.Content = "--:--:--";
        var stamps = Stamps;
        if (stamps.Count >= LastStamp)
        {
            isClear = true;
            textTime.Content = BData.GetStrings("ui_clear_attend_reward");
            textTime.FontSize = MathF.Round(ClearTextSize * Kaldor.fFontSize);
            return;
        }
        if (stamps.Count == 0)
        {
            return;
        }
        timeRemine = NextStampTime(stamps[^1]) - Kaldor.dateServerTime;
        if (timeRemine <= TimeSpan.Zero)
        {
            textTime.Content = "00:00:00";
            RecheckAttend();
            return;
        }
        textTime.Content = string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", timeRemine.Hours, timeRemine.Minutes, timeRemine.Seconds);
    }

    /// <summary>The countdown ran out: the stamp is taken while the loading mark shows.</summary>
    public void RecheckAttend()
    {
        if (timeRemine <= TimeSpan.Zero)
        {
            goLoading?.SetActive(true);
            AddAttend();
        }
    }

    // A stamp that does not read leaves the next one due at once, as the title treats it; it is said once.
    private DateTime NextStampTime(string last)
    {
        try
        {
            return Kaldor.GetNextAttendDateTime(Kaldor.ConvertStringToDateTime(last));
        }
        catch (FormatException)
        {
            if (strLoggedStamp != last)
            {
                strLoggedStamp = last;
                Node.Runtime.Log?.Warning($"attendance: the last stamp '{last}' does not read; the next stamp is due");
            }
            return DateTime.MinValue;
        }
    }

    public void OnClose() => UIMgr.RemoveTop();

    public static Node Build(Node? parent) => Create<PopupAttend>(TemplateName, parent, BuildTree).Node;

    private static void BuildTree(PopupAttend page, Node node)
    {
        UiBuild.Dim(node);
        var panel = UiBuild.Panel(node, "Panel", PanelSize);
        page.OpenAniTarget = panel;
        UiBuild.Column(panel, Theme.SpaceS, RectOffset.All(Theme.SpaceL));
        page.textTitle = UiBuild.Label(UiBuild.Line(panel.Node, "textTitle", 52f).Node, Theme.TitleSize, TextAnchor.MiddleCenter);
        page.textTitle.Color = Theme.Gold;
        var card = UiBuild.Line(panel.Node, "Card", (2 * ScrollItemAttend.Size.Y) + Theme.SpaceM);
        card.Node.AddComponent(new GridLayoutGroup
        {
            CellSize = ScrollItemAttend.Size,
            Spacing = new Vector2(Theme.SpaceS, Theme.SpaceM),
            Constraint = GridConstraint.FixedColumnCount,
            ConstraintCount = 7,
            ChildAlignment = TextAnchor.MiddleCenter,
        });
        for (int i = 0; i < DaysShown; i++)
        {
            page.listItem.Add(node.Runtime.Templates.Instantiate(ScrollItemAttend.TemplateName, card.Node).GetComponent<ScrollItemAttend>()!);
        }
        var time = UiBuild.Line(panel.Node, "Time", 64f);
        page.textTime = UiBuild.Label(time.Node, TimeTextSize, TextAnchor.MiddleCenter);
        page.textTime.Color = Theme.Gold;
        var loading = UiBuild.Place(time.Node, "goLoading", new Vector2(1f, 0.5f), new Vector2(-Theme.SpaceL, 0f), new Vector2(40f, 40f), new Vector2(1f, 0.5f));
        loading.Node.AddComponent(new Image { Sprite = AttendDisc.Sprite, Color = Theme.Accent, RaycastTarget = false });
        page.goLoading = loading.Node;
        var buttons = UiBuild.Line(panel.Node, "Buttons", Theme.ButtonHeight);
        UiBuild.Row(buttons, Theme.SpaceL);
        var (close, caption) = UiBuild.Button(buttons.Node, "OnClose", ButtonKind.Confirm, new Vector2(240f, Theme.ButtonHeight), page.OnClose);
        page.textClose = caption;
        page.btnAll.Add(close);
    }
}
