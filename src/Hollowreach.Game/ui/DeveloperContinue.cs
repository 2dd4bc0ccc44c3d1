using Hollowreach.Engine.Core;
using Hollowreach.Game.Title;

namespace Hollowreach.Game.UI;

/// <summary>
/// The option <c>--continue</c>: once the start scene has loaded the tables, the save and the fonts, it enters the
/// title and continues the saved run there through the title's own Continue, so a run left off is taken up again
/// without a tap (with <c>--autoplay</c> it plays on). When the title offers no run to continue, it says so in the
/// log, keeps <see cref="NoSavedRun"/> for the command line and asks the game to quit.
/// </summary>
public sealed class DeveloperContinue : DeveloperTitleEntry
{
    /// <summary>True when the title found no saved run to continue.</summary>
    public bool NoSavedRun { get; private set; }

    public static DeveloperContinue Attach(Runtime runtime)
    {
        var node = new Node(nameof(DeveloperContinue));
        runtime.Scenes.KeepAcrossLoads(node);
        return node.AddComponent(new DeveloperContinue());
    }

    protected override bool Act(pageTitle title)
    {
        // The title has read the stored save again on entering: its lobby offers Continue for exactly this run.
        if (!Kaldor.CheckPlaying(Kaldor.current))
        {
            NoSavedRun = true;
            Node.Runtime.Log?.Error("--continue: there is no saved run to continue");
            Node.Runtime.Device.Quit();
            return false;
        }
        title.OnContinuingGame();
        return true;
    }
}
