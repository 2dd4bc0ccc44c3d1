/*
 * Fixes the contract of the small collection helpers: what each returns, what it stores, and when
 * it runs a callback. GetDef only reads, while GetSafe and GetLate add an entry for a missing key
 * and leave a present one as it is, even when its value is null. The list and set helpers are
 * checked for their results on duplicate, absent and empty input. The last test shows that the key
 * comparers treat enum members as their plain numbers.
 */
using Hollowreach.Game.Data;

namespace Hollowreach.Game.Tests.Data;

public class KaldorExtendLookupTests
{
    /// <summary>
    /// Has no Equals of its own, so two instances are equal only when they are the same object; the
    /// identity checks below rely on that.
    /// </summary>
    private sealed class Row
    {
    }

    [Fact]
    public void GetDef_gives_the_stored_value_or_the_default_and_stores_nothing()
    {
        var numbers = new Dictionary<CC.RoomKey, int> { [CC.RoomKey.eDarkRoad] = 4 };
        Assert.Equal(4, numbers.GetDef(CC.RoomKey.eDarkRoad, 9));
        Assert.Equal(9, numbers.GetDef(CC.RoomKey.eHeal, 9));
        Assert.Equal(0, numbers.GetDef(CC.RoomKey.eHeal));
        var lists = new Dictionary<int, List<int>>();
        Assert.Null(lists.GetDef(1));
        // The lookups of eHeal and of key 1 missed, and neither left an entry behind.
        Assert.Single(numbers);
        Assert.Empty(lists);
    }

    [Fact]
    public void GetSafe_makes_one_list_for_a_missing_key_and_reports_the_creation_once()
    {
        var dict = new Dictionary<int, List<int>>();
        var created = new List<List<int>>();
        var first = dict.GetSafe(7, OnCreate: created.Add);
        var second = dict.GetSafe(7, OnCreate: created.Add);
        Assert.Empty(first);
        Assert.Same(first, second);
        Assert.Same(first, dict[7]);
        // Assert.Single returns the sole element, so this proves both that the callback ran once
        // and that it received the stored list.
        Assert.Same(first, Assert.Single(created));
    }

    [Fact]
    public void GetSafe_stores_the_given_object_itself()
    {
        var dict = new Dictionary<int, Row>();
        var row = new Row();
        Assert.Same(row, dict.GetSafe(1, row));
        // Key 1 is already present, so the new Row passed here is dropped.
        Assert.Same(row, dict.GetSafe(1, new Row()));
    }

    [Fact]
    public void GetSafe_of_a_number_stores_the_default_and_hands_out_a_copy()
    {
        var dict = new Dictionary<CC.SkillKey, int>(new KaldorExtend.SkillKeyComparer());
        Assert.Equal(0, dict.GetSafe(CC.SkillKey.eSlime));
        int seen = -1;
        Assert.Equal(5, dict.GetSafe(CC.SkillKey.eImp, 5, v => seen = v));
        Assert.Equal(5, seen);
        // The key already holds 5, so the 8 is ignored and the callback does not run; otherwise
        // seen would become 99.
        Assert.Equal(5, dict.GetSafe(CC.SkillKey.eImp, 8, _ => seen = 99));
        Assert.Equal(5, seen);
        Assert.Equal(2, dict.Count);
    }

    [Fact]
    public void GetSafe_of_an_array_stores_the_given_array_and_makes_none_itself()
    {
        var dict = new Dictionary<int, int[]>();
        int[] given = [1, 2];
        int[]? seen = null;
        Assert.Same(given, dict.GetSafe(1, given, a => seen = a));
        Assert.Same(given, seen);
        Assert.Same(given, dict[1]);

        bool called = false;
        // With no array given, null itself is stored under key 2. That still counts as a creation,
        // so the callback runs and the key exists afterwards.
        Assert.Null(dict.GetSafe(2, OnCreate: _ => called = true));
        Assert.True(called);
        Assert.True(dict.ContainsKey(2));
    }

    [Fact]
    public void GetLate_calls_the_factory_once_and_stores_whatever_it_gives()
    {
        var dict = new Dictionary<int, Row?>();
        // Without a factory there is nothing to store, so the result is null and no entry appears.
        Assert.Null(dict.GetLate(1, null));
        Assert.Empty(dict);

        int calls = 0;
        Assert.Null(dict.GetLate(2, () =>
        {
            calls++;
            return null;
        }));
        Assert.True(dict.ContainsKey(2));
        var row = new Row();
        // Presence is judged by key, not by value: key 2 holds null, so null comes back and the
        // row on offer is not taken.
        Assert.Null(dict.GetLate(2, () => row));
        Assert.Same(row, dict.GetLate(3, () => row));
        Assert.Same(row, dict.GetLate(3, () => new Row()));
        Assert.Equal(1, calls);
    }

