using System.Collections;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Cards;

/// <summary>
/// The small tile of every compact list: own monsters, rooms, prisoners and torture tools, the encyclopedia's
/// entries, the dealer's and the free pick's rows. One widget shows any of twelve kinds; every set-up starts from
/// <see cref="Reset"/>, because lists take their cards from pools and fill them again and again. A tap runs what
/// the owning list handed over.
/// </summary>
public sealed partial class ScrollItemMiniCard : FontMgr
{
    public static readonly Color FramePlain = new(0.11f, 0.17f, 0.25f);
    public static readonly Color FrameUpgraded = new(0.28f, 0.1f, 0.51f);
    public static readonly Color RoomBackground = new(0.94f, 0.8f, 0.67f);

    public RectTransform? rt;
    public Button? btn;
    public Image? imgBG, imgFrame, imgThumb;
    public Text? textName, textUpgrade, textLv, textGrade;
    public Image? imgGrade;
    public List<Image> listSkillGrade = [];
    public Node? goEquipmentBG;
    public Image? imgEquipment;
    public List<Image> listKeywordIcon = [];

    /// <summary>The record shown; none after a reset.</summary>
    public object? obj;

    public Image? imgBatchLabel, imgMWLabel, imgNew;
    public ItemType eType = ItemType.eNone;
    public Image? imgSelect;
    public Node? goLevel;
    public Text? textHeroUpgradeDesc, textHeroUpgradeScrore;
    public Image? imgPricePanel, imgPriceIcon;
    public Text? textPriceValue;
    public bool bClick;
    public Image? imgDicBlind;
    public Node? goDicLock, goDicUnLog;

    /// <summary>The not-met mark's question mark.</summary>
    public Text? textDicUnLog;
    public Action? actionClick;

    /// <summary>The stat and skill panel, when the card has one.</summary>
    public Node? goCardStat;

    public Text? textHP, textAtk, textDef, textSkill, textKeyword;

    /// <summary>The card fills its stat panel and lets a tap show it.</summary>
    public bool bViewTouchStat;

    /// <summary>The encyclopedia lets a tap open the entry; only its blinding writes it, so it outlives resets.</summary>
    public bool bTouch;

    /// <summary>The price-width fix still waiting for its step.</summary>
    public SequenceHandle? _fixHight;

    /// <summary>The card always shows its stat and skill panel.</summary>
    public bool bAlwaysOnSkill;

    /// <summary>The names of the three stats beside their values; they take the game font with the card's own texts.</summary>
    public List<Text> listStatLabel = [];

    /// <summary>The tagged tooltip text of the monster's equipment; empty when it has none.</summary>
    public string strEquipTooltip = "";

    /// <summary>Selected: the highlight follows, and an unselected card hides its panel unless it always shows it.</summary>
    public bool isClick
    {
        get => bClick;
        set
        {
            bClick = value;
            imgSelect?.Node.SetActive(value);
            ShowDetailStat(value);
        }
    }

    protected override void Awake()
    {
        if (textSkill is not null)
        {
            // The skill lines sit 7 in from both sides of the panel and 5 above their anchor.
            var skill = textSkill.RectTransform;
            skill.OffsetMax = new System.Numerics.Vector2(-7f, skill.OffsetMax.Y);
            skill.OffsetMin = new System.Numerics.Vector2(7f, skill.OffsetMin.Y);
            skill.AnchoredPosition = new System.Numerics.Vector2(skill.AnchoredPosition.X, 5f);
        }
        listTexts.AddRange([textName, textDicUnLog, textUpgrade, textLv, textGrade, textHeroUpgradeDesc, textHeroUpgradeScrore, textPriceValue,
            textHP, textAtk, textDef, textSkill, textKeyword, .. listStatLabel]);
        base.Awake();
    }

