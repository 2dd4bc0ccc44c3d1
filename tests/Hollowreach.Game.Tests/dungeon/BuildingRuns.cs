using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.State;
using Hollowreach.Game.Tests.Defence;
using Hollowreach.Game.UI;
using static Hollowreach.Game.Tests.Field.FieldLayout;

namespace Hollowreach.Game.Tests.Building;

/// <summary>
/// A standard run on the dungeon page with a small dungeon of three columns and three rows laid out, and room kinds
/// picked from the shipped content with the numbers the building tests need written over them.
/// </summary>
internal static class BuildingRuns
{
    public static DefenceFixture NewRun(Action? more = null)
    {
        RunKeySource.NewGenerator = () => new SeededRandom(8);
        var f = DayFlowRuns.NewRun(more);
        Kaldor.listDungeonSetData.Clear();
        Kaldor.listRoomComponentSetData.Clear();
        Kaldor.current.dictRelic.Remove(RelicKey.eUnknowRelic3);
        LayOut(f, FullDungeon(2, -1, 1));
        return f;
    }

    /// <summary>Plain kinds of a room type, none a prison, an altar, unique or the demon king's.</summary>
    public static RoomKey[] Plain(RoomType type) =>
    [
        .. BData.dictRoomKind.Values
            .Where(r => r.eRoomType == type && !r.bPrison && !r.bAlter && !r.bUnique && r.listRecipe.Count == 0 && r.eRoomKey != RoomKey.eDarkRoad)
            .Select(r => r.eRoomKey),
    ];

    /// <summary>A kind that levels from a need of 100, doubling each level, of grade 1, with these places.</summary>
    public static RoomKey Levelling(RoomKey key, int places = 3)
    {
        RoomData kind = BData.GetRoom(key);
        kind.nExp = 100;
        kind.fExpPow = 2f;
        kind.byGrade = 1;
        kind.nBatchMonster = places;
        return key;
    }

    public static RoomKey First(Func<RoomData, bool> which) =>
        BData.dictRoomKind.Values.First(r => r.eRoomKey != RoomKey.eDarkRoad && which(r)).eRoomKey;

    public static PlayerAreaData Put(int column, int row, RoomKey kind)
    {
        PlayerAreaData cell = Kaldor.GetPlayerAreaData(Id(column, row))!;
        cell.eRoomID = kind;
        return cell;
    }

    /// <summary>Lays the dungeon's rooms out again after the test put rooms on its records.</summary>
    public static void Refresh(DefenceFixture f)
    {
        Kaldor.RefreshGlobalBonus();
        f.Page.RefreshDungeon(true);
        f.Host.Step();
    }

    public static PlayerAreaData Queue(RoomKey kind, int level = 0, long exp = 0, bool upgraded = false)
    {
        var room = new PlayerAreaData { eRoomID = kind, nLevel = level, uNewExp = exp, bRoomUpgrade = upgraded, listBatchMonster = [] };
        Kaldor.listDungeonSetData.Add(room);
        return room;
    }

    public static List<PlayerMonsterData> Station(long cell, int count)
    {
        short unit = Kaldor.GetPlayerMonsterList(false).First().sID;
        var placed = new List<PlayerMonsterData>();
        for (int i = 0; i < count; i++)
        {
            var m = new PlayerMonsterData { uID = 9000 + i + (cell * 10), sID = unit, uBattleAreaUID = cell };
            Kaldor.dictCurrentBattleMon[m.uID] = m;
            placed.Add(m);
        }
        Kaldor.GetPlayerAreaData(cell)!.listBatchMonster = [.. placed.Select(m => m.uID)];
        return placed;
    }

    public static void Switch(pageDefence page, UIActionType mode) => page.SettingUI(mode, true, "", false, false, null, "", true);

    /// <summary>The text of the message or question on screen, or null when none shows.</summary>
    public static string? Shown() => PopupMsg.single is { IsAlive: true, Node.ActiveSelf: true } popup ? popup.textMsg?.Content : null;

    public static void CloseMessage()
    {
        if (PopupMsg.single is { IsAlive: true } popup)
        {
            popup.CloseSelf(false);
        }
        PopupMsg.single = null;
    }
}
