using System.Collections;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;

namespace Hollowreach.Game.UI;

// Scene changes behind the fader.
public partial class UIMgr
{
    /// <summary>Opens the fader (no opening sound) and changes to <paramref name="strScene"/> behind it.</summary>
    public static PopupSceneChanger? ChangeScene(string strScene, float fFadeOut, float fFadeIn, Color colorFade)
    {
        var fader = AddPage(PopupSceneChanger.TemplateName, false) as PopupSceneChanger;
        fader?.SetScreenChange(strScene, fFadeOut, fFadeIn, colorFade);
        return fader;
    }

    /// <summary>A sequence for the caller's page: waits <paramref name="fWait"/> seconds of game time, then changes the scene.</summary>
    public static IEnumerator WaitAndChangeScene(float fWait, string strScene, float fFadeOut, float fFadeIn, Color colorFade)
    {
        yield return Wait.Seconds(fWait);
        ChangeScene(strScene, fFadeOut, fFadeIn, colorFade);
    }

    /// <summary>Opens the fader as a touch blocker: a fade out and in after a wait, with no scene change.</summary>
    public static PopupSceneChanger? NoTouchScreenAndFadeInOut(float fWait, float fFadeOut, float fFadeIn, Color colorFade)
    {
        var fader = AddPage(PopupSceneChanger.TemplateName, false) as PopupSceneChanger;
        fader?.SetSimpleFadeInOut(fWait, fFadeOut, fFadeIn, colorFade);
        return fader;
    }
}
