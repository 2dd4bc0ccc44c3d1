using System.Collections;
using System.Globalization;
using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.UI;

namespace Hollowreach.Game.UI;

/// <summary>
/// Cuts a list screen's items into pages: keeps the page count and the current page, shows an arrow only
/// where there is somewhere to go, flashes a "page/count" label when the page changes, sizes the items grid
/// for the page size and hands the screen the current page's slice of any list. The screen owns the items
/// and redraws them in its refresh action.
/// </summary>
public sealed partial class PageMgr : FontMgr
{
    /// <summary>The page size used when neither the screen nor the options give one.</summary>
    public const int FallbackPageCount = 5;

    /// <summary>The label's font size, whatever the template set.</summary>
    public const float LabelFontSize = 25f;

    /// <summary>The arrows' scale in width and height.</summary>
    public const float ArrowScale = 1.7f;

    /// <summary>The flash: it rises until this time, holds until <see cref="HoldEnd"/>, fades out by <see cref="FadeEnd"/>.</summary>
    public const float RiseEnd = 1f;

    public const float HoldEnd = 1.5f;
    public const float FadeEnd = 2.5f;

    /// <summary>The flash's alpha at its height.</summary>
    public const float FlashAlpha = 0.8f;

    private const float MaxFlashTime = 3f;

    public float nOnePageCount = FallbackPageCount;
    public int nPageNum;
    public int nMaxPageNum;
    public int nItemCount;
    public Text? textPage;
    public Image? imgPage;
    public Image? imgLeft;
    public Image? imgRight;
    public Action? after;

    /// <summary>Kept for the screen's refresh action; the widget never reads it.</summary>
    public object? objItems;

    public bool isPlaying;
    public ScrollRect? sr;
    public GridLayoutGroup? glgPage;
    public SequenceHandle? crPageMove;
    public float fPageAniTime;

    /// <summary>The remembered item of a uID list, -1 for none.</summary>
    public long uFirstIdx = -1;

    /// <summary>The remembered item of a monster list.</summary>
    public PlayerMonsterData? dataMonsterLast;

    /// <summary>The current page; writing it moves to a page, clamped to the pages there are.</summary>
    public int nPage
    {
        get => nPageNum;
        set
        {
            int page = value > nMaxPageNum - 1 ? nMaxPageNum - 1 : value;
            nPageNum = page < 0 ? 0 : page;
            if (textPage is not null)
            {
                textPage.Content = (nPageNum + 1).ToString("N0", CultureInfo.InvariantCulture) + "/" + nMaxPageNum.ToString("N0", CultureInfo.InvariantCulture);
                imgPage?.RectTransform.SetSizeWithCurrentAnchors(RectAxis.Horizontal, textPage.PreferredWidth + 20f);
            }
            imgRight?.Node.SetActive(nPageNum < nMaxPageNum - 1 && nMaxPageNum > 1);
            imgLeft?.Node.SetActive(nMaxPageNum > 1 && nPageNum > 0);
        }
    }

    /// <summary>The index of the current page's first item.</summary>
    public int nStartNum => (int)(nOnePageCount * nPageNum);

    /// <summary>The index of the current page's last possible item.</summary>
    public int nLastNum => (int)(nOnePageCount + (int)(nOnePageCount * nPageNum)) - 1;

    public void Init(int nItemCount, Action? refresh, object? objItems, bool bInitAndRefresh, bool bRefreshPage, int nOnPageCount)
    {
        if (bInitAndRefresh && refresh is null)
        {
            throw new ArgumentNullException(nameof(refresh), $"the pager on '{Node.Name}' was asked to refresh its screen but given no refresh action");
        }
        this.nItemCount = nItemCount;
        after = refresh;
        this.objItems = objItems;
        Recount(nItemCount, nOnPageCount);
        if (bRefreshPage)
        {
            nPage = 0;
        }
        if (textPage is not null)
        {
            textPage.FontSize = LabelFontSize;
        }
        fPageAniTime = 0f;
        imgPage?.Node.SetActive(false);
        // A flash still running notices this at its next step and ends.
        isPlaying = false;
        var scale = new Vector3(ArrowScale, ArrowScale, 1f);
        if (imgLeft is not null)
        {
            imgLeft.RectTransform.LocalScale = scale;
        }
        if (imgRight is not null)
        {
            imgRight.RectTransform.LocalScale = scale;
        }
        Node.SetActive(true);
        if (bInitAndRefresh)
        {
            refresh!();
        }
    }

    /// <summary>Recounts after the screen's list changed and returns the page shown: the current one, or the one holding <paramref name="nLastIdx"/> when that is 0 or more.</summary>
    public int RefreshPage(int nItemCount, int nOnePageCount, int nLastIdx, bool bPageAni)
    {
        this.nItemCount = nItemCount;
        int pageSize = Recount(nItemCount, nOnePageCount);
        nPage = nLastIdx < 0 ? nPageNum : nLastIdx / pageSize;
        if (nItemCount > 0 && Node.ActiveInHierarchy && bPageAni)
        {
            PageAnimation();
        }
        return nPageNum;
    }

    /// <summary>The arrows' handler: -1 for the page before, +1 for the page after.</summary>
    public void MovePage(int nVal)
    {
        if (nItemCount <= 0)
        {
            return;
        }
        nPage = nPageNum + nVal;
        UIMgr.PlaySoundOneShot("click", 0.15f);
        after?.Invoke();
        PageAnimation();
        if (sr is not null)
        {
            sr.NormalizedPosition = new Vector2(0f, 1f);
        }
    }

