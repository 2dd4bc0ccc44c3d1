using CC;

namespace Hollowreach.Game.Defence;

// The interface modes as a table: each mode's music and its own set-up, run by the switch between its common steps
// and its tail. A mode without a row, and any value outside the enumeration, has no set-up and no music of its own.
// The screens of the day, the battle, the dungeon and the roster add their set-ups to this table where they are built.
public sealed partial class pageDefence
{
    /// <summary>One mode of the page: its track (none keeps the music as it is) and its set-up (none shows only the top bar).</summary>
    public sealed record UIModeRow(UIActionType Type, string? Music, Action<pageDefence>? SetUp);

    /// <summary>The modes by value. The battle's row has no fixed track: its set-up draws one of two.</summary>
    public static readonly IReadOnlyDictionary<UIActionType, UIModeRow> UIModes = BuildModeTable(
    [
        new(UIActionType.eMonsterSpeicalModi, null, null),
        new(UIActionType.eMonsterSpeicalModiList, null, null),
        new(UIActionType.eRoomSpecialModi, null, SetUpRoomSpecialModi),
        new(UIActionType.eRoomSpecialModiList, null, null),
        new(UIActionType.eCompareAndList, null, p => Show(p.dataUIMWCompose)),
        new(UIActionType.eStartOption, "bgm_event", SetUpStartOption),
        new(UIActionType.eQuest, null, null),
        new(UIActionType.eBattle, null, SetUpBattle),
        new(UIActionType.eBattleReward, null, null),
        new(UIActionType.eBattleResult, "readyForBattle2", SetUpBattleResult),
        new(UIActionType.eActionCardTree, "intro", SetUpTreeAndLobby),
        new(UIActionType.eCardSelector, "intro", SetUpCardSelector),
        new(UIActionType.eViewCardList, null, p => Show(p.dataUIPlayerCardList)),
        new(UIActionType.eTopbarViewCard, null, null),
        new(UIActionType.eActionDealer, "dealer", SetUpActionDealer),
        new(UIActionType.eActionEvent, "bgm_event", SetUpActionEvent),
        new(UIActionType.eDungeonSet, "readyForBattle2", SetUpDungeonSet),
        new(UIActionType.eMonsterSet, "readyForBattle2", SetUpMonsterSet),
        new(UIActionType.eEndBossBattle, "boss_battle", SetUpEndBossBattle),
        new(UIActionType.eMonsterCompose, null, SetUpMonsterCompose),
        new(UIActionType.eUnitSkillChange, null, p => Show(p.dataUIUnitSkillChange)),
        new(UIActionType.eRoomExchange, null, SetUpRoomExchange),
        new(UIActionType.eHeroUpgrade, null, p =>
        {
            p.SetTopDesc(true, Data.BData.GetStrings("UI0306"), false, false);
            Show(p.dataUIHeroUpgrade);
        }),
        new(UIActionType.eRoomUpgrade, null, SetUpRoomUpgrade),
        new(UIActionType.eMonsterSale, null, SetUpMonsterSale),
        new(UIActionType.eFreeSelectItem, null, p => Show(p.dataUIFreeSelectItem)),
        new(UIActionType.eMiniMap, null, SetUpMiniMap),
        new(UIActionType.eTorture, null, SetUpTorture),
        new(UIActionType.eDarkDealerSub, null, p => Show(p.dataUIDarkDealer)),
        new(UIActionType.eDarkDealer, null, p => Show(p.dataUIDarkDealerMain)),
        new(UIActionType.eEquipmentChange, null, SetUpEquipmentChange),
        new(UIActionType.eEquipmentSale, null, SetUpEquipmentSale),
        new(UIActionType.eShowDungeonInfo, null, SetUpShowDungeonInfo),
        new(UIActionType.eRoomComponentSet, "readyForBattle2", SetUpRoomComponentSet),
        new(UIActionType.eBunchDetail, null, p =>
        {
            p.spBunchGainAll?.SetActive(true);
            Show(p.dataUIBunchDetail);
        }),
        new(UIActionType.eEventSlotmachine, null, SetUpEventSlotmachine),
        new(UIActionType.eLobby, "intro", SetUpTreeAndLobby),
        new(UIActionType.eRoomLevelUpgrade, null, p =>
        {
            p.goBattleZoom?.SetActive(true);
            Show(p.dataUIRoomLevelUpgrade);
        }),
        new(UIActionType.eKeywordSelect, null, p => Show(p.dataUIKeywordSelect)),
        new(UIActionType.eInvadePreview, null, SetUpInvadePreview),
    ]);

    /// <summary>Every track a mode plays; the scene brings them.</summary>
    public static readonly string[] ModeMusic = ["bgm_event", "battle03", "battle04", "readyForBattle2", "intro", "dealer", "boss_battle"];

    private static Dictionary<UIActionType, UIModeRow> BuildModeTable(UIModeRow[] rows)
    {
        var table = new Dictionary<UIActionType, UIModeRow>();
        foreach (var row in rows)
        {
            table.Add(row.Type, row);
        }
        return table;
    }

    private static void Show(TopbarInfo? panel) => panel?.Node.SetActive(true);

    private static void SetUpMonsterCompose(pageDefence p)
    {
        Show(p.dataUIMonsterComposeList);
        p.listComposeMon.Clear();
        p.goMonsterComposeNext?.SetActive(true);
        p.InitMonsterComposeList();
    }

    private static void SetUpRoomExchange(pageDefence p)
    {
        if (Kaldor.nMaxRoomInventoryCount > 0)
        {
            p.goRoomInventory?.SetActive(true);
            p.InitRoomInventory(false, true);
        }
        p.goBattleZoom?.SetActive(true);
        Show(p.dataUIRoomExchange);
    }
}
