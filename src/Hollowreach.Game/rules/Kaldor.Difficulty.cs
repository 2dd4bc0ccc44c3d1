using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game;

// The run's difficulty level, read from the value store once and then kept beside it, and what it brings. Levels
// come in categories and add up within one: playing at level c brings every level n <= c of c's category. The
// answers are kept for the whole run; only the title's new run and continue empty them, so a write of the level
// within a run changes neither.
public static partial class Kaldor
{
    /// <summary>The difficulty level of the run. Storing it writes the value store and the cached copy.</summary>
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

    /// <summary>
    /// Level <paramref name="nLevel"/> applies to the run: it is of the current level's category and not above it.
    /// A level without a definition is a lookup fault and is not remembered.
    /// </summary>
    public static bool CheckDifficult(int nLevel)
    {
        if (dictDifficultCheck.TryGetValue(nLevel, out bool applies))
        {
            return applies;
        }
        applies = Applies(BData.GetDifficultData(nLevel));
        dictDifficultCheck[nLevel] = applies;
        return applies;
    }

    /// <summary>The effect value of level <paramref name="nLevel"/> when it applies to the run, else 0.</summary>
    public static float GetDifficultValue(int nLevel)
    {
        if (dictDifficultFactor.TryGetValue(nLevel, out float value))
        {
            return value;
        }
        DifficultData level = BData.GetDifficultData(nLevel);
        value = Applies(level) ? level.fValue : 0f;
        dictDifficultFactor[nLevel] = value;
        return value;
    }

    /// <summary>The account experience a run at the level gives; a tenth of it for a rush run.</summary>
    public static float GetDifficultExp(int nLevel, bool bRush)
    {
        float exp = BData.GetDifficultData(nLevel).fExp;
        return bRush ? exp * 0.1f : exp;
    }

    private static bool Applies(DifficultData level)
    {
        int now = nDifficult;
        return level.nCategory == BData.GetDifficultData(now).nCategory && now >= level.nLevel;
    }
}
