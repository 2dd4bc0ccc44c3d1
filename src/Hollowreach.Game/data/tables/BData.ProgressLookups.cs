/*
 * Reads single records from tables that the sheet loaders fill beforehand: each method hands its
 * dictionary, the key and the sheet's class name to Strict. Nothing is loaded or changed here.
 */
namespace Hollowreach.Game.Data;

// Lookups by key over the event, task, store and progression tables; every one is strict (a missing key is a
// missing-definition fault).
public partial class BData
{
    public static CC.ActionData GetAction(CC.TaskKey eKey) => Strict(dictAction, eKey, nameof(Sheets.DataAction));

    public static CC.ActionStoreData GetActionStoreData(CC.ActionStoreKey eKey) =>
        Strict(dictActionStore, eKey, nameof(Sheets.DataActionStore));

    public static CC.EventData GetEvent(CC.EventKey eKey) => Strict(dictEvent, eKey, nameof(Sheets.DataEvent));

    /// <summary>
    /// Shares its key type with GetEvent but reads a separate table, so a key valid there may be
    /// missing here.
    /// </summary>
    public static CC.StartOptionData GetStartOption(CC.EventKey eKey) => Strict(dictStartOption, eKey, nameof(Sheets.DataStartOption));

    public static CC.QuestData GetQuest(CC.QuestType eType) => Strict(dictQuest, eType, nameof(Sheets.DataQuest));

    public static CC.RebirthStoreData GetRebirthStore(CC.ValueKey eKey) => Strict(dictRebirthStore, eKey, nameof(Sheets.DataRebirthStore));

    /// <summary>
    /// Takes the pack's own table key; GetRebirthPackOfItem finds a pack from an item it holds.
    /// </summary>
    public static CC.RebirthStorePackData GetRebirthStorePackData(CC.ValueKey eKey) =>
        Strict(dictRebirthStorePack, eKey, nameof(Sheets.DataRebirthStorePack));

    /// <summary>The boss battle of the given count of boss battles fought.</summary>
    public static CC.BossBattleData GetBossBattleData(int nBBCount) => Strict(dictBossBattle, nBBCount, nameof(Sheets.DataBossBattle));

    /// <summary>
    /// Needs the exact level of a row, not its number within a tier, which Kaldor.dictDifficultIdx
    /// holds.
    /// </summary>
    public static CC.DifficultData GetDifficultData(int nLevel) => Strict(dictDifficult, nLevel, nameof(Sheets.DataDifficult));

    public static CC.CustomDifficultData GetCustomDifficultData(CC.CustomDifficultKey eKey) =>
        Strict(dictCustomDifficult, eKey, nameof(Sheets.DataCustomDifficult));

    public static CC.ChallengeBattleData GetChallengeBattle(CC.ChallengeBattleKey eKey) =>
        Strict(dictChallengeBattle, eKey, nameof(Sheets.DataChallengeBattle));

    /// <summary>
    /// The name and description were made when MakeBeyondText last ran, so RefreshBeyondText must
    /// follow a language change.
    /// </summary>
    public static CC.BeyondTSData GetBeyondData(CC.BeyondTSKey eKey) => Strict(dictBeyondTS, eKey, nameof(Sheets.DataBeyondTS));
}
