using Hollowreach.Engine.Core;

namespace Hollowreach.Game.Meta;

/// <summary>
/// The popups around a run that open over the title and the dungeon alike: the challenge clear, the rebirth advice,
/// the best scores and the attendance card, with their rows.
/// </summary>
public static class RunPopupTemplates
{
    /// <summary>The pages, for tools and tests that open every one of them.</summary>
    public static readonly string[] Names = [PopupChallengeClear.TemplateName, PopupRebirthAdvice.TemplateName, PopupBestScore.TemplateName, PopupAttend.TemplateName];

    /// <summary>The sprites these popups ask for by name, wherever they open.</summary>
    public static readonly string[] EtcSprites =
    [
        ScrollItemAttend.RewardSprite, ScrollItemAttend.GainedFrameSprite, ScrollItemAttend.NextFrameSprite, ScrollItemAttend.SealSprite,
        ScrollItemChallengeBattleReward.CheckSprite, ScrollItemBestScore.FrameSprite,
    ];

    /// <summary>The sound of a stamp landing on the attendance card.</summary>
    public static readonly string[] Sounds = [ScrollItemAttend.CheckSound];

    public static void Register(TemplateRegistry templates)
    {
        // The rows first: the pages copy them into their lists as they are built.
        templates.Register(ScrollItemChallengeBattleReward.TemplateName, ScrollItemChallengeBattleReward.Build);
        templates.Register(ScrollItemChallengeBattle.TemplateName, ScrollItemChallengeBattle.Build);
        templates.Register(ScrollItemBestScore.TemplateName, ScrollItemBestScore.Build);
        templates.Register(ScrollItemAttend.TemplateName, ScrollItemAttend.Build);
        templates.Register(PopupChallengeClear.TemplateName, PopupChallengeClear.Build);
        templates.Register(PopupRebirthAdvice.TemplateName, PopupRebirthAdvice.Build);
        templates.Register(PopupBestScore.TemplateName, PopupBestScore.Build);
        templates.Register(PopupAttend.TemplateName, PopupAttend.Build);
    }
}
