namespace Hollowreach.Engine.Animation;

/// <summary>Motion a state can apply to its object without any frames drawn for it.</summary>
public enum MotionKind
{
    None = 0,

    /// <summary>Hops up by the amplitude (world units) once a period.</summary>
    Bob = 1,

    /// <summary>Squashes and stretches by the amplitude (a fraction of the size) once a period.</summary>
    Squash = 2,

    /// <summary>Pulses the tint towards the flash colour once a period.</summary>
    Flash = 3,

    /// <summary>Fades the alpha down by the amplitude over one period, then holds.</summary>
    Fade = 4,
}
