using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Game.Defence;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Battle;

// The unit's short motions: the attack lunge, the red shake of a hit and the death. The lunge and the shake run
// as the unit's own motions, started in place and advanced once a frame after the updates.
public partial class Unit
{
    private static readonly string[] arrHeroDeathSound = ["033_01", "033_02", "033_04", "033_05"];
    private static readonly string[] arrDeathSound = ["Dead0", "Dead1", "Dead2"];

    /// <summary>Stops the lunge; with <paramref name="bEnable"/> a living unit starts a new one.</summary>
    public void SetAttackMotion(bool bEnable)
    {
        crAttackMotion.Stop();
        if (bEnable && eState != State.eDead)
        {
            animator?.SetTrigger(UnitControllers.AttackTrigger);
            ShowAttackMotion();
        }
    }

    /// <summary>The lunge: out toward the enemy and back, wider in the demon king's room.</summary>
    public void ShowAttackMotion()
    {
        float w = (nowArea?.scRoom is { eRoom: RoomKey.eDarkRoad } ? 30f : 12f) * Kaldor.fInvadeRate;
        crAttackMotion.Start(w);
        StepAttackMotion(Time.DeltaTime);
    }

    private void StepAttackMotion(float dt)
    {
        if (crAttackMotion.fProgress >= 1f)
        {
            trSelf.Position = vMyObjDefalutPos;
            crAttackMotion.Stop();
            return;
        }
        crAttackMotion.fProgress += (float)((0.25 * fAspBonus) + 0.75) * dt * 2.4f;
        float reach = Easing.EvaluateUnclamped(EaseType.OutExpo, crAttackMotion.fProgress) * crAttackMotion.fValue;
        float x = vMyObjDefalutPos.X + (isInvader ? -reach : reach);
        trSelf.Position = new Vector3(x, vMyObjDefalutPos.Y, 1f);
    }

    /// <summary>Stops the shake and resets the body; with <paramref name="bEnable"/> a new shake starts, when effects are shown.</summary>
    public void SetCharShake(bool bEnable)
    {
        crShake.Stop();
        if (!Kaldor.option.bShowEffect)
        {
            return;
        }
        ResetBody();
        if (bEnable)
        {
            StartCharShake();
        }
    }

    /// <summary>The shake: red fading back to white while the body swings less and less, 0.4 s.</summary>
    public void StartCharShake()
    {
        crShake.Start(0f);
        if (srChildSprite is not null)
        {
            srChildSprite.Color = Color.Red;
        }
        StepCharShake(Time.DeltaTime);
    }

    private void StepCharShake(float dt)
    {
        float s = crShake.fProgress;
        if (s >= 1f)
        {
            ResetBody();
            crShake.Stop();
            return;
        }
        s = MathF.Min(s + (2.5f * dt), 1f);
        crShake.fProgress = s;
        if (srChildSprite is not null)
        {
            srChildSprite.Color = new Color(1f, s * s, s * s, 1f);
        }
        if (trChildSprite is not null)
        {
            trChildSprite.LocalPosition = new Vector3(MathF.Sin(10f * MathF.PI * s) * (1f - s) * 10f, 0f, 0f);
        }
    }

    private void ResetBody()
    {
        if (srChildSprite is not null)
        {
            srChildSprite.Color = Color.White;
        }
        if (trChildSprite is not null)
        {
            trChildSprite.LocalPosition = Vector3.Zero;
        }
    }

    /// <summary>The death: the demon king fades out and ends the run; any other unit flies off in an arc.</summary>
    public void UpdateDead(float dt)
    {
        if (bMWFlag)
        {
            if (srChildSprite is null)
            {
                return;
            }
            Color body = srChildSprite.Color;
            srChildSprite.Color = body.WithAlpha(body.A - (0.8f * dt));
            if (srChildSprite.Color.A <= 0f)
            {
                Node.SetActive(false);
                pageDefence.obj?.GameOver();
            }
            return;
        }
        float t = Math.Clamp(fDieActionTime + (dt * (2f - fDieActionTime)), 0f, 1f);
        fDieActionTime = t;
        if (fDieMoveX != 0f)
        {
            vDieDiffPos.Y = fDieMoveY * MathF.Sin(t * MathF.PI);
        }
        vDieDiffPos.X = fDieMoveX * t * (isInvader ? 1f : -1f) * Kaldor.fInvadeRate;
        vRealPos = vDieDefPos + vDieDiffPos;
        trSelf.Position = vRealPos;
        if (t > 0.75f && srChildSprite is not null)
        {
            srChildSprite.Color = clDead.WithAlpha(1f - (4f * (t - 0.75f)));
        }
        if (!isDeadFx)
        {
            isDeadFx = true;
            string[] sounds = !Kaldor.option.bGentleman && bHeroFlag ? arrHeroDeathSound : arrDeathSound;
            UIMgr.PlaySoundOneShot(sounds[Kaldor.GetRandom(0, sounds.Length)], 0.15f);
        }
        if (t > 0.95f)
        {
            if (isInvader)
            {
                pageDefence.obj?.OnHeroDestroy(this);
            }
            else
            {
                Node.SetActive(false);
            }
        }
        if (isEnemy && !isInvader && !Kaldor.isInvade)
        {
            fDieActionTime = 1f;
        }
    }
}
