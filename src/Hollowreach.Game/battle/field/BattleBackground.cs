using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.World;
using Hollowreach.Game.Defence;

namespace Hollowreach.Game.Battle;

/// <summary>The battlefield behind the cells: a tap on it that reaches no cell or unit goes to the page.</summary>
public sealed class BattleBackground : Behaviour, IWorldPointerHandler
{
    /// <summary>Behind the cells and the units, so anything standing on the field takes the pointer first.</summary>
    public const float Depth = 50f;

    public const float Size = 4000f;

    public Vector3 vTouchStartPos;

    /// <summary>Puts the background under the world container, wide enough for any dungeon.</summary>
    public static BattleBackground Attach(Node parent)
    {
        var node = new Node(nameof(BattleBackground), parent);
        Transform.Of(node).LocalPosition = new Vector3(0f, 0f, Depth);
        node.AddComponent(new BoxCollider2D { Size = new Vector2(Size) });
        return node.AddComponent<BattleBackground>();
    }

    public void OnWorldPointerDown(BoxCollider2D collider)
    {
        _ = collider;
        vTouchStartPos = new Vector3(Input.PointerPosition, 0f);
    }

    public void OnWorldPointerUp(BoxCollider2D collider)
    {
        _ = collider;
        if (!Input.PointerOverUi && Area.IsTap(vTouchStartPos, Input.PointerPosition))
        {
            pageDefence.obj?.OnClickBackground();
        }
    }
}
