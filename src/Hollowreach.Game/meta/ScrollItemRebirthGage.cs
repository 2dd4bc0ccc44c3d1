using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;
using GaugeKind = Hollowreach.Game.Meta.PopupGameOver.State;

namespace Hollowreach.Game.Meta;

/// <summary>
/// One progression on the game-over screen: its level, its experience as a count over the level's need and a bar
/// that fills through the run's gain. The account and conqueror rows add ten magic stones to the screen's count for
/// every level they show rising.
/// </summary>
public sealed class ScrollItemRebirthGage : FontMgr
{
    public const string TemplateName = "ScrollItemRebirthGage";

    /// <summary>The magic stones one account or conqueror level is worth.</summary>
    public const int MaseogPerLevel = 10;

    public Text? txtLevel, txtGauge;
    public Image? imgBar;

    public GaugeKind eKind;
    public int nShowLv;
    public long uMin, uMax;
    public int nPrevLevel, nCalcLevel;
    public float fPrevExp, fCalcExp;
    public int nCurrentLv;
    private SequenceHandle? crWait, crLevelUp;

    // Each kind's head text, bar colour, need curve and stored experience.
    private static (string Head, Color? Bar, Func<long, long>? Need, Func<long>? Stored) KindOf(GaugeKind kind) => kind switch
    {
        GaugeKind.eRebirthInfo => ("UI0019", new Color(1f, 0f, 0f), Kaldor.CalcNeedExpUserRebirth, () => Kaldor.nUserRebirthExp),
        GaugeKind.ePlayerInfo => ("UI0014", MawangColour(), Kaldor.CalcNeedExpMawangRebirth, () => Kaldor.dataRebirth.nExp),
        GaugeKind.eBeyondInfo => ("ui_beyond", Color.FromBytes(252, 100, 0), Kaldor.CalcNeedExpBeyond, () => Kaldor.uUserBeyondExp),
        GaugeKind.eConqueror => ("ui_conqueror", Color.FromBytes(90, 0, 236), Kaldor.CalcNeedExpConqureror, () => Kaldor.uConquerorExp),
        _ => ("", null, null, null),
    };

    private static Color MawangColour() =>
        BData.dictMawang.TryGetValue(Kaldor.current.eMawang, out var king) ? BData.GetMWColor(king.sMonID) : Color.Red;

    private bool CountsStones => eKind is GaugeKind.eRebirthInfo or GaugeKind.eConqueror;

    /// <summary>The shown level (stored, 0-based), written as the head and the level plus one.</summary>
    public int ShownLevel
    {
        get => nShowLv;
        set
        {
            nShowLv = value;
            string head = KindOf(eKind).Head;
            if (txtLevel is not null)
            {
                txtLevel.Content = (head.Length > 0 ? BData.GetStrings(head) : "") + " Lv. <Color=#FFFFFF><Size=40>"
                    + (value + 1).ToString("N0", NumberFormats.Game) + "</Size></Color>";
            }
        }
    }

    private void SetGauge(long min, long max)
    {
        uMin = min;
        uMax = max;
        if (txtGauge is not null)
        {
            txtGauge.Content = min.ToString("N0", NumberFormats.Game) + "/" + max.ToString("N0", NumberFormats.Game);
        }
    }

    /// <summary>The maximum becomes the need of the shown level.</summary>
    public void SetMaximum() => SetGauge(uMin, KindOf(eKind).Need?.Invoke(nShowLv) ?? 0L);

    /// <summary>The minimum becomes the stored experience of the kind.</summary>
    public void SetMinimum() => SetGauge(KindOf(eKind).Stored?.Invoke() ?? 0L, uMax);

    /// <summary>Shows the progression before the grant, then, after the screen's stamp time, runs its gain.</summary>
    public void Init(GaugeKind kind, int nPrevLevel, int nCalcLevel, float fPrevExp, float fCalcExp, float fScoreShowTargetTime)
    {
        eKind = kind;
        this.nPrevLevel = nPrevLevel;
        this.nCalcLevel = nCalcLevel;
        this.fPrevExp = fPrevExp;
        this.fCalcExp = fCalcExp;
        ShownLevel = nPrevLevel;
        SetMaximum();
        if (imgBar is not null)
        {
            imgBar.FillAmount = fPrevExp;
            if (KindOf(kind).Bar is { } colour)
            {
                imgBar.Color = colour;
            }
        }
        SetGauge((long)(fPrevExp * uMax), uMax);
        nCurrentLv = nShowLv;
        StopRuns();
        crWait = Kaldor.WaitAndWork(fScoreShowTargetTime, () =>
        {
            crWait = null;
            if (IsAlive && PopupGameOver.single is { IsAlive: true } page)
            {
                crLevelUp = page.LevelUp(0f, fPrevExp, fCalcExp, OnChangeLevelUp, nPrevLevel, nCalcLevel, imgBar,
                    imgBar?.Color ?? Color.White, kind == GaugeKind.eConqueror, OnChangeTick);
            }
        });
    }

