using CC;

namespace Hollowreach.Game.Defence;

// Screens the day's flow opens whose own work is not built yet: the event commands, the selectors' extras, the
// stores and the story dealers. The day's flow calls each by its final name; each does nothing
// (or answers nothing) until its screen moves it into its own file with its real body.
public sealed partial class pageDefence
{
    /// <summary>Runs event commands; the first command's result, -1 when none answered.</summary>
    public int CalcActionEvent(string[] arrCmd) => -1;


    /// <summary>Opens a story-mode dealer and sets the main screen to its kind.</summary>
    public void OnSetStoreForStoryMode(ActionStoreKey eKey, bool bShow)
    {
    }

    /// <summary>Ends the story-mode dealer visit.</summary>
    public void EndStoreForStoryMode()
    {
    }

    /// <summary>Builds the store rows of a dealer task.</summary>
    public void InitStoreList(TaskKey eKey, object? objFilter)
    {
    }

    /// <summary>Opens one store item of the dealer.</summary>
    public void LoadActionCardStore(ActionStoreKey eKey)
    {
    }
}
