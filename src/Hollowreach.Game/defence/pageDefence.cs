using Hollowreach.Game.Battle;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

/// <summary>The dungeon scene's root page: the dungeon, its top bar and the day's flow.</summary>
public sealed partial class pageDefence : UIMgr
{
    public const string SceneName = "2_Defence";

    static pageDefence() => ClassWideState.Register(nameof(pageDefence), () => obj = null);

    /// <summary>The live dungeon page; none until the dungeon scene builds it, and none outside that scene.</summary>
    public static pageDefence? obj;

    /// <summary>Raised when the mana changed, so that the page redraws its mana display.</summary>
    public bool bManaChanged;

    /// <summary>The demon king's battle unit on the page, none while he has no unit.</summary>
    public Unit? MWUnit;

    /// <summary>Redraws the gold on the top bar.</summary>
    public void RefreshTopGold()
    {
    }

    /// <summary>Redraws the souls with their capacity on the top bar.</summary>
    public void RefreshTopSoul()
    {
    }

    /// <summary>Redraws the demon king's HP and its bar on the top bar.</summary>
    public void RefreshTopMWHP()
    {
    }
}
