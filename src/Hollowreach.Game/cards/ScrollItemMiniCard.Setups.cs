using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Cards;

// The twelve set-ups, one per kind of object. Each resets first and ends when its record (or the record's
// definition) is missing, so a pooled card never shows half of what it showed before.
public sealed partial class ScrollItemMiniCard
{
    /// <summary>A prisoner: its mental strength left in place of a level.</summary>
    public void Init(PlayerPrisonerData? data, Action? action)
    {
        Reset();
        if (data is null || !BData.dictUnit.TryGetValue(data.sID, out UnitData? unit))
        {
            return;
        }
        Begin(ItemType.ePlayerPrisoner, data, unit.strName, unit.imgIcon);
        actionClick = action;
        ShowLevel("Mt. " + NumberFormats.Format(data.fMentalPer, "P2"));
        SetUpgrade(0);
        Show(textUpgrade, false);
        SetGrade(unit.byGrade + 1);
        Node.SetActive(true);
    }

    /// <summary>An own monster, the demon king included: its look, level, skills, keywords, labels and equipment.</summary>
    public void Init(PlayerMonsterData? data, Action? action, bool bViewTouchStat, bool bAlwaysOnSkill)
    {
        Reset();
        if (data is null || !BData.dictUnit.TryGetValue(data.sID, out UnitData? unit))
        {
            return;
        }
        bool king = ReferenceEquals(data, Kaldor.current.dataMW);
        Sprite? portrait = king && BData.dictUnitSkin.TryGetValue(data.eSkinKey, out UnitSkinData? skin) ? skin.imgIcon : unit.imgSkinIcon;
        Begin(ItemType.ePlayerMonster, data, unit.strName, portrait);
        actionClick = action;
        this.bViewTouchStat = bViewTouchStat;
        this.bAlwaysOnSkill = bAlwaysOnSkill;
        // Shown before it is filled: the panel's texts measure themselves only on a live card.
        Node.SetActive(true);
        ShowLevel("Lv." + NumberFormats.Format(data.nLevel + 1, "N0"));
        SetUpgrade(data.nUpgrade + (data.bUpgrade ? 1 : 0));
        SetGrade(data.byGrade + 1);
        SetSkillGrade(data.listSkill, bViewTouchStat);
        if (Kaldor.current.eBattleMode != BattleMode.eStory)
        {
            SetKeyword(unit.listKeyword, Kaldor.GetKeywordUnlockMax(data.sID), bViewTouchStat);
        }
        Show(imgMWLabel, king);
        Show(imgBatchLabel, data.uBattleAreaUID > 0);
        if (data.listNewEquipment.Count > 0)
        {
            PlayerEquipmentData first = data.listNewEquipment[0];
            goEquipmentBG?.SetActive(true);
            if (imgEquipment is not null)
            {
                imgEquipment.Sprite = BData.GetEquipment(first.sID)?.sprite;
            }
            strEquipTooltip = BData.GetEquipment(first.sID) is null ? "" : ScrollItemCard.EquipmentTooltip(first);
        }
        if (bViewTouchStat)
        {
            BattleStat stat = Kaldor.GetBaseStat(data, data.bUpgrade, 0, false, null, false, false, null, -1);
            SetStats(stat.fCalcHP, stat.fCalcDef, stat.fCalcAtk);
        }
    }

    /// <summary>An own room: its picture on the room background, level and upgrade.</summary>
    public void Init(PlayerAreaData? data, Action? action)
    {
        Reset();
        if (data is null || !BData.dictRoomKind.TryGetValue(data.eRoomID, out RoomData? room))
        {
            return;
        }
        Begin(ItemType.ePlayerRoom, data, room.strName, room.imgRoom);
        actionClick = action;
        ShowLevel("Lv." + NumberFormats.Format(data.nLevel + 1, "N0"));
        SetUpgrade(data.nUpgrade + (data.bRoomUpgrade ? 1 : 0));
        SetGrade(room.byGrade + 1);
        SetRoomBackground();
        Node.SetActive(true);
    }

    /// <summary>A room component kind, on the room background, with an empty level block.</summary>
    public void Init(RoomComponentData? data)
    {
        Reset();
        if (data is null || !BData.dictRoomComponent.TryGetValue(data.eKey, out RoomComponentData? def))
        {
            return;
        }
        Begin(ItemType.eRoomComponent, data, def.strName, def.icon);
        ShowLevel("");
        SetRoomBackground();
        Node.SetActive(true);
    }

    /// <summary>A room kind: its picture and grade, no level.</summary>
    public void Init(RoomData? data, Action? action)
    {
        Reset();
        if (data is null)
        {
            return;
        }
        Begin(ItemType.eRoom, data, data.strName, data.imgRoom);
        actionClick = action;
        goLevel?.SetActive(false);
        Show(textUpgrade, false);
        SetGrade(data.byGrade + 1);
        SetRoomBackground();
        Node.SetActive(true);
    }

    /// <summary>A hero-upgrade card: its icon, description and bonus, no level or grade.</summary>
    public void Init(HeroUpgradeCardData? data)
    {
        Reset();
        if (data is null)
        {
            return;
        }
        Begin(ItemType.eHeroUpgradeCard, data, data.strName, data.icon);
        goLevel?.SetActive(false);
        Show(textUpgrade, false);
        Show(imgGrade, false);
        Show(textGrade, false);
        Show(textHeroUpgradeDesc, true);
        if (textHeroUpgradeScrore is not null)
        {
            textHeroUpgradeScrore.Content = "<color=orange>+ " + NumberFormats.Format(data.nBonus, "N0") + "</color>";
        }
        Node.SetActive(true);
    }

