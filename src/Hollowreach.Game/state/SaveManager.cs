using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Platform;
using Hollowreach.Game.UI;

using Hollowreach.Game.Data;

namespace Hollowreach.Game.State;

/// <summary>
/// Stores the save record and the options in the preference store and reads them back, keeps the value store's two
/// copies in step around every save and load, repairs every save it loads, and hands the save to the cloud copy as
/// bytes. It lives on the object kept across scene loads that also runs the game state's delayed actions; apart
/// from its creation and start, everything it does is class-wide.
/// </summary>
/// <remarks>
/// A stored text that cannot be read never replaces the live record and is never thrown away: it is kept under a
/// backup key beside its own ("GameData.bad"), the player is told once, and only then may a save overwrite it.
/// </remarks>
public sealed partial class SaveManager : Behaviour
{
    /// <summary>Preference key of the save record.</summary>
    public const string dataKey = "GameData";

    /// <summary>Preference key of the options record.</summary>
    public const string optionKey = "OptionData";

    /// <summary>Added to a record's key for the key that keeps a stored text that could not be read.</summary>
    public const string BackupSuffix = ".bad";

    /// <summary>The text that tells the player a stored record could not be read and was kept aside.</summary>
    public const string LoadFaultMessage = "ui_error_save_unreadable";

    // Failure codes of a cloud read, for the cloud chain to report.
    public const string CloudBytesAbsent = "108";
    public const string CloudBytesEmpty = "109";
    public const string CloudBytesUnreadable = "110";

    private static SaveManager? live;

    /// <summary>The record last read from the cloud copy, waiting for the player to confirm the cloud load.</summary>
    public static SaveData? cloudData;

    static SaveManager()
    {
        ResetClassState();
        ClassWideState.Register(nameof(SaveManager), ResetClassState);
    }

    /// <summary>The live manager; none until it has started.</summary>
    public static SaveManager? obj => live is { IsAlive: true } ? live : null;

    private static IPreferences Prefs => Runtime.Current.Preferences;

    /// <summary>
    /// Puts the manager on the save manager's object (made and kept across loads when there is none) and so loads
    /// the save and the options. The definition tables must be loaded: the repair after loading reads them.
    /// </summary>
    public static SaveManager CreateKept()
    {
        var node = DelayedWorkHost.KeptNode();
        return node.GetComponent<SaveManager>() ?? node.AddComponent(new SaveManager());
    }

    /// <summary>Loads the save, then repairs it and pushes its value store into the preferences; nothing stored leaves the record in memory, repaired.</summary>
    public static void PlayerDataLoad()
    {
        string text = Prefs.GetString(dataKey, "");
        if (text.Length > 0 && ReadStored(dataKey, text, bytes => SaveCodec.SaveFromBytes(bytes)) is { } loaded)
        {
            var previous = Kaldor.current;
            Kaldor.current = loaded;
            try
            {
                RepairLoaded(text);
                return;
            }
            catch (MissingDefinitionException ex)
            {
                // A save that names something the tables lack (edited, or from a newer version) would fail the
                // same way at every start: keep it aside and go on with the record the game had.
                Kaldor.current = previous;
                ForgetKnown(dataKey);
                KeepUnreadable(dataKey, text, new SaveFormatException($"the save names {ex.Message}", ex));
            }
        }
        CheckCurrentSaveData();
    }

    /// <summary>Refreshes the save from the live values, then stores it under <see cref="dataKey"/>.</summary>
    public static void PlayerDataSave()
    {
        CallPrefsDataBeforeSave();
        Store(dataKey, SaveCodec.ToText(SaveCodec.ToBytes(Kaldor.current)), bytes => SaveCodec.SaveFromBytes(bytes));
    }

