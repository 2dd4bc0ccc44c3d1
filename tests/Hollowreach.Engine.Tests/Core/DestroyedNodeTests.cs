using Hollowreach.Engine.Core;
using Hollowreach.Engine.Hosting;

namespace Hollowreach.Engine.Tests.Core;

public class DestroyedNodeTests
{
    public static TheoryData<string> Moves => ["parent to live node", "parent to root", "sibling index", "last sibling", "keep across loads"];

    [Theory]
    [MemberData(nameof(Moves))]
    public void MovingADestroyedNodeNeverBringsItBackIntoTheTree(string move)
    {
        using var host = new HeadlessHost();
        var holder = new Node("holder");
        var other = new Node("other");
        var dead = new Node("dead", holder);
        new Node("sibling", holder);
        dead.Destroy();
        host.Step();
        Assert.False(dead.IsAlive);

        switch (move)
        {
            case "parent to live node": dead.SetParent(other); break;
            case "parent to root": dead.SetParent(null); break;
            case "sibling index": dead.SiblingIndex = 0; break;
            case "last sibling": dead.SetAsLastSibling(); break;
            case "keep across loads": host.Runtime.Scenes.KeepAcrossLoads(dead); break;
        }
        host.Step();

        var scenes = host.Runtime.Scenes;
        var everyNode = scenes.Loaded.Append(scenes.Kept).SelectMany(s => s.Roots)
            .SelectMany(r => r.Descendants().Prepend(r)).ToList();
        Assert.DoesNotContain(dead, everyNode);
        Assert.Equal(["sibling"], holder.Children.Select(c => c.Name));
        Assert.Empty(other.Children);
        Assert.Empty(scenes.Kept.Roots);
    }

    [Fact]
    public void ALiveNodeCannotBePutUnderADestroyedOne()
    {
        using var host = new HeadlessHost();
        var dead = new Node("dead");
        var live = new Node("live");
        dead.Destroy();
        host.Step();

        Assert.Throws<InvalidOperationException>(() => live.SetParent(dead));
        Assert.Throws<InvalidOperationException>(() => new Node("child", dead));
        Assert.Empty(dead.Children);
        Assert.Null(live.Parent);
        Assert.Contains(live, host.Runtime.Scenes.ActiveScene.Roots);
    }
}
