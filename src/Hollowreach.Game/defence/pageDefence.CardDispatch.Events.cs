using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.Defence;

// The event card and the invasion card. The event's draws come in a fixed order from a stream seeded with the event
// points, so a restart during the event draws the same number, pool and event again.
public sealed partial class pageDefence
{
    /// <summary>Below this roll (of 0 to 99) an event card turns into the special battle.</summary>
    public const int SpecialEventRoll = 15;

    // False when the action has already ended and the dispatch stops here.
    private bool DispatchEvent(float fFadeIn, float fFadeOut)
    {
        var save = Kaldor.current;
        if (save.eLastActionEventKey == EventKey.eTempNextKey)
        {
            // The chain had ended before a restart.
            save.eLastActionEventKey = EventKey.eNone;
            NextScene(false);
            return false;
        }
        if (save.eBattleMode == BattleMode.eRush)
        {
            Kaldor.listCardSelector.Clear();
            if (save.eLastActionEventKey == EventKey.eNone)
            {
                AfterFade(fFadeIn, fFadeOut, SetRandomEventByRush);
            }
            else
            {
                var recorded = BData.GetEvent(save.eLastActionEventKey);
                WaitAndSettingUI(0f, fFadeOut, fFadeIn, UIActionType.eActionEvent, null);
                InitActionEvent(recorded);
            }
            return true;
        }
        var draw = DrawEventCard(save.eLastActionEventKey);
        if (draw.eOutcome == EventKey.eBattle)
        {
            save.eLastActionEventKey = EventKey.eBattle;
            AfterFade(fFadeIn, fFadeOut, () => InitEventSlotmachine(draw.listPool, [EventKey.eBattle]));
            return true;
        }
        Kaldor.listCardSelector.Clear();
        if (save.eLastActionEventKey != EventKey.eNone && save.eLastActionEventKey != EventKey.eBattle)
        {
            InitActionEvent(BData.GetEvent(save.eLastActionEventKey));
            ChangeMode(UIActionType.eActionEvent);
            return true;
        }
        if (draw.eOutcome == EventKey.eNone)
        {
            // With no event open to the run the card still takes its day, and the action ends behind the fade.
            Runtime.Current.Log?.Warning($"no event is open to the run on day {Kaldor.nDay}; the event card ends its action");
            AfterFade(fFadeIn, fFadeOut, () => NextScene(false));
            return true;
        }
        AfterFade(fFadeIn, fFadeOut, () => InitEventSlotmachine(draw.listPool, [draw.eOutcome]));
        return true;
    }

    /// <summary>
    /// The draws of an event card outside rush mode, in their order: the stream seeded with the event points, the
    /// roll, the pool, and, with no event recorded and no special battle, the event. The outcome is the special
    /// battle, the recorded event, the drawn one, or none when no event is open to the run.
    /// </summary>
    public static EventCardDraw DrawEventCard(EventKey eRecorded)
    {
        Kaldor.SetRandomSeed(RandomKey.eRandomEvent, Kaldor.nAPEvent);
        int roll = Kaldor.GetRandom(0, 100);
        List<EventKey> pool = Kaldor.listRandomEvent;
        bool special = eRecorded == EventKey.eBattle || (roll < SpecialEventRoll && eRecorded == EventKey.eNone);
        if (!Kaldor.CheckRelic(RelicKey.eUnknowRelic6) && special)
        {
            return new EventCardDraw(roll, pool, EventKey.eBattle);
        }
        if (eRecorded != EventKey.eNone && eRecorded != EventKey.eBattle)
        {
            return new EventCardDraw(roll, pool, eRecorded);
        }
        return new EventCardDraw(roll, pool, Kaldor.GetRandomEvent(pool)?.eKey ?? EventKey.eNone);
    }

    // False when the action has already ended and the dispatch stops here.
    private bool DispatchInvasion(float fFadeIn, float fFadeOut)
    {
        if (Kaldor.current.eBattleMode != BattleMode.eStory)
        {
            var open = BData.dictBasecamp.Values.Where(Kaldor.CheckBaseCampOpen).ToList();
            if (open.GetRandomItem() is { } drawn)
            {
                var camp = new PlayerInvadeCamp { eKey = drawn.eID };
                camp.ResetCurrentLevel();
                Kaldor.dataInvadeBattleBaseCamp = camp;
                Kaldor.current.dictInvadeCamp[drawn.eID] = camp;
            }
            else if (!Kaldor.isContinueInvade)
            {
                Runtime.Current.Log?.Warning($"no base camp is open to invasion on day {Kaldor.nDay} ({Kaldor.nBossBattle} boss battles); the invasion card ends its action");
                NextScene(false);
                return false;
            }
        }
        if (Kaldor.isContinueInvade)
        {
            ContinueInvade();
            return true;
        }
        Kaldor.unitCrowdHero.basecampRef = null;
        AfterFade(fFadeIn, fFadeOut, () => ChangeMode(UIActionType.eInvadePreview, false));
        return true;
    }
}
