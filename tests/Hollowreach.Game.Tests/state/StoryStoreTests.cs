/*
 * Checks what a write to Kaldor.nDay builds in story mode: the monsters and rooms on offer and the
 * list of open camps. The constructor sets the mode and the room rows, then each test puts its own
 * units, counts and flags into the static tables before it writes the day, because the lists are
 * made at that write. The last theory leaves story mode and asks CheckBaseCampOpen directly.
 */
using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.Tests.State;

public sealed class StoryStoreTests : IDisposable
{
    private readonly SaveFixture fixture = new();

    public StoryStoreTests()
    {
        Kaldor.current.eBattleMode = BattleMode.eStory;
        SaveFixture.StoryStoreRooms();
        foreach (RoomKey key in (RoomKey[])[RoomKey.eAltarUpg1, RoomKey.eAltarUpg2, RoomKey.eAltarUpg3,
            RoomKey.ePrisonUpg1, RoomKey.ePrisonUpg2, RoomKey.ePrisonUpg3])
        {
            BData.dictRoomKind[key] = new RoomData { eRoomKey = key, bAlter = true };
        }
    }

    public void Dispose() => fixture.Dispose();

    // A store monster: unlocked, at levels [min − 1, max), with so many allowed to be bought.
    private static UnitData StoreUnit(short sID, int maxBuy, int levelMin = 1, int levelMax = 1, int minBought = 0)
    {
        var unit = new UnitData
        {
            sID = sID, eUnitType = UnitType.eMonster, nMaxBuyCount = maxBuy, nBaseLevelMin = levelMin, nBaseLevelMax = levelMax,
            nMinBuyEnterStore = minBought, listStartSkill = [],
        };
        // The table and the unlocked list hold the same object, so a later change to the unit
        // shows in both.
        BData.dictUnit[sID] = unit;
        BData.listUnlockMonster.Add(unit);
        return unit;
    }

    /// <summary>
    /// Level, experience and upgrade flags are part of the text, so two stores compare equal only
    /// when their rolled values match too, not just their ids.
    /// </summary>
    private static string Offers() => string.Join(" ", Kaldor.listData_StoryStore_Unit.Select(m => $"{m.sID}:{m.nLevel}:{m.nNewExp}:{m.bUpgrade}"))
        + " | " + string.Join(" ", Kaldor.listData_StoryStore_Room.Select(r => $"{r.eRoomID}:{r.bRoomUpgrade}"));

    [Fact]
    public void Monsters_are_offered_twice_at_most_and_never_beyond_what_may_be_bought()
    {
        StoreUnit(50, maxBuy: -1);
        StoreUnit(51, maxBuy: 3);
        StoreUnit(52, maxBuy: 1);
        StoreUnit(53, maxBuy: -1, minBought: 2);
        StoreUnit(21, maxBuy: -1);
        // Unit 51 has one purchase left (3 - 2) and is offered once; 52 has none left (1 - 1).
        // Unit 53 needs 2 bought where the value below says 1. Unit 50 has no limit and stops at
        // two offers.
        Kaldor.dictHaveUnit[51] = 2;
        Kaldor.dictHaveUnit[52] = 1;
        Kaldor.SetInt(ValueKey.eBuyUnitForStoryMode, 1);

        Kaldor.nDay = 5;

        Assert.Equal([(short)50, 50, 51], Kaldor.listData_StoryStore_Unit.Select(m => m.sID));
    }

    // Altar rooms built; the rooms the store offers.
    [Theory]
    [InlineData(0, 0, 0, "eAltar")]
    [InlineData(1, 0, 0, "eAltar eAltarUpg1")]
    [InlineData(2, 1, 0, "eAltarUpg1 eAltarUpg2")]
    [InlineData(2, 2, 1, "eAltarUpg2 eAltarUpg3")]
    [InlineData(2, 2, 2, "")]
    public void The_altar_line_offers_the_next_step_of_what_is_built(int altars, int upg1, int upg2, string offered)
    {
        Kaldor.dictHaveRoom[RoomKey.eAltar] = altars;
        Kaldor.dictHaveRoom[RoomKey.eAltarUpg1] = upg1;
        Kaldor.dictHaveRoom[RoomKey.eAltarUpg2] = upg2;
        // Two prisons without an upgrade bring no offer, so the expected text holds altar rooms
        // only. In the rows above, a step with exactly one room built brings itself and the step
        // after it.
        Kaldor.dictHaveRoom[RoomKey.ePrison] = 2;

        Kaldor.nDay = 5;

        Assert.Equal(offered, string.Join(" ", Kaldor.listData_StoryStore_Room.Select(r => r.eRoomID)));
    }

