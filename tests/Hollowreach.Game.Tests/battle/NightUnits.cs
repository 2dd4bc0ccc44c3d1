using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.Tests.Night;

/// <summary>Kinds and records the night's tests fill the battle with, taken from the shipped content.</summary>
internal static class NightUnits
{
    public static short KindOf(UnitType type) => BData.dictUnit.Values.First(u => u.eUnitType == type).sID;

    /// <summary>A monster in the run's roster, at level 0 with no experience.</summary>
    public static PlayerMonsterData Owned(long id, bool torturing = false, long room = 0)
    {
        var monster = new PlayerMonsterData { uID = id, sID = KindOf(UnitType.eMonster), isTorture = torturing, nGetDay = 1 };
        monster.uBattleAreaUID = room;
        Kaldor.dictCurrentBattleMon[id] = monster;
        return monster;
    }
}
