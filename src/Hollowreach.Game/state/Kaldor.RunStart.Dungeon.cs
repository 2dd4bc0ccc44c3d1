using System.Numerics;
using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game;

// The starting dungeon of a run, built from the run's map. Every draw here comes from the generator the day change
// reseeded from the run's key, so the order of the steps and the number of draws are what makes a start repeat.
public static partial class Kaldor
{
    /// <summary>Above this difficulty a run starts with a prison and an altar; story runs always do.</summary>
    public const int StartPrisonDifficulty = 10;

    /// <summary>The difficulty level whose value is the number of extra shrines the dungeon starts with.</summary>
    private const int DifficultyShrineLevel = 6;

    /// <summary>The difficulty rule that guards the start with two protect rooms.</summary>
    private const int DifficultyProtectRule = 16;

    /// <summary>The difficulty rules that add shrines: 2 more with the first, otherwise 3 with the second.</summary>
    private const int DifficultyShrineRuleTwo = 32, DifficultyShrineRuleThree = 45;

    private static void BuildStartingDungeon(int nDiffi)
    {
        var save = current;
        bool story = save.eBattleMode == BattleMode.eStory;
        bool standard = save.eMapKey == MapKey.eNone;
        MapData map = BData.GetMap(save.eMapKey);
        var entrances = new HashSet<(int, int)>();
        foreach (Vector2 enter in map.aryEnter)
        {
            SetAreaBlueprint((int)enter.X, (int)enter.Y, RoomKey.eNone);
            entrances.Add(((int)enter.X, (int)enter.Y));
        }
        save.uDLRoom = SetAreaBlueprint((int)map.vMawang.X, (int)map.vMawang.Y, RoomKey.eDarkRoad);
        var shrineCells = new HashSet<(int, int)>();
        foreach (Vector2 shrine in map.listRandomShrine)
        {
            shrineCells.Add(((int)shrine.X, (int)shrine.Y));
        }
        var nextToEntrance = new List<long>();
        var shrineList = new List<long>();
        var battleCandidates = new List<long>();
        foreach (Vector2 road in map.dictRoad.Keys)
        {
            (int x, int y) = ((int)road.X, (int)road.Y);
            bool fixedBattle = standard && x == 1 && y == 0;
            long cell = SetAreaBlueprint(x, y, fixedBattle ? RoomKey.eBattle : RoomKey.eNone);
            if (entrances.Contains((x - 1, y)))
            {
                nextToEntrance.Add(cell);
            }
            if (shrineCells.Contains((x, y)))
            {
                shrineList.Add(cell);
            }
            else if (!fixedBattle && !entrances.Contains((x, y)))
            {
                battleCandidates.Add(cell);
            }
        }
        List<RoomData> mapShrines = [.. BData.GetUnlockRoomByType(RoomType.eShrine)];
        foreach (long cell in shrineList)
        {
            if (mapShrines.Count == 0)
            {
                break;
            }
            PlaceStartingShrine(cell, mapShrines);
        }
        if (!standard && battleCandidates.Count > 0)
        {
            PlaceStartingRoom(battleCandidates[GetRandom(0, battleCandidates.Count)], RoomKey.eBattle);
        }
        if (standard && !story && !isPlayingChallenge(ChallengeBattleKey.ePoorTenant, -1, -1))
        {
            float expand = GetRebirthStoreFactor(ValueKey.eDungeonExpand);
            for (int calls = 0; calls < expand; calls++)
            {
                PlayerDungeonExpand();
            }
        }
        StartingCorners corners = FindStartingCorners();
        if (nDiffi > StartPrisonDifficulty || story)
        {
            PlacePrisonAndAltar(standard, corners);
        }
        if (save.eBattleMode == BattleMode.eRush && corners.middle is { } middle)
        {
            PlaceStartingRoom(middle, RoomKey.eBattle);
            GrantRushBattleMonsters(middle);
        }
        List<PlayerAreaData> cells = GetPlayerBluePrintList(true);
        List<RoomData> shrines = [.. BData.GetUnlockRoomByType(RoomType.eShrine)];
        PlaceStartingShrines(cells, shrines, (int)MathF.Ceiling(GetDifficultValue(DifficultyShrineLevel)));
        if (CheckDifficult(DifficultyProtectRule))
        {
            if (nextToEntrance.Count > 0)
            {
                PlaceStartingRoom(nextToEntrance[GetRandom(0, nextToEntrance.Count)], RoomKey.eProtect);
            }
            cells = GetPlayerBluePrintList(true);
            if (DrawFreeCell(cells) is { } guard)
            {
                cells.Remove(guard);
                PlaceStartingRoom(guard.uID, RoomKey.eProtect);
            }
        }
        if (CheckDifficult(DifficultyShrineRuleTwo) || CheckDifficult(DifficultyShrineRuleThree))
        {
            PlaceStartingShrines(cells, shrines, CheckDifficult(DifficultyShrineRuleTwo) ? 2 : 3);
        }
    }

