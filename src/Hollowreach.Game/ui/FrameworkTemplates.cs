using Hollowreach.Engine.Core;

namespace Hollowreach.Game.UI;

/// <summary>The page templates the page framework itself opens by name.</summary>
public static class FrameworkTemplates
{
    public static void Register(TemplateRegistry templates)
    {
        templates.Register(PopupSceneChanger.TemplateName, PopupSceneChanger.Build);
    }
}
