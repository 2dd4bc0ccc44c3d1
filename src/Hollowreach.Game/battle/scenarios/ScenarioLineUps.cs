using CC;

namespace Hollowreach.Game.Battle;

/// <summary>The dungeons the named scenarios build: rows of fight rooms, trap roads and the large battle's field.</summary>
public static class ScenarioLineUps
{
    /// <summary>The trap rooms the scenarios lay, in turn.</summary>
    private static readonly RoomKey[] aryTrap = [RoomKey.eArrow, RoomKey.eRock, RoomKey.eGillotin, RoomKey.eIce, RoomKey.eThunder, RoomKey.eVenom];

    /// <summary>
    /// Widens the dungeon to <paramref name="lastColumn"/> and puts a fight room in the middle row of each column
    /// listed, each holding <paramref name="perRoom"/> monsters of kinds up to the grade, dealt in table order.
    /// </summary>
    public static List<PlayerAreaData> FightRooms(ScenarioDungeon d, int lastColumn, int[] columns, int perRoom, int maxGrade, int level, int row = 0, RoomKey kind = RoomKey.eBattle)
    {
        d.Widen(lastColumn);
        List<short> kinds = ScenarioDungeon.MonsterKinds(maxGrade);
        var rooms = new List<PlayerAreaData>();
        int next = 0;
        foreach (int column in columns)
        {
            PlayerAreaData room = d.Room(column, row, kind, Math.Max(1, level / 2));
            for (int n = 0; n < perRoom; n++)
            {
                d.Monster(kinds[next++ % kinds.Count], room, level);
            }
            rooms.Add(room);
        }
        return rooms;
    }

    /// <summary>Trap rooms at the cells, their kinds in turn.</summary>
    public static void Traps(ScenarioDungeon d, (int Column, int Row)[] cells, int level)
    {
        for (int i = 0; i < cells.Length; i++)
        {
            d.Room(cells[i].Column, cells[i].Row, aryTrap[i % aryTrap.Length], level);
        }
    }

    // Relics a long rush run has gathered by its endless phase, in the order they are granted: mana and its regain on
    // kills, the demon king's attack by fight room, guards for his room and for the monsters, stat relics, a smaller
    // hero party (the elder dragon lowers notoriety), and the demon king's two revivals.
    private static readonly RelicKey[] aryRushRelic =
    [
        RelicKey.eGetMana3, RelicKey.eGetMana2, RelicKey.eGetMana1, RelicKey.eGetManaCriystal, RelicKey.eMawangAtkByBattleCnt,
        RelicKey.eRegenManaMonDead, RelicKey.eBattleStartMana3, RelicKey.eReduceAllPowerCost, RelicKey.eRestGetMana,
        RelicKey.eRdcDmgToMW, RelicKey.eShieldMWRoom, RelicKey.eDefMWRoomHero, RelicKey.eRdcDmgAllMonster, RelicKey.eRdcAtkAllHero,
        RelicKey.eAsceticToken1, RelicKey.eAsceticToken4, RelicKey.eApple, RelicKey.eOrange, RelicKey.eRulerGene, RelicKey.eTutelarGene,
        RelicKey.eElderDragon, RelicKey.eLifePotion, RelicKey.ePhoenixFeather,
    ];

    /// <summary>
    /// The rush run's endless boss battle. The goddesses of the party weigh down and poison every monster that acts,
    /// by its own HP, so no monster outlasts a few actions whatever its level; the waves are held by the demon king's
    /// crushing wave, cast automatically whenever the mana allows, which hits every hero and stops the walking ones,
    /// and by a full dungeon of huge fight rooms. A world with fewer heroes per battle keeps the party small.
    /// </summary>
    public static void Rush(ScenarioDungeon d)
    {
        d.Bought(ValueKey.eRoomHugeRoom);
        d.Relic(RelicKey.eDungeonExpandTop);
        d.Relic(RelicKey.eDungeonExpandBottom);
        d.DemonKingLevel(Kaldor.nMaxLevelUnitAndRoom);
        const int lastColumn = 5;
        int[] columns = Enumerable.Range(0, lastColumn + 1).ToArray();
        foreach (int row in (int[])[0, 1, -1, 2, -2])
        {
            FightRooms(d, lastColumn, columns, perRoom: 5, maxGrade: 3, level: Kaldor.nMaxLevelUnitAndRoom, row: row, kind: RoomKey.eHugeRoom);
        }
        foreach (RelicKey relic in aryRushRelic)
        {
            d.Relic(relic);
        }
        d.Bought(ValueKey.eAutoPower);
        Kaldor.option.isAutoMWAtk = true;
        Kaldor.eLastPower = PowerKey.eCrushingwave;
        d.DemonKing(1f, 20f);
        d.World(WorldKey.eLittleBattleHero);
    }

    /// <summary>
    /// The large battle: a wide dungeon whose ten fight rooms in three rows hold 30 monsters, sturdy enough to keep the
    /// heroes fighting in the rooms while more come in, and traps among them.
    /// </summary>
    public static void Large(ScenarioDungeon d)
    {
        d.Widen(5);
        const int level = 150;
        d.DemonKingLevel(1500);
        FightRooms(d, 5, [1, 3, 4, 5], perRoom: 3, maxGrade: 1, level: level);
        FightRooms(d, 5, [0, 2, 4], perRoom: 3, maxGrade: 1, level: level, row: 1);
        FightRooms(d, 5, [0, 2, 4], perRoom: 3, maxGrade: 1, level: level, row: -1);
        Traps(d, [(0, 0), (2, 0), (1, 1), (1, -1), (3, 1), (3, -1), (5, 1), (5, -1)], level: 20);
    }
}
