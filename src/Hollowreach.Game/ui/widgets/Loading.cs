/*
 * Runs one endless text sequence per showing: OnEnable starts it and OnDisable stops it, so each
 * showing counts again from one dot.
 */
using System.Collections;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;

namespace Hollowreach.Game.UI;

/// <summary>"Loading." → "Loading.." → "Loading..." every 0.25 s of interface time while shown.</summary>
public sealed class Loading : Behaviour
{
    public SequenceHandle? crText;
    public Text? textLoading;

    protected override void OnEnable()
    {
        StopSequence(crText);
        crText = StartSequence(Animate());
    }

    protected override void OnDisable()
    {
        StopSequence(crText);
        crText = null;
    }

    private IEnumerator Animate()
    {
        int n = 0;
        float timer = 0f;
        while (true)
        {
            // The factor 4 fills the timer in 0.25 s, and overshoot is dropped: frames of 0.1 s
            // give 0.4, 0.8, 1, so that step takes 0.3 s.
            timer = MathF.Min(timer + (4f * Time.UnscaledDeltaTime), 1f);
            if (timer >= 1f)
            {
                timer = 0f;
                if (textLoading is not null)
                {
                    textLoading.Content = "Loading" + new string('.', n + 1);
                }
                n = (n + 1) % 3;
            }
            yield return null;
        }
    }
}
