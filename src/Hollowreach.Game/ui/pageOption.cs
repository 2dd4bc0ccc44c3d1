/*
 * Runs the options popup on top of the shared options record. Awake copies the record into the
 * controls; after that a handler changes the record first and redraws its control from it, so the
 * record decides what is shown. Volume changes are also passed to the dungeon page when there is
 * one, and each volume's toggle is kept in step with its slider. The handlers change the record
 * only in memory, so leaving through OnClose is what writes it out.
 */
using System.Globalization;
using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.UI;

/// <summary>
/// The options popup: two volumes with their switches, nine display and convenience switches, the cards per
/// list page and a help panel. Every control writes the options record at once; the record is saved on close.
/// </summary>
public sealed partial class pageOption : UIPage
{
    public const string TemplateName = "PopupOption";

    public Toggle? toggleMusicSound, toggleEffectSound, toggleGentleman, toggleDamage, toggleShowPowerDesc, toggleShowBuff,
        toggleShowEffect, toggleAutoGold, toggleAutoSoul, toggleSleepMode, toggleBatchCheck;

    public Slider? sliderMusic, sliderEffect;
    public Image? sliderFillMusic, sliderFillSound;

    public Text? textBGM, textFX, textGentleman, textDamage, textPower, textBuff, textEffect, textTitle, textTutoTitle,
        textTutoText, textAutoGold, textAutoSoul, textSleepMode, textOnePage, textBatchCheck, textOnePageCount;

    /// <summary>
    /// The page sizes on offer, with nIdx as the position in the list. It must hold an entry before
    /// RefreshOnePageText runs, because that method falls back to index 0.
    /// </summary>
    public List<int> listOnePage = [];
    public int nIdx;
    public Node? goTutorial;
    public Image? imagePage;
    public Color settingColor = Theme.Accent;

    /// <summary>
    /// Looked up at each use, so the page holds no stale reference if Kaldor.option is replaced.
    /// </summary>
    private static CC.SaveOption Option => Kaldor.option;

    protected override void Awake()
    {
        base.Awake();
        // Set without notifying, because a normal change would run the slider's listener and treat
        // the loaded value as a drag by the user.
        sliderMusic?.SetValueWithoutNotify(Option.fBgmVolume);
        sliderEffect?.SetValueWithoutNotify(Option.fEffectVolume);
        Label(textBGM, "UI0137");
        Label(textFX, "UI0138");
        Label(textGentleman, "UI0287");
        Label(textDamage, "UI0295");
        Label(textPower, "UI0302");
        Label(textBuff, "UI0315");
        Label(textEffect, "UI0339");
        Label(textTitle, "UI0353");
        Label(textTutoTitle, "UI0353");
        Label(textTutoText, "UI0354");
        Label(textAutoGold, "ui_auto_get_gold");
        Label(textAutoSoul, "ui_auto_get_soul");
        Label(textSleepMode, "ui_sleep_mode");
        Label(textOnePage, "ui_one_page_card");
        if (textBatchCheck is not null)
        {
            textBatchCheck.Content = "\"" + BData.GetStrings("UI0169") + "\"";
        }
        listOnePage = [10, 20, 30];
        // IndexOf gives -1 for a saved count that is not on the list, and Max turns that into 0. A
        // saved 20 gives index 1; a saved 25 becomes 10, which RefreshOnePageText writes to the
        // record as soon as the page opens.
        nIdx = Math.Max(0, listOnePage.IndexOf(Option.nNewPageCount));
        RefreshOnePageText();
        goTutorial?.SetActive(false);
        toggleMusicStateChange();
        toggleEffectStateChange();
        toggleGentlemanChange();
        toggleShowDamageText();
        toggleShowPowerText();
        toggleShowBuffText();
        toggleShowEffectText();
        toggleAutoGoldText();
        toggleAutoSoulText();
        toggleSleepModeChange();
        toggleBatchCheckChange();
        foreach (var image in new[] { imagePage, sliderFillMusic, sliderFillSound })
        {
            if (image is not null)
            {
                image.Color = settingColor;
            }
        }
    }

