using System.Collections;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.Defence;

// The demon king's mana in battle: its regeneration on battle time, its gauge and the arming of the automatic power.
public sealed partial class pageDefence
{
    /// <summary>Starts the mana regeneration of this battle, in place of the one before it.</summary>
    public void RechargeMana()
    {
        StopSequence(crRechargeMana);
        crRechargeMana = StartSequence(ManaRegeneration());
    }

    // The gain is fixed when the battle starts: a gain factor changed later in the battle does not reach it. At most
    // one tick a frame, so a long frame leaves the rest of its time for the frames after it.
    private IEnumerator ManaRegeneration()
    {
        float fElapsed = 0f;
        float fGain = Kaldor.fManaRegenBonus * Kaldor.fManaGainBonus;
        while (true)
        {
            yield return null;
            if (!isFocusedMain)
            {
                continue;
            }
            fElapsed += Time.DeltaTime * Kaldor.fRechargeManaSpd;
            if (fElapsed >= 1f)
            {
                Kaldor.fMana += fGain;
                fElapsed -= 1f;
            }
        }
    }

    /// <summary>Redraws the gauge and the buttons' cost colours, and arms the automatic power when it can cast.</summary>
    public void RefreshMana()
    {
        int nMax = Kaldor.nMaxMana;
        float fMana = Kaldor.fMana;
        if (textManaTotalCnt is not null)
        {
            ShowWholeCount(textManaTotalCnt, arrManaText, nMax, "/");
        }
        if (textManaCnt is not null)
        {
            ShowWholeCount(textManaCnt, arrManaText, Math.Floor((double)fMana), "");
        }
        if (imgMana is not null)
        {
            imgMana.FillAmount = nMax > 0 ? fMana / nMax : 0f;
        }
        foreach (var button in listPower)
        {
            button.RefreshManaCost();
        }
        if (bMWAutoAtk && eLastClickPower != PowerKey.eNone
            && fMana >= Kaldor.GetPowerCost(eLastClickPower) && listAllAttacker.Count > 0)
        {
            bAutoAtk = true;
        }
    }
}
