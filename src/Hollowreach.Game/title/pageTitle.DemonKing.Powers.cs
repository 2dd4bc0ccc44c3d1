/*
 * Places the chosen king's power buttons inside the trait rows and shows a power's tooltip on
 * demand. SelectMW calls RefreshPowerButtons with the record's level, which moves the shared
 * buttons into their slots; SelectMWPower later searches those same buttons for the tooltip's
 * anchor.
 */
using System.Numerics;
using System.Text;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.Title;

// The demon king's powers on the trait rows: rows 1, 3, 6 and 11 hold his four powers, locked below their level.
public sealed partial class pageTitle
{
    /// <summary>The trait rows (1-based) whose slot holds power 0, 1, 2 and 3.</summary>
    public static readonly int[] PowerRows = [1, 3, 6, 11];

    public List<PowerElt> listMWPowerItem = [];

    private void RefreshPowerButtons(MawangData mw, int nRebirthLv)
    {
        foreach (var button in listMWPowerItem)
        {
            button.Node.SetActive(false);
        }
        // Rebirth rows come before wake rows, so a row number counts across both lists: power 2
        // has row 6, index 5.
        var rows = listMWRebirthCharItem.Concat(listMWWakeCharItem).ToList();
        for (int k = 0; k < mw.listPower.Count && k < listMWPowerItem.Count && k < PowerRows.Length; k++)
        {
            var power = mw.listPower[k];
            var button = listMWPowerItem[k];
            // Reaching the minimum opens the power: with nMinLevel 3 it is locked at nRebirthLv 2
            // and open at 3, which SelectMW displays as 4.
            button.InitView(power, nRebirthLv < BData.GetPower(power).nMinLevel, true);
            if (PowerRows[k] - 1 < rows.Count && rows[PowerRows[k] - 1].FindDescendant("PowerPlace") is { } slot)
            {
                var rt = button.Node.GetComponent<RectTransform>()!;
                rt.SetParent(slot, false);
                rt.AnchoredPosition = new Vector2(-24f, -24f);
                rt.LocalScale = new Vector3(1.25f, 1.25f, 1f);
            }
        }
    }

    public void SelectMWPower(PowerElt item) => SelectMWPower(item.eID, true);

    /// <summary>The power's tooltip with the buffs its text names; with <paramref name="bAni"/> the figure attacks.</summary>
    public void SelectMWPower(PowerKey eKey, bool bAni)
    {
        var text = new StringBuilder(Kaldor.GetPowerDesc(eKey, 10, true));
        string desc = text.ToString();
        // Matching uses desc, taken before any buff line is appended, so one buff's line cannot
        // pull in another. An empty strReplace would match every text.
        foreach (var buff in BData.dictBuff.Values.Where(b => b.strReplace.Length > 0 && desc.Contains(b.strReplace, StringComparison.Ordinal)))
        {
            text.Append(BuffLine(buff));
        }
        // Hidden buttons may still carry an earlier king's key, so they are passed over; without
        // an anchor the tooltip is skipped but the attack still plays.
        var anchor = listMWPowerItem.FirstOrDefault(p => p.eID == eKey && p.Node.ActiveSelf)?.Node.GetComponent<RectTransform>();
        if (anchor is not null)
        {
            Kaldor.SetSimpleTooltip(BData.GetPower(eKey).strName, text.ToString().Trim() + "\n", anchor, Node.GetComponent<RectTransform>(), height: 200f);
        }
        if (bAni)
        {
            aniMW?.SetTrigger("trigger_atk");
        }
    }
}
