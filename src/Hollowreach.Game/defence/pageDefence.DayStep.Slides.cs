using System.Collections;
using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;

namespace Hollowreach.Game.Defence;

// Slides of the scene's controls. They run on unscaled time, so they move while the battle is paused.
public sealed partial class pageDefence
{
    /// <summary>How far below its place a main panel starts its rise.</summary>
    public const float MainPanelRise = 100f;

    /// <summary>Raises a main panel into place while it fades in, replacing a slide still running.</summary>
    public void ShowMainPanel(RectTransform rtPanel)
    {
        StopSequence(crMainPanel);
        crMainPanel = StartSequence(StartShowMainPanel(rtPanel));
    }

    /// <summary>One second: the panel rises from 100 below its place to it and its alpha from 0 to 1.</summary>
    public IEnumerator StartShowMainPanel(RectTransform rtPanel)
    {
        var group = rtPanel.Node.GetOrAddComponent<CanvasGroup>();
        group.Alpha = 0f;
        float t = 0f;
        while (true)
        {
            if (t >= 1f)
            {
                yield break;
            }
            t = Math.Clamp(t + Node.Runtime.Clock.UnscaledDeltaTime, 0f, 1f);
            float rate = Easing.Evaluate(EaseType.OutExpo, t);
            rtPanel.AnchoredPosition = new Vector2(0f, (MainPanelRise * rate) - MainPanelRise);
            group.Alpha = rate;
            yield return null;
        }
    }

    /// <summary>Moves a widget from a start by a distance, eased, over 1 / <paramref name="fSpeed"/> unscaled seconds.</summary>
    public IEnumerator ShowAnyButton(RectTransform rtButton, float fStartX, float fMoveX, float fStartY, float fMoveY, float fSpeed)
    {
        float t = 0f;
        while (true)
        {
            if (t >= 1f)
            {
                yield break;
            }
            t = Math.Clamp(t + (Node.Runtime.Clock.UnscaledDeltaTime * fSpeed), 0f, 1f);
            float rate = Easing.Evaluate(EaseType.OutExpo, t);
            rtButton.AnchoredPosition = new Vector2(fStartX + (fMoveX * rate), fStartY + (fMoveY * rate));
            yield return null;
        }
    }
}
