using System.Globalization;
using System.Numerics;
using Hollowreach.Engine.Animation;
using Hollowreach.Engine.Assets;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Particles;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.World;

namespace Hollowreach.Bench;

/// <summary>
/// What a busy battle puts on the screen, built without the game's rules: creatures with animators on
/// the battlefield, floating hit numbers, a spark burst every third frame, and the battle's interface
/// (a scrolled log list in a mask and a bar of cells). <paramref name="copies"/> builds it that many times over.
/// </summary>
internal static class BattleScene
{
    private static readonly string[] Units = ["knight", "slime", "archer", "imp", "golem", "wisp", "bat", "orc"];

    public static void Build(int copies, int sprites = 500, int hitTexts = 30, int listRows = 200, int barCells = 50)
    {
        var catalogue = new AssetCatalogue();
        var root = new Node("Battle");
        var cameraNode = new Node("Camera", root);
        var camera = cameraNode.AddComponent<Camera>();
        camera.FieldOfView = 40f;
        camera.Transform.LocalPosition = new Vector3(0f, 0f, -400f);

        var library = new ParticleLibrary();
#if ENGINE_BEFORE_BATCHING
        library.Add(ParticlePresets.Burst("HitSpark", new Color(1f, 0.78f, 0.3f), count: 18, speed: 140f, lifetime: 0.45f, size: 7f));
#else
        library.Add(ParticlePresets.Burst("HitSpark", new Color(1f, 0.78f, 0.3f), count: 18, speed: 140f, lifetime: 0.45f, size: 7f, blend: BlendMode.Additive));
#endif
        var effects = new Node("Particles", root).AddComponent<ParticleEffects>();
        effects.Library = library;

        for (int copy = 0; copy < copies; copy++)
        {
            var field = new Node($"Field{copy}", root);
            for (int i = 0; i < sprites; i++)
            {
                Creature(field, catalogue, i);
            }
            for (int i = 0; i < hitTexts; i++)
            {
                HitNumber(field, i);
            }
            new Node($"Sparks{copy}", field).AddComponent(new SparkEmitter { Effects = effects, Phase = copy });
            InterfaceScene.Build($"Hud{copy}", listRows, barCells, virtualised: false);
        }
    }

    private static void Creature(Node parent, AssetCatalogue catalogue, int index)
    {
        var node = new Node($"Unit{index}", parent);
        var t = Transform.Of(node);
        float x = -250f + ((index * 37) % 500), y = -130f + ((index * 53) % 260);
        t.LocalPosition = new Vector3(x, y, 0f);
        t.LocalScale = new Vector3(index % 2 == 0 ? 0.5f : -0.5f, 0.5f, 1f);
        var renderer = node.AddComponent<SpriteRenderer>();
        renderer.SortingOrder = (int)(-10f * y);
        var animator = node.AddComponent<Animator>();
        string unit = Units[index % Units.Length];
        int grade = 1 + (index / Units.Length % 5);
        animator.Controller = Controller(catalogue, unit, grade);
        animator.SetBool("bool_moving", index % 3 == 0);
    }

    private static AnimatorController Controller(AssetCatalogue catalogue, string unit, int grade)
    {
        string key = unit + grade.ToString(CultureInfo.InvariantCulture);
        if (catalogue.Controllers.Find(key) is { } known)
        {
            return known;
        }
        Sprite idle1 = catalogue.ProvideSprite("unit", unit + "_idle01", grade);
        Sprite idle2 = catalogue.ProvideSprite("unit", unit + "_idle02", grade);
        var controller = new AnimatorController(key)
            .Bool("bool_moving")
            .State("idle", s => s.WithFrames(idle1, idle2).Fps(3f).Looping())
            .State("walk", s => s.WithFrames(idle1, idle2).Fps(8f).Looping().WithMotion(MotionKind.Bob, 4f, 0.25f))
            .Transition("idle", "walk", t => t.When("bool_moving"))
            .Transition("walk", "idle", t => t.WhenNot("bool_moving"));
        catalogue.Controllers.Add(key, controller);
        return controller;
    }

    private static void HitNumber(Node parent, int index)
    {
        var node = new Node($"Hit{index}", parent);
        var text = node.AddComponent(new WorldText { Font = BenchFont.Value, Size = 14f, SortingOrder = 6000 });
        node.AddComponent(new HitNumberMotion
        {
            Text = text,
            Origin = new Vector3(-220f + ((index * 71) % 440), -100f + ((index * 29) % 200), -2f),
            Age = index * 0.03f,
        });
    }
}
