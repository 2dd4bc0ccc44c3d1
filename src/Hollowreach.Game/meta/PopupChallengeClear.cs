using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Meta;

/// <summary>
/// The announcement of a cleared run's challenges: each challenge with the rewards its tiers earned for the first
/// time in this run, and the run's challenge tier. Closing it marks the clear as shown.
/// </summary>
public sealed class PopupChallengeClear : UIPage
{
    public const string TemplateName = Kaldor.ChallengeClearPageName;

    public static readonly Vector2 PanelSize = new(760f, 620f);

    /// <summary>From this content version on, the run goes on after the clear; before it the clear ended the run.</summary>
    public const int RunGoesOnVersion = 303;

    /// <summary>The OK button's name, which scripts click.</summary>
    public const string OkButtonName = "ChallengeClearOK";

    public Text? textTitle, textChallengeDifficult, textOK;
    public List<ScrollItemChallengeBattle> listChallenges = [];
    public RectTransform? rt;
    public RectTransform? rtChallenges;

    protected override void Awake()
    {
        base.Awake();
        if (textTitle is not null)
        {
            textTitle.Content = BData.GetStrings("UI0342");
            // The title plate hugs its text.
            if (textTitle.Node.Parent?.GetComponent<LayoutElement>() is { } plate)
            {
                plate.PreferredWidth = plate.MinWidth = textTitle.PreferredWidth + 5f;
            }
        }
        if (textOK is not null)
        {
            textOK.Content = BData.GetStrings("UI0024");
        }
        foreach (var row in listChallenges)
        {
            row.Node.SetActive(false);
        }
    }

    protected override void Start()
    {
        base.Start();
        SaveData run = Kaldor.current;
        if (textChallengeDifficult is not null)
        {
            textChallengeDifficult.Content = BData.GetStrings("UI0347") + " : " + Kaldor.GetDifficultTypeName((DifficultType)run.nChallengeBattleDiff);
        }
        foreach (ChallengeBattleKey key in RunChallenges(run))
        {
            if (listChallenges.Count > 0)
            {
                Kaldor.GetNextItem(listChallenges, rtChallenges, true).Init(key, EarlierClears(key, run.nChallengeBattleDiff));
            }
        }
    }

    /// <summary>The run's own challenge, then its attached ones; -1 is no challenge.</summary>
    public static IEnumerable<ChallengeBattleKey> RunChallenges(SaveData run)
    {
        IEnumerable<ChallengeBattleKey> all = [run.eChallengeBatteKey, .. run.listChallengKey ?? []];
        return all.Where(k => k != ChallengeBattleKey.eNone);
    }

    /// <summary>
    /// The tiers up to <paramref name="top"/> whose reward an earlier run earned: this run's clear is counted
    /// already, so a tier cleared before counts two or more.
    /// </summary>
    public static List<int> EarlierClears(ChallengeBattleKey key, int top)
    {
        int rewards = BData.GetChallengeBattle(key).listReward.Count;
        var tiers = new List<int>();
        for (int d = 0; d < rewards && d <= top; d++)
        {
            if (Kaldor.GetChallengeBattleClearCnt(key, d) >= 2)
            {
                tiers.Add(d);
            }
        }
        return tiers;
    }

    protected override void Update()
    {
        base.Update();
        if (UIMgr.TakeBackKey(this))
        {
            Close();
        }
    }

    /// <summary>
    /// The OK button. The clear is marked shown; a run from the version on goes on, an older run ends here with
    /// its settlement, whose first panel closes this popup with every page above the game-over screen.
    /// </summary>
    public void Close()
    {
        Kaldor.SetBool(ValueKey.eShowChallengePopup, true);
        if (Kaldor.IsApplyContent(RunGoesOnVersion))
        {
            UIMgr.RemovePopup(this);
            return;
        }
        (UIMgr.AddPage(PopupGameOver.TemplateName) as PopupGameOver)?.Init(false);
    }

    /// <summary>Shows a reward's tooltip inside this popup's frame.</summary>
    public void ShowTooltip(ScrollItemChallengeBattleReward item)
    {
        if (item.rt is not null)
        {
            item.ShowTooltipIn(item.rt, rt);
        }
    }

    public static Node Build(Node? parent) => Create<PopupChallengeClear>(TemplateName, parent, BuildTree).Node;

    private static void BuildTree(PopupChallengeClear page, Node node)
    {
        UiBuild.Dim(node);
        var panel = UiBuild.Panel(node, "Panel", PanelSize);
        page.rt = panel;
        page.OpenAniTarget = panel;
        UiBuild.Column(panel, Theme.SpaceS, RectOffset.All(Theme.SpaceL));
        var head = UiBuild.Line(panel.Node, "Head", 52f);
        UiBuild.Row(head, 0f);
        var plate = RectTransform.Create("TitlePlate", head.Node);
        UiBuild.Sized(plate.Node, new Vector2(200f, 52f));
        plate.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Accent, RaycastTarget = false });
        page.textTitle = UiBuild.Label(plate.Node, Theme.TitleSize, TextAnchor.MiddleCenter);
        page.textChallengeDifficult = UiBuild.Label(UiBuild.Line(panel.Node, "textChallengeDifficult", 46f).Node, Theme.HeadingSize, TextAnchor.MiddleCenter);
        page.textChallengeDifficult.Color = Theme.Gold;
        var list = RectTransform.Create("List", panel.Node);
        list.Node.AddComponent(new LayoutElement { MinHeight = 380f, PreferredHeight = 380f, FlexibleHeight = 1f });
        var scroll = list.Node.AddComponent(new ScrollRect { Horizontal = false, MovementType = MovementType.Clamped });
        var (viewport, content) = UiBuild.ScrollViewport(list.Node);
        viewport.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Track });
        scroll.Viewport = viewport;
        scroll.Content = content;
        UiBuild.Column(content, Theme.SpaceS, RectOffset.All(Theme.SpaceS));
        content.Node.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        page.rtChallenges = content;
        var first = node.Runtime.Templates.Instantiate(ScrollItemChallengeBattle.TemplateName, content.Node);
        first.SetActive(false);
        page.listChallenges.Add(first.GetComponent<ScrollItemChallengeBattle>()!);
        var buttons = UiBuild.Line(panel.Node, "Buttons", Theme.ButtonHeight);
        UiBuild.Row(buttons, Theme.SpaceL);
        var (ok, caption) = UiBuild.Button(buttons.Node, OkButtonName, ButtonKind.Confirm, new Vector2(240f, Theme.ButtonHeight), page.Close);
        page.textOK = caption;
        page.btnAll.Add(ok);
    }
}
