using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;

namespace Hollowreach.Game.UI;

/// <summary>
/// The sort widget of a list screen: the screen hands it the choices it offers, a list key and a refresh action;
/// the widget shows the current choice in its dropdown, or as the label of a button that cycles through the
/// choices, remembers the choice per list key in the options record, and sorts the screen's lists by it.
/// </summary>
public partial class SortMgr : Behaviour
{
    /// <summary>The dropdown's list gets this much room beyond its rows, and never more height than the cap.</summary>
    public const float DropboxListPadding = 36f;

    public const float DropboxListMaxHeight = 400f;

    /// <summary>The button that cycles through the choices; hidden while a dropdown is present.</summary>
    public Node? goTouchSort;

    public CustomDropbox? cDropBoxSort;
    public Text? textSort;
    public bool isInit;

    /// <summary>The current choice; a sorter never initialised sorts by HP.</summary>
    public SortType eNowSort = SortType.eHP;

    /// <summary>The offered choices in display order; null while none are offered.</summary>
    public List<SortType>? list;

    public int nIdx;

    /// <summary>The list key the choice is remembered under; empty: not remembered.</summary>
    public string strCmd = "";

    public Action? after;

    /// <summary>Kept for the screen's refresh action; the sorter never reads it.</summary>
    public object? objItems;

    private bool enabledOnce;

    /// <summary>True unless the current choice keeps the ascending order.</summary>
    public bool isReserve => !IsNonReverse(eNowSort);

    /// <summary>The current choice; writing one the screen does not offer fails and changes nothing.</summary>
    public SortType NowType
    {
        get => eNowSort;
        set
        {
            if (list is { Count: > 0 } offered && !offered.Contains(value))
            {
                throw new InvalidOperationException("Not contains in " + $"{Node.Name} ({GetType().FullName})" + "(SortType : " + value + ")");
            }
            nIdx = list is { Count: > 0 } ? list.IndexOf(value) : 0;
            eNowSort = value;
            SetText();
            AddSorting();
        }
    }

    /// <summary>
    /// Binds the sorter to one list of a screen. The start is <paramref name="eStart"/> when offered, else the
    /// remembered choice when offered, else the first. Without a shown dropdown the choice is shown and remembered
    /// at once; with one the dropdown is filled, the refresh runs only with <paramref name="bRefresh"/>, and
    /// <paramref name="isReverse"/> opens its list upward.
    /// </summary>
    public void Init(List<SortType>? _list, SortType eStart, string? _strCmd, Action? refresh, object? objItems, bool isReverse, bool bRefresh)
    {
        list = null;
        if (_list is not { Count: > 0 })
        {
            return;
        }
        list = _list;
        after = refresh;
        this.objItems = objItems;
        strCmd = _strCmd ?? "";
        SortType start = _list[0];
        if (eStart != SortType.eNone && _list.Contains(eStart))
        {
            start = eStart;
        }
        else if (strCmd.Length > 0 && Kaldor.GetSorting(strCmd) is var remembered && remembered != SortType.eNone && _list.Contains(remembered))
        {
            start = remembered;
        }
        eNowSort = start;
        nIdx = _list.IndexOf(start);
        if (cDropBoxSort is not { IsAlive: true } dropbox || !dropbox.Node.ActiveSelf)
        {
            SetText();
            AddSorting();
        }
        else
        {
            SetDropbox(eNowSort);
            if (bRefresh)
            {
                after?.Invoke();
            }
            if (isReverse && dropbox.srList is { IsAlive: true } options)
            {
                var rt = options.Node.GetComponent<RectTransform>()!;
                rt.Pivot = new Vector2(0.5f, 0f);
                rt.AnchorMin = new Vector2(0f, 1f);
                rt.AnchorMax = new Vector2(1f, 1f);
            }
        }
        isInit = true;
        Node.SetActive(true);
    }

    /// <summary>The cycling button's handler: the next choice, wrapping round; shown and remembered, no refresh.</summary>
    public void Next()
    {
        if (!isInit || list is not { Count: > 0 } offered)
        {
            return;
        }
        nIdx = nIdx + 1 >= offered.Count ? 0 : nIdx + 1;
        eNowSort = offered[nIdx];
        SetText();
        AddSorting();
    }

    /// <summary>The dropdown's pick: it becomes current, is remembered and the screen refreshes.</summary>
    public void Next(SortType eNext)
    {
        eNowSort = eNext;
        if (list is { } offered && offered.IndexOf(eNext) is >= 0 and var index)
        {
            nIdx = index;
        }
        AddSorting();
        after?.Invoke();
    }

    /// <summary>Shows the current choice's label on the cycling button.</summary>
    public void SetText()
    {
        if (textSort is { IsAlive: true } text)
        {
            text.Content = SortingString(eNowSort);
        }
    }

    /// <summary>Fills the dropdown with one option per offered choice, <paramref name="eMainType"/> shown, and sizes its list.</summary>
    public void SetDropbox(SortType eMainType)
    {
        if (cDropBoxSort is not { IsAlive: true } dropbox)
        {
            return;
        }
        dropbox.mgr = this;
        dropbox.ClearOption();
        List<SortType> offered = list ?? [];
        foreach (SortType type in offered)
        {
            dropbox.AddOption(new DropBoxItem.OptionData(SortingString(type), MarkerString(type), null, null, null, type), type == eMainType);
        }
        if (dropbox.srList is { IsAlive: true } options && dropbox.listItems.Count > 0)
        {
            float row = dropbox.listItems[0].Node.GetComponent<RectTransform>()!.Height;
            float height = MathF.Min((row * offered.Count) + DropboxListPadding, DropboxListMaxHeight);
            options.Node.GetComponent<RectTransform>()!.SetSizeWithCurrentAnchors(RectAxis.Vertical, height);
        }
    }

    /// <summary>Remembers the current choice under the list key; an empty key remembers nothing.</summary>
    public void AddSorting()
    {
        if (!string.IsNullOrEmpty(strCmd))
        {
            Kaldor.AddSorting(strCmd, eNowSort);
        }
    }

    protected override void OnEnable()
    {
        if (enabledOnce)
        {
            return;
        }
        enabledOnce = true;
        if (cDropBoxSort is { IsAlive: true } dropbox)
        {
            dropbox.Node.SetActive(true);
            goTouchSort?.SetActive(false);
        }
    }
}
