using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Tests.State;

namespace Hollowreach.Game.Tests.Rules;

/// <summary>
/// Recipe rows on top of a monster and a room fixture: special monsters and rooms with their recipes, and helpers
/// that own materials in the dungeon, the room inventory and the roster.
/// </summary>
internal static class RecipeFixture
{
    /// <summary>A special unit whose recipe lists the ingredients, repeats counted as the loader counts them.</summary>
    public static UnitData SpecialUnit(short sID, byte grade, bool inherit, params short[] recipe)
    {
        SaveFixture.Unit(sID, grade);
        UnitData unit = BData.dictUnit[sID];
        unit.bInherit = inherit;
        unit.listRecipe = [.. recipe];
        unit.dictRecipe = recipe.GroupBy(id => id).ToDictionary(g => g.Key, g => g.Count());
        return unit;
    }

    /// <summary>A special room kind whose recipe lists the material kinds.</summary>
    public static RoomData SpecialRoom(RoomKey key, params RoomKey[] recipe)
    {
        RoomData room = RoomFixture.Room(key, RoomType.eFunction);
        room.listRecipe = [.. recipe];
        room.dictRecipe = recipe.GroupBy(k => k).ToDictionary(g => g.Key, g => g.Count());
        return room;
    }

    /// <summary>A room of the kind in the room inventory.</summary>
    public static PlayerAreaData Stored(long uID, RoomKey key) =>
        Kaldor.current.dictRoomInventory[uID] = new PlayerAreaData { uID = uID, eRoomID = key };

    /// <summary>Special monsters and rooms may be found in this run.</summary>
    public static void FindableInGame() => Kaldor.SetBool(ValueKey.eApplySpecialMosnterRoomGetAbleInGame, true);

    /// <summary>The service's store row: its price and the rise per purchase, at a plain dealer.</summary>
    public static void Service(ActionStoreKey key, int price, int inc) =>
        BData.dictActionStore[key] = new ActionStoreData { eKey = key, eType = TaskKey.eDealer, nPrice = price, nInc = inc };

    /// <summary>Prices with no surcharge: the run's difficulty level 0 and the levels the prices ask for.</summary>
    public static void PlainPrices()
    {
        DifficultyLevelTests.Level(0, category: 0, value: 0f);
        DifficultyLevelTests.Level(12, category: 0, value: 0f);
        DifficultyLevelTests.Level(39, category: 0, value: 0f);
    }

    /// <summary>The account has obtained the rebirth-store item.</summary>
    public static void Bought(ValueKey item) => Kaldor.dictRebirthStoreTotalBuyCount[item] = 1;
}
