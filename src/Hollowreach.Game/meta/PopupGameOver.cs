using CC;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Meta;

/// <summary>
/// The game-over page. It is not built yet: <see cref="single"/> stays null, so a call on it does nothing until
/// the page is.
/// </summary>
public sealed partial class PopupGameOver : UIPage
{
    public const string TemplateName = "PopupGameOver";

    static PopupGameOver() => ClassWideState.Register(nameof(PopupGameOver), () => single = null);

    /// <summary>The game-over page created last; none while it is not open.</summary>
    public static PopupGameOver? single;

    protected override void Awake()
    {
        base.Awake();
        single = this;
    }

    /// <summary>Ends the game-over screen and goes back to the title.</summary>
    public void Rebirth()
    {
    }

    /// <summary>
    /// Posts a line to the screen's notification rows. While no row is free the line waits in the shared queue,
    /// from which the rows are refilled when they close; the screen has no rows of its own yet, so every line waits.
    /// </summary>
    public void SetMessageBox(ItemType eType, string strName, string strMessageType) =>
        Kaldor.listWaitMessage.Add(new MessageContent(eType, strName, strMessageType));

    /// <summary>Starts the screen; <paramref name="bAdvice"/> offers the rebirth advice.</summary>
    public void Init(bool bAdvice)
    {
        _ = bAdvice;
    }
}
