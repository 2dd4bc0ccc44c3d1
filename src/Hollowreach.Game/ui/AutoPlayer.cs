using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Defence;

namespace Hollowreach.Game.UI;

/// <summary>
/// The option <c>--autoplay</c>: plays the run as a patient player would, through the same pointer presses a player
/// gives, so every choice goes through the widgets' own click actions. On the task tree it takes the reachable battle
/// card nearest the centre (else the centre card), on the battle's result screen its Next, on a yes/no question
/// yes, except the question whether to give up a saved run that cannot be opened. A finished torture is watched and
/// confirmed, the carry-over notice at a run's start confirmed, a book list reads its first readable book or is left, a
/// quest list is closed, the encyclopedia and its skin-set picker too; the keyword changer gets its first listed kinds up to its maximum and is confirmed. On the card
/// selector it taps the first card and then takes it through the card's two-step button, or skips an offer with no
/// card. Queued rooms are built on the first empty cell (or skipped when the dungeon cannot
/// hold them), queued components put into the first room they fit, and monsters placed by the automatic placement
/// and confirmed. The battle plays itself and fades
/// are waited out; on the game-over screen it presses the main button (confirming any notice and closing any popup
/// over it) until the title is back, where it stops. On any other screen it logs once which screen stopped it and
/// waits there. A run ended by the demon king's death with no game-over screen open stops it with a warning that
/// names the day.
/// </summary>
public sealed partial class AutoPlayer : Behaviour
{
    /// <summary>
    /// Interface seconds what the player would press must stay still on screen before it is pressed, so nothing is
    /// pressed while it slides in or fades.
    /// </summary>
    public const float SettleTime = 1f;

    private float settled;
    private Vector2 aimed;
    private int held = -1;
    private Vector2 heldAt;
    private string? stoppedAt;

    // The press aimed at lies in a scroll view: it is given down and up in one frame, as a quick tap, since a pointer
    // held there while the device's own pointer rests elsewhere reads as a drag of the list.
    private bool quickTap;

    // The name of each dungeon screen the player waits on, made once: a wait of minutes must make no garbage.
    private readonly Dictionary<UIActionType, string> waitedScreens = [];

    // The run's end where no game-over screen opened, named once for the day it came on.
    private string? fallenScreen;
    private int fallenDay = -1;

    // The selector's card whose two-step button was pressed last; still offered after that, it cannot be taken.
    private ScrollItemCard? takenCard;

    /// <summary>Interface seconds a taken card may stay on offer, as while its pick fades the screen, before the player gives up.</summary>
    public const float TakenCardPatience = 4f;

    private float takenFor;

    // The selector's card whose two-step button is aimed at now; it counts as taken once the press is given.
    private ScrollItemCard? aimedTake;

    // A game-over screen was seen: the title that follows is where the run ends.
    private bool sawRunEnd;

    /// <summary>The screen that stopped the player last, or none while it plays.</summary>
    public string? StoppedAt => stoppedAt;

    /// <summary>How many presses the player has given.</summary>
    public int Presses { get; private set; }

    public static AutoPlayer Attach(Runtime runtime)
    {
        var node = new Node(nameof(AutoPlayer));
        runtime.Scenes.KeepAcrossLoads(node);
        return node.AddComponent(new AutoPlayer());
    }

