/*
 * Presents one challenge in one of two forms. After Build, the opener calls InitSelectChallenge to
 * let the player pick a tier, or InitViewChallenge to show a single tier read-only. Both run Init
 * for the name, picture and clear marks, then SelectTier for the highlight and the rules text. The
 * state they leave is eKey and nSelectDiff, which SelectChallenge hands to the title page and
 * ViewDifficult uses to find a difficulty level. The per-tier arrays share one index, from 0 for
 * easy to 3 for legend.
 */
using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.Title;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Meta;

/// <summary>One challenge with its four tiers, their clear marks and the chosen tier's rules; in its selecting form it hands the choice to the title.</summary>
public sealed class PopupChallengeBattle : UIPage
{
    public const string TemplateName = "PopupChallengeBattle";

    /// <summary>
    /// Sizes the per-tier arrays and bounds the loops over them. TierColors, TierTitleIds and the
    /// handlers in BuildTree each list four entries in the same order, so raising this without
    /// extending all three makes an index run past their end.
    /// </summary>
    public const int TierCount = 4;

    public static readonly Vector2 PanelSize = new(900f, 690f);

    // Easy, normal, hard and legend each keep their own colour, so the chosen tier reads at a glance.
    public static readonly Color[] TierColors =
    [
        new(1f / 255f, 153f / 255f, 70f / 255f, 0.7f),
        new(1f, 174f / 255f, 0f, 0.7f),
        new(1f, 0f, 36f / 255f, 0.7f),
        new(104f / 255f, 0f, 1f, 0.7f),
    ];

    private static readonly string[] TierTitleIds = ["UI0348", "UI0349", "UI0192", "ui_legend"];

    public static readonly Color UnselectedFrame = new(0.5f, 0.5f, 0.5f);

    static PopupChallengeBattle() => ClassWideState.Register(nameof(PopupChallengeBattle), () => single = null);

    public static PopupChallengeBattle? single;

    public ChallengeBattleKey eKey;
    /// <summary>
    /// Stays -1 until SelectTier accepts a tier; SelectChallenge and ViewDifficult do nothing while
    /// it is negative.
    /// </summary>
    public int nSelectDiff = -1;
    public Button?[] aryBtnTier = new Button?[TierCount];
    public Image?[] aryImgFrame = new Image?[TierCount], aryImgBg = new Image?[TierCount];
    public Node?[] aryGoCheck = new Node?[TierCount], aryGoInner = new Node?[TierCount];
    public Text?[] aryTextTier = new Text?[TierCount];
    public Text? textName, textDiffDesc, textDesc, textSelect, textCancel;
    public Image? imgThumb;
    public Node? goSelect, goCancel, goX, goHeroUpgrade;

    protected override void Awake()
    {
        base.Awake();
        single = this;
        for (int t = 0; t < TierCount; t++)
        {
            SetText(aryTextTier[t], BData.GetStrings(TierTitleIds[t]));
        }
        SetText(textSelect, BData.GetStrings("UI0101"));
        SetText(textCancel, BData.GetStrings("UI0333"));
    }

    /// <summary>Shows challenge <paramref name="k"/> with its clears.</summary>
    public void Init(ChallengeBattleKey k, int tier)
    {
        eKey = k;
        // The lookup has no fallback, so k must be a key of dictChallengeBattle.
        var data = BData.dictChallengeBattle[k];
        SetText(textName, data.strName);
        if (imgThumb is not null)
        {
            imgThumb.Sprite = data.thumb;
        }
        // SelectTier writes this text again for a valid tier. For a tier outside 0 to 3 it returns
        // early, and the text set here is the one that stays.
        SetText(textDiffDesc, Kaldor.GetChallengeBattleDiffiDesc(k, tier));
        for (int t = 0; t < TierCount; t++)
        {
            bool cleared = Kaldor.GetChallengeBattleClearCnt(k, t) > 0;
            aryGoCheck[t]?.SetActive(cleared);
            aryGoInner[t]?.SetActive(cleared);
        }
    }

    /// <summary>The selecting form: every tier can be chosen, then taken.</summary>
    public void InitSelectChallenge(ChallengeBattleKey k, int tier)
    {
        Init(k, tier);
        // The viewing form hides and disables tier buttons, so both are undone here in case the
        // page was in that form before.
        for (int t = 0; t < TierCount; t++)
        {
            aryBtnTier[t]?.Node.SetActive(true);
            if (aryBtnTier[t] is { } b)
            {
                b.Interactable = true;
            }
        }
        goHeroUpgrade?.SetActive(false);
        goX?.SetActive(false);
        goSelect?.SetActive(true);
        goCancel?.SetActive(true);
        SelectTier(tier);
    }

