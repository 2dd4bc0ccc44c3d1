using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Tests.Content;
using Hollowreach.Game.Tests.State;

namespace Hollowreach.Game.Tests.Rules;

/// <summary>The room values, components and battle areas on the content the game ships.</summary>
[Collection(nameof(BData))]
public sealed class RoomRuleContentTests : IDisposable
{
    private readonly SaveFixture fixture = new();

    public RoomRuleContentTests()
    {
        ShippedContent.Load();
        Kaldor.isInvade = false;
    }

    public void Dispose() => fixture.Dispose();

    [Fact]
    public void Every_shipped_room_gives_finite_values_and_one_buff_value_per_buff_at_every_level()
    {
        Assert.All(BData.dictRoomKind.Values, room =>
        {
            foreach (int level in new[] { 0, room.nMaxLevel, room.nMaxLevel + 2 })
            {
                long[] buffs = Kaldor.GetRoomBuffValue(room.eRoomKey, level, 3);
                Assert.Equal(room.arrBuffKey.Length, buffs.Length);
                Assert.All(
                    [Kaldor.GetRoomValue1(room.eRoomKey, level, 3), Kaldor.GetRoomValue2(room.eRoomKey, level, 3), Kaldor.GetRoomDamage(room.eRoomKey, level, 3)],
                    v => Assert.True(double.IsFinite(v), $"{room.eRoomKey} at level {level}"));
            }
        });
    }

    [Fact]
    public void Every_shipped_component_lies_between_its_bounds_and_the_offers_hold_three()
    {
        Assert.All(BData.dictRoomComponent.Values, c =>
        {
            float low = Kaldor.GetRoomComponentValue(c.eKey, -1f);
            float high = Kaldor.GetRoomComponentValue(c.eKey, 2f);
            Assert.Equal((c.fValue, c.fMaxValue), (low, high));
        });
        BData.listUnlockRoomComponent.Clear();
        BData.listUnlockRoomComponent.AddRange(BData.dictRoomComponent.Values);
        Kaldor.nDifficult = 100;

        Assert.Equal(3, Kaldor.listRandomRoomComponent.Count);
    }

    [Fact]
    public void A_dungeon_of_every_shipped_room_rebuilds_its_battle_areas_around_an_entrance()
    {
        long id = 1;
        Kaldor.dictCurrentBattleArea[id] = new PlayerAreaData { uID = id, nGridX = -1 };
        foreach (RoomData room in BData.dictRoomKind.Values.Where(r => r.eRoomKey > RoomKey.eDarkRoad))
        {
            id++;
            Kaldor.dictCurrentBattleArea[id] = new PlayerAreaData { uID = id, eRoomID = room.eRoomKey, nLevel = 3 };
            Kaldor.dictAdjacentArea[id] = [id - 1, id + 1];
        }
        Kaldor.current.dictPrisoner[1] = new PlayerPrisonerData { uID = 1 };

        Kaldor.RefreshBattleArea();

        Assert.Equal(Kaldor.dictCurrentBattleArea.Keys, Kaldor.dictBattleArea.Keys);
        Assert.All(Kaldor.dictBattleArea.Values, a => Assert.True(
            double.IsFinite(a.fDamage) && double.IsFinite(a.fUnitHPBonusRate) && a.arrBuffValue.Length == a.arrBuffKey.Length, $"area {a.uID}"));
    }
}