    protected override void Update()
    {
        if (held >= 0)
        {
            if (++held >= ScriptPlayer.HoldFrames)
            {
                Node.Runtime.Input.Enqueue(InputEvent.Up(heldAt, PointerButton.Left));
                held = -1;
                settled = 0f;
            }
            return;
        }
        var (target, screen) = Next();
        if (target is null)
        {
            settled = 0f;
            if (screen is not null && screen != stoppedAt)
            {
                stoppedAt = screen;
                if (ReferenceEquals(screen, fallenScreen) || ReferenceEquals(screen, NoChoiceScreen) || ReferenceEquals(screen, NoMachineScreen))
                {
                    // A run that ended this way looks like a battle that never ends; whoever watches must hear why.
                    Node.Runtime.Log?.Warning($"--autoplay: the run cannot go on: {screen}");
                }
                else
                {
                    Node.Runtime.Log?.Info($"--autoplay: nothing to play on {screen}; waiting");
                }
            }
            return;
        }
        stoppedAt = null;
        if (Vector2.Distance(target.Value, aimed) > 1f)
        {
            aimed = target.Value;
            settled = 0f;
        }
        settled += Time.UnscaledDeltaTime;
        if (settled < SettleTime)
        {
            return;
        }
        heldAt = target.Value;
        Node.Runtime.Log?.Info($"--autoplay: presses {screen} at ({heldAt.X:0}, {heldAt.Y:0})");
        Node.Runtime.Input.Enqueue(InputEvent.Down(heldAt, PointerButton.Left));
        Presses++;
        if (aimedTake is not null)
        {
            takenCard = aimedTake;
        }
        if (aimedAutoLeft >= 0)
        {
            autoPlacedLeft = aimedAutoLeft;
        }
        if (quickTap)
        {
            Node.Runtime.Input.Enqueue(InputEvent.Up(heldAt, PointerButton.Left));
            settled = 0f;
            return;
        }
        held = 0;
    }

    // Where to press now, or none and the screen that has nothing to press (none while waiting is all there is to do).
    private (Vector2? Target, string? Screen) Next()
    {
        quickTap = false;
        aimedTake = null;
        aimedAutoLeft = -1;
        if (Kaldor.eDungeonUIType != UIActionType.eMonsterSet)
        {
            autoPlacedLeft = -1;
        }
        if (PopupSceneChanger.single is { IsAlive: true })
        {
            return (null, null);
        }
        // Giving a run up is the player's choice alone: the player stops at it and says so.
        if (State.SavedRunFault.Asking)
        {
            return (null, "the question whether to give up the saved run, which cannot be opened");
        }
        if (PopupMsg.single is { IsAlive: true } message && message.goYes is { } yes && yes.ActiveInHierarchy)
        {
            return (CentreOf(yes), "the question");
        }
        if (StoryNoticePress() is { } notice)
        {
            return notice;
        }
        if (Meta.PopupGameOver.single is { IsAbsent: false } gameOver)
        {
            sawRunEnd = true;
            return GameOverPress(gameOver);
        }
        if (sawRunEnd && UIMgr.single is Title.pageTitle)
        {
            return (null, "the title, the run ended");
        }
        if (PopupPress() is { } popup)
        {
            return popup;
        }
        if (UIMgr.single is not pageDefence page || !ReferenceEquals(UIMgr.focused ?? page, page))
        {
            return (null, UIMgr.focused?.GetType().Name ?? UIMgr.single?.GetType().Name);
        }
        // The night's rewards are taken before its Next, which would only ask whether to leave them.
        if (Kaldor.eDungeonUIType == UIActionType.eBattleResult && RewardRowPress(page) is { Target: not null } reward)
        {
            return reward;
        }
        if (InvadeChoicePress(page) is { } choice)
        {
            return choice;
        }
        if (page.btnBattleResultNext is { } next && next.Node.ActiveInHierarchy)
        {
            return (CentreOf(next.Node), "the battle result");
        }
        if (page.bGameOver)
        {
            // The demon king's death ends the run on the game-over screen, which takes the focus once it opens;
            // the dungeon page still holding it means the screen did not open, and the frozen battle is all there is.
            return (null, FallenScreen());
        }
        return Kaldor.eDungeonUIType switch
        {
            UIActionType.eActionCardTree => TreeCard(page) is { } card && CentreOf(card.Node) is { } at
                ? (at, $"the task card {card.dataAction!.eKey} at ({card.nActionCardIdxX}, {card.nActionCardIdxY})")
                : (null, null),
            UIActionType.eBattle => (null, null),
            UIActionType.eKeywordSelect => KeywordChangerPress(page),
            UIActionType.eHeroUpgrade => HeroUpgradeChoice(page) is { } take ? (take, "the hero-upgrade choice") : (null, null),
            UIActionType.eCardSelector when SelectorPress(page) is { } press => press,
            UIActionType.eDungeonSet => BuildPress(page),
            UIActionType.eRoomComponentSet => ComponentPress(page),
            UIActionType.eMonsterSet => PlacementPress(page),
            UIActionType.eActionEvent or UIActionType.eStartOption => EventPress(page),
            UIActionType.eEventSlotmachine => SlotmachinePress(),
            UIActionType.eBattleResult => RewardRowPress(page),
            UIActionType.eBunchDetail => BunchPress(page),
            UIActionType.eLobby => LobbyPress(page),
            UIActionType.eInvadePreview when Kaldor.current.eBattleMode == BattleMode.eStory => InvadePreviewPress(page),
            var mode => (null, WaitedScreen(mode)),
        };
    }

