using System.Numerics;
using CC;
using Hollowreach.Engine.Animation;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.World;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.Battle;

// What a fighter is and carries: identity, stats, timers, its place on the road and its scene parts. The set-up
// fills the per-fighter values each time a pooled object is reused.
public partial class Unit
{
    private bool bBossValue;
    private Area? nowAreaData;

    /// <summary>The unit is its side's boss; never set for the demon king.</summary>
    public bool bBoss
    {
        get => bBossValue;
        set => bBossValue = value;
    }

    public bool bGiant;
    public short sID;
    public long uID;
    public byte byGrade;

    /// <summary>The HP fraction the bar shows, refreshed after the frame.</summary>
    public float fCurrentHpRate;

    // The attack after buffs, fCalcAtk, is declared beside fFixAtk.
    public double fBaseAtk;
    public double fBaseDef, fCalcDef;

    /// <summary>The action-speed factor; 1 is normal speed.</summary>
    public double fAspBonus = 1d;

    /// <summary>Seconds between two actions.</summary>
    public double fAttackCycle = 2d;

    public double fAttackSpeed;

    /// <summary>Seconds gathered toward the next action.</summary>
    public double fAttackTimer;

    public float fBaseMoveSpeed = 1f, fMoveSpeed = 1f;
    public float fActiveSkillChance = 0.4f;
    public float fArmorPen;
    public int nUnitLevel;

    /// <summary>Seconds an attacker may fight in one room before it walks on; drawn when the fight starts.</summary>
    public float fBattleTimer;

    public BoxCollider2D? boxCollider;

    /// <summary>Seconds fought in the current room, the demon king's room excepted.</summary>
    public float fBattleTime;

    public float fBossBattleTime;
    public bool bHeroFlag, bMWFlag, bMonsterFlag;

    /// <summary>A picked, stronger hero of the hero side.</summary>
    public bool bSelectHero;

    public bool bNoMiss, bTrueDmg, bImmortal;

    // References, skills and equipment.
    public HashSet<KeywordKey.Name> hsApplyKeyword = [];
    public Unit? lastDealTarget;
    public Unit? lastKilledMeEnemy;
    public List<SkillKey> listUnitSkill = [];
    public List<SkillKey> listActiveSkill = [];
    public List<PlayerEquipmentData> listUnitEquipment = [];
    public HashSet<short> hsUnitEquipmentSID = [];
    public HashSet<Unit> hsMetUnit = [];

    // State, movement and presentation.
    public State eState = State.eNone;
    public MovingState eMoving = MovingState.eNone;
    public Transform? trChildSprite;
    public Transform? HpBarGreen, HpBarRed;
    public Area? beforeAreaData;
    public bool bTrapIn;
    public SpriteRenderer? srChildSprite, srHpBarGreen, srHpBarRed;
    public Dictionary<BuffKey, BuffKey> dictReplaceBuff = new(new KaldorExtend.BuffKeyComparer());
    public List<SkillKey> listActiveAttack = [], listActiveDeal = [], listActiveDead = [], listDungeonDead = [];
    public bool bDungeonDeadSkill;

    /// <summary>The body's resting sorting order; the sprite's own order once the object exists.</summary>
    public int nDefalutSortOrder = 10000;

    public int nMovePointIdx;
    public List<Vector3> listMovePoint = [];
    public Animator? animator;

    /// <summary>Progress 0..1 of the death animation.</summary>
    public float fDieActionTime;

    public float fDieMoveY = 45f, fDieMoveX = 45f;
    public int nUnitActionCount;

    // Hits gathered since the last frame, shown as one damage text.
    public int nDamagedCount;
    public double nBlockedDamage, nTotalBlockDmg, fDamageTaken;
    public bool bImmuneDamage;
    public bool bImmuneBuff, bResistBuff;

    public Vector3 vRealPos;
    public Vector3 vStartWayPos, vNextWayPos;
    public Vector3 vDieDefPos, vDieDiffPos;
    public BattleStat? stat;

