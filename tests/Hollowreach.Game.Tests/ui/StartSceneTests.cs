using System.Numerics;
using Hollowreach.Engine.Assets;
using Hollowreach.Engine.Audio;
using Hollowreach.Engine.Hosting;
using Hollowreach.Game.Data.Sheets;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.UI;

public class StartSceneTests
{
    private static HeadlessHost Start(out RecordingAudioBackend audio)
    {
        ClassWideState.ResetAll();
        var host = new HeadlessHost();
        audio = new RecordingAudioBackend();
        AudioService.Of(host.Runtime).Backend = audio;
        var catalogue = new AssetCatalogue(Path.Combine(SheetContent.DefaultDirectory, "assets"));
        AudioService.Of(host.Runtime).Catalogue = catalogue;
        StartScene.Register(host.Runtime, SheetContent.DefaultDirectory, catalogue);
        host.Runtime.Scenes.Load(pageStart.SceneName);
        host.Step();
        return host;
    }

    [Fact]
    public void TapsAreIgnoredUntilTheStartTextPulsesThenOneTapGoesToTheTitleBehindAGreyFade()
    {
        using var host = Start(out var audio);
        var page = Assert.IsType<pageStart>(UIMgr.single);
        host.RunFrames(2);
        Assert.True(page.bSettingUnitSprite);

        host.Tap(new Vector2(640, 360));
        host.RunFor(1.5f);
        host.Tap(new Vector2(640, 360));
        Assert.False(page.bChange);
        Assert.Null(PopupSceneChanger.single);

        host.RunUntil(() => page.bLoaded, 400, "the start text to pulse");
        Assert.Equal(Hollowreach.Game.Data.BData.GetStrings("UI0036"), page.textStart!.Content);
        host.Tap(new Vector2(640, 360));
        Assert.True(page.bChange);
        var fader = PopupSceneChanger.single!;
        Assert.Equal(QuestionCommands.Grey with { A = fader.imgScreen!.Color.A }, fader.imgScreen.Color);
        Assert.Single(audio.StartsOf("Menu3D_pageStart"));

        host.Tap(new Vector2(640, 360));
        Assert.Single(audio.StartsOf("Menu3D_pageStart"));
        host.RunUntil(() => UIMgr.single is pageTitle, 200, "the title scene");
        Assert.Equal(pageTitle.SceneName, host.Runtime.Scenes.ActiveScene.Name);
    }

    [Fact]
    public void TheStartSceneLoadsTheTablesAndSignsInOnce()
    {
        using var host = Start(out _);
        host.RunFrames(3);
        Assert.True(Hollowreach.Game.Data.BData.bLoaded);
        Assert.NotNull(GPGSMgr.single);
        Assert.Equal(1, GPGSMgr.single!.nAnswers);
        Assert.False(GPGSMgr.single.isAuthenticated);
    }
}
