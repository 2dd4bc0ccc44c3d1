using System.Collections;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

// The end of a battle: the defending side says whether it is over, the battle controls fold away, the outcome is
// announced and the night follows a moment later. In the endless phase of rush mode a boss battle's over wave starts
// the next wave instead.
public sealed partial class pageDefence
{
    /// <summary>How long the battle's end waits, in game time, before the night begins.</summary>
    public const float NightWait = 0.3f;

    /// <summary>The wait until the next endless wave is set up; none while no wave is pending.</summary>
    public SequenceHandle? crNextInfinityWave;

    /// <summary>Ends the battle when the defending side says it is over; repeated calls after the end change nothing.</summary>
    public void CheckBattleOver()
    {
        if (!bEnterDay || bClearHero || (!Kaldor.isInvade && MWUnit is { isDead: true }))
        {
            // No battle is being fought (a death outside a battle day settles nothing), it is over already, or
            // the demon king lies dead: his death ends the run instead.
            return;
        }
        if (Kaldor.CurrentDefenceCrowd is not { } defence)
        {
            return;
        }
        var over = defence.GetBattleOverFlag();
        bClearHero = over.bOver;
        Kaldor.isWinInBattle = over.bWin;
        if (!bClearHero)
        {
            return;
        }
        if (Kaldor.bIsInfinityDay && eBattleKind == TaskKey.eBossBattle)
        {
            EndInfinityWave();
            return;
        }
        if (bEnterNight)
        {
            return;
        }
        EndBattle(over.bWin);
        StopSequence(crSetNight);
        crSetNight = StartSequence(WaitAndSetNight(NightWait));
    }

    /// <summary>Waits <paramref name="fWait"/> seconds of game time, then the night begins.</summary>
    public IEnumerator WaitAndSetNight(float fWait)
    {
        yield return Wait.Seconds(fWait);
        SetNight();
    }

    /// <summary>
    /// Records each kill list once under the day key <paramref name="nKey"/>: (1 + 0.01 × day) × (enemy factor ×
    /// kills), in single precision, with <paramref name="nDay"/> as the day of the weight.
    /// </summary>
    public void RecordKillValues(int nKey, int nDay)
    {
        var save = Kaldor.current;
        RecordKills(save.dictNormalKill, listKilledHero, nKey, nDay);
        RecordKills(save.dictEliteKill, listKilledElite, nKey, nDay);
        RecordKills(save.dictBossKill, listKilledBoss, nKey, nDay);
    }

    private void RecordKills(Dictionary<int, float> kills, List<short> killed, int nKey, int nDay)
    {
        if (killed.Count == 0 || kills.ContainsKey(nKey))
        {
            return;
        }
        kills[nKey] = (1f + (0.01f * nDay)) * (fHeroBonus * killed.Count);
    }

    // The wave is counted at once, but the next wave waits for the next frame: the death that ended this one may be
    // in the middle of an attack or a trap's loop, and setting the wave up re-makes the pooled units that loop still
    // holds, so its kill rewards and after-effects would land on the new wave's units. Until then the battle stays
    // over, which keeps every further check quiet.
    private void EndInfinityWave()
    {
        RecordKillValues(Kaldor.nInfinityWaveDay, Kaldor.nInfinityWaveDay);
        Kaldor.nInfinityWave += 1;
        StopSequence(crNextInfinityWave);
        crNextInfinityWave = StartSequence(StartNextInfinityWave());
    }

    private IEnumerator StartNextInfinityWave()
    {
        yield return Wait.Frames(1);
        crNextInfinityWave = null;
        SetDay(true, false, true);
    }

    // The battle controls fold away and the outcome is announced; a defeat sounds as a victory does.
    private void EndBattle(bool bWin)
    {
        StopSequence(crSpindrift);
        crSpindrift = null;
        GoVictory?.SetActive(false);
        OnReadyPower(PowerKey.eNone);
        StopSequence(crRechargeMana);
        crRechargeMana = null;
        ShowBattlePanel(false);
        // The wait before the night is a third of a second of game time at the normal speed.
        fBattleSpeed = 1f;
        goGameSpeed?.SetActive(false);
        UIMgr.StopMusic();
        UIMgr.PlaySoundOneShot("victory2");
        if (txtBattleResultTitle is not null)
        {
            txtBattleResultTitle.Content = BData.GetStrings(bWin ? "UI0018" : "ui_defeat");
        }
    }
}
