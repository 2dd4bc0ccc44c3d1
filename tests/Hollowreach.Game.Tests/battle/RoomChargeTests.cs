/*
 * Checks how a room gathers charge, when it fires and what a firing costs or pays. Each case takes
 * a room from Charging, sets its timers or figures, then drives it by an entry, a time step, a
 * forced firing or a direct OnActiveRoom. The results are read from the room's fActiveTimer and
 * nTrapAtkUpgCnt, which rises with each firing of a trap, and from the page's gold or the stored
 * points. The cases share static game state through Kaldor, which they set up before they fire the
 * room.
 */
using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Tests.Rules;

namespace Hollowreach.Game.Tests.Resolution;

/// <summary>A room's charge by entries, by time and by force, its own target and the end of each firing.</summary>
public sealed class RoomChargeTests : IDisposable
{
    private readonly CombatField b = new();

    public void Dispose() => b.Dispose();

    // A usable charging room of the kind on cell 1, with the figures given.
    private Room Charging(RoomKey key, RoomType type, BattleAreaData? figures = null)
    {
        Room room = b.Cell(1, key).scRoom!;
        room.eType = type;
        room.isUsable = true;
        room.bActiveType = true;
        // A charge bonus of 1 leaves the charge rates as the case gives them, so figures passed in
        // must carry their own fChargeBonus.
        room.bData = figures ?? new BattleAreaData { fChargeBonus = 1f };
        return room;
    }

    [Fact]
    public void An_entry_charge_exactly_at_the_maximum_does_not_fire_and_fires_above_it()
    {
        Room trap = Charging(RoomKey.eArrow, RoomType.eTrap);
        trap.fEnterAddTimer = 50f;
        Unit hero = b.Hero(trap.scArea, hp: 1000d);

        trap.AddEnterTimer(hero);
        trap.AddEnterTimer(hero);
        // Two entries of 50 reach the maximum of 100 exactly, which isn't enough for a charge by
        // entry. The third makes 150, and the firing takes 100 and keeps the other 50.
        Assert.Equal((100d, 0), (trap.fActiveTimer, trap.nTrapAtkUpgCnt));

        trap.AddEnterTimer(hero);
        Assert.Equal((50d, 1), (trap.fActiveTimer, trap.nTrapAtkUpgCnt));
    }

    [Fact]
    public void The_time_charge_fires_exactly_at_the_maximum_and_the_meat_wagon_takes_the_boss_when_nobody_is_near()
    {
        Room wagon = Charging(RoomKey.eMeatWagon, RoomType.eFunction, new BattleAreaData { fChargeBonus = 2f, fValue1 = 2.2d });
        wagon.fAutoAddTimer = 5f;
        wagon.fActiveTimer = 95d;
        Kaldor.unitCrowdPlayer.unitBossRef = b.King(b.Cell(5));

        // Half a second at a rate of 5 with a charge bonus of 2 adds 5, which brings 95 to exactly
        // 100. Unlike an entry, a time step fires at that point. The figure of 2.2 pays 3 gold, so
        // the fraction is rounded up.
        wagon.AddAutoTimer(0.5f);

        Assert.Equal((0d, 3L), (wagon.fActiveTimer, b.Page.nBattleGold));
    }

    [Fact]
    public void A_room_without_a_target_keeps_its_charge_and_fires_at_a_later_step()
    {
        Room wagon = Charging(RoomKey.eMeatWagon, RoomType.eFunction, new BattleAreaData { fChargeBonus = 1f, fValue1 = 1d });
        wagon.fAutoAddTimer = 10f;
        wagon.fActiveTimer = 100d;
        Kaldor.unitCrowdPlayer.unitBossRef = null;

        wagon.AddAutoTimer(0.1f);
        wagon.AddAutoTimer(0.1f);
        // The steps would each add 1, yet the charge stays at 100: a full room gathers no more
        // while it waits, and it pays nothing until a target exists.
        Assert.Equal((100d, 0L), (wagon.fActiveTimer, b.Page.nBattleGold));

        Kaldor.unitCrowdPlayer.unitBossRef = b.King(b.Cell(5));
        wagon.AddAutoTimer(0.1f);
        Assert.Equal((0d, 1L), (wagon.fActiveTimer, b.Page.nBattleGold));
    }

