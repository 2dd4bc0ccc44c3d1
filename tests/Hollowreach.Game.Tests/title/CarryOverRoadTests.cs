using CC;
using Hollowreach.Engine.Platform;
using Hollowreach.Game.Defence;
using Hollowreach.Game.Meta;
using Hollowreach.Game.State;
using Hollowreach.Game.Title;
using Hollowreach.Game.UI;
using static Hollowreach.Game.Title.pageTitle.State;

namespace Hollowreach.Game.Tests.Title;

/// <summary>
/// What a finished run hands to the next one, played through real clicks: the carry-over steps, the run's start
/// writing the carry-over set, and the notice over the dungeon that brings the monsters in.
/// </summary>
public class CarryOverRoadTests
{
    /// <summary>
    /// An account that bought two monster successions and one room container, whose last normal run left two
    /// monsters flagged to go again and one room.
    /// </summary>
    internal static void SeedAccount(SaveData save)
    {
        Kaldor.nUserRebirthLv = 100;
        Kaldor.BuyRebirthStore(ValueKey.eRebirthPack1, 1);
        Kaldor.UnlockRebirthStoreItem(ValueKey.eRebirthPack1, ValueKey.eSuccessionMon, false, false);
        Kaldor.UnlockRebirthStoreItem(ValueKey.eRebirthPack1, ValueKey.eSuccessionMon, false, false);
        Kaldor.UnlockRebirthStoreItem(ValueKey.eRebirthPack1, ValueKey.eRoomContainer, false, false);
        save.dictMonster.Clear();
        save.dictAreaBlueprint.Clear();
        for (int i = 0; i < 2; i++)
        {
            save.dictMonster[100 + i] = new PlayerMonsterData { uID = 100 + i, sID = CarryOverStepTests.PlainUnit(i).sID, isSuccession = true, nLevel = 5 };
        }
        // The demon king's room is no candidate; without one the save's repair would make the room on the right one.
        save.dictAreaBlueprint[7000] = new PlayerAreaData { uID = 7000, eRoomID = RoomKey.eDarkRoad, nGridX = 4 };
        save.dictAreaBlueprint[7001] = new PlayerAreaData { uID = 7001, eRoomID = CarryOverStepTests.PlainRoom().eRoomKey, nGridX = 1, nLevel = 2 };
        SaveManager.PlayerDataSave();
    }

    private sealed record Seen(pageTitle.State? Step, int Succession, int Container, bool LeftCard, int MarkedRows, bool Notice, bool MonsterSection, bool RoomSection, int NoticeRows);

    private static Seen Look()
    {
        var page = pageTitle.obj;
        var notice = UIMgr.listPage.OfType<PopupSuccessionMsg>().FirstOrDefault(p => p.IsAlive);
        return new(page?.StateMgr.nowState, page?.listSelectSuccMonsterData.Count ?? -1, page?.listSelectSaveRoomData.Count ?? -1,
            page?.itemSuccSaveLeftCard?.Node.ActiveInHierarchy ?? false,
            page?.listMonsterSucc.Count(r => r.Node.ActiveInHierarchy && r.imgState!.Node.ActiveSelf) ?? 0,
            notice is not null, notice?.goMonster?.ActiveSelf ?? false, notice?.goRoom?.ActiveSelf ?? false,
            notice?.listMonster.Count(r => r.Node.ActiveSelf) ?? 0);
    }

    [Fact]
    public void TheCarryOverScriptChoosesStartsTheRunAndTheNoticeBringsTheMonstersIn()
    {
        var dataDir = TitleRoadTests.SeededFolder("hollowreach-carry-over-script-", SeedAccount);
        try
        {
            using var prefs = SqlitePreferences.Open(dataDir.FullName);
            var seen = new List<(string File, Seen What)>();
            var storedTags = new List<int>();
            TitleRoadTests.Play(prefs, "carry_over.play", file =>
            {
                seen.Add((file, Look()));
                if (file.EndsWith("3_notice.png", StringComparison.Ordinal))
                {
                    storedTags.AddRange(Kaldor.current.dictSaveMonster.Values);
                    storedTags.AddRange(Kaldor.current.dictSaveRoom.Values.Select(t => 0x100 | t));
                }
            }, () =>
            {
                var save = Kaldor.current;
                Assert.True(pageDefence.obj is { IsAlive: true });
                // Both monsters came into the run under new ids; the set keeps only the stored room.
                Assert.Empty(save.dictSaveMonster);
                var room = Assert.Single(save.dictSaveRoom);
                Assert.Equal(0x00, room.Value);
                var carried = save.dictMonster.Values.Where(m => m.isSuccession).ToList();
                Assert.Equal(2, carried.Count);
                Assert.All(carried, m => Assert.Equal(0, m.nLevel));
                Assert.DoesNotContain(carried, m => m.uID is 100 or 101);
            });

            Assert.Equal(["out/carry_over/1_monster_succession.png", "out/carry_over/2_room_container.png", "out/carry_over/3_notice.png"], seen.Select(s => s.File));
            Assert.Equal(new Seen(eMonSucc, 2, 0, true, 2, false, false, false, 0), seen[0].What);
            Assert.Equal((eRoomContainer, 1, true), (seen[1].What.Step, seen[1].What.Container, seen[1].What.MarkedRows == 1));
            Assert.Equal((true, true, false, 2), (seen[2].What.Notice, seen[2].What.MonsterSection, seen[2].What.RoomSection, seen[2].What.NoticeRows));
            // At the notice the set held the two monsters for succession in a normal run and the room in its container.
            Assert.Equal([0x01, 0x01, 0x100], storedTags.Order());
        }
        finally
        {
            dataDir.Delete(true);
        }
    }
}
