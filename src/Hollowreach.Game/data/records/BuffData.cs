using Hollowreach.Engine.Rendering;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace CC;

/// <summary>A buff or debuff.</summary>
public class BuffData
{
    /// <summary>Every beneficial buff key, in sheet order.</summary>
    public static readonly List<BuffKey> listIsBuff = new();

    /// <summary>Every harmful buff key, in sheet order.</summary>
    public static readonly List<BuffKey> listIsDebuff = new();

    static BuffData() => ClassWideState.Register(nameof(BuffData), ResetLists);

    /// <summary>Empties both lists; the buff table's reset does it too, as the loader fills them.</summary>
    internal static void ResetLists()
    {
        listIsBuff.Clear();
        listIsDebuff.Clear();
    }

    public BuffKey eID;

    /// <summary>The bracketed token by which description texts refer to the buff.</summary>
    public string strReplace = "";

    /// <summary>Diminishing factor for repeated application; above 0 the buff diminishes.</summary>
    public float fDiminish;

    /// <summary>Beneficial (true) or harmful (false).</summary>
    public bool bBuff;

    public bool bDispel;

    public string strName => BData.GetStrings("BUFF_" + eID);

    public string strDesc => BData.GetStrings("BUFDSC_" + eID);

    /// <summary>The buff icon's name: the token without its brackets.</summary>
    public string IconName => strReplace.Replace("[", "", StringComparison.Ordinal).Replace("]", "", StringComparison.Ordinal);

    public Sprite icon => ResourceMgr.GetBuffIcon(IconName);
}
