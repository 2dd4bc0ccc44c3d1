using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Tests.State;

namespace Hollowreach.Game.Tests.Rules;

/// <summary>
/// A fresh normal run on day 10 with the counters as a new run sets them. Heroes: a knight (grade 3, shown grade 4,
/// mental 25; immune to hunger, normal to pain and fear, best with tickling), a recruit (grade 0, mental 100; best
/// with hunger, normal to fear), an archer without reactions and a goddess. Tools: hunger (3 days, strength 10),
/// pain (0 days), fear (3 days, 30), tickling (5 days, 1) and greed (1 day, 2.5). The torturer skill takes 1 day,
/// sadism adds half.
/// </summary>
internal sealed class PrisonFixture : IDisposable
{
    public const short Knight = 50;
    public const short Recruit = 52;
    public const short Archer = 53;
    public const short Goddess = 10301;
    public const short Imp = 101;

    private readonly SaveFixture save = new();

    public PrisonFixture()
    {
        Hero(Knight, grade: 3, shown: 4, mental: 25);
        Hero(Recruit, grade: 0, shown: 0, mental: 100);
        Hero(Archer, grade: 1, shown: 1, mental: 40);
        Hero(Goddess, grade: 5, shown: 5, mental: 10, UnitType.eHeroGoddess);
        SaveFixture.Unit(Imp);
        Tool(TortureToolKey.eHungry, 3, 10f);
        Tool(TortureToolKey.ePain, 0, 10f);
        Tool(TortureToolKey.eFear, 3, 30f);
        Tool(TortureToolKey.eTickle, 5, 1f);
        Tool(TortureToolKey.eGreed, 1, 2.5f);
        BData.dictTortureEffect[Knight] = new TortureEffectData
        {
            sHeroID = Knight, listImmune = [TortureToolKey.eHungry], listNormal = [TortureToolKey.ePain, TortureToolKey.eFear],
            listBest = [TortureToolKey.eTickle],
        };
        BData.dictTortureEffect[Recruit] = new TortureEffectData
        {
            sHeroID = Recruit, listBest = [TortureToolKey.eHungry], listNormal = [TortureToolKey.eFear],
        };
        BData.dictSkill[SkillKey.eTorturer] = new SkillData { eID = SkillKey.eTorturer, fValue01 = 1f };
        BData.dictSkill[SkillKey.eSadism] = new SkillData { eID = SkillKey.eSadism, fValue01 = 0.5f };
        Kaldor.nDay = 10;
        Kaldor.SetLong(ValueKey.ePrisonerUID, 1);
        Kaldor.SetLong(ValueKey.eTortureUID, 1);
    }

    /// <summary>An imp in the roster, placed in area 7, with the given skills.</summary>
    public static PlayerMonsterData Monster(long uID, params SkillKey[] skills)
    {
        PlayerMonsterData monster = SaveFixture.Monster(uID, Imp, -1, skills);
        monster.uBattleAreaUID = 7;
        return monster;
    }

    /// <summary>A prisoner of the hero, with its whole mental strength.</summary>
    public static PlayerPrisonerData Prisoner(short sHero) => Kaldor.CreateNewPlayerPrisoner(sHero, 0f, false);

    /// <summary>A torture stored as the torture screen stores one; fails when it is refused.</summary>
    public static PlayerTortureData Torture(PlayerMonsterData monster, PlayerPrisonerData prisoner, TortureToolKey tool)
    {
        var data = new PlayerTortureData
        {
            nStartDay = Kaldor.nDay, nEndDay = Kaldor.nDay + 3, uPrisonerID = prisoner.uID, eTortureKey = tool, uTortureMonsterID = monster.uID,
        };
        Assert.True(Kaldor.CreateNewPlayerTorture(data));
        return data;
    }

    private static void Hero(short sID, byte grade, byte shown, int mental, UnitType type = UnitType.eHero) =>
        BData.dictUnit[sID] = new UnitData { sID = sID, eUnitType = type, bHero = true, byGrade = grade, byShowGrade = shown, nMental = mental };

    private static void Tool(TortureToolKey eKey, int days, float value) =>
        BData.dictTortureTool[eKey] = new TortureToolData { eKey = eKey, nDay = days, fValue = value };

    public void Dispose() => save.Dispose();
}
