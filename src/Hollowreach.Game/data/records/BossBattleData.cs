namespace CC;

/// <summary>A boss battle, by its number.</summary>
public class BossBattleData
{
    public int nBBCount;

    /// <summary>The boss unit.</summary>
    public short sBossID;

    /// <summary>Score for winning it.</summary>
    public long uScore;

    /// <summary>The boss's companions.</summary>
    public List<short> listMinionSID = new();

    /// <summary>The blessings of the battle.</summary>
    public List<GoddessType> listGoddess = new();
}
