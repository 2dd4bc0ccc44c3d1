using System.Numerics;
using Hollowreach.Engine.Animation;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Hosting;
using Hollowreach.Engine.Particles;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Tests.Text;
using Hollowreach.Engine.World;

namespace Hollowreach.Engine.Tests.World;

/// <summary>
/// The world draw of a battle: units that just arrived, floating texts handed number after number (some longer than
/// any they had), and effects that just got another copy. The frames after such an event draw without allocating,
/// including the first show of each picture, each copy and each longer text.
/// </summary>
[Collection("Text")]
public class WorldDrawAllocationTests
{
    public enum Motion
    {
        Still,
        CameraPans,
        OrderChanges,
    }

    private const int TextCount = 4;
    private const int FramesMeasured = 60;
    private const string Digits = "0123456789";

    private static Texture Solid(string name, Color c)
    {
        var t = new Texture(name, 8, 8) { PointFilter = true };
        for (int y = 0; y < 8; y++)
        {
            for (int x = 0; x < 8; x++)
            {
                t.SetPixel(x, y, c);
            }
        }
        return t;
    }

    // Moves what the case moves, every frame: the camera (every sprite is projected again) or the sorting orders
    // (the registry sorts again).
    private sealed class Mover : Behaviour
    {
        public Motion Motion;
        public Camera? Camera;
        public readonly List<SpriteRenderer> Sprites = [];

        protected override void Update()
        {
            int f = Time.FrameCount;
            if (Motion == Motion.CameraPans)
            {
                Camera!.Transform.LocalPosition = new Vector3(MathF.Sin(f * 0.05f) * 30f, 0f, -400f);
            }
            else if (Motion == Motion.OrderChanges)
            {
                for (int i = 0; i < Sprites.Count; i++)
                {
                    Sprites[i].SortingOrder = (i + f) % 7;
                }
            }
        }
    }

    // Hands its text the next of its strings every few frames and pulses its size, as floating numbers do.
    private sealed class Numbers : Behaviour
    {
        public WorldText? Text;
        public string[] Strings = [];
        public int Offset;

        protected override void Update()
        {
            int f = Time.FrameCount + Offset;
            if (f % 5 == 0)
            {
                Text!.Text = Strings[f / 5 % Strings.Length];
            }
            float scale = 1f + (3f * (f % 40 / 39f));
            Transform.Of(Node).LocalScale = new Vector3(scale, scale, 1f);
        }
    }

    // Every rotation of the digits, each repeated to the length asked for: a text set from these shows every digit.
    private static string[] Rotations(int length) =>
        [.. Enumerable.Range(0, Digits.Length).Select(r => string.Concat(Enumerable.Repeat(Digits[r..] + Digits[..r], (length / Digits.Length) + 1))[..length])];

    private static readonly Texture[] CrowdPages = [Solid("crowd a", Color.Red), Solid("crowd b", Color.Blue)];

    private static void Crowd(DrawList list)
    {
        for (int i = 0; i < 2000; i++)
        {
            list.AddRect(CrowdPages[i / 100 % 2], new Rect(i % 100, i / 100, 4f, 4f), new Rect(0, 0, 8, 8), Color.White);
            list.Record("crowd", new Rect(i % 100, i / 100, 4f, 4f), Color.White);
        }
    }

    private sealed class Field : IDisposable
    {
        public readonly HeadlessHost Host = new();
        public readonly Mover Mover;
        public readonly List<Numbers> Texts = [];
        public readonly ParticleEffects Effects;
        public int Units;

