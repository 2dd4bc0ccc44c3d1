using CC;
using Hollowreach.Game.Battle;

namespace Hollowreach.Game.Defence;

// What a unit's skill cycle asks of the page's combat chain, which fills it in.
public sealed partial class pageDefence
{
    /// <summary>Fires a skill that enough events have charged.</summary>
    public void OnActiveSkill(Unit unit, SkillKey eSkill)
    {
        _ = unit;
        _ = eSkill;
    }
}
