namespace CC;

/// <summary>
/// A beyond talent. Its texts are stored rather than derived, because they are assembled from several string ids
/// and buff names; they are made when loading and remade when the title starts or the language changes.
/// </summary>
public class BeyondTSData
{
    public BeyondTSKey eKey;

    /// <summary>The value is shown as a percentage.</summary>
    public bool bPercent;

    /// <summary>Value per point.</summary>
    public float fValue;

    /// <summary>Most points.</summary>
    public int nMax;

    /// <summary>Buffs its texts refer to by position.</summary>
    public List<BuffKey> listBuff = new();

    public string strName = "";

    public string strDesc = "";
}
