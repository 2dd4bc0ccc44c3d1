/*
 * Checks where column, row and grid layout groups put their children and which sizes they report.
 * Helpers create a group of a given size on a canvas and fill it with images; one host step then
 * lays it out. Positions are compared relative to the group's top left corner, so its place on the
 * screen does not matter. Expected cells are written as compact strings and parsed in child order.
 */
using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Hosting;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.UI;
using TextAnchor = Hollowreach.Engine.Text.TextAnchor;

namespace Hollowreach.Engine.Tests.UI;

public class LayoutGroupTests
{
    /// <summary>A rectangle's place on the screen measured from the top left corner of another's.</summary>
    internal static Rect Within(RectTransform outer, RectTransform inner)
    {
        var o = outer.ScreenRect;
        var i = inner.ScreenRect;
        return new Rect(i.X - o.X, i.Y - o.Y, i.Width, i.Height);
    }

    /// <summary>
    /// The size is set before the component is added, and the new() constraint lets one helper
    /// create any of the groups.
    /// </summary>
    private static T Group<T>(Canvas canvas, Vector2 size) where T : LayoutGroup, new()
    {
        var rt = RectTransform.Create("group", canvas.Node);
        rt.SizeDelta = size;
        return rt.Node.AddComponent(new T());
    }

    private static RectTransform Child(LayoutGroup group, string name, LayoutElement element)
    {
        // The image starts at 30 x 30, which is the size it keeps when the group does not control
        // its children or is told to ignore it.
        var image = UiKit.ImageAt(group.Node, name, Vector2.Zero, new(30, 30));
        image.Node.AddComponent(element);
        return image.RectTransform;
    }

    // Three children asking for 100 wide and 40, 60 and 80 high (at least 20 high), in a column
    // 200 x 300 with 10 of padding all round and 5 between children. A fourth child ignores the layout.
    [Theory]
    [InlineData("upper left", "10,10,100,40 10,55,100,60 10,120,100,80")]
    [InlineData("middle center", "50,55,100,40 50,100,100,60 50,165,100,80")]
    [InlineData("lower right", "90,100,100,40 90,145,100,60 90,210,100,80")]
    [InlineData("force expand", "10,10,180,70 10,85,180,90 10,180,180,110")]
    [InlineData("reverse", "10,160,100,40 10,95,100,60 10,10,100,80")]
    [InlineData("sizes kept", "85,100,30,30 85,135,30,30 85,170,30,30")]
    [InlineData("squeezed", "10,10,100,26.667 10,41.667,100,33.333 10,80,100,40")]
    public void AColumnPlacesItsChildrenByPaddingSpacingAlignmentAndSizeControl(string setting, string expected)
    {
        using var host = new HeadlessHost();
        var canvas = UiKit.Canvas("canvas");
        var column = Group<VerticalLayoutGroup>(canvas, new(200, 300));
        column.Padding = RectOffset.All(10);
        column.Spacing = 5;
        var children = new[] { 40f, 60f, 80f }
            .Select((h, i) => Child(column, $"child {i}", new LayoutElement { PreferredWidth = 100, PreferredHeight = h, MinHeight = 20 }))
            .ToList();
        var loose = Child(column, "loose", new LayoutElement { IgnoreLayout = true });
        // "upper left" has no case because it tests the group's defaults.
        switch (setting)
        {
            case "middle center": column.ChildAlignment = TextAnchor.MiddleCenter; break;
            case "lower right": column.ChildAlignment = TextAnchor.LowerRight; break;
            // The children and gaps need 190 of the 280 inside the padding; the spare 90 gives
            // each child 30 more, so 40, 60 and 80 become 70, 90 and 110.
            case "force expand": column.ChildForceExpandWidth = column.ChildForceExpandHeight = true; break;
            // Only the order of places turns round: the last child starts at 10 and the first ends
            // up at 160.
            case "reverse": column.ReverseArrangement = true; break;
            case "sizes kept":
                column.ChildControlWidth = column.ChildControlHeight = false;
                // Three children of 30 with two gaps take 100 of 280, so the first starts at 10 +
                // 90 = 100.
                column.ChildAlignment = TextAnchor.MiddleCenter;
                break;
            // Room for the children is 130 - 20 - 10 = 100, between their minimum of 60 and
            // preferred 180. Each gets a third of its own range: 20 + 20 / 3 = 26.667 for the
            // first.
            case "squeezed": column.RectTransform.SizeDelta = new(200, 130); break;
        }
        host.Step();

        // The invariant culture keeps the decimal point readable on machines whose locale uses a
        // comma.
        var cells = expected.Split(' ').Select(c => c.Split(',').Select(v => float.Parse(v, System.Globalization.CultureInfo.InvariantCulture)).ToArray()).ToList();
        for (int i = 0; i < children.Count; i++)
        {
            var e = cells[i];
            UiKit.AssertRect(new Rect(e[0], e[1], e[2], e[3]), Within(column.RectTransform, children[i]), 0.01f);
        }
        var box = column.RectTransform.ScreenRect;
        // The ignored child stays centred in the group at its own size, and the cells above show
        // that it took no space either.
        UiKit.AssertRect(new Rect((box.Width / 2) - 15, (box.Height / 2) - 15, 30, 30), Within(column.RectTransform, loose));
    }

