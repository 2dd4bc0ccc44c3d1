using CC;

namespace Hollowreach.Game.Battle;

// The side's own spawning and placement steps; its own rules fill these in.
public sealed partial class UnitCrowdHero
{
    /// <summary>Places the side's units other than the boss in their rooms.</summary>
    public override void DoBatchNormalUnits(List<PlayerMonsterData> listUnit, List<PlayerAreaData> listArea)
    {
        _ = (listUnit, listArea);
    }
}
