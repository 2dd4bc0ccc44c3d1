using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Title;

// Entering the title: the stored save is read again, repaired and cleaned, and the lobby is set up from it. The
// title is the only way into the game, so an entry of the save that names something the tables lack is skipped and
// logged rather than allowed to stop the page half made.
public sealed partial class pageTitle
{
    /// <summary>Attendance stamps at which every reward has been collected.</summary>
    public const int AttendDays = 28;

    private void Enter()
    {
        SaveManager.PlayerDataLoad();
        var save = Kaldor.current;
        SetupAttendance(save);
        BData.ResetMWUnlockItem(bSkipUnknown: true);
        Kaldor.RefreshRebirthStoreFactor(true);
        CallUploadQuest();
        InitState();
        if (Kaldor.option is { } option && option.nNewPageCount is not (10 or 20 or 30))
        {
            option.nNewPageCount = 10;
        }
        Kaldor.nMaxSkillNameLenght = Kaldor.nLanuage == 2 ? 13 : 7;
        RepairEntrances(save);
        // The page's fixed tooltips stay open until the page hides them.
        if (itemMapStaticTooltip is not null)
        {
            itemMapStaticTooltip.ableToDisappear = false;
        }
        if (itemSuccSaveLeftStaticTooltip is not null)
        {
            itemSuccSaveLeftStaticTooltip.ableToDisappear = false;
        }
        SetTexts();
        eSelectChallengeKey = -1;
        Time.TimeScale = 1f;
        bool playing = Kaldor.CheckPlaying(save);
        if (Kaldor.IsUnsettledRunEnd(save))
        {
            // The run's dictionaries are the stored mode's, so the settlement finds its monsters.
            eSelectBattleMode = save.eBattleMode;
            Kaldor.WorkOnNextFrame(() => Kaldor.OpenRunEnding(StoryTalkKey.eExecetionEnding));
        }
        goNewGame?.SetActive(!playing);
        goContinue?.SetActive(playing);
        goRetire?.SetActive(playing);
        Node.Runtime.Device.TargetFrameRate = 60;
        Kaldor.nNowVersion = ContentVersion;
        Kaldor.strVersion = "Build " + ContentVersion.ToString("D5", System.Globalization.CultureInfo.InvariantCulture);
        if (textVersion is not null)
        {
            textVersion.Content = Kaldor.strVersion;
        }
        goGPGS?.SetActive(true);
        MigrateCarryOver(save);
        CleanCarryOver(save);
        if (save.listBanMonster.Contains(PairedBanSecond) && !save.listBanMonster.Contains(PairedBanFirst))
        {
            save.listBanMonster.Add(PairedBanFirst);
        }
        Kaldor.fCardClickTime = 0f;
        Kaldor.RefreshHaveUnitSkill();
        listMapImages = [listMapBoardItem_x0, listMapBoardItem_x1, listMapBoardItem_x2, listMapBoardItem_x3, listMapBoardItem_x4];
        foreach (var column in listMapImages)
        {
            column.Reverse();
        }
        dataSelectMap = NoMap;
        if (rtBackground is not null && rtBG is not null)
        {
            float wide = rtBackground.Rect.Width, frame = rtBG.Rect.Width;
            moveValue = MathF.Max(0f, MathF.Min(0.05f * wide, wide - frame));
        }
    }

    /// <summary>The map record a run without a chosen map plays on.</summary>
    public static MapData NoMap => BData.GetMap(MapKey.eNone);

    private void SetupAttendance(SaveData save)
    {
        imgAttendBell?.Node.SetActive(false);
        imgAttendComplete?.Node.SetActive(false);
        if (save.listAttend.Count > 0)
        {
            string last = save.listAttend[^1];
            try
            {
                Kaldor.dateTargetAttendTime = Kaldor.GetNextAttendDateTime(Kaldor.ConvertStringToDateTime(last));
            }
            catch (FormatException)
            {
                // A stamp that does not read leaves the next one due now rather than never.
                Kaldor.dateTargetAttendTime = DateTime.MinValue;
                Node.Runtime.Log?.Warning($"title: the last attendance stamp '{last}' does not read; the next stamp is due");
            }
        }
        bool complete = save.listAttend.Count >= AttendDays;
        if (imgAttend is not null)
        {
            imgAttend.Color = complete ? AttendDoneColour : Engine.Rendering.Color.White;
        }
        imgAttendComplete?.Node.SetActive(complete);
        if (textAttend is not null)
        {
            textAttend.Content = BData.GetStrings(complete ? "ui_attend_complete" : "ui_attend");
        }
    }

