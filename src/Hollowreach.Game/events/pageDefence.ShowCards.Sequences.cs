using System.Collections;
using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Cards;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

// The timed sequences behind the shows. Their progress runs on real frame time, so a hurried or paused battle turns
// and fades the cards at the same pace; their fixed pauses run on the battle clock, so battle speed shortens them and
// a paused clock holds them. A turn about the vertical axis is drawn as the card narrowing to |cos| of its width.
public sealed partial class pageDefence
{
    private static float ShowFrameTime => Time.UnscaledDeltaTime;

    /// <summary>Draws the card turned <paramref name="degrees"/> about its vertical axis at the size <paramref name="scale"/>.</summary>
    public static void TurnAboutVertical(RectTransform rt, float degrees, float scale = 1f) =>
        rt.LocalScale = new Vector3(scale * MathF.Abs(MathF.Cos(degrees * MathF.PI / 180f)), scale, 1f);

    /// <summary>The card's transparency group, made when it has none; it never takes input.</summary>
    public static CanvasGroup ShowGroup(Node node)
    {
        var group = node.GetComponent<CanvasGroup>() ?? node.AddComponent(new CanvasGroup());
        group.BlocksRaycasts = false;
        group.Interactable = false;
        return group;
    }

    private static void Square(RectTransform rt, Vector2 at)
    {
        rt.LocalScale = Vector3.One;
        rt.Pivot = new Vector2(0.5f, 0.5f);
        rt.LocalEulerAngles = Vector3.Zero;
        rt.AnchoredPosition = at;
    }

    private static void Fade(List<RectTransform> cards, float alpha)
    {
        foreach (var rt in cards)
        {
            ShowGroup(rt.Node).Alpha = alpha;
        }
    }

    private static void Hide(List<RectTransform> cards)
    {
        foreach (var rt in cards)
        {
            rt.Node.SetActive(false);
        }
    }

    /// <summary>Turns each before card twice about its vertical axis; past three quarters it becomes its after card, which then fades.</summary>
    public IEnumerator ChangeCardAnimation(List<RectTransform> listBefore, List<RectTransform> listAfter, bool bShowBG)
    {
        goShowCardBG?.SetActive(bShowBG);
        int n = listBefore.Count;
        for (int i = 0; i < n; i++)
        {
            RectTransform before = listBefore[i], after = listAfter[i];
            before.Node.SetActive(true);
            after.Node.SetActive(false);
            ShowGroup(before.Node).Alpha = 1f;
            Square(before, ShowRowSlot(i, n));
            Square(after, ShowRowSlot(i, n));
        }
        yield return Wait.Seconds(0.3f);
        float t = 0f;
        bool swapped = false;
        while (true)
        {
            t = MathF.Min(t + ShowFrameTime, 1f);
            float r = Easing.Evaluate(EaseType.InOutCubic, t);
            if (!swapped && r > 0.75f)
            {
                swapped = true;
                for (int i = 0; i < n; i++)
                {
                    listAfter[i].Node.SetActive(true);
                    listBefore[i].Node.SetActive(false);
                }
                ParticleMgr.Play(ScrollItemCard.AcquireParticle, Node.GetComponent<RectTransform>() is { } own ? new Vector3(own.AnchoredPosition, 0f) : Vector3.Zero);
                UIMgr.PlaySoundOneShot("PowerUp04_culture", 0.15f);
            }
            foreach (var rt in swapped ? listAfter : listBefore)
            {
                TurnAboutVertical(rt, 720f * r);
            }
            if (r >= 1f)
            {
                break;
            }
            yield return null;
        }
        yield return Wait.Seconds(0.5f);
        Fade(listAfter, 1f);
        t = 0f;
        while (true)
        {
            t += ShowFrameTime;
            Fade(listAfter, 1f - t);
            if (t >= 1f)
            {
                Hide(listAfter);
                goShowCardBG?.SetActive(false);
                yield break;
            }
            yield return null;
        }
    }

