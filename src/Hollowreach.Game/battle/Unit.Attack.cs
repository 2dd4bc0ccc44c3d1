namespace Hollowreach.Game.Battle;

// The unit's attack as the battle leaves it after its buffs; descriptions of what the unit does are worked out
// from it.
public partial class Unit
{
    /// <summary>Attack after buffs; the battle's stat step fills it.</summary>
    public double fCalcAtk;

    /// <summary>The attack the unit fights with.</summary>
    public double fFixAtk => fCalcAtk;
}
