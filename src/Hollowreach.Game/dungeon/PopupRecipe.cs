using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Dungeon;

/// <summary>
/// The recipe book. The page itself is not built yet: no template is registered under
/// <see cref="TemplateName"/>, so opening it opens nothing.
/// </summary>
public sealed class PopupRecipe : UIPage
{
    public const string TemplateName = "PopupRecipe";

    static PopupRecipe() => ClassWideState.Register(nameof(PopupRecipe), () => single = null);

    /// <summary>The recipe book created last; none while it is not open.</summary>
    public static PopupRecipe? single;

    protected override void Awake()
    {
        base.Awake();
        single = this;
    }

    /// <summary>The special-monster make panel's recipe row; none until the panel is built.</summary>
    public ScrollItemMonsterSpecialModi? itemSpecialMonsterModi;

    /// <summary>Opens the remembered category, with or without the page's own top bar.</summary>
    public void Init(bool hasTopbar)
    {
    }

    /// <summary>Redraws the material choices of the special-monster make panel.</summary>
    public void RefreshSpecialMonsterModiMaterial()
    {
    }
}
