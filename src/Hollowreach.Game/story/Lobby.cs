using CC;
using Hollowreach.Engine.Core;

namespace Hollowreach.Game.Story;

/// <summary>The story lobby. Only its opening on one of its screens is asked for yet.</summary>
public sealed partial class Lobby : Behaviour
{
    /// <summary>Opens the lobby on the screen of <paramref name="eType"/>; with <paramref name="bInit"/> from scratch.</summary>
    public void Init(LobbyType eType, bool bInit)
    {
        _ = bInit;
        // A day that has ended shows its report first, also after a restart: the report's state is in the save.
        // The lobby's other checks (RunMainChecks) join here once its screen and the story run's scripts are ready
        // for the scenes and battles they start.
        if (eType == LobbyType.eMain && Kaldor.current.storyDailyProcess.isActived)
        {
            PopupStoryDailyProcess.Pop(Kaldor.RealAddDayForStoryMode);
        }
    }
}
