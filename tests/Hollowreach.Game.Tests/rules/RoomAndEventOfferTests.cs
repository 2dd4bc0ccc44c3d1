/*
 * Checks the random room offers, the tiered room bundles and the event offers that Kaldor builds
 * from unlocked content. The fixture's Room and StartEvent supply the candidates, each case adds
 * its exclusions, and the Kaldor properties are then read. Every read makes new draws, so cases
 * seed the shared generator where order counts and compare sorted keys where it does not. Each
 * case has its own fixture, disposed afterwards because the content and the run are static.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Tests.Rules;

/// <summary>The room offers, the room bundles and the event offers.</summary>
public sealed class RoomAndEventOfferTests : IDisposable
{
    private readonly OfferFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    [Fact]
    public void The_room_offer_takes_up_to_five_ordinary_rooms_of_grades_0_to_2_none_twice()
    {
        RoomData[] offered = [fixture.Room(0), fixture.Room(0), fixture.Room(1), fixture.Room(2)];
        // These three must stay out: a grade above 2, a special room from the other unlock list,
        // and an excluded room. The four rooms above are fewer than five, so all of them are
        // offered under every seed.
        fixture.Room(3);
        fixture.Room(0, BData.listUnlockModiRoom, recipe: true);
        Kaldor.listAbsentRoom.Add(fixture.Room(0).eRoomKey);

        for (int seed = 0; seed < 20; seed++)
        {
            GameRandom.Shared.SetSeed(seed);
            Assert.Equal(offered.Select(r => r.eRoomKey).Order(), Kaldor.listRandomRoom.Order());
        }

        // Six more rooms make ten candidates, enough for the limit of five to take effect.
        for (int i = 0; i < 6; i++)
        {
            fixture.Room(1);
        }
        GameRandom.Shared.SetSeed(3);
        List<RoomKey> five = Kaldor.listRandomRoom;
        Assert.Equal(5, five.Distinct().Count());
    }

    [Fact]
    public void Each_room_of_the_offer_is_a_grade_draw_by_room_weight_and_then_a_pick()
    {
        RoomData[] zero = [fixture.Room(0), fixture.Room(0), fixture.Room(0)];
        RoomData one = fixture.Room(1);
        for (int seed = 0; seed < 30; seed++)
        {
            OfferFixture.SameDraws(seed, () =>
            {
                List<List<RoomKey>> pools = [[.. zero.Select(r => r.eRoomKey)], [one.eRoomKey]];
                var expected = new List<RoomKey>();
                // There are four rooms in all, so the loop ends when the pools run dry and not at
                // five.
                while (expected.Count < 5 && pools.Exists(p => p.Count > 0))
                {
                    // The weights 100 and 50 of the grades that still have rooms, in grade order.
                    int[] left = [.. Enumerable.Range(0, 2).Where(g => pools[g].Count > 0)];
                    // A grade without rooms drops out of the range: 150 with both left, 100 with
                    // grade 0 alone, 50 with grade 1 alone.
                    int r = Kaldor.GetRandom(0, left.Sum(g => g == 0 ? 100 : 50));
                    // With both grades left, 0 to 99 picks grade 0 and 100 to 149 grade 1. With
                    // only one left, either branch ends at that grade.
                    int grade = left[0] == 0 && r < 100 ? 0 : left[^1];
                    int index = Kaldor.GetRandom(0, pools[grade].Count);
                    expected.Add(pools[grade][index]);
                    pools[grade].RemoveAt(index);
                }
                return expected;
            }, () => Kaldor.listRandomRoom);
        }
    }

    [Fact]
    public void One_random_room_is_a_room_of_the_offer_and_none_without_rooms()
    {
        Assert.Equal(RoomKey.eNone, Kaldor.eRandomRoom);
        RoomData only = fixture.Room(2);
        Assert.Equal(only.eRoomKey, Kaldor.eRandomRoom);
    }

    [Theory]
    // rooms of grades 3 to 5 available, the length of tier 1 (-1: no entry)
    [InlineData(0, -1)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(4, 2)]
    public void A_room_bundle_tier_holds_its_count_or_what_there_is_and_no_entry_when_empty(int middle, int length)
    {
        for (int i = 0; i < middle; i++)
        {
            // The grades run 3, 4, 5 and then 3 again, so the fourth room shares the first one's
            // grade.
            fixture.Room((byte)(3 + (i % 3)));
        }
        for (int i = 0; i < 5; i++)
        {
            // Five rooms of grades 0, 1, 2, 0 and 1 are more than the three places of tier 0, so
            // that tier has to choose.
            fixture.Room((byte)(i % 3));
        }
        fixture.Room(7);

        Dictionary<int, List<RoomData>> bundle = Kaldor.listRandomBunchRoom;

        Assert.Equal(3, bundle[0].Count);
        // An empty tier has no key at all, so code that reads a bundle must use TryGetValue or
        // check first; -1 stands for that here.
        Assert.Equal(length, bundle.TryGetValue(1, out List<RoomData>? tier) ? tier.Count : -1);
        Assert.Single(bundle[2]);
        Assert.Equal(3, bundle[0].Distinct().Count());
    }

    [Fact]
    public void Room_bundles_hold_special_rooms_but_not_those_built_nor_altars_or_prisons()
    {
        RoomData special = fixture.Room(4, BData.listUnlockModiRoom, recipe: true);
        RoomData built = fixture.Room(4, BData.listUnlockModiRoom, recipe: true);
        fixture.Room(4, alter: true);
        fixture.Room(5, prison: true);
        // Placing the built room in the dungeon is all that sets it apart from the special one,
        // which has the same grade and list.
        RoomFixture.Area(900, built.eRoomKey, 0, 1);

        for (int seed = 0; seed < 10; seed++)
        {
            GameRandom.Shared.SetSeed(seed);
            Dictionary<int, List<RoomData>> bundle = Kaldor.listRandomBunchRoom;
            // All four rooms are of grade 4 or 5, so tiers 0 and 2 have no candidates and no
            // entry.
            Assert.Equal([1], bundle.Keys);
            Assert.Equal([special], bundle[1]);
        }
    }

    [Fact]
    public void With_three_start_events_the_event_offer_holds_those_three_and_never_an_excluded_one()
    {
        EventKey[] keys = [EventKey.eBloodPortal, EventKey.eDeathKnight, EventKey.eSwampMonsterGet];
        foreach (EventKey key in keys)
        {
            OfferFixture.StartEvent(key);
        }
        OfferFixture.StartEvent(EventKey.eHolyGrailMakerMake);
        // The ban is entered only in the run's own list; listAbsentEvent is left alone so that the
        // last check can show where its entry comes from.
        Kaldor.current.listBanEvent.Add(EventKey.eHolyGrailMakerMake);
        var firsts = new HashSet<EventKey>();

        for (int seed = 0; seed < 30; seed++)
        {
            GameRandom.Shared.SetSeed(seed);
            List<EventKey> offer = Kaldor.listRandomEvent;
            Assert.Equal(keys.Order(), offer.Order());
            firsts.Add(offer[0]);
        }
        // Each event comes first under some seed, so the offer's order is drawn as well as its
        // content.
        Assert.Equal(3, firsts.Count);
        // The offer rebuilt the exclusions itself.
        Assert.Contains(EventKey.eHolyGrailMakerMake, Kaldor.listAbsentEvent);
    }

    [Fact]
    public void The_event_offer_stops_at_five()
    {
        foreach (EventKey key in Enum.GetValues<EventKey>().Where(k => k != EventKey.eNone).Take(8))
        {
            OfferFixture.StartEvent(key);
        }
        Assert.Equal(5, Kaldor.listRandomEvent.Distinct().Count());
    }

    [Fact]
    public void One_event_comes_from_the_given_list_or_a_fresh_offer_and_is_none_without_a_candidate()
    {
        // No start event is registered yet, so the fresh offer made for null is empty too.
        Assert.Null(Kaldor.GetRandomEvent(null));
        Assert.Null(Kaldor.GetRandomEvent([]));

        EventData start = OfferFixture.StartEvent(EventKey.eBloodPortal);
        EventData other = OfferFixture.StartEvent(EventKey.eDeathKnight);
        // The ban leaves one candidate for a fresh offer, which makes the next result certain
        // without a seed.
        Kaldor.current.listBanEvent.Add(EventKey.eDeathKnight);

        Assert.Same(start, Kaldor.GetRandomEvent(null));
        // A given list is taken as it stands, exclusions or not.
        Assert.Same(other, Kaldor.GetRandomEvent([EventKey.eDeathKnight]));
    }
}
