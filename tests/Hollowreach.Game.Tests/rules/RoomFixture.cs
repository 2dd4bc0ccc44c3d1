using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Platform;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.Tests.State;

namespace Hollowreach.Game.Tests.Rules;

/// <summary>
/// A fresh run in normal mode, not invading, with the room rows the room-record cases use: a fight room that
/// doubles its need per level, a trap room, a function room, a shrine, a prison, and the empty place.
/// </summary>
internal sealed class RoomFixture : IDisposable
{
    public const RoomKey Fight = RoomKey.eBattle;
    public const RoomKey Trap = RoomKey.eDoubleTrap;
    public const RoomKey Function = RoomKey.eLuck;
    public const RoomKey Shrine = RoomKey.eHeal;

    private readonly SaveFixture save = new();

    public RoomFixture()
    {
        Kaldor.isInvade = false;
        Kaldor.fRoomNeedExpBonus = 1f;
        Room(RoomKey.eNone, RoomType.eNone);
        Room(RoomKey.eDarkRoad, RoomType.eFight);
        Room(Fight, RoomType.eFight, nExp: 100, fExpPow: 2f, byGrade: 1);
        Room(Trap, RoomType.eTrap, nExp: 50, fExpPow: 1.5f);
        Room(Function, RoomType.eFunction);
        Room(Shrine, RoomType.eShrine);
    }

    public CapturingLogSink Log => save.Log;

    public static RoomData Room(RoomKey key, RoomType type, int nExp = 0, float fExpPow = 1f, byte byGrade = 0) =>
        BData.dictRoomKind[key] = new RoomData { eRoomKey = key, eRoomType = type, nExp = nExp, fExpPow = fExpPow, byGrade = byGrade };

    /// <summary>An area of the player's dungeon with a room of the kind.</summary>
    public static PlayerAreaData Area(long uID, RoomKey key, int x = 0, int y = 0) =>
        Kaldor.dictCurrentBattleArea[uID] = new PlayerAreaData { uID = uID, eRoomID = key, nGridX = x, nGridY = y };

    /// <summary>A monster of the roster stationed in the area through its placement setter.</summary>
    public static PlayerMonsterData Stationed(long uID, long uArea)
    {
        PlayerMonsterData monster = SaveFixture.Monster(uID, 1);
        monster.uBattleAreaUID = uArea;
        return monster;
    }

    /// <summary>The dungeon page, open as far as the rules can tell.</summary>
    public static pageDefence OpenPage()
    {
        var page = new Node("pageDefence").AddComponent<pageDefence>();
        Assert.Same(page, pageDefence.obj);
        return page;
    }

    /// <summary>
    /// Fails unless both sides of every placement agree: each placed monster is on its area's list, and each id on
    /// an area's list is a monster placed there.
    /// </summary>
    public static void AssertPlacementAgrees()
    {
        Dictionary<long, PlayerAreaData> areas = Kaldor.dictCurrentBattleArea;
        foreach (PlayerMonsterData monster in Kaldor.current.dictMonster.Values.Where(m => m.uBattleAreaUID != 0))
        {
            Assert.True(areas[monster.uBattleAreaUID].listBatchMonster?.Contains(monster.uID),
                $"monster {monster.uID} placed in area {monster.uBattleAreaUID} to be on that area's list");
        }
        foreach (PlayerAreaData area in areas.Values)
        {
            foreach (long id in area.listBatchMonster ?? [])
            {
                Assert.True(Kaldor.current.dictMonster.TryGetValue(id, out var m) && m.uBattleAreaUID == area.uID,
                    $"monster {id} on area {area.uID}'s list to be placed there");
            }
        }
    }

    public void Dispose() => save.Dispose();
}
