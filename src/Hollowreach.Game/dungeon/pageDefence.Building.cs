using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

// Building the queued rooms one at a time: a tapped cell offers to build on it when empty, or to feed the pending
// room's experience into the room there, or to change that room into the pending one. Every operation uses up the
// first queued room and then decides what follows: the next room, monster placement or the day's step.
public sealed partial class pageDefence
{
    public const string MsgUniqueFacility = "ui_unique_facility_already_set";
    public const string MsgUniqueRoom = "ui_this_is_unique_room";
    public const string RoomChangeQuestion = "RealRoomChange";
    public const string MsgRoomChangeLosesUnique = "ui_disappear_alter_prison";
    public const string SkipBuildQuestion = "SkipBuild";
    public const string MsgSkipBuild = "UI0162";
    public const string LabelBuild = "UI0158", LabelUpgrade = "UI0159", LabelChange = "UI0160";

    /// <summary>Seconds between a finished build and the day's step when nothing else is waiting.</summary>
    public const float BuildNextSceneWait = 0.5f;

    /// <summary>The sounds the building screens play beyond the shared ones.</summary>
    public static readonly string[] BuildingSounds = ["build", "PowerUp04_culture"];

    private static bool isStoryRun => Kaldor.current.eBattleMode == BattleMode.eStory;

    /// <summary>A cell was chosen while building: prepares what the first queued room can do there.</summary>
    public void SetBuildArea(long uID)
    {
        if (uBuildAreaUID > 0 && dictArea.TryGetValue(uBuildAreaUID, out Area? last))
        {
            last.SetBuildChk(false);
        }
        uBuildAreaUID = uID;
        foreach (Area cell in dictArea.Values)
        {
            cell.SetBuildChk(false);
        }
        PlayerAreaData? here = Kaldor.GetPlayerAreaData(uID);
        foreach (var piece in new Hollowreach.Engine.Core.Node?[]
        {
            btnDungeonSet?.Node, btnDungeonUpg?.Node, btnDungeonChn?.Node, itemDungeonSet?.Node, itemDungeonUpg?.Node,
            itemDungeonChn?.Node, itemLeftCard?.Node, itemRightCard?.Node,
        })
        {
            piece?.SetActive(false);
        }
        if (Kaldor.listDungeonSetData.Count == 0 || here is null)
        {
            return;
        }
        PlayerAreaData pending = Kaldor.listDungeonSetData[0];
        // The relic is spent by every tap that gets this far, built on or not; only this tap's previews carry it.
        bool mark = false;
        if (Kaldor.CheckRelic(RelicKey.eUnknowRelic3))
        {
            Kaldor.InActiveRelic(RelicKey.eUnknowRelic3, 1);
            mark = true;
        }
        if (here.eRoomID == RoomKey.eNone)
        {
            dataDungeonSet = BuildPreview(pending, uID, mark);
            ShowOperation(btnDungeonSet, txtDungeonSet, LabelBuild);
            ShowPreviewCard(itemDungeonSet, dataDungeonSet, false, 0, 0f);
            return;
        }
        if (!isStoryRun)
        {
            dataDungeonUpg = UpgradePreview(here, pending, mark);
            ShowOperation(btnDungeonUpg, txtDungeonUpg, LabelUpgrade);
            ShowPreviewCard(itemDungeonUpg, here.copy, true, dataDungeonUpg.nLevel - here.nLevel, PreviewFraction(dataDungeonUpg));
        }
        dataDungeonChn = ChangePreview(here, pending, mark, isStoryRun);
        ShowOperation(btnDungeonChn, txtDungeonChn, LabelChange);
        ShowPreviewCard(itemDungeonChn, pending.copy, true, dataDungeonChn.nLevel - pending.nLevel, PreviewFraction(dataDungeonChn));
    }

