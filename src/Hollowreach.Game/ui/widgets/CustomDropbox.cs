using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;
using Hollowreach.Game.State;

namespace Hollowreach.Game.UI;

/// <summary>
/// The sort selector's dropdown: a main row that shows the current choice and opens a scrolling list of option
/// rows; picking an option switches the sorter. The list is open exactly while its scroll view is shown.
/// </summary>
public sealed partial class CustomDropbox : Behaviour
{
    // The dropdowns alive, so that the back key can tell whether one of them holds it this frame.
    private static readonly List<CustomDropbox> live = [];

    static CustomDropbox() => ClassWideState.Register(nameof(CustomDropbox), live.Clear);

    public SortMgr? mgr;
    public DropBoxItem? itemMain;
    public ScrollRect? srList;

    /// <summary>The pooled option rows; row 0 is the template the others are made from.</summary>
    public List<DropBoxItem> listItems = [];

    /// <summary>True while the option list is shown.</summary>
    public bool isItemsOpen => srList is { IsAlive: true } list && list.Node.ActiveSelf;

    /// <summary>True while a dropdown of <paramref name="runtime"/> has its list open on screen: the back key is its.</summary>
    public static bool HoldsBackKey(Runtime runtime)
    {
        foreach (CustomDropbox dropbox in live)
        {
            if (dropbox.IsAlive && ReferenceEquals(dropbox.Node.Runtime, runtime) && dropbox.Node.ActiveInHierarchy && dropbox.isItemsOpen)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Forgets the main row's option, hides every option row and closes the list.</summary>
    public void ClearOption()
    {
        if (itemMain is not null)
        {
            itemMain.data = null;
        }
        Kaldor.DeactiveAllItem(listItems);
        CloseOptions();
    }

    /// <summary>Adds an option row; the main row shows it too when it is marked main or shows nothing yet.</summary>
    public void AddOption(DropBoxItem.OptionData data, bool isMain)
    {
        data.parent = this;
        Kaldor.GetNextItem(listItems).Init(data, this, false);
        if (itemMain is not null && (isMain || itemMain.data is null))
        {
            itemMain.Init(data, this, true);
        }
    }

    /// <summary>The main row's button: opens the list when closed and closes it when open, at its top.</summary>
    public void OpenOptions()
    {
        UIMgr.PlaySoundOneShot("click", 0.15f);
        if (srList is not { IsAlive: true } list)
        {
            return;
        }
        list.Node.SetActive(!list.Node.ActiveSelf);
        list.VerticalNormalizedPosition = 1f;
    }

    /// <summary>Picks an option: the sorter switches to its choice, the main row shows it and the list closes.</summary>
    public void SelectOption(DropBoxItem.OptionData? data)
    {
        if (data is null)
        {
            return;
        }
        UIMgr.PlaySoundOneShot("click", 0.15f);
        if (data.obj is SortMgr.SortType type)
        {
            mgr?.Next(type);
        }
        itemMain?.Init(data, this, true);
        CloseOptions();
    }

    public void CloseOptions() => srList?.Node.SetActive(false);

    protected override void Awake()
    {
        live.Add(this);
        if (itemMain is not null)
        {
            itemMain.data = null;
        }
        CloseOptions();
    }

    protected override void OnDestroy() => live.Remove(this);
}
