using System.Collections;
using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.Dungeon;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Cards;

// What the card does by itself: its tooltips, the placement pins, the recipe view and the short animations it plays
// when chosen, gained or lost. Every animation runs on the unscaled clock, so a paused or hurried battle plays it at
// the same pace, and each is the card's own sequence: a new one replaces the last, and hiding the card stops it.
public sealed partial class ScrollItemCard
{
    /// <summary>The particle played under a card as it is gained.</summary>
    public const string AcquireParticle = "UICardSelect";

    /// <summary>How long a gained card stands at full size before it fades.</summary>
    public const float AcquireHold = 0.5f;

    /// <summary>Opens the shared tooltip on the card's text; a player room's tooltip also shows its event progress.</summary>
    public void ShowTooltip()
    {
        if (strTooltip.Length == 0 || rtTransform is not { } rt)
        {
            return;
        }
        RectTransform top = rtTooltopParent ?? (pageDefence.obj?.rtTopBoard is { IsAlive: true } board ? board : rt);
        Kaldor.SetTooltip(strTooltip, rt, top, false, null, 0f, true, false, false, eItemType == ItemType.ePlayerRoom);
    }

    /// <summary>The tooltip of the monster's equipment, from the equipment icon.</summary>
    public void OnClickMonEquipment()
    {
        if (strEquipTooltip.Length == 0 || rtTransform is not { } rt)
        {
            return;
        }
        UIMgr.PlaySoundOneShot("click", 0.15f);
        Kaldor.SetTooltip(strEquipTooltip, rt, pageDefence.obj?.rtTopBoard, false, null, 0f, true, false, false, false);
    }

    /// <summary>Grows the card to 1.1 of its size in a tenth of a second, or shrinks it back.</summary>
    public void ClickAni(bool bClick) => Play(ClickScale(bClick));

    /// <summary>The chosen task card: the upgrade particle where it stood, then it rises from below and swells fivefold.</summary>
    public void StartActionCardSelectAni()
    {
        if (rtTransform is not { } rt)
        {
            return;
        }
        pageDefence.obj?.ShowUpgradeParticle(rt.AnchoredPosition);
        rt.AnchoredPosition = new Vector2(0f, -500f);
        Play(ActionSelectAni());
    }

    /// <summary>
    /// Places a gained card as number <paramref name="nCnt"/> of <paramref name="nMax"/>, centred, 250 apart, or
    /// along a crowded row from the screen's left edge with the caller's spacing; it pops in, stands and fades.
    /// </summary>
    public void ShowAcquire(int nCnt, int nMax, bool bOver, float fFactor)
    {
        if (rtTransform is not { } rt)
        {
            return;
        }
        if (nMax == 1)
        {
            rt.AnchoredPosition = Vector2.Zero;
        }
        else if (nMax >= 2)
        {
            float x = bOver ? (nCnt * fFactor) + ((-0.5f * Kaldor.fScreenWidth) + 125f) : (250f * nCnt) - (125f * (nMax - 1));
            rt.AnchoredPosition = new Vector2(x, 0f);
        }
        rt.AnchorMin = rt.AnchorMax = new Vector2(0.5f, 0.5f);
        Play(StartAcquire());
    }

    /// <summary>A lost card: it leaves from the top bar's dungeon button, flies down and left, shrinks and fades.</summary>
    public void ShowDisappear()
    {
        if (rtTransform is not { } rt)
        {
            return;
        }
        rt.AnchorMin = rt.AnchorMax = Vector2.One;
        rt.Pivot = new Vector2(0.5f, 5f);
        Vector2 start = pageDefence.obj?.btnTopBarDungeon is { IsAlive: true } dungeon
            ? dungeon.Node.GetComponent<RectTransform>()!.AnchoredPosition
            : rt.AnchoredPosition;
        Play(StartDisappear(start));
    }

    /// <summary>Flips the placement lock of the monster the card shows; only while its pin is shown.</summary>
    public void OnBatchLock()
    {
        if (dataPlayerMonster is not { } monster || imgMonBatchLock is not { Node.ActiveSelf: true })
        {
            return;
        }
        UIMgr.PlaySoundOneShot("click", 0.15f);
        monster.isBatchLock = !monster.isBatchLock;
        RefershBatchLockImage();
        pageDefence.obj?.RefreshMonsterBatchInRoom();
    }

    /// <summary>
    /// Locks every monster placed in the room when any of them is free, else frees them all. The demon king is
    /// never moved by the room's pin, so his own lock is left as it is.
    /// </summary>
    public void OnBatchLockForRoom()
    {
        if (listBatchMonsterInRoom is not { Count: > 0 } placed || imgMonBatchLock is not { Node.ActiveSelf: true })
        {
            return;
        }
        var demonKing = Kaldor.current.dataMW;
        bool target = placed.Any(m => !ReferenceEquals(m, demonKing) && !m.isBatchLock);
        foreach (var m in placed)
        {
            if (!ReferenceEquals(m, demonKing))
            {
                m.isBatchLock = target;
            }
        }
        RefreshBatchLockImageForRoom();
        pageDefence.obj?.RefreshMonsterBatchInRoom();
    }

