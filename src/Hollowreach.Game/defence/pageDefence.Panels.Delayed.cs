using System.Collections;
using CC;
using Hollowreach.Engine.Core;

namespace Hollowreach.Game.Defence;

// The delayed forms of the mode switch: after a wait under the full-screen fader, and behind the cover under the top
// bar. Their waits and the cover's fades follow the battle speed; they run as the page's sequences and end with it.
public sealed partial class pageDefence
{
    /// <summary>The cover's running fade.</summary>
    private SequenceHandle? crTopUnderScreenFade;

    /// <summary>
    /// Waits <paramref name="fWait"/> seconds of game time, queues <paramref name="_dataRoom"/> for placing when
    /// given, switches to <paramref name="eType"/> and runs <paramref name="actionAfterLoad"/>. The caller starts it.
    /// </summary>
    public IEnumerator WaitAndSettingUI(float fWait, UIActionType eType, PlayerAreaData? _dataRoom, bool bSound, Action? actionAfterLoad)
    {
        yield return Wait.Seconds(fWait);
        if (_dataRoom is not null)
        {
            Kaldor.listDungeonSetData.Add(_dataRoom);
        }
        SettingUI(eType, bSound, "", false, false, null, "", true);
        actionAfterLoad?.Invoke();
    }

    /// <summary>
    /// Switches to <paramref name="eType"/> under the full-screen fader: the switch comes when the fader has covered
    /// the screen, after <paramref name="fDelay"/> and <paramref name="fFadeOut"/>, and the fader then uncovers it.
    /// </summary>
    public void WaitAndSettingUI(float fDelay, float fFadeOut, float fFadeIn, UIActionType eType, Action? actionAfterLoad)
    {
        StartSequence(WaitAndSettingUI(fDelay + fFadeOut, eType, null, true, actionAfterLoad));
        Shutter.single?.Fade("", fDelay, fFadeIn, fFadeOut);
    }

    /// <summary>
    /// Switches behind the cover under the top bar, taking no input meanwhile: after <paramref name="fDelay"/> the
    /// cover fades in over <paramref name="fFadeOut"/>; <paramref name="fWait"/> after that began, the day step runs
    /// (<paramref name="bNextScene"/>) or the mode is switched; then the cover fades out over <paramref name="fFadeIn"/>.
    /// The caller starts it.
    /// </summary>
    public IEnumerator SettingUIUnder(float fDelay, float fFadeOut, float fWait, float fFadeIn, bool bNextScene, UIActionType eType)
    {
        SetCoveredInput(false);
        if (fDelay > 0f)
        {
            yield return Wait.Seconds(fDelay);
        }
        FadeTopUnderScreen(0f, 1f, fFadeOut);
        if (fWait > 0f)
        {
            yield return Wait.Seconds(fWait);
        }
        if (bNextScene)
        {
            NextScene(false);
        }
        else
        {
            SettingUI(eType, true, "", false, false, null, "", true);
        }
        FadeTopUnderScreen(1f, 0f, fFadeIn);
        SetCoveredInput(true);
        if (fFadeIn > 0f)
        {
            yield return Wait.Seconds(fFadeIn);
        }
        StopSequence(crTopUnderScreenFade);
        imgTopUnderScreen?.Node.SetActive(false);
    }

    /// <summary>Starts <see cref="SettingUIUnder"/> on the page and returns its handle.</summary>
    public SequenceHandle WaitAndSettingUIUnder(float fDelay, float fFadeOut, float fWait, float fFadeIn, bool bNextScene, UIActionType eType) =>
        StartSequence(SettingUIUnder(fDelay, fFadeOut, fWait, fFadeIn, bNextScene, eType));

    private void SetCoveredInput(bool bEnable)
    {
        if (grTopbar is not null)
        {
            grTopbar.Enabled = bEnable;
        }
        if (grPageDefence is not null)
        {
            grPageDefence.Enabled = bEnable;
        }
    }

    // Shows the cover at one alpha and fades it to another over game time; a fade of no length lands at once.
    private void FadeTopUnderScreen(float fFrom, float fTo, float fLength)
    {
        if (imgTopUnderScreen is not { } cover)
        {
            return;
        }
        StopSequence(crTopUnderScreenFade);
        // While it shows, the cover takes the taps meant for the page under it.
        cover.RaycastTarget = true;
        cover.Node.SetActive(true);
        cover.Color = cover.Color.WithAlpha(fFrom);
        if (!(fLength > 0f))
        {
            cover.Color = cover.Color.WithAlpha(fTo);
            return;
        }
        crTopUnderScreenFade = StartSequence(Fade());

        IEnumerator Fade()
        {
            float t = 0f;
            while (t < fLength)
            {
                yield return null;
                t = MathF.Min(t + Time.DeltaTime, fLength);
                cover.Color = cover.Color.WithAlpha(fFrom + ((fTo - fFrom) * (t / fLength)));
            }
        }
    }
}
