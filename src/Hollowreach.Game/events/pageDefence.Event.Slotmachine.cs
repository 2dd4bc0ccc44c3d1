using System.Globalization;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;
using Hollowreach.Game.Events;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

// The slot machine before an event: a normal run's single reel stops on the day's event (or on the ambush) and opens
// it by itself; a rush run's reels each stop on a different event and the player taps the one to play, paying one
// event point.
public sealed partial class pageDefence
{
    /// <summary>The machine's timing: still before the spin, at rest after it, the spin's length and its turns.</summary>
    public const float SlotWaitBeforeStart = 0.2f, SlotWaitOnEnd = 1f, SlotSpinTime = 3f, SlotSpinTurns = 1.5f;

    /// <summary>The icons on each reel.</summary>
    public const int SlotIconCount = 6;

    /// <summary>How many events a rush run's machine offers at most.</summary>
    public const int RushEventChoices = 3;

    /// <summary>Starts a rush run's pick of the next event from the run's offer.</summary>
    public void SetRandomEventByRush()
    {
        ShowEventPoints();
        Kaldor.current.eLastActionEventKey = EventKey.eNone;
        Kaldor.SetRandomSeed(RandomKey.eRandomEvent, Kaldor.nAPEvent);
        var candidates = Kaldor.listRandomEvent;
        var selection = candidates.Take(RushEventChoices).ToList();
        if (selection.Count == 0)
        {
            // A machine with nothing on it could never be tapped: the points are given up so the day stops asking.
            Runtime.Current.Log?.Warning($"no event is open to the rush run on day {Kaldor.nDay}; its {Kaldor.nAPEvent} event point(s) are given up");
            Kaldor.nAPEvent = 0;
            Kaldor.WorkOnNextFrame(() =>
            {
                if (IsAlive)
                {
                    NextScene(true);
                }
            });
            return;
        }
        InitEventSlotmachine(candidates, selection);
    }

    private void ShowEventPoints()
    {
        goAPPanel?.SetActive(true);
        isAPPanelOn = true;
        if (textAP is not null)
        {
            textAP.Content = Kaldor.nAPEvent.ToString("N0", CultureInfo.InvariantCulture);
        }
        if (imgAPIcon is not null)
        {
            imgAPIcon.Sprite = ResourceMgr.GetEtcSprite("event_icon");
        }
    }

    /// <summary>Shows the machine of the run's mode over <paramref name="listTotalEvent"/> and spins it to <paramref name="listSelectEvent"/>.</summary>
    public void InitEventSlotmachine(List<EventKey> listTotalEvent, List<EventKey> listSelectEvent)
    {
        ChangeMode(UIActionType.eEventSlotmachine);
        bool rush = Kaldor.current.eBattleMode == BattleMode.eRush;
        var machine = rush ? popEventSlotmachineRush : popEventSlotmachineNormal;
        if (machine is null)
        {
            throw new InvalidOperationException("the dungeon page has no event slot machine for this run");
        }
        PopupEventSlotmachine.single = machine;
        machine.Node.SetActive(true);
        machine.OnEndRotate = null;
        machine.OnClickEvent = null;
        machine.Init(listTotalEvent, listSelectEvent, SlotIconCount, rush);
        if (rush)
        {
            machine.OnClickEvent = OnPickRushEvent;
        }
        else
        {
            var first = listSelectEvent.Count > 0 ? listSelectEvent[0] : EventKey.eBattle;
            machine.OnEndRotate = () => OnSlotmachineStopped(first);
        }
        machine.StartRotate(SlotWaitBeforeStart, SlotWaitOnEnd, SlotSpinTime, SlotSpinTurns);
    }

    private static void PlaySlotPick()
    {
        UIMgr.PlaySoundOneShot("Sword confirm", 0.15f);
        if (PopupEventSlotmachine.single?.trBody is { } body)
        {
            ParticleMgr.Play(ScrollItemCard.AcquireParticle, body.Position);
        }
    }

    // The rush machine's pick: one event point for the reel's event; the other reels' events are dropped.
    private void OnPickRushEvent(EventKey eKey)
    {
        PlaySlotPick();
        Kaldor.nAPEvent -= 1;
        InitActionEvent(BData.GetEvent(eKey));
        ChangeMode(UIActionType.eActionEvent);
    }

    // The normal machine has stopped: the ambush reloads the scene into a general battle, else the event opens.
    private void OnSlotmachineStopped(EventKey eSelected)
    {
        PlaySlotPick();
        if (eSelected == EventKey.eBattle)
        {
            LoadActionBattle(TaskKey.eGeneralBattle, true, 1f, 1f);
            return;
        }
        InitActionEvent(BData.GetEvent(eSelected));
        ChangeMode(UIActionType.eActionEvent);
    }
}