    // Two children at least 20 wide asking for 100 and 60, sharing spare room 1 to 3, in a row without padding.
    [Theory]
    [InlineData(140f, 86.667f, 53.333f)]  // short of room: each child gets the same part of the way from its minimum
    [InlineData(160f, 100f, 60f)]
    [InlineData(300f, 135f, 165f)]        // room to spare: shared by the flexible sizes
    [InlineData(30f, 20f, 20f)]           // never below the minimum, even if it overflows
    public void ARowSharesItsWidthByMinimumPreferredAndFlexibleSizes(float width, float first, float second)
    {
        using var host = new HeadlessHost();
        var canvas = UiKit.Canvas("canvas");
        var row = Group<HorizontalLayoutGroup>(canvas, new(width, 300));
        var a = Child(row, "a", new LayoutElement { MinWidth = 20, PreferredWidth = 100, FlexibleWidth = 1, PreferredHeight = 50 });
        var b = Child(row, "b", new LayoutElement { MinWidth = 20, PreferredWidth = 60, FlexibleWidth = 3, PreferredHeight = 50 });
        host.Step();
        // At 140 both go 100/120 of the way from minimum to preferred: 20 + 80 x 0.8333 = 86.667.
        // At 300 the spare 140 splits 35 to 105, giving 135 and 165.
        UiKit.AssertRect(new Rect(0, 0, first, 50), Within(row.RectTransform, a), 0.01f);
        // With a width of 30 the second child starts at 20 and ends at 40, outside the row.
        UiKit.AssertRect(new Rect(first, 0, second, 50), Within(row.RectTransform, b), 0.01f);
        // The reported sizes are sums over the children and do not depend on the row's actual
        // width.
        Assert.Equal(40f, row.MinWidth);
        Assert.Equal(160f, row.PreferredWidth);
        Assert.Equal(4f, row.FlexibleWidth);
    }

