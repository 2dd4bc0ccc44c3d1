using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Tests.Defence;

namespace Hollowreach.Game.Tests.Units;

/// <summary>Pooled-style unit objects made ready through the set-up, as the sides and rooms make them.</summary>
internal static class SetUpUnits
{
    public const short HeroId = 10001;
    public const short Monster = 101;
    public const short DemonKing = 1001;
    public const short Goddess = 10300;
    public const short Fallen = 20001;

    /// <summary>A fresh object of the side, its flags and side references set as the callers set them.</summary>
    public static Unit Object(DefenceFixture f, bool hero, bool invader = false)
    {
        string template = hero ? UnitTemplates.HeroUnit : UnitTemplates.MonsterUnit;
        var unit = f.Host.Runtime.Templates.Instantiate(template).GetComponent<Unit>()!;
        Place(unit, hero, invader);
        return unit;
    }

    public static void Place(Unit unit, bool hero, bool invader)
    {
        unit.isInvader = invader;
        unit.isEnemy = hero;
        unit.crowdRef = hero ? Kaldor.unitCrowdHero : Kaldor.unitCrowdPlayer;
        unit.enemyCrowdRef = hero ? Kaldor.unitCrowdPlayer : Kaldor.unitCrowdHero;
    }

    /// <summary>An owned monster record in the current roster, with the given skills.</summary>
    public static PlayerMonsterData Owned(long uID, short sID, params SkillKey[] skills)
    {
        var record = new PlayerMonsterData { uID = uID, sID = sID, nLevel = 1 };
        record.listSkill.AddRange(skills);
        Kaldor.dictCurrentBattleMon[uID] = record;
        return record;
    }

    /// <summary>The save's demon-king record for the first demon king.</summary>
    public static PlayerMonsterData King()
    {
        var record = new PlayerMonsterData { uID = 1, sID = DemonKing, nLevel = 1 };
        Kaldor.current.dataMW = record;
        return record;
    }

    public static Unit Hero(DefenceFixture f, short sID = HeroId, bool boss = false, Area? cell = null)
    {
        // A spawned hero: the attacking side of a defence.
        var unit = Object(f, true, invader: true);
        unit.SetUnit(sID, 1, 1, cell, 9000, false, boss, UnitSkinKey.eNone, null);
        return unit;
    }

    public static Unit Mine(DefenceFixture f, long uID, short sID = Monster, Area? cell = null)
    {
        var unit = Object(f, false);
        unit.SetUnit(sID, 1, 1, cell, uID, false, false, UnitSkinKey.eNone, null);
        return unit;
    }

    public static Unit KingUnit(DefenceFixture f)
    {
        King();
        var unit = Object(f, false);
        unit.SetUnit(DemonKing, 1, 1, null, 1, true, false, UnitSkinKey.eNone, null);
        return unit;
    }

}