    /// <summary>
    /// Gives the stored dungeon exactly one cell on each entrance of its map: a cell left of the grid that is no
    /// entrance goes, the first cell on an entrance is emptied, and an entrance without a cell gets an empty one.
    /// </summary>
    private void RepairEntrances(SaveData save)
    {
        if (!BData.dictMap.TryGetValue(save.eMapKey, out var map))
        {
            Node.Runtime.Log?.Warning($"title: the stored map {save.eMapKey} is not in the tables; its entrances are left as they are");
            return;
        }
        var open = new List<Vector2>(map.aryEnter);
        var area = Kaldor.dictCurrentBattleArea;
        var gone = new List<long>();
        foreach (var (key, room) in area.ToArray())
        {
            if (room.nGridX >= 0)
            {
                continue;
            }
            var at = new Vector2(room.nGridX, room.nGridY);
            if (!map.aryEnter.Contains(at))
            {
                gone.Add(key);
            }
            else if (open.Remove(at))
            {
                room.eRoomID = RoomKey.eNone;
            }
        }
        foreach (long key in gone)
        {
            var room = area[key];
            Node.Runtime.Log?.Info($"title: room {key} ({room.eRoomID}) at ({room.nGridX}, {room.nGridY}) lies left of the grid on no entrance of map {map.eKey}; it is removed");
            area.Remove(key);
        }
        foreach (var at in open)
        {
            Kaldor.SetPlayerAreaBlueprint((int)at.X, (int)at.Y, RoomKey.eNone);
        }
    }

    private static void MigrateCarryOver(SaveData save)
    {
        int container = Kaldor.Utility.Succession.CreateInfo(0, BattleMode.eNormal);
        int succession = Kaldor.Utility.Succession.CreateInfo(1, BattleMode.eNormal);
        foreach (var m in save.listSaveMonster)
        {
            save.dictSaveMonster[m] = container;
        }
        foreach (var m in save.listSuccMonster)
        {
            save.dictSaveMonster[m] = succession;
        }
        foreach (var r in save.listSaveRoom)
        {
            save.dictSaveRoom[r] = container;
        }
        foreach (var r in save.listSuccRoom)
        {
            save.dictSaveRoom[r] = succession;
        }
        save.listSaveMonster.Clear();
        save.listSuccMonster.Clear();
        save.listSaveRoom.Clear();
        save.listSuccRoom.Clear();
    }

    private void CleanCarryOver(SaveData save)
    {
        foreach (var monster in save.dictSaveMonster.Keys.ToArray())
        {
            if (!BData.dictUnit.TryGetValue(monster.sID, out var unit))
            {
                Node.Runtime.Log?.Warning($"title: a carried-over monster names unit {monster.sID}, which the tables lack; it is kept as it is");
                continue;
            }
            if (unit.bEvent || unit.isStoryUnit || !BData.IsInheritMonster(unit))
            {
                Node.Runtime.Log?.Info($"title: carried-over monster {monster.uID} (unit {unit.sID}) may not be carried over; it leaves the carry-over set");
                save.dictSaveMonster.Remove(monster);
            }
        }
        foreach (var room in save.dictSaveRoom.Keys.ToArray())
        {
            if (!BData.dictRoomKind.TryGetValue(room.eRoomID, out var kind))
            {
                Node.Runtime.Log?.Warning($"title: a carried-over room names room {room.eRoomID}, which the tables lack; it is kept as it is");
                continue;
            }
            if (kind.bEvent || !BData.IsInheritRoom(kind))
            {
                Node.Runtime.Log?.Info($"title: carried-over room {room.uID} ({kind.eRoomKey}) may not be carried over; it leaves the carry-over set");
                save.dictSaveRoom.Remove(room);
            }
        }
    }
}
