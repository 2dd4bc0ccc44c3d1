using System.Collections;
using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.World;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.Battle;

// A placed room component flashes its icon over the room and fades out on interface time, so the fade reads the same
// at any battle speed and while the game is paused behind a popup.
public partial class Room
{
    /// <summary>The icon sits just above the room's picture.</summary>
    public const int ComponentIconSortOrder = RoomImageSortOrder + 1;

    /// <summary>Stops the running component fade; for a key other than none, shows that component's icon and fades it.</summary>
    public void StartSetComponentAni(RoomComponentKey eComponentKey)
    {
        if (crComponentAni is { } running)
        {
            running.Stop();
            crComponentAni = null;
        }
        if (eComponentKey == RoomComponentKey.eNone || scArea is not { IsAlive: true } area)
        {
            return;
        }
        SpriteRenderer icon = ComponentIcon(area);
        icon.Sprite = BData.GetRoomComponentData(eComponentKey).icon;
        icon.Color = Color.White;
        icon.Node.SetActive(true);
        if (!area.Node.ActiveInHierarchy)
        {
            // A hidden cell plays nothing; the icon must not stay up when it shows again.
            icon.Node.SetActive(false);
            return;
        }
        crComponentAni = area.StartSequence(FadeComponent(icon));
    }

    private SpriteRenderer ComponentIcon(Area area)
    {
        if (srComponent is { IsAlive: true } kept)
        {
            return kept;
        }
        var node = new Node("srComponent", area.Node);
        Transform.Of(node).LocalPosition = Vector3.Zero;
        srComponent = node.AddComponent(new SpriteRenderer { Color = Color.White, SortingOrder = ComponentIconSortOrder });
        return srComponent;
    }

    private IEnumerator FadeComponent(SpriteRenderer icon)
    {
        // The frame of the placement shows the icon opaque; the fade starts on the next.
        yield return null;
        float t = 0f;
        while (true)
        {
            t = MathF.Min(t + Time.UnscaledDeltaTime, 1f);
            icon.Color = icon.Color with { A = 1f - Easing.Evaluate(EaseType.OutCubic, t) };
            yield return null;
            if (t >= 1f)
            {
                break;
            }
        }
        icon.Node.SetActive(false);
        crComponentAni = null;
    }
}
