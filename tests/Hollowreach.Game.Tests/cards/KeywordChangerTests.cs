/*
 * Drives the keyword-changer panel directly: the constructor builds one under a card fixture's
 * page, gives it a count text and puts one monster of each of six kinds into the current battle's
 * roster. Each test then sets relics, unlocks or a stored choice on the static Kaldor state, calls
 * Init, taps kinds through OnClickCard and reads the count text, SelectedKinds or KeywordMap. The
 * state has to be in place before Init, because the count is already expected to be right when
 * Init returns. As that state is static, the class shares the BData collection, whose tests do not
 * run in parallel.
 */
using CC;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.Tests.UI;

namespace Hollowreach.Game.Tests.Cards;

/// <summary>The keyword changer's rules on the shipped monsters: the maximum, choosing and dropping kinds, the groups and confirming.</summary>
[Collection(nameof(BData))]
public sealed class KeywordChangerTests : IDisposable
{
    private readonly CardFixture c = new();
    private readonly PanelKeywordSelect panel;
    private readonly List<UnitData> kinds;

    public KeywordChangerTests()
    {
        var node = RectTransform.Create("KeywordChanger", c.Page.Node).Node;
        panel = node.AddComponent(new PanelKeywordSelect());
        panel.textCount = RectTransform.Create("Count", node).Node.AddComponent(new Text());
        // The restored-choice test starts with five kinds chosen and needs a sixth to offer. The
        // first two keywords must differ, so that a second slot wrongly counted would show up as a
        // group of its own.
        kinds = [.. BData.dictUnit.Values.Where(u => u.isMonster && u.sID is not (20 or 21) && u.listKeyword.Count >= 2 && u.listKeyword[0] != u.listKeyword[1]).Take(6)];
        // Take returns fewer without complaint, so this stops a run on tables that cannot supply
        // six kinds.
        Assert.Equal(6, kinds.Count);
        for (int i = 0; i < kinds.Count; i++)
        {
            Kaldor.dictCurrentBattleMon[100 + i] = new PlayerMonsterData { uID = 100 + i, sID = kinds[i].sID };
        }
    }

    public void Dispose() => c.Dispose();

    /// <summary>
    /// The maximum is 2 plus the relics, then capped: 2 relics give 4, while 12 relics would give
    /// 14 and are cut to 5. A store factor of 8 lifts the cap to 12, and 20 lifts it no further.
    /// </summary>
    public static TheoryData<int, float, string> Maxima => new()
    {
        { 0, 0f, "0 / 2" },
        { 2, 0f, "0 / 4" },
        { 12, 0f, "0 / 5" },
        { 12, 8f, "0 / 12" },
        { 12, 20f, "0 / 12" },
    };

    [Theory]
    [MemberData(nameof(Maxima))]
    public void TheMaximumIsTwoPlusTheKeywordSlotRelicsUpToTheStoresCap(int relics, float factor, string count)
    {
        Kaldor.current.dictRelic[RelicKey.eAddKeywordMaxSlot] = relics;
        Kaldor.dictRebirthStoreFactor[ValueKey.eUnlockKeywordSlot] = factor;
        panel.Init(true, null);
        Assert.Equal(count, panel.textCount!.Content);
    }

    [Fact]
    public void AtTheMaximumATapOnAnotherKindDoesNothing()
    {
        panel.Init(true, null);
        panel.OnClickCard(null, kinds[0].sID);
        panel.OnClickCard(null, kinds[1].sID);
        Assert.Equal("2 / 2", panel.textCount!.Content);
        // Chosen kinds leave the list still on offer, so 6 - 2 = 4 remain.
        Assert.Equal(4, panel.listShownUnit.Count);
        panel.OnClickCard(null, kinds[2].sID);
        Assert.Equal(("2 / 2", 4), (panel.textCount.Content, panel.listShownUnit.Count));
        Assert.DoesNotContain(kinds[2].sID, panel.SelectedKinds);
        // Dropping one makes room again.
        panel.OnClickCard(null, kinds[0].sID);
        panel.OnClickCard(null, kinds[2].sID);
        Assert.Equal(new[] { kinds[1].sID, kinds[2].sID }.Order(), panel.SelectedKinds.Order());
    }

