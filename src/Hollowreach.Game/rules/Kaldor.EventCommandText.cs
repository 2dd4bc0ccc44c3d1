using System.Globalization;
using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game;

// What an event command will do, as the choice rows show it before the player picks. The value shown is the one the
// command will really use: HP losses already reduced by what the run waives, prices grown with the day or with
// earlier purchases, soul gains measured against the dungeon's capacity, and keys turned into the names of what
// they denote.
public static partial class Kaldor
{
    /// <summary>
    /// The command's whole line: its template with "[V1]" and "[V1P]" both filled with the shown value, or the bare
    /// template, placeholders and all, for an empty value. Only an active choice colours it, by whether the command
    /// hurts (red), changes (yellow) or helps (green); gaining a room and widening the dungeon are never coloured.
    /// </summary>
    public static string ConvertEventMsgAndColor(EventCmd cmd, string strVal, bool bActive)
    {
        string text = BData.GetEventCmdMsg(cmd);
        if (strVal.Length > 0)
        {
            string shown = ConvertEventMsg(cmd, strVal);
            text = text.Replace("[V1]", shown, StringComparison.Ordinal).Replace("[V1P]", shown, StringComparison.Ordinal);
        }
        if (!bActive || !IsEventCommand(cmd) || CommandColour(cmd) is not { } open)
        {
            return text;
        }
        return open + text + "</color>";
    }

    /// <summary>
    /// The value of the command as its line shows it. Outside the commands 0 to 86 the text comes back as it is. A
    /// value that does not parse for its command, or a key with no definition, is a fault of the event data.
    /// </summary>
    public static string ConvertEventMsg(EventCmd cmd, string strVal)
    {
        if (!IsEventCommand(cmd))
        {
            return strVal;
        }
        object value = ParseEventCmdValue(cmd, strVal);
        return cmd switch
        {
            EventCmd.eLoseHP => Plain((int)MathF.Round((1f - fReduceLoseHPFromEvent) * (int)value)),
            EventCmd.eLoseHPRate => LoseHPRateShown((double)value),
            EventCmd.eHealHPRate => NumberFormats.Format(Math.Abs(statMW.fCalcHP * (double)value), "N0"),
            EventCmd.eRandom => NumberFormats.Format((float)value, "P0"),
            // The share of souls lost is a fraction like the other rates; read as a whole number, every real value of it
            // would abandon the event.
            EventCmd.eMonsterHPRate or EventCmd.eMonsterATKRate or EventCmd.eMonsterDEFRate or EventCmd.eTrapDamageRate
                or EventCmd.eAllTrapAdditiveEffectRate or EventCmd.eLoseSoulRate => NumberFormats.Format(MathF.Abs((float)value), "P0"),
            EventCmd.eGainSoulRate => NumberFormats.Format(MathF.Abs((float)value * nDungeonMaxSoul), "N0"),
            EventCmd.eBuyRelic => Plain((int)value * (GetInt(ValueKey.eEventBuyRelic) + 1L)),
            EventCmd.eBuyPrisoner5 or EventCmd.eBuyPrisoner10 => Plain((int)value * (GetInt(ValueKey.eBuyPrisonerByEvent) + 1L)),
            EventCmd.eBuyDream => Plain((int)value * (GetInt(ValueKey.eBuyDreamByEvent) + 1L)),
            EventCmd.eSlimeTicket => Plain((int)value + (long)nDay),
            EventCmd.eSlimeHigh => Plain(((int)value + (long)nDay) * 5),
            EventCmd.eSlimeLow => Plain(((int)value + (long)nDay) * 2),
            _ => value switch
            {
                int number => Plain(number),
                string text => text,
                _ => EventCmdValueName(cmd, value),
            },
        };
    }

    // The HP a rate of the maximum costs after what is waived, never more than the demon king has at most.
    private static string LoseHPRateShown(double rate)
    {
        double hp = statMW.fCalcHP;
        return NumberFormats.Format(Math.Abs(Math.Min(hp, hp * rate * (1f - fReduceLoseHPFromEvent))), "N0");
    }

    /// <summary>The commands that have a line of their own: 0 to 86, not "next" nor "none".</summary>
    internal static bool IsEventCommand(EventCmd cmd) => cmd is >= EventCmd.eRandomGainMonster and <= EventCmd.eChoosePrisoner;

    // A plain integer carries no digit grouping.
    private static string Plain(long number) => number.ToString(CultureInfo.InvariantCulture);

    // The opening colour tag of a command's line; none for the two that stay uncoloured.
    private static string? CommandColour(EventCmd cmd) => cmd switch
    {
        EventCmd.eLoseHP or EventCmd.eLoseHPRate or EventCmd.eLoseMaxHP or EventCmd.eLoseGold or EventCmd.eRandomShrine
            or EventCmd.eShrine or EventCmd.eSealRoom or EventCmd.eDestroyRoom or EventCmd.eDestroyRandRoom
            or EventCmd.eDestroyMonster or EventCmd.eDestroyRandMonster or EventCmd.eDestroyRelic or EventCmd.eBuyRelic
            or EventCmd.eSlimeTicket or EventCmd.eLoseSoul or EventCmd.eLoseSoulRate or EventCmd.eRemoveSpecialRelic
            or EventCmd.eRemoveSpecificMonster or EventCmd.eAllRoomLevelDown or EventCmd.eRemovePrisoner
            or EventCmd.eRemoveSpecificPrisoner or EventCmd.eBuyDream or EventCmd.eRemoveAllPrisoner
            or EventCmd.eRemoveSpecificRoom => "<color='#FF0000'>",
        EventCmd.eRandom or EventCmd.eChangeRoom or EventCmd.eChangeRandRoom or EventCmd.eUpgradeRoom
            or EventCmd.eUpgradeRandRoom or EventCmd.eChangeMonster or EventCmd.eChangeRandMonster or EventCmd.eUpgradeMonster
            or EventCmd.eUpgradeRandMonster or EventCmd.eUpgradeTrapAll or EventCmd.eUpgradeMonsterAll or EventCmd.eMWLevelUp
            or EventCmd.eMonsterLevel or EventCmd.eMonsterHP or EventCmd.eMonsterHPRate or EventCmd.eMonsterATK
            or EventCmd.eMonsterATKRate or EventCmd.eMonsterDEF or EventCmd.eMonsterDEFRate or EventCmd.eTrapDamage
            or EventCmd.eTrapDamageRate or EventCmd.eAllTrapAdditiveEffectRate
            or EventCmd.eSelectPrisonerToFallenHero => "<color=yellow>",
        EventCmd.eGainRoom or EventCmd.eDungeonExpand => null,
        _ => "<color='#00FF00'>",
    };
}
