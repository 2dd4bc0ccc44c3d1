using Hollowreach.Engine.Core;
using Hollowreach.Engine.Platform;
using Hollowreach.Game.Battle;

namespace Hollowreach.Game.Defence;

// The battlefield's zoom step, kept in the preferences so that every mode with zoom buttons comes back to it.
public sealed partial class pageDefence
{
    /// <summary>The preference holding the zoom step.</summary>
    public const string BattleZoomPreference = "BattleZoom";

    private static IPreferences Prefs => Runtime.Current.Preferences;

    /// <summary>
    /// The zoom step 0 to 2. Writing clamps it, lets each zoom button work only while it can still change the step,
    /// gives the camera the step and stores it.
    /// </summary>
    public int nBattleZoom
    {
        get => nBattleZoomVal;
        set
        {
            nBattleZoomVal = Math.Clamp(value, 0, 2);
            if (btnZoomOut is not null)
            {
                btnZoomOut.Interactable = nBattleZoomVal < 2;
            }
            if (btnZoomIn is not null)
            {
                btnZoomIn.Interactable = nBattleZoomVal > 0;
            }
            if (TouchCamera.single is { IsAlive: true } camera)
            {
                camera.ChangeCameraZoom(nBattleZoomVal);
            }
            Prefs.SetInt(BattleZoomPreference, nBattleZoomVal);
        }
    }

    /// <summary>A zoom button's click: one step in (-1) or out (+1) from the current one.</summary>
    public void ChangeZoom(int nVal)
    {
        UI.UIMgr.PlaySoundOneShot("click");
        nBattleZoom = nBattleZoomVal + nVal;
    }
}
