using System.Collections;
using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Events;

/// <summary>
/// A screen of its own over every page for what is sold or sacrificed: the cards gather and vanish, the gold or
/// souls gained drop in with their amount, and the popup fades and closes itself. It has no button and takes no
/// back key; while it is on top nothing below takes a tap. It serves one use: callers open a new one each time.
/// </summary>
public sealed partial class PopupCardAnimation : UIPage
{
    public const string TemplateName = "PopupCardAnimation";

    /// <summary>How far apart removed cards fan out from the card layer's left edge.</summary>
    public const float RemoveFanStep = 120f;

    /// <summary>Where the goods icon waits, above the screen, before it drops.</summary>
    public static readonly Vector2 GoodsWaitPosition = new(0f, 700f);

    public static readonly Color GoldOutline = new(1f, 0.71f, 0.14f, 1f);
    public static readonly Color SoulOutline = new(0.69f, 0.01f, 0.95f, 1f);

    public Image? imgBG, imgGoods;
    public Text? textGoodsCnt;

    /// <summary>The amount's outline; the engine draws it on the text itself, coloured by the goods type.</summary>
    public Text? outlineGoodsText;

    /// <summary>The popup's card pool; card 0 is the template's and every copy is made from it.</summary>
    public List<ScrollItemCard> listCard = [];

    private static float FrameTime => Time.UnscaledDeltaTime;

    /// <summary>The first card not shown, else a copy of the first at its place; the card set-ups show what they fill.</summary>
    public ScrollItemCard nextCard
    {
        get
        {
            foreach (var card in listCard)
            {
                if (card.IsAlive && !card.Node.ActiveSelf)
                {
                    return card;
                }
            }
            var first = listCard[0];
            var copy = Defence.PooledRows.Copy(first, first.Node.Parent);
            var rt = copy.rtTransform!;
            rt.LocalScale = Vector3.One;
            rt.LocalPosition = first.rtTransform!.LocalPosition;
            listCard.Add(copy);
            return copy;
        }
    }

    protected override void Awake()
    {
        base.Awake();
        strTopbarName = "";
        Reset();
    }

    /// <summary>The top bar stays as the page below left it: the popup offers no way back for it to show.</summary>
    public override void Focused(bool isBack)
    {
    }

    /// <summary>Hides every card, the goods icon and the amount.</summary>
    public void Reset()
    {
        foreach (var card in listCard)
        {
            card.Node.SetActive(false);
        }
        imgGoods?.Node.SetActive(false);
        textGoodsCnt?.Node.SetActive(false);
    }

    public void StartRemoveCardAni(List<PlayerPrisonerData> list) =>
        Remove(list, (card, p) => card.InitPrisonerCard(CardCmd.ePlayerPrisonerView, p.sID, 0, 1f, false));

    public void StartRemoveCardAni(List<PlayerMonsterData> list) => Remove(list, (card, m) => FillUnit(card, CardCmd.ePlayerMonView, m));

    public void StartRemoveEquipmentCardAni(List<PlayerEquipmentData> list) =>
        Remove(list, (card, e) => card.InitEquipmentCard(CardCmd.eEquipmentDetail, e, 1f));

    /// <summary>Drops the goods icon in after <paramref name="fDelayTime"/> and pops the amount gained under it.</summary>
    public void StartGetGoodsAni(ItemType eType, long nCnt, float fDelayTime)
    {
        if (imgGoods is null || textGoodsCnt is null)
        {
            return;
        }
        textGoodsCnt.Content = NumberFormats.Format((double)nCnt, "N0");
        switch (eType)
        {
            case ItemType.eGold:
                imgGoods.Sprite = ResourceMgr.GetEtcSprite("coin") ?? imgGoods.Sprite;
                outlineGoodsText?.OutlineColor = GoldOutline;
                break;
            case ItemType.eSoul:
                imgGoods.Sprite = ResourceMgr.GetEtcSprite("soul") ?? imgGoods.Sprite;
                outlineGoodsText?.OutlineColor = SoulOutline;
                break;
        }
        imgGoods.RectTransform.AnchoredPosition = GoodsWaitPosition;
        textGoodsCnt.Color = Color.White.WithAlpha(0f);
        imgGoods.Node.SetActive(true);
        textGoodsCnt.Node.SetActive(true);
        StartSequence(GetGoodsAnimation(eType, fDelayTime));
    }

    /// <summary>Fades the cover out after <paramref name="fDelay"/> and closes the popup.</summary>
    public void ExitPopup(float fDelay) => StartSequence(PopupExitAnimation(fDelay));

