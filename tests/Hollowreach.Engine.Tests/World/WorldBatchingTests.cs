/*
 * Checks that world drawing merges into few calls and that the values kept for speed follow
 * changes. One test fills a scene with units, texts and sparks, then counts draw calls and
 * allocated bytes. The others work on smaller pieces: the atlas copy of a texture, the world
 * matrices kept by transforms, and the near clip's effect on a sprite.
 */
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
/// Classes in one xUnit collection do not run in parallel with each other, which keeps tests
/// sharing the text fixtures apart.
/// </summary>
[Collection("Text")]
public class WorldBatchingTests
{
    private static Texture Solid(string name, Color c, int size = 8)
    {
        var t = new Texture(name, size, size) { PointFilter = true };
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                t.SetPixel(x, y, c);
            }
        }
        return t;
    }

    [Fact]
    public void ABusyBattlefieldDrawsInAFewCallsAndASteadyFrameAllocatesNothing()
    {
        using var host = new HeadlessHost();
        var camera = new Node("camera").AddComponent<Camera>();
        camera.Transform.LocalPosition = new Vector3(0f, 0f, -400f);
        // Each sprite has a texture of its own, so without a shared page the units would need far
        // more calls than the test allows.
        var frames = Enumerable.Range(0, 40).Select(i => new Sprite($"s{i}", Solid($"t{i}", new Color(i / 40f, 0.5f, 0.5f)))).ToList();
        for (int i = 0; i < 200; i++)
        {
            var node = new Node($"unit{i}");
            Transform.Of(node).LocalPosition = new Vector3(-200f + (i * 2f), (i % 20) * 5f, 0f);
            // Twenty sorting orders run against height, so the units are not drawn in the order
            // they were made.
            node.AddComponent(new SpriteRenderer { SortingOrder = -(i % 20) });
            // Each unit swaps between two neighbouring pictures, and units 40 apart share the same
            // pair.
            var controller = new AnimatorController($"c{i}")
                .State("idle", s => s.WithFrames(frames[i % 40], frames[(i + 1) % 40]).Fps(6f).Looping().WithMotion(MotionKind.Bob, 4f, 0.25f));
            node.AddComponent<Animator>().Controller = controller;
        }
        for (int i = 0; i < 10; i++)
        {
            var text = new Node($"hit{i}").AddComponent(new WorldText { Text = "12", Font = TextFixtures.BoxChain, SortingOrder = 100 });
            text.Transform.LocalPosition = new Vector3(i * 20f, 0f, -1f);
            text.Transform.LocalScale = new Vector3(1f + (i * 0.1f), 1f + (i * 0.1f), 1f);
        }
        var library = new ParticleLibrary();
        // The long lifetime keeps the sparks alive through the frames run below, so the additive
        // call is still there to check.
        library.Add(ParticlePresets.Burst("spark", Color.White, lifetime: 100f, blend: BlendMode.Additive));
        var effects = new Node("fx").AddComponent(new ParticleEffects { Library = library });
        effects.Play("spark", Vector3.Zero);
        // These frames also serve as a warm-up: pictures and glyphs shown for the first time may
        // allocate, so they must come before the measurement at the end.
        host.RunFrames(30);

        var list = host.Runtime.DrawList;
        Assert.Equal(200, list.Records.Count(r => r.Label.StartsWith("sprite:", StringComparison.Ordinal)));
        // Sprites from one atlas page, the texts from their face's page, the sparks added on top.
        Assert.InRange(list.Calls.Count, 3, 4);
        Assert.Equal(BlendMode.Additive, list.Calls[^1].Blend);
        Assert.All(list.Calls.SkipLast(1), c => Assert.Equal(BlendMode.Alpha, c.Blend));
        // Records still name the sprite's own texture.
        Assert.Contains(list.Records, r => ReferenceEquals(r.Texture, frames[3].Texture));

        Assert.Equal(0, SteadyAllocation.Least(() => host.RunFrames(60)).Bytes);
    }

    [Fact]
    public void AnAtlasedTextureThatChangesIsCopiedAgainAndABigOneIsDrawnAsItIs()
    {
        using var host = new HeadlessHost();
        var atlas = SpriteAtlas.Of(host.Runtime);
        var small = Solid("small", Color.Red);
        // The region begins at the source's texel (2, 2), so three texels back is (-1, -1),
        // outside the texture and in its border.
        var (page, region) = atlas.Map(small, new Rect(2, 2, 4, 4));
        Assert.NotSame(small, page);
        Assert.Equal(Color.Red, page.GetPixel((int)region.X, (int)region.Y));
        // The border texels repeat the edge, so filtering at the sprite's edge never reads a neighbour.
        Assert.Equal(Color.Red, page.GetPixel((int)region.X - 3, (int)region.Y - 3));

        small.SetPixel(2, 2, Color.Blue);
        // The texel is changed first, then marked, then mapped again; the page is read only after
        // that last step.
        small.MarkChanged();
        (page, region) = atlas.Map(small, new Rect(2, 2, 4, 4));
        Assert.Equal(Color.Blue, page.GetPixel((int)region.X, (int)region.Y));

        var big = new Texture("big", 1024, 8);
        Assert.Same(big, atlas.Map(big, new Rect(0, 0, 1024, 8)).Texture);
    }

    /// <summary>
    /// Position is read after every change so that a world value is already kept when the next
    /// change comes; a stale one would then show.
    /// </summary>
    [Fact]
    public void KeptWorldMatricesFollowEveryChangeUpTheTree()
    {
        using var host = new HeadlessHost();
        var top = Transform.Of(new Node("top"));
        // This node starts without a transform, so the child's world position passes through it
        // straight to the top: 10 + 1 = 11.
        var middle = new Node("middle", top.Node);
        var child = Transform.Of(new Node("child", middle));
        child.LocalPosition = new Vector3(1f, 0f, 0f);
        Assert.Equal(new Vector3(1f, 0f, 0f), child.Position);

        top.LocalPosition = new Vector3(10f, 0f, 0f);
        Assert.Equal(new Vector3(11f, 0f, 0f), child.Position);

        // A transform appearing between them becomes the child's parent at once.
        var mid = Transform.Of(middle);
        // The child's offset of 1 is now tripled before the top's 10 is added, giving 13.
        mid.LocalScale = new Vector3(3f, 3f, 1f);
        Assert.Same(mid, child.Parent);
        Assert.Equal(new Vector3(13f, 0f, 0f), child.Position);

        // With no parent left, the world position falls back to the local one.
        child.Node.SetParent(null);
        Assert.Null(child.Parent);
        Assert.Equal(new Vector3(1f, 0f, 0f), child.Position);
    }

    [Fact]
    public void ASpriteComesAndGoesWithTheCamerasNearClip()
    {
        using var host = new HeadlessHost();
        var camera = new Node("camera").AddComponent<Camera>();
        camera.Transform.LocalPosition = new Vector3(0f, 0f, -1f);
        var node = new Node("unit");
        node.AddComponent(new SpriteRenderer { Sprite = new Sprite("near", Solid("near", Color.Red)) });
        // Reads the draw list anew at each call, so it counts the latest frame.
        int Drawn() => host.Runtime.DrawList.Records.Count(r => r.Label == "sprite:near");

        host.Step();
        Assert.Equal(1, Drawn());
        // The sprite is 1 unit from the camera, so a near clip of 2 drops it and 0.3 lets it back
        // in.
        camera.NearClip = 2f;
        host.Step();
        Assert.Equal(0, Drawn());
        camera.NearClip = 0.3f;
        host.Step();
        Assert.Equal(1, Drawn());
    }
}
