using Hollowreach.Game.Data;

namespace CC;

/// <summary>
/// A rebirth characteristic of a demon king: he has it while its level is at most his rebirth level + 1.
/// </summary>
public class MWRebirthCharData
{
    public MWRebirthKey eID;

    public MawangKey eMawang;

    public int nLv;

    // Fill "[V1]", "[V1P]", "[V2]" and "[V2P]" of the description.
    public float fValue01;
    public float fValue02;

    public string strName => BData.GetStrings("MWRC_" + eID);

    public string strDesc => BData.GetStrings("MWRCDSC_" + eID);
}