    // Cells 40 x 30, 5 apart across and 4 down, in a grid 200 x 300 padded 6 on the left and 8 at the top.
    // Each expected cell is "column,row"; a cell's top left corner lies at origin + (45 x column, 34 x row).
    [Theory]
    [InlineData(GridConstraint.FixedColumnCount, 3, 7, GridCorner.UpperLeft, GridAxis.Horizontal, TextAnchor.UpperLeft, 6f, 8f, "0,0 1,0 2,0 0,1 1,1 2,1 0,2", 136f, 106f)]
    [InlineData(GridConstraint.FixedColumnCount, 3, 7, GridCorner.LowerRight, GridAxis.Horizontal, TextAnchor.UpperLeft, 6f, 8f, "2,2 1,2 0,2 2,1 1,1 0,1 2,0", 136f, 106f)]
    [InlineData(GridConstraint.FixedColumnCount, 3, 7, GridCorner.UpperLeft, GridAxis.Vertical, TextAnchor.UpperLeft, 6f, 8f, "0,0 0,1 0,2 1,0 1,1 1,2 2,0", 136f, 106f)]
    [InlineData(GridConstraint.FixedColumnCount, 3, 3, GridCorner.UpperLeft, GridAxis.Horizontal, TextAnchor.UpperLeft, 6f, 8f, "0,0 1,0 2,0", 136f, 38f)]
    [InlineData(GridConstraint.FixedRowCount, 2, 5, GridCorner.UpperLeft, GridAxis.Horizontal, TextAnchor.UpperLeft, 6f, 8f, "0,0 1,0 2,0 0,1 1,1", 136f, 72f)]
    [InlineData(GridConstraint.Flexible, 1, 5, GridCorner.UpperLeft, GridAxis.Horizontal, TextAnchor.UpperLeft, 6f, 8f, "0,0 1,0 2,0 3,0 0,1", 136f, 72f)]
    [InlineData(GridConstraint.FixedColumnCount, 4, 2, GridCorner.UpperLeft, GridAxis.Horizontal, TextAnchor.MiddleCenter, 60.5f, 139f, "0,0 1,0", 181f, 38f)]
    public void AGridPlacesItsCellsLineByLineFromItsStartCorner(GridConstraint constraint, int count, int cellCount, GridCorner corner,
        GridAxis axis, TextAnchor alignment, float originX, float originY, string expected, float preferredWidth, float preferredHeight)
    {
        using var host = new HeadlessHost();
        var canvas = UiKit.Canvas("canvas");
        var grid = Group<GridLayoutGroup>(canvas, new(200, 300));
        grid.CellSize = new(40, 30);
        grid.Spacing = new(5, 4);
        // The first argument is the left padding and the third the top, which leaves 194 x 292 for
        // cells.
        grid.Padding = new RectOffset(6, 0, 8, 0);
        grid.Constraint = constraint;
        grid.ConstraintCount = count;
        grid.StartCorner = corner;
        grid.StartAxis = axis;
        // Alignment moves only the cells in use: two are 85 wide, so centring starts them at 6 +
        // (194 - 85) / 2 = 60.5.
        grid.ChildAlignment = alignment;
        var cells = Enumerable.Range(0, cellCount).Select(i => UiKit.ImageAt(grid.Node, $"cell {i}", Vector2.Zero, new(10, 10)).RectTransform).ToList();
        host.Step();

        // The order of the places is the order of the children, so a start corner at the lower
        // right puts the first of seven cells at "2,2".
        var places = expected.Split(' ').Select(p => p.Split(',').Select(v => int.Parse(v, System.Globalization.CultureInfo.InvariantCulture)).ToArray()).ToList();
        Assert.Equal(cellCount, places.Count);
        for (int i = 0; i < cellCount; i++)
        {
            var at = new Rect(originX + (45 * places[i][0]), originY + (34 * places[i][1]), 40, 30);
            UiKit.AssertRect(at, Within(grid.RectTransform, cells[i]), 0.01f);
        }
        // Three columns prefer 6 + 3 x 40 + 2 x 5 = 136. A fixed count of four gives 181 even with
        // two cells. The flexible grid fits four columns in 194 but still prefers the width of
        // three.
        Assert.Equal(preferredWidth, grid.PreferredWidth, 3);
        Assert.Equal(preferredHeight, grid.PreferredHeight, 3);
    }

    [Fact]
    public void AGridSizedByItsContentGrowsARowPerFullLine()
    {
        using var host = new HeadlessHost();
        var canvas = UiKit.Canvas("canvas");
        // The height starts at 0 and is left to the fitter, so the heights recorded below come
        // from the content.
        var grid = Group<GridLayoutGroup>(canvas, new(200, 0));
        grid.CellSize = new(40, 30);
        grid.Spacing = new(5, 4);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 4;
        grid.Node.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        var heights = new List<float>();
        for (int n = 0; n <= 9; n++)
        {
            // The first round adds nothing and so covers the empty grid, whose height is 0.
            if (n > 0)
            {
                UiKit.ImageAt(grid.Node, $"cell {n}", Vector2.Zero, new(10, 10));
            }
            host.Step();
            heights.Add(grid.RectTransform.Height);
        }
        // Four cells fill a line, so the fifth and ninth add a row: 30, then 30 + 4 + 30 = 64,
        // then 98.
        Assert.Equal([0f, 30f, 30f, 30f, 30f, 64f, 64f, 64f, 64f, 98f], heights);
    }
}
