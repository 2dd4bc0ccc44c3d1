using System.Collections;
using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.Events;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Cards;

/// <summary>
/// One hero-upgrade card: a burden the heroes carry against the player for the rest of the run. It shows the card's
/// name, its description with its values filled in, its bonus, and a look that tells how it applies: a buff on the
/// heroes, a debuff on the monsters, heroes made immune, or an active effect with its own icon. The day's choice, the
/// run's list of held cards, a bundle's detail and the encyclopedia all show it.
/// </summary>
public sealed partial class ScrollItemHeroUpgrade : FontMgr
{
    /// <summary>The frame of a card that is not selected.</summary>
    public static readonly Color FramePlain = new(0.56f, 0.33f, 0.19f);

    /// <summary>How far the pulse of a selected card swings the frame from brown, per channel.</summary>
    public static readonly Vector3 PulseAmplitude = new(0.44f, 0.65f, 0.59f);

    /// <summary>Pulses per unscaled second times two: one pulse lasts 1 / 1.5 s.</summary>
    public const float PulseSpeed = 1.5f;

    /// <summary>How much a tapped card grows.</summary>
    public const float ClickGrowth = 0.1f;

    /// <summary>The room the count badge gets beyond its text.</summary>
    public const float CountBadgePadding = 10f;

    public Vector2 vDefSize = Vector2.One;
    public bool bClickFlag;
    public Image? imgBuff, imgRightArrow, imgLeftArrow, imgUnitSet, imgBG, imgImm, imgCardFrame, imgNewThumb;
    public Text? textName, textDesc, textBonus;
    public RectTransform? rtTransform;

    /// <summary>The card shown.</summary>
    public HeroUpgradeKey eKey;

    /// <summary>The count badge, on the cards that have one.</summary>
    public Text? textHeroCardCnt;

    /// <summary>The card's two-step button, when it has one.</summary>
    public SplitButton? sbButtonSet;

    public HeroUpgradeCardData? data;
    public RectTransform? rtTopboard, rtPopup;

    /// <summary>The card is one of a choice, where selecting it chooses it, rather than an entry of a list.</summary>
    public bool bSelected;

    public CardCmd eCardCmd;

    /// <summary>Speed of the click scale: the whole grow or shrink takes 1 / this seconds.</summary>
    public float fTimeClickAni;

    public SequenceHandle? crClick;

    public ScrollItemHeroUpgrade()
    {
        eCardCmd = CardCmd.eHeroUpgrade;
        fTimeClickAni = 10f;
    }

    /// <summary>The card is the selected one; setting it redraws the frame.</summary>
    public bool isClick
    {
        get => bClickFlag;
        set
        {
            bClickFlag = value;
            RefreshCardFrame();
        }
    }

    /// <summary>
    /// Shows the card of <paramref name="_eKey"/>: the day's choice passes one copy, selectable; the list of held cards
    /// passes the count held; a bundle's detail passes the detail command.
    /// </summary>
    public void InitHeroUpgradeCard(HeroUpgradeKey _eKey, RectTransform? _rtTopboard, RectTransform? _rtPopup, int nCnt, bool _bSelected, CardCmd eCmd)
    {
        eKey = _eKey;
        vDefSize = CurrentScale();
        rtTopboard = _rtTopboard;
        rtPopup = _rtPopup;
        bSelected = _bSelected;
        data = BData.GetHeroUpgradeData(eKey);
        eCardCmd = eCmd;
        Fill(data, nCnt);
        Finish(eCmd);
    }

    /// <summary>The encyclopedia's form: the detail command at the card's full size; the popup area stays as it was.</summary>
    public void InitHeroUpgradeCardForDic(HeroUpgradeKey _eKey, int nCnt, bool _bSelected, RectTransform? rtTooltipParent)
    {
        eCardCmd = CardCmd.eHeroUpgradeDetail;
        eKey = _eKey;
        if (rtTransform is not null)
        {
            rtTransform.SizeDelta = CardSize;
        }
        rtTopboard = rtTooltipParent;
        vDefSize = CurrentScale();
        bSelected = _bSelected;
        data = BData.GetHeroUpgradeData(eKey);
        Fill(data, nCnt);
        Finish(CardCmd.eHeroUpgradeDetail);
    }

    private Vector2 CurrentScale() => rtTransform is { } rt ? new Vector2(rt.LocalScale.X, rt.LocalScale.Y) : Vector2.One;

    private void Finish(CardCmd eCmd)
    {
        InitCardOnBottomButton(eCmd);
        bClickFlag = false;
        RefreshCardFrame();
        Node.SetActive(true);
    }