    /// <summary>Empties the card before a set-up; name, portrait, frame, grade, kind and the encyclopedia's tap right stay.</summary>
    public void Reset()
    {
        goCardStat?.SetActive(false);
        foreach (Text? stat in (Text?[])[textHP, textAtk, textDef])
        {
            SetFitted(stat, "-");
        }
        if (textSkill is not null)
        {
            textSkill.Content = "";
            textSkill.RectTransform.SetSizeWithCurrentAnchors(RectAxis.Vertical, 0f);
        }
        if (textKeyword is not null)
        {
            textKeyword.Content = "";
        }

        actionClick = null;
        obj = null;
        strEquipTooltip = "";
        rt ??= Node.GetComponent<RectTransform>();
        if (rt is not null)
        {
            rt.LocalScale = System.Numerics.Vector3.One;
        }

        foreach (Image icon in listSkillGrade)
        {
            icon.Node.SetActive(false);
        }
        foreach (Image icon in listKeywordIcon)
        {
            if (!icon.Node.ActiveSelf)
            {
                break;
            }
            icon.Node.SetActive(false);
            icon.Enabled = false;
        }

        Show(imgNew, false);
        Show(imgMWLabel, false);
        Show(imgBatchLabel, false);
        if (imgBG is not null)
        {
            imgBG.Color = Color.Black;
        }
        goLevel?.SetActive(false);
        if (textHeroUpgradeDesc is not null)
        {
            textHeroUpgradeDesc.Node.SetActive(false);
            textHeroUpgradeDesc.Content = BData.GetStrings("UI0307");
        }
        Show(imgDicBlind, false);
        goDicLock?.SetActive(false);
        goDicUnLog?.SetActive(false);
        goEquipmentBG?.SetActive(false);
        Show(imgPricePanel, false);

        isClick = false;
        bViewTouchStat = false;
        bAlwaysOnSkill = false;
    }

    /// <summary>The grade number and star, shown for a grade of 0 or more; from 6 on the star is the higher one.</summary>
    public void SetGrade(int nGrade)
    {
        bool shown = nGrade >= 0;
        Show(textGrade, shown);
        Show(imgGrade, shown);
        if (textGrade is not null)
        {
            textGrade.Content = NumberFormats.Format(nGrade, "N0");
        }
        if (imgGrade is not null)
        {
            imgGrade.Sprite = ResourceMgr.GetEtcSprite(nGrade >= 6 ? "star_f02" : "star_f01");
        }
    }

    /// <summary>
    /// One grade icon per skill while icon slots last; the rest are left out. With the stat view every shown skill
    /// adds its name and grade letter as a line of the panel's skill text.
    /// </summary>
    public void SetSkillGrade(List<SkillKey> list, bool bViewTouchStat)
    {
        var lines = new System.Text.StringBuilder();
        for (int i = 0; i < list.Count && i < listSkillGrade.Count; i++)
        {
            if (!BData.dictSkill.TryGetValue(list[i], out SkillData? skill))
            {
                continue;
            }
            string letter = Kaldor.GetSkillGrade(skill.nGrade);
            Image icon = listSkillGrade[i];
            icon.Sprite = ResourceMgr.GetEtcSprite("skill_" + letter.ToLowerInvariant());
            icon.Color = Kaldor.GetSkillGradeColor(letter.ToUpperInvariant());
            icon.Node.SetActive(true);
            if (bViewTouchStat)
            {
                lines.Append(skill.strName).Append('(').Append(letter).Append(')');
                if (i < list.Count - 1)
                {
                    lines.Append('\n');
                }
            }
        }
        if (!bViewTouchStat)
        {
            return;
        }
        goCardStat?.SetActive(true);
        if (textSkill is not null)
        {
            textSkill.Content = lines.ToString();
            textSkill.RectTransform.SetSizeWithCurrentAnchors(RectAxis.Vertical, textSkill.PreferredHeight + 2f);
        }
    }

    /// <summary>Keyword icons from the bottom right leftwards, at most <paramref name="nMaxKeywordCount"/>; with the stat view their names fill the panel.</summary>
    public void SetKeyword(List<KeywordKey.Name> list, int nMaxKeywordCount, bool bViewTouchStat)
    {
        if (list.Count == 0 || listKeywordIcon.Count == 0)
        {
            return;
        }
        int count = Math.Min(list.Count, nMaxKeywordCount);
        var names = new System.Text.StringBuilder();
        for (int i = 0; i < count; i++)
        {
            Image icon = Kaldor.GetNextItem(listKeywordIcon);
            icon.Sprite = KeywordData.ImgIcon(list[i], 0);
            float w = icon.RectTransform.SizeDelta.X;
            icon.RectTransform.AnchoredPosition = new System.Numerics.Vector2(-(w + 10f) * (count - 1 - i), 0f);
            icon.Enabled = true;
            if (bViewTouchStat)
            {
                names.Append(KeywordData.KeyName(list[i]));
                if (i < list.Count - 1)
                {
                    names.Append('\n');
                }
            }
        }
        if (!bViewTouchStat)
        {
            return;
        }
        goCardStat?.SetActive(true);
        if (textKeyword is not null)
        {
            textKeyword.Content = names.ToString();
        }
    }

