using CC;

namespace Hollowreach.Game.Defence;

// What the unit stat rules read from the scene and ask of it.
public sealed partial class pageDefence
{
    /// <summary>The battle's factor on the enemy strength curve; the scene sets it for each battle.</summary>
    public float fHeroBonus = 1f;

    /// <summary>The boss battle's extra factor on the enemy strength curve.</summary>
    public float fHeroBossBattleBonus = 1f;

    /// <summary>The kind of battle the scene is fighting; <see cref="TaskKey.eUnDeploy"/> between battles.</summary>
    public TaskKey eBattleKind = TaskKey.eUnDeploy;
}
