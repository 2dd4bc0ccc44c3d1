/*
 * Pins down how Kaldor keeps its values: a number is written both to a typed dictionary of
 * Kaldor.current and to a preference, and is read back from the preference, while flags and run
 * logs are checked against the record. Kaldor is static, so the constructor resets class-wide
 * state before each test; xUnit builds a new instance per test and disposes it afterwards, host
 * included. The theories pass the numeric type as a string, and the helpers at the end turn that
 * string into the matching Kaldor call or dictionary. They carry values as double so that one test
 * body serves four types.
 */
using CC;
using Hollowreach.Engine.Hosting;
using Hollowreach.Engine.Platform;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Tests.State;

public sealed class ValueStoreTests : IDisposable
{
    private readonly HeadlessHost host = new();

    /// <summary>
    /// Field initialisers run before the constructor body, so the host already exists when the
    /// state is reset.
    /// </summary>
    public ValueStoreTests() => ClassWideState.ResetAll();

    private IPreferences Prefs => host.Runtime.Preferences;

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The stored name is "Crypt", the type and the enum member's own name joined together, so
    /// eMWHP as a double gives "Crypt" + "Double" + "eMWHP". The doubled e is therefore part of the
    /// format. eNone is stored like the other keys.
    /// </summary>
    public static TheoryData<string, ValueKey, string> PreferenceKeys => new()
    {
        { "int", ValueKey.eRandomKey, "CryptInteRandomKey" },
        { "int", ValueKey.eClearDifficult, "CryptInteClearDifficult" },
        { "int", ValueKey.eNone, "CryptInteNone" },
        { "long", ValueKey.eGold, "CryptLongeGold" },
        { "float", ValueKey.eMaxSoul, "CryptFloateMaxSoul" },
        { "double", ValueKey.eMWHP, "CryptDoubleeMWHP" },
    };

    [Theory]
    [MemberData(nameof(PreferenceKeys))]
    public void A_number_is_mirrored_under_its_types_prefix_and_the_keys_declared_name(string type, ValueKey key, string prefKey)
    {
        Set(type, key, 3);
        Assert.True(Prefs.HasKey(prefKey), $"nothing stored under {prefKey}");
        Assert.Equal(3d, Get(type, key));
        Assert.Equal(3d, RecordEntry(type, key));
    }

    [Theory]
    [InlineData("int")]
    [InlineData("long")]
    [InlineData("float")]
    [InlineData("double")]
    public void Reads_come_from_the_preference_copy_not_the_record(string type)
    {
        // Both copies hold 4 until the record alone is overwritten with 99. Getting 4 back shows
        // which copy the getter uses.
        var key = ValueKey.eBossBattle;
        Set(type, key, 4);
        SetRecordEntry(type, key, 99);
        Assert.Equal(4d, Get(type, key));
    }

    [Theory]
    [InlineData("int")]
    [InlineData("long")]
    [InlineData("float")]
    [InlineData("double")]
    public void A_stale_preference_survives_a_record_swap(string type)
    {
        var key = ValueKey.eInfinityWave;
        Set(type, key, 7);
        // Assigning a new record leaves the preferences alone, so the getter still returns 7
        // although the new record has no entry for the key.
        Kaldor.current = new SaveData();
        Assert.Equal(7d, Get(type, key));
        Assert.False(RecordHas(type, key));
    }

    [Fact]
    public void Adding_to_an_absent_key_and_setting_zero_create_both_copies()
    {
        // An absent key reads as 0, which makes the sum below 0 + 5 = 5.
        Assert.Equal(0, Kaldor.GetInt(ValueKey.eDifficult));
        Assert.Equal(5, Kaldor.AddInt(ValueKey.eDifficult, 5));
        Assert.Equal(5, Kaldor.current.dictIntValues[ValueKey.eDifficult]);
        Assert.Equal(5, Prefs.GetInt("CryptInteDifficult"));

        // Zero is a stored value, not a sign of absence: the key must exist in both places
        // afterwards.
        Kaldor.SetInt(ValueKey.eGeneralBattle, 0);
        Assert.True(Kaldor.current.dictIntValues.ContainsKey(ValueKey.eGeneralBattle));
        Assert.True(Prefs.HasKey("CryptInteGeneralBattle"));
    }

    [Fact]
    public void Integer_sums_wrap_around()
    {
        Kaldor.SetInt(ValueKey.eDifficult, int.MaxValue);
        Assert.Equal(int.MinValue, Kaldor.AddInt(ValueKey.eDifficult, 1));
        Kaldor.SetLong(ValueKey.eGold, long.MaxValue);
        // The first of the two units wraps long.MaxValue to long.MinValue and the second adds one
        // more.
        Assert.Equal(long.MinValue + 1, Kaldor.AddLong(ValueKey.eGold, 2));
    }

