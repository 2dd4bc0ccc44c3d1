using Hollowreach.Engine.Core;

namespace Hollowreach.Game.UI;

/// <summary>The page templates the page framework itself opens by name.</summary>
public static class FrameworkTemplates
{
    /// <summary>The names registered here, for tools and tests that open every one of them.</summary>
    public static readonly string[] Names =
    [
        PopupSceneChanger.TemplateName, PopupMsg.TemplateName, pageOption.TemplateName, PopupCloudData.TemplateName,
        PopupServiceAchievements.TemplateName, PopupServiceLeaderboards.TemplateName, PopupMenu.TemplateName,
        TutorialControl.TemplateName, Defence.popupRelicInven.TemplateName,
        // The popups of a run's tortures, books and quests.
        .. Events.EventPopups.Names,
        // A developer view of the list screens' two-step and filter buttons.
        DeveloperListWidgets.TemplateName,
        // The end of a run opens over the dungeon or, when the run is given up there, over the title.
        .. Meta.GameOverTemplates.Names,
        // The filter buttons of the card lists open it.
        Cards.PopupFilter.TemplateName,
        // The list of what the run owns, opened from the in-game menu, the dungeon's menus and the top bar.
        Cards.PopupCardList.TemplateName,
        // The rebirth store, opened from the title's lobby; its item row also lists items in the run information.
        Meta.PopupRebirthStore.TemplateName,
        // The carry-over notice, over the dungeon when a normal run begins with something carried over.
        Meta.PopupSuccessionMsg.TemplateName,
        // The popups around a run: the challenge clear, the rebirth advice, the best scores and attendance.
        .. Meta.RunPopupTemplates.Names,
        // A story run's day report and its log of talks, over the dungeon.
        .. Story.StoryPopups.Names,
        // The detail of a difficulty level, from the dungeon's difficulty menu and the challenge views.
        Title.PopupDifficult.TemplateName,
        // The running game's modifiers, from the difficulty detail.
        Title.PopupCustomDifficult.TemplateName,
        // One challenge with its tiers; the mode list can offer it for a single challenge.
        Meta.PopupChallengeBattle.TemplateName,
        // The encyclopedia, from the in-game menu, the dungeon's menu and the title's lobby, and its skin-set picker.
        Cards.PopupDic.TemplateName,
        Cards.PopupHeroSkin.TemplateName,
    ];

    public static void Register(TemplateRegistry templates)
    {
        templates.Register(PopupSceneChanger.TemplateName, PopupSceneChanger.Build);
        templates.Register(PopupMsg.TemplateName, PopupMsg.Build);
        templates.Register(pageOption.TemplateName, pageOption.Build);
        templates.Register(PopupCloudData.TemplateName, PopupCloudData.Build);
        templates.Register(PopupServiceAchievements.TemplateName, PopupServiceAchievements.Build);
        templates.Register(PopupServiceLeaderboards.TemplateName, PopupServiceLeaderboards.Build);
        templates.Register(PopupMenu.TemplateName, PopupMenu.Build);
        templates.Register(TutorialControl.TemplateName, TutorialControl.Build);
        templates.Register(DeveloperListWidgets.TemplateName, DeveloperListWidgets.Build);
        // The relic inventory opens over the dungeon from its menu and from the in-game menu.
        Defence.popupRelicInven.Register(templates);
        // The large card, which the pages of both scenes and their pools fill.
        Cards.ScrollItemCard.RegisterTemplate(templates);
        Cards.PopupFilter.RegisterTemplates(templates);
        Cards.PopupCardList.Register(templates);
        Events.EventPopups.Register(templates);
        Meta.GameOverTemplates.Register(templates);
        Meta.PopupRebirthStore.Register(templates);
        templates.Register(Meta.PopupSuccessionMsg.TemplateName, Meta.PopupSuccessionMsg.Build);
        Meta.RunPopupTemplates.Register(templates);
        Story.StoryPopups.Register(templates);
        templates.Register(Title.PopupDifficult.TemplateName, Title.PopupDifficult.Build);
        templates.Register(Title.ScrollItemDifficult.TemplateName, Title.ScrollItemDifficult.Build);
        templates.Register(Title.ScrollItemCustomDifficult.TemplateName, Title.ScrollItemCustomDifficult.Build);
        templates.Register(Title.PopupCustomDifficult.TemplateName, Title.PopupCustomDifficult.Build);
        templates.Register(Meta.PopupChallengeBattle.TemplateName, Meta.PopupChallengeBattle.Build);
        // Rows the widgets pool, not pages.
        templates.Register(DropBoxItem.TemplateName, DropBoxItem.Build);
        Cards.SmallRows.Register(templates);
        // The tooltip panels and their rows, shown beside the element they explain.
        templates.Register(TooltipScroll.TemplateName, TooltipScroll.Build);
        templates.Register(TooltipScroll.RowName, TooltipScroll.BuildRow);
        templates.Register(Tooltip.TemplateName, Tooltip.Build);
        templates.Register(Tooltip.RowName, Tooltip.BuildRow);
        // The hero-upgrade card, which the day's choice, the held cards' popup and the encyclopedia show, and the
        // dealers' rows.
        Cards.ScrollItemHeroUpgrade.RegisterTemplate(templates);
        Cards.ScrollItemActionStore.RegisterTemplate(templates);
        Cards.ScrollItemDarkStore.RegisterTemplate(templates);
        Cards.PopupDic.Register(templates);
    }
}
