/*
 * Exercises FilterMgr against real unit definitions. The constructor creates one filter in skill
 * mode and picks two units that a selection can tell apart; the tests then fill the selection
 * lists directly and look at the caption, the refresh callback or the filtered lists. Monsters are
 * looked up through the static Kaldor state, so tests that filter by uID must register their
 * records there first. The Copy helper runs each filter and also checks that its input stays
 * untouched.
 */
using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.UI;

/// <summary>The skill and keyword filter on the shipped content: its state, its tests and its four filters.</summary>
[Collection(nameof(BData))]
public sealed class FilterMgrTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the definitions are loaded by the
    /// time the constructor searches BData.dictUnit. English is needed because the captions are
    /// compared as text.
    /// </summary>
    private readonly PageFixture f = new(prepare: SplitButtonTests.LoadInEnglish);
    private readonly FilterMgr filter;
    private readonly UnitData unit;
    private readonly UnitData other;
    /// <summary>
    /// Counts runs of the callback handed to Init, which is how the tests see whether a refresh
    /// took place.
    /// </summary>
    private int refreshes;

    public FilterMgrTests()
    {
        filter = FilterMgr.Create(f.Root.Node, "Filter", new Vector2(260f, 44f));
        // A kind with two keywords and starting skills, and one that shares neither its second keyword nor its first skill.
        unit = BData.dictUnit.Values.First(u => u.sID is not (20 or 21) && u.listKeyword.Count >= 2 && u.listStartSkill.Count > 0);
        // Sharing neither the second keyword nor the first skill means that a filter on either one
        // must keep unit and drop other.
        other = BData.dictUnit.Values.First(u => u.sID != unit.sID && !u.listKeyword.Contains(unit.listKeyword[1]) && !u.listStartSkill.Contains(unit.listStartSkill[0]));
        // The second argument asks for an immediate refresh, the third clears the selections, and
        // the fifth chooses keyword mode. The fourth and sixth are the offered skills and
        // keywords.
        filter.Init(() => refreshes++, false, true, null, false, null);
        f.Host.Step();
    }

    public void Dispose() => f.Dispose();

    private PlayerMonsterData Monster(long uid, params SkillKey[] skills)
    {
        var data = new PlayerMonsterData { uID = uid, sID = unit.sID, listSkill = [.. skills] };
        // The uID filter receives only numbers and finds the skills through this dictionary; the
        // record filter reads the object itself.
        Kaldor.dictCurrentBattleMon[uid] = data;
        return data;
    }

    /// <summary>
    /// Switches the mode while keeping both selections and without running the refresh.
    /// </summary>
    private void Keyword(bool onKeyword) => filter.Init(() => refreshes++, false, false, null, onKeyword, null);

    [Fact]
    public void TheStateShowsOnOnGreenWhileTheModeHasASelectionAndTheCaptionNamesTheMode()
    {
        Assert.Equal(("Skill", FilterMgr.OffText, Theme.ToggleOff), (filter.textLabel!.Content, filter.textState!.Content, filter.imgBG!.Color));
        filter.listSelectKeyword.Add(unit.listKeyword[0]);
        filter.RefreshState(false);
        // A keyword is selected, but the filter is still in skill mode, and only the selection of
        // the current mode turns the state on.
        Assert.Equal(FilterMgr.OffText, filter.textState.Content);
        Keyword(true);
        Assert.Equal(("Traits", FilterMgr.OnText, Theme.ToggleOn), (filter.textLabel.Content, filter.textState.Content, filter.imgBG.Color));
        Assert.Equal(new Color(0.29f, 0.78f, 0f, 1f), Theme.ToggleOn);
        Assert.Equal(new Color(0.19f, 0.19f, 0.19f, 1f), Theme.ToggleOff);
    }

    [Fact]
    public void OnCreationItSwitchesOffItsOwnImageAndOnFirstShowingDrawsItsStateWithoutARefresh()
    {
        var holder = Hollowreach.Engine.UI.RectTransform.Create("Holder", f.Root.Node).Node;
        // The holder is hidden before the components are added, so that showing it later is the
        // filter's first activation. Own is therefore still enabled until then.
        holder.SetActive(false);
        var own = holder.AddComponent(new Hollowreach.Engine.UI.Image());
        var state = Hollowreach.Engine.UI.RectTransform.Create("State", holder).Node.AddComponent(new Hollowreach.Engine.UI.Text { Content = "?" });
        var fresh = holder.AddComponent(new FilterMgr { textState = state, refresh = () => refreshes++ });
        Assert.True(own.Enabled);
        holder.SetActive(true);
        Assert.Equal((false, FilterMgr.OffText, 0), (own.Enabled, state.Content, refreshes));
        Assert.Null(state.Font);
        // A selection made now would read as on if every showing redrew the state. The text stays
        // off after hiding and showing again, so only the first showing draws it.
        fresh.listSelectSkill.Add(SkillKey.eNone);
        holder.SetActive(false);
        holder.SetActive(true);
        Assert.Equal(FilterMgr.OffText, state.Content);
    }

    [Fact]
    public void TheRefreshRunsOnlyWhenAskedSoAPopupClosedUnchangedRunsNone()
    {
        filter.RefreshState(false);
        Assert.Equal(0, refreshes);
        filter.RefreshState(true);
        Assert.Equal(1, refreshes);
        // The new callback replaces the old one and runs once: 1 + 10 = 11. Had the old one run as
        // well, the count would be 12.
        filter.Init(() => refreshes += 10, true, false, null, false, null);
        Assert.Equal(11, refreshes);
    }

    [Fact]
    public void TheSelectionSurvivesInitUnlessAResetIsAsked()
    {
        filter.listSelectSkill.Add(unit.listStartSkill[0]);
        filter.listSelectKeyword.Add(unit.listKeyword[0]);
        Keyword(true);
        Assert.Equal((1, 1), (filter.listSelectSkill.Count, filter.listSelectKeyword.Count));
        List<SkillKey> offeredSkills = [SkillKey.eNone];
        List<KeywordKey.Name> offeredKeywords = [KeywordKey.Name.eNone];
        // A reset empties both selections whatever the mode, and a null callback is accepted when
        // no refresh is asked for. The offered lists are kept by reference, as the Same checks
        // below show.
        filter.Init(null, false, true, offeredSkills, false, offeredKeywords);
        Assert.Equal((0, 0, false), (filter.listSelectSkill.Count, filter.listSelectKeyword.Count, filter.bFilter));
        Assert.Same(offeredSkills, filter.listDefSkill);
        Assert.Same(offeredKeywords, filter.listDefKeyword);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WithNothingSelectedEveryFilterReturnsACopyOfItsInputNullsIncluded(bool onKeyword)
    {
        Keyword(onKeyword);
        List<PlayerMonsterData?> monsters = [null, Monster(5)];
        List<short> ids = [other.sID, unit.sID, other.sID];
        List<UnitData?> defs = [other, null, unit];
        // 404 has no record, yet it must come through, because with nothing selected no lookup
        // decides what stays.
        List<long> uids = [404, FilterMgr.DemonKingUID, 5];
        Assert.Equal(monsters, Copy(monsters, filter.Filter));
        Assert.Equal(ids, Copy(ids, filter.Filter));
        Assert.Equal(defs, Copy(defs, filter.Filter));
        Assert.Equal(uids, Copy(uids, filter.Filter));
    }

    [Fact]
    public void InSkillModeEachFilterKeepsWhatHasASelectedSkillInItsOrder()
    {
        SkillKey wanted = unit.listStartSkill[0];
        filter.listSelectSkill.Add(wanted);
        var a = Monster(5, SkillKey.eNone, wanted);
        var b = Monster(6);
        var c = Monster(7, wanted);
        Kaldor.current.dataMW = new PlayerMonsterData { uID = 0, listSkill = [wanted] };
        // The wanted skill is second in a's list, so the whole list has to be searched. The null
        // and the skill-less b drop out, and c stays ahead of a as in the input.
        Assert.Equal([c, a], Copy([c, null, b, a], filter.Filter));
        Assert.Equal([unit.sID, unit.sID], Copy([unit.sID, other.sID, unit.sID], filter.Filter));
        Assert.Equal([unit], Copy([other, null, unit], filter.Filter));
        // A uID without a record is dropped while a filter is set; -100 is the demon king, who has the skill.
        Assert.Equal([7, FilterMgr.DemonKingUID, 5], Copy([7, 404, FilterMgr.DemonKingUID, 6, 5], filter.Filter));
        // The demon king is judged by the current dataMW: an emptied skill list drops him, and so
        // does a missing record, without a fault.
        Kaldor.current.dataMW.listSkill.Clear();
        Assert.Equal([7], Copy([FilterMgr.DemonKingUID, 7], filter.Filter));
        Kaldor.current.dataMW = null;
        Assert.Empty(Copy([FilterMgr.DemonKingUID], filter.Filter));
    }

    [Fact]
    public void InKeywordModeOnlyTheUnlockedKeywordsCountAndTheRecordFiltersLookAtSkillsAlone()
    {
        KeywordKey.Name second = unit.listKeyword[1];
        filter.listSelectKeyword.Add(second);
        Keyword(true);
        Kaldor.current.dictUnlockKeyword.Remove(unit.sID);
        Assert.False(filter.Check(unit.sID), "the second keyword is locked while none is unlocked");
        // The unlocked entry is the first keyword, not the wanted one. It is the number of
        // unlocked entries that opens slots: none leaves the second closed, one opens it.
        Kaldor.current.dictUnlockKeyword[unit.sID] = [unit.listKeyword[0]];
        Assert.True(filter.Check(unit.sID), "one unlocked keyword opens the second slot");
        Assert.Equal([unit.sID], Copy([other.sID, unit.sID], filter.Filter));
        Assert.Equal([unit], Copy([unit, null, other], filter.Filter));
        // Keywords selected and no skills: the monster filters, which test skills, pass nothing.
        var monster = Monster(5, unit.listStartSkill[0]);
        Kaldor.current.dataMW = new PlayerMonsterData { uID = 0, listSkill = [unit.listStartSkill[0]] };
        Assert.Empty(Copy<PlayerMonsterData?>([monster], filter.Filter));
        Assert.Empty(Copy([5, FilterMgr.DemonKingUID], filter.Filter));
    }

    [Fact]
    public void ATapOpensTheFilterPopupAsATopPageWithItsSound()
    {
        f.Host.Click(filter.Node);
        var popup = Assert.Single(UIMgr.listPage.OfType<PopupFilter>());
        Assert.Equal((filter, true, false), (popup.mgrMaster, popup.onSkill, popup.onKeyword));
        // Being in the top band is what places the popup above ordinary pages, so its sort order
        // is compared with the start of that band.
        Assert.True(PageFixture.Order(popup) >= UIMgr.TopBandStart, "the popup opens in the top band");
        Assert.Single(f.Audio.StartsOf("popup_open"));
    }

    // Each filter gives a new list and leaves its input as it was.
    private static List<T> Copy<T>(List<T> input, Func<List<T>, List<T>> filter)
    {
        // The snapshot has to be taken before the call; comparing the input with itself afterwards
        // would hide a change made in place.
        var before = input.ToList();
        var output = filter(input);
        Assert.NotSame(input, output);
        Assert.Equal(before, input);
        return output;
    }
}