    /// <summary>The queued room as it would stand on the empty cell.</summary>
    public static PlayerAreaData BuildPreview(PlayerAreaData pending, long uCell, bool bMark)
    {
        PlayerAreaData p = pending.copy;
        p.uID = uCell;
        p.bRoomUpgrade = p.bRoomUpgrade || bMark;
        return p;
    }

    /// <summary>The cell's room with all the experience the queued room stands for, levelled up.</summary>
    public static PlayerAreaData UpgradePreview(PlayerAreaData existing, PlayerAreaData pending, bool bMark)
    {
        PlayerAreaData p = existing.copy;
        p.uNewExp += Kaldor.GetAccuRoomExp(pending);
        p.bRoomUpgrade = p.bRoomUpgrade || bMark;
        Kaldor.AutoLevelUpRoom(p);
        return p;
    }

    /// <summary>
    /// The queued room in place of the cell's one, bringing the old room's experience along, except in story runs,
    /// where a change brings only the queued room's own.
    /// </summary>
    public static PlayerAreaData ChangePreview(PlayerAreaData existing, PlayerAreaData pending, bool bMark, bool bStory)
    {
        PlayerAreaData p = pending.copy;
        p.uID = existing.uID;
        p.uNewExp += bStory ? 0 : Kaldor.GetAccuRoomExp(existing);
        p.bRoomUpgrade = p.bRoomUpgrade || bMark;
        Kaldor.AutoLevelUpRoom(p);
        return p;
    }

    /// <summary>How far a preview is into its level: its experience over the level's need, 0 when either is none.</summary>
    public static float PreviewFraction(PlayerAreaData preview)
    {
        long need = preview.eRoomID == RoomKey.eNone ? 0 : Kaldor.CalcNeedExpRoom(preview.eRoomID, preview.nLevel);
        return preview.uNewExp > 0 && need > 0 ? (float)preview.uNewExp / need : 0f;
    }

    private static void ShowOperation(Button? button, Text? label, string textId)
    {
        label?.Content = BData.GetStrings(textId);
        button?.Node.SetActive(true);
    }

    private static void ShowPreviewCard(ScrollItemCard? card, PlayerAreaData room, bool bCompare, int nGrow, float fFraction)
    {
        if (card is null)
        {
            return;
        }
        card.Node.SetActive(true);
        card.InitRoomCard(CardCmd.eRoomDetail, room, bCompare, nGrow, fFraction, 1f, true, null, false);
    }

    /// <summary>The build button: refuses a second unique room, prison or altar, else builds.</summary>
    public void OnDungeonRoomSet()
    {
        if (dataDungeonSet is null || Kaldor.listDungeonSetData.Count == 0)
        {
            return;
        }
        RoomData kind = BData.GetRoom(dataDungeonSet.eRoomID);
        if (kind.bUnique && Kaldor.CheckSpecialModiRoom(kind.eRoomKey))
        {
            UIMgr.SetMsg(BData.GetStrings(MsgUniqueFacility));
            return;
        }
        if (!isStoryRun && ((kind.bPrison && Kaldor.bHavePrison) || (kind.bAlter && Kaldor.bHaveAlter)))
        {
            UIMgr.SetMsg(BData.GetStrings(MsgUniqueRoom));
            return;
        }
        RealDungeonRoomSet();
    }

    /// <summary>Builds the queued room on the chosen empty cell.</summary>
    public void RealDungeonRoomSet()
    {
        if (dataDungeonSet is not { } built)
        {
            return;
        }
        RoomData kind = BData.GetRoom(built.eRoomID);
        if (isStoryRun)
        {
            // A story dungeon keeps one prison and one altar: the newest replaces the others.
            EmptyOtherPrisonsOrAltars(kind, built.uID);
        }
        Kaldor.CreateNewPlayerRoom(built.uID, built);
        EndRoomBuild();
        RefreshDungeon(false);
        DungeonSettingNextWork(built, false);
        FailQuestOnFunctionRoom(kind);
    }

