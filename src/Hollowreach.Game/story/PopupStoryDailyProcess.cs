using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Story;

/// <summary>
/// The story run's report of the day: the gold and souls won by invading and defending, got from sales and spent,
/// and the monsters lost for good. Its next button moves the life to the next day behind a fade. One report at a
/// time: asking again while one is open returns it as it is.
/// </summary>
public sealed partial class PopupStoryDailyProcess : UIPage
{
    public const string TemplateName = "PopupStoryDailyProcess";

    /// <summary>How long the fade out and in around the change of day lasts, in seconds each.</summary>
    public const float NextFade = 1f;

    /// <summary>The room a fitted label keeps beyond its text.</summary>
    public const float LabelMargin = 5f;

    static PopupStoryDailyProcess() => ClassWideState.Register(nameof(PopupStoryDailyProcess), () => single = null);

    /// <summary>The report open now; none while it is not open.</summary>
    public static PopupStoryDailyProcess? single;

    public Text? textTitle;

    /// <summary>The gold block and the soul block; the gold block has no sale row.</summary>
    public DailyBlock? blockGold, blockSoul;

    public Text? textDeadMonster;

    /// <summary>The lost monsters' pooled cards; entry 0 is the one the others are copied from.</summary>
    public List<ScrollItemPlayerMonster> listDeadMonster = [];

    public RectTransform? rtDeadMonster;
    public SplitButton? sbNext;

    /// <summary>What runs once the day report has faded out: the change of day.</summary>
    public Action? OnNext;

    /// <summary>
    /// Opens the day report (or returns the one already open, its continuation unchanged) over the lobby, with the
    /// lobby's buttons hidden and the top bar in its blocked form.
    /// </summary>
    public static PopupStoryDailyProcess? Pop(Action? OnNext)
    {
        ResetTopBar(true);
        if (single is { IsAlive: true } open)
        {
            return open;
        }
        var page = UIMgr.AddTopPage(TemplateName, true) as PopupStoryDailyProcess;
        page?.Init(OnNext);
        return page;
    }

    /// <summary>Fills the report from the day's record and takes <paramref name="onNext"/> as its continuation.</summary>
    public void Init(Action? onNext)
    {
        OnNext = onNext;
        if (sbNext is not null)
        {
            sbNext.Node.SetActive(true);
            sbNext.InitSimple(false, null, null, DoNext, false, null, 0, BData.GetStrings("UI0161"));
            if (sbNext.btnSelect is { } select)
            {
                select.Interactable = true;
            }
        }
        Refresh(Kaldor.current.storyDailyProcess);
    }

    /// <summary>Writes the texts, the two blocks and the lost monsters of <paramref name="report"/>.</summary>
    public void Refresh(StoryDailyProcess report)
    {
        SetText(textTitle, StoryTexts.ui_daily_process_result);
        blockGold?.Fill(BData.GetStrings("ui_gold"), Kaldor.nRefGold, report.nTotalChangeGold,
            report.nGoldGetInvade + report.nGoldGetDefend, report.nGoldGetInvade, report.nGoldGetDefend, null, report.nGoldSpend);
        blockSoul?.Fill(BData.GetStrings("ui_soul"), Kaldor.uRefSoul, report.nTotalChangeSoul,
            report.nSoulGetInvade + report.nSoulGetDefend + report.nSoulGetSale, report.nSoulGetInvade, report.nSoulGetDefend,
            report.nSoulGetSale, report.nSoulConsume);
        Kaldor.DeactiveAllItem(listDeadMonster);
        int total = 0;
        foreach ((short sID, int count) in report.dictDeadUnit)
        {
            if (!BData.dictUnit.TryGetValue(sID, out UnitData? unit))
            {
                continue;
            }
            ScrollItemPlayerMonster card = Kaldor.GetNextItem(listDeadMonster, rtDeadMonster);
            // A card made from the template does not know its size in the row yet.
            if (card.Node.GetComponent<LayoutElement>() is null)
            {
                UiBuild.Sized(card.Node, ScrollItemPlayerMonster.RowSize);
            }
            card.InitSimple(unit);
            card.SetCount(count);
            total += count;
        }
        if (textDeadMonster is not null)
        {
            textDeadMonster.Content = string.Format(NumberFormats.Game, "{0} X {1}",
                BData.GetStrings("ui_dead_monster"), NumberFormats.Format((double)total, "N0"));
        }
    }

    /// <summary>
    /// The block title: the name, the stock and the day's balance in brackets with its sign; a negative balance
    /// keeps only its own minus.
    /// </summary>
    public static string BlockTitle(string strName, long nStock, int nBalance)
    {
        string pattern = nBalance < 0 ? "{0} {1}({2})" : "{0} {1}(+{2})";
        return string.Format(NumberFormats.Game, pattern, strName, NumberFormats.Format((double)nStock, "N0"), NumberFormats.Format((double)nBalance, "N0"));
    }

    protected override void Awake()
    {
        base.Awake();
        single = this;
        strTopbarName = "";
    }

    protected override void Start()
    {
        base.Start();
        ResetTopBar(true);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (ReferenceEquals(single, this))
        {
            single = null;
        }
    }

    // The next button's second step: the day changes at black, and the report goes with it.
    private void DoNext()
    {
        if (sbNext is not null)
        {
            sbNext.Node.SetActive(true);
            sbNext.ForcedCancel();
            if (sbNext.btnSelect is { } select)
            {
                select.Interactable = false;
            }
        }
        Kaldor.FadeAndWork(NextFade, NextFade, () =>
        {
            Action? next = OnNext;
            OnNext = null;
            next?.Invoke();
            UIMgr.RemovePopup(this, false);
            if (ReferenceEquals(single, this))
            {
                single = null;
            }
            ResetTopBar(false);
        }, false);
    }

    // The top bar while the report is up: reset, the left option image shown and the right one hidden, and taps on
    // the bar blocked; the blocker goes when the report does.
    private static void ResetTopBar(bool bBlock)
    {
        if (pageDefence.obj?.TopbarControl is not { } bar)
        {
            return;
        }
        if (bBlock)
        {
            bar.Reset();
            bar.imgShowOptionLeft?.Node.SetActive(true);
            bar.imgShowOptionRight?.Node.SetActive(false);
        }
        bar.goTouchBlock?.SetActive(bBlock);
    }

    private static void SetText(Text? text, string id)
    {
        if (text is not null)
        {
            text.Content = BData.GetStrings(id);
        }
    }
}
