/*
 * Checks how the loaded record is repaired and how its values become the live ones. Tests prepare
 * the record through SaveFixture and Kaldor, run SaveManager.CheckCurrentSaveData for the
 * migrations or SaveManager.SavePrefsDataAfterLoad for the live values, and then read the results
 * back. Both calls work on static state, so each test has its own fixture and disposes it.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using static Hollowreach.Game.Tests.State.SaveFixture;

namespace Hollowreach.Game.Tests.State;

// The second half of the repair after a load: the loaded record's value store made live, and the value migrations.
public sealed class LoadedValueTests : IDisposable
{
    private const SkillKey A = SkillKey.eSlime, B = SkillKey.eDarkSlime, C = SkillKey.eKingSlime;
    /// <summary>
    /// These skills are not among the unit's start skills; W is given by number and serves as the
    /// one that must survive in fourth place.
    /// </summary>
    private const SkillKey X = SkillKey.eImp, Y = SkillKey.eGoblin, Z = SkillKey.eSkeleton, W = (SkillKey)40;

    private readonly SaveFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    private static SaveData Save => Kaldor.current;

    [Theory]
    [InlineData(ValueKey.eHightScoreMWLilith, 0L, 5.0, 5.0)]
    [InlineData(ValueKey.eHightScoreMWLilith, 1234L, 5.0, 1234.0)]
    [InlineData(ValueKey.eHightScoreDiffMyth2, 1L, 0.0, 1.0)]
    [InlineData(ValueKey.eHightScoreDiffNormal, -3L, 9.0, 9.0)]
    public void Best_scores_kept_as_whole_numbers_move_to_doubles(ValueKey key, long whole, double doubleBefore, double doubleAfter)
    {
        // A whole number of 1 or more replaces the double and is then set to 0: 1234 over 5 gives
        // 1234, not a sum. With 0 or -3 both stores stay as they were.
        Kaldor.SetLong(key, whole);
        Kaldor.SetDouble(key, doubleBefore);
        SaveManager.CheckCurrentSaveData();
        Assert.Equal(doubleAfter, Kaldor.GetDouble(key));
        Assert.Equal(whole >= 1 ? 0L : whole, Kaldor.GetLong(key));
    }

    /// <summary>
    /// The start skills take the first three places by position, so X, Y and Z are overwritten and
    /// W stays fourth. A shorter, empty or null list becomes the three start skills.
    /// </summary>
    public static TheoryData<SkillKey[]?, SkillKey[]> StartSkills => new()
    {
        { [A], [A, B, C] },
        { [X, Y, Z, W], [A, B, C, W] },
        { [], [A, B, C] },
        { null, [A, B, C] },
    };

    [Theory]
    [MemberData(nameof(StartSkills))]
    public void A_units_start_skills_lead_its_monsters_skills(SkillKey[]? skills, SkillKey[] after)
    {
        Unit(101, start: [A, B, C]);
        var monster = Monster(5, 101);
        monster.listSkill = skills is null ? null! : [.. skills];
        SaveManager.CheckCurrentSaveData();
        Assert.Equal(after, monster.listSkill);
    }

    [Fact]
    public void Repeated_equipment_bans_and_attendance_stamps_keep_their_first_occurrence()
    {
        // Later repeats are dropped and nothing is sorted: 3, 1, 3, 2, 1 becomes 3, 1, 2.
        Save.listBanUnlockEquip = [3, 1, 3, 2, 1];
        Save.listAttend = ["20240102000000", "20240101000000", "20240102000000"];
        SaveManager.CheckCurrentSaveData();
        Assert.Equal([3, 1, 2], Save.listBanUnlockEquip);
        Assert.Equal(["20240102000000", "20240101000000"], Save.listAttend);
    }

    [Theory]
    [InlineData((short)1001, (short)1001, PowerKey.eCharm)]
    [InlineData((short)1001, (short)1002, PowerKey.eNone)]
    [InlineData((short)1001, null, PowerKey.eNone)]
    public void The_options_forget_a_last_power_that_is_not_the_loaded_demon_kings(short owner, short? demonKing, PowerKey after)
    {
        // The power belongs to unit 1001, so it is kept only when the record's demon king has that
        // sID. Another king, or none at all, sets the option to eNone.
        BData.dictPower[PowerKey.eCharm] = new PowerData { eID = PowerKey.eCharm, sUserID = owner };
        Save.dataMW = demonKing is null ? null : new PlayerMonsterData { uID = 0, sID = demonKing.Value };
        if (demonKing is not null)
        {
            Unit(demonKing.Value, type: UnitType.eMawang);
        }
        Kaldor.option.eLastPower = PowerKey.eCharm;
        SaveManager.SavePrefsDataAfterLoad();
        Assert.Equal(after, Kaldor.option.eLastPower);
    }

    [Fact]
    public void The_rebirth_store_key_is_drawn_once_and_kept()
    {
        SaveManager.SavePrefsDataAfterLoad();
        long key = Kaldor.uRandomRebirthStoreSeedKey;
        // The upper bound is exclusive for the draw but inclusive for InRange, hence the minus
        // one.
        Assert.InRange(key, SaveManager.RebirthStoreKeyMin, SaveManager.RebirthStoreKeyMax - 1);
        long draws = GameRandom.Shared.DrawCount;
        // A stored key must survive the second call, and the unchanged draw count shows that no
        // number was drawn and thrown away.
        Kaldor.SetLong(ValueKey.eRandomRebirthStoreKey, 123456);
        SaveManager.SavePrefsDataAfterLoad();
        Assert.Equal(123456L, Kaldor.uRandomRebirthStoreSeedKey);
        Assert.Equal(draws, GameRandom.Shared.DrawCount);
    }

    [Theory]
    [InlineData(318, 318)]
    [InlineData(null, -1)]
    public void The_playing_version_comes_from_the_loaded_record(int? stored, int version)
    {
        // Leaves 300 in the live store only, since the record's own entry is removed next. When
        // the record has no version, the result must be -1 and not this leftover.
        Kaldor.SetInt(ValueKey.eNewGameStartVersion, 300);
        Save.dictIntValues.Remove(ValueKey.eNewGameStartVersion);
        if (stored is { } v)
        {
            Save.dictIntValues[ValueKey.eNewGameStartVersion] = v;
        }
        SaveManager.SavePrefsDataAfterLoad();
        Assert.Equal(version, Kaldor.nPlayingVersion);
    }

    [Fact]
    public void A_load_writes_soul_capacity_gold_souls_and_difficulty_from_the_record_and_clears_the_difficulty_cache()
    {
        Save.dictIntValues[ValueKey.eMaxSoul] = 50;
        Save.dictLongValues[ValueKey.eGold] = 700;
        // The 80 souls exceed the capacity of 50 loaded from the same record, so they come out as
        // 50.
        Save.dictLongValues[ValueKey.eSoul] = 80;
        Save.dictIntValues[ValueKey.eDifficult] = 6;
        Save.nDay = 12;

        SaveManager.SavePrefsDataAfterLoad();

        Assert.Equal((50, 700L, 50L, 12), (Kaldor.nDungeonMaxSoul, Kaldor.nGold, Kaldor.uSoul, Kaldor.nDay));
        // Checked before nDifficult is read, because that read may fill the cache; -1 marks it as
        // empty.
        Assert.Equal(-1, Kaldor._nRefDifficult);
        Assert.Equal(6, Kaldor.nDifficult);
    }
}
