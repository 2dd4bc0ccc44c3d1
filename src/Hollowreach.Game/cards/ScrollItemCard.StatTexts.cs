using System.Globalization;
using System.Text;
using CC;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Cards;

/// <summary>The three ways a card marks a change: a bracket after the number, the number coloured, the text in green.</summary>
public enum CompareMarkForm
{
    Bracket,
    Value,
    GreenWrap,
}

// The monster's texts: level and experience, the stats in the old two columns or the new panel, the skills and the
// tooltip the shared tooltip reads.
public sealed partial class ScrollItemCard
{
    public const string Green = "<color='#00ff00'>", Red = "<color='red'>", Gray = "<color='gray'>", EndColor = "</color>";
    public const string FilterGreen = "<color='#00e12d'>";
    public const string MaxLevelText = "Max";

    /// <summary>The level that stands for the maximum.</summary>
    public const int MaxLevel = 99998;

    /// <summary>The upgraded name's colour.</summary>
    public static readonly Color UpgradedName = new(0.75f, 0.06f, 1f);

    private static string StatLabels => S("UI0096") + "\n" + S("UI0094") + "\n" + S(CardTexts.UI0095);

    /// <summary>
    /// Marks a change. In the bracket form <paramref name="text"/> is ignored and the number is the absolute
    /// difference, in its plain shortest form, or grouped whole ("N0") for the tooltip; the value form colours
    /// <paramref name="text"/> with an arrow; the green wrap colours it whatever the difference.
    /// </summary>
    public static string CompareMark(CompareMarkForm form, double difference, string text = "", bool tooltip = false)
    {
        if (form == CompareMarkForm.GreenWrap)
        {
            return Green + text + EndColor;
        }
        if (form == CompareMarkForm.Value)
        {
            return difference > 0 ? Green + "▲" + text + EndColor
                : difference < 0 ? Red + "▼" + text + EndColor
                : Gray + text + EndColor;
        }
        double size = Math.Abs(difference);
        string number = tooltip ? NumberFormats.Format(size, "N0") : NumberFormats.Plain(size);
        return difference > 0 ? Green + " (▲" + number + ")" + EndColor
            : difference < 0 ? Red + " (▼" + number + ")" + EndColor
            : Gray + " (-" + ")" + EndColor;
    }

