using System.Numerics;
using Hollowreach.Engine.World;
using Hollowreach.Game.Defence;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Battle;

// The state machine. Sides, rooms and the page change a unit's state only through SetState; the chained entries
// (start, route, walk) are virtual calls, so a subclass sees each of them.
public partial class Unit
{
    // The route of a unit whose cell gave none, so that the route list is never another unit's.
    private readonly List<Vector3> listNoRoute = [];
    private Transform? trUnit;

    /// <summary>The unit's own transform: where it stands in the world.</summary>
    public Transform trSelf => trUnit is { IsAlive: true } t ? t : trUnit = Transform.Of(Node);

    // The body's resting order and the bar's height come from the object's own parts.
    protected override void Awake()
    {
        if (srChildSprite is not null)
        {
            nDefalutSortOrder = srChildSprite.SortingOrder;
        }
        if (HpBarGreen is not null)
        {
            v2HP.Y = HpBarGreen.LocalScale.Y;
        }
    }

    /// <summary>Changes the state, unless the unit is dead for good or already in it.</summary>
    public void SetState(State eNewState, Area? trStartPos = null)
    {
        if ((eState == State.eDead && fUnitHP <= 0d) || eNewState == eState)
        {
            return;
        }
        OnStateChanged(eNewState, trStartPos);
    }

    /// <summary>Enters a state; the start cell is read only on entering the start.</summary>
    public virtual void OnStateChanged(State eNewState, Area? trStartPos = null)
    {
        eState = eNewState;
        if (animator is not null)
        {
            animator.Enabled = true;
        }
        if (pageDefence.obj is null)
        {
            return;
        }
        switch (eNewState)
        {
            case State.eNone:
            case State.eIdle:
                FlipXTotalSprite(Kaldor.isInvade);
                animator?.SetBool(UnitControllers.Moving, false);
                nSortOrder = nDefalutSortOrder;
                break;
            case State.eStart:
                EnterStart(trStartPos);
                break;
            case State.eFindPath:
                EnterFindPath();
                break;
            case State.eMoving:
                EnterMoving();
                break;
            case State.eBattle:
                animator?.SetBool(UnitControllers.Moving, false);
                FlipXTotalSprite(Kaldor.isInvade);
                fBattleTime = 0f;
                fBossBattleTime = 0f;
                fBattleTimer = Kaldor.GetRandom(15f, 30f);
                break;
            case State.eDead:
                EnterDead();
                break;
        }
    }

    private bool bDeadForGood => eState == State.eDead && fUnitHP <= 0d;

    private void EnterStart(Area? trStartPos)
    {
        fMoveTimer = 0f;
        eMoving = MovingState.eNone;
        Vector3 start = trStartPos is null ? trSelf.Position : new Vector3(trStartPos.vCenterWorld, 0f);
        trSelf.Position = start;
        vStartWayPos = start;
        vMyObjDefalutPos = start;
        vNextWayPos = Vector3.Zero;
        FlipXTotalSprite(Kaldor.isInvade);
        nowArea = trStartPos;
        beforeAreaData = null;
        if (eState != State.eFindPath && !bDeadForGood)
        {
            OnStateChanged(State.eFindPath);
        }
    }

    private void EnterFindPath()
    {
        eMoving = MovingState.eNone;
        vStartWayPos = trSelf.Position;
        navi = nowArea?.GetMovePoint(this, fRoomRoamingRegist, navi);
        if (navi is null)
        {
            listNoRoute.Clear();
            listMovePoint = listNoRoute;
        }
        else
        {
            listMovePoint = navi.listLoad;
        }
        if (eState != State.eMoving && !bDeadForGood)
        {
            OnStateChanged(State.eMoving);
        }
    }

    private void EnterMoving()
    {
        SetAttackMotion(false);
        animator?.SetBool(UnitControllers.Moving, true);
        if (eMoving != MovingState.ePause)
        {
            nMovePointIdx = 0;
            // Without a route the unit stands: a segment of no length, over at the next step.
            vNextWayPos = listMovePoint.Count > 0 ? listMovePoint[0] : vStartWayPos;
        }
        fMoveTimer = 0f;
        fMoveSpdFactor = 120f / Vector3.Distance(vStartWayPos, vNextWayPos);
        vRealPos = vStartWayPos;
    }

    private void EnterDead()
    {
        fCurrentHP = 0d;
        if (animator is not null)
        {
            animator.Speed = 1f;
        }
        SetAttackMotion(false);
        SetCharShake(false);
        vDieDefPos = trSelf.Position;
        float r = Kaldor.GetRandom(120f, 180f);
        fDieMoveX = r;
        fDieMoveY = 140f - (0.25f * r);
        ShowHpBar(false);
        animator?.SetTrigger(UnitControllers.DieTrigger);
        pageDefence.obj?.OnUnitDead(this);
    }

    /// <summary>An attacker's fight ended: it walks on, or stops when the defending side's boss has fallen.</summary>
    public void BattleLeave()
    {
        if (Kaldor.CurrentDefenceCrowd?.unitBossRef is { isDead: true })
        {
            if (eState != State.eNone && !bDeadForGood)
            {
                OnStateChanged(State.eNone);
            }
        }
        else if (eState != State.eFindPath && !bDeadForGood)
        {
            OnStateChanged(State.eFindPath);
        }
    }

    /// <summary>Kills the unit outright; an immortal one is left at 1 HP.</summary>
    public void SetExecuted()
    {
        if (fUnitHP <= 0d)
        {
            return;
        }
        if (bImmortal)
        {
            fCurrentHP = 1d;
            return;
        }
        fCurrentHP = 0d;
        fCurrentHpRate = 0f;
        if (eState != State.eDead)
        {
            OnStateChanged(State.eDead);
        }
    }

    /// <summary>The page changed its screen: outside a battle the bar leaves at once, and the next frame draws it anew.</summary>
    public void OnScreenChanged(bool bBattle)
    {
        if (!bBattle)
        {
            ShowHpBar(false);
        }
        bHPChanged = true;
    }

    private void ShowHpBar(bool bShow)
    {
        HpBarRed?.Node.SetActive(bShow);
        HpBarGreen?.Node.SetActive(bShow);
    }
}
