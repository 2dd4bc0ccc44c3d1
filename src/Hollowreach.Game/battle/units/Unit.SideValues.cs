namespace Hollowreach.Game.Battle;

// The side-wide skill values a unit reads: "enemy" values come from the other side's record.
public partial class Unit
{
    /// <summary>How much the other side's skills take off a weakened unit's attack.</summary>
    public float fAtkDownOnWeak => enemyCrowdRef?.vGlobalSkill.fEnemyRedAtkOnWeak ?? 0f;
}
