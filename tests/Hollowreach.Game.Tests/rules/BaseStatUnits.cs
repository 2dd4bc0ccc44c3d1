using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Tests.State;

namespace Hollowreach.Game.Tests.Rules;

/// <summary>
/// A fresh run with every global value neutral (flat bonuses 0, rates 1) and three unit kinds: a monster of grade 2
/// with 50 HP, 12 attack and 4 defence (growing 5, 2 and 1 per grade step), a demon king with 200, 20 and 8 (growing
/// 10, 3 and 1 per level), and a hero whose kind doubles HP and halves attack; difficulty 1, rule 47 defined.
/// </summary>
internal sealed class BaseStatUnits : IDisposable
{
    public const short Imp = 10;
    public const short King = 20;
    public const short Knight = 30;

    private readonly SaveFixture fixture = new();

    public BaseStatUnits()
    {
        Kaldor.fMonBonusAtk = 0f;
        Kaldor.fMonBonusDef = 0f;
        BData.dictUnit[Imp] = new UnitData
        {
            sID = Imp, byGrade = 2, fHPBase = 50f, fHPGrow = 5f, fATKBase = 12f, fATKGrow = 2f, fDEFBase = 4f, fDEFGrow = 1f,
            fStatRateHp = 1f, fStatRateAtk = 1f,
        };
        BData.dictUnit[King] = new UnitData
        {
            sID = King, eUnitType = UnitType.eMawang, fHPBase = 200f, fHPGrow = 10f, fATKBase = 20f, fATKGrow = 3f, fDEFBase = 8f, fDEFGrow = 1f,
        };
        BData.dictUnit[Knight] = new UnitData { sID = Knight, eUnitType = UnitType.eHeroGeneral, fStatRateHp = 2f, fStatRateAtk = 0.5f, fDEFBase = 99f };
        DifficultyLevelTests.Level(1, category: 0, value: 0f);
        DifficultyLevelTests.Level(47, category: 7, value: 0f);
        Kaldor.nDifficult = 1;
    }

    public void Dispose() => fixture.Dispose();

    public static BattleStat Monster(byte grade = 2, bool upgraded = false, int upgrades = 0, List<SkillKey>? skills = null,
        List<PlayerEquipmentData>? items = null, long area = 0, bool invade = false, Dictionary<LevelUpKey, int>? levelUps = null) =>
        Kaldor.CalcBaseStat(Imp, upgraded, upgrades, false, false, 1, grade, skills ?? [], levelUps ?? [], items ?? [], area, invade, null, 5);

    public static BattleStat Hero(BasecampData? camp = null, long uRefID = 5) =>
        Kaldor.CalcBaseStat(Knight, false, 0, true, false, 1, 0, [], null, [], 0, true, camp, uRefID);

    /// <summary>The four values rounded to four places, for comparing single-precision results.</summary>
    public static (double, double, double, double) Of(BattleStat s) =>
        (Math.Round(s.fCalcHP, 4), Math.Round(s.fCalcAtk, 4), Math.Round(s.fCalcDef, 4), Math.Round(s.fActionSpd, 4));

    public static void Skill(SkillKey key, float v1 = 0f, float v2 = 0f) =>
        BData.dictSkill[key] = new SkillData { eID = key, fValue01 = v1, fValue02 = v2 };
}
