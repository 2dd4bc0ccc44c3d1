using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Particles;
using Hollowreach.Engine.World;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Battle;

/// <summary>
/// The one effect player of the process: the first manager made keeps itself across scene loads and registers every
/// effect; a manager made by a later scene removes itself, so the pool of copies lives as long as the game.
/// </summary>
public sealed class ParticleMgr : Behaviour
{
    static ParticleMgr() => ClassWideState.Register(nameof(ParticleMgr), () =>
    {
        single = null;
        bLoaded = false;
        dicParticle.Clear();
    });

    /// <summary>The live manager; none before the first one is made.</summary>
    public static ParticleMgr? single;

    /// <summary>The copies of each effect, by its name in lower case; looked up in any case.</summary>
    public static readonly Dictionary<string, List<ParticleElt>> dicParticle = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Copies made of each effect when the pool is built; more come only when all are busy.</summary>
    public const int nMax = 1;

    public static bool bLoaded;

    /// <summary>The effects this manager registers, one per name; the battle's own set unless given before it wakes.</summary>
    public List<ParticleEffect>? listPS;

    private ParticleEffects? player;

    protected override void Awake()
    {
        if (bLoaded)
        {
            Node.Destroy();
            return;
        }
        single = this;
        listPS ??= BattleEffectPresets.Build();
        Node.Runtime.Scenes.KeepAcrossLoads(Node);
        player = Node.AddComponent<ParticleEffects>();
        // Above the units, with the floating texts.
        player.SortingOrder = 10000;
        foreach (ParticleEffect effect in listPS)
        {
            // A second effect of one name is a fault of the set; the library refuses it.
            player.Library.Add(effect);
            dicParticle[effect.Name.ToLowerInvariant()] = [NewCopy(effect.Name)];
        }
        bLoaded = true;
    }

    private ParticleElt NewCopy(string name)
    {
        ParticlePool pool = player!.Pool;
        var runtime = Node.Runtime;
        // Every copy held here is busy, or the list is new, so the pool hands out a copy of its own for this one.
        return new ParticleElt(pool.Next(name), () => runtime.Clock.RealtimeSinceStartup);
    }

    /// <summary>The first copy of the effect that is not playing, or a new one when all are; an unknown name faults.</summary>
    public ParticleElt GetNextParticleElt(string str)
    {
        if (!dicParticle.TryGetValue(str, out var list))
        {
            throw new InvalidOperationException($"no effect named '{str}' is registered");
        }
        foreach (ParticleElt elt in list)
        {
            if (!elt.isPlaying)
            {
                return elt;
            }
        }
        ParticleElt copy = NewCopy(list[0].ps.Effect.Name);
        list.Add(copy);
        return copy;
    }

    public static void Play(string name, Transform tr) => single?.GetNextParticleElt(name).Play(tr);

    public static void Play(string name, Vector3 position) => single?.GetNextParticleElt(name).Play(position);

    public static void Play(string name, Vector3 position, Vector3 scale) => single?.GetNextParticleElt(name).Play(position, scale);

    public static void Play(string name, Vector3 position, float rotation, Vector3 scale) =>
        single?.GetNextParticleElt(name).Play(position, rotation, scale);

    public static void Play(string name) => single?.GetNextParticleElt(name).Play();
}
