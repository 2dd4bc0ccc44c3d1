using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.Battle;

// The cells of a hero base camp: its entrances, a kind of room for every cell from the drawn pattern, the camp's
// own fixed rooms and the boss cell at the far end. Every draw follows the camp's reseed, so the order of the draws
// below is the camp's layout: a draw added or moved changes every camp after it.
public sealed partial class UnitCrowdHero
{
    /// <summary>The chance on day 0 that a free cell of a camp is left without a room; it falls by a hundredth a day.</summary>
    public const float EmptyCellChanceBase = 0.4f, EmptyCellChancePerDay = 0.01f;

    /// <summary>The camp height that gives five rows and three entrances; any other gives three rows and one.</summary>
    public const int WideCampSizeY = 5;

    /// <summary>The rows of a camp of that height, bottom to top.</summary>
    public static (int Min, int Max) CampRows(BasecampData camp) => camp.nSizeY == WideCampSizeY ? (-2, 2) : (-1, 1);

    /// <summary>The camp's cells, the main entrance first (id 0) and the boss cell last, whose id becomes the boss cell's.</summary>
    public AreaBuilder CreateAreaBuilderToBasecamp(BasecampData camp)
    {
        int level = (camp.GetInvadeInfo(true) ?? throw new InvalidOperationException($"camp {camp.eID} has no state")).nCurrentLevel;
        // A camp without patterns draws nothing and takes the basic one, the key an empty draw yields.
        CampPatternKey key = camp.listPattern.GetRandomItem();
        CampPatternData pattern = BData.GetCampPattern(key)
            ?? throw new MissingDefinitionException(nameof(Data.Sheets.DataCampPattern), key);
        List<RoomKey> fights = [], traps = [], functions = [];
        foreach (RoomKey room in camp.listSpawnRoom)
        {
            switch (BData.GetRoom(room).eRoomType)
            {
                case RoomType.eFight:
                    fights.Add(room);
                    break;
                case RoomType.eTrap:
                    traps.Add(room);
                    break;
                case RoomType.eFunction:
                    functions.Add(room);
                    break;
            }
        }
        float empty = EmptyCellChanceBase - (EmptyCellChancePerDay * Kaldor.nRefDay);

        var builder = new AreaBuilder();
        long nextID = 0;
        PlayerAreaData Make(int x, int y, RoomKey room)
        {
            var cell = new PlayerAreaData { uID = nextID++, nGridX = x, nGridY = y, eRoomID = room, listBatchMonster = [] };
            cell.uNewExp = Kaldor.GetInavdeRoomNewExp(level);
            Kaldor.AutoLevelUpRoom(cell);
            builder.SetInfo(cell);
            return cell;
        }

        (int minRow, int maxRow) = CampRows(camp);
        Make(-1, 0, RoomKey.eNone);
        if (camp.nSizeY == WideCampSizeY)
        {
            Make(-1, -2, RoomKey.eNone);
            Make(-1, 2, RoomKey.eNone);
        }

        var flags = new Dictionary<(int x, int y), int>();
        for (int x = 0; x < camp.nSizeX; x++)
        {
            for (int y = minRow; y <= maxRow; y++)
            {
                flags[(x, y)] = pattern.eRandomBatchType;
            }
        }
        foreach (((int x, int y) at, int flag) in pattern.dictBatchFlag)
        {
            if (at.x < 0 || at.x >= camp.nSizeX || at.y < minRow || at.y > maxRow)
            {
                continue;
            }
            int column = pattern.bFlipX ? camp.nSizeX - 1 - at.x : at.x;
            bool wholeColumn = (flag & (int)CampPatternOption.eRowFill) != 0;
            bool wholeRow = (flag & (int)CampPatternOption.eColFill) != 0;
            int kinds = flag & (int)CampPatternBatchType.eBTF;
            if (!wholeColumn && !wholeRow)
            {
                flags[(column, at.y)] = kinds;
            }
            if (wholeColumn)
            {
                for (int y = minRow; y <= maxRow; y++)
                {
                    flags[(column, y)] = kinds;
                }
            }
            if (wholeRow)
            {
                for (int x = 0; x < camp.nSizeX; x++)
                {
                    flags[(x, at.y)] = kinds;
                }
            }
        }

        foreach (GridData<RoomKey> fixedRoom in camp.listBatchRoom)
        {
            Make(fixedRoom.pos.x, fixedRoom.pos.y, fixedRoom.value);
            flags.Remove(fixedRoom.pos);
        }

        foreach (((int x, int y) at, int flag) in flags)
        {
            Make(at.x, at.y, PickRoom(flag, empty, fights, traps, functions));
        }

        uBossAreaID = Make(camp.nSizeX, 0, RoomKey.eDarkRoad).uID;
        return builder;
    }

    // A free cell's room: left empty by chance while the chance lasts, else one of the kinds its flags allow, fight
    // kinds first, then traps, then functions.
    private static RoomKey PickRoom(int flag, float empty, List<RoomKey> fights, List<RoomKey> traps, List<RoomKey> functions)
    {
        if (empty > 0f && Kaldor.GetRandom(0f, 1f) < empty)
        {
            return RoomKey.eNone;
        }
        List<RoomKey>[] allowed =
        [
            (flag & (int)CampPatternBatchType.eBattle) != 0 ? fights : [],
            (flag & (int)CampPatternBatchType.eTrap) != 0 ? traps : [],
            (flag & (int)CampPatternBatchType.eFunction) != 0 ? functions : [],
        ];
        int pick = Kaldor.GetRandom(0, allowed.Sum(list => list.Count));
        foreach (List<RoomKey> kinds in allowed)
        {
            if (pick < kinds.Count)
            {
                return kinds[pick];
            }
            pick -= kinds.Count;
        }
        return RoomKey.eNone;
    }
}
