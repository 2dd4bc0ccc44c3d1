/*
 * Decides what becomes of a unit whose HP has run out during SetDamage. SetDamage first calls
 * DrinkRedPotion, then calls DieOrRevive if HP is still at or below 0 or is not a number.
 * DieOrRevive takes the first rescue that applies and leaves the others unspent; Die runs only
 * when none does. A rescue writes fCurrentHP, and SetDamage then reads fUnitHP again, so a rescued
 * unit still goes through AfterHit.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Battle;

// The last chances of a unit brought to 0 HP, in the order they are tried, and its death when none applies. Each is
// limited by what it spends, so a unit cannot come back for ever.
public partial class Unit
{
    /// <summary>
    /// Passed as it stands to ParticleMgr.Play, so a change of spelling asks for a different
    /// effect.
    /// </summary>
    private const string RevivalEffect = "Pheonix";
    private const string AlertColourOpen = "<color='orange'>";
    private const string AlertColourClose = "</color>";

    private void DrinkRedPotion()
    {
        // Written as "not at or below 0" so that an HP that is not a number passes on to death, not to the potion.
        if (!(fUnitHP <= 0d) || !bMWFlag || Kaldor.fRedPotion <= 0f || bRedPotion)
        {
            return;
        }
        // Marked as used before the heal is sent, so a nested call cannot drink it again.
        bRedPotion = true;
        // SetDamage turns away a unit at 0 HP or below, so the unit is lifted to 1 before the heal
        // is requested. Without a defence page it simply stays at 1.
        fCurrentHP = 1d;
        pageDefence.obj?.OnUnitHeal(this, fUnitMaxHP * Kaldor.fRedPotion, null, SkillKey.eNone);
    }

    private void DieOrRevive(Unit? atk)
    {
        if (CheckSkill(SkillKey.ePheonixGirl))
        {
            pageDefence.obj?.OnSkillAttack(this, SkillKey.ePheonixGirl, null);
            // Removing the skill makes this rescue work once; the next lethal hit falls through to
            // the later cases.
            listUnitSkill.Remove(SkillKey.ePheonixGirl);
            fCurrentHP = fUnitMaxHP;
            PlayRevivalEffect();
        }
        else if (CheckBuff(BuffKey.eUndead))
        {
            RiseUndead();
        }
        else if (bMWFlag && Kaldor.CheckRelic(RelicKey.ePhoenixFeather))
        {
            fCurrentHP = fUnitMaxHP * Kaldor.GetRelicValue01(RelicKey.ePhoenixFeather);
            // Protect spends one Shield per stopped hit, so 50 stacks can stop fifty hits that are
            // not true damage.
            AddBuff(BuffKey.eShield, 50d, false, false);
            Kaldor.InActiveRelic(RelicKey.ePhoenixFeather, 1);
            PlayRevivalEffect();
            string name = BData.GetRelic(RelicKey.ePhoenixFeather).strName;
            pageDefence.obj?.AlertBox?.InitAlert(AlertColourOpen + name + AlertColourClose,
                Kaldor.GetRelicDesc(RelicKey.ePhoenixFeather), false);
        }
        else if (bImmortal)
        {
            // Nothing is spent here, so this holds for as long as bImmortal is set. It comes after
            // Undead and the relic, which are therefore used up first.
            fCurrentHP = 1d;
        }
        else
        {
            Die(atk);
        }
    }

    private void RiseUndead()
    {
        // A player's unit with 200 max HP and a heal factor of 0.25 rises with 50; without the
        // factor, and for heroes, it is 1.
        fCurrentHP = !isEnemy && Kaldor.fUndeadHealHP > 0f ? fUnitMaxHP * Kaldor.fUndeadHealHP : 1d;
        if (fGainRageOnUndead > 0d)
        {
            // The unit's own Rage gain, separate from the one Kaldor grants to the player's units
            // below; both can apply in one rise.
            AddBuff(BuffKey.eRage, fGainRageOnUndead * fCalcAtk, false, false);
        }
        if (!isEnemy)
        {
            if (Kaldor.fUndeadAddShieldChance > 0f && Kaldor.GetRandom(0f, 1f) < Kaldor.fUndeadAddShieldChance)
            {
                AddBuff(BuffKey.eShield, 1d, false, false);
            }
            if (Kaldor.CheckRelic(RelicKey.eUndeadAddShield))
            {
                AddBuff(BuffKey.eShield, Kaldor.GetRelicValue01ToInt(RelicKey.eUndeadAddShield), false, false);
            }
            if (Kaldor.fGainRageOnUndead > 0f)
            {
                AddBuff(BuffKey.eRage, fCalcAtk * Kaldor.fGainRageOnUndead, false, false);
            }
            if (Kaldor.isBookRead(BookKey.eImmortal))
            {
                AddBuffByBook(BookKey.eImmortal);
            }
        }
        if (CheckSkill(SkillKey.eFallenEliteKnight))
        {
            AddBuff(BuffKey.eArmor, fUnitMaxHP * GetSkillValue01(SkillKey.eFallenEliteKnight), false, false);
        }
        if (CheckSkill(SkillKey.eFallenEliteRoyalGuard))
        {
            AddBuff(BuffKey.eHate, GetSkillValue01(SkillKey.eFallenEliteRoyalGuard), false, false);
        }
        // One stack pays for one rise, and it is still held while the gains above are added.
        ReduceBuff(BuffKey.eUndead, 1d, true);
    }

    private void Die(Unit? atk)
    {
        if (atk is not null)
        {
            // A death without an attacker leaves the earlier value in place.
            lastKilledMeEnemy = atk;
        }
        if (eState != State.eDead)
        {
            SetState(State.eDead);
        }
        if (Kaldor.isInvade && bBoss && atk is not null && Kaldor.CurrentAttackCrowd is { } attackers)
        {
            // In an invasion the attacker who lands the killing hit on the boss is recorded,
            // whatever damage others did.
            attackers.uBestAttackerUnitID = atk.uID;
        }
    }

    private void PlayRevivalEffect()
    {
        // A missing option object counts as effects off; the revival itself is unaffected.
        if (Kaldor.option?.bShowEffect == true)
        {
            ParticleMgr.Play(RevivalEffect, trSelf.Position);
        }
    }
}