    /// <summary>A skill: the skill picture, its own grade and its one grade icon.</summary>
    public void Init(SkillData? data)
    {
        Reset();
        if (data is null)
        {
            return;
        }
        Begin(ItemType.eSkill, data, data.strName, ResourceMgr.GetEtcSprite("CardSkill"));
        SetGrade(data.nGrade);
        SetSkillGrade([data.eID], false);
        Node.SetActive(true);
    }

    /// <summary>A unit kind: its icon and grade, its start skills and, when asked, its keywords.</summary>
    public void Init(UnitData? data, Action? action, bool bViewTouchStat, bool bOnKeyword)
    {
        Reset();
        if (data is null)
        {
            return;
        }
        Begin(ItemType.eUnit, data, data.strName, data.imgIcon);
        actionClick = action;
        this.bViewTouchStat = bViewTouchStat;
        goLevel?.SetActive(false);
        Show(textUpgrade, false);
        SetGrade(data.byGrade + 1);
        SetSkillGrade(data.listStartSkill, bViewTouchStat);
        if (bOnKeyword)
        {
            SetKeyword(data.listKeyword, data.listKeyword.Count, bViewTouchStat);
        }
        Node.SetActive(true);
    }

    /// <summary>A relic: its sprite and grade.</summary>
    public void Init(RelicData? data)
    {
        Reset();
        if (data is null)
        {
            return;
        }
        Begin(ItemType.eRelic, data, data.strName, data.sprite);
        goLevel?.SetActive(false);
        SetGrade(data.byGrade + 1);
        Node.SetActive(true);
    }

    /// <summary>An equipment kind: its sprite, grade and the grade icons of its skills.</summary>
    public void Init(EquipmentData? data, Action? action)
    {
        Reset();
        if (data is null)
        {
            return;
        }
        Begin(ItemType.eEquipment, data, data.strName, data.sprite);
        actionClick = action;
        goLevel?.SetActive(false);
        SetGrade(data.byGrade + 1);
        SetSkillGrade(data.listSkill, false);
        Node.SetActive(true);
    }

    /// <summary>An event: its picture, no level.</summary>
    public void Init(EventData? data)
    {
        Reset();
        if (data is null)
        {
            return;
        }
        Begin(ItemType.eEvent, data, data.strName, data.sprite);
        goLevel?.SetActive(false);
        Node.SetActive(true);
    }

    /// <summary>
    /// A torture tool. Beside a prisoner its tag tells what it did to that kind of hero before and how many days
    /// it takes; a tool never used on that hero keeps both unknown.
    /// </summary>
    public void Init(TortureToolData? data, PlayerPrisonerData? prisoner, PlayerMonsterData? monster, Action? action)
    {
        Reset();
        if (data is null)
        {
            return;
        }
        Begin(ItemType.eTortureTool, data, data.strName, data.icon);
        actionClick = action;
        SetGrade(-1);
        if (prisoner is not null)
        {
            if (Kaldor.GetExperienceTorture(prisoner.sID, data.eKey))
            {
                int effect = BData.GetTortureEffect(prisoner.sID, data.eKey);
                SetPrice(ResourceMgr.GetEtcSprite("tl_" + effect.ToString(System.Globalization.CultureInfo.InvariantCulture)), 0, false);
                long monsterId = monster?.uID ?? -1;
                int term = Kaldor.IsApplyContent(325, -1) ? Kaldor.Utility.Torture.GetTotalTerm(data.eKey, monsterId, prisoner.uID)
                    : Kaldor.current.eBattleMode == BattleMode.eRush ? Kaldor.GetTortureTermByRush(data.eKey, prisoner.uID)
                    : Kaldor.GetTortureTerm(data.eKey, monsterId);
                SetPriceText(BData.GetStrings("ui_day").Replace("[V1]", NumberFormats.Format(term, "N0"), StringComparison.Ordinal));
            }
            else
            {
                SetPrice(ResourceMgr.GetEtcSprite("tl_0"), 0, false);
                SetPriceText("???");
            }
        }
        Node.SetActive(true);
    }

    // What every form does after the reset: the kind, the record, the name and the portrait.
    private void Begin(ItemType type, object record, string name, Sprite? portrait)
    {
        eType = type;
        obj = record;
        if (textName is not null)
        {
            textName.Content = name;
        }
        if (imgThumb is not null)
        {
            imgThumb.Sprite = portrait;
        }
    }

    private void ShowLevel(string text)
    {
        goLevel?.SetActive(true);
        if (textLv is not null)
        {
            textLv.Content = text;
        }
    }

    // The upgrade text reads "+n" for any upgrade and the frame turns purple with it.
    private void SetUpgrade(int n)
    {
        if (textUpgrade is not null)
        {
            textUpgrade.Content = n > 0 ? "+" + NumberFormats.Format(n, "N0") : "";
            textUpgrade.Node.SetActive(n > 0);
        }
        if (imgFrame is not null)
        {
            imgFrame.Color = n > 0 ? FrameUpgraded : FramePlain;
        }
    }

    private void SetRoomBackground()
    {
        if (imgBG is not null)
        {
            imgBG.Color = RoomBackground;
        }
    }

    private void SetPriceText(string text)
    {
        if (textPriceValue is not null)
        {
            textPriceValue.Content = text;
        }
    }
}
