/*
 * Picks a SplitButtonKinds value by the argument's type: a store key goes through a range test, a
 * card command through an explicit list, and whatever neither matches gets eNone. The range
 * compares the numeric values of ActionStoreKey with both ends included, so a key numbered outside
 * eEgg to eMonsterLvUpPack gets eNone.
 */
using CC;

namespace Hollowreach.Game;

// Which kind of two-step button a store row or a card row gets.
public static partial class Kaldor
{
    /// <summary>Every store item is bought in the store; anything else has no binding.</summary>
    public static SplitButtonKinds GetSplitButtonKind(ActionStoreKey eKey) =>
        eKey is >= ActionStoreKey.eEgg and <= ActionStoreKey.eMonsterLvUpPack ? SplitButtonKinds.eStoreIn : SplitButtonKinds.eNone;

    /// <summary>
    /// Commands match one by one, so a new CardCmd yields eNone until an arm names it. Related
    /// commands can land in different arms: eRoom gives eBattleReward, eRoomBunch eBunchItem and
    /// ePlayerRoomDetail eBunchDetail.
    /// </summary>
    public static SplitButtonKinds GetSplitButtonKind(CardCmd eCmd) => eCmd switch
    {
        CardCmd.eMonSaleItem or CardCmd.eEquipSaleItem => SplitButtonKinds.eStoreIn,
        CardCmd.eMonsterLvUpItem or CardCmd.eRoomLvUpItem or CardCmd.eMonsterLvUpItem5 or CardCmd.eMonsterLvUpItem10
            or CardCmd.eRoomLvUpItem5 or CardCmd.eRoomLvUpItem10 => SplitButtonKinds.eStoreBuy,
        CardCmd.eMonComposeChoice or CardCmd.eEquipment or CardCmd.eMWCompose or CardCmd.eMonCompose or CardCmd.eRoom
            or CardCmd.eRelic or CardCmd.eEgg or CardCmd.eCulture or CardCmd.eBook or CardCmd.ePrisoner
            or CardCmd.eRoomComponent or CardCmd.eRoomComponentPack or CardCmd.eTreasureBunch => SplitButtonKinds.eBattleReward,
        CardCmd.eHeroUpgrade => SplitButtonKinds.eHeroUpgrade,
        CardCmd.eMonsterBunch or CardCmd.eRoomBunch or CardCmd.eRoomComponentBunch or CardCmd.eBookBunch
            or CardCmd.ePrisonerBunch or CardCmd.eFallenBunch or CardCmd.eHeroUpgradeBunch => SplitButtonKinds.eBunchItem,
        CardCmd.ePlayerMonsterDetail or CardCmd.ePlayerRoomDetail or CardCmd.eRoomComponentDetail
            or CardCmd.eHeroUpgradeDetail or CardCmd.eBookDetail or CardCmd.ePrisonerDetail => SplitButtonKinds.eBunchDetail,
        _ => SplitButtonKinds.eNone,
    };
}
