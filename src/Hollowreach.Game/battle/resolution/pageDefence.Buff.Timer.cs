using System.Collections;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.World;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.Defence;

// A power that gives its buff to every attacker at intervals. Its clock runs on battle time and only while the page
// has the focus, so a popup holds it; a long frame fires one cycle and carries the rest of its time.
public sealed partial class pageDefence
{
    /// <summary>A sequence that gives the power's buff to every living attacker every interval, for the number of cycles.</summary>
    public IEnumerator AddBuffByTimer(PowerKey eID, float fInterval, int nCycle)
    {
        PowerData power = BData.GetPower(eID);
        int done = 0;
        float time = 0f;
        while (done < nCycle)
        {
            if (isFocusedMain)
            {
                time += Time.DeltaTime;
            }
            if (time >= fInterval)
            {
                try
                {
                    GiveTimedBuff(eID, power);
                }
                catch (MissingDefinitionException ex)
                {
                    // A broken row loses this cycle only; the next comes on time.
                    Runtime.Current.Log?.Error($"power {eID} gave no timed buff this cycle: {ex.Message}");
                }
                time -= fInterval;
                done++;
                if (done >= nCycle)
                {
                    yield break;
                }
            }
            yield return null;
        }
    }

    // The list is read at the cycle's frame and walked by index: a unit the buff kills leaves it at once.
    private void GiveTimedBuff(PowerKey eID, PowerData power)
    {
        for (int i = 0; i < listAllAttacker.Count; i++)
        {
            Unit unit = listAllAttacker[i];
            if (unit is null || unit.isDead)
            {
                continue;
            }
            unit.AddBuff(eID);
            if (Kaldor.option.bShowEffect && power.strEffect.Length > 0 && unit.IsAlive)
            {
                ParticleMgr.Play(power.strEffect, Transform.Of(unit.Node));
            }
        }
    }
}