    /// <summary>Draws a monster card from its record, or from the unit fields when the card holds none.</summary>
    public void RefreshMonDesc(bool bTryUpgrade, List<PlayerEquipmentData>? listTempEquipment, bool bCompare, double nGrowLv, double nGrowHP,
        double nGrowAtk, double nGrowDef, float fFixExp, bool bBatchIcon, List<SkillKey>? listTempSkill, int nUpgrade,
        BattleStat? dataFixBattleStat, List<SkillKey>? listAddSkill, bool bOnKeyword, bool bSkin, FilterMgr? mgrFilter)
    {
        isMW = false;
        PlayerMonsterData? m = dataPlayerMonster;
        int upgrades = nUpgrade;
        Dictionary<LevelUpKey, int>? levelUps = null;
        if (m is not null)
        {
            uUnitID = m.uID;
            sUnitID = m.sID;
            nUnitLv = m.nLevel;
            bUnitUpgrade = m.bUpgrade;
            listUnitEquipment = m.listNewEquipment;
            listUnitSkill = m.listSkill;
            byUnitGrade = m.byGrade;
            eUnitSkin = m.eSkinKey;
            upgrades = m.nUpgrade;
            levelUps = m.dictLevelUp;
            isMW = BData.GetUnit(m.sID).eUnitType == UnitType.eMawang;
            bool label = isMW && eCardCmd != CardCmd.eRebirthStoreDetail;
            Show(mwLabel, label);
            if (label && imgCardFrame is not null)
            {
                imgCardFrame.Color = FrameDemonKing;
            }
            SetSprite(imgMonBatchState, m.isTorture ? MarkTorture : MarkPlaced);
            Show(imgMonBatchState, bBatchIcon && ((m.uBattleAreaUID > 0 && !isMW) || m.isTorture));
        }
        if (listTempSkill is not null)
        {
            listUnitSkill = listTempSkill;
        }
        UnitData d = BData.GetUnit(sUnitID);
        if (txtDesc is not null)
        {
            txtDesc.Enabled = false;
        }
        Show(rtRoomBG, false);
        if (imgMon is not null)
        {
            imgMon.Sprite = isMW && Kaldor.IsSkinMatch(eUnitSkin, sUnitID) ? BData.GetUnitSkinData(eUnitSkin).imgIdle
                : bSkin ? d.imgSkinIdle
                : d.imgIdle;
            imgMon.Node.SetActive(true);
        }
        if (listUnitEquipment.Count > 0 && imgMonEquipment is not null)
        {
            imgMonEquipment.Sprite = Equipment(listUnitEquipment[0].sID).sprite;
            imgMonEquipment.Node.SetActive(true);
        }
        listUnitKeyword = d.listKeyword;
        RefreshGradeStar(byUnitGrade);

        bool upgraded = bTryUpgrade || bUnitUpgrade;
        int shownUpgrades = bTryUpgrade && bUnitUpgrade ? upgrades + 1 : upgrades;
        if (txtName is not null)
        {
            txtName.Content = upgraded
                ? S(CardTexts.UI0098).Replace("[1]", d.strName, StringComparison.Ordinal) + (shownUpgrades >= 1 ? " +" + Whole(shownUpgrades) : "")
                : d.strName;
            txtName.Color = upgraded ? UpgradedName : Color.White;
        }
        string type = S(isMW ? "UI0014" : d.isHero ? "UI0103" : "UI0012") + " Lv." + Whole(nUnitLv + 1L);
        if (bCompare)
        {
            type += CompareMark(CompareMarkForm.Bracket, nGrowLv);
        }
        type += "(" + ExperienceText(nUnitLv, bCompare, fFixExp, () =>
        {
            long need = Kaldor.CalcNeedExpMonster(nUnitLv, byUnitGrade);
            // A level that needs nothing more shows no share rather than a division by zero.
            return m is null || need <= 0 ? 0f : (float)m.nNewExp / need;
        }) + ")";
        SetText(textType, type);

        BattleStat stats = dataFixBattleStat ?? Kaldor.CalcBaseStat(sUnitID, upgraded, shownUpgrades, d.isHero, isMW, nUnitLv, byUnitGrade,
            listUnitSkill, levelUps, listUnitEquipment, m?.uBattleAreaUID ?? 0, false, null, -1);
        if (goNewStat is not null)
        {
            SetUnitStatNewText(d.isHero, stats.fCalcHP, stats.fCalcAtk, stats.fCalcDef, listUnitSkill, listTempEquipment, nGrowHP, nGrowAtk,
                nGrowDef, bCompare, bTryUpgrade, false, listAddSkill, mgrFilter);
        }
        else
        {
            SetUnitStatOldText(d.isHero, stats.fCalcHP, stats.fCalcAtk, stats.fCalcDef, listUnitSkill, listTempEquipment, nGrowHP, nGrowAtk,
                nGrowDef, bCompare, bTryUpgrade, false);
        }
        SetUnitTooltip(textType?.Content ?? type, stats.fCalcHP, stats.fCalcAtk, stats.fCalcDef, m?.listSkill ?? listUnitSkill, nGrowHP, nGrowAtk,
            nGrowDef, BData.IsInheritMonster(d), listAddSkill, bOnKeyword ? listUnitKeyword : null, Kaldor.GetKeywordUnlockMax(d.sID));
    }

    // The bracketed experience of a monster or a room: "Max" at the top level, the share after the change while
    // comparing, else the share now.
    private static string ExperienceText(long level, bool bCompare, float fFixExp, Func<float> share)
    {
        if (level == MaxLevel)
        {
            return bCompare ? Green + MaxLevelText + EndColor : MaxLevelText;
        }
        return bCompare ? Green + NumberFormats.Format(fFixExp, "P1") + EndColor : NumberFormats.Format(share(), "P1");
    }

