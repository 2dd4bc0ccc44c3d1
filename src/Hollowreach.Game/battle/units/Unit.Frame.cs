using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Battle;

// A unit's own step each frame: walking, acting on its attack cycle, freezing and dying. All of it runs on battle
// time, so the battle speed speeds it up or stops it, and nothing runs while a popup holds the focus.
public partial class Unit
{
    protected override void Update()
    {
        if (pageDefence.obj is not { isFocusedMain: true })
        {
            return;
        }
        float dt = Time.DeltaTime;
        switch (eState)
        {
            case State.eMoving:
                if (CheckAndUpdateStiff(dt))
                {
                    return;
                }
                if (fStiffTime > 0f)
                {
                    fStiffTime -= dt;
                }
                if (eMoving != MovingState.ePause)
                {
                    UpdateMoving(dt);
                }
                break;
            case State.eBattle:
                if (!CheckAndUpdateStiff(dt))
                {
                    UpdateBattle(dt);
                }
                break;
            case State.eDead:
                UpdateDead(dt);
                break;
        }
    }

    /// <summary>The freeze of the stiff buff: true while frozen, spending one stack a second.</summary>
    public bool CheckAndUpdateStiff(float dt)
    {
        if (!CheckBuff(BuffKey.eStiff))
        {
            if (animator is { Speed: < 1f })
            {
                animator.Speed = 1f;
            }
            return false;
        }
        if (animator is not null)
        {
            animator.Speed = 0f;
        }
        fStiffTimer += dt;
        if (fStiffTimer >= 1f)
        {
            fStiffTimer -= 1f;
            ReduceBuff(BuffKey.eStiff, 1d, true);
        }
        return true;
    }

    /// <summary>The action loop of a fighting unit: one action per attack cycle, leftover time kept.</summary>
    public void UpdateBattle(float dt)
    {
        if (nowArea is not { } area)
        {
            return;
        }
        if (isInvader)
        {
            if (area.scRoom is not { eRoom: RoomKey.eDarkRoad })
            {
                fBattleTime += dt;
            }
            else
            {
                fBossBattleTime += dt;
            }
        }
        if (fBattleTime >= fBattleTimer)
        {
            pageDefence.obj?.OnUnitBattleLeave(this, area.uAreaUID);
            return;
        }
        fAttackTimer += dt;
        while (fAttackTimer >= fAttackCycle)
        {
            fAttackTimer -= fAttackCycle;
            SkillKey skill = ChooseSkill();
            CheckPreActionBuff();
            if (fUnitHP <= 0d)
            {
                return;
            }
            Act(skill);
            if (skill != SkillKey.eAttack)
            {
                SetSkillCooldown(skill);
            }
        }
    }

    // Fear forces the plain attack; otherwise each active skill off cooldown is tried with one draw, in order.
    private SkillKey ChooseSkill()
    {
        if (CheckBuff(BuffKey.eFear))
        {
            pageDefence.obj?.ShowUnitStateText(strFear, trSelf.Position);
            return SkillKey.eAttack;
        }
        for (int i = 0; i < listActiveSkill.Count; i++)
        {
            SkillKey skill = listActiveSkill[i];
            if (!CheckCooldown(skill) && Kaldor.GetRandom(0f, 1f) <= fActiveSkillChance)
            {
                return skill;
            }
        }
        return SkillKey.eAttack;
    }

    // A content fault abandons this one action; the unit goes on with its next.
    private void Act(SkillKey skill)
    {
        try
        {
            pageDefence.obj?.OnUnitAction(this, skill);
        }
        catch (MissingDefinitionException ex)
        {
            Runtime.Current.Log?.Error($"unit {sID} ({uID}) skipped its action with skill {skill}: {ex.Message}");
        }
    }

    /// <summary>Walks the current segment; regeneration and poison act once a second while walking.</summary>
    public void UpdateMoving(float dt)
    {
        fBuffTicker += dt;
        if (fBuffTicker > 1f)
        {
            fBuffTicker -= 1f;
            CheckPreActionBuff();
        }
        if (fStiffTime > 0f)
        {
            return;
        }
        if (vStartWayPos != vNextWayPos)
        {
            fMoveTimer += dt * fMoveSpdFactor * fMoveSpeed;
            vRealPos = Vector3.Lerp(vStartWayPos, vNextWayPos, fMoveTimer);
            trSelf.Position = vRealPos;
            if (fMoveTimer < 1f)
            {
                return;
            }
        }
        MoveEnd();
    }

    /// <summary>Places the unit at its progress along the segment and ends the segment once it is walked.</summary>
    public void ChangePosition()
    {
        vRealPos = Vector3.Lerp(vStartWayPos, vNextWayPos, fMoveTimer);
        trSelf.Position = vRealPos;
        if (fMoveTimer >= 1f)
        {
            MoveEnd();
        }
    }

    /// <summary>The waypoint is reached: on to the next one, or, at the route's end, into the next cell.</summary>
    public void MoveEnd()
    {
        fMoveTimer = 0f;
        nMovePointIdx++;
        vStartWayPos = vNextWayPos;
        if (nMovePointIdx < listMovePoint.Count)
        {
            vNextWayPos = listMovePoint[nMovePointIdx];
            float dx = vStartWayPos.X - vNextWayPos.X;
            if (dx > 1f)
            {
                FlipXTotalSprite(false);
            }
            else if (dx < -1f)
            {
                FlipXTotalSprite(true);
            }
            fMoveSpdFactor = 120f / Vector3.Distance(vStartWayPos, vNextWayPos);
            return;
        }
        if (navi is null)
        {
            // No route was given: the unit stays where it is until its cell routes it.
            return;
        }
        nowArea = navi.NextArea;
        if (eState != State.eFindPath && !bDeadForGood)
        {
            OnStateChanged(State.eFindPath);
        }
        if (!isInvader)
        {
            return;
        }
        if (nowArea?.scRoom is { } room && room.eRoom != RoomKey.eNone)
        {
            eMoving = MovingState.ePause;
            room.OnUnitRoomEnter(this);
        }
        else
        {
            eMoving = MovingState.eNone;
        }
    }

    /// <summary>Stops the unit's walking for a time; diminished stops grow shorter each time.</summary>
    public void SetStiffTime(float fTime, bool bDimish)
    {
        if (bDimish)
        {
            fTime /= 1f + fStiffDimish;
        }
        if (fTime > fStiffTime)
        {
            fStiffTime = fTime;
            if (bDimish)
            {
                fStiffDimish = (0.5f * fTime) + (0.9f * fStiffDimish);
            }
        }
    }
}
