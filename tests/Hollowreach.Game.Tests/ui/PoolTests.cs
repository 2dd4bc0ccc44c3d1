/*
 * Checks how Kaldor.GetNextItem hands out rows from a pool list and how Kaldor.DeactiveAllItem
 * hides them. The constructor starts a headless host and registers a row template whose factory
 * counts its runs; Pool then builds a list of rows from that template, and the tests compare the
 * list and the rows' states after a call. The first entry of a pool doubles as the source of later
 * clones, so its scale, position and template decide what a grown pool contains. xUnit makes a new
 * instance per test, so host and count start afresh.
 */
using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Hosting;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.Tests.UI;

[Collection(nameof(BData))]
public sealed class PoolTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly RectTransform list;
    /// <summary>
    /// Goes up when the template factory runs. Growing a pool by one row is expected to raise it by
    /// exactly one.
    /// </summary>
    private int built;

    public PoolTests()
    {
        host.Runtime.Templates.Register("ScrollItemTest", parent =>
        {
            built++;
            var row = RectTransform.Create("ScrollItemTest", parent);
            row.Node.AddComponent<Image>();
            return row.Node;
        });
        list = RectTransform.Create("List");
    }

    public void Dispose() => host.Dispose();

    // A pool of rows whose template is the first; rows marked false are hidden.
    private List<Image> Pool(params bool[] shown)
    {
        var pool = new List<Image>();
        foreach (bool show in shown)
        {
            Node row = pool.Count == 0
                ? host.Runtime.Templates.Instantiate("ScrollItemTest", list.Node)
                : host.Runtime.Templates.Clone(pool[0].Node, list.Node);
            // Set explicitly for clones too, because they are copied from pool[0], which may
            // already be hidden.
            row.SetActive(show);
            pool.Add(row.GetComponent<Image>()!);
        }
        return pool;
    }

    [Fact]
    public void A_pool_with_only_its_hidden_template_gives_the_template_itself()
    {
        var pool = Pool(false);

        Image row = Kaldor.GetNextItem(pool);

        Assert.Same(pool[0], row);
        Assert.True(row.Node.ActiveSelf);
        Assert.Single(pool);
    }

    /// <summary>
    /// Scale 0.5 marks the row: it must survive although isInitTransform is true, since the reset
    /// is meant for new clones and not for reused rows.
    /// </summary>
    [Fact]
    public void The_first_hidden_row_is_shown_again_as_it_was()
    {
        var pool = Pool(true, false, false);
        pool[1].RectTransform.LocalScale = new Vector3(0.5f, 0.5f, 1f);

        Image row = Kaldor.GetNextItem(pool, list, isInitTransform: true);

        Assert.Same(pool[1], row);
        Assert.Equal(new Vector3(0.5f, 0.5f, 1f), row.RectTransform.LocalScale);
        Assert.False(pool[2].Node.ActiveSelf);
        Assert.Equal(3, pool.Count);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void With_every_row_in_use_a_clone_of_the_template_is_appended_and_shown(bool isInitTransform, bool elsewhere)
    {
        var pool = Pool(true, true);
        // Values unlike the defaults make the reset visible: the clone ends at scale one and
        // position zero with isInitTransform, and carries these values without it.
        pool[0].RectTransform.LocalScale = new Vector3(2f, 2f, 1f);
        pool[0].RectTransform.LocalPosition = new Vector3(5f, -6f, 0f);
        pool[0].Node.SetActive(true);
        // With a null parent the clone is expected beside the template, under list.
        RectTransform? parent = elsewhere ? RectTransform.Create("Other") : null;
        int before = built;

        Image row = Kaldor.GetNextItem(pool, parent, isInitTransform);

        Assert.Equal((3, row), (pool.Count, pool[2]));
        Assert.Equal(before + 1, built);
        Assert.True(row.Node.ActiveSelf);
        Assert.Same(elsewhere ? parent!.Node : list.Node, row.Node.Parent);
        Assert.Equal(isInitTransform ? Vector3.One : new Vector3(2f, 2f, 1f), row.RectTransform.LocalScale);
        Assert.Equal(isInitTransform ? Vector3.Zero : new Vector3(5f, -6f, 0f), row.RectTransform.LocalPosition);
    }

    [Fact]
    public void A_pool_of_plain_objects_works_the_same_way()
    {
        var nodes = Pool(true, false).Select(r => r.Node).ToList();

        // This call shows the one hidden node, so the next call finds none free and has to clone,
        // taking the count from 2 to 3.
        Assert.Same(nodes[1], Kaldor.GetNextItem(nodes));
        Node clone = Kaldor.GetNextItem(nodes);
        Assert.Equal(("ScrollItemTest", 3), (host.Runtime.Templates.TemplateOf(clone), nodes.Count));

        var seen = new List<Node>();
        Kaldor.DeactiveAllItem(nodes, true, seen.Add);
        Assert.Equal(nodes, seen);
        Assert.All(nodes, n => Assert.False(n.ActiveSelf));
    }

    /// <summary>
    /// The fourth of five rows starts hidden. With true the walk ends there after three callbacks
    /// and the fifth row stays shown; with false all five are reported, the hidden one included.
    /// </summary>
    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 5)]
    public void Hiding_all_rows_stops_at_the_first_hidden_one_only_when_asked(bool isToDeactive, int touched)
    {
        var pool = Pool(true, true, true, false, true);
        var seen = new List<Image>();

        Kaldor.DeactiveAllItem(pool, isToDeactive, row =>
        {
            Assert.False(row.Node.ActiveSelf);
            seen.Add(row);
        });

        Assert.Equal(pool.Take(touched), seen);
        Assert.Equal(isToDeactive, pool[4].Node.ActiveSelf);
        Assert.All(pool.Take(4), r => Assert.False(r.Node.ActiveSelf));
    }

    [Fact]
    public void Destroyed_rows_are_passed_over()
    {
        var pool = Pool(true, false, false);
        // The destroyed row keeps its slot in the list, so pool[2] is still the third row and both
        // calls must step over index 1.
        pool[1].Node.Destroy();
        host.Step();

        Assert.Same(pool[2], Kaldor.GetNextItem(pool));
        var seen = new List<Image>();
        Kaldor.DeactiveAllItem(pool, false, seen.Add);
        Assert.Equal([pool[0], pool[2]], seen);
    }

    [Fact]
    public void A_pool_without_a_template_row_or_with_a_hand_made_one_cannot_grow()
    {
        Assert.Throws<InvalidOperationException>(() => Kaldor.GetNextItem(new List<Image>()));

        // This row is in use and was not made from a registered template, so it can be neither
        // reused nor cloned. The error has to name the node.
        var handMade = RectTransform.Create("Row", list.Node).Node.AddComponent<Image>();
        var error = Assert.Throws<InvalidOperationException>(() => Kaldor.GetNextItem(new List<Image> { handMade }));
        Assert.Contains("Row", error.Message, StringComparison.Ordinal);
    }
}
