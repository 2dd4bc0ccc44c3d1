namespace CC;

/// <summary>One death in battle, kept for the night: who died and who struck the last blow.</summary>
public sealed class KillData
{
    public short sID;
    public long uID;
    public int nLv;

    /// <summary>The instance id of the killer; -1 when none dealt the blow.</summary>
    public long uByID = -1;
}