    public void StartCombineMonsterAndMonster(PlayerMonsterData data1, PlayerMonsterData data2, PlayerMonsterData data3, PlayerMonsterData dataAfter, string strSound)
    {
        Reset();
        var cards = Fill([data1, data2, data3, dataAfter], (card, m) => FillUnit(card, CardCmd.ePlayerMonsterDetail, m));
        StartSequence(ThreeCardCombineAnimation(cards[0], cards[1], cards[2], cards[3]));
        Sound(strSound);
    }

    public void StartCombineMonsterAndMonster(PlayerMonsterData data1, PlayerMonsterData data2, PlayerMonsterData dataAfter, string strParticle, string strSound)
    {
        Reset();
        var cards = Fill([data1, data2, dataAfter], (card, m) => FillUnit(card, CardCmd.ePlayerMonsterDetail, m));
        StartSequence(TwoCardCombineAnimation(cards[0], cards[1], cards[2]));
        if (strParticle.Length > 0)
        {
            PlayParticle(strParticle, new Vector3(cards[2].AnchoredPosition, 0f), 2f);
        }
        Sound(strSound);
    }

    public void StartCombineRoomAndRoom(PlayerAreaData data1, PlayerAreaData data2, PlayerAreaData data3, PlayerAreaData dataAfter, string strSound)
    {
        Reset();
        var cards = Fill([data1, data2, data3, dataAfter], FillRoom);
        StartSequence(ThreeCardCombineAnimation(cards[0], cards[1], cards[2], cards[3]));
        Sound(strSound);
    }

    public void StartCombineRoomAndRoom(PlayerAreaData data1, PlayerAreaData data2, PlayerAreaData dataAfter, string strSound)
    {
        Reset();
        var cards = Fill([data1, data2, dataAfter], FillRoom);
        StartSequence(TwoCardCombineAnimation(cards[0], cards[1], cards[2]));
        Sound(strSound);
    }

    public void StartCardChangePrisonerToMonster(PlayerPrisonerData dataPrisoner, PlayerMonsterData dataMonster, string strSound)
    {
        Reset();
        var before = nextCard;
        before.InitPrisonerCard(CardCmd.ePlayerPrisonerView, dataPrisoner.sID, dataPrisoner.uID, 1f, false);
        var after = nextCard;
        FillUnit(after, CardCmd.ePlayerMonsterDetail, dataMonster);
        StartSequence(CardChangeAnimation(before.rtTransform!, after.rtTransform!, 1f));
        Sound(strSound);
    }

    public void StartCardChangeMonsterToEquipment(PlayerMonsterData dataMonster, PlayerEquipmentData dataEquipment, string strSound)
    {
        Reset();
        var before = nextCard;
        FillUnit(before, CardCmd.ePlayerMonsterDetail, dataMonster);
        var after = nextCard;
        after.InitEquipmentCard(CardCmd.eEquipmentDetail, dataEquipment, 1f);
        StartSequence(CardChangeAnimation(before.rtTransform!, after.rtTransform!, 1f));
        Sound(strSound);
    }

    /// <summary>Plays the named effect at <paramref name="vPosition"/> after <paramref name="fDelay"/> on the battle clock.</summary>
    public void PlayParticle(string strParticle, Vector3 vPosition, float fDelay) => StartSequence(PlayParticleAnimation(strParticle, vPosition, fDelay));

    private void Sound(string strSound)
    {
        if (strSound.Length > 0)
        {
            StartSequence(PlaySound(strSound, 1f));
        }
    }

    private void Remove<T>(List<T> list, Action<ScrollItemCard, T> fill)
    {
        var cards = Fill(list, fill);
        foreach (var rt in cards)
        {
            if (rt.Node.GetComponent<ScrollItemCard>()?.btnCard is { } button)
            {
                button.Enabled = false;
            }
        }
        SettingRemoveCard(cards);
    }

    private List<RectTransform> Fill<T>(List<T> list, Action<ScrollItemCard, T> fill)
    {
        var cards = new List<RectTransform>(list.Count);
        foreach (var data in list)
        {
            var card = nextCard;
            fill(card, data);
            card.isClick = false;
            cards.Add(card.rtTransform!);
        }
        return cards;
    }

    private static void FillUnit(ScrollItemCard card, CardCmd cmd, PlayerMonsterData data) =>
        card.InitUnitCard(cmd, data, null, false, 0, 0, 0, 0, -1f, 1f, null, null, null, false, false, false, true, true, null);

    private static void FillRoom(ScrollItemCard card, PlayerAreaData data) =>
        card.InitRoomCard(CardCmd.ePlayerRoomDetail, data, false, 0, -1f, 1f, false, null, false);

