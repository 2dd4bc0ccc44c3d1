using CC;

namespace Hollowreach.Game.Defence;

// How the page shows prisoners arriving and leaving, and the top bar's count of broken prisoners.
public sealed partial class pageDefence
{
    /// <summary>Shows one captured prisoner with the acquire animation.</summary>
    public void ShowAcquirePrisoner(PlayerPrisonerData data)
    {
    }

    /// <summary>Shows a prisoner card disappearing.</summary>
    public void ShowDisappearPrisoner(PlayerPrisonerData data)
    {
    }

    /// <summary>Recounts the prisoners whose mental strength is spent and shows the count on the top bar's fallen-hero mark.</summary>
    public void RefreshTopbarMakeFallen()
    {
    }
}
