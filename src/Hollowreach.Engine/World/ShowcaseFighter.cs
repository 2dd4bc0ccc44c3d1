using System.Numerics;
using Hollowreach.Engine.Animation;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;

namespace Hollowreach.Engine.World;

/// <summary>
/// One fighter of the world showcase: walks towards its foe, then swings on a fixed rhythm. The
/// showcase hears each swing through the animator's "hit" event.
/// </summary>
public sealed class ShowcaseFighter : Behaviour
{
    private float swingTimer;
    private float flash;

    public ShowcaseFighter? Foe { get; set; }

    /// <summary>World units a second while walking.</summary>
    public float WalkSpeed { get; set; } = 120f;

    /// <summary>How close to its foe it stops.</summary>
    public float Reach { get; set; } = 55f;

    /// <summary>Seconds between swings once in reach.</summary>
    public float SwingEvery { get; set; } = 1.1f;

    /// <summary>Whether it walks at all; defenders hold their cell.</summary>
    public bool Walks { get; set; }

    public Transform Transform => Transform.Of(Node);

    public bool InReach => Foe is not null && MathF.Abs(Foe.Transform.Position.X - Transform.Position.X) <= Reach;

    /// <summary>Tints the fighter red for a moment: it was hit.</summary>
    public void Flinch() => flash = 1f;

    protected override void Start() => swingTimer = SwingEvery * 0.5f;

    protected override void Update()
    {
        var animator = Node.GetComponent<Animator>();
        if (Foe is null || animator is null)
        {
            return;
        }
        bool moving = Walks && !InReach;
        animator.SetBool("bool_moving", moving);
        if (moving)
        {
            float dir = MathF.Sign(Foe.Transform.Position.X - Transform.Position.X);
            Transform.LocalPosition += new Vector3(dir * WalkSpeed * Time.DeltaTime, 0f, 0f);
        }
        else if (InReach)
        {
            swingTimer -= Time.DeltaTime;
            if (swingTimer <= 0f)
            {
                swingTimer += SwingEvery;
                animator.SetTrigger("trigger_atk");
            }
        }
        flash = MathF.Max(0f, flash - (Time.DeltaTime * 4f));
        if (Node.GetComponent<SpriteRenderer>() is { } renderer)
        {
            renderer.Color = Color.Lerp(Color.White, new Color(1f, 0.35f, 0.35f), flash);
        }
    }
}