    [Fact]
    public void A_maximum_raised_by_the_firing_is_taken_whole_so_the_charge_drops_below_zero()
    {
        // The level's value of 0.5 raises the maximum by half, from 100 to 150, when the room
        // fires.
        DifficultyLevelTests.Level(43, category: 0, value: 0.5f);
        Kaldor.nDifficult = 43;
        Room wagon = Charging(RoomKey.eMeatWagon, RoomType.eFunction, new BattleAreaData { fChargeBonus = 1f, fValue1 = 1d });
        wagon.fActiveTimer = 100d;
        Kaldor.unitCrowdPlayer.unitBossRef = b.King(b.Cell(5));

        wagon.AddAutoTimer(0.1f);

        // The raise comes before the charge is spent, so the new maximum is taken from the old
        // charge: 100 - 150 = -50. The gauge shows 0 for a charge below zero.
        Assert.Equal((150d, -50d), (wagon.fTimerMax, wagon.fActiveTimer));
        Assert.Equal(0f, wagon.fTargetGage);
    }

    [Fact]
    public void A_shrine_keeps_its_maximum_under_the_raising_rule()
    {
        DifficultyLevelTests.Level(43, category: 0, value: 0.5f);
        Kaldor.nDifficult = 43;
        // The key is the same as in the case above; only the shrine type keeps the maximum from
        // rising to 150.
        Room shrine = Charging(RoomKey.eMeatWagon, RoomType.eShrine);

        shrine.EndActivate();

        Assert.Equal(100d, shrine.fTimerMax);
    }

    [Fact]
    public void A_forced_firing_without_a_target_leaves_the_room_charged_past_its_maximum()
    {
        Room trap = Charging(RoomKey.eArrow, RoomType.eTrap);
        trap.fActiveTimer = 30d;

        trap.ForceActiveRoom();

        // Forcing adds a whole maximum, 30 + 100 = 130, and since nobody was found to fire at,
        // none of it is spent.
        Assert.Equal((130d, 0), (trap.fActiveTimer, trap.nTrapAtkUpgCnt));
    }

    /// <summary>
    /// Rules that cover a group narrow to one near unit of the same side, and no rule at all
    /// becomes the demon king. Random, self and the near rules pass through unchanged.
    /// </summary>
    [Theory]
    [InlineData(TargetFindType.eNone, TargetFindType.eMawang)]
    [InlineData(TargetFindType.eAllAllies, TargetFindType.eNearAllies)]
    [InlineData(TargetFindType.eAreaAllies, TargetFindType.eNearAllies)]
    [InlineData(TargetFindType.eNearAllies, TargetFindType.eNearAllies)]
    [InlineData(TargetFindType.eAllEnemies, TargetFindType.eNearEnemies)]
    [InlineData(TargetFindType.eVisitor, TargetFindType.eNearEnemies)]
    [InlineData(TargetFindType.eAreaEnemies, TargetFindType.eNearEnemies)]
    [InlineData(TargetFindType.eNearEnemies, TargetFindType.eNearEnemies)]
    [InlineData(TargetFindType.eRandomEnemies, TargetFindType.eRandomEnemies)]
    [InlineData(TargetFindType.eSelf, TargetFindType.eSelf)]
    public void The_rooms_own_firing_maps_its_rule_to_a_single_target_rule(TargetFindType rule, TargetFindType used) =>
        Assert.Equal(used, Room.SelfTargetRule(rule));

    [Fact]
    public void A_debuff_on_a_room_weakens_its_traps_for_as_many_firings_as_its_stack()
    {
        Room trap = Charging(RoomKey.eArrow, RoomType.eTrap);
        Unit hero = b.Hero(trap.scArea, hp: 1000d);
        trap.AddBuff(BuffKey.eWeak, 2d);

        // Working out damage doesn't use up the debuff; only a firing takes one from the stack.
        // With Weak on the room 10 becomes 6.5, and after two firings the full 10 is back.
        Assert.Equal(6.5d, trap.CalcGiveDamage(hero, 10d, true), 9);
        trap.OnActiveRoom(hero, false);
        Assert.Equal(1d, trap.GetBuffStack(BuffKey.eWeak));
        trap.OnActiveRoom(hero, false);
        Assert.Equal(10d, trap.CalcGiveDamage(hero, 10d, true), 9);
    }