    // The run's popups over the dungeon: a finished torture is watched to its end and confirmed, the first book that
    // can be read is read (else the list is left by the top bar's way back), the quests are looked at and closed, and
    // the popups around a run answered.
    // None when the focused page is none of them.
    private (Vector2? Target, string? Screen)? PopupPress()
    {
        switch (UIMgr.focused)
        {
            case Events.PopupTorture { IsAbsent: false } torture:
                if (torture.crAtk is { IsRunning: true } || torture.crHitPrisoner is { IsRunning: true })
                {
                    return (null, null);
                }
                return torture.imgConfirm is { } confirm ? (CentreOf(confirm.Node), "the torture's confirmation") : (null, "the torture popup, which has no confirmation");
            case Events.PopupBook { IsAbsent: false } book:
                if (book.bStartReadActoin)
                {
                    return (null, null);
                }
                var row = book.listBook?.InUse.FirstOrDefault(r => r.btRead is { Interactable: true } b && b.Node.ActiveInHierarchy);
                if (row is not null)
                {
                    quickTap = true;
                    return (CentreOf(row.btRead!.Node), "the read button of the book list");
                }
                return pageDefence.obj?.TopbarControl?.imgBack is { } back && back.Node.ActiveInHierarchy
                    ? (CentreOf(back.Node), "the book list's way back")
                    : (null, "the book list, with no book to read and no way back");
            case Events.PopupQuest { IsAbsent: false } quest:
                return quest.goClose is { } close ? (CentreOf(close), "the quest list's close button") : (null, "the quest list, which has no close button");
            case Meta.PopupSuccessionMsg { IsAbsent: false } notice:
                return notice.goConfirm is { } ok ? (CentreOf(ok), "the carry-over notice's confirmation") : (null, "the carry-over notice, which has no confirmation");
            // The clear is confirmed and the advice declined, so the run plays on; the card and the scores are closed.
            case Meta.PopupChallengeClear { IsAbsent: false } clear:
                return FirstButton(clear, "the challenge clear's OK");
            case Meta.PopupRebirthAdvice { IsAbsent: false, sbContinue: { } go }:
                return go.goAccept is { ActiveInHierarchy: true } accept ? (CentreOf(accept), "the rebirth advice's continue confirmation")
                    : go.goSelect is { ActiveInHierarchy: true } select ? (CentreOf(select), "the rebirth advice's continue")
                    : (null, "the rebirth advice, with no continue button");
            case Meta.PopupBestScore { IsAbsent: false } best:
                return FirstButton(best, "the best scores' OK");
            case Meta.PopupAttend { IsAbsent: false } attend:
                return FirstButton(attend, "the attendance card's OK");
            case Story.pageStory { IsAbsent: false } story:
                return StoryPress(story);
            case Story.PopupStoryDailyProcess { IsAbsent: false } report:
                return ReportPress(report);
            case Story.PopupInvadeSelectCamp { IsAbsent: false } camps:
                return CampListPress(camps);
            case Story.PopupInvadeSelectArmy { IsAbsent: false } picker:
                return ArmyPress(picker);
            // The encyclopedia and its skin-set picker only look; the player who opened one closes it and plays on.
            case PopupHeroSkin { IsAbsent: false } picker:
                return CloseButton(picker, "the skin-set picker's close button");
            case PopupDic { IsAbsent: false } dic:
                return CloseButton(dic, "the encyclopedia's close button");
            // The card animation popup has nothing to press: it plays its cards and goods and closes itself.
            case Events.PopupCardAnimation { IsAbsent: false }:
                return (null, null);
            case Story.PopupStoryLog { IsAbsent: false } log:
                return log.goClose is { } shut ? (CentreOf(shut), "the story log's close button") : (null, "the story log, which has no close button");
            default:
                return null;
        }
    }

