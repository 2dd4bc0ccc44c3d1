using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;

namespace Hollowreach.Game.Events;

public sealed partial class PopupEventSlotmachine
{
    /// <summary>
    /// One reel. The icons rest a fixed interval apart, the middle one at 0; a spin scrolls them by a distance that
    /// eases down to 0, so the reel slows to a stop with its selected event at the centre.
    /// </summary>
    public sealed class SlotBar : Behaviour
    {
        public PopupEventSlotmachine? pMachine;

        /// <summary>The reel's body; hidden when the reel has no event.</summary>
        public Node? goBody;

        /// <summary>The icons, pooled; icon 0 is the template of the others.</summary>
        public List<ScrollItemEventSlotmachine> listEventItem = [];

        /// <summary>The name of the event at the centre.</summary>
        public Text? textEventName;

        public float fWaitTimeBeforeStart, fWaitTimeOnEnd;
        public bool bIsRotateComplete, bIsWaitComplete;

        /// <summary>The reel's own shuffled copy of the candidate events.</summary>
        public List<EventKey> listSourceEvent = [];

        /// <summary>The event the reel stops on: none for a reel without one, the ambush battle for <see cref="EventKey.eBattle"/>.</summary>
        public EventKey eSelectEvent = EventKey.eNone;

        /// <summary>How far the reel is scrolled now, along it.</summary>
        public float fProcessInterval;

        public int nCenterIndexCache = -1;

        public SequenceHandle? crRotate, crWait, crSkip;

        /// <summary>The place along the reel as a position: across for the normal machine, up and down for the rush one.</summary>
        public Func<float, Vector2>? fVec2Pos;

        /// <summary>How many times the candidates are shuffled again to keep the selected event away from the start.</summary>
        public const int MaxReshuffles = 5;

        /// <summary>The reel's selected event.</summary>
        public EventKey eKey => eSelectEvent;

        private int SlotCount => pMachine?.nIconSlotCount ?? 6;

        /// <summary>The index of the icon at the centre.</summary>
        public int CenterIndex => nCenterIndexCache >= 0 ? nCenterIndexCache : nCenterIndexCache = SlotCount / 2;

        /// <summary>Takes the reel's candidates and the event it stops on; a reel without an event hides and counts as stopped.</summary>
        public void Init(List<EventKey> listEvent, EventKey eEvent)
        {
            listSourceEvent = listEvent;
            eSelectEvent = eEvent;
            fProcessInterval = 0f;
            if (eEvent == EventKey.eNone)
            {
                goBody?.SetActive(false);
                bIsRotateComplete = bIsWaitComplete = true;
                return;
            }
            goBody?.SetActive(true);
            bIsRotateComplete = bIsWaitComplete = false;
            InitSlot();
            RefreshEventContent(true);
        }

        /// <summary>
        /// Places the icons at their rest positions, sorted along the reel, and shuffles the candidates again (a few
        /// times at most) while the selected event would stand near the centre when the spin starts.
        /// </summary>
        public void InitSlot()
        {
            foreach (var icon in listEventItem)
            {
                icon.Node.SetActive(false);
            }
            int count = SlotCount;
            var placed = new List<ScrollItemEventSlotmachine>(count);
            for (int i = 1; i <= count; i++)
            {
                var icon = PooledRows.Plain(listEventItem);
                icon.Node.SetActive(true);
                icon.fSourcePos = (i % 2 == 1 ? 1f : -1f) * fIconInterval * (int)(i * 0.5f);
                placed.Add(icon);
            }
            placed.Sort((a, b) => a.fSourcePos.CompareTo(b.fSourcePos));
            listEventItem.RemoveAll(placed.Contains);
            listEventItem.InsertRange(0, placed);
            for (int tries = 0; tries < MaxReshuffles && NearCentre(); tries++)
            {
                listSourceEvent.Shuffle();
            }
        }

        // An event missing from the candidates (the ambush battle) has no place on the reel and needs no shuffle.
        private bool NearCentre()
        {
            int index = listSourceEvent.IndexOf(eSelectEvent);
            return index >= 0 && Math.Abs(index - CenterIndex) <= 2;
        }

        /// <summary>Draws the reel at its current scroll: each icon's event, place and size, and the centre's name.</summary>
        public void RefreshEventContent(bool isInit)
        {
            int count = SlotCount;
            int centre = CenterIndex;
            float p = fProcessInterval;
            int k = (int)(p / fIconInterval);
            float offset = p % fIconInterval;
            int n = listSourceEvent.Count;
            var position = fVec2Pos ?? vecPosX;
            for (int j = 0; j < count && j < listEventItem.Count; j++)
            {
                var icon = listEventItem[j];
                // With no candidate at all the reel has only its selection to show.
                icon.Init(n == 0 ? eSelectEvent : listSourceEvent[(k - j + count) % n]);
                if (icon.rt is { } rt)
                {
                    rt.AnchoredPosition = position(icon.fSourcePos + offset);
                }
            }
            ChangeSizeByInterval();
            if (!isInit && p < fIconInterval * count / 2f)
            {
                // The last steps of a spin bring the selected event in, so it reaches the centre as the reel stops.
                int index = (k + count - centre) % count;
                if (index < listEventItem.Count)
                {
                    listEventItem[index].Init(eSelectEvent);
                }
            }
            if (textEventName is not null && centre < listEventItem.Count)
            {
                textEventName.Content = EventName(listEventItem[centre].eKey);
            }
        }

