using CC;
using Hollowreach.Engine.Platform;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.State;
using Hollowreach.Game.Tests.Title;

namespace Hollowreach.Game.Tests.Building;

/// <summary>
/// The building screens reached as a player reaches them: a new run on an account that carries two rooms over and
/// keeps rooms in its inventory, whose start opens the building of the carried rooms. CI plays the same script under
/// a display for its screenshots, in English and in Korean.
/// </summary>
[Collection(nameof(BData))]
public sealed class BuildingRoadTests
{
    /// <summary>An account that may carry two rooms over and store two, whose last run left two rooms flagged to go again.</summary>
    internal static void SeedAccount(SaveData save)
    {
        Kaldor.nUserRebirthLv = 100;
        Kaldor.BuyRebirthStore(ValueKey.eRebirthPack1, 1);
        Kaldor.UnlockRebirthStoreItem(ValueKey.eRebirthPack1, ValueKey.eSuccessionRoom, false, false);
        Kaldor.UnlockRebirthStoreItem(ValueKey.eRebirthPack1, ValueKey.eSuccessionRoom, false, false);
        Kaldor.UnlockRebirthStoreItem(ValueKey.eRebirthPack1, ValueKey.eRoomInventory, false, false);
        Kaldor.UnlockRebirthStoreItem(ValueKey.eRebirthPack1, ValueKey.eRoomInventory, false, false);
        save.dictAreaBlueprint.Clear();
        save.dictAreaBlueprint[7000] = new PlayerAreaData { uID = 7000, eRoomID = RoomKey.eDarkRoad, nGridX = 4 };
        save.dictAreaBlueprint[7001] = new PlayerAreaData { uID = 7001, eRoomID = CarryOverStepTests.PlainRoom().eRoomKey, nGridX = 1, nLevel = 2, isSuccession = true };
        save.dictAreaBlueprint[7002] = new PlayerAreaData { uID = 7002, eRoomID = CarryOverStepTests.PlainRoom(1).eRoomKey, nGridX = 2, nLevel = 1, isSuccession = true };
        SaveManager.PlayerDataSave();
    }

    [Fact]
    public void TheBuildingScriptPlaysHeadlessOnTheSeededAccount()
    {
        var dataDir = TitleRoadTests.SeededFolder("hollowreach-building-", SeedAccount);
        try
        {
            using var prefs = SqlitePreferences.Open(dataDir.FullName);
            var seen = new List<string>();
            TitleRoadTests.Play(prefs, "building.play", shot =>
            {
                var page = pageDefence.obj!;
                string name = Path.GetFileName(shot);
                seen.Add(name);
                if (name == "3_room_view.png")
                {
                    // Both rooms built; the room view shows the fight room with the monsters stationed there.
                    Assert.Equal(UIActionType.eShowDungeonInfo, Kaldor.eDungeonUIType);
                    Assert.Empty(Kaldor.listDungeonSetData);
                    Assert.True(page.goDungeonInfoDetail!.ActiveInHierarchy, "the room view should be open");
                    Assert.True(page.itemDungeonInfoMainArea!.Node.ActiveInHierarchy);
                    return;
                }
                Assert.Equal(UIActionType.eDungeonSet, Kaldor.eDungeonUIType);
                bool first = name == "1_build.png";
                Assert.Equal(first ? 2 : 1, Kaldor.listDungeonSetData.Count);
                Assert.Equal(first, page.btnDungeonSet!.Node.ActiveInHierarchy);
                Assert.Equal(!first, page.btnDungeonChn!.Node.ActiveInHierarchy);
                Assert.Equal(!first, page.btnDungeonUpg!.Node.ActiveInHierarchy);
                Assert.True(page.goRoomInventory!.ActiveInHierarchy, "the room inventory should be on screen");
            }, () => Assert.Equal(["1_build.png", "2_change.png", "3_room_view.png"], seen));
        }
        finally
        {
            dataDir.Delete(true);
        }
    }
}
