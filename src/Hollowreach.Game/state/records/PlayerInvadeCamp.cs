using Hollowreach.Game;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;
using Hollowreach.Game.Data.Sheets;
using Hollowreach.Game.State;

namespace CC;

/// <summary>A hero base camp of the story run and how the player's invasions of it went.</summary>
public sealed partial class PlayerInvadeCamp
{
    static PlayerInvadeCamp() => ClassWideState.Register(nameof(PlayerInvadeCamp), () => _dictStatFactorCache.Clear());

    /// <summary>The camp defenders' stat factors by camp level plus grade levels; they depend on nothing else.</summary>
    private static readonly Dictionary<int, BattleStat> _dictStatFactorCache = [];

    public BasecampKey eKey = BasecampKey.eNone;
    public float fNotoriety;
    public int nInvadeCount;
    public List<long> listSelectInvadeUnit = [];
    public int nInvadeActionPlunderCnt;
    public int nInvadeActionDestroyCnt;
    public int nInvadeActionRetreatCnt;
    public bool isInitCurrentLevel;
    public int nCurrentLevel;
    public int _nLeftCooldown = 1;
    public int nGetDay = -1;
    public float fTempNotoriety;

    /// <summary>
    /// Days until the camp can be invaded again. A cooldown that runs out rolls a new level, but a level just rolled
    /// is not rolled again before the cooldown has changed once.
    /// </summary>
    public int nLeftCooldown
    {
        get => _nLeftCooldown;
        set
        {
            if (value == 0 && _nLeftCooldown > 0 && !isInitCurrentLevel)
            {
                ResetCurrentLevel();
            }
            else
            {
                isInitCurrentLevel = false;
            }
            _nLeftCooldown = value;
        }
    }

    /// <summary>Rolls the camp's defence level: in story mode from the camp's range plus its growth per win, elsewhere from the run's progress.</summary>
    public int ResetCurrentLevel()
    {
        isInitCurrentLevel = true;
        if (Kaldor.current.eBattleMode == BattleMode.eStory)
        {
            BasecampData camp = BData.GetBasecamp(eKey) ?? throw new MissingDefinitionException(nameof(DataBasecamp), eKey);
            nCurrentLevel = Kaldor.GetRandom(camp.nLvMin, camp.nLvMax) + ((nInvadeActionPlunderCnt + nInvadeActionDestroyCnt) * camp.nLvGrow);
        }
        else
        {
            int start = Kaldor.current.eBattleMode == BattleMode.eRush ? 10 : 1;
            nCurrentLevel = start + (start * ((5 * Kaldor.GetInt(ValueKey.eInvadeWinTime)) + (10 * Kaldor.nBossBattle)));
        }
        return nCurrentLevel;
    }

    /// <summary>The stat factors of a defender of this camp with that hero grade.</summary>
    public BattleStat GetStatFactor(HeroGradeValue? heroGrade) => GetStatFactor(this, heroGrade);

    /// <summary>
    /// The stat factors of a defender of the camp (none counts as level 0) with that hero grade (none adds no
    /// levels): flat HP, attack and defence with an action-speed factor. Records are shared by level.
    /// </summary>
    public static BattleStat GetStatFactor(PlayerInvadeCamp? camp, HeroGradeValue? heroGrade)
    {
        int k = (camp?.nCurrentLevel ?? 0) + (heroGrade?.nBattleLevel ?? 0);
        if (_dictStatFactorCache.TryGetValue(k, out BattleStat? cached))
        {
            return cached;
        }
        float attack = (0.1f * k) + 6.5f;
        var stat = new BattleStat(false)
        {
            fCalcHP = (((0.1f * k) + (0.0008f * (k * k)) + 0.32f) * 26f) + 20f,
            fCalcAtk = attack,
            fCalcDef = attack,
            fActionSpd = Unit.SpeedCurve(k),
        };
        _dictStatFactorCache[k] = stat;
        return stat;
    }
}
