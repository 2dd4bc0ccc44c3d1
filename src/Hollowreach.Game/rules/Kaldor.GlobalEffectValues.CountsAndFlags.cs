/*
 * Holds the run's whole-number bonuses, on/off switches and per-buff amounts as static fields, and
 * returns them all to neutral in ResetEffectCountsAndFlags. One set of values serves the whole
 * program: the bonus steps write it and the other rules read the fields directly, as the event
 * conditions do with bHaveAlter, bHavePrison and nDungeonPrisoner. The reset overwrites without
 * looking at what is there, so it has to run before the steps that fill the fields; run after
 * RefreshBeyondTraitBonus, for instance, it would wipe nStartSeed. A field added here needs its
 * own line in the reset, or its value carries over from one recomputation to the next.
 */
using System.Diagnostics.CodeAnalysis;
using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game;

// The counts, flags and buff tables of the global effect values, which start at 0, off and empty.
// They fold every bonus source of the run into plain numbers that units, rooms, prices and texts read; these are
// the values the class starts with, which the first recomputation of the bonuses overwrites.
public static partial class Kaldor
{
    // int
    public static int nDungeonPrisoner;
    public static int nMaxPrisonerBonus;
    public static int nDungeonVisitGold;
    public static int nPowerCostInc;
    public static int nPowerCostRed;
    public static int nPowerCostRed_10;
    public static int nPowerCostRed_20;
    public static int nHaveFallenHeroCount;
    public static int nHaveFallenHeroGrades;
    public static int nBatchFallenHeroCount;
    public static int nMaxSoulBonus;
    public static int nUnlockWorldChance;
    public static int nMWComposeBonusCount;
    public static int nMonUpgradableCount;
    public static int nRoomUpgradableCount;
    public static int nFightRoomUpgradableCount;
    public static int nFunctionRoomUpgradableCount;
    public static int nHeroBonusAttackCount;
    public static int nMWAttackTargetPlus;
    public static int nStartManaInc;
    public static int nGainGoldOnTrapKill;
    /// <summary>
    /// RefreshBeyondTraitBonus sets this by plain assignment, so it replaces whatever an earlier
    /// step put here instead of adding to it. The trait's value is a fraction rounded to a whole
    /// number, with halves going to the even neighbour: 2.5 gives 2, 2.6 gives 3 and 3.5 gives 4.
    /// </summary>
    public static int nStartSeed;
    public static int nMonsterAddHasteOnAttackBurn;
    public static int nMonsterUnforgivingOnDealStun;
    public static int nHeroRechargeOnDamagedBlind;
    public static int nHeroFearOnEnter;
    public static int nHeroWeakOnEnter;
    public static int nHeroDazeOnEnter;
    public static int nHeroPoisonOnEnter;
    public static int nHeroCorruptOnEnter;
    public static int nHeroVunerableOnEnter;
    public static int nBossBattleVictoryGold;
    public static int nObeyByCharmAttack;
    public static int nVampOnPowerKill;
    public static int nCurseAllHeroOnMWRoomEnter;
    public static int nFearOnKillHero;
    public static int nDazeOnStun;
    public static int nRegenManaOnKill;
    public static int nGainVampOnUsePower;
    public static int nGiveFocusOnBatswarm;
    public static int nMonGainWeakOnHeroDead;
    public static int nMonGainVulnerableOnHeroDead;
    public static int nMonGainStunOnHeroDead;
    public static int nMonGainStiffOnHeroDead;
    public static int nHeroGainUndeadOnHeroDead;
    public static int nHeroGainSwiftOnHeroDead;
    public static int nHeroGainHateOnAttack;
    public static int nStiffAllOnMWRoomEnter;
    public static int nAbsorbAddFocus;
    public static int nVampAddRage;
    public static int nAbsorbAddBlock;
    public static int nSlowAddFrostbite;
    public static int nMWVampAddHate;
    public static int nMWHateOnMonDead;
    public static int nTidalwaveGiveImmune;
    public static int nNatureAddForceofNature;
    public static int nMonsterSkillCoolDownInc;
    public static int nHeroBonusLearnSkillCount;

