using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Battle;

// A room fires at once on an entry when it does not charge; a charging room fires when its charge passes the
// maximum, filled by entries and by battle time; and another effect may force it. Every firing ends the same way:
// the sound, the spent room stacks, and for a trap that killed, the kill rule's one forced re-fire.
public partial class Room
{
    public const float ActiveSoundGap = 0.15f;

    // Set while the room's forced firing runs: a chain of forcing rooms that comes back to it stops there.
    private bool bForcedActivating;

    /// <summary>Charges the room by battle time; full, it fires on a target of its own, or waits full for one.</summary>
    public void AddAutoTimer(float fTime)
    {
        if (fAutoAddTimer > 0f && fActiveTimer < fTimerMax)
        {
            fActiveTimer += fAutoAddTimer * fTime * fChargeBonus;
        }
        if (fActiveTimer >= fTimerMax && GetSelfActiveTarget() is { } target)
        {
            OnActiveRoom(target, false);
            // The maximum as this firing left it: one raised by the firing is taken whole.
            fActiveTimer -= fTimerMax;
        }
    }

    /// <summary>Charges the room by a unit entering it; strictly past the maximum, it fires on that unit.</summary>
    public void AddEnterTimer(Unit unit)
    {
        if (fEnterAddTimer > 0f)
        {
            fActiveTimer += fEnterAddTimer;
        }
        if (fActiveTimer > fTimerMax)
        {
            fActiveTimer -= fTimerMax;
            OnActiveRoom(unit, false);
        }
    }

    /// <summary>Fires the room now on a target of its own; without one it stays charged past its maximum.</summary>
    public void ForceActiveRoom()
    {
        if (bForcedActivating)
        {
            return;
        }
        if (fActiveTimer <= fTimerMax)
        {
            fActiveTimer += fTimerMax;
        }
        if (GetSelfActiveTarget() is not { } target)
        {
            return;
        }
        fActiveTimer -= fTimerMax;
        bForcedActivating = true;
        try
        {
            OnActiveRoom(target, true);
        }
        finally
        {
            bForcedActivating = false;
        }
    }

    /// <summary>The single-target rule the room's own firing uses for its target rule.</summary>
    public static TargetFindType SelfTargetRule(TargetFindType eRule) => eRule switch
    {
        TargetFindType.eNone => TargetFindType.eMawang,
        TargetFindType.eAllAllies or TargetFindType.eAreaAllies or TargetFindType.eNearAllies => TargetFindType.eNearAllies,
        TargetFindType.eAllEnemies or TargetFindType.eVisitor or TargetFindType.eAreaEnemies or TargetFindType.eNearEnemies => TargetFindType.eNearEnemies,
        _ => eRule,
    };

    /// <summary>One target picked at random by the room's own rule; a meat wagon falls back to the defending boss.</summary>
    public Unit? GetSelfActiveTarget()
    {
        if (pageDefence.obj is { } page && scArea is { } cell)
        {
            List<Unit> found = page.GetTarget(cell.uAreaUID, false, SelfTargetRule(eTarget), 1, null, null, true);
            if (found.Count > 0)
            {
                return found[Kaldor.GetRandom(0, found.Count)];
            }
        }
        return eRoom == RoomKey.eMeatWagon ? Kaldor.CurrentDefenceCrowd?.unitBossRef : null;
    }

    /// <summary>Fires the room on the unit: the visitor, or the target the room chose; a content fault loses this firing only.</summary>
    public void OnActiveRoom(Unit unit, bool bForce)
    {
        if (!isUsable)
        {
            return;
        }
        try
        {
            Activate(unit, bForce);
        }
        catch (MissingDefinitionException ex)
        {
            Runtime.Current.Log?.Error($"room {eRoom} in cell {scArea?.uAreaUID} did not fire: {ex.Message}");
        }
    }

    private void Activate(Unit unit, bool bForce)
    {
        if (bAnimateActive)
        {
            SetActiveAnimation(true);
            fCurrentGage = 0d;
        }
        RoomData def = BData.GetRoom(eRoom);
        bool killed = false;
        switch (eType)
        {
            case RoomType.eFunction:
            case RoomType.eShrine:
                ActivateFunction(unit, def);
                break;
            case RoomType.eFight:
                using (PooledCopy<Unit> targets = BuffTargets(unit, def))
                {
                    foreach (Unit target in targets.Items)
                    {
                        GiveRoomBuffs(target, def);
                    }
                }
                break;
            case RoomType.eTrap:
                killed = ActivateTrap(unit, def);
                break;
        }
        if (def.strSound.Length > 0)
        {
            UIMgr.PlaySoundOneShot(def.strSound, ActiveSoundGap);
        }
        EndActivate();
        if (unit.isEnemy && Kaldor.bTrapActiveAfterKill && killed && !bForce)
        {
            ForceActiveRoom();
        }
    }

    // The targets of the room's buffs: the boss, the visitor, or the rule's pick around the room; a copy, since
    // giving buffs may change the page's lists.
    private PooledCopy<Unit> BuffTargets(Unit unit, RoomData def)
    {
        listBuffTargets.Clear();
        switch (def.eBuffTarget)
        {
            case TargetFindType.eMawang when eType is RoomType.eFunction or RoomType.eShrine:
                if (Kaldor.CurrentDefenceCrowd?.unitBossRef is { } boss)
                {
                    listBuffTargets.Add(boss);
                }
                break;
            case TargetFindType.eVisitor:
                listBuffTargets.Add(unit);
                break;
            default:
                if (pageDefence.obj is { } page && scArea is { } cell)
                {
                    listBuffTargets.AddRange(page.GetTarget(cell.uAreaUID, false, def.eBuffTarget, 1, unit, unit, false));
                }
                break;
        }
        return new PooledCopy<Unit>(listBuffTargets);
    }

    // Only gathers units for a moment: what is walked is always a copy made of it.
    private readonly List<Unit> listBuffTargets = [];

    private void GiveRoomBuffs(Unit target, RoomData def)
    {
        target.AddBuff(this);
        PlayRoomEffect(def.strEffect, target);
    }

    private static void PlayRoomEffect(string effect, Unit target)
    {
        if (effect.Length > 0)
        {
            PlayEffect(effect, target);
        }
    }

    /// <summary>The room's action-limited stacks are spent; a harder difficulty raises the maximum of all but shrines.</summary>
    public void EndActivate()
    {
        foreach (BuffKey key in ActionLimitedKinds)
        {
            ReduceBuff(key, 1);
        }
        if (eType != RoomType.eShrine && Kaldor.CheckDifficult(43))
        {
            fTimerMax += Kaldor.GetDifficultValue(43) * 100d;
        }
    }

    private static readonly BuffKey[] ActionLimitedKinds =
    [
        BuffKey.eHaste, BuffKey.eSlow, BuffKey.eConfuse, BuffKey.eStun, BuffKey.eFocus, BuffKey.eWeak, BuffKey.eFeeble,
        BuffKey.eFear, BuffKey.eEntangle, BuffKey.eCharm, BuffKey.eTaunt, BuffKey.eBlind,
    ];
}