    [Fact]
    public void An_unusable_room_does_nothing_at_all()
    {
        Room trap = Charging(RoomKey.eArrow, RoomType.eTrap);
        trap.isUsable = false;
        trap.AddBuff(BuffKey.eWeak, 2d);

        trap.OnActiveRoom(b.Hero(trap.scArea), false);

        // The stack of 2 is untouched, which shows that an unusable room stops before a firing
        // wears its debuffs down.
        Assert.Equal((0, 2d), (trap.nTrapAtkUpgCnt, trap.GetBuffStack(BuffKey.eWeak)));
    }

    /// <summary>
    /// Two research firings of 150 gather 300, of which 200 are spent and 100 stay. The lab's 150.5
    /// counts as 151 each time, so 302 gathered leaves 2.
    /// </summary>
    [Theory]
    [InlineData(RoomKey.eResearch, 150d, 2, 100)]
    [InlineData(RoomKey.eSecretLab, 150.5d, 2, 2)]
    public void Research_and_lab_points_convert_at_their_threshold_and_improve_one_monster(RoomKey key, double perFiring, int firings, int left)
    {
        Room lab = Charging(key, RoomType.eFunction, new BattleAreaData { fChargeBonus = 1f, fValue1 = perFiring });
        var low = new PlayerMonsterData { uID = 1, sID = 101, byGrade = 1, bUpgrade = true, nUpgrade = 99 };
        b.Page.listCurrentSaveUnit = [low];

        for (int i = 0; i < firings; i++)
        {
            lab.OnActiveRoom(b.Hero(lab.scArea), false);
        }

        Assert.Equal(left, Kaldor.GetInt(key == RoomKey.eResearch ? ValueKey.eResearch : ValueKey.eSecretLab));
        Assert.Equal(2, low.byGrade);
    }

    [Fact]
    public void A_conversion_without_a_candidate_only_spends_its_points()
    {
        // The 250 points are enough for a conversion, which spends 200 and leaves 50, though the
        // only monster is at grade 4 and gains nothing.
        Room lab = Charging(RoomKey.eResearch, RoomType.eFunction, new BattleAreaData { fChargeBonus = 1f, fValue1 = 250d });
        var top = new PlayerMonsterData { uID = 1, sID = 101, byGrade = 4 };
        b.Page.listCurrentSaveUnit = [top];

        lab.OnActiveRoom(b.Hero(lab.scArea), false);

        Assert.Equal((50, 4), (Kaldor.GetInt(ValueKey.eResearch), (int)top.byGrade));
    }

    [Fact]
    public void Research_does_nothing_of_its_own_while_the_player_invades()
    {
        // The same 250 points would convert in a defence; here not even the unspent remainder may
        // be stored.
        Room lab = Charging(RoomKey.eResearch, RoomType.eFunction, new BattleAreaData { fChargeBonus = 1f, fValue1 = 250d });
        Unit hero = b.Hero(lab.scArea);
        Kaldor.isInvade = true;

        lab.OnActiveRoom(hero, false);

        Assert.Equal(0, Kaldor.GetInt(ValueKey.eResearch));
    }

    [Fact]
    public void A_room_whose_definition_is_missing_loses_its_firing_with_a_line_in_the_log()
    {
        Room trap = Charging(RoomKey.eArrow, RoomType.eTrap);
        Unit hero = b.Hero(trap.scArea, hp: 1000d);
        // The definition is removed only after the room and hero exist, so it is the firing itself
        // that meets the gap. The error must end in the log and not leave OnActiveRoom, and the
        // firing isn't counted.
        Hollowreach.Game.Data.BData.dictRoomKind.Remove(RoomKey.eArrow);

        trap.OnActiveRoom(hero, false);

        Assert.Equal(0, trap.nTrapAtkUpgCnt);
        Assert.Contains(b.F.Log.Entries, e => e.Message.Contains("did not fire"));
    }
}
