using CC;
using Hollowreach.Game.Battle;

namespace Hollowreach.Game.Tests.Night;

/// <summary>A defending side whose verdict on the battle a test sets, counting how often it was asked.</summary>
internal sealed class VerdictSide : UnitCrowd
{
    public bool Over, Win = true;
    public int Asked;

    public override Dictionary<long, PlayerMonsterData>? dictHaveUnit { get; set; } = [];
    public override GlobalSkillVarient vGlobalSkill { get; set; } = new();
    public override Dictionary<KeywordKey.Name, List<short>>? dictKeywordApply => null;
    public override Dictionary<long, PlayerAreaData>? dictHaveArea { get; set; } = [];
    public override MapKey eMapKey { get; set; }
    public override Unit? unitBossRef { get; set; }

    public override BattleOverData GetBattleOverFlag()
    {
        Asked++;
        return new BattleOverData { bOver = Over, bWin = Win };
    }

    public override void ChkEnterTopBot(ref bool bTop, ref bool bBot)
    {
    }

    public override Unit? CreateCycleUnit() => null;

    public override void DoBatchNormalUnits(List<PlayerMonsterData> listUnit, List<PlayerAreaData> listArea)
    {
    }
}
