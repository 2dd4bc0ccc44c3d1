using System.Diagnostics.CodeAnalysis;
using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.State;

namespace Hollowreach.Game;

/// <summary>
/// The process-wide game state: the save record and the options, the two sides of a battle, the global effect
/// values, the rule constants and the lists and caches the pages share. Every member is class-wide; the files of
/// this class lie with the subsystems that define their members.
/// </summary>
/// <remarks>
/// The class initialises itself on first use. Start values are assigned by one reset per file, listed once in
/// <see cref="ResetState"/>, which the class initialiser runs and <see cref="ClassWideState.ResetAll"/> runs again.
/// </remarks>
public static partial class Kaldor
{
    private static SaveData _current;
    private static UnitCrowdPlayer _unitCrowdPlayer;
    private static UnitCrowdHero _unitCrowdHero;
    private static bool _isInvade;

    /// <summary>The options; replaced whole by the options load.</summary>
    public static SaveOption option;

    /// <summary>Set when an option kept here changes; the dungeon page's save then saves the options too.</summary>
    public static bool bOptionChanged;

    public static GlobalSkillVarient globalSkillVarPlayer;
    public static GlobalSkillVarient globalSkillVarHero;

    /// <summary>The attacking side of the current battle; none until the invasion flag is set or a side replaced.</summary>
    public static UnitCrowd? CurrentAttackCrowd;

    /// <summary>The defending side of the current battle; it owns the rooms.</summary>
    public static UnitCrowd? CurrentDefenceCrowd;

    /// <summary>The side whose grid cells were set up last.</summary>
    public static UnitCrowd? LastSetupCrowd;

    public static bool isWinInBattle;

    /// <summary>1 when not invading and -1 while invading, once the invasion flag has been set; the dungeon is drawn mirrored by it.</summary>
    public static float fInvadeRate;

    // The resets ResetState calls assign every field and tell the compiler so, but it does not look through the
    // one call; rather than a second copy of the list here, the class-wide state test checks that nothing is left
    // unassigned.
#pragma warning disable CS8618
    static Kaldor()
#pragma warning restore CS8618
    {
        ResetState();
        ClassWideState.Register(nameof(Kaldor), ResetState);
    }

    /// <summary>
    /// Puts every member back to its start value. A file of this class that adds members with start values assigns
    /// them in a reset of its own, called here; the class initialiser and <see cref="ClassWideState.ResetAll"/> both
    /// run this one list.
    /// </summary>
    private static void ResetState()
    {
        ResetDisplayState();
        ResetConstantTables();
        ResetCaches();
        ResetRecords();
        ResetRunState();
        ResetSides();
        ResetEffectFactors();
        ResetEffectAdditions();
        ResetEffectCountsAndFlags();
        ResetPages();
        ResetFonts();
        ResetTooltips();
    }

    /// <summary>
    /// The whole persistent state of the account and of the running run. Replacing it also drops the cached
    /// dictionaries of the current battle mode, which would otherwise still point into the record that was replaced.
    /// </summary>
    public static SaveData current
    {
        get => _current;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            _current = value;
            _dictCurrentBattleMon = null;
            _dictCurrentBattleArea = null;
        }
    }

    /// <summary>The player's side. Storing it makes it the attacking side while invading, else the defending side.</summary>
    public static UnitCrowdPlayer unitCrowdPlayer
    {
        get => _unitCrowdPlayer;
        set
        {
            _unitCrowdPlayer = value;
            if (_isInvade)
            {
                CurrentAttackCrowd = value;
            }
            else
            {
                CurrentDefenceCrowd = value;
            }
        }
    }

    /// <summary>The heroes' side. Storing it makes it the defending side while invading, else the attacking side.</summary>
    public static UnitCrowdHero unitCrowdHero
    {
        get => _unitCrowdHero;
        set
        {
            _unitCrowdHero = value;
            if (_isInvade)
            {
                CurrentDefenceCrowd = value;
            }
            else
            {
                CurrentAttackCrowd = value;
            }
        }
    }

    /// <summary>
    /// True while the player's army invades a hero base camp. Setting it swaps which side attacks and which
    /// defends and sets the mirror factor.
    /// </summary>
    public static bool isInvade
    {
        get => _isInvade;
        set
        {
            fInvadeRate = value ? -1f : 1f;
            if (value)
            {
                CurrentAttackCrowd = _unitCrowdPlayer;
                CurrentDefenceCrowd = _unitCrowdHero;
            }
            else
            {
                CurrentAttackCrowd = _unitCrowdHero;
                CurrentDefenceCrowd = _unitCrowdPlayer;
            }
            _isInvade = value;
        }
    }

    /// <summary>The demon-king power used last, kept in the options; every write marks the options changed.</summary>
    public static PowerKey eLastPower
    {
        get => option.eLastPower;
        set
        {
            option.eLastPower = value;
            bOptionChanged = true;
        }
    }

    /// <summary>The boss-killed flag of the record now in <see cref="current"/>.</summary>
    public static bool isBossKilled
    {
        get => current.bBossKill;
        set => current.bBossKill = value;
    }

    // A default save record and options, replaced by the first load.
    [MemberNotNull(nameof(_current), nameof(option))]
    private static void ResetRecords()
    {
        _current = new SaveData();
        option = new SaveOption();
        _dictCurrentBattleMon = null;
        _dictCurrentBattleArea = null;
        bOptionChanged = false;
    }

    // The sides are stored directly, not through their properties, so that neither becomes a current side before
    // the invasion flag is first set.
    [MemberNotNull(nameof(_unitCrowdPlayer), nameof(globalSkillVarPlayer), nameof(globalSkillVarHero), nameof(_unitCrowdHero))]
    private static void ResetSides()
    {
        _unitCrowdPlayer = new UnitCrowdPlayer();
        globalSkillVarPlayer = new GlobalSkillVarient();
        globalSkillVarHero = new GlobalSkillVarient();
        _unitCrowdHero = new UnitCrowdHero();
        LastSetupCrowd = null;
        CurrentAttackCrowd = null;
        CurrentDefenceCrowd = null;
        _isInvade = false;
        isWinInBattle = false;
        fInvadeRate = 0f;
    }
}
