using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.Defence;

// The forms of the bar's left side: the task of the day, a plain bar, a back button with its title, a title alone,
// and the header of the focused popup. Each starts from the reset bar.
public sealed partial class TopbarControl
{
    /// <summary>The task icon's size and place: the boss battle's larger and further left.</summary>
    public static readonly (Vector2 Size, Vector2 Position) BossIcon = (new(200f, 250f), new(-70f, 0f)), TaskIcon = (new(40f, 45f), new(20f, 0f));

    /// <summary>Hides everything of the left side and the popup header; the blocker stays only over the story lobby.</summary>
    public void Reset()
    {
        imgActionIcon?.Node.SetActive(false);
        textActionName?.Node.SetActive(false);
        if (imgBack is not null)
        {
            imgBack.Node.SetActive(false);
            imgBack.Enabled = false;
        }
        textBack?.Node.SetActive(false);
        imgCloseTopPopup?.Node.SetActive(false);
        imgShowOptionRight?.Node.SetActive(false);
        imgPopupInsert?.Node.SetActive(false);
        imgPopupIcon?.Node.SetActive(false);
        textPopupTitle?.Node.SetActive(false);
        imgShowOptionLeft?.Node.SetActive(false);
        // The story lobby, once built, keeps the blocker while it is shown or locks the bar.
        goTouchBlock?.SetActive(false);
        if (textBack is not null)
        {
            textBack.RectTransform.AnchoredPosition = Vector2.Zero;
        }
        LayOutHeader();
    }

    /// <summary>The task form: the task's icon and name with the extra text.</summary>
    public void InitActionCardInfo(TaskKey eKey, string strAddTaskDesc)
    {
        Reset();
        var action = BData.GetAction(eKey);
        if (imgActionIcon is not null)
        {
            imgActionIcon.Sprite = action.spriteMini;
            var (size, position) = eKey == TaskKey.eBossBattle ? BossIcon : TaskIcon;
            imgActionIcon.RectTransform.SizeDelta = size;
            imgActionIcon.RectTransform.AnchoredPosition = position;
            imgActionIcon.Node.SetActive(true);
        }
        if (textActionName is not null)
        {
            textActionName.Content = action.strName + strAddTaskDesc;
            FitWidth(textActionName, 10f);
            textActionName.Node.SetActive(true);
        }
        imgShowOptionLeft?.Node.SetActive(true);
        RefreshDay();
        LayOutHeader();
    }

    /// <summary>The plain form: only the option button and the day.</summary>
    public void InitActionCardSelect()
    {
        Reset();
        imgShowOptionLeft?.Node.SetActive(true);
        RefreshDay();
    }

    /// <summary>The back form: a back button when there is an action, and the title. With neither the bar stays reset.</summary>
    public void InitBack(Action? action, string strBackTitle)
    {
        Reset();
        if (action is null && string.IsNullOrEmpty(strBackTitle))
        {
            return;
        }
        actionBack = action;
        if (imgBack is not null)
        {
            imgBack.Node.SetActive(true);
            imgBack.Enabled = action is not null;
        }
        if (textBack is not null)
        {
            textBack.Content = strBackTitle;
            FitWidth(textBack, 5f);
            textBack.Node.SetActive(true);
        }
        imgShowOptionLeft?.Node.SetActive(true);
        LayOutHeader();
    }

    /// <summary>The title form: the title where the back button would stand, the button itself neither drawn nor tappable.</summary>
    public void InitTitle(string strTitle)
    {
        Reset();
        imgBack?.Node.SetActive(true);
        if (textBack is not null)
        {
            textBack.Content = strTitle;
            FitWidth(textBack, 5f);
            float backWidth = imgBack?.RectTransform.SizeDelta.X ?? 0f;
            textBack.RectTransform.AnchoredPosition = new Vector2(-backWidth, 0f);
            textBack.Node.SetActive(true);
        }
        imgShowOptionLeft?.Node.SetActive(true);
        LayOutHeader();
    }

    /// <summary>The popup form: the close and option buttons, the popup's icon in its frame and its title when there are.</summary>
    public void InitOnPopup(string strName, Sprite? spIcon)
    {
        Reset();
        imgCloseTopPopup?.Node.SetActive(true);
        imgShowOptionRight?.Node.SetActive(true);
        if (spIcon is not null)
        {
            imgPopupInsert?.Node.SetActive(true);
            if (imgPopupIcon is not null)
            {
                imgPopupIcon.Sprite = spIcon;
                imgPopupIcon.Node.SetActive(true);
            }
        }
        if (textPopupTitle is not null)
        {
            textPopupTitle.Content = strName;
            FitWidth(textPopupTitle, 0f);
            textPopupTitle.Node.SetActive(!string.IsNullOrEmpty(strName));
        }
        RefreshDay();
        LayOutHeader();
    }

    /// <summary>Makes a text as wide as it needs plus <paramref name="extra"/>, in a layout row as well.</summary>
    internal static void FitWidth(Text text, float extra)
    {
        float width = text.PreferredWidth + extra;
        var rt = text.RectTransform;
        rt.SizeDelta = new Vector2(width, rt.SizeDelta.Y);
        if (text.Node.GetComponent<LayoutElement>() is { } element)
        {
            element.PreferredWidth = element.MinWidth = width;
        }
    }
}
