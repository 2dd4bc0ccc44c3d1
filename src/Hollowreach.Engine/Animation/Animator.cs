using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.World;

namespace Hollowreach.Engine.Animation;

/// <summary>
/// Plays a controller on its node: after the frame's updates (so parameters set in Update count
/// the same frame) it advances on game time, then gives the node's sprite renderer, or failing that
/// its interface picture, the state's frame and motion. Disabling it, or speed 0, freezes it where it is.
/// </summary>
public sealed class Animator : Behaviour
{
    private AnimatorPlayback? playback;

    /// <summary>The controller played; setting another one starts it over from its default state.</summary>
    public AnimatorController? Controller
    {
        get => playback?.Controller;
        set
        {
            if (value is null)
            {
                playback = null;
                return;
            }
            if (NodeOrNull?.Runtime is { DrawEnabled: true } runtime)
            {
                MakePictures(value, SpriteAtlas.Of(runtime));
            }
            if (playback is null)
            {
                playback = new AnimatorPlayback(value) { Speed = speed };
                playback.EventRaised += name => AnimationEvent?.Invoke(name);
            }
            else
            {
                playback.Controller = value;
            }
            Apply();
        }
    }

    // Every picture the controller can show is painted and placed when a unit gets it, while it is being set up,
    // so the first attack or fall of a kind of unit does not paint in the middle of a battle frame. Without
    // drawing nothing is painted: nobody would see it.
    private static void MakePictures(AnimatorController controller, SpriteAtlas atlas)
    {
        foreach (var state in controller.States)
        {
            foreach (var frame in state.Frames)
            {
                frame.PrepareToDraw(atlas);
            }
        }
    }

    private float speed = 1f;

    /// <summary>Multiplies game time for this animator; 0 freezes it.</summary>
    public float Speed
    {
        get => speed;
        set
        {
            speed = MathF.Max(0f, value);
            if (playback is not null)
            {
                playback.Speed = speed;
            }
        }
    }

    /// <summary>Raised with an event's name when the playing state reaches the frame that carries it.</summary>
    public event Action<string>? AnimationEvent;

    public AnimatorPlayback Playback =>
        playback ?? throw new InvalidOperationException($"animator on '{Node.Name}' has no controller");

    public string? StateName => playback?.State.Name;

    public void SetBool(string name, bool value) => playback?.SetBool(name, value);
    public void SetInteger(string name, int value) => playback?.SetInteger(name, value);
    public void SetFloat(string name, float value) => playback?.SetFloat(name, value);
    public void SetTrigger(string name) => playback?.SetTrigger(name);
    public void ResetTrigger(string name) => playback?.ResetTrigger(name);
    public bool GetBool(string name) => playback?.GetBool(name) ?? false;
    public int GetInteger(string name) => playback?.GetInteger(name) ?? 0;
    public float GetFloat(string name) => playback?.GetFloat(name) ?? 0f;

    public void Play(string state)
    {
        Playback.Play(state);
        Apply();
    }

    protected override void LateUpdate()
    {
        if (playback is null)
        {
            return;
        }
        playback.Update(Time.DeltaTime);
        Apply();
    }

    private void Apply()
    {
        if (playback is null || NodeOrNullSafe() is not { } node)
        {
            return;
        }
        if (renderer is not { IsAlive: true } || !ReferenceEquals(renderer.NodeOrNull, node))
        {
            renderer = node.GetComponent<SpriteRenderer>();
        }
        if (renderer is not null)
        {
            if (playback.CurrentSprite is Sprite s)
            {
                renderer.Sprite = s;
            }
            renderer.Pose = playback.Pose;
            return;
        }
        if (image is not { IsAlive: true } || !ReferenceEquals(image.NodeOrNull, node))
        {
            image = node.GetComponent<UI.Image>();
        }
        if (image is null)
        {
            return;
        }
        if (playback.CurrentSprite is Sprite picture)
        {
            image.Sprite = picture;
        }
        image.Pose = playback.Pose;
    }

    // The interface picture found last time, for a node without a sprite renderer.
    private UI.Image? image;

    // The renderer found last time, looked up again only once it is gone.
    private SpriteRenderer? renderer;

    private Node? NodeOrNullSafe() => IsAlive ? Node : null;
}
