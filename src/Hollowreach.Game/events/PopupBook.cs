using System.Collections;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Events;

/// <summary>
/// The run's books with their reading progress, filtered by waiting, reading and finished. Opened for reading, each
/// unfinished book offers a read button: a reading costs one dungeon action point, fills the book's bar and then
/// closes the list and moves the day on. The filters and the scroll position are remembered while the game runs.
/// </summary>
public sealed partial class PopupBook : UIPage
{
    public const string TemplateName = "PopupBook";

    /// <summary>The filter of books not read at all.</summary>
    public const int SortWait = 1;

    /// <summary>The filter of books partly read.</summary>
    public const int SortIng = 2;

    /// <summary>The filter of books read to the end.</summary>
    public const int SortFinish = 3;

    /// <summary>The action points a rush dungeon task starts with: the list widens its filters only before the first action.</summary>
    public const int RushFullActionPoints = 10;

    public static readonly Color RadioOn = new(0.28f, 0.75f, 0f, 1f);
    public static readonly Color RadioOff = new(0.19f, 0.19f, 0.19f, 1f);

    static PopupBook() => ClassWideState.Register(nameof(PopupBook), () => single = null);

    /// <summary>The book list created last; none while it is not open.</summary>
    public static PopupBook? single;

    public ScrollRect? sr;
    public List<int> listSort = [];
    public Action? aRefresh;
    public Image? imgRadioWait;
    public Text? txtNameWait;
    public Image? imgRadioIng;
    public Text? txtNameIng;
    public Image? imgRadioFinish;
    public Text? txtNameFinish;

    /// <summary>The pooled book rows; the list in view hands them to the books scrolled in.</summary>
    public RowPool<ScrollItemBook>? listBook;

    public VirtualList<ScrollItemBook>? vlBook;
    public bool bReadPoss;
    public bool bStartReadActoin;

    /// <summary>The touch-blocking fade of a reading, closed with the list.</summary>
    public PopupSceneChanger? popupWait;

    /// <summary>The books listed, in their order.</summary>
    public readonly List<BookKey> listShownBook = [];

    /// <summary>The reading animation while it runs.</summary>
    public SequenceHandle? crRead;

    protected override void Awake()
    {
        base.Awake();
        single = this;
        strTopbarName = BData.GetStrings("UI0370");
        spTopbarIcon = ResourceMgr.GetEtcSprite("read1");
        if (vlBook is not null)
        {
            vlBook.Bind = (i, row) => row.Init(listShownBook[i], bReadPoss);
        }
    }

    protected override void Update()
    {
        base.Update();
        if (!bStartReadActoin && UIMgr.TakeBackKey(this))
        {
            OnClose();
        }
    }

    /// <summary>Opens the list for browsing (false) or for reading a book (true).</summary>
    public void Init(bool bRead)
    {
        bStartReadActoin = false;
        bReadPoss = bRead;
        int flags = Kaldor.RefreshBookDesc();
        listSort = [];
        var remembered = Kaldor.aryBookSort ?? [];
        for (int i = 0; i < remembered.Length && i < 3; i++)
        {
            if (remembered[i])
            {
                listSort.Add(i + 1);
            }
        }
        // A rush task's list opens as it was left once its first action is taken.
        if (Kaldor.current.eBattleMode != BattleMode.eRush || Kaldor.nAPDungeon == RushFullActionPoints)
        {
            int[] widen = (flags & Kaldor.BookDescHasPartlyRead) != 0 ? [SortIng]
                : flags == Kaldor.BookDescHasUnread ? [SortWait, SortIng]
                : [SortWait, SortIng, SortFinish];
            foreach (int value in widen)
            {
                if (!listSort.Contains(value))
                {
                    listSort.Add(value);
                }
            }
        }
        if (listSort.Count == 0)
        {
            listSort.Add(SortIng);
        }
        aRefresh = Refresh;
        ChangeSort(false);
        if (sr is not null)
        {
            sr.HorizontalNormalizedPosition = Kaldor.fBookScrollValue;
        }
        if (bRead)
        {
            actionTopbarBack = OnClose;
        }
        Focused(false);
    }

    /// <summary>A filter button: switches filter <paramref name="value"/> (1 waiting, 2 reading, 3 finished) on or off.</summary>
    public void ChangeSort(int value)
    {
        if (listSort.Contains(value))
        {
            listSort.RemoveAll(v => v == value);
        }
        else
        {
            listSort.Add(value);
        }
        ChangeSort(true);
    }

    /// <summary>Repaints the filter buttons, with the tap's sound when <paramref name="isPlay"/>, and refreshes the list.</summary>
    public void ChangeSort(bool isPlay)
    {
        if (isPlay)
        {
            UIMgr.PlaySoundOneShot("click");
        }
        Tint(imgRadioWait, SortWait);
        Tint(imgRadioIng, SortIng);
        Tint(imgRadioFinish, SortFinish);
        aRefresh?.Invoke();
    }

