using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Cards;

/// <summary>One buff icon of the demon king on the battle panel: the icon, the stack and the pick mark.</summary>
public sealed class ScrollItemPlayerBuff : FontMgr
{
    public Image? imgBuffIcon;
    public Text? textBuffCnt;
    public Image? imgPick;
    public BuffKey eKey = BuffKey.eNone;

    /// <summary>Shows the buff with its stack rounded up and shortened; a buff the tables do not know leaves the row as it was.</summary>
    public void Refresh(BuffKey eKey, double nCnt, bool bPick)
    {
        if (!BData.dictBuff.TryGetValue(eKey, out BuffData? buff))
        {
            return;
        }
        Node.SetActive(true);
        this.eKey = eKey;
        if (imgBuffIcon is not null)
        {
            imgBuffIcon.Sprite = buff.icon;
        }
        if (textBuffCnt is not null)
        {
            textBuffCnt.Content = Kaldor.ConvertToShortenNumber(Math.Ceiling(nCnt));
        }
        imgPick?.Node.SetActive(bPick);
    }
}
