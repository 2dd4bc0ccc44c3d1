using CC;
using Hollowreach.Engine.Audio;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

/// <summary>
/// The dungeon scene's root page. Every other part of the game reaches the scene through <see cref="obj"/>, which is
/// none outside the dungeon scene, so a rule that pokes the page (<c>pageDefence.obj?.NextScene(true)</c>) does
/// nothing there. Its panels are built in code (<c>pageDefence.Template*.cs</c>); its operations are spread over the
/// files of the subsystems that give them.
/// </summary>
public sealed partial class pageDefence : UIMgr
{
    public const string SceneName = "2_Defence";

    public const string StunMsg = "STUN";
    public const string EntangleMsg = "ENTANGLE";
    public const string MissMsg = "MISS";
    public const string IllusionMsg = "ILLUSION";

    /// <summary>The object template of an invading hero.</summary>
    public const string HeroTemplateName = "HeroUnit";

    public static string strHitLine = "HitLine";
    public static string strRandHit1 = "010_01", strRandHit2 = "010_02", strRandHit3 = "011_01", strRandHit4 = "011_02";
    public static string BATTLE_GOLD_GET_PLACE_HOLDER = "+[V1]G";
    public static string VALUE01_PLACE_HOLDER = "[V1]";
    public static string strBlockDmg = "({0})";
    public static string strCountDmg = "(x{0})";

    static pageDefence() => ClassWideState.Register(nameof(pageDefence), ResetClassState);

    /// <summary>The live dungeon page; none outside the dungeon scene.</summary>
    public static pageDefence? obj;

    // The run could not be set up on this page: its first frame waits for the player's answer and does nothing else.
    private bool bOpenFailed;

    /// <summary>The scene's music player (the root's own).</summary>
    public AudioSource? aBgmAudio;

    /// <summary>The scene's effect player (the root's own).</summary>
    public AudioSource? aEffectAudio;

    private static void ResetClassState()
    {
        obj = null;
        strHitLine = "HitLine";
        (strRandHit1, strRandHit2, strRandHit3, strRandHit4) = ("010_01", "010_02", "011_01", "011_02");
        BATTLE_GOLD_GET_PLACE_HOLDER = "+[V1]G";
        VALUE01_PLACE_HOLDER = "[V1]";
        strBlockDmg = "({0})";
        strCountDmg = "(x{0})";
        strNoteAfterLoad = null;
    }

    protected override void Awake()
    {
        base.Awake();
        aBgmAudio = musicAudioSourceDef;
        aEffectAudio = fxAudioSourceDef;
        obj = this;
        bOpenFailed = !SavedRunFault.Guard("the dungeon page's set-up", SetUpFromTheRun, SavedRunFault.BackToTitle);
    }

    // What the page takes from the run before its first frame.
    private void SetUpFromTheRun()
    {
        OnPopup();
        // An unlock of content these tables lack stays in the save for a version that has it, as on the title.
        BData.ResetMWUnlockItem(bSkipUnknown: true);
        Kaldor.RefreshAbsent();
        Kaldor.RefreshHeroUpgrade();
        // The acquire animations' cards are hidden here once their rows exist.
        SetFixedLabels();
        SetOptionValue();
        goEndBossBattle?.SetActive(false);
        listAttackSpd = Kaldor.CheckBuyRebirthStoreItem(ValueKey.eBattleSpeedx3) ? [0.5f, 1f, 2f, 3f, 0f] : [0.5f, 1f, 2f, 0f];
        AllMessageBoxOff();
        if (textTopDungeonInfoDiffDesc is not null)
        {
            textTopDungeonInfoDiffDesc.Content = Kaldor.GetDifficultName(Kaldor.nDifficult, true, false, true);
        }
        if (imgTopDunGeonInfoDiffIcon is not null)
        {
            imgTopDunGeonInfoDiffIcon.Sprite = Kaldor.GetDifficultIcon(Kaldor.nDifficult, Kaldor.current.eBattleMode == BattleMode.eRush);
        }
        Kaldor.fCardClickTime = 0f;
        bSetArea = false;
        // The side tooltips of the compose, equipment, free-pick and card-list screens are told here to stay open
        // once those screens bring them.
        rtDungeonInfo = dataDungeonInfo?.Node.GetComponent<RectTransform>();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        foreach (var handle in hsLoopWorkSet)
        {
            Kaldor.StopCustomCoroutine(handle);
        }
        hsLoopWorkSet.Clear();
        if (ReferenceEquals(obj, this))
        {
            obj = null;
        }
    }

    /// <summary>True when the dungeon page is the top page: no page or popup lies over it.</summary>
    public bool isFocusedMain => ReferenceEquals(UIMgr.focused, this);

    /// <summary>The scene's music and effect players take the volumes of the options, or none while muted.</summary>
    public void SetOptionValue()
    {
        var option = Kaldor.option;
        bool mute = option?.bMute ?? false;
        if (aBgmAudio is not null)
        {
            aBgmAudio.Volume = mute ? 0f : option?.fBgmVolume ?? 1f;
        }
        if (aEffectAudio is not null)
        {
            aEffectAudio.Volume = mute ? 0f : option?.fEffectVolume ?? 1f;
        }
    }

    /// <summary>The save entry of the whole dungeon scene: the game, and the options when they changed.</summary>
    public void SaveData()
    {
        SaveManager.PlayerDataSave();
        if (Kaldor.bOptionChanged)
        {
            SaveManager.OptionDataSave();
            Kaldor.bOptionChanged = false;
        }
    }

    /// <summary>
    /// Runs <paramref name="callback"/> at the first frame the full-screen fader is not darkening, from the next
    /// frame on. With no fader alive the screen counts as clear.
    /// </summary>
    public void HookOnFade(Action callback)
    {
        Kaldor.WorkOnNextFrame(() =>
        {
            // A scene left before the next frame has stopped this page's loops already; none may start for it now.
            if (!IsAlive)
            {
                return;
            }
            SequenceHandle? handle = null;
            handle = Kaldor.LoopWork(
                () => Shutter.single is { IsAlive: true, bFadeOut: true },
                () =>
                {
                    callback();
                    if (handle is not null)
                    {
                        hsLoopWorkSet.Remove(handle);
                    }
                });
            // A fader already clear ends the loop inside the call, before there is a handle to keep.
            if (handle.IsRunning)
            {
                hsLoopWorkSet.Add(handle);
            }
        });
    }
}
