using System.Diagnostics.CodeAnalysis;
namespace Hollowreach.Game;

// The rule constants. The scalars never change; the arrays are fresh copies made by the initialiser.
public static partial class Kaldor
{
    /// <summary>Chance threshold of the battle's after-damage effects.</summary>
    public const float LOW_RATE = 0.1f;

    /// <summary>Hero-upgrade cards of an earlier season are neither offered nor shown as obtainable.</summary>
    public const int HERO_UPGRADE_SEASON = 1;

    /// <summary>Difficulty steps above the highest cleared one that the run set-up offers.</summary>
    public const int MAX_DIFFICULT_OPEN_COUNT = 2;

    /// <summary>Lowest level of each of the eleven difficulty steps.</summary>
    public static int[] nMINDIFFICULT;

    /// <summary>Highest level of each difficulty step.</summary>
    public static int[] nMAXDIFFICULT;

    public const int nMaxDiffCount = 50;

    /// <summary>Content version from which the renewed challenge rules apply.</summary>
    public const int CHALLENGEBATTLE_RENEWAL_VERSION = 318;

    /// <summary>Days on which rebirth advice is offered.</summary>
    public static int[] aryREBIRTH_ADVICE;

    /// <summary>Factor of the reward for accepting rebirth advice.</summary>
    public const int nREBIRTH_ADVICE_BONUS = 2;

    public const long MAX_GOLD = 100000000L;

    /// <summary>Dungeon action points granted when a dungeon task is chosen in rush mode.</summary>
    public const int nAPDungeonMAX = 10;

    /// <summary>Event action points granted when an event task is chosen in rush mode.</summary>
    public const int nAPEventMAX = 3;

    public const int nChallengeDiffEasy = 0;
    public const int nChallengeDiffNormal = 1;
    public const int nChallengeDiffHard = 2;
    public const int nChallengeDiffLegend = 3;

    /// <summary>Boss-battle step of the endless phase of rush mode.</summary>
    public const int nInfinityDayIncBossBattle = 5;

    /// <summary>Day step of the endless phase.</summary>
    public const int nInfinityDayIncDay = 100;

    public const int nInfinityDayScoreIncBossBattle = 1;
    public const int nInfinityDayScoreIncDay = 200;

    /// <summary>Day from which rush mode is in its endless phase.</summary>
    public const int nInfinityDayDestDay = 1000;

    /// <summary>Highest grade of a monster or room.</summary>
    public const int nMaxGrade = 9;

    /// <summary>Base of the most heroes created for one battle.</summary>
    public const int MAX_CREATE_HERO_COUNT_BASE = 60;

    /// <summary>Factor of the units' battle experience.</summary>
    public const int BASIC_BATTLE_UNIT_EXP_BONUS = 5;

    /// <summary>Factor of the battle experience in rush mode.</summary>
    public const int RUSHMODE_BATTLE_EXP_BONUS = 9;

    /// <summary>Experience factors of a rush-mode monster bunch of tier 0, 1 and 2.</summary>
    public const float RUSHMODE_BUNCH_EXP_BONUS0 = 4.5f;

    public const float RUSHMODE_BUNCH_EXP_BONUS1 = 6f;
    public const float RUSHMODE_BUNCH_EXP_BONUS2 = 7.5f;

    /// <summary>Most hero-upgrade cards in a rush-mode bunch.</summary>
    public const int RUSHMODE_HEROUPGRADE_BUNCH_MAX_CNT = 10;

    /// <summary>Factors of a battle's gold and soul results in rush mode.</summary>
    public const int RUSHMODE_BONUS_GOLD = 15;

    public const int RUSHMODE_BONUS_SOUL = 10;
    public const int NORMAL_INVADE_BONUS_GOLD = 20;
    public const int RUSH_INVADE_BONUS_GOLD = 20;

    /// <summary>Days after gaining the dragon egg at which it becomes the elder dragon.</summary>
    public const int RELIC_DRAGONEGG_CHANGE_DAY = 100;

    /// <summary>Counter thresholds of the four ascetic tokens.</summary>
    public const int RELIC_ASCETICTOkEN1_MAX = 100;

    public const int RELIC_ASCETICTOkEN2_MAX = 250;
    public const int RELIC_ASCETICTOkEN3_MAX = 500;
    public const int RELIC_ASCETICTOkEN4_MAX = 1000;
    public const int RELIC_INCOMPLETEGENE_MAX = 1000;
    public const int RELIC_UPGRADEGENE_MAX = 3000;

    /// <summary>Days after which the locked anger statue is liberated.</summary>
    public const int RELIC_GETLOCKANGERSTATUEDAYS_MAX = 30;

    /// <summary>Kills of vulnerable heroes at which the shadow mark starts to shine.</summary>
    public const int RELIC_KILLSTATEVULNERABLEHERO_MAX = 1000;

    /// <summary>Counter at which world seedlings grow into world trees.</summary>
    public const int ROOM_WORLDTREE_SEEDING_NO_ENTER = 100;

    /// <summary>Largest grid column of the dungeon.</summary>
    public const int nMaxDungeonX = 5;

    public const int nMaxDungeonY = 2;
    public const int nMinDungeonY = -2;

    /// <summary>Room power bonus per level: base and growth, up to the grade limit.</summary>
    public const float ROOM_POW_BONUS_BY_LEVEL_BASE = 0.05f;

    public const float ROOM_POW_BONUS_BY_LEVEL_GROW = 0.05f;
    public const int ROOM_POW_GRADE_LIMIT = 5;

    /// <summary>Magic stones per account rebirth level and per conqueror level.</summary>
    public const int nLvMaseog = 10;

    public const int MAX_REBIRTH_LEVEL = 7999;
    public const int MAX_CONQUEROR_LEVEL = 299;
    public const int nMaxLevelUnitAndRoom = 99998;

    /// <summary>Grades among which a random relic grade is drawn.</summary>
    public static int[] ARRAY_RANDOM_RELIC_GRADE;

    /// <summary>The open sides of the dungeon's entrance cell, in the order the sides' direction calculation uses.</summary>
    public static bool[] aryAreaDirEnter;

    // The tables are fresh copies, so a rule that wrote into one cannot leak into the next run of the state.
    [MemberNotNull(
        nameof(nMINDIFFICULT), nameof(nMAXDIFFICULT), nameof(aryREBIRTH_ADVICE), nameof(ARRAY_RANDOM_RELIC_GRADE),
        nameof(aryAreaDirEnter))]
    private static void ResetConstantTables()
    {
        nMINDIFFICULT = [0, 1, 11, 11, 21, 21, 31, 31, 31, 41, 41];
        nMAXDIFFICULT = [0, 5, 15, 20, 25, 30, 34, 37, 40, 46, 50];
        aryREBIRTH_ADVICE = [100, 300, 500, 1000];
        ARRAY_RANDOM_RELIC_GRADE = [0, 1, 2];
        aryAreaDirEnter = [false, false, true, false];
    }
}
