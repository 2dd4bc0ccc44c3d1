using Hollowreach.Engine.Core;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

// The battle speed is the clock's time scale for the whole scene, so a speed of 0 holds everything that runs on
// battle time while the interface keeps moving.
public sealed partial class pageDefence
{
    /// <summary>The preference holding the last chosen battle speed.</summary>
    public const string BattleSpeedPreference = "BattleSpeed";

    /// <summary>The speed icons, for the speeds 0, 0.5, 1, 2 and 3.</summary>
    public static readonly string[] BattleSpeedIcons = ["speed0", "speed05", "speed1", "speed2", "speed3"];

    /// <summary>
    /// The battle speed. Writing sets the clock's time scale and the speed icon of that step; a speed that is no
    /// step of the cycle is still applied, with the icon left as it was.
    /// </summary>
    public float fBattleSpeed
    {
        get => fAttachVal;
        set
        {
            fAttachVal = value;
            Time.TimeScale = value;
            if (SpeedIconName(value) is { } name && imgGameSpeed is not null)
            {
                imgGameSpeed.Sprite = ResourceMgr.GetEtcSprite(name);
            }
        }
    }

    /// <summary>The icon of a speed step; none for a speed off the cycle.</summary>
    public static string? SpeedIconName(float fSpeed) => fSpeed switch
    {
        0f => BattleSpeedIcons[0],
        0.5f => BattleSpeedIcons[1],
        1f => BattleSpeedIcons[2],
        2f => BattleSpeedIcons[3],
        3f => BattleSpeedIcons[4],
        _ => null,
    };
}
