using Hollowreach.Engine.Core;

namespace Hollowreach.Game.Cards;

/// <summary>The keyword changer's panel on the dungeon page; the page does not hold one until its screen is built.</summary>
public sealed partial class PanelKeywordSelect : Behaviour
{
    /// <summary>Fills the panel; <paramref name="callbackBackButton"/> is what its back button does.</summary>
    public void Init(bool bNoTopbarBackButton, Action? callbackBackButton)
    {
    }
}
