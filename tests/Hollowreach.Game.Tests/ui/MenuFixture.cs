using System.Diagnostics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Platform;
using Hollowreach.Engine.Rendering;
using Hollowreach.Game.Data.Sheets;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.UI;

/// <summary>
/// The page fixture with the shipped strings and definitions loaded, a device whose link opener only records,
/// and helpers to register stand-in pages under the names the menu opens.
/// </summary>
internal sealed class MenuFixture : IDisposable
{
    public const string Model = "Test Bench 9";
    public const string System = "TestOS 2";

    /// <param name="withPictures">The catalogue holds the shipped definitions' pictures, for pages that show them.</param>
    public MenuFixture(bool withPictures = false)
    {
        Page = withPictures ? new PageFixture(prepare: Content.ShippedContent.Load, withDefinitions: true) : new PageFixture();
        var faults = Hollowreach.Game.Data.ContentCheck.Run(SheetContent.DefaultDirectory);
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Select(f => f.Message)));
        var links = new LinkOpener(start: info => Links.Add(info.ArgumentList.Single()));
        Host.Runtime.Device = new Device(links: links, version: "1.0", model: Model, operatingSystem: System);
    }

    public PageFixture Page { get; }

    public Engine.Hosting.HeadlessHost Host => Page.Host;

    public Engine.Audio.RecordingAudioBackend Audio => Page.Audio;

    /// <summary>Every address handed to the link opener, in order.</summary>
    public List<string> Links { get; } = [];

    /// <summary>Registers a template under <paramref name="name"/> that builds a bare page of type <typeparamref name="T"/>.</summary>
    public void RegisterPage<T>(string name) where T : UIPage, new()
    {
        var templates = Host.Runtime.Templates;
        templates.Register(name, parent => UIPage.Create<T>(name, parent).Node);
        ResourceMgr.dicEtcPrefab.Add(name, new TemplateAsset(templates, name));
    }

    /// <summary>Adds interface pictures to the catalogue, as a scene's asset lists would.</summary>
    public void AddPictures(params string[] names)
    {
        var mgr = new ResourceMgr();
        foreach (string name in names)
        {
            mgr.listEtcSprite.Add(new Sprite(name, new Texture(name, 2, 2, new byte[16])));
        }
        new Node("Pictures").AddComponent(mgr);
    }

    public PopupMenu OpenMenu()
    {
        var menu = (PopupMenu)UIMgr.AddPage(PopupMenu.TemplateName, false)!;
        // Taps land where the entries are once the opening animation has unfolded the panel.
        Host.RunFor(0.4f);
        return menu;
    }

    public void Dispose() => Page.Dispose();
}
