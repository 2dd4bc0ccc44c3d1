/*
 * Pins down the rules of a single room record: the experience a level needs, creation, levelling,
 * store experience, the upgrade roll and the share of the next level. The numbers rest on the rows
 * of RoomFixture, where a fight room needs 100 times 2 to the power of its level and a shrine has
 * no need at all. The cases on random draws set the seed, create a room, and then repeat the draws
 * by hand from the same seed, so the order and number of draws are part of what they fix.
 */
using CC;
using static Hollowreach.Game.Tests.Rules.RoomFixture;

namespace Hollowreach.Game.Tests.Rules;

public sealed class RoomRecordTests : IDisposable
{
    private readonly RoomFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    [Theory]
    [InlineData(0, false, 1f, 100)]
    [InlineData(1, false, 1f, 200)]
    [InlineData(2, false, 1f, 400)]
    [InlineData(1, false, 0.75f, 150)]
    // The invading army's rooms ignore the dungeon's factor.
    [InlineData(1, true, 0.75f, 200)]
    public void The_need_grows_by_the_kinds_power_per_level(long level, bool invade, float factor, long need)
    {
        Kaldor.fRoomNeedExpBonus = factor;
        Kaldor.isInvade = invade;

        // At level 1 the need is 100 × 2 = 200, and a factor of 0.75 makes it 150 unless the side
        // is invading.
        Assert.Equal(need, Kaldor.CalcNeedExpRoom(Fight, level));
    }

    [Fact]
    public void A_new_room_levels_on_its_starting_experience_and_stands_for_all_it_cost()
    {
        // Of the 350, 100 pays for level 1 and 200 for level 2; the 50 left is short of the next
        // need of 400.
        PlayerAreaData room = Kaldor.GetNewPlayerRoom(Fight, 350, 0, 1f);

        Assert.Equal((2, 50L, -1L, false), (room.nLevel, room.uNewExp, room.uID, room.bRoomUpgrade));
        Assert.Equal(650, Kaldor.GetAccuRoomExp(room));
        room.bRoomUpgrade = true;
        // The first upgrade alone adds 500 to what the room stands for.
        Assert.Equal(1150, Kaldor.GetAccuRoomExp(room));
        Assert.Equal(0, Kaldor.GetAccuRoomExp(null));
        // The factor on the starting experience truncates toward zero.
        Assert.Equal(52, Kaldor.GetNewPlayerRoom(Shrine, 35, 0, 1.5f).uNewExp);
    }

    [Fact]
    public void A_kind_without_a_first_need_never_levels()
    {
        // The shrine row has a first need of 0, which means no levels rather than free ones, so
        // even a million stays unspent.
        var room = new PlayerAreaData { eRoomID = Shrine, lExp = 1_000_000 };

        Assert.False(Kaldor.AutoLevelUpRoom(room));
        Assert.Equal((0, 1_000_000L), (room.nLevel, room.uNewExp));
    }

    [Theory]
    // Reaching the cap drops the experience.
    [InlineData(0, 1_000_000_000L)]
    // A room already at the cap drops what it gathers.
    [InlineData(Kaldor.nMaxLevelUnitAndRoom, 5L)]
    public void A_room_at_the_level_cap_keeps_no_experience(int level, long exp)
    {
        // Replaces the fixture's row: each level now needs exactly 1, so the large amount is
        // enough to reach the cap.
        Room(Fight, RoomType.eFight, nExp: 1, fExpPow: 1f);
        var room = new PlayerAreaData { eRoomID = Fight, nLevel = level, lExp = exp };

        // True also for the room that began at the cap, where the level stays and only the
        // experience is dropped.
        Assert.True(Kaldor.AutoLevelUpRoom(room));
        Assert.Equal((Kaldor.nMaxLevelUnitAndRoom, 0L), (room.nLevel, room.uNewExp));
    }

    [Theory]
    // Needs 4, 2, 1, then 0: the room stops at level 3 with what is left.
    [InlineData(4, 0.5f, 1f, 3, 93L)]
    // A factor of 0 makes every need 0: nothing happens.
    [InlineData(100, 2f, 0f, 0, 100L)]
    public async Task Levelling_stops_at_the_first_level_that_needs_nothing(int nExp, float pow, float factor, int level, long left)
    {
        // In the first row the need at level 3 is 4 × 0.125 = 0.5, which becomes 0 as a whole
        // number; 100 - 4 - 2 - 1 leaves 93.
        Room(Fight, RoomType.eFight, nExp: nExp, fExpPow: pow);
        Kaldor.fRoomNeedExpBonus = factor;
        var room = new PlayerAreaData { eRoomID = Fight, lExp = 100 };

        // Run as a task beside a delay of 20 seconds, so that a loop without end fails the case
        // instead of hanging the run.
        Task<bool> levelling = Task.Run(() => Kaldor.AutoLevelUpRoom(room));
        Assert.True(await Task.WhenAny(levelling, Task.Delay(TimeSpan.FromSeconds(20))) == levelling, "the levelling to end");
        Assert.Equal((level, left), (room.nLevel, room.uNewExp));
    }

