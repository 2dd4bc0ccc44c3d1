// The numbers are written into saves and the value store, and the names are what the sheets, text ids and
// preference keys are built from: never renumber or rename a member.
namespace CC;

/// <summary>The effects of maps.</summary>
public enum MapEffect
{
    eNone = -1,
    eBuffToHeroWhenEnterDungeon = 0,
    eDmgToHeroFromMonster = 1,
    eBuffToHeroWhenAction = 2,
    eBuffToHeroWhenEnterRoom = 3,
    eBuffToAllMonsterWhenHeroDie = 4,
    eHeroMoveSpeed = 5,
    eHeroActionSpeed = 6,
    eBuffToAllMonster = 7,
    eHeroAtk = 8,
    eHeroDmgPen = 9,
    eBuffToHeroWhenHeroGetDmgByLR = 10,
    eBuffToMonsterWhenMonsterGetDmgByLR = 11,
    eHeroHP = 12,
    eDmgToUnitWhenBuff = 13,
    eHeroCount = 14,
    eBuffToHeroWhenEnterMWRoom = 15,
    eGetGoldWhenHeroEnterMWRoom = 16,
    eAllMonsterDef = 17,
    eHeroMoveSpeedWhenEnterRoom = 18,
}
