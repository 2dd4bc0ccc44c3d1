using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.Battle;

/// <summary>
/// Builds a scenario's dungeon on the run's own records through the run rules: rooms made and placed as a building
/// card places them, monsters made and joined as a hatchery makes them, each at the level its experience buys,
/// stationed in a room on both sides of the placement, and relics as a reward grants them.
/// </summary>
public sealed class ScenarioDungeon
{
    /// <summary>The cell at (column, row) of the player's dungeon; a place that is not yet one becomes an empty cell.</summary>
    public PlayerAreaData Cell(int column, int row)
    {
        if (Kaldor.GetPlayerBluePrintList(false).Find(a => a.nGridX == column && a.nGridY == row) is { } cell)
        {
            return cell;
        }
        return Kaldor.GetPlayerAreaData(Kaldor.SetPlayerAreaBlueprint(column, row, RoomKey.eNone))!;
    }

    /// <summary>Widens the dungeon until its last column is <paramref name="lastColumn"/>; the demon king's room moves beyond.</summary>
    public void Widen(int lastColumn)
    {
        while (LastColumn() < lastColumn)
        {
            int before = LastColumn();
            Kaldor.PlayerDungeonExpand();
            if (LastColumn() == before)
            {
                throw new InvalidOperationException($"the dungeon does not widen past column {before}");
            }
        }
    }

    /// <summary>The last column of the player's dungeon, the demon king's room not counted.</summary>
    public static int LastColumn() =>
        Kaldor.GetPlayerBluePrintList(true).Where(a => a.eRoomID != RoomKey.eDarkRoad).Select(a => a.nGridX).DefaultIfEmpty(-1).Max();

    /// <summary>Places a room of the kind at (column, row), raised to <paramref name="level"/>.</summary>
    public PlayerAreaData Room(int column, int row, RoomKey kind, int level = 1)
    {
        PlayerAreaData cell = Cell(column, row);
        long exp = 0;
        for (int l = 1; l < level; l++)
        {
            exp += Kaldor.CalcNeedExpRoom(kind, l);
        }
        return Kaldor.CreateNewPlayerRoom(cell.uID, Kaldor.GetNewPlayerRoom(kind, exp, 0, 1f));
    }

    /// <summary>Makes a monster of the kind at <paramref name="level"/>, joins it to the roster and stations it in the room.</summary>
    public PlayerMonsterData Monster(short kind, PlayerAreaData room, int level)
    {
        int grade = BData.GetUnit(kind).byGrade;
        long exp = 0;
        for (int l = 0; l < level; l++)
        {
            exp += Kaldor.CalcNeedExpMonster(l, grade);
        }
        PlayerMonsterData data = Kaldor.CreateNewPlayerMonster(
            Kaldor.GetNewPlayerMonsterData(kind, 0, -1, null, exp, false, 0, 0, 1f, true), false);
        Station(data, room);
        return data;
    }

    /// <summary>Stations a roster monster in a room, on both sides of the placement.</summary>
    public void Station(PlayerMonsterData monster, PlayerAreaData room)
    {
        if (Kaldor.GetPlayerAreaData(monster.uBattleAreaUID) is { } before)
        {
            before.listBatchMonster?.Remove(monster.uID);
        }
        PlayerAreaData cell = Kaldor.GetPlayerAreaData(room.uID) ?? room;
        monster.uBattleAreaUID = cell.uID;
        cell.listBatchMonster ??= [];
        if (!cell.listBatchMonster.Contains(monster.uID))
        {
            cell.listBatchMonster.Add(monster.uID);
        }
    }

    /// <summary>Every roster monster, the starting ones among them, in the order they joined.</summary>
    public List<PlayerMonsterData> Roster() => Kaldor.GetPlayerMonsterList(true);

    public void Relic(RelicKey relic) => Kaldor.AddRelic(relic, false);

    /// <summary>The world the run has come to, as the task tree's world pick sets it.</summary>
    public void World(WorldKey world) => Kaldor.current.eNowWorld = world;

    /// <summary>The rebirth-store item as if the account had bought it once.</summary>
    public void Bought(ValueKey item) => Kaldor.dictRebirthStoreTotalBuyCount[item] = Math.Max(1, Kaldor.GetRebirthStoreTotalBuyCnt(item));

    /// <summary>The demon king's HP as a share of his maximum and his mana.</summary>
    public void DemonKing(float hpShare, float mana)
    {
        Kaldor.SetMWHPRate(hpShare);
        Kaldor.fMana = mana;
    }

    /// <summary>Raises the demon king to the level with the experience it needs, as the night's grant raises him.</summary>
    public void DemonKingLevel(int level)
    {
        PlayerMonsterData king = Kaldor.current.dataMW!;
        long exp = 0;
        for (int l = king.nLevel; l < level; l++)
        {
            exp += Kaldor.CalcNeedExpMonster(l, king.byGrade);
        }
        Kaldor.AddExpPlayerMonster(king, exp);
        Kaldor.AutoLevelUpMonster(king, false);
        Kaldor.SetMWHPRate(1f);
    }

    /// <summary>Monster kinds of the shipped tables up to a grade, in table order.</summary>
    public static List<short> MonsterKinds(int maxGrade) =>
        BData.dictUnit.Values.Where(u => u.eUnitType == UnitType.eMonster && u.byGrade <= maxGrade).Select(u => u.sID).ToList();
}
