using CC;
using Hollowreach.Game.State;
using Hollowreach.Game.Data;
using Hollowreach.Game.Tests.State;

namespace Hollowreach.Game.Tests.Rules;

/// <summary>
/// A fresh normal run on day 10 with neutral global values, a plain monster kind (unit 1, grade 0), a second kind
/// (unit 2, grade 1, one start skill), a demon king (unit 0), the four base level-up rows of weight 10 and two
/// learnable skills.
/// </summary>
internal sealed class MonsterFixture : IDisposable
{
    public const short Plain = 1;
    public const short Other = 2;

    private readonly SaveFixture save = new();

    public MonsterFixture()
    {
        Kaldor.fMonNeedExpBonus = 1f;
        Kaldor.nMonUpgradableCount = 0;
        Kaldor.fHatcheryBonus = 0f;
        Kaldor.listAbsentSkill = [];
        Kaldor.current.dataMW = SaveFixture.DemonKing();
        SaveFixture.Unit(Plain);
        SaveFixture.Unit(Other, 1, UnitType.eMonster, SkillKey.eImp);
        foreach (LevelUpKey key in new[] { LevelUpKey.eLVHP1, LevelUpKey.eLVATK1, LevelUpKey.eLVDEF1, LevelUpKey.eLVSKILL1 })
        {
            Rate(key, 10);
        }
        Kaldor.current.listLevelUp = [LevelUpKey.eLVHP1, LevelUpKey.eLVATK1, LevelUpKey.eLVDEF1, LevelUpKey.eLVSKILL1];
        BData.listLearableSkill = [SkillKey.eImp, SkillKey.eGoblin];
        Kaldor.nDay = 10;
        // What the start of a run does to the monster counter.
        Kaldor.SetLong(ValueKey.eMonsterUID, 1);
    }

    public static void Rate(LevelUpKey key, int rate) => BData.dictLevelUp[key] = new LevelUpData { eID = key, nRate = rate };

    public static void Seed(int seed) => GameRandom.Shared.SetSeed(seed);

    public void Dispose() => save.Dispose();
}
