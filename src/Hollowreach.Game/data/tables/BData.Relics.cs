using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Data;

// The relics a run collects.
public partial class BData
{
    public static Dictionary<CC.RelicKey, CC.RelicData> dictRelic = new();

    private static void LoadRow(DataRelic.Param p, SheetRow at)
    {
        var relic = new CC.RelicData
        {
            eKey = at.Key<CC.RelicKey>(p.Key),
            byGrade = SheetCells.Grade(p.Grade),
            fValue01 = p.Value01,
            fV1Lv = p.V1LV,
            fValue02 = p.Value02,
            fV2Lv = p.V2LV,
            eMawang = at.Key<CC.MawangKey>(p.Special),
            bLock = p.Lock,
            bShowDic = p.ShowDic,
            bRepaet = p.Repeat,
            bLoop = p.Loop,
            bEvent = p.Event,
        };
        at.AddUnique(dictRelic, relic.eKey, relic, nameof(p.Key));
    }

    public static CC.RelicData GetRelic(CC.RelicKey eKey) => Strict(dictRelic, eKey, nameof(Sheets.DataRelic));

    // The candidate lists a run's offers draw from: the unlock pools minus what the run excludes. Each call returns a
    // new list in pool order and leaves the pools as they are; a record that occurs twice in a pool occurs twice here.
    /// <summary>Unlocked relics of one grade that do not loop.</summary>
    public static List<CC.RelicData> GetUnlockRelicByGrade(byte byGrade) =>
        OfferableRelics(listUnlockRelic, relic => relic.byGrade == byGrade);

    /// <summary>The keys of the looping relics of grade 2 and below.</summary>
    public static List<CC.RelicKey> GetUnlockRepeatRelic() =>
        OfferableRelics(listUnlockRepeatRelic, relic => relic.byGrade <= 2).ConvertAll(relic => relic.eKey);

    /// <summary>The keys of the looping boss relics, grade 3 and above.</summary>
    public static List<CC.RelicKey> GetUnlockRepeatBossRelic() =>
        OfferableRelics(listUnlockRepeatRelic, relic => relic.byGrade >= 3).ConvertAll(relic => relic.eKey);

    /// <summary>Looping relics of one grade.</summary>
    public static List<CC.RelicData> GetUnlockRelicByGradeByGrade(byte byGrade) =>
        OfferableRelics(listUnlockRepeatRelic, relic => relic.byGrade == byGrade);

    // Relics another demon king owns are never offered; relics of no demon king are.
    private static List<CC.RelicData> OfferableRelics(List<CC.RelicData> pool, Predicate<CC.RelicData> grade) =>
        pool.FindAll(relic => grade(relic)
            && !Kaldor.listAbsentRelic.Contains(relic.eKey)
            && (relic.eMawang == CC.MawangKey.eNone || relic.eMawang == Kaldor.current.eMawang));
}
