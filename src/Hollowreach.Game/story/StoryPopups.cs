using Hollowreach.Engine.Core;
using Hollowreach.Game.Cards;

namespace Hollowreach.Game.Story;

/// <summary>The popups a story run opens over the dungeon: the day's report, the log of the talks played, and the camp list and army picker of an invasion.</summary>
public static class StoryPopups
{
    /// <summary>The page templates registered here, for tools and tests that open every one of them.</summary>
    public static readonly string[] Names = [PopupStoryDailyProcess.TemplateName, PopupStoryLog.TemplateName, PopupInvadeSelectCamp.TemplateName, PopupInvadeSelectArmy.TemplateName];

    /// <summary>Registers the popups and the rows they pool with <paramref name="templates"/>.</summary>
    public static void Register(TemplateRegistry templates)
    {
        templates.Register(PopupStoryDailyProcess.TemplateName, PopupStoryDailyProcess.Build);
        templates.Register(PopupStoryLog.TemplateName, PopupStoryLog.Build);
        templates.Register(ScrollItemStoryLog.TemplateName, ScrollItemStoryLog.Build);
        IconBase.RegisterTemplate(templates);
        ScrollItemInvadeSelectCamp.RegisterTemplate(templates);
        templates.Register(PopupInvadeSelectCamp.TemplateName, PopupInvadeSelectCamp.Build);
        ScrollItemInvadeSelectMonster.RegisterTemplate(templates);
        templates.Register(PopupInvadeSelectArmy.TemplateName, PopupInvadeSelectArmy.Build);
    }
}
