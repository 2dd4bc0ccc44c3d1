using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game;

// Opening a magic-stone pack: whether it is on offer, and the candidates an opening shows. Nothing is recorded
// before the player confirms a candidate, and the draw is seeded by the pack, its confirmed openings and the
// account's store key only, so an opening abandoned and repeated shows the same candidates.
public static partial class Kaldor
{
    /// <summary>The most candidates one opening shows.</summary>
    public const int RebirthStoreCandidateCount = 3;

    // Packs that go off the shelf once the account owns the item they exist to give.
    private static readonly (ValueKey pack, ValueKey item)[] OwnedItemPacks =
    [
        (ValueKey.eOriTania, ValueKey.eMWIfrit), (ValueKey.eOriEmma, ValueKey.eMWMino), (ValueKey.eOriRebecca, ValueKey.eMWRich),
        (ValueKey.eOriFloria, ValueKey.eMWNymph), (ValueKey.eOriMeriel, ValueKey.eMWMermaid),
    ];

    // Packs that go off the shelf once the item they raise has reached its maximum.
    private static readonly (ValueKey pack, ValueKey item)[] MaxedItemPacks =
    [
        (ValueKey.eOriInheritMonster, ValueKey.eSuccessionMon), (ValueKey.eAwkMonContainer, ValueKey.eMonsterContainer),
        (ValueKey.eAwkRoomContainer, ValueKey.eRoomContainer),
    ];

    /// <summary>How many items the account has obtained of those the pack lists, a repeated entry counting again.</summary>
    public static int GetRebirthStorePackOpened(RebirthStorePackData pack) => pack.listDetail.Sum(GetRebirthStoreTotalBuyCnt);

    /// <summary>
    /// The pack is offered for opening: a magic-stone pack that is not sold out, whose required openings are met and
    /// that no rule of its own has taken off the shelf.
    /// </summary>
    public static bool IsRebirthStorePackBuyable(RebirthStorePackData pack)
    {
        int opened = GetRebirthStorePackOpened(pack);
        foreach ((ValueKey key, ValueKey item) in MaxedItemPacks)
        {
            if (pack.eKey == key && GetRebirthStoreTotalBuyCnt(item) >= BData.GetRebirthStore(item).nMax)
            {
                return false;
            }
        }
        foreach ((ValueKey key, ValueKey item) in OwnedItemPacks)
        {
            if (pack.eKey == key && CheckBuyRebirthStoreItem(item))
            {
                return false;
            }
        }
        if ((pack.eKey == ValueKey.eAwkIreaPack && HasDemonKingAndSkin(1008, UnitSkinKey.eIreaWake))
            || (pack.eKey == ValueKey.eAwkViperPack && HasDemonKingAndSkin(1009, UnitSkinKey.eViperWake))
            || (pack.eKey == ValueKey.eConquerorPack && opened >= nConquerorLv))
        {
            return false;
        }
        return pack.eCategory == RebirthStoreCategory.eMaseog && opened < pack.nTotalCnt && nTotalPackOpen >= pack.nNeedOpen;
    }

    /// <summary>
    /// The candidates of one opening of a magic-stone pack, none when the balance does not cover its price or it is
    /// sold out. The pack's record is made without counting an opening; nothing else is recorded. Items at their
    /// maximum and units or rooms already unlocked are left out, the others weighed by their rate and their entries.
    /// </summary>
    public static List<ValueKey> DrawRebirthStoreCandidates(RebirthStorePackData pack)
    {
        var candidates = new List<ValueKey>();
        if (uMaseog < pack.nCost || GetRebirthStorePackOpened(pack) >= pack.nTotalCnt)
        {
            return candidates;
        }
        BuyRebirthStore(pack.eKey, 0);
        SetRandomSeed(RandomKey.eRebirthStoreUnlock, unchecked(GetPlayerRebirthStoreData(pack.eKey)!.nBuyCnt + ((int)pack.eKey * 100)));

        var pool = new List<ValueKey>();
        foreach (ValueKey key in pack.listDetail)
        {
            RebirthStoreData item = BData.GetRebirthStore(key);
            if (GetRebirthStoreTotalBuyCnt(key) >= item.nMax
                || (item.eSubCategory == RebirthStoreCategory.eUnlockUnit && current.listUnlockUnit?.Contains((short)(int)item.fValue) == true)
                || (item.eSubCategory == RebirthStoreCategory.eUnlockRoom && current.listUnlockRoom?.Contains(item.eRoomKey) == true))
            {
                continue;
            }
            for (int i = 0; i < item.nRate; i++)
            {
                pool.Add(key);
            }
        }
        for (int draw = 0; draw < RebirthStoreCandidateCount && pool.Count > 0; draw++)
        {
            ValueKey chosen = pool[GetRandom(0, pool.Count)];
            candidates.Add(chosen);
            pool.RemoveAll(key => key == chosen);
        }
        return candidates;
    }

    private static bool HasDemonKingAndSkin(short sID, UnitSkinKey eSkin) =>
        BData.listUnlockMawang.Any(unit => unit.sID == sID) && current.listUnlockUnitSkin?.Contains(eSkin) == true;
}