    // What the equipment being tried on changes against what the unit wears now; nothing without a trial.
    private (double HP, double Atk, double Def) TrialDifference(List<PlayerEquipmentData>? listTempEquipment)
    {
        if (listTempEquipment is not { Count: > 0 } trial)
        {
            return (0d, 0d, 0d);
        }
        EquipmentData next = Equipment(trial[0].sID);
        EquipmentData? worn = listUnitEquipment.Count > 0 ? Equipment(listUnitEquipment[0].sID) : null;
        return (next.fHP - (worn?.fHP ?? 0f), next.fAttack - (worn?.fAttack ?? 0f), next.fDefence - (worn?.fDefence ?? 0f));
    }

    /// <summary>The old layout: labels on the left, values with their marks on the right, then one line per skill.</summary>
    public void SetUnitStatOldText(bool bHero, double fCalcHP, double fCalcAtk, double fCalcDef, List<SkillKey>? listSkill,
        List<PlayerEquipmentData>? listTempEquipment, double nGrowHP, double nGrowAtk, double nGrowDef, bool bCompare, bool bUpg, bool bHeroStat)
    {
        Show(textMonDescL, true);
        Show(textMonDescR, true);
        var left = new StringBuilder(StatLabels);
        var (dHP, dAtk, dDef) = TrialDifference(listTempEquipment);
        if (bHero && !bHeroStat)
        {
            SetText(textMonDescL, left.ToString());
            SetText(textMonDescR, "?\n?\n?");
            return;
        }
        string Line(double value, double trial, double growth) =>
            NumberFormats.Format(value, "N0")
            + (listTempEquipment is not null ? CompareMark(CompareMarkForm.Bracket, trial) : "")
            + (bCompare ? CompareMark(CompareMarkForm.Bracket, growth) : "");
        string right = Line(fCalcHP, dHP, nGrowHP) + "\n" + Line(fCalcAtk, dAtk, nGrowAtk) + "\n" + Line(fCalcDef, dDef, nGrowDef);
        if (bUpg || bUnitUpgrade)
        {
            right = CompareMark(CompareMarkForm.GreenWrap, 0d, right);
        }
        var rightText = new StringBuilder(right);
        foreach (SkillKey skill in listSkill ?? [])
        {
            SkillData data = BData.GetSkill(skill);
            left.Append('\n').Append(S("UI0001"));
            rightText.Append('\n').Append(data.strName).Append('(').Append(Kaldor.GetSkillGrade(data.nGrade)).Append(')');
        }
        SetText(textMonDescL, left.ToString());
        SetText(textMonDescR, rightText.ToString());
    }

    /// <summary>The new panel: three values, coloured by what changes them, and the skill list with shortened names.</summary>
    public void SetUnitStatNewText(bool bHero, double fCalcHP, double fCalcAtk, double fCalcDef, List<SkillKey>? listSkill,
        List<PlayerEquipmentData>? listTempEquipment, double nGrowHP, double nGrowAtk, double nGrowDef, bool bCompare, bool bUpg, bool bHeroStat,
        List<SkillKey>? listAddSkill, FilterMgr? mgrFilter)
    {
        Show(goNewStat, true);
        SetText(textNewSkillDesc, "");
        if (bHero && !bHeroStat)
        {
            SetText(textNewHP, "?");
            SetText(textNewAtk, "?");
            SetText(textNewDef, "?");
        }
        else
        {
            var (dHP, dAtk, dDef) = TrialDifference(listTempEquipment);
            bool trial = listTempEquipment is not null;
            string Value(double stat, double d, double growth)
            {
                string shown = Kaldor.ConvertNumber(stat + (trial ? d : 0d) + (bCompare ? growth : 0d), false, 10000, false, 10000000);
                if (trial)
                {
                    shown = CompareMark(CompareMarkForm.Value, d, shown);
                }
                else if (bCompare)
                {
                    shown = CompareMark(CompareMarkForm.Value, growth, shown);
                }
                return bUpg || bUnitUpgrade ? CompareMark(CompareMarkForm.GreenWrap, 0d, shown) : shown;
            }
            SetText(textNewHP, Value(fCalcHP, dHP, nGrowHP));
            SetText(textNewAtk, Value(fCalcAtk, dAtk, nGrowAtk));
            SetText(textNewDef, Value(fCalcDef, dDef, nGrowDef));
        }
        SetSkillLabel(listSkill is { Count: > 0 });
        var list = new StringBuilder();
        AppendSkills(list, listSkill, skill => mgrFilter is not null && mgrFilter.listSelectSkill.Contains(skill) ? FilterGreen : null);
        if (listAddSkill is not null && bCompare)
        {
            if (listAddSkill.Count > 0)
            {
                list.Append('\n');
            }
            AppendSkills(list, listAddSkill, _ => Green);
        }
        SetText(textNewSkillDesc, list.ToString());
        if (textNewSkillDesc is not null)
        {
            textNewSkillDesc.LineSpacing = 1.3f;
        }
        EvenValueSizes();
    }

