using Hollowreach.Engine.Assets;
using Hollowreach.Engine.Audio;
using Hollowreach.Engine.Hosting;
using Hollowreach.Game.Data;
using Hollowreach.Game.Data.Sheets;
using Hollowreach.Game.Defence;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Bench;

/// <summary>The dungeon scene on the shipped content, entered as the game's <c>--scene 2_Defence</c> does: the page with every panel hidden.</summary>
internal static class DefenceScene
{
    public static void Build(HeadlessHost host)
    {
        var catalogue = new AssetCatalogue(Path.Combine(SheetContent.DefaultDirectory, "assets"));
        AudioService.Of(host.Runtime).Catalogue = catalogue;
        StartScene.Register(host.Runtime, SheetContent.DefaultDirectory, catalogue);
        host.Runtime.Scenes.Load(pageStart.SceneName);
        host.RunUntil(() => BData.bLoaded && SaveManager.obj is not null && Hollowreach.Game.Kaldor.fontText is not null, 600, "the start scene to load the game");
        host.Runtime.Scenes.Load(pageDefence.SceneName);
        host.RunUntil(() => pageDefence.obj is not null, 10, "the dungeon page");
    }

    /// <summary>
    /// That page with the skill filter's popup open over it, offering <paramref name="skills"/> of the tables'
    /// skills, its grid scrolled to the middle.
    /// </summary>
    public static void BuildFilterPopup(HeadlessHost host, int skills)
    {
        Build(host);
        var filter = FilterMgr.Create(pageDefence.obj!.Node, "BenchFilter", new System.Numerics.Vector2(260f, 44f));
        filter.Init(null, false, true, [.. BData.dictSkill.Keys.Take(skills)], false, null);
        filter.ChangeState();
        host.RunFor(0.5f);
        var popup = Hollowreach.Game.Cards.PopupFilter.single ?? throw new InvalidOperationException("the filter popup did not open");
        if (popup.listAllSelectSkill.Count != skills)
        {
            throw new InvalidOperationException($"the filter popup lists {popup.listAllSelectSkill.Count} skills, not {skills}");
        }
        popup.vlLine!.ScrollTo(popup.vlLine.Count / 2);
        host.Step();
    }
}
