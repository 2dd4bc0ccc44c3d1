/*
 * Builds the sprite and sound vocabularies that the asset and audio tests read names with. Each
 * call returns a newly built set, so tests do not share one unless they keep it.
 */
using Hollowreach.Engine.Assets;
using Hollowreach.Engine.Audio;
using Hollowreach.Engine.Rendering;

namespace Hollowreach.Engine.Tests.Assets;

/// <summary>A small vocabulary of the kind a game registers, so the generator's use of words can be seen.</summary>
internal static class TestWords
{
    /// <summary>
    /// Order matters among the Kind calls, as the first registered match wins. "icon" is listed as
    /// a pose and as an Item word, which lets tests see which of the two prevails.
    /// </summary>
    public static SpriteWords Sprites() => new SpriteWords()
        .Pose(UnitPose.Idle, "idle", "run")
        .Pose(UnitPose.Attack, "atk", "attack")
        .Pose(UnitPose.Dead, "dead", "damage")
        .Pose(UnitPose.Icon, "icon")
        .Pose(UnitPose.Caged, "caged")
        .Kind(SpriteKind.Frame, "frame", "_bg")
        .Kind(SpriteKind.Room, "room")
        .Kind(SpriteKind.Item, "relic", "icon", "soul")
        .Shape(ItemShape.Sword, "sword")
        .Colour("gold", new Color(0.86f, 0.66f, 0.22f))
        .Colour("blue", new Color(0.28f, 0.46f, 0.84f))
        .Grades(new Color(0.78f, 0.78f, 0.74f), new Color(0.40f, 0.80f, 0.36f), new Color(0.98f, 0.74f, 0.22f));

    /// <summary>
    /// Entries are fragments matched inside a name, so "explo" covers "Explosion".
    /// </summary>
    public static SoundWords Sounds() => new SoundWords()
        .Add(SoundShape.NoiseBurst, "explo", "shot")
        .Add(SoundShape.FallingChirp, "cancel", "dead")
        .Add(SoundShape.RisingChirp, "open", "soul")
        .Add(SoundShape.Tone, "click", "button");
}