    /// <summary>Fans two or more cards from the layer's left edge, 120 apart; a single card keeps its place. Then the removal starts.</summary>
    public void SettingRemoveCard(List<RectTransform> cards)
    {
        if (cards.Count >= 2)
        {
            for (int i = 0; i < cards.Count; i++)
            {
                var rt = cards[i];
                rt.Pivot = new Vector2(0.5f, 0.5f);
                rt.AnchorMin = rt.AnchorMax = new Vector2(0f, 0.5f);
                rt.AnchoredPosition = new Vector2(RemoveFanStep * i, 0f);
            }
        }
        if (cards.Count > 0)
        {
            StartSequence(RemoveAnimation(cards));
        }
    }

    /// <summary>The removed cards spring together on the centre; the last spins two turns while it shrinks to nothing.</summary>
    public IEnumerator RemoveAnimation(List<RectTransform> cards)
    {
        yield return Wait.Seconds(0.5f);
        int n = cards.Count;
        float t;
        if (n >= 2)
        {
            var from = new float[n];
            for (int i = 0; i < n; i++)
            {
                from[i] = cards[i].LocalPosition.X;
            }
            t = 0f;
            while (true)
            {
                t = MathF.Min(t + FrameTime, 1f);
                float e = Easing.Evaluate(EaseType.OutElastic, t);
                for (int i = 0; i < n; i++)
                {
                    var at = cards[i].LocalPosition;
                    cards[i].LocalPosition = new Vector3(from[i] - (from[i] * e), 0f, at.Z);
                }
                if (t >= 1f)
                {
                    break;
                }
                yield return null;
            }
            for (int i = 0; i < n - 1; i++)
            {
                cards[i].Node.SetActive(false);
            }
        }
        var last = cards[n - 1];
        last.Pivot = new Vector2(0.5f, 0.5f);
        t = 0f;
        while (true)
        {
            t = MathF.Min(t + FrameTime, 1f);
            float r = 1f - Easing.Evaluate(EaseType.OutQuart, t);
            last.LocalEulerAngles = new Vector3(0f, 0f, 720f * r);
            last.LocalScale = new Vector3(r, r, 1f);
            if (t >= 1f)
            {
                yield break;
            }
            yield return null;
        }
    }

    /// <summary>The goods icon waits, drops with a bounce, the amount pops in, and both fade.</summary>
    public IEnumerator GetGoodsAnimation(ItemType eType, float fDelayTime)
    {
        yield return Wait.Seconds(fDelayTime);
        var icon = imgGoods!;
        var amount = textGoodsCnt!;
        float t = 0f;
        while (true)
        {
            t = MathF.Min(t + (2.5f * FrameTime), 1f);
            icon.RectTransform.AnchoredPosition = new Vector2(0f, 300f - (300f * Easing.Evaluate(EaseType.OutElastic, t)));
            if (t >= 1f)
            {
                break;
            }
            yield return null;
        }
        switch (eType)
        {
            case ItemType.eSoul:
                UIMgr.PlaySoundOneShot("get_soul", 0.15f);
                break;
            case ItemType.eGold:
                UIMgr.PlaySoundOneShot("gold", 0.15f);
                break;
        }
        t = 0f;
        while (true)
        {
            t = MathF.Min(t + FrameTime, 1f);
            amount.Color = Color.White.WithAlpha(t);
            float s = Easing.Evaluate(EaseType.InOutElastic, t);
            amount.RectTransform.LocalScale = new Vector3(s, s, 1f);
            if (t >= 1f)
            {
                break;
            }
            yield return null;
        }
        t = 0f;
        while (true)
        {
            t = MathF.Min(t + FrameTime, 1f);
            amount.Color = amount.Color.WithAlpha(1f - t);
            icon.Color = Color.White.WithAlpha(1f - t);
            if (t >= 1f)
            {
                icon.Node.SetActive(false);
                amount.Node.SetActive(false);
                yield break;
            }
            yield return null;
        }
    }

    /// <summary>Waits, fades the cover out over a second and closes the popup with the back sound.</summary>
    public IEnumerator PopupExitAnimation(float fDelay)
    {
        yield return Wait.Seconds(fDelay);
        float t = 0f;
        while (true)
        {
            t = MathF.Min(t + FrameTime, 1f);
            imgBG?.Color = Color.Black.WithAlpha(1f - t);
            if (t >= 1f)
            {
                UIMgr.RemovePopup(this);
                yield break;
            }
            yield return null;
        }
    }

