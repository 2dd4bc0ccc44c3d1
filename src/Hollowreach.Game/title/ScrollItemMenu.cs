using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Title;

/// <summary>
/// One entry of a menu: an icon and a caption on a button. The in-game menu and the run set-up's top bar are
/// made of these; an entry that cannot be used is greyed out rather than hidden, so the menu keeps its shape.
/// </summary>
public sealed class ScrollItemMenu : Behaviour
{
    public Text? textName;
    public Image? imgIcon;
    public Button? btn;
    public bool bInteractable = true;

    /// <summary>Whether the entry can be tapped; the icon and caption are white when it can, grey when not.</summary>
    public bool interactable
    {
        get => bInteractable;
        set
        {
            bInteractable = value;
            if (btn is not null)
            {
                btn.Interactable = value;
            }
            var colour = value ? Theme.MenuEnabled : Theme.MenuDisabled;
            if (imgIcon is not null)
            {
                imgIcon.Color = colour;
            }
            if (textName is not null)
            {
                textName.Color = colour;
            }
        }
    }

    /// <summary>Sets the caption.</summary>
    public void Init(string strName)
    {
        if (textName is not null)
        {
            textName.Content = strName;
        }
    }
}
