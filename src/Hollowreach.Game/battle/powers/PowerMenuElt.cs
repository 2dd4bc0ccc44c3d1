using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.Battle;

/// <summary>A power's icon for a menu of powers; its click does nothing.</summary>
public sealed class PowerMenuElt : Behaviour
{
    public PowerKey eID;
    public Image? imgPower;

    public void SetPower(PowerKey eKey)
    {
        eID = eKey;
        if (imgPower is not null)
        {
            imgPower.Sprite = BData.GetPower(eKey).sprite;
        }
    }

    // Bound to the icon's button on the page template, which wants a click even when it does nothing.
    public void OnClick()
    {
    }
}
