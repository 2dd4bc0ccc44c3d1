using CC;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Events;

/// <summary>The torture popup. Only its end view, which the task tree opens for a finished torture, is asked for yet.</summary>
public sealed class PopupTorture : UIPage
{
    /// <summary>The popup's page template.</summary>
    public const string TemplateName = "PopupTorture";

    /// <summary>Shows the end of a finished torture.</summary>
    public void InitEnd(PlayerTortureData data)
    {
        _ = data;
    }
}