    /// <summary>Opens the recipe tree of the room or monster kind the card shows; any other card has none.</summary>
    public void ShowRecipe()
    {
        object? kind = eItemType switch
        {
            ItemType.eRoom => dataRoomForDic is { } room ? BData.dictRoomKind.GetValueOrDefault(room.eRoomKey) : null,
            ItemType.ePlayerRoom => dataPlayerArea is { } area ? BData.dictRoomKind.GetValueOrDefault(area.eRoomID) : null,
            ItemType.eUnit => dataUnitForDic is { } unit ? BData.dictUnit.GetValueOrDefault(unit.sID) : null,
            ItemType.ePlayerMonster => dataPlayerMonster is { } monster ? BData.dictUnit.GetValueOrDefault(monster.sID) : null,
            _ => null,
        };
        if (kind is null)
        {
            return;
        }
        var tree = UIMgr.AddTopPage(PopupRecipeDetail.TemplateName, true) as PopupRecipeDetail;
        switch (kind)
        {
            case RoomData room:
                tree?.Init(room, true);
                break;
            case UnitData unit:
                tree?.Init(unit, true);
                break;
        }
    }

    private void Play(IEnumerator routine)
    {
        StopSequence(cr);
        cr = Node.ActiveInHierarchy ? StartSequence(routine) : null;
    }

    private float FrameTime => Node.Runtime.Clock.UnscaledDeltaTime;

    private void ScaleTo(Vector2 scale)
    {
        if (rtTransform is { } rt)
        {
            rt.LocalScale = new Vector3(scale.X, scale.Y, rt.LocalScale.Z);
        }
    }

    private IEnumerator ClickScale(bool bClick)
    {
        float t = 0f;
        while (true)
        {
            t = MathF.Min(1f, t + (FrameTime * fTimeClickAni));
            if (t >= 1f)
            {
                ScaleTo(vDefSize * (bClick ? 1.1f : 1f));
                cr = null;
                yield break;
            }
            ScaleTo(vDefSize * (bClick ? 1f + (0.1f * t) : 1.1f - (0.1f * t)));
            yield return null;
        }
    }

    private IEnumerator ActionSelectAni()
    {
        float t = 0f;
        while (t < 1f)
        {
            t = MathF.Min(1f, t + FrameTime);
            if (rtTransform is { } rt)
            {
                rt.AnchoredPosition = new Vector2(0f, (500f * Easing.Evaluate(EaseType.OutBack, t)) - 500f);
            }
            yield return null;
        }
        t = 0f;
        while (t < 1f)
        {
            t = MathF.Min(1f, t + FrameTime);
            float scale = 1f + (4f * Easing.Evaluate(EaseType.OutExpo, t));
            ScaleTo(new Vector2(scale, scale));
            yield return null;
        }
        cr = null;
    }

    // A pooled card keeps the transparency it was given last time, so every use sets its alpha again.
    private CanvasGroup Transparency()
    {
        if (Node.GetComponent<CanvasGroup>() is { } group)
        {
            return group;
        }
        return Node.AddComponent(new CanvasGroup { BlocksRaycasts = false, Interactable = false });
    }

    private IEnumerator StartAcquire()
    {
        var group = Transparency();
        group.Alpha = 1f;
        if (rtTransform is not { } rt)
        {
            yield break;
        }
        rt.LocalScale = Vector3.Zero;
        ParticleMgr.Play(AcquireParticle, new Vector3(rt.AnchoredPosition, 0f));
        float t = 0f;
        while (t < 1f)
        {
            t += 2f * FrameTime;
            float s = Easing.Evaluate(EaseType.OutExpo, t);
            rt.LocalScale = new Vector3(s, s, s);
            yield return null;
        }
        yield return Wait.RealSeconds(AcquireHold);
        t = 0f;
        while (true)
        {
            t += FrameTime;
            group.Alpha = 1f - t;
            if (t >= 1f)
            {
                cr = null;
                Node.SetActive(false);
                yield break;
            }
            yield return null;
        }
    }

    private IEnumerator StartDisappear(Vector2 start)
    {
        if (rtTransform is not { } rt)
        {
            yield break;
        }
        yield return FlyAway(rt, start, false);
        cr = null;
    }

    /// <summary>
    /// A lost card's flight: from <paramref name="start"/> it drifts 100 to 299 left and 250 to 399 down while it
    /// grows to 0.8 and fades, then hides. The two numbers of the drift come from the shared generator when the
    /// flight starts, so a lost card counts among the day's draws whether anyone sees it or not.
    /// </summary>
    public static IEnumerator FlyAway(RectTransform rt, Vector2 start, bool bSound)
    {
        rt.AnchoredPosition = start;
        int a = Kaldor.GetRandom(0, 200);
        int b = Kaldor.GetRandom(0, 150);
        var move = new Vector2(-100f - a, -250f - b);
        var group = rt.Node.GetComponent<CanvasGroup>() ?? rt.Node.AddComponent(new CanvasGroup { BlocksRaycasts = false, Interactable = false });
        rt.Pivot = new Vector2(0.5f, 0.5f);
        group.Alpha = 1f;
        if (bSound)
        {
            UIMgr.PlaySoundOneShot("disappear", 0.15f);
        }
        float t = 0f;
        while (true)
        {
            t += 0.7f * rt.Node.Runtime.Clock.UnscaledDeltaTime;
            float rate = Easing.Evaluate(EaseType.OutExpo, t);
            group.Alpha = 1f - t;
            float s = 0.8f * rate;
            rt.LocalScale = new Vector3(s, s, s);
            rt.AnchoredPosition = start + (move * rate);
            if (t >= 1f)
            {
                rt.Node.SetActive(false);
                yield break;
            }
            yield return null;
        }
    }
}