    /// <summary>The panel of an own monster: its base battle stats, its skills and, outside the story, its keywords.</summary>
    public void SetDetailStat(PlayerMonsterData data, bool bViewTouchStat, bool bAlwaysOnSkill)
    {
        this.bViewTouchStat = bViewTouchStat;
        this.bAlwaysOnSkill = bAlwaysOnSkill;
        BattleStat stat = Kaldor.GetBaseStat(data, data.bUpgrade, 0, false, null, false, false, null, -1);
        SetStats(stat.fCalcHP, stat.fCalcDef, stat.fCalcAtk);
        SetSkillGrade(data.listSkill, bViewTouchStat);
        if (Kaldor.current.eBattleMode != BattleMode.eStory && BData.dictUnit.TryGetValue(data.sID, out UnitData? unit))
        {
            SetKeyword(unit.listKeyword, Kaldor.GetKeywordUnlockMax(data.sID), bViewTouchStat);
        }
    }

    /// <summary>The panel of a unit kind: its base stats, its start skills and, when asked, its keywords.</summary>
    public void SetDetailStat(UnitData data, bool bViewTouchStat, bool bAlwaysOnSkill, bool bOnKeyword)
    {
        this.bViewTouchStat = bViewTouchStat;
        this.bAlwaysOnSkill = bAlwaysOnSkill;
        SetStats(data.fHPBase, data.fDEFBase, data.fATKBase);
        SetSkillGrade(data.listStartSkill, bViewTouchStat);
        if (bOnKeyword)
        {
            SetKeyword(data.listKeyword, data.listKeyword.Count, bViewTouchStat);
        }
    }

    /// <summary>The panel of an equipment kind: its stats and its skills.</summary>
    public void SetDetailStat(EquipmentData data, bool bViewTouchStat, bool bAlwaysOnSkill)
    {
        this.bViewTouchStat = bViewTouchStat;
        this.bAlwaysOnSkill = bAlwaysOnSkill;
        SetStats(data.fHP, data.fDefence, data.fAttack);
        SetSkillGrade(data.listSkill, bViewTouchStat);
    }

    /// <summary>
    /// With a panel that taps may show, the panel shows exactly when the card always shows it or
    /// <paramref name="bFlag"/> asks; otherwise a false flag hides the panel and a true one leaves it.
    /// </summary>
    public void ShowDetailStat(bool bFlag)
    {
        if (goCardStat is null)
        {
            return;
        }
        if (bViewTouchStat)
        {
            goCardStat.SetActive(bAlwaysOnSkill || bFlag);
        }
        else if (!bFlag)
        {
            goCardStat.SetActive(false);
        }
    }

    /// <summary>
    /// The price tag under the card. The panel's width follows the value only once the text has its laid-out size,
    /// one fixed step later; a newer price cancels a fix still waiting.
    /// </summary>
    public void SetPrice(Sprite? icon, int nVal, bool bResize)
    {
        if (imgPriceIcon is not null)
        {
            imgPriceIcon.Sprite = icon;
        }
        if (textPriceValue is not null)
        {
            textPriceValue.Content = NumberFormats.Format(nVal, "N0");
        }
        Show(imgPricePanel, true);
        StopSequence(_fixHight);
        _fixHight = null;
        if (bResize)
        {
            _fixHight = StartSequence(FixPriceWidth());
        }
    }

    private IEnumerator FixPriceWidth()
    {
        yield return Wait.NextFixedStep();
        _fixHight = null;
        if (textPriceValue is null || imgPricePanel is null)
        {
            yield break;
        }
        float value = textPriceValue.PreferredWidth + 5f;
        textPriceValue.RectTransform.SetSizeWithCurrentAnchors(RectAxis.Horizontal, value);
        float iconWidth = imgPriceIcon?.RectTransform.SizeDelta.X ?? 0f;
        imgPricePanel.RectTransform.SetSizeWithCurrentAnchors(RectAxis.Horizontal, value + iconWidth + 20f);
    }

