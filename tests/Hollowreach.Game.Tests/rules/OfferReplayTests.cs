/*
 * Draws a named offer from Kaldor twice under the same seed and checks that text and generator
 * position agree. xUnit builds a new instance for every case, so the constructor fills the shared
 * static BData tables and Kaldor state afresh, and Dispose hands the cleanup to the fixture.
 * Offers passes only the names to the theory; the test looks the delegate up in Pools and turns
 * its result into text with Show, because the results differ in type.
 */
using System.Collections;
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Tests.Rules;

/// <summary>Every offer repeats under the same seed and leaves the generator where the first call left it.</summary>
public sealed class OfferReplayTests : IDisposable
{
    private readonly OfferFixture fixture = new();

    public OfferReplayTests()
    {
        Kaldor.nDay = 120;
        for (int i = 0; i < 12; i++)
        {
            byte grade = (byte)(i % 10);
            fixture.Room(grade);
            fixture.Monster(grade);
        }
        fixture.Monster(7, BData.listUnlockModiMonster, recipe: true);
        fixture.Room(4, BData.listUnlockModiRoom, recipe: true);
        RelicKey[] keys = [.. Enum.GetValues<RelicKey>().Where(k => k != RelicKey.eNone).Take(24)];
        // With 24 keys, indexes 0, 6, 12 and 18 become repeatable relics and the other 20 go to
        // the ordinary unlock list, while the grades cycle through 0 to 4.
        for (int i = 0; i < keys.Length; i++)
        {
            var relic = new RelicData { eKey = keys[i], byGrade = (byte)(i % 5), bLoop = i % 6 == 0 };
            BData.dictRelic[relic.eKey] = relic;
            (relic.bLoop ? BData.listUnlockRepeatRelic : BData.listUnlockRelic).Add(relic);
        }
        // TryAdd keeps the row made in the loop if this key was among those taken, so its grade
        // and repeat flag survive.
        BData.dictRelic.TryAdd(RelicKey.eAddKeywordMaxSlot, new RelicData { eKey = RelicKey.eAddKeywordMaxSlot });
        foreach (EventKey key in Enum.GetValues<EventKey>().Where(k => k != EventKey.eNone).Take(9))
        {
            OfferFixture.StartEvent(key);
        }
    }

    public void Dispose() => fixture.Dispose();

    public static TheoryData<string> Offers => [.. Pools.Keys];

    /// <summary>
    /// The values are delegates, not results, so that a property is read again on each call and
    /// draws after the seed is set. Units and rooms are reduced to their keys to give comparable
    /// text.
    /// </summary>
    private static readonly Dictionary<string, Func<object?>> Pools = new()
    {
        ["relics"] = () => Kaldor.listRandomRelic,
        ["boss relics"] = () => Kaldor.listRandomBossRelic,
        ["relic bundle"] = () => Kaldor.listRandomRelicBunch,
        ["treasure"] = () => Kaldor.listRandomTreasureBunch,
        ["rooms"] = () => Kaldor.listRandomRoom,
        ["one room"] = () => Kaldor.eRandomRoom,
        ["room bundle"] = () => Flatten(Kaldor.listRandomBunchRoom.ToDictionary(p => p.Key, p => p.Value.ConvertAll(r => r.eRoomKey))),
        ["monster bundle"] = () => Flatten(Kaldor.listRandomBunchMonster.ToDictionary(p => p.Key, p => p.Value.ConvertAll(u => u.sID))),
        ["monster grade"] = () => Kaldor.byRandomGradeForMonster,
        ["monsters"] = () => Kaldor.listRandomMonster.ConvertAll(u => u.sID),
        ["one monster"] = () => Kaldor.sRandomMonster,
        ["special monsters"] = () => Kaldor.listRandomModiMonster,
        ["rare monsters"] = () => Kaldor.listRandomRareMonster,
        ["events"] = () => Kaldor.listRandomEvent,
        ["one event"] = () => Kaldor.GetRandomEvent(null)?.eKey,
    };

    /// <summary>
    /// Show would print a nested list as its type name, identical for different contents, so the
    /// tiers are written out here.
    /// </summary>
    private static string Flatten<T>(Dictionary<int, List<T>> tiers) =>
        string.Join(" | ", tiers.Select(p => $"{p.Key}: {string.Join(",", p.Value)}"));

    [Theory]
    [MemberData(nameof(Offers))]
    public void The_same_seed_gives_the_same_offer_with_the_same_number_of_draws(string offer)
    {
        Func<object?> draw = Pools[offer];
        var results = new HashSet<string>();
        for (int seed = 0; seed < 12; seed++)
        {
            OfferFixture.SameDraws(seed, () => Show(draw()), () => Show(draw()));
            GameRandom.Shared.SetSeed(seed);
            results.Add(Show(draw()));
        }
        // The drawn offers do vary with the seed; the lists that draw nothing do not.
        bool draws = offer is not "special monsters" and not "rare monsters";
        Assert.Equal(draws, results.Count > 1);
    }

    /// <summary>
    /// A string is itself enumerable and would be split into characters, hence the exclusion; null
    /// becomes empty text.
    /// </summary>
    private static string Show(object? value) =>
        value is IEnumerable items and not string ? string.Join(",", items.Cast<object>()) : $"{value}";
}