    /// <summary>The level reported by the running sequence: one above the stored level, the conqueror's as stored.</summary>
    public void OnChangeLevelUp(int n)
    {
        ShownLevel = eKind == GaugeKind.eConqueror ? n : n - 1;
        if (nShowLv == nCurrentLv)
        {
            return;
        }
        if (CountsStones && PopupGameOver.single is { IsAlive: true } page)
        {
            page.nMaseog += (nShowLv - nCurrentLv) * MaseogPerLevel;
        }
        // Every row counts against the need of the level it shows, or a demon king who rose would keep counting
        // against the level he left.
        nCurrentLv = nShowLv;
        SetMaximum();
    }

    /// <summary>The bar and the count follow the running fill.</summary>
    public void OnChangeTick(int level, float per)
    {
        _ = level;
        SetGauge((long)(per * uMax), uMax);
        if (imgBar is not null)
        {
            imgBar.FillAmount = per;
        }
    }

    /// <summary>Shows the progression after the grant at once, with all its magic stones.</summary>
    public void Skip()
    {
        ShownLevel = nCalcLevel;
        SetMinimum();
        SetMaximum();
        if (imgBar is not null)
        {
            imgBar.FillAmount = uMax > 0 ? (float)uMin / uMax : 0f;
        }
        if (CountsStones && PopupGameOver.single is { IsAlive: true } page)
        {
            page.nMaseog += (nCalcLevel - nPrevLevel) * MaseogPerLevel;
        }
        nCurrentLv = nShowLv;
        StopRuns();
    }

    private void StopRuns()
    {
        Kaldor.StopCustomCoroutine(crWait);
        crWait = null;
        if (crLevelUp is not null && PopupGameOver.single is { IsAlive: true } page)
        {
            page.StopSequence(crLevelUp);
        }
        crLevelUp = null;
    }

    protected override void OnDestroy() => Kaldor.StopCustomCoroutine(crWait);

    /// <summary>The row: the level on the left, the count on the right and the bar under both.</summary>
    public static Node Build(Node? parent)
    {
        var rt = RectTransform.Create(TemplateName, parent);
        UiBuild.Sized(rt.Node, RowSize);
        rt.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.ListRow, RaycastTarget = false });
        var row = new ScrollItemRebirthGage();
        var level = UiBuild.Place(rt.Node, "txtLevel", new System.Numerics.Vector2(0f, 1f), new System.Numerics.Vector2(Theme.SpaceM, -4f), new System.Numerics.Vector2(440f, 44f), new System.Numerics.Vector2(0f, 1f));
        row.txtLevel = UiBuild.Label(level.Node, Theme.BodySize, TextAnchor.MiddleLeft);
        row.txtLevel.RichText = true;
        row.txtLevel.Color = Theme.Gold;
        var gauge = UiBuild.Place(rt.Node, "txtGauge", new System.Numerics.Vector2(1f, 1f), new System.Numerics.Vector2(-Theme.SpaceM, -4f), new System.Numerics.Vector2(240f, 44f), new System.Numerics.Vector2(1f, 1f));
        row.txtGauge = UiBuild.Label(gauge.Node, Theme.SmallSize, TextAnchor.MiddleRight);
        var track = UiBuild.Place(rt.Node, "Track", new System.Numerics.Vector2(0.5f, 0f), new System.Numerics.Vector2(0f, 10f), new System.Numerics.Vector2(RowSize.X - (2f * Theme.SpaceM), 14f), new System.Numerics.Vector2(0.5f, 0f));
        track.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Track, RaycastTarget = false });
        var bar = RectTransform.Create("imgBar", track.Node);
        bar.Stretch();
        row.imgBar = bar.Node.AddComponent(new Image { Sprite = Theme.Solid, Type = ImageType.Filled, FillMethod = FillMethod.Horizontal, Color = Color.Red, RaycastTarget = false });
        rt.Node.AddComponent(row);
        return rt.Node;
    }

    /// <summary>The size each row asks its list for.</summary>
    public static readonly System.Numerics.Vector2 RowSize = new(720f, 72f);
}