    protected override void Update()
    {
        base.Update();
        if (!UIMgr.TakeBackKey(this))
        {
            return;
        }
        // The help lies over the options as a layer of its own: one press takes only it away.
        if (goTutorial is { ActiveSelf: true })
        {
            CloseTutorial();
        }
        else
        {
            OnClose();
        }
    }

    public void toggledMusicSound()
    {
        UIMgr.PlaySoundOneShot("click", 0.15f);
        // A press has already changed IsOn when this runs, so it is the wanted state. Without a
        // toggle, the wanted state is the opposite of the present one: on when the volume is 0.
        bool on = toggleMusicSound?.IsOn ?? Option.fBgmVolume == 0f;
        // Switching off stores 0 and does not keep the former level: a volume of 0.4 goes to 0 and
        // comes back as 1. Switching on with a volume above 0 leaves it unchanged.
        Option.fBgmVolume = on ? (Option.fBgmVolume == 0f ? 1f : Option.fBgmVolume) : 0f;
        sliderMusic?.SetValueWithoutNotify(Option.fBgmVolume);
        toggleMusicStateChange();
        UIMgr.ChangeVolume();
        Defence.pageDefence.obj?.SetOptionValue();
    }

    public void toggledEffectSound()
    {
        UIMgr.PlaySoundOneShot("click", 0.15f);
        bool on = toggleEffectSound?.IsOn ?? Option.fEffectVolume == 0f;
        Option.fEffectVolume = on ? (Option.fEffectVolume == 0f ? 1f : Option.fEffectVolume) : 0f;
        sliderEffect?.SetValueWithoutNotify(Option.fEffectVolume);
        toggleEffectStateChange();
        Defence.pageDefence.obj?.SetOptionValue();
    }

    /// <summary>
    /// Runs on each change of the slider's value. Redrawing the switch at the end turns it off when
    /// the slider reaches 0 and on again once it leaves 0.
    /// </summary>
    public void ChangeBgmSoundVolume()
    {
        Option.fBgmVolume = sliderMusic?.Value ?? Option.fBgmVolume;
        UIMgr.ChangeVolume();
        Defence.pageDefence.obj?.SetOptionValue();
        toggleMusicStateChange();
    }

    public void ChangeEffectSoundVolume()
    {
        Option.fEffectVolume = sliderEffect?.Value ?? Option.fEffectVolume;
        Defence.pageDefence.obj?.SetOptionValue();
        toggleEffectStateChange();
    }

    /// <summary>
    /// These handlers give Flip a reference to the record's field and the redraw that belongs to
    /// it. The toggle's IsOn is neither read nor corrected, so ask IsDrawnOn, not IsOn, what such a
    /// switch shows.
    /// </summary>
    public void toggledGentlemanMode() => Flip(ref Option.bGentleman, toggleGentlemanChange);
    public void toggledShowDamageMode() => Flip(ref Option.bShowDmageText, toggleShowDamageText);
    public void toggledShowPowerDesc() => Flip(ref Option.bShowPowerDesc, toggleShowPowerText);
    public void toggledShowBuffDesc() => Flip(ref Option.bShowBuffText, toggleShowBuffText);
    public void toggledShowEffectDesc() => Flip(ref Option.bShowEffect, toggleShowEffectText);
    public void toggledAutoGold() => Flip(ref Option.bAutoGold, toggleAutoGoldText);
    public void toggledAutoSoul() => Flip(ref Option.bAutoSoul, toggleAutoSoulText);
    public void toggledSleepMode() => Flip(ref Option.bSleepMode, toggleSleepModeChange);
    public void toggledBatchCheck() => Flip(ref Option.bBatchCheck, toggleBatchCheckChange);

    public void ChangeOnePage()
    {
        UIMgr.PlaySoundOneShot("click", 0.15f);
        // Goes round the list: 10, 20, 30, then 10 again.
        nIdx++;
        if (nIdx >= listOnePage.Count)
        {
            nIdx = 0;
        }
        RefreshOnePageText();
    }