    [Fact]
    public void SetSafe_returns_what_it_stored_on_present_and_missing_keys()
    {
        var numbers = new Dictionary<int, float> { [1] = 1f };
        Assert.Equal(2f, numbers.SetSafe(1, 2f));
        Assert.Equal(3f, numbers.SetSafe(2, 3f));
        Assert.Equal([2f, 3f], numbers.Values);
        var rows = new Dictionary<int, Row>();
        var row = new Row();
        Assert.Same(row, rows.SetSafe(1, row));
        Assert.Same(row, rows[1]);
    }

    [Fact]
    public void AddSafe_keeps_elements_distinct_and_RemoveSafe_takes_only_the_first_equal_one()
    {
        var list = new List<int> { 1, 2, 1 };
        Assert.False(list.AddSafe(2));
        Assert.True(list.AddSafe(3));
        Assert.True(list.RemoveSafe(1));
        // Adding 2 is refused and 3 goes to the end, giving 1, 2, 1, 3; removing the first 1
        // leaves 2, 1, 3.
        Assert.Equal([2, 1, 3], list);
        Assert.False(list.RemoveSafe(9));
        Assert.Equal([2, 1, 3], list);
    }

    [Fact]
    public void Records_are_equal_only_to_themselves()
    {
        var a = new Row();
        var list = new List<Row> { a };
        // A second Row is a different object, so it does not count as a duplicate of the first.
        Assert.True(list.AddSafe(new Row()));
        Assert.False(list.AddSafe(a));
        Assert.Equal(2, list.Count);
    }

    [Fact]
    public void RemoveSafe_on_dictionaries_and_sets_accepts_absent_keys()
    {
        var dict = new Dictionary<int, int> { [1] = 1 };
        Assert.False(dict.RemoveSafe(2));
        Assert.True(dict.RemoveSafe(1));
        Assert.Empty(dict);
        var set = new HashSet<CC.KeywordKey.Name> { CC.KeywordKey.Name.eRage };
        set.RemoveSafe(CC.KeywordKey.Name.eFly);
        set.RemoveSafe(CC.KeywordKey.Name.eRage);
        Assert.Empty(set);
    }

    [Fact]
    public void Back_and_RemoveBack_use_the_list_as_a_stack()
    {
        var list = new List<string> { "a", "b" };
        Assert.Equal("b", list.Back());
        list.RemoveBack();
        Assert.Equal(["a"], list);
        list.RemoveBack();
        // On an empty list Back gives the type's default, null for string and 0 for int, whereas
        // RemoveBack throws.
        Assert.Null(list.Back());
        Assert.Equal(0, new List<int>().Back());
        Assert.Throws<ArgumentOutOfRangeException>(() => list.RemoveBack());
        Assert.Empty(list);
    }

    [Fact]
    public void Key_comparers_compare_and_hash_keys_as_their_numbers()
    {
        var comparer = new KaldorExtend.BuffKeyComparer();
        Assert.True(comparer.Equals(CC.BuffKey.eMax, (CC.BuffKey)66));
        Assert.False(comparer.Equals(CC.BuffKey.eNone, CC.BuffKey.eAttack));
        // The hash is the number itself, with the negative one kept as it is.
        Assert.Equal(-1, comparer.GetHashCode(CC.BuffKey.eNone));
        Assert.Equal(10006, new KaldorExtend.ValueKeyComparer().GetHashCode(CC.ValueKey.eMWSecurity));
        Assert.Equal(85, new KaldorExtend.GoddessTypeComparer().GetHashCode((CC.GoddessType)85));

        var dict = new Dictionary<CC.RoomKey, string>(new KaldorExtend.RoomKeyComparer())
        {
            [CC.RoomKey.eNone] = "none",
            [CC.RoomKey.eDarkRoad] = "road",
        };
        // Entries stored under named members are found again by casting their numbers, -1 and 0.
        Assert.Equal("none", dict[(CC.RoomKey)(-1)]);
        Assert.Equal("road", dict[(CC.RoomKey)0]);
    }
}
