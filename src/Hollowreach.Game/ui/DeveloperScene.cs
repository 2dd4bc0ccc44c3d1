using Hollowreach.Engine.Core;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;

namespace Hollowreach.Game.UI;

/// <summary>
/// The developer option <c>--scene</c>: once the start scene has loaded the tables, the save and the fonts, it enters
/// the asked-for scene at once, without the tap and the fade the start page waits for, so that a scene can be looked
/// at (and screenshotted) without playing to it.
/// </summary>
public sealed class DeveloperScene : Behaviour
{
    private readonly string scene;

    private DeveloperScene(string scene) => this.scene = scene;

    /// <summary>True once the scene has been asked for.</summary>
    public bool Entered { get; private set; }

    public static DeveloperScene Attach(Runtime runtime, string scene)
    {
        var node = new Node("DeveloperScene");
        runtime.Scenes.KeepAcrossLoads(node);
        return node.AddComponent(new DeveloperScene(scene));
    }

    protected override void Update()
    {
        if (Entered || !BData.bLoaded || SaveManager.obj is null || Kaldor.fontText is null || UIMgr.single is not pageStart)
        {
            return;
        }
        Entered = true;
        Node.Runtime.Scenes.Load(scene);
    }
}
