using System.Collections;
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

    /// <summary>Stops the running jump of the room's picture; with <paramref name="bActive"/> starts a new one.</summary>
    public void SetActiveAnimation(bool bActive)
    {
        if (crActivate is { } running)
        {
            running.Stop();
            crActivate = null;
        }
        else if (srRoomImage is { IsAlive: true } image)
        {
            // The picture's resting size is what it fills its cell with, whatever its own size.
            vRoomImageRestScale = Transform.Of(image.Node).LocalScale;
        }
        if (bActive && scArea is { IsAlive: true } area && area.Node.ActiveInHierarchy && srRoomImage is { IsAlive: true } picture)
        {
            crActivate = area.StartSequence(ActivateJump(Transform.Of(picture.Node)));
        }
    }

    private IEnumerator ActivateJump(Transform picture)
    {
        picture.LocalScale = vRoomImageRestScale;
        float t = 0f;
        while (t < 1f)
        {
            t += 2f * Time.DeltaTime;
            float k = 1f + ACTIVATING_SIZE - (ACTIVATING_SIZE * Easing.Evaluate(EaseType.OutExpo, t));
            picture.LocalScale = (vRoomImageRestScale * k) with { Z = vRoomImageRestScale.Z };
            yield return null;
        }
        picture.LocalScale = vRoomImageRestScale;
        crActivate = null;
    }
}
