using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game;

// Special monsters and rooms: those made from a recipe. A run may be allowed to find them outside the recipes,
// and one already owned is not offered again.
public static partial class Kaldor
{
    /// <summary>Special monsters and rooms may be obtained in this run: never in a rush run, else as the account allows.</summary>
    public static bool isGetAbleSpecialMonsterRoom =>
        current.eBattleMode != BattleMode.eRush && GetBool(ValueKey.eApplySpecialMosnterRoomGetAbleInGame);

    /// <summary>The unit has a recipe and a monster of it is among the player's monsters, those torturing included.</summary>
    public static bool CheckSpecialModiMonster(short sID)
    {
        if (BData.GetUnit(sID).listRecipe.Count == 0)
        {
            return false;
        }
        foreach (PlayerMonsterData monster in dictCurrentBattleMon.Values)
        {
            if (monster.sID == sID)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The room kind has a recipe and a room of it stands in the player's dungeon, entrances aside.</summary>
    public static bool CheckSpecialModiRoom(RoomKey eID)
    {
        if (BData.GetRoom(eID).listRecipe.Count == 0)
        {
            return false;
        }
        foreach (PlayerAreaData area in GetPlayerBluePrintList(true))
        {
            if (area.eRoomID == eID)
            {
                return true;
            }
        }
        return false;
    }
}