    // The cells of the step that marks the corners: the min-row and max-row corners and the middle of the last
    // column, with the cells still without a room.
    private readonly record struct StartingCorners(long? minRow, long? maxRow, long? middle, List<long> free);

    private static StartingCorners FindStartingCorners()
    {
        int maxX = nNowMaxDungeonX, minY = nNowMinDungeonY, maxY = nNowMaxDungeonY;
        long? minRow = null, maxRow = null, middle = null;
        var free = new List<long>();
        foreach (PlayerAreaData area in GetPlayerBluePrintList(true))
        {
            if (area.nGridX == maxX && area.nGridY == minY)
            {
                minRow = area.uID;
            }
            else if (area.nGridX == maxX && area.nGridY == maxY)
            {
                maxRow = area.uID;
            }
            else if (area.nGridX == maxX && area.nGridY == 0)
            {
                middle = area.uID;
            }
            if (area.eRoomID == RoomKey.eNone)
            {
                free.Add(area.uID);
            }
        }
        return new StartingCorners(minRow, maxRow, middle, free);
    }

    private static void PlacePrisonAndAltar(bool standard, StartingCorners corners)
    {
        if (standard)
        {
            if (corners.maxRow is { } prison)
            {
                PlaceStartingRoom(prison, RoomKey.ePrison);
            }
            if (corners.minRow is { } altar)
            {
                PlaceStartingRoom(altar, RoomKey.eAltar);
            }
            return;
        }
        foreach (RoomKey kind in (RoomKey[])[RoomKey.ePrison, RoomKey.eAltar])
        {
            if (corners.free.Count == 0)
            {
                return;
            }
            int index = GetRandom(0, corners.free.Count);
            long cell = corners.free[index];
            corners.free.RemoveAt(index);
            PlaceStartingRoom(cell, kind);
        }
    }

    // Shrines on free cells until the count is reached or the cells or kinds run out; a draw that finds no free
    // cell ends the step, since it would neither place a shrine nor shorten the list.
    private static void PlaceStartingShrines(List<PlayerAreaData> cells, List<RoomData> pool, int count)
    {
        for (int placed = 0; placed < count && cells.Count > 0 && pool.Count > 0; placed++)
        {
            if (DrawFreeCell(cells) is not { } cell)
            {
                return;
            }
            cells.Remove(cell);
            PlaceStartingShrine(cell.uID, pool);
        }
    }

    private static void PlaceStartingShrine(long cell, List<RoomData> pool)
    {
        RoomData kind = pool[GetRandom(0, pool.Count)];
        PlaceStartingRoom(cell, kind.eRoomKey);
        pool.Remove(kind);
    }

    /// <summary>
    /// Draws a cell of the list without a room, drawing again while the drawn cell holds one: cells with rooms stay
    /// in the list, and every draw takes one value of the shared generator. None, without a draw, when no cell of the
    /// list is free.
    /// </summary>
    private static PlayerAreaData? DrawFreeCell(List<PlayerAreaData> cells)
    {
        if (!cells.Exists(cell => !HoldsRoom(cell)))
        {
            return null;
        }
        PlayerAreaData drawn;
        do
        {
            drawn = cells[GetRandom(0, cells.Count)];
        }
        while (HoldsRoom(drawn));
        return drawn;
    }

    // A placed room replaces the cell's record, so the cell is looked up afresh rather than read from the list.
    private static bool HoldsRoom(PlayerAreaData cell) => (GetPlayerAreaData(cell.uID) ?? cell).eRoomID != RoomKey.eNone;

    private static void PlaceStartingRoom(long cell, RoomKey eKey) => CreateNewPlayerRoom(cell, GetNewPlayerRoom(eKey, -1, -1, 1f));
}
