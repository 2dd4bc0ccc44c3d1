using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.Tests.State;

namespace Hollowreach.Game.Tests.Rules;

/// <summary>
/// A fresh normal run that defends its own small dungeon, with helpers that put rooms, monsters and start events
/// into the offer pools. Room kinds and unit ids are handed out in order, so each case names only grades.
/// </summary>
internal sealed class OfferFixture : IDisposable
{
    // Room kinds the helpers hand out: every kind but those the dungeon sketch stands on.
    private static readonly RoomKey[] RoomKinds =
        [.. Enum.GetValues<RoomKey>().Where(k => k is not RoomKey.eNone and not RoomKey.eDarkRoad and not RoomKey.eBattle and not RoomKey.eDoubleTrap)];

    // Unit 21 is never offered, so the handed-out ids start above it.
    private short nextUnit = 100;
    private int nextRoom;
    private readonly SaveFixture save = new();

    public OfferFixture()
    {
        Kaldor.isInvade = false;
        DungeonSketch.Rooms();
        DungeonSketch.Fill(Kaldor.dictCurrentBattleArea, "-1,0,_ 0,0,R 1,0,D");
    }

    public SaveFixture Save => save;

    /// <summary>A room kind of the grade in the given pool (the unlocked ordinary rooms unless told).</summary>
    public RoomData Room(byte grade, List<RoomData>? pool = null, bool recipe = false, bool alter = false, bool prison = false)
    {
        RoomKey key = RoomKinds[nextRoom++];
        var room = new RoomData { eRoomKey = key, byGrade = grade, bAlter = alter, bPrison = prison };
        if (recipe)
        {
            room.listRecipe = [RoomKey.eBattle, RoomKey.eBattle];
        }
        BData.dictRoomKind[key] = room;
        (pool ?? BData.listUnlockRoom).Add(room);
        return room;
    }

    /// <summary>A monster kind of the grade in the given pool (the unlocked ordinary monsters unless told).</summary>
    public UnitData Monster(byte grade, List<UnitData>? pool = null, bool recipe = false, short? sID = null)
    {
        short id = sID ?? nextUnit++;
        SaveFixture.Unit(id, grade);
        UnitData unit = BData.GetUnit(id);
        if (recipe)
        {
            unit.listRecipe = [1, 1];
        }
        (pool ?? BData.listUnlockMonster).Add(unit);
        return unit;
    }

    /// <summary>A start event with no conditions, whose choices can all be taken.</summary>
    public static EventData StartEvent(EventKey key)
    {
        EventTerms[] holds = [EventTerms.eUnNeedGold];
        string[] value = ["1"];
        var data = new EventData
        {
            eKey = key, eStartKey = key,
            arrCmdTerms01 = holds, arrCmdTermsValue01 = value,
            arrCmdTerms02 = holds, arrCmdTermsValue02 = value,
            arrCmdTerms03 = holds, arrCmdTermsValue03 = value,
        };
        BData.dictEvent[key] = data;
        BData.listEventStart.Add(key);
        return data;
    }

    /// <summary>
    /// Runs the model and the rule from the same seed: they must give the same answer and leave the generator at
    /// the same place, so the rule made exactly the model's draws.
    /// </summary>
    public static void SameDraws<T>(int seed, Func<T> model, Func<T> rule)
    {
        GameRandom.Shared.SetSeed(seed);
        T expected = model();
        int next = Kaldor.GetRandom(0, 1 << 30);
        GameRandom.Shared.SetSeed(seed);
        Assert.Equal(expected, rule());
        Assert.Equal(next, Kaldor.GetRandom(0, 1 << 30));
    }

    public void Dispose() => save.Dispose();
}
