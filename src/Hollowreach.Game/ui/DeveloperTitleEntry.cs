using Hollowreach.Engine.Core;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.Title;

namespace Hollowreach.Game.UI;

/// <summary>
/// What the command line's run options share: once the start scene has loaded the tables, the save and the fonts,
/// the title is entered as the start screen's tap enters it, and once its lobby stands the option acts on it
/// through the title's own buttons' code, once.
/// </summary>
public abstract class DeveloperTitleEntry : Behaviour
{
    /// <summary>True once the title has been asked for.</summary>
    public bool TitleEntered { get; private set; }

    /// <summary>True once the option has acted on the title and the dungeon been asked for.</summary>
    public bool Entered { get; private set; }

    // The option acts once, whatever comes of it.
    private bool acted;

    protected override void Update()
    {
        if (acted || !BData.bLoaded || SaveManager.obj is null || Kaldor.fontText is null)
        {
            return;
        }
        if (!TitleEntered)
        {
            if (UIMgr.single is pageStart)
            {
                TitleEntered = true;
                Node.Runtime.Scenes.Load(pageTitle.SceneName);
            }
            return;
        }
        if (UIMgr.single is pageTitle { IsAlive: true, bBegun: true } title && ReferenceEquals(pageTitle.obj, title))
        {
            acted = true;
            Entered = Act(title);
        }
    }

    /// <summary>Acts on the title's standing lobby; the answer says whether the dungeon was asked for.</summary>
    protected abstract bool Act(pageTitle title);
}
