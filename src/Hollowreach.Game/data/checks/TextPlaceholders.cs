using System.Globalization;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data.Sheets;
using Hollowreach.Game.Events;

namespace Hollowreach.Game.Data;

/// <summary>
/// The bracketed words the description builders fill: all of them, and for the fighter records the ones each
/// record's builder fills (a text there may use no other, but its buff tokens).
/// </summary>
internal static class TextPlaceholders
{
    /// <summary>Every placeholder some builder of the game fills.</summary>
    public static readonly HashSet<string> All =
    [
        "[V1]", "[V1P]", "[V2]", "[V2P]", "[V3]", "[V3P]", "[V2LV]", "[V3LV]", "[DMG]", "[HEAL]", "[CHARGE]", "[REPEAT]",
        "[VATK]", "[MAX_SOUL]", "[SOUL]", "[V1UNIT_NAME]", "[MANACRYSTAL]", "[EMPTY_MANACRYSTAL]", "[BUFF]",
        "[UNIT_NAME]", "[ROOM_NAME]", "[RELIC_NAME]", "[SKILL_NAME]", "[EQUIPMENT_NAME]", "[EVENT_NAME]",
        "[WORLD_NAME]", "[SKIN_NAME]", "[TORTURE_NAME]", "[MAP_NAME]", "[POWER_NAME]", "[TEXT]", "[1]", "[B1]",
        .. Numbered("[BV", 1), .. Numbered("[SBV", 1), .. Numbered("[BUFF_", 0), .. Numbered("[B", 1),
    ];

    /// <summary>Each fighter text with its set and row and the words its builder fills (buff tokens included).</summary>
    public static IEnumerable<(string set, int row, string id, HashSet<string> allowed)> OfFighters(string[] buffTokens)
    {
        static HashSet<string> None() => [];
        int row = 0;
        foreach (CC.SkillData s in BData.dictSkill.Values)
        {
            yield return (nameof(DataSkill), row, "SKILL_" + s.eID, None());
            yield return (nameof(DataSkill), row++, "SKLDSC_" + s.eID,
            [
                "[DMG]", "[HEAL]", "[CHARGE]", "[REPEAT]", "[VATK]", "[V1]", "[V1P]", "[V2]", "[V2P]",
                .. Values(s.arrBuffKey.Length, "[BV"), .. Values(s.arrStartBuffKey.Length, "[SBV"), .. buffTokens,
            ]);
        }
        row = 0;
        foreach (CC.BuffData b in BData.dictBuff.Values)
        {
            yield return (nameof(DataBuff), row, "BUFF_" + b.eID, None());
            yield return (nameof(DataBuff), row++, "BUFDSC_" + b.eID, [.. buffTokens]);
        }
        row = 0;
        foreach (CC.PowerData p in BData.dictPower.Values)
        {
            yield return (nameof(DataPower), row, "POWER_" + p.eID, None());
            yield return (nameof(DataPower), row++, "PWRDSC_" + p.eID,
            [
                "[V1]", "[V1P]", "[DMG]", "[VATK]", "[V2]", "[V2LV]", "[V2P]", "[V3]", "[V3P]", "[V3LV]",
                .. Values(p.arrBuffKey.Length, "[BV"), .. buffTokens,
            ]);
        }
        row = 0;
        foreach (CC.GoddessData g in BData.dictGoddress.Values)
        {
            yield return (nameof(DataGoddess), row++, "GODDESS_" + g.eType, ["[V1]", "[V1P]", .. buffTokens]);
        }
        row = 0;
        foreach (CC.HeroUpgradeCardData c in BData.dictHeroUpgrade.Values)
        {
            // The card builder fills the four values and the name of the buff on the card's icon, no other buff.
            yield return (nameof(DataHeroUpgradeCard), row, "HEROUPG_" + c.strSprite, None());
            yield return (nameof(DataHeroUpgradeCard), row++, "HEROUPGDSC_" + c.str,
                c.eBuffIcon == CC.BuffKey.eNone ? ["[V1]", "[V1P]", "[V2]", "[V2P]"] : ["[V1]", "[V1P]", "[V2]", "[V2P]", "[BUFF]"]);
        }
    }

    /// <summary>
    /// The fixed texts of the cards, the offers and the run's popups with the words their page fills; a page fills
    /// nothing in the others, so a placeholder there would show as it stands.
    /// </summary>
    public static IEnumerable<(string id, HashSet<string> allowed)> OfCardsAndPopups()
    {
        var filled = new Dictionary<string, string>(StringComparer.Ordinal)
        {
            [CardTexts.UI0098] = "[1]", [CardTexts.UI0099] = "[1]", [CardTexts.ui_step] = "[V1]",
            [EventTexts.ui_treasure_bunch_desc] = "[V1]", [EventTexts.ui_torture_start_desc] = "[V1]",
        };
        foreach (string id in CardTexts.All.Concat(EventTexts.All))
        {
            yield return (id, filled.TryGetValue(id, out string? word) ? [word] : []);
        }
    }

    // "[head]" then "[head2]" to "[head9]"; or "[head0]" to "[head9]" for a list counted from 0.
    private static IEnumerable<string> Numbered(string head, int from) =>
        (from == 0 ? [] : new[] { head + "]" }).Concat(Enumerable.Range(from == 0 ? 0 : 2, from == 0 ? 10 : 8)
            .Select(i => head + i.ToString(CultureInfo.InvariantCulture) + "]"));

    // The value placeholders of a list of n: "[head]", "[head2]" … "[headn]".
    private static IEnumerable<string> Values(int count, string head) =>
        Enumerable.Range(0, count).Select(i => i == 0 ? head + "]" : head + (i + 1).ToString(CultureInfo.InvariantCulture) + "]");
}
