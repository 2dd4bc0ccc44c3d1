using Hollowreach.Engine.Rendering;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace CC;

/// <summary>A tool of the torture chamber.</summary>
public class TortureToolData
{
    public TortureToolKey eKey;

    /// <summary>A basic tool; the torture screens offer such tools from the start.</summary>
    public bool bBasic;

    /// <summary>Days a torture with this tool lasts.</summary>
    public int nDay;

    /// <summary>The tool's strength.</summary>
    public float fValue;

    public string strName => BData.GetStrings("TORTURETOOL_" + eKey);

    public string strDesc => BData.GetStrings("TORTURETOOLDSC_" + eKey);

    /// <summary>The name of the tool's icon in the torture-tool icon set.</summary>
    public string IconName => eKey.ToString();

    public Sprite icon => ResourceMgr.GetTortureToolIcon(IconName);
}
