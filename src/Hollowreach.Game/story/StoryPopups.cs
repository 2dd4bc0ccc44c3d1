using Hollowreach.Engine.Core;

namespace Hollowreach.Game.Story;

/// <summary>The popups a story run opens over the dungeon: the day's report and the log of the talks played.</summary>
public static class StoryPopups
{
    /// <summary>The page templates registered here, for tools and tests that open every one of them.</summary>
    public static readonly string[] Names = [PopupStoryDailyProcess.TemplateName, PopupStoryLog.TemplateName];

    /// <summary>Registers the popups and the rows they pool with <paramref name="templates"/>.</summary>
    public static void Register(TemplateRegistry templates)
    {
        templates.Register(PopupStoryDailyProcess.TemplateName, PopupStoryDailyProcess.Build);
        templates.Register(PopupStoryLog.TemplateName, PopupStoryLog.Build);
        templates.Register(ScrollItemStoryLog.TemplateName, ScrollItemStoryLog.Build);
    }
}
