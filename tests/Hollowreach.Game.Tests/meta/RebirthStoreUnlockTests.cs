/*
 * Feeds hand-built store items to Kaldor.UnlockRebirthItem and checks what each one leaves in the
 * current save. Item fills the content fields for every sub-category tested, so the sub-category
 * alone has to decide which field is read and which list is written. The plain lists share one
 * theory that reaches them by field name, while demon king skins, keywords and items that add no
 * content have tests of their own. All of them work on the static Kaldor.current, with a
 * SaveFixture created before each test and disposed after it.
 */
using System.Collections;
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Tests.State;

namespace Hollowreach.Game.Tests.Meta;

public sealed class RebirthStoreUnlockTests : IDisposable
{
    private readonly SaveFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    // The sub-category and the item's content, the save list that gets it, and what the list then holds.
    public static TheoryData<RebirthStoreCategory, string, object> Unlocks => new()
    {
        { RebirthStoreCategory.eUnlockUnit, "listUnlockUnit", (short)104 },
        { RebirthStoreCategory.eUnlockRoom, "listUnlockRoom", RoomKey.eProtect },
        { RebirthStoreCategory.eUnlockRelic, "listUnlockRelic", RelicKey.eDragonEgg },
        { RebirthStoreCategory.eUnlockSkill, "listUnlockSkill", SkillKey.eImp },
        { RebirthStoreCategory.eUnlockEquip, "listUnlockEquip", (short)104 },
        { RebirthStoreCategory.eUnlockEvent, "listUnlockEvent", (EventKey)12 },
        { RebirthStoreCategory.eUnlockWorld, "listUnlockWorld", (WorldKey)3 },
        { RebirthStoreCategory.eWakeMW, "listUnlockUnitSkin", (UnitSkinKey)7 },
        { RebirthStoreCategory.eUnlockUnitSkin, "listUnlockUnitSkin", (UnitSkinKey)7 },
        { RebirthStoreCategory.eUnlockTorture, "listUnlockTortureTool", TortureToolKey.eFear },
        { RebirthStoreCategory.eUnlockHeroSkin, "listUnlockHeroSkin", (short)104 },
        { RebirthStoreCategory.eUnlockMap, "listUnlockMap", (MapKey)4 },
    };

    /// <summary>
    /// The fraction in fValue matters: unit, equipment and hero skin keys are expected as
    /// (short)104, so 104.7 has to be truncated, where rounding would give 105.
    /// </summary>
    private static RebirthStoreData Item(RebirthStoreCategory sub) => new()
    {
        eCategory = RebirthStoreCategory.eUnlock, eSubCategory = sub, fValue = 104.7f, eRoomKey = RoomKey.eProtect,
        eRelicKey = RelicKey.eDragonEgg, eSkillKey = SkillKey.eImp, eEventKey = (EventKey)12, eWorldKey = (WorldKey)3,
        eSkinKey = (UnitSkinKey)7, eTortureToolKey = TortureToolKey.eFear, eMapKey = (MapKey)4, eKeywordKey = (KeywordKey.Name)2,
    };

    [Theory]
    [MemberData(nameof(Unlocks))]
    public void An_unlock_item_adds_its_content_once_to_its_list(RebirthStoreCategory sub, string list, object content)
    {
        // The list is found by its name in the save, so renaming a field in SaveData breaks this
        // test at run time and not at compile time.
        var field = typeof(SaveData).GetField(list)!;
        // Starting from null shows that the unlock creates a missing list before adding to it.
        field.SetValue(Kaldor.current, null);

        Assert.True(Kaldor.UnlockRebirthItem(Item(sub)));
        // A second, equal item is answered with false, and the comparison below shows that it left
        // no duplicate entry.
        Assert.False(Kaldor.UnlockRebirthItem(Item(sub)));

        Assert.Equal([content], ((IEnumerable)field.GetValue(Kaldor.current)!).Cast<object>());
    }

    [Fact]
    public void A_new_demon_king_skin_makes_him_forget_his_last_skin()
    {
        // These rows form the path from skin to record: skin 7 belongs to unit 1003, unit 1003
        // maps to demon king 2, and his rebirth record remembers skin 5. Without one of them the
        // unlock could not reach the record.
        BData.dictUnitSkin[(UnitSkinKey)7] = new UnitSkinData { eKey = (UnitSkinKey)7, sUnitIdx = 1003 };
        BData.dictSIDToMawangKey[1003] = (MawangKey)2;
        // The null dictBeyondStat lets the test see that the unlock also fills in this missing
        // part of the record.
        Kaldor.current.dictRebirth[(MawangKey)2] = new PlayerRebirthData { eLastPlaySkin = (UnitSkinKey)5, dictBeyondStat = null! };

        Assert.True(Kaldor.UnlockRebirthItem(Item(RebirthStoreCategory.eUnlockSkin)));

        var record = Kaldor.current.dictRebirth[(MawangKey)2];
        Assert.Equal(UnitSkinKey.eNone, record.eLastPlaySkin);
        Assert.NotNull(record.dictBeyondStat);
        Assert.Equal([(UnitSkinKey)7], Kaldor.current.listUnlockUnitSkin);

        // The remembered skin is set again so that the refused repeat can be told apart: only a
        // newly added skin resets it, and an owned one leaves the player's last choice alone.
        record.eLastPlaySkin = (UnitSkinKey)5;
        Assert.False(Kaldor.UnlockRebirthItem(Item(RebirthStoreCategory.eUnlockSkin)));
        Assert.Equal((UnitSkinKey)5, record.eLastPlaySkin);
    }

    [Fact]
    public void A_keyword_is_unlocked_once_for_its_unit()
    {
        Assert.True(Kaldor.UnlockRebirthItem(Item(RebirthStoreCategory.eUnlockKeyword)));
        Assert.False(Kaldor.UnlockRebirthItem(Item(RebirthStoreCategory.eUnlockKeyword)));
        // The unit comes from fValue, 104.7 becoming key 104, and the keyword from eKeywordKey, so
        // the entry for 104 holds keyword 2 once.
        Assert.Equal([(KeywordKey.Name)2], Kaldor.current.dictUnlockKeyword[104]);
    }

    [Theory]
    [InlineData(RebirthStoreCategory.eUnlockRelicMaxCount, true)]
    [InlineData(RebirthStoreCategory.eUnlockMW, false)]
    [InlineData(RebirthStoreCategory.eAbility, false)]
    public void Other_items_unlock_nothing(RebirthStoreCategory sub, bool answer)
    {
        // The answer is not proof that a list grew: the relic maximum reports true although the
        // unit and skin lists stay empty.
        Assert.Equal(answer, Kaldor.UnlockRebirthItem(Item(sub)));
        Assert.Empty(Kaldor.current.listUnlockUnit);
        Assert.Empty(Kaldor.current.listUnlockUnitSkin);
    }
}