    // The keyword changer: the first listed kinds are chosen while there is room, then the choice is confirmed with
    // the button's two taps. A panel without its confirm button holds the run, which the player says.
    private (Vector2? Target, string? Screen) KeywordChangerPress(pageDefence page)
    {
        if (page.keywordSelect is not { panelSplit: { } split } panel)
        {
            return (null, "the keyword changer, which the dungeon page lacks");
        }
        if (panel.nNowCount < panel.nMaxCount
            && split.listCard.FirstOrDefault(card => card.Node.ActiveInHierarchy) is { } card && CentreOf(card.Node) is { } at)
        {
            // The cards lie in a scrolling grid, where a held press would drag it.
            quickTap = true;
            return (at, "a monster kind of the keyword changer");
        }
        if (split.btnConfirm is not { } confirm || !confirm.Node.ActiveInHierarchy)
        {
            // Confirming hides the button; the day's step goes on behind the fader.
            return Shutter.single is { IsAlive: true, bFadeOut: true } ? (null, null) : (null, "the keyword changer, whose confirm button is gone");
        }
        if (confirm.goAccept is { ActiveInHierarchy: true } accept)
        {
            return (CentreOf(accept), "the keyword changer's accept");
        }
        return confirm.goSelect is { } select ? (CentreOf(select), "the keyword changer's confirm") : (null, "the keyword changer, whose confirm button has no face");
    }

    private static (Vector2? Target, string? Screen) CloseButton(UIPage page, string what) =>
        page.Node.FindDescendant("Close") is { ActiveInHierarchy: true } close ? (CentreOf(close), what) : (null, what.Replace("'s close button", " without its close button", StringComparison.Ordinal));

    private static (Vector2? Target, string? Screen) FirstButton(UIPage page, string what) =>
        page.btnAll.FirstOrDefault(b => b is { Node.ActiveInHierarchy: true }) is { } button
            ? (CentreOf(button.Node), what)
            : (null, what.Replace("'s OK", " without its OK", StringComparison.Ordinal));

    // A talk: the first open choice is taken, else the dialogue is tapped on, one quick tap at a time, until the talk
    // ends by itself; nothing while it closes.
    private (Vector2? Target, string? Screen) StoryPress(Story.pageStory story)
    {
        if (story.bClosed)
        {
            return (null, null);
        }
        if (story.listSelector.FirstOrDefault(r => r.Node.ActiveInHierarchy && r.btn is { Interactable: true }) is { } choice)
        {
            return (CentreOf(choice.Node), "a choice of the talk");
        }
        quickTap = true;
        return story.rtCommunicationPanel is { } panel ? (CentreOf(panel.Node), "the talk") : (null, "the talk, which has no dialogue panel");
    }

    // The day report: its next button's first step, then its second; nothing while the day changes behind the fade.
    private static (Vector2? Target, string? Screen) ReportPress(Story.PopupStoryDailyProcess report)
    {
        if (report.sbNext is not { } next)
        {
            return (null, "the day report, which has no next button");
        }
        if (next.goAccept is { ActiveInHierarchy: true } accept)
        {
            return (CentreOf(accept), "the day report's next, second step");
        }
        return next.btnSelect is { Interactable: true } select && select.Node.ActiveInHierarchy
            ? (CentreOf(select.Node), "the day report's next")
            : (null, null);
    }