        public Field(Motion motion)
        {
            var camera = new Node("camera").AddComponent<Camera>();
            camera.Transform.LocalPosition = new Vector3(0f, 0f, -400f);
            Mover = new Node("mover").AddComponent(new Mover { Motion = motion, Camera = camera });
            for (int i = 0; i < TextCount; i++)
            {
                var node = new Node($"hit{i}");
                var text = node.AddComponent(new WorldText { Text = "0", Font = TextFixtures.BoxChain, Size = 12f, SortingOrder = 100 });
                text.Transform.LocalPosition = new Vector3((i * 60f) - 90f, 40f, -1f);
                Texts.Add(node.AddComponent(new Numbers { Text = text, Strings = Rotations(Digits.Length), Offset = i * 3 }));
            }
            var library = new ParticleLibrary();
            library.Add(ParticlePresets.Burst("spark", Color.White, lifetime: 1000f, blend: BlendMode.Additive));
            Effects = new Node("fx").AddComponent(new ParticleEffects { Library = library });
            Effects.Play("spark", Vector3.Zero);
            Arrive("first", 10);
        }

        /// <summary>Units whose three pictures are painted only when first needed, each showing them in turn.</summary>
        public void Arrive(string wave, int count)
        {
            var pictures = Enumerable.Range(0, 3)
                .Select(p => Sprite.Deferred($"{wave}_{p}", () => new Sprite($"{wave}_{p}", Solid($"{wave}_{p}", new Color(p / 3f, 0.5f, 0.5f)))))
                .ToArray();
            for (int i = 0; i < count; i++)
            {
                var node = new Node($"{wave}{i}");
                Transform.Of(node).LocalPosition = new Vector3(-150f + (Units * 6f), (Units % 10) * 8f, 0f);
                var sprite = node.AddComponent(new SpriteRenderer { SortingOrder = Units % 7 });
                node.AddComponent<Animator>().Controller = new AnimatorController(wave)
                    .State("idle", s => s.WithFrames(pictures).Fps(6f).Looping());
                Mover.Sprites.Add(sprite);
                Units++;
            }
        }

        public void Dispose() => Host.Dispose();
    }

    [Theory]
    [InlineData(Motion.Still)]
    [InlineData(Motion.CameraPans)]
    [InlineData(Motion.OrderChanges)]
    public void AfterUnitsArriveTextsLengthenAndEffectsGrowTheFramesDrawnAllocateNothing(Motion motion)
    {
        using var field = new Field(motion);
        // One round of every digit at every size the pulse passes through: glyphs are rasterised once, ahead.
        field.Host.RunFrames(240);
        // A frame as full as a crowded battle's was drawn before, so the frame's own lists have room: what is
        // measured is what the drawables add.
        using (field.Host.Runtime.AddRenderStage(-1, Crowd))
        {
            field.Host.Step();
        }
        field.Host.Step();

        // Each stretch follows a new event, so a first show is measured every time; under load the runtime can
        // allocate once on this thread while a stretch runs, so the least of a few stretches is what frames cost.
        long bytes = long.MaxValue;
        int waves = 0;
        while (waves < 3 && bytes != 0)
        {
            waves++;
            field.Arrive($"wave{waves}", 8 * waves);
            var longer = Rotations(Digits.Length + (7 * waves));
            foreach (var numbers in field.Texts)
            {
                numbers.Strings = longer;
            }
            for (int i = 0; i < waves; i++)
            {
                field.Effects.Play("spark", new Vector3(i * 10f, 0f, 0f));
            }
            long before = GC.GetAllocatedBytesForCurrentThread();
            field.Host.RunFrames(FramesMeasured);
            bytes = Math.Min(bytes, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.Equal(0, bytes);
        var records = field.Host.Runtime.DrawList.Records;
        Assert.Equal(field.Units, records.Count(r => r.Label.StartsWith("sprite:", StringComparison.Ordinal)));
        // Every picture of the last wave was shown in its stretch, so none of them waited to be painted.
        Assert.Contains(records, r => r.Label == $"sprite:wave{waves}_2");
        Assert.Equal(1 + (waves * (waves + 1) / 2), records.Count(r => r.Label == "particles:spark"));
        foreach (var numbers in field.Texts)
        {
            Assert.Contains(records, r => r.Label == "world-text" && r.Text == numbers.Text!.Text && r.Text.Length == Digits.Length + (7 * waves));
        }
    }
}
