/*
 * Checks how a keyword group counts its carriers and words its title, threshold line and tooltip.
 * The constructor registers and instantiates the group's template, then searches the loaded tables
 * for a keyword and two carriers that fit the numbers the tests expect. The tests call the set-up
 * methods repeatedly on the same group, so each call has to replace what the one before it showed.
 * The tooltip test needs only the static TooltipDesc.
 */
using CC;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;
using Hollowreach.Game.Tests.UI;

namespace Hollowreach.Game.Tests.Cards;

/// <summary>The keyword group's counts and lines on the shipped keywords: a keyword whose levels need 2, 4 and more carriers.</summary>
[Collection(nameof(BData))]
public sealed class KeywordGroupTests : IDisposable
{
    private readonly CardFixture c = new();
    private readonly ScrollItemKeywordIconGroup group;
    private readonly KeywordKey.Name keyword;
    private readonly List<short> carriers;

    public KeywordGroupTests()
    {
        ScrollItemKeywordIconGroup.RegisterTemplate(c.F.Host.Runtime.Templates);
        group = c.F.Host.Runtime.Templates.Instantiate(ScrollItemKeywordIconGroup.TemplateName, c.Page.Node).GetComponent<ScrollItemKeywordIconGroup>()!;
        // The expected texts "1 / 2" and "2 / 4" rest on the first two levels needing 2 and 4
        // carriers. At least two kinds must have the keyword in their first slot, which counts
        // without any unlock.
        keyword = BData.dictKeywordContainList.First(p => p.Value.Count >= 3 && p.Value[0].nStack == 2 && p.Value[1].nStack == 4
            && BData.dictUnit.Values.Count(u => u.listKeyword.Count > 0 && u.listKeyword[0] == p.Key) >= 2).Key;
        carriers = [.. BData.dictUnit.Values.Where(u => u.listKeyword.Count > 0 && u.listKeyword[0] == keyword).Select(u => u.sID).Take(2)];
        c.F.Host.Step();
    }

    public void Dispose() => c.Dispose();

    private string Name => KeywordData.KeyName(keyword);

    [Fact]
    public void BeforeTheFirstLevelTheTitleCountsTowardsItAndAfterItTheThresholdLineDoes()
    {
        // One carrier is below the first level, so no level is referenced and the threshold line
        // stays empty.
        group.InitOnPanel(keyword, [carriers[0]]);
        Assert.Equal((Name + " 1 / 2", "", 1), (group.textTitleDesc!.Content, group.textCurrent!.Content, group.nCount));
        Assert.Null(group.keywordRef);

        // Two carriers reach the level at 2, so the title shows the plain count and the line
        // counts towards the next level, at 4.
        group.InitOnPanel(keyword, carriers);
        Assert.Equal((Name + " (2)", "2 / 4", 2), (group.textTitleDesc.Content, group.textCurrent.Content, group.nCount));
        Assert.Equal(2, group.keywordRef!.eKey.nStack);
        Assert.False(group.bTooltipBottom);

        // The dungeon form puts the same progress into the title and turns the tooltip to the
        // bottom.
        group.InitOnDungeonInfo(keyword, carriers);
        Assert.Equal((Name + " 2 / 4", true), (group.textTitleDesc.Content, group.bTooltipBottom));
    }

    [Fact]
    public void OnlyUnlockedSlotsCountAndUnknownKindsAreSkipped()
    {
        // A kind whose second slot holds another keyword: the group of that keyword counts it only once the slot is open.
        var second = BData.dictUnit.Values.First(u => u.listKeyword.Count >= 2 && u.listKeyword[1] != u.listKeyword[0] && u.sID is not (20 or 21));
        var late = second.listKeyword[1];
        Kaldor.current.dictUnlockKeyword.Remove(second.sID);
        // Neither entry counts: the kind's second slot is closed, and 32000 stands for a kind the
        // tables do not know.
        group.InitBasic(late, [second.sID, 32000], null);
        Assert.Equal(0, group.nCount);
        // The stored keyword is the first one, not the one being counted; having one entry is what
        // opens the second slot.
        Kaldor.current.dictUnlockKeyword[second.sID] = [second.listKeyword[0]];
        // The same kind given twice counts twice, so the group counts list entries and not
        // distinct kinds.
        group.InitBasic(late, [second.sID, second.sID], null);
        Assert.Equal(2, group.nCount);
    }

    [Fact]
    public void TheTooltipGreysTheLevelsTheCarriersDoNotReach()
    {
        var levels = BData.GetKeywordContainList(keyword)!;
        // The text is an empty line, the description, another empty line and then one line per
        // level. With two carriers only the level at 2 is reached, so all later lines are grey.
        string[] lines = ScrollItemKeywordIconGroup.TooltipDesc(keyword, 2).Split('\n');
        Assert.Equal(["", Kaldor.GetKeywordDesc(keyword), ""], lines.Take(3));
        var levelLines = lines.Skip(3).ToList();
        Assert.Equal(levels.Count, levelLines.Count);
        Assert.StartsWith("(2) ", levelLines[0], StringComparison.Ordinal);
        Assert.StartsWith("<color='grey'>(4) ", levelLines[1], StringComparison.Ordinal);
        Assert.All(levelLines.Skip(1), l => Assert.StartsWith("<color='grey'>", l, StringComparison.Ordinal));
        Assert.All(levelLines, l => Assert.False(l.EndsWith('\n')));
    }
}
