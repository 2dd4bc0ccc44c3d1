using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

// What applying a hit asks of the page: heals, a skill fired by a dying unit, the reactions to a hit and the alert
// banner. The combat chain and the battle panels fill these in.
public sealed partial class pageDefence
{
    /// <summary>The battle screen's alert banner; none until the battle panels build it.</summary>
    public AlertBox? AlertBox;

    /// <summary>Runs an attack skill of the unit; a forced target makes it a counter-attack on that unit.</summary>
    public void OnSkillAttack(Unit unit, SkillKey eSkill, Unit? forceTarget)
    {
        _ = unit;
        _ = eSkill;
        _ = forceTarget;
    }

    /// <summary>A unit survived a hit that got through: its reactions to being hit.</summary>
    public void OnUnitAfterDamaged(Unit? atk, Unit hit, DamageSource eSource)
    {
        _ = atk;
        _ = hit;
        _ = eSource;
    }
}
