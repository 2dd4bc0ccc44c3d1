using CC;

namespace Hollowreach.Game;

// Run quantities the day change, the saves and the loads read and write through the value store.
public static partial class Kaldor
{
    /// <summary>The dungeon's soul capacity, the int value <see cref="ValueKey.eMaxSoul"/>.</summary>
    public static int nDungeonMaxSoul
    {
        get => GetInt(ValueKey.eMaxSoul);
        set => SetInt(ValueKey.eMaxSoul, value);
    }

    /// <summary>
    /// The run's difficulty level. It is read from the value store once and then served from its cached copy until
    /// the cache is cleared (-1); writing sets both.
    /// </summary>
    public static int nDifficult
    {
        get
        {
            if (_nRefDifficult < 0)
            {
                _nRefDifficult = GetInt(ValueKey.eDifficult);
            }
            return _nRefDifficult;
        }
        set
        {
            SetInt(ValueKey.eDifficult, value);
            _nRefDifficult = value;
        }
    }

    /// <summary>The run holds the relic at least once.</summary>
    public static bool CheckRelic(RelicKey eKey) => current.dictRelic.TryGetValue(eKey, out int count) && count > 0;
}
