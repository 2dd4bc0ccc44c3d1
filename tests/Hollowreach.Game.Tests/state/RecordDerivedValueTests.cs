/*
 * Checks the values that player records compute from their fields: folded experience, copies, grid
 * positions, limits, daily totals and hit points. Most tests fill a record by initializer, read a
 * property and then look at the raw fields, because several getters also change what is stored. A
 * few results depend on class-wide values on Kaldor, such as isInvade, nMonUpgradableCount and the
 * value stores, so these are reset before each test.
 */
using CC;
using Hollowreach.Engine.Hosting;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Tests.State;

public sealed class RecordDerivedValueTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public RecordDerivedValueTests() => ClassWideState.ResetAll();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(500, 1000L, 1500L)]
    [InlineData(0, 1000L, 1000L)]
    [InlineData(7, 0L, 7L)]
    public void Old_experience_folds_into_the_64_bit_field_on_the_first_read(int oldExp, long exp, long expected)
    {
        var monster = new PlayerMonsterData { nExp = oldExp, lExp = exp };
        var room = new PlayerAreaData { nExp = oldExp, lExp = exp };
        // The first read moves nExp into lExp and zeroes it: 500 + 1000 = 1500. The second read
        // has nothing left to add, so it must return 1500 again rather than 2000.
        Assert.Equal(expected, monster.nNewExp);
        Assert.Equal(expected, monster.nNewExp);
        Assert.Equal(0, monster.nExp);
        Assert.Equal(expected, room.uNewExp);
        Assert.Equal(expected, room.uNewExp);
        Assert.Equal(0, room.nExp);
    }

    [Fact]
    public void Writing_experience_writes_the_64_bit_field_only()
    {
        var monster = new PlayerMonsterData { nExp = 40 };
        monster.nNewExp = 900;
        Assert.Equal(900, monster.lExp);
        // The write replaced lExp with 900 but left the old 40 in nExp, so this read folds it in
        // and returns 940.
        Assert.Equal(940, monster.nNewExp);
    }

    [Theory]
    [InlineData(50, -80L, 0L)]
    [InlineData(30, 100L, 130L)]
    [InlineData(0, -1L, 0L)]
    public void Rebirth_experience_folds_and_never_reads_below_zero(int oldExp, long exp, long expected)
    {
        var rebirth = new PlayerRebirthData { nRebirthExp = oldExp, nNewExp = exp };
        // Here nExp is the folding property and nNewExp the stored 64-bit field. 50 + -80 gives
        // -30, which is raised to 0 and also stored as 0.
        Assert.Equal(expected, rebirth.nExp);
        Assert.Equal(expected, rebirth.nNewExp);
        Assert.Equal(0, rebirth.nRebirthExp);
        Assert.Equal(expected, rebirth.nExp);
    }

    [Fact]
    public void A_room_copy_shares_its_component_and_its_monster_list()
    {
        var room = new PlayerAreaData
        {
            uID = 3, eRoomID = RoomKey.eDarkRoad, bRoomUpgrade = true, nUpgrade = 2, nLevel = 4, nExp = 6, lExp = 70,
            nGridX = 2, nGridY = -1, nDisuseTimes = 1, isSuccession = true,
        };
        var copy = room.copy;
        Assert.NotSame(room, copy);
        Assert.Same(room.dataRoomComponent, copy.dataRoomComponent);
        Assert.Same(room.listBatchMonster, copy.listBatchMonster);
        // The list is shared, so a monster added through the copy shows up in the source room too.
        // Code that edits a copy's list edits the room's.
        copy.listBatchMonster!.Add(12);
        Assert.Equal([12L], room.listBatchMonster);
        // Reflection compares the public fields one by one, so a field that copy leaves out is
        // caught as long as the room above gives it a value other than its default.
        foreach (var field in typeof(PlayerAreaData).GetFields())
        {
            Assert.Equal(field.GetValue(room), field.GetValue(copy));
        }
    }

    [Theory]
    [InlineData(-1, 0, true, false, true, false)]
    [InlineData(-1, 2, true, true, false, false)]
    [InlineData(-2, -1, true, false, false, true)]
    [InlineData(0, 0, false, false, false, false)]
    [InlineData(3, 1, false, false, false, false)]
    public void Cells_left_of_column_zero_are_entrances_by_row(int x, int y, bool enter, bool top, bool centre, bool bottom)
    {
        var cell = new PlayerAreaData { nGridX = x, nGridY = y };
        Assert.Equal([enter, top, centre, bottom], [cell.isEnter, cell.isEnterTop, cell.isEnterCenter, cell.isEnterBottom]);
    }

    [Theory]
    [InlineData(false, 2, 1, 48.7f, 90.4f)]
    [InlineData(true, 2, 1, -48.7f, 90.4f)]
    [InlineData(false, -1, -2, 319.9f, -180.8f)]
    public void A_cell_is_drawn_where_its_grid_position_says_and_mirrored_while_invading(bool invading, int x, int y, float px, float py)
    {
        Kaldor.isInvade = invading;
        var cell = new PlayerAreaData { nGridX = x, nGridY = y };
        Assert.Equal(px, cell.fAreaPositionX, 3);
        Assert.Equal(py, cell.fAreaPositionY, 3);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(-2, true)]
    [InlineData(1, false)]
    public void A_room_is_usable_once_it_sits_no_more_battles_out(int disuse, bool usable)
    {
        Assert.Equal(usable, new PlayerAreaData { nDisuseTimes = disuse }.isUsable);
    }

    [Theory]
    [InlineData(false, 0, 0, true)]
    [InlineData(true, 0, 0, false)]
    [InlineData(true, 1, 2, true)]
    [InlineData(true, 2, 2, false)]
    public void A_monster_is_upgradable_until_its_repeat_upgrades_are_used(bool upgraded, int further, int allowed, bool upgradable)
    {
        // The allowance is one class-wide number. A first upgrade does not need it; after that
        // nUpgrade must stay below it, so 1 of 2 passes and 2 of 2 does not.
        Kaldor.nMonUpgradableCount = allowed;
        Assert.Equal(upgradable, new PlayerMonsterData { bUpgrade = upgraded, nUpgrade = further }.isUpgradable);
    }

    [Fact]
    public void A_missing_equipment_list_is_made_and_kept_on_first_use()
    {
        var monster = new PlayerMonsterData { listEquipment = null };
        var list = monster.listNewEquipment;
        // The getter has to store the list it makes, or items added through the property would be
        // lost on the next read.
        Assert.Same(list, monster.listEquipment);
        Assert.Same(list, monster.listNewEquipment);
    }

    [Theory]
    [InlineData(100, 120, 0, 0f)]
    [InlineData(100, 25, 75, 0.75f)]
    [InlineData(100, 100, 0, 0f)]
    [InlineData(0, 0, 0, 0f)]
    public void A_prisoners_mental_strength_never_reads_below_zero(int max, int damage, int mental, float share)
    {
        var prisoner = new PlayerPrisonerData { nMaxMental = max, nDmgMental = damage };
        Assert.Equal(mental, prisoner.nMental);
        // The share is the clamped remainder over the maximum, 75 / 100 = 0.75. A maximum of 0
        // must give 0 instead of the NaN that a float 0 / 0 would produce.
        Assert.Equal(share, prisoner.fMentalPer);
    }

    [Fact]
    public void A_prisoner_copy_leaves_out_the_day_of_capture_and_a_torture_copy_keeps_everything()
    {
        var prisoner = new PlayerPrisonerData { uID = 4, sID = 2001, isTorture = true, nMaxMental = 90, nDmgMental = 10, nGetDay = 12 };
        var copy = prisoner.copy;
        // The last value is nGetDay: the source holds 12 and the copy is back at 0.
        Assert.Equal((4L, (short)2001, true, 90, 10, 0), (copy.uID, copy.sID, copy.isTorture, copy.nMaxMental, copy.nDmgMental, copy.nGetDay));

        var torture = new PlayerTortureData
        {
            uID = 7, nStartDay = 3, nEndDay = 6, uPrisonerID = 4, eTortureKey = TortureToolKey.eLonely, uTortureMonsterID = 9,
        };
        var tortureCopy = torture.copy;
        Assert.NotSame(torture, tortureCopy);
        Assert.All(typeof(PlayerTortureData).GetFields(), f => Assert.Equal(f.GetValue(torture), f.GetValue(tortureCopy)));
    }

    [Fact]
    public void A_pack_has_given_the_sum_of_its_items()
    {
        var pack = new PlayerRebirthStoreData();
        pack.dictDetail[ValueKey.eAutoPower] = 2;
        pack.dictDetail[ValueKey.eGold] = 3;
        Assert.Equal(5, pack.nNow);
    }

    [Theory]
    [InlineData(30, 20, 0L)]
    [InlineData(20, 45, 25L)]
    [InlineData(0, 0, 0L)]
    public void Story_gold_spent_adds_only_its_rises_to_the_accounts_spending(int before, int after, long total)
    {
        var day = new StoryDailyProcess { nGoldConsume = before };
        // The setter adds max(0, new - old) to the account total: 20 to 45 adds 25, while 30 to 20
        // adds nothing. The old value must be in nGoldConsume beforehand.
        day.nGoldSpend = after;
        Assert.Equal(after, day.nGoldConsume);
        Assert.Equal(total, Kaldor.GetLong(ValueKey.eSpendGoldInStoryMode));
    }

    [Fact]
    public void A_story_day_report_totals_and_clears()
    {
        var day = new StoryDailyProcess
        {
            isActived = true, nGoldGetInvade = 30, nGoldGetDefend = 20, nGoldConsume = 15, nSoulGetInvade = 5,
            nSoulGetDefend = 4, nSoulGetSale = 3, nSoulConsume = 2, nPlusSoul = 9,
        };
        day.dictDeadUnit[1001] = 2;
        // Gold is 30 + 20 - 15 = 35 and soul is 5 + 4 + 3 - 2 = 10. The 9 in nPlusSoul is not part
        // of the soul total.
        Assert.Equal(35, day.nTotalChangeGold);
        Assert.Equal(10, day.nTotalChangeSoul);
        day.Clear();
        // CreateInstance yields the zero value of each value type. The dictionary is filtered out
        // because it is checked for emptiness instead.
        Assert.All(typeof(StoryDailyProcess).GetFields().Where(f => f.FieldType != typeof(Dictionary<short, int>)),
            f => Assert.Equal(Activator.CreateInstance(f.FieldType), f.GetValue(day)));
        Assert.Empty(day.dictDeadUnit);
    }

    [Fact]
    public void The_live_records_hp_is_the_value_stores_and_another_records_is_its_own()
    {
        // On the live record the property writes through to Kaldor's value store; any other record
        // uses its own dictDoubleValues.
        Kaldor.current.dMWHP = 350;
        Assert.Equal(350, Kaldor.GetDouble(ValueKey.eMWHP));

        var cloud = new SaveData();
        cloud.dictDoubleValues[ValueKey.eMWHP] = 0;
        Assert.Equal(0, cloud.dMWHP);
        Assert.Equal(350, Kaldor.current.dMWHP);

        // Without an eMWHP entry the getter falls back to the older fMWHP field. The write below
        // goes to the record's own dictionary and leaves the live 350 alone.
        var older = new SaveData { fMWHP = 80 };
        Assert.Equal(80, older.dMWHP);
        older.dMWHP = 12;
        Assert.Equal(12, older.dictDoubleValues[ValueKey.eMWHP]);
        Assert.Equal(350, Kaldor.GetDouble(ValueKey.eMWHP));
    }
}