    [Fact]
    public void ARestoredChoiceAboveTheMaximumIsShownAsItIsAndBlocksNewKindsUntilEnoughAreDropped()
    {
        Kaldor.current.dictRelic[RelicKey.eAddKeywordMaxSlot] = 2;
        // The five kinds are stored under one keyword, the first kind's, whatever their own
        // keywords are; the panel still counts all five.
        Kaldor.current.dictSelectKeywordUnitList = new()
        {
            [kinds[0].listKeyword[0]] = [.. kinds.Take(5).Select(k => k.sID)],
        };
        // With two relics the maximum is 4, so the restored five read "5 / 4" instead of being cut
        // down.
        panel.Init(false, () => { });
        Assert.Equal("5 / 4", panel.textCount!.Content);
        panel.OnClickCard(null, kinds[5].sID);
        Assert.Equal("5 / 4", panel.textCount.Content);
        // Dropping one of five leaves 4 / 4, which is still full, so the sixth kind is refused
        // again. Only the next drop, to 3, lets it in and brings the count back to 4.
        panel.OnClickCard(null, kinds[0].sID);
        panel.OnClickCard(null, kinds[5].sID);
        Assert.Equal("4 / 4", panel.textCount.Content);
        panel.OnClickCard(null, kinds[1].sID);
        panel.OnClickCard(null, kinds[5].sID);
        Assert.Equal("4 / 4", panel.textCount.Content);
        Assert.Contains(kinds[5].sID, panel.SelectedKinds);
    }

    [Fact]
    public void OnlyUnlockedSlotsMakeGroupsAndOfferKeywordsToTheFilter()
    {
        var kind = kinds[0];
        Kaldor.current.dictUnlockKeyword.Remove(kind.sID);
        panel.Init(true, null);
        panel.OnClickCard(null, kind.sID);
        Assert.Equal([kind.listKeyword[0]], panel.KeywordMap.Keys);
        // The closed second slot must not offer its keyword, but another kind may carry the same
        // keyword first, and then the filter rightly lists it.
        bool elsewhere = kinds.Skip(1).Any(k => k.listKeyword[0] == kind.listKeyword[1]);
        Assert.Equal(elsewhere, Kaldor.listHaveKeyword.Contains(kind.listKeyword[1]));
        Assert.All(kinds, k => Assert.Contains(k.listKeyword[0], Kaldor.listHaveKeyword));

        // The last carrier dropped takes its group off the left side and out of the map.
        panel.OnClickCard(null, kind.sID);
        Assert.Empty(panel.KeywordMap);
        Assert.Equal("0 / 2", panel.textCount!.Content);
    }

    [Fact]
    public void ConfirmingStoresACopyOfTheChoiceAndClearsTheDaysKeywordStep()
    {
        panel.Init(true, null);
        panel.OnNext();
        Assert.Empty(Kaldor.current.dictSelectKeywordUnitList);

        // Set to true beforehand, so that finding it false later shows that confirming cleared it.
        Kaldor.bKeywordSet = true;
        panel.Init(true, null);
        panel.OnClickCard(null, kinds[0].sID);
        panel.OnClickCard(null, kinds[1].sID);
        // The lists are copied before confirming, because the panel empties its own choice in
        // OnNext and a live reference would leave nothing to compare.
        var map = panel.KeywordMap.ToDictionary(p => p.Key, p => p.Value.ToList());
        panel.OnNext();
        Assert.False(Kaldor.bKeywordSet);
        var stored = Kaldor.current.dictSelectKeywordUnitList;
        Assert.Equal(map.Keys, stored.Keys);
        Assert.All(map, p => Assert.Equal(p.Value, stored[p.Key]));
        Assert.Contains(kinds[0].sID, stored[kinds[0].listKeyword[0]]);
        // Without a dungeon page the panel empties at once; the stored choice is its own.
        Assert.Empty(panel.SelectedKinds);
        Assert.NotEmpty(stored[kinds[0].listKeyword[0]]);
    }
}
