/*
 * Checks CountActive on lists of nodes and on lists of components. It counts from the front and
 * stops at the first inactive row, so 1101 gives 2 and 0111 gives 0.
 */
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Hosting;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.Tests.Data;

public class CountActiveTests
{
    private sealed class RowWidget : Component
    {
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData("1101", 2)]
    [InlineData("0111", 0)]
    [InlineData("111", 3)]
    public void Counts_the_leading_active_rows(string flags, int expected)
    {
        using var host = new HeadlessHost();
        var panel = new Node("panel");
        var rows = flags.Select((f, i) => Row(panel, i, f == '1')).ToList();
        Assert.Equal(expected, rows.CountActive());
        // The same rows are counted again through a component on each, so both overloads must
        // agree.
        Assert.Equal(expected, rows.Select(r => r.AddComponent<RowWidget>()).ToList().CountActive());
    }

    [Fact]
    public void An_inactive_parent_does_not_hide_rows_in_use()
    {
        using var host = new HeadlessHost();
        var panel = new Node("panel");
        var rows = new List<Node> { Row(panel, 0, true), Row(panel, 1, true), Row(panel, 2, false) };
        // Switching off the panel leaves each row's own flag set, and that flag is what counts.
        panel.SetActive(false);
        Assert.Equal(2, rows.CountActive());
    }

    private static Node Row(Node parent, int index, bool active)
    {
        var row = new Node($"row{index}", parent);
        row.SetActive(active);
        return row;
    }
}
