/*
 * Checks the Kaldor operations that add unlocked content to the save. The account-wide ones share
 * a rule, tested from one table of list name, add operation and key: create the list if it is
 * missing, accept a key once and refuse it afterwards. Keywords follow the same rule within each
 * unit's own list. A room unlocked only for the run goes to a separate list and also moves between
 * the room pools in BData, so that test watches both the save and the tables.
 */
using System.Collections;
using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.Tests.Meta;

[Collection(nameof(BData))]
public sealed class UnlockListTests : IDisposable
{
    private readonly AccountFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    // The save list, the add operation over it and a key it takes.
    public static TheoryData<string, Func<object, bool>, object> Adds => new()
    {
        { "listUnlockUnit", k => Kaldor.AddUserUnlockUnit((short)k), (short)104 },
        { "listUnlockRoom", k => Kaldor.AddUserUnlockRoom((RoomKey)k), RoomKey.eProtect },
        { "listUnlockRelic", k => Kaldor.AddUserUnlockRelic((RelicKey)k), RelicKey.eDragonEgg },
        { "listUnlockWorld", k => Kaldor.AddUserUnlockWorld((WorldKey)k), (WorldKey)3 },
        { "listUnlockEvent", k => Kaldor.AddUserUnlockEvent((EventKey)k), (EventKey)12 },
        { "listUnlockUnitSkin", k => Kaldor.AddUserUnlockUnitSkin((UnitSkinKey)k), (UnitSkinKey)7 },
        { "listUnlockSkill", k => Kaldor.AddUserUnlockUnitSkill((SkillKey)k), SkillKey.eImp },
        { "listUnlockEquip", k => Kaldor.AddUserUnlockUnitEquipment((short)k), (short)205 },
        { "listUnlockTortureTool", k => Kaldor.AddUserUnlockTortureTool((TortureToolKey)k), TortureToolKey.eFear },
        { "listUnlockHeroSkin", k => Kaldor.AddUserUnlockHeroSkin((short)k), (short)501 },
        { "listUnlockMap", k => Kaldor.AddUserUnlockMap((MapKey)k), (MapKey)4 },
    };

    [Theory]
    [MemberData(nameof(Adds))]
    public void An_account_add_makes_a_missing_list_and_takes_a_key_once(string list, Func<object, bool> add, object key)
    {
        var field = typeof(SaveData).GetField(list)!;
        // A null list stands for a save that has no such list yet; the add has to create it and
        // not fail.
        field.SetValue(Kaldor.current, null);

        // The key arrives boxed and is unboxed to its exact type, so a short key written as a
        // plain int in the table would throw here.
        Assert.True(add(key));
        Assert.False(add(key));

        Assert.Equal([key], ((IEnumerable)field.GetValue(Kaldor.current)!).Cast<object>());
    }

    [Fact]
    public void A_keyword_for_a_unit_without_a_list_makes_it_and_is_refused_the_second_time()
    {
        // Unit 7 already has a list and unit 104 has none, so both the adding and the creating
        // path are used.
        Kaldor.current.dictUnlockKeyword[7] = [(KeywordKey.Name)1];

        Assert.True(Kaldor.AddUserUnlockKeyword(104, (KeywordKey.Name)2));
        Assert.False(Kaldor.AddUserUnlockKeyword(104, (KeywordKey.Name)2));
        // Duplicates are judged per unit: keyword 2 was just refused for unit 104 but is still new
        // for unit 7.
        Assert.True(Kaldor.AddUserUnlockKeyword(7, (KeywordKey.Name)2));

        Assert.Equal([(KeywordKey.Name)2], Kaldor.current.dictUnlockKeyword[104]);
        Assert.Equal([(KeywordKey.Name)1, (KeywordKey.Name)2], Kaldor.current.dictUnlockKeyword[7]);
    }

    [Fact]
    public void A_run_scoped_room_puts_it_in_play_at_once_and_a_second_add_rebuilds_nothing()
    {
        // The room is taken from the locked pool, so the shipped tables must leave at least one
        // room locked.
        RoomData room = BData.listLockRoom.First();

        Kaldor.AddUserUnlockRoomForEvent(room.eRoomKey);
        Assert.Contains(room, BData.listUnlockRoom);
        Assert.DoesNotContain(room, BData.listLockRoom);

        // Were the pools rebuilt again, the room would come back into play.
        BData.listUnlockRoom.Remove(room);
        // The key is already in the run's list, so this call must stop before it rebuilds the
        // pools.
        Kaldor.AddUserUnlockRoomForEvent(room.eRoomKey);

        Assert.DoesNotContain(room, BData.listUnlockRoom);
        Assert.Equal([room.eRoomKey], Kaldor.current.listUnlockRoomForEvent);
        // The account's own list stays empty, so the room is not unlocked beyond the run.
        Assert.Empty(Kaldor.current.listUnlockRoom);
    }
}
