using System.Text;
using Hollowreach.Engine.Rendering;
using Hollowreach.Game;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace CC;

/// <summary>
/// A challenge battle with a reward for each of its four levels (easy, normal, hard, legend, in this order in
/// the three reward lists).
/// </summary>
public class ChallengeBattleData
{
    public ChallengeBattleKey eKey;

    /// <summary>The challenge was renewed; its description depends on the version of the run.</summary>
    public bool bRenewal;

    /// <summary>Kept with the row; no rule reads it.</summary>
    public float fExpBonus;

    /// <summary>The difficulty levels of the challenge.</summary>
    public List<int> listDifficult = new();

    public List<ItemType> listRewardType = new();

    public List<string> listReward = new();

    public List<int> listRewardCnt = new();

    public string strName => BData.GetStrings("CHALLENGEBATTLE_" + eKey);

    /// <summary>The challenge's picture in the challenge picture set.</summary>
    public string ThumbName => eKey.ToString();

    public Sprite thumb => ResourceMgr.GetChallengeBattle(ThumbName);

    /// <summary>The description as the current save record calls for it (see <see cref="GetDesc"/>).</summary>
    public string strDesc => GetDesc(Kaldor.CheckPlaying(Kaldor.current), Kaldor.nPlayingVersion);

    /// <summary>
    /// The description for a run in the given state. A renewed challenge shows its renewed text, with every buff
    /// token named in orange, whenever no run is in progress or the running run was started at the renewal
    /// version or later; a run started before the renewal keeps the plain text while it lasts.
    /// </summary>
    public string GetDesc(bool bPlaying, int nPlayingVersion)
    {
        if (!bRenewal || (bPlaying && nPlayingVersion < Kaldor.CHALLENGEBATTLE_RENEWAL_VERSION))
        {
            return BData.GetStrings("CHALLENGEBATTLEDSC_" + eKey);
        }
        var text = new StringBuilder(BData.GetStrings("CHALLENGEBATTLEDSC_" + eKey + "_Renewal"));
        foreach (BuffData buff in BData.dictBuff.Values)
        {
            // An empty token would match everywhere; such a buff names nothing in a text.
            if (buff.strReplace.Length == 0)
            {
                continue;
            }
            text.Replace(buff.strReplace, "<color='orange'>" + BData.GetStrings(buff.strName) + "</color>");
        }
        return text.ToString();
    }
}
