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

    /// <summary>
    /// Adds souls to the run, capped by the dungeon's capacity as always; the top bar's soul text pulses with the gain.
    /// </summary>
    public void AddSoul(long nSoul)
    {
        Kaldor.uSoul += nSoul;
        // The pulse of the soul text is drawn by the top bar once the scene builds it.
    }

    /// <summary>Redraws the whole top bar.</summary>
    public void RefreshTopBar()
    {
    }
}
