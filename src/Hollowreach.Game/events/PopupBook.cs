using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Events;

/// <summary>
/// The run's books. The page itself is not built yet: no template is registered under
/// <see cref="TemplateName"/>, so opening it opens nothing.
/// </summary>
public sealed partial class PopupBook : UIPage
{
    public const string TemplateName = "PopupBook";

    static PopupBook() => ClassWideState.Register(nameof(PopupBook), () => single = null);

    /// <summary>The book list created last; none while it is not open.</summary>
    public static PopupBook? single;

    protected override void Awake()
    {
        base.Awake();
        single = this;
    }

    /// <summary>Opens the list for browsing (false) or for reading a book (true).</summary>
    public void Init(bool bRead)
    {
    }
}
