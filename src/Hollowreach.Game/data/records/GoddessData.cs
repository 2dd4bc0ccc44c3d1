using Hollowreach.Game.Data;

namespace CC;

/// <summary>A goddess blessing of boss battles.</summary>
public class GoddessData
{
    public GoddessType eType;

    /// <summary>May be drawn repeatedly; such blessings are listed for random draws.</summary>
    public bool bRepeat;

    /// <summary>Kept with the row; no rule uses it.</summary>
    public float fFixValue;

    // The blessing's strength is fBaseValue + k × fGrowValue, k growing with the boss battles fought.
    public float fBaseValue;
    public float fGrowValue;

    public string strDesc => BData.GetStrings("GODDESS_" + eType);
}
