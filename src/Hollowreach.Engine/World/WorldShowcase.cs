/*
 * Awake builds the whole scene as child nodes of this one: catalogue and audio first, then camera,
 * particles, grid and fighters, because the later steps draw on the fields set by the earlier
 * ones. After that nothing here runs on a frame tick; an animator event drives it. A fighter's
 * attack state raises "hit", the handler subscribed in Fighter passes it to Landed, and Landed
 * counts the blow and shows it on the paired foe. Controllers are shared through the catalogue,
 * while each fighter has its own animator.
 */
using System.Numerics;
using Hollowreach.Engine.Animation;
using Hollowreach.Engine.Assets;
using Hollowreach.Engine.Audio;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Particles;
using Hollowreach.Engine.Rendering;

namespace Hollowreach.Engine.World;

/// <summary>
/// A small battlefield built from generated art, to see the world view working end to end: floor
/// tiles on a grid under the perspective camera, creatures walking in and trading blows with
/// animator-driven frames and motion, a spark burst and a sound on every blow.
/// </summary>
public sealed class WorldShowcase : Behaviour
{
    public const float CellSize = SpriteGenerator.RoomWorldSize;
    public const int Columns = 4;
    public const int Rows = 2;

    /// <summary>
    /// One name per cell of the 4 by 2 grid, read row by row; BuildGrid wraps the index, so a
    /// larger grid repeats names instead of running past the end.
    /// </summary>
    private static readonly string[] Rooms = ["eDarkRoad", "eGraveyard", "eHeal", "eDynamite", "eCemetery", "ePrism", "eIronWall", "eScream"];

    /// <summary>
    /// These four are null until Awake fills them, and the building methods and Landed use them
    /// without a check.
    /// </summary>
    private AssetCatalogue catalogue = null!;
    private ParticleEffects effects = null!;
    private SceneAudio audio = null!;
    private AudioClip hitClip = null!;

    /// <summary>The fighters, attackers first.</summary>
    public List<ShowcaseFighter> Fighters { get; } = [];

    public Camera Camera { get; private set; } = null!;

    /// <summary>Blows landed so far.</summary>
    public int Hits { get; private set; }

    protected override void Awake()
    {
        var service = AudioService.Of(Node.Runtime);
        // A catalogue already on the audio service is kept; otherwise the new one is stored there
        // too, so the service and this scene share one instance.
        catalogue = service.Catalogue ??= new AssetCatalogue();
        hitClip = catalogue.ProvideSound("sword_hit");
        audio = Node.GetOrAddComponent<SceneAudio>();

        var cameraNode = new Node("Camera", Node);
        Camera = cameraNode.AddComponent<Camera>();
        Camera.FieldOfView = 40f;
        Camera.Transform.LocalPosition = new Vector3(0f, 0f, -400f);

        var library = new ParticleLibrary();
        library.Add(ParticlePresets.Burst("HitSpark", new Color(1f, 0.78f, 0.3f), count: 18, speed: 140f, lifetime: 0.45f, size: 7f));
        library.Add(ParticlePresets.Rise("Spawn", new Color(0.55f, 0.85f, 1f), duration: 0.8f, rate: 24f));
        effects = new Node("Particles", Node).AddComponent<ParticleEffects>();
        effects.Library = library;

        BuildGrid();
        var knight = Fighter("knight", grade: 2, column: 2, row: 0, attacker: true);
        var slime = Fighter("slime", grade: 1, column: 3, row: 0, attacker: false);
        var archer = Fighter("archer", grade: 3, column: 1, row: 1, attacker: true);
        var imp = Fighter("imp", grade: 4, column: 2, row: 1, attacker: false);
        Pair(knight, slime);
        Pair(archer, imp);
        // Only attackers have Walks set, so defenders appear without the spawn effect.
        foreach (var f in Fighters.Where(f => f.Walks))
        {
            effects.Play("Spawn", f.Transform.Position);
        }
    }

    /// <summary>World centre of a cell; column 0 is on the right, as on the battlefield.</summary>
    public static Vector3 CellCentre(int column, int row) =>
        new((-CellSize * column) + (CellSize * (Columns - 1) / 2f), (CellSize * row) - (CellSize * (Rows - 1) / 2f) - 10f, 0f);

