/*
 * Makes a room of each shipped kind but the empty one, feeds it store experience and checks that
 * levelling ran to its end and that the derived figures stay in range.
 */
using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.Tests.Rules;

/// <summary>The room-record rules over every room kind the game ships.</summary>
[Collection(nameof(BData))]
public sealed class RoomRecordContentTests : IDisposable
{
    private readonly NewRunOnShippedContent run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void Every_shipped_kind_makes_a_room_that_levels_to_an_end_and_measures_itself()
    {
        Kaldor.nDay = 60;
        Kaldor.nBossBattle = 3;
        Kaldor.fRoomNeedExpBonus = 1f;
        foreach (RoomKey key in BData.dictRoomKind.Keys.Where(k => k != RoomKey.eNone))
        {
            // The two -1 arguments leave the starting experience and the upgrade to be drawn at
            // random.
            PlayerAreaData room = Kaldor.GetNewPlayerRoom(key, -1, -1, 1f);
            Kaldor.AddRoomExpFromStore(room, 20, false);

            long need = Kaldor.CalcNeedExpRoom(key, room.nLevel);
            // Levelling may stop for three reasons: no need, too little experience, or the level
            // cap.
            Assert.True(need <= 0 || room.uNewExp < need || room.nLevel == Kaldor.nMaxLevelUnitAndRoom, $"room {key} left with a level to take");
            Assert.InRange(room.fNewExpRate, 0f, 1f);
            Assert.True(Kaldor.GetAccuRoomExp(room) >= room.uNewExp + 200, $"room {key} stands for its experience and more");
            // The value is dropped; reading it only has to work for the kind.
            _ = room.isUpgradable;
        }
    }
}