    public void RefreshOnePageText()
    {
        if (nIdx < 0 || nIdx >= listOnePage.Count)
        {
            nIdx = 0;
        }
        Option.nNewPageCount = listOnePage[nIdx];
        if (textOnePageCount is not null)
        {
            textOnePageCount.Content = Option.nNewPageCount.ToString("N0", CultureInfo.InvariantCulture);
        }
    }

    public void ShowTutorial() => goTutorial?.SetActive(true);

    public void CloseTutorial() => goTutorial?.SetActive(false);

    /// <summary>Close button and back key: save the options, hand the automatic attack to the dungeon, close.</summary>
    public void OnClose()
    {
        UIMgr.PlaySoundOneShot("cancel", 0.15f);
        State.SaveManager.OptionDataSave();
        if (Defence.pageDefence.obj is { } dungeon)
        {
            // No control on this page changes isAutoMWAtk; closing copies the record's present
            // value to the running dungeon.
            dungeon.bMWAutoAtk = Option.isAutoMWAtk;
        }
        UIMgr.RemovePopup(this, false);
    }

    public void toggleMusicStateChange() => DrawVolumeSwitch(toggleMusicSound, Option.fBgmVolume);
    public void toggleEffectStateChange() => DrawVolumeSwitch(toggleEffectSound, Option.fEffectVolume);
    public void toggleGentlemanChange() => DrawSwitch(toggleGentleman, Option.bGentleman);
    public void toggleShowDamageText() => DrawSwitch(toggleDamage, Option.bShowDmageText);
    public void toggleShowPowerText() => DrawSwitch(toggleShowPowerDesc, Option.bShowPowerDesc);
    public void toggleShowBuffText() => DrawSwitch(toggleShowBuff, Option.bShowBuffText);
    public void toggleShowEffectText() => DrawSwitch(toggleShowEffect, Option.bShowEffect);
    public void toggleAutoGoldText() => DrawSwitch(toggleAutoGold, Option.bAutoGold);
    public void toggleAutoSoulText() => DrawSwitch(toggleAutoSoul, Option.bAutoSoul);
    public void toggleSleepModeChange() => DrawSwitch(toggleSleepMode, Option.bSleepMode);

    /// <summary>On means "ask": the switch is drawn on while the check is not skipped.</summary>
    public void toggleBatchCheckChange() => DrawSwitch(toggleBatchCheck, !Option.bBatchCheck);

    /// <summary>Whether a switch is drawn on (its "On" image in the accent colour, its pointer at the right).</summary>
    public static bool IsDrawnOn(Toggle toggle) => toggle.Node.Find("pointer")?.GetComponent<RectTransform>()?.LocalPosition.X == 0f;

    /// <summary>
    /// The ref parameter makes the change land in the record itself. The refresh has to come after
    /// it, because it reads the same field again.
    /// </summary>
    private static void Flip(ref bool field, Action refresh)
    {
        UIMgr.PlaySoundOneShot("click", 0.15f);
        field = !field;
        refresh();
    }

    private void DrawVolumeSwitch(Toggle? toggle, float volume)
    {
        // Keeps IsOn equal to what is drawn without running the listener. If the slider went from
        // 0 to 0.3 while IsOn stayed off, the next press would turn it on and keep 0.3 instead of
        // muting.
        toggle?.SetIsOnWithoutNotify(volume != 0f);
        DrawSwitch(toggle, volume != 0f);
    }

    private void DrawSwitch(Toggle? toggle, bool on)
    {
        if (toggle is null)
        {
            return;
        }
        if (toggle.Node.Find("On")?.GetComponent<Image>() is { } onImage)
        {
            onImage.Color = on ? settingColor : Color.Black;
        }
        if (toggle.Node.Find("pointer")?.GetComponent<RectTransform>() is { } pointer)
        {
            // IsDrawnOn compares X with exactly 0, so the knob must be set to these values and not
            // moved there gradually; a position in between would count as off.
            pointer.LocalPosition = on ? Vector3.Zero : new Vector3(-50f, 0f, 0f);
        }
    }

    private static void Label(Text? text, string id)
    {
        if (text is not null)
        {
            text.Content = BData.GetStrings(id);
        }
    }
}
