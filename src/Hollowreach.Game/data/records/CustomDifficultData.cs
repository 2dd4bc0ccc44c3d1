using Hollowreach.Game.Data;

namespace CC;

/// <summary>A custom difficulty setting: two factors, each a base, a growth per step and a multiplier.</summary>
public class CustomDifficultData
{
    public CustomDifficultKey eKey;

    public double fBase1;
    public double fGrow1;
    public double fMultiple1;

    public double fBase2;
    public double fGrow2;
    public double fMultiple2;

    /// <summary>Most steps.</summary>
    public int nMaxLv;

    /// <summary>Reward experience base and growth per step.</summary>
    public double fRewardBase;
    public double fRewardGrow;

    public string strName => BData.GetStrings("CUSTOMDIFF_" + eKey);

    public string strDesc => BData.GetStrings("CUSTOMDIFFDESC_" + eKey);
}
