#if !ENGINE_BEFORE_BATCHING
using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Particles;
using Hollowreach.Engine.Raylib;
using Hollowreach.Engine.Rendering;

namespace Hollowreach.Bench;

/// <summary>
/// The battle scene in a real window, with two dense spark clouds of one colour over it: on the left
/// blended by alpha, on the right added, which should glow brighter where its sparks overlap.
/// </summary>
internal static class WindowShot
{
    public static void Run(string path)
    {
        var runtime = new Runtime();
        BattleScene.Build(copies: 1);
        var library = new ParticleLibrary();
        library.Add(ParticlePresets.Burst("AlphaCloud", new Color(0.45f, 0.25f, 0.08f), count: 120, speed: 45f, lifetime: 30f, size: 26f));
        library.Add(ParticlePresets.Burst("AddedCloud", new Color(0.45f, 0.25f, 0.08f), count: 120, speed: 45f, lifetime: 30f, size: 26f, blend: BlendMode.Additive));
        var clouds = new Node("Clouds").AddComponent(new ParticleEffects { Library = library, SortingOrder = 7000 });
        clouds.Play("AlphaCloud", new Vector3(-10f, 20f, -5f));
        clouds.Play("AddedCloud", new Vector3(170f, 20f, -5f));
        using var host = new RaylibHost(runtime, "Hollowreach bench");
        host.Run(maxFrames: 30, screenshotPath: path);
    }
}
#endif
