using System.Numerics;
using Hollowreach.Engine.Animation;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.World;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Battle;

/// <summary>
/// The unit objects of the battle: a body sprite, a two-part HP bar above it, an animation controller slot and a
/// tap collider. Heroes are copied from "HeroUnit", monsters from the page's first pooled monster.
/// </summary>
public static class UnitTemplates
{
    public const string HeroUnit = "HeroUnit";
    public const string MonsterUnit = "MonsterUnit";

    /// <summary>The body's resting sorting order.</summary>
    public const int BodySortOrder = 100;

    /// <summary>The bar's height and where it floats above the feet.</summary>
    public const float HpBarHeight = 4f;

    public const float HpBarY = 70f;

    private static readonly Lazy<Sprite> barSprite = new(() =>
    {
        Sprite solid = Theme.Solid;
        // One world unit wide, growing rightward from its left end, so the scale is the width.
        return new Sprite("hp_bar", solid.Texture, solid.Region, default, new Vector2(0f, 0.5f), solid.Width);
    });

    public static void Register(TemplateRegistry templates)
    {
        templates.Register(HeroUnit, parent => Build(new Hero(), HeroUnit, parent));
        templates.Register(MonsterUnit, parent => Build(new Monster(), MonsterUnit, parent));
    }

    private static Node Build(Unit unit, string name, Node? parent)
    {
        var node = new Node(name, parent);
        Transform.Of(node);
        var body = new Node("Sprite", node);
        unit.trChildSprite = Transform.Of(body);
        unit.srChildSprite = body.AddComponent(new SpriteRenderer { SortingOrder = BodySortOrder });
        (unit.HpBarRed, unit.srHpBarRed) = Bar(node, "HpBarRed", new Color(0.55f, 0.08f, 0.08f), BodySortOrder + 1);
        (unit.HpBarGreen, unit.srHpBarGreen) = Bar(node, "HpBarGreen", new Color(0.2f, 0.85f, 0.25f), BodySortOrder + 2);
        // The controller draws the body, so it lives on the body's node.
        unit.animator = body.AddComponent<Animator>();
        unit.boxCollider = node.AddComponent(new BoxCollider2D { Size = new Vector2(40f, 60f), Offset = new Vector2(0f, 30f) });
        node.AddComponent(unit);
        return node;
    }

    private static (Transform, SpriteRenderer) Bar(Node parent, string name, Color color, int order)
    {
        var node = new Node(name, parent);
        var transform = Transform.Of(node);
        transform.LocalPosition = new Vector3(-15f, HpBarY, 0f);
        transform.LocalScale = new Vector3(30f, HpBarHeight, 1f);
        var renderer = node.AddComponent(new SpriteRenderer { Sprite = barSprite.Value, Color = color, SortingOrder = order });
        node.SetActive(false);
        return (transform, renderer);
    }
}
