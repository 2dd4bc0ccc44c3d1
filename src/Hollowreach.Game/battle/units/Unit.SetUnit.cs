using System.Numerics;
using CC;
using Hollowreach.Engine.Assets;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Battle;

// Turns a pooled fighter object into a ready unit of the current battle. Every value a battle piles up on a unit is
// cleared here, so an object reused after a death starts as clean as a new one.
public partial class Unit
{
    /// <summary>
    /// Makes the object a ready unit: identity, keywords, look, skills, derived values, start buffs, stats, scale and
    /// its place in the page's lists. The caller has set the side flags and both side references. A missing
    /// definition, skin, controller or player record abandons the set-up: it is logged and the object goes back,
    /// hidden, to its pool (it is then inactive and in none of the page's lists).
    /// </summary>
    public virtual void SetUnit(short _sID, int nLevel, byte byGrade, Area? _nowArea, long _uID, bool _darkroad, bool _boss,
        UnitSkinKey eUnitSkin, BasecampData? NativeCamp)
    {
        try
        {
            SetUpIdentity(_sID, nLevel, byGrade, _uID, _darkroad, _boss);
            UnitData data = BData.GetUnit(_sID);
            bool big = SetUpLook(data, eUnitSkin);
            SetUpSkills(data);
            SetUpPosition(_nowArea);
            ClearBuffState();
            ClassifySkills();
            SetSkillValues();
            SetUpFinish(big, NativeCamp);
        }
        catch (Exception ex) when (ex is MissingDefinitionException or AssetNotFoundException)
        {
            Runtime.Current.Log?.Error($"set-up of unit {_sID} (id {_uID}) abandoned: {ex.Message}");
            AbandonSetUp();
        }
    }

    // Steps 1 to 7: the reset, who the unit is, the elite pick, its keywords and replacements, and its size.
    private void SetUpIdentity(short _sID, int nLevel, byte _byGrade, long _uID, bool _darkroad, bool _boss)
    {
        dictNavigationLog.Clear();
        // A walk logs each cell at most once as a key: room for all of them now, not step by step on the way.
        if (pageDefence.obj is { } page)
        {
            dictNavigationLog.EnsureCapacity(page.dictArea.Count);
        }
        nEnterRoomCount = 0;
        bRedPotion = false;
        fBuffTicker = 0f;
        fRoomRoamingRegist = 0f;
        nBlockedDamage = 0d;
        fStiffTime = fStiffDimish = fStiffTimer = 0f;
        nUnitActionCount = 0;
        nDamagedCount = 0;
        eMoving = MovingState.eNone;
        bResistBuff = bImmuneDamage = bImmuneBuff = false;
        fDamageTaken = 0d;
        fTargetFearBonusDmg = 1f;
        eState = State.eNone;
        bHPChanged = true;
        fCurrentHpRate = 1f;
        fMirrorRegist = 0f;
        fPredatorBonusAtkRate = 0f;
        fDieActionTime = 0f;
        hsApplyKeyword.Clear();
        // Start buffs scale with the attack before the stats exist, so it must not be the previous fighter's; and a
        // reused attacker must not remember who killed or was hit by the fighter it was before.
        fBaseAtk = 0d;
        fCalcAtk = 0d;
        lastKilledMeEnemy = null;
        lastDealTarget = null;

        nUnitLevel = nLevel;
        sID = _sID;
        uID = _uID;
        bUpgrade = false;
        nUpgrade = 0;
        bMWFlag = _darkroad;
        bBoss = _boss && !_darkroad;
        UnitData data = BData.GetUnit(_sID);
        bFightSkip = false;
        bHeroFlag = data.isHero;
        bMonsterFlag = data.isMonster;

        bSelectHero = false;
        if (isEnemy && !bBoss)
        {
            if (Kaldor.CheckDifficult(23) && Kaldor.GetRandom(0f, 1f) < 0.1f)
            {
                bSelectHero = true;
            }
            if (Kaldor.CheckDifficult(40))
            {
                bSelectHero = true;
            }
        }

        int k = Math.Min(data.listKeyword.Count, Kaldor.GetKeywordUnlockMax(_sID));
        for (int i = 0; i < k; i++)
        {
            hsApplyKeyword.Add(data.listKeyword[i]);
        }

        byGrade = _byGrade;
        bTrapIn = bReturned = bNoMiss = false;
        Dictionary<BuffKey, BuffKey>? replace = isEnemy ? pageDefence.obj?.dictReplaceHeroBuff : pageDefence.obj?.dictReplaceMonsterBuff;
        // The unit's own table, refilled: a pooled attacker coming in again builds no new one.
        dictReplaceBuff.Clear();
        if (replace is not null)
        {
            foreach ((BuffKey from, BuffKey to) in replace)
            {
                dictReplaceBuff[from] = to;
            }
        }

        fDiminsh = 1f;
        fActiveSkillChance = 0.4f + (isEnemy ? Kaldor.fActiveSkillChanceBonusHero : Kaldor.fActiveSkillChanceBonus);
        Array.Clear(arrBuffDiminish);
        if (animator is not null)
        {
            animator.Speed = 1f;
        }
    }

