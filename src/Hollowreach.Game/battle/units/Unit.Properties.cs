using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Battle;

// What the other battle code reads of a unit, and the texts and tables every unit shares.
public partial class Unit
{
    /// <summary>Shown over a unit too afraid to use its skills.</summary>
    public static readonly string strFear = "FEAR";

    public static readonly string strImmune = "IMMUNE";
    public static readonly string strResist = "RESIST";

    /// <summary>No level-up points: what the base-stat rule gets for fighters without an owned record.</summary>
    public static readonly Dictionary<LevelUpKey, int> dictNoStat = [];

    public bool isHero => bHeroFlag;
    public bool isMonster => bMonsterFlag;
    public bool isMW => bMWFlag;
    public bool isBoss => bBoss;
    public bool isGiant => bGiant;
    public bool isNoMiss => bNoMiss;
    public bool isTrueDamage => bTrueDmg;
    public bool isDead => fUnitHP <= 0d;
    public bool isMoving => eState == State.eMoving;
    public bool isBattle => eState == State.eBattle;
    public bool isActive => eState is State.eIdle or State.eMoving;
    public UnitType eUnitType => BData.GetUnit(sID).eUnitType;
    public long uUnitID => uID;
    public short sUnitID => sID;
    public int nLevel => nUnitLevel;
    public double fFixDef => fCalcDef;

    /// <summary>HP over maximum HP, not clamped.</summary>
    public float fHpRate => (float)(fUnitHP / fUnitMaxHP);

    /// <summary>The body's sorting order; the bar's red back and green fill draw just above it.</summary>
    public int nSortOrder
    {
        get => srChildSprite?.SortingOrder ?? nDefalutSortOrder;
        set
        {
            if (srChildSprite is not null)
            {
                srChildSprite.SortingOrder = value;
            }
            if (srHpBarRed is not null)
            {
                srHpBarRed.SortingOrder = value + 1;
            }
            if (srHpBarGreen is not null)
            {
                srHpBarGreen.SortingOrder = value + 2;
            }
        }
    }

    /// <summary>The stack the unit holds of a buff kind; 0 for none.</summary>
    public double GetBuffStack(BuffKey eID) => arrUnitBuff[(int)eID];

    /// <summary>True when the unit holds a stack of the buff kind, negative stacks included.</summary>
    public bool CheckBuff(BuffKey eID) => arrUnitBuff[(int)eID] != 0d;

    /// <summary>True when the unit has the skill.</summary>
    public bool CheckSkill(SkillKey eID) => listUnitSkill.Contains(eID);

    /// <summary>The skill's first value when the unit has the skill, else 0.</summary>
    public float GetSkillValue01(SkillKey eID) => CheckSkill(eID) ? BData.GetSkill(eID).fValue01 : 0f;

    /// <summary>True while the skill is cooling down.</summary>
    public bool CheckCooldown(SkillKey eSkill) => dictSkillCooldown.TryGetValue(eSkill, out int left) && left > 0;

    /// <summary>The unit wears a piece of equipment of that kind.</summary>
    public bool CheckEquipment(short sEquipID) => hsUnitEquipmentSID.Contains(sEquipID);

    /// <summary>Enables or disables the tap collider.</summary>
    public void SetCollider(bool bEnable)
    {
        if (boxCollider is not null)
        {
            boxCollider.Enabled = bEnable;
        }
    }

    /// <summary>Plays the entrance animation, unless the unit is dying.</summary>
    public void PlayBeyondAnimation()
    {
        if (eState != State.eDead)
        {
            animator?.SetTrigger(UI.UnitControllers.AppearTrigger);
        }
    }

    /// <summary>Faces the body: flipped shows its negative horizontal scale.</summary>
    public void FlipXTotalSprite(bool bIsFlip)
    {
        if (trChildSprite is null)
        {
            return;
        }
        var scale = trChildSprite.LocalScale;
        scale.X = bIsFlip ? -MathF.Abs(scale.X) : MathF.Abs(scale.X);
        trChildSprite.LocalScale = scale;
    }

    /// <summary>Kept for the walking code; nothing calls it.</summary>
    public void MoveInterval()
    {
    }
}