    // The description, the bonus, the look and the count: everything a card shows of its definition.
    private void Fill(HeroUpgradeCardData card, int nCnt)
    {
        BuffData? buff = card.eBuffIcon != BuffKey.eNone ? BData.GetBuff(card.eBuffIcon) : null;
        SetText(textDesc, Description(card, buff));
        SetText(textBonus, BonusLine(card));
        if (card.bActive)
        {
            ShowActiveLook(card);
        }
        else
        {
            ShowBuffLook(card, buff ?? throw new InvalidOperationException($"hero-upgrade card {card.eKey} is drawn as a buff but names no buff icon"));
        }
        if (textHeroCardCnt is not null)
        {
            bool shown = nCnt > 1;
            textHeroCardCnt.Node.SetActive(shown);
            if (shown)
            {
                textHeroCardCnt.Content = nCnt.ToString(System.Globalization.CultureInfo.InvariantCulture);
                var rt = textHeroCardCnt.RectTransform;
                rt.SizeDelta = new Vector2(textHeroCardCnt.PreferredWidth + CountBadgePadding, rt.SizeDelta.Y);
            }
        }
    }

    /// <summary>The description with the card's values: each as a percentage and as a whole number, then the buff's name.</summary>
    public static string Description(HeroUpgradeCardData card, BuffData? buff)
    {
        string text = card.strDesc
            .Replace("[V1P]", NumberFormats.Format(card.fValue, "P0"), StringComparison.Ordinal)
            .Replace("[V1]", NumberFormats.Format(card.fValue, "N0"), StringComparison.Ordinal)
            .Replace("[V2P]", NumberFormats.Format(card.fValue2, "P0"), StringComparison.Ordinal)
            .Replace("[V2]", NumberFormats.Format(card.fValue2, "N0"), StringComparison.Ordinal);
        return buff is null ? text : text.Replace("[BUFF]", "<color=orange>" + buff.strName + "</color>", StringComparison.Ordinal);
    }

    /// <summary>The bonus the card is worth, as its bottom line shows it.</summary>
    public static string BonusLine(HeroUpgradeCardData card) =>
        "[" + BData.GetStrings("UI0307") + " +<color=orange>" + NumberFormats.Format((double)card.nBonus, "N0") + "</color>]";

    private void ShowActiveLook(HeroUpgradeCardData card)
    {
        string name = card.strName;
        if (card.nStep > 0)
        {
            name += "\n" + BData.GetStrings(CardTexts.ui_step).Replace("[V1]", card.nStep.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal);
        }
        SetText(textName, name);
        Show(imgBuff, false);
        Show(imgLeftArrow, false);
        Show(imgRightArrow, false);
        Show(imgUnitSet, false);
        Show(imgImm, false);
        Show(imgNewThumb, true);
        if (imgNewThumb is not null)
        {
            imgNewThumb.Sprite = card.icon;
        }
    }

    private void ShowBuffLook(HeroUpgradeCardData card, BuffData buff)
    {
        string side = card.eUserType switch
        {
            UnitType.eHero => BData.GetStrings("UI0103"),
            UnitType.eMonster => BData.GetStrings("UI0012"),
            _ => "",
        };
        SetText(textName, side + "+" + buff.strName);
        Show(imgNewThumb, false);
        Show(imgBuff, true);
        if (imgBuff is not null)
        {
            imgBuff.Sprite = ResourceMgr.GetBuffIcon(buff.IconName);
        }
        switch (card.eInvokeType)
        {
            case BuffInvoke.eHeroBuff:
                ShowArrows(true, true, "BuffArrow");
                SetSprite(imgBG, "HeroUpgradeBG");
                Show(imgImm, false);
                break;
            case BuffInvoke.eMonsterDebuff:
                // The left arrow is hidden too, so a pooled card never keeps an arrow from the card it showed before.
                ShowArrows(false, true, "DebuffArrow");
                SetSprite(imgBG, "MonsterDebuffBG");
                Show(imgImm, false);
                break;
            case BuffInvoke.eHeroImmune:
                Show(imgLeftArrow, false);
                Show(imgRightArrow, false);
                SetSprite(imgBG, "HeroImmBG");
                Show(imgImm, true);
                break;
        }
        switch (card.eUserType)
        {
            case UnitType.eHero:
                Show(imgUnitSet, true);
                SetSprite(imgUnitSet, "HeroSet");
                break;
            case UnitType.eMonster:
                Show(imgUnitSet, true);
                SetSprite(imgUnitSet, "MonsterSet");
                break;
        }
    }