    private void BuildGrid()
    {
        var grid = new Node("Grid", Node);
        for (int row = 0; row < Rows; row++)
        {
            for (int col = 0; col < Columns; col++)
            {
                var cell = new Node($"Cell{col}_{row}", grid);
                Transform.Of(cell).LocalPosition = CellCentre(col, row);
                var tile = cell.AddComponent<SpriteRenderer>();
                // Row 1, column 2 gives (1 * 4 + 2) % 8 = 6, which is "eIronWall".
                tile.Sprite = catalogue.ProvideSprite("room", Rooms[((row * Columns) + col) % Rooms.Length]);
                // Far below the orders Fighter computes, so the floor is drawn before the
                // creatures whatever their depth.
                tile.SortingOrder = -10000;
            }
        }
    }

    private ShowcaseFighter Fighter(string name, int grade, int column, int row, bool attacker)
    {
        var node = new Node(name, Node);
        var t = Transform.Of(node);
        t.LocalPosition = CellCentre(column, row) + new Vector3(attacker ? 25f : -25f, -20f, 0f);
        // Creatures face -x; defenders look the other way, at the attackers coming in.
        t.LocalScale = new Vector3(attacker ? 0.85f : -0.85f, 0.85f, 1f);
        var renderer = node.AddComponent<SpriteRenderer>();
        // A lower y gives a higher order, so the nearer row is drawn over the one behind. At y =
        // -30 the attacker gets 299 and the defender 301, which puts the defender in front when
        // the two overlap.
        renderer.SortingOrder = (int)(-10f * t.LocalPosition.Y) + (attacker ? -1 : 1);
        var animator = node.AddComponent<Animator>();
        animator.Controller = Controller(name, grade);
        var fighter = node.AddComponent<ShowcaseFighter>();
        fighter.Walks = attacker;
        // The closure binds the event to this fighter, so Landed knows who struck.
        animator.AnimationEvent += e =>
        {
            if (e == "hit")
            {
                Landed(fighter);
            }
        };
        Fighters.Add(fighter);
        return fighter;
    }

    private AnimatorController Controller(string unit, int grade)
    {
        // The key is the unit name alone: a controller already stored is returned with the sprites
        // of the grade it was built with.
        if (catalogue.Controllers.Find(unit) is { } known)
        {
            return known;
        }
        Sprite idle1 = catalogue.ProvideSprite("unit", unit + "_idle01", grade);
        Sprite idle2 = catalogue.ProvideSprite("unit", unit + "_idle02", grade);
        Sprite attack = catalogue.ProvideSprite("unit", unit + "_atk", grade);
        // Idle and walk share two frames and differ in speed and bob. The attack can start from
        // any state, raises its event at index 0 and falls back to idle after 0.4 seconds; from
        // there bool_moving, if still set, leads on to walk. The "hit" text must match the one
        // tested in Fighter's handler.
        var controller = new AnimatorController(unit)
            .Bool("bool_moving").Trigger("trigger_atk")
            .State("idle", s => s.WithFrames(idle1, idle2).Fps(3f).Looping())
            .State("walk", s => s.WithFrames(idle1, idle2).Fps(8f).Looping().WithMotion(MotionKind.Bob, 4f, 0.25f))
            .State("attack", s => s.WithFrames(attack).Lasting(0.4f).WithMotion(MotionKind.Squash, 0.12f, 0.4f).RaiseAt(0, "hit"))
            .Transition("idle", "walk", t => t.When("bool_moving"))
            .Transition("walk", "idle", t => t.WhenNot("bool_moving"))
            .Transition("attack", "idle", t => t.AfterPlaying())
            .FromAnyState("attack", t => t.When("trigger_atk"));
        catalogue.Controllers.Add(unit, controller);
        return controller;
    }

    /// <summary>
    /// Sets both directions, so either side's blow finds its target.
    /// </summary>
    private static void Pair(ShowcaseFighter a, ShowcaseFighter b)
    {
        a.Foe = b;
        b.Foe = a;
    }

    private void Landed(ShowcaseFighter attacker)
    {
        // A blow from a fighter without a foe is dropped before it is counted.
        if (attacker.Foe is not { } target)
        {
            return;
        }
        Hits++;
        target.Flinch();
        // The spark sits 30 units above the target's position and 1 unit towards the camera, which
        // stands at negative z.
        effects.Play("HitSpark", target.Transform.Position + new Vector3(0f, 30f, -1f));
        audio.PlayOneShot(hitClip, 0.6f);
    }
}
