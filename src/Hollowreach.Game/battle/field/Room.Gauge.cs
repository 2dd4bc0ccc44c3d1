using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.World;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Battle;

// The charge as the player sees it: a bar at the cell's edge that follows the charge after each frame and turns from
// black through red and yellow to green, and the room's picture jumping up when the room fires.
public partial class Room
{
    /// <summary>The gauge bar's size in world units at full charge, before the gauge's own scale.</summary>
    public static readonly Vector2 GaugeSize = new(6f, 30f);

    public const int GaugeSortOrder = RoomImageSortOrder + 2;

    private double fActiveTimerValue;
    private Vector3 vRoomImageRestScale = Vector3.One;

    /// <summary>The charge; the gauge's target follows it, a hundred being full.</summary>
    public double fActiveTimer
    {
        get => fActiveTimerValue;
        set
        {
            fActiveTimerValue = value;
            fTargetGage = (float)Math.Clamp(value * 0.01d, 0d, 1d);
        }
    }

    /// <summary>Moves the charge gauge toward its target after the frame.</summary>
    public void UpdateGauge()
    {
        if (!bActiveType || fCurrentGage == fTargetGage)
        {
            return;
        }
        double g = fCurrentGage, target = fTargetGage, dt = Time.DeltaTime;
        g = target > g ? Math.Min(g + ((target + 1d - g) * dt), target) : Math.Max(g - ((g + 1d - target) * dt), target);
        fCurrentGage = g;
        float f = (float)g;
        color = f < 0.25f ? Color.Lerp(Color.Black, Color.Red, f * 4f)
            : f < 0.5f ? Color.Lerp(Color.Red, Color.Yellow, (f - 0.25f) * 4f)
            : Color.Lerp(Color.Yellow, Color.Green, (f - 0.5f) * 2f);
        if (goBattery is { IsAlive: true } gauge)
        {
            Transform.Of(gauge).LocalScale = new Vector3(fBatteryGageX, fBatteryGageY * f, 1f);
        }
        if (srBatteryGage is { IsAlive: true } fill)
        {
            fill.Color = color;
        }
    }

    // A charging room's bar, made once per cell at its right edge, growing upward; hidden until the battle shows it.
    private void EnsureGauge(Area area)
    {
        if (goBattery is { IsAlive: true } || !area.IsAlive)
        {
            return;
        }
        var gauge = new Node("goBattery", area.Node);
        float edge = (AreaTemplate.FloorSize * 0.5f) - 6f;
        Transform.Of(gauge).LocalPosition = new Vector3(edge, -edge, 0f);
        var fillNode = new Node("srBatteryGage", gauge);
        Transform.Of(fillNode).LocalScale = new Vector3(GaugeSize, 1f);
        Sprite solid = Theme.Solid;
        var sprite = new Sprite("room_gauge", solid.Texture, solid.Region, default, new Vector2(0.5f, 0f), solid.Width);
        srBatteryGage = fillNode.AddComponent(new SpriteRenderer { Sprite = sprite, Color = color, SortingOrder = GaugeSortOrder });
        goBattery = gauge;
        gauge.SetActive(false);
    }

    /// <summary>True while the room's picture is jumping after a firing.</summary>
    public bool bJumping { get; private set; }

    /// <summary>How many jumps the picture has started: each firing that shows starts one.</summary>
    public int nJumpCount { get; private set; }

    private float fJumpT;
    private int nJumpStepFrame;

    /// <summary>Stops the running jump of the room's picture; with <paramref name="bActive"/> starts a new one.</summary>
    public void SetActiveAnimation(bool bActive)
    {
        if (bJumping)
        {
            bJumping = false;
        }
        else if (srRoomImage is { IsAlive: true } image)
        {
            // The picture's resting size is what it fills its cell with, whatever its own size.
            vRoomImageRestScale = Transform.Of(image.Node).LocalScale;
        }
        if (bActive && scArea is { IsAlive: true } area && area.Node.ActiveInHierarchy && srRoomImage is { IsAlive: true } picture)
        {
            // The jump steps itself after each frame rather than as a sequence, so a firing allocates nothing. Its
            // first step is at once; one started while the frame's sequences resume steps next in the next frame.
            bJumping = true;
            nJumpCount++;
            fJumpT = 0f;
            Transform.Of(picture.Node).LocalScale = vRoomImageRestScale;
            StepJump();
            nJumpStepFrame = Time.FrameCount + (area.Node.Runtime.Sequences.IsResuming ? 1 : 0);
        }
    }

    // After the frame: one step of a running jump, which ends with the picture's cell hidden or gone. A jump cut
    // short leaves the picture at rest, so the next firing takes its true resting size.
    private void UpdateJump()
    {
        if (!bJumping || Time.FrameCount < nJumpStepFrame)
        {
            return;
        }
        if (srRoomImage is not { IsAlive: true } image)
        {
            bJumping = false;
            return;
        }
        if (scArea is not { IsAlive: true } area || !area.Node.ActiveInHierarchy)
        {
            Transform.Of(image.Node).LocalScale = vRoomImageRestScale;
            bJumping = false;
            return;
        }
        StepJump();
        nJumpStepFrame = Time.FrameCount + 1;
    }

    // Up to nearly twice the resting size and back in half a second; the step after the last rests and ends it.
    private void StepJump()
    {
        Transform picture = Transform.Of(srRoomImage!.Node);
        if (fJumpT >= 1f)
        {
            picture.LocalScale = vRoomImageRestScale;
            bJumping = false;
            return;
        }
        fJumpT += 2f * Time.DeltaTime;
        float k = 1f + ACTIVATING_SIZE - (ACTIVATING_SIZE * Easing.Evaluate(EaseType.OutExpo, fJumpT));
        picture.LocalScale = (vRoomImageRestScale * k) with { Z = vRoomImageRestScale.Z };
    }
}
