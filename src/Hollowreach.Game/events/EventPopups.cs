using Hollowreach.Engine.Core;

namespace Hollowreach.Game.Events;

/// <summary>The popups a run opens over the dungeon for its tortures, its books, the account's quests, the heroes' upgrade cards and the cards of what is sold or sacrificed.</summary>
public static class EventPopups
{
    /// <summary>The page templates registered here, for tools and tests that open every one of them.</summary>
    public static readonly string[] Names = [PopupTorture.TemplateName, PopupBook.TemplateName, PopupQuest.TemplateName, PopupHeroUpgarde.TemplateName,
        PopupCardAnimation.TemplateName];

    /// <summary>Registers the popups and the rows they pool with <paramref name="templates"/>.</summary>
    public static void Register(TemplateRegistry templates)
    {
        templates.Register(PopupTorture.TemplateName, PopupTorture.Build);
        templates.Register(PopupBook.TemplateName, PopupBook.Build);
        templates.Register(ScrollItemBook.TemplateName, ScrollItemBook.Build);
        templates.Register(PopupQuest.TemplateName, PopupQuest.Build);
        templates.Register(ScrollItemQuest.TemplateName, ScrollItemQuest.Build);
        templates.Register(PopupHeroUpgarde.TemplateName, PopupHeroUpgarde.Build);
        templates.Register(PopupCardAnimation.TemplateName, PopupCardAnimation.Build);
    }
}