    [Fact]
    public void Floats_add_in_single_precision()
    {
        // The expected value is built by the same ten float additions, so it carries the same
        // rounding error and ends slightly above 1. Summing in double and rounding at the end
        // would give exactly 1f, which the last assertion rules out.
        float expected = 0f;
        for (int i = 0; i < 10; i++)
        {
            Kaldor.AddFloat(ValueKey.eMaxSoul, 0.1f);
            expected += 0.1f;
        }
        Assert.Equal(expected, Kaldor.GetFloat(ValueKey.eMaxSoul));
        Assert.NotEqual(1f, Kaldor.GetFloat(ValueKey.eMaxSoul));
    }

    /// <summary>
    /// 9007199254740993 is 2^53 + 1, the first positive whole number a double cannot hold; a detour
    /// through double would return it one lower.
    /// </summary>
    public static TheoryData<long> Longs => new() { long.MinValue, long.MaxValue, -1, 0, 9007199254740993, 1234567890123 };

    [Theory]
    [MemberData(nameof(Longs))]
    public void Longs_read_back_unchanged(long value)
    {
        Kaldor.SetLong(ValueKey.eGold, value);
        Assert.Equal(value, Kaldor.GetLong(ValueKey.eGold));
    }

    public static TheoryData<double> Doubles => new()
    {
        0.1, -0.0, double.Epsilon, double.MaxValue, double.NaN, double.NegativeInfinity, 123456789.123456789, 1d / 3,
    };

    [Theory]
    [MemberData(nameof(Doubles))]
    public void Doubles_read_back_bit_for_bit(double value)
    {
        Kaldor.SetDouble(ValueKey.eMWHP, value);
        // Bits are compared because 0.0 and -0.0 count as equal as numbers, so a lost sign would
        // go unnoticed.
        Assert.Equal(BitConverter.DoubleToInt64Bits(value), BitConverter.DoubleToInt64Bits(Kaldor.GetDouble(ValueKey.eMWHP)));
    }

    [Fact]
    public void Flags_live_in_the_record_only()
    {
        Assert.False(Kaldor.GetBool(ValueKey.eUsingKillList));
        Assert.True(Kaldor.SetBool(ValueKey.eUsingKillList, true));
        Assert.True(Kaldor.GetBool(ValueKey.eUsingKillList));
        // Preferences that are still not dirty show that setting the flag wrote nothing there.
        Assert.False(Prefs.Dirty);

        var loaded = new SaveData();
        // Flags follow the record: swapping it turns true into false at once, where a number would
        // have kept its old value.
        loaded.dictBoolValues[ValueKey.eUsingKillList] = false;
        Kaldor.current = loaded;
        Assert.False(Kaldor.GetBool(ValueKey.eUsingKillList));
    }

    [Fact]
    public void Run_logs_add_nothing_for_zero_and_accumulate_otherwise()
    {
        // Adding zero must not create an entry, yet the missing entry still reads as 0. SetLog
        // further down replaces the sum of 7 instead of adding to it.
        Kaldor.AddLog(LogKey.eBuildTrapCnt, 0);
        Assert.False(Kaldor.current.dictLog.ContainsKey(LogKey.eBuildTrapCnt));
        Assert.Equal(0, Kaldor.GetLog(LogKey.eBuildTrapCnt));
        Kaldor.AddLog(LogKey.eBuildTrapCnt, 3);
        Kaldor.AddLog(LogKey.eBuildTrapCnt, 4);
        Assert.Equal(7, Kaldor.GetLog(LogKey.eBuildTrapCnt));
        Kaldor.SetLog(LogKey.eBuildTrapCnt, 2);
        Assert.Equal(2, Kaldor.GetLog(LogKey.eBuildTrapCnt));
    }

    [Fact]
    public void Sightings_are_recorded_once_in_their_kinds_list()
    {
        var save = Kaldor.current;
        // AddItemLog has to cope with a missing hero list by creating it. The same hero is then
        // reported twice and must appear once.
        save.listLogHero = null!;
        Kaldor.AddItemLog(ItemType.eHero, 2001);
        Kaldor.AddItemLog(ItemType.eHero, 2001);
        Kaldor.AddItemLog(ItemType.eRoom, (int)RoomKey.eDarkRoad);
        Kaldor.AddItemLog(ItemType.eSkill, 12);
        // This sighting must not end up in the unit list, which is asserted empty below.
        Kaldor.AddItemLog(ItemType.eMW, 1001);
        Assert.Equal([(short)2001], save.listLogHero);
        Assert.Equal([RoomKey.eDarkRoad], save.listLogRoom);
        Assert.Equal([(SkillKey)12], save.listLogSkill);
        Assert.Empty(save.listLogUnit);
    }

