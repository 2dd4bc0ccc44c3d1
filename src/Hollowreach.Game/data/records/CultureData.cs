namespace CC;

/// <summary>A culture of monsters. No sheet fills such records and no rule reads them.</summary>
public class CultureData
{
    public short sID;

    public string strName = "";

    public int nCost;

    public int nPotential;

    public int nPotentialRate;

    public List<short> listMakeMonster = new();
}
