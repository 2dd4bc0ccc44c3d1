namespace Hollowreach.Engine.Audio;

/// <summary>One start seen by the recording backend: which clip, when (unscaled seconds), how loud, looping or not.</summary>
public readonly record struct AudioStart(string Clip, double Time, float Volume, bool Loop);
