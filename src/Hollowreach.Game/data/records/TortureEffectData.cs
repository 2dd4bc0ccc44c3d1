namespace CC;

/// <summary>How one hero reacts to each torture tool, from best to immune.</summary>
public class TortureEffectData
{
    public short sHeroID;

    public List<TortureToolKey> listBest = new();

    public List<TortureToolKey> listNice = new();

    public List<TortureToolKey> listNormal = new();

    public List<TortureToolKey> listBad = new();

    public List<TortureToolKey> listFail = new();

    public List<TortureToolKey> listImmune = new();
}