    /// <summary>Three cards edge to edge slide over the middle one until their centres meet; the last then turns into the result.</summary>
    public IEnumerator ThreeCardCombineAnimation(RectTransform rt1, RectTransform rt2, RectTransform rt3, RectTransform rtAfter)
    {
        rtAfter.Node.SetActive(false);
        foreach (var rt in (RectTransform[])[rt1, rt2, rt3])
        {
            rt.Node.SetActive(true);
        }
        float h = 0.5f * rt1.Width;
        Stand(rt1, new Vector2(1f, 0.5f), -h);
        Stand(rt2, new Vector2(0.5f, 0.5f), 0f);
        Stand(rt3, new Vector2(0f, 0.5f), h);
        yield return Wait.Seconds(0.3f);
        float t = 0f;
        while (true)
        {
            t = MathF.Min(t + (2f * FrameTime), 1f);
            float r = Easing.Evaluate(EaseType.InExpo, t);
            rt1.AnchoredPosition = new Vector2(r * h, 0f);
            rt3.AnchoredPosition = new Vector2(-r * h, 0f);
            if (t >= 1f)
            {
                break;
            }
            yield return null;
        }
        rt1.Node.SetActive(false);
        rt2.Node.SetActive(false);
        Stand(rt3, new Vector2(0.5f, 0.5f), 0f);
        yield return CardChangeAnimation(rt3, rtAfter, 1.5f);
    }

    /// <summary>Two cards side by side close their gap and slide over each other; the second then turns into the result.</summary>
    public IEnumerator TwoCardCombineAnimation(RectTransform rt1, RectTransform rt2, RectTransform rtAfter)
    {
        rtAfter.Node.SetActive(false);
        rt1.Node.SetActive(true);
        rt2.Node.SetActive(true);
        Stand(rt1, new Vector2(1f, 0.5f), -20f);
        Stand(rt2, new Vector2(0f, 0.5f), 20f);
        yield return Wait.Seconds(0.3f);
        float h = 0.5f * rt1.Width;
        float t = 0f;
        while (true)
        {
            t = MathF.Min(t + (2f * FrameTime), 1f);
            float r = Easing.Evaluate(EaseType.InExpo, t);
            rt1.AnchoredPosition = new Vector2(r * h, 0f);
            rt2.AnchoredPosition = new Vector2(-r * h, 0f);
            if (t >= 1f)
            {
                break;
            }
            yield return null;
        }
        rt1.Node.SetActive(false);
        Stand(rt2, new Vector2(0.5f, 0.5f), 0f);
        yield return CardChangeAnimation(rt2, rtAfter, 1.5f);
    }

    /// <summary>The old card turns twice, speeding up, at <paramref name="fSpeed"/>; the new one turns twice, slowing, holds and goes.</summary>
    public IEnumerator CardChangeAnimation(RectTransform rtBefore, RectTransform rtAfter, float fSpeed)
    {
        rtAfter.Node.SetActive(false);
        rtBefore.Node.SetActive(true);
        pageDefence.TurnAboutVertical(rtAfter, 720f);
        float t = 0f;
        while (true)
        {
            t = MathF.Min(t + (fSpeed * FrameTime), 1f);
            float r = Easing.Evaluate(EaseType.InCubic, t);
            pageDefence.TurnAboutVertical(rtBefore, 720f * r);
            if (r >= 1f)
            {
                break;
            }
            yield return null;
        }
        rtAfter.Node.SetActive(true);
        rtBefore.Node.SetActive(false);
        t = 0f;
        while (true)
        {
            t = MathF.Min(t + FrameTime, 1f);
            float r = Easing.Evaluate(EaseType.OutCubic, t);
            pageDefence.TurnAboutVertical(rtAfter, 720f * r);
            if (r >= 1f)
            {
                break;
            }
            yield return null;
        }
        yield return Wait.Seconds(0.5f);
        rtAfter.Node.SetActive(false);
    }

    /// <summary>Plays the clip after <paramref name="fDelay"/> on the battle clock.</summary>
    public IEnumerator PlaySound(string strSound, float fDelay)
    {
        yield return Wait.Seconds(fDelay);
        UIMgr.PlaySoundOneShot(strSound, 0.15f);
    }

    /// <summary>Plays the effect after <paramref name="fDelay"/> on the battle clock.</summary>
    public IEnumerator PlayParticleAnimation(string strParticle, Vector3 vPosition, float fDelay)
    {
        yield return Wait.Seconds(fDelay);
        ParticleMgr.Play(strParticle, vPosition);
    }

    private static void Stand(RectTransform rt, Vector2 pivot, float x)
    {
        rt.Pivot = pivot;
        rt.AnchoredPosition = new Vector2(x, 0f);
    }
}