    [Fact]
    public void A_sighting_of_an_event_needs_the_repaired_event_list()
    {
        // Unlike the hero list, a null event list is not created on demand, so it must exist
        // before an event is logged.
        Kaldor.current.listLogEvent = null!;
        Assert.Throws<InvalidOperationException>(() => Kaldor.AddItemLog(ItemType.eEvent, 3));
    }

    [Fact]
    public void The_day_is_the_day_preference_whatever_the_record_holds()
    {
        // The record's own nDay is ignored: 50 there still reads as 0 while the preference is
        // absent. The preference is called "CryptDay", without the type and key name that the
        // value store uses.
        Kaldor.current.nDay = 50;
        Assert.Equal(0, Kaldor.nDay);
        Prefs.SetInt("CryptDay", 12);
        Assert.Equal(12, Kaldor.nDay);
    }

    [Fact]
    public void Counters_of_the_game_state_are_value_store_entries()
    {
        // The first three are written through properties and checked in the preferences; the last
        // two are written through the store and read through properties, so both directions are
        // covered.
        Kaldor.nClearDiff = 4;
        Kaldor.nAPDungeon = 9;
        Kaldor.nAPEvent = 2;
        Kaldor.SetInt(ValueKey.eBossBattle, 3);
        Kaldor.SetInt(ValueKey.eRandomKey, 54321);
        Assert.Equal(4, Prefs.GetInt("CryptInteClearDifficult"));
        Assert.Equal(9, Prefs.GetInt("CryptInteAPDungeon"));
        Assert.Equal(2, Prefs.GetInt("CryptInteAPEvent"));
        Assert.Equal(3, Kaldor.nBossBattle);
        Assert.Equal(54321, Kaldor.nRandomSeedKey);
    }

    [Fact]
    public void The_server_time_is_the_device_clock_in_utc()
    {
        var now = new DateTime(2025, 3, 4, 5, 6, 7, DateTimeKind.Utc);
        // The fake clock has a nine-hour offset, so a local time returned by mistake would differ.
        // Kind is asserted separately because DateTime equality compares ticks only.
        host.Runtime.Device = new Device(clock: new FakeClock(now, TimeSpan.FromHours(9)));
        Assert.Equal(now, Kaldor.dateServerTime);
        Assert.Equal(DateTimeKind.Utc, Kaldor.dateServerTime.Kind);
    }

    /// <summary>
    /// The cast drops fractions, so callers pass small whole numbers. A type name other than the
    /// three listed is treated as double.
    /// </summary>
    private static void Set(string type, ValueKey key, double value)
    {
        switch (type)
        {
            case "int": Kaldor.SetInt(key, (int)value); break;
            case "long": Kaldor.SetLong(key, (long)value); break;
            case "float": Kaldor.SetFloat(key, (float)value); break;
            default: Kaldor.SetDouble(key, value); break;
        }
    }

    private static double Get(string type, ValueKey key) => type switch
    {
        "int" => Kaldor.GetInt(key),
        "long" => Kaldor.GetLong(key),
        "float" => Kaldor.GetFloat(key),
        _ => Kaldor.GetDouble(key),
    };

    /// <summary>
    /// The indexer throws when the key is missing, so comparing the value also proves that the
    /// entry exists.
    /// </summary>
    private static double RecordEntry(string type, ValueKey key) => type switch
    {
        "int" => Kaldor.current.dictIntValues[key],
        "long" => Kaldor.current.dictLongValues[key],
        "float" => Kaldor.current.dictFloatValues[key],
        _ => Kaldor.current.dictDoubleValues[key],
    };

    private static bool RecordHas(string type, ValueKey key) => type switch
    {
        "int" => Kaldor.current.dictIntValues.ContainsKey(key),
        "long" => Kaldor.current.dictLongValues.ContainsKey(key),
        "float" => Kaldor.current.dictFloatValues.ContainsKey(key),
        _ => Kaldor.current.dictDoubleValues.ContainsKey(key),
    };

    /// <summary>
    /// Writes the dictionary directly and bypasses Kaldor's setters, which is how a test makes the
    /// record disagree with the preference.
    /// </summary>
    private static void SetRecordEntry(string type, ValueKey key, double value)
    {
        switch (type)
        {
            case "int": Kaldor.current.dictIntValues[key] = (int)value; break;
            case "long": Kaldor.current.dictLongValues[key] = (long)value; break;
            case "float": Kaldor.current.dictFloatValues[key] = (float)value; break;
            default: Kaldor.current.dictDoubleValues[key] = value; break;
        }
    }
}
