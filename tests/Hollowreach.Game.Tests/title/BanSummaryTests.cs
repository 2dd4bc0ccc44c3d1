/*
 * Checks the compact ban line of pageTitle on bare nodes in a headless host, with no title screen
 * behind them. One test feeds flat pairs of numbers to SetupBattlePreviewBanItem and compares the
 * return value, the texts and each part's own active flag. The other hands sized parts to
 * SetupVerticalBattlePreviewBanItem and checks where they end up. Each test builds and disposes
 * its own host.
 */
using System.Numerics;
using Hollowreach.Engine.Hosting;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Title;

namespace Hollowreach.Game.Tests.Title;

/// <summary>The compact line of ban counts: which texts and icons show and what they read.</summary>
public class BanSummaryTests
{
    // (pairs, rect shown, returned, text 0, text 1, text 0 shown, icon 0 shown, text 1 shown, icon 1 shown)
    public static TheoryData<int[], bool, int, string, string, bool, bool, bool, bool> Lines => new()
    {
        { [0, 0], false, 0, "", "", true, true, true, true },
        { [0, 0, 1, 0], false, 0, "", "", true, true, true, true },
        { [1, 3], true, 1, "1/3 )", "", true, true, true, true },
        { [1, 2, 0, 0], true, 1, "1/2 )", "", true, true, false, false },
        { [1, 2, 2, 5], true, 1, "1/2,", "2/5 )", true, true, true, true },
        { [0, 0, 2, 5], true, 1, "0/0,", "2/5 )", false, false, true, true },
        { [1234, 2000, 1, 1], true, 1, "1,234/2,000,", "1/1 )", true, true, true, true },
    };

    /// <summary>
    /// The last kind shown closes with " )" and one followed by another ends in a comma: [1, 2, 2,
    /// 5] reads "1/2," and "2/5 )". For [0, 0, 2, 5] the first text is still written, as "0/0,",
    /// but is hidden with its icon.
    /// </summary>
    [Theory]
    [MemberData(nameof(Lines))]
    public void TheLineShowsTheKindsThatHaveSlots(int[] pairs, bool rectShown, int returned, string text0, string text1,
        bool text0Shown, bool icon0Shown, bool text1Shown, bool icon1Shown)
    {
        using var host = new HeadlessHost();
        var rect = RectTransform.Create("Summary");
        Text NewText(string name) => RectTransform.Create(name, rect.Node).Node.AddComponent<Text>();
        Image NewIcon(string name) => RectTransform.Create(name, rect.Node).Node.AddComponent<Image>();
        Text[] texts = [NewText("Text0"), NewText("Text1")];
        Image[] icons = [NewIcon("Icon0"), NewIcon("Icon1")];
        // Placed away from the first text, so the position check at the end passes only if the
        // call moves it.
        texts[1].RectTransform.LocalPosition = new Vector3(200f, 0f, 0f);
        // Hidden beforehand, so a row that expects the line or the first text to show proves that
        // the call turns it on.
        rect.Node.SetActive(false);
        texts[0].Node.SetActive(false);

        int result = new pageTitle().SetupBattlePreviewBanItem(pairs, texts, icons, rect);

        Assert.Equal(returned, result);
        Assert.Equal(rectShown, rect.Node.ActiveSelf);
        Assert.Equal(text0, texts[0].Content);
        Assert.Equal(text1, texts[1].Content);
        // ActiveSelf is a node's own flag, so the parts can read true while the line above them is
        // hidden, as in the rows without slots.
        Assert.Equal([text0Shown, icon0Shown, text1Shown, icon1Shown],
            [texts[0].Node.ActiveSelf, icons[0].Node.ActiveSelf, texts[1].Node.ActiveSelf, icons[1].Node.ActiveSelf]);
        if (!text0Shown)
        {
            // The second kind takes the first kind's place so the line does not start with a gap.
            Assert.Equal(texts[0].RectTransform.LocalPosition, texts[1].RectTransform.LocalPosition);
        }
    }

    [Fact]
    public void TheShownPartsStandSideBySideAtTheirTextsWidths()
    {
        using var host = new HeadlessHost();
        var line = RectTransform.Create("Line");
        var icon = RectTransform.Create("Icon", line.Node);
        icon.SizeDelta = new Vector2(30f, 30f);
        icon.LocalPosition = new Vector3(10f, 5f, 0f);
        // Were this hidden part counted, its 500 units would push the text from x 40 to 540.
        var hidden = RectTransform.Create("Hidden", line.Node);
        hidden.SizeDelta = new Vector2(500f, 30f);
        hidden.Node.SetActive(false);
        var text = RectTransform.Create("Text", line.Node);
        // A real font is needed, since the text's width is measured from its glyphs.
        var face = Hollowreach.Engine.Text.Font.Load(Path.Combine(Hollowreach.Game.Data.Sheets.SheetContent.DefaultDirectory, "assets", "fonts", "NotoSansCJKkr-Regular.otf"));
        var label = text.Node.AddComponent(new Text { Font = new Hollowreach.Engine.Text.FontChain("summary", face), FontSize = 24f });
        label.Content = "2/5 )";
        var tail = RectTransform.Create("Tail", line.Node);
        tail.SizeDelta = new Vector2(20f, 30f);

        new pageTitle().SetupVerticalBattlePreviewBanItem([icon, hidden, text, tail]);

        Assert.True(label.PreferredWidth > 0f);
        Assert.Equal(label.PreferredWidth, text.Width, 3);
        // The icon starts at x 10 and is 30 wide, so the text starts at 40. It also takes the
        // icon's height of 5.
        Assert.Equal(new Vector3(40f, 5f, 0f), text.LocalPosition);
        Assert.Equal(new Vector3(40f + text.Width, 5f, 0f), tail.LocalPosition);
    }
}
