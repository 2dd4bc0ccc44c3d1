using CC;

namespace Hollowreach.Game.Data;

// Texts the data component builds for other screens: the beyond talents' stored texts, event command labels, a
// hero's reaction to a torture tool and the texts of event conditions.
public partial class BData
{
    /// <summary>Remakes every beyond talent's name and description in the current language.</summary>
    public static void RefreshBeyondText()
    {
        foreach (BeyondTSData talent in dictBeyondTS.Values)
        {
            MakeBeyondText(talent);
        }
    }

    /// <summary>The label of an event command; "next" is three spaces, not a text of the table.</summary>
    public static string GetEventCmdMsg(EventCmd eCmd) => eCmd == EventCmd.eNext ? "   " : GetStrings("COMMAND_" + eCmd);

    /// <summary>
    /// How a hero reacts to a tool: -1 when the hero has no reactions at all, 0 when the tool is in none of its
    /// lists, else 1 immune, 2 fail, 3 bad, 4 normal, 5 nice, 6 best; the first list in that order decides.
    /// </summary>
    public static int GetTortureEffect(short sHeroID, TortureToolKey eTortureKey)
    {
        if (!dictTortureEffect.TryGetValue(sHeroID, out TortureEffectData? effect))
        {
            return -1;
        }
        List<TortureToolKey>[] lists = [effect.listImmune, effect.listFail, effect.listBad, effect.listNormal, effect.listNice, effect.listBest];
        for (int i = 0; i < lists.Length; i++)
        {
            if (lists[i].Contains(eTortureKey))
            {
                return i + 1;
            }
        }
        return 0;
    }

    /// <summary>The text of a hero's reaction to a tool, naming the hero and the tool; empty when it has none.</summary>
    public static string GetTortureEffectDesc(short sHeroID, TortureToolKey eTortureKey)
    {
        string? id = GetTortureEffect(sHeroID, eTortureKey) switch
        {
            1 => "ui_torture_effect_immune",
            2 => "ui_torture_effect_fail",
            3 => "ui_torture_effect_bad",
            4 => "ui_torture_effect_normal",
            5 => "ui_torture_effect_nice",
            6 => "ui_torture_effect_best",
            _ => null,
        };
        if (id is null)
        {
            return "";
        }
        return GetStrings(id)
            .Replace("[V2]", GetUnit(sHeroID).strName, StringComparison.Ordinal)
            .Replace("[V1]", GetTortureToolData(eTortureKey).strName, StringComparison.Ordinal);
    }

    /// <summary>
    /// The text of an event condition, its "[V1]" naming what the value names or showing the amount the condition
    /// asks for now. Kinds without a text (no condition, the difficulty and the story kinds) give the empty text.
    /// </summary>
    public static string GetEventTermsDesc(EventTerms eKey, string strValue)
    {
        object? value = Kaldor.GetEventTermsValue(eKey, strValue);
        (string id, string? filler) = eKey switch
        {
            EventTerms.eNeedEvent => ("EVENTTERMS_need_event", GetEvent((EventKey)value!).strName),
            EventTerms.eUnNeedEvent => ("EVENTTERMS_unneed_event", GetEvent((EventKey)value!).strName),
            EventTerms.eNeedRelic => ("EVENTTERMS_need_relic", GetRelic((RelicKey)value!).strName),
            EventTerms.eUnNeedRelic => ("EVENTTERMS_unneed_relic", GetRelic((RelicKey)value!).strName),
            EventTerms.eNeedRoom => ("EVENTTERMS_need_room", GetRoom((RoomKey)value!).strName),
            EventTerms.eUnNeedRoom => ("EVENTTERMS_unneed_room", GetRoom((RoomKey)value!).strName),
            EventTerms.eNeedMonster or EventTerms.eNeedMonsterNoTorture => ("EVENTTERMS_need_monster", GetUnit((short)value!).strName),
            EventTerms.eUnNeedMonster => ("EVENTTERMS_unneed_monster", GetUnit((short)value!).strName),
            EventTerms.eNeedGold or EventTerms.eNeedGoldSlimeTicket or EventTerms.eNeedGoldBuyRelic
                or EventTerms.eNeedGoldPrisonerBuy5 or EventTerms.eNeedGoldPrisonerBuy10 => ("EVENTTERMS_need_gold", Number(value)),
            EventTerms.eUnNeedGold => ("EVENTTERMS_unneed_gold", Number(value)),
            EventTerms.eNeedSoul or EventTerms.eNeedSoulBuyDream => ("EVENTTERMS_need_soul", Number(value)),
            EventTerms.eUnNeedSoul => ("EVENTTERMS_unneed_soul", Number(value)),
            EventTerms.eNeedDays => ("EVENTTERMS_need_days", Number(value)),
            EventTerms.eUnNeedDays => ("EVENTTERMS_unneed_days", Number(value)),
            EventTerms.eNeedReadBook => ("EVENTTERMS_need_read_book", GetBook((BookKey)value!).strName),
            EventTerms.eUnNeedReadBook => ("EVENTTERMS_unneed_read_book", GetBook((BookKey)value!).strName),
            EventTerms.eNeedRelicCount => ("EVENTTERMS_need_relic_count", Number(value)),
            EventTerms.eNeedMonsterCount => ("EVENTTERMS_need_monster_count", Number(value)),
            EventTerms.eNeedPrisonerCount => ("EVENTTERMS_need_prisoner_count", Number(value)),
            EventTerms.eUnNeedMonsterRecipe => ("EVENTTERMS_unneed_monster_recipe", GetUnit((short)value!).strName),
            EventTerms.eUnNeedRoomRecipe => ("EVENTTERMS_unneed_room_recipe", GetRoom((RoomKey)value!).strName),
            EventTerms.eUnNeedBook => ("EVENTTERMS_unneed_book", GetBook((BookKey)value!).strName),
            EventTerms.eNeedPrisoner => ("EVENTTERMS_need_prisoner", GetUnit((short)value!).strName),
            EventTerms.eUnNeedPrisoner => ("EVENTTERMS_unneed_prisoner", GetUnit((short)value!).strName),
            EventTerms.eNeedNoneUpgradeRoom => ("EVENTTERMS_need_none_upgrade_room_count", Number(value)),
            EventTerms.eNeedRoomCount => ("EVENTTERMS_need_room_count", Number(value)),
            EventTerms.eNeedAlter => ("EVENTTERMS_need_alter", ""),
            EventTerms.eNeedPrison => ("EVENTTERMS_need_prison", ""),
            _ => ("", null),
        };
        return filler is null ? "" : GetStrings(id).Replace("[V1]", filler, StringComparison.Ordinal);
    }

    private static string Number(object? value) => value switch
    {
        long amount => amount.ToString("N0", NumberFormats.Game),
        int number => number.ToString("N0", NumberFormats.Game),
        _ => throw new InvalidOperationException($"a condition amount must be a whole number, not {value ?? "nothing"}"),
    };
}
