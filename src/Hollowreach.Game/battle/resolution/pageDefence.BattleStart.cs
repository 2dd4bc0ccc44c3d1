using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

// A battle day begins: the page's battle state goes back to its start values and, for a battle, both sides are set
// up, the blessings drawn and the demon king made ready. The next wave of an infinity day comes through here too,
// on the same page, so whatever is not reset here carries over from one wave to the next.
public sealed partial class pageDefence
{
    /// <summary>The seconds of real time the list of blessings stays open at the start of a battle.</summary>
    public const float GoddessListSeconds = 3f;

    /// <summary>
    /// Sets the day up: the battle state reset, the day's notoriety and hero cap, the battlefield rebuilt with
    /// <paramref name="bRefreshDungeon"/>, and with <paramref name="bBattle"/> the blessings, both sides, the visit
    /// buffs, mana, speed and zoom, the first power and the start buffs. <paramref name="bResetWave"/> restarts the
    /// infinity waves; without it the battle panel slides in again, as between waves.
    /// </summary>
    public void SetDay(bool bBattle, bool bResetWave, bool bRefreshDungeon)
    {
        CloseToPage();
        if (rtMawngHP?.Node.GetComponent<Image>() is { } bar)
        {
            bar.Color = BData.GetMWColor();
        }
        bEnterDay = bBattle;
        if (bResetWave)
        {
            Kaldor.nInfinityWave = 0;
        }
        ResetControls();
        fBattleSpeed = 1f;
        fReduceGoldRate = 0f;
        bEnterNight = false;
        ClearField();
        bFullPrison = Kaldor.nDungeonPrisoner - Kaldor.current.dictPrisoner.Count < 1;
        MWUnit = null;
        uHitMW = 0;
        // Writing the day to itself reseeds the generator for it, so that every draw below repeats after a reload.
        Kaldor.nDay = Kaldor.nDay;
        SetDayNotoriety();
        nCreateHeroListIdx = 0;
        nBattleGold = 0;
        uBattleSoul = 0;
        listKill.Clear();
        listDead.Clear();
        listDeadMonster.Clear();
        bClearHero = false;
        fBuffTimer = 0f;
        if (txtGoddess is not null)
        {
            txtGoddess.Content = "";
        }
        bMWRoomEnter = false;
        bManaChanged = false;
        bAutoAtk = false;
        Kaldor.CurrentAttackCrowd?.vGlobalSkill.Clear();
        Kaldor.CurrentDefenceCrowd?.vGlobalSkill.Clear();
        if (bBattle)
        {
            OpenGoddessList();
        }
        if (bRefreshDungeon)
        {
            RefreshDungeon(false);
        }
        StopSequence(crRechargeMana);
        crRechargeMana = null;
        if (bBattle)
        {
            StartBattle(bResetWave);
        }
        toggleAutoAtkStateChange();
        bGameOver = false;
        if (Kaldor.isInfinityWave(eBattleKind))
        {
            AlertBoxInfinityWave?.InitAlert(
                BData.GetStrings("ui_wave_counter").Replace(VALUE01_PLACE_HOLDER, Kaldor.nInfinityWave.ToString("N0", NumberFormats.Game), StringComparison.Ordinal),
                "",
                false);
        }
    }

    /// <summary>The infinity wave's banner; none until the battle panels build it.</summary>
    public AlertBox? AlertBoxInfinityWave;

    /// <summary>
    /// Closes the pages over the dungeon page until it is on top. A close that leaves the same page on top (a page
    /// that will not close) ends the loop, so such a page cannot hold the battle start for ever.
    /// </summary>
    private void CloseToPage()
    {
        while (UIMgr.topPage is { } top && !ReferenceEquals(top, this))
        {
            UIMgr.RemoveTop();
            if (ReferenceEquals(UIMgr.topPage, top))
            {
                Runtime.Current.Log?.Warning($"the page {top.Node.Name} stays over the dungeon page after being closed; the day starts under it");
                return;
            }
        }
    }

    private void ResetControls()
    {
        goGameSpeed?.SetActive(true);
        imgGameSpeedFrame?.Node.SetActive(true);
        goBattleZoom?.SetActive(true);
        AlertBox?.Node.SetActive(false);
        AlertBoxInfinityWave?.Node.SetActive(false);
        itemBuffDesc?.Node.SetActive(false);
        foreach (ScrollItemPlayerBuff row in listMWBuff)
        {
            if (row.IsAlive && row.Node.ActiveSelf)
            {
                row.Node.SetActive(false);
            }
        }
        // The boss banner and the card-show background are hidden here as well once the battle panels have them.
    }

