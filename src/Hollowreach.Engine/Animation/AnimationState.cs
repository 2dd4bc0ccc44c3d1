using Hollowreach.Engine.Rendering;

namespace Hollowreach.Engine.Animation;

/// <summary>
/// One state of a controller: sprite frames shown evenly over its length, and/or a procedural
/// motion, and the names of events raised when given frames come up.
/// </summary>
public sealed class AnimationState
{
    private readonly List<Sprite> frames = [];
    private readonly List<(int Frame, string Name)> events = [];

    internal AnimationState(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyList<Sprite> Frames => frames;

    /// <summary>Seconds one play of the state lasts at speed 1.</summary>
    public float Length { get; private set; } = 1f;

    public bool Loops { get; private set; }

    public ProceduralMotion Motion { get; private set; } = ProceduralMotion.None;

    /// <summary>A float parameter the state's playback speed is multiplied by, if any.</summary>
    public string? SpeedParameter { get; private set; }

    public IReadOnlyList<(int Frame, string Name)> Events => events;

    /// <summary>Frames for event counting: a state without sprites still has its one frame 0.</summary>
    public int FrameCount => Math.Max(1, frames.Count);

    public AnimationState WithFrames(params Sprite[] sprites)
    {
        frames.AddRange(sprites);
        return this;
    }

    /// <summary>Frames per second; sets the length from the frame count.</summary>
    public AnimationState Fps(float fps)
    {
        if (fps <= 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(fps), $"state '{Name}' needs a positive frame rate, got {fps}");
        }
        Length = FrameCount / fps;
        return this;
    }

    public AnimationState Lasting(float seconds)
    {
        if (seconds <= 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(seconds), $"state '{Name}' needs a positive length, got {seconds}");
        }
        Length = seconds;
        return this;
    }

    public AnimationState Looping(bool loops = true)
    {
        Loops = loops;
        return this;
    }

    public AnimationState WithMotion(MotionKind kind, float amplitude, float period, Color? flashColour = null)
    {
        Motion = new ProceduralMotion(kind, amplitude, period, flashColour);
        return this;
    }

    public AnimationState SpeedFrom(string floatParameter)
    {
        SpeedParameter = floatParameter;
        return this;
    }

    /// <summary>Raises <paramref name="eventName"/> each time playback reaches <paramref name="frame"/>.</summary>
    public AnimationState RaiseAt(int frame, string eventName)
    {
        if (frame < 0 || frame >= FrameCount)
        {
            throw new ArgumentOutOfRangeException(nameof(frame), $"state '{Name}' has frames 0..{FrameCount - 1}, an event asked for frame {frame}");
        }
        events.Add((frame, eventName));
        return this;
    }
}
