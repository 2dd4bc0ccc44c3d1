using System.Numerics;
using Hollowreach.Engine.Assets;
using Hollowreach.Engine.Audio;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Hosting;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.UI;
using Hollowreach.Engine.World;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.UI;

/// <summary>A scene root that records the back key it answers.</summary>
internal sealed class TestRoot : UIMgr
{
    public int BackPresses { get; private set; }

    protected override void Update()
    {
        base.Update();
        if (TakeBackKey(this))
        {
            BackPresses++;
        }
    }
}

/// <summary>A page with one full-screen button; the back key closes it while it has the focus.</summary>
internal class TestPage : UIPage
{
    public int Clicks { get; set; }
    public int FocusCalls { get; private set; }
    public Button? Button { get; set; }

    public override void Focused(bool isBack) => FocusCalls++;

    protected override void Update()
    {
        base.Update();
        if (UIMgr.TakeBackKey(this))
        {
            UIMgr.RemovePopup(this, false);
        }
    }
}

/// <summary>Named like one of the one-instance page classes, so only one may be open.</summary>
internal sealed class PopupCardList : TestPage
{
}

/// <summary>Derived from a one-instance class; that does not make it one-instance itself.</summary>
internal sealed class DerivedCardList : TestPage
{
}

/// <summary>A headless dungeon-like scene: a camera, a root and page templates registered by name.</summary>
internal sealed class PageFixture : IDisposable
{
    /// <param name="prepare">Runs on the fresh class-wide state before the scene is built (loading tables, say).</param>
    /// <param name="withDefinitions">The catalogue also holds the assets of the definitions <paramref name="prepare"/> put in.</param>
    public PageFixture(bool withCamera = true, Action? prepare = null, bool withDefinitions = false)
    {
        ClassWideState.ResetAll();
        prepare?.Invoke();
        Host = new HeadlessHost();
        Audio = new RecordingAudioBackend();
        AudioService.Of(Host.Runtime).Backend = Audio;
        AudioService.Of(Host.Runtime).Catalogue = new AssetCatalogue();
        if (withCamera)
        {
            Camera = new Node("Main Camera").AddComponent<Camera>();
        }
        FrameworkTemplates.Register(Host.Runtime.Templates);
        Register<TestPage>("PageA");
        Register<TestPage>("PageB");
        Register<TestPage>("PopupLayerPage", layer: UIMgr.PopupLayer);
        Register<PopupCardList>("CardList");
        Register<DerivedCardList>("DerivedCardList");
        new Node("ResourceMgr").AddComponent(ContentAssets.Build(AudioService.Of(Host.Runtime).Catalogue!, Host.Runtime.Templates, withDefinitions));
        var rootRt = RectTransform.Create("Root");
        rootRt.Node.AddComponent(new Canvas());
        rootRt.Node.AddComponent(new CanvasScaler());
        rootRt.Node.AddComponent<GraphicRaycaster>();
        Root = rootRt.Node.AddComponent<TestRoot>();
        Host.Step();
    }

    public HeadlessHost Host { get; }
    public RecordingAudioBackend Audio { get; }
    public Camera? Camera { get; }
    public TestRoot Root { get; }

    public void Register<T>(string name, int layer = 0) where T : TestPage, new() =>
        Host.Runtime.Templates.Register(name, parent =>
        {
            var page = UIPage.Create<T>(name, parent);
            var rt = RectTransform.Create("Button", page.Node);
            rt.Stretch();
            rt.Node.AddComponent(new Image { Sprite = White });
            page.Button = rt.Node.AddComponent<Button>();
            page.Button.OnClick.AddListener(() => page.Clicks++);
            page.Node.SetLayerRecursively(layer);
            return page.Node;
        });

    public T Open<T>(string name, bool top = false) where T : UIPage =>
        (T)(top ? UIMgr.AddTopPage(name, false) : UIMgr.AddPage(name, false))!;

    public static int Order(UIPage page) => page.canvas!.SortingOrder;

    public void ClickCentre() => Host.Tap(new Vector2(640, 360));

    private static readonly Sprite White = new("white", new Texture("white", 2, 2, Enumerable.Repeat((byte)255, 16).ToArray()));

    public void Dispose()
    {
        Host.Dispose();
        ClassWideState.ResetAll();
    }
}
