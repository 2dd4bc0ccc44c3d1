using System.Numerics;

namespace Hollowreach.Game.Battle;

// The build marker each cell carries: twice as large on the demon king's room, red or green by the screen's say.
public partial class Area
{
    /// <summary>Resets the marker: its base size, hidden, red.</summary>
    public void RefreshBuilChk(bool bMWRoom)
    {
        if (goBuildChk is null)
        {
            return;
        }
        goBuildChk.Init(bMWRoom ? new Vector2(2f, 2f) : Vector2.One);
        goBuildChk.SetShown(false);
        bBuildChkRed = true;
    }

    /// <summary>Colours the marker red when true, green when false.</summary>
    public bool bBuildChkRed
    {
        set
        {
            if (srBuildChk is not null)
            {
                srBuildChk.Color = value ? BuildChk.Red : BuildChk.Green;
            }
        }
    }

    /// <summary>Shows or hides the marker; showing restarts its pulse.</summary>
    public void SetBuildChk(bool bShown) => goBuildChk?.SetShown(bShown);

    public bool isBuildChkShown => goBuildChk?.isShown ?? false;
}
