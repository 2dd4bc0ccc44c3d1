/*
 * Pays out what a kill earns, with one entry for a unit as killer and one for a trap. OnKillUnit
 * runs KillRewards first, then the killer's own effects, then ShareKill for its side, and last the
 * effects tied to the victim, the killer's keyword and the killing skill. ShareKill collects its
 * gifts in listToAllies and arrKillShare, which belong to the page and are emptied at the start of
 * each use. OnTrapKillUnit adds to the same battle gold and soul counters, and GiveEachLiving also
 * serves the soul collection of a death.
 */
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Battle;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

// What the killer of a unit gains: the relic and book rewards, the kill skills shared with its whole side, and the
// heals of a kill. A trap's kill rewards the dungeon instead.
public sealed partial class pageDefence
{
    public const string KillShotSound = "MonsterShot";

    // The kill skills' values for the killer's side, in the order the side receives them.
    private static readonly BuffKey[] KillShareKinds = [BuffKey.eSwift, BuffKey.eUndead, BuffKey.eHate, BuffKey.eImmortalRage];
    /// <summary>
    /// Holds one count per entry of KillShareKinds, matched by index, so its length and order must
    /// follow that array: 0 Swift, 1 Undead, 2 Hate, 3 ImmortalRage.
    /// </summary>
    private readonly int[] arrKillShare = new int[4];

    /// <summary>The skills a kill gives to the killer's side; refilled by each kill.</summary>
    public List<SkillKey> listToAllies = [];

    /// <summary>A unit killed another: the kill rewards and the killer's kill effects.</summary>
    public void OnKillUnit(Unit killer, Unit victim, SkillKey eSkill)
    {
        KillRewards(killer, victim);
        // Applies only when a hostile unit kills one of the player's, not to a kill within its own
        // side.
        if (killer.isEnemy && !victim.isEnemy && Kaldor.nFearOnKillHero >= 1)
        {
            killer.AddBuff(BuffKey.eFear, Kaldor.nFearOnKillHero);
        }
        if (killer.CheckSkill(SkillKey.eLegendWeapon))
        {
            killer.AddBuff(SkillKey.eLegendWeapon, killer);
        }
        // The draw is made only for a killer that has the skill. A hostile one takes a coin and a
        // player's one brings a coin.
        if (killer.CheckSkill(SkillKey.eGoblin) && Kaldor.GetRandom(0f, 1f) < killer.GetSkillValue01(SkillKey.eGoblin))
        {
            if (killer.isEnemy)
            {
                // Stealing stops at zero: with no battle gold left, the count stays as it is.
                if (nBattleGold >= 1)
                {
                    nBattleGold -= 1;
                }
            }
            else
            {
                nBattleGold += 1;
            }
            // The text shows the goblin's try, whether or not there was gold to take.
            ShowBattleGoldGet(killer.isEnemy ? -1 : 1, killer.trSelf.Position);
        }
        ShareKill(killer, victim, eSkill);
        if (victim.nEvadeToAllOnKilled >= 1)
        {
            GiveEachLiving(listAllEnemy, BuffKey.eEvade, victim.nEvadeToAllOnKilled);
        }
        if (killer.nHateOnKill >= 1)
        {
            killer.AddBuff(BuffKey.eHate, killer.nHateOnKill);
        }
        // The bonus adds up over kills: at 0.05 each, three kills raise the rate by 0.15. The
        // refresh flag is set with each raise because the attack rate has changed, and the heal is
        // a share of the killer's maximum health.
        if (!killer.isEnemy && killer.hsApplyKeyword.Contains(KeywordKey.Name.ePredator))
        {
            killer.fPredatorBonusAtkRate += Kaldor.fMonIncAttackOnKill;
            killer.bRefreshStat = true;
            OnUnitHeal(killer, killer.fFixMaxHP * Kaldor.fMonGainHealthRateOnKill, null, SkillKey.eNone);
        }
        // This depends on the skill that made the kill, not on the killer merely having it. The
        // killer needs a cell because the target search starts from that cell's id. An attack of
        // 40 and a skill value of 0.5 heal each unit found for 20.
        if (eSkill == SkillKey.eReaper && killer.nowArea is { } cell)
        {
            List<Unit> allies = GetTarget(cell.uAreaUID, killer.isInvader, TargetFindType.eAllAllies, 1, killer, killer, true);
            OnUnitHeal(allies, killer.fFixAtk * killer.GetSkillValueAtk(SkillKey.eReaper), killer, SkillKey.eReaper);
        }
    }

    /// <summary>
    /// Books, relics and counters of a kill. A hostile killer gets the sound and perhaps one book
    /// buff and then leaves, so everything after that return belongs to the player's side.
    /// </summary>
    private static void KillRewards(Unit killer, Unit victim)
    {
        if (killer.isEnemy)
        {
            UIMgr.PlaySoundOneShot(KillShotSound, 0.15f);
            if (!victim.isEnemy && Kaldor.isBookRead(BookKey.eGuiltyFeeling))
            {
                killer.AddBuffByBook(BookKey.eGuiltyFeeling);
            }
            return;
        }
        // Stands before the victim's side is tested, so this relic pays for any victim of a
        // player's unit; the rewards below need a hostile one.
        if (Kaldor.CheckRelic(RelicKey.eAddUndeadOnKill))
        {
            killer.AddBuff(BuffKey.eUndead, Kaldor.GetRelicValue01ToInt(RelicKey.eAddUndeadOnKill));
        }
        if (!victim.isEnemy)
        {
            return;
        }
        if (Kaldor.isBookRead(BookKey.eMurderWeapon))
        {
            killer.AddBuffByBook(BookKey.eMurderWeapon);
        }
        if (killer.CheckEquipment(56))
        {
            Kaldor.AddLong(ValueKey.eKillHeroForGene, 1);
        }
        // These counters move only while their relic is held, so kills made without it are not
        // counted later.
        if (Kaldor.CheckRelic(RelicKey.eAsceticMark) && killer.isMW)
        {
            Kaldor.AddLong(ValueKey.eKillHeroByMW, 1);
        }
        if (Kaldor.CheckRelic(RelicKey.eShadowMark) && victim.CheckBuff(BuffKey.eVulnerable))
        {
            Kaldor.AddLong(ValueKey.eKillStateVulnerableHero, 1);
        }
        // The victim's poison becomes the killer's regeneration one for one: 12 stacks of Poison
        // give 12 of Regen.
        if (Kaldor.CheckRelic(RelicKey.eScorpion) && victim.CheckBuff(BuffKey.ePoison))
        {
            killer.AddBuff(BuffKey.eRegen, victim.GetBuffStack(BuffKey.ePoison), false, false);
        }
    }

