using System.Globalization;
using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Events;

/// <summary>
/// The event slot machine: reels of event pictures that spin, slow down and stop on events chosen beforehand. The
/// normal machine has one reel and opens its event by itself once it has stopped; the rush machine has up to three
/// and the player taps the reel to play. Every timer runs on the game's scaled clock and is registered with the
/// dungeon page, so leaving the scene stops it.
/// </summary>
public sealed partial class PopupEventSlotmachine : Behaviour
{
    /// <summary>The size of the icon at the centre of a reel, and of every other icon.</summary>
    public static readonly Vector2 vecSizeLarge = new(200f, 200f), vecSizeSmall = new(150f, 150f);

    /// <summary>The distance between the centres of two neighbouring icons along a reel.</summary>
    public const float fIconInterval = 230f;

    /// <summary>The machine in use; none while no machine is up.</summary>
    public static PopupEventSlotmachine? single;

    static PopupEventSlotmachine() => ClassWideState.Register(nameof(PopupEventSlotmachine), () => single = null);

    /// <summary>Where the selection effect plays.</summary>
    public RectTransform? trBody;

    public List<SlotBar> listSlotBar = [];

    /// <summary>The remaining event points, on the rush machine.</summary>
    public Text? textAP;

    /// <summary>The watcher of the spin and then of the end wait.</summary>
    public SequenceHandle? crRotate;

    /// <summary>Called once the spin and its end wait are over (the normal machine).</summary>
    public Action? OnEndRotate;

    /// <summary>Called with a reel's event when the player picks the reel (the rush machine).</summary>
    public Action<EventKey>? OnClickEvent;

    public int nIconSlotCount = 6;

    /// <summary>True while the machine waits for the player to pick a reel, rather than opening its event by itself.</summary>
    public bool bRush;

    /// <summary>True for the machine whose reels run up and down.</summary>
    public bool bVertical;

    public static Vector2 vecPosX(float v) => new(v, 0f);

    public static Vector2 vecPosY(float v) => new(0f, v);

    protected override void Awake()
    {
        foreach (var bar in listSlotBar)
        {
            bar.pMachine = this;
        }
    }

    /// <summary>True when every reel has ended its spin.</summary>
    public bool IsCompleteRotate => listSlotBar.TrueForAll(bar => bar.bIsRotateComplete);

    /// <summary>True when every reel has ended its wait after the spin.</summary>
    public bool IsCompleteWait => listSlotBar.TrueForAll(bar => bar.bIsWaitComplete);

    /// <summary>
    /// Sets the reels up: each gets its own shuffled copy of <paramref name="listEvent"/> and the item of
    /// <paramref name="listSelect"/> at its place, or no event when the selection is shorter.
    /// </summary>
    public void Init(List<EventKey> listEvent, List<EventKey> listSelect, int nSlotCount, bool bIsRush)
    {
        Reset();
        nIconSlotCount = nSlotCount;
        Func<float, Vector2> direction = bVertical ? vecPosY : vecPosX;
        for (int i = 0; i < listSlotBar.Count; i++)
        {
            var bar = listSlotBar[i];
            bar.fVec2Pos = direction;
            var copy = new List<EventKey>(listEvent);
            copy.Shuffle();
            bar.pMachine = this;
            bar.Init(copy, i < listSelect.Count ? listSelect[i] : EventKey.eNone);
        }
        if (textAP is not null)
        {
            textAP.Content = Kaldor.nAPEvent.ToString("N0", CultureInfo.InvariantCulture);
        }
        bRush = bIsRush;
    }

    /// <summary>Every reel drops its timers and position rule, and its icons go back to the small size.</summary>
    public void Reset()
    {
        StopWatcher();
        foreach (var bar in listSlotBar)
        {
            bar.Reset();
        }
    }

    /// <summary>
    /// Starts every reel: <paramref name="fWaitTimeBeforeStart"/> seconds still, a spin of <paramref name="fTime"/>
    /// seconds over <paramref name="fRotateCount"/> turns, then <paramref name="fWaitTimeOnEnd"/> seconds at rest.
    /// The end callback waits until the page is back in the slot-machine mode with nothing over it.
    /// </summary>
    public void StartRotate(float fWaitTimeBeforeStart, float fWaitTimeOnEnd, float fTime, float fRotateCount)
    {
        foreach (var bar in listSlotBar)
        {
            bar.StartRotate(fWaitTimeBeforeStart, fWaitTimeOnEnd, fTime, fRotateCount);
        }
        StopWatcher();
        SequenceHandle? spin = null;
        spin = Kaldor.LoopWork(() => IsAlive && !IsCompleteRotate, () =>
        {
            Untrack(spin);
            WatchEndWait();
        });
        // A machine with no reel to spin ends the watcher inside the call, and the end wait's watcher is the one kept.
        if (spin.IsRunning)
        {
            crRotate = Track(spin);
        }
    }

    private void WatchEndWait()
    {
        UIMgr.PlaySoundOneShot("click_button", 0.15f);
        SequenceHandle? wait = null;
        wait = Kaldor.LoopWork(WaitsForEnd, () =>
        {
            Untrack(wait);
            if (ReferenceEquals(crRotate, wait))
            {
                crRotate = null;
            }
            if (IsAlive)
            {
                OnEndRotate?.Invoke();
            }
        });
        crRotate = wait.IsRunning ? Track(wait) : null;
    }

    // The stopped machine hands over only on its own screen with the page on top; a popup over the page holds it.
    private bool WaitsForEnd() =>
        Kaldor.eDungeonUIType != UIActionType.eEventSlotmachine
        || pageDefence.obj is not { isFocusedMain: true }
        || (IsAlive && !IsCompleteWait);

    /// <summary>A tap while the machine is still moving: every reel jumps to its stop, or out of its end wait.</summary>
    public void DoSkip()
    {
        foreach (var bar in listSlotBar)
        {
            bar.DoSkip();
        }
    }

    /// <summary>A tap on reel <paramref name="nIndex"/>: a skip while any reel is still moving, else the reel's pick.</summary>
    public void OnClickSlotBar(int nIndex)
    {
        if (!IsCompleteWait)
        {
            DoSkip();
            return;
        }
        if (IsCompleteRotate && nIndex >= 0 && nIndex < listSlotBar.Count && listSlotBar[nIndex].eKey != EventKey.eNone && OnClickEvent is { } pick)
        {
            pick(listSlotBar[nIndex].eKey);
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        StopWatcher();
        foreach (var bar in listSlotBar)
        {
            bar.StopTimers();
        }
        if (ReferenceEquals(single, this))
        {
            single = null;
        }
    }

    private void StopWatcher()
    {
        Untrack(crRotate);
        Kaldor.StopCustomCoroutine(crRotate);
        crRotate = null;
    }

    /// <summary>Registers a running timer with the dungeon page, which stops it when it goes.</summary>
    internal static SequenceHandle Track(SequenceHandle handle)
    {
        if (handle.IsRunning)
        {
            pageDefence.obj?.hsLoopWorkSet.Add(handle);
        }
        return handle;
    }

    internal static void Untrack(SequenceHandle? handle)
    {
        if (handle is not null)
        {
            pageDefence.obj?.hsLoopWorkSet.Remove(handle);
        }
    }
}
