/*
 * Checks that wrapped text, layout groups and size fitters agree on sizes, down to exact positions
 * worked out from the box font. The helpers build a list whose rows are padded panels with a text
 * inside, so a text's wrapped height sets its row's height and the rows together set the list's.
 * Each test builds its tree, steps the host so that layout runs, and then reads the rectangles
 * back. Rows are measured within the list, with y running down from its top.
 */
using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Hosting;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Tests.Text;
using Hollowreach.Engine.UI;
using UiText = Hollowreach.Engine.UI.Text;

namespace Hollowreach.Engine.Tests.UI;

// The box font at size 10: every letter is 5 x 10, a space 2.5, a line 10.
[Collection("Text")]
public class TextLayoutTests
{
    private static UiText Words(Node parent, string name, string content) =>
        RectTransform.Create(name, parent).Node.AddComponent(new UiText { Font = TextFixtures.BoxChain, FontSize = 10, Wrap = true, Content = content });

    /// <summary>A list 100 wide (padding 4 at the sides, 6 above and below, 3 between rows) sized by its rows.</summary>
    private static RectTransform List(Canvas canvas)
    {
        // Anchored and pivoted at the canvas's top left corner with no offset, so at the default
        // canvas size a row's y within the list is its y on the screen too. The height starts at 0
        // and comes from the fitter alone.
        var list = RectTransform.Create("list", canvas.Node);
        list.AnchorMin = list.AnchorMax = list.Pivot = new Vector2(0f, 1f);
        list.SizeDelta = new(100, 0);
        list.Node.AddComponent(new VerticalLayoutGroup { Padding = new RectOffset(4, 4, 6, 6), Spacing = 3, ChildForceExpandWidth = true });
        list.Node.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        return list;
    }

    /// <summary>A row is a panel padded 2 all round around its text, so the text wraps at 100 - 8 - 4 = 88.</summary>
    private static UiText Row(RectTransform list, int index, string content)
    {
        var row = RectTransform.Create($"row {index}", list.Node);
        row.Node.AddComponent(new Image { Sprite = UiKit.White });
        row.Node.AddComponent(new VerticalLayoutGroup { Padding = RectOffset.All(2), ChildForceExpandWidth = true });
        return Words(row.Node, $"text {index}", content);
    }

    /// <summary>
    /// Columns are the texts, each row's top, each row's height and the list's height. Four "abcd"
    /// take 4 x 20 + 3 x 2.5 = 87.5 and just fit in 88, while a fifth makes 110 and wraps. Seven
    /// "ab" take 85 to a line, so fifteen need three lines: 30 + 4 = 34. An empty text keeps its
    /// row's padding of 4 and its spacing, so the next top is 104 + 4 + 3 = 111. A list without
    /// rows is its padding, 12.
    /// </summary>
    public static TheoryData<string[], float[], float[], float> Lists => new()
    {
        {
            ["ab", "abcd abcd abcd abcd", "abcd abcd abcd abcd abcd", string.Join(' ', Enumerable.Repeat("ab", 15)), "", "ab\nab"],
            [6f, 23f, 40f, 67f, 104f, 111f],
            [14f, 14f, 24f, 34f, 4f, 24f],
            141f
        },
        { ["abcd abcd abcd abcd abcd"], [6f], [24f], 36f },
        { [], [], [], 12f },
    };

    [Theory]
    [MemberData(nameof(Lists))]
    public void RowsOfWrappedTextStackByTheirWrappedHeights(string[] texts, float[] tops, float[] heights, float listHeight)
    {
        using var host = new HeadlessHost();
        var canvas = UiKit.Canvas("canvas");
        var list = List(canvas);
        // ToList creates the rows here, before the step; left lazy, the Select would not have
        // built them when the layout runs.
        var rows = texts.Select((t, i) => Row(list, i, t)).ToList();
        host.Step();

        Assert.Equal(listHeight, list.Height, 3);
        for (int i = 0; i < rows.Count; i++)
        {
            var row = rows[i].RectTransform.ParentRectTransform!;
            UiKit.AssertRect(new Rect(4, tops[i], 92, heights[i]), LayoutGroupTests.Within(list, row));
            UiKit.AssertRect(new Rect(6, tops[i] + 2, 88, heights[i] - 4), LayoutGroupTests.Within(list, rows[i].RectTransform));
        }
        // The rows are drawn where they were laid out.
        var drawn = host.Runtime.DrawList.Records.Where(r => r.Label.StartsWith("row ", StringComparison.Ordinal)).Select(r => r.Bounds.Y).ToList();
        // Only the panels' labels start with "row ", the texts' being "text ". The empty text's
        // panel is drawn as well, so the records match the tops one for one.
        Assert.Equal(tops, drawn);
    }