    private void SetSkillLabel(bool hasSkills)
    {
        if (textNewSkillName is null)
        {
            return;
        }
        textNewSkillName.Content = hasSkills ? S("UI0001") : "";
        FitSkillLabel();
    }

    // The label is as wide as it reads; measured again once the card's first run has given it its size.
    private void FitSkillLabel()
    {
        if (textNewSkillName is not null)
        {
            var rt = textNewSkillName.RectTransform;
            rt.SizeDelta = new System.Numerics.Vector2(textNewSkillName.PreferredWidth, rt.SizeDelta.Y);
        }
    }

    // One entry per skill, the name shortened to the panel's limit and its grade letter after it, each on its line;
    // an entry may be wrapped in a colour.
    private static void AppendSkills(StringBuilder list, List<SkillKey>? skills, Func<SkillKey, string?> colourOf)
    {
        if (skills is null)
        {
            return;
        }
        for (int i = 0; i < skills.Count; i++)
        {
            SkillData data = BData.GetSkill(skills[i]);
            string entry = Kaldor.Truncate(data.strName, Kaldor.nMaxSkillNameLenght) + "(" + Kaldor.GetSkillGrade(data.nGrade) + ")"
                + (i < skills.Count - 1 ? "\n" : "");
            string? colour = colourOf(skills[i]);
            list.Append(colour is null ? entry : colour + entry + EndColor);
        }
    }

    // The three values read as one block: each takes the smallest size among them.
    private void EvenValueSizes()
    {
        Text?[] values = [textNewHP, textNewAtk, textNewDef];
        float smallest = values.Where(t => t is not null).Select(t => t!.FontSize).DefaultIfEmpty(0f).Min();
        foreach (Text? text in values)
        {
            if (text is not null)
            {
                text.FontSize = smallest;
            }
        }
    }

    /// <summary>
    /// The monster's tagged tooltip: whether it carries over, its level line, the three stats each with its mark
    /// (grey without growth), its skill tags and the keyword tags up to the unlocked count.
    /// </summary>
    public void SetUnitTooltip(string strLevel, double fHp, double fAtk, double fDef, List<SkillKey> listSkill, double nGrowHp, double nGrowAtk,
        double nGrowDef, bool bInherit, List<SkillKey>? listAddSkill, List<KeywordKey.Name>? listKeyword, int nKeywordMaxCount)
    {
        var text = new StringBuilder();
        text.Append("[Inherit").Append(bInherit ? "True" : "False").Append(']').Append('@').Append(strLevel);
        (string Label, double Value, double Growth)[] lines = [("UI0096", fHp, nGrowHp), ("UI0094", fAtk, nGrowAtk), (CardTexts.UI0095, fDef, nGrowDef)];
        foreach (var (label, value, growth) in lines)
        {
            text.Append('\n').Append(S(label)).Append(" : ").Append(NumberFormats.Format(value, "N0"))
                .Append(CompareMark(CompareMarkForm.Bracket, growth, tooltip: true));
        }
        text.Append('@');
        foreach (SkillKey skill in listSkill.Concat(listAddSkill ?? []))
        {
            text.Append(TooltipText.SkillHead).Append(skill).Append(',');
        }
        int count = listKeyword is null ? 0 : Math.Min(nKeywordMaxCount, listKeyword.Count);
        if (count > 0)
        {
            text.Append('@');
            foreach (KeywordKey.Name keyword in listKeyword!.Take(count))
            {
                text.Append(TooltipText.KeywordHead).Append(keyword).Append(',');
            }
        }
        strTooltip = text.ToString();
    }

    private static string Whole(long value) => value.ToString(CultureInfo.InvariantCulture);
}
