using System.Collections;
using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;

namespace Hollowreach.Game.Battle;

/// <summary>An orb-shaped mana gauge: its fill eases to a new value, swelling as it grows and dipping as it shrinks.</summary>
public sealed class ManaElt : Behaviour
{
    public Image? imgFill;

    /// <summary>The last fill shown.</summary>
    public float fPreMana;

    /// <summary>Kept for the page template; the gauge does not read it.</summary>
    public float fTargetMana;

    public SequenceHandle? cr;

    /// <summary>Empty, at rest.</summary>
    public void Init()
    {
        StopSequence(cr);
        cr = null;
        Show(0f, 0.8f);
    }

    /// <summary>Moves the gauge to the fill; an unchanged fill is shown at once.</summary>
    public void SetMana(float fFill)
    {
        if (fFill != fPreMana)
        {
            StopSequence(cr);
            cr = null;
            if (Node.ActiveInHierarchy)
            {
                cr = StartSequence(fFill < fPreMana ? Shrink(fPreMana, fFill) : Grow(fPreMana, fFill));
            }
            else
            {
                Show(fFill, RestScale(fFill));
            }
        }
        else
        {
            Show(fFill, RestScale(fFill));
        }
        fPreMana = fFill;
    }

    private static float RestScale(float fFill) => (0.2f * fFill) + 0.8f;

    private IEnumerator Grow(float from, float to)
    {
        float t = 0f;
        while (t < 1f)
        {
            t = MathF.Min(t + (5f * Time.FixedDeltaTime), 1f);
            Show(from + ((to - from) * t), RestScale(to) * Easing.EvaluateUnclamped(EaseType.OutBack, t));
            yield return null;
        }
    }

    private IEnumerator Shrink(float from, float to)
    {
        float t = 0f;
        while (t < 1f)
        {
            t = MathF.Min(t + (5f * Time.FixedDeltaTime), 1f);
            float back = Easing.EvaluateUnclamped(EaseType.OutBack, t);
            Show(from + ((to - from) * t), RestScale(to) * (1f - (0.25f * back) + (0.25f * t)));
            yield return null;
        }
    }

    private void Show(float fFill, float fScale)
    {
        if (imgFill is null)
        {
            return;
        }
        imgFill.FillAmount = fFill;
        imgFill.RectTransform.LocalScale = new Vector3(fScale, fScale, 1f);
    }
}