    [Fact]
    public void Writing_the_same_day_again_rebuilds_the_same_store()
    {
        // By the range noted at StoreUnit this gives six levels, 0 to 5, so different days have
        // something to differ in.
        StoreUnit(50, maxBuy: -1, levelMin: 1, levelMax: 6);
        StoreUnit(51, maxBuy: -1, levelMin: 0, levelMax: 2);
        Kaldor.SetInt(ValueKey.eRandomKey, 4242);
        Kaldor.nDay = 9;
        string first = Offers();
        // An extra draw between the two writes shows that the rebuild does not depend on how many
        // numbers were drawn before it.
        Kaldor.GetRandom(0, 100);

        Kaldor.nDay = 9;

        Assert.Equal(first, Offers());
        Kaldor.nDay = 10;
        Assert.NotEqual(first, Offers());
    }

    [Fact]
    public void The_open_camps_are_listed_and_a_camp_never_invaded_or_gained_today_is_new()
    {
        BData.dictBasecamp[(BasecampKey)1] = new BasecampData { eID = (BasecampKey)1, nNeedInvade = 2 };
        BData.dictBasecamp[(BasecampKey)2] = new BasecampData { eID = (BasecampKey)2, nNeedInvade = -1 };
        BData.dictBasecamp[(BasecampKey)3] = new BasecampData { eID = (BasecampKey)3, nNeedInvade = -1 };
        Kaldor.current.listUnlockBaseCamp.Add((BasecampKey)3);
        Kaldor.current.dictInvadeCamp[(BasecampKey)3] = new PlayerInvadeCamp { eKey = (BasecampKey)3, nGetDay = 4 };
        Kaldor.SetInt(ValueKey.eInvadeStartTime, 1);

        Kaldor.nDay = 5;
        Assert.Equal([(BasecampKey)3], Kaldor.listData_StoryInavde_BaseCamp.Select(c => c.eID));
        Assert.False(Kaldor.GetBool(ValueKey.eAddNewHeroCamp));

        // Raising the value from 1 to 2 meets camp 1's nNeedInvade. That camp has no invade
        // record, so it counts as new and sets the flag; camp 3, gained on day 4, did not on day
        // 5. The same day is written again to rebuild the list.
        Kaldor.SetInt(ValueKey.eInvadeStartTime, 2);
        Kaldor.nDay = 5;
        Assert.Equal([(BasecampKey)1, (BasecampKey)3], Kaldor.listData_StoryInavde_BaseCamp.Select(c => c.eID));
        Assert.True(Kaldor.GetBool(ValueKey.eAddNewHeroCamp));
    }

    // Boss battles fought and the camp's appearance range; whether it opens outside story mode.
    [Theory]
    [InlineData(3, 3, 5, true)]
    [InlineData(5, 3, 5, true)]
    [InlineData(6, 3, 5, false)]
    [InlineData(3, -1, 5, false)]
    public void Outside_story_mode_a_camp_opens_for_the_boss_battles_of_its_range(int bossBattles, int min, int max, bool open)
    {
        Kaldor.current.eBattleMode = BattleMode.eNormal;
        Kaldor.nBossBattle = bossBattles;
        // Both ends of the range count: 3 and 5 open the camp, 6 does not. A minimum of -1 keeps
        // it shut even though 3 lies between -1 and 5.
        Assert.Equal(open, Kaldor.CheckBaseCampOpen(new BasecampData { nAppearMin = min, nAppearMax = max }));
    }
}
