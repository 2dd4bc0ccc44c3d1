/*
 * Completes SetUnit's work on a fighter, after its skills are classified and its old buffs
 * cleared. SetUpFinish runs the steps in a fixed order: room effects feed the stat calculation,
 * the stats feed the start buffs, and only then does the demon king take its saved HP. Attackers
 * and defenders differ in room effects and page lists, while isEnemy picks which start buffs
 * apply. The side's shared skill values and the goddess effects come last, since they read the
 * finished attack and the page.
 */
using System.Numerics;
using CC;
using Hollowreach.Game.Defence;

namespace Hollowreach.Game.Battle;

// The end of the set-up: room and run buffs, stats, starting buffs by side, the demon king's HP, the figure's scale,
// the page's lists and what the unit's goddess skills do to the units already on the field.
public partial class Unit
{
    private static readonly SkillKey[] arrArmorSkill = [SkillKey.ePlateArmor, SkillKey.eChainMailArmor, SkillKey.eLeatherArmor];
    private static readonly SkillKey[] arrNoMissSkill =
        [SkillKey.eMindEye, SkillKey.eEliteHeavyGunner, SkillKey.eFallenJudicator, SkillKey.eFallenEliteJudicator, SkillKey.eDimensionGirl];

    private void SetUpFinish(bool big, BasecampData? NativeCamp)
    {
        // Must precede RefreshStat: a giant room sets bGiant here, which raises the attack of a
        // unit outside the hero side there and the scale further down.
        AddRoomBuffs();
        GetStat(NativeCamp);
        // Until this call fUnitMaxHP is still the placeholder 1 from the position step, so every
        // buff sized by maximum HP has to come after it.
        RefreshStat();
        // Each armour skill held adds its own share: with 200 maximum HP and values 0.1 and 0.2,
        // the unit is given 20 and then 40.
        foreach (SkillKey armor in arrArmorSkill)
        {
            if (CheckSkill(armor))
            {
                AddBuff(BuffKey.eArmor, fUnitMaxHP * GetSkillValue01(armor), false, false);
            }
        }
        if (CheckSkill(SkillKey.eFallenAlchemist))
        {
            AddBuff(BuffKey.eHate, Kaldor.GetRoomCount()[(int)RoomType.eTrap], false, false);
        }
        if (bMWFlag && Kaldor.nStartSeed > 0)
        {
            AddBuff(BuffKey.eSeed, Kaldor.nStartSeed, false, false);
        }
        if (isEnemy)
        {
            AddHeroStartBuffs();
        }
        else
        {
            AddPlayerStartBuffs();
        }
        // A random head start of up to 0.1 seconds keeps units set up together from all acting in
        // the same frame.
        fAttackTimer = Kaldor.GetRandom(0f, 0.1f);
        if (bMWFlag)
        {
            SetDemonKingHP();
        }
        // Size and giant share one factor, and the demon king takes 1.8 instead of it, never both.
        // The selected-hero factor multiplies on top, so a big selected hero stands at 1.4 * 1.3 =
        // 1.82.
        float scale = !bMWFlag && (big || bGiant) ? 1.4f : 1f;
        if (bMWFlag)
        {
            scale *= 1.8f;
        }
        if (bSelectHero)
        {
            scale *= 1.3f;
        }
        trSelf.LocalScale = new Vector3(scale, scale, trSelf.LocalScale.Z);
        bNoMiss = false;
        foreach (SkillKey skill in arrNoMissSkill)
        {
            bNoMiss |= CheckSkill(skill);
        }
        bTrueDmg = CheckSkill(SkillKey.eDimensionGirl) || CheckSkill(SkillKey.eFallenBlaster);
        bImmortal = CheckSkill(SkillKey.eImmortalOne);
        pageDefence? page = pageDefence.obj;
        // Without a page the unit joins no list, the goddess step returns at once and the collider
        // is enabled.
        if (page is not null)
        {
            page.listAllUnit.Add(this);
            (isInvader ? page.listAllAttacker : page.listAllDefender).Add(this);
        }
        SetSideWideSkillValues();
        ApplyGoddessSkills(page);
        SetCollider(page?.isUnitTouchable ?? true);
    }

