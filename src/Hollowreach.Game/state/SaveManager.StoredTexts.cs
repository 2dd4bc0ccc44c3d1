using Hollowreach.Engine.Core;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.State;

// What was read from and written to the preference store, and what happens to a stored text that cannot be read.
public sealed partial class SaveManager
{
    // Per record key, the text this process last read from it or wrote to it: a save over that text overwrites
    // nothing the player could lose.
    private static readonly Dictionary<string, string> knownTexts = [];

    /// <summary>A stored text could not be read, was kept aside, and the player has not been told yet.</summary>
    public static bool LoadFaultPending { get; private set; }

    /// <summary>
    /// Tells the player, once, that a stored record could not be read, when a scene root is there to show the
    /// message; until then the notice waits (the manager's start tries again).
    /// </summary>
    public static void TellLoadFault()
    {
        if (!LoadFaultPending || UIMgr.single is null || !ResourceMgr.dicEtcPrefab.Contains(PopupMsg.TemplateName))
        {
            return;
        }
        LoadFaultPending = false;
        UIMgr.SetMsg(BData.GetStrings(LoadFaultMessage));
    }

    /// <summary>The key under which the <paramref name="n"/>th unreadable text of a record key is kept (n from 1).</summary>
    public static string BackupKey(string key, int n) => n == 1 ? key + BackupSuffix : key + BackupSuffix + n;

    // Decodes a stored text; a text that does not decode is kept aside and gives none.
    private static T? ReadStored<T>(string key, string text, Func<byte[], T> read)
        where T : class
    {
        try
        {
            var record = read(SaveCodec.FromText(text));
            knownTexts[key] = text;
            return record;
        }
        catch (SaveFormatException ex)
        {
            KeepUnreadable(key, text, ex);
            return null;
        }
    }

    // Writes a record's new text. A stored text that this process never read or wrote, and that is not kept aside
    // yet, is tried first: if it does not decode it is the only copy of something, and it is kept before it goes.
    private static void Store<T>(string key, string text, Func<byte[], T> read)
    {
        string stored = Prefs.GetString(key, "");
        if (stored.Length > 0
            && !(knownTexts.TryGetValue(key, out string? known) && known == stored)
            && !IsKept(key, stored))
        {
            try
            {
                read(SaveCodec.FromText(stored));
            }
            catch (SaveFormatException ex)
            {
                KeepUnreadable(key, stored, ex);
            }
        }
        Prefs.SetString(key, text);
        knownTexts[key] = text;
    }

    private static void ForgetKnown(string key) => knownTexts.Remove(key);

    // The same text kept twice is kept once, and the player hears of it once.
    private static void KeepUnreadable(string key, string text, SaveFormatException fault)
    {
        if (IsKept(key, text))
        {
            return;
        }
        string backup = FreeBackupKey(key);
        Prefs.SetString(backup, text);
        LoadFaultPending = true;
        Runtime.Current.Log?.Warning($"the text stored under \"{key}\" cannot be read ({fault.Message}); it is kept under \"{backup}\"", fault);
        TellLoadFault();
    }

    /// <summary>
    /// Keeps the stored save aside beside the unreadable ones before the run it holds is given up, so that a later
    /// version that can open it may take it back; the answer is the key it is kept under (the one it was kept under
    /// already when it was), or none when nothing is stored.
    /// </summary>
    public static string? KeepStoredSaveAside(string why)
    {
        string text = Prefs.GetString(dataKey, "");
        if (text.Length == 0)
        {
            return null;
        }
        for (int n = 1; ; n++)
        {
            string backup = BackupKey(dataKey, n);
            string kept = Prefs.GetString(backup, "");
            if (kept == text)
            {
                return backup;
            }
            if (kept.Length == 0)
            {
                Prefs.SetString(backup, text);
                Runtime.Current.Log?.Warning($"the save is kept under \"{backup}\": {why}");
                return backup;
            }
        }
    }

    private static bool IsKept(string key, string text)
    {
        for (int n = 1; ; n++)
        {
            string kept = Prefs.GetString(BackupKey(key, n), "");
            if (kept.Length == 0)
            {
                return false;
            }
            if (kept == text)
            {
                return true;
            }
        }
    }

    private static string FreeBackupKey(string key)
    {
        for (int n = 1; ; n++)
        {
            string backup = BackupKey(key, n);
            if (Prefs.GetString(backup, "").Length == 0)
            {
                return backup;
            }
        }
    }
}
