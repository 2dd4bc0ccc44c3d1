using System.Globalization;
using Hollowreach.Game.Data;

namespace CC;

/// <summary>A difficulty level.</summary>
public class DifficultData
{
    public int nLevel;

    /// <summary>The difficulty class the level belongs to.</summary>
    public DifficultType eType;

    /// <summary>The text id of the level's name.</summary>
    public string strName = "";

    /// <summary>Icon used in rush mode.</summary>
    public string strIconRush = "";

    /// <summary>Icon used otherwise.</summary>
    public string strIconLevel = "";

    /// <summary>A level's rule is in force in a run whose difficulty has the same category and is at least that level.</summary>
    public int nCategory;

    /// <summary>The level's factor, in force under the same condition.</summary>
    public float fValue;

    /// <summary>Experience factor.</summary>
    public float fExp;

    /// <summary>The last level of its class.</summary>
    public bool bLast;

    public string strDesc => BData.GetStrings("DIFFDSC_" + nLevel.ToString(CultureInfo.InvariantCulture));
}
