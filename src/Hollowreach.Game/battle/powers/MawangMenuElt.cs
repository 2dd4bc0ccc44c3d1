using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Battle;

/// <summary>A demon king's icon for a menu of demon kings; its click only sounds.</summary>
public sealed class MawangMenuElt : Behaviour
{
    public MawangKey eID;
    public Image? imgMawang;

    public void SetMawang(MawangKey eKey)
    {
        eID = eKey;
        if (imgMawang is not null)
        {
            imgMawang.Sprite = ResourceMgr.GetMWSprite(BData.GetUnit(BData.GetMawang(eKey).sMonID).strIcon);
        }
    }

    public void OnClick() => UIMgr.PlaySoundOneShot("click");
}
