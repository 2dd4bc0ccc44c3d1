using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

// The monsters and rooms kept from the previous run join the new one as fresh recruits: new ids, level 0, no
// records of the old run. The rebirth store can give them a head start; outside story mode the player then builds
// the kept rooms and places the kept monsters.
public sealed partial class pageDefence
{
    /// <summary>Brings the run's carried-over monsters and rooms in and opens the screen that places them.</summary>
    public void Succession()
    {
        bool story = IsStory;
        var monsters = Kaldor.Utility.Succession.listSuccMonster(BattleMode.eNone);
        if (monsters.Count > 0)
        {
            int levels = story ? 0 : (int)Kaldor.GetRebirthStoreFactor(ValueKey.eSuccessionMonsterLv);
            bool upgrade = Kaldor.GetBool(ValueKey.eSuccMonsterUpgrade);
            foreach (var monster in monsters)
            {
                CarryMonsterOver(monster, levels, upgrade);
            }
        }
        Kaldor.SetBool(ValueKey.eSuccMonsterUpgrade, false);
        var rooms = Kaldor.Utility.Succession.listSuccRoom(BattleMode.eNone);
        bool placeMonsters = monsters.Count > 0 && !story;
        if (rooms.Count == 0)
        {
            if (placeMonsters)
            {
                SettingUI(UIActionType.eMonsterSet, true, "", false, false, null, "", true);
            }
            return;
        }
        long exp = story ? 0 : (long)Kaldor.GetRebirthStoreFactor(ValueKey.eSuccessionRoomExp);
        var build = new List<PlayerAreaData>();
        var uniqueKinds = new HashSet<RoomKey>();
        foreach (var room in rooms)
        {
            if (CarryRoomOver(room, exp, uniqueKinds))
            {
                build.Add(room);
            }
        }
        Kaldor.listDungeonSetData.AddRange(build);
        SettingUI(UIActionType.eDungeonSet, true, "", false, false, null, "", true);
        if (placeMonsters)
        {
            Kaldor.bDungeonSetToMonSet = true;
        }
    }

    private static void CarryMonsterOver(PlayerMonsterData monster, int levels, bool upgrade)
    {
        Kaldor.current.dictSaveMonster.Remove(monster);
        monster.uID = Kaldor.AddLong(ValueKey.eMonsterUID, 1);
        monster.uBattleAreaUID = 0;
        monster.nNewExp = 0;
        monster.nLevel = 0;
        monster.bUpgrade = false;
        monster.dictLevelUp.Clear();
        monster.listNewEquipment.Clear();
        monster.isSuccession = true;
        if (levels > 0)
        {
            // One term more than the factor: the head start reaches the factor's level and the way into the next.
            long exp = 0;
            for (int i = 0; i <= levels; i++)
            {
                exp += Kaldor.CalcNeedExpMonster(monster.nLevel + i, monster.byGrade);
            }
            monster.nNewExp += exp;
            Kaldor.AutoLevelUpMonster(monster, true);
        }
        if (Kaldor.CheckRelic(RelicKey.eUnknowRelic18))
        {
            Kaldor.UpgradePlayerMonster(monster);
        }
        Kaldor.dictCurrentBattleMon[monster.uID] = monster;
        if (upgrade)
        {
            Kaldor.UpgradePlayerMonster(monster);
        }
    }

    // Resets a kept room; true when it may be built, which of one unique kind only the first may.
    private static bool CarryRoomOver(PlayerAreaData room, long exp, HashSet<RoomKey> uniqueKinds)
    {
        room.nLevel = 0;
        room.uNewExp = 0;
        room.bRoomUpgrade = false;
        room.nUpgrade = 0;
        room.nDisuseTimes = 0;
        room.listBatchMonster = [];
        room.isSuccession = true;
        var kind = BData.GetRoom(room.eRoomID);
        bool buildable = BData.IsInheritRoom(kind) && (!kind.bUnique || uniqueKinds.Add(room.eRoomID));
        if (exp > 0)
        {
            room.uNewExp += exp;
            Kaldor.AutoLevelUpRoom(room);
        }
        return buildable;
    }
}