    // Step 16: a defender standing in a giant room grows, one in a burial room takes its buffs; every defender gets
    // the run's creation buffs.
    private void AddRoomBuffs()
    {
        if (isInvader)
        {
            return;
        }
        if (nowArea?.scRoom is { } room)
        {
            if (room.eRoom is RoomKey.eDoubleGiant or RoomKey.eTripleGiant or RoomKey.eGiant)
            {
                bGiant = true;
            }
            else if (room.eRoom is RoomKey.eCemetery or RoomKey.eGraveyard)
            {
                AddBuff(room);
            }
        }
        if (Kaldor.dictUnitBuffWhenCreate is { Count: > 0 } created)
        {
            AddBuff(created);
        }
    }

    private void AddHeroStartBuffs()
    {
        foreach (double armor in (ReadOnlySpan<double>)[Kaldor.fRoomEnterBuffArmor1, Kaldor.fRoomEnterBuffArmor2, Kaldor.fRoomEnterBuffArmor3])
        {
            if (armor > 0d)
            {
                AddBuff(BuffKey.eArmor, fCurrentHP * armor, true, false);
            }
        }
        AddIfPositive(BuffKey.eDaze, Kaldor.fHeroGainDazeOnBattle);
        AddIfPositive(BuffKey.eCurse, Kaldor.fHeroGainCurseOnBattle);
    }

    private void AddPlayerStartBuffs()
    {
        if (Kaldor.fGainArmorOnCreated > 0f)
        {
            // The share is of maximum HP, so a demon king carrying wounds from the save gets as
            // much armour as a healthy one.
            AddBuff(BuffKey.eArmor, fUnitMaxHP * Kaldor.fGainArmorOnCreated, false, false);
        }
        AddIfPositive(BuffKey.eIllusion, Kaldor.fMonGainIllusionOnBattle);
        AddIfPositive(BuffKey.eImmune, Kaldor.fMonGainImmuneOnBattle);
        if (hsApplyKeyword.Contains(KeywordKey.Name.eVanguard))
        {
            AddIfPositive(BuffKey.eTaunt, Kaldor.fMonGainTauntOnBattle);
        }
        if (hsApplyKeyword.Contains(KeywordKey.Name.eBerserker))
        {
            AddIfPositive(BuffKey.eBerserk, Kaldor.fMonGainBerserkOnBattle);
        }
        if (crowdRef is not null && crowdRef.IsKeywordApplyUnit(KeywordKey.Name.eGolem, uID)
            && Kaldor.listKeywordGolemImmuneBuff is { } immune)
        {
            foreach (BuffKey buff in immune)
            {
                // ClearBuffState empties this set earlier in the set-up, so adding these any
                // sooner would lose them.
                hsBuffImmune.Add(buff);
            }
        }
    }

    private void AddIfPositive(BuffKey eBuff, double value)
    {
        if (value > 0d)
        {
            AddBuff(eBuff, value, false, false);
        }
    }

    // Step 22: the demon king's HP is carried between days in the save, as a share or as a figure.
    private void SetDemonKingHP()
    {
        var save = Kaldor.current;
        // Has to follow RefreshStat, which would overwrite the HP with a fraction of the new
        // maximum. When rated, a maximum of 600 and a rate of 0.5 give 300; otherwise the saved
        // figure is taken as it is, without a clamp to the maximum.
        fCurrentHP = save.bHPRated ? fUnitMaxHP * save.fMWHPRate : save.dMWHP;
        double lost = fUnitMaxHP - save.dMWHP;
        if (lost > 0d && Kaldor.CheckRelic(RelicKey.eVampBatchMonster))
        {
            AddBuff(BuffKey.eVamp, lost * Kaldor.GetRelicValue01(RelicKey.eVampBatchMonster), false, false);
        }
    }

    // Step 26: two side-wide values come from single units; the last such unit set up wins.
    private void SetSideWideSkillValues()
    {
        if (crowdRef is null)
        {
            return;
        }
        if (CheckSkill(SkillKey.eSuparnaUpg))
        {
            // Stores a finished number and replaces the earlier one instead of adding to it:
            // attack 50 with a skill value of 0.2 stores 10.
            crowdRef.vGlobalSkill.dEnemyGainBurnOnAction = fCalcAtk * GetSkillValueAtk(SkillKey.eSuparnaUpg);
        }
        if (CheckSkill(SkillKey.eFairyUpg))
        {
            crowdRef.vGlobalSkill.dGainRegenOnAction = fCalcAtk * GetSkillValueAtk(SkillKey.eFairyUpg);
        }
    }
}