    // bool
    public static bool bHeroBig;
    public static bool bAllBig;
    /// <summary>
    /// Event condition 32 is this flag and nothing else; the condition's value text is not parsed.
    /// </summary>
    public static bool bHaveAlter;
    /// <summary>
    /// Event condition 33 tests this before it counts free places, so without a prison it fails
    /// whatever nDungeonPrisoner says. With a prison, nDungeonPrisoner less the prisoners held must
    /// stay above 0: 5 places with 3 prisoners leave 2 and pass, 5 with 5 leave 0 and fail.
    /// </summary>
    public static bool bHavePrison;
    public static bool bMaxDebuffCount;
    public static bool bStiffOnShock;
    public static bool bShieldReflectShock;
    public static bool bTrapMaxDmg;
    public static bool bHeroDoubleBurn;
    public static bool bHeroDoubleSlow;
    public static bool bHeroDoublePoison;
    public static bool bHeroDoubleShock;
    public static bool bHeroDoubleCorpsebomb;
    public static bool bTrapActiveAfterKill;
    public static bool bThornsTrueDamage;
    public static bool bHeroBurnPreventHealToDmg;
    public static bool bMWGainHatePerManaConsume;
    public static bool bMWGiveShockOnAttack;
    public static bool bMWGivePoisonOnAttack;
    public static bool bThornsDoubleDmg;
    public static bool bThornsTargetArea;
    public static bool bMWPreventReduceVampOnFullHP;
    public static bool bMonsterAttackFixToSingleTarget;
    public static bool bDmgToRandomDebuff;
    public static bool bHeroAliveWithoutGoddess;

    // buffs given on dungeon events, per buff kind
    public static Dictionary<BuffKey, double> dictInvaderBuffWhenDungeonEnter;
    /// <summary>
    /// In this and the other tables a buff that no bonus has touched has no entry, not an entry of
    /// 0. Reading it through the indexer throws KeyNotFoundException, so look it up with
    /// TryGetValue or test for the key first.
    /// </summary>
    public static Dictionary<BuffKey, double> dictInvaderBuffWhenRoomEnter;
    public static Dictionary<BuffKey, double> dictUnitBuffWhenInvaderDead;
    public static Dictionary<BuffKey, double> dictUnitBuffWhenCreate;
    public static Dictionary<BuffKey, double> dictInvaderBuffWhenMWRoomEnter;
    public static Dictionary<BuffKey, double> dictInvaderBuffWhenAction;
    public static Dictionary<BuffKey, double> dictInvaderBuffWhenDamageLR;
    public static Dictionary<BuffKey, double> dictUnitBuffWhenDamageLR;
    public static Dictionary<BuffKey, double> dictAllUnitDmgWhenBuff;

    // buff list
    public static List<BuffKey>? listKeywordGolemImmuneBuff;