    private void ShowArrows(bool left, bool right, string sprite)
    {
        Show(imgLeftArrow, left);
        Show(imgRightArrow, right);
        SetSprite(imgLeftArrow, sprite);
        SetSprite(imgRightArrow, sprite);
    }

    /// <summary>Binds the bottom button: a choice card's picks it, a detail card's is hidden.</summary>
    public void InitCardOnBottomButton(CardCmd eCmd)
    {
        if (sbButtonSet is null)
        {
            return;
        }
        sbButtonSet.Node.SetActive(true);
        sbButtonSet.InitToCardCmd(Kaldor.GetSplitButtonKind(eCmd), [this], null, null);
    }

    /// <summary>The tooltip of the card's buff beside it, when it names one; the tap sounds either way.</summary>
    public void ShowTooltip()
    {
        if (data is { eBuffIcon: not BuffKey.eNone } card && rtTransform is not null)
        {
            Kaldor.SetTooltip("[" + BData.GetBuff(card.eBuffIcon).strReplace + "]", rtTransform, rtTopboard, false, rtPopup, 0f, true, false, false, false);
        }
        UIMgr.PlaySoundOneShot("click", 0.15f);
    }

    /// <summary>
    /// The tap: a detail card only explains itself; any other card toggles its selection, explaining itself when now
    /// selected. A choice card now selected becomes the day's choice; a card of the held list lets the list keep only
    /// it selected.
    /// </summary>
    public void OnClick()
    {
        if (eCardCmd == CardCmd.eHeroUpgradeDetail)
        {
            ShowTooltip();
            return;
        }
        isClick = !bClickFlag;
        if (bClickFlag)
        {
            ShowTooltip();
        }
        if (bSelected)
        {
            if (bClickFlag)
            {
                pageDefence.obj?.SetSelectHeroUpgrade(this);
            }
        }
        else
        {
            PopupHeroUpgarde.single?.RefreshCardClick(this);
        }
    }

    /// <summary>A selected card pulses on its own clock; any other takes the plain brown frame.</summary>
    public void RefreshCardFrame()
    {
        if (bClickFlag)
        {
            StopSequence(crClick);
            crClick = Node.ActiveInHierarchy ? StartSequence(ClickAnimation()) : null;
        }
        else if (imgCardFrame is not null)
        {
            imgCardFrame.Color = FramePlain;
        }
    }

    /// <summary>The pulse of a selected card: brown to pale gold and back, one pulse per 1 / 1.5 unscaled second.</summary>
    public IEnumerator ClickAnimation()
    {
        float t = 0f;
        while (bClickFlag)
        {
            if (t >= 1f)
            {
                t = 0f;
            }
            t = MathF.Min(t + (Time.UnscaledDeltaTime * PulseSpeed), 1f);
            float rate = MathF.Sin(t * MathF.PI);
            if (imgCardFrame is not null)
            {
                imgCardFrame.Color = new Color(FramePlain.R + (PulseAmplitude.X * rate), FramePlain.G + (PulseAmplitude.Y * rate), FramePlain.B + (PulseAmplitude.Z * rate));
            }
            yield return null;
        }
    }

    /// <summary>The tap's scale: grows to 1.1 times the card's own scale, or shrinks back to it, in 0.1 s of unscaled time.</summary>
    public IEnumerator ClickAni(bool bClick)
    {
        float t = 0f;
        while (true)
        {
            t = MathF.Min(1f, t + (Time.UnscaledDeltaTime * fTimeClickAni));
            float factor = bClick ? 1f + (ClickGrowth * t) : 1f + ClickGrowth - (ClickGrowth * t);
            if (t >= 1f)
            {
                factor = bClick ? 1f + ClickGrowth : 1f;
            }
            if (rtTransform is not null)
            {
                var scale = vDefSize * factor;
                rtTransform.LocalScale = new Vector3(scale.X, scale.Y, rtTransform.LocalScale.Z);
            }
            if (t >= 1f)
            {
                yield break;
            }
            yield return null;
        }
    }

    /// <summary>A hidden card stops its pulse: it starts again from the frame's redraw when shown selected.</summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        StopSequence(crClick);
        crClick = null;
    }

    private static void SetText(Text? text, string content)
    {
        if (text is not null)
        {
            text.Content = content;
        }
    }

    private static void Show(Component? part, bool shown) => part?.Node.SetActive(shown);

    private static void SetSprite(Image? image, string name)
    {
        if (image is not null)
        {
            image.Sprite = ResourceMgr.GetEtcSprite(name);
        }
    }
}
