using System.Numerics;
using CC;
using Hollowreach.Engine.Rendering;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

// The battle panel's power bar: the selected power, the power the automatic cast repeats, and the toggle that turns
// the automatic cast on and off.
public sealed partial class pageDefence
{
    /// <summary>The power buttons of the battle panel, in screen order.</summary>
    public List<PowerElt> listPower = [];

    /// <summary>The toggle knob's colour and local place as last set.</summary>
    public Color clAutoAtk;

    public Vector3 v3AutoAtk;

    private static readonly Color AutoAtkOnColour = new(0f, 0.24f, 0.51f);

    /// <summary>Readies a power for taps on the background and on enemies; -1 clears the readied one.</summary>
    public void OnReadyPower(PowerKey eKey)
    {
        eSelectedPower = eKey;
        eLastClickPower = Kaldor.eLastPower != PowerKey.eNone ? Kaldor.eLastPower : eSelectedPower;
    }

    /// <summary>
    /// The current demon king's powers as the bar shows them: ascending by sheet cost, equal costs in sheet order. A
    /// copy, so the definition keeps its own order for every later reader.
    /// </summary>
    public static List<PowerKey> PowerBarOrder()
    {
        var order = new List<PowerKey>(BData.GetMawang(Kaldor.current.eMawang).listPower);
        // A stable sort: equal costs keep their sheet order, so the bar is the same in every battle.
        return [.. order.OrderBy(k => BData.GetPower(k).nCost)];
    }

    /// <summary>The power the bar's first button shows: the one a battle readies at its start; -1 without powers.</summary>
    public static PowerKey FirstBarPower => PowerBarOrder() is { Count: > 0 } order ? order[0] : PowerKey.eNone;

    /// <summary>Fills the bar for the current demon king: one button per power, the buttons beyond them hidden.</summary>
    public void RefreshPower()
    {
        var order = PowerBarOrder();
        int nRebirthLv = Kaldor.GetMWRebirthData(Kaldor.current.eMawang).nRebirthLv;
        for (int i = 0; i < listPower.Count; i++)
        {
            if (i < order.Count)
            {
                listPower[i].SetPower(order[i], true, nRebirthLv >= BData.GetPower(order[i]).nMinLevel);
            }
            else
            {
                listPower[i].Node.SetActive(false);
            }
        }
        if (listPower.Count > 0 && listPower[0].Node.Parent?.GetComponent<Hollowreach.Engine.UI.RectTransform>() is { } rt)
        {
            rt.AnchoredPosition = order.Count == 1 ? new Vector2(-90f, 50f) : new Vector2(-20f, 50f);
        }
    }

    /// <summary>Makes the power the automatic one and the last used one, and shows the mark on its button.</summary>
    public void RefreshPowerAuto(PowerKey eKey)
    {
        eLastClickPower = eKey;
        Kaldor.eLastPower = eKey;
        foreach (var button in listPower)
        {
            if (button.Node.ActiveSelf)
            {
                button.SetAuto(bMWAutoAtk && button.eID == eKey);
            }
        }
    }

    /// <summary>Shows the automatic-power toggle where it is available and applies the player's stored choice.</summary>
    public void toggleAutoAtkStateChange()
    {
        bool available = !Kaldor.isInvade && Kaldor.CheckBuyRebirthStoreItem(ValueKey.eAutoPower);
        goAutoAtkElt?.SetActive(available);
        if (!available)
        {
            return;
        }
        bMWAutoAtk = Kaldor.option.isAutoMWAtk;
        PowerKey eAuto;
        if (bMWAutoAtk)
        {
            float alpha = imgToggleAutoAtk?.Color.A ?? 1f;
            clAutoAtk = AutoAtkOnColour with { A = alpha };
            v3AutoAtk = KnobAt(0f);
            eAuto = Kaldor.eLastPower != PowerKey.eNone ? Kaldor.eLastPower : eSelectedPower;
        }
        else
        {
            clAutoAtk = Color.Black;
            v3AutoAtk = KnobAt(-60f);
            eAuto = PowerKey.eNone;
        }
        if (imgToggleAutoAtk is not null)
        {
            imgToggleAutoAtk.Color = clAutoAtk;
        }
        if (trToggleAutoAtk is not null)
        {
            trToggleAutoAtk.LocalPosition = v3AutoAtk;
        }
        RefreshPowerAuto(eAuto);
    }

    // The knob moves along x only and keeps its height and depth.
    private Vector3 KnobAt(float x) => (trToggleAutoAtk?.LocalPosition ?? Vector3.Zero) with { X = x };

    /// <summary>The toggle's click: flips the player's choice and applies it.</summary>
    public void toggledAutoAtk()
    {
        Kaldor.option.isAutoMWAtk = !Kaldor.option.isAutoMWAtk;
        UIMgr.PlaySoundOneShot("click");
        toggleAutoAtkStateChange();
    }
}