    /// <summary>Slides the materials together on the centre line, reveals the result with a double turn, holds it and fades it.</summary>
    public IEnumerator CombineAnimation(List<RectTransform> listRectTransform, RectTransform rtAfterCard, bool OnBG)
    {
        goShowCardBG?.SetActive(OnBG);
        rtAfterCard.Node.SetActive(false);
        int n = listRectTransform.Count;
        var home = new Vector2[n];
        for (int i = 0; i < n; i++)
        {
            var rt = listRectTransform[i];
            ShowGroup(rt.Node).Alpha = 1f;
            if (n >= 2)
            {
                rt.AnchoredPosition = ShowRowSlot(i, n);
            }
            rt.LocalScale = Vector3.One;
            home[i] = rt.AnchoredPosition;
            rt.Node.SetActive(true);
        }
        float t = 0f;
        while (true)
        {
            t += ShowFrameTime;
            if (t >= 1f)
            {
                break;
            }
            float r = Easing.Evaluate(EaseType.InExpo, t);
            for (int i = 0; i < n; i++)
            {
                listRectTransform[i].AnchoredPosition = new Vector2((1f - r) * home[i].X, home[i].Y);
            }
            yield return null;
        }
        Hide(listRectTransform);
        rtAfterCard.Node.SetActive(true);
        if (n > 0)
        {
            ShowUpgradeParticle(listRectTransform[0].AnchoredPosition);
        }
        ShowGroup(rtAfterCard.Node).Alpha = 1f;
        ParticleMgr.Play(ScrollItemCard.AcquireParticle, new Vector3(rtAfterCard.AnchoredPosition, 0f));
        UIMgr.PlaySoundOneShot("PowerUp04_culture", 0.15f);
        t = 0f;
        while (true)
        {
            t = MathF.Min(t + ShowFrameTime, 1f);
            float r = Easing.Evaluate(EaseType.OutQuart, t);
            TurnAboutVertical(rtAfterCard, 720f * r);
            if (r >= 1f)
            {
                break;
            }
            yield return null;
        }
        yield return Wait.Seconds(0.5f);
        var result = ShowGroup(rtAfterCard.Node);
        t = 0f;
        while (true)
        {
            t += 2f * ShowFrameTime;
            result.Alpha = 1f - t;
            if (t >= 1f)
            {
                rtAfterCard.Node.SetActive(false);
                goShowCardBG?.SetActive(false);
                yield break;
            }
            yield return null;
        }
    }

    /// <summary>
    /// Grows the upgraded cards from nothing, holds them and fades them. An upgrade still running is cut short: its
    /// own cards vanish at once and it stops before its end, so the zoom control is remembered as it left it.
    /// </summary>
    public IEnumerator UpgradeAnimation(List<RectTransform?> listRT)
    {
        if (goBattleZoom is { } zoom)
        {
            bZoomInOutActive = zoom.ActiveSelf && bEnterDay;
        }
        goAPPanel?.SetActive(false);
        if (crUpgradeAnimation is { IsRunning: true } previous)
        {
            foreach (var node in listAreadyDisplayUpgradeAnimation)
            {
                if (node.IsAlive)
                {
                    node.SetActive(false);
                }
            }
            listAreadyDisplayUpgradeAnimation.Clear();
            StopSequence(previous);
        }
        var mine = new List<Node>(listRT.Count);
        listAreadyDisplayUpgradeAnimation = mine;
        SetTopDesc(false, "", false, false);
        goBattleZoom?.SetActive(bEnterDay);
        UIMgr.PlaySoundOneShot("se_110_lvup", 0.15f);
        var cards = new List<RectTransform>(listRT.Count);
        foreach (var rt in listRT)
        {
            if (rt is null)
            {
                continue;
            }
            rt.Node.SetActive(true);
            ShowGroup(rt.Node).Alpha = 1f;
            mine.Add(rt.Node);
            rt.LocalScale = Vector3.Zero;
            ShowUpgradeParticle(rt.AnchoredPosition);
            cards.Add(rt);
        }
        float t = 0f;
        while (true)
        {
            t += 2f * ShowFrameTime;
            float r = Easing.Evaluate(EaseType.OutExpo, t);
            foreach (var rt in cards)
            {
                rt.LocalScale = new Vector3(r, r, 1f);
            }
            if (t >= 1f)
            {
                break;
            }
            yield return null;
        }
        yield return Wait.Seconds(1f);
        Fade(cards, 1f);
        t = 0f;
        while (true)
        {
            t += ShowFrameTime;
            Fade(cards, 1f - t);
            if (t >= 1f)
            {
                Hide(cards);
                break;
            }
            yield return null;
        }
        goBattleZoom?.SetActive(bZoomInOutActive && bEnterDay);
        crUpgradeAnimation = null;
        mine.Clear();
    }

