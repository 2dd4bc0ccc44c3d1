/*
 * Checks that cloning a node runs its template's factory again instead of copying the node. The
 * registry remembers the template a node was instantiated from, and Clone uses that to build a new
 * one under the given parent. A node made directly with a constructor has no such record, so
 * cloning it throws.
 */
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Hosting;

namespace Hollowreach.Engine.Tests.Core;

public class TemplateRegistryTests
{
    [Fact]
    public void A_clone_is_built_by_the_factory_of_the_template_its_original_came_from()
    {
        using var host = new HeadlessHost();
        var templates = host.Runtime.Templates;
        int built = 0;
        templates.Register("Row", parent =>
        {
            built++;
            var row = new Node("Row" + built, parent);
            _ = new Node("Label", row);
            return row;
        });
        templates.Register("Other", parent => new Node("Other", parent));
        var list = new Node("List");
        var elsewhere = new Node("Elsewhere");

        Node first = templates.Instantiate("ROW", list);
        // The clone's name "Row2" shows that the factory ran a second time; a copy would have been
        // called "renamed".
        first.Name = "renamed";
        Node clone = templates.Clone(first, elsewhere);

        // Lookup ignores case, and the name reported is the spelling given to Instantiate, not the
        // registered "Row".
        Assert.Equal(("ROW", "ROW"), (templates.TemplateOf(first), templates.TemplateOf(clone)));
        Assert.Equal(("Row2", 2), (clone.Name, built));
        Assert.Same(elsewhere, clone.Parent);
        Assert.NotNull(clone.Find("Label"));
        Assert.Equal("Other", templates.TemplateOf(templates.Instantiate("Other")));
    }

    [Fact]
    public void A_node_built_by_hand_has_no_template_and_cannot_be_cloned()
    {
        using var host = new HeadlessHost();
        var handMade = new Node("Panel");

        Assert.Null(host.Runtime.Templates.TemplateOf(handMade));
        var error = Assert.Throws<InvalidOperationException>(() => host.Runtime.Templates.Clone(handMade));
        Assert.Contains("Panel", error.Message, StringComparison.Ordinal);
    }
}
