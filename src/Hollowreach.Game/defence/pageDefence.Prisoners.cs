using CC;

namespace Hollowreach.Game.Defence;

// The top bar's count of broken prisoners.
public sealed partial class pageDefence
{
    /// <summary>Recounts the prisoners whose mental strength is spent and shows the count on the top bar's fallen-hero mark.</summary>
    public void RefreshTopbarMakeFallen()
    {
    }
}