    [Theory]
    [InlineData(7, 0f, 2, 800L)]
    [InlineData(5, 0f, 1, 200L)]
    [InlineData(5, 1f, 1, 500L)]
    public void Store_experience_grows_with_the_day(int day, float bonus, int count, long exp)
    {
        Kaldor.nDay = day;
        Kaldor.fBonusRoomExpFromStore = bonus;
        // A shrine never levels, so all the experience it is given can be read back.
        var room = new PlayerAreaData { eRoomID = Shrine };

        Assert.Same(room, Kaldor.AddRoomExpFromStore(room, count, true));
        Assert.Equal(exp, room.uNewExp);
    }

    [Fact]
    public void Store_experience_levels_the_room()
    {
        // On day 7 one item gives 400, half of the 800 for two above; 100 and 200 are spent on
        // levels and 100 is left.
        Kaldor.nDay = 7;
        var room = new PlayerAreaData { eRoomID = Fight };

        Kaldor.AddRoomExpFromStore(room, 1, false);

        Assert.Equal((2, 100L), (room.nLevel, room.uNewExp));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(1)]
    public void The_upgrade_roll_is_drawn_whatever_the_fixed_upgrade(int nFixUpg)
    {
        Kaldor.nDay = 3;
        // Two boss battles exceed the fight room's grade of 1, which is what lets the roll happen.
        Kaldor.nBossBattle = 2;
        Kaldor.SetRandomSeed(RandomKey.eNone, 77);
        PlayerAreaData room = Kaldor.GetNewPlayerRoom(Fight, -1, nFixUpg, 1f);
        // These match the reference only if creating the room used up the same number of draws,
        // whatever nFixUpg was.
        int[] after = [Kaldor.GetRandom(0, 1000), Kaldor.GetRandom(0, 1000), Kaldor.GetRandom(0, 1000)];

        // The reference run: the roll and the experience drawn by hand.
        Kaldor.SetRandomSeed(RandomKey.eNone, 77);
        // The order matters: first the upgrade, which hits on 0 to 9 out of 100, then the starting
        // experience.
        bool hit = Kaldor.GetRandom(0, 100) < 10;
        long start = Kaldor.GetRandom(30, 60);
        int[] expected = [Kaldor.GetRandom(0, 1000), Kaldor.GetRandom(0, 1000), Kaldor.GetRandom(0, 1000)];
        Assert.Equal(expected, after);
        // With -1 the roll decides; 0 and 1 override it, though it is still drawn.
        Assert.Equal(nFixUpg == -1 ? hit : nFixUpg != 0, room.bRoomUpgrade);
        // At most 59 is drawn and the first level needs 100, so nothing has been spent.
        Assert.Equal(start, room.uNewExp);
        Assert.InRange(start, 30, 59);
    }

    [Theory]
    // A kind of grade 1 is rolled only after two boss battles.
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    public void The_roll_is_made_only_when_the_kinds_grade_is_below_the_boss_battles(int bossBattles, int drawsUsed)
    {
        Kaldor.nBossBattle = bossBattles;
        Kaldor.SetRandomSeed(RandomKey.eNone, 5);
        Kaldor.GetNewPlayerRoom(Fight, -1, 0, 1f);
        int next = Kaldor.GetRandom(0, 1_000_000);

        Kaldor.SetRandomSeed(RandomKey.eNone, 5);
        // One draw for the experience, and a second one when the upgrade is rolled. Only the
        // number of draws matters here, not their range.
        for (int i = 0; i < drawsUsed; i++)
        {
            Kaldor.GetRandom(0, 100);
        }
        Assert.Equal(Kaldor.GetRandom(0, 1_000_000), next);
    }

    [Fact]
    public void The_relic_upgrades_a_rolled_room_but_not_a_fixed_one()
    {
        Kaldor.current.dictRelic[RelicKey.eUnknowRelic3] = 1;

        // No seed is set: with the relic the result must not hang on the roll.
        Assert.True(Kaldor.GetNewPlayerRoom(Trap, 0, -1, 1f).bRoomUpgrade);
        Assert.False(Kaldor.GetNewPlayerRoom(Trap, 0, 0, 1f).bRoomUpgrade);
    }

    [Theory]
    [InlineData(false, 0, 0, true)]
    [InlineData(true, 0, 0, false)]
    [InlineData(true, 1, 2, true)]
    [InlineData(true, 2, 2, false)]
    public void A_room_is_upgradable_until_its_type_allows_no_more(bool upgraded, int further, int max, bool upgradable)
    {
        Kaldor.nFightRoomUpgradableCount = max;

        // The first upgrade is open even when the maximum is 0; after it, nUpgrade has to be below
        // the maximum.
        Assert.Equal(upgradable, new PlayerAreaData { eRoomID = Fight, bRoomUpgrade = upgraded, nUpgrade = further }.isUpgradable);
    }

    [Theory]
    [InlineData(Fight, 0, 50L, 0.5f)]
    [InlineData(Fight, 1, 50L, 0.25f)]
    [InlineData(Fight, 0, 0L, 0f)]
    [InlineData(Shrine, 0, 50L, 0f)]
    public void The_share_of_the_next_level(RoomKey key, int level, long exp, float rate)
    {
        // The older 32-bit field is folded in.
        var room = new PlayerAreaData { eRoomID = key, nLevel = level, nExp = (int)(exp / 2), lExp = exp - (exp / 2) };

        // At level 1 the need is 200, so 50 gives 0.25. A shrine needs 0 and must give 0 rather
        // than a division by zero.
        Assert.Equal(rate, room.fNewExpRate);
    }
}
