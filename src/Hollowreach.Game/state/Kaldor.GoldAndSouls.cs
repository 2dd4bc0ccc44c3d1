using CC;
using Hollowreach.Game.Defence;

namespace Hollowreach.Game;

// Gold and souls are each kept three times: the working copy most rules read, the value store and the preference
// the getter reads. Their setters are the only writers: they keep all three in step and have the dungeon page's
// top bar redraw them.
public static partial class Kaldor
{
    /// <summary>
    /// The gold held: the preference "CryptGold". Writing caps it at <see cref="MAX_GOLD"/> (there is no lower
    /// bound), counts a rise into the gold gained over the run and the highest gold held, then stores it.
    /// </summary>
    public static long nGold
    {
        get => ReadLong(PrefGold);
        set
        {
            if (value > MAX_GOLD)
            {
                value = MAX_GOLD;
            }
            if (nRefGold < value)
            {
                AddLog(LogKey.eAccGold, unchecked((int)(value - nRefGold)));
            }
            if (GetLog(LogKey.eMaxGold) < value)
            {
                SetLog(LogKey.eMaxGold, (int)value);
            }
            nRefGold = value;
            SetLong(ValueKey.eGold, value);
            WriteLong(PrefGold, value);
            pageDefence.obj?.RefreshTopGold();
        }
    }

    /// <summary>The souls held: the preference "CryptSoul". Writing caps them at the dungeon's soul capacity of the moment.</summary>
    public static long uSoul
    {
        get => ReadLong(PrefSoul);
        set
        {
            if (value > nDungeonMaxSoul)
            {
                value = nDungeonMaxSoul;
            }
            uRefSoul = value;
            SetLong(ValueKey.eSoul, value);
            WriteLong(PrefSoul, value);
            pageDefence.obj?.RefreshTopSoul();
        }
    }
}
