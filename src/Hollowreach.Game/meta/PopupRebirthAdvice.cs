namespace Hollowreach.Game.Meta;

/// <summary>
/// The rebirth advice that opens on the days of advice. It is not built yet: no template is registered under
/// <see cref="TemplateName"/>, so opening it does nothing but say so in the log.
/// </summary>
public sealed partial class PopupRebirthAdvice : UI.UIPage
{
    public const string TemplateName = "PopupRebirthAdvice";

    /// <summary>Shows the advice of the <paramref name="nIndex"/>-th day of advice.</summary>
    public void Init(int nIndex)
    {
    }
}
