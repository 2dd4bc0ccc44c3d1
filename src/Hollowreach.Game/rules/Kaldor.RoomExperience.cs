using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game;

// Room experience and levels. A kind's need grows by its power per level; a kind with no first need never levels.
public static partial class Kaldor
{
    /// <summary>The experience a room of the kind needs to rise from <paramref name="nLevel"/>; rooms of the invading army ignore the dungeon's need factor.</summary>
    public static long CalcNeedExpRoom(RoomKey eID, long nLevel)
    {
        RoomData kind = BData.GetRoom(eID);
        float factor = isInvade ? 1f : fRoomNeedExpBonus;
        float need = MathF.Pow(kind.fExpPow, nLevel) * kind.nExp * factor;
        return (long)need;
    }

    /// <summary>
    /// Raises the room while its experience covers the next need; at the level cap the experience is dropped. True
    /// when a level was gained or the room is capped.
    /// </summary>
    public static bool AutoLevelUpRoom(PlayerAreaData data)
    {
        RoomData kind = BData.GetRoom(data.eRoomID);
        bool levelled = false;
        // Stopping at the cap gives the same room as rising past it and being set back, without a walk of millions
        // of levels; a need of 0 or less would never stop, so the room keeps that level and its experience.
        while (kind.nExp > 0 && data.nLevel < nMaxLevelUnitAndRoom)
        {
            long need = CalcNeedExpRoom(data.eRoomID, data.nLevel);
            if (need <= 0 || data.uNewExp < need)
            {
                break;
            }
            LevelUpPlayerRoom(data);
            levelled = true;
        }
        if (data.nLevel >= nMaxLevelUnitAndRoom)
        {
            data.uNewExp = 0;
            data.nLevel = nMaxLevelUnitAndRoom;
            return true;
        }
        return levelled;
    }

    /// <summary>Spends one level's need and raises the room by one level.</summary>
    public static void LevelUpPlayerRoom(PlayerAreaData data)
    {
        data.uNewExp -= CalcNeedExpRoom(data.eRoomID, data.nLevel);
        data.nLevel++;
    }

    /// <summary>Adds experience without levelling.</summary>
    public static void AddExpPlayerRoom(PlayerAreaData data, long nExp) => data.uNewExp += nExp;

    /// <summary>
    /// All the experience the room stands for: what it holds, what its levels cost, its grade and its upgrade. It is
    /// what the room carries into a special room or a change of kind.
    /// </summary>
    public static long GetAccuRoomExp(PlayerAreaData? data)
    {
        if (data is null)
        {
            return 0;
        }
        RoomData kind = BData.GetRoom(data.eRoomID);
        long total = data.uNewExp;
        for (int level = 0; level < data.nLevel; level++)
        {
            total += CalcNeedExpRoom(data.eRoomID, level);
        }
        total += (100L * kind.byGrade) + 700;
        return data.bRoomUpgrade ? total : total - 500;
    }

    /// <summary>
    /// Gives the room the experience of <paramref name="nCount"/> levels bought in a store, which grows with the day,
    /// and levels it.
    /// </summary>
    public static PlayerAreaData AddRoomExpFromStore(PlayerAreaData data, int nCount, bool bRefreshGlobalBonus)
    {
        float per = nDay * 0.5f * (1f + fBonusRoomExpFromStore);
        long perLevel = (long)MathF.Round(per, MidpointRounding.ToEven);
        int before = data.nLevel;
        AddExpPlayerRoom(data, perLevel * 100 * nCount);
        AutoLevelUpRoom(data);
        RoomData kind = BData.GetRoom(data.eRoomID);
        // Prisons and altars feed the global values by their level; other rooms need no recomputation.
        if (bRefreshGlobalBonus && data.nLevel != before && (kind.bPrison || kind.bAlter))
        {
            RefreshGlobalBonus();
        }
        return data;
    }
}
