using Hollowreach.Engine.Core;

namespace Hollowreach.Game.Meta;

/// <summary>The templates of the end of a run: the game-over screen, its popups and its rows.</summary>
public static class GameOverTemplates
{
    /// <summary>The pages, for tools and tests that open every one of them.</summary>
    public static readonly string[] Names = [PopupGameOver.TemplateName, PopupGameOverDetailList.TemplateName, popupCongratulation.TemplateName];

    public static void Register(TemplateRegistry templates)
    {
        // The rows first: the pages copy them into their lists as they are built.
        templates.Register(ScrollItemRebirthGage.TemplateName, ScrollItemRebirthGage.Build);
        templates.Register(ScrollItemGameOver.TemplateName, ScrollItemGameOver.Build);
        templates.Register(PopupGameOver.TemplateName, PopupGameOver.Build);
        templates.Register(PopupGameOverDetailList.TemplateName, PopupGameOverDetailList.Build);
        templates.Register(popupCongratulation.TemplateName, popupCongratulation.Build);
    }
}
