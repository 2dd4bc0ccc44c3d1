using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Data;

// The task cards of the task tree and the priced services of the stores.
public partial class BData
{
    /// <summary>The summed rate of the ordinary day tasks, boss battles aside.</summary>
    public static int nActionTotalRate;

    public static Dictionary<CC.TaskKey, CC.ActionData> dictAction = new();

    public static Dictionary<CC.ActionStoreKey, CC.ActionStoreData> dictActionStore = new();

    private static void LoadRow(DataAction.Param p, SheetRow at)
    {
        var action = new CC.ActionData
        {
            eKey = at.Key<CC.TaskKey>(p.Key),
            eType = at.Key<CC.TaskType>(p.Type),
            nRate = p.Rate,
        };
        at.AddUnique(dictAction, action.eKey, action, nameof(p.Key));
        // Boss battles are placed in the tree by their own rule, so they take no share of the ordinary draw.
        if (action.eType == CC.TaskType.eNormal && action.eKey != CC.TaskKey.eBossBattle)
        {
            nActionTotalRate += action.nRate;
        }
    }

    private static void LoadRow(DataActionStore.Param p, SheetRow at)
    {
        var service = new CC.ActionStoreData
        {
            eKey = at.Key<CC.ActionStoreKey>(p.key),
            bActive = p.Active,
            bSub = p.Sub,
            eType = at.Key<CC.TaskKey>(p.type),
            nPrice = p.price,
            nInc = p.inc,
        };
        at.AddUnique(dictActionStore, service.eKey, service, nameof(p.key));
    }

    public static CC.ActionData GetAction(CC.TaskKey eKey) => Strict(dictAction, eKey, nameof(Sheets.DataAction));

    public static CC.ActionStoreData GetActionStoreData(CC.ActionStoreKey eKey) =>
        Strict(dictActionStore, eKey, nameof(Sheets.DataActionStore));
}