    /// <summary>The viewing form: only the given tier, read-only.</summary>
    public void InitViewChallenge(ChallengeBattleKey k, int tier)
    {
        Init(k, tier);
        for (int t = 0; t < TierCount; t++)
        {
            if (aryBtnTier[t] is { } b)
            {
                b.Interactable = false;
            }
        }
        // The hero upgrade button needs at least one entry in dictHeroUpgrade, and the selecting
        // form hides it regardless.
        goHeroUpgrade?.SetActive(Kaldor.current.dictHeroUpgrade.Count > 0);
        goSelect?.SetActive(false);
        goCancel?.SetActive(false);
        goX?.SetActive(true);
        SelectTier(tier);
        // With tier 2 only the third button, hard, stays visible; a tier outside 0 to 3 matches no
        // index and hides all four.
        for (int t = 0; t < TierCount; t++)
        {
            aryBtnTier[t]?.Node.SetActive(t == tier);
        }
    }

    public void SelectEasy() => SelectTier(0);

    public void SelectNormal() => SelectTier(1);

    public void SelectHard() => SelectTier(2);

    public void SelectLegend() => SelectTier(3);

    /// <summary>
    /// Highlights one tier and loads its texts for the challenge in eKey, so Init has to run first.
    /// Tier 1, for example, gives the second button its orange background and a black frame, while
    /// the other three get a clear background and a grey frame. A tier outside 0 to 3 changes
    /// nothing: the earlier highlight and nSelectDiff stay.
    /// </summary>
    private void SelectTier(int tier)
    {
        if (tier < 0 || tier >= TierCount)
        {
            return;
        }
        for (int t = 0; t < TierCount; t++)
        {
            if (aryImgBg[t] is { } bg)
            {
                bg.Color = t == tier ? TierColors[t] : Color.Clear;
            }
            if (aryImgFrame[t] is { } frame)
            {
                frame.Color = t == tier ? Color.Black : UnselectedFrame;
            }
        }
        nSelectDiff = tier;
        SetText(textDiffDesc, Kaldor.GetChallengeBattleDiffiDesc(eKey, tier));
        SetText(textDesc, Kaldor.GetChallengeBattleDesc(eKey, tier, true, true, true) + "\n");
    }

    /// <summary>Takes the shown challenge at the chosen tier into the new run.</summary>
    public void SelectChallenge()
    {
        // Without a chosen tier or a title page nothing is handed over and the popup stays open.
        if (nSelectDiff < 0 || pageTitle.obj is not { } title)
        {
            return;
        }
        // The popup is removed before the title gets the choice. RemoveTop takes whatever page is
        // on top, so if the title opened one first, that page would go instead of this one.
        UIMgr.RemoveTop();
        title.SelectChallenge(eKey, nSelectDiff);
    }

    /// <summary>The difficulty level the chosen tier plays at.</summary>
    public void ViewDifficult()
    {
        // The levels are indexed by tier, and the check below covers a shorter list: with two
        // levels, tiers 2 and 3 open nothing.
        var levels = BData.dictChallengeBattle[eKey].listDifficult;
        if (nSelectDiff < 0 || nSelectDiff >= levels.Count)
        {
            return;
        }
        (UIMgr.AddPage(PopupDifficult.TemplateName, true) as PopupDifficult)?.Init(levels[nSelectDiff], false);
    }

    public void OnClickHeroUpgrade() => UIMgr.AddTopPage(Events.PopupHeroUpgarde.TemplateName);

    public void OnClose() => UIMgr.RemoveTop();

    protected override void Update()
    {
        base.Update();
        if (UIMgr.TakeBackKey(this))
        {
            OnClose();
        }
    }

    private static void SetText(Text? text, string content)
    {
        if (text is not null)
        {
            text.Content = content;
        }
    }

    public static Node Build(Node? parent) => Create<PopupChallengeBattle>(TemplateName, parent, BuildTree).Node;