    /// <summary>Rebuilds the rows and the filter labels with each state's count.</summary>
    public void Refresh()
    {
        listShownBook.Clear();
        int wait = 0, ing = 0, finish = 0;
        var owned = (Kaldor.current.dictBook ?? []).Values
            .Where(book => BData.dictBook.ContainsKey(book.eKey))
            .OrderBy(book => BData.GetBook(book.eKey).nIdx)
            .ToList();
        foreach (var book in owned)
        {
            if (BData.GetBook(book.eKey).nMaxRead <= 0)
            {
                continue;
            }
            int state = StateOf(book);
            switch (state)
            {
                case SortWait:
                    wait++;
                    break;
                case SortIng:
                    ing++;
                    break;
                default:
                    finish++;
                    break;
            }
            if (listSort.Contains(state))
            {
                listShownBook.Add(book.eKey);
            }
        }
        SetLabel(txtNameWait, "ui_sort_wait", wait);
        SetLabel(txtNameIng, "ui_sort_ing", ing);
        SetLabel(txtNameFinish, "UI0086", finish);
        if (vlBook is not null)
        {
            vlBook.Count = listShownBook.Count;
            vlBook.Refresh();
        }
    }

    /// <summary>The filter a book falls under: waiting before its first read, finished once all read, else reading.</summary>
    public static int StateOf(PlayerBookData book) =>
        book.nTotalReadCnt == 0 ? SortWait : book.isAllRead ? SortFinish : SortIng;

    /// <summary>Reads the book of <paramref name="row"/>: one dungeon action point, whatever the reading gives.</summary>
    public void OnRead(ScrollItemBook row)
    {
        if (row.eKey == BookKey.eNone || bStartReadActoin)
        {
            return;
        }
        Focused(false);
        row.btRead?.Node.SetActive(false);
        int result = Kaldor.ReadBook(row.eKey, false, Kaldor.current.eBattleMode == BattleMode.eRush);
        switch (result)
        {
            case Kaldor.ReadBookFailed:
                UIMgr.SetMsg(BData.GetStrings("ui_fail_read_sleep"), true, false, "SleepByBook");
                break;
            case Kaldor.ReadBookRefused:
                UIMgr.SetMsg(BData.GetStrings("ui_warn_bad_access"), true, false, "bad_access");
                break;
            default:
                popupWait = UIMgr.NoTouchScreenAndFadeInOut(1f, 1f, 0.5f, Color.Black);
                crRead = StartSequence(ReadAnimation(row));
                break;
        }
        Kaldor.nAPDungeon -= 1;
    }

    /// <summary>Remembers the filters and the scroll position, closes the list, and moves the day on after a reading.</summary>
    public void OnClose()
    {
        Kaldor.aryBookSort = [listSort.Contains(SortWait), listSort.Contains(SortIng), listSort.Contains(SortFinish)];
        if (sr is not null)
        {
            Kaldor.fBookScrollValue = sr.HorizontalNormalizedPosition;
        }
        if (popupWait is { IsAlive: true })
        {
            UIMgr.RemovePopup(popupWait, false);
        }
        popupWait = null;
        UIMgr.RemovePopup(this);
        if (bStartReadActoin)
        {
            pageDefence.obj?.NextScene(true);
        }
    }

    // The bar of the book read fills to its new progress in half a second of real time, whatever the game's speed.
    private IEnumerator ReadAnimation(ScrollItemBook row)
    {
        bStartReadActoin = true;
        ShowReadButtons(false);
        float from = row.fNowReadPer;
        var book = Kaldor.GetPlayerBook(row.eKey);
        float to = book.isAllRead ? 1f : ScrollItemBook.Progress(book);
        float t = 0f;
        while (true)
        {
            t = MathF.Min(1f, t + (2f * Time.UnscaledDeltaTime));
            row.Refresh(from + (t * (to - from)));
            if (t >= 1f)
            {
                break;
            }
            yield return null;
        }
        yield return Wait.Seconds(0.3f);
        UIMgr.PlaySoundOneShot("se_110_lvup");
        if (to >= 1f)
        {
            pageDefence.obj?.SetMessageBox(ItemType.eBook, BData.GetBook(row.eKey).strName, "complete");
        }
        ShowReadButtons(true);
        OnClose();
    }

    private void ShowReadButtons(bool show)
    {
        if (listBook is null)
        {
            return;
        }
        foreach (var row in listBook.InUse)
        {
            row.ShowReadButton(show);
        }
    }

    private void Tint(Image? radio, int value)
    {
        if (radio is not null)
        {
            radio.Color = listSort.Contains(value) ? RadioOn : RadioOff;
        }
    }

    private static void SetLabel(Text? label, string id, int count)
    {
        if (label is not null)
        {
            label.Content = BData.GetStrings(id) + "(" + NumberFormats.Format(count, "N0") + ")";
        }
    }
}
