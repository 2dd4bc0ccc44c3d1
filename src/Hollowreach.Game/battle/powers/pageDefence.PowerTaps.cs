using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

// The taps that cast the readied power, and the demon king's buff icons with the description of the tapped one.
public sealed partial class pageDefence
{
    /// <summary>The demon king's buff icon rows; the first is the template of new ones.</summary>
    public List<ScrollItemPlayerBuff> listMWBuff = [];

    /// <summary>The box that describes the tapped buff icon.</summary>
    public TooltipItem? itemBuffDesc;

    /// <summary>The icon row whose description is open; none when closed.</summary>
    public ScrollItemPlayerBuff? itemSelectBuff;

    /// <summary>A free buff icon row: the first hidden one, else a copy of the first placed beside it.</summary>
    public ScrollItemPlayerBuff itemMWBuff => Kaldor.GetNextItem(listMWBuff);

    /// <summary>A tap on the battle background casts the readied power at the attacker nearest the demon king.</summary>
    public void OnClickBackground()
    {
        if (Kaldor.eDungeonUIType != UIActionType.eBattle || Kaldor.isInvade)
        {
            return;
        }
        OnActivePower(eSelectedPower, unitCloseMW);
        if (itemBuffDesc is { } desc && desc.Node.ActiveSelf)
        {
            desc.Node.SetActive(false);
        }
        itemSelectBuff?.imgPick?.Node.SetActive(false);
        itemSelectBuff = null;
    }

    /// <summary>A tap on an enemy casts the readied power on it; taps on the player's units do nothing here.</summary>
    public void OnUnitClick(Unit unit)
    {
        if (Kaldor.isInvade || Kaldor.eDungeonUIType != UIActionType.eBattle || !unit.isEnemy)
        {
            return;
        }
        OnActivePower(eSelectedPower, unit);
    }

    /// <summary>Rebuilds the demon king's buff icons; the row whose description is open keeps its mark.</summary>
    public void RefreshMWBuff()
    {
        if (MWUnit is not { } mw)
        {
            return;
        }
        foreach (var row in listMWBuff)
        {
            row.Node.SetActive(false);
        }
        int rows = listMWBuff.Count;
        for (int i = 0; i < mw.listUnitBuff.Count; i++)
        {
            BuffKey eBuff = mw.listUnitBuff[i];
            bool bPick = false;
            ScrollItemPlayerBuff row;
            if (i < rows)
            {
                row = listMWBuff[i];
                bPick = itemSelectBuff is not null && itemSelectBuff.eKey == eBuff;
            }
            else
            {
                row = itemMWBuff;
            }
            row.Refresh(eBuff, mw.GetBuffStack(eBuff), bPick);
        }
    }

    /// <summary>A buff icon was tapped: its mark and its description.</summary>
    public void SelectMWBuff(ScrollItemPlayerBuff item)
    {
        item.imgPick?.Node.SetActive(true);
        if (itemBuffDesc is not null && BData.dictBuff.TryGetValue(item.eKey, out BuffData? buff))
        {
            itemBuffDesc.InitTooltipItem(buff.strName, Kaldor.GetBuffDesc(item.eKey));
        }
        itemSelectBuff = item;
    }
}
