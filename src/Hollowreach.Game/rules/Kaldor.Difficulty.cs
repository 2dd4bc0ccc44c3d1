using CC;

namespace Hollowreach.Game;

// The run's difficulty level, read from the value store once and then kept beside it.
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
}
