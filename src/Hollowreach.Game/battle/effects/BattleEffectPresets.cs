using Hollowreach.Engine.Particles;
using Hollowreach.Engine.Rendering;

namespace Hollowreach.Game.Battle;

/// <summary>
/// The looks of every effect the battle plays by name: the names the definitions use for skills, rooms and powers, and
/// the few the battle plays by itself. The content check holds the definitions' names against this list.
/// </summary>
public static class BattleEffectPresets
{
    private static readonly Color Orange = new(1f, 0.55f, 0.1f);
    private static readonly Color Violet = new(0.6f, 0.25f, 0.9f);
    private static readonly Color Ice = new(0.6f, 0.9f, 1f);
    private static readonly Color Leaf = new(0.35f, 0.85f, 0.3f);
    private static readonly Color Venom = new(0.55f, 0.8f, 0.15f);
    private static readonly Color Blood = new(0.75f, 0.05f, 0.08f);
    private static readonly Color Gold = new(1f, 0.85f, 0.3f);
    private static readonly Color Pink = new(1f, 0.45f, 0.75f);
    private static readonly Color Soot = new(0.25f, 0.22f, 0.28f);
    private static readonly Color Dust = new(0.6f, 0.5f, 0.35f);

    /// <summary>The names of every effect, compared without case.</summary>
    public static HashSet<string> Names() => new(Build().Select(e => e.Name), StringComparer.OrdinalIgnoreCase);

    /// <summary>A fresh set of every effect, one per name.</summary>
    public static List<ParticleEffect> Build() =>
    [
        ParticlePresets.Puff("Dark", Violet.WithAlpha(0.8f), count: 12, size: 30f),
        ParticlePresets.Glitter("Buff", Gold),
        ParticlePresets.Burst("Slash", Color.White, count: 14, speed: 260f, lifetime: 0.3f, size: 7f),
        ParticlePresets.Rise("Heal", Leaf),
        ParticlePresets.Rise("Holy", Gold, duration: 0.4f, rate: 50f, size: 10f),
        ParticlePresets.Burst("Blood", Blood, count: 20, speed: 140f, lifetime: 0.5f, size: 8f),
        ParticlePresets.Puff("Poison", Venom, count: 8, lifetime: 1f, size: 20f),
        ParticlePresets.Glitter("Frost", Ice, count: 20, lifetime: 0.7f, radius: 26f),
        ParticlePresets.Burst("FireBurst", Orange, count: 32, speed: 220f, lifetime: 0.6f, size: 12f, blend: BlendMode.Additive),
        ParticlePresets.Rise("Fire", Orange, duration: 0.5f, rate: 40f, lifetime: 0.7f, size: 11f),
        ParticlePresets.Rise("Nature", Leaf.WithAlpha(0.9f), duration: 0.7f, rate: 20f, lifetime: 1.1f, size: 9f),
        ParticlePresets.Burst("HitLine", Color.White, count: 8, speed: 320f, lifetime: 0.2f, size: 5f),
        ParticlePresets.Burst("Lightning", new Color(0.85f, 0.9f, 1f), count: 18, speed: 300f, lifetime: 0.25f, size: 6f, blend: BlendMode.Additive),
        ParticlePresets.Burst("ShockSpark", new Color(1f, 1f, 0.5f), count: 10, speed: 200f, lifetime: 0.3f, size: 5f, blend: BlendMode.Additive),
        ParticlePresets.Puff("PoisonCloud", Venom.WithAlpha(0.7f), count: 16, lifetime: 1.6f, size: 34f),
        ParticlePresets.Glitter("Magic", new Color(0.4f, 0.6f, 1f), count: 22, lifetime: 0.9f, radius: 34f),
        ParticlePresets.Ring("Quake", Dust, count: 28, speed: 160f, lifetime: 0.6f),
        ParticlePresets.Burst("IceShard", Ice, count: 16, speed: 240f, lifetime: 0.4f, size: 9f),
        ParticlePresets.Puff("Debuff", new Color(0.45f, 0.3f, 0.55f), count: 8, lifetime: 0.9f, size: 18f),
        ParticlePresets.Rise("HealGlow", new Color(0.6f, 1f, 0.6f), duration: 0.8f, rate: 24f, lifetime: 1.2f, size: 12f),
        ParticlePresets.Glitter("Charm", Pink, count: 18, lifetime: 0.9f, radius: 28f),
        ParticlePresets.Burst("Explosion", new Color(1f, 0.4f, 0.1f), count: 40, speed: 280f, lifetime: 0.7f, size: 14f, blend: BlendMode.Additive),
        ParticlePresets.Puff("CurseSmoke", Soot, count: 14, lifetime: 1.4f, size: 28f),
        ParticlePresets.Puff("Smoke", new Color(0.55f, 0.55f, 0.55f), count: 10, lifetime: 1.1f, size: 24f),
        ParticlePresets.Glitter("BuffGlow", new Color(1f, 0.95f, 0.6f), count: 12, lifetime: 1f, radius: 22f),
        ParticlePresets.Rise("Pheonix", Orange, duration: 0.9f, rate: 60f, lifetime: 1.2f, size: 14f),
        ParticlePresets.Ring("Spawn", new Color(0.7f, 0.7f, 1f), count: 24, speed: 120f, lifetime: 0.5f),
        ParticlePresets.Ring("DeathHowl", Blood, count: 36, speed: 260f, lifetime: 0.6f),
        ParticlePresets.Puff("DeathCorps", Soot.WithAlpha(0.9f), count: 12, lifetime: 1f, size: 22f),
        ParticlePresets.Burst("DeathCoilHit", new Color(0.3f, 0.9f, 0.5f), count: 22, speed: 180f, lifetime: 0.5f, size: 10f, blend: BlendMode.Additive),
        ParticlePresets.Ring("BloodMoon", new Color(0.9f, 0.1f, 0.2f), count: 48, speed: 300f, lifetime: 0.9f),
        // Under a card as the player gains it: a quick golden sparkle, short enough to be over before the card fades.
        ParticlePresets.Glitter("UICardSelect", Gold, count: 24, lifetime: 0.7f, radius: 120f),
        // Where a card is upgraded or a merge is revealed: a brighter, rising burst that reads over a card's face.
        ParticlePresets.Burst(Defence.pageDefence.UpgradeParticleName, new Color(1f, 0.95f, 0.6f), count: 30, speed: 220f, lifetime: 0.6f, size: 9f, blend: BlendMode.Additive),
    ];
}