    // The game-over screen: a notice over it is confirmed, the congratulation and the score detail closed, and the
    // main button pressed, which first shows the whole result at once and then leaves for the title.
    private static (Vector2? Target, string? Screen) GameOverPress(Meta.PopupGameOver gameOver)
    {
        var focused = UIMgr.focused;
        if (focused is PopupMsg { goConfirm: { ActiveInHierarchy: true } confirm })
        {
            return (CentreOf(confirm), "the notice over the game-over screen");
        }
        if (focused is Meta.popupCongratulation or Meta.PopupGameOverDetailList
            && focused.btnAll.FirstOrDefault(b => b is { Node.ActiveInHierarchy: true }) is { } close)
        {
            return (CentreOf(close.Node), "the popup over the game-over screen");
        }
        if (ReferenceEquals(focused, gameOver) && gameOver.btnReirth is { Node.ActiveInHierarchy: true } main)
        {
            return (CentreOf(main.Node), "the game-over screen");
        }
        return (null, null);
    }

    // The card selector: the first large card is tapped, then its two-step button takes it; an offer with no card at
    // all is left through the skip button or the top bar's way back, whose question is then answered. None while the
    // panel holds the menus' task cards, which the player does not choose among.
    private (Vector2? Target, string? Screen)? SelectorPress(pageDefence page)
    {
        ScrollItemCard? first = null;
        bool taskCards = false, passed = false;
        bool cardReward = page.eSelectorOffer == CardCmd.eBattleReward;
        foreach (var item in page.listCardSelectItem)
        {
            if (!item.IsAlive || !item.ActiveInHierarchy)
            {
                continue;
            }
            if (item.GetComponent<ScrollItemCard>() is { } card)
            {
                if (cardReward && !CardRewardPlayable.Contains(card.eCardCmd))
                {
                    passed = true;
                    continue;
                }
                first ??= card;
            }
            else
            {
                taskCards = true;
            }
        }
        if (first is not null)
        {
            if (!first.isClick)
            {
                takenCard = null;
                return (CentreOf(first.Node), $"the selector's card {first.eCardCmd} \"{first.txtName?.Content}\"");
            }
            if (ReferenceEquals(first, takenCard))
            {
                // A taken card stays through the fade its pick starts; still there after that, taking it led nowhere
                // (its screen is not there yet), and pressing again would go round for ever.
                takenFor += Time.UnscaledDeltaTime;
                return takenFor < TakenCardPatience ? (null, null) : (null, $"the selector's card {first.eCardCmd}, taken but still offered");
            }
            if (first.sbButtonSet?.goSelect is not { ActiveInHierarchy: true } take)
            {
                return (null, "the selector's chosen card, which has no two-step button");
            }
            aimedTake = first;
            takenFor = 0f;
            return (CentreOf(take), $"the two-step button of the selector's card {first.eCardCmd} \"{first.txtName?.Content}\", taking it");
        }
        if (taskCards)
        {
            return null;
        }
        if (page.goCardSkip is { ActiveInHierarchy: true } skip)
        {
            return (CentreOf(skip), "the selector's skip button, with no card to take");
        }
        string why = passed ? "with no card whose screens the player plays yet" : "with no card to take";
        return page.TopbarControl?.imgBack is { } back && back.Node.ActiveInHierarchy
            ? (CentreOf(back.Node), $"the selector's way back, {why}")
            : (null, "the card selector, with no card to take and no way to skip");
    }

