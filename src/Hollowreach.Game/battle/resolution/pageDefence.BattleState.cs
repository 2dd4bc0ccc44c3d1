using System.Numerics;
using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.Defence;

// The battle's own state on the page, with its values when the page is created for a battle.
public sealed partial class pageDefence
{
    // Battle flags.
    /// <summary>The battle is over by the defending side's rule.</summary>
    public bool bClearHero;

    /// <summary>An invader reached the demon king's room while he lived.</summary>
    public bool bMWRoomEnter;

    public bool bEnterWorldTreeSeed;
    public bool bHaveWorldSeedling;

    // Units and pools.
    public List<Unit> listAllUnit = [];
    public List<Unit> listAllDefender = [];
    public List<Unit> listAllAttacker = [];
    public List<Unit> listDeadMonster = [];
    public Room? MWRoom;

    /// <summary>The monster unit objects; entry 0 is the template the others are copied from.</summary>
    public List<Unit> listDefenderPool = [];

    public List<Unit> listAttackerPool = [];

    private Unit? heroTemplateUnit;

    /// <summary>The hidden hero object the hero units are copied from, made when first asked for.</summary>
    public Unit HeroTemplateUnit
    {
        get
        {
            if (heroTemplateUnit is not { IsAlive: true })
            {
                var node = Hollowreach.Engine.Core.Runtime.Current.Templates.Instantiate(UnitTemplates.HeroUnit, HeroGroup);
                node.SetActive(false);
                heroTemplateUnit = node.GetComponent<Unit>()!;
            }
            return heroTemplateUnit;
        }
    }

    // Kills, losses and experience.
    public List<KillData> listKill = [];
    public List<KillData> listDead = [];
    public List<short> listKilledHero = [];
    public List<short> listKilledElite = [];
    public List<short> listKilledBoss = [];
    public HashSet<long> hsGainExpUnitOnKill = [];
    public Dictionary<long, int> dictUnitKillExp = [];
    public int nBattleExp;
    public int nBattleUnitExp;
    public long uHitMW;

    // Gold and souls.
    public long nBattleGold;
    public long uBattleSoul;
    public float fReduceGoldRate;

    // Spawning.
    public int nCreateHeroListIdx;
    public List<short> listTempCreateHero = [];
    public List<bool> listTempCreateBoss = [];
    public float fHeroCreateEndTimePer = 0.32f;
    public float fHeroCreateCycle = 1f;
    public float fHeroCreateRandFactor = 1f;
    public float fTempHeroCreateTime = 59f;

    // Goddess blessings, buffs and the battle clock.
    public Dictionary<BuffKey, BuffKey> dictReplaceMonsterBuff = new(new KaldorExtend.BuffKeyComparer());
    public Dictionary<BuffKey, BuffKey> dictReplaceHeroBuff = new(new KaldorExtend.BuffKeyComparer());
    public Dictionary<BuffKey, double> dictDungeonVisitBuff = new(new KaldorExtend.BuffKeyComparer());

    /// <summary>The battle clock against which rooms time their broken state.</summary>
    public float fBuffTimer;

    // The battlefield's registries, refilled when the cells are laid out.
    public Dictionary<long, Room> dictRoom = [];
    public Dictionary<Vector2, Area> dictAreaByGrid = [];
    public Dictionary<AreaPoint, Area> dictAreaByCenter = [];
    public Dictionary<AreaPoint, List<long>> dictAreaByInout = [];
    public List<Room> listTrap = [];
    public List<Room> listActiveRoom = [];

    /// <summary>The entrance cells attackers start from, and their waypoints.</summary>
    public List<Area> listStartArea = [];

    public List<AreaPoint> listStartAreaPosition = [];
    public List<Area> listPortal = [];
    public int nDungeonVerticalCount = -1;
    public int nDungeonHorizonCount = -1;
    public List<PlayerMonsterData> listCurrentSaveUnit = [];

    /// <summary>The rooms' charge clock.</summary>
    public float fRoomActiveTimer;

    public int nHeroKillOnPower;

    /// <summary>The power the player has chosen, and the one last cast; none at first.</summary>
    public PowerKey eSelectedPower = PowerKey.eNone, eLastClickPower = PowerKey.eNone;

    private float fBattleInvadeBossHpRateValue;

    /// <summary>The invaded boss's HP fraction; its bar on the battle panel follows.</summary>
    public float fBattleInvadeBossHpRate
    {
        get => fBattleInvadeBossHpRateValue;
        set
        {
            fBattleInvadeBossHpRateValue = value;
            if (imgBattleInvadeBossHpBar is not null)
            {
                imgBattleInvadeBossHpBar.FillAmount = value;
            }
        }
    }
}
