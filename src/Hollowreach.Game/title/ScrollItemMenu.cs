using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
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

    /// <summary>The arrow after the entry, where the entry has one.</summary>
    public Image? imgNext;

    /// <summary>What a tap runs.</summary>
    public Action? action;

    /// <summary>The space the entry keeps beside its caption: the icon and the arrow.</summary>
    public const float IconRoom = 70f;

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

    /// <summary>
    /// Fills the entry: caption, icon in its colour, the arrow when asked for, and the tap's action. The entry asks its
    /// layout for the caption's own width plus a small gap and the room of the icon and arrow.
    /// </summary>
    public void Init(string strName, Sprite? spIcon, Color coIcon, bool bNextIconOn, Action? action)
    {
        Init(strName);
        if (imgIcon is not null)
        {
            imgIcon.Sprite = spIcon;
            imgIcon.Color = coIcon;
            imgIcon.Node.SetActive(spIcon is not null);
        }
        imgNext?.Node.SetActive(bNextIconOn);
        this.action = action;
        if (textName is not null && Node.GetComponent<LayoutElement>() is { } layout)
        {
            float width = textName.PreferredWidth + 5f + IconRoom;
            layout.PreferredWidth = width;
            layout.MinWidth = width;
        }
    }

    /// <summary>A tap: "click", then the entry's action.</summary>
    public void OnActiveAction()
    {
        UIMgr.PlaySoundOneShot("click");
        action?.Invoke();
    }
}
