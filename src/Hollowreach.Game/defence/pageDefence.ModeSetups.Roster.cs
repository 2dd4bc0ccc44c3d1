using CC;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;
using static Hollowreach.Game.Defence.TopbarInfo;
using static Hollowreach.Game.UI.SortMgr;

namespace Hollowreach.Game.Defence;

// The set-ups of the roster's screens: placing monsters in rooms, selling monsters and equipment, handing equipment
// from one monster to another, and assembling a torture. Each hands its list widgets the screen's refresh action,
// which they call whenever the page, the sort order or the filter changes.
public sealed partial class pageDefence
{
    /// <summary>The list keys under which the options remember each roster list's sort choice.</summary>
    public const string MonsterSetSortKey = "MonsterSet", MonsterSaleSortKey = "MonsterSale",
        EquipmentSaleSortKey = "EquipmentSale", EquipmentChangeSortKey = "EquipmentChange";

    public SortMgr? mgrSortMonsterSale, mgrSortEquipmentSale, mgrSortEquipmentChange;
    public PageMgr? mgrPageMonsterSale, mgrPageEquipmentSale, mgrPageEquipmentChange;
    public FilterMgr? mgrFilterMonsterSale;

    /// <summary>The equipment-change screen's toggle that makes every card show its skills.</summary>
    public SimpleAction? saEquipmentChange;

    /// <summary>The cards of the equipment-change list.</summary>
    public List<ScrollItemMiniCard> listEquipChangeList = [];

    private static void SetUpMonsterSet(pageDefence p)
    {
        p.goBattleZoom?.SetActive(true);
        // Every monster listed here is unplaced, so sorting by placement would sort nothing.
        List<SortType> keys = listMonsterSortStan;
        keys.Remove(SortType.eBatch);
        keys.Remove(SortType.eNonBatch);
        Action refresh = () => p.RefreshBatchMonsterListSort(true);
        List<long> candidates = Kaldor.GetPlayerMonsterListByUID(true);
        p.mgrFilterMonsterSet?.Init(refresh, false, true, null, false, null);
        p.mgrPageMonsterSet?.Init(candidates.Count, refresh, candidates, false, true, Kaldor.option.nNewPageCount);
        p.mgrSortMonsterSet?.Init(keys, SortType.eNone, MonsterSetSortKey, refresh, candidates, true, true);
        p.nSelectBatchMonsterPos = 0;
        Kaldor.bDungeonSetToMonSet = false;
        Show(p.dataUIMonsterSet);
        p.SetTopDesc(true, BData.GetStrings("UI0039"), false, false);
    }

    private static void SetUpMonsterSale(pageDefence p)
    {
        Show(p.dataUIMonsterSale);
        p.SetTopDesc(true, BData.GetStrings("UI0331"), false, false);
        // A sale prepared and abandoned before starts over.
        p.listSaleMonsterUID.Clear();
        Action refresh = p.InitMonsterSale;
        List<long> candidates = Kaldor.GetPlayerMonsterListByUID(true);
        p.mgrFilterMonsterSale?.Init(refresh, false, true, null, false, null);
        p.mgrPageMonsterSale?.Init(candidates.Count, refresh, candidates, false, true, -1);
        p.mgrSortMonsterSale?.Init(listMonsterSortStan, SortType.eNone, MonsterSaleSortKey, refresh, candidates, false, true);
        p.dataUIMonsterSale?.Init(TopbarType.eBack, () => p.NextScene(true), BData.GetStrings("UI0328"), TaskKey.eNone, TutorialKinds.eNone, "");
    }

    /// <summary>The monsters whose equipment can be sold: those not torturing that hold any, in roster order.</summary>
    public static List<long> EquipmentSaleCandidates() =>
        Kaldor.GetPlayerMonsterListByUID(true).FindAll(id => Kaldor.GetPlayerMonster(id) is { listNewEquipment.Count: > 0 });

    private static void SetUpEquipmentSale(pageDefence p)
    {
        p.listSaleEquipmentUID.Clear();
        List<long> candidates = EquipmentSaleCandidates();
        Action refresh = p.InitEquipmentSale;
        Show(p.dataUIEquipmentSale);
        p.SetTopDesc(true, BData.GetStrings("ui_sale_equipment_desc"), false, false);
        // One more item than monsters: the demon king's row, which the list puts first when he holds equipment.
        p.mgrPageEquipmentSale?.Init(candidates.Count + 1, refresh, candidates, false, true, -1);
        p.mgrSortEquipmentSale?.Init(listMonsterSortStan, SortType.eNone, EquipmentSaleSortKey, refresh, candidates, false, true);
        p.dataUIEquipmentSale?.Init(TopbarType.eBack, () =>
        {
            p.eNowSceneTypeSub = SceneType.eNone;
            p.NextScene(true);
        }, BData.GetStrings("ui_equip_remove"), TaskKey.eNone, TutorialKinds.eNone, "");
    }

    private static void SetUpEquipmentChange(pageDefence p)
    {
        Show(p.dataUIEquipmentChange);
        p.dataEquipChangeMonster = [];
        Action refresh = () => p.InitEquipmentChangeUI(null, false, false);
        List<PlayerMonsterData> candidates = [.. Kaldor.GetPlayerMonsterList(true)];
        p.mgrPageEquipmentChange?.Init(candidates.Count, refresh, candidates, false, true, -1);
        p.mgrSortEquipmentChange?.Init(listMonsterSortStan, SortType.eNone, EquipmentChangeSortKey, refresh, candidates, false, true);
        p.dataUIEquipmentChange?.Init(TopbarType.eBack, p.NextSceneForEquipmentChange, BData.GetStrings("ui_equip_change"), TaskKey.eNone, TutorialKinds.eNone, "");
        if (p.saEquipmentChange is { } toggle)
        {
            if (toggle.img is { } image)
            {
                Kaldor.RefreshOnSkillColor(Kaldor.isOnSkillAllMiniCard, image);
            }
            toggle.Init(() =>
            {
                if (toggle.img is { } shown)
                {
                    Kaldor.OnSkillAllMiniCard(p.listEquipChangeList, shown);
                }
            }, "", true, false);
        }
    }

    private static void SetUpTorture(pageDefence p)
    {
        p.nTortureProcessIdx = 0;
        Show(p.dataUITorture);
        p.dataTempTorture = new PlayerTortureData();
        p.InitTorture(true, true);
        p.dataUITorture?.Init(TopbarType.eBack, p.BackTorture, TaskName(TaskKey.eTorture), TaskKey.eNone, TutorialKinds.eNone, "");
    }
}
