using CC;
using Hollowreach.Game.Defence;

namespace Hollowreach.Game.Battle;

/// <summary>
/// The player's side. It keeps no records of its own: its units and cells are the current battle mode's
/// dictionaries of the save, so whatever a battle changes is the save's own data.
/// </summary>
public sealed partial class UnitCrowdPlayer : UnitCrowd
{
    /// <summary>The demon king's unit in play.</summary>
    public override Unit? unitBossRef
    {
        get => pageDefence.obj?.MWUnit;
        set
        {
            if (pageDefence.obj is { } page)
            {
                page.MWUnit = value;
            }
        }
    }

    /// <summary>The current battle mode's monsters; setting is ignored.</summary>
    public override Dictionary<long, PlayerMonsterData>? dictHaveUnit
    {
        get => Kaldor.dictCurrentBattleMon;
        set { }
    }

    public override GlobalSkillVarient vGlobalSkill
    {
        get => Kaldor.globalSkillVarPlayer;
        set => Kaldor.globalSkillVarPlayer = value;
    }

    public override Dictionary<KeywordKey.Name, List<short>>? dictKeywordApply => Kaldor.current.dictSelectKeywordUnitList;

    /// <summary>The current battle mode's cells; setting is ignored.</summary>
    public override Dictionary<long, PlayerAreaData>? dictHaveArea
    {
        get => Kaldor.dictCurrentBattleArea;
        set { }
    }

    public override MapKey eMapKey
    {
        get => Kaldor.current.eMapKey;
        set => Kaldor.current.eMapKey = value;
    }

    /// <summary>The demon king's room.</summary>
    public override long uBossAreaID
    {
        get => Kaldor.current.uDLRoom;
        set => Kaldor.current.uDLRoom = value;
    }
}
