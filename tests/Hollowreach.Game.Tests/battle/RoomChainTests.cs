using CC;
using Hollowreach.Game.Battle;

namespace Hollowreach.Game.Tests.Resolution;

/// <summary>Firings that set off further firings: the kill rule's re-fire and rooms that force their neighbours.</summary>
public sealed class RoomChainTests : IDisposable
{
    private readonly CombatField b = new();

    public void Dispose() => b.Dispose();

    private Room Charging(Area cell, RoomType type, BattleAreaData figures)
    {
        Room room = cell.scRoom!;
        room.eType = type;
        room.isUsable = true;
        room.bActiveType = true;
        room.bData = figures;
        return room;
    }

    [Fact]
    public void With_the_kill_rule_a_trap_that_kills_fires_once_more_at_a_target_of_its_own_and_a_forced_firing_never_refires()
    {
        Kaldor.bTrapActiveAfterKill = true;
        Kaldor.bTrapMaxDmg = true;
        Room trap = Charging(b.Cell(1, RoomKey.eArrow), RoomType.eTrap, new BattleAreaData { fDamage = 50d, fChargeBonus = 1f });
        // As the set-up takes it from the definition: the visitor, which the room's own firing reads as a near enemy.
        trap.eTarget = TargetFindType.eVisitor;
        Unit weak = b.Hero(trap.scArea, hp: 5d);
        Unit strong = b.Hero(trap.scArea, hp: 1000d);

        trap.OnActiveRoom(weak, false);

        Assert.True(weak.isDead);
        Assert.Equal((950d, 2, 0d), (strong.fUnitHP, trap.nTrapAtkUpgCnt, trap.fActiveTimer));

        Unit next = b.Hero(trap.scArea, hp: 5d);
        strong.fUnitHP = 5d;
        trap.OnActiveRoom(next, true);
        Assert.True(next.isDead);
        Assert.Equal((5d, 3), (strong.fUnitHP, trap.nTrapAtkUpgCnt));
    }

    [Fact]
    public void Two_prison_work_rooms_side_by_side_force_each_other_once_and_the_firing_ends()
    {
        Kaldor.current.dictPrisoner[1] = new PlayerPrisonerData { uID = 1, sID = 10001 };
        Kaldor.current.dictPrisoner[2] = new PlayerPrisonerData { uID = 2, sID = 10001 };
        Area left = b.Cell(1, RoomKey.ePrisonWork3), right = b.Cell(2, RoomKey.ePrisonWork3);
        b.Link(left, right);
        var figures = new BattleAreaData { fValue2 = 1d, fChargeBonus = 1f };
        Room first = Charging(left, RoomType.eFunction, figures);
        Room second = Charging(right, RoomType.eFunction, new BattleAreaData { fValue2 = 1d, fChargeBonus = 1f });
        Unit king = b.King(b.Cell(5));
        Kaldor.unitCrowdPlayer.unitBossRef = king;

        first.OnActiveRoom(king, false);

        // The first fires on its own and once forced by the second; the second once, forced by the first.
        Assert.Equal(6L, b.Page.nBattleGold);
        Assert.Equal((0d, 0d), (first.fActiveTimer, second.fActiveTimer));
    }
}