    private static void BuildTree(PopupChallengeBattle page, Node node)
    {
        UiBuild.Dim(node);
        var panel = UiBuild.Panel(node, "Panel", PanelSize);
        page.OpenAniTarget = panel;
        UiBuild.Column(panel, Theme.SpaceS, RectOffset.All(Theme.SpaceL));
        // The lines with a fixed height take 64 + 64 + 40 + 350 = 518 of the panel's 690, leaving
        // 172 for the button line, the gaps and the padding.
        var head = UiBuild.Line(panel.Node, "Head", 64f);
        UiBuild.Row(head, Theme.SpaceM);
        var thumb = RectTransform.Create("imgThumb", head.Node);
        UiBuild.Sized(thumb.Node, new Vector2(64f, 64f));
        page.imgThumb = thumb.Node.AddComponent(new Image { PreserveAspect = true, RaycastTarget = false });
        page.textName = PopupGameOverDetailList.Cell(head.Node, "textName", 420f, Theme.TitleSize, TextAnchor.MiddleLeft);
        page.textName.Color = Theme.Gold;
        var (x, _) = UiBuild.Button(head.Node, "goX", ButtonKind.Cancel, new Vector2(Theme.ButtonHeight, Theme.ButtonHeight), page.OnClose);
        page.goX = x.Node;
        var tiers = UiBuild.Line(panel.Node, "Tiers", 64f);
        UiBuild.Row(tiers, Theme.SpaceS);
        // Each button gets its handler by tier index. A lambda over the loop variable t would not
        // do, since all four would share it and read 4 by the time of a click.
        Action[] selects = [page.SelectEasy, page.SelectNormal, page.SelectHard, page.SelectLegend];
        for (int t = 0; t < TierCount; t++)
        {
            var (b, caption) = UiBuild.Button(tiers.Node, "btnTier" + t.ToString(System.Globalization.CultureInfo.InvariantCulture), ButtonKind.Neutral, new Vector2(200f, 60f), selects[t]);
            page.aryBtnTier[t] = b;
            page.aryTextTier[t] = caption;
            var bg = UiBuild.Inset(b.Node, "imgBg", 2f);
            page.aryImgBg[t] = bg.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Color.Clear, RaycastTarget = false });
            var frame = UiBuild.Inset(b.Node, "imgFrame", 0f);
            page.aryImgFrame[t] = frame.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = UnselectedFrame with { A = 0.35f }, RaycastTarget = false });
            // Earlier siblings lie underneath, so the frame goes to the back, the background above
            // it, and the button's caption stays readable on top. The frame has to move first:
            // placing it at 0 afterwards would push the caption back under the background.
            frame.Node.SiblingIndex = 0;
            bg.Node.SiblingIndex = 1;
            var check = RectTransform.Create("goCheck", b.Node);
            check.AnchorMin = check.AnchorMax = check.Pivot = new Vector2(1f, 1f);
            check.SizeDelta = new Vector2(22f, 22f);
            check.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Gold, RaycastTarget = false });
            page.aryGoCheck[t] = check.Node;
            var inner = UiBuild.Inset(check.Node, "goInner", 5f);
            inner.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Color.White, RaycastTarget = false });
            page.aryGoInner[t] = inner.Node;
        }
        page.textDiffDesc = UiBuild.Label(UiBuild.Line(panel.Node, "textDiffDesc", 40f).Node, Theme.HeadingSize, TextAnchor.MiddleCenter);
        var descBox = UiBuild.Line(panel.Node, "Desc", 350f);
        descBox.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Track, RaycastTarget = false });
        page.textDesc = UiBuild.Label(UiBuild.Inset(descBox.Node, "textDesc", Theme.SpaceS).Node, Theme.BodySize, TextAnchor.UpperLeft);
        var buttons = UiBuild.Line(panel.Node, "Buttons", Theme.ButtonHeight);
        UiBuild.Row(buttons, Theme.SpaceL);
        // After either form is set up, at most three of these four buttons show: selecting hides
        // the hero upgrades, viewing hides cancel and select. The widest case is therefore 3 x 220
        // = 660 before gaps, within the panel's 900.
        var size = new Vector2(220f, Theme.ButtonHeight);
        var (view, viewCaption) = UiBuild.Button(buttons.Node, "ViewDifficult", ButtonKind.Neutral, size, page.ViewDifficult);
        viewCaption.Content = BData.GetStrings("UI0347");
        var (hero, heroCaption) = UiBuild.Button(buttons.Node, "OnClickHeroUpgrade", ButtonKind.Neutral, size, page.OnClickHeroUpgrade);
        heroCaption.Content = BData.GetStrings("ui_hero_upgrade_card_count");
        page.goHeroUpgrade = hero.Node;
        var (cancel, cancelCaption) = UiBuild.Button(buttons.Node, "OnClose", ButtonKind.Cancel, size, page.OnClose);
        page.goCancel = cancel.Node;
        page.textCancel = cancelCaption;
        var (select, selectCaption) = UiBuild.Button(buttons.Node, "SelectChallenge", ButtonKind.Confirm, size, page.SelectChallenge);
        page.goSelect = select.Node;
        page.textSelect = selectCaption;
        page.btnAll.AddRange([view, hero, cancel, select, x]);
    }
}