    // Every unit leaves the field but the demon king, whom the rooms place again.
    private void ClearField()
    {
        if (MWUnit is { IsAlive: true } king && king.Node.ActiveSelf)
        {
            king.Node.SetActive(false);
            MWRoom?.listBeDefenceUnit.Clear();
        }
        foreach (Unit unit in listAllUnit)
        {
            if (unit.IsAlive && unit.Node.ActiveSelf && !ReferenceEquals(unit, MWUnit))
            {
                unit.Node.SetActive(false);
            }
        }
        listTempPrisoner.Clear();
        listAllUnit.Clear();
        listAllDefender.Clear();
        listAllAttacker.Clear();
    }

    /// <summary>
    /// The day's notoriety and the cap on created heroes. Each endless wave counts as a hundred days more and five
    /// more boss battles.
    /// </summary>
    private void SetDayNotoriety()
    {
        int nDay = Kaldor.nRefDay;
        int nBoss = Kaldor.nBossBattle;
        if (Kaldor.isInfinityWave(eBattleKind))
        {
            nBoss += Kaldor.nInfinityWave * Kaldor.nInfinityDayIncBossBattle;
            nDay += Kaldor.nInfinityWave * Kaldor.nInfinityDayIncDay;
        }
        Kaldor.nTotalNotoriety = Kaldor.nNotoriety(nDay, nBoss);
        float cap = Kaldor.fBonusNotoriety * Kaldor.MAX_CREATE_HERO_COUNT_BASE * Kaldor.fBonusEnterHeroCount;
        Kaldor.nMaxHeroCreate = (int)MathF.Ceiling(cap);
    }

    // The list of blessings opens and folds into the goddess image after a few seconds of real time, so a slow or
    // paused battle does not keep it open longer.
    private void OpenGoddessList()
    {
        RefreshGoddess();
        ShowGoddesss(false);
        SequenceHandle? wait = null;
        wait = Kaldor.WaitAndWork(GoddessListSeconds, () =>
        {
            hsLoopWorkSet.Remove(wait!);
            crCloseGoddess = null;
            if (IsAlive)
            {
                ShowGoddesss(true);
            }
        }, true);
        crCloseGoddess = wait;
        hsLoopWorkSet.Add(wait);
    }

    private void StartBattle(bool bResetWave)
    {
        SetBattle();
        RefreshDungeonVisitBuff();
        bMWAutoAtk = Kaldor.option.isAutoMWAtk;
        RechargeMana();
        RestoreSpeedAndZoom();
        // The first button's power: the bar orders by cost, so every battle readies the same one.
        if (FirstBarPower is var first && first != PowerKey.eNone)
        {
            OnReadyPower(first);
        }
        if (!bResetWave)
        {
            ShowBattlePanel(true);
        }
        RefreshPower();
        RefreshPowerAuto(Kaldor.eLastPower);
        Kaldor.fMana += Kaldor.nStartManaInc;
        if (Kaldor.CheckRelic(RelicKey.eRestRegenMana))
        {
            Kaldor.fMana += listAllDefender.Count;
        }
        RefreshMana();
        RefreshMonsterStartBuff();
        GiveGoddessAfflictions();
    }

    /// <summary>The stored speed and zoom; a stored pause starts at speed 1, so no battle starts paused.</summary>
    private void RestoreSpeedAndZoom()
    {
        float speed = Prefs.GetFloat(BattleSpeedPreference, 1f);
        fBattleSpeed = speed == 0f ? 1f : speed;
        nBattleZoom = Prefs.GetInt(BattleZoomPreference, 1);
        nAttackSpdIdx = listAttackSpd.IndexOf(fBattleSpeed);
    }

    // A fixed table, never changed at run time: the blessings that afflict the player's units, each with its buff.
    private static readonly (GoddessType Goddess, BuffKey Buff)[] arrGoddessAffliction =
    [
        (GoddessType.eGoddessConfuse, BuffKey.eConfuse),
        (GoddessType.eGoddessMonOverweight, BuffKey.eOverweight),
        (GoddessType.eGoddessMonBetray, BuffKey.eObey),
        (GoddessType.eGoddessMonCurse, BuffKey.eCurse),
        (GoddessType.eGoddessMonFear, BuffKey.eFear),
    ];

    private void GiveGoddessAfflictions()
    {
        Span<int> values = stackalloc int[arrGoddessAffliction.Length];
        int sum = 0;
        for (int i = 0; i < arrGoddessAffliction.Length; i++)
        {
            values[i] = Kaldor.GetGoddessValue01ToInt(arrGoddessAffliction[i].Goddess);
            sum += values[i];
        }
        if (sum <= 0)
        {
            return;
        }
        using (PooledCopy<Unit> snapshot = new(listAllAllie))
        {
            foreach (Unit unit in snapshot.Items)
            {
                for (int i = 0; i < arrGoddessAffliction.Length; i++)
                {
                    if (values[i] > 0)
                    {
                        unit.AddBuff(arrGoddessAffliction[i].Buff, values[i], true, false);
                    }
                }
            }
        }
    }
}