    [Fact]
    public void NewWordsInARowMoveTheRowsBelowOnTheNextFrame()
    {
        using var host = new HeadlessHost();
        var canvas = UiKit.Canvas("canvas");
        var list = List(canvas);
        var first = Row(list, 0, "ab");
        var second = Row(list, 1, "ab");
        host.Step();
        // 6 of padding, a one-line row of 14 and 3 of spacing.
        Assert.Equal(23f, LayoutGroupTests.Within(list, second.RectTransform.ParentRectTransform!).Y, 3);

        first.Content = string.Join(' ', Enumerable.Repeat("ab", 15));
        host.Step();
        // The first row now wraps to three lines and is 34 high, so the second starts at 6 + 34 +
        // 3. One step is enough for the change to pass from the text through its row to the list.
        Assert.Equal(43f, LayoutGroupTests.Within(list, second.RectTransform.ParentRectTransform!).Y, 3);
        Assert.Equal(6f + 34f + 3f + 14f + 6f, list.Height, 3);

        // A hidden row leaves no gap.
        first.RectTransform.ParentRectTransform!.Node.SetActive(false);
        host.Step();
        Assert.Equal(6f, LayoutGroupTests.Within(list, second.RectTransform.ParentRectTransform!).Y, 3);
        Assert.Equal(26f, list.Height, 3);
    }

    /// <summary>
    /// An element width of -1 adds no layout element. A preferred width is that of the unwrapped
    /// line (110 for five words), and the height then follows from the fitted width, hence 10. At a
    /// fixed 40 two words (42.5) do not fit, which gives five lines; at 47.5 they do, which gives
    /// three.
    /// </summary>
    [Theory]
    [InlineData("ab ab", FitMode.PreferredSize, FitMode.PreferredSize, -1f, 22.5f, 10f)]
    [InlineData("abcd abcd abcd abcd abcd", FitMode.Unconstrained, FitMode.PreferredSize, -1f, 40f, 50f)]
    [InlineData("abcd abcd abcd abcd abcd", FitMode.PreferredSize, FitMode.PreferredSize, -1f, 110f, 10f)]
    [InlineData("abcd abcd abcd abcd abcd", FitMode.Unconstrained, FitMode.Unconstrained, -1f, 40f, 17f)]
    [InlineData("abcd abcd abcd abcd abcd", FitMode.PreferredSize, FitMode.PreferredSize, 47.5f, 47.5f, 30f)]  // a layout element has the last word
    public void AFittedTextTakesItsPreferredSize(string content, FitMode horizontal, FitMode vertical, float elementWidth, float width, float height)
    {
        using var host = new HeadlessHost();
        var canvas = UiKit.Canvas("canvas");
        var text = Words(canvas.Node, "label", content);
        // An axis left unconstrained must keep this size, and 17 is no multiple of the line
        // height, so it cannot pass for a measured one.
        text.RectTransform.SizeDelta = new(40, 17);
        if (elementWidth >= 0f)
        {
            text.Node.AddComponent(new LayoutElement { PreferredWidth = elementWidth });
        }
        text.Node.AddComponent(new ContentSizeFitter { HorizontalFit = horizontal, VerticalFit = vertical });
        host.Step();
        Assert.Equal(width, text.RectTransform.Width, 3);
        Assert.Equal(height, text.RectTransform.Height, 3);
    }
}
