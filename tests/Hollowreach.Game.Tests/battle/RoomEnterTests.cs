/*
 * Calls Room.OnUnitRoomEnter directly on a hand-built room and reads the outcome from the unit,
 * the room's lists and the page. Room, Walker and Guard build the parts: a room linked to its
 * cell, a paused unit about to enter, and a defender already inside. A walker starts outside
 * listBeAttackUnit, so finding it there afterwards means that it joined the fight.
 * MovingState.eNone in place of ePause is the sign that it was released to walk on. xUnit makes a
 * new instance for each case, so the fixture and the battle mode set in the constructor are
 * renewed every time.
 */
using System.Numerics;
using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;
using Hollowreach.Game.Tests.Defence;
using Hollowreach.Game.Tests.Rules;
using Hollowreach.Game.Tests.Units;

namespace Hollowreach.Game.Tests.Field;

/// <summary>A walking unit arriving in a room: the fight, the trap, and the prison break on the way out.</summary>
public sealed class RoomEnterTests : IDisposable
{
    private readonly DefenceFixture f = new();

    public RoomEnterTests() => Kaldor.eDungeonUIType = UIActionType.eBattle;

    public void Dispose() => f.Dispose();

    private static RoomKey Kind(Func<RoomData, bool> pick) => BData.dictRoomKind.Values.First(pick).eRoomKey;

    /// <summary>
    /// Room and cell point at each other, so the cell is made first and gets its scRoom last.
    /// Without an explicit key the first kind of the wanted type is used, leaving out prisons and
    /// eDarkRoad because those behave differently on entry. Two attackers fill the room.
    /// </summary>
    private Room Room(RoomType type, bool usable = true, RoomKey? key = null)
    {
        var cell = new Area { uAreaUID = 40, vCenterWorld = new Vector2(100f, 50f), dataArea = new PlayerAreaData { uID = 40, listBatchMonster = [] } };
        var room = new Room { scArea = cell, eType = type, isUsable = usable, nBatchAttacker = 2, bActiveType = true };
        room.eRoom = key ?? Kind(r => r.eRoomType == type && !r.bPrison && r.eRoomKey != RoomKey.eDarkRoad);
        cell.scRoom = room;
        return room;
    }

    private Hero Walker(Room room, bool enemy = true)
    {
        Hero unit = BattleUnits.Make<Hero>(f);
        unit.isInvader = true;
        unit.isEnemy = enemy;
        unit.nowArea = room.scArea;
        unit.eMoving = Unit.MovingState.ePause;
        // The single path point lies away from the room's centre at (100, 50), so a test can tell
        // that the unit was put on its path and not on a fighting place.
        unit.listMovePoint.Add(new Vector3(7f, 8f, 0f));
        return unit;
    }

    private Monster Guard(Room room)
    {
        Monster unit = BattleUnits.Make<Monster>(f);
        unit.nowArea = room.scArea;
        room.listBeDefenceUnit.Add(unit);
        return unit;
    }

    /// <summary>
    /// Counts only texts that are alive and active, so tests compare it with a value taken before
    /// the entry.
    /// </summary>
    private int EvadeTexts => f.Page.listBattleText.Count(t => t.IsAlive && t.Node.ActiveSelf);

    [Fact]
    public void A_fight_room_without_defenders_lets_the_invader_walk_through()
    {
        Room room = Room(RoomType.eFight);
        Unit hero = Walker(room);

        room.OnUnitRoomEnter(hero);

        Assert.Equal(Unit.MovingState.eNone, hero.eMoving);
        Assert.Empty(room.listBeAttackUnit);
        Assert.Equal(1, hero.nEnterRoomCount);
    }

    [Fact]
    public void A_full_room_lets_the_invader_pass_from_its_path_point()
    {
        Room room = Room(RoomType.eFight);
        // The guard is needed: without a defender the hero would walk through anyway, and the
        // limit of two attackers would not be tested.
        Guard(room);
        room.listBeAttackUnit.AddRange([Walker(room), Walker(room)]);
        Unit hero = Walker(room);

        room.OnUnitRoomEnter(hero);

        Assert.Equal(2, room.listBeAttackUnit.Count);
        Assert.Equal((Unit.MovingState.eNone, 1f), (hero.eMoving, hero.fMoveTimer));
        Assert.Equal(new Vector3(7f, 8f, 0f), hero.trSelf.Position);
    }

    /// <summary>
    /// Passing costs one stack, so 2 becomes 1 and the guard stays out of battle. In eDarkRoad the
    /// hero joins, keeps both stacks, and both sides enter the battle state.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Hide_is_spent_to_walk_past_the_guards_except_in_the_demon_kings_room(bool mwRoom, bool joins)
    {
        Room room = Room(RoomType.eFight, key: mwRoom ? RoomKey.eDarkRoad : null);
        Unit guard = Guard(room);
        Unit hero = Walker(room);
        hero.AddBuff(BuffKey.eHide, 2d, true, false);

        room.OnUnitRoomEnter(hero);

        Assert.Equal(joins, room.listBeAttackUnit.Contains(hero));
        Assert.Equal(joins ? 2d : 1d, hero.GetBuffStack(BuffKey.eHide));
        Assert.Equal(joins ? Unit.State.eBattle : Unit.State.eNone, guard.eState);
        if (joins)
        {
            Assert.Equal(Unit.State.eBattle, hero.eState);
        }
    }