    // The night's rewards: the relic panel's take button while it is open, else the first row left, in order.
    private (Vector2? Target, string? Screen) RewardRowPress(pageDefence page)
    {
        if (page.goBattleResultDecide is { ActiveInHierarchy: true })
        {
            return page.btnBattleResultRelicGet is { } take && CentreOf(take.Node) is { } at
                ? (at, "the relic panel's take button")
                : (null, "the relic panel, which has no take button");
        }
        if (page.listBattleRewardItem.FirstOrDefault(r => r.Node.ActiveInHierarchy) is { } row && CentreOf(row.Node) is { } place)
        {
            return (place, $"the night's reward row {row.eType} \"{row.txtReward?.Content}\"");
        }
        return (null, WaitedScreen(UIActionType.eBattleResult));
    }

    // An open bundle is taken whole: the take-all button's first step, then its second.
    private static (Vector2? Target, string? Screen) BunchPress(pageDefence page)
    {
        if (page.sbBunchGainAll is not { Node.ActiveInHierarchy: true } all)
        {
            // Taking hides the button while the bundle's screen follows.
            return (null, null);
        }
        if (all.goAccept is { ActiveInHierarchy: true } accept)
        {
            return (CentreOf(accept), "the bundle's take-all, second step");
        }
        return all.goSelect is { ActiveInHierarchy: true } select
            ? (CentreOf(select), "the bundle's take-all")
            : (null, "the bundle panel, whose take-all button has no face");
    }

    // The card reward's cards whose pick ends in a screen the player plays through; the others lead to the placement,
    // building and workshop screens, where it would stop, so it leaves an offer of only those.
    private static readonly HashSet<CardCmd> CardRewardPlayable =
        [CardCmd.eBook, CardCmd.ePrisoner, CardCmd.eRelic, CardCmd.eBookBunch, CardCmd.ePrisonerBunch];

    private string FallenScreen()
    {
        int day = Kaldor.current.nDay;
        if (fallenScreen is null || fallenDay != day)
        {
            fallenDay = day;
            fallenScreen = $"the demon king fell on day {day} and no game-over screen opened";
        }
        return fallenScreen;
    }

    // The first card's button takes that card at once; none while the cards are not up yet.
    private static Vector2? HeroUpgradeChoice(pageDefence page) =>
        page.listHeroUpgradeItem.FirstOrDefault(card => card.Node.ActiveInHierarchy)?.sbButtonSet?.goSelect is { ActiveInHierarchy: true } select
            ? CentreOf(select)
            : null;

    private string WaitedScreen(UIActionType mode)
    {
        if (!waitedScreens.TryGetValue(mode, out string? name))
        {
            name = $"the dungeon page in {mode}";
            waitedScreens.Add(mode, name);
        }
        return name;
    }

    /// <summary>
    /// The card the player takes from the tree's next row: the reachable battle nearest the centre, else the centre
    /// card; none while the tree moves or takes no taps.
    /// </summary>
    public static ActionCard? TreeCard(pageDefence page)
    {
        if (page.actionTreeCanvas is not { isMove: false } tree || page.grPageDefence is { Enabled: false })
        {
            return null;
        }
        var row = tree.listActionCardD1.Where(card => card.Node.ActiveInHierarchy && card.dataAction is not null).ToList();
        if (row.Count == 0)
        {
            return null;
        }
        int centre = Kaldor.nNowTaskTreeX;
        static bool Battle(ActionCard card) => card.dataAction!.eKey is TaskKey.eGeneralBattle or TaskKey.eSpecialBattle or TaskKey.eBossBattle;
        var pool = row.Any(Battle) ? row.Where(Battle) : row;
        return pool.OrderBy(card => Math.Abs(card.nActionCardIdxX - centre)).First();
    }

    // The centre of a widget that is on screen, else none.
    private static Vector2? CentreOf(Node node)
    {
        if (node.GetComponent<IHasScreenRect>() is not { } rect || rect.ScreenRect.Width <= 0f)
        {
            return null;
        }
        var centre = rect.ScreenRect.Center;
        var input = node.Runtime.Input;
        return centre.X >= 0f && centre.Y >= 0f && centre.X < input.ScreenWidth && centre.Y < input.ScreenHeight ? centre : null;
    }
}