    // Steps 7 and 8: the boss sound, size flags and the animation controller; answers whether the unit is big.
    private bool SetUpLook(UnitData data, UnitSkinKey eUnitSkin)
    {
        if (bBoss)
        {
            fDiminsh = 2f;
            UIMgr.PlaySoundOneShot("heroBoss", 0.15f);
        }
        bool heroBig = isEnemy && Kaldor.bHeroBig;
        bool big = bBoss || Kaldor.bAllBig || heroBig;
        bGiant = Kaldor.bAllBig || heroBig;
        isGoddessHero = data.eUnitType == UnitType.eHeroGoddess;

        string controller;
        // Only the demon king's own skin plays its entrance; any other look must not keep a previous fighter's.
        isBeyondAniPlay = false;
        if (eUnitSkin != UnitSkinKey.eNone && bMWFlag && Kaldor.IsSkinMatch(eUnitSkin, sID))
        {
            UnitSkinData skin = BData.GetUnitSkinData(eUnitSkin);
            controller = skin.strController;
            isBeyondAniPlay = skin.isAppearance;
        }
        else
        {
            UnitSkinData? chosen = Kaldor.GetUnitSkin(sID);
            UnitData? fallen = bMonsterFlag ? Kaldor.GetUnitFallenSkin(sID) : null;
            controller = fallen?.strController ?? chosen?.strController ?? data.strController;
        }
        var controllerAsset = ResourceMgr.GetUnitController(controller);
        if (animator is not null)
        {
            animator.Controller = controllerAsset;
        }
        if (srChildSprite is not null)
        {
            srChildSprite.Color = Color.White;
        }
        animator?.SetFloat(UnitControllers.MoveSpeed, big ? 0.8f : bSelectHero ? 1.0f : 1.2f);
        return big;
    }

    // Steps 11 and 12: a clean place on the field, and no buffs, immunities, charges or cooldowns.
    private void SetUpPosition(Area? _nowArea)
    {
        hsBuffReplaceOrigin.Clear();
        fUnitHP = 1d;
        fUnitMaxHP = 1d;
        vRealPos = Vector3.Zero;
        listMovePoint.Clear();
        nowArea = null;
        if (isInvader)
        {
            SetState(State.eStart, _nowArea);
        }
        else
        {
            nowArea = _nowArea;
        }
    }

    // The units a unit usually strikes in one battle, kept room for when it is set up rather than as it meets them.
    private const int MetUnitsRoom = 64;

    private void ClearBuffState()
    {
        Array.Clear(arrUnitBuff);
        hsMetUnit.Clear();
        hsMetUnit.EnsureCapacity(MetUnitsRoom);
        hsBuffImmune.Clear();
        listUnitBuff.Clear();
        dictSkillCharge.Clear();
        dictSkillCooldown.Clear();
        listActiveAttack.Clear();
        listActiveDeal.Clear();
        listActiveDead.Clear();
        listDungeonDead.Clear();
    }

    // Step 13: which hooks charge each skill, what it makes the unit immune to, and its start buffs.
    private void ClassifySkills()
    {
        for (int i = 0; i < listUnitSkill.Count; i++)
        {
            SkillKey key = listUnitSkill[i];
            SkillData skill = BData.GetSkill(key);
            if (key == SkillKey.eEskimo)
            {
                hsBuffImmune.Add(BuffKey.eSlow);
            }
            switch (skill.eType)
            {
                case SkillType.eDeal:
                case SkillType.eDmgNDeal:
                    listActiveDeal.Add(key);
                    break;
                case SkillType.eAttack:
                    listActiveAttack.Add(key);
                    break;
                case SkillType.eDead:
                    listActiveDead.Add(key);
                    break;
                case SkillType.eDungeonDead:
                    listDungeonDead.Add(key);
                    break;
                case SkillType.eImmune:
                    foreach (BuffKey immune in skill.listImmuneBuff)
                    {
                        hsBuffImmune.Add(immune);
                    }
                    break;
            }
            AddStartBuffs(skill);
        }
        bDungeonDeadSkill = listDungeonDead.Count > 0;
    }

    private void AddStartBuffs(SkillData skill)
    {
        for (int k = 0; k < skill.arrStartBuffKey.Length; k++)
        {
            BuffKey buff = skill.arrStartBuffKey[k];
            if (buff is BuffKey.eAttack or BuffKey.eDefence or BuffKey.eHP)
            {
                continue;
            }
            float fac = skill.arrStartBuffAtkFac is { } facs && k < facs.Length ? facs[k] : 0f;
            int flat = k < skill.arrStartBuffValue.Length ? skill.arrStartBuffValue[k] : 0;
            AddBuff(buff, Math.Ceiling(fCalcAtk * fac) + flat, false, false);
        }
    }

    // The object leaves the battle as if never set up: out of the page's lists, hidden, free for the pool.
    private void AbandonSetUp()
    {
        if (pageDefence.obj is { } page)
        {
            page.listAllUnit.Remove(this);
            page.listAllAttacker.Remove(this);
            page.listAllDefender.Remove(this);
        }
        SetCollider(false);
        Node.SetActive(false);
    }
}
