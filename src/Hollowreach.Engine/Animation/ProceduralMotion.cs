/*
 * Turns the seconds spent in a state into an offset, scale or tint purely from its arguments,
 * keeping nothing between frames, and each kind alters one part of the identity pose.
 */
using System.Numerics;
using Hollowreach.Engine.Rendering;

namespace Hollowreach.Engine.Animation;

/// <summary>A state's procedural motion: what it is, how strong, how long one cycle lasts.</summary>
public sealed record ProceduralMotion(MotionKind Kind, float Amplitude, float Period, Color? FlashColour = null)
{
    public static ProceduralMotion None { get; } = new(MotionKind.None, 0f, 1f);

    /// <summary>The pose at <paramref name="time"/> seconds into the state.</summary>
    public MotionPose Evaluate(float time)
    {
        // A zero or negative period counts as one second, so the division cannot be by zero.
        float period = Period > 0f ? Period : 1f;
        float phase = time / period;
        switch (Kind)
        {
            case MotionKind.Bob:
                // The absolute sine peaks at phase 0.5 and lands at each whole phase.
                return MotionPose.Identity with { Offset = new Vector2(0f, Amplitude * MathF.Abs(MathF.Sin(MathF.PI * phase))) };
            case MotionKind.Squash:
            {
                // With amplitude 0.2, phase 0.25 gives scale (1.2, 0.8) and phase 0.75 gives (0.8,
                // 1.2).
                float s = Amplitude * MathF.Sin(2f * MathF.PI * phase);
                return MotionPose.Identity with { Scale = new Vector2(1f + s, 1f - s) };
            }
            case MotionKind.Flash:
            {
                float s = MathF.Sin(MathF.PI * phase);
                // Squaring keeps the blend from going negative on odd cycles.
                float amount = Math.Clamp(Amplitude, 0f, 1f) * s * s;
                return MotionPose.Identity with { Tint = Color.Lerp(Color.White, FlashColour ?? new Color(1f, 0.3f, 0.3f), amount) };
            }
            case MotionKind.Fade:
            {
                // Clamping the phase stops the fade repeating: amplitude 0.5 holds alpha at 0.5
                // from phase 1 on.
                float alpha = 1f - (Math.Clamp(Amplitude, 0f, 1f) * Math.Clamp(phase, 0f, 1f));
                return MotionPose.Identity with { Tint = Color.White.WithAlpha(alpha) };
            }
            default:
                return MotionPose.Identity;
        }
    }
}
