using System.Globalization;
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game;

// The descriptions of relics, skills, keywords and buffs with their numbers, as cards, tooltips and the
// encyclopedia show them.
public static partial class Kaldor
{
    /// <summary>
    /// A relic's description with its buffs and powers named and its two values filled; a relic that grows with
    /// the level says by how much after its first value.
    /// </summary>
    public static string GetRelicDesc(RelicKey eID)
    {
        RelicData relic = BData.GetRelic(eID);
        string perLevel = relic.fV1Lv > 0f ? PerLevelNote(NumberFormats.Format(relic.fV1Lv, "###0.0#")) : "";
        return FillTemplate(ReplacePowerNames(ReplaceBuffNames(relic.strDesc)),
            ("[V1]", NumberFormats.Format(relic.fValue01, "N0") + perLevel),
            ("[V1P]", NumberFormats.Format(relic.fValue01, "P0") + perLevel),
            ("[V2]", NumberFormats.Format(relic.fValue02, "N0")),
            ("[V2P]", NumberFormats.Format(relic.fValue02, "P0")),
            ("[MANACRYSTAL]", "<color='cyan'>" + BData.GetStrings("UI0125") + "</color>"),
            ("[EMPTY_MANACRYSTAL]", "<color='cyan'>" + BData.GetStrings("UI0126") + "</color>"));
    }

    /// <summary>
    /// A skill's description for a unit of attack <paramref name="fDmg"/> (1 where no unit is meant). A skill that
    /// is not used actively opens with the passive label; values that grow with the attack or the level carry a
    /// note of how much.
    /// </summary>
    /// <exception cref="InvalidOperationException">The skill has fewer attack factors than buff values.</exception>
    public static string GetSkillDesc(SkillKey eID, float fDmg)
    {
        SkillData skill = BData.GetSkill(eID);
        string template = skill.eType == SkillType.eActive ? skill.strDesc : "(" + BData.GetStrings("UI0340") + ")\n" + skill.strDesc;
        float attackValue = skill.fValueAtk * fDmg;
        string text = FillTemplate(ReplaceBuffNames(template),
            ("[DMG]", NumberFormats.Format(skill.fDamage, "N0") + NoteWhenAbove(skill.fAtkFac)),
            ("[HEAL]", NumberFormats.Format(skill.fHeal, "N0") + NoteWhenAbove(skill.fAtkFac)),
            ("[CHARGE]", NumberFormats.Format((double)skill.nCharge, "N0")),
            ("[REPEAT]", NumberFormats.Format((double)skill.nRepeat, "N0")),
            ("[VATK]", NumberFormats.Format(attackValue, "N0") + AttackShareNote(skill.fValueAtk)),
            ("[V1]", NumberFormats.Format(skill.fValue01, "N0") + NoteWhenAbove(skill.fV1LvFac, "UI0123")),
            ("[V1P]", NumberFormats.Format(skill.fValue01, "P0")),
            ("[V2]", NumberFormats.Format(skill.fValue02, "N0")),
            ("[V2P]", NumberFormats.Format(skill.fValue02, "P0")));
        text = FillSkillBuffValues(text, "[BV", skill.arrBuffValue, skill.arrBuffAtkFac, skill.eID);
        return FillSkillBuffValues(text, "[SBV", skill.arrStartBuffValue, skill.arrStartBuffAtkFac, skill.eID);
    }

    /// <summary>The description of a keyword's first level, with its buffs named.</summary>
    public static string GetKeywordDesc(KeywordKey.Name eID)
    {
        List<KeywordKey>? levels = BData.GetKeywordContainList(eID);
        KeywordData first = (levels is { Count: > 0 } ? BData.GetKeyword(levels[0]) : null)
            ?? throw new MissingDefinitionException(nameof(DataKeyword), eID);
        return ReplaceBuffNames(first.strDesc);
    }

    /// <summary>A buff's description, with the buffs it names.</summary>
    public static string GetBuffDesc(BuffKey eID) => ReplaceBuffNames(BData.GetBuff(eID).strDesc);

    // The attack note of a value that grows with something, only when it does.
    private static string NoteWhenAbove(float fFactor, string strLabel = "UI0094") =>
        fFactor > 0f ? AttackFactorNote(fFactor, strLabel) : "";

    // How a value scaled by the attack came about: "(=" + the share of the attack + the attack word + ")".
    private static string AttackShareNote(float fValueAtk) =>
        "(=" + NumberFormats.Format(fValueAtk, "N1") + BData.GetStrings("UI0094") + ")";

    // Each buff value in its digits, with the attack note of its factor; the definition keeps one factor per value.
    private static string FillSkillBuffValues(string text, string head, int[] values, float[]? factors, SkillKey eID)
    {
        if (values.Length > 0 && (factors is null || factors.Length < values.Length))
        {
            throw new InvalidOperationException(
                $"skill {eID} has {factors?.Length ?? 0} attack factor(s) for its {values.Length} {head}] value(s)");
        }
        for (int i = 0; i < values.Length; i++)
        {
            text = text.Replace(BuffValuePlaceholder(head, i),
                values[i].ToString(CultureInfo.InvariantCulture) + NoteWhenAbove(factors![i]), StringComparison.Ordinal);
        }
        return text;
    }
}
