namespace Hollowreach.Engine.Rendering;

/// <summary>How a drawing is laid over what is already on the screen.</summary>
public enum BlendMode
{
    /// <summary>Covers by its alpha: the usual way.</summary>
    Alpha,

    /// <summary>Adds its light (times its alpha): sparks and glows brighten where they overlap.</summary>
    Additive,

    /// <summary>Multiplies what lies below by its colour: shadows and tints.</summary>
    Multiply,
}
