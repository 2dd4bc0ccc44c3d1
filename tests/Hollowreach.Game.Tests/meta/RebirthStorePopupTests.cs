using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Meta;
using Hollowreach.Game.State;
using Hollowreach.Game.Title;
using Hollowreach.Engine.Text;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Meta;

/// <summary>
/// The rebirth store driven from the title's lobby through real taps and the back key, on accounts seeded into the
/// preference store and read by the title as a player's device would hold them.
/// </summary>
public sealed class RebirthStorePopupTests
{
    // Items recorded as obtained through one pack, each opening confirmed.
    private static void Obtained(SaveData save, ValueKey pack, params (ValueKey item, int copies)[] items)
    {
        var record = new PlayerRebirthStoreData { eKey = pack };
        foreach ((ValueKey item, int copies) in items)
        {
            record.dictDetail[item] = copies;
            record.nBuyCnt += copies;
        }
        save.dictRebirthStore[pack] = record;
    }

    // Magic stones through account levels alone: ten a level.
    internal static void Stones(int stones) => Kaldor.nUserRebirthLv = stones / 10;

    public static TheoryData<string, int, ValueKey, string?, string?, bool, bool, bool, bool, string> Shelves => new()
    {
        // case, stones, pack, lock text, lock icon, lock image, "sold out" cover, two-step button, select step, count
        { "seven openings of the ten needed", 1000, ValueKey.eOriTania, "7/10", ScrollItemMaseogStore.OpeningsIcon, true, true, true, false, "(0/1)" },
        { "the conqueror's level 3", 1000, ValueKey.eConquerorPack, "3", ScrollItemMaseogStore.ConquerorIcon, false, false, true, true, "(0/80)" },
        { "three items from the conqueror's pack at level 3", 1000, ValueKey.eConquerorPack, "3", ScrollItemMaseogStore.ConquerorIcon, false, true, true, false, "(3/80)" },
        { "every copy owned", 1000, ValueKey.eOriAutoPack, null, null, false, true, false, false, "(5/5)" },
        { "a balance one short of the price", 0, ValueKey.eRebirthPack1, null, null, false, false, true, false, "(0/14)" },
        { "a balance of exactly the price", 10, ValueKey.eRebirthPack1, null, null, false, false, true, true, "(0/14)" },
    };

    private static void SeedShelf(string name, SaveData save)
    {
        switch (name)
        {
            case "seven openings of the ten needed":
                Obtained(save, ValueKey.eRebirthPack1, (ValueKey.eMWStartLv, 3), (ValueKey.eStartGold, 4));
                break;
            case "the conqueror's level 3":
                Kaldor.nConquerorLv = 3;
                break;
            case "three items from the conqueror's pack at level 3":
                Kaldor.nConquerorLv = 3;
                Obtained(save, ValueKey.eConquerorPack, (ValueKey.eSkin10001, 1), (ValueKey.eSkin10002, 1), (ValueKey.eSkin10003, 1));
                break;
            case "every copy owned":
                Obtained(save, ValueKey.eOriAutoPack, (ValueKey.eAutoPower, 1), (ValueKey.eChoiceComposeMode, 1), (ValueKey.eAddFortuneteller, 1),
                    (ValueKey.eBattleSpeedx3, 1), (ValueKey.eRoomExchange, 1));
                break;
        }
    }

    [Theory]
    [MemberData(nameof(Shelves))]
    public void AShelfRowShowsItsLockCountAndWhetherItCanBeBought(string name, int stones, ValueKey pack, string? lockText, string? lockIcon,
        bool lockImage, bool cover, bool button, bool select, string count)
    {
        using var f = new StoreFixture(save =>
        {
            SeedShelf(name, save);
            Kaldor.RefreshRebirthStoreFactor(false);
            // Levels pay for what the seeded items cost on top of the case's balance, in whole tens.
            long needed = stones + Kaldor.uConsMaseog - (10L * Kaldor.nConquerorLv);
            Kaldor.nUserRebirthLv = (int)((needed + 9) / 10);
        });
        f.Open();
        Assert.InRange(Kaldor.uMaseog, stones, stones + 9);
        var row = f.Row(pack);

        Assert.Equal(lockText is not null, row.goLock!.ActiveSelf);
        if (lockText is not null)
        {
            Assert.Equal((lockText, lockIcon, lockImage), (row.textLock!.Content, row.imgLockIcon!.Sprite?.Name, row.imgLock!.Node.ActiveSelf));
        }
        Assert.Equal((cover, button, select), (row.goOpenBox!.ActiveSelf, row.spButton!.Node.ActiveSelf, row.spButton.btnSelect!.Interactable));
        Assert.Equal(count, row.textCount!.Content);
        Assert.Equal(cover ? ScrollItemMaseogStore.Unavailable : ScrollItemMaseogStore.BuyColour, row.imgBuyButton!.Color);
        Assert.Equal(BData.GetRebirthStorePackData(pack).nCost.ToString("N0", NumberFormats.Game), row.textPrice!.Content);

        // A disabled select step takes no tap: the pack stays unselected and nothing opens.
        f.Click(row.spButton.btnSelect.Node);
        Assert.Equal(select, row.bClick);
        Assert.Equal(select ? pack : ValueKey.eNone, StoreFixture.Store.eSelectItem);
    }
}