    /// <summary>The current page of a uID list; remembers the page's middle item in <see cref="uFirstIdx"/>.</summary>
    public List<long> Paging(List<long>? list)
    {
        if (list is null || list.Count == 0)
        {
            return [];
        }
        uFirstIdx = -1;
        var slice = Slice(list);
        if (slice.Count > 0)
        {
            uFirstIdx = slice[slice.Count / 2];
        }
        return slice;
    }

    /// <summary>The current page of a monster list; remembers the page's middle monster in <see cref="dataMonsterLast"/>.</summary>
    public List<PlayerMonsterData> Paging(List<PlayerMonsterData>? list)
    {
        if (list is null || list.Count == 0)
        {
            return [];
        }
        dataMonsterLast = null;
        var slice = Slice(list);
        if (slice.Count > 0)
        {
            dataMonsterLast = slice[slice.Count / 2];
        }
        return slice;
    }

    /// <summary>The current page of any other list.</summary>
    public List<T> Paging<T>(List<T>? list) => list is null || list.Count == 0 ? [] : Slice(list);

    /// <summary>Sizes the scroll view to show <paramref name="fCountWidth"/> by <paramref name="fCountHeight"/> cells of the grid.</summary>
    public void SetScrollRectSizeToGridLayout(float fCountWidth, float fCountHeight)
    {
        if (sr is null || glgPage is null)
        {
            return;
        }
        var cell = glgPage.CellSize;
        var spacing = glgPage.Spacing;
        var padding = glgPage.Padding;
        var rt = sr.Node.GetComponent<RectTransform>();
        if (rt is null)
        {
            return;
        }
        rt.SizeDelta = new Vector2(
            ((cell.X + spacing.X) * fCountWidth) - spacing.X + padding.Left + padding.Right,
            ((cell.Y + spacing.Y) * fCountHeight) - spacing.Y + padding.Top + padding.Bottom);
    }

    /// <summary>Flashes the page label; asked again while it plays, the label goes back to full and holds again.</summary>
    public void PageAnimation()
    {
        if (isPlaying && crPageMove is { IsRunning: true })
        {
            fPageAniTime = RiseEnd;
            return;
        }
        // A hidden pager cannot run a flash; it shows its page when it is next shown.
        if (!Node.ActiveInHierarchy)
        {
            return;
        }
        StopSequence(crPageMove);
        fPageAniTime = 0f;
        crPageMove = StartSequence(Flash());
    }

    /// <summary>A screen hidden mid-flash stops the flash's routine; end it so the plate is not left showing and the next page change flashes again.</summary>
    protected override void OnDisable()
    {
        if (isPlaying)
        {
            EndFlash();
        }
    }

    private IEnumerator Flash()
    {
        isPlaying = true;
        imgPage?.Node.SetActive(true);
        var back = imgPage?.Color ?? Color.White;
        var label = textPage?.Color ?? Color.White;
        ApplyAlpha(back, label, 0f);
        while (true)
        {
            yield return null;
            if (!isPlaying)
            {
                break;
            }
            fPageAniTime = MathF.Min(fPageAniTime + Time.UnscaledDeltaTime, MaxFlashTime);
            if (fPageAniTime >= FadeEnd)
            {
                isPlaying = false;
                break;
            }
            ApplyAlpha(back, label, FlashAlphaAt(fPageAniTime));
        }
        EndFlash();
    }

    /// <summary>The label's and plate's alpha at a time into the flash.</summary>
    public static float FlashAlphaAt(float time) => time switch
    {
        <= RiseEnd => FlashAlpha * Easing.Evaluate(EaseType.OutQuint, time),
        <= HoldEnd => FlashAlpha,
        < FadeEnd => FlashAlpha * (1f - Easing.Evaluate(EaseType.OutQuint, time - HoldEnd)),
        _ => 0f,
    };

    private void ApplyAlpha(Color back, Color label, float alpha)
    {
        if (imgPage is not null)
        {
            imgPage.Color = back.WithAlpha(alpha);
        }
        if (textPage is not null)
        {
            textPage.Color = label.WithAlpha(alpha);
        }
    }

    private void EndFlash()
    {
        isPlaying = false;
        // A pager destroyed with its page mid-flash is disabled after its plate is already gone.
        if (imgPage is { IsAlive: true })
        {
            imgPage.Node.SetActive(false);
        }
        fPageAniTime = 0f;
    }

    /// <summary>Works out the page size, counts the pages and lays out the grid and view for it; returns the page size.</summary>
    private int Recount(int itemCount, int requested)
    {
        int pageSize = PageSize(requested);
        if (glgPage is not null)
        {
            glgPage.ConstraintCount = (int)MathF.Round(pageSize / 2f, MidpointRounding.ToEven);
            if (sr is not null)
            {
                SetScrollRectSizeToGridLayout(5f, 2f);
            }
        }
        nOnePageCount = pageSize;
        nMaxPageNum = itemCount <= 0 ? 0 : (itemCount / pageSize) + (itemCount % pageSize > 0 ? 1 : 0);
        return pageSize;
    }

    /// <summary>The screen's page size when above 0, else the options' one; when that is not above 0 either, 5, stored in the options.</summary>
    public static int PageSize(int requested)
    {
        if (requested > 0)
        {
            return requested;
        }
        if (Kaldor.option.nOnPageCount > 0)
        {
            return Kaldor.option.nOnPageCount;
        }
        Kaldor.option.nOnPageCount = FallbackPageCount;
        return FallbackPageCount;
    }

    private List<T> Slice<T>(List<T> list)
    {
        int start = Math.Max(0, nStartNum);
        int end = Math.Min(nLastNum, list.Count - 1);
        return start > end ? [] : list.GetRange(start, end - start + 1);
    }
}
