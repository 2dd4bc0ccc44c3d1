/*
 * Runs one set of checks on typed reads, deletion, change tracking and null handling against two
 * implementations of IPreferences. xUnit starts each theory once per name in Stores, with a new
 * class instance and so a new folder, and Make turns the name into a store. The durable stores are
 * remembered so that Dispose can close them before the folder beneath them is deleted.
 */
using Hollowreach.Engine.Platform;

namespace Hollowreach.Engine.Tests.Platform;

/// <summary>What every preference store must do, run against both the in-memory and the durable one.</summary>
public sealed class PreferenceStoreTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly List<IDisposable> opened = [];

    public static TheoryData<string> Stores => new() { "memory", "sqlite" };

    private IPreferences Make(string kind)
    {
        if (kind == "memory")
        {
            return new MemoryPreferences();
        }
        var store = SqlitePreferences.Open(folder.Path);
        opened.Add(store);
        return store;
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void ValuesReadBackByKindAndOtherKindsGiveTheDefault(string kind)
    {
        var prefs = Make(kind);
        prefs.SetInt("count", -7);
        prefs.SetFloat("volume", 0.25f);
        prefs.SetString("name", "마왕");

        Assert.Equal(-7, prefs.GetInt("count"));
        Assert.Equal(0.25f, prefs.GetFloat("volume"));
        Assert.Equal("마왕", prefs.GetString("name"));
        Assert.Equal(5, prefs.GetInt("missing", 5));
        // The key holds the integer -7, so a float read answers the caller's 1.5 and does not
        // convert to -7.0.
        Assert.Equal(1.5f, prefs.GetFloat("count", 1.5f));
        Assert.Equal("none", prefs.GetString("volume", "none"));
        Assert.Equal(3, prefs.GetInt("name", 3));

        // Setting a key as another kind replaces it.
        prefs.SetString("count", "seven");
        Assert.Equal(0, prefs.GetInt("count"));
        Assert.Equal("seven", prefs.GetString("count"));
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void DeletingOneOrAllRemovesKeys(string kind)
    {
        var prefs = Make(kind);
        prefs.SetInt("a", 1);
        prefs.SetInt("b", 2);
        prefs.SetString("", "empty keys are keys too");
        prefs.Flush();

        prefs.DeleteKey("a");
        prefs.DeleteKey("never-set");
        Assert.False(prefs.HasKey("a"));
        Assert.True(prefs.HasKey("b"));
        Assert.True(prefs.HasKey(""));

        prefs.DeleteAll();
        Assert.False(prefs.HasKey("b"));
        Assert.False(prefs.HasKey(""));
        prefs.SetInt("after", 3);
        Assert.Equal(3, prefs.GetInt("after"));
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void OnlyRealChangesMakeTheStoreDirty(string kind)
    {
        var prefs = Make(kind);
        Assert.False(prefs.Dirty);
        // NaN is unequal to itself, so a store comparing with == would take the repeated set below
        // for a change.
        prefs.SetFloat("nan", float.NaN);
        prefs.SetFloat("zero", 0f);
        Assert.True(prefs.Dirty);
        prefs.Flush();
        Assert.False(prefs.Dirty);

        prefs.SetFloat("nan", float.NaN);
        prefs.SetFloat("zero", 0f);
        prefs.DeleteKey("absent");
        Assert.False(prefs.Dirty);

        // Here == would miss a change: -0f equals 0f, yet their sign bits differ and the store has
        // to tell them apart.
        prefs.SetFloat("zero", -0f);
        Assert.True(prefs.Dirty);
        prefs.Flush();
        prefs.DeleteKey("zero");
        Assert.True(prefs.Dirty);
        prefs.Flush();
        // "nan" is still stored, so this removes something; the second DeleteAll finds an empty
        // store and must leave it clean.
        prefs.DeleteAll();
        Assert.True(prefs.Dirty);
        prefs.Flush();
        prefs.DeleteAll();
        Assert.False(prefs.Dirty);
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void NullKeysAndValuesAreRefused(string kind)
    {
        var prefs = Make(kind);
        Assert.Throws<ArgumentNullException>(() => prefs.SetInt(null!, 1));
        Assert.Throws<ArgumentNullException>(() => prefs.GetString(null!));
        Assert.Throws<ArgumentNullException>(() => prefs.SetString("k", null!));
        // A refused call has to throw before it records anything, or the next flush would have
        // work to do.
        Assert.False(prefs.Dirty);
    }

    public void Dispose()
    {
        foreach (var store in opened)
        {
            store.Dispose();
        }
        folder.Dispose();
    }
}