    // The kill skills reach every unit of the killer's side, fighting or not.
    private void ShareKill(Unit killer, Unit victim, SkillKey eSkill)
    {
        // Both collections are emptied before they are filled, otherwise the gifts of an earlier
        // kill would be handed out again.
        listToAllies.Clear();
        foreach (SkillKey equipment in (SkillKey[])[SkillKey.eEqSunSeeker, SkillKey.eEqBoneHammer])
        {
            if (killer.CheckSkill(equipment))
            {
                listToAllies.Add(equipment);
            }
        }
        // Unlike the two equipment skills above, this one needs killer and victim to be on
        // opposite sides.
        if (killer.CheckSkill(SkillKey.eFallenEliteValkyrie) && killer.isEnemy != victim.isEnemy)
        {
            listToAllies.Add(SkillKey.eFallenEliteValkyrie);
            killer.AddBuff(SkillKey.eFallenEliteValkyrie, killer);
        }
        Array.Clear(arrKillShare);
        // Only the skill that made the kill counts here. With values 3 and 2, eDeathknightUpg
        // shares 3 Undead and 2 ImmortalRage; eDeathknight takes its Undead from the second value
        // instead of the first.
        switch (eSkill)
        {
            case SkillKey.eFallenLightAgent:
                arrKillShare[2] = killer.GetSkillValue01ToInt(eSkill);
                break;
            case SkillKey.eDeathknightUpg:
                arrKillShare[1] = killer.GetSkillValue01ToInt(eSkill);
                arrKillShare[3] = killer.GetSkillValue02ToInt(eSkill);
                break;
            case SkillKey.eDeathknight:
                arrKillShare[1] = killer.GetSkillValue02ToInt(eSkill);
                break;
            case SkillKey.eFallenDragonSlayer:
                arrKillShare[0] = killer.GetSkillValue01ToInt(eSkill);
                break;
        }
        // Most kills carry no shared gift, so the side is copied and walked only when there is
        // one.
        if (listToAllies.Count == 0 && arrKillShare.All(v => v < 1))
        {
            return;
        }
        // The skills are copied because a buff can set off reactions, and a kill among them would
        // refill listToAllies during the walk.
        SkillKey[] skills = [.. listToAllies];
        using (PooledCopy<Unit> snapshot = new(killer.isEnemy ? listAllEnemy : listAllAllie))
        {
            foreach (Unit ally in snapshot.Items)
            {
                if (ally is null)
                {
                    continue;
                }
                foreach (SkillKey skill in skills)
                {
                    ally.AddBuff(skill, killer);
                }
                for (int i = 0; i < KillShareKinds.Length; i++)
                {
                    if (arrKillShare[i] >= 1)
                    {
                        ally.AddBuff(KillShareKinds[i], arrKillShare[i]);
                    }
                }
            }
        }
    }

    /// <summary>A trap killed a unit: the dungeon's trap-kill gold and souls, and the victim's side's warning.</summary>
    public void OnTrapKillUnit(Room room, Unit unit)
    {
        // The rewards do not depend on which room made the kill.
        _ = room;
        if (!Kaldor.isInvade && Kaldor.nGainGoldOnTrapKill >= 1)
        {
            nBattleGold += Kaldor.nGainGoldOnTrapKill;
        }
        // The chance must be above zero before a number is drawn. Unlike the gold above, the souls
        // are not limited to battles outside an invasion, but they need a defending side with this
        // skill value.
        if (Kaldor.CurrentDefenceCrowd?.vGlobalSkill is { fGainSoulChanceOnKillEnemyByTrap: > 0f } side
            && Kaldor.GetRandom(0f, 1f) < side.fGainSoulChanceOnKillEnemyByTrap)
        {
            uBattleSoul += side.nGainSoulByKillEnemyByTrap;
        }
        // The victim's own side is warned, so its survivors gain the trap evasion, not the side
        // that owns the trap.
        if (unit.nTrapevadeToAllOnTrapKilled >= 1)
        {
            GiveEachLiving(unit.isEnemy ? listAllEnemy : listAllAllie, BuffKey.eTrapevade, unit.nTrapevadeToAllOnTrapKilled);
        }
    }

    // Walks a copy: a buff given here can set off a reaction that changes the list.
    private static void GiveEachLiving(List<Unit> units, BuffKey key, double value)
    {
        using (PooledCopy<Unit> snapshot = new(units))
        {
            foreach (Unit u in snapshot.Items)
            {
                // isDead is read when the unit's turn comes, so one killed by a reaction earlier
                // in the walk is passed over although the copy still holds it.
                if (u is not null && !u.isDead)
                {
                    u.AddBuff(key, value, false, false);
                }
            }
        }
    }
}
