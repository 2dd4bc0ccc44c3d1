using System.Globalization;

namespace CC;

/// <summary>
/// The layout pattern of a hero base camp: which room kinds each named cell takes, and with what weights the
/// kinds of the cells it does not name are drawn. Made only by the loader, one per camp-pattern row.
/// </summary>
public partial class CampPatternData
{
    public CampPatternKey eID = CampPatternKey.eNone;

    /// <summary>The pattern's columns are mirrored.</summary>
    public bool bFlipX;

    public int nEnterFlag;

    /// <summary>Bits 0 to 2: the kinds allowed in the cells the pattern does not name.</summary>
    public int nFillBatchFlag;

    /// <summary>The cells the pattern names: kind bits, with option 16 (fill the row) or 32 (fill the column).</summary>
    public Dictionary<(int x, int y), int> dictBatchFlag = new();

    /// <summary>The fill weight of each kind.</summary>
    internal Dictionary<CampPatternBatchType, float> _dictFillBatchRate = new();

    /// <summary>The sum of the fill weights, to normalise them.</summary>
    internal float _fTotalFillBatchRate;

    /// <summary>The low three bits of <see cref="nFillBatchFlag"/>; the setter keeps the higher bits and does not mask the value.</summary>
    public CampPatternBatchType eFillBatchType
    {
        get => (CampPatternBatchType)(nFillBatchFlag & 7);
        set => nFillBatchFlag = (int)value | (nFillBatchFlag & ~7);
    }

    /// <summary>The OR of the kinds of the letters: 'B' battle 1, 'T' trap 2, 'F' function 4, others 0.</summary>
    public static int GetPatternBatchType(string strBatchStr)
    {
        int flags = 0;
        foreach (char letter in strBatchStr)
        {
            flags |= (int)KindOf(letter);
        }
        return flags;
    }

    /// <summary>By the first letter: 'R' 16 (fill the row), 'C' 32 (fill the column), others 0. The text must not be empty.</summary>
    public static int GetPatternBatchOption(string strBatchOption)
    {
        if (strBatchOption.Length == 0)
        {
            throw new FormatException("a camp cell's fill option is empty");
        }
        return strBatchOption[0] switch
        {
            'R' => (int)CampPatternOption.eRowFill,
            'C' => (int)CampPatternOption.eColFill,
            _ => (int)CampPatternOption.eNone,
        };
    }

    /// <summary>
    /// Sets the fill weights from the letters of <paramref name="strBatchStr"/>: with <paramref name="strFillRate"/>
    /// "-" each letter's kind weighs 1; otherwise the i-th ',' number is added to the weight of the i-th letter's kind.
    /// </summary>
    public void SetupFillBatchRate(string strBatchStr, string strFillRate)
    {
        _dictFillBatchRate.Clear();
        _fTotalFillBatchRate = 0f;
        if (strFillRate == "-")
        {
            foreach (char letter in strBatchStr)
            {
                _dictFillBatchRate[KindOf(letter)] = 1f;
            }
        }
        else
        {
            string[] rates = strFillRate.Split(',');
            if (rates.Length < strBatchStr.Length)
            {
                throw new FormatException($"the fill rates \"{strFillRate}\" give fewer numbers than the letters of \"{strBatchStr}\"");
            }
            for (int i = 0; i < strBatchStr.Length; i++)
            {
                if (!float.TryParse(rates[i], NumberStyles.Float, CultureInfo.InvariantCulture, out float rate) || !float.IsFinite(rate))
                {
                    throw new FormatException($"the fill rate \"{rates[i]}\" in \"{strFillRate}\" is not a real number");
                }
                CampPatternBatchType kind = KindOf(strBatchStr[i]);
                _dictFillBatchRate[kind] = _dictFillBatchRate.GetValueOrDefault(kind) + rate;
            }
        }
        foreach (float weight in _dictFillBatchRate.Values)
        {
            _fTotalFillBatchRate += weight;
        }
    }

    /// <summary>
    /// The share of the fill weights that falls to the kind; for a combination of kinds (or none), the share of
    /// every kind that has a bit in common with it. No weights at all give every kind 0.
    /// </summary>
    public float GetFillBatchRate(CampPatternBatchType eType)
    {
        if (_fTotalFillBatchRate <= 0f)
        {
            return 0f;
        }
        if (eType is CampPatternBatchType.eBattle or CampPatternBatchType.eTrap or CampPatternBatchType.eFunction)
        {
            return _dictFillBatchRate.GetValueOrDefault(eType) / _fTotalFillBatchRate;
        }
        float sum = 0f;
        foreach (KeyValuePair<CampPatternBatchType, float> weight in _dictFillBatchRate)
        {
            if (((int)weight.Key & (int)eType) != 0)
            {
                sum += weight.Value;
            }
        }
        return sum / _fTotalFillBatchRate;
    }

    /// <summary>
    /// The kind of a cell the pattern does not name: one draw from the shared generator against the battle, trap
    /// and function shares in that order; past their sum no room (0).
    /// </summary>
    public int eRandomBatchType
    {
        get
        {
            float battle = GetFillBatchRate(CampPatternBatchType.eBattle);
            float trap = GetFillBatchRate(CampPatternBatchType.eTrap);
            float function = GetFillBatchRate(CampPatternBatchType.eFunction);
            float r = Hollowreach.Game.Kaldor.GetRandom(0f, 1f);
            if (r < battle)
            {
                return (int)CampPatternBatchType.eBattle;
            }
            if (r < battle + trap)
            {
                return (int)CampPatternBatchType.eTrap;
            }
            return r < battle + trap + function ? (int)CampPatternBatchType.eFunction : (int)CampPatternBatchType.eNone;
        }
    }

    /// <summary>Stores <paramref name="nType"/> as the flags of cell (x, y), replacing earlier flags.</summary>
    public void SetBatchType(int x, int y, int nType) => dictBatchFlag[(x, y)] = nType;

    public void SetBatchType(int x, int y, CampPatternBatchType eType) => SetBatchType(x, y, (int)eType);

    private static CampPatternBatchType KindOf(char letter) => letter switch
    {
        'B' => CampPatternBatchType.eBattle,
        'T' => CampPatternBatchType.eTrap,
        'F' => CampPatternBatchType.eFunction,
        _ => CampPatternBatchType.eNone,
    };
}
