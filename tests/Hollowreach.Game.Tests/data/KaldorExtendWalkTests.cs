/*
 * Pins how LoopLinear behaves when its callback changes the dictionary being walked, and how the
 * predicate form ends early. The key and value walks work from what was there at the start, so
 * removals and replacements do not alter what they visit. The pair walk fixes its keys but reads
 * each value on arrival, so it sees replacements and fails on a key that has gone.
 */
using Hollowreach.Game.Data;

namespace Hollowreach.Game.Tests.Data;

public class KaldorExtendWalkTests
{
    private static Dictionary<string, int> Abc() => new() { ["a"] = 1, ["b"] = 2, ["c"] = 3 };

    [Fact]
    public void Values_walk_may_remove_the_visited_entry_and_does_not_visit_what_it_adds()
    {
        var dict = Abc();
        var seen = new List<int>();
        dict.LoopLinear(onValue: v =>
        {
            seen.Add(v);
            // Rebuilds the visited entry's key from its value: 1 gives "a", 2 gives "b", 3 gives
            // "c".
            dict.Remove(((char)('a' + v - 1)).ToString());
            dict["added" + v] = 100 + v;
        });
        Assert.Equal([1, 2, 3], seen);
        Assert.Equal(["added1", "added2", "added3"], dict.Keys);
    }

    [Fact]
    public void Keys_walk_still_visits_an_entry_removed_earlier_in_the_walk()
    {
        var dict = Abc();
        var seen = new List<string>();
        dict.LoopLinear(onKey: k =>
        {
            seen.Add(k);
            dict.Remove("c");
        });
        Assert.Equal(["a", "b", "c"], seen);
    }

    [Fact]
    public void Pair_walk_sees_a_replaced_value_and_values_walk_the_old_one()
    {
        var dict = Abc();
        var pairs = new List<(string, int)>();
        dict.LoopLinear(onPair: (k, v) =>
        {
            pairs.Add((k, v));
            if (k == "a")
            {
                // The walk is still at "a", so the new value is in place before "b" is read.
                dict["b"] = 20;
            }
        });
        Assert.Equal([("a", 1), ("b", 20), ("c", 3)], pairs);

        dict = Abc();
        var values = new List<int>();
        dict.LoopLinear(onValue: v =>
        {
            values.Add(v);
            dict["b"] = 20;
        });
        Assert.Equal([1, 2, 3], values);
    }

    [Fact]
    public void Pair_walk_meeting_a_key_removed_earlier_is_a_missing_key_fault()
    {
        var dict = Abc();
        var seen = new List<string>();
        Assert.Throws<KeyNotFoundException>(() => dict.LoopLinear(onPair: (k, _) =>
        {
            seen.Add(k);
            // Removed during the visit to "a", so the lookup of "b" throws before the callback
            // runs a second time.
            dict.Remove("b");
        }));
        Assert.Equal(["a"], seen);
    }

    /// <summary>
    /// The callback returns false on value 2. Breaking stops after two calls with false; otherwise
    /// all three run and the result is true.
    /// </summary>
    [Theory]
    [InlineData(true, 2, false)]
    [InlineData(false, 3, true)]
    public void Predicate_walk_stops_at_the_first_false_only_when_told_to(bool isBreak, int visits, bool result)
    {
        var dict = Abc();
        int calls = 0;
        bool got = dict.LoopLinear(onValue: v =>
        {
            calls++;
            return v != 2;
        }, isBreak);
        Assert.Equal((visits, result), (calls, got));
    }

    [Fact]
    public void Predicate_pair_and_key_walks_break_the_same_way()
    {
        var dict = Abc();
        var keys = new List<string>();
        // No isBreak is passed, so stopping at the first false is the default.
        Assert.False(dict.LoopLinear(onKey: k =>
        {
            keys.Add(k);
            return k != "a";
        }));
        Assert.Equal(["a"], keys);

        var pairs = new List<string>();
        Assert.True(dict.LoopLinear(onPair: (k, v) =>
        {
            pairs.Add(k);
            // False for 1, 2 and 3 alike, yet the walk returns true: without breaking, the
            // callback's answers do not affect the result.
            return v > 5;
        }, isBreak: false));
        Assert.Equal(["a", "b", "c"], pairs);
    }

    [Fact]
    public void Predicate_walk_over_an_empty_dictionary_is_true_without_a_call()
    {
        var dict = new Dictionary<int, int>();
        Assert.True(dict.LoopLinear(onValue: _ => throw new InvalidOperationException("no call expected")));
        Assert.True(dict.LoopLinear(onPair: (_, _) => throw new InvalidOperationException("no call expected")));
    }

    [Fact]
    public void A_missing_dictionary_is_a_fault()
    {
        Dictionary<int, int>? dict = null;
        // The extension method can be entered with a null dictionary, hence ArgumentNullException
        // rather than NullReferenceException.
        Assert.Throws<ArgumentNullException>(() => dict!.LoopLinear(onValue: _ => { }));
    }
}
