using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Game.State;

namespace Hollowreach.Game.UI;

/// <summary>
/// The commands a question runs when the player answers yes, each with its closing mode. Commands that act on a
/// page (the dungeon, the title, the game-over page) run through a hook that page installs while it lives, so
/// without that page they only close the popup.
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
    private static readonly Dictionary<string, Action<PopupMsg>> hooks = new(StringComparer.Ordinal);

    static QuestionCommands() => ClassWideState.Register(nameof(QuestionCommands), () =>
    {
        hooks.Clear();
        table = null;
        StorePageLink = "";
    });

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

    /// <summary>The store page the "Review" command opens; configuration, empty when the game has none.</summary>
    public static string StorePageLink { get; set; } = "";

    /// <summary>Installs (or with null removes) the effect a page gives a command while it lives.</summary>
    public static void SetHook(string command, Action<PopupMsg>? effect)
    {
        if (effect is null)
        {
            hooks.Remove(command);
        }
        else
        {
            hooks[command] = effect;
        }
    }

    /// <summary>Runs the hook of a command when its page installed one.</summary>
    public static void RunHook(string command, PopupMsg popup)
    {
        if (hooks.TryGetValue(command, out var effect))
        {
            effect(popup);
        }
        else
        {
            Runtime.Current.Log?.Info($"\"{command}\": no open page acts on it; the popup only closes");
        }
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
        void Hooked(Closing mode, params string[] commands)
        {
            foreach (var c in commands)
            {
                t[c] = (mode, p => RunHook(c, p));
            }
        }

        Hooked(Closing.First, "UseNextDifficult", "RealRoomChange", "RealSetupRoomComponent", "UnlockMonsterBatch",
            "MonRebatch", "EnoughSoul", "BookClear", "BuySkin", "CancelSaveRoom", "CancelSaveMon",
            "SkipBanMonster", "SkipMonSave", "SkipMonSucc", "SkipRoomSave", "SkipRoomSucc",
            "RoomSpecialModi", "SkipBuild", "Retire", "RoomInventory");
        Hooked(Closing.After, "Rest", "MonsterBatch", "SkipRewardSelect", "SkipTotalDealer");
        Hooked(Closing.Silently, "NoneMonEquipChange", "NoneRoomLvUp", "NoneMonsterLvUp", "SkipMonCompose", "SkipMWCompose", "SkipMonEquipSet");
        t["SkipUnitSkillChange"] = (Closing.Silently, p =>
        {
            // In a rush run the skill change goes straight to the dealer; elsewhere it is skipped like the others.
            RunHook(Kaldor.current?.eBattleMode == BattleMode.eRush ? "SkipUnitSkillChange" : "NoneMonEquipChange", p);
        });
        if (DeveloperCommandsEnabled)
        {
            t["develop_reset"] = (Closing.First, _ => DevelopReset());
        }
        t["RebirthChk"] = (Closing.First, _ =>
        {
            SaveManager.PlayerDataSave();
            UIMgr.ChangeScene("1_Title", 1f, 0.5f, Color.Black);
            UIMgr.PlaySoundOneShot("se_111_rebirth", 0.15f);
        });
        t["Review"] = (Closing.First, _ => OpenStorePage());
        t["Quit"] = (Closing.None, _ => Runtime.Current.Device.Quit());
        t["GoToMain"] = (Closing.First, _ => UIMgr.ChangeScene("1_Title", 1f, 0.5f, Color.Black));
        t["NextDay"] = (Closing.First, p =>
        {
            Kaldor.listBattleReward?.Clear();
            RunHook("NextDay", p);
        });
        return t;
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
        if (string.IsNullOrEmpty(StorePageLink))
        {
            runtime.Log?.Info("no store page is configured; nothing to open");
            return;
        }
        runtime.Device.OpenLink(StorePageLink);
    }
}
