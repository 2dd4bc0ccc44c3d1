using CC;

namespace Hollowreach.Game.Defence;

// Operations the task cards and the tree call whose screens are not built yet; each does nothing until its screen
// moves it into its own file with its real body.
public sealed partial class pageDefence
{
    /// <summary>Fills the owned-card list for what a picked card is to do.</summary>
    public void InitPlayerCardList(CardCmd eCmd, bool bInit)
    {
    }

    /// <summary>Fills the dark dealer's screen for one of its services.</summary>
    public void InitDarkDealer(CardCmd eCmd)
    {
    }

    /// <summary>Fills the astrologer's skill change; until it can, the run goes back to the task tree.</summary>
    public void InitAstrologer(bool bInit)
    {
        _ = bInit;
        LeaveScreenWithNoWayOn(UIActionType.eUnitSkillChange, "the astrologer's skill change cannot be shown yet");
    }
}
