using Hollowreach.Game.UI;

namespace Hollowreach.Game.Story;

/// <summary>
/// The choice of the army that invades a base camp. The page itself is not built yet: no template is registered
/// under <see cref="TemplateName"/>, so opening it opens nothing.
/// </summary>
public sealed class PopupInvadeSelectArmy : UIPage
{
    public const string TemplateName = "PopupInvadeSelectArmy";
}
