using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.State;

// Between saves the preference store holds the live numbers of the value store; the record's five value
// dictionaries are a snapshot of them, refreshed before every save and pushed back after every load. A key the
// preferences have and the loaded record lacks keeps its preference value.
public sealed partial class SaveManager
{
    /// <summary>The account rebirth-store key is drawn from this range, once per account.</summary>
    public const int RebirthStoreKeyMin = 100000;

    public const int RebirthStoreKeyMax = 1000000;

    /// <summary>
    /// Refreshes the save from the live values before it is stored: soul capacity, gold, souls and day written again
    /// through their setters (which reseeds the shared generator for the day), every number the record already has
    /// taken from its preference (0 where the preference is missing), the application's version, and the options'
    /// tree-map marks shared with the record.
    /// </summary>
    public static void CallPrefsDataBeforeSave()
    {
        Kaldor.nDungeonMaxSoul = Kaldor.nDungeonMaxSoul;
        Kaldor.nGold = Kaldor.nGold;
        Kaldor.uSoul = Kaldor.uSoul;
        Kaldor.nDay = Kaldor.nDay;
        var save = Kaldor.current;
        Refresh(save.dictLongValues, Kaldor.GetLong);
        Refresh(save.dictIntValues, Kaldor.GetInt);
        Refresh(save.dictFloatValues, Kaldor.GetFloat);
        Refresh(save.dictDoubleValues, Kaldor.GetDouble);
        save.strVersion = Runtime.Current.Device.Version;
        save.aryPreSelectActionCardPos = Kaldor.option.aryPreSelectActionCardPos;
    }

    /// <summary>
    /// The second half of the repair after a load: the loaded record's value store becomes the live one, the day is
    /// written again with all its effects, and the value migrations of older saves run.
    /// </summary>
    public static void SavePrefsDataAfterLoad()
    {
        var save = Kaldor.current;
        if (save.dictIntValues.TryGetValue(ValueKey.eMaxSoul, out int maxSoul))
        {
            Kaldor.nDungeonMaxSoul = maxSoul;
        }
        if (save.dictLongValues.TryGetValue(ValueKey.eGold, out long gold))
        {
            Kaldor.nGold = gold;
        }
        if (save.dictLongValues.TryGetValue(ValueKey.eSoul, out long soul))
        {
            Kaldor.uSoul = soul;
        }
        Push(save.dictLongValues, (key, value) => Kaldor.SetLong(key, value));
        Push(save.dictIntValues, (key, value) => Kaldor.SetInt(key, value));
        Push(save.dictFloatValues, (key, value) => Kaldor.SetFloat(key, value));
        Push(save.dictDoubleValues, (key, value) => Kaldor.SetDouble(key, value));
        Kaldor.nDifficult = Kaldor.GetInt(ValueKey.eDifficult);
        // A loaded record (a cloud copy above all) may be days ahead of the day this device stored last; taking it
        // over is no advance, so the day it holds becomes the stored day before it is written again.
        Kaldor.Prefs.SetInt(Kaldor.PrefDay, save.nDay);
        Kaldor.nDay = save.nDay;
        ForgetOtherDemonKingsPower(save, Kaldor.option);
        if (Kaldor.GetLong(ValueKey.eRandomRebirthStoreKey) == 0)
        {
            // Drawn apart from the shared generator, so that no offer of the day moves for it.
            Kaldor.SetLong(ValueKey.eRandomRebirthStoreKey, SeededRandom.FromClock().Range(RebirthStoreKeyMin, RebirthStoreKeyMax));
        }
        ApplyStartSkills();
        RemoveDuplicates(save.listBanUnlockEquip);
        RemoveDuplicates(save.listAttend);
        MoveBestScoresToDoubles();
        Kaldor.nPlayingVersion = save.dictIntValues.TryGetValue(ValueKey.eNewGameStartVersion, out int version) ? version : -1;
        Kaldor._nRefDifficult = -1;
    }

    private static void Refresh<T>(Dictionary<ValueKey, T> values, Func<ValueKey, T> live)
    {
        foreach (var key in values.Keys.ToList())
        {
            values[key] = live(key);
        }
    }

    private static void Push<T>(Dictionary<ValueKey, T> values, Action<ValueKey, T> set)
    {
        foreach (var key in values.Keys.ToList())
        {
            set(key, values[key]);
        }
    }

    // A power the tables no longer know belongs to nobody and is forgotten too.
    private static void ForgetOtherDemonKingsPower(SaveData save, SaveOption? option)
    {
        if (option is null || option.eLastPower == PowerKey.eNone)
        {
            return;
        }
        if (save.dataMW is null
            || !BData.dictPower.TryGetValue(option.eLastPower, out var power)
            || power.sUserID != save.dataMW.sID)
        {
            option.eLastPower = PowerKey.eNone;
        }
    }

    // A unit's start skills lead its monsters' skill lists; skills learnt after them stay where they are. A monster
    // whose unit the tables lack has no start skills to take (the first half of the repair has let it go).
    private static void ApplyStartSkills()
    {
        foreach (var monster in Kaldor.dictCurrentBattleMon.Values.ToList())
        {
            if (UnitOrTell(monster, "monster", "its skills are kept as they are", false) is not { } unit)
            {
                continue;
            }
            var start = unit.listStartSkill;
            var skills = monster.listSkill ??= [];
            for (int i = 0; i < start.Count; i++)
            {
                if (skills.Count <= i)
                {
                    skills.Add(start[i]);
                }
                else if (skills[i] != start[i])
                {
                    skills[i] = start[i];
                }
            }
        }
    }

    private static void RemoveDuplicates<T>(List<T> list)
    {
        var seen = new HashSet<T>();
        list.RemoveAll(item => !seen.Add(item));
    }

    // Older saves kept the best scores as 64-bit numbers; they live on as doubles under the same keys.
    private static void MoveBestScoresToDoubles()
    {
        for (var key = ValueKey.eHightScoreMWLilith; key <= ValueKey.eHightScoreDiffMyth2; key++)
        {
            long score = Kaldor.GetLong(key);
            if (score >= 1)
            {
                Kaldor.SetDouble(key, score);
                Kaldor.SetLong(key, 0);
            }
        }
    }
}
