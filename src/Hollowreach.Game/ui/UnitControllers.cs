using Hollowreach.Engine.Animation;
using Hollowreach.Engine.Rendering;

namespace Hollowreach.Game.UI;

/// <summary>
/// The animation controllers of units that have no hand-made one: their state pictures with a little procedural
/// motion, answering the parameters the battle sets on every unit.
/// </summary>
public static class UnitControllers
{
    public const string AttackSpeed = "AttackSpeed";

    /// <summary>The walk's pace: slower for big units, faster for ordinary ones.</summary>
    public const string MoveSpeed = "MoveSpeed";
    public const string Moving = "bool_moving";
    public const string Die = "bool_die";
    public const string AttackTrigger = "trigger_atk";
    public const string DieTrigger = "trigger_die";
    public const string AppearTrigger = "trigger_appear";

    public const string IdleState = "idle";
    public const string WalkState = "walk";
    public const string AttackState = "attack";
    public const string DeadState = "dead";
    public const string AppearState = "appear";

    /// <summary>A unit on the battlefield: idle, walking, attacking at its attack speed, dead, and the entrance.</summary>
    public static AnimatorController Battle(string name, Sprite idle, Sprite run, Sprite attack, Sprite dead) =>
        new AnimatorController(name)
            .Float(AttackSpeed, 1f).Float(MoveSpeed, 1f).Bool(Moving).Bool(Die).Trigger(AttackTrigger).Trigger(DieTrigger).Trigger(AppearTrigger)
            .State(IdleState, s => s.WithFrames(idle).Lasting(1.2f).Looping().WithMotion(MotionKind.Squash, 0.03f, 1.2f))
            .State(WalkState, s => s.WithFrames(run, idle).Fps(6f).Looping().SpeedFrom(MoveSpeed).WithMotion(MotionKind.Bob, 3f, 0.33f))
            .State(AttackState, s => s.WithFrames(attack).Lasting(0.4f).SpeedFrom(AttackSpeed).WithMotion(MotionKind.Squash, 0.12f, 0.4f))
            .State(DeadState, s => s.WithFrames(dead).Lasting(0.8f).WithMotion(MotionKind.Fade, 0.5f, 0.8f))
            .State(AppearState, s => s.WithFrames(idle).Lasting(1f).WithMotion(MotionKind.Flash, 0.8f, 0.5f))
            .Transition(IdleState, WalkState, t => t.When(Moving))
            .Transition(WalkState, IdleState, t => t.WhenNot(Moving))
            .Transition(AttackState, IdleState, t => t.AfterPlaying())
            .Transition(AppearState, IdleState, t => t.AfterPlaying())
            // A pooled unit comes back to life when it is sent walking again.
            .Transition(DeadState, WalkState, t => t.When(Moving).WhenNot(Die))
            .FromAnyState(DeadState, t => t.When(DieTrigger))
            .FromAnyState(DeadState, t => t.When(Die))
            .FromAnyState(AttackState, t => t.When(AttackTrigger))
            .FromAnyState(AppearState, t => t.When(AppearTrigger));

    /// <summary>A unit shown on a page: it stands, and strikes once when told to.</summary>
    public static AnimatorController Interface(string name, Sprite idle, Sprite attack) =>
        new AnimatorController(name)
            .Trigger(AttackTrigger)
            .State(IdleState, s => s.WithFrames(idle).Lasting(1.2f).Looping().WithMotion(MotionKind.Squash, 0.03f, 1.2f))
            .State(AttackState, s => s.WithFrames(attack).Lasting(0.5f).WithMotion(MotionKind.Squash, 0.12f, 0.5f))
            .Transition(AttackState, IdleState, t => t.AfterPlaying())
            .FromAnyState(AttackState, t => t.When(AttackTrigger));
}
