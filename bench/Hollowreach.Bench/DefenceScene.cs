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
}
