using CC;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Dungeon;

/// <summary>
/// The recipe tree of one monster or room: its own recipe and every recipe that uses it. The page itself is not
/// built yet: no template is registered under <see cref="TemplateName"/>, so opening it opens nothing.
/// </summary>
public sealed class PopupRecipeDetail : UIPage
{
    public const string TemplateName = "PopupRecipeDetail";

    static PopupRecipeDetail() => ClassWideState.Register(nameof(PopupRecipeDetail), () => single = null);

    /// <summary>The recipe tree created last; none while it is not open.</summary>
    public static PopupRecipeDetail? single;

    protected override void Awake()
    {
        base.Awake();
        single = this;
    }

    /// <summary>Shows the tree of a monster kind, adding it to the trail when asked.</summary>
    public void Init(UnitData data, bool bAddHistory)
    {
        _ = (data, bAddHistory);
    }

    /// <summary>Shows the tree of a room kind, adding it to the trail when asked.</summary>
    public void Init(RoomData data, bool bAddHistory)
    {
        _ = (data, bAddHistory);
    }
}
