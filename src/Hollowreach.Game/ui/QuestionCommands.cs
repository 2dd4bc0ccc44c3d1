using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.Meta;
using Hollowreach.Game.State;
using Hollowreach.Game.Title;

namespace Hollowreach.Game.UI;

/// <summary>
/// The commands a question runs when the player answers yes, each with its closing mode. Commands that act on a
/// page (the dungeon, the title, the game-over page) call that page's live object, so without that page they only
/// close the popup.
/// </summary>
public static class QuestionCommands
{
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 1f);

    /// <summary>"develop_reset" wipes every preference and the save; it exists only in developer builds.</summary>
#if DEBUG
    public static bool DeveloperCommandsEnabled => true;
#else
    public static bool DeveloperCommandsEnabled => false;
#endif

    private static Dictionary<string, (Closing Mode, Action<PopupMsg> Effect)>? table;

    static QuestionCommands() => ClassWideState.Register(nameof(QuestionCommands), () => table = null);

    public enum Closing
    {
        /// <summary>Close the popup (with the "cancel" sound), then act.</summary>
        First,

        /// <summary>Act, then close the popup with the "cancel" sound.</summary>
        After,

        /// <summary>Act, then close the popup without a sound.</summary>
        Silently,

        /// <summary>Act and leave the popup open.</summary>
        None,
    }

    public static bool IsCommand(string? command) => command is not null && Table.ContainsKey(command);

    public static Closing? ClosingOf(string command) => Table.TryGetValue(command, out var row) ? row.Mode : null;

    /// <summary>Runs a question command with its closing mode; false when <paramref name="command"/> is none of them.</summary>
    public static bool Run(string? command, PopupMsg popup)
    {
        if (command is null || !Table.TryGetValue(command, out var row))
        {
            return false;
        }
        switch (row.Mode)
        {
            case Closing.First:
                popup.CloseSelf();
                row.Effect(popup);
                break;
            case Closing.After:
                row.Effect(popup);
                popup.CloseSelf();
                break;
            case Closing.Silently:
                row.Effect(popup);
                popup.CloseSelf(false);
                break;
            case Closing.None:
                row.Effect(popup);
                break;
        }
        return true;
    }

    private static Dictionary<string, (Closing Mode, Action<PopupMsg> Effect)> Table => table ??= Build();

    private static Dictionary<string, (Closing Mode, Action<PopupMsg> Effect)> Build()
    {
        var t = new Dictionary<string, (Closing Mode, Action<PopupMsg> Effect)>(StringComparer.Ordinal);
        void Row(Closing mode, Action<PopupMsg> effect, params string[] commands)
        {
            foreach (var c in commands)
            {
                t[c] = (mode, effect);
            }
        }

        Row(Closing.First, _ => RebirthFromGameOver(), "UseNextDifficult");
        Row(Closing.First, _ => pageDefence.obj?.RealDungeonRoomChn(), "RealRoomChange");
        Row(Closing.First, _ => pageDefence.obj?.SetupRoomComponent(true), "RealSetupRoomComponent");
        Row(Closing.First, UnlockMonsterBatch, "UnlockMonsterBatch");
        Row(Closing.First, _ => pageDefence.obj?.PlayerMonsterReBatch(true), "MonRebatch");
        Row(Closing.First, _ => pageDefence.obj?.OnSacrifice(true), "EnoughSoul");
        Row(Closing.First, _ => ContinueDayOnDungeonPage(), "BookClear");
        Row(Closing.First, _ => pageTitle.obj?.RealBuySkin(), "BuySkin");
        Row(Closing.First, _ => pageTitle.obj?.SelectSuccRoom(pageTitle.obj.itemTempSuccRoom, true), "CancelSaveRoom");
        Row(Closing.First, _ => pageTitle.obj?.SelectSuccMon(pageTitle.obj.itemTempSuccMon, true), "CancelSaveMon");
        Row(Closing.First, _ => pageTitle.obj?.OnNext(true), "SkipBanMonster", "SkipMonSave", "SkipMonSucc", "SkipRoomSave", "SkipRoomSucc");
        Row(Closing.First, _ =>
        {
            SaveManager.PlayerDataSave();
            UIMgr.ChangeScene("1_Title", 1f, 0.5f, Color.Black);
            UIMgr.PlaySoundOneShot("se_111_rebirth", 0.15f);
        }, "RebirthChk");
        Row(Closing.First, _ => pageDefence.obj?.InitSpecialModiRoomMake(), "RoomSpecialModi");
        Row(Closing.First, _ => OpenStorePage(), "Review");
        Row(Closing.First, _ => pageDefence.obj?.RealSkipBuild(), "SkipBuild");
        Row(Closing.First, _ => Kaldor.OnRetire(), "Retire");
        Row(Closing.None, _ => Runtime.Current.Device.Quit(), "Quit");
        Row(Closing.First, _ => UIMgr.ChangeScene("1_Title", 1f, 0.5f, Color.Black), "GoToMain");
        Row(Closing.After, _ => Kaldor.DoRest(true), "Rest");
        Row(Closing.First, _ =>
        {
            Kaldor.listBattleReward?.Clear();
            pageDefence.obj?.NextDay();
        }, "NextDay");
        Row(Closing.After, _ => pageDefence.obj?.SaveMonsterBatch(true), "MonsterBatch");
        Row(Closing.Silently, _ =>
        {
            // In a rush run the skill change goes straight to the dealer; elsewhere it is skipped like the others.
            if (Kaldor.current?.eBattleMode == BattleMode.eRush)
            {
                pageDefence.obj?.LoadActionCard(TaskKey.eTotalDealer, 0f, 0f);
            }
            else
            {
                EndSubStep(null);
            }
        }, "SkipUnitSkillChange");
        Row(Closing.Silently, _ => EndSubStep(null), "NoneMonEquipChange", "NoneRoomLvUp", "NoneMonsterLvUp", "SkipMonCompose", "SkipMWCompose", "SkipMonEquipSet");
        Row(Closing.After, _ => EndSubStep(page =>
        {
            StopCardSelect(page);
            page.bSkipDungeon = false;
            Kaldor.nAPDungeon = 0;
        }), "SkipRewardSelect");
        Row(Closing.After, _ => EndSubStep(page =>
        {
            StopCardSelect(page);
            page.bTotalStoreIn = false;
        }), "SkipTotalDealer");
        Row(Closing.First, StoreInRoomInventory, "RoomInventory");
        if (DeveloperCommandsEnabled)
        {
            t["develop_reset"] = (Closing.First, _ => DevelopReset());
        }
        return t;
    }

    /// <summary>When the game-over page is open, it ends and the run is reborn at the title.</summary>
    public static void RebirthFromGameOver()
    {
        if (PopupGameOver.single is { IsAlive: true } gameOver)
        {
            gameOver.Rebirth();
        }
    }

    /// <summary>
    /// When the dungeon page exists: closes the pages above it until it has the focus (or no page of the scene is
    /// left), then the day goes on with the shutter.
    /// </summary>
    public static void ContinueDayOnDungeonPage()
    {
        if (pageDefence.obj is not { IsAlive: true } page)
        {
            return;
        }
        page.RemovePagesAbove();
        page.NextScene(true);
    }

    // The skip rows of the day: the sub-step ends (after the row's own changes) and the day goes on.
    private static void EndSubStep(Action<pageDefence>? before)
    {
        if (pageDefence.obj is not { IsAlive: true } page)
        {
            return;
        }
        before?.Invoke(page);
        page.eNowSceneTypeSub = SceneType.eNone;
        page.NextScene(true);
    }

    private static void StopCardSelect(pageDefence page)
    {
        page.StopSequence(page.crShowCardSelect);
        page.crShowCardSelect = null;
    }

    private static void UnlockMonsterBatch(PopupMsg popup)
    {
        if (popup.obj is not long uid || Kaldor.GetPlayerMonster(uid) is not { } monster)
        {
            return;
        }
        monster.uBattleAreaUID = 0;
        monster.isBatchLock = false;
        pageDefence.obj?.RefreshBatchMonster();
        pageDefence.obj?.RefreshBatchMonsterListSort(false);
    }

    private static void StoreInRoomInventory(PopupMsg popup)
    {
        if (pageDefence.obj is not { IsAlive: true } page || popup.obj is not ScrollItemPlayerRoom slot)
        {
            return;
        }
        foreach (var panel in new[] { page.itemDungeonChn?.Node, page.itemDungeonUpg?.Node, page.itemDungeonSet?.Node, page.btnDungeonChn?.Node, page.btnDungeonUpg?.Node, page.btnDungeonSet?.Node })
        {
            panel?.SetActive(false);
        }
        if (Kaldor.listDungeonSetData.Count > 0)
        {
            PlayerAreaData room = Kaldor.listDungeonSetData[0];
            Kaldor.listDungeonSetData.RemoveAt(0);
            Kaldor.PutRoomIntoInventory(slot, room);
            page.RefreshRoom();
            if (slot.imgRoomIcon is { } icon)
            {
                icon.Sprite = BData.dictRoomKind.TryGetValue(room.eRoomID, out RoomData? kind) ? kind.imgRoom : null;
                icon.Node.SetActive(true);
            }
            slot.imgBG?.Node.SetActive(true);
            slot.imgFrame?.Node.SetActive(true);
        }
        if (Kaldor.listDungeonSetData.Count == 0)
        {
            page.NextScene(true);
        }
        else
        {
            page.SettingUI(UIActionType.eDungeonSet, true, "", false, false, null, "", true);
        }
    }

    private static void DevelopReset()
    {
        var runtime = Runtime.Current;
        runtime.Preferences.DeleteAll();
        Kaldor.current = new SaveData();
        Kaldor.option = new SaveOption();
        UIMgr.ChangeScene("0_Start", 1f, 1f, Grey);
    }

    private static void OpenStorePage()
    {
        var runtime = Runtime.Current;
        if (string.IsNullOrEmpty(GameLinks.StorePage))
        {
            runtime.Log?.Info("no store page is configured; nothing to open");
            return;
        }
        runtime.Device.OpenLink(GameLinks.StorePage);
    }
}