    /// <summary>The upgrade button: the cell's room takes the queued room's experience and keeps its kind.</summary>
    public void OnDungeonRoomUpg()
    {
        if (dataDungeonUpg is not { } upgraded || Kaldor.listDungeonSetData.Count == 0)
        {
            return;
        }
        Kaldor.CreateNewPlayerRoom(upgraded.uID, upgraded);
        EndRoomBuild();
        RefreshDungeon(false);
        UIMgr.PlaySoundOneShot("PowerUp04_culture", 0.15f);
        DungeonSettingNextWork(upgraded, false);
        Kaldor.AddLong(ValueKey.eRoomRein, 1);
    }

    /// <summary>The change button: refuses what the dungeon cannot hold twice and asks before the only prison or altar goes.</summary>
    public void OnDungeonRoomChn()
    {
        if (dataDungeonChn is not { } changed || Kaldor.listDungeonSetData.Count == 0)
        {
            return;
        }
        if (!isStoryRun)
        {
            RoomData o = BData.GetRoom(Kaldor.GetPlayerAreaData(changed.uID)?.eRoomID ?? RoomKey.eNone);
            RoomData n = BData.GetRoom(changed.eRoomID);
            if ((!o.bPrison && n.bPrison && Kaldor.bHavePrison) || (!o.bAlter && n.bAlter && Kaldor.bHaveAlter))
            {
                UIMgr.SetMsg(BData.GetStrings(MsgUniqueRoom));
                return;
            }
            if (n.eRoomKey != o.eRoomKey && n.bUnique && Kaldor.CheckSpecialModiRoom(n.eRoomKey))
            {
                UIMgr.SetMsg(BData.GetStrings(MsgUniqueFacility));
                return;
            }
            string? lost = o.bPrison && !n.bPrison ? "ui_prison" : o.bAlter && !n.bAlter ? "ui_alter" : null;
            if (lost is not null)
            {
                UIMgr.SetYesOrNo(RoomChangeQuestion, BData.GetStrings(MsgRoomChangeLosesUnique).Replace("[V1]", BData.GetStrings(lost)));
                return;
            }
        }
        RealDungeonRoomChn();
    }

    /// <summary>Replaces the chosen cell's room by the queued one.</summary>
    public void RealDungeonRoomChn()
    {
        if (dataDungeonChn is not { } changed || Kaldor.listDungeonSetData.Count == 0)
        {
            return;
        }
        RoomKey before = Kaldor.GetPlayerAreaData(changed.uID)?.eRoomID ?? RoomKey.eNone;
        RoomData kind = BData.GetRoom(Kaldor.listDungeonSetData[0].eRoomID);
        Kaldor.CreateNewPlayerRoom(changed.uID, changed);
        EndRoomBuild();
        if (isStoryRun)
        {
            EmptyOtherPrisonsOrAltars(kind, changed.uID);
        }
        RefreshDungeon(false);
        UIMgr.PlaySoundOneShot("click", 0.15f);
        bool wasFight = before != RoomKey.eNone && BData.GetRoom(before).eRoomType == RoomType.eFight;
        DungeonSettingNextWork(changed, wasFight);
        Kaldor.current.listRoomChange.Add(changed.uID);
        FailQuestOnFunctionRoom(kind);
    }

    private static void EmptyOtherPrisonsOrAltars(RoomData kind, long uKeep)
    {
        if (!kind.bPrison && !kind.bAlter)
        {
            return;
        }
        foreach (long id in Kaldor.GetAreaByAlterPrison(kind.bAlter, kind.bPrison))
        {
            if (id != uKeep)
            {
                Kaldor.RemovePlayerArea(id, true, 0f);
            }
        }
    }

    private static void FailQuestOnFunctionRoom(RoomData kind)
    {
        if (kind.eRoomType == RoomType.eFunction)
        {
            Kaldor.SetQuestFail(QuestType.eNoBuildFunctionSurvival);
        }
    }

