using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.World;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Battle;

// The room's state while the dungeon scene is shown. The lists are replaced at every set-up, so nothing of an
// earlier set-up survives in them.
public partial class Room
{
    public const float fBatteryGageX = 1.5f;
    public const float fBatteryGageY = 2.15f;
    public const float ACTIVATING_SIZE = 0.8f;
    public const int ACTIVE_TIMER_MAX = 100;
    public const float DefaultFightPosStartY = -45f, DefaultFightPosEndY = 40f;
    public const float MWFightPosStartY = 80f, MWFightPosEndY = -90f;

    /// <summary>The word that rises over a unit that slips past a trap; the same in every language.</summary>
    public const string strEvadeTrap = "EVADE";

    /// <summary>The room's own generator for its trap damage.</summary>
    public SeededRandom? rDMG;

    public Area? scArea;
    public SpriteRenderer? srRoomImage;
    public RoomType eType = RoomType.eNone;
    public TargetFindType eTarget = TargetFindType.eNone;

    /// <summary>The room's in/out point beside each of its cell's waypoints, index for index.</summary>
    public List<Vector3> listRoomInoutPos = [];

    /// <summary>The defenders standing in the room.</summary>
    public List<Unit> listBeDefenceUnit = [];

    public List<Room> listAdjacentRoom = [];
    public double[] arrRoomBuff = new double[(int)BuffKey.eMax];
    public Node? goUpgrade;
    public SpriteRenderer? srComponent;

    /// <summary>The room's charge gauge.</summary>
    public Node? goBattery;

    public SpriteRenderer? srBatteryGage;
    private BattleAreaData? bDataValue;

    /// <summary>How many invaders may fight in the room at once.</summary>
    public int nBatchAttacker = 3;

    public int nTrapAtkUpgCnt;
    public float fightPosStartY = DefaultFightPosStartY;
    public float fightPosEndY = DefaultFightPosEndY;
    public float fBrokenEndTime;
    public float fJailBreakRate = 1f;
    public bool isUsable;
    public int nCharge;
    public bool bActiveType;
    public bool bAnimateActive;
    public float fEnterAddTimer;
    public float fAutoAddTimer;
    public double fTimerMax = ACTIVE_TIMER_MAX;
    public float fTargetGage;
    public double fCurrentGage;
    public Color color = Color.Green;
    public bool isUpgrade;
    public SequenceHandle? crComponentAni;
    public List<PlayerMonsterData> listResearchMonster = [];
    public bool bRefreshFightPosHero, bRefreshFightPosMonster, bRefreshBattleState;

    /// <summary>How many monsters the room holds: its definition's number, set with the room.</summary>
    public int nMaxBatchMonster { get; set; }

    /// <summary>The cell's battle figures, fetched on first use and kept for the scene.</summary>
    public BattleAreaData? bData
    {
        get => bDataValue ??= scArea is { } area ? Kaldor.GetBattleAreaData(area.uAreaUID) : null;
        set => bDataValue = value;
    }

    // A room set up without figures still takes the values it is given.
    private BattleAreaData Figures => bData ??= new BattleAreaData();

    public double fValue1
    {
        get => bData?.fValue1 ?? 0d;
        set => Figures.fValue1 = value;
    }

    public double fValue2 => bData?.fValue2 ?? 0d;
    public double fDamage => bData?.fDamage ?? 0d;
    public float fChargeBonus => bData?.fChargeBonus ?? 0f;
    public float fStiffChance => bData?.fStiffChance ?? 0f;

    private static GlobalSkillVarient? DefenderSkill => Kaldor.CurrentDefenceCrowd?.vGlobalSkill;
    public float fDamageToPoison => DefenderSkill?.fTrapDamageToPoison ?? 0f;
    public float fTrapVisitorGainSporeChance => DefenderSkill?.fEnemyGainSporeChanceOnEnterTrap ?? 0f;
    public int nTrapVisitorGainCorrupt => DefenderSkill?.nEnemyGainCorruptOnEnterTrap ?? 0;
    public int nTrapVisitorGainCurseWeakVulnerable => DefenderSkill?.nEnemyGainCurseWeakVulnerableOnEnterTrap ?? 0;

    public bool isMWRoom => eRoom == RoomKey.eDarkRoad;

    /// <summary>The defenders; the demon king does not count in his own room.</summary>
    public int nMonsterCntInRoom
    {
        get
        {
            int n = listBeDefenceUnit.Count;
            if (isMWRoom && pageDefence.obj?.MWUnit is { } king && listBeDefenceUnit.Contains(king))
            {
                n--;
            }
            return n;
        }
    }

    /// <summary>Another monster may still be placed in the room.</summary>
    public bool isPossibleBatch => nMonsterCntInRoom < nMaxBatchMonster;

    public bool isBroken => pageDefence.obj is { } page && page.fBuffTimer < fBrokenEndTime;
    public bool isFightable => eType == RoomType.eFight;
    public float fHeroPosX => (isMWRoom ? 50f : 25f) * Kaldor.fInvadeRate;
    public float fMonsterPosX => (isMWRoom ? -75f : -25f) * Kaldor.fInvadeRate;

    /// <summary>The room charges and fires by itself.</summary>
    public bool isActiveType => bActiveType;

    /// <summary>The room's place in the world: its cell's centre.</summary>
    public Vector3 vRoomPos => scArea is { } area ? new Vector3(area.vCenterWorld, 0f) : Vector3.Zero;
}