    /// <summary>
    /// The attribute tells the compiler that the nine tables are assigned once this method returns,
    /// which lets them be declared non-nullable without initialisers. A new table belongs both in
    /// this list and in the body: named here but left unassigned, it draws a compiler warning. The
    /// buff list is declared nullable and so is not named.
    /// </summary>
    [MemberNotNull(
        nameof(dictInvaderBuffWhenDungeonEnter), nameof(dictInvaderBuffWhenRoomEnter),
        nameof(dictUnitBuffWhenInvaderDead), nameof(dictUnitBuffWhenCreate), nameof(dictInvaderBuffWhenMWRoomEnter),
        nameof(dictInvaderBuffWhenAction), nameof(dictInvaderBuffWhenDamageLR), nameof(dictUnitBuffWhenDamageLR),
        nameof(dictAllUnitDmgWhenBuff))]
    private static void ResetEffectCountsAndFlags()
    {
        // Zeroing matters for any count that is built up by adding: a bonus of 2 would otherwise
        // read 4 after a second pass and 6 after a third.
        nDungeonPrisoner = 0;
        nMaxPrisonerBonus = 0;
        nDungeonVisitGold = 0;
        nPowerCostInc = 0;
        nPowerCostRed = 0;
        nPowerCostRed_10 = 0;
        nPowerCostRed_20 = 0;
        nHaveFallenHeroCount = 0;
        nHaveFallenHeroGrades = 0;
        nBatchFallenHeroCount = 0;
        nMaxSoulBonus = 0;
        nUnlockWorldChance = 0;
        nMWComposeBonusCount = 0;
        nMonUpgradableCount = 0;
        nRoomUpgradableCount = 0;
        nFightRoomUpgradableCount = 0;
        nFunctionRoomUpgradableCount = 0;
        nHeroBonusAttackCount = 0;
        nMWAttackTargetPlus = 0;
        nStartManaInc = 0;
        nGainGoldOnTrapKill = 0;
        nStartSeed = 0;
        nMonsterAddHasteOnAttackBurn = 0;
        nMonsterUnforgivingOnDealStun = 0;
        nHeroRechargeOnDamagedBlind = 0;
        nHeroFearOnEnter = 0;
        nHeroWeakOnEnter = 0;
        nHeroDazeOnEnter = 0;
        nHeroPoisonOnEnter = 0;
        nHeroCorruptOnEnter = 0;
        nHeroVunerableOnEnter = 0;
        nBossBattleVictoryGold = 0;
        nObeyByCharmAttack = 0;
        nVampOnPowerKill = 0;
        nCurseAllHeroOnMWRoomEnter = 0;
        nFearOnKillHero = 0;
        nDazeOnStun = 0;
        nRegenManaOnKill = 0;
        nGainVampOnUsePower = 0;
        nGiveFocusOnBatswarm = 0;
        nMonGainWeakOnHeroDead = 0;
        nMonGainVulnerableOnHeroDead = 0;
        nMonGainStunOnHeroDead = 0;
        nMonGainStiffOnHeroDead = 0;
        nHeroGainUndeadOnHeroDead = 0;
        nHeroGainSwiftOnHeroDead = 0;
        nHeroGainHateOnAttack = 0;
        nStiffAllOnMWRoomEnter = 0;
        nAbsorbAddFocus = 0;
        nVampAddRage = 0;
        nAbsorbAddBlock = 0;
        nSlowAddFrostbite = 0;
        nMWVampAddHate = 0;
        nMWHateOnMonDead = 0;
        nTidalwaveGiveImmune = 0;
        nNatureAddForceofNature = 0;
        nMonsterSkillCoolDownInc = 0;
        nHeroBonusLearnSkillCount = 0;
        bHeroBig = false;
        bAllBig = false;
        // From here until a later step sets the altar and prison flags again, event conditions 32
        // and 33 fail even if the dungeon has both rooms, so events should not be checked between
        // the reset and the end of the recomputation.
        bHaveAlter = false;
        bHavePrison = false;
        bMaxDebuffCount = false;
        bStiffOnShock = false;
        bShieldReflectShock = false;
        bTrapMaxDmg = false;
        bHeroDoubleBurn = false;
        bHeroDoubleSlow = false;
        bHeroDoublePoison = false;
        bHeroDoubleShock = false;
        bHeroDoubleCorpsebomb = false;
        bTrapActiveAfterKill = false;
        bThornsTrueDamage = false;
        bHeroBurnPreventHealToDmg = false;
        bMWGainHatePerManaConsume = false;
        bMWGiveShockOnAttack = false;
        bMWGivePoisonOnAttack = false;
        bThornsDoubleDmg = false;
        bThornsTargetArea = false;
        bMWPreventReduceVampOnFullHP = false;
        bMonsterAttackFixToSingleTarget = false;
        bDmgToRandomDebuff = false;
        bHeroAliveWithoutGoddess = false;
        // Each table is replaced, not cleared, which also works on the first call, when the fields
        // are still null. Code that kept a reference to an earlier table goes on seeing the old
        // entries, so read the field afresh after a reset. The comparer decides when two keys are
        // equal and belongs to the instance, so it must be passed each time a table is built.
        dictInvaderBuffWhenDungeonEnter = new(new KaldorExtend.BuffKeyComparer());
        dictInvaderBuffWhenRoomEnter = new(new KaldorExtend.BuffKeyComparer());
        dictUnitBuffWhenInvaderDead = new(new KaldorExtend.BuffKeyComparer());
        dictUnitBuffWhenCreate = new(new KaldorExtend.BuffKeyComparer());
        dictInvaderBuffWhenMWRoomEnter = new(new KaldorExtend.BuffKeyComparer());
        dictInvaderBuffWhenAction = new(new KaldorExtend.BuffKeyComparer());
        dictInvaderBuffWhenDamageLR = new(new KaldorExtend.BuffKeyComparer());
        dictUnitBuffWhenDamageLR = new(new KaldorExtend.BuffKeyComparer());
        dictAllUnitDmgWhenBuff = new(new KaldorExtend.BuffKeyComparer());
        // Empty means that no buff is matched; before the first reset the field is null, which its
        // readers have to allow for.
        listKeywordGolemImmuneBuff = [];
    }
}
