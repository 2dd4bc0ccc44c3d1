using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.World;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Battle;

/// <summary>
/// The cell object: its floor, its frame, the build marker, an arrow on each side for an open exit, and the tap
/// area. Without pictures of their own the parts are plain tinted squares.
/// </summary>
public static class AreaTemplate
{
    public const string Name = UnitCrowd.AreaTemplateName;

    /// <summary>The floor is a little smaller than the grid step, so the cells read as separate.</summary>
    public const float FloorSize = 84f;

    /// <summary>The frame's side: the floor with a rim of 2 on each side.</summary>
    public const float FrameSize = FloorSize + 4f;

    public const int FloorSortOrder = -20;

    public static readonly Color FloorColour = new(0.16f, 0.14f, 0.19f);
    public static readonly Color FrameColour = new(0.3f, 0.27f, 0.34f);
    public static readonly Color EntranceColour = new(0.45f, 0.33f, 0.12f);
    public static readonly Color ExitColour = new(0.78f, 0.7f, 0.42f);

    private static readonly Lazy<Sprite> square = new(() =>
    {
        Sprite solid = Theme.Solid;
        return new Sprite("area_square", solid.Texture, solid.Region, default, new Vector2(0.5f, 0.5f), solid.Width);
    });

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    private static Node Build(Node? parent)
    {
        var node = new Node(Name, parent);
        Transform.Of(node);
        var area = new Area();
        area.srAreaFrame = Square(node, "srAreaFrame", Vector2.Zero, new Vector2(FrameSize), FrameColour, FloorSortOrder);
        area.srArea = Square(node, "srArea", Vector2.Zero, new Vector2(FloorSize), FloorColour, FloorSortOrder + 1);
        SpriteRenderer marker = Square(node, "goBuildChk", Vector2.Zero, new Vector2(FloorSize * 0.5f), BuildChk.Red, FloorSortOrder + 3);
        area.srBuildChk = marker;
        area.goBuildChk = marker.Node.AddComponent<BuildChk>();
        float edge = (FloorSize * 0.5f) - 4f;
        area.srTopDir = Square(node, "srTopDir", new Vector2(0f, edge), new Vector2(14f, 6f), ExitColour, FloorSortOrder + 2);
        area.srBottomDir = Square(node, "srBottomDir", new Vector2(0f, -edge), new Vector2(14f, 6f), ExitColour, FloorSortOrder + 2);
        // Columns grow toward the screen's left, so the left mark sits on the -x side.
        area.srLeftDir = Square(node, "srLeftDir", new Vector2(-edge, 0f), new Vector2(6f, 14f), ExitColour, FloorSortOrder + 2);
        area.srRightDir = Square(node, "srRightDir", new Vector2(edge, 0f), new Vector2(6f, 14f), ExitColour, FloorSortOrder + 2);
        area.boxCollider = node.AddComponent(new BoxCollider2D { Size = new Vector2(FloorSize) });
        area.scTempRoom = new Room();
        node.AddComponent(area);
        return node;
    }

    private static SpriteRenderer Square(Node parent, string name, Vector2 at, Vector2 size, Color colour, int order)
    {
        var node = new Node(name, parent);
        Transform transform = Transform.Of(node);
        transform.LocalPosition = new Vector3(at, 0f);
        transform.LocalScale = new Vector3(size, 1f);
        return node.AddComponent(new SpriteRenderer { Sprite = square.Value, Color = colour, SortingOrder = order });
    }
}