    /// <summary>Drops the first queued room; one carried over from the last run leaves the carry-over set too.</summary>
    public void EndRoomBuild()
    {
        if (Kaldor.listDungeonSetData.Count == 0)
        {
            return;
        }
        PlayerAreaData room = Kaldor.listDungeonSetData[0];
        Kaldor.listDungeonSetData.RemoveAt(0);
        if (Kaldor.Utility.Succession.listSuccRoom(BattleMode.eNone).Contains(room))
        {
            Kaldor.current.dictSaveRoom.Remove(room);
        }
    }

    /// <summary>
    /// What follows a placement on the cell: the next queued room, the day's step once the cell's room is served,
    /// or monster placement. <paramref name="bMonsterBatch"/> asks for placement whatever the count.
    /// </summary>
    public void DungeonSettingNextWork(PlayerAreaData data, bool bMonsterBatch)
    {
        UnplaceOverflow(data.uID);
        int stationed = Kaldor.GetBatchMonsterByArea(data.uID).Count;
        RoomKey kind = Kaldor.GetPlayerAreaData(data.uID)?.eRoomID ?? data.eRoomID;
        int places = kind == RoomKey.eNone ? 0 : BData.GetRoom(kind).nBatchMonster;
        if (Kaldor.listDungeonSetData.Count > 0)
        {
            if (stationed != places)
            {
                Kaldor.bDungeonSetToMonSet = true;
            }
            ChangeMode(UIActionType.eDungeonSet);
            StartSequence(ViewBatchRoomMonster(true, 0f));
        }
        else if (!bMonsterBatch && stationed == places)
        {
            StartSequence(ViewBatchRoomMonster(false, BuildNextSceneWait));
            WaitAndActionEnter(BuildNextSceneWait, "NextScene", null!, true);
        }
        else
        {
            ChangeMode(UIActionType.eMonsterSet);
            StartSequence(ViewBatchRoomMonster(true, BuildNextSceneWait));
        }
    }

    /// <summary>
    /// A cell whose new room has fewer places than monsters stationed there gives them all back to the roster, so no
    /// room holds more than it can; the placement that follows puts them where they fit. True when any moved.
    /// </summary>
    public bool UnplaceOverflow(long uCell)
    {
        if (Kaldor.GetPlayerAreaData(uCell) is not { } area)
        {
            return false;
        }
        List<PlayerMonsterData> stationed = Kaldor.GetBatchMonsterByArea(uCell);
        int places = area.eRoomID == RoomKey.eNone ? 0 : BData.GetRoom(area.eRoomID).nBatchMonster;
        if (stationed.Count <= places)
        {
            return false;
        }
        foreach (PlayerMonsterData monster in stationed)
        {
            monster.uBattleAreaUID = 0;
        }
        area.listBatchMonster?.Clear();
        RefreshBatchMonster();
        Hollowreach.Engine.Core.Runtime.Current.Log?.Info($"the room on cell {uCell} has {places} places for {stationed.Count} monsters; they wait to be placed again");
        return true;
    }

    /// <summary>Asks whether to skip placing the queued room and component.</summary>
    public void SkipBuild() => UIMgr.SetYesOrNo(SkipBuildQuestion, BData.GetStrings(MsgSkipBuild));

    /// <summary>Drops the first queued room and the first queued component together, then goes on.</summary>
    public void RealSkipBuild()
    {
        itemRightCard?.Node.SetActive(false);
        if (Kaldor.listDungeonSetData.Count > 0)
        {
            EndRoomBuild();
        }
        if (Kaldor.listRoomComponentSetData.Count > 0)
        {
            Kaldor.listRoomComponentSetData.RemoveAt(0);
        }
        if (Kaldor.listDungeonSetData.Count > 0)
        {
            ChangeMode(UIActionType.eDungeonSet);
        }
        else if (Kaldor.listRoomComponentSetData.Count > 0)
        {
            ChangeMode(UIActionType.eRoomComponentSet);
        }
        else
        {
            NextScene(true);
        }
    }
}
