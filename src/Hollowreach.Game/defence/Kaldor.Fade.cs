using Hollowreach.Engine.Core;
using Hollowreach.Game.Defence;

namespace Hollowreach.Game;

// Fades and taps of the dungeon scene that the rules ask for without holding the page.
public static partial class Kaldor
{
    /// <summary>Lets taps on the dungeon page and its top bar through, or not; without a dungeon page nothing happens.</summary>
    public static void SetClickable(bool bEnable)
    {
        if (pageDefence.obj is not { } page)
        {
            return;
        }
        foreach (var raycaster in new[] { page.grTopbarIcon, page.grTopbar, page.grPageDefence })
        {
            if (raycaster is not null)
            {
                raycaster.Enabled = bEnable;
            }
        }
    }

    /// <summary>
    /// Fades the screen through the dungeon's fader and runs <paramref name="callback"/> at black, after
    /// <paramref name="fFadeOut"/> seconds of real time (without a fader, after that time all the same). With
    /// <paramref name="bIsClickableOnFadeIn"/> the screen takes taps again from that moment, while it brightens.
    /// </summary>
    public static SequenceHandle FadeAndWork(float fFadeOut, float fFadeIn, Action callback, bool bIsClickableOnFadeIn)
    {
        if (Shutter.single is { IsAlive: true } fader)
        {
            fader.Fade("", 0f, fFadeIn, fFadeOut);
            if (bIsClickableOnFadeIn)
            {
                WaitAndWork(fFadeOut, () =>
                {
                    if (fader is { IsAlive: true, imgBlack: { } image })
                    {
                        image.RaycastTarget = false;
                    }
                }, true);
            }
        }
        return WaitAndWork(fFadeOut, callback, true);
    }
}
