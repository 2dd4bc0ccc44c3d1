using Hollowreach.Engine.Core;

namespace Hollowreach.Game.UI;

/// <summary>
/// A group of two-step buttons: selecting one returns every other to its first state. The list is rebuilt from
/// the buttons enabled after the group was last disabled, so a screen that refills its rows needs no bookkeeping.
/// </summary>
public sealed class SplitButtonMgr : Behaviour
{
    public List<SplitButton?> listButton = [];

    /// <summary>Whether the list has been reset since the group was last disabled.</summary>
    public bool bIsInit;

    protected override void Awake()
    {
        foreach (SplitButton? button in listButton)
        {
            if (button is not null)
            {
                button.mgr = this;
            }
        }
    }

    protected override void OnDisable() => bIsInit = false;

    /// <summary>Called by each button as it is enabled: the first call after the group was disabled empties the list.</summary>
    public void Init()
    {
        if (bIsInit)
        {
            return;
        }
        listButton.Clear();
        bIsInit = true;
    }

    /// <summary>Returns every button of the group but <paramref name="btnExcept"/> to its first state.</summary>
    public void CancelAll(SplitButton? btnExcept)
    {
        foreach (SplitButton? button in listButton.ToArray())
        {
            if (button is { IsAlive: true } && !ReferenceEquals(button, btnExcept))
            {
                button.ForcedCancel();
            }
        }
    }
}
