using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.World;

namespace Hollowreach.Engine.Particles;

/// <summary>
/// Plays effects by name from a pool on its node: world plays are drawn by the camera at
/// <see cref="SortingOrder"/>, interface plays in screen pixels over the canvases. Particles move on
/// game time (they freeze when the game is paused); whether a play is running is judged on real time.
/// Put it on a node kept across scene loads to keep one pool for the whole process.
/// </summary>
public sealed class ParticleEffects : Behaviour, IWorldDrawable
{
    /// <summary>Interface plays draw above the canvases and below the full-screen fader.</summary>
    public const int InterfaceDrawOrder = 29000;

    private ParticlePool? pool;
    private IDisposable? stage;

    /// <summary>The effects this player knows; set before the first play.</summary>
    public ParticleLibrary Library { get; set; } = new();

    public ParticlePool Pool => pool ??= new ParticlePool(Library, () => Node.Runtime.Clock.RealtimeSinceStartup);

    /// <summary>Where world plays sort among sprites; above units by default.</summary>
    public int SortingOrder { get; set; } = 5000;

    float IWorldDrawable.SortDepth => 0f;

    int IWorldDrawable.Layer => Node.Layer;

    public ParticlePlayback Play(string name, Vector3 position) => Pool.Play(name, position);

    public ParticlePlayback Play(string name, Vector3 position, Vector2 scale) => Pool.Play(name, position, 0f, scale);

    public ParticlePlayback Play(string name, Vector3 position, float rotation, Vector2 scale) => Pool.Play(name, position, rotation, scale);

    /// <summary>At a transform: its world position and rotation, at scale one.</summary>
    public ParticlePlayback Play(string name, Transform at) => Pool.Play(name, at.Position, at.Rotation);

    /// <summary>On the interface at a screen point (pixels, y down).</summary>
    public ParticlePlayback PlayOnInterface(string name, Vector2 screen, float rotation = 0f, float scale = 1f) =>
        Pool.Play(name, new Vector3(screen, 0f), rotation, new Vector2(scale), ParticleSpace.Screen);

    public bool IsPlaying(string name) => Pool.IsPlaying(name);

    protected override void OnEnable()
    {
        WorldRegistry.Of(Node.Runtime).Add(this);
        stage = Node.Runtime.AddRenderStage(InterfaceDrawOrder, list => pool?.Draw(list, null, ParticleSpace.Screen));
    }

    protected override void OnDisable()
    {
        WorldRegistry.Of(Node.Runtime).Remove(this);
        stage?.Dispose();
        stage = null;
    }

    protected override void Update() => pool?.Update(Time.DeltaTime);

    void IWorldDrawable.Draw(DrawList list, Camera camera) => pool?.Draw(list, camera.Projection, ParticleSpace.World, SpriteAtlas.Of(Node.Runtime));
}