        /// <summary>The name under the centre: the general battle's for the ambush, else the event chain's.</summary>
        public static string EventName(EventKey eKey) => eKey switch
        {
            EventKey.eNone => "",
            EventKey.eBattle => BData.GetAction(TaskKey.eGeneralBattle).strName,
            _ => BData.GetEvent(eKey).strName,
        };

        /// <summary>The icon coming into the centre grows as the one leaving it shrinks.</summary>
        public void ChangeSizeByInterval()
        {
            int centre = CenterIndex;
            float t = fProcessInterval % fIconInterval / fIconInterval;
            if (centre - 1 >= 0 && centre - 1 < listEventItem.Count)
            {
                listEventItem[centre - 1].Size = Vector2.Lerp(vecSizeSmall, vecSizeLarge, t);
            }
            if (centre < listEventItem.Count)
            {
                listEventItem[centre].Size = Vector2.Lerp(vecSizeLarge, vecSizeSmall, t);
            }
        }

        /// <summary>After the start wait the reel spins; a reel without an event does nothing.</summary>
        public void StartRotate(float fWaitBefore, float fWaitOnEnd, float fTime, float fRotateCount)
        {
            if (eSelectEvent == EventKey.eNone)
            {
                return;
            }
            StopTimers();
            bIsRotateComplete = bIsWaitComplete = false;
            fWaitTimeBeforeStart = fWaitBefore;
            fWaitTimeOnEnd = fWaitOnEnd;
            SequenceHandle? wait = null;
            wait = Kaldor.WaitAndWork(fWaitBefore, () =>
            {
                Untrack(wait);
                crWait = null;
                DoRotate(fTime, fRotateCount);
            });
            crWait = Track(wait);
        }

        /// <summary>
        /// The spin: the scroll covers fTime × turns × interval × icons and falls to 0 along a quartic ease of the
        /// time left, fast at first and slowing to a stop.
        /// </summary>
        public void DoRotate(float fTime, float fRotateCount)
        {
            float distance = fTime * fRotateCount * fIconInterval * SlotCount;
            float left = fTime;
            var clock = Node.Runtime.Clock;
            SequenceHandle? spin = null;
            spin = Kaldor.LoopWork(() =>
            {
                left -= clock.DeltaTime;
                if (left < 0f || !IsAlive || pMachine is not { IsAlive: true })
                {
                    return false;
                }
                fProcessInterval = distance * Easing.Evaluate(EaseType.InQuart, left / fTime);
                RefreshEventContent(false);
                return true;
            }, () =>
            {
                Untrack(spin);
                crRotate = null;
                if (IsAlive)
                {
                    DoEndRotate();
                }
            });
            crRotate = spin.IsRunning ? Track(spin) : null;
        }

        /// <summary>The spin is over: the selected event stands at the centre, and the end wait starts unless a skip began it.</summary>
        public void DoEndRotate()
        {
            bIsRotateComplete = true;
            fProcessInterval = 0f;
            RefreshEventContent(false);
            if (crSkip is null && !bIsWaitComplete)
            {
                StartEndWait();
            }
        }

        private void StartEndWait()
        {
            SequenceHandle? wait = null;
            wait = Kaldor.WaitAndWork(fWaitTimeOnEnd, () =>
            {
                Untrack(wait);
                crSkip = null;
                bIsWaitComplete = true;
            });
            crSkip = Track(wait);
        }

        /// <summary>A tap: a reel still waiting or spinning jumps to its stop; one in its end wait ends it at once.</summary>
        public void DoSkip()
        {
            if (eSelectEvent == EventKey.eNone)
            {
                bIsRotateComplete = bIsWaitComplete = true;
                return;
            }
            if (!bIsRotateComplete)
            {
                SkipRotate();
            }
            else if (!bIsWaitComplete)
            {
                Stop(ref crSkip);
                bIsWaitComplete = true;
            }
        }

        /// <summary>Stops the start wait and the spin and ends the spin at once.</summary>
        public void SkipRotate()
        {
            Stop(ref crWait);
            Stop(ref crRotate);
            DoEndRotate();
        }

        /// <summary>Drops the timers and the position rule; the icons go back to the small size.</summary>
        public void Reset()
        {
            StopTimers();
            fVec2Pos = null;
            foreach (var icon in listEventItem)
            {
                if (!icon.Node.ActiveSelf)
                {
                    break;
                }
                icon.Size = vecSizeSmall;
            }
        }

        /// <summary>Stops the spin, start-wait and end-wait timers and takes them off the page's list.</summary>
        public void StopTimers()
        {
            Stop(ref crRotate);
            Stop(ref crWait);
            Stop(ref crSkip);
        }

        private static void Stop(ref SequenceHandle? handle)
        {
            Untrack(handle);
            Kaldor.StopCustomCoroutine(handle);
            handle = null;
        }

        /// <summary>Taps on the reel's body go to the machine with the reel's place.</summary>
        public void OnClick()
        {
            if (pMachine is { } machine)
            {
                machine.OnClickSlotBar(machine.listSlotBar.IndexOf(this));
            }
        }
    }
}