    /// <summary>
    /// Loads the options. Nothing stored (or nothing readable) gives new options in the device's language; stored
    /// options get their load fix-ups against the save in memory. Either way both recipe views go back to 100 and
    /// the language is set again, so the game font follows it.
    /// </summary>
    public static void OptionDataLoad()
    {
        string text = Prefs.GetString(optionKey, "");
        var stored = text.Length > 0 ? ReadStored(optionKey, text, bytes => SaveCodec.OptionFromBytes(bytes)) : null;
        if (stored is null)
        {
            Kaldor.option = new SaveOption();
            Kaldor.nLanuage = LanguageOf(Runtime.Current.Device.Language);
            Kaldor.option.bBatchCheck = false;
        }
        else
        {
            Kaldor.option = stored;
            stored.ApplyLoadFixUps(Kaldor.current);
        }
        Kaldor.option.nViewRecipeGradeMon = 100;
        Kaldor.option.nViewRecipeGradeRoom = 100;
        Kaldor.nLanuage = Kaldor.nLanuage;
    }

    /// <summary>Stores the options under <see cref="optionKey"/>.</summary>
    /// <remarks>A language given for one session is not the player's choice: the stored language stays.</remarks>
    public static void OptionDataSave()
    {
        var option = Kaldor.option;
        int live = option.nLanguage;
        option.nLanguage = Kaldor.nStoredLanguage;
        byte[] bytes;
        try
        {
            bytes = SaveCodec.ToBytes(option);
        }
        finally
        {
            option.nLanguage = live;
        }
        Store(optionKey, SaveCodec.ToText(bytes), stored => SaveCodec.OptionFromBytes(stored));
    }

    /// <summary>The repair pass after a load: <see cref="RefreshNullList"/>, then <see cref="SavePrefsDataAfterLoad"/>.</summary>
    public static void CheckCurrentSaveData()
    {
        RefreshNullList();
        SavePrefsDataAfterLoad();
    }

    /// <summary>The bytes of the cloud copy: the save refreshed from the live values, serialised, not encoded.</summary>
    public static byte[] GetSaveData()
    {
        CallPrefsDataBeforeSave();
        return SaveCodec.ToBytes(Kaldor.current);
    }

    /// <summary>
    /// Takes the bytes read from the cloud copy into <see cref="cloudData"/>, unrepaired: the repair runs when the
    /// player confirms the cloud load. Bytes of any version of the game are read. The answer is null on success and
    /// otherwise the failure code for the cloud read to report: <see cref="CloudBytesAbsent"/>,
    /// <see cref="CloudBytesEmpty"/> or <see cref="CloudBytesUnreadable"/>; on failure <see cref="cloudData"/> keeps
    /// what it held.
    /// </summary>
    public static string? GetLoadData(byte[]? bytes)
    {
        if (bytes is null)
        {
            return CloudBytesAbsent;
        }
        if (bytes.Length == 0)
        {
            return CloudBytesEmpty;
        }
        try
        {
            cloudData = SaveCodec.SaveFromBytes(bytes);
            return null;
        }
        catch (SaveFormatException ex)
        {
            Runtime.Current.Log?.Warning("the cloud copy of the save cannot be read", ex);
            return CloudBytesUnreadable;
        }
    }

    /// <summary>The game's language index for a device language: Japanese 1, Korean 0, Traditional Chinese 4, any other 2.</summary>
    public static int LanguageOf(SystemLanguage language) => language switch
    {
        SystemLanguage.Japanese => 1,
        SystemLanguage.Korean => 0,
        SystemLanguage.ChineseTraditional => 4,
        _ => 2,
    };

    protected override void Awake()
    {
        if (Node.GetComponent<DelayedWorkHost>() is null)
        {
            Node.AddComponent(new DelayedWorkHost());
        }
        try
        {
            PlayerDataLoad();
        }
        catch (MissingDefinitionException ex)
        {
            // The record in memory (the default one at a first start) could not be repaired either: the start goes
            // on with it as it is rather than stopping before the options are read.
            Runtime.Current.Log?.Error("the save in memory could not be repaired; the game goes on with it as it is", ex);
        }
        finally
        {
            OptionDataLoad();
        }
    }

    protected override void Start()
    {
        live = this;
        TellLoadFault();
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(live, this))
        {
            live = null;
        }
    }

    private static void ResetClassState()
    {
        live = null;
        cloudData = null;
        knownTexts.Clear();
        toldStale.Clear();
        repairingText = null;
        repairingTextKept = false;
        LoadFaultPending = false;
    }
}
