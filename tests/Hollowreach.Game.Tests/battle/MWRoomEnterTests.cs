/*
 * Calls the page's room entry handler with a prepared attacker and checks who gains buffs, what
 * gold rate is lost and how the king's HP changes. The fixture is built first, then the
 * constructor opens the battle screen, then two attackers are added, one to enter and one to show
 * whether an effect reaches bystanders. Buff cases live in a table of set-up, expected holders and
 * buff, which a single theory walks by name. Relics, traits and bonus values are static state and
 * must be set before the entry.
 */
using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.Tests.Defence;

namespace Hollowreach.Game.Tests.Units;

/// <summary>An invader reaches the demon king's room of a real battle day.</summary>
public sealed class MWRoomEnterTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the dungeon is laid out and the run
    /// marked as a defence before the battle screen is opened.
    /// </summary>
    private readonly DefenceFixture fixture = DayFlowRuns.NewRun(() =>
    {
        BattleStartFixture.LayOutRunDungeon();
        Kaldor.isInvade = false;
    });

    private readonly Unit invader;
    private readonly Unit other;

    public MWRoomEnterTests()
    {
        Kaldor.eBattleType = TaskKey.eGeneralBattle;
        Page.SettingUI(UIActionType.eBattle, false, "", false, false, null, "", true);
        invader = Attacker();
        other = Attacker();
    }

    /// <summary>
    /// One test switches the static invasion flag on, so it is switched off here before the fixture
    /// goes.
    /// </summary>
    public void Dispose()
    {
        Kaldor.isInvade = false;
        fixture.Dispose();
    }

    private pageDefence Page => fixture.Page;

    private Unit King => Page.MWUnit!;

    /// <summary>
    /// Being in listAllAttacker is what makes the second hero count for effects on every hero,
    /// though it never enters the room.
    /// </summary>
    private Hero Attacker()
    {
        Hero unit = BattleUnits.Make<Hero>(fixture);
        unit.isInvader = true;
        unit.isEnemy = true;
        Page.listAllAttacker.Add(unit);
        return unit;
    }

    /// <summary>
    /// Both halves are needed: the data record supplies the value, and the entry in the current run
    /// makes the relic owned.
    /// </summary>
    private static void Relic(RelicKey key, float value)
    {
        BData.dictRelic[key] = new RelicData { eKey = key, fValue01 = value };
        Kaldor.current.dictRelic[key] = 1;
    }

    /// <summary>
    /// Returns the amount the game data gives for the trait, so the expected stack follows the data
    /// instead of a copied number.
    /// </summary>
    private static int Trait(MWRebirthKey key)
    {
        Kaldor.listMWRebirth.Add(key);
        return Kaldor.GetMWRebirthValueToInt(key);
    }

    // Each step of an entry: what sets it up (giving the stack expected), then who must hold which buff.
    public static TheoryData<string> Steps => new(StepCases.Keys);

    /// <summary>
    /// A set-up that is only an assignment returns the assigned number, so
    /// nCurseAllHeroOnMWRoomEnter = 3 both sets the value and gives 3 as the expected stack.
    /// </summary>
    private static readonly Dictionary<string, (Func<MWRoomEnterTests, double> setUp, Func<MWRoomEnterTests, Unit[]> holders, BuffKey buff)> StepCases = new()
    {
        ["charm relic"] = (_ => { Relic(RelicKey.eCharmMawangRoom, 2f); return 2d; }, t => [t.invader], BuffKey.eCharm),
        ["curse on every hero"] = (_ => Kaldor.nCurseAllHeroOnMWRoomEnter = 3, t => [t.invader, t.other], BuffKey.eCurse),
        ["stiffness on every defender"] = (_ => Kaldor.nStiffAllOnMWRoomEnter = 2, t => [.. t.Page.listAllDefender], BuffKey.eStiff),
        ["shield relic"] = (_ => { Relic(RelicKey.eShieldMWRoom, 4f); return 4d; }, t => [t.King], BuffKey.eShield),
        ["fear trait"] = (_ => Trait(MWRebirthKey.eRebeccaMWRoomFear), t => [t.invader], BuffKey.eFear),
        ["stun trait"] = (_ => Trait(MWRebirthKey.eEmmaMWRoomStun), t => [t.invader], BuffKey.eStun),
        ["blind trait"] = (_ => Trait(MWRebirthKey.eIreaMWRoomBlind), t => [t.invader], BuffKey.eBlind),
        ["mirror trait"] = (_ => Trait(MWRebirthKey.eLilithMWRoomCharm), t => [t.King], BuffKey.eMirror),
        ["haste trait"] = (_ => Trait(MWRebirthKey.eTaniaMWRoomHaste), t => [t.King], BuffKey.eHaste),
        ["evade trait"] = (_ => Trait(MWRebirthKey.eMaryelleMWRoomEvade), t => [t.King], BuffKey.eEvade),
    };

    [Theory]
    [MemberData(nameof(Steps))]
    public void Each_relic_trait_and_value_gives_its_buff_on_entry(string step)
    {
        var (setUp, holders, buff) = StepCases[step];
        double stack = setUp(this);
        // A stack of 0 would match a unit that gained nothing, so the case is rejected before the
        // entry.
        Assert.True(stack > 0d, $"{step} gives no stack");

        Page.OnMWRoomEnter(invader, Page.MWRoom!);

        Assert.All(holders(this), u => Assert.Equal(stack, u.GetBuffStack(buff)));
        // Whoever of these three is not an expected holder must have none of the buff. For the
        // curse on every hero that leaves the king alone.
        Unit[] others = [.. new[] { invader, other, King }.Except(holders(this))];
        Assert.All(others, u => Assert.Equal(0d, u.GetBuffStack(buff)));
    }

    [Fact]
    public void In_a_defence_each_entry_costs_gold_and_marks_the_demon_king_s_room_entered()
    {
        Kaldor.fReduceGoldWhenEnterMWRoom = 0.1f;
        Page.OnMWRoomEnter(invader, Page.MWRoom!);
        Page.OnMWRoomEnter(other, Page.MWRoom!);
        Assert.True(Page.bMWRoomEnter);
        // Two entries at 0.1 add up to 0.2, so the loss builds per entry; the comparison is
        // rounded because the sum is in floats.
        Assert.Equal(0.2f, Page.fReduceGoldRate, 5);
    }

    [Fact]
    public void The_goddess_bomb_costs_the_demon_king_that_share_of_his_hp()
    {
        Page.dictGoddess[GoddessType.eGoddessBomb] = 0.25f;
        double before = King.fUnitHP;
        Page.OnMWRoomEnter(invader, Page.MWRoom!);
        Assert.Equal(before * 0.75d, King.fUnitHP, 3);
    }

    [Fact]
    public void While_invading_an_entry_gives_its_buffs_and_nothing_else()
    {
        Kaldor.dictInvaderBuffWhenMWRoomEnter[BuffKey.eRage] = 2d;
        Kaldor.fReduceGoldWhenEnterMWRoom = 0.1f;
        Kaldor.nCurseAllHeroOnMWRoomEnter = 3;
        // The gold and curse values stay set, so their absence below comes from the invasion flag
        // and not from a missing set-up.
        Kaldor.isInvade = true;

        Page.OnMWRoomEnter(invader, Page.MWRoom!);

        Assert.Equal(2d, invader.GetBuffStack(BuffKey.eRage));
        Assert.Equal((false, 0f), (Page.bMWRoomEnter, Page.fReduceGoldRate));
        Assert.Equal(0d, other.GetBuffStack(BuffKey.eCurse));
    }

    [Fact]
    public void A_unit_of_the_defending_side_changes_nothing()
    {
        Kaldor.dictInvaderBuffWhenMWRoomEnter[BuffKey.eRage] = 2d;
        Kaldor.fReduceGoldWhenEnterMWRoom = 0.1f;
        // Only isInvader is cleared; isEnemy stays true and the unit stays in the attacker list,
        // so this flag alone decides that the entry is ignored.
        invader.isInvader = false;
        Page.OnMWRoomEnter(invader, Page.MWRoom!);
        Assert.Equal((0d, false, 0f), (invader.GetBuffStack(BuffKey.eRage), Page.bMWRoomEnter, Page.fReduceGoldRate));
    }
}
