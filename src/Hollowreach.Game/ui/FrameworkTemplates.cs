using Hollowreach.Engine.Core;
using Hollowreach.Engine.Text;

namespace Hollowreach.Game.UI;

/// <summary>The page templates the page framework itself opens by name.</summary>
public static class FrameworkTemplates
{
    public static void Register(TemplateRegistry templates, FontChain? font = null)
    {
        templates.Register(PopupSceneChanger.TemplateName, PopupSceneChanger.Build);
        templates.Register(PopupMsg.TemplateName, parent => PopupMsg.Build(parent, font));
        templates.Register(pageOption.TemplateName, parent => pageOption.Build(parent, font));
        templates.Register(PopupServiceAchievements.TemplateName, parent => PopupServiceAchievements.Build(parent, font));
        templates.Register(PopupServiceLeaderboards.TemplateName, parent => PopupServiceLeaderboards.Build(parent, font));
    }
}
