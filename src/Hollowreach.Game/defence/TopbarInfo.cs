using CC;
using Hollowreach.Engine.Core;

namespace Hollowreach.Game.Defence;

/// <summary>
/// How the top bar looks while its panel of the dungeon page is shown: the panel carries it, and the first shown
/// panel in the page's header order decides the bar.
/// </summary>
public sealed class TopbarInfo : Component
{
    public enum TopbarType
    {
        eNone = 0,
        eActionCard = 1,
        eBack = 2,
        eTitle = 3,
    }

    public TopbarType eType;
    public Action? actionBack;
    public string strBackName = "";
    public TaskKey eTaskKey;
    public string strAddTaskDesc = "";
    public TutorialKinds eTutorialKind = TutorialKinds.eNone;

    /// <summary>True while the panel it describes is shown.</summary>
    public bool isActive => IsAlive && Node.ActiveSelf;

    /// <summary>Describes the bar for this panel, then lets the page draw the bar again.</summary>
    public void Init(TopbarType _eType, Action? _actionBack, string _strBackName, TaskKey _eTaskKey, TutorialKinds _eTutorialKind, string _strAddTaskDesc)
    {
        eType = _eType;
        actionBack = _actionBack;
        strBackName = _strBackName;
        eTaskKey = _eTaskKey;
        eTutorialKind = _eTutorialKind;
        strAddTaskDesc = _strAddTaskDesc;
        pageDefence.obj?.Focused(false);
    }
}
