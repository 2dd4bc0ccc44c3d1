using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Platform;
using Hollowreach.Game.State;

namespace Hollowreach.Game;

// The value store: numbers and flags of the account and of the run by ValueKey, and the run's statistics and
// sightings. Numbers live twice, in the save record (saved, copied to the cloud) and in the preference store,
// which every read consults; the save manager keeps the two in step at each save and load. Flags, logs and
// sightings live in the record only. Nothing here ever removes an entry.
public static partial class Kaldor
{
    public const string PrefIntPrefix = "CryptInt";
    public const string PrefLongPrefix = "CryptLong";
    public const string PrefFloatPrefix = "CryptFloat";
    public const string PrefDoublePrefix = "CryptDouble";
    public const string PrefDay = "CryptDay";
    public const string PrefGold = "CryptGold";
    public const string PrefSoul = "CryptSoul";

    /// <summary>The preference store of the running engine.</summary>
    public static IPreferences Prefs => Runtime.Current.Preferences;

    /// <summary>The preference key of a value: its type's prefix followed by the key's declared name.</summary>
    public static string PrefKey(string prefix, ValueKey eKey) => PrefKeyNames.Get(prefix, eKey);

    public static bool GetBool(ValueKey eKey) => current.dictBoolValues.TryGetValue(eKey, out bool value) && value;

    /// <summary>Stores a flag in the record only; flags have no preference copy.</summary>
    public static bool SetBool(ValueKey eKey, bool bBool)
    {
        current.dictBoolValues[eKey] = bBool;
        return bBool;
    }

    /// <summary>The preference copy; the record is not read.</summary>
    public static int GetInt(ValueKey eKey) => Prefs.GetInt(PrefKey(PrefIntPrefix, eKey));

    public static int SetInt(ValueKey eKey, int nValue)
    {
        current.dictIntValues[eKey] = nValue;
        Prefs.SetInt(PrefKey(PrefIntPrefix, eKey), nValue);
        return nValue;
    }

    /// <summary>Wraps around on overflow, like every integer sum of the store; caps are the callers' business.</summary>
    public static int AddInt(ValueKey eKey, int nValue) => SetInt(eKey, unchecked(nValue + GetInt(eKey)));

    public static long GetLong(ValueKey eKey) => ReadLong(PrefKey(PrefLongPrefix, eKey));

    public static long SetLong(ValueKey eKey, long uValue)
    {
        current.dictLongValues[eKey] = uValue;
        WriteLong(PrefKey(PrefLongPrefix, eKey), uValue);
        return uValue;
    }

    public static long AddLong(ValueKey eKey, long uValue) => SetLong(eKey, unchecked(uValue + GetLong(eKey)));

    public static float GetFloat(ValueKey eKey) => Prefs.GetFloat(PrefKey(PrefFloatPrefix, eKey));

    public static float SetFloat(ValueKey eKey, float fValue)
    {
        current.dictFloatValues[eKey] = fValue;
        Prefs.SetFloat(PrefKey(PrefFloatPrefix, eKey), fValue);
        return fValue;
    }

    /// <summary>Adds in single precision.</summary>
    public static float AddFloat(ValueKey eKey, float fValue) => SetFloat(eKey, GetFloat(eKey) + fValue);

    public static double GetDouble(ValueKey eKey) => ReadDouble(PrefKey(PrefDoublePrefix, eKey));

    public static double SetDouble(ValueKey eKey, double fValue)
    {
        current.dictDoubleValues[eKey] = fValue;
        WriteDouble(PrefKey(PrefDoublePrefix, eKey), fValue);
        return fValue;
    }

    public static int GetLog(LogKey eKey) => current.dictLog.TryGetValue(eKey, out int value) ? value : 0;

    public static void SetLog(LogKey eKey, int nVal) => current.dictLog[eKey] = nVal;

    /// <summary>Adding 0 creates no entry.</summary>
    public static void AddLog(LogKey eKey, int nValue)
    {
        if (nValue == 0)
        {
            return;
        }
        SetLog(eKey, unchecked(nValue + GetLog(eKey)));
    }

    /// <summary>Records the first sighting of a hero, room, monster, relic, equipment piece, prisoner, event or skill.</summary>
    public static void AddItemLog(ItemType eType, int value)
    {
        var save = current;
        switch (eType)
        {
            case ItemType.eHero:
                AddOnce(save.listLogHero ??= [], (short)value);
                break;
            case ItemType.eRoom:
                AddOnce(save.listLogRoom ??= [], (RoomKey)value);
                break;
            case ItemType.eUnit:
                AddOnce(save.listLogUnit ??= [], (short)value);
                break;
            case ItemType.eRelic:
                AddOnce(save.listLogRelic ??= [], (RelicKey)value);
                break;
            case ItemType.eEquipment:
                AddOnce(save.listLogEquipment ??= [], (short)value);
                break;
            case ItemType.ePrisoner:
                AddOnce(save.listLogPrisoner ??= [], (short)value);
                break;
            case ItemType.eEvent:
                AddOnce(save.listLogEvent, (EventKey)value);
                break;
            case ItemType.eSkill:
                AddOnce(save.listLogSkill, (SkillKey)value);
                break;
        }
    }

    /// <summary>Reads a 64-bit preference; an absent or unreadable entry reads 0.</summary>
    public static long ReadLong(string key) =>
        PreferenceFormat.TryParseLong(Prefs.GetString(key, ""), out long value) ? value : 0L;

    public static void WriteLong(string key, long value) => Prefs.SetString(key, PreferenceFormat.FormatLong(value));

    /// <summary>Reads a double preference bit for bit; an absent or unreadable entry reads 0.</summary>
    public static double ReadDouble(string key) =>
        PreferenceFormat.TryParseDouble(Prefs.GetString(key, ""), out double value) ? value : 0d;

    public static void WriteDouble(string key, double value) => Prefs.SetString(key, PreferenceFormat.FormatDouble(value));

    private static void AddOnce<T>(List<T>? list, T value)
    {
        if (list is null)
        {
            throw new InvalidOperationException($"the save record has no sighting list for {typeof(T).Name}; it should have been repaired on load");
        }
        if (!list.Contains(value))
        {
            list.Add(value);
        }
    }
}
