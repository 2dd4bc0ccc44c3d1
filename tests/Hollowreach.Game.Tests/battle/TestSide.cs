using CC;
using Hollowreach.Game.Battle;

namespace Hollowreach.Game.Tests.Field;

/// <summary>A side that keeps its own records, opens its top and bottom entrances when told, and counts its spawns.</summary>
internal class TestSide : UnitCrowd
{
    public bool OpensEntrances;

    /// <summary>The battle time at which each unit came in.</summary>
    public List<float> Spawns = [];

    public float Clock;

    public override Dictionary<long, PlayerMonsterData>? dictHaveUnit { get; set; } = [];
    public override GlobalSkillVarient vGlobalSkill { get; set; } = new();
    public override Dictionary<KeywordKey.Name, List<short>>? dictKeywordApply => null;
    public override Dictionary<long, PlayerAreaData>? dictHaveArea { get; set; } = [];
    public override MapKey eMapKey { get; set; }
    public override Unit? unitBossRef { get; set; }

    public override void ChkEnterTopBot(ref bool bTop, ref bool bBot) => bTop = bBot = OpensEntrances;

    public override Unit? CreateCycleUnit()
    {
        Spawns.Add(Clock);
        return null;
    }

    public override void DoBatchNormalUnits(List<PlayerMonsterData> listUnit, List<PlayerAreaData> listArea)
    {
    }

    /// <summary>Fills the side with units and their spawn order.</summary>
    public TestSide WithUnits(int count)
    {
        for (int i = 1; i <= count; i++)
        {
            dictHaveUnit![i] = new PlayerMonsterData { uID = i, sID = 1 };
            listCreateUnitOrder.Add(i);
        }
        return this;
    }
}