    /// <summary>The resting place in a room, where the attack lunge starts and ends.</summary>
    public Vector3 vMyObjDefalutPos;

    public float fHitDmgToRage;
    public double fAtkToRageOnDamaged, fAtkToVampOnDamaged, fBonusDmgPerFocus, fGainRageOnUndead;
    public bool bFightSkip;
    public bool bUpgrade;
    public int nUpgrade;
    public bool bHPChanged;
    public bool bReturned;

    /// <summary>Walking stop left in seconds, its diminishing value, and the freeze clock of the stiff buff.</summary>
    public float fStiffTime, fStiffDimish, fStiffTimer;

    /// <summary>Progress along the segment, and 120 over the segment's length.</summary>
    public float fMoveTimer, fMoveSpdFactor;

    public float fBuffTicker;
    public float fRoomRoamingRegist;
    public List<BuffKey> listUnitBuff = [];
    public double[] arrUnitBuff = new double[(int)BuffKey.eMax];
    public HashSet<BuffKey> hsBuffImmune = [];
    public Dictionary<SkillKey, int> dictSkillCharge = [], dictSkillCooldown = [];
    public bool isDeadFx;
    public bool bRefreshMWBuff;
    public float fDiminsh = 1f;
    public double[] arrBuffDiminish = new double[(int)BuffKey.eMax];
    public bool isBeyondAniPlay;
    public bool isGoddessHero;

    /// <summary>The unit belongs to the side attacking in this battle and walks in from a start cell.</summary>
    public bool isInvader;

    /// <summary>The unit belongs to the hero side, whichever side attacks.</summary>
    public bool isEnemy;

    public AreaNavigation? navi;

    /// <summary>How often the unit entered each cell, by cell id; the route search avoids the familiar.</summary>
    public Dictionary<long, int> dictNavigationLog = [];

    public UnitCrowd? crowdRef, enemyCrowdRef;

    /// <summary>The green bar's scale: the HP fraction times 30 wide, the bar's own height high.</summary>
    public Vector2 v2HP = Vector2.One;

    public bool bRedPotion;
    public double nBlock;
    public bool bImmune;

    /// <summary>The running attack lunge and hit shake; each restarts in place.</summary>
    public readonly UnitMotion crAttackMotion = new(), crShake = new();

    public bool bRefreshAtkCycle;

    /// <summary>The body colour of the death fade.</summary>
    public Color clDead = Color.White;

    // Action-limited buffs held when the current action began.
    public bool bHasteUsed, bSlowUsed, bConfuseUsed, bStunUsed, bFocusUsed, bWeakUsed, bFeebleUsed, bFearUsed, bEntangleUsed,
        bCharmUsed, bTauntUsed, bBlindUsed, bPeaceUsed;

    public Dictionary<BuffKey, double> dictBookAddBuff = new(WorkMapRoom), dictPowerAddBuff = new(WorkMapRoom),
        dictSkillAddBuff = new(WorkMapRoom), dictRoomAddBuff = new(WorkMapRoom);

    // The work maps and the set of kinds a conversion chain visited have room for this many kinds from the start,
    // so the first buff list or conversion a unit takes grows nothing.
    private const int WorkMapRoom = 8;
    public bool bRefreshStat;
    public bool bBuffChanged, bBuffReplaced;
    public HashSet<BuffKey> hsBuffReplaceOrigin = new(WorkMapRoom);
    public List<BuffKey> listRemoveBuff = [];

    /// <summary>The cell the unit stands in; entering one counts a visit.</summary>
    public Area? nowArea
    {
        get => nowAreaData;
        set
        {
            beforeAreaData = nowAreaData;
            nowAreaData = value;
            if (value is not null)
            {
                dictNavigationLog[value.uAreaUID] = (dictNavigationLog.TryGetValue(value.uAreaUID, out int n) ? n : 0) + 1;
            }
        }
    }
}
