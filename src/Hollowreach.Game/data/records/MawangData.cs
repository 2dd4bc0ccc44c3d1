using Hollowreach.Game.Data;

namespace CC;

/// <summary>A demon king.</summary>
public class MawangData
{
    public MawangKey eID;

    /// <summary>His unit id in the unit table.</summary>
    public short sMonID;

    /// <summary>His powers. The battle page's power bar sorts this very list by cost, and it stays sorted.</summary>
    public List<PowerKey> listPower = new();

    public UnitSkinKey eDefSkinKey;

    /// <summary>Skins he can wear.</summary>
    public List<UnitSkinKey> listSkin = new();

    /// <summary>Skins shown as previews in the demon-king picker.</summary>
    public List<UnitSkinKey> listPreviewSkin = new();

    public List<UnitSkinKey> listSaleSkin = new();

    public List<UnitSkinKey> listNoneSaleSkin = new();

    /// <summary>His beyond talents in groups, in sheet order.</summary>
    public List<List<BeyondTSKey>> listBeyondTS = new();

    /// <summary>The name of his unit.</summary>
    public string strName => BData.GetUnit(sMonID).strName;

    public string strDesc => BData.GetStrings("MWDSC_" + eID);
}
