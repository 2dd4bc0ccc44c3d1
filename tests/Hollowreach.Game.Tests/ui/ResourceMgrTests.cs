/*
 * Checks how the static getters of ResourceMgr find assets by name. Scene fills one family's list
 * on a fresh ResourceMgr and attaches it to a node, after which the asset is asked for through the
 * static side. CatalogueFamilies supplies the getter names for the theories and tells for a getter
 * how to make an asset, which list it belongs in and whether a miss throws. The catalogue outlives
 * a single ResourceMgr, so it is reset before and after every test.
 */
using Hollowreach.Engine.Assets;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Hosting;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.UI;

/// <summary>
/// Test classes of one xUnit collection do not run in parallel, which matters here because the
/// catalogue is static and shared.
/// </summary>
[Collection(nameof(BData))]
public sealed class ResourceMgrTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public ResourceMgrTests() => ResourceMgr.ResetCatalogue();

    public void Dispose()
    {
        ResourceMgr.ResetCatalogue();
        host.Dispose();
    }

    // A scene object with the given assets in the named getter's list, created as a scene creates it.
    private static void Scene(string getter, params object?[] assets)
    {
        // The list is filled before the component joins a node, so the assets are already in place
        // when it is attached.
        var mgr = new ResourceMgr();
        foreach (object? asset in assets)
        {
            CatalogueFamilies.Of(getter).List(mgr).Add(asset);
        }
        new Node("Resources").AddComponent(mgr);
    }

    [Theory]
    [MemberData(nameof(CatalogueFamilies.Getters), MemberType = typeof(CatalogueFamilies))]
    public void Each_getter_finds_its_family_asset_whatever_the_case_of_the_name(string getter)
    {
        var family = CatalogueFamilies.Of(getter);
        object asset = family.Make("Action_eUnknown");
        Scene(getter, asset);

        Assert.Same(asset, family.Get("Action_eUnknown"));
        Assert.Same(asset, family.Get("ACTION_EUNKNOWN"));
        Assert.Same(asset, family.Get("action_eunknown"));
    }

    [Theory]
    [MemberData(nameof(CatalogueFamilies.Getters), MemberType = typeof(CatalogueFamilies))]
    public void A_name_not_catalogued_faults_in_strict_families_and_gives_nothing_in_lenient_ones(string getter)
    {
        var family = CatalogueFamilies.Of(getter);
        Scene(getter, family.Make("eKnown"));

        if (family.Strict)
        {
            var fault = Assert.Throws<AssetNotFoundException>(() => family.Get("eUnknown"));
            Assert.Contains("eUnknown", fault.Message, StringComparison.Ordinal);
            Assert.IsAssignableFrom<KeyNotFoundException>(fault);
        }
        else
        {
            Assert.Null(family.Get("eUnknown"));
        }
    }

    [Theory]
    [MemberData(nameof(CatalogueFamilies.Getters), MemberType = typeof(CatalogueFamilies))]
    public void The_first_asset_of_a_name_wins_over_later_ones_of_the_same_list_and_of_later_scenes(string getter)
    {
        var family = CatalogueFamilies.Of(getter);
        object first = family.Make("Gold");
        // The null entry must be skipped without a fault. "GOLD" and the later scene's "gold" are
        // the same name as "Gold" and lose to it, while "Silver" from that later scene is still
        // added.
        Scene(getter, null, first, family.Make("GOLD"));
        Scene(getter, family.Make("gold"), family.Make("Silver"));

        Assert.Same(first, family.Get("gold"));
        Assert.Same(first, family.Get("GoLd"));
        Assert.NotNull(family.Get("silver"));
    }

    [Fact]
    public void Every_family_is_its_own_name_space()
    {
        // Two separate objects with one name, so that Assert.Same can tell which family answered.
        var hero = CatalogueFamilies.Sprite("eKnight");
        var etc = CatalogueFamilies.Sprite("eKnight");
        Scene(nameof(ResourceMgr.GetHeroSprite), hero);
        Scene(nameof(ResourceMgr.GetEtcSprite), etc);

        Assert.Same(hero, ResourceMgr.GetHeroSprite("eknight"));
        Assert.Same(etc, ResourceMgr.GetEtcSprite("EKNIGHT"));
        Assert.Null(ResourceMgr.GetMonsterSprite("eKnight"));
        Assert.Throws<AssetNotFoundException>(() => ResourceMgr.GetRelicSprite("eKnight"));
    }

    /// <summary>
    /// The second row asks for a name that merely begins with the stored one, so a match on a
    /// prefix would fail it.
    /// </summary>
    [Theory]
    [InlineData("ctl_imp", "CTL_IMP", true)]
    [InlineData("ctl_imp", "ctl_imp_UI", false)]
    public void The_presence_tests_answer_without_faulting(string stored, string asked, bool present)
    {
        Scene(nameof(ResourceMgr.GetUnitController), CatalogueFamilies.Of(nameof(ResourceMgr.GetUnitController)).Make(stored));
        Scene(nameof(ResourceMgr.GetRelicSprite), CatalogueFamilies.Sprite(stored));

        Assert.Equal(present, ResourceMgr.CheckUnitController(asked));
        Assert.Equal(present, ResourceMgr.CheckRelicResource(asked));
    }
}
