namespace CC;

/// <summary>A blueprint, kept as the sheet writes it; no screen reads it.</summary>
public class BlueprintData
{
    public string strID = "";

    public string strName = "";

    public string strDesc = "";
}