    [Fact]
    public void A_hero_that_evades_by_the_difficulty_and_ignores_the_trap_shows_the_word_twice()
    {
        // Both ways of avoiding the trap are raised to a full chance of 1, so neither depends on
        // luck and each contributes its own text, which gives the two extra texts expected below.
        DifficultyLevelTests.Level(4, category: 0, value: 1f);
        Kaldor.nDifficult = 4;
        Kaldor.fHeroTrapIgnore = 1f;
        Kaldor.option.bShowDmageText = true;
        Room room = Room(RoomType.eTrap);
        Unit hero = Walker(room);
        int before = EvadeTexts;

        room.OnUnitRoomEnter(hero);

        Assert.Equal(before + 2, EvadeTexts);
        Assert.Equal(Unit.MovingState.eNone, hero.eMoving);
    }

    [Fact]
    public void A_player_monster_invading_with_trapevade_always_evades_the_trap()
    {
        Kaldor.isInvade = true;
        Room room = Room(RoomType.eTrap);
        Unit monster = Walker(room, enemy: false);
        monster.AddBuff(BuffKey.eTrapevade, 1d, true, false);
        // A corruption gain of 3 is set up on the defending crowd so that zero corruption
        // afterwards shows that evading skipped it. The single evade stack is used up, going from
        // 1 to 0.
        Kaldor.unitCrowdHero.vGlobalSkill.nEnemyGainCorruptOnEnterTrap = 3;
        Kaldor.CurrentDefenceCrowd = Kaldor.unitCrowdHero;

        room.OnUnitRoomEnter(monster);

        Assert.Equal(0d, monster.GetBuffStack(BuffKey.eTrapevade));
        Assert.Equal(0d, monster.GetBuffStack(BuffKey.eCorrupt));
        Assert.Equal(Unit.MovingState.eNone, monster.eMoving);
    }

    /// <summary>
    /// An unusable trap still runs part of the entry: slow drops and armour is given, while the
    /// corruption of 3 is not applied. The entry counter also stays at 0, unlike in the fight room
    /// without defenders, where it becomes 1.
    /// </summary>
    [Fact]
    public void An_unusable_trap_still_spends_a_slow_stack_and_gives_an_enemy_its_entry_armour()
    {
        // Both armour settings are filled with different values, so the 30 stacks expected below
        // cover their combined effect.
        Kaldor.fRoomEnterBuffArmor1 = 0.1d;
        Kaldor.fRoomEnterBuffArmor3 = 0.2d;
        Kaldor.CurrentDefenceCrowd = Kaldor.unitCrowdPlayer;
        Kaldor.unitCrowdPlayer.vGlobalSkill.nEnemyGainCorruptOnEnterTrap = 3;
        Room room = Room(RoomType.eTrap, usable: false);
        Unit hero = Walker(room);
        hero.AddBuff(BuffKey.eSlow, 2d, true, false);
        double slow = hero.GetBuffStack(BuffKey.eSlow);

        room.OnUnitRoomEnter(hero);

        Assert.True(hero.GetBuffStack(BuffKey.eSlow) < slow);
        Assert.Equal(30d, hero.GetBuffStack(BuffKey.eArmor), 6);
        Assert.Equal(0d, hero.GetBuffStack(BuffKey.eCorrupt));
        Assert.Equal((Unit.MovingState.eNone, 0), (hero.eMoving, hero.nEnterRoomCount));
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    [InlineData(true, false, true)]
    public void A_prison_break_frees_a_prisoner_not_under_torture_and_halves_the_rate(bool prisoner, bool tortured, bool breaks)
    {
        // A certain chance leaves only the prisoner's condition to decide. The three cases are an
        // empty prison, a prisoner under torture, and one who can be freed; only the last removes
        // record 77 and takes the rate from 1 to 0.5.
        Kaldor.fJailBreakChance = 1d;
        if (prisoner)
        {
            Kaldor.current.dictPrisoner[77] = new PlayerPrisonerData { uID = 77, sID = SetUpUnits.HeroId, isTorture = tortured };
        }
        Room room = Room(RoomType.eFunction, key: Kind(r => r.bPrison));
        Unit hero = Walker(room);

        room.OnUnitRoomEnter(hero);

        Assert.Equal(breaks ? 0.5f : 1f, room.fJailBreakRate);
        Assert.Equal(prisoner && !breaks, Kaldor.current.dictPrisoner.ContainsKey(77));
    }
}
