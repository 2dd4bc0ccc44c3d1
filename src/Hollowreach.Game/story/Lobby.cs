using CC;
using Hollowreach.Engine.Core;

namespace Hollowreach.Game.Story;

/// <summary>The story lobby. Only its opening on one of its screens is asked for yet.</summary>
public sealed class Lobby : Behaviour
{
    /// <summary>Opens the lobby on the screen of <paramref name="eType"/>; with <paramref name="bInit"/> from scratch.</summary>
    public void Init(LobbyType eType, bool bInit)
    {
        _ = eType;
        _ = bInit;
    }
}
