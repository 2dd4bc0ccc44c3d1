using System.Runtime.CompilerServices;
using CC;
using Hollowreach.Game.Battle;

namespace Hollowreach.Game.Tests.Defence;

/// <summary>
/// The dungeon scene is loaded again for every day: what the old scene built must go with it, or each day leaves a
/// whole page of widgets behind.
/// </summary>
public sealed class SceneReloadMemoryTests
{
    [Fact]
    public void Ten_reloads_after_a_battle_and_a_card_choice_leave_only_the_new_scene_alive()
    {
        using var f = new DefenceFixture();
        var nodes = new LiveNodes();
        PlayADayAndReload(f, nodes);
        int afterOne = nodes.CountAfterCollection();

        var counts = new List<int>();
        var inTree = new List<int>();
        for (int day = 0; day < 10; day++)
        {
            PlayADayAndReload(f, nodes);
            counts.Add(nodes.CountAfterCollection());
            inTree.Add(LiveNodes.InTree(f.Host));
        }

        // Flat where one reload left it, and nothing outside the tree: no node of an old scene is kept.
        Assert.Equal(Enumerable.Repeat(afterOne, 10), counts);
        Assert.Equal(inTree, counts);
    }

    // A day as the page lives it: a battle fought for a while, a card choice waited on, then the scene loaded again.
    // Not inlined, so that the old page is not held by this frame's temporaries while the nodes are counted.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void PlayADayAndReload(DefenceFixture f, LiveNodes nodes)
    {
        BattleFixtures.Build(MainBattleFixture.Name, f.Page);
        f.Host.RunFor(8f);
        nodes.Look(f.Host);
        Kaldor.listCardSelector.Clear();
        Kaldor.listCardSelector.Add("eDungeon,3");
        f.Page.SettingUI(UIActionType.eCardSelector, true, "", false, false, null, "", true);
        f.Host.RunFor(1.5f);
        nodes.Look(f.Host);
        f.Reload();
        nodes.Look(f.Host);
    }
}
