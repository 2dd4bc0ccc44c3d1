using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game;

// The descriptions of the demon king's powers and of his rebirth characteristics.
public static partial class Kaldor
{
    /// <summary>
    /// A power's description for a demon king of attack <paramref name="fAtk"/>, with its damage, its values and its
    /// buff strengths; with <paramref name="bContainName"/> it opens with the power's name line. Power tokens in the
    /// text stay as they are.
    /// </summary>
    /// <exception cref="InvalidOperationException">The power has fewer buff values than buffs.</exception>
    public static string GetPowerDesc(PowerKey eID, double fAtk, bool bContainName)
    {
        PowerData power = BData.GetPower(eID);
        double damage = GetPowerDmg(eID, fAtk);
        string template = bContainName
            ? "<color='orange'>" + BData.GetStrings("UI0124") + " : " + power.strName + "</color> ~ " + power.strDesc
            : power.strDesc;
        string text = FillTemplate(ReplaceBuffNames(template),
            ("[V1]", NumberFormats.Format(power.fValue01, "N0")),
            ("[V1P]", NumberFormats.Format(power.fValue01, "P0")),
            ("[DMG]", NumberFormats.Format(damage, "N0")),
            ("[VATK]", NumberFormats.Format(power.fValueAtk * fAtk, "N0") + AttackShareNote(power.fValueAtk)),
            ("[V2]", NumberFormats.Format(power.fValue02, "N0")),
            ("[V2LV]", PerLevelNote(NumberFormats.Plain(power.fValue02))),
            ("[V2P]", NumberFormats.Format(power.fValue02, "P0")),
            ("[V3]", NumberFormats.Format(power.fValue03, "N0")),
            ("[V3P]", NumberFormats.Format(power.fValue03, "P0")),
            ("[V3LV]", PerLevelNote(NumberFormats.Plain(power.fValue03))));
        if (power.arrBuffValue.Length < power.arrBuffKey.Length)
        {
            throw new InvalidOperationException(
                $"power {eID} has {power.arrBuffValue.Length} buff value(s) for its {power.arrBuffKey.Length} buff(s)");
        }
        for (int i = 0; i < power.arrBuffKey.Length; i++)
        {
            text = text.Replace(BuffValuePlaceholder("[BV", i), NumberFormats.Format((double)power.arrBuffValue[i], "N0"), StringComparison.Ordinal);
        }
        return text;
    }

    /// <summary>A demon king's rebirth characteristic, its buffs and powers named in white.</summary>
    public static string GetMWRebirthDesc(MWRebirthKey eID)
    {
        MWRebirthCharData data = BData.GetMWRebirthChar(eID);
        return FillTemplate(ReplacePowerNames(ReplaceBuffNames(data.strDesc, bTrait: true), bTrait: true),
            ("[V1]", NumberFormats.Format(data.fValue01, "N0")),
            ("[V1P]", NumberFormats.Format(data.fValue01, "P0")),
            ("[V2P]", NumberFormats.Format(data.fValue02, "P0")),
            ("[V2]", NumberFormats.Format(data.fValue02, "N0")),
            ("[V2LV]", PerLevelNote(NumberFormats.Plain(data.fValue02))));
    }
}