    /// <summary>A removed card's flight from the dungeon button, shared with the card's own.</summary>
    public IEnumerator DisappearCardAnimaion(RectTransform rt)
    {
        Vector2 start = btnTopBarDungeon is { IsAlive: true } dungeon && dungeon.Node.GetComponent<RectTransform>() is { } from
            ? from.AnchoredPosition
            : rt.AnchoredPosition;
        return ScrollItemCard.FlyAway(rt, start, true);
    }

    /// <summary>
    /// Turns the card once about its vertical axis after <paramref name="fStartWait"/>; half way a monster card is
    /// filled again as <paramref name="objAfter"/> and, when it can take taps, drawn chosen. Other kinds only turn.
    /// </summary>
    public IEnumerator SpinCardAnimation(ScrollItemCard item, ItemType eType, object? objAfter, float fStartWait)
    {
        if (fStartWait > 0f)
        {
            yield return Wait.Seconds(fStartWait);
        }
        if (item.rtTransform is not { } rt)
        {
            yield break;
        }
        float size = rt.LocalScale.Y;
        float t = 0f;
        bool refilled = false;
        while (true)
        {
            t = MathF.Min(t + (2f * ShowFrameTime), 1f);
            float r = Easing.Evaluate(EaseType.OutQuart, t);
            if (!refilled && r > 0.5f)
            {
                refilled = true;
                if (eType == ItemType.ePlayerMonster && objAfter is PlayerMonsterData after)
                {
                    item.InitUnitCard(CardCmd.eUnitDetail, after, null, false, 0, 0, 0, 0, -1f, size, null, null, null, false, false, false, true, true, null);
                    if (item.Node.ActiveInHierarchy && item.Enabled)
                    {
                        item.isClick = true;
                    }
                }
            }
            TurnAboutVertical(rt, 360f * r, size);
            if (r >= 1f)
            {
                yield break;
            }
            yield return null;
        }
    }

    /// <summary>
    /// A level-up paid in goods: the icons start scattered, fly one after another into the card, the card pulses and
    /// becomes its levelled self. The scatter draws from the shared generator, two numbers an icon.
    /// </summary>
    public IEnumerator LevelUpFromStore(RectTransform rtBefore, RectTransform rtAfter, List<RectTransform> listGoods)
    {
        goShowCardBG?.SetActive(true);
        rtAfter.Node.SetActive(false);
        rtBefore.Node.SetActive(true);
        int n = listGoods.Count;
        var from = new Vector2[n];
        for (int i = 0; i < n; i++)
        {
            int a = Kaldor.GetRandom(-20, 20);
            int b = Kaldor.GetRandom(-20, 20);
            from[i] = new Vector2(10f * a, 10f * b);
            listGoods[i].AnchoredPosition = from[i];
        }
        for (int i = 0; i < n; i++)
        {
            float rate = 1.6f + (0.8f * i);
            float t = 0f;
            while (true)
            {
                t = MathF.Min(t + (rate * ShowFrameTime), 1f);
                listGoods[i].AnchoredPosition = from[i] * (1f - Easing.Evaluate(EaseType.InQuart, t));
                if (t >= 1f)
                {
                    if (i < n - 1)
                    {
                        listGoods[i].Node.SetActive(false);
                    }
                    break;
                }
                yield return null;
            }
        }
        RectTransform? last = n > 0 ? listGoods[n - 1] : null;
        float pulse = 0f;
        while (true)
        {
            pulse = MathF.Min(pulse + (2.5f * ShowFrameTime), 1f);
            float p = MathF.Sin(MathF.PI * pulse);
            rtBefore.LocalScale = new Vector3(1f + (0.1f * p), 1f + (0.1f * p), 1f);
            if (pulse <= 0.5f && last is { LocalScale.X: > 0f })
            {
                last.LocalScale = new Vector3(1f - p, 1f - p, 1f);
            }
            if (pulse >= 1f)
            {
                break;
            }
            yield return null;
        }
        rtBefore.Node.SetActive(false);
        rtAfter.Node.SetActive(true);
        ParticleMgr.Play(ScrollItemCard.AcquireParticle, new Vector3(rtAfter.AnchoredPosition, 0f));
        yield return Wait.Seconds(1.5f);
        rtAfter.Node.SetActive(false);
        last?.Node.SetActive(false);
        goShowCardBG?.SetActive(false);
    }
}