    /// <summary>The encyclopedia's blinding, worked out from the kind shown and the save's unlock and log lists.</summary>
    public void SetDicBlind()
    {
        SaveData save = Kaldor.current;
        (bool l, bool u, bool g) = (eType, obj) switch
        {
            (ItemType.eRoom, RoomData room) => Lockable(room.bLock && !room.bEvent, save.listUnlockRoom.Contains(room.eRoomKey), save.listLogRoom.Contains(room.eRoomKey)),
            (ItemType.eUnit, UnitData unit) when unit.sID >= 20001 => (false, true, save.listLogUnit.Contains(unit.sID)),
            (ItemType.eUnit, UnitData unit) when unit.sID >= 10001 => (false, true, save.listLogHero.Contains(unit.sID)),
            (ItemType.eUnit, UnitData unit) => Lockable(unit.bLock && !unit.bEvent, save.listUnlockUnit.Contains(unit.sID), save.listLogUnit.Contains(unit.sID)),
            (ItemType.eRelic, RelicData relic) => Lockable(relic.bLock && !relic.bEvent, save.listUnlockRelic.Contains(relic.eKey), save.listLogRelic.Contains(relic.eKey)),
            (ItemType.eEquipment, EquipmentData item) => Lockable(item.bLock && !item.bEvent, save.listUnlockEquip.Contains(item.sID), save.listLogEquipment.Contains(item.sID)),
            (ItemType.eRoomComponent, RoomComponentData part) => (part.bLock, true, save.listLogRoomComponent.Contains(part.eKey)),
            (ItemType.eHeroUpgradeCard, HeroUpgradeCardData card) => (false, true, save.listLogHeroUpgradeCard.Contains(card.eKey)),
            _ => (true, true, false),
        };
        bTouch = l ? u : g;
        if (imgDicBlind is not null)
        {
            imgDicBlind.Node.SetActive(!g);
            imgDicBlind.Enabled = !g;
        }
        goDicLock?.SetActive(l && !u);
        goDicUnLog?.SetActive(!g && !(l && u));
    }

    // A lockable entry is unlocked only when the save lists it; one that cannot be locked always is.
    private static (bool L, bool U, bool G) Lockable(bool l, bool unlocked, bool met) => (l, !l || unlocked, met);

    /// <summary>Blinding given by the list: the cover for an entry not met, or a dark one asked for; the lock for one the player may not take.</summary>
    public void SetDicBlind(bool isLog, bool bMeetAble, bool bBlack, bool bActiveBlack)
    {
        if (imgDicBlind is not null)
        {
            imgDicBlind.Node.SetActive(!isLog || bActiveBlack || !bMeetAble);
            imgDicBlind.Enabled = bBlack;
        }
        goDicLock?.SetActive(!bMeetAble);
        goDicUnLog?.SetActive(!isLog);
    }

    /// <summary>The encyclopedia's info tap: the open encyclopedia shows the entry's detail; without the right to it nothing happens.</summary>
    public void OnShowInfoDic()
    {
        if (!bTouch)
        {
            return;
        }
        if (PopupDic.obj is { } dic)
        {
            switch (eType, obj)
            {
                case (ItemType.eRoom, RoomData room):
                    dic.ShowRoomDetail(room);
                    break;
                case (ItemType.eUnit, UnitData unit):
                    dic.ShowUnitDetail(unit);
                    break;
                case (ItemType.eRelic, RelicData relic):
                    dic.ShowRelicDetail(relic);
                    break;
                case (ItemType.eEquipment, EquipmentData item):
                    dic.ShowEquipmentDetail(item);
                    break;
                case (ItemType.eRoomComponent, RoomComponentData part):
                    dic.ShowRoomComponent(part);
                    break;
                case (ItemType.eHeroUpgradeCard, HeroUpgradeCardData card):
                    dic.ShowHeroUpgrade(card);
                    break;
            }
        }
        UIMgr.PlaySoundOneShot("click", 0.15f);
    }

    /// <summary>The tap: the click sound, then what the list asked for.</summary>
    public void OnClick()
    {
        UIMgr.PlaySoundOneShot("click", 0.15f);
        actionClick?.Invoke();
    }

    /// <summary>The equipment icon's tap: the shared tooltip of the monster's equipment; silent when it has none.</summary>
    public void OnClickMonEquipment()
    {
        if (strEquipTooltip.Length == 0 || rt is null)
        {
            return;
        }
        UIMgr.PlaySoundOneShot("click", 0.15f);
        Kaldor.SetTooltip(strEquipTooltip, rt, pageDefence.obj?.rtTopBoard, false, null, 0f, true, false, false, false);
    }

    /// <summary>Shows the new mark.</summary>
    public void IsNew() => Show(imgNew, true);

    private void SetStats(double hp, double def, double atk)
    {
        SetFitted(textHP, NumberFormats.Format(hp, "N0"));
        SetFitted(textDef, NumberFormats.Format(def, "N0"));
        SetFitted(textAtk, NumberFormats.Format(atk, "N0"));
    }

    // A stat text as wide as what it says, and 5 more.
    private static void SetFitted(Text? text, string value)
    {
        if (text is null)
        {
            return;
        }
        text.Content = value;
        text.RectTransform.SetSizeWithCurrentAnchors(RectAxis.Horizontal, text.PreferredWidth + 5f);
    }

    private static void Show(Component? part, bool shown) => part?.Node.SetActive(shown);

}
