using CC;

namespace Hollowreach.Game.Battle;

/// <summary>
/// The heroes' side: the party that invades the dungeon or, while the player invades, the hero base camp that
/// defends. It keeps its army and cells itself.
/// </summary>
public sealed partial class UnitCrowdHero : UnitCrowd
{
    public override Unit? unitBossRef { get; set; }

    public override Dictionary<long, PlayerMonsterData>? dictHaveUnit { get; set; } = [];

    public override GlobalSkillVarient vGlobalSkill
    {
        get => Kaldor.globalSkillVarHero;
        set => Kaldor.globalSkillVarHero = value;
    }

    /// <summary>Heroes carry no keyword bonuses.</summary>
    public override Dictionary<KeywordKey.Name, List<short>>? dictKeywordApply => null;

    public override Dictionary<long, PlayerAreaData>? dictHaveArea { get; set; } = [];

    public override MapKey eMapKey { get; set; }

    /// <summary>The base camp the side was built from; none for a normal battle.</summary>
    public BasecampData? basecampRef;

    /// <summary>The base camp each unit belongs to (story armies and camps).</summary>
    public Dictionary<long, BasecampData> dictNativeOfUnit = [];

    /// <summary>Each unit's hero grade, 0 to 4; a unit without an entry has grade 0.</summary>
    public Dictionary<long, int> dictGradeApplyUnit = [];

    /// <summary>Stat factor of story-mode heroes, raised by notoriety that finds no room under the hero cap.</summary>
    public float fUnitCreateOverBonus = 1f;

    /// <summary>Also forgets the camp, the units' home camps, the hero grades and the over-bonus.</summary>
    public override void ResetData()
    {
        ClearUnit();
        ClearArea();
        ClearHero();
    }

    public void ClearHero()
    {
        basecampRef = null;
        dictNativeOfUnit.Clear();
        dictGradeApplyUnit.Clear();
        fUnitCreateOverBonus = 1f;
    }
}
