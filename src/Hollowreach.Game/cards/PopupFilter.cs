using CC;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Cards;

/// <summary>
/// The popup in which the player picks the skills or keywords a list filter keeps. The page itself is not built
/// yet: no template is registered under <see cref="TemplateName"/>, so opening it opens nothing.
/// </summary>
public sealed class PopupFilter : UIPage
{
    public const string TemplateName = "PopupFilter";

    /// <summary>Opens in skill mode for <paramref name="mgr"/>, offering <paramref name="listDefSkill"/> (none: its default list).</summary>
    public void Init(FilterMgr mgr, List<SkillKey>? listDefSkill)
    {
    }

    /// <summary>Opens in keyword mode for <paramref name="mgr"/>, offering <paramref name="listDefKeyworld"/> (none: its default list).</summary>
    public void Init(FilterMgr mgr, List<KeywordKey.Name>? listDefKeyworld)
    {
    }
}
