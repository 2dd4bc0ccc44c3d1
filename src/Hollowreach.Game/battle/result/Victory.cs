using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;

namespace Hollowreach.Game.Battle;

/// <summary>
/// The victory banner's animation: each time the banner is shown its main part settles elastically from 1.5 times
/// its size to its size over two seconds of real time while its light turns; then the banner stays as it is.
/// </summary>
public sealed class Victory : Behaviour
{
    /// <summary>How long the settle takes, in seconds of real time.</summary>
    public const float Duration = 2f;

    /// <summary>How far the light turns in a frame, in degrees for each second the animation has run.</summary>
    public const float LightTurn = 5f;

    public RectTransform? rtMain, rtFlag, rtLight, rtText;

    /// <summary>The animation runs.</summary>
    public bool isStart;

    /// <summary>Seconds into the animation, 0 to <see cref="Duration"/>.</summary>
    public float fTime;

    protected override void OnEnable()
    {
        base.OnEnable();
        isStart = true;
        fTime = 0f;
    }

    protected override void Update()
    {
        base.Update();
        if (!isStart)
        {
            return;
        }
        fTime = Math.Clamp(fTime + Time.UnscaledDeltaTime, 0f, Duration);
        if (rtMain is not null)
        {
            float s = MainScale(fTime);
            rtMain.LocalScale = new Vector3(s, s, rtMain.LocalScale.Z);
        }
        if (rtLight is not null)
        {
            var angles = rtLight.LocalEulerAngles;
            rtLight.LocalEulerAngles = angles with { Z = angles.Z + (fTime * LightTurn) };
        }
        if (fTime >= Duration)
        {
            isStart = false;
            fTime = 0f;
        }
    }

    /// <summary>The main part's scale <paramref name="t"/> seconds in: 1.5 less half the elastic ease-out of half the time.</summary>
    public static float MainScale(float t) => 1.5f - (0.5f * Easing.Evaluate(EaseType.OutElastic, t * 0.5f));
}
